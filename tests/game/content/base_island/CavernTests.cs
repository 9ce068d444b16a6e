/*
 * Turns the nitrox valve by feeding drag points straight to the puzzle, then follows what its
 * bursting sets off: the escape cutscene, the music, the doors and the missions. AtTheValve saves
 * the degrees turned so far, so a test can begin at nothing, just short of TARGET or beyond it.
 * The burst alone does not start the escape; the player has to back out of the tank's view first.
 * The escape counts as seen only after it has played to its end, and until then a relaunch plays
 * it again.
 */
using Zenmark.Walkthrough;

namespace Zenmark.Tests;

/// <summary>Ruby's grotto: the nitrox valve, her escape through the hatch, and how the cavern stands after each.</summary>
public class CavernTests
{
    const AppDelegate.MissionType Sabotage = AppDelegate.MissionType.C5_SabotageSubmarine;
    static readonly CollectableType[] Unbuilt =
    [
        CollectableType.LaserRoom_SubPass,
        CollectableType.Lighthouse_ValveWheel,
    ];

    /// <summary>In the cavern with the glass door open and the keeper's wheel on the valve, turned so far.</summary>
    static Player AtTheValve(float turned = 0) =>
        TestGame.At(
            SceneType.Cavern,
            chapter: 5,
            prepare: () =>
            {
                UserPrefs.SetSimpleState(SimpleType.Cavern_GlassDoor, Simple.State.Activated);
                UserPrefs.SetPuzzleState(PuzzleType.Cavern_NitroxValve, Puzzle.State.Normal);
                // This is the running total, in degrees, that valveTurned reports, so TARGET - 100
                // leaves a test 100 degrees to go.
                UserPrefs.SetFloat("SubmarineValve", turned);
            }
        );

    /// <summary>Drags round the wheel's hub by each of the steps in turn, in degrees, anticlockwise as seen, and lets go.</summary>
    static void Turn(Player p, PuzzleCavernNitroxValve valve, params float[] steps)
    {
        var centre = valve.valveWheel.Position;
        float angle = 0;
        // A point one unit from the hub, with 0 degrees to the right and 90 at the top.
        Vector3 At(float degrees) =>
            centre + new Vector3(MathF.Cos(degrees * Maths.ToRadians), MathF.Sin(degrees * Maths.ToRadians), 0);
        valve.inputBegan(At(0), default);
        // A first move to the same spot gives the drag its starting angle without turning
        // anything, so each step is measured in full.
        valve.inputMoved(At(0), default, default);
        foreach (float step in steps)
        {
            // The angle adds up over the steps, so 170 and then 20 puts the finger at 170 and then
            // at 190.
            valve.inputMoved(At(angle += step), default, default);
            p.Step();
        }
        valve.inputEnded(default, default);
    }

    /// <summary>
    /// In the second row the total stops at 0 during the 120 degrees backwards, so the 90 forwards
    /// count in full instead of ending at -30. In the third, the step from 170 to 190 crosses the
    /// seam and is left out, so the total stays at 170.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 30, 30, 30, 30, 30 }, 150)] // the arrow's way counts
    [InlineData(new float[] { -30, -30, -30, -30, 30, 30, 30 }, 90)] // the wrong way stops at nothing
    [InlineData(new float[] { 170, 20 }, 170)] // crossing the seam at half a turn neither turns nor counts
    public void Only_the_arrows_way_counts_and_never_below_nothing(float[] steps, float counted)
    {
        using var p = AtTheValve();
        p.Look(PortalType.Cavern_NitroxTank);
        var valve = p.Find<PuzzleCavernNitroxValve>();
        Turn(p, valve, steps);
        Assert.Equal(counted, PuzzleCavernNitroxValve.valveTurned, 1);
        Assert.Equal(Puzzle.State.Normal, valve.state);
    }

    [Fact]
    public void Long_turning_the_wrong_way_gives_the_hint_once_in_the_game()
    {
        using var p = AtTheValve();
        p.Look(PortalType.Cavern_NitroxTank);
        const string Hint = "It won't budge that way. The arrow on the tank says otherwise.";
        var valve = p.Find<PuzzleCavernNitroxValve>();

        // Thirteen steps take the finger 1300 degrees round and are not yet enough for the hint.
        // It comes somewhere in the steps that follow, and only once.
        Turn(p, valve, [.. Enumerable.Repeat(-100f, 13)]);
        Assert.DoesNotContain(Hint, p.Lines);
        Turn(p, valve, -100, -100);
        Turn(p, valve, [.. Enumerable.Repeat(-100f, 20)]);
        Assert.Single(p.Lines, line => line == Hint);
        Assert.Equal(0, PuzzleCavernNitroxValve.valveTurned);

        p.QuitAndRelaunch();
        p.Look(PortalType.Cavern_NitroxTank);
        // Turns the wrong way again after a relaunch, long enough for the hint to return if its
        // having been given were not saved.
        Turn(p, p.Find<PuzzleCavernNitroxValve>(), [.. Enumerable.Repeat(-100f, 20)]);
        Assert.Single(p.Lines, line => line == Hint);
    }

    [Fact]
    public void The_valve_bursts_during_the_drag_at_its_target_and_counts_no_more()
    {
        // Starts 100 degrees short. The quarter turn to the top adds 90 and is not enough; the
        // next one, to the left, passes the target.
        using var p = AtTheValve(PuzzleCavernNitroxValve.TARGET - 100);
        p.Look(PortalType.Cavern_NitroxTank);
        var valve = p.Find<PuzzleCavernNitroxValve>();
        var centre = valve.valveWheel.Position;
        valve.inputBegan(centre + Vector3.UnitX, default);
        valve.inputMoved(centre + Vector3.UnitX, default, default);
        valve.inputMoved(centre + Vector3.UnitY, default, default);
        valve.inputMoved(centre - Vector3.UnitX, default, default);
        // The finger has not been lifted, so the burst must come from the move itself and not from
        // the end of the drag.
        p.Wait(.1);

        Assert.Equal(Puzzle.State.Completed, valve.state);
        Assert.True(valve.gasRelease.Node.On);
        Assert.False(valve.audioValveTurn.IsPlaying);
        float turned = PuzzleCavernNitroxValve.valveTurned;
        // Another quarter turn of the same drag, after the burst, must leave the total as it was.
        valve.inputMoved(centre - Vector3.UnitY, default, default);
        Assert.Equal(turned, PuzzleCavernNitroxValve.valveTurned);
    }

    [Fact]
    public void A_partly_turned_valve_shows_its_gauge_on_a_reload_where_the_turning_left_it()
    {
        using var p = AtTheValve(PuzzleCavernNitroxValve.TARGET / 2);
        // Halfway along the gauge's sweep, which is two thirds of the way round from its rest to its mark.
        float expected = MathUtils.LerpAngle(0, PuzzleCavernNitroxValve.FINAL_Z * .68f, .5f);
        // Lerping all the way from 0 gives the angle as the shortest turn from 0, so a reading of
        // 300 becomes -60 and can be compared with the expected one.
        float shown = MathUtils.LerpAngle(0, p.Find<PuzzleCavernNitroxValve>().valveArrow.LocalEuler.Z, 1);
        Assert.InRange(shown, expected - 6, expected + 6); // it trembles this far
        Assert.Equal(Puzzle.State.Normal, p.Find<PuzzleCavernNitroxValve>().state);
    }

    [Fact]
    public void Backing_out_of_the_burst_tank_goes_straight_to_the_escape_which_plays_once()
    {
        // The saved total is already past the target, so the valve bursts on being looked at, with
        // no turning.
        using var p = AtTheValve(PuzzleCavernNitroxValve.TARGET + 1);
        p.Look(PortalType.Cavern_NitroxTank);
        p.Wait(.2);
        Assert.Equal(Puzzle.State.Completed, p.Find<PuzzleCavernNitroxValve>().state);
        var audio = AudioManager.Instance;
        // The music is started by hand so that there is something to hear fading once the escape
        // begins.
        audio.startGameMusic(AudioManager.GameMusicStartTrack.FirstTrack);
        p.Until(() => audio.musicGameCore?.audioSource is { IsPlaying: true }, what: "the grotto's music");

        p.Scene.backAction();
        p.Until(() => p.Scene.CutsceneIsPlaying, what: "Ruby's escape");
        Assert.Equal(PortalType.None, p.View);
        // The grotto's music dies away slowly under the alarms.
        p.Wait(2);
        // Still playing two seconds in and gone two and a half seconds later: this holds the fade
        // between a sudden cut and one that drags on.
        Assert.True(audio.musicGameCore?.audioSource is { IsPlaying: true });
        p.Wait(2.5);
        Assert.Null(audio.musicGameCore?.audioSource);
        Assert.Equal(SceneCavern.RubyHatchCutscene, p.Scene.CurrentCutsceneName);
        // The escape is not yet marked as seen while it plays, so a stop here leaves it to be
        // watched again. The steel door and the hatch are saved from the start, while the ways
        // onward open only at the end.
        Assert.False(SceneCavern.HatchSeen);
        Assert.Equal(Simple.State.Activated, UserPrefs.GetSimpleState(SimpleType.Cavern_SteelDoor));
        Assert.Equal(Portal.State.Hidden, UserPrefs.GetPortalState(PortalType.Cavern_SubmarineHatch));

        p.Until(() => !p.Scene.CutsceneIsPlaying, 40, "the escape's end");
        p.Wait(8);
        Assert.Contains("She's gone through that door. I'm not letting her get far.", p.Lines);
        Assert.Contains("The bridge, then the door. After her.", p.Lines);
        Assert.Equal(Portal.State.Open, UserPrefs.GetPortalState(PortalType.Cavern_Submarine));
        Assert.Equal(Portal.State.Open, UserPrefs.GetPortalState(PortalType.Cavern_BridgeMiddle));
        // Her end leaves Zenmark at the submarine, where the bridge she ran over leads on.
        Assert.Equal(PortalType.Cavern_Submarine, p.View);

        // The way out is shut behind Zenmark now, and a reload shows the grotto as Ruby left it.
        p.Scene.backAction();
        // This first step back only leaves the submarine's view. The second asks to leave the
        // cavern and is refused with a line.
        p.Wait(2.5);
        Assert.Equal(PortalType.None, p.View);
        p.Scene.backAction();
        p.Wait(1);
        Assert.Equal(SceneType.Cavern, p.Location);
        Assert.Contains("The door behind me is sealed. The only way now is on.", p.Lines);
        p.QuitAndRelaunch();
        Assert.False(p.Scene.CutsceneIsPlaying);
        Assert.Equal(SceneCavern.AfterEscapeState, p.Scene.Node.Get<Animator>()!.State);
        Assert.Equal(AudioManager.Instance.musicCh5Intense, AudioManager.Instance.musicOneOff?.audioSource);
    }

    // A save from the days when the escape counted as seen from its start holds it seen, with the way on still shut.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_escape_stopped_on_the_way_is_watched_again_whole_and_opens_the_way_to_the_submarine(
        bool seenFromItsStart
    )
    {
        using var p = AtTheValve(PuzzleCavernNitroxValve.TARGET + 1);
        p.Look(PortalType.Cavern_NitroxTank);
        p.Wait(.2);
        p.Scene.backAction();
        p.Until(() => p.Scene.CutsceneIsPlaying, what: "Ruby's escape");
        p.Wait(5);
        Assert.False(SceneCavern.HatchSeen);
        // Writes the flag that an older save would hold. The ways onward are still shut, and that
        // must be enough to play the escape again.
        if (seenFromItsStart)
            UserPrefs.SetBool(SceneCavern.HatchSeenKey, true);

        // The relaunch is not left to settle, because the escape has to be caught while it is
        // playing.
        p.CrashAndRelaunch(settles: false);
        p.Until(() => p.Location == SceneType.Cavern && p.Scene.CutsceneIsPlaying, what: "the escape again");
        // The scene must stand as it did before the escape, even in the row where the flag says it
        // was seen.
        Assert.Equal(SceneCavern.BeforeEscapeState, p.Scene.Node.Get<Animator>()!.State);
        Assert.NotEqual(AudioManager.Instance.musicCh5Intense, AudioManager.Instance.musicOneOff?.audioSource);
        p.Until(() => !p.Scene.CutsceneIsPlaying, 40, "the escape's end");
        p.Wait(2);
        Assert.Contains("She's gone through that door. I'm not letting her get far.", p.Lines);
        Assert.Equal(Portal.State.Open, UserPrefs.GetPortalState(PortalType.Cavern_Submarine));
        // Having now played to its end, the escape must not come back at the next launch.
        p.QuitAndRelaunch();
        Assert.False(p.Scene.CutsceneIsPlaying);
    }

    [Fact]
    public void The_first_look_at_the_submarine_starts_the_sabotage_and_the_finding_of_it_is_done()
    {
        using var p = TestGame.At(
            SceneType.Cavern,
            chapter: 5,
            prepare: () =>
                UserPrefs.SetMissionState(
                    AppDelegate.MissionType.C5_FindRubysSubmarine,
                    AppDelegate.MissionState.Active
                )
        );
        // Arriving in the cavern is enough to complete the search, while the sabotage waits until
        // the submarine itself is looked at.
        Assert.Equal(
            AppDelegate.MissionState.Completed,
            UserPrefs.GetMissionState(AppDelegate.MissionType.C5_FindRubysSubmarine)
        );
        Assert.Equal(AppDelegate.MissionState.None, UserPrefs.GetMissionState(Sabotage));
        p.Look(PortalType.Cavern_Submarine);
        Assert.Equal(AppDelegate.MissionState.ActiveRecently, UserPrefs.GetMissionState(Sabotage));
    }
}
