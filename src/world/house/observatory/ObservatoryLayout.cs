/*
 * Wires the observatory's nodes into a chain of states. Solving the plants frees the prism, hides
 * the rainbow and activates the telescope's stand; the stand makes the lens ring ready, the ring
 * takes the lens from the reading room, and the ring in turn shows the lens and opens the door to
 * the telescope scene. Build declares each link after the one it waits on, since the later call
 * takes the earlier one's result as an argument.
 */
namespace Zenmark.World;

/// <summary>The chart shows how to hang the plants, the plants raise the telescope, and the lens opens it.</summary>
public sealed partial class ObservatoryLayout : Layout
{
    const double RiseDelaySeconds = 2.5,
        RiseSeconds = 3.3;

    protected override void Build()
    {
        var set = Use(new ObservatorySet());
        View(ObservatorySet.Room);
        BackTo(SceneType.ReadingRoom);
        Ambience(new Sfx("observatory/Night", Loops: true), .7);
        Remark(SimpleType.Observatory_Orrery, set.Orrery).In(Main, PortalType.Observatory_TelescopeCloseup);

        // The sketch is a part of its own beside the table's node, so it is named here as well to
        // make a tap on it open the close-up.
        var atTable = CloseUp(PortalType.Observatory_ChartTable, set.ChartTable)
            .Hit(set.ChartTable, set.Sketch)
            .View(ObservatorySet.Charts);
        Remark(SimpleType.Observatory_Sketch, set.Sketch).In(atTable).Grow(.08);
        Item(CollectableType.Observatory_Cube, set.Cube).In(atTable).Grow(.02);
        Item(CollectableType.Observatory_Wedge1, set.TableWedge).In(atTable).Grow(.02);

        var atRack = CloseUp(PortalType.Observatory_HangingPlants, set.PlantRack).View(ObservatorySet.Rack);
        // The puzzle and the close-up must share this one object, so it is made before both. Its
        // ring does not exist yet; the last statement of Build fills the null in.
        var telescopeView = new PortalObservatoryTelescopeCloseup { inventoryForwardingTelescopeMiddle = null! };
        var plants = Puzzle(
                PuzzleType.Observatory_HangingPlants,
                null,
                new PuzzleHangingPlants
                {
                    plants = [.. set.Plants.Select(plant => Part(plant, size: (.42, .55, .3)))],
                    telescopePortal = telescopeView,
                    audioPulleys =
                    [
                        .. new[] { 1, .9, 1.08, .95 }.Select(pitch =>
                            Sound(new Sfx("observatory/Pulley"), pitch: pitch)
                        ),
                    ],
                    revealGentle2 = Sound(Sfx.Reveal),
                }
            )
            .Hit(set.PlantRack)
            .In(atRack)
            .Plays(Completed, Sfx.Bolt, delay: .6);
        // The wedge lies in the third pot and is a child of that plant's node, so it travels with
        // the pot while the puzzle is played.
        Item(CollectableType.Observatory_Wedge9, set.PotWedge).In(atRack).After(plants).Grow(.04);
        // The drop takes the prism from 2.42 down to .97 above the floor. It starts Locked and
        // becomes Normal only when the plants are solved.
        Item(CollectableType.Observatory_Prism, set.Crystal)
            .In(Main, atRack)
            .Grow(.1)
            .Starts(Locked)
            .Becomes(Normal, when: plants)
            .Pose(Normal, move: (0, -ObservatorySet.PrismDrop, 0), seconds: 1.1, sound: Sfx.Chime);
        // The rainbow is not a child of the prism and would stay in the air where the prism had
        // been, so it goes at the same moment.
        Simple(SimpleType.Observatory_Rainbow, set.Rainbow).NoInput().Becomes(Hidden, when: plants);

        CloseUp(PortalType.Observatory_TelescopeCloseup, null, telescopeView)
            .Hit(at: (1.85, .8, .9), size: (1.6, 1.6, 1.5))
            .View(ObservatorySet.Well);
        // The move and its sound share one delay so that they start together; the rise ends 5.8
        // seconds after activation. The ring, lens and eyepiece are nested in this node and ride
        // up with it.
        var stand = Simple(SimpleType.Observatory_TelescopeStand, set.Telescope)
            .In(telescopeView)
            .Starts(Locked)
            .Becomes(Activated, when: plants)
            .Pose(Activated, move: (0, ObservatorySet.TelescopeRise, 0), seconds: RiseSeconds, delay: RiseDelaySeconds)
            .Plays(Activated, new Sfx("observatory/Rise"), delay: RiseDelaySeconds);
        // The set builds the ring swung out by a yaw of 48 degrees, and this turn of -48 cancels
        // it. Change both together.
        var ring = Simple(SimpleType.Observatory_TelescopeMiddle, set.LensRing)
            .In(telescopeView)
            .Grow(.08)
            .Starts(Hidden)
            .Shown(Hidden)
            .Becomes(Locked, when: stand)
            .UnlockedBy(CollectableType.ReadingRoom_Lens, to: Activated)
            .Pose(Activated, turn: (0, -48, 0), delay: .4, sound: Sfx.Latch);
        Simple(SimpleType.Observatory_Lens, set.Lens)
            .NoInput()
            .Starts(Hidden)
            .Becomes(Activated, when: ring)
            .Plays(Activated, Sfx.GlassTap);
        // The eyepiece's place is read while the telescope is still down, so the rise is added to
        // aim at where it will be when the door can be used. The tap area is the whole telescope
        // and has to follow it up.
        Door(PortalType.Observatory_Telescope, set.Eyepiece, to: SceneType.Telescope)
            .Hit(set.Telescope)
            .HitFollows()
            .Towards((Xyz)set.Eyepiece + (0, ObservatorySet.TelescopeRise, 0), share: .6)
            .In(telescopeView)
            .After(ring);
        telescopeView.Forwards(stand).inventoryForwardingTelescopeMiddle = ring;
    }
}
