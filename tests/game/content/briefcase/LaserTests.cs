/*
 * Tests the briefcase's three laser turrets, the buttons that raise them, and the plinth's tiny
 * key and hidden cavity. Each test calls Start with a list of steps already done, then acts
 * through single inputs or whole walkthrough goals. AimAll prepares saved aims, and
 * AssertBeamsEndAt measures where the beams stop. Relaunches in mid-test show what is kept in the
 * save, and which spoken lines are still owed after a crash.
 */
using Zenmark.Game;
using Zenmark.Walkthrough;
using Zenmark.World;
using static Zenmark.Game.PuzzleType;
using static Zenmark.Game.SimpleType;

namespace Zenmark.Tests;

public class LaserTests
{
    static readonly Enum[] Machine = [Briefcase_PlinthCasing, Briefcase_RotatingLockLid, Briefcase_RoomLever];
    /// <summary>
    /// The lists build on one another: this adds the left and right turrets to the opened machine,
    /// and AllRaised adds the front one. A turret needs both its indent and its button done to be
    /// up.
    /// </summary>
    static readonly Enum[] TwoRaised =
    [
        .. Machine,
        Briefcase_LaserLeftIndent,
        Briefcase_LaserLeftButton,
        Briefcase_LaserRightIndent,
        Briefcase_LaserRightButton,
    ];
    static readonly Enum[] AllRaised = [.. TwoRaised, Briefcase_LaserFrontIndent, Briefcase_LaserFrontButton];

    [Fact]
    public void The_beams_can_meet_on_the_dot_to_no_purpose_and_at_their_receptors_free_the_cell()
    {
        using var p = Start([.. AllRaised, Briefcase_RoboticArm]);
        // Gives the turrets time to rise before they are aimed.
        p.Wait(5);
        p.AimTurret(Briefcase_LaserFront, SceneBriefcase.FrontDotNotch);
        p.AimTurret(Briefcase_LaserRight, SceneBriefcase.RightDotNotch);
        Assert.Contains(p.Lines, line => line.StartsWith("Bull's-eye"));
        p.QuitAndRelaunch();
        // Only the front and right turrets were aimed, yet all three beams must end on the dot, so
        // the left one rests there from the start. The relaunch shows that the aims were saved,
        // and the next check that meeting there solves nothing.
        AssertBeamsEndAt(p, _ => LaserLine.Dot);
        Assert.False(Player.Is(Briefcase_LaserFront));

        p.Play(Goal.Lasers);
        p.QuitAndRelaunch();
        AssertBeamsEndAt(p, line => line.Home(Receptor.Clear));
        Assert.Equal([CollectableType.Briefcase_PowerCell3], p.Inventory);
    }

    [Fact]
    public void A_stop_before_the_word_on_a_turret_in_sight_says_it_on_resuming_and_then_never()
    {
        // Without settling, the test gets control before the line is due, so the crash a second
        // later leaves it unspoken.
        using var p = Start([.. Machine, Briefcase_LaserLeftIndent, Briefcase_LaserLeftButton], settles: false);
        string first = p.Find<PuzzleBriefcaseLaserFront>().Line(PuzzleBriefcaseLaserFront.CustomEvent.FirstLaserToOpen);
        p.Wait(1);
        Assert.DoesNotContain(first, p.Lines);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(first, "the word on the turret", quiet: 6);
    }

    [Fact]
    public void A_stop_before_the_word_on_a_button_just_bared_says_it_on_resuming_and_then_never()
    {
        using var p = Start([.. Machine, Briefcase_LaserLeftIndent], settles: false);
        var button = p.Find<SimpleBriefcaseLaserFrontButton>();
        var (first, second) = (
            button.Line(SimpleBriefcaseLaserFrontButton.CustomEvent.FirstButtonRevealed),
            button.Line(SimpleBriefcaseLaserFrontButton.CustomEvent.SecondButtonRevealed)
        );
        p.Wait(1);
        Assert.DoesNotContain(first, p.Lines);

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(first, "the word on the button", quiet: 3);
        // Only one button has been bared, so the line meant for the second must stay unsaid.
        Assert.DoesNotContain(second, p.Lines);
    }

    [Fact]
    public void Each_beam_brought_home_short_of_the_last_says_how_many_are_home()
    {
        using var p = Start([.. AllRaised, Briefcase_RoboticArm]);
        p.Wait(5);
        // Notch 0 is the one that brings a beam home, for the front turret and the right one
        // alike.
        p.AimTurret(Briefcase_LaserFront, 0);
        Assert.Contains(p.Lines, line => line.EndsWith("One home."));
        p.AimTurret(Briefcase_LaserRight, 0);
        Assert.Contains(p.Lines, line => line.StartsWith("Two beams home"));
    }

    [Fact]
    public void Raising_the_last_turret_onto_its_receptor_fires_the_laser_but_the_door_waits_for_the_lens()
    {
        // The saved aims include the front turret, which is still down, so raising it is the only
        // step left.
        using var p = Start(TwoRaised, AimAll);
        p.Play(Goal.FrontTurret);
        Assert.True(Player.Is(Briefcase_FrickenLaser));
        Assert.False(Player.Is(Briefcase_FuseContainer3Door));

        // Writes the lens arm's completion straight into the save; the relaunch makes the scene
        // load with it, and the door then opens.
        UserPrefs.SetPuzzleState(Briefcase_RoboticArm, Puzzle.State.Completed);
        p.QuitAndRelaunch();
        Assert.True(Player.Is(Briefcase_FuseContainer3Door));
    }

    [Fact]
    public void Turrets_that_were_left_aimed_complete_on_loading()
    {
        using var p = Start(AllRaised, AimAll);
        p.Until(() => Player.Is(Briefcase_LaserLeft), 10);
    }

    [Fact]
    public void A_second_press_lowers_the_turret_and_puts_its_beam_out()
    {
        using var p = Start(Machine);
        p.Play(Goal.FrontTurret);
        var turret = p.Find<PuzzleBriefcaseLaserFront>();
        Assert.True(turret.laser.Enabled);
        // The button is already on, so the wanted state has to be given: this press turns it back
        // to normal. The wait after it lets the turret sink and the floor close.
        p.Operate(Briefcase_LaserFrontButton, to: Simple.State.Normal);
        p.Wait(4);
        Assert.Equal((false, true, true), (turret.laser.Enabled, turret.floorTile.Enabled, turret.cover.Enabled));
    }

    [Theory]
    [InlineData(PortalType.None, Briefcase_LaserFront)]
    [InlineData(PortalType.None, Briefcase_LaserLeft)]
    [InlineData(PortalType.None, Briefcase_LaserRight)]
    [InlineData(PortalType.Briefcase_Plinth, Briefcase_LaserFront)]
    [InlineData(PortalType.Briefcase_Plinth, Briefcase_LaserLeft)]
    [InlineData(PortalType.Briefcase_Plinth, Briefcase_LaserRight)]
    [InlineData(PortalType.Briefcase_Left, Briefcase_LaserLeft)]
    [InlineData(PortalType.Briefcase_Right, Briefcase_LaserRight)]
    [InlineData(PortalType.Briefcase_Right, Briefcase_LaserFront)]
    [InlineData(PortalType.Briefcase_PlinthLeft, Briefcase_LaserFront)]
    public void A_click_on_a_raised_turret_goes_to_that_turret_from_every_view_that_sees_it(
        PortalType from,
        PuzzleType turret
    )
    {
        using var p = Start(AllRaised);
        p.Wait(5);
        p.Look(from);
        p.Settle();
        // Aims at the turret's head, part of which may lie outside the picture in some of these
        // views, hence the search for a visible pixel.
        var head = ((PuzzleBriefcaseLaserBase)p.Find(turret)).laserHead.Node;

        p.Click(SeenPixelOf(head));
        p.Settle();
        // The close-up view of a turret has the same name as its puzzle, so the name is parsed as
        // a view. Parse throws if the two enums stop matching.
        Assert.Equal(Enum.Parse<PortalType>(turret.ToString()), p.View);
    }

    /// <summary>
    /// The pixel of a point in a node's box nearest the middle of it that lies in the picture, for a thing that stands at
    /// the edge of a view with part of it outside.
    /// </summary>
    static Vector2 SeenPixelOf(Node node)
    {
        // The margin of 6 pixels keeps the click off the very edge of the picture.
        var (box, inside) = (Space.BoundsOf(node), Rect.Between(new(6), Display.Size - new Vector2(6)));
        var middle = Player.PixelOf(node.ToWorld(box.Centre));
        // Tries a grid of 5 by 5 by 5 points through the box, 125 in all, from corner to corner;
        // the factors (.5, .5, .5) give its centre. Points outside the picture are dropped and the
        // rest sorted by distance from the centre's pixel.
        var seen =
            from x in Steps()
            from y in Steps()
            from z in Steps()
            let pixel = Player.PixelOf(node.ToWorld(box.Min + box.Size * new Vector3(x, y, z)))
            where inside.Contains(pixel)
            orderby Vector2.Distance(pixel, middle)
            select pixel;
        // Throws if no grid point is in the picture, which fails the test at the view that cannot
        // see the node.
        return seen.First();

        static float[] Steps() => [0, .25f, .5f, .75f, 1];
    }

    [Fact]
    public void Beside_the_plinth_its_door_answers_itself_and_the_floor_before_it_leads_down_to_it()
    {
        using var p = Start(Machine);
        p.Look(PortalType.Briefcase_PlinthLeft);
        p.Settle();
        var door = p.Find(Briefcase_HiddenCavityDoor).asset!;
        // Counted before the click so that the check below can demand exactly one new line with
        // the view unchanged.
        var said = p.Lines.Count;

        p.Click(Player.PixelOf(door.ToWorld(Space.BoundsOf(door).Centre)));
        p.Settle();
        Assert.Equal((PortalType.Briefcase_PlinthLeft, said + 1), (p.View, p.Lines.Count));

        p.Click(Player.PixelOf(Space.Metres(1.6, 0, .3)));
        p.Settle();
        Assert.Equal(PortalType.Briefcase_PlinthLeftGround, p.View);
    }

    [Fact]
    public void The_tiny_key_is_taken_in_the_machine_and_fits_only_in_the_cell()
    {
        using var p = Start(Machine);
        p.Play(Goal.TinyKey);
        p.Drag(CollectableType.Briefcase_TinyKey, onto: PortalType.Briefcase_TinyKey);
        Assert.Contains("glass is in the way", p.Lines[^1]);
        p.Drag(CollectableType.Briefcase_TinyKey, onto: Briefcase_TinyKeyLock);
        Assert.Equal([CollectableType.Briefcase_TinyKey], p.Inventory);
        // Trying the key on the glass and on the wrong lock must neither use it up nor count as a
        // mistake. The cupboard goal then spends it, leaving only what was inside.
        Assert.Equal(0, UserPrefs.GetCollectableUsedIncorrectlyCount(CollectableType.Briefcase_TinyKey));
        p.Play(Goal.TinyCupboard);
        Assert.Equal([CollectableType.Briefcase_OverlappingCirclesKey2], p.Inventory);
    }

    [Fact]
    public void The_pane_before_the_tiny_key_answers_a_tap_and_says_why_a_push_will_not_slide_it()
    {
        using var p = Start([]);
        p.Tap(Briefcase_TinyKeyGlassCover);
        Assert.StartsWith("Behind glass", p.Lines[^1]);

        var pane = p.Find(Briefcase_TinyKeyGlassCover);
        p.Press(pane);
        // Moving 90 pixels while pressed makes this a push and not a tap, and so brings a
        // different line.
        p.MoveTo(Player.PixelOf(pane.asset.Position) + new Vector2(90, 0), seconds: .3);
        p.Release();
        p.Wait(.1);
        Assert.StartsWith("It won't slide by hand", p.Lines[^1]);
        Assert.Equal(Collectable.State.Locked, ((Collectable)p.Find(CollectableType.Briefcase_TinyKey)).state);

        // The plate below the key is still read through the glass.
        p.Tap(Briefcase_ShowcasePlate);
        Assert.StartsWith("A heart for the lock", p.Lines[^1]);
    }

    [Fact]
    public void A_hand_on_the_plate_does_not_hold_the_cavity_open_but_the_brick_does()
    {
        using var p = Start(Machine, holding: CollectableType.Briefcase_Chisel);
        p.Tap(Briefcase_PressureSwitch);
        var door = (Simple)p.Find(Briefcase_HiddenCavityDoor);
        // The door standing away from its default position shows that the tap did open it. After
        // 31 seconds it must be back there and locked.
        Assert.NotEqual(door.defaultLocalPosition, door.asset.LocalPosition);
        p.Wait(31);
        Assert.Equal((Simple.State.Locked, door.defaultLocalPosition), (door.state, door.asset.LocalPosition));

        // The left turret comes first because the brick used on the switch is got on that way.
        p.Play(Goal.LeftTurret, Goal.HiddenCavity);
        Assert.Contains(CollectableType.Briefcase_PowerPegE2, p.Inventory);
    }

    [Fact]
    public void A_stop_as_the_cavity_s_switch_is_thrown_says_what_opened_on_resuming_and_then_never()
    {
        using var p = Start(Machine, holding: CollectableType.Briefcase_Chisel);
        p.Play(Goal.LeftTurret);
        BriefcaseSteps.Room(p, tech: true);
        p.Use(CollectableType.Briefcase_Brick, on: Briefcase_PressureSwitch);
        p.Take(CollectableType.Briefcase_PowerPegE1, CollectableType.Briefcase_PowerPegE2);
        string line = p.Find<SimpleBriefcaseHiddenCavityDoorRightSwitch>()
            .Line(SimpleBriefcaseHiddenCavityDoorRightSwitch.CustomEvent.OnActivatedFollowUp);
        // Pressed and released by hand with a wait of only .3 seconds: long enough for the switch
        // to be saved as thrown, too short for the line that follows.
        p.Press(p.Reach(SimpleType.Briefcase_HiddenCavityDoorRightSwitch));
        p.Release();
        p.Wait(.3);
        Assert.True(Player.Is(SimpleType.Briefcase_HiddenCavityDoorRightSwitch));

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the word on what opened", quiet: 3);
    }

    /// <summary>
    /// Holding comes last as params, so a test can name a single item without building an array.
    /// The prepare action writes to the save before the scene loads, and settles: false hands over
    /// control early.
    /// </summary>
    static Player Start(Enum[] done, Action? prepare = null, bool settles = true, params CollectableType[] holding) =>
        TestGame.At(SceneType.Briefcase, chapter: 3, holding, done, prepare, settles: settles);

    static void AimAll()
    {
        // Builds one saved flag for each turret, such as BriefcaseLaserFront_Default, which marks
        // it as aimed at its receptor.
        foreach (string side in new[] { "Front", "Left", "Right" })
            UserPrefs.SetBool($"BriefcaseLaser{side}_Default", true);
    }

    /// <summary>
    /// Pairs turrets with lines by position, so the array must keep the scene's order of left,
    /// right, front. Point 1 is the beam's far end in the laser's own space; it is turned into
    /// world units and then metres, and must lie within .17 metres of the target.
    /// </summary>
    static void AssertBeamsEndAt(Player p, Func<LaserLine, Vector3> target)
    {
        foreach (
            var (turret, line) in ((SceneBriefcase)p.Scene).Turrets.Zip([
                LaserLine.Left,
                LaserLine.Right,
                LaserLine.Front,
            ])
        )
            Assert.InRange(
                Vector3.Distance(turret.laser.Node.ToWorld(turret.laser.Points[1]) / Space.UnitsPerMetre, target(line)),
                0,
                .17f
            );
    }
}
