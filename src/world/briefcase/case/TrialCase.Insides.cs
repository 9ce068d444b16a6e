/*
 * Builds what lies in the lower half of the case, in one pass that the constructor starts by
 * calling Insides while the Bottom part is open. Insides cuts two openings in the deck, then hands
 * the left cavity to Left and the middle to Switch, and models the right cavity, its lid, the note
 * and the loose pencil itself. Slot makes the four cell cradles for both cavities. Every node that
 * has to move, hide or be tapped on its own is kept in a field, and those fields are null until
 * Insides has run.
 */
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

// Inside the case: a cavity on the left, the kill switch in the middle, and on the right a shut cavity and Ruby's note.
public sealed partial class TrialCase
{
    /// <summary>Ruby's day, which is the order of the plinth's buttons.</summary>
    public static readonly Sign[] Doodles = [Sign.Sun, Sign.Cup, Sign.Cage, Sign.Fork, Sign.Bridge, Sign.Moon];

    /// <summary>
    /// Both are heights above the bottom of the case. The deck lies .04 below the rim at .34, and
    /// the cavity floors lie .065 below the deck, still clear of the leather block that fills the
    /// case up to .18.
    /// </summary>
    const double Deck = .3,
        Floor = .235;

    /// <summary>
    /// Cells 0 and 1 lie in the left cavity, 2 and 3 in the right one. Latches 0 and 1 are left of
    /// the switch, 2 and 3 right of it, the even ones nearer the hinge.
    /// </summary>
    public readonly Node[] Cells = new Node[4],
        Latches = new Node[4];
    /// <summary>
    /// These cannot be readonly like the nodes in the other half of the class, because they are
    /// filled through out arguments in helper methods, and C# allows that for readonly fields only
    /// in the constructor itself.
    /// </summary>
    public Node LeftCavity = null!,
        Pinhole = null!,
        PencilInPinhole = null!,
        FittedChip = null!,
        CellDoor = null!,
        FirstCell = null!;
    public Node RightCavity = null!,
        Lining = null!,
        RightLid = null!,
        LooseChip = null!,
        Note = null!,
        LoosePencil = null!;
    public Node SwitchBase = null!,
        SwitchCover = null!,
        KillSwitch = null!;
    public Particles ChipSparks = null!;
    public WorldText NoteHeading = null!,
        SwitchLabel = null!;

    // All of it is modelled on the deck as on a wall: x to the right, y toward the hinge, z down.
    void Insides(Builder b)
    {
        const double Down = Deck - Floor;
        // Stays open to the end of the method, so the call to Switch at the bottom is still
        // measured on the deck.
        using var flat = b.Group(y: Deck, pitch: 90);
        var (left, right) = (
            Paths.Rectangle(.37, .66, .02).Moved(-.365, 0),
            Paths.Rectangle(.37, .31, .02).Moved(.365, -.175)
        );
        // An extrusion grows from its place toward negative z, so starting it at the cavity floor
        // with a depth of Down brings its face up to z = 0, the deck. The walls of both cavities
        // come from the two holes.
        b.Extrude(Petrol.Glossy(.3), Paths.Rectangle(Width - .05, Depth - .05), Down, .003, left, right).At(0, 0, Down);
        b.Tube(Steel, .004, left.Closed());
        b.Tube(Steel, .004, right.Closed());

        using (b.Part(out LeftCavity, -.365, 0, Down))
            Left(b);
        using (b.Part(out RightCavity, .365, -.175, Down))
        {
            // A hundredth wider each way than its opening of .37 by .31, so the floor runs under
            // the deck and no gap shows at the walls.
            b.Extrude(Satin * .8, Paths.Rectangle(.38, .32), .002);
            // A lining as in a jeweller's box: stitched round, her mark in the corner, a spare twist of wire.
            b.Stitched(.34, .28, -.002, .018);
            using (b.Part(out Lining))
            {
                b.Sign(Satin * 1.35, Sign.Diamond, .04, -.14, -.1, -.002, .001);
                using (b.Group(.13, -.095, -.004, pitch: 90))
                    b.Tube(Copper, .0025, Paths.Coil(.018, .004, 3));
            }
            b.CloseUpLight(V(0, -.02, 0), V(-.08, .15, -.42), .2, 1.1, PortalType.Briefcase_CaseInsideCavityRight);
            Cells[2] = Slot(b, -.09, .075);
            Cells[3] = Slot(b, .09, .075);
            using (b.Part(out LooseChip, 0, -.065, -.003, roll: 14))
                CpuChip.Model(b);
        }
        // The lid hangs beside the cavity, not in it, so that it can move while the contents stay.
        // It leaves .002 free all round, and its face lies .004 below the deck (.012 - .008).
        using (b.Part(out RightLid, .365, -.175, .012))
        {
            b.Extrude(TechSteel, Paths.Rectangle(.366, .306, .02), .008, .003);
            b.Screws(Steel, .31, .25, -.008);
            b.Sign(Mustard, Sign.Lightning, .13, 0, 0, -.008, .001);
        }
        using (b.Part(out Note, .365, .205, -.002, roll: -4))
        {
            b.Note(.35, .25);
            NoteHeading = b.Lettering(RubyRed * .8, "", .058, 0, .075, -.003, FontRole.Hand, within: .32);
            // The row is centred, so doodle i stands at (i - 2.5) * .055. The third, i = 2, is at
            // -.0275, which is the x of the arrow below; a new order or spacing has to move the
            // arrow too.
            using (b.Group(0, -.005, -.0025))
                b.Row(6, .055, i => b.Sign(Petrol * .6, Doodles[i], .047));
            // Her arrow marks where the reader comes in: the third doodle, the cage.
            b.Sign(RubyRed * .8, Sign.Arrow, .03, -.0275, -.055, -.0025);
            b.Lettering(RubyRed * .8, "R. x", .042, .115, -.08, -.003, FontRole.Hand);
        }
        using (b.Part(out LoosePencil, .33, .06, -.016, roll: 84))
            Pencil.Model(b);
        Switch(b);
    }

    void Left(Builder b)
    {
        b.Extrude(Green * .55, Paths.Rectangle(.38, .67), .002);
        // Each wire bends a little lower than the one to its left, at -.06, -.066 and -.072. They
        // start under the chip's frame and end under the cell's box, so no loose end shows.
        foreach (double x in new[] { -.1, -.08, -.06 })
            b.Tube(
                Copper,
                .0022,
                V(x, 0, -.002),
                V(x, -.09 - x * .3, -.002),
                V(x + .05, -.13 - x * .3, -.002),
                V(x + .05, -.2, -.002)
            );
        b.Tube(Copper, .0022, V(.1, .04, -.002), V(.1, .1, -.002), V(.19, .1, -.002));
        Cells[0] = Slot(b, -.09, .22);
        Cells[1] = Slot(b, .09, .22);

        using (b.Group(-.08, .04))
        {
            b.Extrude(Cream * .8, Paths.Rectangle(.135, .135, .008), .012, .003, Paths.Rectangle(.085, .085));
            b.Extrude(Print, Paths.Rectangle(.09, .09), .004);
            b.Around(4, 0, _ => b.Row(5, .016, _ => b.Box(Brass, .008, .016, .004, .001).At(0, .053, -.012)));
            using (b.Part(out FittedChip, z: -.006))
                CpuChip.Model(b);
            ChipSparks = b.Sparks(.1, rate: 5);
        }
        using (b.Part(out Pinhole, .1, .04))
        {
            b.Ring(Mustard, .036, .048, .008);
            b.Ring(Brass, .006, .036, .022);
            b.Ring(Print, 0, .008, .014);
        }
        // The node's origin is on the axis of the pinhole, and the inner group stands the pencil
        // upright and shrinks it, so a turn of the node about z spins the pencil in the hole.
        using (b.Part(out PencilInPinhole, .1, .04, -.02))
        using (b.Group(z: -.055, pitch: -90, scale: .55))
            Pencil.Model(b);

        using (b.Group(0, -.19))
        {
            b.Extrude(Gunmetal, Paths.Rectangle(.25, .14, .015), .066, .004, Paths.Rectangle(.21, .1, .01));
            using (b.Part(out FirstCell, z: -.034, roll: 90))
                PowerCell.Model(b);
            // The origin is the door's left edge and the leaf is modelled .12 to the right, half
            // its width, so turning the node swings the door as on a hinge.
            using (b.Part(out CellDoor, -.12, 0, -.07))
            {
                b.Extrude(Brass, Paths.Rectangle(.24, .13, .012), .006, .002, Paths.Rectangle(.21, .1, .008))
                    .At(.12, 0, .003);
                b.Box(Glass, .21, .1, .003, 0).At(.12, 0, 0);
            }
        }
    }

    /// <summary>A cradle with a contact at each end. Gives the cell that will lie in it.</summary>
    static Node Slot(Builder b, double x, double y)
    {
        using var place = b.Group(x, y);
        b.Extrude(Ink, Paths.Rectangle(.17, .1, .014), .008, .002);
        b.Sign(TechCyan.Glowing(.7), Sign.Lightning, .06, 0, 0, -.008, .001);
        foreach (int end in Props.Sides)
            b.Box(Brass, .01, .06, .04, .003).At(end * .076, 0, -.022);
        // Only the cell is a part of its own. The caller can hide or show the node it gets back
        // and the empty cradle stays in place.
        using (b.Part(out var cell, z: -.02, roll: 90))
        {
            PowerCell.Model(b);
            return cell;
        }
    }

    void Switch(Builder b)
    {
        using (b.Part(out SwitchBase, 0, .02))
        {
            b.Extrude(Ink, Paths.Rectangle(.32, .5, .03), .008, .003);
            foreach (int end in Props.Sides)
                using (b.Group(0, end * .222, -.008))
                    b.HazardStripes(.27, .027);
            b.Ring(Steel, .062, .082, .03);
        }
        b.Extrude(Cream * .85, Paths.Rectangle(.28, .07, .01), .004, .001).At(0, -.29, 0);
        SwitchLabel = b.Lettering(RubyRed * .8, "", .044, 0, -.29, -.005, within: .26);
        using (b.Part(out KillSwitch, 0, .02, -.03))
            b.Cushion(Hex(0xff2820).Glossy(.8).Glowing(.6), .124, .124, .064, 1, 1).Slot();

        // The origin is at the hinge edge of the cover. The group steps back by .105, half the
        // cover's width, which centres it on the switch: .125 - .105 = .02.
        using (b.Part(out SwitchCover, 0, .125, -.008))
        using (b.Group(y: -.105))
        {
            b.Extrude(Brass, Paths.Rectangle(.21, .21, .02), .012, .003, Paths.Rectangle(.18, .18, .012));
            b.Extrude(Glass, Paths.Rectangle(.186, .186, .016), .07, .012);
            b.Tube(Brass, .003, Paths.Rectangle(.166, .166, .012).Moved(0, 0, -.07).Closed());
        }

        // Each latch draws back along the case and uncovers a green lamp.
        for (int i = 0; i < Latches.Length; i++)
        {
            // The two at the near end are rolled by 180, so that for all four the own +y leads
            // away from the middle. Latch 3 has side 1 and end -1 and stands at (.122, -.065).
            int side = i < 2 ? -1 : 1,
                end = i % 2 == 0 ? 1 : -1;
            using var place = b.Group(side * .122, .02 + end * .085, -.008, roll: end > 0 ? 0 : 180);
            b.Extrude(Print, Paths.Rectangle(.036, .13, .01), .002).At(0, .04, 0);
            b.Extrude(GreenLamp, Paths.Rectangle(.022, .03, .008), .004).At(0, -.006, 0);
            using (b.Part(out Latches[i]))
            {
                b.Box(Steel, .042, .058, .03, .006).At(0, 0, -.015);
                // The roll also flips x, and the factor end cancels that. On the right the tongue
                // is at -.022 unrolled and at +.022 rolled, and both point to the switch.
                b.Box(Steel, .04, .026, .012, .004).At(-side * end * .022, -.01, -.022);
                b.Rivet(Red, 0, 0, -.03, .01);
            }
        }
    }
}
