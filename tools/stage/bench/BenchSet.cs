/*
 * Builds a furnished lounge in code, as a fixed load for the renderer. The constructor puts up the
 * shell first and then the furniture, each piece in a group that moves the origin, so that the
 * helpers below can work in coordinates of their own. Random choices come from seeded streams, so
 * the same stones and leaves return in every run; an extra draw in the middle of a stream changes
 * whatever is drawn after it. The bench looks through the two shots and moves only the nodes kept
 * in DigitRing and Flames.
 */
using Zenmark.World;
using static Zenmark.World.Palette;
using static Zenmark.World.Space;

namespace Zenmark.Stage;

/// <summary>The room that the bench draws, which never changes so that timings compare: glass along x = -4, the fireplace wall along z = 3.</summary>
sealed class BenchSet : Set
{
    /// <summary>
    /// SafeX and SafeY place the safe, its lamp and the Safe shot together, and the sideboard
    /// follows SafeX.
    /// </summary>
    const double Panes = -4,
        Back = 3,
        Ceiling = 3.2,
        SafeX = 1.15,
        SafeY = 1.76;

    public static readonly Shot Room = new(V(2.35, 1.45, -3.45), V(-1.35, 1.27, 1.5), 43);
    /// <summary>
    /// The eye is 1.58 in front of the point it looks at. The bench also widens this shot to 79, so
    /// that the same ring covers less of the picture.
    /// </summary>
    public static readonly Shot Safe = new(V(SafeX + .5, SafeY - .1, 1.32), V(SafeX + .11, SafeY, Back - .1), 34);

    /// <summary>
    /// The bench turns the ring to time a drag, and puts the flames out to time a room in which
    /// nothing changes.
    /// </summary>
    public readonly Node DigitRing,
        Flames;

    public BenchSet()
        : base(Moods.Dusk.Over(V(-1, 1.2, 0), 13))
    {
        using var b = Build();
        Shell(b);
        b.Coast();
        // The origin is the foot of the back wall, so inside Fireplace a negative z comes forward
        // into the room: its face at -.45 stands at z = 2.55.
        using (b.Group(-1.85, 0, Back))
            Flames = Fireplace(b);
        using (b.Group(-.1, 0, Back - .17))
            b.PoleShelves(Ceiling);
        using (b.Group(SafeX + .1, 0, Back - .28))
            Sideboard(b);
        using (b.Group(SafeX, SafeY, Back - .04, scale: .92))
            DigitRing = WallSafe.Build(b);
        using (b.Group(SafeX, SafeY + .74, Back - .04))
            b.PictureLight(shadow: true);
        using (b.Group(-1.3, 0, .2))
            b.RoundRug(Petrol, Teal * .72, 1.95);
        // The table, both seats and the pouffe are raised by .02 to stand on the rug and not in
        // it.
        using (b.Group(-1.25, .02, .15, -80))
            CoffeeTable(b);
        using (b.Group(-2.75, .02, .15, -90))
        {
            b.Seat(Orange, 3);
            b.Pillow(Cream, -.86, -22, 5);
            b.Pillow(Teal, -.56, -8, -9);
            b.Pillow(Mustard, .86, 24, -4);
        }
        using (b.Group(.3, .02, 1.05, 35))
        {
            b.Seat(Mustard, 1);
            b.Pillow(Petrol * 1.3, .05, 10, 8);
        }
        using (b.Group(-3.5, 0, -1.1, -52))
            b.ArcLamp();
        using (b.Group(.62, 0, -.05))
            PhoneTable(b);
        // Seeding again here keeps what follows independent of how much the pieces above have
        // drawn.
        b.Seed(4);
        using (b.Group(-3.45, 0, 2.35))
            b.BroadPlant(Cream, 13, 1.7);
        using (b.Group(2.42, -.22, -.62, 40))
            b.BroadPlant(Orange, 11, 1);
        using (b.Group(-2.75, 0, -1.85, scale: .95))
            b.SpikyPlant(Cream);
        using (b.Group(1.25, 0, 1.3, 22))
            b.AttacheCase();
        using (b.Group(-1.05, .02, -1.1))
            b.Pouffe();
        using (b.Group(-.45, Ceiling, -.55))
            b.Chandelier();
    }

    static void Shell(Builder b)
    {
        var r = b.Seed(2);
        using (b.Group(-1.25, 0, -1.25))
            b.PlankFloor(Oak, 10.5, 8.5);
        // Seven wide about x = .6, the wall starts at -2.9 and leaves the corner beside the glass
        // open. Its front lies exactly at Back.
        b.Box(Petrol, 7, 4, .2).At(.6, 2, Back + .1);
        using (b.Group(2.22, 0, Back - .005))
            b.SlatWall(Walnut, 3.6, Ceiling);
        // Runs from x = -.75, just behind the fireplace's edge at -.73, to .45.
        b.Box(Walnut, 1.2, .12, .03).At(-.15, .06, Back - .015);

        using (b.Group(-.15, Ceiling, -.95))
            b.Ceiling(Cream * .69, 8.6, 8.4);
        // The posts stand 1.6 apart and end at the back wall. Each also gets a faint slanted
        // streak, 1.4 wide, for the bay next to it, so the offset of 1.6 and the streak's width
        // depend on this spacing.
        foreach (double z in new[] { -3.4, -1.8, -.2, 1.4, Back })
        {
            b.Box(Teak * .8, 8, .2, .11, .012).At(0, Ceiling - .1, z);
            b.Box(Ink, .11, Ceiling, .07).At(Panes, Ceiling / 2, z);
            b.Extrude(Hex(0xffe0e8).Glowing(.02).As(Finish.Veil), Paths.Flat(.1, 1, .1, 1.5, 1.5, 3, 1.5, 2.5), .001)
                .Turn(y: -90)
                .At(Panes, 0, z - 1.6);
        }
        // Eight long about z = -1, the rails run from -5 to 3, and the short ones turn the corner
        // along the open part of the back wall.
        foreach (double y in new[] { .03, 2.62, Ceiling - .03 })
        {
            b.Box(Ink, .09, .06, 8).At(Panes, y, -1);
            b.Box(Ink, 1.2, .06, .09).At(Panes + .6, y, Back);
        }
        b.Railing(Ink, Teak, V(-6.4, 0, -5), V(-6.4, 0, Back), V(-2.9, 0, Back));
    }

    static Node Fireplace(Builder b)
    {
        // Half and Mouth are half-widths, of the stonework and of the opening, which leaves a jamb
        // of .5 on either side.
        const double Half = 1.12,
            Face = -.45,
            Mouth = .62;
        var r = b.Seed(5);
        void Course(double from, double to, double y, double height)
        {
            for (double x = from, w; x < to - .01; x += w)
            {
                w = r.Between(.24, .6);
                // A remainder under .18 joins this stone, so no sliver is left and the course ends
                // exactly at its edge. On a jamb of .5, a draw of .35 would leave .15 and becomes
                // one stone of .5; a draw of .3 leaves .2, which the next stone fills.
                if (to - x - w < .18)
                    w = to - x;
                var stone = r.Pick(Stone, Stone, Hex(0xa89482), Hex(0x85828c)) * r.Between(.88, 1.08);
                // The .008 taken off each side is the joint. Fronts stand up to .04 proud of Face,
                // for a rough surface.
                b.Box(stone, w - .008, height - .008, .5, .014)
                    .At(x + w / 2, y + height / 2, Face + .25 - r.Between(0, .04));
            }
        }
        // Six courses of .135 lift y from .26 to 1.07, just past the 1.05 at which the jambs give
        // way to full courses. Another height or start would move the top of the opening away from
        // its lintel. The last course may run past the ceiling.
        for (double y = .26, h; y < Ceiling; y += h)
        {
            h = y < 1.05 ? .135 : r.Pick(.09, .12, .16);
            if (y > 1.05)
                Course(-Half, Half, y, h);
            else
                foreach (double x in new[] { -Half, Mouth })
                    Course(x, x + Half - Mouth, y, h);
        }
        // Dark backing .05 behind the stone faces, seen through the joints. It starts at 1.07, so
        // the opening below stays clear.
        b.Box(Ink, 2 * Half - .06, 2.2, .4, 0).At(0, 2.17, -.2);
        b.Box(Hex(0x201614), 2 * Half - .06, 1.1, .06, 0).At(0, .55, -.04);
        b.Box(Ink, 2.1, .18, .7).At(0, .09, -.35);
        b.Box(Stone * .75, 2.5, .09, .9, .018).At(0, .22, -.45);
        b.Box(Ink, 2 * Mouth + .1, .09, .05).At(0, 1.05, Face - .04);
        b.Box(Teak, 2.1, .07, .24, .014).At(0, 1.26, Face - .1);

        using (b.Group(0, .27, -.33))
            b.Logs();
        using (b.Group(0, 2.07, Face - .045))
            b.Painting(Artwork.Orbit, 1.5, 1.04);
        // The top of the shelf: 1.26 plus half of its .07.
        using (b.Group(0, 1.295, Face - .12))
        {
            b.Vase(Teal, .06, .34).At(-.92, 0, 0);
            b.Vase(Cream, .065, .19).At(-.79, 0, -.03);
            using (b.Group(.84))
                b.Candle(.15);
            using (b.Group(.94))
                b.Candle(.23);
        }
        b.Spot(Lamplight, 4, 4.5, V(0, Ceiling - .2, -1.6), V(0, 2, Face), 52);
        using (b.Group(0, .37, -.33))
            return b.Fire(.6, .56, shadow: true);
    }

    static void Sideboard(Builder b)
    {
        b.Sideboard(Teak, Cream, Teal, Teak * .85);
        using (b.Group(.64, .74, -.02, scale: .72))
            b.TableLamp(Teal);
        using (b.Group(-.45, .74, -.03))
            b.DrinksTray();
        using (b.Group(.1, .74, 0))
            b.TapeDeck();
        b.Bulb(Lamplight, 1, 2.5, V(.5, .6, -1.5));
    }

    static void CoffeeTable(Builder b)
    {
        b.Legs(Walnut, .42, .16, .36);
        // Turned to lie flat, the board fills .35 to .39, the height at which the things below are
        // set down.
        b.Extrude(
                Teak,
                Paths.Rounded(Paths.Flat(-.85, -.3, -.7, .42, 0, .3, .8, .45, .85, -.2, .1, -.48), true),
                .04,
                .01
            )
            .Turn(90)
            .At(0, .35, 0);
        using (b.Group(-.36, .39, -.02, 20))
            b.Papers();
        using (b.Group(.02, .39, -.2))
            b.Cocktail();
        using (b.Group(.38, .39, .08))
            b.FruitBowl();
    }

    static void PhoneTable(Builder b)
    {
        b.SideTable(Cream);
        using (b.Group(0, .525, 0, 5))
            b.Telephone();
    }
}
