namespace Zenmark.World;

// The card table in the middle of the lobby and the casket on it, and what furnishes and lights the rest.
public sealed partial class B1LobbySet
{
    /// <summary>The grid's cells: seven a row, seven rows.</summary>
    public const int GridSide = 7;

    const double CellPitch = .034;

    /// <summary>The suits of the keyholes: clubs and spades at the left end, hearts and diamonds at the right.</summary>
    static readonly (Sign Suit, Paint Ink, double End, double Along)[] Suits =
    [
        (Sign.Club, Hex(0x1c1c20), -1, -.08),
        (Sign.Spade, Hex(0x1c1c20), -1, .08),
        (Sign.Heart, Hex(0xc0202c), 1, .08),
        (Sign.Diamond, Hex(0xc0202c), 1, -.08),
    ];

    static void CardTable(Builder b, out Node table)
    {
        using (b.Part(out table, TableAt.X, 0, TableAt.Z))
        {
            b.Box(Walnut, .9, .04, .9, .01).At(0, .72, 0);
            b.Box(Baize, .8, .006, .8, .002).At(0, .743, 0);
            foreach (int x in Props.Sides)
            foreach (int z in Props.Sides)
                b.Box(Walnut * .9, .04, .7, .04, .006).At(x * .4, .35, z * .4);
            // A hand of cards left face down, and a score pad.
            using (b.Group(.28, .747, -.28, yaw: 20))
                for (int card = 0; card < 4; card++)
                    b.Box(Hex(0xa82c2c), .06, .002, .09, .001).At(card * .012, card * .002, 0).Turn(y: card * 8);
            using (b.Group(-.3, .747, .25, yaw: -12))
            {
                b.Box(Paper, .1, .004, .14, .001);
                for (int line = 0; line < 5; line++)
                    b.Box(Print * 1.6, .07, .001, .003, 0).At(-.005, .003, -.05 + line * .022);
            }
        }
    }

    /// <summary>
    /// A walnut casket with brass corners, its lid inlaid with the four suits. Each end has two keyholes under their suits;
    /// inside, a plate of seven by seven cells with a spade at the first, and a recess for a gem.
    /// </summary>
    void Casket(Builder b)
    {
        using var part = b.Part("Box", BoxAt.X, BoxAt.Y, BoxAt.Z);
        Box = b.Node;
        double w = BoxWidth,
            d = BoxDepth,
            h = BoxHeight;
        // The walls, left open at the top.
        b.Box(CasketWood, w, .02, d, .004).At(0, .01, 0);
        foreach (int side in Props.Sides)
        {
            b.Box(CasketWood, .025, h, d, .004).At(side * (w / 2 - .0125), h / 2, 0);
            b.Box(CasketWood, w, h, .025, .004).At(0, h / 2, side * (d / 2 - .0125));
            foreach (int z in Props.Sides)
                b.Box(Brass, .04, h + .01, .04, .006).At(side * (w / 2 - .012), h / 2, z * (d / 2 - .012));
        }
        b.Box(Brass, w + .02, .012, d + .02, .004).At(0, .006, 0);

        // The keyholes, each under its suit on a brass plate; a key that goes in stays, turned.
        foreach (var (suit, ink, end, along) in Suits)
            using (b.Group(end * (w / 2 + .001), h * .48, along, yaw: end * -90))
            {
                b.Box(Brass, .11, .15, .006, .003).At(0, .01, -.003);
                b.Sign(ink, suit, .045, 0, .05, -.007, .003);
                Node keyhole,
                    key;
                using (b.Part(out keyhole, 0, -.025, -.007))
                    b.Keyhole(Steel * 1.2, .02);
                // The key's blade goes in along its shaft, the bow standing out of the keyhole.
                using (b.Part(out key, 0, -.025, -.01, yaw: -90))
                using (b.Group(-.016, 0, 0))
                    b.Key(Brass, .11, suit);
                switch (suit)
                {
                    case Sign.Club:
                        (KeyholeClubs, KeyClubs) = (keyhole, key);
                        break;
                    case Sign.Spade:
                        (KeyholeSpades, KeySpades) = (keyhole, key);
                        break;
                    case Sign.Heart:
                        (KeyholeHearts, KeyHearts) = (keyhole, key);
                        break;
                    default:
                        (KeyholeDiamonds, KeyDiamonds) = (keyhole, key);
                        break;
                }
            }

        // Inside: a plate of cells in black enamel with a brass grid between them.
        using (b.Part("Inside", 0, .02, 0))
        {
            BoxInside = b.Node;
            b.Box(Hex(0x6c2a30), w - .05, .006, d - .05, .002).At(0, .003, 0);
            double grid = GridSide * CellPitch;
            b.Box(Brass, grid + .016, .008, grid + .016, .003).At(-.08, .004, 0);
            using (b.Part("Cells", -.08 - grid / 2 + CellPitch / 2, .009, grid / 2 - CellPitch / 2))
            {
                Cells = b.Node;
                for (int cell = 0; cell < GridSide * GridSide; cell++)
                    using (b.Part($"Cell{cell}", cell % GridSide * CellPitch, 0, -(cell / GridSide) * CellPitch))
                    using (b.Slot(0))
                        b.Box(CellDark, CellPitch - .005, .003, CellPitch - .005, .001);
            }
            // The spade that marks the first cell, over its top left corner.
            using (b.Group(-.08 - grid / 2 - .02, .01, grid / 2 + .02, pitch: 90))
                b.Sign(Cream, Sign.Spade, .03);
            b.Box(CasketWood * .7, .1, .02, .1, .01).At(.19, .01, 0);
            b.Ring(Brass, .03, .04, .01, .002).Turn(90).At(.19, .012, 0);
            using (b.Part("Gem", .19, .03, 0))
            {
                Gem = b.Node;
                b.Gem(Hex(0x40c8e8).Glossy(.9).Glowing(.6), .026);
            }
        }

        // The lid, hinged along its back edge.
        using (b.Part("Lid", 0, h, d / 2))
        {
            BoxLid = b.Node;
            b.Box(CasketWood, w + .02, .025, d + .02, .006).At(0, .0125, -d / 2);
            b.Box(Brass, w + .03, .006, d + .03, .003).At(0, .002, -d / 2);
            b.Box(Baize, w - .08, .003, d - .08, .001).At(0, .026, -d / 2);
            foreach (var (i, (suit, ink, _, _)) in Suits.Index())
                using (b.Group(-.18 + i * .12, .028, -d / 2, pitch: 90))
                    b.Sign(ink, suit, .07, depth: .002);
            b.Box(CasketWood * .8, w - .02, .015, d - .02, .004).At(0, -.008, -d / 2);
        }
    }

    static void Dressing(
        Builder b,
        out Node bench,
        out Node extinguisher,
        out Node floorSign,
        out Node pipes,
        out Node plant,
        out Node runner,
        out Node vent,
        out Node fanBlades,
        out Node clock,
        out Node secondHand
    )
    {
        // An extractor high in the left wall, its blades turning slowly behind their grille.
        using (b.Part(out vent, -HalfWidth + .02, 2.4, 3.4, yaw: -90))
        {
            b.Box(Steel * .7, .5, .5, .04, .01);
            b.Ring(Steel * .5, .17, .2, .06, .004).At(0, 0, -.03);
            using (b.Part(out fanBlades, 0, 0, -.01))
                for (int blade = 0; blade < 5; blade++)
                    using (b.Group(roll: blade * 72))
                        b.Box(Hex(0x3c4248), .05, .16, .006, .003).At(0, .085, 0).Turn(y: 20);
            b.Grille(Steel * .8, .44, .44);
        }
        // A wall clock over the bench, its second hand going round.
        using (b.Part(out clock, -HalfWidth + .02, 1.75, 4.35, yaw: -90))
        {
            b.Disc(Cream * .9, .2, .03).Turn(-90).At(0, 0, -.015);
            b.Ring(Brass, .19, .22, .05, .006).At(0, 0, -.02);
            b.Around(12, 0, hour => b.Box(Print, .008, hour % 3 == 0 ? .04 : .02, .004, 0).At(0, .16, -.034));
            b.Box(Print, .012, .1, .004, .002).At(0, .04, -.037).Turn(z: -60);
            b.Box(Print, .008, .15, .004, .002).At(.02, .05, -.04).Turn(z: -160);
            using (b.Part(out secondHand, 0, 0, -.044))
                b.Box(Red, .004, .17, .003, 0).At(0, .06, 0);
        }
        using (b.Part(out plant, -3.85, 0, 4.95))
            b.BroadPlant(Teal, 7, 1.4);
        using (b.Part(out runner, LiftAt.X, .006, 4.1))
            b.Rug(Hex(0x8a2830), Mustard * .9, 1.5, 2.4);
        using (b.Part(out bench, -3.4, 0, 1.2, yaw: 90))
        {
            b.Box(Teak * .9, 1.6, .05, .4, .01).At(0, .45, 0);
            foreach (int side in Props.Sides)
                b.Box(Steel, .05, .45, .36, .008).At(side * .7, .225, 0);
        }
        using (b.Part(out extinguisher, -HalfWidth + .12, 0, 4.3, yaw: 180))
        {
            b.Disc(Red, .085, .5).At(0, .3, 0);
            b.Disc(Gunmetal, .035, .1).At(0, .85, 0);
            b.Tube(Ink, .015, V(0, .88, 0), V(-.06, .8, -.04), V(-.08, .55, -.06));
            b.Box(Steel * .8, .04, .3, .2, .006).At(.08, .6, 0);
        }
        using (b.Part(out floorSign, -.62, 2.45, Back - .075))
        {
            b.Lettering(Hex(0xe8c040), "B1", .32);
            b.Box(Hex(0xe8c040), .5, .02, .004, 0).At(0, -.22, .002);
        }
        using (b.Part(out pipes, 0, Height - .22, Back - .18))
        {
            b.Pipe(Hex(0x6a7060).Glossy(.4), .05, V(-HalfWidth, 0, 0), V(HalfWidth, 0, 0));
            b.Pipe(Hex(0x8a5030).Glossy(.4), .035, V(-HalfWidth, .12, -.05), V(HalfWidth, .12, -.05));
            foreach (double x in new[] { -3.2, -1.2, 2.6 })
                b.Box(Steel * .7, .04, .2, .12, .006).At(x, .06, .03);
        }
        // The lower walls painted green up to a mustard line at hand height, as a base marks its corridors; on the back
        // wall the paint stops short of the lift's frame, the old brick and the workshop's door.
        foreach (int side in Props.Sides)
        {
            b.Box(Mustard * .8, .006, .09, Back - Front - .2, 0)
                .At(side * (HalfWidth + .047), 1.05, (Back + Front) / 2);
            b.Box(DadoPaint, .004, .9, Back - Front - .2, 0).At(side * (HalfWidth + .048), .55, (Back + Front) / 2);
        }
        foreach (
            var (from, to) in new[]
            {
                (-HalfWidth + .05, BrickDoorAt.X - .6),
                (BrickDoorAt.X + 2.0, LiftAt.X - LiftGap - .12),
                (LiftAt.X + LiftGap + .12, GadgetDoorAt.X - GadgetHalf - .12),
                (GadgetDoorAt.X + GadgetHalf + .12, HalfWidth - .05),
            }
        )
        {
            b.Box(DadoPaint, to - from, .9, .004, 0).At((from + to) / 2, .55, Back - .062);
            b.Box(Mustard * .8, to - from, .09, .006, 0).At((from + to) / 2, 1.05, Back - .063);
        }
        // A notice board on the left wall under the extractor, its papers pinned askew.
        using (b.Group(-HalfWidth - .04, 1.45, 3.45, yaw: -90))
        {
            b.Box(Teak * .8, .92, .75, .03, .008);
            b.Box(Hex(0x9a7448), .84, .67, .01, .003).At(0, 0, -.016);
            foreach (
                var (x, y, w, h, roll) in new[]
                {
                    (-.26, .1, .21, .3, -4.0),
                    (-.02, .15, .19, .27, 3.0),
                    (.24, .12, .22, .2, -2.0),
                    (-.16, -.2, .27, .18, 2.0),
                    (.2, -.16, .18, .25, -6.0),
                }
            )
                using (b.Group(x, y, -.023, roll: roll))
                {
                    b.Box(b.Vary(Cream * .95, .08), w, h, .002, 0);
                    for (double line = h / 2 - .05; line > -h / 2 + .04; line -= .03)
                        b.Box(Print * 1.4, w * .7, .006, .001, 0).At(-w * .08, line, -.0015);
                    b.Box(Red, .016, .016, .012, .005).At(0, h / 2 - .02, -.006);
                }
        }
        // The fuse box by the workshop's door, its conduit climbing to the pipes.
        using (b.Group(HalfWidth + .04, 1.6, 4.55, yaw: 90))
        {
            b.Box(Steel * .9, .42, .56, .14, .012).At(0, 0, -.07);
            b.Box(Steel * 1.1, .38, .52, .01, .006).At(0, 0, -.145);
            b.Box(Steel * .7, .03, .12, .03, .006).At(.15, 0, -.16);
            b.Box(Mustard, .16, .14, .003, .002).At(0, .14, -.152);
            b.Sign(Print, Sign.Lightning, .09, 0, .14, -.155);
            b.Pipe(Steel * .7, .02, V(-.1, .28, -.04), V(-.1, Height - 1.6 - .05, -.04));
        }
        // A fire bell between the lift and the workshop, its wire run down to the fuse box's conduit in a clip.
        using (b.Group(1.95, 2.3, Back - .065))
        {
            b.Box(Red * .8, .12, .12, .04, .008).At(0, 0, -.02);
            b.Lathe(Red.Glossy(.7), 20, 0, 0, .11, 0, .12, .025, .1, .06, 0, .07).Turn(-90).At(0, 0, -.04);
            b.Disc(Steel, .018, .03).Turn(-90).At(0, 0, -.11);
            b.Rod(Steel * .7, .008, V(0, -.06, -.01), V(0, -.3, -.01), V(.5, -.3, -.01));
        }
        // A strip of lamps under each ceiling beam.
        for (double z = -1.4 + 1.2; z < Back; z += 2)
            b.Box(Hex(0xf8f0e0).Glowing(1.8), 1.6, .03, .08, .01).At(.3, Height - .31, z);
    }

    static void Lights(Builder b)
    {
        // Brass lamps either side of the lift, and a warm wash on the right wall.
        foreach (int side in Props.Sides)
            using (b.Group(LiftAt.X + side * .98, 2.0, Back - .07))
                b.Sconce(1.1);
        b.Spot(Hex(0xffd8a8), 6, 7, V(1.5, Height - .2, 1.5), V(HalfWidth, .8, 3.2), 55, .2);
        b.Spot(Hex(0xe8f0f0), 15, 12, V(.3, Height - .35, .8), V(-.4, 0, 4.2), 72, .15, shadow: true);
        b.Spot(Hex(0xffe2b8), 10, 6, V(-.6, Height - .1, 1.1), BoxAt, 16, .05, shadow: true);
        b.Pool(BricksAt, BricksAt + V(.4, 1.2, -1.6), .9, 3);
        b.Pool(GadgetPanelAt, GadgetPanelAt + V(-.6, .9, -1.4), .5, 2.2);
        b.Pool(GadgetDoorAt + V(0, 1.2, 0), GadgetDoorAt + V(-.3, 2.6, -1.8), 1, 2.6);
        b.Pool(CallButtonAt, CallButtonAt + V(-.4, .9, -1.3), .5, 2.2);
        b.CloseUpLight(BoxAt + V(0, .1, 0), BoxAt + V(-.2, .7, -.4), .35, 2.4, PortalType.B1Lobby_BoxInside);
        b.CloseUpLight(BricksAt, BricksAt + V(-.3, .6, -1.1), .8, 2.2, PortalType.B1Lobby_OutdoorPathDoorBricks);
        b.CloseUpLight(BoxAt + V(-BoxWidth / 2, .1, 0), BoxAt + V(-.7, .4, -.3), .3, 2, PortalType.B1Lobby_BoxLeft);
        b.CloseUpLight(BoxAt + V(BoxWidth / 2, .1, 0), BoxAt + V(.7, .4, -.3), .3, 2, PortalType.B1Lobby_BoxRight);
    }
}
