/*
 * Supplies the evening light, the shared colours and the parts of the house that appear in both
 * outside views. Storey, Dome and Aerial extend the builder and draw round the origin of the group
 * that is current, so the caller places them. Storey takes its random choices from the builder's
 * running sequence, which the caller should have seeded. What is changed here changes in the sea
 * view and the drive view alike.
 */
namespace Zenmark.World;

/// <summary>What the views of Ruby's house from the sea and from the drive have in common.</summary>
static class Highwater
{
    public const double Bay = 1.7;
    public static readonly Paint Rock = 0x84829a,
        Grass = 0x38705e,
        Concrete = 0xd8d2cc;

    /// <summary>Dusk with the sun ahead. Its light comes from well to the left, so as to graze what faces the camera.</summary>
    public static Mood Sunset(double bearing) =>
        Moods.DuskOutside.Facing(bearing) with
        {
            Key = Heading(bearing - 82, 17),
            KeyColour = Hex(0xffa070).Linear(1.45),
            Above = Hex(0x8090d8).Linear(.48),
            Below = Hex(0x8070a0).Linear(.45),
        };

    /// <summary>A glazed, lamplit floor under its tilted roof, centred on the origin.</summary>
    public static void Storey(this Builder b, int bays, double depth)
    {
        const double Height = 3.1;
        double width = bays * Bay;
        var r = b.Random;
        // The glowing block is the back wall. Its front is 2.3 behind the glass, which leaves a
        // shallow room for the furniture, so depth has to be well over 2.4.
        b.Box(Hex(0xffb860).Glowing(1.25), width - .1, Height, depth - 2.4, 0).At(0, Height / 2, 1.1).Fade(0xe87038);
        for (int i = 0; i <= bays; i++)
            b.Box(Ink, .11, Height, .14).At(i * Bay - width / 2, Height / 2, -depth / 2);
        // Frames are built on the front and the left only. Quarters of 6 or 7 add up exactly, so
        // the fifth post isn't lost to rounding.
        for (double z = -depth / 2; z <= depth / 2; z += depth / 4)
            b.Box(Ink, .14, Height, .11).At(-width / 2, Height / 2, z);
        b.Box(Ink, width, .08, .1).At(0, 2.5, -depth / 2);
        b.Box(Ink, .1, .08, depth).At(-width / 2, 2.5, 0);
        // Furniture repeats every four bays: plant, seat, picture with sideboard, curtain. Odd
        // bays also get a hanging lamp, so six bays have lamps in 1, 3 and 5.
        for (int i = 0; i < bays; i++)
            using (b.Group((i + .5) * Bay - width / 2, 0, 1.4 - depth / 2))
            {
                if (i % 4 == 0)
                    b.BroadPlant(Cream, 8, 1.8);
                if (i % 4 == 1)
                    b.Seat(Orange, 2);
                if (i % 4 == 2)
                {
                    using (b.Group(0, 1.65, .88))
                        b.Painting((Artwork)r.Next(3), 1.25, .9);
                    using (b.Group(0, 0, .5))
                        b.Sideboard(Walnut, Teal, Mustard, Petrol);
                }
                // Joints are Bay / 4 = .425 apart and run on evenly into the next bay. At .89 they
                // lie just in front of the back wall, which is at .9 in this group.
                for (int joint = 0; joint < 4; joint++)
                    b.Box(Hex(0xe88c44).Glowing(1), .03, Height, .01, 0)
                        .At((joint - 1.5) * Bay / 4, Height / 2, .89)
                        .Fade(0xc05828);
                for (int fold = 0; fold < 4 && i % 4 == 3; fold++)
                    b.Disc(Orange * .8, .11, Height, 0, 6).At(.75 - fold * .19, 0, -1.1);
                if (i % 2 == 0)
                    continue;
                b.Ball(Lamplight.Glowing(7), .2).At(0, 2.15, -.5);
                b.Tube(Ink, .015, V(0, 2.3, -.5), V(0, Height, -.5));
            }
        using (b.Group(-.6, Height + .25, -.3, roll: -3.5))
        {
            b.Box(Concrete, width + 3.6, .3, depth + 3, .06).At(0, .25, 0);
            b.Box(Teak, width + 3.2, .12, depth + 2.6).At(0, .05, 0);
            // Starting at -1 and ending at bays gives one more rafter beyond each end wall, to
            // carry the eaves.
            for (int i = -1; i <= bays; i++)
                b.Box(Walnut, .14, .26, depth + 2.5).At((i + .5) * Bay - width / 2, -.13, 0);
        }
    }

    /// <summary>The observatory's dome, with its shutter ajar.</summary>
    public static void Dome(this Builder b)
    {
        b.Disc(Slate, 1.3, .45, .04);
        b.Ball(Hex(0x78b0a8).Glossy(.5), 1.25).At(0, .45, 0);
        using (b.Group(y: .45, yaw: -35))
        {
            // At 1.27 the glowing strip stands .02 clear of the ball, so that it isn't swallowed.
            // It is .3 wide, and the tubes at .18 edge it on both sides.
            b.Extrude(Hex(0xffb860).Glowing(1.3), Paths.Arc(0, 0, 1.27, 1.27, 80, 180), .3).At(0, 0, .15);
            foreach (int side in Props.Sides)
                b.Tube(Cream, .05, Paths.Arc(0, 0, 1.27, 1.27, 0, 180)).At(0, 0, side * .18);
        }
    }

    public static void Aerial(this Builder b)
    {
        b.Taper(Steel, .07, .025, V(0, 0, 0), V(0, 3.6, 0));
        // Each bar reaches 1.4 - .3 * y to either side, so they shorten upward: .8, .65 and .5.
        foreach (double y in new[] { 2, 2.5, 3 })
            b.Tube(Steel, .02, V(y * .3 - 1.4, y, 0), V(1.4 - y * .3, y, 0));
        b.Ball(Hex(0xff3020).Glowing(12), .11).At(0, 3.7, 0);
    }
}
