/*
 * Builds the workshop's fixed geometry and publishes the nodes, particles and positions by which
 * it can be animated. The constructor does all of it in one pass: it opens a builder, seeds it and
 * lends it to each step in turn, from bare shell to lamps. The rusty box's animator is wired up
 * last, because it needs nodes made by that pass. In the room's frame x runs across, y up from the
 * floor and z toward the back wall.
 */
namespace Zenmark.World;

/// <summary>
/// Ruby's workshop, two floors under the house: white tiles and yellow hazard stripes. The lab bench and its wall
/// cabinet stand on the left, the jetpack rig in the middle, a firing lane along the right wall; at the back a cutting
/// laser points at a padlocked cupboard, beside a shuttered closet and the battery bench. The acid is the only green.
/// </summary>
public sealed partial class GadgetRoomSet : Set
{
    /// <summary>
    /// The room spans x from -5 to 5 and z from -1 to 8. Being compile-time constants, these are
    /// ready before the static positions below are worked out from them. Positions written as plain
    /// numbers do not follow when a wall is moved.
    /// </summary>
    public const double HalfWidth = 5,
        Back = 8,
        Front = -1,
        Height = 3.2,
        BenchTop = .92;

    /// <summary>
    /// Some of these must move together. Laser and cupboard share x = -3.6, so a beam straight down
    /// z meets the cupboard; gun and melon share x = 4.1 likewise, and the beaker is .2 above the
    /// burner. LaserHeight is an offset, not a place. Outpost and poster lie past z = 8, inside the
    /// closet, with x inside its opening.
    /// </summary>
    public static readonly Vector3 CabinetAt = V(-4.82, 1.82, 3.1),
        BeakerAt = V(-4.55, BenchTop + .2, 2.85),
        BurnerAt = V(-4.55, BenchTop, 2.85),
        SocketAt = V(-4.97, 1.12, 2.3),
        RackAt = V(-4.55, BenchTop, 4.7),
        LaserAt = V(-3.6, 0, 5.5),
        LaserHeight = V(0, 1.05, 0),
        CupboardAt = V(-3.6, 0, Back - .5),
        RigAt = V(.8, 0, 3.9),
        ButtonAt = V(1.8, 0, 3.4),
        ClosetAt = V(-1.7, 0, Back),
        ClosetPanelAt = V(-.68, 1.3, Back - .03),
        OutpostAt = V(-2.1, 1.3, Back + .58),
        PosterAt = V(-1.15, 1.5, Back + .585),
        BatteryAt = V(2.55, 0, Back - .4),
        LightsAt = V(2.3, 1.18, Back - .52),
        GunAt = V(4.1, 1.02, 1.7),
        MelonAt = V(4.1, 0, Back - .7);

    public static readonly Shot Standing = new(V(0, 1.72, -.7), V(-.1, 1.05, 6.5), 64);

    // Tiles of a dull institutional green, dark enough that the close-ups' lamps and the tubes leave the walls muted
    // behind what stands before them rather than pale sheets.
    static readonly Paint Tiles = Hex(0x5e6e66),
        Floor = Hex(0x5e5c58),
        FloorDark = Hex(0x52504c),
        Ceil = Hex(0x7a7872),
        Acid = Hex(0x7cff4c).Glowing(1.6).Clear(.25),
        Bench = Hex(0x3a4450).Glossy(.3),
        Worktop = Hex(0x2e3236).Glossy(.5),
        Enamel = Hex(0x4a6a7c).Glossy(.4),
        Locker = Hex(0x58707c).Glossy(.4).As(Finish.Metal),
        Rust = Hex(0x9c5030),
        MelonRind = Hex(0x3c7a30).Glossy(.6),
        Sandbag = Hex(0x9c8a64);

    /// <summary>
    /// These properties start as null: null! only quiets the compiler and checks nothing. Each
    /// relies on a building step to assign it before the constructor returns.
    /// </summary>
    public Node CabinetLatch { get; private set; } = null!;
    public Node DoorLeft { get; private set; } = null!;
    public Node DoorRight { get; private set; } = null!;
    public Node TippingShelf { get; private set; } = null!;
    public Node KeysFalling { get; private set; } = null!;
    public Node KeysInBeaker { get; private set; } = null!;
    public Node Bullets { get; private set; } = null!;
    public Node Beaker { get; private set; } = null!;
    public Node Liquid { get; private set; } = null!;
    public Node Burner { get; private set; } = null!;
    public Node Flame { get; private set; } = null!;
    public Node Socket { get; private set; } = null!;
    public Node Hose { get; private set; } = null!;
    public Node Rack { get; private set; } = null!;
    public Node FuelMix { get; private set; } = null!;
    public Node JetFuel { get; private set; } = null!;
    public Node Laser { get; private set; } = null!;
    public Node LaserBeam { get; private set; } = null!;
    public Node Lens { get; private set; } = null!;
    public Node Cupboard { get; private set; } = null!;
    public Node CupboardDoor { get; private set; } = null!;
    public Node Padlock { get; private set; } = null!;
    public Node Bucket { get; private set; } = null!;
    public Node ToyMouse { get; private set; } = null!;
    public Node Rig { get; private set; } = null!;
    public Node Jetpack { get; private set; } = null!;
    public Node JetFlames { get; private set; } = null!;
    public Particles CeilingDust { get; private set; } = null!;
    public Node ToolRack { get; private set; } = null!;
    public Node Machete { get; private set; } = null!;
    public Node CeilingHole { get; private set; } = null!;
    public Node CeilingHatch { get; private set; } = null!;
    public Node JetpackButton { get; private set; } = null!;
    public Node Gun { get; private set; } = null!;
    public Node Trigger { get; private set; } = null!;
    public Node Melon { get; private set; } = null!;
    public Node Splat { get; private set; } = null!;
    public Node TargetStand { get; private set; } = null!;
    public Node RustyBox { get; private set; } = null!;
    public Node RustyBoxOpen { get; private set; } = null!;
    public Node RustyLid { get; private set; } = null!;
    public Node Spring { get; private set; } = null!;
    public Node Shutter { get; private set; } = null!;
    public Node Poster { get; private set; } = null!;
    public Node DuctTape { get; private set; } = null!;
    public Node BatteryTerminal { get; private set; } = null!;
    public Node BatteryCharged { get; private set; } = null!;
    public Node StatusLights { get; private set; } = null!;
    public Node Closet { get; private set; } = null!;
    public Node GunBench { get; private set; } = null!;
    public Node[] KeyPath { get; private set; } = null!;
    public Node[] Bars { get; private set; } = null!;
    public Particles AcidBubbles { get; private set; } = null!;
    public Particles BurnerBubbles { get; private set; } = null!;
    public Particles Steam { get; private set; } = null!;
    public Particles Sparks { get; private set; } = null!;
    public Particles MuzzleFlash { get; private set; } = null!;
    public Particles Tracer { get; private set; } = null!;
    public Particles TracerEmpty { get; private set; } = null!;
    public Particles TracerBullseye { get; private set; } = null!;
    public Particles MelonSplat { get; private set; } = null!;
    public Particles[] Impacts { get; private set; } = null!;
    public Animator RustyBoxAnimator { get; private set; } = null!;
    public SecurityPanel ClosetPanel { get; private set; } = null!;
    public OutpostTerminal Outpost { get; private set; } = null!;

    public GadgetRoomSet()
        : base(Moods.Indoors with { Above = Hex(0xe8d8c0).Linear(.38), Below = Hex(0x8a7c84).Linear(.36) })
    {
        using var b = Build();
        // Fixes the builder's random sequence, so the room comes out the same each time. An extra
        // draw in an early step shifts what later steps get.
        b.Seed(68);
        Shell(b);
        Lab(b);
        Glassware(b);
        Middle(b);
        Range(b);
        BackWall(b);
        Dressing(b);
        Lamps(b);
        // Has to follow the building steps, since RustyBoxOpen and RustyLid are null until they
        // have run.
        RustyBoxAnimator = RustyBoxOpen.Add(new Animator());
        // The lid is thrown from 0 to -120 degrees by .25 s, then drops back 15 to rest at -105 as
        // the half-second clip ends.
        RustyBoxAnimator
            .Add(SimpleGadgetRoomRustyBox.OpenState, .5f)
            .Turn(RustyLid, (0, Vector3.Zero), (.25f, V(-120, 0, 0)), (.5f, V(-105, 0, 0)));
    }

    /// <summary>Floor, ceiling and walls: glazed tiles above a dark dado, stripes round the floor.</summary>
    static void Shell(Builder b)
    {
        double depth = Back - Front;
        // Centred on z = 3.5, so pieces 9 deep reach from -1 to 8. The beams use this frame too:
        // local z from -3.5 to 4 in steps of 1.5 gives six, at room z 0 to 7.5.
        using (b.Group(0, 0, (Back + Front) / 2))
        {
            b.TileFloor(Floor, FloorDark, 2 * HalfWidth, depth, .5);
            b.Box(Ceil, 2 * HalfWidth, .04, depth, 0).At(0, Height + .02, 0);
            for (double z = -depth / 2 + 1; z < depth / 2; z += 1.5)
                b.Box(Gunmetal * .7, 2 * HalfWidth, .1, .08, .01).At(0, Height - .05, z);
        }
        // The quarter turn lays the wall's local x along the room's depth and points its local -z
        // inward, so negative offsets stand proud of the tiles on both sides.
        foreach (int side in Props.Sides)
            using (b.Group(side * HalfWidth, 0, (Back + Front) / 2, yaw: 90 * side))
            {
                // Layers step forward so that no two faces coincide and flicker: the dado, .02
                // thick and centred at -.012, has its face at -.022, and the stripes sit at -.025.
                b.TileWall(Tiles, depth, Height, .25);
                b.Box(Slate, depth, .9, .02, .004).At(0, .45, -.012);
                using (b.Group(0, .92, -.025))
                    b.HazardStripes(depth, .08);
                // The services run high along each side wall, under the ceiling's beams.
                using (b.Group(0, Height - .12, -.004))
                    b.Pipework(Gunmetal * .8, depth - .4, (Hex(0x4a6a5c).Glossy(.4), .045), (Copper.Glossy(.5), .024));
            }
        using (b.Group(0, 0, Front))
            b.TileWall(Tiles, 2 * HalfWidth, Height, .25);
        // The back wall, round the closet's opening.
        double left = ClosetAt.X - .8,
            right = ClosetAt.X + .8;
        using (b.Group(0, 0, Back))
        {
            // The wall is centred on x = 0, so ClosetAt.X serves unchanged: -1.7 and a width of
            // 1.6 cut from -2.5 to -.9.
            b.TileWall(Tiles, 2 * HalfWidth, Height, .25, new Opening(X: ClosetAt.X, Width: right - left, Height: 2.2));
            b.Box(Slate, 2 * HalfWidth, .9, .02, .004).At(0, .45, -.012);
        }
        using (b.Group(0, .92, Back - .025))
            b.HazardStripes(2 * HalfWidth, .08);
        using (b.Group(0, Height - .12, Back - .004))
            b.Pipework(Gunmetal * .8, 2 * HalfWidth - .4, (Hex(0x4a6a5c).Glossy(.4), .045), (Copper.Glossy(.5), .024));
        // Hazard stripes on the floor, round the rig and down the lane.
        using (b.Group(RigAt.X, .004, RigAt.Z, pitch: 90))
            foreach (int side in Props.Sides)
                using (b.Group(side * 1.3, 0, 0, roll: 90))
                    b.HazardStripes(2.4, .1);
        // Marks off the lane at x = 3.25, leaving gun and melon between it and the wall at 5.
        // Centred on z = 4.6, its 6.6 runs from 1.3 to 7.9, just short of the back wall.
        using (b.Group(3.25, .004, 4.6, pitch: 90, roll: 90))
            b.HazardStripes(6.6, .1);
    }
}
