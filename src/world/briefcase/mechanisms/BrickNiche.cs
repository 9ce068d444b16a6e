using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The pale brick in the left wall and the hole behind it, which holds a button and a circle piece.</summary>
public sealed class BrickNiche
{
    public const double Skew = 18;

    public static readonly Opening Gap = new(-1.75, .5, .175, .98);

    /// <summary>From the wall to the floor, in the brick's own axes, whose x runs into the wall.</summary>
    public static readonly Vector3 Drop = V(-.3, PaleBrick.Rise / 2 - Gap.Y, 0);

    public readonly Node Mount,
        Brick,
        Fallen,
        Piece;
    public readonly LaserButton Button;

    /// <summary>The tally, the dropped button and the grit, which answer as one.</summary>
    public readonly Node[] Leftovers;

    /// <summary>Who was kept here before: a tally in chalk, scratches round the pale brick, a dropped button and grit, and a lamp on it.</summary>
    static Node[] Cellmate(Builder b)
    {
        const double Face = -.032;
        Node tally,
            button,
            grit;
        using (b.Part(out tally, .46, .14, Face))
        {
            b.Row(4, .032, _ => b.Box(Cream * .72, .009, .12, .003, 0).NoShadow());
            b.Box(Cream * .72, .15, .009, .003, 0).Turn(z: 24).NoShadow();
        }
        foreach (
            var (x, y, lean) in new[]
            {
                (-.27, .04, 30),
                (-.26, -.06, -20),
                (.27, .07, -35),
                (.1, .1, 75),
                (-.12, -.1, 80),
            }
        )
            b.Box(Ink * 1.4, .035, .005, .003, 0).Turn(z: lean).At(x, y, Face).NoShadow();
        using (b.Part(out button, -.5, -Gap.Y + .016, -.34, yaw: 20))
        {
            b.Disc(Teal * .75, .15, .03, .008, 28);
            foreach (var (x, z) in Props.Corners)
                b.Disc(Ink, .018, .04).At(x * .035, 0, z * .035);
        }
        using (b.Part(out grit, 0, -Gap.Y, -.2))
            b.Pebbles(Stone, .6, .2, 14, .016);
        b.CloseUpLight(V(0, -.05, -.05), V(.35, .8, -1.25), .42, 2, PortalType.Briefcase_LooseBrick);
        return [tally, button, grit];
    }

    public BrickNiche(BriefcaseSet set)
    {
        using var b = new Builder(set.LeftWall.Child("BrickNiche"));
        using var gap = b.Group(Gap.X, Gap.Y);
        Mount = b.Mark();
        Node inCell,
            inTech;
        using (b.Part(out inCell))
        {
            using (b.Group(0, -Gap.Height / 2 - .01, .06))
                b.Carcass(Hex(0x6a5048), Gap.Width + .02, Gap.Height + .02, .14, .012);
            b.Box(Hex(0x60303c).Glowing(.4), Gap.Width, Gap.Height, .004, 0).At(0, 0, .1);
            using (b.Group(.015, 0, .05))
                Button = new(b, LaserLine.Left, .15);
            using (b.Part(out Piece, -.155, -.01, .03, roll: -62))
                CirclePiece.Model(b);
            using (b.Group(yaw: -90))
            using (b.Part(out Brick, .02))
            using (b.Group(yaw: 90))
                PaleBrick.Model(b);
            foreach (int side in Props.Sides)
                b.Tube(Print, .004, Paths.Flat(.25, .085, .3, .12, .33, .115, .39, .17).Scaled(side, side))
                    .At(0, 0, -.03)
                    .NoShadow();
            Leftovers = Cellmate(b);
        }
        using (b.Part(out inTech))
            b.Box(TechSteel * .85, Gap.Width + .04, Gap.Height + .04, .05);
        using (b.Part(out Fallen, 0, Drop.Y, Drop.X + .02, Skew))
            PaleBrick.Model(b);
        set.Transformation.Show(inCell, 0, until: 2.1f).Show(inTech, 2.1f);
    }
}
