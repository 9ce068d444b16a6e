/*
 * Plays the gadget room through a simulated player: the keys in the acid, the battery charger, the
 * laser, the gun, the jetpack and the closet's terminal. A test starts from TestGame.At, which
 * takes the chapter, what is held or done, and a prepare step that writes UserPrefs before play.
 * Taps, drags and waits then move the game on, and the assertions read saved states, views and
 * spoken lines. Many tests quit or crash partway and relaunch, to check that the saves alone bring
 * the room to the right place. The delays are matched to the room's animations, so a change of
 * timing there can move a check into another phase.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.CollectableType;

namespace Zenmark.Tests;

public class GadgetRoomTests
{
    /// <summary>
    /// The array is typed Enum because done takes mixed kinds: the closet test passes a SimpleType
    /// beside two collectables.
    /// </summary>
    static readonly Enum[] CabinetOpen =
    [
        SimpleType.GadgetRoom_CabinetDoorLatch,
        SimpleType.GadgetRoom_CabinetDoorLeft,
        SimpleType.GadgetRoom_CabinetDoorRight,
    ];

    /// <summary>The keys already lie at the bottom of the acid.</summary>
    static void KeysInAcid()
    {
        // The keys exist twice under one name: as a simple object that slides and falls, and as a
        // collectable that the player takes. Here the falling one is saved as finished with,
        // Hidden, and the shelf as tipped, so that no fall is played when the room loads.
        UserPrefs.SetSimpleState(SimpleType.GadgetRoom_TippingShelf, Simple.State.Activated);
        UserPrefs.SetAutoStateAppliedSimple(SimpleType.GadgetRoom_LairKeys, Simple.State.Activated, true);
        UserPrefs.SetSimpleState(SimpleType.GadgetRoom_LairKeys, Simple.State.Hidden);
    }

    /// <summary>Goes to an object and taps it, and plays on without waiting for what follows.</summary>
    static void TapNow(Player p, Enum identity)
    {
        // Reach goes first, since it moves to the right view and returns the target that Press
        // needs. With no wait after the release, the caller's own wait decides how far into the
        // animation the game gets.
        var target = p.Reach(identity);
        p.Press(target);
        p.Release();
    }

    /// <summary>
    /// The four delays stop the game in different phases of one fall, yet the expected result is
    /// the same for all: falling keys Hidden, collectable keys Locked, bubbles on. The outcome must
    /// therefore not depend on the moment of the stop.
    /// </summary>
    [Theory]
    [InlineData(.5)] // the shelf tipping, before the keys slide
    [InlineData(1.15)] // sliding off the lip
    [InlineData(1.5)] // in mid air
    [InlineData(4)] // long since in the acid
    public void Keys_stopped_anywhere_on_their_way_down_lie_in_the_acid_after_a_reload(double after)
    {
        using var p = TestGame.At(SceneType.GadgetRoom, chapter: 4, done: CabinetOpen);
        TapNow(p, SimpleType.GadgetRoom_TippingShelf);
        p.Wait(after);

        p.QuitAndRelaunch();
        // The wait is shorter than the fall, so the keys have to be put in the acid on loading,
        // not dropped again.
        p.Wait(.2);
        Assert.True(Player.Is(SimpleType.GadgetRoom_LairKeys, Simple.State.Hidden));
        Assert.True(Player.Is(GadgetRoom_LairKeys, Collectable.State.Locked));
        Assert.True(p.Find<SimpleGadgetRoomBeaker>().acidBubbles.Node.On);

        // They can be looked at, and are out of reach.
        p.Tap(GadgetRoom_LairKeys);
        Assert.False(Player.HasTaken(GadgetRoom_LairKeys));
    }

    /// <summary>
    /// The two cases differ after the relaunch: the watcher stays at the status lights, the other
    /// backs out to the room. Charging must go on in both, and the halfway line is expected just
    /// for the watcher.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_battery_charges_in_three_steps_that_resume_after_leaving_and_says_halfway_only_to_a_watcher(
        bool watching
    )
    {
        using var p = TestGame.At(
            SceneType.GadgetRoom,
            chapter: 5,
            holding: [Lighthouse_BatteryFlat],
            unbuilt: [Lighthouse_BatteryFlat]
        );
        var terminal = p.Find<SimpleGadgetRoomBatteryTerminal>();
        // The text is fetched before the relaunch and kept as a string, so the later check does
        // not depend on this terminal object.
        string halfway = terminal.Line(SimpleGadgetRoomBatteryTerminal.CustomEvent.BatteryHalfway);
        p.Drag(Lighthouse_BatteryFlat, SimpleType.GadgetRoom_BatteryTerminal);
        Assert.Equal(PortalType.GadgetRoom_BatteryStatusLights, p.View);
        p.Wait(5);
        // The game is left with one bar charged, so the wait below for a count of two tests the
        // step that follows the stop.
        Assert.Equal(1, SimpleGadgetRoomBatteryTerminal.batteryBarsCount);

        p.QuitAndRelaunch();
        // Backs out one view at a time until no close-up is left, which is PortalType.None. When
        // watching is true the first operand is false and the loop does not run.
        while (!watching && p.View != PortalType.None)
            p.Back();
        p.Until(() => SimpleGadgetRoomBatteryTerminal.batteryBarsCount == 2, seconds: 5, what: "the second bar");
        p.Wait(.2);
        // One assertion covers both cases: the line must be present for a watcher and absent for a
        // player who has left the lights.
        Assert.Equal(watching, p.Lines.Contains(halfway));
        Assert.False(Player.Is(GadgetRoom_BatteryCharged, Collectable.State.Normal));

        p.Until(() => Player.Is(SimpleType.GadgetRoom_BatteryTerminal), seconds: 5, what: "the charge");
        // Looked up again after the relaunch, so that the bars read below belong to the scene now
        // running.
        terminal = p.Find<SimpleGadgetRoomBatteryTerminal>();
        Assert.True(Player.Is(GadgetRoom_BatteryCharged, Collectable.State.Normal));
        Assert.All(terminal.batteryBars, bar => Assert.Equal(1, bar.Material.Colour.A, .01));
        p.Take(GadgetRoom_BatteryCharged);
    }

    [Fact]
    public void A_charge_stored_as_complete_gives_the_battery_out_at_once()
    {
        using var p = TestGame.At(
            SceneType.GadgetRoom,
            chapter: 5,
            prepare: () =>
            {
                // The save pairs a full count of three bars with a terminal still at Normal, as if
                // the game had stopped between the last bar and the handing out of the battery.
                // Loading has to notice the full count and finish the job within half a second.
                UserPrefs.SetSimpleState(SimpleType.GadgetRoom_BatteryTerminal, Simple.State.Normal);
                SimpleGadgetRoomBatteryTerminal.batteryBarsCount = 3;
            }
        );
        p.Wait(.5);
        Assert.True(Player.Is(SimpleType.GadgetRoom_BatteryTerminal));
        Assert.True(Player.Is(GadgetRoom_BatteryCharged, Collectable.State.Normal));
    }

    /// <summary>
    /// Each row stops the game at another point of the evaporation, from just after the flame is
    /// lit to well past the end. All must reload to the same finished room, with the keys free to
    /// take.
    /// </summary>
    [Theory]
    [InlineData(.1)]
    [InlineData(3)] // in the long drift up to the cabinet
    [InlineData(5.5)] // the flash
    [InlineData(20)] // finished
    public void The_acid_boils_off_once_the_burner_is_lit_under_the_keys_and_a_stop_finds_it_done(double after)
    {
        using var p = TestGame.At(
            SceneType.GadgetRoom,
            chapter: 5,
            holding: [Lair_Lighter],
            done: CabinetOpen,
            unbuilt: [Lair_Lighter],
            prepare: () =>
            {
                KeysInAcid();
                // The hose has to be in place, or the burner refuses the lighter, as the test
                // after this one shows.
                UserPrefs.SetSimpleState(SimpleType.GadgetRoom_Hose, Simple.State.Normal);
            }
        );
        p.Wait(.3);
        Assert.True(Player.Is(GadgetRoom_LairKeys, Collectable.State.Locked));
        p.Drop(Lair_Lighter, p.Reach(SimpleType.GadgetRoom_BunsenBurner));
        p.Wait(after);
        // Just the row with 3 falls inside this range; .1 comes too early and 5.5 and 20 too late.
        // It proves that the stop really interrupts the running sequence.
        if (after is > 1 and < 5)
            Assert.True(p.Scene.transitionScene);

        p.QuitAndRelaunch();
        p.Wait(.3);
        // Completion shows in three places after the reload: the beaker is done, its liquid is
        // gone, and the burner stands at Normal, no longer burning.
        Assert.True(Player.Is(SimpleType.GadgetRoom_Beaker));
        Assert.False(p.Find<SimpleGadgetRoomBeaker>().liquid.On);
        Assert.True(Player.Is(SimpleType.GadgetRoom_BunsenBurner, Simple.State.Normal));
        p.HearsOwedLineOnce(
            p.Find<SimpleGadgetRoomBeaker>().Line(SimpleGadgetRoomBeaker.CustomEvent.EvaporationFinished),
            "the word on the bare keys",
            quiet: 2
        );
        p.Take(GadgetRoom_LairKeys);
    }

    [Fact]
    public void The_lighter_without_a_hose_is_refused_in_the_burners_words_and_kept()
    {
        // No hose is set up here, which is the whole difference from the evaporation test as far
        // as the burner is concerned.
        using var p = TestGame.At(SceneType.GadgetRoom, chapter: 5, holding: [Lair_Lighter], unbuilt: [Lair_Lighter]);
        var burner = p.Find<SimpleGadgetRoomBunsenBurner>();
        p.Drag(Lair_Lighter, SimpleType.GadgetRoom_BunsenBurner);
        p.Wait(.5);
        Assert.Contains(burner.Line(SimpleGadgetRoomBunsenBurner.CustomEvent.NoGasConnected), p.Lines);
        // A refusal must leave everything as it was: the burner Locked, the lighter still
        // Collected, and no use of it recorded.
        Assert.Equal(Simple.State.Locked, burner.state);
        Assert.True(Player.Is(Lair_Lighter, Collectable.State.Collected));
        Assert.False(Player.HasUsed(Lair_Lighter));
    }

    [Fact]
    public void Keys_dropped_into_acid_already_on_the_boil_flash_and_finish_without_the_long_drift()
    {
        // The burner is already done when the shelf tips, so the keys fall into boiling acid and
        // the lighting of the flame cannot start the sequence.
        using var p = TestGame.At(
            SceneType.GadgetRoom,
            chapter: 5,
            done: [.. CabinetOpen, SimpleType.GadgetRoom_BunsenBurner]
        );
        p.Tap(SimpleType.GadgetRoom_TippingShelf);
        // The limit of four seconds is what proves the short path: in the evaporation test the
        // flash comes only around 5.5 seconds, so the long drift would run out of time here.
        p.Until(
            () => Player.Is(GadgetRoom_LairKeys, Collectable.State.Normal),
            seconds: 4,
            what: "the acid to boil off"
        );
        // The camera must still be at the cabinet and the side bar in use, so the player is left
        // in control.
        Assert.Equal(PortalType.GadgetRoom_Cabinet, p.View);
        Assert.Equal(SceneBase.SideBarState.Active, p.Scene.sideBarState);
    }

    [Fact]
    public void The_laser_burns_the_padlock_while_the_room_watches_and_then_opens_the_cupboard()
    {
        using var p = TestGame.At(SceneType.GadgetRoom, chapter: 4, holding: [ControlRoom_Lens]);
        var cutter = p.Find<PuzzleGadgetRoomLaser>();
        p.Tap(PuzzleType.GadgetRoom_Cutter);
        // TakeLast(1) compares the newest line alone, so earlier remarks do not matter, while an
        // empty list still fails.
        Assert.Equal([cutter.sceneObjectText.puzzleOnTapLocked], p.Lines.TakeLast(1));
        p.Drag(ControlRoom_Lens, PuzzleType.GadgetRoom_Cutter);
        p.Wait(1);

        // TapNow leaves the clock to the test, which samples the burn as it runs. At 1 second the
        // beam is on, the view is the central area and the cutter is not yet done; at 2.3 the beam
        // is off and the cutter done; at 4.3 the cupboard is open.
        TapNow(p, PuzzleType.GadgetRoom_Cutter);
        p.Wait(1);
        Assert.True(cutter.beam.On);
        Assert.Equal(PortalType.GadgetRoom_CentralArea, p.View);
        Assert.False(Player.Is(PuzzleType.GadgetRoom_Cutter));
        p.Wait(1.3);
        Assert.True(Player.Is(PuzzleType.GadgetRoom_Cutter));
        Assert.False(cutter.beam.On);
        p.Wait(2);
        Assert.True(Player.Is(SimpleType.GadgetRoom_Cupboard));
        p.Take(GadgetRoom_BucketEmpty, GadgetRoom_ToyMouse);

        // The door swung open still answers, where it now stands.
        p.Tap(SimpleType.GadgetRoom_Cupboard);
        Assert.Equal([p.Find<SimpleGadgetRoomCupboard>().sceneObjectText.simpleOnTapActivated], p.Lines.TakeLast(1));
    }

    [Fact]
    public void The_padlock_rattles_once_however_fast_it_is_tapped()
    {
        using var p = TestGame.At(SceneType.GadgetRoom, chapter: 4);
        var cupboard = p.Find<SimpleGadgetRoomCupboard>();
        p.Tap(SimpleType.GadgetRoom_Cupboard);
        var rattle = cupboard.lockedRattle;
        // Remembers how far the sound has played. A second tap that restarted it would set its
        // time back, so a later reading below means the first rattle simply ran on.
        float first = rattle.Time;
        TapAgain(p, cupboard, .05);
        Assert.True(rattle.Time > first);
    }

    /// <summary>The melon already shot off its plinth.</summary>
    static void MelonGone() => UserPrefs.SetSimpleState(SimpleType.GadgetRoom_Watermelon, Simple.State.Hidden);

    /// <summary>The gun loaded, and the melon gone.</summary>
    static void Loaded()
    {
        // Writes what loading the gun by hand leaves behind: the bullets collected and used once,
        // and the gun at Normal. The melon is removed as well, because a shot with it in place
        // runs the slow smash instead of an ordinary shot.
        UserPrefs.SetCollectableState(GadgetRoom_Bullets, Collectable.State.Collected);
        UserPrefs.SetCollectableUsedCorrectlyCount(GadgetRoom_Bullets, 1);
        UserPrefs.SetSimpleState(SimpleType.GadgetRoom_Gun, Simple.State.Normal);
        MelonGone();
    }

    /// <summary>Taps the gun and lets its ordinary shot finish, so that each counts.</summary>
    static void Shoot(Player p, SimpleGadgetRoomGun gun, int times)
    {
        // The caller must already be at the gun, since TapAgain does not travel. Shots are .15
        // seconds apart, so 99 of them take about 15 seconds of play.
        for (int shot = 0; shot < times; shot++)
            TapAgain(p, gun, .15);
    }

    /// <summary>Taps an object in the present view, and waits.</summary>
    static void TapAgain(Player p, SceneObject target, double thenWait)
    {
        // Takes the scene object itself and skips Reach, so no camera move comes between two quick
        // taps. The target has to be in view already.
        p.Press(target);
        p.Release();
        p.Wait(thenWait);
    }

    [Fact]
    public void The_first_shot_slows_the_game_to_smash_the_melon_and_every_clock_runs_again_after()
    {
        using var p = TestGame.At(SceneType.GadgetRoom, chapter: 4, holding: [GadgetRoom_Bullets]);
        var gun = p.Find<SimpleGadgetRoomGun>();
        p.Drag(GadgetRoom_Bullets, SimpleType.GadgetRoom_Gun);
        TapNow(p, SimpleType.GadgetRoom_Gun);
        p.Wait(.5);
        // Half a second after the trigger the game runs at a quarter of its speed, and the click's
        // pitch is lowered by the same factor so that sound and picture slow together.
        Assert.Equal(.25f, Clock.Scale);
        Assert.Equal(PortalType.GadgetRoom_GunRange, p.View);
        Assert.Equal(.25f, gun.audioTriggerClick.Pitch);
        // The clock recovers before the scene transition is checked, and the remark is given
        // another 1.5 seconds. Checking the result earlier could catch the sequence half done.
        p.Until(() => Clock.Scale == 1, seconds: 12, what: "the clock to run again");
        p.Until(() => !p.Scene.transitionScene, seconds: 3, what: "the room back");
        p.Wait(1.5);
        Assert.True(Player.Is(SimpleType.GadgetRoom_Watermelon, Simple.State.Hidden));
        Assert.Contains(gun.Line(SimpleGadgetRoomGun.CustomEvent.WatermelonExploded), p.Lines);
        Assert.True(Player.Is(SimpleType.GadgetRoom_TargetStand, Simple.State.Locked));
    }

    [Fact]
    public void A_dry_gun_only_clicks_and_the_fifth_ordinary_shot_of_a_visit_hints_at_the_stand_once_in_the_game()
    {
        using var p = TestGame.At(SceneType.GadgetRoom, chapter: 4, holding: [GadgetRoom_Bullets], prepare: MelonGone);
        var gun = p.Find<SimpleGadgetRoomGun>();
        string hint = gun.Line(SimpleGadgetRoomGun.CustomEvent.ShootHint);
        p.Reach(SimpleType.GadgetRoom_Gun);
        // Six taps is one more than the hint needs, yet none may come: an unloaded gun's clicks do
        // not count as shots.
        Shoot(p, gun, 6);
        Assert.DoesNotContain(hint, p.Lines);

        p.Drag(GadgetRoom_Bullets, SimpleType.GadgetRoom_Gun);
        p.Reach(SimpleType.GadgetRoom_Gun);
        // Four loaded shots stay silent and the fifth brings the hint. Eight more make thirteen,
        // past a second multiple of five, without a repeat.
        Shoot(p, gun, 4);
        Assert.DoesNotContain(hint, p.Lines);
        Shoot(p, gun, 1);
        Assert.Single(p.Lines, said => said == hint);
        Shoot(p, gun, 8);
        Assert.Single(p.Lines, said => said == hint);

        p.QuitAndRelaunch();
        p.Reach(SimpleType.GadgetRoom_Gun);
        // The count passes five again in a new session. Lines still holds what was said before the
        // relaunch, so Single proves that the hint is remembered across visits.
        Shoot(p, p.Find<SimpleGadgetRoomGun>(), 6);
        Assert.Single(p.Lines, said => said == hint);
    }

    [Fact]
    public void The_hundredth_shot_of_a_visit_earns_the_challenge_and_the_count_starts_again()
    {
        using var p = TestGame.At(SceneType.GadgetRoom, chapter: 4, prepare: Loaded);
        var gun = p.Find<SimpleGadgetRoomGun>();
        string line = gun.Line(SimpleGadgetRoomGun.CustomEvent.AchievementTargetPractise);
        p.Reach(SimpleType.GadgetRoom_Gun);
        // Stops one short of the mark, so that the next tap is the hundredth and its effect can be
        // watched alone.
        Shoot(p, gun, 99);
        Assert.DoesNotContain(line, p.Lines);
        TapAgain(p, gun, .5);
        // The hundredth shot slows the clock to .15, deeper than the .25 of the melon's shot. It
        // has to be back at 1 by the time the line is heard.
        Assert.Equal(.15f, Clock.Scale);
        p.Until(() => p.Lines.Contains(line), seconds: 15, what: "the challenge");
        Assert.True(
            UserPrefs.GetBool(AppDelegate.achievementCompletedKey(AppDelegate.AchievementType.ChallengeTargetPractise))
        );
        Assert.Equal(1f, Clock.Scale);

        p.Wait(1);
        // If the count had not started again, this shot would be the hundred and first; at normal
        // speed it is just the first of a new hundred.
        Shoot(p, gun, 1);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void A_stop_as_the_shot_smashes_the_melon_says_the_word_on_it_on_resuming()
    {
        using var p = TestGame.At(SceneType.GadgetRoom, chapter: 4, holding: [GadgetRoom_Bullets]);
        string line = p.Find<SimpleGadgetRoomGun>().Line(SimpleGadgetRoomGun.CustomEvent.WatermelonExploded);
        p.Drag(GadgetRoom_Bullets, SimpleType.GadgetRoom_Gun);
        TapNow(p, SimpleType.GadgetRoom_Gun);
        // Until returns as soon as the melon is saved as Hidden, so the crash falls between the
        // hit and the remark on it. The remark must then be carried over by the save.
        p.Until(() => Player.Is(SimpleType.GadgetRoom_Watermelon, Simple.State.Hidden), seconds: 12, what: "the hit");

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the melon", quiet: 2);
    }

    [Fact]
    public void A_stop_as_the_shot_bursts_the_rusty_box_says_the_word_on_it_on_resuming()
    {
        // Loaded is needed for its missing melon as much as for the bullets, so that the shot goes
        // to the box placed on the stand.
        using var p = TestGame.At(
            SceneType.GadgetRoom,
            chapter: 4,
            prepare: Loaded,
            holding: [OutdoorPath_RustyBox],
            unbuilt: [OutdoorPath_RustyBox]
        );
        string line = p.Find<SimpleGadgetRoomGun>().Line(SimpleGadgetRoomGun.CustomEvent.RustyBoxOpened);
        p.Drag(OutdoorPath_RustyBox, SimpleType.GadgetRoom_TargetStand);
        p.Wait(.5);
        TapNow(p, SimpleType.GadgetRoom_Gun);
        // Activated marks the box as burst. Crashing at that moment leaves the remark unsaid, and
        // it has to be heard after the relaunch.
        p.Until(() => Player.Is(SimpleType.GadgetRoom_RustyBox, Simple.State.Activated), seconds: 12, what: "the hit");

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the box", quiet: 2);
    }

    [Fact]
    public void A_shot_bursts_the_rusty_box_open_and_a_reload_finds_it_open_without_playing_it_again()
    {
        using var p = TestGame.At(
            SceneType.GadgetRoom,
            chapter: 4,
            prepare: Loaded,
            holding: [OutdoorPath_RustyBox],
            unbuilt: [OutdoorPath_RustyBox]
        );
        var gun = p.Find<SimpleGadgetRoomGun>();
        p.Drag(OutdoorPath_RustyBox, SimpleType.GadgetRoom_TargetStand);
        p.Wait(.5);
        // Normal means that the box is on the stand and still shut; the half second before gives
        // it time to arrive there.
        Assert.True(Player.Is(SimpleType.GadgetRoom_RustyBox, Simple.State.Normal));
        TapNow(p, SimpleType.GadgetRoom_Gun);
        p.Until(
            () => p.Lines.Contains(gun.Line(SimpleGadgetRoomGun.CustomEvent.RustyBoxOpened)),
            seconds: 12,
            what: "the box"
        );
        Assert.Equal(PortalType.GadgetRoom_GunRangeBase, p.View);
        p.Take(GadgetRoom_Spring);
        // Said on time, the word on the box is not said again.
        p.QuitAndRelaunch();
        p.Wait(2);
        // The gun object dates from before the relaunch and serves just to supply the text. Lines
        // spans both sessions, so a repeat after loading would make two matches.
        Assert.Single(p.Lines, line => line == gun.Line(SimpleGadgetRoomGun.CustomEvent.RustyBoxOpened));

        p.QuitAndRelaunch();
        var box = p.Find<SimpleGadgetRoomRustyBox>();
        // A normalised time of 1 is the end of the animation: the box loads in its last pose, with
        // its asset switched off, instead of bursting again.
        Assert.Equal(1, box.rustyBoxAnimator.NormalisedTime);
        Assert.False(box.asset.On);
    }

    [Fact]
    public void A_stop_in_the_jetpacks_flight_says_where_it_went_on_resuming_and_then_never()
    {
        using var p = TestGame.At(SceneType.GadgetRoom, chapter: 5, holding: [GadgetRoom_JetFuel]);
        string line = p.Find<SimpleGadgetRoomJetpackButton>()
            .Line(SimpleGadgetRoomJetpackButton.CustomEvent.JetpackSmashedCeiling);
        p.Drag(GadgetRoom_JetFuel, SimpleType.GadgetRoom_JetpackButton);
        p.Wait(.5);
        TapNow(p, SimpleType.GadgetRoom_JetpackButton);
        // The cutscene's name shows that the flight has begun, so the crash cuts it off before the
        // word on it is due.
        p.Until(() => p.Scene.CurrentCutsceneName == SimpleGadgetRoomJetpackButton.CutsceneName, what: "the flight");

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on the flight", quiet: 2);
    }

    [Fact]
    public void The_jetpack_leaves_through_the_ceiling_bares_the_machete_and_a_reload_shows_the_hole()
    {
        using var p = TestGame.At(SceneType.GadgetRoom, chapter: 5, holding: [GadgetRoom_JetFuel]);
        var button = p.Find<SimpleGadgetRoomJetpackButton>();
        p.Drag(GadgetRoom_JetFuel, SimpleType.GadgetRoom_JetpackButton);
        p.Wait(.5);
        TapNow(p, SimpleType.GadgetRoom_JetpackButton);
        p.Until(() => p.Scene.CurrentCutsceneName == SimpleGadgetRoomJetpackButton.CutsceneName, what: "the flight");
        var machete = p.Find<CollectableGadgetRoomMachete>();
        // The machete must stay hidden while the flight runs and appear by its end, so it is
        // checked on both sides of the cutscene.
        Assert.False(machete.asset.On);
        p.Until(() => !p.Scene.CutsceneIsPlaying, seconds: 10, what: "the flight's end");
        Assert.True(machete.asset.On);
        Assert.Equal(PortalType.None, p.View);
        p.Wait(1);
        Assert.Contains(button.Line(SimpleGadgetRoomJetpackButton.CustomEvent.JetpackSmashedCeiling), p.Lines);
        Assert.Equal(.5f, p.Scene.ambientAudio!.Volume, .01f);

        p.QuitAndRelaunch();
        var room = p.Scene.Node.Get<Animator>()!;
        // The room's animator has to rest in the flight's state at its last frame. That keeps the
        // hole in the ceiling without playing the flight again.
        Assert.Equal((SimpleGadgetRoomJetpackButton.CutsceneName, 1f), (room.State, room.NormalisedTime));
        // The quieter ambient sound belongs to the lasting result too, so the same half volume is
        // expected before and after the reload.
        Assert.Equal(.5f, p.Scene.ambientAudio!.Volume, .01f);
        p.Take(GadgetRoom_Machete);
    }

    [Fact]
    public void The_closets_terminal_keeps_its_disc_once_unlocked_and_sends_the_camera_out()
    {
        using var p = TestGame.At(
            SceneType.GadgetRoom,
            chapter: 5,
            holding: [Blueprint_HackerCDProgram],
            done: [SimpleType.GadgetRoom_Shutter, Study_BlueprintGadgetRoom1, Aerial_BlueprintGadgetRoom2]
        );
        var hack = p.Find<PuzzleGadgetRoomOutpostHack>();
        p.Drag(Blueprint_HackerCDProgram, SimpleType.GadgetRoom_OutpostHackerSlot);
        p.Until(() => hack.displayMode == PuzzleOutpostHackBase.DisplayMode.Input, what: "the keypad");
        // The code is asked of the blueprint puzzle instead of being written here, so both ends of
        // the clue must agree. Subtracting '0' turns a character into an index, '7' into 7, which
        // needs numberButtons to run in order from zero.
        foreach (
            char digit in PuzzleBlueprintBlueprint.GetSecurityCodeForOutpostPuzzleType(
                PuzzleType.GadgetRoom_OutpostHack
            )
        )
            p.Tap(hack.numberButtons[digit - '0'], .1);
        p.Tap(hack.enterButton, .1);
        p.Until(() => Player.Is(PuzzleType.GadgetRoom_OutpostHack), seconds: 5, what: "the unlock");
        // The unlock is saved before the camera has moved out, so the view is checked after a
        // further pause.
        p.Wait(6);
        Assert.Equal(PortalType.GadgetRoom_Closet, p.View);
        Assert.True(Player.Is(SimpleType.GadgetRoom_OutpostHackerSlot));
        Assert.Equal("x1 UNLOCKED", hack.statusText.Text);
    }
}
