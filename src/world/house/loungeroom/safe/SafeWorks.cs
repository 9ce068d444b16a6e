/*
 * Builds the safe's third layer as a stack along z, with smaller z nearer the front: glass at .33,
 * plate at .5, keypad just before the plate, and cogs, idlers and latch on the back sheet at .6.
 * The constructor opens a group or part at each depth and calls Train, CoverPlate and Pad inside
 * it, so those three place things relative to whatever is open. The nodes they make are kept in
 * public fields, and both spark emitters are set not to play at the start.
 */
namespace Zenmark.World;

/// <summary>The safe's third layer: a pane of glass, a keypad on a plate behind that, and four cogs behind the plate.</summary>
public sealed class SafeWorks
{
    const double GlassZ = .33,
        PlateZ = .5,
        Back = .6,
        CogRadius = .192;

    /// <summary>Where the keypad sits on its mounting before it drops to its hanging pose.</summary>
    static readonly Vector3 Screwed = V(0, -.16, -.11);

    public readonly Node Layer,
        Plate,
        Keypad,
        Latch;
    public readonly SafeGlass Glass;
    public readonly Node[] Keys,
        Cogs = new Node[4],
        Idlers = new Node[3];
    public readonly WorldText Readout;
    public readonly Particles LeftSparks,
        RightSparks;

    public SafeWorks(Builder b)
    {
        using (b.Part(out Layer, name: "WorksLayer"))
        {
            SafeBody.Sheet(b, Petrol * .75, Back);
            using (b.Group(z: Back))
                Latch = Train(b);
            using (b.Part(out Plate, z: PlateZ))
                CoverPlate(b);
            // The group takes away what the part adds, so the keypad stands at (0, 0, .485) while
            // its own local position reads Screwed. The group's origin is (0, .16, .595), which is
            // where a local position of zero would put it.
            using (b.Group(V(0, 0, PlateZ - .015) - Screwed))
            using (b.Part(out Keypad, Screwed.X, Screwed.Y, Screwed.Z))
            {
                (Keys, Readout) = Pad(b);
                using (b.Group(-.24, .3, -.02))
                    LeftSparks = b.Sparks(.5, rate: 5);
                using (b.Group(.26, -.1, -.02))
                    RightSparks = b.Sparks(.5, rate: 3);
                LeftSparks.PlaysOnStart = RightSparks.PlaysOnStart = false;
            }
            using (b.Group(z: GlassZ))
                Glass = new(b);
        }
    }

    /// <summary>Gives the latch that the cogs hold shut.</summary>
    Node Train(Builder b)
    {
        (double X, double Y, double Radius)[] idlers = [(-.46, -.3, .2), (-.08, .36, .15), (.47, .3, .2)];
        // The count follows the radius, 24 at .2 and 18 at .15, which keeps the spacing round the
        // rim equal on large and small idlers.
        foreach (var (i, (x, y, radius)) in idlers.Index())
            using (b.Part(out Idlers[i], x, y, name: $"Idler{i + 1}"))
                b.Cog(Gunmetal * .8, radius, (int)(radius * 120), .012);

        // Neighbouring cogs are .225 apart across and .32 up or down, so their centres lie .391
        // apart, just over twice CogRadius (.384). These numbers must change together or the rims
        // part or overlap.
        for (int i = 0; i < Cogs.Length; i++)
            using (b.Group((i - 1.5) * .225, i % 2 == 0 ? .14 : -.18, -.018))
            {
                using (b.Part(out Cogs[i], name: $"Cog{i + 1}"))
                {
                    // The 5 degrees turn the toothed body of every second cog and not its node, so
                    // the dial pieces below stay upright and Cogs[i] itself starts unturned.
                    b.Cog(i % 2 == 0 ? Brass : Steel, CogRadius, 16, .026).Turn(z: i % 2 * 5);
                    b.Ring(i % 2 == 0 ? Enamel : Ink, 0, .152, .031, .004);
                    b.Ring(Brass, .148, .156, .035);
                    b.Extrude(Cream, Paths.Mirrored(0, .145, .05, .08, .018, .08, .018, .02), .038, .003);
                    b.Around(16, 0, notch => b.Rivet(notch == 0 ? Cream : Brass, 0, .132, -.031, .005));
                }

                // The hub and the mark above the rim stand still.
                b.Ring(Brass, 0, .042, .056, .008);
                b.Screw(Steel, 0, 0, -.056, .022);
                b.Extrude(RedLamp.Glowing(1.1), Paths.Flat(0, .165, .03, .225, -.03, .225), .012, .003).At(0, 0, -.042);
                b.Box(Ink, .02, .04, .065, .003).At(0, .236, -.014);
            }

        using (b.Part(out var latch, 0, .44, -.03))
        {
            b.Box(Brass, .16, .055, .02);
            foreach (int side in Props.Sides)
                b.Rivet(Steel, side * .055, 0, -.01, .011);
            return latch;
        }
    }

    static void CoverPlate(Builder b)
    {
        b.Extrude(Hex(0x3c4c5c).Glossy(.4), Paths.Rectangle(1.18, .98, .03), .014, .005);
        foreach (int side in Props.Sides)
        {
            for (int rivet = -3; rivet <= 3; rivet++)
                b.Rivet(Steel, side * .55, rivet * .145, -.014, .012);
            using (b.Group(0, side * .445, -.014))
                b.HazardStripes(.98, .04);
        }
        // The three wires share one path shifted by x, so they run side by side .05 apart without
        // crossing.
        foreach (var (wire, x) in new[] { (Red, -.03), (Mustard, .02), (Teal, .07) })
            b.Rod(
                wire,
                .009,
                Paths.Rounded([V(x + .12, .3, 0), V(x + .2, .42, -.04), V(x - .05, .44, -.04), V(x - .1, .2, -.035)])
            );

        using (b.Group(.41, .12, -.014))
        {
            b.Ring(Brass, 0, .105, .012, .004);
            b.Ring(Ink, 0, .092, .014);
            b.Sign(Cream, Sign.Telescope, .14, 0, 0, -.014, .004);
        }
        using (b.Group(.41, -.2, -.015, roll: 7))
        {
            b.Patch(Mustard, Paths.Rectangle(.21, .15, .01));
            b.Lettering(Print, "Service\n1771", .05, 0, 0, -.002, FontRole.Hand);
        }
    }

    static (Node[] Keys, WorldText Readout) Pad(Builder b)
    {
        b.Extrude(Brass, Paths.Rectangle(.5, .76, .05), .04, .012);
        b.Extrude(Enamel, Paths.Rectangle(.465, .725, .035), .06, .012);
        using var face = b.Group(z: -.06);
        // Only the lower right corner has a screw; the other three get a bare ring, so the pad
        // looks held at one point.
        b.Screw(Steel, .19, -.318, 0, .032);
        foreach (var (x, y) in new[] { (-.195, -.325), (-.195, .33), (.195, .33) })
            b.Ring(Print, 0, .012, .001).At(x, y, 0);

        b.Extrude(Steel, Paths.Rectangle(.39, .15, .018), .016, .005, Paths.Rectangle(.355, .115, .01)).At(0, .23, 0);
        b.Box(Hex(0xa0c878).Glowing(.7), .36, .12, .004, 0).At(0, .23, -.002);
        // Left alignment pins the text's start at -.165, just inside the screen, whose left edge
        // is at -.18.
        var readout = b.Lettering(Print, "", .092, -.165, .23, -.005, FontRole.Mono, TextAlign.Left);
        using (b.Group(y: -.075))
            return (b.Keys("123456789", 3, .132), readout);
    }
}
