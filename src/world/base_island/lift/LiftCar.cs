namespace Zenmark.World;

/// <summary>
/// The base's lift, the same car on every floor: a brass cabin behind two pairs of sliding doors, with three floor
/// buttons on a plate beside the doorway inside, a small glass panel over them for the travel arrow and the clearance
/// digits, and two arrow lamps over the doors outside. Its threshold's middle is the origin; the doors face -z, the
/// cabin lies behind them towards +z. The lobby's wall is to stand with its face a little in front, at
/// <see cref="WallFace"/>, so that the architrave stands proud of it.
/// </summary>
public sealed partial class LiftCar
{
    public const double Opening = 1.1,
        DoorHeight = 2.15,
        Width = 1.8,
        Depth = 1.7,
        Height = 2.55,
        Wall = .08,
        WallFace = -.06;

    /// <summary>The plate inside, beside the doorway, whose buttons face into the cabin (+z).</summary>
    public static readonly Vector3 PlateAt = V(.7, 1.2, Wall + .026);

    /// <summary>Where a camera in the cabin stands to look out, and to look at the buttons.</summary>
    public static readonly Vector3 InsideEye = V(.3, 1.42, .85);

    /// <summary>The spacing of the buttons, top (the first floor) to bottom.</summary>
    const double ButtonPitch = .12,
        ButtonRadius = .03;

    static readonly Paint Cabin = Hex(0x6c4a2c).Glossy(.45),
        Wood = Hex(0x8a5e34).Glossy(.5),
        Trim = Brass,
        Leaf = Hex(0xc89a5c).Glossy(.7).As(Finish.Metal),
        LeafSeam = Hex(0x7c5a34).As(Finish.Metal),
        Floor = Hex(0x3a2a24).Glossy(.3),
        PanelGlass = Hex(0x0c1418).Glossy(.9),
        Amber = Hex(0xffb848).Glowing(2.4),
        LampOff = Hex(0x5c3a20).Glossy(.8),
        Cap = Hex(0xf0e2c8).Glossy(.6);

    public readonly Node Node,
        LeftOuter,
        LeftInner,
        RightOuter,
        RightInner,
        Plate,
        Panel,
        Arrow,
        Number2,
        Number5,
        Field,
        LampUp,
        LampDown;

    /// <summary>The floor buttons, the first floor's first.</summary>
    public readonly Node[] Buttons = new Node[3];

    public LiftCar(Builder b)
    {
        using var part = b.Part(out Node, 0, 0, 0);
        CabinShell(b);
        (LampUp, LampDown) = Frame(b);
        (LeftOuter, LeftInner, RightOuter, RightInner) = Doors(b);
        using (b.Part(out Plate, PlateAt.X, PlateAt.Y, PlateAt.Z, yaw: 180))
        {
            b.Box(Trim, .17, .52, .012, .004).At(0, .05, .006);
            b.Box(Cabin * .8, .15, .5, .004, .002).At(0, .05, -.001);
            b.Screws(Trim * .8, .13, .48, -.004, .004);
            b.Lettering(Cream * .8, "6 PERSONS", .014, 0, -.185, -.004);
            // A grille for the alarm's bell, under the plate's maker's mark.
            for (int slot = 0; slot < 4; slot++)
                b.Box(Ink, .07, .004, .002, 0).At(0, -.205 - slot * .008, -.004);
            for (int floor = 0; floor < 3; floor++)
            {
                double y = ButtonPitch - floor * ButtonPitch;
                b.Lettering(Cream * .95, $"B{floor + 1}", .03, -.045, y, -.004);
                b.Ring(Trim, ButtonRadius * 1.05, ButtonRadius * 1.4, .006, .002).At(.025, y, -.004);
                using (b.Part($"Button{floor + 1}", .025, y, -.006))
                {
                    Buttons[floor] = b.Node;
                    using (b.Slot(0))
                        b.Disc(Trim * .9, ButtonRadius, .014).Turn(-90).At(0, 0, .004);
                    using (b.Slot(1))
                        b.Disc(Cap, ButtonRadius * .82, .004).Turn(-90).At(0, 0, -.004);
                }
            }
            // The panel over the buttons: a black glass that lights an arrow while the car travels, or a digit.
            using (b.Part(out Panel, 0, .24, -.004))
            {
                b.Box(PanelGlass, .13, .09, .006, .002);
                b.Box(Trim, .145, .105, .004, .002).At(0, 0, .004);
                using (b.Part(out Field, 0, 0, -.0035))
                using (b.Slot(0))
                    b.Box(Hex(0xffffff).Glowing(1.6), .11, .07, .001, 0);
                using (b.Part(out Number2, 0, 0, -.006))
                    b.Digits(Hex(0x101418), "2", 0, 0, 0, .05);
                using (b.Part(out Number5, 0, 0, -.006))
                    b.Digits(Hex(0x101418), "5", 0, 0, 0, .05);
                // The arrow turns about its own y, which points at the viewer, to point up instead of down.
                using (b.Group(0, 0, -.006, pitch: 90))
                using (b.Part(out Arrow))
                using (b.Group(pitch: -90, roll: 180))
                    b.Sign(Amber, Sign.Arrow, .06);
            }
        }
    }

    void CabinShell(Builder b)
    {
        using (b.Group(z: Depth / 2 + Wall / 2))
        {
            b.Box(Floor, Width, .04, Depth, 0).At(0, -.02, 0);
            for (double x = -Width / 2 + .15; x < Width / 2; x += .3)
                b.Box(b.Vary(Floor * 1.2, .08), .28, .004, Depth - .04, .002).At(x, .002, 0);
            b.Box(Cabin, Width, .04, Depth, 0).At(0, Height + .02, 0);
            foreach (int side in Props.Sides)
                b.Box(Cabin, Wall, Height, Depth, 0).At(side * (Width / 2 + Wall / 2), Height / 2, 0);
            b.Box(Cabin, Width, Height, Wall, 0).At(0, Height / 2, Depth / 2 + Wall / 2);
        }
        // Raised panels with brass beading on the three walls, and a rail round them at hand height.
        double back = Depth + Wall - .005;
        foreach (double x in new[] { -.5, .5 })
            Panelling(b, V(x, 1.35, back), 0, .78, 1.9);
        foreach (int side in Props.Sides)
        foreach (double z in new[] { Wall + .55, Wall + 1.2 })
            Panelling(b, V(side * (Width / 2 - .005), 1.35, z), side * -90, .55, 1.9);
        b.Tube(Trim, .02, V(-Width / 2 + .06, .95, back - .06), V(Width / 2 - .06, .95, back - .06));
        foreach (int side in Props.Sides)
            b.Tube(
                Trim,
                .02,
                V(side * (Width / 2 - .06), .95, back - .06),
                V(side * (Width / 2 - .06), .95, Wall + .3)
            );
        // A lamp in the ceiling behind frosted glass, and its light.
        b.Box(Hex(0xfff0d0).Glowing(1.6), 1.1, .02, .9, .01).At(0, Height - .01, Depth / 2 + Wall);
        b.Box(Trim, 1.18, .03, .98, .01).At(0, Height - .005, Depth / 2 + Wall);
        b.Bulb(Hex(0xffe0b0), 3.2, 3.4, V(0, Height - .25, Depth / 2 + Wall));
        // The front wall inside, either side of the doorway.
        foreach (int side in Props.Sides)
            b.Box(Cabin * 1.05, (Width - Opening) / 2, Height, .02, 0)
                .At(side * (Width + Opening) / 4, Height / 2, Wall + .01);
        b.Box(Cabin * 1.05, Opening, Height - DoorHeight, .02, 0).At(0, (Height + DoorHeight) / 2, Wall + .01);
    }

    static void Panelling(Builder b, Vector3 at, double yaw, double width, double height)
    {
        using (b.Group(at, yaw: yaw + 180))
        {
            b.Box(Wood, width, height, .02, .008);
            b.Box(Trim, width + .03, .015, .03, .004).At(0, height / 2 + .008, 0);
            b.Box(Trim, width + .03, .015, .03, .004).At(0, -height / 2 - .008, 0);
            foreach (int side in Props.Sides)
                b.Box(Trim, .015, height + .03, .03, .004).At(side * (width / 2 + .008), 0, 0);
        }
    }

    /// <summary>The brass architrave on the lobby's side, with the two arrow lamps over it.</summary>
    static (Node Up, Node Down) Frame(Builder b)
    {
        foreach (int side in Props.Sides)
            b.Box(Trim, .12, DoorHeight + .12, .16, .01).At(side * (Opening / 2 + .06), (DoorHeight + .12) / 2, -.02);
        b.Box(Trim, Opening + .36, .14, .16, .01).At(0, DoorHeight + .07, -.02);
        b.Box(Trim * .7, Opening + .2, .02, .08, .004).At(0, .01, -.04);
        using (b.Group(0, DoorHeight + .36, -.09))
        {
            b.Box(Cabin * .7, .5, .26, .04, .01);
            b.Box(Trim, .54, .3, .03, .01).At(0, 0, .012);
            Node up,
                down;
            using (b.Part(out up, -.11, 0, -.022))
            using (b.Slot(0))
                b.Sign(LampOff, Sign.Triangle, .14, depth: .01);
            using (b.Part(out down, .11, 0, -.022))
            using (b.Slot(0))
            using (b.Group(roll: 180))
                b.Sign(LampOff, Sign.Triangle, .14, depth: .01);
            return (up, down);
        }
    }

    /// <summary>Two leaves a side, each half the side's width; the inner ones meet in the middle.</summary>
    (Node, Node, Node, Node) Doors(Builder b)
    {
        double leaf = Opening / 4;
        Node Make(string name, double x, double z)
        {
            using (b.Part(name, x, 0, z))
            {
                var node = b.Node;
                b.Box(Leaf, leaf, DoorHeight, .025, .004).At(0, DoorHeight / 2, 0);
                b.Box(LeafSeam, leaf - .06, .006, .002, 0).At(0, 1.0, -.0135);
                b.Box(LeafSeam, .006, DoorHeight - .2, .002, 0).At(0, DoorHeight / 2, -.0135);
                return node;
            }
        }
        return (
            Make("LeftOuter", -Opening / 2 + leaf / 2, .015),
            Make("LeftInner", -leaf / 2, .045),
            Make("RightOuter", Opening / 2 - leaf / 2, .015),
            Make("RightInner", leaf / 2, .045)
        );
    }
}
