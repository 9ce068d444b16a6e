/*
 * Models the engine in one go: the constructor builds the housing, the piston bay with its mesh
 * and bolt, the wheels with their buttons and rods, and last the printer and tape. Whatever the
 * puzzles move is kept as a node of its own, with its origin and axes chosen for that movement, so
 * shifting an origin changes how the part moves in play. The static methods only add shapes,
 * except Button, which returns the node to press. Piston also fills two of the arrays and adds its
 * stroke to the loop that the four pistons share.
 */
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The engine that rises beside the plinth: pistons behind a mesh below, the enigma machine and its tape above.</summary>
public sealed class CipherEngine
{
    /// <summary>Its face is at z = 0, and these heights are the middles of its two storeys.</summary>
    public const double Width = 1.3,
        Depth = .6,
        Top = 1.56,
        PistonsY = .43,
        EnigmaY = 1.19,
        TapeX = -.39;

    /// <summary>
    /// The spacing of the wheels both ways. The wheels, their windows and pointers, the buttons and
    /// the rods are all placed by it, in the constructor and again in WheelFrame, and have to stay
    /// in step. The radius is measured to the corners of the drum.
    /// </summary>
    const double WheelPitch = .135,
        WheelRadius = .056;

    /// <summary>The strokes of the figures 1 to 7, as letters for top, right top, right bottom, bottom, left bottom, left top, middle.</summary>
    static readonly string[] Figures = ["bc", "abged", "abgcd", "fgbc", "afgcd", "afgecd", "abc"];

    public readonly Node Mesh,
        Screen,
        Bolt,
        Tool,
        Bay,
        Works,
        Tape,
        Weight;
    /// <summary>
    /// Pistons are the heads that pump, Cylinders the coloured drums that turn. Wheels run row by
    /// row from the top left, row buttons and rods from the top, column ones and the letters from
    /// the left.
    /// </summary>
    public readonly Node[] Pistons = new Node[4],
        Cylinders = new Node[4],
        Wheels = new Node[12],
        RowButtons = new Node[3],
        RowRods = new Node[3],
        ColumnButtons = new Node[4],
        ColumnRods = new Node[4],
        Letters = new Node[4];
    public readonly Animator Animator;

    public CipherEngine(Builder b)
    {
        Housing(b);
        using (b.Group(0, PistonsY))
        {
            using (b.Part(out Bay))
                b.Box(Petrol.Glossy(.3), 1.16, .68, .02, 0).At(0, 0, .3);
            Animator = Bay.Add(new Animator());
            // One clip drives the four heads, so it is made before the loop that builds them.
            var loop = Animator.Add(PuzzleBriefcasePistons.LoopState, .8f, loops: true);
            for (int i = 0; i < Pistons.Length; i++)
                using (b.Group(-.43 + i * .225, -.08, .16))
                    Piston(b, i, loop);
            using (b.Part(out Tool, .46, -.02, .12, roll: -4))
                Chisel.Model(b);
            b.Box(Gunmetal, .12, .025, .17).At(.46, -.035, .22);
            b.Box(Hex(0xffd8a0).Glowing(3), 1, .012, .02, 0).At(0, .33, .06);

            using (b.Part(out Mesh, z: -.03))
            using (b.Part(out Screen))
                MeshDoor(b);
            // The rod reaches from x = .37 to .65 and so sits in the keeper at .595 to .645. Drawn
            // back by the .1 that the layout gives it, it ends at .55 and is free.
            using (b.Part(out Bolt, .53, .05, -.06))
            {
                b.Rod(Brass, .018, V(-.16, 0, 0), V(.12, 0, 0));
                b.Rod(Brass, .012, V(-.08, 0, 0), V(-.08, 0, -.06));
                b.Ball(Brass, .036).At(-.08, 0, -.07);
            }
            // The keeper stays with the housing and is not part of the mesh, or it would go down
            // with the door.
            b.Box(Gunmetal, .05, .08, .1).At(.62, .05, -.04);
        }
        // The bolt is now carried by the mesh and sinks with it when the door drops.
        Bolt.SetParent(Mesh);

        using (b.Group(.27, EnigmaY - .04))
        {
            using (b.Part(out Works))
                WheelFrame(b);
            b.CloseUpLight(
                V(0, 0, -.06),
                V(-.25, .5, -1.05),
                .42,
                2.2,
                PortalType.Briefcase_Enigma,
                PortalType.Briefcase_PaperCode
            );
            // Column is i % 4 and row is i / 4, counted from the top. Wheel 6 is in column 2 and
            // row 1, at x = .0675 and y = 0.
            for (int i = 0; i < Wheels.Length; i++)
                using (b.Part(out Wheels[i], (i % 4 - 1.5) * WheelPitch, (1 - i / 4) * WheelPitch, .005))
                    Wheel(b);
            // Each button stands level with its row. Its rod is modelled along its own y and laid
            // over by the roll, and runs from x = -.305 to .275, past all four wheels and .047
            // below their middles, so that it leaves the figures clear.
            for (int row = 0; row < RowButtons.Length; row++)
                using (b.Group(-.335, (1 - row) * WheelPitch, -.045))
                {
                    RowButtons[row] = Button(b, roll: -90);
                    using (b.Group(.03, -.047, -.012, roll: -90))
                    using (b.Part(out RowRods[row]))
                        b.Rod(TechCyan.Glowing(1.2), .007, default, V(0, .58, 0));
                }
            // As for the rows, but the rod lies along its own z, which the pitch turns downward.
            // Row and column rods therefore lengthen along different axes.
            for (int column = 0; column < ColumnButtons.Length; column++)
                using (b.Group((column - 1.5) * WheelPitch, .275, -.045))
                {
                    ColumnButtons[column] = Button(b, roll: 180);
                    using (b.Group(.046, -.03, -.02, pitch: 90))
                    using (b.Part(out ColumnRods[column]))
                        b.Rod(TechCyan.Glowing(1.2), .007, default, V(0, 0, .46));
                }
        }

        Printer(b);
        // The origin is the right end, inside the printer's head, and the paper runs .46 to the
        // left of it. Scaling x from there looks like paper being fed out.
        using (b.Part(out Tape, TapeX + .225, EnigmaY + .04, -.06))
        {
            // Sin takes degrees, so over the .46 of the paper the angle reaches 368, about one
            // full wave.
            static double Wave(double x) => -.012 * Sin(x * 800);
            b.Sheet(
                (Cream * .85).Glowing(.55),
                24,
                1,
                (u, v) => V(-.46 * u, (v - .5) * .14 + Wave(-.46 * u) * .6, Wave(-.46 * u) * .2 + .004)
            );
            for (int i = 0; i < Letters.Length; i++)
            {
                // From -.385 to -.07 in steps of .105. The height follows the same wave as the
                // paper, so a change to Wave moves both.
                double x = -.385 + i * .105;
                using (b.Part("Letter", x, Wave(x) * .5, -.002))
                    Letters[i] = b.Mark(yaw: 180);
            }
        }
        using (b.Part(out Weight, TapeX - .1, EnigmaY - .128, -.09, pitch: 12))
            CirclePiece.Model(b);
    }

    static void Housing(Builder b)
    {
        // Reaches below the sunken floor. The base is worked out from it as a height of .08 - Foot
        // around the middle of the two, which keeps its top at .08 whatever the depth.
        const double Foot = BriefcaseSet.Sink - .05;
        var body = TechSteel * .72;
        b.Box(TechDark, Width + .06, .08 - Foot, Depth + .02, .02).At(0, (.08 + Foot) / 2, Depth / 2 + .01);
        using (b.Group(0, -.08))
            b.HazardStripes(Width - .1, .09);
        // The lower storey has only this back part, from z = .32, and two cheeks, which leaves the
        // front open for the pistons. The upper storey is a nearly full-depth block.
        b.Box(body, Width, .72, .28, .015).At(0, PistonsY, .46);
        b.Box(body, Width, Top - .78, Depth - .04, .03).At(0, (Top + .78) / 2, Depth / 2 + .02);
        b.Box(TechDark, Width + .05, .05, Depth + .02, .015).At(0, .8, Depth / 2 - .01);
        b.Box(TechDark, Width + .05, .05, Depth + .06, .015).At(0, Top, Depth / 2);
        foreach (int side in Props.Sides)
        {
            b.Box(body, .07, .72, .34, .012).At(side * (Width / 2 - .035), PistonsY, .16);
            b.Box(TechCyan, .02, Top - .88, .02, 0).At(side * (Width / 2 - .008), (Top + .8) / 2, .045);
            using (b.Group(side * Width / 2, 1.17, .33, -side * 90))
            {
                b.Lathe(Gunmetal, 24, .2, 0, .19, .03, .15, .03, .15, 0).Turn(-90);
                b.Extrude(TechViolet, Paths.Circle(.15, 16), .004);
                // The outer bars are .11 from the middle, where a circle of radius .15 is only
                // about .204 high, hence their .2. The inner ones may be longer, since the rim
                // takes up their ends.
                b.Row(5, .055, i => b.Box(Ink, .024, i is 0 or 4 ? .2 : .3, .02, 0).At(0, 0, -.012));
            }
            b.Tube(
                Copper,
                .032,
                V(side * .45, Top, .42),
                V(side * .45, Top + .1, .44),
                V(side * .45, Top + .14, .57),
                V(side * .45, Top + .1, .7),
                V(side * .45, Top, .72),
                V(side * .45, Foot, .72)
            );
        }
        using (b.Group(0, Top + .025, .3))
            b.Row(
                4,
                .17,
                _ =>
                {
                    b.Disc(Gunmetal, .05, .03, .004, 12);
                    b.Lathe(AmberLamp.Glowing(1.5), 12, .036, .03, .04, .13, .02, .17, 0, .175).Fade(0xd85820);
                }
            );
    }

    static void MeshDoor(Builder b)
    {
        const double Wide = 1.16,
            High = .7;
        b.Extrude(Gunmetal, Paths.Rectangle(Wide, High, .02), .025, .006, Paths.Rectangle(Wide - .08, High - .08));
        using var wires = b.Shadowless();
        b.Row(17, .064, _ => b.Box(Steel * .8, .006, High - .06, .006, 0).At(0, 0, -.01));
        // The level wires lie .004 in front of the upright ones, so that their faces do not
        // coincide and flicker where they cross.
        for (int wire = -4; wire <= 4; wire++)
            b.Box(Steel * .8, Wide - .06, .006, .006, 0).At(0, wire * .064, -.014);
        b.Box(Brass, .14, .06, .04).At(0, High / 2 - .025, -.03);
    }

    /// <summary>
    /// Builds around the middle of the cylinder, which the caller has placed. The loop has to be
    /// the clip of this engine's animator, as the head's movement is added to it.
    /// </summary>
    void Piston(Builder b, int number, Clip loop)
    {
        const double Apothem = .095,
            Face = .108;
        foreach (int side in Props.Sides)
            b.Box(Gunmetal, .02, .42, .22).At(side * .098, -.04, .02);
        // These two shutters leave a gap of .112, just over one face of .108, so one colour shows
        // at a time.
        foreach (double y in new[] { -.1, .1 })
            b.Box(Ink, .18, .088, .03).At(0, y, -.105);
        b.Extrude(Brass, Paths.Rectangle(.2, .135, .012), .014, .004, Paths.Rectangle(.168, .104, .006))
            .At(0, 0, -.118);
        b.Lathe(Steel, 16, .075, .14, .075, .2, .04, .22, 0, .22).At(0, 0, .02);
        // The quarter turn lays the cylinder's own z across the engine, so a roll of the node
        // brings the next face round. Each face is turned back by the same quarter. At 60 degrees
        // a step, six faces close the ring.
        using (b.Group(yaw: 90))
        using (b.Part(out Cylinders[number]))
            for (int step = 0; step < PuzzleBriefcasePistons.Steps; step++)
                using (b.Group(roll: -60 * step))
                using (b.Group(Apothem, yaw: -90))
                {
                    // Step 0 is the face at the front, so a cylinder starts on the colour that
                    // Piers gives it, and the remainder wraps the rest. With six colours and a
                    // start of 4 the faces are 4, 5, 0, 1, 2, 3.
                    int colour = (BridgePictures.Piers[number] + step) % PistonColours.Length;
                    b.Box(PistonColours[colour].Glowing(.45), .17, Face, .004, 0);
                    // Colour n has n + 1 pips: up to three in one row, more in two rows with the
                    // larger on top. Colour 4 has five pips, and 6 / 2 = 3 go above and two below.
                    // Each row is centred by its own count, so the fourth pip is at -.5 * .043.
                    int across = colour < 3 ? colour + 1 : (colour + 2) / 2;
                    for (int pip = 0; pip <= colour; pip++)
                    {
                        int inRow = pip < across ? across : colour + 1 - across;
                        b.Extrude(Print, Paths.Polygon(6, .016), .004)
                            .At(
                                (pip % across - (inRow - 1) / 2.0) * .043,
                                colour < 3 ? 0
                                    : pip < across ? .02
                                    : -.02,
                                0
                            );
                    }
                }

        using (b.Part(out Pistons[number], 0, .3, .02))
        {
            b.Disc(Steel, .022, .2, 0, 12).At(0, -.2, 0);
            b.Lathe(Brass, 16, 0, -.01, .07, -.01, .07, .012, .062, .018, .07, .024, .07, .045, .055, .06, 0, .06);
        }
        var (piston, rest) = (Pistons[number], Pistons[number].LocalPosition);
        // The head goes down from its rest by 0 to .06 and back once in each loop, and ends where
        // it began, so the repeat has no jump. Each piston is a quarter turn ahead of the last: at
        // time 0 they are down by 0, .03, .06 and .03.
        loop.Drive(time =>
            piston.LocalPosition = rest - Metres(0, .03 * (1 - Cos(time / loop.Seconds * 360 + number * 90)), 0)
        );
    }

    static void WheelFrame(Builder b)
    {
        b.Box(Print, .56, .42, .02, 0).At(0, 0, .035);
        // Each window shows one face of its wheel, the one that counts, in a brass rim.
        var window = Paths.Rectangle(.086, .05, .004);
        var places = Enumerable
            .Range(0, 12)
            .Select(i => ((i % 4 - 1.5) * WheelPitch, (1 - i / 4) * WheelPitch))
            .ToList();
        // The plate is moved left and up from the wheels, so that it also backs the row buttons at
        // the left and the column buttons above.
        b.Extrude(
                Enamel * .75,
                Paths.Rectangle(.7, .6, .03).Moved(-.04, .055),
                .06,
                0,
                [.. places.Select(at => window.Moved(at.Item1, at.Item2))]
            )
            .At(0, 0, .04);
        // A bezel in front of the drums, so that the faces above and below the one that counts stay out of sight.
        b.Extrude(
                Enamel * .8,
                Paths.Rectangle(.56, .41, .02),
                .008,
                .002,
                [.. places.Select(at => window.Moved(at.Item1, at.Item2))]
            )
            .At(0, 0, -.052);
        foreach (var (x, y) in places)
            b.Extrude(Brass, Paths.Rectangle(.1, .064, .008), .005, .0015, window).At(x, y, -.06);
        for (int i = 0; i < 12; i++)
            foreach (int side in Props.Sides)
                b.Extrude(Mustard, Paths.Flat(0, 0, side * .014, .011, side * .014, -.011), .003)
                    .At((i % 4 - 1.5) * WheelPitch + side * .056, (1 - i / 4) * WheelPitch, -.066);
    }

    /// <summary>Its faces count down from seven to the ruby.</summary>
    static void Wheel(Builder b)
    {
        // The distance from the axis to the middle of a face. With the axis at z = .005 the
        // corners come forward to -.051 as the drum turns, just behind the bezel that starts at
        // -.052.
        const double Apothem = WheelRadius * .924;
        for (int notch = 0; notch < PuzzleBriefcaseEnigma.NOTCHES; notch++)
            using (b.Group(pitch: notch * PuzzleBriefcaseEnigma.INCREMENT))
            using (b.Group(z: -Apothem))
            using (b.Shadowless())
            {
                // Notch 0 carries the ruby. The others look up their figure backwards from the
                // end: with eight notches, notch 1 gives index 6, a seven, and notch 7 gives index
                // 0, a one. Figures needs an entry for every notch but the first.
                b.Box(notch == 0 ? Ink : Cream * .8, .082, .0435, .002, 0);
                if (notch == 0)
                    b.Extrude(
                            Hex(0x901828).Glossy(.8),
                            Paths.Mirrored(0, .018, .017, .018, .03, .005, 0, -.021),
                            .008,
                            .004
                        )
                        .Slot(1);
                else
                    foreach (char stroke in Figures[PuzzleBriefcaseEnigma.NOTCHES - 1 - notch])
                    {
                        bool level = stroke is 'a' or 'd' or 'g';
                        double x = level ? 0
                            : stroke is 'b' or 'c' ? .008
                            : -.008,
                            y = stroke switch
                            {
                                'a' => .014,
                                'd' => -.014,
                                'g' => 0,
                                'b' or 'f' => .007,
                                _ => -.007,
                            };
                        b.Box(Print, level ? .021 : .005, level ? .005 : .019, .004, 0).At(x, y, 0);
                    }
            }
    }

    /// <summary>A brass button with an arrow along its row or column. The game presses it along its own x.</summary>
    static Node Button(Builder b, double roll)
    {
        b.Extrude(Ink, Paths.Circle(.05, 20), .004).At(0, 0, .025);
        // The node is made inside this turn and its shapes are turned back again, so the button
        // still faces forward while its own x runs front to back, the way it is pressed.
        using var sideways = b.Group(yaw: -90);
        using (b.Part(out var button))
        using (b.Group(yaw: 90))
        using (b.Group(z: .025, roll: roll))
        {
            b.Disc(Brass, .04, .045, .006, 20).Turn(-90);
            b.Sign(Print, Sign.Arrow, .048, 0, 0, -.045);
            return button;
        }
    }

    static void Printer(Builder b)
    {
        using var place = b.Group(TapeX, EnigmaY);
        b.Box(Ink, .5, .2, .06).At(0, .04, .0);
        // The head that the tape comes out of. It spans .215 to .265 from TapeX and the tape
        // begins at .225, so the paper's end is hidden inside it.
        b.Box(Gunmetal, .05, .22, .12, .012).At(.24, .04, -.02);
        b.Box(Gunmetal, .46, .02, .14).At(0, -.205, -.03);
        using (b.Group(-.1, .245, .04))
        {
            b.Extrude(Cream * .8, Paths.Circle(.085), .04, .004);
            b.Extrude(Gunmetal, Paths.Circle(.03, 16), .05, .004);
        }
        using (b.Group(.11, .245, .04))
            b.Gauge(.07);
    }
}
