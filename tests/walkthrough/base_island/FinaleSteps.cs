namespace Zenmark.Walkthrough;

/// <summary>
/// The steps of the game's end: the five gems for the pass, and from the cavern to the home screen the sabotage and
/// Ruby's escape, the beach and the final blow, and the dock office's call, the credits and the epilogue. They bear
/// being run again after a stop.
/// </summary>
public static class FinaleSteps
{
    /// <summary>Seconds from the dock office's ladder to the home screen: the call, the credits and the epilogue.</summary>
    const double EndingSeconds = 420;

    /// <summary>Sets the five gems in the laser room's box, and takes the pass that it lifts out.</summary>
    [Plays(Goal.SubPass)]
    public static void GemsForThePass(Player p)
    {
        if (!Player.HasTaken(CollectableType.LaserRoom_SubPass))
        {
            p.GoTo(SceneType.LaserRoom);
            foreach (var gem in PuzzleLaserRoomScifiBox.GemItems)
                p.Use(gem, on: PuzzleType.LaserRoom_ScifiBox);
        }
        p.Take(CollectableType.LaserRoom_SubPass);
    }

    /// <summary>Opens the submarine's nitrox bay with the pass, fits the keeper's wheel and bursts the tank; backs out for Ruby's escape.</summary>
    [Plays(Goal.Sabotage)]
    public static void Sabotage(Player p)
    {
        if (!SceneCavern.HatchSeen)
        {
            p.Use(CollectableType.LaserRoom_SubPass, on: SimpleType.Cavern_GlassDoor);
            p.Use(CollectableType.Lighthouse_ValveWheel, on: PuzzleType.Cavern_NitroxValve);
            p.Solve<PuzzleCavernNitroxValve>(PuzzleType.Cavern_NitroxValve, valve => Open(p, valve));
        }
        // Backing out of the burst tank sets her off; a reload in the main view is backed out into once more.
        while (!SceneCavern.HatchSeen)
        {
            if (p.View == PortalType.None)
                p.Look(PortalType.Cavern_Submarine);
            p.Back();
        }
        p.Settle();
    }

    /// <summary>Circles the valve's wheel the way the arrow on the tank points, anticlockwise, until the gas bursts out.</summary>
    static void Open(Player p, PuzzleCavernNitroxValve valve)
    {
        const float DegreesPerFrame = 8;
        const int MostQuarterTurns = 90;
        p.Press(valve);
        for (int quarter = 0; quarter < MostQuarterTurns && valve.state != Puzzle.State.Completed; quarter++)
            p.Swing(valve.valveWheel.Position, Vector3.UnitZ, 90, DegreesPerFrame);
        p.Release();
    }

    /// <summary>Follows Ruby over the bridge to the beach, watches her picked up, bares the jetpack's button and presses it.</summary>
    [Plays(Goal.FinalBlow)]
    public static void FinalBlow(Player p)
    {
        if (!Player.Is(SimpleType.TheFinalBlow_JetpackButton))
        {
            if (p.Location == SceneType.Cavern)
            {
                p.Look(PortalType.Cavern_BridgeMiddle);
                p.Tap(PortalType.Cavern_Beach);
            }
            p.Until(() => p.Location == SceneType.TheFinalBlow, what: "the beach");
            p.Settle();
            // The first wipe bares the button, which is under the sand until then.
            if (!Player.Is(SimpleType.TheFinalBlow_JetpackButton, Simple.State.Normal))
                p.Tap(SimpleType.TheFinalBlow_SandPile);
            p.Operate(SimpleType.TheFinalBlow_JetpackButton);
        }
        p.Until(() => p.Location == SceneType.Cavern, what: "the way back into the cavern");
        p.Settle();
    }

    /// <summary>Climbs the ladder to the dock office and sits through the call, the credits and the epilogue to the home screen.</summary>
    [Plays(Goal.TheEnd)]
    public static void TheEnd(Player p)
    {
        if (p.Location == SceneType.Cavern)
        {
            p.Until(() => Player.Is(PortalType.Cavern_ExitToFinale), what: "the ladder down");
            // The office is a film from end to end: it is entered, not waited in.
            p.Press(p.Reach(PortalType.Cavern_ExitToFinale));
            p.Release();
        }
        p.Until(() => Player.App.appState == AppDelegate.AppState.Home, EndingSeconds, "the home screen");
    }
}
