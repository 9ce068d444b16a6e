using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>
/// The cell inside the giant briefcase. It spans x ±5 and z from -5, and is seen from +z, so +x is the viewer's left.
/// Every mount is a node whose -z faces into the room and whose +x runs to the right of someone looking at it.
/// </summary>
public sealed partial class BriefcaseSet : Set
{
    public const double Half = 5,
        Height = 4.5,
        Tile = 1.25,
        Sink = SceneBriefcase.TECH_FLOOR_OFFSET_Y / UnitsPerMetre;

    public static readonly Shot Room = new(V(0, 2.75, 8.5), V(-.35, 1.6, 0), 47);

    /// <summary>Holes in the floor, by world x and the z at which they begin.</summary>
    static readonly Opening[] FloorGaps = [.. LaserLine.All.Select(line => line.Hatch), TurbinePit.Gap];

    // Holes in the walls, in each wall's own measure. They are cut in brick and steel alike, and the wall is hollow behind.
    static readonly Opening[] LeftGaps = [BrickNiche.Gap, TurningBoard.Gap];

    static readonly Opening[] BackGaps = [MouseHole.Gap(-TrevorsRound.HomeX)];

    static readonly Opening[] RightGaps = [MouseHole.Gap(TrevorsRound.FirstZ), MouseHole.Gap(TrevorsRound.SecondZ)];

    /// <summary>At the foot of the middle of each wall. Along the left wall x is the world's -z, along the back its -x, along the right its z.</summary>
    public readonly Node LeftWall,
        BackWall,
        RightWall;
    public readonly Animator Animator;

    /// <summary>Four seconds from the cell to the machine, also played backward. Tracks added to it must pose, not fire events.</summary>
    public readonly Clip Transformation;
    public readonly Plinth Plinth;
    public readonly TrialCase Case;
    public readonly Node Lamps;
    public readonly Light MainSpot;

    /// <summary>What Ruby keeps in the case, as large as furniture: on the floor, and on the walls.</summary>
    public Node Pen = null!,
        Lipstick = null!,
        PaperClip = null!,
        Coin = null!,
        Snapshots = null!;
    public readonly List<Node> Stickers = [],
        Hinges = [],
        Loudspeakers = [];

    /// <summary>All of the room's own lights.</summary>
    public readonly List<Light> Lights = [];

    readonly Dictionary<int, Node> floorRings = [];

    public BriefcaseSet()
        : base(Moods.Indoors)
    {
        Animator = Root.Add(new Animator());
        Transformation = Animator.Add(SimpleBriefcaseRoomLever.TransformState, 4);

        using (var b = Build())
        {
            Floor(b);
            LeftWall = Wall(b, Half, 0, 90, LeftGaps);
            BackWall = Wall(b, 0, -Half, 180, BackGaps);
            RightWall = Wall(b, -Half, 0, -90, RightGaps);
            Lining(b);
            Belongings();
            Keepsakes();
            using (b.Group(0, 0, -Half, yaw: 180))
                Lamps = BackFrieze(b);
            using (b.Group(yaw: 180))
            {
                Plinth = new(b);
                using (b.Group(y: Plinth.Height))
                    Case = new(b);
            }
            Plinth.GlowsIn(Transformation);

            MainSpot = Lit(
                b.Spot(Hex(0xffe2b0), 30, 11, V(.7, 4.3, 2.3), V(0, .9, 0), 40, .03, shadow: true),
                0xe0ecff,
                .95
            );
            Lit(b.Spot(Lamplight, 24, 9, V(-1.2, 2.6, 4.6), V(0, .7, .7), 22), 0xf0e8e0, 1.1);
            Lit(b.Spot(Hex(0xffb8a0), 26, 8, V(0, 1.9, -2), V(0, Height, -2.7), 72, .02), 0xa088ff, .8);
            foreach (int side in Props.Sides)
            {
                Lit(
                    b.Spot(Lamplight, 22, 9, V(side * 2.6, 3.9, -2.2), V(side * 2.6, 2, -Half), 40, .03),
                    0xb0e0f0,
                    1.2
                );
                Lit(
                    b.Spot(Lamplight, 26, 9, V(side * 2.5, 3.9, .3), V(side * Half, 1.4, -.2), 52, .03),
                    side < 0 ? 0xb8dcf8 : 0xd0c4f8,
                    1.2
                );
                Lit(b.Spot(Lamplight, 13, 7, V(side * 4, 2.4, 1.5), V(side * .9, .6, 0), 27), 0xf0e8e0, 1.5);
            }
        }
        Rewind();
    }

    /// <summary>The node that sinks with the floor at a place. Its axes and origin are the world's.</summary>
    public Node FloorAt(double x, double z) => floorRings[RingOf(x, z)];

    /// <summary>Puts the room, and whatever has been added to its transformation, into the normal look.</summary>
    public void Rewind()
    {
        Animator.SetFloat(Animator.Speed, 0);
        Animator.Play(SimpleBriefcaseRoomLever.TransformState);
    }

    static int RingOf(double x, double z) =>
        (int)(Math.Abs(Math.Floor(x / Tile) + .5) + Math.Abs(Math.Floor(z / Tile) + .5));

    /// <summary>A light that turns cold as the room transforms.</summary>
    Light Lit(Light? light, Paint inTech, double gain)
    {
        var (colour, power) = (light!.Colour, light.Intensity);
        Transformation.Value(
            share =>
            {
                light.Colour = Colour.Lerp(colour, inTech, share);
                light.Intensity = power * float.Lerp(1, (float)gain, share) * (1 - .55f * MathF.Sin(share * MathF.PI));
            },
            (0, 0),
            (3.6f, 1)
        );
        Lights.Add(light);
        return light;
    }

    /// <summary>Tiles in diamond rings round the plinth. Each ring sinks after the one before, darkens, and lights its seams.</summary>
    void Floor(Builder b)
    {
        const int Rings = 10;
        var grout = Hex(0x2a2428);
        var places = (
            from x in Enumerable.Range(-4, 8)
            from z in Enumerable.Range(-4, 11)
            select (X: (x + .5) * Tile, Z: (z + .5) * Tile)
        ).ToLookup(tile => RingOf(tile.X, tile.Z));
        b.Seed(3);
        foreach (var tiles in places)
        {
            using (b.Part(out var ring))
            {
                floorRings[tiles.Key] = ring;
                foreach (var (x, z) in tiles)
                {
                    var paint = b.Vary(tiles.Key % 2 == 0 ? PaleTile : DarkTile, .05);
                    foreach (var slab in new Opening(x, Tile - .03, Tile - .03, z - Tile / 2 + .015).Without(FloorGaps))
                        b.Box(
                                paint,
                                slab.Width,
                                .4,
                                slab.Height,
                                Math.Min(slab.Width, slab.Height) > Tile - .04 ? .016 : 0
                            )
                            .At(slab.X, -.2, slab.Y)
                            .NoShadow();
                    foreach (var bed in new Opening(x, Tile, Tile, z - Tile / 2).Without(FloorGaps))
                        b.Box(grout, bed.Width, .01, bed.Height, 0).At(bed.X, -.012, bed.Y).NoShadow().Slot(1);
                }
            }

            var node = floorRings[tiles.Key];
            var model = node.Get<Model>()!;
            float start = 1.3f * (tiles.Key - 1) / (Rings - 1);
            Transformation
                .Move(node, (start, default), (start + .18f, Metres(0, .05, 0)), (start + .7f, Metres(0, Sink, 0)))
                .Value(
                    share =>
                    {
                        model.Materials[0].Colour = Colour.Lerp(Colour.White, new(.42f, .47f, .55f), share);
                        model.Materials[1].Colour = Colour.Lerp(grout, TechCyan, share);
                        model.Materials[1].Glow = 1.3f * share + 4 * MathF.Sin(share * MathF.PI);
                    },
                    (start, 0),
                    (start + .9f, 1)
                );
        }
    }
}
