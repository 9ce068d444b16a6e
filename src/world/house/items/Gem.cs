/*
 * Builds a faceted round stone in units of its radius, which one scaled group turns into real
 * size. The flat table is a polygon, and each of eight turns adds three triangles whose brightness
 * comes from Fire.
 */
namespace Zenmark.World;

/// <summary>The ruby from the heart of the safe's dial.</summary>
public static class Gem
{
    public const double Radius = .04;

    /// <summary>How brightly the facets shine, in order round the stone.</summary>
    static readonly double[] Fire = [1, .3, .65, .1, .85, .2, .5, .05];

    /// <summary>Centred on its girdle, with its table toward -z.</summary>
    public static void Model(Builder b)
    {
        const int Sides = 8;
        const double Table = .55,
            Crown = -.45;
        using var unit = b.Group(scale: Radius);
        b.Extrude(Facet(.75), Paths.Polygon(Sides, Table), .01).At(0, 0, Crown + .01);
        b.Around(
            Sides,
            0,
            i =>
            {
                Vector3 rim = At(1, 22.5, 0),
                    nextRim = At(1, -22.5, 0),
                    table = At(Table, 0, Crown);
                // The offsets 3 and 5 give neighbouring facets different brightness, and the
                // remainder wraps them: for i = 6 the second triangle uses Fire[1], .3. Fire needs
                // at least as many entries as there are sides.
                Triangle(Facet(Fire[i]), rim, nextRim, table);
                Triangle(Facet(Fire[(i + 3) % Sides]), rim, table, At(Table, 45, Crown));
                Triangle(Facet(Fire[(i + 5) % Sides] * .6), nextRim, rim, V(0, 0, 1));
            }
        );

        // Stopping at .999 of the way keeps the apex edge from collapsing to zero length.
        void Triangle(Paint paint, Vector3 one, Vector3 other, Vector3 apex) =>
            b.Sheet(paint, 1, 1, (u, v) => Vector3.Lerp(Vector3.Lerp(one, other, (float)u), apex, (float)v * .999f));

        static Vector3 At(double radius, double bearing, double z) =>
            V(radius * Sin(bearing), radius * Cos(bearing), z);

        static Paint Facet(double fire) => Hex(0x480414).Mix(0xff2848, fire).Glossy(.9).Glowing(fire * .6);
    }
}
