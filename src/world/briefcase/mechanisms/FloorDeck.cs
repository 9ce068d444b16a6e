/*
 * Builds a console lying face up in the floor, with a pressure plate on one side, a lock mount in
 * the middle, and a laser button above a covered well on the other. The constructor does all the
 * work and hands out nodes, which BriefcaseLayout then makes interactive. Parts that must move
 * together are nested: the brick belongs to the pressure plate, and the well's lid to the button's
 * plate. Local -z points up out of the deck, so heights above its face are negative.
 */
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The low console that the sinking floor lays bare on the right: pressure plate, rotating lock and button. It lies face up.</summary>
public sealed class FloorDeck
{
    const double Length = 1.95,
        Width = .92,
        Top = -.13,
        PlateX = -.66,
        ButtonX = .56,
        ChannelLength = 3.2;

    public readonly Node Whole,
        LockMount,
        Plate,
        Brick,
        Glow,
        Piece;
    public readonly LaserButton Button;

    public FloorDeck(BriefcaseSet set)
    {
        Node shown = set.Root.Child("FloorDeck");
        // The whole deck hangs from this one node, so it appears as one from .3 of the
        // transformation onward.
        set.Transformation.Show(shown, from: .3f);
        using var b = new Builder(shown);
        using var lying = b.Group(-4.3, Top, -.3, -90, 90);
        using (b.Part(out Whole))
        {
            // The depth from the deck's face down to the sunken floor. The body is placed at z
            // Tall and extruded back by the same amount, so its face lands on z 0, the level the
            // other parts are measured from.
            const double Tall = Top - BriefcaseSet.Sink;
            b.Extrude(TechSteel * 1.1, Paths.Rectangle(Length, Width, .1), Tall, .03).At(0, 0, Tall);
            b.Extrude(TechDark, Paths.Rectangle(Length - .12, Width - .12, .06), .002);
            b.Rivets(Steel, Length - .2, Width - .2, -.002, .018);
            foreach (int side in Props.Sides)
                using (b.Group(PlateX, side * .25, -.002))
                    b.HazardStripes(.5, .05);
            b.Extrude(Print, Paths.Rectangle(.56, .4, .03), .004).At(PlateX, 0, 0);
            b.Box(LaserLine.Right.Colour.Glowing(.8), .12, .02, .006, 0).At(.37, .15, -.002);
            LockMount = b.Mark(z: -.002, name: "LockMount");

            using (b.Part(out Plate, PlateX))
            {
                b.Extrude(Brass, Paths.Rectangle(.53, .36, .025), .055, .01);
                // A frame .012 wide that marks the brick's footprint: the hole is .024 smaller in
                // both directions. At .057 it stands .002 above the brass, enough to show, as do
                // the two keyhole-like marks below.
                b.Extrude(
                        Ink,
                        Paths.Rectangle(PaleBrick.Length, PaleBrick.Depth + .01),
                        .057,
                        0,
                        Paths.Rectangle(PaleBrick.Length - .024, PaleBrick.Depth - .014)
                    )
                    .NoShadow();
                b.Extrude(Ink, Paths.Mirrored(.035, .025, .055, -.05), .057, 0).NoShadow();
                b.Ring(Ink, .009, .019, .057, 0).At(0, .04, 0).NoShadow();
                // Rests on the brass, with its centre half a brick's height above .055. The pitch
                // undoes the deck's own tilt so that the brick lies flat.
                using (b.Part(out Brick, z: -.055 - PaleBrick.Rise / 2, pitch: -90))
                    PaleBrick.Model(b);
            }
            using (b.Group(ButtonX, .15, -.002))
                Button = new(b, LaserLine.Right, .28);
            b.Extrude(Gunmetal, Paths.Rectangle(.28, .26, .02), .056, .004, Paths.Rectangle(.245, .225, .014))
                .At(ButtonX, -.14, 0);
            // Slightly larger than the collar's .245 by .225 opening, so the lining's edges stay
            // under the collar.
            b.Extrude(Satin, Paths.Rectangle(.25, .23), .008).At(ButtonX, -.14, 0);
            using (b.Part(out Piece, ButtonX, -.14, -.025, roll: -35))
                CirclePiece.Model(b);
            // A child of the button's plate, so one slide uncovers both. The layout moves the
            // plate by .32, more than the lid's width of .274, which takes it clear of the well.
            using (b.Within(Button.Plate.Child("Lid")))
            {
                b.Extrude(Brass, Paths.Rectangle(.274, .28, .02), .011, .004).At(0, -.28, 0);
                b.Extrude(TechDark * 1.3, Paths.Rectangle(.23, .22, .014), .01).At(0, -.28, -.003);
                b.Sign(Brass, Sign.Keyhole, .1, 0, -.28, -.013);
            }
        }

        // A channel across the floor toward the plinth, which fills with light while the plate is down.
        using (b.Group(PlateX, -Width / 2, Top - BriefcaseSet.Sink, roll: 200))
        {
            // Shifted by half its length so that it starts at the deck's edge and runs outward
            // rather than straddling it.
            b.Box(TechDark * .7, .12, ChannelLength, .04).At(0, ChannelLength / 2, 0);
            // Kept as a node of its own, apart from the dark channel, so the pressure switch can
            // be given the light alone.
            using (b.Part(out Glow, z: -.02))
            {
                b.Box(PlinthCavity.Current.Glowing(2.4), .04, ChannelLength, .006, 0).At(0, ChannelLength / 2, 0);
                b.Box(PlinthCavity.Current.Glowing(.15).As(Finish.Veil), .22, ChannelLength, .004, 0)
                    .At(0, ChannelLength / 2, -.004);
            }
        }
    }
}
