/*
 * Builds one set of fifteen bays side by side along x, each with its own floor and backdrop, and
 * gives a shot aimed at each. The constructor runs a list of bay methods, each inside a part
 * shifted to its place, so a bay method works in coordinates local to its bay. The bay methods
 * hand build actions to Lay, which opens a group for each row before running that row's actions.
 * On wraps one action in a height and a turn, and Cast makes a list of actions from the values of
 * a figure's enum.
 */
using Zenmark.World;
using static Zenmark.World.Palette;
using static Zenmark.World.Space;

namespace Zenmark.Stage;

/// <summary>Everything in the kit, laid out in bays for authors to choose from and for a change to be judged by.</summary>
sealed class Showroom : Set
{
    const double BaySpacing = 30;

    /// <summary>
    /// The first argument is the bay's place in the constructor's list, so index 3 must stay paired
    /// with FurnitureBay, the fourth entry. A fourth argument lifts the eye to look down on the
    /// exhibits: Floors looks from height 7 at height 0.
    /// </summary>
    public static readonly Shot Walls = Bay(0, 9.5, 2.4),
        Floors = Bay(1, 8, 0, 7),
        Fittings = Bay(2, 9.5, 1.5),
        Furniture = Bay(3, 7.5, .9, 2.8),
        Lamps = Bay(4, 7, 1.6),
        Outdoors = Bay(5, 10, 2),
        Pictures = Bay(6, 5.5, 1.8),
        Signs = Bay(7, 2.5, 1.5),
        Hardware = Bay(8, 2, 1.5),
        Ornaments = Bay(9, 2.4, .3, 1),
        Effects = Bay(10, 6, 1.1, 1.8),
        Cats = Bay(11, 2.3, .12, 1.2),
        Birds = Bay(12, 2.3, .4, 1.1),
        Mice = Bay(13, 1.25, .12, .4),
        Ruby = Bay(14, 7.5, 1.9);

    public Showroom()
        : base(Moods.Indoors with { KeyColour = Lamplight.Linear(1.1), ShadowSpan = 0 })
    {
        // The order here sets where each bay stands. Inserting an entry moves each later bay 30
        // along x, so the shots of those bays need their index raised as well; adding at the end
        // disturbs nothing.
        Action<Builder>[] bays =
        [
            WallBay,
            FloorBay,
            FittingBay,
            FurnitureBay,
            LampBay,
            OutdoorBay,
            PictureBay,
            SignBay,
            HardwareBay,
            OrnamentBay,
            EffectBay,
            CatBay,
            BirdBay,
            MouseBay,
            RubyBay,
        ];
        using var b = Build();
        foreach (var (i, bay) in bays.Index())
            using (b.Part("Bay", i * BaySpacing))
            {
                // The floor and backdrop are 20 wide against a spacing of 30, which leaves 10
                // clear between neighbours. The shots look from negative z, so the backdrop at z =
                // 2 closes the view, and a larger z within a bay is further from the eye.
                b.Box(Stone * .8, 20, .1, 20, 0).At(0, -.1, 0);
                b.Box(Petrol * 1.2, 20, 9, .1, 0).At(0, 4, 2);
                bay(b);
            }
    }

    /// <summary>
    /// Without an eye height the camera sits .1 above its target. Walls, at index 0, looks from (0,
    /// 2.5, -9.5) to (0, 2.4, 0); Furniture, at index 3 with an eye of 2.8, looks from (90, 2.8,
    /// -7.5) to (90, .9, 0).
    /// </summary>
    static Shot Bay(int index, double distance, double height, double? eye = null) =>
        new(V(index * BaySpacing, eye ?? height + .1, -distance), V(index * BaySpacing, height, 0), 34);

    /// <summary>Lays exhibits out in rows: up the wall by a rise, or back along the floor by a depth.</summary>
    static void Lay(Builder b, int columns, double spacing, double rise, double depth, params Action[] exhibits)
    {
        // The last chunk may be short, so Row is given that row's own length. Nine walls in five
        // columns make five at y = 0 and four at y = 2.45. With rise and depth both 0 a second row
        // would land on the first, so such a call must not pass more exhibits than columns.
        foreach (var (row, some) in exhibits.Chunk(columns).Index())
            using (b.Group(0, row * rise, row * depth))
                b.Row(some.Length, spacing, i => some[i]());
    }

    /// <summary>
    /// Returns an action and opens the group only when that action runs. Lay runs it with the row's
    /// group already open, so the height and turn add to the exhibit's place in the row; a group
    /// opened here at once would be closed before the exhibit was built.
    /// </summary>
    static Action On(Builder b, double y, Action build, double yaw = 0) =>
        () =>
        {
            using (b.Group(y: y, yaw: yaw))
                build();
        };

    static void WallBay(Builder b)
    {
        // Lay's spacing of 1.95 and rise of 2.45 below are these sizes plus .15, so a change to
        // either size needs the matching step changed to keep the gaps. The nine walls share one
        // opening, which lets their finishes be compared around the same hole.
        const double Wide = 1.8,
            High = 2.3;
        Opening gap = new(.2, .6, .7, 1.2);
        Lay(
            b,
            5,
            1.95,
            2.45,
            0,
            () =>
            {
                b.Wall(Cream * .8, Wide, High, gap);
                b.Wainscot(Teak, Wide);
            },
            () => b.SlatWall(Walnut, Wide, High, gap),
            () => b.PanelWall(Teak, Wide, High, gap),
            () => b.PaperedWall(Plum, Blush * .7, Wide, High, gap),
            () => b.StoneWall(Stone, Wide, High, gap),
            () => b.BrickWall(0x7a4a3a, Wide, High, gap),
            () => b.TileWall(0x88c0b0, Wide, High, .15, gap),
            () => b.ConcreteWall(Stone, Wide, High, gap),
            () => b.PlateWall(0x566274, Wide, High, gap)
        );
    }

    static void FloorBay(Builder b)
    {
        // Starting at -2.6 with a depth of 2.8 puts the two rows at z = -2.6 and z = .2, on either
        // side of the middle. Samples of 2.7 by 2.6 at steps of 2.9 and 2.8 stay .2 apart.
        using (b.Group(z: -2.6))
            Lay(
                b,
                3,
                2.9,
                0,
                2.8,
                () => b.PlankFloor(Oak, 2.7, 2.6, new Opening(0, .6, .6)),
                () => b.TileFloor(Cream * .8, Slate, 2.7, 2.6),
                () => b.Paving(Stone, 2.7, 2.6),
                () => b.Terrazzo(Stone, 2.7, 2.6),
                () => b.RoundRug(Plum, Orange * .7, 1.3),
                () => b.Rug(Petrol, Mustard, 2.5, 1.8)
            );
    }

    static void FittingBay(Builder b)
    {
        // The bay is two calls to Lay, not one with a depth, because the rows need different
        // spacings: 1.8 for the doors and stairs at the back, 1.4 for the smaller pieces in front
        // at z = -1.5.
        using (b.Group(z: .8))
            Lay(
                b,
                6,
                1.8,
                0,
                0,
                () => b.Door(Teal).LocalEuler = new(0, -25, 0),
                () => b.DoubleDoor(Red, 1.4),
                () =>
                {
                    b.Curtain(Orange, .8, 2.4);
                    using (b.Group(.5, .9, .2))
                        b.Window(Cream, 1, 1.3, 2, 2);
                },
                On(
                    b,
                    1,
                    () =>
                    {
                        b.Window(Ink, 1.2, 1.4);
                        b.Blinds(Teak, 1.2, 1.4);
                    }
                ),
                () => b.SpiralStairs(Teak, 12),
                () => b.Ladder(Steel, 3)
            );
        using (b.Group(z: -1.5))
            Lay(
                b,
                6,
                1.4,
                0,
                0,
                () => b.Crate(Teak, .8, .6, .6),
                () => b.Drum(Red),
                () => b.Steps(Stone, 3, 1),
                On(b, .4, () => b.Grille(Gunmetal, .6, .5)),
                () => b.Pipe(Copper, .06, V(-.4, 0, 0), V(-.4, .7, 0), V(.4, .7, 0), V(.4, .7, .7)),
                On(b, 0, () => b.Stairs(Teak, 5, .8), 30)
            );
    }

    static void FurnitureBay(Builder b)
    {
        // Ten pieces in five columns give rows at z = -1 and z = 1.2. The tall bookcase opens the
        // second row, so it does not hide the chairs and tables.
        using (b.Group(z: -1))
            Lay(
                b,
                5,
                1.4,
                0,
                2.2,
                On(b, 0, () => b.Chair(Orange), 25),
                On(b, 0, () => b.SwivelChair(Teal), 25),
                b.Pouffe,
                () => b.SideTable(Cream),
                () => b.Table(Teak, 1.2, .7),
                () => b.Bookcase(Teak, 1.8, 2.1),
                () => b.Seat(Mustard, 1),
                () => b.Sideboard(Teak, Cream, Orange),
                () =>
                {
                    b.Carcass(Teak, 1, .66, .5);
                    // The drawers sit at heights .13, .33 and .53. The last is set at z = -.5
                    // where the others are at -.25, so the top one stands out towards the camera
                    // as if pulled open.
                    for (int i = 0; i < 3; i++)
                        b.Drawer(Teak, .93, .19, .45, 0, .13 + i * .2, i == 2 ? -.5 : -.25);
                },
                b.AttacheCase
            );
    }

    static void LampBay(Builder b)
    {
        // Wall lights go at z = 1.95, just before the backdrop at 2, each raised by On to its own
        // height. The standing and hanging lamps follow in a separate row at z = 0.
        using (b.Group(z: 1.95))
            Lay(
                b,
                3,
                2.6,
                0,
                0,
                On(b, 1.7, () => b.Sconce()),
                On(b, 2.4, () => b.PictureLight()),
                On(b, 3, () => b.TubeLight(3))
            );
        Lay(
            b,
            7,
            1,
            0,
            0,
            () => b.FloorLamp(),
            On(b, 3.2, () => b.Pendant(Orange)),
            () => b.TableLamp(Teal),
            On(b, 3.2, () => b.Chandelier()),
            () => b.Candle(),
            On(b, 2.2, () => b.CagedBulb(Lamplight)),
            () => b.Lantern(2)
        );
    }

    static void OutdoorBay(Builder b)
    {
        using (b.Group(z: -1.5))
            Lay(
                b,
                7,
                1.3,
                0,
                0,
                () => b.BroadPlant(Cream, 11, 1.2),
                () => b.SpikyPlant(Orange),
                () => b.Fern(Green, .9),
                () => b.Agave(Green, .8),
                () => b.Bush(Green, .6),
                () =>
                {
                    b.GrassTuft(Lime);
                    b.Pebbles(Stone, 1, 1, 20);
                },
                () => b.Boulder(Stone, .5, .6).Top(Green)
            );
        // The trees stand behind the low plants, which are at z = -1.5, and need a wider step of
        // 2.2.
        using (b.Group(z: 1))
            Lay(
                b,
                5,
                2.2,
                0,
                0,
                () => b.Tree(Green, 4),
                () => b.Pine(Green, 4),
                () => b.Cypress(Green, 4),
                On(b, 3.5, () => b.Vine(Green, 2)),
                () => b.Palm(4, -.5)
            );
    }

    static void PictureBay(Builder b)
    {
        // The pictures come from the enum, so a new Artwork is hung without a change here. Two of
        // them are given a width of .62 in place of 1.2 at the same height of .82, which makes
        // them upright.
        using (b.Group(y: 1.7))
            Lay(
                b,
                4,
                1.35,
                .95,
                0,
                [
                    .. Enum.GetValues<Artwork>()
                        .Select(art =>
                            (Action)(() => b.Painting(art, art is Artwork.Arches or Artwork.Leaves ? .62 : 1.2, .82))
                        ),
                ]
            );
        // The cast from a row index holds only while the Sitter values run from 0 without gaps.
        using (b.Group(y: .75))
            b.Row(Enum.GetValues<Sitter>().Length, .6, i => b.Photograph((Sitter)i, .7));
    }

    static void SignBay(Builder b)
    {
        // The rise is negative, so rows run downwards from y = 2.05 in the enum's order. Each step
        // of .35 has to hold the sign and the name lettered .15 below its middle.
        using (b.Group(y: 2.05))
            Lay(
                b,
                8,
                .32,
                -.35,
                0,
                [
                    .. Enum.GetValues<Sign>()
                        .Select(sign =>
                            (Action)(
                                () =>
                                {
                                    b.Sign(Cream, sign, .2);
                                    b.Lettering(Mustard, $"{sign}", .045, y: -.15);
                                }
                            )
                        ),
                ]
            );
    }

    static void HardwareBay(Builder b)
    {
        // Twenty-one pieces in seven columns fill three rows, at y = 1.88, 1.5 and 1.12. The shot
        // aims at 1.5, the middle row, so a fourth row would unbalance the view.
        using (b.Group(y: 1.88))
            Lay(
                b,
                7,
                .29,
                -.38,
                0,
                () => b.Keypad("0042"),
                () => b.Cog(Brass, .11, 16),
                () => b.Cog(Steel, .07, 9),
                () => b.Gauge(.11),
                () => b.ValveWheel(Red, .11),
                () => b.Lever(Red).LocalEuler = new(45, 0, 0),
                () => b.Loudspeaker(Steel, .11),
                () => b.Button(Red, .05),
                () => b.Indicator(GreenLamp, .03),
                () => b.Knob(Ink, .06),
                () => b.Key(Brass, .22),
                () => b.Key(Steel, .22, Sign.Fish),
                () => b.Keyhole(Brass, .06),
                () => b.Wedge(),
                () => b.Note(lines: 7),
                () => b.Plaque("PRIVATE", .26, .08),
                () => b.HazardStripes(.24, .06),
                () => b.Gem(RubyRed, .08),
                () => b.Hand(RubyRed),
                () => b.Hand(RubyRed, pointing: true),
                () => b.Screen(Ink, Teal, .22, .16)
            );
    }

    static void OrnamentBay(Builder b) =>
        Lay(
            b,
            7,
            .36,
            0,
            .8,
            () => b.Teacup(Cream),
            b.Cocktail,
            () => b.Bottle(Green),
            () => b.Succulent(Orange),
            b.Sculpture,
            b.Globe,
            b.Papers,
            b.Telephone,
            b.DrinksTray,
            b.FruitBowl,
            () => b.Vase(Teal, .08, .3),
            () => b.BookPile(Teal, Orange),
            () => b.Tray(Teak, .3, .08, .2)
        );

    /// <summary>
    /// Each of the seven places may hold several effects that belong together, such as logs, fire
    /// and embers, so that they are judged in combination. They make a single row, as rise and
    /// depth are 0.
    /// </summary>
    static void EffectBay(Builder b) =>
        Lay(
            b,
            7,
            .9,
            0,
            0,
            () =>
            {
                b.Logs();
                b.Fire(.6, .6);
                b.Embers();
            },
            () => b.Smoke(Slate),
            () => b.Steam(),
            On(b, 1.2, () => b.Sparks(rate: 60)),
            () =>
            {
                b.Waterfall(.6, 1.5);
                b.Spray(.6);
                b.Pool(StillWater, Paths.Circle(.8)).At(0, .1, 0);
                b.Jet(.02, V(.4, 1, 0), V(.5, 0, -.5));
            },
            On(
                b,
                1,
                () =>
                {
                    b.Pane(.7, 1);
                    b.Bubbles(1);
                }
            ),
            On(
                b,
                2.2,
                () =>
                {
                    b.Shaft(Lamplight, .05, .5, 2);
                    b.Beam(RedLamp, V(-2, 0, 0), V(.5, -1, 0));
                    b.Dust(1, 2, 1);
                }
            )
        );

    /// <summary>
    /// Lays out one figure for each value of TAct, held at the same moment of its act. The call to
    /// make sits inside the deferred action, so each act gets a new figure, built while its own
    /// group is open. TAct is inferred from the figure that make returns.
    /// </summary>
    static void Cast<TAct>(
        Builder b,
        int columns,
        double spacing,
        double rise,
        double depth,
        double yaw,
        float moment,
        Func<Figure<TAct>> make
    )
        where TAct : struct, Enum =>
        Lay(
            b,
            columns,
            spacing,
            rise,
            depth,
            [.. Enum.GetValues<TAct>().Select(act => On(b, 0, () => make().Hold(act, moment), yaw))]
        );

    static void CatBay(Builder b)
    {
        using (b.Group(0, -.05, -.4))
            Cast(b, 4, .55, 0, 1.3, 150, .3f, () => new Cat(b));
    }

    static void BirdBay(Builder b)
    {
        // Plumage is picked inside the factory, so each act draws its own. Rows climb .5 and step
        // back .2, which keeps the birds behind in sight.
        using (b.Group(0, -.05, -.2))
            Cast(b, 5, .45, .5, .2, 140, .3f, () => new Bird(b, b.Random.Pick(Plumage.Gull, Plumage.Vivid)));
    }

    static void MouseBay(Builder b)
    {
        // The row has neither rise nor depth, so the acts of a mouse must fit in seven columns.
        using (b.Group(0, -.05))
            Cast(b, 7, .18, 0, 0, 155, .25f, () => new Mouse(b));
    }

    static void RubyBay(Builder b)
    {
        // This glowing panel stands at z = 1.8, in front of the common backdrop at 2, and so takes
        // its place behind the figures.
        b.Box(Hex(0xffb860).Glowing(.8), 12, 5, .1).At(0, 2, 1.8);
        Cast(b, 7, 1.05, 2, 0, 155, .3f, () => new Ruby(b));
    }
}
