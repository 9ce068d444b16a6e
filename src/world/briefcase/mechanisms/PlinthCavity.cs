using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The locker at the foot of the plinth's left face: two pegs and a switch behind a lifting panel.</summary>
public sealed class PlinthCavity
{
    /// <summary>The colour of the light that runs here from the pressure plate.</summary>
    public static readonly Paint Current = 0xc080ff;

    const double Width = .5,
        Height = .42,
        Depth = .1;

    public readonly Node Whole,
        Door,
        Switch;
    public readonly Node[] Pegs = new Node[2];

    public PlinthCavity(Node face)
    {
        using var b = new Builder(face.Child("Cavity"));
        using var foot = b.Group(.29, .27);
        using (b.Part(out Whole))
        {
            using (b.Group(0, -Height / 2, -Depth / 2))
                b.Carcass(Gunmetal, Width, Height, Depth, .025);
            b.Box(Hex(0x281c48).Glowing(.7), Width - .05, Height - .05, .004, 0).At(0, 0, -.016).Fade(0x6848a0);
            b.Box(Current.Glowing(2.4), Width - .1, .012, .03, 0).At(0, Height / 2 - .031, -.05);
            b.Box(Gunmetal, .25, .016, .075).At(-.1, -.09, -.055);
            // Outlines on the back say what was kept here, so the locker is not bare once the pegs are taken.
            for (int i = 0; i < Pegs.Length; i++)
            {
                b.Patch(Cream * .55, Paths.Circle(.042, 20), Paths.Circle(.036, 20)).At(-.16 + i * .125, .07, -.019);
                b.Extrude(Cream * .55, Paths.Rectangle(.012, .06), .002).At(-.16 + i * .125, .0, -.019);
            }
            b.Sign(Cream * .5, Sign.Lightning, .05, -.035, .12, -.019, .002);
            b.CloseUpLight(V(-.05, 0, -.06), V(.25, .5, -.85), .3, 2.2, PortalType.Briefcase_HiddenCavity);
            for (int i = 0; i < Pegs.Length; i++)
                using (b.Part(out Pegs[i], -.16 + i * .125, -.007, -.058, name: "Peg"))
                using (b.Group(scale: .75))
                    PowerPeg.Model(b);
            using (b.Group(.125, 0, -.016))
            {
                b.Extrude(TechDark, Paths.Rectangle(.15, .3, .015), .008, .003);
                b.Rivets(Steel, .115, .265, -.008);
                using (b.Group(0, -.11, -.008, roll: 180))
                    b.Sign(TechCyan.Glowing(1), Sign.Chevron, .05);
                b.Ring(Brass, 0, .035, .022);
                using (b.Part(out Switch, z: -.018, pitch: 60))
                {
                    b.Taper(Brass, .008, .012, V(0, 0, 0), V(0, 0, -.075));
                    b.Ball(RubyRed, .02).At(0, 0, -.08);
                }
            }
        }
        // Its frame in the plinth's face, with the stripes of a thing that should not be opened.
        using (b.Group(z: -Depth - .002))
        {
            b.Extrude(
                Brass * .85,
                Paths.Rectangle(Width + .06, Height + .06, .02),
                .008,
                .003,
                Paths.Rectangle(Width + .004, Height + .004)
            );
            b.Screws(Steel, Width + .03, Height + .03, -.008, .008);
            using (b.Group(0, -Height / 2 - .055, 0))
                b.HazardStripes(Width, .035);
        }
        using (b.Part(out Door, z: -Depth))
        {
            b.Extrude(TechSteel * .9, Paths.Rectangle(Width, Height, .015), .014, .005);
            b.Rivets(Steel, Width - .06, Height - .06, -.014, .009);
            b.Row(
                5,
                .07,
                _ => b.Extrude(Current.Glowing(.8), Paths.Rectangle(.014, .07, .006), .002).At(0, -.11, -.014)
            );
            b.Extrude(Ink, Paths.Mirrored(.04, .09, .065, 0), .002).At(0, 0, -.014);
            b.Ring(Ink, .01, .022, .002, 0).At(0, .108, -.014);
        }
    }
}
