/*
 * Plays through a garage with a lever, a locked door, nested close-ups and a sliding bolt, using a
 * `Player` that turns taps, drags and keys into input. Many tests stop the game at an awkward
 * moment, relaunch it and check that the save brings back the right view and that a line still
 * owed is said once. Others hook `Stepped` to sample the camera or the overlay at each step of a
 * glide or a fade. Where a test passes `prepare`, it writes to the save before the location loads.
 */
using Zenmark.Game;
using Zenmark.Walkthrough;
using Zenmark.World;
using static Zenmark.Tests.Workshop;

namespace Zenmark.Tests;

/// <summary>Getting about a location and working its objects, with the pointer alone.</summary>
public class LocationTests
{
    [Fact]
    public void A_lever_frees_the_key_that_opens_the_door_and_back_returns()
    {
        using var player = Enter();
        player.Tap(Exit);
        player.Tap(Lever);
        // The lever's line comes only when its move has ended, hence the second's wait before the
        // lines are read.
        Assert.Equal(["A workshop.", "Locked.", "It gave."], WithinASecond(player));

        player.Tap(Lever);
        player.Take(DoorKey);
        player.Use(DoorKey, on: Exit);
        // The key is named as the hand takes it from the dock, and again as it lifts it.
        Assert.Equal(["It is stuck now.", "A small key.", "A small key.", "It fits."], player.Lines[^4..]);
        Assert.Empty(player.Inventory);

        // The first tap opens the unlocked door and the second goes through it.
        player.Tap(Exit);
        Assert.Equal(SceneType.Garage, player.Location);
        player.Tap(Exit);
        Assert.Equal(SceneType.Exterior, player.Location);

        player.Back();
        Assert.Equal("The workshop again.", player.Lines[^1]);
        AssertAtView(player, "SceneGarage");

        static List<string> WithinASecond(Player player)
        {
            player.Wait(1);
            return player.Lines;
        }
    }

    [Fact]
    public void A_stop_while_the_lever_moves_says_its_line_on_resuming_and_then_never()
    {
        using var player = Enter();
        player.Tap(Lever);
        // The line must still be unsaid at the crash, or there would be nothing owed to say on
        // resuming.
        Assert.DoesNotContain("It gave.", player.Lines);

        player.CrashAndRelaunch();
        player.HearsOwedLineOnce("It gave.", "the lever's line", quiet: 2);
    }

    [Fact]
    public void A_line_waiting_for_its_move_is_said_as_the_move_ends_whatever_was_said_meanwhile_and_then_never()
    {
        using var player = Enter();
        player.Tap(Lever);
        // The nail answers at once, while the lever is still moving, and must not push out the
        // lever's waiting line.
        player.Tap(Nail);
        Assert.Equal("A nail.", player.Lines[^1]);
        // Anything but zero is a debt kept in the save. It goes back to zero once the line has
        // been said, which is what keeps the relaunch below from saying it again.
        Assert.NotEqual(0, UserPrefs.GetObjectLineOwed(SceneObject.Family.Simple, (int)Lever));

        player.Wait(1);
        Assert.Equal(["A nail.", "It gave."], player.Lines[^2..]);
        Assert.Equal(0, UserPrefs.GetObjectLineOwed(SceneObject.Family.Simple, (int)Lever));
        player.QuitAndRelaunch();
        player.Wait(2);
        Assert.Single(player.Lines, line => line == "It gave.");
    }

    [Fact]
    public void A_stop_on_the_way_into_a_close_up_says_its_first_line_there_on_resuming_and_then_never()
    {
        using var player = Enter();
        // Pressed by hand and not through `Look`, so that the test goes on while the camera is
        // still on its way and the line unsaid.
        player.Press(player.Find(Bench));
        player.Release();
        Assert.DoesNotContain("A bench.", player.Lines);

        player.CrashAndRelaunch();
        // The view comes back although the camera never arrived, so it must have been saved on
        // setting out.
        Assert.Equal(Bench, player.View);
        player.HearsOwedLineOnce("A bench.", "the bench's first line", quiet: 2);
    }

    [Fact]
    public void A_load_back_into_a_close_up_that_owes_its_first_line_says_it_though_the_player_acts_and_leaves_at_once()
    {
        // The door starts closed but not locked, so two taps are enough to leave: one opens it,
        // one goes through.
        using var player = Enter(prepare: () => UserPrefs.SetPortalState(Exit, Portal.State.Closed));
        player.Press(player.Find(Bench));
        player.Release();

        player.CrashAndRelaunch();
        Assert.Equal(Bench, player.View);
        // Out through the door while the location's greeting is still on show.
        player.Tap(Exit);
        player.Tap(Exit);
        Assert.Equal(SceneType.Exterior, player.Location);
        Assert.Single(player.Lines, line => line == "A bench.");
        // Leaving must not lose the line, and saying it must clear the debt, or the next visit
        // would repeat it.
        Assert.False(UserPrefs.GetCloseUpArrivalOwed(Bench));
    }

    [Fact]
    public void A_first_visit_stopped_on_the_way_that_the_next_load_does_not_go_back_to_is_had_again_whole()
    {
        using var player = Enter();
        player.Press(player.Find(Bench));
        player.Release();
        // Going home, for one, leaves a location that keeps no close-up to come back to in its main view.
        UserPrefs.SetCloseUpHistory(SceneType.Garage, []);

        player.CrashAndRelaunch();
        Assert.Equal(PortalType.None, player.View);
        player.Look(Bench);
        // The visit that was broken off does not count, so this one is the first and brings the
        // first line with it.
        Assert.Equal(1, UserPrefs.GetCloseUpVisitCount(Bench));
        Assert.Single(player.Lines, line => line == "A bench.");
    }

    [Fact]
    public void A_line_or_first_arrival_once_said_leaves_no_debt_in_the_save_and_a_close_up_without_a_line_owes_none()
    {
        // Looks for the word in the names of the stored keys, so debts for lines and for arrivals
        // are both caught.
        static string[] Debts() => [.. Preferences.Store.Values.Keys.Where(key => key.Contains("Owed"))];
        // An older save may hold a debt for a close-up that has no first line, which nothing would ever settle.
        using var player = Enter(prepare: () => UserPrefs.SetCloseUpArrivalOwed(Toolbox, true));
        // Loading the location has already cleared the debt written by `prepare`.
        Assert.Empty(Debts());

        player.Tap(Lever);
        // The way to the toolbox leads through the bench, so the bench's first line falls due as
        // well, while the toolbox has none.
        player.Look(Toolbox);
        player.Wait(1.5);
        Assert.Contains("It gave.", player.Lines);
        Assert.Contains("A bench.", player.Lines);
        Assert.Empty(Debts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a close-up opened at once cuts the glide short
    public void A_room_is_drawn_at_full_size_while_it_glides_in_and_not_after(bool intoCloseUp)
    {
        using var p = TestGame.At(SceneType.Upstairs, done: [SimpleType.Upstairs_DoorLock]);
        var sharp = new List<bool>();
        p.Stepped += () =>
        {
            sharp.Add(Camera.Main?.DrawsSharp == true);
            // Runs after the sample is added, so `sharp[^1]` is the present step. The close-up
            // thus opens while the study is still gliding in at full size.
            if (intoCloseUp && sharp[^1] && p.Location == SceneType.Study)
                p.Scene.visitCloseUp(p.Scene.GetPortal(PortalType.Study_Desk)!, false, false);
        };
        p.GoTo(SceneType.Study);
        p.Wait(1);

        Assert.Contains(true, sharp);
        // A glide cut short must also switch full size off, or the room would go on being drawn
        // that way at rest.
        Assert.False(Camera.Main!.DrawsSharp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_glide_between_views_is_drawn_at_full_size_over_the_last_of_its_way_and_not_after(bool inward)
    {
        using var p = Enter();
        // The way in is made before the recording starts, so that the list holds only the glide
        // back.
        if (!inward)
            p.Look(Bench);
        var glide = new List<(bool Sharp, Vector3 Eye)>();
        p.Stepped += () => glide.Add((Camera.Main!.DrawsSharp, Camera.Main.Node.Position));
        if (inward)
            p.Look(Bench);
        else
            p.Back();

        // Finds the last step at which the camera was not yet where it ended. For eye positions 0,
        // 1, 2, 2 that is index 1, the final step of the move before arrival.
        int moving = glide.FindLastIndex(step => step.Eye != glide[^1].Eye);
        // Early in the glide the picture is not at full size; it becomes so towards the end.
        Assert.False(glide[1].Sharp);
        Assert.True(glide[moving].Sharp);
        Assert.False(glide[^1].Sharp);
        // The picture of the view arrived at is drawn in full all the same.
        Assert.True(Camera.Main!.ComesToRest);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_press_on_a_slow_picture_of_a_glide_goes_to_what_that_picture_showed(
        bool nextWentUpBeforeItWasRead,
        bool byFinger
    )
    {
        using var player = Enter();
        player.Look(Bench);
        var lever = player.Find(Lever).asset!;
        (Vector2 Pixel, long Frame)? seen = null;
        player.Stepped += () =>
        {
            // Half way back the window puts up a picture, and shows no other until the view has come to rest.
            if (seen is null && Camera.Main!.Node.Position.Z < Space.Metres(0, 0, -3.7).Z)
            {
                putUpPicture();
                // Noted in the same step as the picture goes up, so pixel and frame both belong to
                // what the player saw.
                seen = (Player.PixelOf(lever.Position), Clock.Frame);
            }
        };
        player.Back();
        var (pixel, frame) = seen!.Value;
        // If the lever had stayed near the same pixel, a press judged by the later view would hit
        // it too and the test would prove nothing.
        Assert.True(
            Vector2.Distance(pixel, Player.PixelOf(lever.Position)) > 50,
            "The lever hardly moved on the screen."
        );
        // The press was made while the picture of the view at rest was still being drawn.
        if (nextWentUpBeforeItWasRead)
            putUpPicture();

        // Once a newer picture is up, the press must name the frame it was aimed at. Otherwise
        // zero will do, as the latest picture is still the one that was seen.
        long seenAt = nextWentUpBeforeItWasRead ? frame : 0;
        if (byFinger)
            player.Touch(pixel, seenAt);
        else
            player.Click(pixel, seenAt);
        player.Wait(1.2);
        // The press must work the lever, and must not open whatever now lies under that pixel.
        Assert.True(Player.Is(Lever));
        Assert.Equal(PortalType.None, player.View);
    }

    /// <summary>
    /// Does the window's part by telling both the clock and the camera that a picture has reached
    /// the screen. The test decides when, which is how it plays a slow window.
    /// </summary>
    static void putUpPicture()
    {
        Clock.PictureShown();
        Camera.PictureShown();
    }

    [Fact]
    public void A_back_made_while_the_camera_glides_back_is_dropped_not_kept()
    {
        using var player = Enter();
        // The toolbox lies inside the bench's view, so there are two steps back to the room.
        player.Look(Toolbox);
        player.Key(MouseButton.Right);
        player.Wait(.2);
        // Comes .2 seconds into the glide back. Were it kept, the player would end in the main
        // view and not at the bench.
        player.Key(MouseButton.Right);
        player.Settle();

        AssertAtView(player, "CloseUpToolBench");
    }

    [Fact]
    public void Close_ups_nest_survive_a_relaunch_and_are_left_one_by_one()
    {
        using var player = Enter();
        var highest = 0f;
        // Tracks the highest point on the way, because the two ends of a move cannot show whether
        // it curved.
        player.Stepped += () => highest = MathF.Max(highest, Camera.Main?.Node.Position.Y ?? 0);
        player.Look(Toolbox);
        Assert.True(highest >= Space.Metres(0, 1.9, 0).Y, "The camera did not curve through its spline.");

        player.QuitAndRelaunch();
        AssertAtView(player, "CloseUpToolbox");
        player.Back();
        AssertAtView(player, "CloseUpToolBench");
        player.Back();
        AssertAtView(player, "SceneGarage");
        // One step more than there are views to leave: in the main view, back must change nothing.
        player.Back();

        Assert.Equal((SceneType.Garage, PortalType.None), (player.Location, player.View));
        // The bench is passed again on the way out, after a relaunch, and still speaks only on the
        // first visit.
        Assert.Single(player.Lines, "A bench.");
    }

    [Fact]
    public void Back_passes_through_a_close_up_that_has_been_locked_meanwhile()
    {
        using var player = Enter();
        player.Look(Toolbox);
        // Locks the bench's view while the player is in the one inside it, so back has to go past
        // it to the room.
        UserPrefs.SetPortalState(Bench, Portal.State.Locked);

        player.Back();

        AssertAtView(player, "SceneGarage");
    }

    [Fact]
    public void A_fake_close_up_is_entered_and_left_through_black()
    {
        using var player = Enter();
        // Lets the fade of the arrival finish, so that it is not counted below.
        player.Wait(1);
        var overlay = player.Scene.GameUI;
        var (blackouts, wasBlack) = (0, false);
        player.Stepped += () =>
        {
            var isBlack = overlay.overlayFill.Node.On && overlay.overlayFillCanvasGroup.Alpha == 1;
            // Counts a step only if it is fully black and the one before was not, so a long
            // blackout counts once. Going in gives one and coming out the other.
            blackouts += isBlack && !wasBlack ? 1 : 0;
            wasBlack = isBlack;
        };

        player.Look(Vent);
        player.Back();

        Assert.Equal(2, blackouts);
        Assert.False(overlay.overlayFill.Node.On);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_place_is_left_once_its_black_is_on_the_screen_and_no_control_shows_over_black(bool drawn)
    {
        using var player = Enter(holding: [DoorKey]);
        // The key unlocks the door, the first tap opens it and the second leads outside, from
        // where back returns to the garage.
        player.Use(DoorKey, on: Exit);
        player.Tap(Exit);
        player.Tap(Exit);
        player.Settle();
        var art = AppDelegate.Instance.gameScreenAssets!;
        // Finds the button by its picture among the marks drawn on the screen.
        bool pauseButtonDrawn() => Gui.Marks.Any(mark => mark.Picture == art.pauseButton);
        Assert.True(pauseButtonDrawn());

        // The window has shown this step, and is slow to show the next.
        Clock.PictureShown();
        player.Key(MouseButton.Right);
        player.Wait(.4);
        // The screen is covered and the button gone, but the place is not left until the black is
        // known to have been shown.
        Assert.Equal(
            (SceneType.Exterior, true, false),
            (player.Location, player.Scene.GameUI.CoversPicture, pauseButtonDrawn())
        );

        // Once the black is drawn it goes; where no picture comes, it goes a little later all the same.
        if (drawn)
            Clock.PictureShown();
        player.Wait(.1);
        Assert.Equal(drawn ? SceneType.Garage : SceneType.Exterior, player.Location);
        // In the row without a picture the change comes a little later, so a window that shows
        // nothing cannot hold the player up.
        player.Until(() => player.Location == SceneType.Garage);
        Assert.False(pauseButtonDrawn());
        player.Wait(1);
        Assert.True(pauseButtonDrawn());
    }

    [Fact]
    public void Saved_close_ups_that_the_location_lacks_are_dropped()
    {
        using var player = Enter(prepare: () =>
            UserPrefs.SetCloseUpHistory(SceneType.Garage, [PortalType.Study_Desk, Bench, PortalType.Study_Phone])
        );
        // Of the three saved views only the bench belongs to the garage. Back must then lead to
        // the main view, not to the study's desk saved before it.
        AssertAtView(player, "CloseUpToolBench");

        player.Back();
        player.Operate(Lever);
    }

    // A damaged save, or a later version's, may hold a state that no object of this version has.
    [Fact]
    public void A_stored_state_that_no_object_has_reads_as_none_stored()
    {
        using var player = Enter(prepare: () =>
        {
            UserPrefs.SetObjectState(SceneObject.Family.Simple, (int)Lever, 50);
            UserPrefs.SetObjectState(SceneObject.Family.Collectable, (int)DoorKey, 50);
            UserPrefs.SetObjectState(SceneObject.Family.Portal, (int)Exit, 50);
        });

        // The whole chain from lever to key to door must work as it does with a fresh save, which
        // shows that each of the three stored states was ignored.
        player.Tap(Lever);
        player.Take(DoorKey);
        player.Use(DoorKey, on: Exit);
        player.Tap(Exit);
        player.Tap(Exit);
        Assert.Equal(SceneType.Exterior, player.Location);
    }

    [Theory]
    [InlineData(PortalType.Study_Desk)] // another location's
    [InlineData(Exit)] // a door here, which opens no view
    public void A_saved_close_up_to_come_back_to_that_the_location_lacks_is_dropped(PortalType saved)
    {
        using var player = Enter(prepare: () => UserPrefs.SetOverridePortalCloseUp(saved));
        Assert.Equal(PortalType.None, player.View);

        // Shows that the location can still be played after the saved view was dropped.
        player.Operate(Lever);
    }

    [Fact]
    public void Two_fingers_go_back_unless_one_lingers()
    {
        using var player = Enter();
        player.Look(Bench);

        // The same gesture twice, differing only in how long the second finger stays down after
        // the first has lifted: 1.2 seconds is too long, .1 is not.
        TapWithTwoFingers(lingerSeconds: 1.2);
        Assert.Equal(Bench, player.View);
        TapWithTwoFingers(lingerSeconds: .1);
        Assert.Equal(PortalType.None, player.View);

        void TapWithTwoFingers(double lingerSeconds)
        {
            // The first lands on the toolbox, which must not open.
            var toolbox = Player.PixelOf(player.Find(Toolbox).Node.Position);
            Finger(1, TouchPhase.Began, toolbox, .05);
            Finger(2, TouchPhase.Began, new(200, 400), .05);
            Finger(1, TouchPhase.Ended, toolbox, lingerSeconds);
            Finger(2, TouchPhase.Ended, new(200, 400), .1);
            player.Settle();
        }

        void Finger(int id, TouchPhase phase, Vector2 pixel, double thenWait)
        {
            // Each touch event is followed by its own wait, so the game handles it before the next
            // one comes.
            Input.Queue.Finger(id, phase, pixel);
            player.Wait(thenWait);
        }
    }

    [Theory]
    [InlineData("waiting")]
    [InlineData("going home")]
    [InlineData("quitting")]
    [InlineData("losing power")]
    public void A_dragged_bolt_stays_solved_after(string leaving)
    {
        using var player = Enter();
        player.Drag(player.Find<SlidingBolt>().Knob.Node, by: SlidingBolt.Throw);
        // The bolt is home but its closing still runs, so the puzzle is not yet solved when the
        // player leaves. Each of the four ways must still end with it solved.
        Assert.False(Player.Is(Bolt));

        if (leaving == "waiting")
            player.Wait(SlidingBolt.ClosingSeconds);
        else if (leaving == "going home")
            player.GoHome();
        else if (leaving == "quitting")
            player.QuitAndRelaunch();
        else
            player.CrashAndRelaunch();

        Assert.True(Player.Is(Bolt));
        // Nothing of the closing is held over to complete it again.
        Assert.False(UserPrefs.GetPuzzleCompletionQueued(Bolt));
    }

    [Theory]
    [InlineData(SceneType.Pool, 1, SceneType.ReadingRoom)] // its music played on
    [InlineData(SceneType.Aerial, 5, SceneType.B1Lobby)] // its lightning's box, its screens' buttons
    public void A_place_left_is_collected_whatever_it_played_or_showed(SceneType place, int chapter, SceneType next)
    {
        using var p = TestGame.At(place, chapter);
        p.Wait(2);
        // Holds the place by a weak reference, so the test itself does not keep it alive.
        var left = Newest();
        Player.App.LoadScene(false, next, SceneBase.TransitionType.Snap);
        p.Until(() => p.Location == next);
        p.Wait(1);
        // The first collection finds objects with finalizers, which must run before the second can
        // free them and what they hold.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that the strong reference to the scene ends with this call. Inlined, it
    /// could linger in the test's own frame and keep the scene alive.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference Newest() => new(Scenes.Newest(Realm.Game));

    [Fact]
    public void The_stand_in_for_an_unbuilt_chapter_can_be_paused_and_leaves_the_save_alone()
    {
        using var player = Enter();
        var before = player.CopyOfSave().Values;

        SceneUnbuiltChapter.Open();
        player.Wait(12);

        Assert.Equal(SceneType.UnbuiltChapter, player.Location);
        Assert.True(player.CanPause);
        // Compares all the saved values with the copy taken before, so anything written during the
        // twelve seconds would show.
        Assert.Equal(before, player.CopyOfSave().Values);
    }

    [Fact]
    public void The_preloader_hands_over_to_the_saved_location()
    {
        using var player = Enter();
        // The garage is taken down first, so the lever worked below belongs to a location that the
        // preloader has loaded from the save.
        Player.App.CleanUpScene(player.Scene);
        Player.App.OpenLoadedScene(SceneType.ScenePreloader);
        player.Wait(.1);

        player.Operate(Lever);
        Assert.Null(Scenes.Named(nameof(SceneType.ScenePreloader)));
    }

    /// <summary>
    /// Checks that the camera rests at the named view of the location. Position, rotation and field
    /// of view are stored in separate arrays that share one index.
    /// </summary>
    static void AssertAtView(Player player, string name)
    {
        var (scene, camera) = (player.Scene, Camera.Main!);
        var view = scene.GetCameraIndex(name);
        Assert.InRange(Vector3.Distance(scene.cameraPositions[view], camera.Node.Position), 0, .01f);
        // Compares the angle between the two rotations and not their Euler angles, as different
        // Euler angles can describe the same rotation.
        Assert.InRange(
            Rotations.DegreesBetween(Rotations.FromEuler(scene.cameraRotations[view]), camera.Node.Rotation),
            0,
            .2f
        );
        Assert.Equal(scene.cameraFOVs[view], camera.FieldOfView, .05f);
    }
}
