/*
 * Builds the fuse box puzzle as models with the game's block components attached. The constructor
 * draws the tray, then turns each letter of the Start map into a block through Block, and finally
 * adds the socket, drop and fuse beside the grid. Block reads place and size from the map alone,
 * so the map decides both the look and the numbers given to the game. The socket, its wires and
 * the tinted row share the height of the plug's row.
 */
using static Zenmark.Game.PuzzleFuseBoxBlock;

namespace Zenmark.World;

/// <summary>The fuse box: amber blocks in a deep tray, a blue plug, and its socket wired to a water drop.</summary>
public sealed class FuseBoard
{
    /// <summary>
    /// Front is the z of the blocks' front faces. They are .16 deep and so end at -.04, just behind
    /// the faces of the tray's tiles at -.048, which leaves no gap.
    /// </summary>
    public const double Cell = .13,
        Span = Cell * PuzzleFuseBox.GridSize,
        Front = -.2;

    /// <summary>The blocks as they start, by their letters, which are in the order of <see cref="BlockID"/>.</summary>
    const string Letters = "Pabcd123456";
    /// <summary>
    /// The top row comes first, and a dot is an empty cell. Each letter must fill one solid
    /// rectangle, since Block takes the width from the letter's first row and the height from the
    /// number of rows that hold it.
    /// </summary>
    static readonly string[] Start = ["bb5aa4", "..51.4", "PP.1..", "6ddccc", "6.2.3.", "6.2.3."];
    static readonly Paint Blue = 0x38b8e8;

    /// <summary>
    /// In the order of Letters, so a block's index is the number of its BlockID.
    /// </summary>
    public readonly PuzzleFuseBoxBlock[] Blocks;
    public readonly Node Case,
        Grid,
        Socket,
        Drop,
        Holder,
        FittedFuse;

    /// <summary>The grid is centred on the origin, with its back there. Saves hold the blocks' places in the world, so it must not move.</summary>
    public FuseBoard(Builder b)
    {
        // PlugY is the middle of the third row from the top, where the map has the plug: .39 - 2.5
        // * .13 = .065.
        const double SideX = Span / 2 + .17,
            PlugY = Cell / 2;
        using (b.Part(out Case))
        {
            // Just the outer outline is moved by .14, to make room for the wiring on the right.
            // The hole stays round the origin, where the grid is.
            b.Extrude(
                Enamel,
                Paths.Rectangle(Span + .42, Span + .14, .04).Moved(.14, 0),
                .15,
                .012,
                Paths.Rectangle(Span + .012, Span + .012, .01)
            );
            b.Extrude(
                Brass,
                Paths.Rectangle(Span + .05, Span + .05, .02),
                .158,
                .005,
                Paths.Rectangle(Span + .012, Span + .012, .01)
            );
            b.Box(Ink, Span + .04, Span + .04, .04).At(0, 0, -.02);
            // Cells are counted from the bottom left, unlike the map, so row 3 here is the map's
            // third row, the plug's. Its middle is at (3 - 2.5) * .13 = .065.
            for (int cell = 0; cell < 36; cell++)
                b.Box(cell / 6 == 3 ? Blue * .45 : Slate, Cell - .014, Cell - .014, .012, .004)
                    .At((cell % 6 - 2.5) * Cell, (cell / 6 - 2.5) * Cell, -.042);
            using (b.Group(.14))
                b.Screws(Steel, Span + .35, Span + .07, -.15, .011);
            b.Rod(Blue * .8, .011, V(SideX, PlugY, -.16), V(SideX, .24, -.16));
            b.Ring(Brass, .085, .1, .02).At(SideX, .3, -.15);
            b.Ring(Ink, 0, .087, .008).At(SideX, .3, -.15);
            b.Rod(Orange, .011, V(SideX, PlugY, -.16), V(SideX, -.14, -.16));
        }
        Grid = b.Mark(0, 0, Front / 2);
        Blocks = [.. Letters.Select((letter, id) => Block(b, letter, (BlockID)id))];
        // The outline is a bracket open towards the grid. Its mouth is .12 high, and the plug, at
        // .116, just fits.
        using (b.Part(out Socket, Span / 2, PlugY, -.15))
        {
            b.Extrude(
                    Blue.Glowing(.5),
                    Paths.Flat(0, .06, .07, .06, .07, -.06, 0, -.06, 0, -.085, .2, -.085, .2, .085, 0, .085),
                    .06,
                    .006
                )
                .Slot();
        }
        using (b.Part(out Drop, SideX, .3, -.158))
        using (b.Slot())
            b.Sign(Hex(0x284858).Glowing(1.6), Sign.Drop, .14, depth: .008);
        using (b.Part(out Holder, SideX, -.25, -.15))
        {
            b.Box(Ink, .13, .25, .02);
            b.Sign(Mustard, Sign.Lightning, .08, 0, 0, -.011);
            foreach (var (x, y) in Props.Corners)
                b.Box(Brass, .012, .04, .06, .003).At(x * .034, y * .07, -.03);
        }
        using (b.Part(out FittedFuse, SideX, -.25, -.195))
        using (b.Group(scale: 1.35))
            Fuse.Model(b);
    }

    /// <summary>
    /// Block 6 has top 3, left 0, width 1 and height 3, so its centre is at x = -.325, y = -.195.
    /// Halving by 2.0 matters: whole-number division would make half of 1 zero and put the block on
    /// a grid line. A letter missing from the map gives a top of -1, and the next lookup throws.
    /// </summary>
    static PuzzleFuseBoxBlock Block(Builder b, char letter, BlockID id)
    {
        int top = Array.FindIndex(Start, row => row.Contains(letter)),
            left = Start[top].IndexOf(letter),
            width = Start[top].Count(mark => mark == letter),
            height = Start.Count(row => row.Contains(letter));
        using (b.Part($"{id}", (left + width / 2.0) * Cell - Span / 2, Span / 2 - (top + height / 2.0) * Cell, Front))
        {
            bool isPlug = id == BlockID.Plug;
            // Blocks are drawn lying along x and rolled by 90 if they are tall, so one set of
            // measurements serves both directions.
            double length = Math.Max(width, height) * Cell;
            using (b.Group(roll: height > width ? 90 : 0))
            {
                b.Box(
                        (isPlug ? Blue : Hex(0xf0a030) * (height > width ? .88 : 1)).Glossy(.7).Glowing(.4),
                        length - .014,
                        Cell - .014,
                        .16,
                        .014
                    )
                    .At(0, 0, .08)
                    .Slot();
                if (isPlug)
                {
                    b.Sign(Cream.Glowing(.5), Sign.Drop, .08, -.05, 0, 0, .003);
                    foreach (int side in Props.Sides)
                        b.Box(Brass, .09, .016, .01, .003).At(.075, side * .025, -.002);
                }
                else
                {
                    // The wire has eleven points. The first and last are at 0, and those between
                    // alternate from .015 at odd points to -.015 at even ones.
                    b.Tube(
                        Hex(0xfff0c0).Glowing(1.3),
                        .004,
                        [
                            .. Enumerable
                                .Range(0, 11)
                                .Select(i =>
                                    V((i - 5) * (length - .1) / 10, i % 10 == 0 ? 0 : i % 2 * .03 - .015, -.002)
                                ),
                        ]
                    );
                    foreach (int side in Props.Sides)
                        b.Box(Brass, .026, Cell - .045, .012, .004).At(side * (length / 2 - .04), 0, 0);
                }
            }
            // The component goes on the part that is still open, so this has to stay inside the
            // using block.
            return b.Node.Add(
                new PuzzleFuseBoxBlock
                {
                    blockID = id,
                    width = width,
                    height = height,
                }
            );
        }
    }
}
