/*
 * Builds framed pictures whose designs are drawn in code from simple shapes. Painting works out a
 * drawing space from the picture's size, calls Frame for the moulding and mount, and draws inside
 * the group that Frame returns. Small local functions place shapes by fractions of the field, so
 * one design fits a wide or a tall picture. Within each design the shapes are laid from back to
 * front, and the builder's dice vary the colours of all but Orbit.
 */
namespace Zenmark.World;

/// <summary>What a framed picture shows.</summary>
public enum Artwork
{
    Orbit,
    Sunset,
    Blocks,
    Mobile,
    Arches,
    Sails,
    Leaves,
    Harlequin,
}

/// <summary>Framed pictures.</summary>
public static partial class Props
{
    /// <summary>A frame around a mount. Gives the group of the picture's surface, to print on with patches.</summary>
    public static Builder.Scope Frame(this Builder b, Paint frame, Paint mount, double width, double height)
    {
        using var prop = b.Prop();
        // The moulding is .08 of the shorter side and stops growing at .04, which a side of .5
        // reaches.
        double moulding = Math.Min(.04, Math.Min(width, height) * .08);
        b.Extrude(
            frame,
            Paths.Rectangle(width, height),
            moulding * 1.2,
            moulding * .2,
            Paths.Rectangle(width - 2 * moulding, height - 2 * moulding)
        );
        // The mount is one moulding narrower than the frame, so its edge runs half a moulding
        // under the frame all round and no gap shows.
        b.Extrude(mount, Paths.Rectangle(width - moulding, height - moulding), moulding * .7);
        // The surface lies on the mount's front, half a moulding behind the frame's. The group is
        // still open on return, and the caller must dispose it to get back to its own space.
        return b.Group(z: -moulding * .7);
    }

    /// <summary>A framed print, about three wide to two high or the reverse. The dice vary its colours.</summary>
    public static void Painting(this Builder b, Artwork artwork, double width, double height)
    {
        using var prop = b.Prop();
        var r = b.Random;
        Paint[] inks = [Orange, Teal, Mustard, Petrol];
        // Orbit keeps its inks in the order written and takes no dice here; the other designs use
        // them up, which shifts later draws from the same source.
        if (artwork != Artwork.Orbit)
            r.Shuffle(inks);
        // One unit is half the shorter side less the margin, so the smaller of w and h is 1. A
        // picture 1.2 by .8 has margin .092, unit .308, w about 1.65 and h = 1. Both sides must be
        // above 0, or the divisions fail to give a usable size.
        double margin = Math.Min(width, height) * .115,
            unit = Math.Min(width, height) / 2 - margin,
            w = (width / 2 - margin) / unit,
            h = (height / 2 - margin) / unit;
        using (b.Frame(artwork == Artwork.Orbit ? Ink : r.Pick(Ink, Teak, Brass), Cream * .92, width, height))
        using (b.Group(scale: unit))
        {
            void Fill(Paint paint, params double[] xy) => b.Patch(paint, Paths.Flat(xy).Scaled(w, h));
            // Only the centre stretches with the field. The radius stays in units, so discs remain
            // round in any format.
            void Dot(Paint paint, double x, double y, double radius) =>
                b.Patch(paint, Paths.Circle(radius).Moved(x * w, y * h));
            void Dome(Paint paint, double x, double y, double radius) =>
                b.Patch(paint, Paths.Arc(x * w, y * h, radius, radius, 0, 180, 20));
            void Stroke(double x0, double y0, double x1, double y1) =>
                b.Tube(Print, .014, V(x0 * w, y0 * h, 0), V(x1 * w, y1 * h, 0)).NoShadow();
            switch (artwork)
            {
                case Artwork.Orbit:
                    Fill(inks[2], -1, -1, -1, .5, -.32, 1, -.32, -1);
                    // On the shorter axis the disc reaches .27 + .72 = .99 across or .25 + .72 =
                    // .97 up, just inside the edge at 1.
                    Dot(inks[0], .27, .25, .72);
                    Dome(inks[1], -.16, -1, .84);
                    Fill(inks[3], .2, -1, 1, -1, 1, .4);
                    Dome(Cream, -.16, -1, .36);
                    Dot(Ink, -.63, .25, .17);
                    Fill(Ink, -.94, -.5, -.94, -.46, .94, .9, .94, .86);
                    break;
                case Artwork.Sunset:
                    // Each band starts at the bottom and covers the lower part of the one before:
                    // their tops are at 1, .58 and .16.
                    foreach (var (i, band) in new[] { Plum, Orange, Mustard }.Index())
                        Fill(band, -1, -1, -1, 1 - i * .42, 1, 1 - i * .42, 1, -1);
                    // The half disc rests on y = -.25, where the sea painted next has its top
                    // edge.
                    Dome(Cream, .25, -.25, .5);
                    Fill(Petrol, -1, -1, -1, -.25, 1, -.25, 1, -1);
                    for (int i = 0; i < 4; i++)
                        b.Patch(Mustard, Paths.Rectangle(.9 - i * .2, .05).Moved(.25 * w, (-.37 - i * .15) * h));
                    Fill(Ink, -1, -1, -1, .35, -.7, .3, -.6, -.15, -.45, -.22, -.3, -1);
                    break;
                case Artwork.Blocks:
                    for (int i = 0; i < 6; i++)
                    {
                        // Three blocks go along the longer side and two along the shorter; a
                        // square counts as tall. The i / 3 is whole-number division, giving 0 or 1
                        // and so centres at -.5 and .5.
                        var (x, y) = w > h ? ((i % 3 - 1) / 1.5, i / 3 - .5) : (i / 3 - .5, (i % 3 - 1) / 1.5);
                        b.Patch(
                            inks[i % 4],
                            (w > h ? Paths.Rectangle(w / 1.5, h) : Paths.Rectangle(w, h / 1.5)).Moved(x * w, y * h)
                        );
                        // Shapes reach at most .3 from the centre, and a block's half side is at
                        // least 1/3, so none spills over.
                        using (b.Group())
                            b.Patch(
                                i % 2 == 0 ? Cream : Ink,
                                (i % 3 == 1 ? Paths.Polygon(4, .3) : Paths.Circle(r.Between(.16, .3))).Moved(
                                    x * w,
                                    y * h
                                )
                            );
                    }
                    break;
                case Artwork.Mobile:
                    Stroke(0, 1, 0, .6);
                    for (int i = 0; i < 3; i++)
                    {
                        // The side runs -1, 1, -1 and y runs .6, .1, -.4, so the arms alternate as
                        // they descend, each string ending close to the next arm.
                        double side = i % 2 * 2 - 1,
                            y = .6 - i * .5;
                        Stroke(side * .62, y - .12, -side * .3, y + .06);
                        Stroke(-side * .3, y + .06, -side * .3, y - .53);
                        b.Patch(
                            inks[i],
                            Paths.Rounded(Paths.Polygon(3, .55 - i * .06), true).Moved(side * .6 * w, (y - .2) * h)
                        );
                    }
                    // Covers the end of the last string, which stops at (.3, -.93).
                    Dot(Ink, .3, -.85, .14);
                    break;
                case Artwork.Arches:
                    // Widths shrink by .38 and heights by .19, so each arch shows as an even band
                    // .19 thick. The fifth takes the mount's colour and reads as the opening; inks
                    // has only four entries.
                    for (int i = 0; i < 5; i++)
                        b.Patch(
                            i < 4 ? inks[i] : Cream * .92,
                            Paths.Arch(2 - i * .38, h + .7 * h - i * .19).Moved(1 - w, -h)
                        );
                    Dot(Orange, .72, .74, .24);
                    break;
                case Artwork.Sails:
                    Dot(Mustard, .5, .5, .4);
                    Fill(Teal, -1, -1, -1, -.55, 1, -.55, 1, -1);
                    foreach (var (x, top, sail) in new[] { (-.35, .9, Orange), (.45, .2, Petrol) })
                    {
                        // The hull is painted after both sails and spans the waterline at -.55,
                        // from -.52 down to -.68.
                        Fill(sail, x, top, x + .4, -.45, x, -.45);
                        Fill(sail * .75, x - .04, top - .2, x - .04, -.45, x - .32, -.45);
                        Fill(Ink, x - .34, -.52, x + .44, -.52, x + .3, -.68, x - .24, -.68);
                    }
                    break;
                case Artwork.Leaves:
                    Fill(Petrol, -1, -1, -1, 1, 1, 1, 1, -1);
                    Dot(Orange, .3, .4, .5);
                    // Leaves climb the stem, rolled -55 and 55 degrees in turn, and the seventh
                    // stands upright at the tip.
                    for (int i = 0; i < 7; i++)
                        using (b.Group(0, (i * .19 - .85) * h, roll: i == 6 ? 0 : i % 2 * 110 - 55))
                            b.Patch(
                                i % 3 == 0 ? Mustard : Cream * .9,
                                Paths.Rounded(Paths.Mirrored(0, -.1, .26, .45, 0, .9 - i * .03), true, 2)
                            );
                    // The stem comes last so that it covers the feet of the leaves.
                    Fill(Cream * .9, -.015, -1, -.01, .35, .01, .35, .015, -1);
                    break;
                default:
                    // Harlequin, and any value without a case, gives five by three diamonds. Each
                    // is as wide and high as its spacing, so points meet and the outermost end on
                    // the field's edge: .8w + .2w = w.
                    for (int i = 0; i < 15; i++)
                        using (b.Group((i % 5 - 2) * w * .4, (i / 5 - 1) * h / 1.5))
                            b.Patch(r.Pick([.. inks, Ink]), Paths.Polygon(4, 1).Scaled(w / 5, h / 3));
                    break;
            }
        }
    }
}
