/*
 * Builds a stretch of cliff road at sunset in its constructor, ready for a film to shoot. Tarmac,
 * lines, wall, plants and cliffs are placed through At, which bends a distance along the road into
 * a point in space, so they keep to the same curve. The car is a part of its own, held in Car, so
 * that a screenplay can move it without the road.
 */
using static Zenmark.World.Highwater;

namespace Zenmark.World;

/// <summary>A road that winds along a cliff into the sunset, with the sea on its left and Ruby's car on it.</summary>
public sealed class CoastRoadSet : Set
{
    const double SunBearing = -24,
        Start = -15,
        Length = 150;

    public readonly Node Car;

    public CoastRoadSet()
        : base(Sunset(SunBearing).Over(V(0, 0, 50), 100))
    {
        using var b = Build();
        b.Coast(SunBearing);
        // The seed is fixed, so the coast comes out alike on each build; an r.Between added or
        // moved shifts the sizes and places drawn after it.
        var r = b.Seed(7);
        Strip(b, Hex(0x4c4858).Glossy(.3), -3, 3, 0);
        Strip(b, Grass, -4.6, 7, -.05);
        foreach (int side in Props.Sides)
            Strip(b, Paper, side * 2.75 - .06, side * 2.75 + .06, .015);
        b.Sheet(Concrete, 90, 1, (u, v) => At(Start + u * Length, -3.5, .45 + v * .22));
        for (double z = Start; z < Start + Length; z += 3)
        {
            // A dash covers 1.4 of the 3 between steps. It lies at .02, over edge lines at .015
            // and tarmac at 0, as sheets at one height would flicker through each other.
            b.Sheet(Mustard, 1, 1, (u, v) => At(z + u * 1.4, v * .14 - .07, .02));
            b.Box(Cream, .14, .85, .14, .02).At(At(z, -3.6, .4));
            b.Box(AmberLamp, .08, .08, .16, 0).At(At(z, -3.6, .76));
            b.Boulder(b.Vary(Rock * .85), r.Between(.7, 1.5), r.Between(.8, 2)).At(At(z, r.Between(6.4, 7.5), -.1));
            using (b.Group(At(z + 1.5, r.Between(3.7, 5), 0)))
                b.Agave(Green, r.Between(.5, 1));
            using (b.Group(At(z, -4.1, 0)))
                b.GrassTuft(Lime * .7, .7);
        }
        for (double z = Start; z < Start + Length; z += 7)
        {
            var (below, above) = (At(z, -1.4, 0), At(z, r.Between(16, 19), 0));
            using (b.Group(y: -22))
                b.Cliff(Rock, Grass, below.X, below.Z, 6.5, 21.4, 3);
            b.Cliff(Rock, Grass, above.X, above.Z, r.Between(7, 8.5), r.Between(7, 17), 3);
            using (b.Group(At(z + 3, r.Between(7.4, 8.5), 0)))
                b.Cypress(Green, r.Between(4, 7.5));
        }
        foreach (double z in new[] { 31, 58, 63, 92, 110 })
            using (b.Group(At(z, -4.3, 0)))
                b.Palm(r.Between(5, 7), -r.Between(.8, 1.8));
        // Built on the origin, which is on the centre line: At(0, 0, 0) has an x of 6 * Sin(0) =
        // 0.
        using (b.Part(out Car))
            b.Coupe(lampsOn: true);
    }

    /// <summary>A place so far along the road, to the right of its centre line and above it.</summary>
    public static Vector3 At(double along, double right, double up) => V(6 * Sin(along * 3.2) + right, up, along);

    static void Strip(Builder b, Paint paint, double left, double right, double up) =>
        b.Sheet(paint, 90, 1, (u, v) => At(Start + u * Length, double.Lerp(left, right, v), up)).NoShadow();
}
