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
        PaintingAt = V(-1.6, 1.65, Back - .4),
        LeverAt = V(-1.6, 1.6, Back - .02),
        PotAt = V(-3.1, 0, Back - .5),
        OutpostAt = V(2.5, 1.35, Back),
        ChairAt = V(-1.1, 0, 4.4),
        SideTableAt = V(-2.1, 0, 4.6),
        SofaAt = V(-2.3, 0, 2.4),
        TableAt = V(.5, 0, 2.6),
        TvAt = V(3.1, 0, 4.3),
        FireplaceAt = V(-HalfWidth, 0, 3.4),
        ConsoleAt = V(-3.6, 0, 3.3),
        TubeAt = V(3.3, 0, 5.3),
        TubePanelAt = V(HalfWidth - .03, 1.3, 4.1),
        DecoyAt = V(3.6, 1.5, Back - .03),
        BrokenScreenAt = V(ConsoleAt.X - .25, 1.55, ConsoleAt.Z - .82),
        SpytronicAt = V(ConsoleAt.X - .25, 1.55, ConsoleAt.Z + .82),
        LensAt = V(ConsoleAt.X + .12, .93, ConsoleAt.Z - .6);

    /// <summary>How far the sweep has turned when it crosses the blip, in degrees.</summary>
    public const float BlipAngle = 158;

    public static readonly Shot Standing = new(V(.2, 1.7, -.9), V(-.1, 1.05, 5.5), 62);

    // The room's teak is taken a third of the way to walnut, so that under the lamps and the close-ups' lights its
    // furniture reads as oiled wood rather than orange; the back wall's sheets are darker still.
    static readonly Paint RoomTeak = Teak.Mix(Walnut, .35),
        TeakPanel = RoomTeak * .85,
        BackTeak = Teak.Mix(Walnut, .65) * .8,
        Carpet = Hex(0x34403c),
        Wallpaper = Hex(0x344a52),
        Ceil = Hex(0xe2d2b2),
        Sofa = Hex(0xd8962c).Glossy(.15),
        Fieldstone = Hex(0x74685e),
        // Walnut darkened towards the wallpaper's teal, so that the fire and the lamps do not turn the boards orange.
        SideBoards = Walnut.Mix(0x23302e, .45) * .75,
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
        TvFace,
        TvLight,
        TvProduct,
        MasterScreen,
        MasterFace,
        BrokenScreen,
        Lens,
        Spytronic,
        Sweep,
        Blip,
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
    public readonly List<Material> StaticLooks =
    [
        Effects.SnowLook(Hex(0x9cc8dc), 0),
        Effects.SnowLook(Hex(0xb8d0a8), 2),
    ];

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
        using (b.Part(out Chair, ChairAt.X, 0, ChairAt.Z, yaw: -40))
        {
            Couch(b, .9);
            // A striped teal throw folded over the arm that the cushion is not pulled onto, its fold sagging down
            // the arm's outside.
            using (b.Group(-.49, .565, -.08))
            {
                var wool = Teal * .6;
                b.Cushion(wool, .2, .035, .34);
                b.Cushion(wool, .035, .22, .34).At(-.105, -.1, 0).Turn(z: -4);
                foreach (double z in new[] { -.1, .1 })
                {
                    b.Box(Mustard * .7, .19, .037, .035, .012).At(0, 0, z).NoShadow();
                    b.Box(Mustard * .7, .037, .2, .035, .012).At(-.105, -.1, z).NoShadow();
                }
            }
            using (b.Part(out Cushion, 0, .44, 0))
                b.Cushion(Sofa, .72, .13, .62);
            using (b.Part(out Batteries, .05, .42, -.05, yaw: 30))
            {
                b.Disc(Hex(0x2a2a30), .018, .1).Turn(0, 0, 90).At(0, .018, 0);
                b.Disc(Hex(0xd8a020), .018, .1).Turn(0, 0, 90).At(0, .018, .04);
            }
        }
        using (b.Part(out SideTable, SideTableAt.X, 0, SideTableAt.Z))
        {
            b.Disc(RoomTeak, .3, .03).At(0, .55, 0);
            b.Disc(Walnut, .05, .55);
            b.Disc(Walnut, .2, .02).At(0, .01, 0);
            using (b.Part(out Remote, 0, .575, 0, yaw: 25))
                RemoteControl(b);
            // A glass ashtray and a paperback face down, clear of the remote.
            b.Lathe(Hex(0x7ab8b0).Glossy(.9).Clear(.4), 16, 0, 0, .07, 0, .075, .025, .05, .028, .045, .012, 0, .012)
                .At(-.13, .58, .13);
            using (b.Group(.12, .58, .15, yaw: -30))
            {
                b.Box(Cream * .9, .11, .018, .17, .003).At(0, .009, 0);
                b.Box(Hex(0xc8502c), .116, .004, .174, .001).At(0, .02, 0);
            }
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
                b.Disc(RoomTeak, .75, .05);
                b.Disc(Mustard * .8, .6, .052, .004, 40).At(0, .001, 0);
                b.Disc(RoomTeak * 1.05, .56, .054, .004, 40).At(0, .002, 0);
                // Coffee for one, the week's magazines and a brass catch under the rim, where the top meets its stem.
                using (b.Group(.22, .054, -.18))
                    b.Teacup(Cream);
                foreach (var (x, z, yaw, paint) in new[] { (-.2, .1, 14.0, 0xc83c2c), (-.16, .14, -8.0, 0x2c6ca8) })
                    b.Box(Hex(paint), .22, .006, .3, .002).At(x, .057 + (yaw < 0 ? .006 : 0), z).Turn(y: yaw);
                b.Disc(Hex(0x2a6a6c).Glossy(.8), .07, .015).At(.28, .054, .22);
                b.Box(Brass.Glossy(.6), .07, .04, .03, .006).At(0, -.03, -.74);
                b.Box(Gunmetal, .02, .05, .02, .004).At(0, -.05, -.72);
            }
        }
        using (b.Part(out Tv, TvAt.X, 0, TvAt.Z, yaw: 90))
        {
            Television(b);
            TvLight = b.Indicator(RedLamp.Glowing(2), .012, .36, .76, -.16);
            using (b.Part(out TvScreen, 0, 1.02, -.165))
                b.Box(Hex(0x2c3430).Glossy(.9), .66, .48, .01, .004);
            using (b.Part(out TvPicture, 0, 1.02, -.172))
            {
                Infomercial(b);
                TvFace = b.Mark(0, 0, -.013, name: "TvFace");
                using (b.Part(out TvProduct, -.17, -.02, -.03))
                    HardDrive(b, .6);
            }
        }
        using (b.Part(out Fireplace, FireplaceAt.X + .05, 0, FireplaceAt.Z, yaw: -90))
            Hearth(b);

        using (b.Part(out ConsoleDesk, ConsoleAt.X, -Sink, ConsoleAt.Z, yaw: -90))
        {
            CommandDesk(b);
            // The command centre hums while it stands; the desk is out of the world while the lounge does.
            ConsoleDesk.Sound(Sfx.ElectricHum, volume: .3f, autoPlay: true);
            using (b.Part(out MasterScreen, 0, 1.55, .245))
            {
                b.Box(Hex(0x1c3440).Glossy(.8), .7, .5, .01, .004).Slot(0);
                MasterFace = b.Mark(0, 0, -.006, name: "MasterFace");
            }
            using (b.Part(out BrokenScreen, -.82, 1.55, .245))
            {
                b.Box(Hex(0x101418).Glossy(.8), .7, .5, .01, .004).Slot(0);
                b.Box(Hex(0x9cc8dc), .66, .46, .004, 0).At(0, 0, -.007).Slot(1).Wearing(StaticLooks[0]);
                Cracks(b);
            }
            using (b.Part(out Spytronic, .82, 1.55, .24))
            {
                b.Ring(Hex(0x0c2418).Glossy(.7), 0, .22, .01);
                foreach (double r in new[] { .07, .14, .21 })
                    b.Ring(Hex(0x3cff90).Glowing(1.2), r - .003, r, .012);
                b.Box(Hex(0x3cff90).Glowing(.8), .42, .002, .002, 0).At(0, 0, -.013);
                b.Box(Hex(0x3cff90).Glowing(.8), .002, .42, .002, 0).At(0, 0, -.013);
                using (b.Part(out Sweep, 0, 0, -.015))
                {
                    b.Box(Hex(0x80ffb8).Glowing(3), .006, .205, .003, 0).At(0, .1025, 0);
                    b.Extrude(Hex(0x3cff90).Glowing(.6).Clear(.2), [V(0, 0, 0), V(0, .2, 0), V(-.09, .18, 0)], .002);
                }
                using (b.Group(0, 0, -.018, roll: BlipAngle))
                using (b.Part(out Blip, 0, .12, 0))
                    b.Ring(Hex(0xffa040).Glowing(3).Clear(1), 0, .014, .003).Slot(0);
                using (b.Group(.26, -.21, -.012))
                    b.Lettering(Hex(0x3cff90).Glowing(1.2), "SPYTRONIC", .022);
            }
            // The lens lies on the desk under the cracked screen, and rises with it.
            using (b.Part(out Lens, -.6, .93, -.12))
                LensItem(b);
        }
        using (b.Part(out Tube, TubeAt.X, -Sink - 1.5, TubeAt.Z))
        {
            GlassTube(b);
            using (b.Part(out TubeDoor, 0, 0, 0))
                b.Sweep(TubeGlass, 150, .6, 0, .6, 2.3).At(0, .1, 0).Turn(0, -165);
        }
        using (b.Group(TubePanelAt, yaw: 90))
        {
            TubePanel = new SecurityPanel(b, "TUBE", 1);
            // The panel's conduit runs up into the ceiling; a plate and stripes keep the curious off.
            b.Box(Gunmetal * .9, .06, Height - TubePanelAt.Y - .25, .05, .01)
                .At(0, (Height - TubePanelAt.Y + .25) / 2, .01);
            b.Box(Steel, .1, .04, .06, .01).At(0, .27, .005);
            using (b.Group(0, -.265, -.005))
            {
                b.Box(Brass * .8, .46, .09, .01, .003);
                using (b.Group(0, 0, -.006))
                    b.Lettering(Ink, "TRANSPORT TUBE", .05, within: .43);
            }
            b.Tube(Ink * 1.3, .012, V(.16, -.1, .01), V(.24, -.3, .02), V(.25, -1.25, .02));
        }
        // The tube's name stencilled large along the wall over its panel, to be read from across the room.
        using (b.Group(HalfWidth - .08, 2.3, 4.9, yaw: 90))
            b.Lettering(Cream * .8, "TRANSPORT TUBE", .22, within: 2.3);
        using (b.Part(out Decoys, DecoyAt.X, DecoyAt.Y, DecoyAt.Z))
            DecoyButtons(b);

        using (b.Part(out Pot, PotAt.X, 0, PotAt.Z))
            b.BroadPlant(Teal * .85, 9, 1.3);
        // A standard lamp in the corner beyond the plant, low, so that the corner has a glow and not a bare join.
        using (b.Group(-HalfWidth + .45, 0, Back - .45))
            b.FloorLamp(1.2);
        // Beside the plant, a teak rack of magazines against the wall, and a leaf it has shed on the carpet.
        using (b.Group(PotAt.X + .46, 0, PotAt.Z + .38))
            MagazineRack(b);
        b.Leaf(Green * .8, .3, .16, 20).Turn(-90, 40).At(PotAt.X + .35, .008, PotAt.Z - .42).NoShadow();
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
                    b.Extrude(Cyan, [V(-.025, -.02, 0), V(.015, 0, 0), V(-.025, .02, 0)], .006).Slot(0);
                    arrows.Add(arrow);
                }
            Arrows = [.. arrows];
            using (b.Part(out Lever, .0, .02, -.08))
                b.Lever(Red, .2);
        }
        // Hinged at its left edge, the painting faces the room, and hangs in a deep case that closes over the lever
        // standing out from the wall behind it.
        using (b.Part(out Painting, PaintingAt.X - .45, PaintingAt.Y, PaintingAt.Z))
        using (b.Group(.45, 0, -.01))
        {
            foreach (int side in Props.Sides)
            {
                b.Box(TeakPanel, .03, .7, .38, .006).At(side * .435, 0, .2);
                b.Box(TeakPanel, .9, .03, .38, .006).At(0, side * .335, .2);
            }
            using (b.Frame(Brass, Cream, .9, .7))
                b.Painting(Artwork.Sails, .76, .56);
        }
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
            // A veneered door: a sunk field inside a raised border, and a brass pull at its foot to slide it up by.
            b.Box(TeakPanel * 1.1, .9, .7, .04, .01);
            b.Box(TeakPanel * .9, .7, .5, .01, .004).At(0, 0, -.02);
            b.Box(TeakPanel * 1.15, .66, .46, .01, .006).At(0, 0, -.022);
            b.Box(Brass, .16, .025, .03, .008).At(0, -.29, -.035);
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
        // The panel's wire runs up and along into the terminal's cabinet, under the outpost's number stencilled
        // large, so that from across the room the door is seen to wait on the terminal beside it.
        double wire = Back - .035;
        b.Tube(
            Gunmetal * .9,
            .012,
            V(DoorAt.X + 1.0, 1.52, wire),
            V(DoorAt.X + 1.0, 1.8, wire),
            V(OutpostAt.X, 1.8, wire),
            V(OutpostAt.X, OutpostAt.Y + .37, wire)
        );
        using (b.Group((DoorAt.X + 1.0 + OutpostAt.X) / 2, 1.95, Back - .005))
            b.Lettering(Hex(0x3a2416), "OUTPOST 1", .12, within: 1.1);
        using (b.Part(out SkyLight, 0, Height - .01, 3))
        {
            b.Box(Brass, 1.6, .04, 1.1, .01);
            b.Box(Hex(0xfff0c8).Glowing(1.4), 1.4, .02, .9, 0).At(0, -.02, 0).Slot(1);
        }

        var warm = b.Spot(Lamplight, 24, 11, V(0, Height - .1, 1.2), V(-.5, 0, 3.6), 70, .12, shadow: true)!;
        var fire = b.Bulb(Firelight, 4, 4, FireplaceAt + V(.5, .35, 0))!;
        var back = b.Spot(Hex(0xffe0b0), 14, 9, V(0, Height - .1, 3.5), V(0, 1, Back), 55, .1)!;
        var tv = b.Bulb(Hex(0x80c8a0), .6, 2, TvAt + V(-.7, 1.75, 0))!;
        b.Pool(PaintingAt, PaintingAt + V(0, .9, -1.2), .6, 3);
        b.CloseUpLight(LeverAt, LeverAt + V(.3, .4, -.9), .4, 2.5, PortalType.ControlRoom_Lever);
        b.CloseUpLight(ChairAt + V(0, .5, 0), ChairAt + V(.6, 1.4, -.6), .6, 1.9, PortalType.ControlRoom_LoungeChair);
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
        Transformation.Value(
            share => SkyLight.Get<Model>()!.Materials[1].Colour = Colour.Lerp(Hex(0xfff0c8), Hex(0xa8ecff), share),
            (.2f, 0),
            (3.2f, 1)
        );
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
                b.Box(Walnut * .5, .03, 1, depth, .004).At(side * (HalfWidth - .015), .5, 0);
                b.Box(Brass, .04, .03, depth, .004).At(side * (HalfWidth - .02), 1.01, 0);
                b.Box(Walnut * .45, .04, .12, depth, .006).At(side * (HalfWidth - .035), .06, 0);
            }
        }
        HatchSeams(b);
        // Under the rail, dark walnut boards one by one, so that the side walls' foot is panelled and not one sheet; they
        // leave the broken vent clear.
        const double Board = .3;
        foreach (int side in Props.Sides)
            for (double z = Front + Board / 2; z < Back; z += Board)
                if (side > 0 || Math.Abs(z - VentAt.Z) > .5)
                    b.Box(b.Vary(SideBoards), .02, .86, Board - .012, .005).At(side * (HalfWidth - .035), .55, z);
        // The back wall, sheets of teak round the door's opening, darkened towards walnut so that the lamps and the
        // close-ups' lights do not turn it orange; a walnut rail runs level with the lintel.
        double doorLeft = DoorAt.X - .62,
            doorRight = DoorAt.X + .62;
        using (b.Group(0, 0, Back))
            b.PanelWall(BackTeak, 2 * HalfWidth, Height, new Opening(DoorAt.X, 1.24, 2.35));
        b.Box(Brass, 1.3, .06, .1, .01).At(DoorAt.X, 2.36, Back);
        foreach (var (left, right) in new[] { (-HalfWidth, doorLeft), (doorRight, HalfWidth) })
            b.Box(Walnut, right - left, .05, .04, .008).At((left + right) / 2, 2.36, Back - .02);
        // Beyond the door, a short steel passage towards the lobby, lit along its floor and at its far end.
        using (b.Group(DoorAt.X, 0, Back + .06))
        {
            b.Box(Hex(0x262c34), 1.3, .04, 2.4, 0).At(0, -.02, 1.2);
            b.Box(Hex(0x2c323a), 1.3, .05, 2.4, 0).At(0, 2.37, 1.2);
            foreach (int side in Props.Sides)
            {
                b.Box(Hex(0x363e48), .05, 2.4, 2.4, 0).At(side * .62, 1.2, 1.2);
                b.Box(Cyan * .5, .02, .01, 2.3, 0).At(side * .5, .01, 1.2);
            }
            b.Box(Hex(0x3a4450), 1.3, 2.4, .05, 0).At(0, 1.2, 2.4);
            b.Box(Cyan, .7, .04, .02, 0).At(0, 2.15, 2.36);
        }
        // The front wall, panelled below its rail as the side walls are, so that the view out of the tube meets boards.
        b.Box(Wallpaper * .9, 2 * HalfWidth, Height, .06, 0).At(0, Height / 2, Front - .03);
        b.Box(Walnut * .5, 2 * HalfWidth, 1, .03, .004).At(0, .5, Front + .015);
        b.Box(Brass, 2 * HalfWidth, .03, .04, .004).At(0, 1.01, Front + .02);
        b.Box(Walnut * .45, 2 * HalfWidth, .12, .04, .006).At(0, .06, Front + .035);
        for (double x = -HalfWidth + Board / 2; x < HalfWidth; x += Board)
            b.Box(b.Vary(SideBoards), Board - .012, .86, .02, .005).At(x, .55, Front + .035);
        IslandChart(b);
        // The broken vent that the player came through.
        using (b.Group(VentAt + V(.02, 0, 0), yaw: 90))
        {
            b.Box(Hex(0x1c2430), .72, .52, .02, 0);
            b.Box(Gunmetal, .8, .05, .03, .004).At(0, .28, 0);
        }
        // Cyan strips down the walls, dark in the lounge, lit in the command centre.
        for (double z = .5; z < Back; z += 1.5)
            foreach (int side in Props.Sides)
                b.Box(Hex(0x1a3c44), .02, 1.8, .05, 0).At(side * (HalfWidth - .01), 1.9, z);
        for (double x = -3; x < HalfWidth; x += 1.5)
            b.Box(Hex(0x1a3c44), .05, 1.8, .02, 0).At(x, 1.9, Front + .01);
    }

    static readonly Paint Seam = Carpet * .45;

    /// <summary>
    /// A chart of the island between two of the front wall's strips, in a walnut frame: the sea, the island's outline, the
    /// cove and a red mark where the base lies under the house. The vent's look into the room sees it too.
    /// </summary>
    public static void IslandChart(Builder b)
    {
        using (b.Group(-.75, 1.95, Front + .02, yaw: 180))
        {
            b.Box(Hex(0x2c5464), 1.14, .74, .01, 0);
            foreach (int side in Props.Sides)
            {
                b.Box(Walnut, 1.22, .04, .03, .008).At(0, side * .39, 0);
                b.Box(Walnut, .04, .82, .03, .008).At(side * .59, 0, 0);
            }
            b.Extrude(
                    Hex(0xb8945c),
                    Paths.Rounded(
                        Paths.Flat(-.36, -.12, -.2, -.26, .1, -.22, .32, -.08, .38, .14, .12, .24, -.18, .2, -.34, .06),
                        true
                    ),
                    .004
                )
                .At(0, 0, -.007)
                .NoShadow();
            b.Extrude(Hex(0x5c7a48), Paths.Circle(.06, 10), .004).At(-.05, .02, -.011).NoShadow();
            b.Disc(Red, .018, .004, 0, 10).Turn(-90).At(.12, -.04, -.013).NoShadow();
        }
    }

    /// <summary>A low rack of two teak ends and brass rails, magazines standing in it, facing -z.</summary>
    static void MagazineRack(Builder b)
    {
        foreach (int side in Props.Sides)
        {
            b.Box(TeakPanel, .025, .32, .22, .006).At(side * .2, .2, 0);
            b.Box(Walnut, .04, .04, .26, .008).At(side * .2, .02, 0);
        }
        foreach (double z in new[] { -.09, .09 })
            b.Rod(Brass, .008, V(-.2, .3, z), V(.2, .3, z));
        b.Box(TeakPanel * .9, .4, .015, .2, .004).At(0, .06, 0);
        foreach (var (i, cover) in new[] { Teal, Orange, Cream * .9, Mustard }.Index())
            b.Box(cover, .3 - i * .015, .26, .008, .002).Turn(x: -14 + i * 8).At(-.01 + i * .01, .2, -.06 + i * .04);
    }

    /// <summary>
    /// The seams of the hatches that the lounge's furniture sinks through, round each piece's foot, so that the command
    /// centre's floor shows where the lounge went. The vent's look into the room sees them too, all but the round ones,
    /// which lie under the rug and behind the sofa from there.
    /// </summary>
    public static void HatchSeams(Builder b, bool rounds = true)
    {
        foreach (
            var (at, yaw, across, along) in new[]
            {
                (SofaAt, 70.0, 2.5, 1.0),
                (ChairAt, -40, 1.3, 1.0),
                (TvAt, 90, 1.5, .7),
            }
        )
            using (b.Group(at.X, 0, at.Z, yaw: yaw))
                Hatch(b, across, along);
        if (rounds)
            foreach (var (at, radius) in new[] { (TableAt, .85), (SideTableAt, .38) })
                b.Hoop(Seam, radius, .012, 48, 4).At(at.X, .002, at.Z).NoShadow();
    }

    /// <summary>A hatch's seam in the carpet, a rectangle round the origin with a brass lip at its corners.</summary>
    static void Hatch(Builder b, double width, double depth)
    {
        foreach (int side in Props.Sides)
        {
            b.Box(Seam, width, .006, .024, 0).At(0, .003, side * depth / 2).NoShadow();
            b.Box(Seam, .024, .006, depth, 0).At(side * width / 2, .003, 0).NoShadow();
        }
        foreach (var (i, k) in Props.Corners)
            b.Box(Brass * .8, .05, .008, .05, .002).At(i * width / 2, .004, k * depth / 2).NoShadow();
    }

    static void Couch(Builder b, double width)
    {
        b.Box(Walnut, width, .12, .8, .02).At(0, .14, 0);
        b.Cushion(Sofa, width, .2, .7).At(0, .3, 0);
        b.Cushion(Sofa * .92, width, .55, .2).At(0, .62, .33).Turn(-10);
        // The back is buttoned in two rows, so that the cloth reads as upholstery at close range rather than a moulding.
        var piping = Sofa * .62;
        using (b.Group(0, .62, .33, pitch: -10))
        {
            int columns = Math.Max(2, (int)Math.Round(width / .3));
            double spacing = (width - .2) / columns;
            for (int row = 0; row < 2; row++)
            for (int column = 0; column < columns - row; column++)
            {
                double x = -(width - .2) / 2 + (column + .5 + row * .5) * spacing;
                b.Disc(piping, .016, .012, .004, 8).Turn(-90).At(x, row == 0 ? .1 : -.05, -.098).NoShadow();
            }
        }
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
        b.Box(RoomTeak, 1.3, .5, .5, .02).At(0, .35, .05);
        b.Box(Walnut, 1.2, .02, .45, 0).At(0, .1, .05);
        foreach (int side in Props.Sides)
            b.Disc(Brass, .02, .1).At(side * .55, .05, .05);
        b.Box(RoomTeak * .8, .9, .62, .5, .05).At(0, 1.0, .1);
        b.Box(Ink, .72, .54, .02, .02).At(0, 1.02, -.15);
        using (b.Group(.25, .76, -.16))
            b.Knob(Brass, .025);
        using (b.Group(.15, .76, -.16))
            b.Knob(Brass, .02);
        b.Rod(Ink, .004, V(-.1, 1.31, .15), V(-.3, 1.7, .2));
        b.Rod(Ink, .004, V(.1, 1.31, .15), V(.3, 1.7, .2));
    }

    /// <summary>The advertisement's studio: a sky-blue backdrop, a podium for the product and a band for the captions.</summary>
    static void Infomercial(Builder b)
    {
        b.Box(Hex(0x70b8d8).Glowing(1.2), .66, .48, .01, .004);
        b.Box(Hex(0xa8dcf0).Glowing(1.3), .2, .2, .011, .1).At(-.17, .0, -.001);
        b.Box(Hex(0xf8d040).Glowing(1.4), .14, .03, .012, .004).At(-.17, -.1, -.002);
        b.Box(Hex(0xe04838).Glowing(1.2), .66, .09, .012, 0).At(0, -.19, -.002);
    }

    static void Hearth(Builder b)
    {
        // The breast is laid in fieldstone, stone by stone round the fire's mouth, on a darker core.
        b.Box(Fieldstone * .55, 1.6, 1.1, .4, .02).At(0, .55, .05);
        using (b.Group(0, 0, -.15))
            b.StoneWall(Fieldstone, 1.6, 1.08, new Opening(0, .9, .6, .12));
        // Its mouth is lined with sooted firebrick.
        using (b.Group(0, .12, -.12))
            b.BrickWall(Hex(0x4a2820), .9, .6);
        b.Box(RoomTeak, 1.8, .08, .5, .01).At(0, 1.12, 0);
        // A stone hearth in front of the sooted back, and the fire on it.
        b.Box(Stone * .8, 1.1, .06, .4, .01).At(0, .03, -.35);
        using (b.Group(0, .06, -.32))
        {
            b.Logs();
            b.Fire(.5, .42, power: 2.5);
        }
        b.Node.Sound(Sfx.Fire, volume: .35f, autoPlay: true);
        // Fire irons on the right, a basket of logs on the left.
        using (b.Group(.75, 0, -.3))
            b.FireIrons();
        using (b.Group(-.75, 0, -.35))
        {
            b.Box(Hex(0x3a2a1c), .3, .22, .22, .02).At(0, .11, 0);
            foreach (double x in new[] { -.07, 0, .07 })
                b.Disc(Walnut * .7, .045, .34).Turn(0, 0, 90).At(0, .26, x * 1.3);
        }
        b.Disc(Brass, .05, .2).At(-.5, 1.26, 0);
        b.Vase(Mustard, .08, .25).At(.5, 1.16, 0);
    }

    static void CommandDesk(Builder b)
    {
        b.Box(Console, 2.6, .85, .8, .02).At(0, .42, 0);
        b.Box(Console * .8, 2.6, .1, .7, .01).At(0, .87, -.05).Turn(-18);
        b.Box(Console, 2.6, 1.2, .15, .02).At(0, 1.5, .35);
        b.Box(Console * .7, 2.7, .06, .3, .01).At(0, 2.12, .3);
        b.Box(Cyan, 2.5, .015, .015, 0).At(0, 2.08, .15);
        for (int i = -1; i <= 1; i++)
        {
            // A gunmetal bezel round each screen, and its name under it.
            foreach (int side in Props.Sides)
            {
                b.Box(Gunmetal, .04, .58, .04, .006).At(i * .82 + side * .37, 1.55, .24);
                b.Box(Gunmetal, .78, .04, .04, .006).At(i * .82, 1.55 + side * .27, .24);
            }
            b.Screws(Steel, .74, .54, .215, .006);
            using (b.Group(i * .82, 1.22, .27))
                b.Lettering(Cream * .8, $"MONITOR {i + 2}", .045, within: .5);
            b.Box(Cyan * .5, .6, .02, .01, 0).At(i * .82, 1.86, .27);
        }
        b.Box(Cyan, 2.5, .02, .02, 0).At(0, .88, -.36);
        for (int i = 0; i < 14; i++)
            b.Button(i % 3 == 0 ? AmberLamp : CyanDim, .018, -1.1 + i * .17, .92, -.15);
        // A keyboard in the middle, a gauge and toggles either side, a microphone on its stalk.
        using (b.Group(0, .95, -.27, pitch: -18))
        {
            b.Box(Ink, .5, .02, .16, .006);
            for (int row = 0; row < 3; row++)
            for (int key = 0; key < 10; key++)
                b.Box(Hex(0x5a6470), .035, .012, .035, .003).At(-.2 + key * .045, .014, -.045 + row * .045);
        }
        foreach (int side in Props.Sides)
        {
            using (b.Group(side * .82, 1.02, -.05, pitch: 72))
                b.Gauge(.06);
            for (int t = 0; t < 4; t++)
                using (b.Group(side * (.5 + t * .07), .94, -.3, pitch: -18))
                {
                    b.Box(Steel * .8, .03, .008, .04, .003);
                    b.Rod(Steel, .005, V(0, .004, 0), V(0, .035, t % 2 == 0 ? -.02 : .02));
                }
        }
        b.Disc(Ink, .05, .02).At(.62, .93, -.12);
        b.Rod(Gunmetal, .006, V(.62, .94, -.12), V(.6, 1.15, -.2), V(.52, 1.22, -.26));
        b.Egg(Ink * 1.4, .025, .045, .025).At(.5, 1.23, -.27).Turn(40);
        // Vents in the desk's front, and cable looms to the floor.
        for (int v = 0; v < 6; v++)
            b.Box(Ink, .6, .012, .01, 0).At(0, .2 + v * .05, -.405);
        foreach (int side in Props.Sides)
            b.Tube(Ink * 1.2, .02, V(side * 1.2, .05, .35), V(side * 1.25, .4, .38), V(side * 1.2, .9, .4));
    }

    /// <summary>The cracks across the broken screen, from a blow low on its left.</summary>
    static void Cracks(Builder b)
    {
        var glint = Hex(0xd8ecf4).Glowing(1.6);
        var from = V(-.2, -.12, -.011);
        foreach (var (x, y) in new[] { (.3, .2), (.1, .22), (-.32, .18), (.33, -.05), (-.05, -.22), (-.33, -.2) })
            b.Rod(glint, .0015, from, V(x, y, -.011));
        b.Ring(glint, .015, .02, .001).At(from.X, from.Y, -.011);
    }

    /// <summary>A big optical lens in a brass ring, lying on its side: the kind a cutting machine focuses through.</summary>
    static void LensItem(Builder b)
    {
        b.Hoop(Brass.Glossy(.6), .06, .012).At(0, .012, 0);
        b.Disc(Hex(0xc8eeff).Glossy(.95).Clear(.4), .058, .014).At(0, .005, 0);
        b.Box(Brass, .03, .012, .02, .004).At(.075, .012, 0);
    }

    /// <summary>The portable hard drive the advertisement sells, bright in its studio light.</summary>
    static void HardDrive(Builder b, double scale)
    {
        using (b.Group(scale: scale))
        {
            b.Box(Hex(0xd8dce4).Glossy(.7).Glowing(.6), .12, .16, .03, .01).Turn(0, 0, -12);
            b.Box(Hex(0x40ff90).Glowing(2), .01, .01, .005, .002).At(.03, -.06, -.017);
            b.Box(Hex(0x2a3038).Glowing(.4), .07, .015, .004, .002).At(0, .05, -.017).Turn(0, 0, -12);
        }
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
