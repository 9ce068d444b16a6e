/*
 * Builds the camera and the plate of circles in two separate groups, and keeps the nodes that are
 * to be moved or filled later. The camera's flap carries a code panel on its back, and a loose
 * crescent lies behind it. The plate carries six crescents, with a band in front. Both code rows
 * come from CodeSigns.Row as empty places, to which the cards are still to be added.
 */
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The two things on the back wall that hide a code: the security camera, and the plate of circles.</summary>
public sealed class WallClues
{
    /// <summary>In the wall's own measure.</summary>
    public static readonly Vector3 CameraAt = V(0, 3.2, -.42),
        CirclesAt = V(-1.75, 2, -.04);

    public readonly Node Housing,
        Lens,
        Flap,
        CameraCode,
        CameraRow,
        Piece,
        Plate,
        Sockets,
        Band,
        BandRow;
    public readonly Node[] Crescents = new Node[6];

    public WallClues(Builder b)
    {
        using (b.Group(CameraAt))
        {
            // SecurityCamera draws into the part that is open, so the shell, arm and cable belong
            // to Housing, and Lens is nested in it.
            using (b.Part(out Housing))
                Lens = SecurityCamera(b);
            using (b.Part(out Piece, .04, 0, -.06))
                CirclePiece.Model(b);
            // The origin is the lower edge, where the rod runs, so turning Flap about x drops it
            // open. Closed, it covers the shell's opening of .48 by .19.
            using (b.Part(out Flap, .04, -.115, -.155))
            {
                b.Box(Brass, .54, .23, .014, .005).At(0, .115, 0);
                b.Rod(Brass, .012, V(-.2, 0, 0), V(.2, 0, 0));
                b.Ball(Brass, .02).At(0, .195, -.014);
                using (b.Group(y: .095))
                    b.Row(7, .05, _ => b.Box(Ink, .016, .09, .018, .004));
                // Pitch 180 puts the code on the back and upside down. Once the flap has swung
                // down half a turn, it faces the room upright.
                using (b.Part(out CameraCode, 0, .115, .008, pitch: 180))
                {
                    b.Box(Ink, .5, .19, .003, 0);
                    using (b.Group(z: -.002))
                        CameraRow = CodeSigns.Row(b, 1.15);
                }
            }
        }

        using (b.Group(CirclesAt))
        {
            const double Radius = .22;
            // Hung on a screwed backplate, with a row of six empty sockets under it for the pieces it wants.
            b.Extrude(Gunmetal * 1.1, Paths.Rectangle(1.24, 1.3, .05), .02, .006).At(0, -.04, .015);
            b.Screws(Steel, 1.14, 1.2, -.005, .014);
            using (b.Part(out Sockets, 0, -.62, -.005))
                b.Row(6, .1, i => b.Indicator(Print * 1.6, .016));
            b.CloseUpLight(
                V(0, -.05, -.05),
                V(.35, .8, -1.5),
                .7,
                2,
                PortalType.Briefcase_OverlappingCircles,
                PortalType.Briefcase_OverlappingCirclesCloser
            );
            using (b.Part(out Plate))
            {
                b.Lathe(Brass, 56, .56, 0, .56, .055, .548, .066, .512, .072, .5, .06, .5, 0).Turn(-90);
                b.Extrude(Petrol * .8, Paths.Circle(.51), .04);
                // Each centre lies .22 out, about the circle's own radius, so all six meet in the
                // middle. At .041 deep they stand just proud of the petrol disc at .04.
                for (int i = 0; i < 6; i++)
                    b.Extrude(Mustard * .8, Paths.Circle(Radius + .006), .041)
                        .At(Radius * Cos(i * 60), Radius * Sin(i * 60), 0);
                b.Around(12, 15, _ => b.Rivet(Steel, 0, .472, -.04, .013));
                using (b.Group(z: -.04, scale: Radius))
                    b.Around(6, 0, _ => b.Extrude(Print, CirclePiece.Crescent, .012));
            }
            // One enamel for each crescent by index, so this list must be as long as Crescents.
            Paint[] enamels = [Teal, Orange, Teal, Mustard, Teal, RubyRed];
            // Every crescent has its origin at the plate's centre and differs by its roll: i = 2
            // stands at 120 degrees.
            for (int i = 0; i < Crescents.Length; i++)
                using (b.Part(out Crescents[i], z: -.042, roll: i * 60))
                using (b.Group(scale: Radius))
                    CirclePiece.Model(b, enamels[i] * .82);
            // The crescents' inlay comes forward to about -.042 - .108 * .22 = -.066, so the band
            // at -.075 clears them.
            using (b.Part(out Band, z: -.075))
            {
                b.Extrude(Brass, Paths.Rectangle(.66, .23, .03), .015, .005);
                using (b.Group(z: -.015))
                    BandRow = CodeSigns.Row(b, 1.5);
            }
        }
    }

    /// <summary>Builds the camera and returns its lens, which answers on its own.</summary>
    static Node SecurityCamera(Builder b)
    {
        var shell = Cream.Glossy(.5) * .66;
        b.Extrude(shell, Paths.Rectangle(.74, .32, .05), .28, .015, Paths.Rectangle(.48, .19, .01).Moved(.04, 0))
            .At(0, 0, .135);
        b.Box(TechDark, .56, .26, .15, 0).At(.04, 0, .065);
        b.Box(RubyRed, .86, .03, .34, .012).At(-.05, .175, 0);
        b.Ball(RedLamp, .018).At(-.29, .09, -.145);
        Node lens;
        using (b.Part(out lens, -.34, -.01, 0, 52, -102))
        {
            // The lens is built upright along y, from pairs of radius and height. The profile
            // climbs to .24 and turns back in to .19, which leaves a recess for the glass.
            b.Lathe(Ink, 24, .11, -.04, .11, .12, .135, .14, .135, .24, .115, .24, .1, .19);
            b.Disc(Steel, .122, .024).At(0, .088, 0);
            b.Egg(Hex(0x203860).Glossy(.95), .21, .07, .21).At(0, .19, 0);
            b.Ball(RedLamp, .022).At(0, .215, 0);
        }
        // The arm runs back .4 from a camera that hangs at z = -.42, so it ends just short of the
        // wall. Change CameraAt's depth and this must follow.
        b.Rod(Gunmetal, .035, Paths.Bent(.08, V(.1, .17, 0), V(.1, .33, 0), V(.1, .33, .4)));
        b.Extrude(Gunmetal, Paths.Circle(.12, 24), .04, .008).At(.1, .33, .38);
        b.Tube(Ink, .014, Paths.Sag(V(.37, 0, 0), V(.62, .3, .38), .2));
        return lens;
    }
}
