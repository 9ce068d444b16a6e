using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>A turret's button in its shallow well, and the plate that hides it. Centred, facing -z.</summary>
public sealed class LaserButton
{
    /// <summary>The cap is slot 0 and the sign on it slot 1.</summary>
    public readonly Node Cap;
    public readonly Node Plate;

    /// <param name="side">The width and height of the plate.</param>
    public LaserButton(Builder b, LaserLine line, double side)
    {
        using (b.Group(scale: side))
        {
            b.Extrude(Gunmetal, Paths.Rectangle(1, 1, .08), .2, .015, Paths.Rectangle(.88, .88, .05));
            b.Extrude(Print, Paths.Rectangle(.9, .9), .02);
            b.Ring(Brass, .33, .41, .1, .015);
            using (b.Part(out Cap))
            {
                b.Ring(line.Colour.Glowing(.9).Glossy(.6), 0, .32, .16, .04).Slot();
                using (b.Slot(1))
                    b.Sign(Cream.Glowing(.8), line.Mark, .34, z: -.16, depth: .012);
            }
            using (b.Part(out Plate, z: -.2))
            {
                b.Extrude(Brass, Paths.Rectangle(.98, .98, .08), .04, .015);
                b.Extrude(TechDark * 1.3, Paths.Rectangle(.82, .82, .05), .035).At(0, 0, -.01);
                b.Sign(line.Colour * .9, line.Mark, .3, 0, .12, -.045, .01);
                for (int rib = 0; rib < 3; rib++)
                    b.Box(Brass, .44, .035, .04, .012).At(0, -.14 - rib * .08, -.045);
            }
        }
    }
}
