namespace Zenmark.World;

/// <summary>The paints of the briefcase room in both its looks. Brass is kept for what can be operated.</summary>
public static class BriefcasePaints
{
    public static readonly Paint CellBrick = 0x7a4a3a,
        PaleTile = Hex(0xb9ae98).Glossy(.3),
        DarkTile = Hex(0x756a62).Glossy(.3),
        Satin = Hex(0x7a1e34).Glossy(.55),
        Leather = Hex(0x3a2620).Glossy(.35),
        Tan = Hex(0x8a5434).Glossy(.35),
        Thread = 0xc8a878,
        Bronze = Hex(0x86684c).Glossy(.5).As(Finish.Metal),
        TechDark = Hex(0x2c3444).Glossy(.4),
        TechSteel = Hex(0x566274).Glossy(.5),
        TechCyan = Hex(0x35e0ff).Glowing(2),
        TechViolet = Hex(0x8a5cff).Glowing(.9);

    /// <summary>The engine's cylinders, with one to six pips in this order. The bridge's piers flash four of them.</summary>
    public static readonly Paint[] PistonColours = [0xf03828, 0xffb020, 0x38d058, 0x30d8f0, 0xa060ff, 0xf4f0e8];

    /// <summary>A running stitch between two points, on a surface that faces the viewer.</summary>
    public static void Stitches(this Builder b, Vector3 from, Vector3 to, double pitch)
    {
        int count = (int)Math.Round(Vector3.Distance(from, to) / pitch);
        double roll = double.RadiansToDegrees(Math.Atan2(to.Y - from.Y, to.X - from.X));
        for (int i = 0; i < count; i++)
            b.Extrude(Thread, Paths.Rectangle(pitch * .6, pitch * .14), pitch * .06)
                .Turn(0, 0, roll)
                .At(Vector3.Lerp(from, to, (i + .5f) / count))
                .NoShadow();
    }

    /// <summary>Stitches round a centred rectangle.</summary>
    public static void Stitched(this Builder b, double width, double height, double z, double pitch)
    {
        foreach (int side in Props.Sides)
        {
            b.Stitches(V(-width / 2, side * height / 2, z), V(width / 2, side * height / 2, z), pitch);
            b.Stitches(V(side * width / 2, -height / 2, z), V(side * width / 2, height / 2, z), pitch);
        }
    }

    /// <summary>Buttoned satin, centred and facing the viewer: a pillow for each diamond between the buttons.</summary>
    public static void Quilt(this Builder b, int across, int up, double tuft)
    {
        using var unshaded = b.Shadowless();
        for (int x = -across; x <= across; x++)
        for (int y = -up; y <= up; y++)
            if ((x + y) % 2 == 0)
                Pillow(x, y);
            else if (Math.Abs(x) < across && Math.Abs(y) < up)
                b.Disc(Bronze, tuft * .06, tuft * .05, 0, 8).Turn(-90).At(x * tuft / 2, y * tuft / 2, 0);

        void Pillow(int x, int y) =>
            b.Sheet(
                Satin,
                5,
                5,
                (u, v) =>
                    V(
                        Math.Clamp(x + u - v, -across, across),
                        Math.Clamp(y + u + v - 1, -up, up),
                        -3.4 * u * (1 - u) * v * (1 - v)
                    ) * (float)(tuft / 2)
            );
    }
}
