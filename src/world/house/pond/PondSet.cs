/*
 * Builds the whole grotto in one constructor run and keeps the nodes that the layout needs. A
 * single builder passes through Walls, Doorway, Planting, Basin and Spouts, and is disposed when
 * the constructor ends, so building has to be finished by then. Depth grows towards the back wall
 * at z 2, and the constants at the top are shared by the model and by the layout's tap boxes, so
 * changing one moves both. Basin works in coordinates centred on Middle, while Spouts uses the
 * set's own. Jets, Splashes and Corks are indexed like SpoutXs, though Corks stops after the
 * second spout.
 */
namespace Zenmark.World;

/// <summary>A mossy grotto against the garage's back wall: a raised lily pond on the left, a stone door on the right.</summary>
public sealed partial class PondSet : Set
{
    public const double Back = 2,
        WaterLevel = .6,
        SpoutY = 1.5,
        MouthZ = Back - .5;

    public static readonly IReadOnlyList<double> SpoutXs = [-3, -2.05, -1.1];
    /// <summary>
    /// Its x is that of the second spout, so the basin lies centred under the row, with the outer
    /// spouts .95 to either side and well within its half-width of 1.75.
    /// </summary>
    public static readonly Vector3 Middle = V(-2.05, 0, .75);
    public static readonly Shot Grotto = new(V(.2, 2.1, -5.3), V(-.1, 1.1, 1.5));

    static readonly Paint WetStone = Hex(0x788488).Glossy(.35),
        Moss = 0x4a8050,
        Jade = Hex(0x48a088).Glossy(.6);

    public readonly Node[] Jets = new Node[3],
        Splashes = new Node[3],
        Corks = new Node[2];
    public readonly Node Water,
        Bones;
    public readonly PondSluice Sluice;

    public PondSet()
        : base(
            Moods.DuskOutside.Facing(-27).Over(V(0, 1.5, 0), 16) with
            {
                KeyColour = Hex(0xffa878).Linear(1.1),
                Above = Hex(0x78a0c8).Linear(.56),
            }
        )
    {
        using var b = Build();
        Walls(b);
        Doorway(b);
        Planting(b);
        using (b.Group(Middle))
            Water = Basin(b);
        Spouts(b);
        // This is the resting place, .02 above the water, and the layout's poses are measured from
        // it. The tilt is in a group inside the part, so the node keeps a plain position and turn
        // of its own.
        using (b.Part(out Bones, -1.3, WaterLevel + .02, .25))
        using (b.Group(pitch: 62, yaw: 10, scale: 1.35))
            FishBones.Model(b);
        using (b.Group(PondSluice.At))
            Sluice = new(b, Streaks());
        b.Spot(Hex(0xc8f0e0), 17, 7, V(-1.6, 3.3, -.9), V(-2.05, 1.2, 1.6), 40, .03, shadow: true);
        using (b.Group(-1.5, 1.3, .2))
            b.Dust(3, 1.2, 1.5).Size = (.02f, .04f);
    }

    /// <summary>Lighter and darker bands, which the game's code slides along running water.</summary>
    static Material Streaks() =>
        new()
        {
            Texture = Texture.Painted(32, 32, at => Hex(0xffffff) * (.86 + .14 * Sin(at.X * 720) * Sin(at.Y * 1080))),
        };

    static void Walls(Builder b)
    {
        var r = b.Seed(4);
        b.Box(Moss * .55, 18, .1, 14, 0).At(0, -.07, -1);
        // Six-sided slabs are laid in staggered rows, odd ones shifted by half of the .7 step.
        // Such a pattern needs rows .7 × .866 = .606 apart, hence .61; changing one spacing
        // without the other opens gaps or makes slabs overlap.
        for (int row = 0; row < 9; row++)
        for (int column = 0; column < 13; column++)
            b.Extrude(
                    b.Vary(WetStone.Mix(r.Pick(Moss, Stone, Slate), .22)),
                    [.. Paths.Polygon(6, .385).Select(p => p * (float)r.Between(.88, 1.04))],
                    .04,
                    .014
                )
                .Turn(90)
                .At(column * .7 - 4.2 + row % 2 * .35, -.03, 1.7 - row * .61);
        // Scaled by 1.4 the wall is 5.88 wide and 2.45 high, ending at x .04, where the doorway's
        // wall begins at .05. The boulders along its top and the vines hung at 2.45 depend on that
        // height.
        using (b.Group(-2.9, 0, Back, scale: 1.4))
            b.StoneWall(WetStone.Mix(Moss, .18), 4.2, 1.75);
        for (double x = -5.6; x < 0; x += .5)
            b.Boulder(b.Vary(WetStone * .85), r.Between(.34, .48), r.Between(.2, .42)).At(x, 2.38, Back + .2).Top(Moss);
        foreach (
            var (x, z, radius, height) in new[]
            {
                (-5.3, 1.2, 1.1, 3),
                (-5.2, -.6, .8, 1.5),
                (5.3, .9, 1, 2.4),
                (-.7, 4.2, 1.2, 4.1),
            }
        )
            b.Cliff(WetStone * .9, Moss, x, z, radius, height, 4);
        b.Cloud(0xffa878, 0xb05880, -24, 9, 260);
        using (b.Group(-4.2, 0, 8))
            b.Palm(4.6, -.8);
    }

    /// <summary>Gives the water, with all that floats on it.</summary>
    static Node Basin(Builder b)
    {
        const double Across = 1.75,
            Deep = 1.3;
        var r = b.Seed(6);
        // Odd courses start at 6 degrees, half of the 12 degree step, so the joints do not line up
        // from one course to the next. The fourth course is the rim: flatter, wider stones from y
        // .58 to .68, which stand above the water at .6.
        for (int course = 0; course < 4; course++)
        for (double turn = course % 2 * 6; turn < 360; turn += 12)
        {
            // On an ellipse the outward direction differs from the angle that places the stone, so
            // it is worked out from the two half-widths. At a turn of 45 the stone faces about
            // 36.6 degrees; using 45 would set it askew to the rim.
            double yaw = double.RadiansToDegrees(Math.Atan2(Sin(turn) / Across, Cos(turn) / Deep));
            b.Box(
                    b.Vary(WetStone.Mix(Moss, r.Between(0, .35))),
                    course == 3 ? .37 : .34,
                    course == 3 ? .1 : .2,
                    course == 3 ? .28 : .2,
                    .025
                )
                .Turn(y: yaw + r.Between(-4, 4))
                .At(Across * Sin(turn), course == 3 ? .63 : .1 + course * .195, Deep * Cos(turn));
        }
        // An arc of 360 degrees ends on the point where it began, so the first point is dropped to
        // keep the closed outline from holding it twice.
        var outline = Paths.Arc(0, 0, Across, Deep, 0, 360, 40)[1..];
        b.Extrude(Petrol, outline, .25).Turn(90);
        using (b.Group(y: .25))
            b.Pebbles(Jade * .7, 2.4, 1.6, 60, .07);
        foreach (var (x, z, yaw) in new[] { (-.6, -.35, 60), (.15, -.1, 250), (-.1, -.65, 110) })
            using (b.Group(x, .42, z, yaw))
            {
                b.Limb(
                    Orange.Glowing(.35),
                    (0, 0, .16, .028),
                    (0, 0, .06, .05),
                    (.02, 0, -.1, .025),
                    (.05, 0, -.17, .008)
                );
                b.Egg(Cream.Glowing(.3), .07, .05, .1).At(0, .03, .05);
                b.Leaf(Orange.Glowing(.35), .14, .12, 0, 3).Turn(y: 160).At(.045, 0, -.15);
            }
        b.Bulb(Hex(0x50e0c0), .8, 2.4, V(0, .95, -.1));
        // Pads and flowers are built inside the water's part, so they sink with it when the layout
        // lowers the node by .1. The fish are outside it and stay where they are.
        using (b.Part(out var water, 0, WaterLevel))
        {
            b.Pool(Hex(0x30b0a0).Glossy(.9).As(Finish.Pool).Clear(.4), outline);
            foreach (
                var (x, z, size) in new[]
                {
                    (-1.2, -.3, .19),
                    (-.95, -.62, .14),
                    (-1.3, .1, .13),
                    (.15, -.85, .17),
                    (1.25, .05, .16),
                    (-.45, .3, .12),
                }
            )
                b.Extrude(b.Vary(Lime * .8), [.. Paths.Arc(0, 0, size, size, 15, 345, 18), V(0, 0, 0)], .008)
                    .Turn(90, r.Between(0, 360))
                    .At(x, .004, z)
                    .NoShadow();
            foreach (var (x, z) in new[] { (-1.15, -.28), (1.22, .08) })
                for (int petal = 0; petal < 14; petal++)
                    b.Leaf(Blush.Glowing(.45), .13 - petal * .003, .06, -30, 3)
                        .Turn(-15 - petal * 4, petal * 137.5)
                        .At(x, .02, z);
            return water;
        }
    }

    void Spouts(Builder b)
    {
        const double PipeY = 2.05,
            PipeZ = Back - .14;
        // The main pipe itself drops to the last spout, which is why the loop below adds a drop
        // for the first two alone.
        b.Pipe(
            Copper,
            .05,
            V(-4.05, 0, PipeZ),
            V(-4.05, PipeY, PipeZ),
            V(SpoutXs[2], PipeY, PipeZ),
            V(SpoutXs[2], SpoutY, PipeZ)
        );
        foreach (var (i, x) in SpoutXs.Index())
        {
            // The length of Corks decides which spouts can be stopped: 0 and 1 get a pipe, a brass
            // ball and a cork, while 2 is the cracked one. The cork is built seated, at z 1.56.
            if (i < Corks.Length)
            {
                b.Rod(Copper, .045, V(x, PipeY, PipeZ), V(x, SpoutY, PipeZ));
                b.Ball(Brass, .075).At(x, PipeY, PipeZ);
                using (b.Part(out Corks[i], x, SpoutY, MouthZ + .06))
                using (b.Group(pitch: -90, scale: 1.5))
                    Cork.Model(b);
            }
            using (b.Group(x, SpoutY, Back))
                FishHead(b, cracked: i == 2);

            // The jet's end and the splash share this point, so they cannot drift apart. Streaks
            // makes a new material at each call, so sliding the bands on one jet leaves the others
            // alone.
            var landing = V(x, WaterLevel, i == 2 ? .55 : .85);
            using (b.Part(out Jets[i]))
                b.Jet(i == 2 ? .055 : .04, V(x, SpoutY, MouthZ + .05), landing).Wearing(Streaks());
            // Water runs in it until a cork stops it, which the cork's own move shows.
            Jets[i].Add<Ambient>();
            using (b.Part(out Splashes[i], landing.X, landing.Y, landing.Z))
            {
                b.Spray(.15, 1.3);
                foreach (double radius in new[] { .1, .19, .3 })
                    b.Hoop(RunningWater, radius, .009).At(0, .004, 0).NoShadow();
            }
        }
    }

    static void FishHead(Builder b, bool cracked)
    {
        var skin = cracked ? Jade.Mix(Stone, .45) : Jade;
        b.Ring(Brass, .26, .3, .1, .01);
        b.Around(14, 0, _ => b.Egg(skin * .75, .12, .17, .08).At(0, .22, -.1));
        // The profile is given as pairs of radius and distance from the wall. It runs out to .48
        // and folds back to .4, which hollows the mouth; the hoop at MouthZ - Back + .01 = -.49
        // sits on that lip, so the .48 must follow if MouthZ moves.
        b.Turned(skin, 28, .21, 0, .22, .2, .16, .38, .085, .48, .06, .48, .055, .4).Size(.88, 1, 1).Turn(-90);
        b.Hoop(Brass, .075, .025).Turn(90).At(0, 0, MouthZ - Back + .01);
        b.Ring(Print, 0, .06, .01).At(0, 0, -.46);
        foreach (int side in Props.Sides)
        {
            b.Ball(Cream.Glossy(.6), .052).At(side * .12, .105, -.31);
            b.Ball(Print.Glossy(.9), .027).At(side * .13, .11, -.345);
            for (int ray = 0; ray < 4; ray++)
                b.Leaf(Brass, .24, .07, 10, 3).Turn(z: 90).Turn(ray * 17 - 5, side * 100).At(side * .16, -.04, -.2);
        }
        // The points ride on the skin: .41 out from the wall the profile's radius is about .1375,
        // and the crack is at .14. Reshaping the head would bury the line or leave it hanging in
        // the air.
        if (cracked)
            b.Tube(
                Print,
                .007,
                V(.01, .09, -.47),
                V(-.02, .14, -.41),
                V(.03, .18, -.35),
                V(-.01, .21, -.27),
                V(.03, .225, -.17)
            );
    }

    static void Planting(Builder b)
    {
        var r = b.Seed(9);
        foreach (var (x, z) in new[] { (-3.75, -.75), (3.55, .3) })
            using (b.Prop("StoneLantern"))
            using (b.Group(x, 0, z))
                StoneLantern(b);
        foreach (
            var (x, z, size, shade) in new[]
            {
                (-2.7, -2.1, 1.2, .55),
                (2.9, -1.9, 1.25, .55),
                (-.25, 1.4, .7, 1),
                (4.1, 1.4, 1.1, .9),
                (-2.3, -.85, .55, 1.1),
            }
        )
            using (b.Group(x, 0, z))
                b.Fern(Green * shade, size);
        // The heights are those of the walls behind: 2.45 is the top of the left one, and from x
        // .3 onwards the vines start at 4 on the taller doorway wall.
        foreach (
            var (x, y, length) in new[]
            {
                (-4.4, 2.45, 1.3),
                (-3.6, 2.45, .8),
                (-2.55, 2.45, .35),
                (-1.55, 2.45, .3),
                (-.45, 2.45, 1.1),
                (-.3, 2.45, .6),
                (.3, 4, 1.3),
                (.5, 4, .8),
                (1.2, 4, .7),
                (3.7, 4, 1.7),
                (3.9, 4, 2.3),
                (4.2, 4, 1.4),
            }
        )
            using (b.Group(x, y, Back - .12))
                b.Vine(Green * 1.1, length);
        // The draws happen in the order written, x, z and then size, so adding one or swapping
        // them changes every later tuft.
        for (int i = 0; i < 36; i++)
            using (b.Group(r.Between(-4, 4), 0, r.Between(-2.4, -.7) + i % 3 * .05))
                b.GrassTuft(Lime * .7, r.Between(.07, .16));
    }

    static void StoneLantern(Builder b)
    {
        b.Lathe(WetStone, 6, 0, 0, .26, 0, .24, .1, .1, .16, .09, .6, .24, .7, .24, .76, 0, .76);
        // The glowing block fills y .76 to .98, exactly the gap between the top of the pedestal
        // and the foot of the cap.
        b.Box(Hex(0xffb860).Glowing(2.4), .2, .22, .2).At(0, .87, 0);
        foreach (var (x, z) in Props.Corners)
            b.Box(WetStone, .05, .24, .05).At(x * .11, .87, z * .11).NoShadow();
        b.Lathe(WetStone, 6, 0, .98, .36, .98, .36, 1.02, .12, 1.14, .04, 1.2, .06, 1.26, 0, 1.32).Top(Moss);
        // The light is placed .35 in front of the lantern rather than inside it, so it falls on
        // the side that faces the viewer.
        b.Bulb(Hex(0xffb870), 3.2, 4, V(0, .85, -.35));
    }
}
