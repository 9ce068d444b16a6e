namespace Zenmark.Walkthrough;

/// <summary>The study's clock, gramophone and telephone.</summary>
public static class StudySteps
{
    /// <summary>Drags the minute hand round, the shorter way, until the clock shows a time.</summary>
    public static void SetClock(this Player p, PuzzleClock clock, float minutes)
    {
        float DegreesLeft() =>
            -6
            * (
                Maths.Wrap(minutes - clock.minutes + PuzzleClock.DialMinutes / 2, PuzzleClock.DialMinutes)
                - PuzzleClock.DialMinutes / 2
            );
        p.Wind(
            clock.bigHand.Position,
            clock.bigHand.Right * .36f,
            () => MathF.Abs(DegreesLeft()) < 3 ? 0 : Math.Clamp(DegreesLeft() / 2, -6, 6)
        );
    }

    /// <summary>Cranks the gramophone, by default at about two turns a second, for as long as something holds.</summary>
    public static void Crank(
        this Player p,
        PuzzleGramophone gramophone,
        Func<bool> keepGoing,
        float degreesPerStep = 6
    ) => p.Wind(gramophone.handle.Position, Vector3.UnitX * .2f, () => keepGoing() ? -degreesPerStep : 0);

    /// <summary>Presses the telephone's keys; a blank is the loudspeaker.</summary>
    public static void Dial(this Player p, StudyTelephone phone, string keys)
    {
        foreach (char key in keys)
            p.Tap(phone.buttons[StudyTelephone.keypadChars.IndexOf(key)]);
    }

    [Plays(Goal.Clock)]
    static void Clock(Player p)
    {
        p.Operate(SimpleType.Study_SecretNote);
        p.Look(PortalType.Study_Desk);
        if (!p.Read(p.Find<SimpleStudySecretNote>().noteText).Contains("three o'clock"))
            throw p.Failure("The note does not give the time.");
        p.Solve<PuzzleClock>(PuzzleType.Study_Clock, clock => p.SetClock(clock, 3 * 60));
        p.Take(CollectableType.Study_SafeTile);
    }

    [Plays(Goal.Gramophone)]
    static void Gramophone(Player p)
    {
        const PuzzleType Machine = PuzzleType.Study_Gramophone;
        if (!Player.Is(SimpleType.Study_LooseBook, Simple.State.Hidden) && !Player.Is(SimpleType.Study_LooseBook))
            p.Tap(SimpleType.Study_LooseBook);
        p.Take(CollectableType.Study_Record);
        p.Use(CollectableType.Study_Record, on: Machine);
        p.Use(CollectableType.Foyer_GramophoneHandle, on: Machine);
        p.Solve<PuzzleGramophone>(Machine, gramophone => p.Crank(gramophone, () => !gramophone.completedQueued));
        p.Take(CollectableType.Study_Screwdriver);
    }

    [Plays(Goal.PhoneCall)]
    static void PhoneCall(Player p)
    {
        if (!Player.Is(PuzzleType.Study_Phone))
        {
            var phone = (PuzzlePhone)p.Reach(PuzzleType.Study_Phone);
            p.Dial(phone, (phone.loudSpeakerOn ? "  " : " ") + p.Notes["phone"]);
        }
        p.Until(() => p.Location == SceneType.PoolDestroyed, what: "the explosion");
        p.Settle();
    }

    /// <summary>Takes hold beside a hub that faces the view, and circles it by some degrees each frame until they are 0.</summary>
    static void Wind(this Player p, Vector3 hub, Vector3 arm, Func<float> degrees)
    {
        const float PatienceSeconds = 30;
        p.Until(() => p.Scene.AcceptsInput);
        p.Press(Player.PixelOf(hub + arm));
        for (float giveUpAt = Engine.Clock.RealTime + PatienceSeconds; degrees() is var step and not 0; )
        {
            if (Engine.Clock.RealTime > giveUpAt)
                throw p.Failure("Winding gets nowhere.");
            arm = Rotations.About(Vector3.UnitZ, step).Turn(arm);
            p.MoveTo(hub + arm, 0);
        }
        p.Release();
        p.Wait(.5);
    }
}
