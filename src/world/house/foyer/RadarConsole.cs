/*
 * Builds the console as nodes that can be moved or lit one by one. The constructor places each
 * section and calls a method to draw it: Cabinet and Dish just draw, while Toggles and Cubbies
 * also fill the Buttons, Cubes and Doors arrays. The front panel at Face is cut for the cubbies in
 * Cabinet, and Cubbies later fits rings, cubes and doors to those holes, so both rely on the same
 * constants. Buttons and doors sit on magnifying mounts, which turn the game's small movements
 * into visible ones without changing the models' size.
 */
namespace Zenmark.World;

/// <summary>The long console with its six buttons, five cubbies and radar dish. It stands against a wall at z = 0.</summary>
public sealed class RadarConsole
{
    /// <summary>
    /// Face is the front of the upright panel and is negative because the console comes forward
    /// from its wall. Desk and Top are the heights between which the buttons and cubbies fit.
    /// </summary>
    public const double Face = -.72,
        Desk = .8,
        Top = 1.3;
    public const double ButtonsX = -.63,
        CubesX = .33,
        CubesY = Desk + .125;

    /// <summary>How far a cube comes out of its cubby.</summary>
    public const double CubeTravel = .19;
    public static readonly Paint LitRing = 0x58f0b0;

    /// <summary>
    /// CubbyPitch less CubbySide leaves .055 between two holes. The rings are .011 wider than the
    /// hole on each side, so two neighbours still have .033 between them.
    /// </summary>
    const double Width = 2,
        CubbyPitch = .19,
        CubbySide = .135,
        ButtonRadius = .042;
    static readonly Paint DarkRing = 0x702028;

    public readonly Node Body,
        ButtonPanel,
        CubePanel,
        Radar,
        Hacker;
    /// <summary>
    /// The arrays are made before the constructor's body runs, and their elements are null until
    /// Toggles and Cubbies have run. An element's index is the button's or cubby's number.
    /// </summary>
    public readonly Node[] Buttons = new Node[6],
        Cubes = new Node[5],
        Doors = new Node[5];

    public RadarConsole(Builder b)
    {
        using (b.Part(out Body))
            Cabinet(b);
        // The part is opened inside the group, so its node has its origin at the middle of the
        // panel, at height 1.05, and Toggles can measure from there.
        using (b.Group(ButtonsX, (Desk + Top) / 2, Face))
        using (b.Part(out ButtonPanel))
            Toggles(b);
        using (b.Group(CubesX, CubesY, Face))
        using (b.Part(out CubePanel))
            Cubbies(b);
        using (b.Part(out Hacker, 0, Top + .115, Face + .07))
            HackerDevice.Model(b);
        using (b.Part(out Radar, 0, Top, Face + .29))
            Dish(b);
    }

    /// <summary>The dish as an emblem, which ties the cubbies to the frieze upstairs.</summary>
    public static void Emblem(Builder b, Paint paint, double size)
    {
        // The shapes are drawn for a size of 1. The group's scale acts on their thickness too, so
        // a small emblem is also a flat one.
        using (b.Group(scale: size))
        {
            b.Extrude(paint, Paths.Flat(-.24, -.5, .16, -.5, -.04, -.12), .04);
            using (b.Group(y: .05, roll: -35))
            {
                b.Extrude(paint, Paths.Arc(0, 0, .42, .26, 180, 360), .05);
                b.Tube(paint, .025, V(0, 0, -.02), V(0, .22, -.02));
                foreach (double radius in new[] { .14, .27 })
                    b.Tube(paint, .022, Paths.Arc(0, .22, radius, radius, 40, 140, 8)).At(0, 0, -.02);
            }
        }
    }

    static void Cabinet(Builder b)
    {
        using (b.Group(z: -.5))
            b.Legs(Walnut, .85, .3, .26, .035);
        // The body reaches from .26 to .76, and the .04 thick top above it ends exactly at Desk.
        b.Box(Walnut, Width, .5, .8, .015).At(0, .51, -.47);
        b.Box(Teak, Width + .08, .04, .94, .012).At(0, Desk - .02, -.5);
        // Doors 0 and 3 are plain with a pull on the side towards the middle, and doors 1 and 2
        // have seven slats. The slat loop runs zero times for the plain ones.
        using (b.Prop("CabinetDoors"))
        using (b.Group(0, .51, -.87))
            b.Row(
                4,
                .49,
                door =>
                {
                    b.Box(door is 0 or 3 ? Teak : Mustard * .75, .46, .43, .02);
                    for (int slat = 0; slat < (door is 0 or 3 ? 0 : 7); slat++)
                        b.Box(Walnut, .022, .43, .02, .004).At((slat - 3) * .064, 0, -.012);
                    if (door is 0 or 3)
                        b.Ring(Brass, 0, .025, .03).At(door == 0 ? .16 : -.16, .1, -.01);
                }
            );
        using (b.Group(0, Desk, Face + .27))
            b.Carcass(Teak, Width, Top - Desk, .6);
        // Holes for the front panel, at x = -.05, .14, .33, .52 and .71. They have to match the
        // row that Cubbies lays out round CubesX with the same pitch.
        Vector3[][] cubbies =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => Paths.Rectangle(CubbySide, CubbySide).Moved(CubesX + (i - 2) * CubbyPitch, CubesY)),
        ];
        // The panel is .012 thick and grows towards -z, so starting it at Face + .012 brings its
        // front to Face.
        b.Extrude(Enamel, Paths.Rectangle(Width - .05, Top - Desk - .01).Moved(0, (Desk + Top) / 2), .012, 0, cubbies)
            .At(0, 0, Face + .012);
        b.Box(Print, .36, .004, .2, 0).At(0, Top + .001, Face + .12);
        using (b.Group(-.7, Top, -.45))
            b.Succulent(Cream);
        using (b.Group(.66, Top, -.45, 12))
            b.Telephone();
    }

    void Toggles(Builder b)
    {
        // The game pushes a button in by a hair, which its mount magnifies.
        const float Magnified = 4.5f;
        // Numbers run left to right, three to a row, with the upper row first: button 4 is at x =
        // 0, y = -.105.
        static Vector3 PlaceOf(int button) => V((button % 3 - 1) * .19, button < 3 ? .105 : -.105, -.035);

        b.Plate(Ink * 1.2, Brass, .62, .42);
        for (int button = 0; button < Buttons.Length; button++)
        {
            var at = PlaceOf(button);
            b.Ring(Brass, ButtonRadius * 1.05, ButtonRadius * 1.3, .008).At(at);
            // A negative index means that the button has no partner, and then no arrow is drawn.
            if (PuzzleToggleButtons.getConnectedButtonIndex(button) is >= 0 and var partner)
                Arrow(b, at, PlaceOf(partner));
            // The mount is 4.5 times life size and the group within it 1 / 4.5, so the button
            // looks unchanged, but a shift of its node is measured in the mount's units and shows
            // 4.5 times as large. The two pitches cancel for the drawing, yet leave the node's own
            // y axis along the depth of the panel. Keep both pairs matched.
            using (b.Part(out var mount, at.X, at.Y, at.Z, pitch: 90))
            using (b.Group(scale: 1 / Magnified))
            using (b.Part(out Buttons[button]))
            using (b.Group(pitch: -90))
            {
                mount.LocalScale = new(Magnified);
                b.Ring(Cream, 0, ButtonRadius, .026).Slot(0);
                b.Ring(Hex(0xffa030).Glossy(.6).Glowing(.7), 0, ButtonRadius * .86, .032, .006).Slot(1);
            }
        }
    }

    /// <summary>Points from a button to the one that it pops out.</summary>
    static void Arrow(Builder b, Vector3 from, Vector3 to)
    {
        // Clear keeps both ends .0609 from the buttons' centres, outside the brass rings at .0546.
        const double Clear = ButtonRadius * 1.45,
            Head = .028,
            Shaft = .003;
        // For neighbours in a row, .19 apart, the tip is at .1291 and the head starts at .1011.
        // The outline points along y, hence the 90 taken from the angle: a partner to the right
        // gives a roll of -90. The depth grows with the length, so crossing arrows of unequal
        // length do not share a surface.
        double tip = Vector3.Distance(from, to) - Clear;
        using (b.Group(from, roll: double.RadiansToDegrees(Math.Atan2(to.Y - from.Y, to.X - from.X)) - 90))
            b.Extrude(
                Cream * .9,
                Paths.Mirrored(Shaft, Clear, Shaft, tip - Head, .013, tip - Head, 0, tip),
                .001 + tip * .004
            );
    }

    void Cubbies(Builder b)
    {
        // Chosen so that a door moved by DoorTravel in its own units goes DoorTravel * Magnified,
        // which is one CubbySide in the world's units and so the full height of the opening.
        const float Magnified = (float)(CubbySide * UnitsPerMetre / PuzzleSpyCubes.DoorTravel);
        b.Box(DarkRing, 5 * CubbyPitch, .008, .004, 0).At(0, .115, 0).Slot(0);
        using (b.Group(0, .24, 0))
            Emblem(b, Cream, .18);
        foreach (int side in Props.Sides)
            using (b.Group(side * .3, .24, 0))
                b.Gauge(.07);
        b.Row(
            5,
            CubbyPitch,
            cubby =>
            {
                // The first four rings start lit and share a slot. The fifth starts dark and has a
                // slot number that PuzzleSpyCubes defines, so it must not be changed here alone.
                b.Extrude(
                        (cubby < 4 ? LitRing : DarkRing).Glowing(.7),
                        Paths.Rectangle(CubbySide + .022, CubbySide + .022, .012),
                        .005,
                        .001,
                        Paths.Rectangle(CubbySide, CubbySide)
                    )
                    .Slot(cubby < 4 ? 1 : PuzzleSpyCubes.FifthRingSlot);
                b.Box(Ink * 1.3, .15, .06, .19, .006).At(0, -.095, -.095);
                b.Box(Mustard, .13, .01, .17, .003).At(0, -.061, -.095);
                using (b.Group(0, -.075, .11))
                    b.Carcass(Slate, .16, .16, .17, .012);
                // The opposite pitches leave the cube upright to look at, while its node's y axis
                // points along the cubby's depth. SpyCube.Faces needs an entry for each of the
                // five cubbies.
                using (b.Part(out Cubes[cubby], z: .085, pitch: 90))
                using (b.Group(pitch: -90))
                    SpyCube.Model(b, SpyCube.Faces[cubby]);
                using (b.Part(out var runner, z: .018))
                using (b.Group(scale: 1 / Magnified))
                using (b.Part(out Doors[cubby]))
                {
                    // Undoes the group's 1 / Magnified for size, as on the buttons' mounts, and
                    // leaves the larger travel.
                    runner.LocalScale = new(Magnified);
                    // Six slats, each a sixth of the opening, are centred on it and close it from
                    // edge to edge.
                    for (int slat = 0; slat < 6; slat++)
                        b.Box(Steel * .75, CubbySide + .004, CubbySide / 6, .008, .003)
                            .At(0, (slat - 2.5) * CubbySide / 6, 0);
                }
            }
        );
    }

    static void Dish(Builder b)
    {
        b.Box(Gunmetal, .42, .03, .28).At(0, .015, -.14);
        b.Lathe(Brass, 20, .075, .03, .06, .06, .02, .09, .016, .26).At(0, 0, -.15);
        // In the hall the head sweeps and casts no shadow: each step of its sweep would draw again the shadows of the
        // whole console in every lamp that reaches it. Looked at closely, it comes round to face the lamp and holds
        // still, and throws its shade on the panelling.
        using (b.Part(out var dish, 0, .29, -.15, -30))
        using (b.Group(pitch: -62))
        {
            // Its sweep is the hall's life, whatever close-up it is seen from.
            dish.Add<Ambient>();
            // This goes on the inner node and not on Radar, so the base and stem stay still. The
            // tilt of -62 is in a group inside that node, so turning the node swings the tilted
            // bowl round the stem.
            dish.Add(
                new Lookout
                {
                    location = SceneType.Foyer,
                    closeUps = [PortalType.Foyer_Console],
                    sweep = 40,
                    heading = 25,
                }
            );
            // Pairs of radius and height follow the underside from the centre to the rim at .19
            // and come back along the inside, which gives the bowl its thickness.
            b.Lathe(
                Cream.Glossy(.5),
                32,
                0,
                -.025,
                .07,
                -.012,
                .14,
                .02,
                .19,
                .06,
                .185,
                .063,
                .135,
                .028,
                .07,
                0,
                0,
                -.01
            );
            b.Hoop(Orange, .188, .007).At(0, .061, 0);
            // Three struts 120 degrees apart start on the bowl's inner face, which is about .045
            // high at radius .16, and meet under the lamp.
            for (int strut = 0; strut < 3; strut++)
                b.Tube(Brass, .003, Heading(strut * 120, 0) * .16f + V(0, .045, 0), V(0, .17, 0));
            b.Ball(RedLamp, .015).At(0, .175, 0);
        }
    }
}
