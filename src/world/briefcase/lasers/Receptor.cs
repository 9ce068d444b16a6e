using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>A glass cylinder between steel caps on a side wall, inside a shell that slides down.</summary>
public sealed class Receptor
{
    /// <summary>How far its axis stands from the wall.</summary>
    public const double Clear = .2;

    const double Radius = .13,
        Half = .2;

    /// <summary>The glass is slot 1.</summary>
    public readonly Node Body;

    /// <summary>Its x points out of the wall.</summary>
    public readonly Node Shell;

    public Receptor(Node root, LaserLine line)
    {
        using var b = new Builder(root.Child("Receptor"));
        using (b.Group(line.Home(Clear), Math.Sign(line.X) * 90))
        {
            using (b.Part(out Body))
            {
                b.Extrude(TechDark * 1.3, Paths.Rectangle(.42, .86, .06), .07, .012).At(0, .08, Clear);
                b.Rivets(Steel, .33, .5, Clear - .07, .016);
                b.Sign(line.Colour.Glowing(1), line.Mark, .15, 0, .39, Clear - .07, .006);
                b.Disc((line.Colour * .42).Glowing(1).Glossy(.9), Radius, 2 * Half).At(0, -Half, 0).Slot(1);
                foreach (int end in Props.Sides)
                {
                    b.Disc(Steel, Radius + .035, .05, .012).At(0, end * (Half + .025) - .025, 0);
                    b.Box(Steel, .16, .04, Clear).At(0, end * (Half + .025), Clear / 2);
                    b.Lathe(Steel, 24, Radius, -.008, Radius + .006, 0, Radius, .008).At(0, end * .08, 0);
                }
                // Square to the room rather than to the wall, so that the cap's sign points the way its plate's does.
                using (b.Group(y: Half + .05, yaw: -Math.Sign(line.X) * 90, pitch: 90))
                {
                    b.Extrude(Ink, Paths.Circle(.125, 24), .004);
                    b.Sign(line.Colour.Glowing(1), line.Mark, .14, z: -.004);
                }
            }
            using (b.Group(yaw: 90))
            using (b.Part(out Shell))
            {
                const double Outer = Radius + .032;
                b.Sweep(
                        Bronze,
                        250,
                        Radius + .02,
                        -Half,
                        Outer,
                        -Half,
                        Outer,
                        Half,
                        Radius + .02,
                        Half,
                        Radius + .02,
                        -Half
                    )
                    .Turn(y: 125);
                for (int rib = -1; rib <= 1; rib++)
                    b.Sweep(Bronze * .7, 250, Outer, rib * .07 - .008, Outer + .006, rib * .07, Outer, rib * .07 + .008)
                        .Turn(y: 125);
            }
        }
    }
}
