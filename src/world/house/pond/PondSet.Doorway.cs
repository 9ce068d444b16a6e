/*
 * Builds the right-hand side of the grotto and fills in the nodes that the layout later poses and
 * makes tappable. Doorway raises the wall with its opening, then opens a group at the door, the
 * switch, the keypad and the camera in turn, so each helper works in coordinates measured from its
 * own anchor. Whatever has to move or be handed to a puzzle is built inside a Part, which gives
 * out its node; fixed pieces stay outside it and do not follow. The builder is shared with the
 * rest of the set, and the constants here also place the layout's tap boxes and views.
 */
namespace Zenmark.World;

// The stone door, and the switch, the camera and the keypad that guard it.
public sealed partial class PondSet
{
    public const double DoorX = 2.05,
        DoorWidth = 1.3,
        DoorHeight = 2.2;

    /// <summary>
    /// The anchors stand in front of the wall at Back by .06, .08 and .5, with smaller z nearer the
    /// viewer. The helpers count on those distances: the camera's wall plate at local z .47, for
    /// one, meets the stone only while CameraAt stays .5 out.
    /// </summary>
    public static readonly Vector3 SwitchAt = V(.65, 1.3, Back - .06),
        KeypadAt = V(3.27, 1.35, Back - .08),
        CameraAt = V(DoorX, 2.92, Back - .5);

    public readonly Node[] Keys = new Node[9],
        Stars = new Node[3];
    /// <summary>
    /// These are assigned in helper methods, where C# does not allow a readonly field to be set, so
    /// they start as null and hold nodes only after Doorway has run.
    /// </summary>
    public Node Door = null!,
        Lever = null!,
        Curtain = null!,
        Camera = null!,
        Keypad = null!,
        Panel = null!,
        Wedge = null!;
    public Particles Grit = null!;

    void Doorway(Builder b)
    {
        // The group enlarges the stones by Scale, so the sizes are divided by it to come out in
        // metres: 6 / 1.4 × 1.4 = 6 wide. The opening's x is measured from the wall's middle, 2.05
        // - 3.05 = -1, and is divided likewise. A size left undivided would put the hole out of
        // line with the door.
        const double Scale = 1.4,
            WallMiddle = 3.05;
        b.Seed(2);
        using (b.Group(WallMiddle, 0, Back, scale: Scale))
            b.StoneWall(
                WetStone,
                6 / Scale,
                4.8 / Scale,
                new Opening((DoorX - WallMiddle) / Scale, DoorWidth / Scale, DoorHeight / Scale)
            );
        using (b.Group(DoorX, 0, Back))
            StoneDoor(b);
        using (b.Group(SwitchAt))
            Switch(b);
        using (b.Group(KeypadAt))
            KeypadBox(b);
        using (b.Group(CameraAt))
            SecurityCamera(b);
        b.Spot(Lamplight, 17, 7, V(1.5, 3.6, -.5), V(2.2, 1.5, Back), 42, .03, shadow: true);
    }

    void StoneDoor(Builder b)
    {
        // Four stones .54 high at steps of .55 leave joints of .01 and end at 2.195, where the
        // lintel takes over at 2.2. Their inner faces lie .63 from the middle, lapping .02 into
        // the opening's half-width of .65.
        foreach (int side in Props.Sides)
            for (int i = 0; i < 4; i++)
                b.Box(b.Vary(Stone * .9), .26, .54, .36, .03).At(side * (DoorWidth / 2 + .11), .275 + i * .55, -.02);
        b.Box(Stone * .9, DoorWidth + .8, .34, .46, .04).At(0, DoorHeight + .17, -.03);
        b.Row(7, .26, _ => b.Sign(Jade, Sign.Diamond, .17, 0, DoorHeight + .17, -.26, .015));
        b.Box(Stone * .8, DoorWidth + .5, .06, .9, .02).At(0, .03, -.1);

        Passage(b);
        // The dust is made outside the door's own part, so it stays at the threshold while the
        // slab moves.
        using (b.Group(0, .1, -.2))
            Grit = b.Puff(Stone, 1.6);
        // The slab stands .3 behind the wall line and is .1 wider than the opening, so it covers
        // the gap by .05 on either side. The carving is inside the same part, set on the front
        // face at -.1, and travels with the door.
        using (b.Part(out Door, 0, 0, .3))
        {
            b.Box(Stone * .78, DoorWidth + .1, DoorHeight + .05, .2, .02).At(0, DoorHeight / 2, 0);
            using (b.Group(0, 1.2, -.1))
            {
                b.Extrude(Stone * .9, Paths.Rectangle(1.1, 1.8, .04), .03, .012, Paths.Rectangle(.98, 1.68, .02));
                b.Ring(Stone * .9, .34, .41, .04, .012);
                b.Ring(Jade * .6, 0, .34, .015);
                b.Sign(Brass, Sign.Fish, .52, 0, 0, -.015, .025);
                foreach (int end in Props.Sides)
                    b.Row(3, .26, _ => b.Sign(Jade, Sign.Drop, .17, 0, end * .62, 0, .02));
            }
        }
    }

    /// <summary>
    /// The passage behind the door: wet stone under a dark roof, a caged bulb over a drum and a crate, and through a
    /// steel frame at its end the garage's concrete and cold tube light.
    /// </summary>
    static void Passage(Builder b)
    {
        const double Depth = 2.3,
            Height = 2.45,
            HalfWidth = .72,
            Scale = 2;
        var garageConcrete = Hex(0x8088a0);
        b.Seed(5);
        // Only the right-hand wall faces the grotto; the left stays in its own shadow.
        using (b.Group(HalfWidth, 0, .2 + Depth / 2, yaw: 90, scale: Scale))
            b.StoneWall(WetStone.Mix(Slate, .3), Depth / Scale, Height / Scale);
        b.Box(WetStone.Mix(Slate, .3) * .6, .2, Height, Depth, .02).At(-HalfWidth - .1, Height / 2, .2 + Depth / 2);
        using (b.Group(0, 0, .2 + Depth / 2))
            b.Paving(WetStone.Mix(Slate, .4), 2 * HalfWidth, Depth);
        b.Box(WetStone.Mix(Slate, .4).Glossy(.9), .45, .004, .6, 0).At(-.2, .012, 1.05).NoShadow();
        b.Box(Ink, 2 * HalfWidth + .3, .1, Depth, 0).At(0, Height + .05, .2 + Depth / 2);

        // The garage end: a steel frame in cast concrete, and a glimpse of the garage's back wall and floor.
        using (b.Group(0, 0, .2 + Depth))
        {
            // Without leaves the wall that surrounds the steel frame. The frame runs from x -.375
            // to .575 inside a passage from -.72 to .72, which leaves .345 on the left, .145 on
            // the right and .4 above.
            var frame = new Opening(.1, .95, 2.05);
            foreach (var part in new Opening(0, 2 * HalfWidth, Height).Without(new[] { frame }))
                b.Box(garageConcrete * .6, part.Width, part.Height, .2, .01).At(part.X, part.Y, .1);
            using (b.Group(frame.X, 0, 0))
                b.DoorFrame(Gunmetal, .95, 2.05);
        }
        using (b.Group(0, 0, .2 + Depth + 1.1))
        {
            b.ConcreteWall(garageConcrete * .75, 1.6, Height);
            using (b.Group(-.55, 1.1, -.01))
            {
                b.Box(Teal.Glossy(.3), .7, 2.2, .45, .015).At(0, 0, -.22);
                b.Box(Teal * .8, .02, 1.9, .01).At(0, 0, -.45);
            }
            using (b.Group(.55, 1.45, -.02))
            {
                b.Box(Walnut * .8, .8, .6, .02, .006);
                b.Rod(Steel, .012, V(-.25, .2, -.03), V(-.25, -.15, -.03));
                b.Box(Orange, .12, .06, .04, .01).At(.1, .12, -.03);
            }
            using (b.Group(.55, .95, -.16))
            {
                b.Box(Walnut, .8, .03, .3, .008);
                foreach (var (x, tin) in new[] { (-.25, Mustard), (-.05, Teal), (.2, Orange) })
                    b.Lathe(tin.Glossy(.4), 12, .06, .015, .06, .16, 0, .16).At(x, 0, 0);
            }
        }
        using (b.Group(0, -.005, .2 + Depth + .55))
            b.TileFloor(garageConcrete.Glossy(.5) * .8, garageConcrete.Glossy(.5) * .7, 1.6, 1.1, .6);
        using (b.Group(.1, Height + .2, .2 + Depth + .6))
            b.TubeLight(5);

        // What Ruby keeps in it: an oil drum, a crate, a hose on a hook, and a bulb to find them by.
        using (b.Group(.36, .05, 1.95))
            b.Drum(Red);
        using (b.Group(-.36, .05, 2.05, yaw: 12))
            b.Crate(Oak, .5, .42, .45);
        using (b.Group(-HalfWidth + .03, 1.45, 1.2))
        {
            b.Rod(Steel, .012, V(0, 0, 0), V(.08, 0, 0));
            b.Tube(Green * .7, .016, Paths.Coil(.2, .1, 2.5)).Turn(z: 90).At(.08, -.2, 0);
        }
        using (b.Group(0, Height - .2, 1.35))
            b.CagedBulb(Lamplight, 3);
    }

    void Switch(Builder b)
    {
        b.Box(Slate.Glossy(.6), .74, 2.3, .06, .015).At(0, -.15, .02);
        b.Plate(Mustard * .9, Gunmetal, .36, .56);
        b.Sign(Print, Sign.Lightning, .11, 0, -.2, -.036);
        using (b.Group(0, .04, -.035))
            Lever = b.Lever(Red, .2);
        // The lever rests at 50 degrees about x, the same axis the layout turns by -100 when it is
        // thrown, so the two angles should be changed together.
        Lever.LocalEuler = V(50, 0, 0);
        b.Box(Copper, .78, .07, .42, .012).At(0, 1.03, -.18);
        b.Rod(Copper, .045, V(0, 1.05, -.06), V(0, 3.5, -.06));
        using (b.Group(0, -SwitchAt.Y, -.36))
        {
            b.Tray(WetStone, .95, .24, .74, .08);
            // One node holds the fall, the pool, the spray and, below, the trickling sound,
            // because the layout hands the whole curtain to the lever as waterCurtain. The fall
            // stands .16 above the ground and is 2.14 high, so it reaches 2.3, where the underside
            // of the copper box lies at 1.3 + .995.
            using (b.Part(out Curtain, 0, .16))
            {
                b.Waterfall(.68, 2.14, .1).At(0, 0, -.03);
                b.Pool(StillWater, Paths.Rectangle(.8, .6));
                using (b.Group(z: -.12))
                    b.Spray(.6, 1.1);
            }
        }
        Curtain.Sound(Sfx.Trickle, .4f, autoPlay: true);
        b.Spot(Hex(0x90e8e8), 1.6, 3.4, V(0, -.8, -1), V(0, .2, 0), 34, .05);
    }

    void KeypadBox(Builder b)
    {
        const double Pitch = .085;
        b.Extrude(Gunmetal, Paths.Rectangle(.44, .64, .03), .11, .01, Paths.Rectangle(.39, .59, .02)).At(0, 0, .02);
        b.Box(Ink, .42, .62, .02).At(0, 0, .01);
        using (b.Part(out Keypad, 0, .07))
        {
            b.Plate(Enamel, Brass, .34, .42);
            b.Box(Hex(0xa8d0a0).Glowing(.8), .24, .075, .012, .004).At(0, .14, -.036);
            for (int i = 0; i < Stars.Length; i++)
                using (b.Part(out Stars[i], (i - 1) * .07, .14, -.043))
                    b.Sign(Print, Sign.Star, .055, depth: .001);
            // The keys are laid out in a flat grid, and the pitch of 90 stands it upright, turning
            // growing z into lower rows; the inner pitch of -90 turns the key's face back to the
            // viewer. The remainder gives the column and the whole-number division the row: index
            // 5 is column 2, row 1, so x .085, z 0 and the digit 6. The digit is the index plus
            // one, so the order of Keys must be kept.
            using (b.Group(0, -.048, -.035, pitch: 90))
                for (int i = 0; i < Keys.Length; i++)
                    using (b.Part(out Keys[i], (i % 3 - 1) * Pitch, 0, (i / 3 - 1) * Pitch))
                    using (b.Group(pitch: -90))
                    {
                        b.Box(Cream * .9, .074, .074, .036, .008).Slot();
                        b.Digits(Print, $"{i + 1}", 0, 0, -.019, .04);
                    }
        }
        using (b.Part(out Wedge, .06, -.25, -.025, 0, 8))
            b.Wedge(.135);
        // The origin is put on the right-hand edge and the lid is built .22 to the left of it,
        // half its width, so that turning the node opens it on a hinge.
        using (b.Part(out Panel, .22, 0, -.09))
        {
            b.Box(Enamel, .44, .64, .02, .008).At(-.22, 0, -.01);
            using (b.Group(-.22, 0, -.02))
            {
                b.Screws(Brass, .37, .57, 0, .012);
                for (int i = 0; i < 9; i++)
                    b.Box(Brass, .04, .04, .006, .002).At((i % 3 - 1) * .06, (i / 3 - 1) * .06, 0);
            }
        }
        b.Spot(Lamplight, 1.6, 2.5, V(-.3, .5, -.9), V(0, 0, 0), 30);
        // Its cable comes up out of the paving in a steel conduit, clipped to the stone, through a gland in the box.
        using (b.Prop("Conduit"))
        {
            // The pipe starts at -.32, the foot of the .64 high box, and ends at -KeypadAt.Y,
            // which is the ground however high the keypad is set. The layout's tap box for the
            // conduit has its own fixed numbers and must be moved with it.
            b.Pipe(Steel * .8, .016, V(-.12, -.32, -.03), V(-.12, -KeypadAt.Y, -.03));
            b.Pipe(Brass, .024, V(-.12, -.32, -.03), V(-.12, -.36, -.03));
            using (b.Group(-.12, -.5, -.01))
            {
                b.Box(Steel, .07, .03, .035, .006);
                foreach (int side in Props.Sides)
                    b.Screw(Steel, side * .028, 0, -.018, .007);
            }
        }
    }

    void SecurityCamera(Builder b)
    {
        // Bolted to a plate on the stone, its cable run down the wall to a junction box.
        using (b.Prop("CameraMount"))
        {
            using (b.Group(0, .12, .47))
            {
                b.Box(Gunmetal * .8, .24, .3, .02, .006);
                b.Screws(Steel, .17, .23, -.011, .011);
            }
            b.Ring(Gunmetal, 0, .1, .08).At(0, .12, .44);
        }
        b.Rod(Ink, .011, Paths.Sag(V(0, -.03, .2), V(.16, -.1, .455), .05));
        // It begins at the point where the sagging cable ends, so those two must move together. It
        // finishes at x .3, beside the junction box, whose left side is at .42 - .11 = .31.
        b.Rod(Ink, .011, Paths.Bent(.04, V(.16, -.1, .455), V(.16, -.34, .455), V(.3, -.34, .455)));
        b.Box(Steel, .04, .012, .025, .003).At(.16, -.22, .455);
        // In the set's coordinates the plate is at CameraAt + (-.42, .05, .47) = (1.63, 2.97,
        // 1.97), the very centre written out in the layout's tap box; moving CameraAt leaves that
        // box behind.
        using (b.Prop("WarningPlate"))
        using (b.Group(-.42, .05, .47))
        {
            b.Box(Mustard * .9, .2, .14, .01, .004);
            using (b.Group(z: -.006))
                b.HazardStripes(.18, .035);
            b.Rivets(Steel, .16, .1, -.006, .006);
        }
        using (b.Prop("JunctionBox"))
        using (b.Group(.42, -.34, .45))
        {
            b.Box(Cream * .75, .22, .16, .06, .01);
            b.Rivets(Steel, .18, .12, -.031, .007);
            b.Box(Mustard, .1, .03, .004, .002).At(0, .03, -.031);
            b.Ball(GreenLamp.Glowing(3), .009).At(.07, -.04, -.032);
        }
        b.CloseUpLight(V(0, 0, -.1), V(-.35, -.25, -1.15), .45, 2.4, PortalType.Pond_Camera);
        b.Rod(Gunmetal, .022, Paths.Bent(.08, V(0, .12, .45), V(0, .25, .3), V(0, .25, 0), V(0, .05, 0)));
        // The downward tilt of 22 degrees is a group inside the part, so the node itself stays
        // upright. The layout's turn about y therefore swings the camera level while the lens
        // keeps its tilt; with the tilt on the node, the two turns would mix.
        using (b.Part(out Camera))
        using (b.Group(pitch: -22))
        {
            b.Box(Cream.Glossy(.5), .22, .18, .4, .025);
            b.Box(RubyRed, .26, .02, .5).At(0, .1, -.05);
            b.Ring(Ink, .055, .075, .27, .006);
            b.Ring(Steel, .05, .058, .275);
            b.Egg(Hex(0x204880).Glossy(.95).Glowing(.3), .11, .11, .05).At(0, 0, -.25);
            b.Ball(RedLamp.Glowing(5), .015).At(.082, .06, -.2);
            foreach (int side in Props.Sides)
            foreach (double z in new[] { -.08, .09 })
                b.Ring(Steel, .015, .065, .015).Turn(y: -side * 90).At(side * .11, 0, z);
        }
    }
}
