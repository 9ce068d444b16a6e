/*
 * Models two open boxes with their contents, each box in a group of its own so that it can be
 * placed and turned as a whole. Lids and the hard drive are separate nodes beside their box, not
 * inside it, so they can move while the box stays still. Both lids have their node at the rear top
 * edge, with the panel built forward from it, so a turn of the node opens them like a hinge.
 */
namespace Zenmark.World;

/// <summary>What is ordered on the study's telephone and left on the gravel: a parcel and a shoe box.</summary>
public sealed class Parcels
{
    static readonly Paint Card = 0xb88c5c;

    public readonly Node Box,
        Lid,
        HardDrive,
        ShoeBox,
        ShoeBoxLid;

    public Parcels(Builder b)
    {
        using (b.Group(yaw: 12))
        {
            using (b.Part(out Box))
            {
                b.Tray(Card, .46, .26, .38);
                b.Cushion(Cream * .8, .43, .2, .35).At(0, .11, 0);
                b.Box(Paper, .2, .12, .003, .001).At(-.07, .12, -.19);
                b.Sign(Print, Sign.Arrow, .09, .13, .12, -.191);
                b.Sign(Petrol, Sign.Envelope, .1, -.07, .12, -.193);
            }
            using (b.Part(out Lid, 0, .26, .19))
            {
                // The lid overhangs the tray by .005 on every side and rests on its rim at y .26.
                b.Box(Card * 1.05, .47, .014, .39, .004).At(0, .007, -.19);
                // Slightly thicker and deeper than the lid, so the tape shows above it and at its
                // edges.
                b.Box(Orange, .08, .02, .396, .002).At(0, .007, -.19);
            }
            // The cushion's top is at y .21, so the drive at .225 lies on the padding.
            using (b.Part(out HardDrive, 0, .225, -.02, 15, 85))
                PortableHardDrive.Model(b);
        }
        using (b.Group(-.55, 0, -.1, -16))
        {
            using (b.Part(out ShoeBox))
            {
                b.Tray(Blush, .38, .1, .22);
                b.Limb(
                    Teak.Glossy(.8),
                    (-.13, .065, 0, .04),
                    (-.05, .07, 0, .046),
                    (.06, .058, 0, .044),
                    (.14, .048, 0, .025)
                );
                b.Egg(Print, .09, .02, .055).At(-.095, .102, 0);
                b.Rod(Steel, .003, V(-.15, .09, 0), V(-.05, .105, .08));
                using (b.Group(.05, .098, 0, pitch: 90))
                {
                    b.Ring(Cream, 0, .032, .008);
                    b.Around(9, 40, _ => b.Ring(Print, 0, .005, .009).At(0, .022, 0));
                }
            }
            using (b.Part(out ShoeBoxLid, 0, .1, .115))
            {
                // The underside is .003 below the rim, so the lid closes over the box without a
                // gap.
                b.Box(Cream, .395, .03, .235, .004).At(0, .012, -.115);
                b.Box(Plum, .06, .032, .237, .002).At(.1, .012, -.115);
            }
        }
    }
}
