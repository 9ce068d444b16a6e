namespace Zenmark.World;

/// <summary>
/// Ruby's hub under the house: a teak and mustard lounge with a fireplace, a sofa and a round table. A lever behind the
/// painting sinks the furniture into the floor and raises a cyan-lit command centre, the console on the left and a glass
/// tube on the right. The back wall, with the door, the painting and the outpost, is the same in both looks.
/// </summary>
public sealed class ControlRoomSet : Set
{
    public const string TransformState = "ControlRoomTransform";
    public const float TransformSeconds = 3.4f;

    public const double HalfWidth = 4.5,
        Back = 7,
        Front = -1.2,
        Height = 3,
        Sink = 1.3;

    public static readonly Vector3 VentAt = V(-HalfWidth, .5, 0),
        DoorAt = V(.7, 0, Back),
        PaintingAt = V(-1.6, 1.65, Back - .03),
        LeverAt = V(-1.6, 1.6, Back - .02),
        PotAt = V(-3.1, 0, Back - .5),
        OutpostAt = V(2.5, 1.35, Back),
        ChairAt = V(-1.1, 0, 4.4),
        SideTableAt = V(-2.1, 0, 4.6),
        SofaAt = V(-2.3, 0, 2.4),
        TableAt = V(.5, 0, 2.6),
        TvAt = V(4.05, 0, 3.4),
        FireplaceAt = V(-HalfWidth, 0, 3.4),
        ConsoleAt = V(-3.6, 0, 3.3),
        TubeAt = V(3.3, 0, 5.3),
        TubePanelAt = V(HalfWidth - .03, 1.3, 4.1),
        DecoyAt = V(3.6, 1.5, Back - .03);

    public static readonly Shot Standing = new(V(.2, 1.7, -.9), V(-.1, 1.05, 5.5), 62);

    static readonly Paint TeakPanel = Teak * .85,
        Carpet = Hex(0x8a5a2c),
        Wallpaper = Hex(0xc89a52),
        Ceil = Hex(0xe2d2b2),
        Sofa = Hex(0xd8962c).Glossy(.15),
        Brick = Hex(0x8c5c44),
        Cyan = Hex(0x4ce8ff).Glowing(2.4),
        CyanDim = Hex(0x3cc0d8).Glowing(.8),
        Console = Hex(0x3c4a58).Glossy(.5).As(Finish.Metal),
        Screen = Hex(0x0e2a38).Glossy(.8),
        TubeGlass = Hex(0xb8f0ff).Glossy(.9).Clear(.3);

    public readonly Animator Animator;
    public readonly Clip Transformation;

    public readonly Node Lounge,
        Chair,
        Cushion,
        Batteries,
        SideTable,
        Remote,
        Sofa1,
        Table,
        TableTop,
        Tv,
        TvScreen,
        TvPicture,
        MasterScreen,
        BlueprintPiece,
        Fireplace,
        ConsoleDesk,
        Tube,
        TubeDoor,
        Decoys,
        Pot,
        PotButton,
        Painting,
        LeverBox,
        Lever,
        LeverPlate,
        OutpostCover,
        Door,
        SkyLight;
    public readonly Node[] Arrows;
    public readonly SecurityPanel DoorPanel,
        TubePanel;
    public readonly OutpostTerminal Outpost;

    public ControlRoomSet()
        : base(Moods.Indoors with { Above = Hex(0xf0c888).Linear(.34), Below = Hex(0x8a6040).Linear(.3) })
    {
        Animator = Root.Add(new Animator());
        Transformation = Animator.Add(TransformState, TransformSeconds);

        using var b = Build();
        b.Seed(66);
        Shell(b);

        using (b.Part(out Lounge, 0, 0, 0))
        {
            using (b.Group(TableAt + V(0, .005, 0)))
                b.RoundRug(Hex(0x6c3c1c), Mustard * .9, 1.6);
        }
        using (b.Part(out Sofa1, SofaAt.X, 0, SofaAt.Z, yaw: 70))
            Couch(b, 2.1);
        // What lies on or in the furniture is a part of it, so that it sinks along.
        using (b.Part(out Chair, ChairAt.X, 0, ChairAt.Z, yaw: 110))
        {
            Couch(b, .9);
            using (b.Part(out Cushion, 0, .44, 0))
                b.Cushion(Sofa * 1.08, .72, .13, .62);
            using (b.Part(out Batteries, .05, .42, -.05, yaw: 30))
            {
                b.Disc(Hex(0x2a2a30), .018, .1).Turn(0, 0, 90).At(0, .018, 0);
                b.Disc(Hex(0xd8a020), .018, .1).Turn(0, 0, 90).At(0, .018, .04);
            }
        }
        using (b.Part(out SideTable, SideTableAt.X, 0, SideTableAt.Z))
        {
            b.Disc(Teak, .3, .03).At(0, .55, 0);
            b.Disc(Walnut, .05, .55);
            b.Disc(Walnut, .2, .02).At(0, .01, 0);
            using (b.Part(out Remote, 0, .575, 0, yaw: 25))
                RemoteControl(b);
        }
        using (b.Part(out Table, TableAt.X, 0, TableAt.Z))
        {
            b.Disc(Walnut, .08, .68);
            b.Disc(Walnut, .35, .04).At(0, .02, 0);
            using (b.Part(out BlueprintPiece, .1, .66, -.05, yaw: 20))
            {
                b.Box(Hex(0x2c5ca8), .3, .004, .22, 0);
                b.Box(Hex(0xd8e4f4).Glowing(.2), .24, .002, .006, 0).At(0, .003, .04);
                b.Box(Hex(0xd8e4f4).Glowing(.2), .006, .002, .16, 0).At(-.06, .003, 0);
            }
            using (b.Part(out TableTop, 0, .7, 0))
            {
                b.Disc(Teak, .75, .05);
                b.Disc(Mustard * .8, .6, .052, .004, 40).At(0, .001, 0);
                b.Disc(Teak * 1.05, .56, .054, .004, 40).At(0, .002, 0);
            }
        }
        using (b.Part(out Tv, TvAt.X, 0, TvAt.Z, yaw: 90))
        {
            Television(b);
            using (b.Part(out TvScreen, 0, 1.02, -.165))
                b.Box(Hex(0x2c3430).Glossy(.9), .66, .48, .01, .004);
            using (b.Part(out TvPicture, 0, 1.02, -.172))
                Infomercial(b);
        }
        using (b.Part(out Fireplace, FireplaceAt.X + .05, 0, FireplaceAt.Z, yaw: -90))
            Hearth(b);

        using (b.Part(out ConsoleDesk, ConsoleAt.X, -Sink, ConsoleAt.Z, yaw: -90))
        {
            CommandDesk(b);
            using (b.Part(out MasterScreen, 0, 1.55, .245))
                b.Box(Hex(0x142830).Glossy(.8), .7, .5, .01, .004);
        }
        using (b.Part(out Tube, TubeAt.X, -Sink - 1.5, TubeAt.Z))
        {
            GlassTube(b);
            using (b.Part(out TubeDoor, 0, 0, 0))
                b.Sweep(TubeGlass, 150, .6, 0, .6, 2.3).At(0, .1, 0).Turn(0, -165);
        }
        using (b.Group(TubePanelAt, yaw: 90))
            TubePanel = new SecurityPanel(b, "TUBE", 1);
        using (b.Part(out Decoys, DecoyAt.X, DecoyAt.Y, DecoyAt.Z))
            DecoyButtons(b);

        using (b.Part(out Pot, PotAt.X, 0, PotAt.Z))
            b.BroadPlant(Mustard * .8, 9, 1.3);
        using (b.Part(out PotButton, PotAt.X + .17, .33, PotAt.Z - .1))
            b.Button(RedLamp * .6, .025);
        using (b.Part(out LeverBox, LeverAt.X, LeverAt.Y, LeverAt.Z))
        {
            b.Box(Ink, .7, .55, .08, .01).At(0, 0, -.02);
            using (b.Part(out LeverPlate, 0, 0, -.07))
            {
                // Rim, face, stencil and the arrows' dark track, in that order: the track is what the arrows fade to.
                b.Box(Gunmetal, .5, .4, .02, .006);
                b.Box(Hex(0x283038), .46, .36, .01, .004).At(0, 0, -.012).Slot(1);
                b.Box(Cream * .6, .3, .03, .004, 0).At(0, .15, -.018).Slot(2);
                b.Box(Hex(0x1a5a66), .46, .06, .01, .004).At(0, -.16, -.018).Slot(3);
            }
            var arrows = new List<Node>();
            for (int i = 0; i < 5; i++)
                using (b.Part(out var arrow, -.16 + i * .08, -.16, -.09))
                {
                    b.Extrude(CyanDim, [V(-.025, -.02, 0), V(.015, 0, 0), V(-.025, .02, 0)], .006);
                    arrows.Add(arrow);
                }
            Arrows = [.. arrows];
            using (b.Part(out Lever, .0, .02, -.08))
                b.Lever(Red, .2);
        }
        using (b.Part(out Painting, PaintingAt.X - .45, PaintingAt.Y, PaintingAt.Z, yaw: 180))
        using (b.Group(-.45, 0, -.01))
        using (b.Frame(Brass, Cream, .9, .7))
            b.Painting(Artwork.Sails, .76, .56);
        // The terminal stands in a shallow teak cabinet on the wall, whose front is the panel that slides up.
        using (b.Group(OutpostAt))
        {
            Outpost = new OutpostTerminal(b, 0);
            foreach (int side in Props.Sides)
            {
                b.Box(TeakPanel * 1.05, .04, .74, .1, .006).At(side * .45, 0, -.05);
                b.Box(TeakPanel * 1.05, .94, .04, .1, .006).At(0, side * .35, -.05);
            }
        }
        using (b.Part(out OutpostCover, OutpostAt.X, OutpostAt.Y, OutpostAt.Z - .12))
        {
            b.Box(TeakPanel * 1.1, .9, .7, .04, .01);
            b.Screws(Brass, .82, .62, -.025, .008);
        }
        using (b.Part(out Door, DoorAt.X, 0, DoorAt.Z - .02))
        {
            foreach (int side in Props.Sides)
                b.Box(Console, .6, 2.3, .06, .01).At(side * .3, 1.15, 0);
            b.Box(Hex(0x1c2028), .02, 2.3, .065, 0).At(0, 1.15, 0);
        }
        using (b.Group(DoorAt.X + 1.0, 1.3, DoorAt.Z - .04))
            DoorPanel = new SecurityPanel(b, "DOOR", 0);
        using (b.Part(out SkyLight, 0, Height - .01, 3))
        {
            b.Box(Brass, 1.6, .04, 1.1, .01);
            b.Box(Hex(0xfff0c8).Glowing(1.4), 1.4, .02, .9, 0).At(0, -.02, 0);
        }

        var warm = b.Spot(Lamplight, 24, 11, V(0, Height - .1, 1.2), V(-.5, 0, 3.6), 70, .12, shadow: true)!;
        var fire = b.Bulb(Firelight, 4, 4, FireplaceAt + V(.5, .35, 0))!;
        var back = b.Spot(Hex(0xffe0b0), 14, 9, V(0, Height - .1, 3.5), V(0, 1, Back), 55, .1)!;
        var tv = b.Bulb(Hex(0x80c8a0), .6, 2, TvAt + V(-.4, 1, 0))!;
        b.Pool(PaintingAt, PaintingAt + V(0, .9, -1.2), .6, 3);
        b.CloseUpLight(LeverAt, LeverAt + V(.3, .4, -.9), .4, 2.5, PortalType.ControlRoom_Lever);
        b.CloseUpLight(ChairAt + V(0, .5, 0), ChairAt + V(.6, 1.4, -.6), .6, 2.5, PortalType.ControlRoom_LoungeChair);
        b.CloseUpLight(
            OutpostAt + V(0, 0, -.05),
            OutpostAt + V(-.4, .7, -1.1),
            .6,
            2.5,
            PortalType.ControlRoom_Outpost,
            PortalType.ControlRoom_OutpostScreen
        );

        // The turn: the lounge sinks, the command centre rises and the lamps go cold.
        float sunk = Metres(0, -Sink, 0).Y;
        foreach (
            var (node, start) in new[]
            {
                (Sofa1, .3f),
                (Chair, .4f),
                (SideTable, .45f),
                (Table, .5f),
                (TableTop, .5f),
                (Tv, .6f),
                (Lounge, .3f),
            }
        )
        {
            var home = node.LocalPosition;
            Transformation.Move(node, (start, home), (start + 1.6f, home + new Vector3(0, sunk, 0)));
            Transformation.Show(node, 0, start + 1.6f);
        }
        Transformation.Show(Fireplace, 0, 1.4f);
        foreach (var (node, start) in new[] { (ConsoleDesk, 1.3f), (Tube, 1.5f) })
        {
            var home = node.LocalPosition;
            float rise = node == ConsoleDesk ? -sunk : Metres(0, Sink + 1.5, 0).Y;
            Transformation.Show(node, start);
            Transformation.Move(node, (start, home), (start + 1.8f, home + new Vector3(0, rise, 0)));
        }
        foreach (var node in new[] { Decoys })
            Transformation.Scale(node, (2.4f, new(1, .01f, 1)), (3.2f, Vector3.One)).Show(node, 2.4f);
        Lit(warm, 0x90e8ff, .8);
        Lit(back, 0xa0f0ff, 1.1);
        Lit(fire, 0x40d0ff, .3);
        Lit(tv, 0x40e0ff, 3);
        Rewind();
    }

    /// <summary>Puts the room into the lounge look, with whatever the transformation moves.</summary>
    public void Rewind()
    {
        Animator.SetFloat(Animator.Speed, 0);
        Animator.Play(TransformState);
    }

    void Lit(Light light, Paint inControl, double gain)
    {
        var (colour, power) = (light.Colour, light.Intensity);
        Transformation.Value(
            share =>
            {
                light.Colour = Colour.Lerp(colour, inControl, share);
                light.Intensity = power * float.Lerp(1, (float)gain, share) * (1 - .5f * MathF.Sin(share * MathF.PI));
            },
            (.2f, 0),
            (3.2f, 1)
        );
    }

    static void Shell(Builder b)
    {
        double depth = Back - Front;
        using (b.Group(z: (Back + Front) / 2))
        {
            b.Box(Carpet, 2 * HalfWidth, .04, depth, 0).At(0, -.02, 0);
            b.Box(Ceil, 2 * HalfWidth, .04, depth, 0).At(0, Height + .02, 0);
            foreach (int side in Props.Sides)
            {
                b.Box(Wallpaper, .06, Height, depth, 0).At(side * (HalfWidth + .03), Height / 2, 0);
                b.Box(TeakPanel, .03, 1, depth, .004).At(side * (HalfWidth - .015), .5, 0);
                b.Box(Brass, .04, .03, depth, .004).At(side * (HalfWidth - .02), 1.01, 0);
            }
        }
        // The back wall, round the door's opening.
        double doorLeft = DoorAt.X - .62,
            doorRight = DoorAt.X + .62;
        b.Box(TeakPanel, doorLeft + HalfWidth, Height, .06, .004)
            .At((doorLeft - HalfWidth) / 2, Height / 2, Back + .03);
        b.Box(TeakPanel, HalfWidth - doorRight, Height, .06, .004)
            .At((doorRight + HalfWidth) / 2, Height / 2, Back + .03);
        b.Box(TeakPanel, 1.24, Height - 2.35, .06, .004).At(DoorAt.X, (Height + 2.35) / 2, Back + .03);
        b.Box(Brass, 1.3, .06, .1, .01).At(DoorAt.X, 2.36, Back);
        for (double x = -HalfWidth + .6; x < HalfWidth; x += .6)
            if (x < doorLeft || x > doorRight)
                b.Box(Walnut, .02, Height, .02, 0).At(x, Height / 2, Back - .005);
        b.Box(Brick * .4, 1.3, 2.3, .05, 0).At(DoorAt.X, 1.15, Back + .07);
        // The front wall, with the broken vent that the player came through.
        b.Box(Wallpaper * .9, 2 * HalfWidth, Height, .06, 0).At(0, Height / 2, Front - .03);
        using (b.Group(VentAt + V(.02, 0, 0), yaw: 90))
        {
            b.Box(Hex(0x1c2430), .72, .52, .02, 0);
            b.Box(Gunmetal, .8, .05, .03, .004).At(0, .28, 0);
        }
        // Cyan strips down the walls, dark in the lounge, lit in the command centre.
        for (double z = .5; z < Back; z += 1.5)
            foreach (int side in Props.Sides)
                b.Box(Hex(0x1a3c44), .02, 1.8, .05, 0).At(side * (HalfWidth - .01), 1.9, z);
    }

    static void Couch(Builder b, double width)
    {
        b.Box(Walnut, width, .12, .8, .02).At(0, .14, 0);
        b.Cushion(Sofa, width, .2, .7).At(0, .3, 0);
        b.Cushion(Sofa * .92, width, .55, .2).At(0, .62, .33).Turn(-10);
        foreach (int side in Props.Sides)
        {
            b.Cushion(Sofa * .95, .16, .36, .8).At(side * (width / 2 + .04), .38, 0);
            b.Disc(Brass, .02, .1).At(side * (width / 2 - .05), .05, -.3);
            b.Disc(Brass, .02, .1).At(side * (width / 2 - .05), .05, .3);
        }
    }

    static void RemoteControl(Builder b)
    {
        b.Box(Ink, .06, .022, .18, .01);
        b.Box(RedLamp * .4, .016, .006, .016, 0).At(0, .013, .06);
        for (int i = 0; i < 6; i++)
            b.Box(Hex(0x808890), .014, .006, .012, 0).At(i % 2 == 0 ? -.012 : .012, .013, .02 - (i / 2) * .025);
    }

    static void Television(Builder b)
    {
        b.Box(Teak, 1.3, .5, .5, .02).At(0, .35, .05);
        b.Box(Walnut, 1.2, .02, .45, 0).At(0, .1, .05);
        foreach (int side in Props.Sides)
            b.Disc(Brass, .02, .1).At(side * .55, .05, .05);
        b.Box(Teak * .8, .9, .62, .5, .05).At(0, 1.0, .1);
        b.Box(Ink, .72, .54, .02, .02).At(0, 1.02, -.15);
        b.Indicator(GreenLamp * .5, .012, .36, .76, -.16);
        b.Knob(Brass, .025);
        b.Rod(Ink, .004, V(-.1, 1.31, .15), V(-.3, 1.7, .2));
        b.Rod(Ink, .004, V(.1, 1.31, .15), V(.3, 1.7, .2));
    }

    /// <summary>The infomercial's picture: a bright studio set behind its captions.</summary>
    static void Infomercial(Builder b)
    {
        b.Box(Hex(0x70b8d8).Glowing(1.2), .66, .48, .01, .004);
        b.Box(Hex(0xf8d040).Glowing(1.4), .5, .08, .012, 0).At(0, .15, -.002);
        b.Box(Hex(0xe04838).Glowing(1.4), .4, .07, .012, 0).At(0, -.14, -.002);
        using (b.Group(0, -.14, -.01))
            b.Lettering(Cream.Glowing(1.5), "555", .045);
    }

    static void Hearth(Builder b)
    {
        b.Box(Brick, 1.6, 1.1, .4, .02).At(0, .55, .05);
        b.Box(Hex(0x18100c), .9, .6, .05, 0).At(0, .42, -.16);
        b.Box(Teak, 1.8, .08, .5, .01).At(0, 1.12, 0);
        b.Box(Firelight.Glowing(2.4), .5, .12, .05, 0).At(0, .2, -.14);
        b.Disc(Brass, .05, .2).At(-.5, 1.26, 0);
        b.Vase(Mustard, .08, .25).At(.5, 1.16, 0);
    }

    static void CommandDesk(Builder b)
    {
        b.Box(Console, 2.6, .85, .8, .02).At(0, .42, 0);
        b.Box(Console * .8, 2.6, .1, .7, .01).At(0, .87, -.05).Turn(-18);
        b.Box(Console, 2.6, 1.2, .15, .02).At(0, 1.5, .35);
        for (int i = -1; i <= 1; i++)
        {
            b.Box(Screen, .7, .5, .02, .01).At(i * .82, 1.55, .26);
            b.Box(Cyan * .5, .6, .04, .01, 0).At(i * .82, 1.4 + .08 * (i + 1), .25);
        }
        b.Box(Cyan, 2.5, .02, .02, 0).At(0, .88, -.36);
        for (int i = 0; i < 14; i++)
            b.Button(i % 3 == 0 ? AmberLamp : CyanDim, .018, -1.1 + i * .17, .92, -.15);
    }

    static void GlassTube(Builder b)
    {
        b.Disc(Console, .75, .1).At(0, .05, 0);
        b.Disc(Cyan * .6, .66, .02).At(0, .11, 0);
        b.Disc(Console, .75, .2).At(0, 2.45, 0);
        b.Ring(Cyan, .66, .72, .02).At(0, 2.34, 0);
        b.Sweep(TubeGlass, 200, .62, 0, .62, 2.3).At(0, .1, 0).Turn(0, 15);
    }

    static void DecoyButtons(Builder b)
    {
        b.Box(Console, 1.2, .6, .05, .01);
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 6; col++)
            b.Button((row + col) % 4 == 0 ? RedLamp : CyanDim, .03, -.45 + col * .18, -.18 + row * .18, -.03);
    }
}
