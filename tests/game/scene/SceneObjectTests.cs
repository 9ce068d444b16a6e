/*
 * Plays small made-up locations and checks how their objects, portals, puzzles, lookouts, texts
 * and cutscenes behave. Each test hands LiveSketch a layout callback, in some cases with the text
 * of its lines in English and then in French, and keeps what the callback builds in captured
 * locals, which follow whatever the layout last built. It then taps, advances game time by set
 * amounts and compares, so the seconds given to Advance are part of what is tested. Values saved
 * through UserPrefs and Preferences outlive Reload, which is how a test tells what is kept from
 * what belongs to one visit.
 */
using Zenmark.Game;
using Zenmark.World;
using static Zenmark.World.Layout;

namespace Zenmark.Tests;

public class SceneObjectTests
{
    /// <summary>
    /// The latch in the drop test is unlocked by Key alone, so OtherKey stands for a real item that
    /// does not fit.
    /// </summary>
    const CollectableType Key = CollectableType.Doorway_KeypadKey;
    const CollectableType OtherKey = CollectableType.Doorway_CouchKey;

    [Fact]
    public void A_new_state_animates_sounds_and_speaks_late_but_is_silent_and_at_once_after_a_reload()
    {
        // The null is only there to satisfy the compiler: the layout callback assigns the object
        // before the first tap.
        Simple pot = null!;
        using var game = new LiveSketch(
            l =>
                pot = l.Simple(SimpleType.Doorway_PotPlant, l.Block())
                    .Tap()
                    .Pose(Activated, move: (1, 0, 0), seconds: 1, delay: 0.5, sound: Sfx.PotBreak),
            "[Simple.PotPlant]\nOnTapNormal = \"Heave.\"\nOnStateChangeActivated = \"Oops.\""
        );
        // Looked up afresh at each call, so that after Reload it asks the object pot then holds
        // and not the one from before.
        Sound Crash() => pot.stateSettings[Simple.EntryOf(Simple.State.Activated)].audio!;

        game.Tap(pot);
        Assert.Equal((0, false), (pot.asset.Position.X, Crash().IsPlaying));
        // This is 0.1 s past the delay of 0.5 s, so the move and its sound have begun, but the
        // line is still to come. It must be out by 1.3 s, after the next advance.
        game.Advance(0.6f);
        Assert.True(Crash().IsPlaying);
        Assert.InRange(pot.asset.Position.X, 0.01f, 1);
        Assert.NotEqual("Oops.", game.Line);
        game.Advance(0.7f);
        Assert.Equal("Oops.", game.Line);
        Assert.False(pot.inputEnabled(), "With nothing left to say or do, it lets taps through.");

        game.Reload();
        // The finished pose is there before any time passes. A move of 1 in the layout measures 2
        // in Position.X, so the range up to 1 above means at most half way.
        Assert.Equal(2, pot.asset.Position.X);
        game.Advance(0.6f);
        // The same 0.6 s that started the sound after the tap brings neither sound nor line here,
        // because a restored state is not a change of state.
        Assert.Equal((false, ""), (Crash().IsPlaying, game.Line));
    }

    [Fact]
    public void Rules_chain_see_only_written_states_and_fire_once()
    {
        // The objects are laid out in the reverse of the order in which they set each other off,
        // so the chain cannot depend on a rule's source being laid out before it.
        Simple first = null!,
            second = null!,
            last = null!;
        using var game = new LiveSketch(l =>
        {
            // Hidden until the door mat's turn comes, then Locked once the pot plant is Normal.
            // The plant begins Normal, but that state has not been written, so it must not count
            // yet.
            last = l.Simple(SimpleType.Doorway_Steps)
                .After(SimpleType.Doorway_DoorMat)
                .Becomes(Locked, when: SimpleType.Doorway_PotPlant.Is(Normal));
            // Both rules answer to the same event and are applied in the order written, so the
            // later one decides: Locked first, then Activated.
            second = l.Simple(SimpleType.Doorway_DoorMat)
                .Becomes(Locked, when: SimpleType.Doorway_PotPlant)
                .Becomes(Activated, when: SimpleType.Doorway_PotPlant);
            first = l.Simple(SimpleType.Doorway_PotPlant).Toggles();
        });
        Assert.Equal(Simple.State.Hidden, last.state);

        game.Tap(first);
        // One tap runs the whole chain: the plant turns Activated, which activates the mat, which
        // brings the steps out as Normal. They are not Locked, since the plant is no longer
        // Normal.
        Assert.Equal((Simple.State.Activated, Simple.State.Normal), (second.state, last.state));

        // Putting the mat back by hand shows whether its rules fire again. The next two taps write
        // Normal and then Activated to the plant: the first locks the steps, and the second would
        // activate the mat again if its rules were not spent. Reload then shows that spent rules
        // stay spent.
        second.state = Simple.State.Normal;
        game.Tap(first);
        game.Tap(first);
        game.Reload();
        Assert.Equal((Simple.State.Normal, Simple.State.Locked), (second.state, last.state));
    }

    /// <summary>
    /// The columns are the item, whether the drop is real or only a trial, the expected answer, the
    /// state afterwards and the two counts. A trial drop of the right key answers true yet leaves
    /// the latch Locked and both counts at 0, and dropping None counts as no wrong use even when
    /// real.
    /// </summary>
    [Theory]
    [InlineData(Key, false, true, Simple.State.Locked, 0, 0)]
    [InlineData(Key, true, true, Simple.State.Activated, 1, 0)]
    [InlineData(OtherKey, false, false, Simple.State.Locked, 0, 0)]
    [InlineData(OtherKey, true, false, Simple.State.Locked, 0, 1)]
    [InlineData(CollectableType.None, true, false, Simple.State.Locked, 0, 0)]
    public void Only_a_real_drop_changes_or_counts_anything(
        CollectableType item,
        bool real,
        bool right,
        Simple.State after,
        int uses,
        int wrongUses
    )
    {
        Simple latch = null!;
        using var game = new LiveSketch(l =>
            latch = l.Simple(SimpleType.Doorway_KeypadLock).Starts(Locked).UnlockedBy(Key, to: Activated)
        );

        Assert.Equal(right, latch.onCollectableDrop(item, default, real));

        Assert.Equal(
            (after, uses, wrongUses),
            (
                latch.state,
                UserPrefs.GetCollectableUsedCorrectlyCount(item),
                UserPrefs.GetCollectableUsedIncorrectlyCount(item)
            )
        );
    }

    /// <summary>
    /// The first two columns are the portal's flags and the last two what a tap must lead to. With
    /// both flags set, a single tap opens the portal and also enters its close-up; with only the
    /// second, it is entered while its state stays Closed.
    /// </summary>
    [Theory]
    [InlineData(true, false, Portal.State.Open, false)]
    [InlineData(true, true, Portal.State.Open, true)]
    [InlineData(false, true, Portal.State.Closed, true)]
    public void A_tap_on_a_closed_portal_opens_it_or_goes_through_or_both(
        bool opens,
        bool passable,
        Portal.State after,
        bool entered
    )
    {
        Portal lamp = null!;
        using var game = new LiveSketch(l =>
            lamp = l.CloseUp(PortalType.Doorway_Light).View((0, 1, -1), (0, 1, 0)).Starts(Closed)
        );
        (lamp.openPortalWhenClosed, lamp.canTraversePortalWhenClosed) = (opens, passable);

        game.Tap(lamp);

        Assert.Equal(
            (after, entered),
            (lamp.state, game.Scene.GetCurrentCloseUpPortalType() == PortalType.Doorway_Light)
        );
    }

    [Fact]
    public void A_move_with_a_line_owes_it_until_said_and_a_move_with_none_owes_nothing()
    {
        Simple pot = null!,
            mat = null!;
        using var game = new LiveSketch(
            l =>
            {
                pot = l.Simple(SimpleType.Doorway_PotPlant, l.Block())
                    .Tap()
                    .Pose(Activated, move: (1, 0, 0), seconds: 1);
                mat = l.Simple(SimpleType.Doorway_DoorMat, l.Block(1))
                    .Tap()
                    .Pose(Activated, move: (1, 0, 0), seconds: 1);
            },
            "[Simple.PotPlant]\nOnTapNormal = \"Heave.\"\nOnStateChangeActivated = \"Oops.\"\n"
                + "[Simple.DoorMat]\nOnTapNormal = \"Wipe.\""
        );
        // Reads the saved store itself, because a debt is a key that exists only while a line is
        // due: paying it must remove the key, not just change its value.
        static string[] Debts() => [.. Preferences.Store.Values.Keys.Where(key => key.EndsWith("_LineOwed"))];

        game.Tap(pot);
        game.Tap(mat);
        // Both objects are now moving, but only the pot has an OnStateChangeActivated line, so the
        // mat leaves no key.
        Assert.Equal([$"Simple{(int)SimpleType.Doorway_PotPlant}_LineOwed"], Debts());
        game.Advance(1);
        Assert.Empty(Debts());
    }

    [Fact]
    public void A_lookout_sweeps_unshadowed_and_in_its_close_up_turns_to_its_heading_and_casts_only_once_still()
    {
        Portal lamp = null!;
        Lookout dish = null!;
        using var game = new LiveSketch(l =>
        {
            lamp = l.CloseUp(PortalType.Doorway_Light).View((0, 1, -1), (0, 1, 0));
            dish = l.Block(1)
                .Add(
                    new Lookout
                    {
                        location = SceneType.Doorway,
                        closeUps = [PortalType.Doorway_Light],
                        sweep = 40,
                        heading = -10,
                    }
                );
        });
        (float Yaw, bool Casts) Now() =>
            (MathF.Round(Maths.Wrap(dish.Node.LocalEuler.Y, 360)), dish.Node.Get<Model>()!.CastsShadows);

        // The sweep is measured from wherever the dish stands now, so the test does not rely on
        // its starting yaw. At 40 degrees a second, one second adds 40.
        var swept = Now();
        game.Advance(1);
        Assert.Equal((Maths.Wrap(swept.Yaw + 40, 360), false), Now());
        // It goes the short way round, back through nought, and casts nothing while it turns.
        game.Tap(lamp);
        game.Advance(.3f);
        // The dish set out from swept.Yaw + 40 and is on its way down to -10. After 0.3 s it must
        // have turned by at least 5 degrees and still be short of nought.
        Assert.InRange(Now().Yaw, 5, swept.Yaw + 35);
        Assert.False(Now().Casts);
        game.Advance(3);
        Assert.Equal((350, true), Now());
        // The close-up reopened on loading finds it turned and still from its first picture.
        game.Reload();
        Assert.Equal((350, true), Now());
        game.Scene.backAction();
        game.Advance(1);
        // Leaving the close-up sets it sweeping again from its heading: -10 + 40 = 30, with its
        // shadow off once more.
        Assert.Equal((30, false), Now());
    }

    [Fact]
    public void Input_goes_to_the_objects_of_the_current_view_and_to_none_while_the_camera_moves()
    {
        Portal lamp = null!;
        Simple[] objects = [];
        using var game = new LiveSketch(l =>
        {
            lamp = l.CloseUp(PortalType.Doorway_Light).View((0, 1, -1), (0, 1, 0));
            // One object for each case: the main view, which is what an object gets when no view
            // is named, the close-up only, and both. The arrays below follow this order.
            objects =
            [
                l.Simple(SimpleType.Doorway_Steps).Tap(),
                l.Simple(SimpleType.Doorway_DoorMat).Tap().In(lamp),
                l.Simple(SimpleType.Doorway_FernLeft).Tap().In(Main, lamp),
            ];
        });
        bool[] Enabled() => Array.ConvertAll(objects, each => each.inputEnabled());

        Assert.Equal([true, false, true], Enabled());
        game.Tap(lamp);
        // No time has passed since the tap, so the camera is still on its way and even the object
        // that belongs to both views is shut off.
        Assert.Equal([false, false, false], Enabled());
        game.Advance(2);
        Assert.Equal([false, true, true], Enabled());
    }

    [Fact]
    public void A_puzzle_counts_attempts_and_failures_and_keeps_a_completion_that_was_under_way()
    {
        Puzzle keypad = null!;
        using var game = new LiveSketch(l => keypad = l.Puzzle(PuzzleType.Doorway_DoorwayKeypad));

        // Attempts and failures pair up. This failure has no attempt behind it and is not counted,
        // and the second start in a row belongs to the attempt already running. The counts go (0,
        // 0), (1, 0), (1, 0), (1, 1), (2, 1).
        keypad.onPuzzleFailed();
        keypad.onPuzzleAttemptStarted();
        keypad.onPuzzleAttemptStarted();
        keypad.onPuzzleFailed();
        keypad.onPuzzleAttemptStarted();
        game.Advance(1);
        PauseManager.Pause();
        game.Advance(1);
        Assert.Equal(
            (2, 1),
            (UserPrefs.GetPuzzleAttempts(keypad.puzzleType), UserPrefs.GetPuzzleFails(keypad.puzzleType))
        );
        // Two seconds have been advanced, but the second one was spent paused and does not count
        // towards the attempt. The tolerance allows for the length of a step.
        Assert.Equal(1, keypad.attemptTime, 0.02f);

        // Leaving the scene while a completion is queued must settle it at once, or the player
        // would find a solved puzzle unsolved on returning.
        keypad.completedQueued = true;
        keypad.sceneWillExit();
        Assert.Equal(Puzzle.State.Completed, keypad.state);
    }

    [Fact]
    public void Hit_boxes_ride_on_models_stay_in_doorways_and_sockets_and_wait_for_covers()
    {
        Simple drawer = null!;
        using var game = new LiveSketch(l =>
        {
            drawer = l.Simple(SimpleType.Doorway_KeypadCover, l.Block(x: 0)).Tap().Pose(Activated, move: (0, 1, 0));
            var key = l.Block(x: 1);
            // As a child of the drawer's block the key is carried up with it, so its hit box has
            // to be looked for at height 2 and not where it was laid.
            key.SetParent(drawer.asset);
            l.Item(Key, key).After(drawer).ReadyAfter(Normal, 1);
            l.Door(PortalType.Doorway_Foyer, l.Block(x: 2), to: SceneType.Foyer)
                .After(drawer)
                .Pose(Open, move: (0, 1, 0));
            l.Simple(SimpleType.Doorway_KeypadLock, l.Block(x: 3)).Starts(Locked).Unseen(Locked);
        });

        game.Tap(drawer);
        game.Advance(0.8f);
        // At 0.8 s the drawer's box has left height 1 for height 2. The key has risen too but
        // takes no hit yet, as ReadyAfter holds it back for 1 s.
        Assert.Equal(
            [
                [],
                ["KeypadCover"],
                [],
            ],
            new[] { LiveSketch.HitAt(0, 1), LiveSketch.HitAt(0, 2), LiveSketch.HitAt(1, 2) }
        );
        game.Advance(0.4f);
        // At 1.2 s the key's wait is over. The door is hit at height 1, where its block was laid,
        // although its Open pose lifts the block, and the lock can be hit although it is unseen
        // while Locked.
        Assert.Equal(
            [
                ["KeypadKey"],
                ["Foyer"],
                ["KeypadLock"],
            ],
            new[] { LiveSketch.HitAt(1, 2), LiveSketch.HitAt(2, 1), LiveSketch.HitAt(3, 1) }
        );
    }

    [Fact]
    public void Lines_follow_the_language_with_no_other_standing_in_and_can_be_rewritten_until_the_next_visit()
    {
        Porter porter = null!;
        string plate = "";
        using var game = new LiveSketch(
            l =>
            {
                porter = l.Simple(SimpleType.Doorway_DoorLeft, null, new Porter());
                l.Words("Plate", text => plate = text);
            },
            "[Simple.DoorLeft]\nOnTapNormal = \"Door.\"\nHello = \"Hello.\"\nGoodbye = \"Goodbye.\"\n[Words]\nPlate = \"Private\"",
            "[Simple.DoorLeft]\nGoodbye = \"Adieu.\"\nOnTapNormal = \"\"\n[Words]\nPlate = \"Privé\""
        );
        UserPrefs.SetLanguage(SceneObjectText.Language.French);
        AppDelegate.Instance.BroadcastLanguageChange(SceneObjectText.Language.French);
        // Hello, number 9, has no French line and gives an empty string instead of the English
        // one. The sign was handed its new text by the broadcast, through the callback given to
        // Words.
        Assert.Equal(("Privé", "", "Adieu."), (plate, porter.getCustomSimpleText(9), porter.getCustomSimpleText(4)));

        porter.UseLine(Porter.CustomEvent.Goodbye, porter.sceneObjectText.setSimpleOnTapNormal);
        game.Tap(porter);
        Assert.Equal("Adieu.", game.Line);
        porter.sceneObjectText.setSimpleOnTapNormal((SceneObjectText.Language)11, "Lost.");
        // The write under language 11 is dropped, and reading 11 gives the English line, which
        // UseLine has already turned from "Door." into "Goodbye."
        Assert.Equal("Goodbye.", porter.sceneObjectText.getSimpleOnTapNormal((SceneObjectText.Language)11));

        // A line left empty in the player's language says nothing, though the English has one, and takes no tap.
        game.Reload();
        Assert.Equal(
            ("", "Door.", ""),
            (
                porter.sceneObjectText.simpleOnTapNormal,
                porter.sceneObjectText.getSimpleOnTapNormal(SceneObjectText.Language.English),
                porter.getCustomSimpleText(5)
            )
        );
        Assert.False(porter.inputEnabled());
        Assert.Contains("Orvel Error: no custom simple text entry was found for type: 5", game.Complaints);
    }

    [Fact]
    public void Lettering_whose_words_the_location_gives_is_printed_in_the_language_at_the_size_its_file_says()
    {
        WorldText stencil = null!,
            plate = null!;
        using var game = new LiveSketch(
            l =>
            {
                // Nothing in the layout names the key Stencil: this lettering is matched by its
                // English words, "FRAGILE", while the empty plate has to be bound by a Words row.
                Builder.Model("Crate", l.Root, b => stencil = b.Lettering(Palette.Brass, "FRAGILE", .1));
                Builder.Model("Door", l.Root, b => plate = b.Lettering(Palette.Brass, "", .1));
                l.Words("Plate", plate);
            },
            "[Words]\nStencil = \"FRAGILE\"\nPlate = \"Private\"",
            "[Words]\nStencil = \"FRAGILE, SVP\"\nSize.Stencil = \"80%\"\nPlate = \"Privé\"\nSize.Plate = \"120%\""
        );
        // Taken before any change of language. Both letterings are modelled at .1, so this one
        // value serves for both.
        float modelled = stencil.Size;

        UserPrefs.SetLanguage(SceneObjectText.Language.French);
        AppDelegate.Instance.BroadcastLanguageChange(SceneObjectText.Language.French);
        Assert.Equal(("FRAGILE, SVP", "Privé"), (stencil.Text, plate.Text));
        Assert.Equal((modelled * .8f, modelled * 1.2f), (stencil.Size, plate.Size));

        UserPrefs.SetLanguage(SceneObjectText.Language.English);
        AppDelegate.Instance.BroadcastLanguageChange(SceneObjectText.Language.English);
        // The English file gives no sizes, so the modelled size returns. Each percentage is taken
        // of that size, not of the last one shown.
        Assert.Equal((modelled, modelled), (stencil.Size, plate.Size));
    }

    [Fact]
    public void A_line_bound_to_a_mission_gives_way_once_it_is_done_even_during_the_visit_but_not_over_a_rewrite()
    {
        Porter porter = null!;
        Simple mat = null!;
        using var game = new LiveSketch(
            l =>
            {
                porter = l.Simple(SimpleType.Doorway_DoorLeft, null, new Porter());
                mat = l.Remark(SimpleType.Doorway_DoorMat);
            },
            """
            [Simple.DoorMat]
            OnTapNormal = "Just a mat."
            Until.C1_InfiltrateLair.OnTapNormal = "Wipe your feet, then find a way in."
            [Simple.DoorLeft]
            OnTapNormal = "Door."
            Until.C1_InfiltrateLair.OnTapNormal = "Knock first."
            Hello = "Hello."
            Until.C1_InfiltrateLair.Hello = "Hello, stranger."
            Goodbye = "Goodbye."
            """
        );
        // Rewrites the porter's tap line before the mission ends, so that the last assertion can
        // tell a rewrite from a line chosen by the mission: without that rule it would read
        // "Door."
        porter.UseLine(Porter.CustomEvent.Goodbye, porter.sceneObjectText.setSimpleOnTapNormal);
        game.Tap(mat);
        Assert.Equal(
            ("Wipe your feet, then find a way in.", "Hello, stranger."),
            (game.Line, porter.getCustomSimpleText(9))
        );

        AppDelegate.Instance.missionStateChanged(
            AppDelegate.MissionType.C1_InfiltrateLair,
            AppDelegate.MissionState.Completed
        );
        // Gives the line from the first tap time to run out, so that the next tap speaks anew.
        game.Advance(6);
        game.Tap(mat);
        Assert.Equal(("Just a mat.", "Hello."), (game.Line, porter.getCustomSimpleText(9)));
        Assert.Equal("Goodbye.", porter.sceneObjectText.simpleOnTapNormal);
    }

    [Fact]
    public void A_line_for_before_a_mission_gives_way_once_it_is_given_and_then_to_the_line_for_its_course()
    {
        Simple mat = null!;
        using var game = new LiveSketch(
            l => mat = l.Remark(SimpleType.Doorway_DoorMat),
            """
            [Simple.DoorMat]
            OnTapNormal = "Just a mat."
            Until.C1_InfiltrateLair.OnTapNormal = "Wipe your feet, then find a way in."
            Before.C1_InfiltrateLair.OnTapNormal = "Start at the door."
            """
        );
        var lines = new List<string>();
        foreach (
            var state in new[]
            {
                AppDelegate.MissionState.None,
                AppDelegate.MissionState.ActiveRecently,
                AppDelegate.MissionState.Completed,
            }
        )
        {
            // None is where the mission already stands, so there is no change to report on the
            // first round.
            if (state != AppDelegate.MissionState.None)
                AppDelegate.Instance.missionStateChanged(AppDelegate.MissionType.C1_InfiltrateLair, state);
            game.Advance(6);
            game.Tap(mat);
            lines.Add(game.Line);
        }
        Assert.Equal(["Start at the door.", "Wipe your feet, then find a way in.", "Just a mat."], lines);
    }

    [Fact]
    public void Items_and_wrong_uses_take_their_texts_from_the_locations_files()
    {
        Simple mat = null!;
        using var game = new LiveSketch(
            l => mat = l.Remark(SimpleType.Doorway_DoorMat),
            """
            [Collectable.KeypadKey]
            Name = "Key"
            UsedIncorrectly = "No."
            [Collectable.CouchKey]
            Like = "KeypadKey"
            Name = "Other key"
            [Simple.DoorMat]
            With.Doorway_KeypadKey = "That is where it came from."
            """
        );
        // Drops the item on the mat and steps just long enough for the answer to show.
        string Response(CollectableType item)
        {
            mat.onCollectableDrop(item, default);
            game.Advance(0.05f);
            return game.Line;
        }

        // The mat's own With line wins over the key's general "No.", which the other key takes
        // over through Like while keeping a name of its own.
        Assert.Equal(("That is where it came from.", "No."), (Response(Key), Response(OtherKey)));
        Assert.Equal("Other key", AppDelegate.Instance.globalText.getInventoryCollectedAlert(OtherKey));
        Assert.Null(AppDelegate.Instance.globalText.getInventorySelectedText(CollectableType.None));
    }

    [Fact]
    public void A_laid_out_cutscene_cuts_its_camera_and_reports_its_end()
    {
        using var game = new LiveSketch(l =>
            l.Cutscene(
                "Arrival",
                2,
                [
                    new(0, (0, 1, -4), (0, 1, 0)),
                    new(1, (0, 1, -2), (0, 1, 0)),
                    new(1, (3, 1, 0), (0, 1, 0), Fov: 20, Cut: true),
                ]
            )
        );
        var camera = game.Scene.CutsceneCamera!;

        game.Scene.PlayCutscene(SceneBase.CutsceneType.AnimatorFullScene, "Arrival");
        game.Advance(0.9f);
        // Both shots up to 1 s have x = 0, so any drift towards 3 before the cut would show here.
        // At 1.1 s the camera must already stand at the third shot in full.
        Assert.Equal(0, camera.Node.Position.X);
        game.Advance(0.2f);
        Assert.Equal((Space.Metres(3, 1, 0), 20, camera), (camera.Node.Position, camera.FieldOfView, Camera.Showing));
        game.Advance(1);
        Assert.False(game.Scene.CutsceneIsPlaying);
    }

    /// <summary>
    /// The place is dropped from the name, but numbers follow no single rule: Wedge10 loses its
    /// number, while C4 and the blueprints keep theirs.
    /// </summary>
    [Theory]
    [InlineData(CollectableType.Aerial_BlueprintAerial2, "Blueprint2")]
    [InlineData(CollectableType.B2Lobby_BlueprintStudy3, "Blueprint3")]
    [InlineData(CollectableType.Blueprint_CabinetKey, "CabinetKey")]
    [InlineData(CollectableType.Foyer_Wedge10, "Wedge")]
    [InlineData(CollectableType.Loungeroom_C4, "C4")]
    [InlineData(CollectableType.Blueprint_Screwdriver, "Screwdriver2")]
    [InlineData(CollectableType.Shore_ScifiGem, "ShoreGem")]
    [InlineData(CollectableType.Vault_ScifiGem, "VaultGem")]
    public void Variants_of_an_item_share_an_icon_and_each_gem_has_its_own(CollectableType item, string icon) =>
        Assert.Equal(icon, Collectable.GetIconName(item));

    /// <summary>
    /// The member names are the keys in the location's text and their numbers are what
    /// getCustomSimpleText takes. The numbers are neither in order nor without gaps, so 5 has no
    /// entry.
    /// </summary>
    sealed class Porter : Simple
    {
        public enum CustomEvent
        {
            None = 0,
            Hello = 9,
            Goodbye = 4,
        }
    }
}
