using Zenmark.Desktop;
using Zenmark.Walkthrough;
using static Zenmark.Game.PuzzleBoltLock.BoltState;
using static Zenmark.Game.PuzzleType;

namespace Zenmark.Tests;

public class LockTests
{
    static readonly Enum[] PlinthAwake =
    [
        Briefcase_LockedCase,
        SimpleType.Briefcase_CaseTop,
        SimpleType.Briefcase_RotatingLockLid,
    ];

    [Fact]
    public void A_piece_stops_at_other_pieces_and_foreign_sockets_says_why_and_stays_where_it_was_left()
    {
        using var p = TestGame.At(SceneType.Briefcase, chapter: 3);
        p.Play(Goal.CaseCatch);
        var puzzle = (PuzzleBriefcaseLockedCase)p.Reach(Briefcase_LockedCase);

        p.Tap(puzzle.nodes[3].moveable!.Node);
        Assert.StartsWith("They slide along the grooves", p.Lines[^1]);
        p.Slide(puzzle, 3, 7); // the square, against a diamond
        Assert.StartsWith("Taken.", p.Lines[^1]);
        p.Slide(puzzle, 3, 0); // the square, into the triangle's socket
        Assert.StartsWith("That hole is cut", p.Lines[^1]);
        p.Slide(puzzle, 5, 1);
        Assert.StartsWith("That hole is cut", p.Lines[^1]);
        p.Slide(puzzle, 4, 7); // a diamond, over a free node and up to the other
        p.CrashAndRelaunch();

        Assert.Equal(
            [1, 3, 5, 6, 8],
            p.Find<PuzzleBriefcaseLockedCase>()
                .nodes.Index()
                .Where(node => node.Item.moveable is not null)
                .Select(node => node.Index)
        );
        LockSteps.SlidingLock(p);
    }

    /// <summary>A flick let go before the piece has caught up with the pointer takes it as far as a slow drag.</summary>
    [Theory]
    [InlineData(6, 7)] // a diamond, one stop along
    [InlineData(5, 1)] // the triangle, up its branch
    [InlineData(4, 6, 6, 7, 5, 1)] // a diamond two stops along, over the crossing the triangle has left
    public void A_quick_flick_moves_a_piece_as_a_slow_drag_does(int from, int to, params int[] slidesFirst)
    {
        using var p = TestGame.At(SceneType.Briefcase, chapter: 3);
        p.Play(Goal.CaseCatch);
        var puzzle = (PuzzleBriefcaseLockedCase)p.Reach(Briefcase_LockedCase);
        foreach (var slide in slidesFirst.Chunk(2))
            p.Slide(puzzle, slide[0], slide[1]);
        var piece = puzzle.nodes[from].moveable!;

        p.Press(piece.Node);
        p.MoveTo(puzzle.nodes[to].Node.Position, .01);
        p.Release();
        p.Wait(.6);
        Assert.Same(piece, puzzle.nodes[to].moveable);
        Assert.Equal(puzzle.nodes[to].Node.LocalPosition, piece.Node.LocalPosition);
    }

    [Fact]
    public void A_rotating_lock_ignores_its_twins_buttons_and_opens_from_any_bolt()
    {
        using var p = TestGame.At(SceneType.Briefcase, chapter: 3, done: PlinthAwake);
        var puzzle = (PuzzleBoltLock)p.Reach(Briefcase_RotatingLock);
        Assert.False(
            puzzle.sceneAssetInputBegan(p.Find<PuzzleBriefcaseSecondRotatingLock>().Buttons[0], default, default)
        );

        // The first bolt goes out, all the way in and out again.
        foreach (var (bolt, taps) in new[] { 6, 1, 2, 2, 1, 2, 1, 0 }.Index())
            for (int tap = 0; tap < taps; tap++)
                p.Tap(puzzle.Buttons[bolt], thenWait: .05);
        p.Wait(7);

        Assert.True(Player.Is(Briefcase_RotatingLock));
        Assert.All(puzzle.Copies, lamp => Assert.True(lamp.IsActive));
        Assert.Equal(
            180,
            Math.Abs(Maths.TurnBetween(puzzle.LockPlate.LocalEuler.Y, puzzle.RotatingLockMiddle.LocalEuler.Y)),
            .1
        );
    }

    /// <summary>
    /// The plate never stops, and on a slow machine each picture of it must come quickly or a press lands on the wrong
    /// bolt: what is round about the axis stays still, so only the bolts, their buttons and the cog are drawn again.
    /// </summary>
    [Fact]
    public void A_turning_bolt_ring_is_drawn_again_only_within_its_own_rim()
    {
        using var p = TestGame.At(SceneType.Briefcase, chapter: 3, done: PlinthAwake);
        using var screen = new Offscreen();
        var puzzle = (PuzzleBoltLock)p.Reach(Briefcase_RotatingLock);
        screen.Renderer.Redraw(Display.Width, Display.Height, 1);
        // The ring's square takes a third of its close-up.
        int most = Region.Whole.Count * 2 / 5;
        for (int step = 0; step < 4; step++)
        {
            // A fifth of a second apart, as a loaded machine shows it.
            p.Wait(.2);
            screen.Renderer.Refresh(Display.Width, Display.Height);
            Assert.InRange(screen.Renderer.Damage.Watched.Count, 1, most);
        }
    }

    [Fact]
    public void A_bolt_lock_press_meets_one_button_lights_its_steps_says_what_it_does_and_the_plate_says_how_to_read_it()
    {
        using var p = TestGame.At(SceneType.Briefcase, chapter: 3, done: PlinthAwake);
        var puzzle = (PuzzleBoltLock)p.Reach(Briefcase_RotatingLock);
        var scene = p.Scene;
        Assert.Contains(p.Lines, line => line.StartsWith("Bolts and teeth are numbered alike"));

        // Across the whole lock, no pixel's ray meets two buttons or their bolts, and every button is met somewhere.
        var (centre, edge) = (
            Player.PixelOf(puzzle.LockPlate.Position),
            Player.PixelOf(puzzle.Buttons[0].Node.Position)
        );
        float reach = Vector2.Distance(centre, edge) * 1.4f;
        var buttonNodes = puzzle.Buttons.Select(button => button.Node).ToList();
        HashSet<Node> met = [];
        for (float x = -reach; x <= reach; x += 3)
        for (float y = -reach; y <= reach; y += 3)
        {
            var buttons = scene
                .AssetsAt(centre + new Vector2(x, y))
                .Select(hit => hit.Shape.Node)
                .Intersect(buttonNodes)
                .ToList();
            Assert.True(buttons.Count <= 1, $"{x}, {y} meets {string.Join(", ", buttons.Select(b => b.Path))}");
            met.UnionWith(buttons);
        }
        Assert.Equal(puzzle.Buttons.Length, met.Count);

        // The ring round a button is lit while the pointer rests where a press would work that button, and no other.
        var lit = new List<int[]>();
        foreach (var rest in new[] { Player.PixelOf(puzzle.Buttons[4].Node.Position), centre })
        {
            p.MoveTo(rest);
            p.Wait(.05);
            lit.Add([.. puzzle.Aims.Index().Where(aim => aim.Item.IsActive).Select(aim => aim.Index)]);
        }
        Assert.Equal(
            [
                [4],
                [],
            ],
            lit
        );

        // The first press says what a press does, once; each bolt's lamp says whether it copies the tooth of its number.
        p.Tap(puzzle.Buttons[2], thenWait: .05);
        p.Tap(puzzle.Buttons[2], thenWait: .05);
        p.Tap(puzzle.Buttons[5], thenWait: .5);
        Assert.Equal([0, 0, 2, 0, 0, 1, 0, 0], puzzle.Pips.Select(pips => pips.Count(pip => pip.IsActive)));
        Assert.Single(p.Lines, line => line.StartsWith("Each press steps the bolt"));
        Assert.Equal(
            [false, false, false, true, false, true, false, false],
            puzzle.Copies.Select(lamp => lamp.IsActive)
        );

        p.Click(centre);
        p.Wait(.3);
        Assert.StartsWith("Bolt 3 like tooth 3", p.Lines[^1]);

        // It was said at the first press of the game, and a press after a relaunch does not say it again.
        p.QuitAndRelaunch();
        p.Tap(((PuzzleBoltLock)p.Reach(Briefcase_RotatingLock)).Buttons[2], thenWait: .5);
        Assert.Single(p.Lines, line => line.StartsWith("Each press steps the bolt"));
    }

    /// <summary>
    /// A picture drawn slowly shows the plate where it stood a while ago: a press where a button was seen, or on the
    /// leading edge of where it is, still goes to that button. So does a press where the picture still on the screen
    /// showed it, however long that picture has stayed up.
    /// </summary>
    [Theory]
    [InlineData(0, 1.2f, false)]
    [InlineData(0, 0, false)]
    [InlineData(.2, 0, false)]
    [InlineData(.4, 0, false)]
    [InlineData(.6, 0, false)]
    [InlineData(1.5, 0, true)]
    [InlineData(2.6, 1.2f, true)]
    public void A_press_where_a_turning_button_was_drawn_a_moment_ago_moves_its_bolt(
        double ago,
        float ahead,
        bool stillShown
    )
    {
        using var p = TestGame.At(SceneType.Briefcase, chapter: 3, done: PlinthAwake);
        var puzzle = (PuzzleBoltLock)p.Reach(Briefcase_RotatingLock);
        var knob = puzzle.Buttons[3].Node;
        var before = Player.PixelOf(knob.ToWorld(Space.Metres(0, .02, 0)));
        p.Wait(.1);
        var seen = Player.PixelOf(knob.ToWorld(Space.Metres(0, .02, 0)));
        seen += (seen - before) * ahead;
        if (stillShown)
            Clock.PictureShown();
        p.Wait(ago);

        p.Click(seen);
        p.Wait(.5);
        Assert.Equal([0, 0, 0, 1, 0, 0, 0, 0], Enumerable.Range(0, 8).Select(bolt => (int)puzzle.getBoltState(bolt)));
    }

    [Theory]
    [InlineData(0, 2.5f, Out, Middle)] // pulled all the way out; a tap then starts it back in
    [InlineData(2, -2.5f, In, Middle)] // pushed all the way in from out
    [InlineData(0, 1f, Middle, Out)] // a step out, and a tap goes on outward
    [InlineData(2, -1f, Middle, In)] // a step in, and a tap goes on inward
    [InlineData(0, -2f, In, Middle)] // pushed in where it stands: the press's own step is taken back
    public void A_dragged_bolt_follows_the_pointer_and_a_tap_goes_on_from_where_it_was_left(
        int tapsBefore,
        float steps,
        PuzzleBoltLock.BoltState dragged,
        PuzzleBoltLock.BoltState tapped
    )
    {
        using var p = TestGame.At(SceneType.Briefcase, chapter: 3, done: PlinthAwake);
        var puzzle = (PuzzleBoltLock)p.Reach(Briefcase_RotatingLock);
        for (int tap = 0; tap < tapsBefore; tap++)
            p.Tap(puzzle.Buttons[0], thenWait: .05);

        // Taken by the middle of the bolt, not by its button, and drawn along the spoke.
        var bolt = puzzle.Bolts[0];
        var grip = bolt.ToWorld(Space.Metres(0, .007, .045));
        var outward = Vector3.Normalize(grip - puzzle.LockPlate.Position);
        p.Press(Player.PixelOf(grip));
        p.MoveTo(grip + outward * PuzzleBoltLock.BoltStep * steps);
        p.Release();
        p.Wait(.5);
        Assert.Equal(dragged, puzzle.getBoltState(0));

        p.Tap(puzzle.Buttons[0], thenWait: .5);
        Assert.Equal(tapped, puzzle.getBoltState(0));
    }

    [Fact]
    public void A_power_cut_on_the_panels_last_push_completes_it()
    {
        using var p = TestGame.At(SceneType.Briefcase, chapter: 3, done: [.. PlinthAwake, Briefcase_RotatingLock]);
        var panel = (PuzzleOrderedButtons)p.Reach(Briefcase_PlinthFrontPanel);
        foreach (int button in panel.ButtonsLeft)
            p.Tap(panel.buttons[button], thenWait: .05);
        Assert.False(Player.Is(Briefcase_PlinthFrontPanel));

        p.CrashAndRelaunch();

        p.Operate(SimpleType.Briefcase_PlinthCasingLockButton);
    }

    [Fact]
    public void The_doodles_in_order_and_the_button_they_raise_each_say_that_they_worked()
    {
        using var p = TestGame.At(SceneType.Briefcase, chapter: 3, done: [.. PlinthAwake, Briefcase_RotatingLock]);
        var panel = (PuzzleOrderedButtons)p.Reach(Briefcase_PlinthFrontPanel);
        foreach (int button in panel.ButtonsLeft)
            p.Tap(panel.buttons[button], thenWait: .5);
        p.Until(() => p.Lines.Any(line => line.StartsWith("Her day, sun to moon")));

        // The casing sinks and speaks seconds after its button, and must not put out the button's line unseen.
        p.Operate(SimpleType.Briefcase_PlinthCasingLockButton);
        p.Until(() => p.Lines.Any(line => line.StartsWith("So the woodwork")));
        Assert.Equal(
            ["Something heavy lets go inside the plinth.", "So the woodwork was only for show."],
            p.Lines.TakeLast(2)
        );
    }

    [Fact]
    public void The_grid_answers_the_peg_boards_seven_with_a_hint_and_keeps_it()
    {
        using var p = TestGame.At(
            SceneType.Briefcase,
            chapter: 3,
            done: [.. PlinthAwake, SimpleType.Briefcase_PlinthCasing]
        );
        p.Draw((PuzzleBriefcaseQRCode)p.Reach(Briefcase_QRCode), PuzzleBriefcaseQRCode.sevenPattern);
        p.Until(() => p.Lines.Any(line => line.Contains("seven")));
        p.QuitAndRelaunch();

        Assert.False(Player.Is(Briefcase_QRCode));
        Assert.True(PuzzleBriefcaseQRCode.getButtonPressed(20));
    }

    [Theory]
    [InlineData(19, 14, 20)]
    [InlineData(20, 13, 20)]
    [InlineData(20, 14, 19)]
    public void The_bomb_holds_out_until_each_part_has_had_its_blows(int board, int dials, int tube)
    {
        using var p = TestGame.At(
            SceneType.Briefcase,
            chapter: 3,
            done: [.. PlinthAwake, SimpleType.Briefcase_KillSwitch, SimpleType.Briefcase_CaseBase]
        );
        var bomb = (PuzzleBriefcaseSabotageBomb)p.Reach(Briefcase_SabotageBomb);
        Beat(board, dials, tube);
        p.Tap(bomb.Explosives.Target);
        Assert.False(Player.Is(Briefcase_SabotageBomb));

        Beat(20, 14, 20);

        Assert.Equal(SceneType.BriefcaseOutro, UserPrefs.GetCurrentSceneType());

        void Beat(params int[] blows)
        {
            foreach (var (part, wanted) in new[] { bomb.CircuitBoard, bomb.DialsAndWires, bomb.LiquidTube }.Zip(blows))
                for (int blow = part.Hits; blow < wanted; blow++)
                    p.Tap(part.Target, thenWait: .05);
        }
    }
}
