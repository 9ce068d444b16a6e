namespace Zenmark.World;

/// <summary>A tile of the safe's second layer: ivory enamel inlaid with a brass conductor. One has strayed to the study.</summary>
public static class SafeTile
{
    public const double Side = .104;

    /// <summary>The edges that a tile's conductor reaches, clockwise from the top.</summary>
    public const string Edges = "NESW";

    /// <summary>The missing first tile, centred, with its face toward -z.</summary>
    public static void Model(Builder b) => Model(b, "NE");

    /// <param name="wires">Some of <see cref="Edges"/>. One alone ends in a lamp; with none the tile is a rosette.</param>
    public static void Model(Builder b, string wires)
    {
        const double Face = -.06;
        using var unit = b.Group(scale: Side);
        b.Extrude(Brass, Paths.Rectangle(1, 1, .07), .09, .02).At(0, 0, .045);
        b.Extrude(wires == "" ? Enamel : Cream.Glossy(.4) * .9, Paths.Rectangle(.92, .92, .05), .03, .012)
            .At(0, 0, Face + .03);
        using (b.Group(yaw: 180))
        {
            b.Extrude(Enamel, Paths.Rectangle(.92, .92, .05), .03, .012).At(0, 0, Face + .03);
            b.Extrude(Brass, Paths.Star(4, .3, .09), .025, .008).At(0, 0, Face);
        }

        using var face = b.Group(z: Face);
        if (wires == "")
        {
            b.Around(8, 0, _ => b.Egg(Brass, .11, .24, .06).At(0, .21, 0));
            b.Ring(Brass, 0, .08, .04, .01);
            return;
        }

        foreach (char edge in wires)
            using (b.Group(roll: -90 * Edges.IndexOf(edge)))
            {
                b.Box(Ink, .22, .5, .02, .004).At(0, .25, 0);
                b.Box(Hex(0xf08838).Glossy(.6).Glowing(.35), .11, .5, .06, .018).At(0, .25, 0);
            }
        b.Ring(Ink, 0, wires.Length == 1 ? .26 : .17, .02, .005);
        b.Ring(Brass, 0, wires.Length == 1 ? .22 : .125, .05, .012);
        if (wires.Length == 1)
            b.Egg(RubyRed.Glossy(.9).Glowing(.4), .32, .32, .16).At(0, 0, -.04);
    }
}
