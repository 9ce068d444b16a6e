/*
 * Turns a sign into flat outlines and builds them as solid pieces in a Builder. Outlines picks the
 * shape data by a switch; its three levels are the separate shapes, the loops of one shape, and
 * the points of one loop. The Sign method extrudes a piece for each shape, scales and places them
 * all alike, then passes the finished list to KeepSign together with the sign. HeartOutline,
 * KeyholeOutline and Turned feed the switch. Its cases are written World.Sign because plain Sign,
 * used as a value inside this class, would mean the method and not the enum.
 */
using static Zenmark.World.Paths;

namespace Zenmark.World;

/// <summary>The outlines of the signs, each about one unit across and centred.</summary>
public static class Signs
{
    /// <summary>
    /// Two lobes and a point, walked as one loop: up round the right lobe, over the left one, then
    /// down to the tip at (0, -.47), from which the loop closes. The angles are chosen so that the
    /// lobes meet without crossing: the right arc ends at 150 degrees, about (.005, .31), and the
    /// left one starts at 30 degrees, about (-.005, .31), which makes the cleft. Widening either
    /// arc past those angles would make the outline cut itself. The Spade case uses the same points
    /// upside down, so a change here alters both signs.
    /// </summary>
    static Vector3[] HeartOutline =>
        [.. Arc(.23, .18, .26, .26, -40, 150), .. Arc(-.23, .18, .26, .26, 30, 220), V(0, -.47, 0)];

    /// <summary>
    /// The arc runs from -60 over the top to 240 degrees and leaves the lowest 60 degrees open for
    /// the skirt. It starts at about (.135, -.034) and ends at about (-.135, -.034); the two
    /// corners then spread the skirt to half a unit wide at y = -.48, and the loop closes back to
    /// the start. The corners must stay in this order, left before right, or the sides of the skirt
    /// would cross.
    /// </summary>
    public static Vector3[] KeyholeOutline => [.. Arc(0, .2, .27, .27, -60, 240), V(-.25, -.48, 0), V(.25, -.48, 0)];

    /// <summary>Draws a sign in relief, centred on a place and facing the viewer. With no depth it is print.</summary>
    public static void Sign(
        this Builder b,
        Paint paint,
        Sign sign,
        double size,
        double x = 0,
        double y = 0,
        double z = 0,
        double depth = 0
    )
    {
        // One sign can need several pieces, as the Envelope's flap and body do, so they are
        // gathered here and kept as one sign rather than as loose parts.
        var pieces = new List<Piece>();
        // Shapes that do not touch need an extrusion each. Circle gives one, while Sun gives nine:
        // its disc and eight rays. FishBones gives eight, and its six ribs rely on whole-number
        // division, where i / 2 picks the pair and i % 2 the side: rib 5 is in pair 2, so it
        // reaches up to .25 - .08 = .17 and stands at x = .28 - .14 = .14. Outlines is evaluated
        // before the first pass, so a sign it does not list throws before any piece is extruded.
        foreach (var loops in Outlines(sign))
        {
            // Loop 0 is the outer edge and the rest are cut out of it; for a shape without holes
            // loops[1..] is simply empty. Thickness is at least .002, so that print still has a
            // body to extrude. Only x and y are scaled, which keeps the depth in the caller's own
            // units whatever the size: a Ring at size .1 has radii of .047 and .031, and its depth
            // is unchanged. Each piece gets the same scale and place, since the outlines share one
            // origin and would drift apart otherwise.
            var piece = b.Extrude(paint, loops[0], Math.Max(depth, .002), 0, loops[1..])
                .Size(size, size, 1)
                .At(x, y, z);
            // This tests the depth that was asked for, not the thickness that was built. A depth
            // of exactly 0 is print and casts no shadow, while a relief of .001 is also built .002
            // thick but keeps its shadow.
            if (depth == 0)
                piece.NoShadow();
            // The list keeps the order of Outlines, so for Sun the disc is entry 0 and the rays
            // are entries 1 to 8.
            pieces.Add(piece);
        }
        // Called once, after the loop, so that the whole sign is handed over. Inside the loop it
        // would pass the same list again and again while it was still growing.
        b.KeepSign(sign, pieces);
    }

    /// <summary>A sign's separate shapes, each an outline followed by its holes.</summary>
    public static Vector3[][][] Outlines(Sign sign) =>
        sign switch
        {
            World.Sign.Circle =>
            [
                [Circle(.45)],
            ],
            World.Sign.Ring =>
            [
                [Circle(.47), Circle(.31)],
            ],
            World.Sign.Triangle =>
            [
                [Mirrored(0, .45, .5, -.4)],
            ],
            World.Sign.Square =>
            [
                [Rectangle(.78, .78)],
            ],
            World.Sign.Diamond =>
            [
                [Polygon(4, .5).Scaled(.6, 1)],
            ],
            World.Sign.Cross =>
            [
                [Mirrored(0, .16, .3, .46, .46, .3, .16, 0, .46, -.3, .3, -.46, 0, -.16)],
            ],
            World.Sign.Star =>
            [
                [Star(5, .53, .22).Moved(0, -.04)],
            ],
            World.Sign.Heart =>
            [
                [HeartOutline],
            ],
            World.Sign.Club =>
            [
                [Circle(.2, 20).Moved(0, .25)],
                [Circle(.2, 20).Moved(-.25, -.06)],
                [Circle(.2, 20).Moved(.25, -.06)],
                [Mirrored(0, .1, .06, -.2, .2, -.48)],
            ],
            World.Sign.Spade =>
            [
                [HeartOutline.Scaled(1, -1).Moved(0, .1)],
                [Mirrored(0, -.1, .06, -.3, .2, -.5)],
            ],
            World.Sign.Arrow =>
            [
                [Mirrored(0, .5, .38, .04, .13, .04, .13, -.5)],
            ],
            World.Sign.Chevron =>
            [
                [Mirrored(0, .38, .48, -.12, .48, -.38, 0, .1)],
            ],
            World.Sign.Bar =>
            [
                [Rectangle(.96, .22)],
            ],
            World.Sign.Hourglass =>
            [
                [Mirrored(.38, .48, .05, 0, .38, -.48)],
            ],
            World.Sign.Sun =>
            [
                [Circle(.24)],
                .. Enumerable.Range(0, 8).Select(i => new[] { Turned(Mirrored(0, .52, .085, .31), i * 45) }),
            ],
            World.Sign.Moon =>
            [
                [
                    [.. Arc(.08, 0, .48, .48, 60, 300, 24), .. Arc(.32, 0, .38, .415, 264, 96)],
                ],
            ],
            World.Sign.Drop =>
            [
                [
                    [V(0, .52, 0), .. Arc(0, -.17, .32, .32, 28, -208, 20)],
                ],
            ],
            World.Sign.Lightning =>
            [
                [Flat(-.04, .5, .28, .5, .08, .12, .32, .12, -.2, -.52, -.04, -.08, -.28, -.08)],
            ],
            World.Sign.Fish =>
            [
                [
                    [
                        .. Rounded(Flat(.28, .06, .05, .3, -.3, .27, -.5, 0), rounds: 2),
                        .. Rounded(Flat(-.5, 0, -.3, -.27, .05, -.3, .28, -.06), rounds: 2),
                        .. Flat(.52, -.27, .45, 0, .52, .27),
                    ],
                    Circle(.05, 10).Moved(-.29, .05),
                ],
            ],
            World.Sign.FishBones =>
            [
                [Flat(-.52, 0, -.36, .2, -.22, .23, -.22, -.23, -.36, -.2), Circle(.04, 8).Moved(-.34, .05)],
                [Flat(-.22, .025, .33, .025, .52, .2, .52, -.2, .33, -.025, -.22, -.025)],
                .. Enumerable
                    .Range(0, 6)
                    .Select(i =>
                        new[]
                        {
                            Flat(0, .025, .06, .25 - i / 2 * .04, .11, .25 - i / 2 * .04, .06, .025)
                                .Scaled(1, i % 2 * 2 - 1)
                                .Moved(i / 2 * .14 - .14, 0),
                        }
                    ),
            ],
            World.Sign.Cat =>
            [
                [
                    [.. Flat(-.42, .5, -.14, .26, .14, .26, .42, .5), .. Arc(0, -.08, .47, .38, 10, -190)],
                    .. Props.Sides.Select(side => Circle(1, 10).Scaled(.09, .065).Moved(side * .19, -.01)),
                    Mirrored(.06, -.16, 0, -.25),
                ],
            ],
            World.Sign.Paw =>
            [
                [Rounded(Mirrored(0, .2, .44, -.42, 0, -.38), true)],
                .. new[] { (-.38, .04), (-.15, .29), (.15, .29), (.38, .04) }.Select(toe =>
                    new[] { Circle(1, 14).Scaled(.11, .15).Moved(toe.Item1, toe.Item2) }
                ),
            ],
            World.Sign.Key =>
            [
                [
                    [
                        .. Arc(-.28, 0, .24, .24, 15, 345),
                        .. Flat(.2, -.06, .2, -.24, .3, -.24, .3, -.06, .39, -.06, .39, -.28, .5, -.28, .5, .06),
                    ],
                    Circle(.1, 12).Moved(-.3, 0),
                ],
            ],
            World.Sign.Keyhole =>
            [
                [KeyholeOutline],
            ],
            World.Sign.Hat =>
            [
                [Mirrored(0, .25, .12, .32, .23, .27, .28, -.02)],
                [Mirrored(.3, -.1, .52, -.08, .47, -.2, .25, -.27)],
            ],
            World.Sign.Glove =>
            [
                [
                    [
                        .. Flat(.2, -.5, -.2, -.5, -.17, -.26, -.45, .02, -.36, .1, -.22, -.03),
                        .. new[] { .36, .44, .39, .27 }.SelectMany(
                            (top, i) =>
                                Arc(i * .135 - .165, top, .055, .055, 180, 0, 5).Append(V(i * .135 - .098, .08, 0))
                        ),
                        .. Flat(.29, -.12, .18, -.27),
                    ],
                ],
            ],
            World.Sign.Pistol =>
            [
                [
                    Flat(
                        -.5,
                        .3,
                        .4,
                        .3,
                        .43,
                        .36,
                        .48,
                        .3,
                        .44,
                        .12,
                        .38,
                        .07,
                        .5,
                        -.36,
                        .24,
                        -.36,
                        .17,
                        -.13,
                        -.08,
                        -.13,
                        -.12,
                        .1,
                        -.5,
                        .12
                    ),
                    Flat(-.05, .07, .12, .07, .13, -.07, -.03, -.07),
                ],
            ],
            World.Sign.Glass =>
            [
                [Mirrored(.42, .46, .035, -.02, .035, -.38, .25, -.44, .25, -.5), Circle(.075, 12).Moved(.07, .28)],
            ],
            World.Sign.Cup =>
            [
                [
                    [
                        .. Flat(-.42, .3, .26, .3),
                        .. Arc(.3, .08, .19, .16, 90, -100, 8),
                        .. Flat(.1, -.24, -.26, -.24, -.38, -.05),
                    ],
                    Circle(.075, 12).Moved(.32, .08),
                ],
                [Mirrored(.46, -.3, .3, -.39).Moved(-.06, 0)],
            ],
            World.Sign.Envelope =>
            [
                [Mirrored(.46, .34, 0, -.01)],
                [Mirrored(0, -.1, .5, .28, .5, -.34)],
            ],
            World.Sign.Telescope =>
            [
                [Turned(Mirrored(.15, .5, .15, .16, .11, .16, .11, -.16, .06, -.16, .06, -.48), -62).Moved(0, .17)],
                [Mirrored(.04, .02, .28, -.5, .19, -.5, 0, -.1)],
            ],
            World.Sign.Bed =>
            [
                [
                    Flat(
                        -.5,
                        .32,
                        -.41,
                        .32,
                        -.41,
                        -.02,
                        -.1,
                        -.02,
                        -.1,
                        .16,
                        .42,
                        .16,
                        .5,
                        .06,
                        .5,
                        -.32,
                        .41,
                        -.32,
                        .41,
                        -.18,
                        -.41,
                        -.18,
                        -.41,
                        -.32,
                        -.5,
                        -.32
                    ),
                ],
                [Circle(.09, 12).Moved(-.26, .11)],
            ],
            World.Sign.Bath =>
            [
                [Mirrored(.5, .04, .5, -.04, .44, -.05, .32, -.3, .37, -.42, .28, -.42, .22, -.32)],
                [Flat(-.42, .04, -.42, .4, -.12, .4, -.12, .24, -.2, .24, -.2, .32, -.34, .32, -.34, .04)],
            ],
            World.Sign.Gate =>
            [
                [
                    [V(.45, -.45, 0), .. Arc(0, .2, .45, .27, 0, 180), V(-.45, -.45, 0)],
                    .. Enumerable.Range(-1, 3).Select(i => Rectangle(.15, .6).Moved(i * .26, -.04)),
                ],
            ],
            World.Sign.Cage =>
            [
                [
                    [V(.36, -.38, 0), .. Arc(0, .05, .36, .3, 0, 180), V(-.36, -.38, 0)],
                    .. new[] { (-.24, .44), (-.08, .57), (.08, .57), (.24, .44) }.Select(gap =>
                        Rectangle(.1, gap.Item2).Moved(gap.Item1, gap.Item2 / 2 - .31)
                    ),
                ],
                [Rectangle(.88, .08).Moved(0, -.44)],
                [Circle(.09, 12).Moved(0, .42), Circle(.045, 12).Moved(0, .42)],
            ],
            World.Sign.Fork =>
            [
                [Mirrored(.04, .5, .04, .2, .13, .2, .13, .5, .21, .5, .21, .1, .055, -.02, .075, -.5)],
            ],
            World.Sign.Bridge =>
            [
                [
                    [
                        .. Flat(-.5, .14, .5, .14, .5, -.32),
                        .. Arc(.23, -.32, .17, .33, 0, 180, 10),
                        .. Arc(-.23, -.32, .17, .33, 0, 180, 10),
                        V(-.5, -.32, 0),
                    ],
                ],
                [Rectangle(1, .06).Moved(0, .23)],
            ],
            // A feather pen leaning into its inkpot: a room where letters are written.
            World.Sign.Quill =>
            [
                [
                    Turned(
                            Mirrored(0, .62, .12, .45, .15, .2, .12, -.05, .05, -.2, .025, -.23, .025, -.6, 0, -.62),
                            -40
                        )
                        .Moved(.05, .02),
                ],
                [Mirrored(.1, -.27, .1, -.33, .2, -.38, .22, -.5, .2, -.56).Moved(-.3, 0)],
            ],
            _ => throw new ArgumentOutOfRangeException(nameof(sign)),
        };

    /// <summary>
    /// Turns each point about the origin in the sign's own plane and returns a new array, leaving
    /// the one it was given as it was. Sun uses it to set one upright ray, with its tip at (0,
    /// .52), at steps of 45 degrees: at i = 4 the turn is 180 and the tip lands at (0, -.52). Since
    /// the turn is about the origin and not the shape's middle, turn first and move afterwards, as
    /// Telescope and Quill do; a shape moved first would have its offset swung round as well.
    /// </summary>
    static Vector3[] Turned(Vector3[] outline, double degrees) =>
        [.. outline.Select(p => Vector3.Transform(p, Euler(0, 0, degrees)))];
}
