/*
 * Builds the coffee table's model and keeps the nodes that the layout's puzzles move, light up or
 * make tappable. The constructor draws the carcass, then the inlaid board, then the three stations
 * along the front apron, each in a group of its own. Marks, Code and the lists of nodes are tied
 * together by index, so their order matters as much as their contents. Tile and lamp counts come
 * from PuzzleCoffeeTable and the pressing order from PuzzleCoffeeTableButtons, which keeps the
 * model in step with the rules.
 */
namespace Zenmark.World;

/// <summary>The tiled coffee table. Along its front, from the left: four buttons, a key hole behind a shutter, and a drawer.</summary>
public sealed class CoffeeTable
{
    public const double Top = .47,
        Front = -Depth / 2,
        ApronY = .335,
        ButtonsX = -.37,
        KeyHoleX = 0,
        DrawerX = .37;
    /// <summary>
    /// Pitch is the distance between the centres of neighbouring tiles. A tile is .008 smaller,
    /// which leaves the dark bed showing as a joint.
    /// </summary>
    const double Width = 1.3,
        Depth = 1,
        Pitch = .14;

    /// <summary>The buttons' marks, from left to right.</summary>
    public static readonly IReadOnlyList<Sign> Marks = [Sign.Circle, Sign.Triangle, Sign.Square, Sign.Cross];

    /// <summary>The marks in the order of pressing.</summary>
    public static readonly IReadOnlyList<Sign> Code =
    [
        .. PuzzleCoffeeTableButtons.correctOrder.Select(button => Marks[button]),
    ];

    public readonly Node Body,
        ButtonPlate,
        KeyHole,
        Key,
        Shutter,
        Drawer,
        Wedge;
    /// <summary>
    /// Filled in building order. Tiles run row by row from the far left corner, so a tile's index
    /// is row * Columns + column, and Lamps follow the stages.
    /// </summary>
    public readonly List<Node> Tiles = [],
        Buttons = [],
        Lamps = [];

    public CoffeeTable(Builder b)
    {
        using (b.Part(out Body))
            Carcass(b);
        // The quarter turn lays the board flat: within Inlay x runs right, y runs away from the
        // front, and negative z points up.
        using (b.Group(0, Top, 0, pitch: 90))
            Inlay(b);

        using (b.Group(ButtonsX, ApronY, Front))
        {
            using (b.Part(out ButtonPlate))
            {
                b.Extrude(Brass, Paths.Rectangle(.47, .14, .03), .01, .004);
                b.Extrude(Ink, Paths.Rectangle(.45, .12, .022), .013, .002);
            }
            b.Row(Marks.Count, .106, i => Button(b, Marks[i]));
        }
        using (b.Group(KeyHoleX, ApronY, Front))
        {
            using (b.Part(out KeyHole))
            {
                b.Ring(Enamel, 0, .052, .004);
                b.Keyhole(Brass, .036);
            }
            // The key is modelled as if already in the lock. The layout keeps it unseen until the
            // real one is used.
            using (b.Part(out Key, z: -.045))
            using (b.Group(yaw: -90))
                TableKey.Model(b);
            // The origin is the pin below the hole, and the disc is drawn .064 above it, so a turn
            // of the node swings the disc down and clear of the key hole.
            using (b.Part(out Shutter, 0, -.064, -.012))
            {
                b.Ring(Brass, 0, .058, .008).At(0, .064, 0);
                b.Ball(Steel, .01).At(0, 0, -.004);
                b.Sign(Enamel, Sign.Star, .06, 0, .064, -.008, .002);
            }
        }
        Drawer = b.Drawer(Teak * .9, .42, .15, .36, DrawerX, ApronY, Front - .006);
        // The lining and the wedge are built inside the drawer's node, so they travel with it when
        // it slides.
        using (b.Within(Drawer))
        {
            b.Box(Plum, .37, .02, .31, .006).At(0, -.04, .18);
            using (b.Part(out Wedge, 0, -.02, .15, yaw: 14, pitch: 90))
                b.Wedge();
        }
        b.Spot(Lamplight, 1.5, 3, V(-.3, 1, -1.7), V(0, ApronY, Front), 42);
    }

    static void Carcass(Builder b)
    {
        b.Legs(Walnut, .5, .36, .24, .036);
        b.Box(Walnut, Width - .04, .02, Depth - .04).At(0, .24, 0);
        // The core stops .38 behind the front edge, which leaves a hollow for the .36 deep drawer.
        b.Box(Walnut, Width - .04, .2, Depth - .4).At(0, .34, .18);
        foreach (int side in Props.Sides)
            b.Box(Walnut, .03, .21, Depth - .02).At(side * (Width / 2 - .025), ApronY, 0);
        // The cut-out repeats the drawer's .42 by .15 and its DrawerX. Change one and the other
        // has to follow.
        b.Extrude(Walnut, Paths.Rectangle(Width - .02, .21), .02, .004, Paths.Rectangle(.42, .15).Moved(DrawerX, 0))
            .At(0, ApronY, Front + .02);
        b.Extrude(Teak * .66, Paths.Rectangle(Width + .06, Depth + .03, .07), .035, .01).Turn(90).At(0, Top - .035, 0);
        using (b.Group(-.52, Top, .24))
            b.Cocktail();
        using (b.Group(-.52, Top, -.16, yaw: 8, scale: .8))
            b.BookPile(Mustard, Plum);
    }

    /// <summary>The top, as seen from above.</summary>
    void Inlay(Builder b)
    {
        const int Rows = PuzzleCoffeeTable.Rows,
            Columns = PuzzleCoffeeTable.Columns;
        // Brass rises .004 and ink .005, so the two faces never share a plane, where they would
        // flicker.
        b.Extrude(Brass, Paths.Rectangle(Columns * Pitch + .045, Rows * Pitch + .045, .02), .004, .002);
        b.Extrude(Ink, Paths.Rectangle(Columns * Pitch + .012, Rows * Pitch + .012), .005);
        b.Seed(3);
        // Halving with 2.0 keeps the fraction, so the grid is centred for odd and even counts
        // alike: four columns would start at -1.5 pitches, or -.21. Rows count towards the front,
        // hence the reversed sign.
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < Columns; column++)
            using (b.Part("Tile", (column - (Columns - 1) / 2.0) * Pitch, ((Rows - 1) / 2.0 - row) * Pitch))
            {
                Tiles.Add(b.Node);
                var glaze = b.Vary(Petrol * .85, .03).Glossy(.35).Glowing(.45);
                b.Box(glaze, Pitch - .008, Pitch - .008, .024, .005).NoShadow().Slot();
                using (b.Group(z: -.012))
                    b.Patch(Cream * .7, Paths.Star(4, .034, .009));
            }

        b.Extrude(Brass, Paths.Rectangle(.13, .47, .06), .005, .002).At(.52, 0, 0);
        b.Extrude(Ink, Paths.Rectangle(.11, .45, .052), .007).At(.52, 0, 0);
        // Stages 0, 1 and 2 light at .15, 0 and -.15 along the plate. A fourth would fall at -.3,
        // beyond the plate's edge at -.235.
        for (int stage = 0; stage < PuzzleCoffeeTable.Snakes.Count; stage++)
            Lamps.Add(b.Indicator(Slate, .028, .52, (1 - stage) * .15, -.007));
    }

    /// <summary>
    /// The two turns cancel out for the drawing but not for the node, whose own y axis therefore
    /// points into the apron. Moving a button along its y presses it in or lets it out.
    /// </summary>
    void Button(Builder b, Sign mark)
    {
        b.Ring(Brass, .041, .049, .02);
        using (b.Group(pitch: 90))
        using (b.Part("Button"))
        using (b.Group(pitch: -90))
        {
            Buttons.Add(b.Node);
            b.Ring(Cream.Glossy(.4) * .9, 0, .039, .044, .005);
            b.Sign(Print, mark, .044, z: -.044, depth: .001);
        }
    }
}
