/*
 * Builds the keypad and the safe once, in the constructor, and keeps the nodes that are to be
 * moved, switched or filled later. Each using on the builder opens a group or part whose positions
 * are local to it, so a line moved across a brace lands elsewhere or joins another node. Depth
 * runs toward -z, out of the wall. Keypad and safe are built in separate groups at KeypadX and
 * SafeX, and cables hang between them.
 */
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The safe with three wheels and its keypad, which come out of the back wall in the tech state.</summary>
public sealed class CodeSafe
{
    /// <summary>Along the back wall.</summary>
    public const double KeypadX = 1.15,
        SafeX = 2.35,
        Y = 1.75,
        SafeDepth = .34;

    static readonly Paint Readout = Hex(0xffb040).Glowing(2.2);

    public readonly Node Plate,
        Screen,
        Door,
        Leaf,
        Cell;
    /// <summary>
    /// Buttons[i] and Figures[i] both carry the digit i + 1, so the two must keep the same order.
    /// Wheels run from the top down.
    /// </summary>
    public readonly Node[] Buttons = new Node[9],
        Figures = new Node[9],
        Wheels = new Node[3];

    public CodeSafe(Builder b)
    {
        // The cables spread on their way: a drop of .2 at the keypad becomes .26 at the safe. They
        // end .05 inside the side of the body, which is 1.1 wide, so that no gap shows.
        foreach (double drop in new[] { -.2, 0, .2 })
            b.Tube(
                TechViolet,
                .016,
                Paths.Sag(V(KeypadX + .28, Y + drop, -.07), V(SafeX - .5, Y + drop * 1.3, -.07), .07)
            );

        // Beside the keypad, the vent of whatever works it, a striped plate under the vent and its cable in a conduit.
        using (b.Prop("KeypadVent"))
        using (b.Group(KeypadX - .64, Y + .14, -.02))
        {
            b.Extrude(TechDark, Paths.Rectangle(.26, .34, .02), .025, .006, Paths.Rectangle(.2, .28, .01));
            for (int slat = 0; slat < 6; slat++)
                b.Box(Gunmetal, .2, .02, .012, .004).Turn(-30).At(0, -.11 + slat * .044, -.01);
            b.Screws(Steel, .21, .29, -.026, .008);
            using (b.Group(0, -.25, -.01))
                b.HazardStripes(.24, .035);
        }
        b.Pipe(
            Gunmetal,
            .018,
            V(KeypadX - .2, Y - .46, -.06),
            V(KeypadX - .2, Y - .6, -.03),
            V(KeypadX - .2, Y - 1.3, -.03)
        );

        using (b.Group(KeypadX, Y, -.1))
        {
            b.Box(TechDark, .66, .92, .12, .02).At(0, 0, .05);
            using (b.Part(out Plate))
            {
                b.Plate(Enamel, Gunmetal, .6, .86);
                b.Extrude(Brass, Paths.Rectangle(.5, .02), .04).At(0, .16, 0).Slot(6);
                b.Extrude(Steel, Paths.Rectangle(.48, .17, .015), .05, .005, Paths.Rectangle(.44, .13, .01))
                    .At(0, .28, 0);
                // The dark pane is .01 larger each way than the frame's opening of .44 by .13,
                // which hides its edges.
                b.Box(Hex(0x180c08), .45, .14, .004, 0).At(0, .28, -.037);
                using (b.Group(0, .228, -.04))
                    b.Row(5, .08, _ => b.Box(Readout.Glowing(.3), .056, .005, .002, 0));
            }
            // The scale belongs to this mark, not to the figures: one of .0095 placed under it
            // measures .076 and fits the opening.
            Screen = b.Mark(-.16, .287, -.04, yaw: 180);
            Screen.LocalScale = new(8);
            // Integer division picks the row. For i = 5 the column is 1 and the row is 1, so the 6
            // sits at x = .155, y = -.105.
            for (int i = 0; i < Buttons.Length; i++)
            {
                // The game presses a button along its y, and lays out figures that face +z.
                using (b.Group((i % 3 - 1) * .155, .05 - i / 3 * .155, -.035, pitch: 90))
                using (b.Part(out Buttons[i]))
                using (b.Group(pitch: -90))
                {
                    b.Extrude(Hex(0xe0b878).Glossy(.5), Paths.Rectangle(.13, .13, .02), .035, .01).Slot();
                    b.Digits(Print, $"{i + 1}", 0, 0, -.035, .06);
                }
                using (b.Part(out Figures[i]))
                using (b.Group(yaw: 180))
                    b.Digits(Readout, $"{i + 1}", 0, 0, 0, .0095);
                Figures[i].On = false;
            }
        }

        using (b.Group(SafeX, Y))
        {
            // The opening is moved by -.05 and spans x from -.42 to .32, which leaves the wider
            // margin on the right for the wheels' catches.
            b.Extrude(
                TechSteel,
                Paths.Rectangle(1.1, 1.14, .08),
                SafeDepth,
                .025,
                Paths.Rectangle(.74, .84, .04).Moved(-.05, 0)
            );
            b.Box(Satin * .7, .8, .9, .02, 0).At(-.05, 0, -.05);
            b.Box(Gunmetal, .76, .025, .26).At(-.05, -.16, -.18);
            b.Disc(Gunmetal, .09, .04).At(-.05, -.15, -.2);
            using (b.Part(out Cell, -.05, .02, -.2))
            using (b.Group(scale: 1.9))
                PowerCell.Model(b);
            // This group stays open to the end of the block, so everything below is measured from
            // the safe's front and follows SafeDepth.
            using var face = b.Group(z: -SafeDepth);
            b.Screws(Steel, .96, 1, 0, .02);
            // These catches share the wheels' spacing of .28. A wheel's steel bar reaches x = .46
            // here, inside its catch.
            for (int i = 0; i < Wheels.Length; i++)
                b.Box(Gunmetal, .09, .1, .13, .012).At(.45, .28 - i * .28, -.06);
            foreach (double y in new[] { -.28, .28 })
                b.Disc(Gunmetal, .035, .2).At(-.47, y - .1, -.035);
            // The part's origin lies on the hinge line, so turning Door about y swings it. The
            // inner group's .42 brings the leaf back to x = -.05, centred on the opening, which it
            // laps by .04 on every side.
            using (b.Part(out Door, -.47, 0, -.035))
            using (b.Group(x: .42))
            {
                // Leaf holds the enamel slab alone. Trim, lining, handle and wheels hang from
                // Door, so a change to Leaf does not touch them.
                using (b.Part(out Leaf))
                    b.Extrude(Enamel, Paths.Rectangle(.82, .92, .05), .06, .015).At(0, 0, .035);
                b.Extrude(Mustard * .9, Paths.Rectangle(.74, .84, .03), .003, 0, Paths.Rectangle(.725, .825, .025))
                    .At(0, 0, -.025);
                using (b.Group(z: .035, yaw: 180))
                {
                    b.Extrude(TechDark, Paths.Rectangle(.68, .78, .03), .035, .008);
                    foreach (double y in new[] { -.28, 0, .28 })
                    {
                        b.Box(Steel, .44, .04, .02).At(-.1, y, -.04);
                        b.Extrude(Brass, Paths.Star(12, .09, .07), .02).At(.14, y, -.04);
                    }
                }
                b.Extrude(Ink, Paths.Circle(.13), .01).At(-.17, .17, -.025);
                b.Sign(TechCyan.Glowing(1.2), Sign.Lightning, .17, -.17, .17, -.035);
                b.Rod(
                    Brass,
                    .02,
                    Paths.Bent(.04, V(-.17, -.06, -.02), V(-.17, -.06, -.1), V(-.17, -.32, -.1), V(-.17, -.32, -.02))
                );
                // Each wheel's origin is its own axle, so bar and spokes turn with it about z.
                for (int i = 0; i < Wheels.Length; i++)
                    using (b.Part(out Wheels[i], .24, .28 - i * .28, -.065))
                    {
                        b.Box(Steel, .26, .05, .025).At(.14, 0, .015);
                        b.Lathe(Brass, 24, .115, .02, .118, .04, .105, .052, .09, .04, .092, .02).Turn(-90);
                        b.Disc(Brass, .028, .06, .008, 12).Turn(-90);
                        b.Around(5, 0, _ => b.Box(Brass, .016, .085, .014, 0).At(0, .056, -.035));
                    }
            }
        }
    }
}
