namespace Zenmark.World;

public static partial class Props
{
    /// <summary>
    /// A cobweb strung in a corner, facing -z: spokes from the origin between two bearings (degrees anticlockwise
    /// from +x), rings of silk across them, and its spider sitting on it where one is given.
    /// </summary>
    public static void Cobweb(
        this Builder b,
        double radius,
        double from,
        double to,
        int spokes,
        int rings,
        Vector3? spider = null,
        double spiderSize = .016
    )
    {
        var silk = Cream.Glowing(.4).Clear(.5);
        using var unshaded = b.Shadowless();
        for (int spoke = 0; spoke < spokes; spoke++)
        {
            double angle = from + spoke * (to - from) / (spokes - 1);
            b.Tube(silk, .002, V(0, 0, 0), V(Cos(angle) * radius, Sin(angle) * radius, 0));
        }
        for (int ring = 1; ring <= rings; ring++)
            b.Tube(silk, .0016, Paths.Arc(0, 0, ring * .075, ring * .075, from, to, 8));
        if (spider is { } at)
        {
            b.Ball(Ink, spiderSize).At(at + V(0, 0, -.01));
            b.Ball(Ink, spiderSize * .65).At(at + V(0, spiderSize * 1.4, -.01));
        }
    }
}
