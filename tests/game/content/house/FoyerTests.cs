/*
 * Exercises the foyer's puzzles: the tank whose key is led by a magnet, the toggle buttons, and
 * the row of cubes whose shutter the buttons raise. The tank tests steer the magnet with the
 * pointer and read the room's swing from static fields on PuzzleFishTank, since dragging towards
 * the window's edge turns and lifts the view. The cube tests mark the buttons as completed
 * directly, because the cubes take nothing before that. A row of cubes also has to stop being
 * blocked before it can be moved, so tests wait for that between moves. Relaunches check that
 * half-done work is kept.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.CollectableType;

namespace Zenmark.Tests;

public class FoyerTests
{
    [Theory]
    [InlineData("back")]
    [InlineData("back, then a relaunch inside")]
    [InlineData("crash")]
    [InlineData("jump")]
    public void The_tank_is_found_as_it_was_left_and_can_still_be_solved(string leaving)
    {
        using var p = TestGame.At(SceneType.Foyer, holding: [Foyer_Magnet]);
        p.Use(Foyer_Magnet, on: PuzzleType.Foyer_FishTank);
        // Part of the way along the arrows, then out to the right of the window until the room has swung.
        var (tank, eye) = (p.Find<PuzzleFishTank>(), Camera.Main!.Node);
        // The key's sideways place as the camera sees it. Fishing stops once the key has come .3
        // to the right of this, so the tank is left half solved.
        float lying = eye.ToLocal(tank.key.Node.Position).X;
        p.Fish(tank, until: () => eye.ToLocal(tank.key.Node.Position).X > lying + .3);
        p.Press(tank.fishTankMagnet);
        // Keeps the pointer's height and moves it only sideways, to nine tenths of the width,
        // where the room begins to swing. It is held there until the swing has passed 15 degrees.
        p.MoveTo(new Vector2(.9f * Display.Width, Input.MousePosition.Y), .3);
        while (PuzzleFishTank.sceneRotationYOverall <= 15)
            p.Wait(.1);
        p.Release();
        p.Wait(2);
        // Taken after the magnet is let go and things have come to rest, or drifting would look
        // like a fault in restoring.
        var left = Picture();

        if (leaving == "jump")
        {
            p.Scene.JumpToScene(SceneType.Doorway, SceneBase.TransitionType.Snap);
            p.Wait(2);
            // The tank works with its own gravity and hangs things on the camera. Leaving by a
            // jump, without stepping back first, must still undo both, or the next scene would
            // inherit them.
            Assert.True(Physics.Gravity.Y < -9);
            Assert.Null(Camera.Main!.Node.Find<Model>(includeInactive: true));
            p.Scene.JumpToScene(SceneType.Foyer, SceneBase.TransitionType.Snap);
            p.Wait(2);
        }
        else if (leaving != "crash")
        {
            p.Back();
        }
        // After a crash the player has not stepped back, so this look is made from inside the
        // tank's view. In the other cases it goes in again from the room.
        p.Look(PortalType.Foyer_FishTank);
        if (leaving is "crash" or "back, then a relaunch inside")
            p.CrashAndRelaunch();
        p.Wait(1);

        // Up to 25 pixels of drift is allowed for each thing.
        Assert.All(left.Zip(Picture()), seen => Assert.True(Vector2.Distance(seen.First, seen.Second) < 25, $"{seen}"));
        p.Play(Goal.FishTank);
        p.Back();
        Assert.Equal(PortalType.None, p.View);

        // Records where the key, the magnet and the first child of the pump's spline are seen in
        // the window. Pixels take in the camera's swing as well as the things' own places, so a
        // tank restored under the wrong angle would fail too. The tank is looked up each time
        // because a relaunch replaces it.
        Vector2[] Picture()
        {
            var tank = p.Find<PuzzleFishTank>();
            Node[] things = [tank.key.Node, tank.fishTankMagnet.Node, tank.pumpSplineParent.Children[0]];
            return [.. things.Select(thing => Player.PixelOf(thing.Position))];
        }
    }

    [Fact]
    public void Leading_the_key_along_the_arrows_to_the_intake_leaves_the_room_still()
    {
        using var p = TestGame.At(SceneType.Foyer, holding: [Foyer_Magnet]);
        p.Use(Foyer_Magnet, on: PuzzleType.Foyer_FishTank);
        var tank = p.Find<PuzzleFishTank>();
        Assert.Contains("onto the key", p.Lines[^1]);
        // A hand reaching for the key itself is pointed to the magnet.
        p.Press(tank.keyTextCollider);
        p.Release();
        p.Wait(.5);
        Assert.Contains("The magnet does it", p.Lines[^1]);
        p.Fish(tank, until: () => tank.completedQueued);
        // Exactly zero: following the arrows must never bring the magnet to the part of the window
        // where the room turns.
        Assert.Equal(0, PuzzleFishTank.sceneRotationYOverall);
        Assert.Equal(0, PuzzleFishTank.scenePositionYOverall, .05);
    }

    [Fact]
    public void Wild_drags_keep_the_orbit_in_its_range_and_the_key_in_the_tank()
    {
        using var p = TestGame.At(SceneType.Foyer, holding: [Foyer_Magnet]);
        p.Use(Foyer_Magnet, on: PuzzleType.Foyer_FishTank);
        var tank = p.Find<PuzzleFishTank>();
        // The four corners of the window in turn, each with the swing and rise that it must end
        // at. The right side gives 90 degrees and the left 0; a y of .98 gives a rise of -2.7 and
        // a y of .02 brings it back to 0. Each corner begins where the last one ended.
        foreach (
            var (x, y, orbit, rise) in new[]
            {
                (.02f, .98f, 0, -2.7f),
                (.85f, .98f, 90, -2.7f),
                (.85f, .02f, 90, 0),
                (.02f, .02f, 0, 0),
            }
        )
        {
            p.Press(tank.fishTankMagnet);
            // A tenth of a second across the window is far quicker than a careful hand, which is
            // what might throw the key out.
            p.MoveTo(new Vector2(x * Display.Width, y * Display.Height), .1);
            // Long enough for the slow rise at the top of the window to reach its end.
            p.Wait(16);
            p.Release();
            Assert.Equal(orbit, PuzzleFishTank.sceneRotationYOverall, .5);
            Assert.Equal(rise, PuzzleFishTank.scenePositionYOverall, .05);
            // The key's distance from the tank's middle, measured level and in the pivot's own
            // space. Height is left out, and the swing of the room has no part in it.
            Assert.InRange(
                tank.fishTankPivot.ToLocal(tank.key.Node.Position) is var at ? float.Hypot(at.X, at.Z) : 0,
                1.3,
                1.9
            );
        }
        // Said when the room first swings, not at every swing.
        Assert.Single(p.Lines, line => line.StartsWith("At the edge, the magnet swings me round"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(.5, 0)]
    public void A_key_that_the_magnet_outruns_says_why_and_not_at_every_slip(double secondsPerMove, int lines)
    {
        using var p = TestGame.At(SceneType.Foyer, holding: [Foyer_Magnet]);
        p.Use(Foyer_Magnet, on: PuzzleType.Foyer_FishTank);
        var tank = p.Find<PuzzleFishTank>();
        p.Wait(1);
        p.Press(tank.fishTankMagnet);
        // The pointer seldom holds the magnet at its exact middle. Adding this offset to the key's
        // pixel brings the magnet itself over the key.
        var grip = Input.MousePosition - Player.PixelOf(tank.fishTankMagnet.Node.Position);
        var key = Player.PixelOf(tank.key.Node.Position) + grip;
        p.MoveTo(key);
        p.Wait(1);
        // Along the sand below the rock and back, within the moves of one drawn frame or at a hand's pace.
        foreach (var along in new Vector2[] { new(450, 0), new(0, 0), new(450, 0) })
        {
            // Three sweeps of 450 pixels: out, back and out again. With 0 seconds the magnet
            // leaves the key behind, with .5 the key keeps up.
            p.MoveTo(key + along, secondsPerMove);
            p.Wait(1);
        }
        p.Release();

        // Quick sweeps give the remark once, not once for each slip, and slow ones don't give it.
        Assert.Equal(lines, p.Lines.Count(line => line.StartsWith("It let go: too quick")));
        // Still within the magnet's reach.
        if (lines == 0)
            Assert.InRange(Vector3.Distance(tank.key.Node.Position, tank.fishTankMagnet.Node.Position), 0, .7);
    }

    [Fact]
    public void A_tap_on_the_emptied_tank_says_why_it_leads_down_to_the_filter_box()
    {
        using var p = TestGame.At(SceneType.Foyer, done: [PuzzleType.Foyer_FishTank, Foyer_UpstairsKey]);

        p.Tap(PortalType.Foyer_FishTank);

        // The emptied tank has nothing more to do, so its portal leads to the filter box instead.
        Assert.Equal(PortalType.Foyer_FilterBox, p.View);
        Assert.Equal("Nothing left in there but sharks. What came out lies here, in the filter box.", p.Lines[^1]);
    }

    [Fact]
    public void Buttons_that_were_all_in_when_play_stopped_complete_on_load()
    {
        using var p = TestGame.At(SceneType.Foyer);
        var panel = (PuzzleToggleButtons)p.Reach(PuzzleType.Foyer_ToggleButtons);
        foreach (int button in new[] { 3, 4, 5 })
            p.Tap(panel.buttons[button]);
        // Proves that the presses are held in the static state that is read back later, and not
        // only shown on the panel.
        Assert.Equal(
            [false, false, false, true, true, true],
            Enumerable.Range(0, 6).Select(PuzzleToggleButtons.getButtonPressed)
        );

        foreach (int button in new[] { 1, 4, 0, 3, 2 })
            p.Tap(panel.buttons[button]);
        // With the last button in, the puzzle is not yet marked as completed. The crash falls into
        // that gap, so completion has to be worked out from the saved buttons on loading.
        Assert.False(Player.Is(PuzzleType.Foyer_ToggleButtons));
        p.CrashAndRelaunch();
        p.Wait(1);

        Assert.True(Player.Is(PuzzleType.Foyer_ToggleButtons));
    }

    [Fact]
    public void The_cubes_wait_for_the_buttons_and_keep_a_wrong_order_over_a_relaunch()
    {
        using var p = TestGame.At(SceneType.Foyer, holding: [Observatory_Cube]);
        // The buttons are not done yet, so the cube must be refused and stay in hand.
        p.Drag(Observatory_Cube, onto: PuzzleType.Foyer_SpyCubes);
        Assert.Equal([Observatory_Cube], p.Inventory);

        p.Find<PuzzleToggleButtons>().state = Puzzle.State.Completed;
        var row = (PuzzleSpyCubes)p.Reach(PuzzleType.Foyer_SpyCubes);
        // A shutter that the buttons left down says so, and the open cubby says what it lacks.
        List<string> answers = [];
        // First a shutter that stays down, then the open cubby at the end, which still lacks its
        // cube.
        foreach (var place in new[] { row.cubeDoor[1].Position, row.cubes[4].Node.Position })
        {
            p.Click(Player.PixelOf(place));
            p.Wait(.3);
            answers.Add(p.Lines[^1]);
        }
        Assert.Equal(
            [
                "Down, and it stays down. The buttons only raised the red one.",
                "One shutter up, and nothing behind it. Its cube is somewhere in this house.",
            ],
            answers
        );

        p.Use(Observatory_Cube, on: PuzzleType.Foyer_SpyCubes);
        // Tried right after the cube goes in, while the row is still blocked, so the order must
        // not change.
        p.MoveCube(row, 0, 2);
        Assert.Equal([0, 1, 2, 3, 4], PuzzleSpyCubes.getCubeOrder());

        p.Until(() => !row.blocked);
        // A cube or its base tapped says how they move.
        foreach (var place in new[] { row.cubes[2].Node.Position, row.cubeDoor[2].Position })
        {
            // The last line must have gone first, or the check would read it again and pass
            // without a new answer.
            p.Until(() => p.Scene.GameUI.CurrentLine == "", what: "the line before to go");
            p.Click(Player.PixelOf(place));
            p.Wait(.3);
            Assert.Contains("Drag one along the row", p.Scene.GameUI.CurrentLine);
        }
        Assert.Equal([0, 1, 2, 3, 4], PuzzleSpyCubes.getCubeOrder());
        // Moving the first cube to place 3 shifts the ones between to the left: 0 1 2 3 4 becomes
        // 1 2 3 0 4.
        p.MoveCube(row, 0, 3);
        p.QuitAndRelaunch();
        p.Wait(1);
        Assert.Equal([1, 2, 3, 0, 4], PuzzleSpyCubes.getCubeOrder());
        Assert.False(Player.Is(PuzzleType.Foyer_SpyCubes));

        // The wrong order that was kept must not leave the row stuck: it can still be solved from
        // there.
        p.Play(Goal.SpyCubes);
    }

    [Fact]
    public void The_ninth_cube_let_go_in_a_visit_points_to_the_frieze_once_in_the_game()
    {
        using var p = TestGame.At(SceneType.Foyer, holding: [Observatory_Cube]);
        p.Find<PuzzleToggleButtons>().state = Puzzle.State.Completed;
        p.Use(Observatory_Cube, on: PuzzleType.Foyer_SpyCubes);
        const string Hint = "The frieze on the landing has the order. The glove was third.";
        for (int visit = 0; visit < 2; visit++)
        {
            var row = (PuzzleSpyCubes)p.Reach(PuzzleType.Foyer_SpyCubes);
            for (int release = 0; release < 10; release++)
            {
                p.Until(() => !row.blocked);
                // The target goes 1, 0, 1, 0 and so on, which gives ten releases in a visit, one
                // more than the hint needs.
                p.MoveCube(row, 0, 1 - release % 2);
            }
            p.Wait(.5);
            // On the second visit the ten releases are made again, and the count over both visits
            // must still be one.
            Assert.Single(p.Lines, line => line == Hint);
            p.QuitAndRelaunch();
        }
    }

    [Fact]
    public void The_alarm_keeps_the_player_in()
    {
        using var p = TestGame.At(
            SceneType.Foyer,
            prepare: () =>
                UserPrefs.SetMissionState(AppDelegate.MissionType.C1_DisableAlarm, AppDelegate.MissionState.Active)
        );
        // The way back leads out of the house, which an active alarm mission must prevent.
        p.Back();
        Assert.Equal(SceneType.Foyer, p.Location);
        Assert.Contains("alarm", p.Lines[^1]);
    }

    [Fact]
    public void The_cat_leaves_a_piece_of_blueprint_on_each_floor_and_stays_gone()
    {
        using var p = TestGame.At(
            SceneType.Foyer,
            done:
            [
                SimpleType.ControlRoom_TransportTubeSlidingDoor,
                SimpleType.Upstairs_DoorLock,
                PuzzleType.Foyer_FishTank,
            ]
        );
        p.Operate(SimpleType.Foyer_CatChase);
        p.Take(Foyer_BlueprintStudy2);
        p.Operate(SimpleType.Foyer_CatOnStairs);
        p.Take(Upstairs_BlueprintStudy1);
        // Comes back into the foyer after the second piece, so the two cats are checked as the
        // scene sets them up again and not as the chase left them.
        p.GoTo(SceneType.Foyer);

        Assert.False(p.Find(SimpleType.Foyer_CatChase).asset.On);
        Assert.False(p.Find(SimpleType.Foyer_CatOnStairs).asset.On);
    }
}
