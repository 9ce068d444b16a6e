namespace Zenmark.Game;

/// <summary>The last lock of the safe's third layer: a train of four cogs, each of which drives all that follow it.</summary>
public sealed class PuzzleSafe03Cogs : PuzzleGearedWheels
{
    const float BackgroundShare = 0.25f;

    static readonly float[] StartingAngles = [-270, 180, -270, 90];
    static readonly Vector3 OpenDegrees = new(0, 90, 0);
    static readonly KeyFamily<int> AngleKey = new(cog => $"PuzzleSafe03_cogAngle{cog}");

    /// <summary>They only turn along, in alternate directions.</summary>
    public required Node[] bgCogs;

    /// <summary>Swings open once the cogs are home.</summary>
    public required Node panel;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        foreach (var cog in wheels)
            cog.Enabled = state == State.Normal;
        if (!newStateJustSet || state != State.Completed)
            return;
        ((SceneLoungeroom)CurrentScene).updateSafeLayers();
        Tween.RotateTo(OpenDegrees, panel, 3, 0.3f, TweenEase.SineInOut);
    }

    protected override float StoredAngle(int wheel) => UserPrefs.GetFloat(AngleKey[wheel], StartingAngles[wheel]);

    protected override void Store(int wheel, float angle) => UserPrefs.SetFloat(AngleKey[wheel], angle);

    protected override void TurnFollowers(int wheel, float degrees)
    {
        for (int follower = wheel + 1; follower < wheels.Length; follower++)
            Rotate(follower, Alternating(follower - wheel) * degrees);
        for (int i = 0; i < bgCogs.Length; i++)
            bgCogs[i].LocalEuler += new Vector3(0, 0, Alternating(i) * degrees * BackgroundShare);
    }

    static int Alternating(int place) => place % 2 == 0 ? 1 : -1;
}
