namespace Zenmark.Game;

/// <summary>Ruby's launch at the jetty. Once it is gone, the player says so, and sees the chance it gives.</summary>
public sealed class SimpleMechanicalBoxBoat : Simple
{
    const float SecondLineSeconds = 3;
    const float OwedLineSeconds = 1;
    const string ChanceLineOwedKey = "MechanicalBoxChanceLineOwed";

    public enum CustomEvent
    {
        None,
        ResponseHeyRubyLeft,
        ResponseNowsMyChance,
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Hidden && newStateJustSet)
        {
            Habits.OweLine(ChanceLineOwedKey);
            Say(CustomEvent.ResponseHeyRubyLeft);
            this.SayOwedAfter(SecondLineSeconds, ChanceLineOwedKey, CustomEvent.ResponseNowsMyChance);
        }
        // Play stopped before the chance is seen leaves that word for the next load, while she is still away.
        else if (state == State.Hidden && !SceneMechanicalBox.IsRubyInTheLair())
            this.SayOwedAfter(OwedLineSeconds, ChanceLineOwedKey, CustomEvent.ResponseNowsMyChance);
    }
}

/// <summary>
/// The whip antenna on the equipment cabinet. A tap sets it swinging with a boing; ten boings counted within four seconds
/// of the first earn a challenge, once a visit.
/// </summary>
public sealed class SimpleMechanicalBoxAntenna : Simple
{
    const float ChanceOfNextBoing = .6f;
    const float CountingSeconds = 4;
    const int BoingsForTrophy = 10;
    const float WhipSeconds = 1.6f;
    const float WhipDegrees = 14;
    const float WhipsPerSecond = 3.2f;

    public enum CustomEvent
    {
        None,
        AchievementBoing,
    }

    public required Sound[] boings;

    /// <summary>The rod that swings, from its spring at the foot.</summary>
    public required Node whip;

    bool blocked;
    int boingCount;
    int boingCountTrophy;
    float boingTime;
    bool reportedCompletion;
    Tween? swing;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state != State.Normal || blocked)
            return true;

        blocked = true;
        AudioManager.playSFX(boings[boingCount % boings.Length], false);
        if (Dice.Value < ChanceOfNextBoing)
            boingCount++;
        if (boingCount % boings.Length == 2 && Dice.Value < ChanceOfNextBoing)
            boingCount++;
        Swing();

        float since = boingTime;
        boingCountTrophy++;
        if (since >= CountingSeconds)
        {
            boingCountTrophy = 0;
            boingTime = 0;
        }
        else if (boingCountTrophy >= BoingsForTrophy)
        {
            boingCountTrophy = 0;
            boingTime = 0;
            if (!reportedCompletion)
            {
                reportedCompletion = true;
                AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeBoingBoing);
                Say(CustomEvent.AchievementBoing);
            }
        }
        StartRoutine(del());
        return true;
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (!paused && boingCountTrophy > 0)
            boingTime += Clock.Delta;
    }

    IEnumerator<Wait> del()
    {
        yield return Wait.Seconds(.2f * boings[0].Seconds);
        blocked = false;
    }

    /// <summary>A swing that dies away, taken up from the start at every tap.</summary>
    void Swing()
    {
        Tween.Remove(swing);
        swing = Tween.Create(
            whip,
            WhipSeconds,
            0,
            TweenEase.LinearNone,
            (_, p) =>
                whip.LocalEuler = new(
                    0,
                    0,
                    WhipDegrees * (1 - p) * (1 - p) * MathF.Sin(p * WhipSeconds * WhipsPerSecond * MathF.Tau)
                ),
            _ => whip.LocalEuler = Vector3.Zero
        );
    }
}

/// <summary>The padlock on the cabinet's doors. With the key in, one turn springs it and the camera steps back.</summary>
public sealed class PuzzleMechanicalBoxPadlock : PuzzleOneTap
{
    protected override void moveCamera(SceneBase room) => room.exitCurrentCloseUp(false);
}
