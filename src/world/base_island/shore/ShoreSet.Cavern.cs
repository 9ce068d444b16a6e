using Style = Zenmark.Game.PuzzleShoreHex.PuzzleStyle;

namespace Zenmark.World;

// The cliff at the right-hand end: the rock door with a submarine carved on it, the waterfall, and the niche behind the
// vines with its lock and its board of tiles.
public sealed partial class ShoreSet
{
    public const double TileRadius = .1;

    /// <summary>The lines of the submarine across the board: the hull, the tower and its periscope, and the tail fins.</summary>
    public static readonly (int From, int To)[] SubLines =
    [
        (5, 6),
        (6, 7),
        (7, 8),
        (8, 9),
        (9, 13),
        (13, 16),
        (16, 11),
        (11, 5),
        (7, 2),
        (2, 3),
        (5, 0),
        (5, 10),
    ];

    static readonly int[] Hull = [5, 6, 7, 8, 9, 11, 12, 13, 16];

    public Node RockDoor = null!,
        Falls = null!,
        Vines = null!,
        Niche = null!,
        VineLock = null!,
        Board = null!;
    public Node[] WallKeys = null!,
        Tiles = null!;

    void CavernSide(Builder b)
    {
        using (b.Group(CliffFace.X, CliffFace.Y, CliffFace.Z + .6))
        {
            // The cliff's face round the doorway, and the way down to the cavern behind it.
            foreach (int side in Props.Sides)
                b.Box(WetRock, 3.2, 7, 1.2, .05).At(side * 2.4, 3.5, .4);
            b.Box(WetRock, 1.6, 4.7, 1.2, .05).At(0, 4.65, .4);
            WayDown(b);
            // Left of the niche the cliff comes forward in beds of rock, paler where they weather.
            foreach (
                var (x, y, radius, height, z, paint) in new[]
                {
                    (-5.3, 0.0, 1.3, 4.4, .3, WetRock * .85),
                    (-4.7, 2.9, 1.05, 2.6, -.2, WetRock.Mix(0xc89c90, .3)),
                    (-4.4, 5.2, .9, 2.2, .1, WetRock * .9),
                }
            )
                b.Boulder(b.Vary(paint, .08), radius, height)
                    .Turn(y: b.Random.Between(0, 60))
                    .At(x, y, z)
                    .Fade(paint * 1.2)
                    .Top(Moss.Mix(WetRock, .3));
            // Nearest the niche the beds are broken into rough blocks, each a little out of line with the next.
            for (double y = 0, rise; y < 3.4; y += rise)
            {
                rise = b.Random.Between(.5, .75);
                b.Boulder(
                        b.Vary(b.Random.Pick(WetRock.Mix(Stone, .3), WetRock.Mix(0xc89c90, .25), WetRock), .1),
                        b.Random.Between(.42, .55),
                        rise + .1
                    )
                    .Turn(y: b.Random.Between(0, 60))
                    .At(-4.05 + b.Random.Between(-.08, .08), y, -.55 + b.Random.Between(-.06, .06))
                    .Top(Moss.Mix(WetRock, .3));
            }
            CliffCrags(b);
        }
        // The door's frame stands proud of the slab's face, clear of the way it slides back and aside.
        using (b.Group(RockDoorAt))
        {
            Jambs(b, .77, 2.3, .2, -.12);
            b.Box(WetRock.Mix(Stone, .2), 2.2, .32, .3, .04).At(0, 2.46, -.1);
            b.Row(5, .3, _ => b.Sign(Carving, Sign.Diamond, .1, 0, 2.46, -.26, .01));
        }
        using (b.Part(out RockDoor, RockDoorAt.X, RockDoorAt.Y, RockDoorAt.Z))
        {
            b.Box(WetRock * 1.15, 1.5, 2.3, .25, .03).At(0, 1.15, 0);
            b.Extrude(WetRock * 1.05, Paths.Rectangle(1.3, 2.1, .04), .03, .012, Paths.Rectangle(1.16, 1.96, .02))
                .At(0, 1.15, -.125);
            using (b.Group(0, 1.35, -.13, scale: 3.6))
                SubCarving(b);
        }
        using (b.Part(out Falls, FallsAt.X, FallsAt.Y, FallsAt.Z))
        {
            b.Waterfall(1.6, 6.4, .3);
            using (b.Group(0, .02, -.4))
                b.Spray(1.4);
            b.Surf(0, -.5, .9);
        }
        using (b.Group(NicheAt.X, NicheAt.Y, NicheAt.Z))
        {
            b.Box(DarkRock, 1.5, 2.9, .3, .02).At(0, 1.45, .22);
            b.Box(WetRock, 1.7, .18, .5, .03).At(0, 3.0, 0);
            NicheFrame(b);
        }
        using (b.Part(out Niche, NicheAt.X, NicheAt.Y, NicheAt.Z))
            b.Mark();
        using (b.Part(out VineLock, LockAt.X, LockAt.Y, LockAt.Z))
        {
            b.Plate(Hex(0x6a6472), Gunmetal, .5, .32);
            foreach (int side in Props.Sides)
                using (b.Group(side * .12, 0, -.035))
                    b.Keyhole(Brass, .03);
        }
        WallKeys = new Node[2];
        for (int i = 0; i < 2; i++)
            using (b.Part(out WallKeys[i], LockAt.X + (i == 0 ? -.12 : .12), LockAt.Y, LockAt.Z - .05))
                b.Key(Hex(0x70b0c8).Glossy(.7).As(Finish.Metal), .14, i == 0 ? Sign.Drop : Sign.Sun);
        using (b.Part(out Board, BoardAt.X, BoardAt.Y, BoardAt.Z))
            HexBoard(b);
        using (b.Part(out Vines, NicheAt.X, NicheAt.Y + 3, NicheAt.Z - .3))
            for (int i = 0; i < 14; i++)
                using (b.Group(-.75 + i * .115, 0, b.Random.Between(-.05, .05)))
                    b.Vine(b.Vary(Green, .2), b.Random.Between(2.4, 2.95));
    }

    /// <summary>
    /// Behind the rock door, a flagged way between hewn walls, its far end lit from below by the cavern's water round
    /// the corner, so that the open door shows a way in rather than a dark face.
    /// </summary>
    static void WayDown(Builder b)
    {
        const double Start = -.2,
            Depth = 3.4,
            Half = .8,
            Roof = 2.3;
        var r = b.Random;
        foreach (int side in Props.Sides)
            for (double z = Start; z < Start + Depth - .01; z += .8)
            for (double y = -.9; y < Roof; y += .55)
                b.Box(b.Vary(r.Pick(WetRock, DarkRock, WetRock.Mix(Stone, .2)), .1), .3, .53, .78, .04)
                    .Turn(r.Between(-1.5, 1.5), r.Between(-1.5, 1.5))
                    .At(side * (Half + .15 + r.Between(-.03, .03)), y + .275, z + .4);
        for (double z = Start; z < Start + Depth - .01; z += .8)
            b.Box(b.Vary(DarkRock, .1), 2 * Half + .6, .3, .78, .04).At(0, Roof + .15, z + .4);
        b.Box(DarkRock * .8, 2 * Half + .6, 3.4, .3, .04).At(0, .8, Start + Depth + .15);
        // Worn flags, above the tide, to where the way turns down to the water; its light comes up round the corner.
        for (double z = Start; z < Start + Depth - .01; z += .42)
            foreach (int side in Props.Sides)
                b.Box(b.Vary(WetRock.Mix(Stone, .3), .1), Half - .01, .1, .4, .02)
                    .At(side * Half / 2, .03 + r.Between(-.01, .01), z + .21)
                    .NoShadow();
        b.Bulb(Hex(0x50d8e0), 1.8, 2.4, V(.5, .2, Start + Depth - .4));
    }

    /// <summary>
    /// Worn blocks, streaked with moss, stacked up each side of the niche, a rusted ring to moor by, and mossy stones at
    /// their foot, so that the vines hang in a doorway rather than on a bare face.
    /// </summary>
    static void NicheFrame(Builder b)
    {
        Jambs(b, .66, 2.9, .42, -.02);
        foreach (int side in Props.Sides)
            b.Boulder(b.Vary(WetRock * .9), .22, .2).At(side * 1.2, 0, -.25).Top(Moss);
        using (b.Group(1.02, 1.25, -.24))
        {
            b.Box(Gunmetal * .7, .06, .12, .03, .01);
            b.Hoop(Copper * .7, .07, .012).Turn(90).At(0, -.08, -.03);
        }
        using (b.Group(0, .02, -.55))
            b.Pebbles(WetRock.Mix(Stone, .4), 1.8, .5, 14);
        // Grass in the crack beside the left-hand blocks, where the spray keeps the rock wet.
        foreach (var (x, z) in new[] { (-1.45, -.45), (-1.2, -.3) })
            using (b.Group(x, 0, z))
                b.GrassTuft(Moss * 1.2, .4);
    }

    /// <summary>Blocks of uneven rise up both sides of an opening, from its inner edge outward, some topped with moss.</summary>
    static void Jambs(Builder b, double inner, double height, double depth, double z)
    {
        var r = b.Random;
        foreach (int side in Props.Sides)
            for (double y = 0, rise; y < height; y += rise)
            {
                rise = r.Between(.42, .6);
                if (height - y - rise < .3)
                    rise = height - y;
                double width = r.Between(.26, .34),
                    x = side * (inner + width / 2);
                b.Box(b.Vary(WetRock.Mix(Stone, .25), .12), width, rise - .03, depth, .04)
                    .Turn(z: r.Between(-2, 2))
                    .At(x, y + rise / 2, z);
                if (r.Between(0, 1) < .45)
                    b.Box(Moss.Mix(WetRock, .3), width * .8, .03, depth * .7, .01).At(x, y + rise - .01, z - .02);
            }
    }

    /// <summary>
    /// Ribs of rock between the niche, the door and the falls, crags over them, and a broken skyline, so that the
    /// cliff's face is rock rather than a wall. The face is at z = -.2; what stands out of it keeps clear of the door, the
    /// niche and its vines, and the falls.
    /// </summary>
    static void CliffCrags(Builder b)
    {
        var r = b.Random;
        foreach (
            var (x, y, radius, height, z) in new[]
            {
                (-1.15, 0.0, .42, 3.5, .12),
                (1.45, 0, .5, 3.8, .12),
                (-3.6, 3.3, 1.0, 2.6, .4),
                (-1.6, 3.5, 1.1, 2.2, .45),
                (.4, 2.9, 1.0, 2.8, .45),
                (1.7, 3.6, .75, 2.4, .6),
                (-3.4, 6.0, 1.0, 2.2, .4),
                (-1.5, 6.2, .9, 1.7, .35),
                (.3, 6.0, 1.1, 2.4, .45),
                (2.3, 6.3, .9, 1.6, .35),
                (3.6, 5.8, .8, 2.0, .3),
            }
        )
            b.Boulder(b.Vary(r.Pick(WetRock, WetRock, DarkRock, WetRock.Mix(0xc89c90, .35)), .1), radius, height)
                .Turn(y: r.Between(0, 60))
                .At(x, y, z)
                .Top(Moss.Mix(WetRock, .4));
    }

    /// <summary>Where a tile of the board stands, from the board's middle.</summary>
    public static Vector3 TileAt(int tile)
    {
        int column = PuzzleShoreHex.findGridPos(Style.Individual, tile, true),
            row = PuzzleShoreHex.findGridPos(Style.Individual, tile, false);
        return V((column - 4) * .75 * TileRadius, -(row - 4) * Math.Sqrt(3) / 2 * TileRadius, 0);
    }

    /// <summary>The way from one tile's middle toward the middle of a neighbour's edge.</summary>
    static Vector3 Toward(int from, int to) => (TileAt(to) - TileAt(from)) / 2;

    void HexBoard(Builder b)
    {
        b.Extrude(Hex(0x3a3440), Paths.Arc(0, 0, 5.2 * TileRadius, 5.2 * TileRadius, 0, 360, 6)[1..], .05, .01)
            .At(0, 0, .04);
        Tiles = new Node[19];
        // Seen from the tiles' group, x points out of the board, so that a turn about a tile's x spins it in its face;
        // the board's width runs along the group's z.
        using (b.Group(yaw: 90))
            for (int tile = 0; tile < 19; tile++)
            {
                var at = TileAt(tile);
                using (b.Part(out Tiles[tile], 0, at.Y, at.X))
                using (b.Group(yaw: -90))
                {
                    var face = Hull.Contains(tile) ? Sub : SeaTile;
                    b.Extrude(face, Paths.Arc(0, 0, TileRadius * .93, TileRadius * .93, 0, 360, 6)[1..], .03, .006)
                        .At(0, 0, -.01);
                    b.Ball(Cream.Glowing(.6), .012).At(0, TileRadius * .6, -.042);
                    foreach (var (from, to) in SubLines)
                        if (from == tile || to == tile)
                        {
                            var way = Toward(tile, from == tile ? to : from);
                            b.Box(Cream.Glowing(.3), .022, way.Length(), .01, 0)
                                .Turn(0, 0, Spoke(way))
                                .At(way / 2 + V(0, 0, -.042));
                        }
                }
            }
    }

    /// <summary>The roll that stands a bar along a way in the face.</summary>
    static double Spoke(Vector3 way) => -Math.Atan2(way.X, way.Y) * 180 / Math.PI;

    /// <summary>The same submarine, cut in the rock: the lines of the board at a tenth of its size.</summary>
    static void SubCarving(Builder b)
    {
        int[] hullLoop = [5, 6, 7, 8, 9, 13, 16, 11];
        b.Extrude(Sub * .55, [.. hullLoop.Select(tile => TileAt(tile) * .35f)], .004).At(0, 0, .002);
        foreach (var (from, to) in SubLines)
        {
            var (a, c) = (TileAt(from) * .35f, TileAt(to) * .35f);
            b.Box(Carving, .012, (c - a).Length(), .006, 0).Turn(0, 0, Spoke(c - a)).At((a + c) / 2);
        }
    }
}
