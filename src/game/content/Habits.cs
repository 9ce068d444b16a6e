namespace Zenmark.Game;

/// <summary>Small things that many of the game's objects do.</summary>
public static class Habits
{
    /// <summary>Plays a sound once some seconds of play have passed.</summary>
    public static void PlayAfter(this Component owner, float seconds, Sound sound) =>
        Tween.DelayedCall(owner.Node, seconds, 0, _ => AudioManager.playSFX(sound, false));

    /// <summary>Reports a challenge, and speaks its line if the save's flag says that it was never spoken.</summary>
    public static void Award<TEvent>(
        this SceneObject owner,
        AppDelegate.AchievementType challenge,
        string spokenKey,
        TEvent line
    )
        where TEvent : struct, Enum
    {
        AppDelegate.Instance.AchievementCompleted(challenge);
        if (FirstTime(spokenKey))
            owner.Say(line);
    }

    /// <summary>Sets a flag in the save, and gives whether it was still clear.</summary>
    public static bool FirstTime(string flag)
    {
        if (UserPrefs.GetBool(flag))
            return false;
        UserPrefs.SetBool(flag, true);
        return true;
    }

    /// <summary>Speaks a line after some seconds, whatever else is said meanwhile.</summary>
    public static void SayAfter<TEvent>(this SceneObject owner, float seconds, TEvent line)
        where TEvent : struct, Enum => Tween.DelayedCall(owner.CurrentScene.Node, seconds, 0, _ => owner.Say(line));

    /// <summary>
    /// Speaks a line after some seconds unless the save's flag says that it was spoken, and sets the flag only as it is
    /// said: play stopped in the wait leaves the line for its next moment, where a flag set at once would lose it.
    /// </summary>
    public static void SayOnceAfter<TEvent>(this SceneObject owner, float seconds, string spokenKey, TEvent line)
        where TEvent : struct, Enum
    {
        if (!UserPrefs.GetBool(spokenKey))
            Tween.DelayedCall(
                owner.CurrentScene.Node,
                seconds,
                0,
                _ =>
                {
                    if (FirstTime(spokenKey))
                        owner.Say(line);
                }
            );
    }

    /// <summary>Marks a line as owed in the save, to be said through <see cref="SayOwedAfter"/>.</summary>
    public static void OweLine(string owedKey) => UserPrefs.SetOwed(owedKey, true);

    /// <summary>
    /// Speaks a line after some seconds if the save owes it, and clears the debt only as it is said: play stopped in the
    /// wait still owes it at the next load, where a change saved at once would lose it.
    /// </summary>
    public static void SayOwedAfter<TEvent>(this SceneObject owner, float seconds, string owedKey, TEvent line)
        where TEvent : struct, Enum
    {
        if (UserPrefs.GetBool(owedKey))
            Tween.DelayedCall(
                owner.CurrentScene.Node,
                seconds,
                0,
                _ =>
                {
                    if (!UserPrefs.GetBool(owedKey))
                        return;
                    UserPrefs.SetOwed(owedKey, false);
                    owner.Say(line);
                }
            );
    }

    /// <summary>Speaks a line now if the save owes it, and clears the debt.</summary>
    public static void SayOwed<TEvent>(this SceneObject owner, string owedKey, TEvent line)
        where TEvent : struct, Enum
    {
        if (!UserPrefs.GetBool(owedKey))
            return;
        UserPrefs.SetOwed(owedKey, false);
        owner.Say(line);
    }

    /// <summary>The attitude part of the way along a path, whose children are its stops.</summary>
    public static Quaternion RotationAlong(this Node path, float progress, bool worldSpace)
    {
        var stops = path.Children;
        int last = stops.Count - 1;
        int from = Math.Min((int)(stops.Count * progress), last);
        float share = MathUtils.Mod(Math.Max(progress - 0.001f, 0), 1f / last) * last;
        return Quaternion.Lerp(At(from), At(Math.Min(from + 1, last)), share);

        Quaternion At(int stop) => worldSpace ? stops[stop].Rotation : stops[stop].LocalRotation;
    }

    /// <summary>The degrees from +x toward +y at which a point of the world lies round a hub.</summary>
    public static float DialAngleOf(this Node hub, Vector3 point) =>
        MathF.Atan2(point.Y - hub.Position.Y, point.X - hub.Position.X) * Maths.ToDegrees;

    /// <summary>The degrees from +x toward +z at which a point of the world lies round a hub that is flat.</summary>
    public static float FlatAngleOf(this Node hub, Vector3 point) =>
        MathF.Atan2(point.Z - hub.Position.Z, point.X - hub.Position.X) * Maths.ToDegrees;
}
