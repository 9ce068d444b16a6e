/*
 * Builds furniture, rugs and hearth irons as extension methods that add shapes to a Builder and
 * leave them in its current group. Free-standing pieces are measured from the floor at y = 0 with
 * their front toward -z, and open a prop scope that lasts until the method returns. Larger pieces
 * are nested from smaller ones: Legs carries the seats, tables and cabinet, Carcass is the shell
 * of Bookcase and Tray, Tray is the body of Drawer, and Bookcase fills its bays through ShelfLoad.
 * ShelfLoad also draws from the builder's random numbers, so the order of building affects its
 * result.
 */
namespace Zenmark.World;

/// <summary>Furniture and rugs.</summary>
public static partial class Props
{
    /// <summary>Left and right, for building a thing twice.</summary>
    public static readonly IReadOnlyList<int> Sides = [-1, 1];
    /// <summary>
    /// Sign pairs to multiply by half a width and half a depth. Screws gives each corner its own
    /// random roll, so reordering these changes which screw gets which angle.
    /// </summary>
    public static readonly IReadOnlyList<(int X, int Y)> Corners = [(1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>Four splayed, brass-tipped legs that meet the piece at ±x and ±z.</summary>
    public static void Legs(this Builder b, Paint paint, double x, double z, double height, double radius = .028)
    {
        foreach (var (i, k) in Corners)
        {
            // The splay grows with the height, so callers must leave room for it: a leg .22 high
            // set at x = .32 has its foot at .32 + .22 * .22, about .368.
            Vector3 top = V(i * x, height, k * z),
                foot = V(i * (x + height * .22), 0, k * (z + height * .18));
            b.Taper(paint, radius, radius * .5, top, foot);
            // The tip covers the last fifth of the leg. There the wood has narrowed to .6 of the
            // radius, so the brass, starting at .7 and ending at .56 against .5, stays outside it.
            b.Taper(Brass, radius * .7, radius * .56, Vector3.Lerp(top, foot, .8f), foot);
        }
    }

    /// <summary>An armchair, or with more places a sofa.</summary>
    public static void Seat(this Builder b, Paint cloth, int places)
    {
        using var prop = b.Prop();
        const double Place = .74;
        // Only the width depends on the number of places, which must be at least 1; with 0 the
        // legs would cross over the middle.
        double width = places * Place;
        b.Legs(Walnut, width / 2 - .05, .3, .22);
        b.Box(Walnut, width + .24, .06, .86, .015).At(0, .23, 0);
        b.Cushion(cloth * .85, width + .2, .56, .15, .2, .2).At(0, .52, .4).Turn(10);
        foreach (int side in Sides)
        {
            // The sign of the roll flips with the side, so that the two arms lean as mirror
            // images.
            b.Cushion(cloth * .92, .14, .36, .84, .25, .2).At(side * (width / 2 + .06), .42, 0).Turn(z: -side * 6);
            b.Box(Teak, .13, .028, .74, .01).At(side * (width / 2 + .085), .605, -.04);
        }
        // Centres the places on x = 0: three stand at -.74, 0 and .74, two at -.37 and .37.
        // Dividing by 2.0 keeps the half that integer division would drop.
        for (int i = 0; i < places; i++)
            using (b.Group((i - (places - 1) / 2.0) * Place))
            {
                b.Cushion(cloth, Place, .19, .76).At(0, .35, -.06);
                using (b.Group(0, .65, .28, pitch: 14))
                {
                    b.Cushion(cloth, Place, .18, .46).Turn(90);
                    foreach (double x in new[] { -.17, .17 })
                        b.Disc(cloth * .6, .017, .01, sides: 10).Turn(-90).At(x, .03, -.086);
                }
            }
    }

    /// <summary>Leans on the back of a seat built in the same group.</summary>
    public static void Pillow(this Builder b, Paint cloth, double x, double yaw, double roll)
    {
        using var prop = b.Prop();
        // The first turn stands the cushion upright, and only then is it tilted, yawed and rolled,
        // so the order matters. The height and depth are fixed to suit Seat, whose back is hinged
        // at y = .65, z = .28.
        b.Cushion(cloth, .42, .16, .42, 1.15, .3).Turn(-90).Turn(24, yaw, roll).At(x, .63, .08);
    }

    /// <summary>
    /// The cushion is centred at .27 and .24 tall, so it runs from .15 to .39: its underside sinks
    /// into the walnut plate, and the button at .388 sits level with its crown.
    /// </summary>
    public static void Pouffe(this Builder b)
    {
        using var prop = b.Prop();
        b.Legs(Walnut, .15, .15, .16, .022);
        b.Cushion(Cream * .9, .6, .24, .6, .5, 1).At(0, .27, 0);
        b.Disc(Walnut, .27, .03).At(0, .14, 0);
        b.Tube(Orange, .008, Paths.Arc(0, 0, .285, .285, 0, 360, 32)).Turn(90).At(0, .35, 0);
        b.Disc(Orange, .02, .008).At(0, .388, 0);
    }

    public static void Chair(this Builder b, Paint cloth)
    {
        using var prop = b.Prop();
        b.Legs(Walnut, .17, .16, .42, .022);
        b.Box(Teak, .44, .03, .42, .012).At(0, .42, 0);
        b.Cushion(cloth, .45, .08, .43).At(0, .465, 0);
        // The posts lean back from z = .19 to z = .27. At the back cushion's height of .74 they
        // have reached z = .254, so the cushion at .225 rests against their front.
        foreach (int side in Sides)
            b.Taper(Walnut, .018, .013, V(side * .16, .42, .19), V(side * .17, .82, .27));
        b.Cushion(cloth, .46, .06, .22, .5, .4).Turn(100).At(0, .74, .225);
    }

    public static void SwivelChair(this Builder b, Paint cloth)
    {
        using var prop = b.Prop();
        // Five spokes at 72 degrees fill the circle. Each castor's centre is as high as its
        // radius, .03, so it just touches the floor.
        for (int i = 0; i < 5; i++)
            using (b.Group(yaw: i * 72))
            {
                b.Taper(Steel, .022, .013, V(0, .13, 0), V(0, .06, .3));
                b.Ball(Ink, .03).At(0, .03, .3);
            }
        b.Disc(Steel, .028, .32).At(0, .1, 0);
        b.Cushion(cloth, .54, .13, .52, .5, .4).At(0, .47, 0);
        using (b.Group(0, .5, .24, pitch: 10))
        {
            b.Cushion(Walnut, .54, .05, .62, .4, .4).Turn(90).At(0, .3, .05);
            // The pads narrow upward, .52, .49 and .46 wide. They are .19 apart but .22 tall, so
            // each overlaps the next and no gap shows.
            for (int i = 0; i < 3; i++)
                b.Cushion(cloth, .52 - i * .03, .22, .12, .5, .4).At(0, .12 + i * .19, 0);
        }
        foreach (int side in Sides)
        {
            // The support starts inside the seat cushion, whose side is at .27, rises, then runs
            // toward the back just under the arm pad.
            b.Rod(
                Steel,
                .011,
                Paths.Bent(.06, V(side * .26, .45, -.12), V(side * .3, .67, -.14), V(side * .28, .68, .29))
            );
            b.Cushion(cloth * .8, .07, .035, .28).At(side * .295, .695, .04);
        }
    }

    public static void Table(this Builder b, Paint wood, double width, double depth, double height = .74)
    {
        using var prop = b.Prop();
        // The inset allows for the splay in Legs. At a height of .74 the tops stand .192 in from
        // the ends and the feet come out by .154, which leaves them .038 inside the edge. The
        // width must therefore exceed .52 of the height, or the legs cross.
        b.Legs(Walnut, width / 2 - height * .26, depth / 2 - height * .2, height - .04, .032);
        b.Box(Walnut, width - height * .4, .07, depth - height * .28).At(0, height - .07, 0);
        // Turned flat, the top rises from height - .04, where the legs end, to exactly the given
        // height.
        b.Extrude(wood, Paths.Rectangle(width, depth, .07), .04, .01).Turn(90).At(0, height - .04, 0);
    }

    /// <summary>A round table on one stem, 0.525 high.</summary>
    public static void SideTable(this Builder b, Paint paint)
    {
        using var prop = b.Prop();
        // After the paint and the 32, the numbers are pairs of radius and height, read from the
        // floor upward. The radius of 0 at both ends closes the shape.
        b.Lathe(
            paint.Glossy(.5),
            32,
            0,
            0,
            .19,
            0,
            .19,
            .012,
            .06,
            .04,
            .025,
            .12,
            .022,
            .38,
            .06,
            .47,
            .27,
            .495,
            .29,
            .515,
            .28,
            .525,
            0,
            .525
        );
    }

    /// <summary>A low cabinet, 0.74 high and half a metre wide for each door.</summary>
    public static void Sideboard(this Builder b, Paint wood, params Paint[] doors)
    {
        using var prop = b.Prop();
        // Two doors give 1.065. The .075 is the margin shared by both ends, and each door is .485
        // wide on a pitch of .495, which leaves a gap of .01 between neighbours.
        double width = doors.Length * .495 + .075;
        b.Legs(Walnut, width / 2 - .16, .13, .24);
        b.Box(wood, width, .5, .46, .016).At(0, .49, 0);
        b.Row(
            doors.Length,
            .495,
            i =>
            {
                // The body's front is at z = -.23, so a door .02 thick centred at -.232 stands
                // .012 proud of it.
                b.Box(doors[i], .485, .42, .02, .005).At(0, .49, -.232);
                b.Disc(Brass, .022, .02).Turn(-90).At(.17, .58, -.24);
            }
        );
    }

    /// <summary>A hollow box, open to the front: the body of a cupboard, a niche, a chest of drawers.</summary>
    public static void Carcass(
        this Builder b,
        Paint wood,
        double width,
        double height,
        double depth,
        double board = .03
    )
    {
        // The inner rectangle cuts the opening, so board must be less than half the width and half
        // the height. The result stands on y = 0 and is centred in depth.
        b.Extrude(
                wood,
                Paths.Rectangle(width, height),
                depth,
                board / 5,
                Paths.Rectangle(width - 2 * board, height - 2 * board)
            )
            .At(0, height / 2, depth / 2);
        // The back panel is half a board wider than the opening on each side, so its edges are
        // buried in the frame and no light shows round them.
        b.Box(wood * .55, width - board, height - board, .012, 0).At(0, height / 2, depth / 2 - .008);
    }

    /// <summary>An open-topped box.</summary>
    public static void Tray(this Builder b, Paint paint, double width, double height, double depth, double board = .012)
    {
        // Lays a Carcass on its back so that its open front faces up. Height and depth therefore
        // change places in the call, and the shift puts the underside at y = 0 and centres the
        // tray in depth.
        using (b.Group(0, height / 2, -depth / 2, pitch: 90))
            b.Carcass(paint, width, depth, height, board);
    }

    /// <summary>A hollow drawer that pulls out along -z. Its front is centred on the given place.</summary>
    public static Node Drawer(
        this Builder b,
        Paint wood,
        double width,
        double height,
        double depth,
        double x = 0,
        double y = 0,
        double z = 0
    )
    {
        // What is built inside this scope belongs to the returned node, so moving the node carries
        // front, handle and tray together.
        using (b.Part(out var drawer, x, y, z))
        {
            b.Box(wood, width, height, .022, .005);
            b.Rod(Brass, .007, Paths.Bent(.015, V(-.06, 0, 0), V(-.06, 0, -.04), V(.06, 0, -.04), V(.06, 0, 0)));
            // The tray starts at the front panel and runs back by depth. Its floor is .01 above
            // the panel's lower edge, and it is .015 narrower on each side to clear the opening.
            using (b.Group(0, .01 - height / 2, depth / 2))
                b.Tray(Teak * 1.15, width - .03, height * .75, depth);
            return drawer;
        }
    }

    /// <summary>Shelves of books and ornaments, 0.32 deep.</summary>
    public static void Bookcase(this Builder b, Paint wood, double width, double height)
    {
        using var prop = b.Prop();
        b.Carcass(wood, width, height, .32, .04);
        b.Grid(
            width - .08,
            height - .06,
            .9,
            .4,
            (bay, odd) =>
            {
                using (b.Group(bay.X, bay.Sill + .045))
                {
                    // The board's top is at the group's y = 0, which is where ShelfLoad stands its
                    // books.
                    b.Box(wood, bay.Width, .03, .29).At(0, -.015, 0);
                    // Skips the divider in the last bay, where the carcass already has a side:
                    // that bay ends at width / 2 - .04, past the limit.
                    if (bay.Right < width / 2 - .1)
                        b.Box(wood, .03, bay.Height, .3).At(bay.Width / 2, bay.Height / 2 - .02, 0);
                    b.ShelfLoad(bay.Width - .06, odd);
                }
            }
        );
    }

    /// <summary>Six lit shelves between brass poles that run from floor to ceiling, 1.04 wide.</summary>
    public static void PoleShelves(this Builder b, double ceiling)
    {
        using var prop = b.Prop();
        // Seeding comes before the books and ornaments, so that what they draw starts from the
        // same point in each build.
        b.Seed(8);
        b.Spot(Lamplight, 2.6, 4.5, V(.25, 2.8, -1.3), V(-.1, 1.7, 0), 33, shadow: true);
        foreach (double x in new[] { -.46, .46 })
            b.Lathe(Brass, 10, .035, 0, .011, .03, .011, ceiling - .04, .04, ceiling).At(x, 0, -.12);
        // Shelves stand at .42, .84 and so on up to 2.52, so the ceiling must be higher than that.
        for (int level = 0; level < 6; level++)
            using (b.Group(y: .42 + level * .42))
            {
                b.Box(Teak, 1.04, .035, .3).At(0, -.018, 0);
                // Books and ornament swap ends from one level to the next; free is the x of the
                // ornament.
                var (from, to, free) = level % 2 == 0 ? (-.42, .02, .3) : (-.06, .3, -.27);
                b.Books(from, to);
                using (b.Group(free))
                    if (level is 0 or 4)
                        b.BookPile(Teal, Orange, Cream);
                    else if (level == 2)
                        b.Globe();
                    else
                        b.Vase(level == 3 ? Orange : Cream, .085, .29);
            }
    }

    /// <summary>A run of books at one end of a shelf and an ornament at the other.</summary>
    public static void ShelfLoad(this Builder b, double width, bool booksRight = false)
    {
        using var prop = b.Prop();
        // A shelf .84 wide gets a run of .30 to .40. Below about .5 the subtraction can fall under
        // .05, and the minimum keeps the run from vanishing or turning negative.
        double run = Math.Max(.05, width - b.Random.Between(.44, .54)),
            start = booksRight ? width / 2 - run - .15 : -width / 2;
        b.Books(start, start + run);
        using (b.Group((width / 2 - .15) * (booksRight ? -1 : 1)))
            b.Ornament();
    }

    /// <summary>A round rug with a compass star and a border of diamonds.</summary>
    /// <summary>A poker, a shovel and a brush hung on a stand under a brass finial, to stand beside a hearth.</summary>
    public static void FireIrons(this Builder b)
    {
        using var prop = b.Prop("FireIrons");
        var iron = Gunmetal * .6;
        b.Disc(iron, .09, .02, .006);
        b.Rod(iron, .01, V(0, .02, 0), V(0, .72, 0));
        b.Ball(Brass, .024).At(0, .745, 0);
        b.Rod(iron, .006, V(-.07, .64, -.01), V(.07, .64, -.01));
        // Three shafts hang in front of the crossbar. The pieces after the loop are their ends,
        // matched by x: a flat blade, a short bent tip and a dark block.
        foreach (double x in new[] { -.065, 0, .065 })
        {
            b.Rod(iron * 1.15, .005, V(x, .63, -.025), V(x, .09, -.03));
            b.Lathe(Brass, 10, 0, .5, .012, .52, .014, .56, .01, .6, 0, .61).At(x, 0, -.025);
        }
        b.Box(iron * .85, .07, .09, .008, .002).At(-.065, .06, -.03);
        b.Rod(iron * 1.15, .005, V(0, .09, -.03), V(.03, .05, -.03));
        b.Box(Hex(0x2a1c14), .05, .08, .03, .008).At(.065, .06, -.03);
    }

    /// <summary>
    /// Pitching by 90 lays the drawing flat, so local -z points up. The inner group sits on the
    /// rug's .014 thickness and is scaled by the radius, which makes its sizes fractions of it.
    /// </summary>
    public static void RoundRug(this Builder b, Paint border, Paint field, double radius)
    {
        using var prop = b.Prop();
        using (b.Group(pitch: 90))
        {
            b.Extrude(Cream * .85, Paths.Circle(radius, 64), .014, .003).NoShadow();
            using (b.Group(z: -.014, scale: radius))
            {
                // Goes from largest to smallest, each circle covering the middle of the one
                // before; a thin cream ring is left between .708 and .728.
                foreach (var (paint, size) in new[] { (border, .964), (Cream * .85, .728), (field, .708) })
                    b.Patch(paint, Paths.Circle(size, 64));
                b.Around(
                    16,
                    0,
                    i => b.Patch(field * 1.17, Paths.Mirrored(0, .1, .046, .31, 0, i % 2 == 0 ? .67 : .51))
                );
                // The diamonds lie from .77 to .92, inside the border band. An even count keeps
                // the two colours alternating where the circle closes.
                b.Around(
                    36,
                    0,
                    i => b.Patch(i % 2 == 0 ? Mustard : Cream * .85, Paths.Mirrored(0, .77, .036, .845, 0, .92))
                );
            }
        }
    }

    /// <summary>A fringed rug woven with diamonds.</summary>
    public static void Rug(this Builder b, Paint field, Paint motif, double width, double depth)
    {
        using var prop = b.Prop();
        using (b.Group(pitch: 90))
        {
            b.Extrude(field * .75, Paths.Rectangle(width, depth, .03), .014, .003).NoShadow();
            // Cells as wide as the rug give one strip per row. Each strip is buried in the rug's
            // thickness and shows only where it sticks out .07 at either end, as fringe.
            b.Grid(
                width,
                depth - .06,
                width,
                .05,
                (cell, _) =>
                    b.Box(Cream * .8, width + .14, .02, .004, 0).At(0, cell.Y + .03 - depth / 2, -.002).NoShadow()
            );
            using (b.Group(z: -.014))
            {
                b.Patch(Cream * .85, Paths.Rectangle(width - .2, depth - .2));
                b.Patch(field, Paths.Rectangle(width - .26, depth - .26));
                b.Grid(
                    width - .34,
                    depth - .34,
                    .42,
                    .42,
                    (cell, odd) =>
                    {
                        using (b.Group(cell.X, cell.Y + .17 - depth / 2))
                        {
                            // A diamond of radius .5 scaled to its cell reaches the middle of each
                            // side, so neighbours touch at their points.
                            b.Patch(odd ? field * 1.2 : motif, Paths.Polygon(4, .5).Scaled(cell.Width, cell.Height));
                            b.Patch(odd ? Cream * .85 : field, Paths.Polygon(4, odd ? .04 : .09));
                        }
                    }
                );
            }
        }
    }
}
