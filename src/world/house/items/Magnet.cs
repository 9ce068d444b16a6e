namespace Zenmark.World;

/// <summary>A red horseshoe magnet with steel poles.</summary>
public static class Magnet
{
    /// <summary>0.17 high and centred, poles down, with its back on z = 0.</summary>
    public static void Model(Builder b)
    {
        const double Outer = .075,
            Inner = .034,
            Bend = .01,
            Tips = -.045;
        b.Extrude(
            Red.Glowing(.2),
            [
                V(Outer, Tips, 0),
                .. Paths.Arc(0, Bend, Outer, Outer, 0, 180),
                V(-Outer, Tips, 0),
                V(-Inner, Tips, 0),
                .. Paths.Arc(0, Bend, Inner, Inner, 180, 0),
                V(Inner, Tips, 0),
            ],
            .03,
            .005
        );
        foreach (int side in Props.Sides)
            b.Box(Hex(0xd8dce0).Glossy(.7).Glowing(.15), Outer - Inner, .04, .03, .004)
                .At(side * (Outer + Inner) / 2, Tips - .02, -.015);
    }
}
