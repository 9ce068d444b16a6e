namespace Zenmark.World;

// The compound: its chain fence and gate, the hut and the container inside, the mast, and outside the fence the
// terminal's hood and the supply box.
public sealed partial class AerialSet
{
    const double Mesh = .24;

    static readonly Paint Post = Hex(0x8c969c).Glossy(.5).As(Finish.Metal),
        Block = 0x9c948a,
        Tin = Hex(0x8a9296).Glossy(.45).As(Finish.Metal),
        Rust = Hex(0xa84a30).Glossy(.3),
        RustCrust = Hex(0x54301c),
        RustFlake = Hex(0x9a5c2c),
        Grey = Hex(0x7c868c).Glossy(.4).As(Finish.Metal),
        Hood = Hex(0x3a5a60).Glossy(.4),
        Yellow = Hex(0xe8b83a).Glossy(.4);

    void Compound(
        Builder b,
        out Node fence,
        out Node gate,
        out Node electricBox,
        out Node hut,
        out Node hutDoor,
        out Node container,
        out WorldText hutSign
    )
    {
        using (b.Part(out fence))
        {
            double gateLeft = GateAt.X - 1.05,
                gateRight = GateAt.X + 1.05;
            FenceRun(b, V(FenceLeft, 0, FenceFront), V(gateLeft, 0, FenceFront));
            FenceRun(b, V(gateRight, 0, FenceFront), V(FenceRight, 0, FenceFront));
            FenceRun(b, V(FenceRight, 0, FenceFront), V(FenceRight, 0, FenceBack));
            FenceRun(b, V(FenceRight, 0, FenceBack), V(FenceLeft, 0, FenceBack));
            FenceRun(b, V(FenceLeft, 0, FenceBack), V(FenceLeft, 0, FenceFront));
            // A warning on the wire either side of the gate.
            foreach (double x in new[] { gateLeft - 1.4, gateRight + 1.6 })
                using (b.Group(x, 1.35, FenceFront - .03))
                    WarningPlate(b, .34);
        }

        using (b.Part(out gate, GateAt.X, 0, GateAt.Z))
        {
            foreach (int side in new[] { -1, 1 })
                b.Disc(Post * .9, .06, FenceHeight + .25, .01, 12).At(side * 1.08, 0, 0);
            // Each wing hangs on its post and swings inward; they meet in the middle.
            foreach (var (name, side) in new[] { ("GateLeft", -1), ("GateRight", 1) })
                using (b.Part(name, side * 1.02, 0, 0))
                {
                    Vector3 Corner(double across, double y) => V(-side * across, y, 0);
                    b.Rod(
                        Post,
                        .022,
                        Corner(0, .1),
                        Corner(0, FenceHeight - .05),
                        Corner(.98, FenceHeight - .05),
                        Corner(.98, .1),
                        Corner(0, .1)
                    );
                    b.Tube(Post, .012, Corner(0, FenceHeight / 2), Corner(.98, FenceHeight / 2));
                    ChainLink(b, Corner(.02, 0), Corner(.96, 0), .12, FenceHeight - .07);
                    if (side > 0)
                        using (b.Group(-.5, 1.5, -.03))
                            WarningPlate(b, .3);
                }
            // A chain and a lock where the wings meet.
            b.Hoop(Steel * .8, .05, .008).Turn(0, 90, 0).At(0, 1.1, -.03);
            b.Box(Brass, .07, .08, .03, .008).At(0, 1.02, -.05);
        }
        electricBox = ElectricBoxModel(b);

        using (b.Part(out hut, HutAt.X, 0, HutAt.Z))
            hutDoor = HutModel(b, out hutSign);
        using (b.Part(out container, ContainerAt.X, 0, ContainerAt.Z, yaw: -4))
            ContainerModel(b);
        // Drums and a cable drum in the yard, so the ground between is not bare.
        using (b.Group(9.6, 0, 12.6))
            b.Drum(Hex(0x3a6a8a));
        using (b.Group(10.3, 0, 12.9, yaw: 40))
            b.Drum(Hex(0xc88a2c));
        using (b.Group(-.2, 0, 6.4, yaw: 70))
            b.Crate(Oak, 1, .7, .8);
    }

    /// <summary>Posts, a top rail and chain link between two points, with barbed wire on arms above.</summary>
    static void FenceRun(Builder b, Vector3 from, Vector3 to)
    {
        var along = to - from;
        double length = along.Length();
        int bays = Math.Max(1, (int)Math.Round(length / 2.5));
        var direction = Vector3.Normalize(along);
        for (int i = 0; i <= bays; i++)
        {
            var at = Vector3.Lerp(from, to, (float)i / bays);
            b.Disc(Post, .035, FenceHeight + .3, .006, 8).At(at);
            b.Tube(
                Post * .9,
                .012,
                at + V(0, FenceHeight, 0),
                at + V(0, FenceHeight + .4, 0) - Vector3.Cross(direction, Vector3.UnitY) * .22f
            );
        }
        b.Tube(Post, .02, from + V(0, FenceHeight, 0), to + V(0, FenceHeight, 0));
        b.Tube(Post * .85, .012, from + V(0, .08, 0), to + V(0, .08, 0));
        var outward = -Vector3.Cross(direction, Vector3.UnitY) * .22f;
        foreach (double y in new[] { FenceHeight + .14, FenceHeight + .27, FenceHeight + .4 })
        {
            float share = (float)((y - FenceHeight) / .4);
            b.Tube(Wire * .8, .005, from + V(0, y, 0) + outward * share, to + V(0, y, 0) + outward * share);
        }
        ChainLink(b, from, to, .08, FenceHeight - .02);
    }

    /// <summary>Diamonds of wire across a panel from one point to another, between two heights.</summary>
    static void ChainLink(Builder b, Vector3 from, Vector3 to, double bottom, double top)
    {
        var direction = Vector3.Normalize(to - from);
        double length = Vector3.Distance(from, to),
            height = top - bottom;
        foreach (int slope in new[] { 1, -1 })
            for (double start = -height; start < length; start += Mesh)
            {
                // The wire rises one for one from (start, bottom); clip it to the panel.
                double u0 = start,
                    v0 = 0,
                    u1 = start + height,
                    v1 = height;
                if (u0 < 0)
                    (u0, v0) = (0, -start);
                if (u1 > length)
                    (u1, v1) = (length, length - start);
                if (u1 - u0 < .02)
                    continue;
                Vector3 At(double u, double v) =>
                    from + direction * (float)(slope > 0 ? u : length - u) + V(0, bottom + v, 0);
                b.Tube(Wire, .0045, At(u0, v0), At(u1, v1)).NoShadow();
            }
    }

    static void WarningPlate(Builder b, double size)
    {
        b.Box(Yellow, size, size * .8, .01, .004);
        b.Sign(Print, Sign.Lightning, size * .55, 0, 0, -.006);
        b.Box(Print, size * .9, .02, .002, 0).At(0, -size * .32, -.006);
    }

    /// <summary>
    /// The box that powers the fence, on its post by the gate, with a conduit to the wire. Its cover is screwed on; behind
    /// it a row of fuses and a bus bar spit sparks, and once doused they are scorched black and drip.
    /// </summary>
    Node ElectricBoxModel(Builder b)
    {
        Node box;
        using (b.Part(out box, ElectricBoxAt.X, 0, ElectricBoxAt.Z, yaw: -8))
        {
            b.Box(Post * .8, .1, 1.1, .1, .01).At(0, .55, .06);
            // The shell, open at the front, and its dark inside.
            b.Box(Grey, .56, .68, .03, .01).At(0, 1.34, .115);
            foreach (int side in Props.Sides)
                b.Box(Grey, .03, .68, .26, .008).At(side * .265, 1.34, 0);
            b.Box(Grey, .56, .03, .26, .008).At(0, 1.015, 0);
            b.Box(Grey * .85, .6, .05, .3, .01).At(0, 1.7, 0);
            b.Box(Hex(0x1c2024), .5, .62, .01, .004).At(0, 1.34, .095);
            using (b.Part(out var works, 0, 1.34, .05))
            {
                using (b.Prop("FuseRow"))
                    for (int i = 0; i < 5; i++)
                    {
                        b.Box(Hex(0xd8d0c0), .05, .12, .04, .006).At(-.16 + i * .08, .12, 0);
                        b.Box(Brass, .03, .02, .045, .002).At(-.16 + i * .08, .19, 0);
                        b.Box(Brass, .03, .02, .045, .002).At(-.16 + i * .08, .05, 0);
                    }
                b.Box(Hex(0xb87333).Glossy(.6).As(Finish.Metal), .42, .025, .02, .003).At(0, -.06, -.01);
                b.Box(Hex(0x2a2c30), .36, .1, .05, .008).At(0, -.18, 0);
                foreach (double x in new[] { -.12, 0, .12 })
                    b.Tube(Hex(0xc83020), .008, V(x, -.06, -.02), V(x, -.13, -.04), V(x * 1.2, -.2, -.03));
                b.Sign(Yellow, Sign.Lightning, .06, .17, -.18, -.03);
                using (b.Group(0, -.06, -.03))
                {
                    BoxZap = b.Sparks(.5, 14);
                    BoxZapExplode = b.Sparks(1.4);
                }
                using (b.Part(out var burnt))
                {
                    b.Box(Hex(0x121010), .44, .34, .012, .004).At(0, 0, -.034).NoShadow();
                    b.Box(Hex(0x2a4a6a).Glossy(.9).Clear(.5), .3, .06, .01, .004).At(.02, -.23, -.04);
                    using (b.Group(0, .1, -.05))
                        b.Smoke(Hex(0x3a3a3a), .3);
                    BoxBurnt = burnt;
                }
                BoxWorks = works;
            }
            using (b.Part(out var cover, 0, 1.36, -.135))
            {
                b.Box(Grey * 1.05, .5, .6, .02, .008);
                WarningPlate(b, .2);
                b.Screws(Steel, .44, .54, -.012, .008);
                // Its inside, which shows once it is torn off and lies face down: a rubber gasket round its edge and
                // the box's wiring diagram in a clear pocket, its fuses drawn in a row as the box holds them.
                foreach (int side in Props.Sides)
                {
                    b.Box(Ink * 1.4, .46, .02, .008, .002).At(0, side * .28, .013).NoShadow();
                    b.Box(Ink * 1.4, .02, .54, .008, .002).At(side * .22, 0, .013).NoShadow();
                }
                using (b.Group(0, -.02, .012, yaw: 180))
                {
                    b.Box(Cream * .9, .26, .32, .003, 0).NoShadow();
                    var line = Ink * 1.2;
                    b.Box(line, .2, .006, .001, 0).At(0, .11, -.002).NoShadow();
                    b.Box(line, .2, .006, .001, 0).At(0, -.09, -.002).NoShadow();
                    for (int i = 0; i < 5; i++)
                    {
                        double x = -.08 + i * .04;
                        b.Box(line, .004, .2, .001, 0).At(x, .01, -.002).NoShadow();
                        b.Box(Red * .9, .022, .04, .001, .001).At(x, .02, -.0025).NoShadow();
                    }
                    b.Box(Hex(0xd8e4ec).Clear(.3), .28, .34, .002, .001).At(0, 0, -.004).NoShadow();
                }
                BoxCover = cover;
            }
            b.Disc(Grey * .7, .035, .6, .005, 8).Turn(0, 0, 90).At(.28, 1.15, .06);
            b.Pipe(Grey * .8, .025, V(.3, 1.15, .06), V(.9, 1.15, .06), V(.9, 1.6, .3));
            b.Indicator(Palette.RedLamp, .025, -.18, 1.62, -.14);
        }
        return box;
    }

    /// <summary>A block hut with a tin roof and a steel door that faces the gate.</summary>
    static Node HutModel(Builder b, out WorldText sign)
    {
        const double Width = 3.2,
            Depth = 3,
            Height = 2.6;
        // The front courses leave the doorway open below the lintel.
        const double DoorLeft = -.45,
            DoorRight = .5;
        for (int course = 0; course < 13; course++)
        {
            double y = course * .2 + .1;
            (double X, double Z, double W, double D)[] runs =
                y < 2.1
                    ?
                    [
                        ((-Width / 2 + DoorLeft) / 2, -Depth / 2, DoorLeft + Width / 2, .2),
                        ((Width / 2 + DoorRight) / 2, -Depth / 2, Width / 2 - DoorRight, .2),
                    ]
                    : [(0.0, -Depth / 2, Width, .2)];
            foreach (
                var (x, z, w, d) in runs.Concat([
                    (0.0, Depth / 2, Width, .2),
                    (-Width / 2, 0.0, .2, Depth),
                    (Width / 2, 0.0, .2, Depth),
                ])
            )
                b.Box(b.Vary(Block, .06), w, .19, d, .012).At(x, y, z);
        }
        b.Box(Block * .8, Width + .1, .1, Depth + .1, .02).At(0, .05, 0);
        // The roof falls to the back, and its sheets run front to back.
        using (b.Group(0, Height + .2, 0, pitch: -6))
            for (int i = 0; i < 9; i++)
                b.Box(b.Vary(Tin, .05), .4, .03, Depth + .5, .006)
                    .At(-1.6 + i * .4 + .2, 0, 0)
                    .Turn(0, 0, i % 2 == 0 ? 1.5 : -1.5);
        // A small barred window on the west side, and the door.
        using (b.Group(-Width / 2 - .01, 1.6, .4, yaw: 90))
        {
            b.Box(Hex(0x243040).Glossy(.8), .6, .5, .02, .004);
            for (int i = 0; i < 4; i++)
                b.Rod(Post, .012, V(-.22 + i * .15, -.25, -.02), V(-.22 + i * .15, .25, -.02));
        }
        Node door;
        using (b.Part(out door, -.45, 0, -Depth / 2 - .11, yaw: 105))
        {
            b.Box(Hex(0x3a5a6a).Glossy(.4).As(Finish.Metal), .95, 2.05, .05, .01).At(.475, 1.025, 0);
            b.Box(Steel, .04, .16, .05, .008).At(.85, 1.05, -.04);
            b.Rivets(Steel, .85, 1.95, -.03);
        }
        // The warning is screwed to the wall beside the doorway, since the door stands open edge-on to anyone outside.
        using (b.Group((DoorRight + Width / 2) / 2 + .03, 1.55, -Depth / 2 - .105))
        {
            b.Box(Yellow, .8, .3, .01, .004);
            b.Screws(Steel, .73, .23, -.006, .008);
            sign = b.Lettering(Print, "", .09, 0, 0, -.006, within: .72);
        }
        // The frame round the doorway.
        foreach (double x in new[] { DoorLeft - .03, DoorRight + .03 })
            b.Box(Hex(0x2a3a44), .06, 2.12, .26, .01).At(x, 1.06, -Depth / 2);
        b.Box(Hex(0x2a3a44), 1.05, .08, .26, .01).At(.025, 2.1, -Depth / 2);
        return door;
    }

    /// <summary>A rusty shipping container, ribbed, with its doors at the west end.</summary>
    static void ContainerModel(Builder b)
    {
        const double Length = 6,
            Height = 2.5,
            Depth = 2.4;
        b.Box(Rust, Length, Height, Depth, .03).At(0, Height / 2 + .05, 0);
        for (double x = -Length / 2 + .15; x < Length / 2; x += .3)
            foreach (int side in new[] { -1, 1 })
                b.Box(Rust * (x % .6 < .3 ? .9 : 1.05), .12, Height - .2, .04, .01)
                    .At(x, Height / 2 + .05, side * (Depth / 2 + .015));
        foreach (var (i, k) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            b.Box(Rust * .7, .16, Height + .05, .16, .01)
                .At(i * (Length / 2 - .08), Height / 2 + .05, k * (Depth / 2 - .08));
        using (b.Group(-Length / 2 - .03, 0, 0))
            foreach (double z in new[] { -.4, .4 })
            {
                b.Rod(Steel, .02, V(0, .3, z), V(0, Height - .2, z));
                b.Box(Steel, .06, .08, .12, .01).At(-.02, 1.2, z);
            }
        b.Box(Cream * .9, 1.2, .3, .02, 0).At(0, 2.1, -Depth / 2 - .04);
    }

    /// <summary>The lattice mast in red and white bands, its ladder, its dish turned to the sea and its lamp.</summary>
    static Node RadarMast(Builder b)
    {
        const double Foot = .9,
            Crown = .35;
        double Half(double y) => Foot + (Crown - Foot) * y / MastHeight;
        Vector3 Leg(int i, double y) => V(Half(y) * (i is 0 or 3 ? -1 : 1), y, Half(y) * (i < 2 ? -1 : 1));
        const double Band = 2.25;
        for (int band = 0; band < 8; band++)
        {
            double low = band * Band,
                high = low + Band;
            var paint = band % 2 == 0 ? MastRed : MastWhite;
            for (int i = 0; i < 4; i++)
            {
                b.Rod(paint, .05, Leg(i, low), Leg(i, high));
                int next = (i + 1) % 4;
                b.Tube(paint * .95, .018, Leg(i, low), Leg(next, high));
                b.Tube(paint * .95, .018, Leg(next, low), Leg(i, high));
                b.Tube(paint, .022, Leg(i, high), Leg(next, high));
            }
        }
        for (int i = 0; i < 4; i++)
            b.Box(Concrete, .5, .3, .5, .03).At(Leg(i, 0) + V(0, .1, 0));
        // The ladder up the face toward the gate.
        using (b.Group(0, 0, -Foot - .12))
        using (b.Group(pitch: Math.Atan2(Foot - Crown, MastHeight) * 180 / Math.PI))
            b.Ladder(Steel * .9, MastHeight - .4, .4);
        // Two platforms, the dish and the lamp.
        foreach (double y in new[] { 9.0, MastHeight - 4.5 })
        {
            double half = Half(y) + .35;
            b.Box(Grey * .8, half * 2, .05, half * 2, .01).At(0, y, 0);
            b.Railing(
                Post,
                Post,
                V(-half, y, -half),
                V(half, y, -half),
                V(half, y, half),
                V(-half, y, half),
                V(-half, y, -half)
            );
        }
        Node dish;
        using (b.Part(out dish, -.2, MastHeight - 3.2, -.5, yaw: -60))
        {
            b.Lathe(MastWhite * .95, 24, 0, 0, .5, .08, .95, .3, 1.25, .55, 1.3, .6).Turn(-90).At(0, 0, -.1);
            b.Hoop(Grey, 1.28, .04).Turn(-90).At(0, 0, -.7);
            foreach (int side in new[] { -1, 1 })
                b.Tube(Grey, .02, V(side * .9, 0, -.55), V(0, 0, -1.5));
            b.Tube(Grey, .02, V(0, .9, -.55), V(0, 0, -1.5));
            b.Disc(Grey, .09, .2).Turn(-90).At(0, 0, -1.5);
            b.Box(Grey * .8, .3, .3, .5, .02).At(0, 0, .25);
        }
        b.Rod(Grey, .04, V(0, MastHeight, 0), V(0, MastHeight + 1.2, 0));
        b.Ball(Hex(0x5a1410).Glossy(.8), .14).At(0, MastHeight + 1.25, 0);
        Node beacon;
        using (b.Part(out beacon, 0, MastHeight + 1.25, 0))
        using (b.Part("Lamp"))
            b.Ball(Palette.RedLamp, .15);
        beacon.Add(new Beacon());
        b.Ball(Palette.RedLamp, .1).At(Leg(0, 9.1) + V(-.35, .05, -.35));
        return dish;
    }

    /// <summary>The terminal in a steel cabinet on its post, under a hood against the rain, facing the way up.</summary>
    static OutpostTerminal Kiosk(Builder b)
    {
        b.Box(Concrete, .7, .18, .6, .03).At(0, .09, 0);
        b.Box(Hood * .8, .22, TerminalHeight - .4, .22, .01).At(0, .18 + (TerminalHeight - .58) / 2, .05);
        b.Box(Hood, 1.02, .82, .36, .02).At(0, TerminalHeight, 0);
        using (b.Group(0, TerminalHeight + .48, -.12, pitch: -14))
            b.Box(Hood * 1.1, 1.14, .04, .62, .012);
        foreach (int side in new[] { -1, 1 })
            b.Box(Hood * .9, .04, .8, .3, .008).At(side * .5, TerminalHeight, -.2);
        b.Screws(Steel, .96, .76, -.181, .008);
        b.Pipe(Grey * .7, .025, V(.1, .2, .16), V(.1, .05, .5), V(.1, .05, 1.6));
        using (b.Group(0, TerminalHeight, -.18))
            return new OutpostTerminal(b, 1);
    }

    /// <summary>
    /// An army-green steel chest on two runners, its lid held shut by a rusted-up hasp. Inside lie a scrap of blueprint and
    /// a small padlock key; a crowbar that only the layout shows levers it open.
    /// </summary>
    static (Node Lid, Node Hasp, Node Piece, Node Key, Node Crowbar, WorldText Stencil) Supplies(Builder b)
    {
        const double Width = 1.05,
            Height = .52,
            Depth = .6;
        foreach (double z in new[] { -.2, .2 })
            b.Box(Oak * .8, Width + .1, .08, .12, .01).At(0, .04, z);
        // Stones and a tuft of the hill's grass about its feet.
        using (b.Group(0, 0, -.55))
            b.Pebbles(Stone, 1.6, .5, 9, .05);
        foreach (var (x, z) in new[] { (-.72, -.1), (.66, .32) })
            using (b.Group(x, 0, z))
                b.GrassTuft(Hex(0x8aa050), .32);
        using (b.Group(0, .08, 0))
        {
            // The walls, with a floor, so that the open chest shows a dark inside.
            b.Box(Olive * .6, Width - .04, .02, Depth - .04, .004).At(0, .02, 0);
            b.Box(Olive, Width, Height, .03, .008).At(0, Height / 2, -Depth / 2 + .015);
            b.Box(Olive, Width, Height, .03, .008).At(0, Height / 2, Depth / 2 - .015);
            b.Box(Olive, .03, Height, Depth, .008).At(-Width / 2 + .015, Height / 2, 0);
            b.Box(Olive, .03, Height, Depth, .008).At(Width / 2 - .015, Height / 2, 0);
            foreach (int side in new[] { -1, 1 })
            {
                b.Box(Olive * .85, .05, Height - .06, Depth + .02, .008).At(side * (Width / 2 - .14), Height / 2, 0);
                b.Rod(
                    Ink,
                    .015,
                    V(side * (Width / 2 + .01), Height * .65, -.09),
                    V(side * (Width / 2 + .04), Height * .65, 0),
                    V(side * (Width / 2 + .01), Height * .65, .09)
                );
            }
            // A folded army blanket fills it nearly to the rim, so that what lies on it is seen over the front wall.
            b.Box(Hex(0x3c4230), Width - .07, .3, Depth - .07, .01).At(0, .17, 0);
            foreach (var (x, z, w) in new[] { (-.22, -.04, .5), (.2, .06, .46), (0.0, -.14, .9) })
                b.Cushion(b.Vary(Hex(0x4a5238), .08), w, .09, .3, .5, .3).At(x, .33, z).NoShadow();
            // Rivets along the seams of the front.
            for (int i = 0; i < 7; i++)
                foreach (double y in new[] { .03, Height - .03 })
                    b.Rivet(Olive * .8, -Width / 2 + .06 + i * (Width - .12) / 6, y, -Depth / 2 - .002, .009);
        }
        WorldText stencil;
        using (b.Group(0, .08 + Height * .42, -Depth / 2 - .002))
        {
            stencil = b.Lettering(Cream * .85, "", .085, .12, 0, 0, within: .7);
            b.Sign(Cream * .85, Sign.Cross, .1, -.32, 0, 0);
        }

        Node lid,
            hasp,
            piece,
            key,
            crowbar;
        using (b.Part(out lid, 0, .08 + Height, Depth / 2))
        {
            b.Box(Olive * 1.05, Width + .02, .05, Depth + .02, .01).At(0, .025, -Depth / 2);
            b.Box(Olive * .95, Width - .08, .02, Depth - .08, .006).At(0, .06, -Depth / 2);
            b.Box(Olive * .6, Width - .1, .01, Depth - .1, .004).At(0, -.006, -Depth / 2);
            foreach (double x in new[] { -.35, .35 })
                b.Disc(Ink, .02, .06, .004, 8).Turn(0, 0, 90).At(x, 0, .01);
        }
        // Years of sea air have grown a crust over the hasp and its staple, brown and flaking, and run down the paint
        // below in streaks: it reads as rusted solid, not as a red catch.
        var crust = new Random(5);
        using (b.Part(out hasp, 0, .08 + Height + .01, -Depth / 2 - .02))
        {
            b.Box(RustCrust, .09, .16, .012, .004).At(0, -.07, 0);
            b.Box(RustCrust * .8, .05, .05, .05, .006).At(0, -.13, -.02);
            b.Disc(RustCrust * .6, .012, .06, .002, 8).Turn(0, 0, 90).At(0, -.13, -.03);
            for (int i = 0; i < 14; i++)
            {
                bool onStaple = i % 3 == 0;
                double size = crust.Between(.008, .018);
                b.Boulder(RustCrust.Mix(RustFlake, crust.Between(0, .8)), size, size * .6)
                    .Turn(-90, 0, crust.Between(0, 360))
                    .At(
                        onStaple ? crust.Between(-.03, .03) : crust.Between(-.04, .04),
                        onStaple ? crust.Between(-.155, -.105) : crust.Between(-.14, .0),
                        onStaple ? -.045 : -.006
                    )
                    .NoShadow();
            }
        }
        b.Box(RustCrust * .85, .11, .06, .03, .004).At(0, .08 + Height - .13, -Depth / 2 - .012);
        for (int i = 0; i < 5; i++)
        {
            double length = crust.Between(.06, .16);
            b.Box(Olive.Mix(RustCrust, crust.Between(.3, .55)), crust.Between(.005, .01), length, .002, 0)
                .At(crust.Between(-.05, .05), .08 + Height - .16 - length / 2, -Depth / 2 - .002)
                .NoShadow();
        }
        using (b.Part(out piece, -.2, .48, .03, yaw: 12, pitch: 82))
            World.BlueprintPiece.Model(b, 4);
        using (b.Part(out key, .3, .49, .1, yaw: -30, pitch: 86))
            PadlockKeyModel(b);
        using (b.Part(out crowbar, .04, .08 + Height - .02, -Depth / 2 - .07))
            CrowbarModel(b);
        return (lid, hasp, piece, key, crowbar, stencil);
    }

    /// <summary>A small steel padlock key on an orange tag, lying flat.</summary>
    public static void PadlockKeyModel(Builder b)
    {
        b.Key(Steel, .13);
        b.Box(Orange, .075, .045, .005, .002).At(-.11, 0, .004);
        b.Hoop(Brass, .014, .003).At(-.065, 0, .002);
    }

    /// <summary>A crowbar, its claw in the seam at the origin and its shaft reaching out toward -z and up.</summary>
    public static void CrowbarModel(Builder b)
    {
        b.Rod(Hex(0xb02c24).Glossy(.6), .014, V(0, 0, 0), V(0, .03, -.05), V(0, .3, -.5));
        b.Rod(Steel, .015, V(0, 0, 0), V(0, -.02, .05));
    }
}
