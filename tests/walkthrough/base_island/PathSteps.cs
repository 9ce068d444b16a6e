namespace Zenmark.Walkthrough;

/// <summary>
/// The cliff path and Ruby's mooring below it: the tin at the statue and the crate in the tree; the exhaust hatch, whose
/// scrap the shaft's fan blows free; the walk down on which Ruby is seen leaving; and the fourth outpost in her cabinet.
/// </summary>
static class PathSteps
{
    const int FourthStrip = 3;
    static readonly int[] FourthPieces = [8, 9, 10];

    [Plays(Goal.Crate)]
    static void Crate(Player p)
    {
        DownThePath(p);
        p.Take(CollectableType.OutdoorPath_RustyBox);
        p.Operate(SimpleType.MechanicalBox_Rope);
        p.Take(CollectableType.MechanicalBox_Crowbar, CollectableType.MechanicalBox_BlueprintAerial1);
    }

    [Plays(Goal.ExhaustHatch)]
    static void ExhaustHatch(Player p)
    {
        if (!Player.Is(SimpleType.Ventilation_FanBlades))
        {
            p.Operate(SimpleType.Ventilation_GantrySecurityPanel);
            p.Until(() => Player.Is(PortalType.Ventilation_FanLever), what: "the gantry to come down");
            p.Solve<PuzzleVentilationFanWheel>(PuzzleType.Ventilation_FanWheel, wheel => Wind(p, wheel));
            p.Operate(SimpleType.Ventilation_FanLever);
            p.Until(
                () => Player.Is(SimpleType.Ventilation_FanBlades) && !p.Scene.transitionScene,
                what: "the fan to turn about"
            );
        }
        DownThePath(p);
        p.Take(CollectableType.OutdoorPath_BlueprintMechanicalBox2);
    }

    [Plays(Goal.RubyLeaves)]
    static void RubyLeaves(Player p)
    {
        if (!Player.HasVisited(SceneType.Chapter4RubyLeaves))
        {
            foreach (
                var piece in (CollectableType[])
                    [
                        CollectableType.Bedroom_BlueprintMechanicalBox1,
                        CollectableType.OutdoorPath_BlueprintMechanicalBox2,
                        CollectableType.B2Lobby_BlueprintMechanicalBox3,
                    ]
            )
                p.Use(piece, on: PuzzleType.Blueprint_Blueprint);
            OutpostSteps.ReadCode(p, FourthStrip, FourthPieces);
            DownThePath(p);
            // The way down plays the film of her leaving, and the film goes on to the mooring.
            p.GoTo(SceneType.MechanicalBox);
        }
        p.Until(() => p.Location == SceneType.MechanicalBox, seconds: 40, what: "the mooring");
        p.Until(
            () =>
                UserPrefs.GetMissionState(AppDelegate.MissionType.C4_SneakIntoRubysHideout)
                != AppDelegate.MissionState.None,
            what: "the mission"
        );
    }

    [Plays(Goal.FourthOutpost)]
    static void FourthOutpost(Player p)
    {
        DownThePath(p);
        p.Use(CollectableType.Aerial_PadlockKey, on: PuzzleType.MechanicalBox_DoorLock);
        p.Solve<PuzzleMechanicalBoxPadlock>(
            PuzzleType.MechanicalBox_DoorLock,
            _ => p.Tap(PuzzleType.MechanicalBox_DoorLock)
        );
        OutpostSteps.Hack<PuzzleMechanicalBoxOutpostHack>(
            p,
            PuzzleType.MechanicalBox_OutpostHack,
            SimpleType.MechanicalBox_OutpostHackerSlot,
            SimpleType.MechanicalBox_HackerCD,
            OutpostSteps.ReadCode(p, FourthStrip, FourthPieces)
        );
        p.Take(CollectableType.MechanicalBox_Reagent);
    }

    /// <summary>Circles the wheel's hub until the gauge is past its mark: many turns, either way round.</summary>
    static void Wind(Player p, PuzzleVentilationFanWheel wheel)
    {
        const float DegreesPerFrame = 8;
        const int MostQuarterTurns = 90;
        p.Press(wheel);
        for (int quarter = 0; quarter < MostQuarterTurns && wheel.state != Puzzle.State.Completed; quarter++)
            p.Swing(wheel.valveWheel.Position, Vector3.UnitZ, 90, DegreesPerFrame);
        p.Release();
    }

    /// <summary>
    /// Gets to the cliff path's side of the first lobby: in the lobby's wide view the casket's close-up stands before the
    /// old doorway, so the way out is taken from the doorway's own view.
    /// </summary>
    static void DownThePath(Player p)
    {
        if (p.Location is SceneType.OutdoorPath or SceneType.MechanicalBox or SceneType.Chapter4RubyLeaves)
            return;
        p.GoTo(SceneType.B1Lobby);
        p.Look(PortalType.B1Lobby_OutdoorPathDoorBricks);
    }
}
