/*
 * Builds an office in one pass of a single Builder: the room, the table, the things on it, and a
 * projected picture on the back wall. Films get at it through the public nodes, which they move,
 * show or hide; nothing here is animated. The desk's front is towards -z and the screen towards
 * +z, so flat layers with smaller z lie in front. Chapter4FlashbackFilm relies on the order and
 * the resting places of the photographs.
 */
namespace Zenmark.World;

/// <summary>The Chief's office after hours: seven photographs under the desk lamp, and a slide projector.</summary>
public sealed class BriefingSet : Set
{
    /// <summary>
    /// Height of the desk top. Chapter4FlashbackFilm holds its own copy of .76 to place the roster
    /// and pen, so the two must change together.
    /// </summary>
    const double Desk = .76;

    /// <summary>The agents, the five lost ones first. Each lies face up, and turns over in roll.</summary>
    public readonly Node[] Photographs = new Node[7];
    /// <summary>
    /// Both slides are children of Projection, hang in the same spot and start out on, so a view of
    /// the screen needs one of them switched off.
    /// </summary>
    public readonly Node Projection,
        GlovesSlide,
        RubySlide;

    public BriefingSet()
        : base(Moods.Dark with { Above = Hex(0x7088c8).Linear(.42) })
    {
        using var b = Build();
        Room(b);
        b.Table(Teak * .8, 2.2, 1.15, Desk);
        using (b.Group(y: Desk))
            Desktop(b);
        // These readonly fields can be passed as out only in the constructor, so this part can't
        // move to a helper as it stands.
        using (b.Part(out Projection))
        {
            // The lit area at z 3.16 stands just before the paper at 3.18, and the slides at 3.15
            // just before that, so none share a plane.
            b.Box(Hex(0xf8dca8).Glowing(.8), 1.9, 1.3, .004, 0).At(.5, 1.62, 3.16);
            b.Bulb(Lamplight, 2.5, 4.5, V(.5, 1.6, 2.2));
            // The beam leaves the lens at height .9 and climbs 15 degrees. Over 2.7 it rises by .7
            // to about 1.6, the middle of the screen. If the projector in Desktop moves, this must
            // follow.
            using (b.Group(.78, Desk + .14, .48, yaw: -6, pitch: -105))
                b.Shaft(Lamplight, .025, .68, 2.7, .1);
            using (b.Group(.6, 1.3, 1.6))
                b.Dust(.8, .6, 1.8);
            using (b.Part(out GlovesSlide, .5, 1.62, 3.15))
                Gloves(b);
            using (b.Part(out RubySlide, .5, 1.62, 3.15))
            {
                using (b.Group(-.42))
                    b.Portrait(Sitter.Ruby, 1.18);
                b.Lettering(RubyRed, "RUBY", .32, .48, .3, -.004);
                // i * 5 % 3 gives 0, 2, 1, 0, 2, for widths of .66, .38, .52, .66, .38. Shifting
                // by half of what is lost keeps the left ends level at .15.
                for (int i = 0; i < 5; i++)
                    b.Patch(Print, Paths.Rectangle(.66 - i * 5 % 3 * .14, .05).Moved(.48 - i * 5 % 3 * .07, -i * .11));
            }
        }
        b.Spot(Coldlight, 5, 6, V(.5, 1.62, 1), V(.5, 1.62, 3.2), 32);
    }

    static void Room(Builder b)
    {
        b.PlankFloor(Oak * .7, 9, 8);
        using (b.Group(z: 3.4))
        {
            b.SlatWall(Walnut, 9, 3.4);
            b.Box(Paper * .6, 2.1, 1.5, .01).At(.5, 1.62, -.22);
            // The paper runs from .87 to 2.37, so the rods cover its upper and lower edges.
            foreach (double y in new[] { .86, 2.38 })
                b.Rod(Gunmetal, .03, V(-.62, y, -.22), V(1.62, y, -.22));
            using (b.Group(-1.75, .95, -.08))
            {
                b.Box(Hex(0x4870b0).Glowing(.8), 1.4, 1.7, .01, 0).At(0, .85, 0).Fade(0x1c2858);
                b.Window(Ink, 1.4, 1.7);
                b.Blinds(Slate, 1.4, 1.7, 30);
            }
            using (b.Group(2.7, 0, -.3))
                b.Bookcase(Oak, 1.3, 2.3);
            using (b.Group(.5, 0, -.4))
                b.Sideboard(Teak, Petrol, Teak, Teak, Petrol);
            using (b.Group(-1, 0, -.7))
                b.BroadPlant(Cream, 9, 1.5);
            using (b.Group(1.9, 0, -.8))
                b.FloorLamp(1.5);
        }
    }

    /// <summary>
    /// Expects the caller to have raised the origin to the desk top, so y = 0 is its surface.
    /// </summary>
    void Desktop(Builder b)
    {
        b.Box(Walnut, 1.34, .006, .66, .003).At(-.1, .003, -.14);
        b.Box(Petrol, 1.26, .008, .6, .003).At(-.1, .004, -.14);
        for (int i = 0; i < Photographs.Length; i++)
        {
            // Five lie in a row from x = -.54 to .34, and two nearer the Chief at -.22 and .02.
            // Both rows centre on -.1, as the mat does.
            var (x, z) = i < 5 ? (-.54 + i * .22, .01) : (-.22 + (i - 5) * .24, -.27);
            // The group holds the place and the slight random turn, so the photograph's own
            // position is zero at rest and a film brings it home by moving it to default.
            using (b.Group(x, .014, z, yaw: b.Random.Between(-7, 7)))
            using (b.Part(out Photographs[i]))
            {
                // The index is cast straight to Sitter, so the array follows that enum's order.
                using (b.Group(pitch: 90))
                    b.Photograph((Sitter)i, .23);
                // The back faces down, a hair below the print, and shows its red cross when the
                // photograph is rolled over.
                using (b.Group(y: -.0005, roll: 180))
                using (b.Group(pitch: 90))
                {
                    b.Patch(Paper, Paths.Rectangle(.177, .23));
                    foreach (int side in Props.Sides)
                        b.Patch(RubyRed, Paths.Rectangle(.018, .15)).Turn(z: side * 38);
                }
            }
        }
        using (b.Group(-.72, 0, .38))
            b.TableLamp(Teal, .5);
        b.Spot(Lamplight, 2.6, 3.2, V(-.4, .95, .05), V(-.1, 0, -.12), 52, .05, shadow: true);
        using (b.Group(-.25, 0, .36, yaw: -12))
            b.Telephone();
        using (b.Group(.25, 0, .36, yaw: 14))
            b.Papers();
        using (b.Group(.36, .008, -.28))
            b.Teacup(Cream);
        b.Rod(Ink, .007, V(-.62, .015, -.34), V(-.46, .015, -.25));
        b.Taper(Brass, .006, .001, V(-.46, .015, -.25), V(-.435, .015, -.236));
        using (b.Group(.8, 0, .27, yaw: -6))
        {
            b.Box(Enamel, .3, .14, .32, .02).At(0, .09, 0);
            b.Disc(Ink, .135, .04).At(0, .16, 0);
            // Dividing by 28.0 keeps the fraction: the step is 12.86 degrees, where whole numbers
            // would give 12 and uneven gaps.
            for (int i = 0; i < 28; i++)
                b.Box(Cream, .004, .03, .045, 0)
                    .Turn(y: i * 360 / 28.0)
                    .At(Heading(i * 360 / 28.0, 0) * .105f + V(0, .205, 0));
            // The lens tilts up about 15 degrees, in line with the beam.
            b.Rod(Steel, .04, V(0, .11, .15), V(0, .135, .24));
            b.Row(6, .035, _ => b.Box(Lamplight.Glowing(2), .01, .06, .004, 0).At(0, .09, -.161));
        }
    }

    /// <summary>A pair of long gloves, and a cocktail between them.</summary>
    static void Gloves(Builder b)
    {
        b.Patch(Mustard.Glowing(.7), Paths.Circle(.56, 48));
        using (b.Group(z: -.003))
        {
            b.Patch(Print, Paths.Mirrored(.01, .05, .2, .3), Paths.Mirrored(.001, .09, .16, .28));
            b.Patch(Print, Paths.Mirrored(.11, -.3, .012, -.27, .012, .06));
            b.Patch(Green, Paths.Circle(.035).Moved(0, .18));
        }
        foreach (int side in Props.Sides)
            using (b.Group(side * .43, -.12, -.012, roll: side * 14))
            {
                var red = RubyRed.Glossy(0).Glowing(.7);
                b.Patch(
                    red,
                    Paths.Rounded(Paths.Mirrored(.13, -.47, .13, -.45, .06, -.05, .115, .12, .11, .26), true, 2)
                );
                // Multiplying by side mirrors the hand. The first finger lies on the inner side by
                // the thumb, the second is longest at .34, and the last, at .24, is outermost;
                // they fan from -9 to 9 degrees.
                for (int i = 0; i < 4; i++)
                    b.Patch(
                            red,
                            Paths
                                .Rectangle(
                                    .052,
                                    i == 3 ? .24
                                        : i == 1 ? .34
                                        : .3,
                                    .025
                                )
                                .Moved(0, .13)
                        )
                        .Turn(z: -side * (i - 1.5) * 6)
                        .At(side * (i - 1.5) * .054, .2, 0);
                b.Patch(red, Paths.Rectangle(.06, .26, .028).Moved(0, .1)).Turn(z: side * 36).At(-side * .06, .04, 0);
            }
    }
}
