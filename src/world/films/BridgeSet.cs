/*
 * Builds a cable-stayed bridge between two shores, with a charge on each pier and a car at
 * mid-span. The constructor lays the deck and rails, repeats the piers and beams in rows centred
 * on x = 0, and keeps the nodes that a film can move or switch, Car and Lamps. Sizes follow from a
 * few constants: Span sets the piers apart, and Half, Edge, Sea and Pylon bound the rest. ChargeOn
 * gives the place of a charge without needing a built set.
 */
using static Zenmark.World.Highwater;

namespace Zenmark.World;

/// <summary>The Chief's bridge at dusk. Its deck runs along x at y = 0, on four piers, with a charge under each.</summary>
public sealed class BridgeSet : Set
{
    /// <summary>
    /// Half comes to 48, so the railed bridge is 96 metres long. Lane is the z at which the car
    /// drives.
    /// </summary>
    public const double Span = 20,
        Half = 2.4 * Span,
        Lane = -1.6;

    /// <summary>
    /// Sea and Pylon are heights from the deck, and Edge is half the deck's width.
    /// </summary>
    const double Sea = -22,
        Edge = 3.6,
        Pylon = 13;

    static readonly Paint Girder = Hex(0x3c7880).Glossy(.3);

    public readonly Node Car;

    /// <summary>The red lights of each charge, in the order in which the car comes to them.</summary>
    public readonly Node[] Lamps = new Node[4];

    public BridgeSet()
        : base(Sunset(8).Over(default, 110))
    {
        using var b = Build();
        b.Coast(8);
        // Its middle lies at -.25 and it is .5 thick, which puts the road at y = 0. It runs 144
        // metres each way, well past the rails and onto the shores.
        b.Box(Hex(0x4c4858), 6 * Half, .5, 2 * Edge, .05).At(0, -.25, 0);
        b.Row(60, 3, _ => b.Box(Mustard, 1.4, .02, .14, 0));
        foreach (int side in Props.Sides)
        {
            b.Box(Girder, 2 * Half + 8, .7, .25, .05).At(0, -.3, side * Edge);
            b.Tube(Cream, .05, V(-Half, .9, side * Edge), V(Half, .9, side * Edge));
            // Forty-nine posts leave 48 gaps of 2 metres, 96 in all, so the end posts meet the
            // ends of the rail.
            b.Row(49, 2, _ => b.Box(Cream, .08, .9, .08, 0).At(0, .45, side * Edge));
            Shore(b, side);
        }
        b.Row(25, 4, _ => b.Box(Girder * .8, .25, .4, 2 * Edge, .03).At(0, -.7, 0));
        // The piers stand at x = -30, -10, 10 and 30. The car's nose is turned toward +x, so it
        // meets them in index order.
        b.Row(4, Span, pier => Lamps[pier] = Pier(b));
        using (b.Part(out Car, z: Lane, yaw: 90))
            Saloon(b);
    }

    /// <summary>The middle of the charge on a pier.</summary>
    public static Vector3 ChargeOn(int pier) => V((pier - 1.5) * Span, -2, -Edge - .85);

    static Node Pier(Builder b)
    {
        b.Box(Concrete * .75, 2.6, 1, 2 * Edge + 2, .12).At(0, -4, 0);
        b.Box(Concrete * .7, 4.4, 2, 2 * Edge + 3.4, .3).At(0, Sea + .6, 0);
        b.Box(Concrete * .8, .8, .8, 2 * Edge, .08).At(0, Pylon - 1.5, 0);
        foreach (int side in Props.Sides)
            using (b.Group(z: side * Edge))
            {
                b.Extrude(Concrete * .8, Paths.Mirrored(.35, Pylon, .9, -1, 1.5, Sea), 1.1, .1)
                    .At(0, 0, .55 + side * .1);
                b.Ball(AmberLamp, .2).At(0, Pylon + .2, 0);
                // The farther a cable reaches, the higher it is tied, 10.26 for 3.6 and 12.36 for
                // 9.6, so the fan does not cross itself. Stopping at 9.6 keeps it short of the
                // next pier's fan, which begins 10 metres from each.
                foreach (double reach in new[] { -9.6, -6.6, -3.6, 3.6, 6.6, 9.6 })
                    b.Tube(Cream * .8, .04, V(0, Pylon - 4 + Math.Abs(reach) * .35, 0), V(reach, 0, 0));
            }

        using var charge = b.Group(0, -2, -Edge - .85);
        b.Row(7, .22, _ => b.Disc(b.Vary(Hex(0xb5482e)), .11, 1.3, .02, 12).At(0, -.65, .08));
        foreach (int strap in Props.Sides)
            b.Box(Ink, 2.1, .1, .36, .02).At(0, strap * .45, .12);
        b.Box(Ink, .8, .48, .16, .03).At(0, 0, -.08);
        b.Sign(Cream, Sign.Diamond, .26, -.22, 0, -.16);
        // A dim ball at the lamp's own centre, which the larger bright one covers while it is
        // shown and leaves in view when it is hidden.
        b.Ball(Red * .3, .13).At(.16, 0, -.16);
        // The wire sags on toward the next charge, from -29.6 to -10.4 for the first pier.
        b.Tube(Mustard, .025, Paths.Sag(V(.4, .1, -.08), V(Span - .4, .1, -.08), 1.2));
        // The ball, its light and its halo are all under this node, so hiding it puts out all
        // three.
        using (b.Part(out var lamp, .16, 0, -.16))
        {
            b.Ball(RedLamp.Glowing(7), .17);
            b.Bulb(RedLamp, 9, 7, V(0, 0, -.9));
            lamp.Child("Halo")
                .Add(
                    new WorldSprite
                    {
                        Texture = Texture.Puff,
                        Size = new(3),
                        Material = new()
                        {
                            Texture = Texture.Puff,
                            Colour = RedLamp.Colour.WithAlpha(.6f),
                            Blending = Blending.Additive,
                            Unlit = true,
                        },
                    }
                );
            return lamp;
        }
    }

    static void Shore(Builder b, int side)
    {
        // Each side has its own seed, 3 or 5, so the two rows of trees differ.
        var r = b.Seed(4 + side);
        // Cliff heights are measured up from the sea: 21.2 ends at -.8, just under the deck and
        // level with the trees' feet.
        using (b.Group(y: Sea))
            foreach (
                var (x, z, radius, height) in new[]
                {
                    (12, 0, 14, 21.2),
                    (22, 20, 13, 32),
                    (24, -18, 12, 20),
                    (42, 0, 20, 21.2),
                }
            )
                b.Cliff(Rock, Grass, side * (Half + x), z, radius, height);
        // The trees stand from 53 to 68 metres out, and at z of 5 to 7 they clear the deck's edge
        // at 3.6.
        for (int tree = 0; tree < 6; tree++)
            using (b.Group(side * (Half + 5 + tree * 3), -.8, r.Between(5, 7)))
                b.Cypress(Green, r.Between(5, 9));
    }

    /// <summary>The Chief's official car, nose toward +z.</summary>
    static void Saloon(Builder b)
    {
        var paint = Hex(0xd8d0b8).Glossy(.8);
        b.Cushion(paint, 1.8, .66, 4.9, .4, .3).At(0, .62, 0);
        b.Cushion(Hex(0xe8a860).Glowing(.7), 1.5, .6, 2.3, .4, .3).At(0, 1.12, -.35);
        b.Cushion(Ink, 1.56, .14, 2.3, .6, .3).At(0, 1.42, -.35);
        b.Box(Steel, .7, .4, .1, .04).At(0, .66, 2.44);
        // Here side means front and back for the bumpers, but left and right for everything else.
        foreach (int side in Props.Sides)
        {
            b.Box(Steel, 1.85, .1, .14, .04).At(0, .36, side * 2.45);
            foreach (double z in new[] { -1.35, -.35, .65 })
                b.Box(Ink, .08, .5, .12, .02).At(side * .72, 1.16, z);
            b.Ball(Lamplight.Glowing(8), .14).At(side * .64, .72, 2.33);
            b.Ball(RedLamp, .08).At(side * .68, .75, -2.36);
            foreach (double z in new[] { -1.5, 1.55 })
            {
                // A wheel of radius .36 centred at .36 just touches the road.
                b.Disc(Ink, .36, .24, .05).Turn(z: -side * 90).At(side * .7, .36, z);
                b.Disc(Steel, .2, .26, .03).Turn(z: -side * 90).At(side * .7, .36, z);
            }
            using (b.Group(side * .64, .72, 2.4, pitch: -88))
                b.Shaft(Lamplight, .13, .9, 7, .12);
        }
        b.Tube(Steel, .01, V(.75, .9, 2), V(.75, 1.45, 2));
        b.Extrude(Teal, Paths.Flat(0, 0, 0, .2, -.4, .1), .01).Turn(y: -90).At(.75, 1.25, 2);
        // A single light serves both headlamps and is aimed at the road 7.4 metres ahead of it.
        b.Spot(Lamplight, 40, 16, V(0, .9, 2.6), V(0, 0, 10), 32);
    }
}
