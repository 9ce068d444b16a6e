using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The arm on the plinth's right face. A quarter turn stands its lens in the big laser's path and draws its claw out of a pocket.</summary>
public sealed class RoboticArm
{
    const double Reach = .3,
        Scale = .75;

    /// <summary>Where the lens stands once the arm has swung, on the face's mount.</summary>
    public static readonly Vector3 LensAt = V(.05, .55, -.07);

    /// <summary>Modelled upright; it is parked a quarter turn anticlockwise.</summary>
    public readonly Node Arm;
    public readonly Node Piece;

    public RoboticArm(Builder b)
    {
        using var shoulder = b.Group(LensAt.X, LensAt.Y - Reach * Scale, scale: Scale);
        b.Ring(TechDark, 0, .085, .03);
        b.Cog(Gunmetal, .062, 14, .045);
        b.Rod(TechViolet, .009, Paths.Bent(.04, V(.08, 0, -.012), V(.15, 0, -.012), V(.15, -.33, -.012)));
        using (b.Group(0, -.225, -.135))
        {
            b.Box(TechDark, .22, .21, .012, .004);
            b.Box(TechDark, .012, .21, .135, .004).At(.104, 0, .0675);
            using (b.Group(z: -.007))
                b.HazardStripes(.18, .04);
            b.Screws(Steel, .18, .17, -.006);
        }

        using var part = b.Part(out Arm, z: LensAt.Z / Scale);
        b.Ring(Brass, 0, .048, .04).At(0, 0, .015);
        b.Screw(Steel, 0, 0, -.025, .016);
        b.Extrude(Brass, Paths.Mirrored(.03, 0, .02, .15), .028, .005).At(0, 0, .014);
        b.Ring(Gunmetal, 0, .028, .038).At(0, .15, .018);
        b.Rod(Steel, .011, V(0, .15, 0), V(0, Reach - .06, 0));
        b.Rod(Steel, .006, V(-.045, .02, 0), V(-.02, .15, 0));
        using (b.Group(y: Reach, yaw: 55))
        {
            b.Ring(Brass, .052, .066, .022).At(0, 0, .011);
            b.Egg(Hex(0x9ce0f0).Glossy(.9).Glowing(.5), .108, .108, .03);
        }

        b.Disc(Gunmetal, .02, .07).Turn(-90).At(0, 0, .085);
        using var wrist = b.Group(roll: 180);
        b.Rod(Steel, .012, V(0, 0, 0), V(.135, 0, 0));
        b.Ball(Gunmetal, .022).At(.13, 0, 0);
        foreach (int side in Props.Sides)
            b.Taper(
                Brass,
                .012,
                .006,
                Paths.Rounded([V(.13, 0, 0), V(.16, side * .075, 0), V(.24, side * .08, 0), V(.27, side * .045, 0)])
            );
        using (b.Part(out Piece, .22, roll: 180))
        using (b.Group(scale: .85))
            CirclePiece.Model(b);
    }
}
