/*
 * Models a rocket-shaped letterbox with a hinged round hatch and a lock of four six-picture
 * wheels. The constructor builds body, door, lock housing, wheels and arrows as separate nodes, so
 * wheels and arrows are not children of Lock and would not follow if it moved. The order of Faces
 * is a contract: Solution values are cast to indexes into it, and Wheel places each picture by the
 * same index. Faces must also stay declared above Code, because static fields initialise in
 * textual order and Code reads Faces.
 */
namespace Zenmark.World;

/// <summary>A teal rocket on three fins, with a porthole for the post and a lock of four picture wheels.</summary>
public sealed class RocketLetterbox
{
    public const double Height = 2.06,
        HatchY = 1.32,
        LockY = .98,
        LockZ = -.36;

    /// <summary>
    /// WheelPitch spaces wheels and arrows alike; four wheels at .056 lie at x -.084, -.028, .028
    /// and .084, inside the housing's .236 window.
    /// </summary>
    const double HatchRadius = .2,
        HatchZ = -.42,
        WheelPitch = .056;

    /// <summary>What a wheel shows in each of its positions.</summary>
    public static readonly IReadOnlyList<Sign> Faces = [Sign.Sun, Sign.Moon, Sign.Fish, Sign.Cat, Sign.Star, Sign.Key];

    /// <summary>The pictures that open the lock, from left to right.</summary>
    public static readonly IReadOnlyList<Sign> Code = [.. PuzzleLetterbox.Solution.Select(face => Faces[(int)face])];

    static readonly Paint Hull = Hex(0x2f9a98).Glossy(.7);

    public readonly Node Rocket,
        Door,
        Lock;
    public readonly Node[] Wheels = new Node[4];

    /// <summary>The brass arrows beneath and above each wheel, two to a wheel from the left, the lower first.</summary>
    public readonly Node[] Arrows = new Node[8];

    /// <summary>Stands on the origin, facing -z. The door opens with a positive yaw.</summary>
    public RocketLetterbox(Builder b)
    {
        using (b.Part(out Rocket))
            Body(b);
        // The node is on the hatch's left edge and the group moves the disc back by one radius,
        // which makes that edge the hinge.
        using (b.Part(out Door, -HatchRadius, HatchY, HatchZ))
        using (b.Group(HatchRadius))
            Hatch(b);
        using (b.Part(out Lock, 0, LockY, LockZ))
            Housing(b);
        using (b.Group(0, LockY, LockZ + .022))
            for (int i = 0; i < Wheels.Length; i++)
                Wheels[i] = Wheel(b, i);
        for (int i = 0; i < Arrows.Length; i++)
        {
            // Even indexes are the lower arrows. The integer division in i / 2 pairs them up:
            // index 5 gives wheel 2, x .028, upper side.
            int side = i % 2 == 0 ? -1 : 1;
            using (b.Part($"Arrow{i + 1}", (i / 2 - 1.5) * WheelPitch, LockY + side * .048, LockZ))
            {
                b.Extrude(Brass, Paths.Flat(-.011, 0, .011, 0, 0, side * .012), .003, .001);
                // Node is read while the arrow's Part is still open, since it names the part being
                // built.
                Arrows[i] = b.Node;
            }
        }
    }

    static void Body(Builder b)
    {
        b.Turned(Hull, 48, .15, .5, .25, .75, .31, 1.15, .29, 1.5, .215, 1.7);
        // The nose starts .002 wider than the hull ends at y 1.7, and a brass hoop covers the
        // joint.
        b.Turned(Cream.Glossy(.6), 48, .217, 1.7, .15, 1.85, .04, 2, 0, 2.02);
        b.Ball(Brass, .03).At(0, Height - .03, 0);
        b.Hoop(Brass, .217, .013).At(0, 1.7, 0);
        b.Hoop(Brass, .238, .012).At(0, .74, 0);
        b.Lathe(Gunmetal, 32, 0, .42, .17, .34, .19, .35, .12, .48, .16, .52);
        for (int rivet = 0; rivet < 24; rivet++)
            b.Ball(Brass, .007).At(Heading(rivet * 15, 0) * .241f + V(0, 1.64, 0));
        foreach (double yaw in new[] { 30, 150, 270 })
            using (b.Group(yaw: yaw))
            {
                // Outer edge going down, then inner edge coming back up, joined into one closed
                // outline. Rounding them separately keeps the corners at the foot and the hull
                // sharp.
                Vector3[] fin =
                [
                    .. Paths.Rounded(Paths.Flat(.25, 1, .5, .7, .56, .3, .5, .08)),
                    .. Paths.Rounded(Paths.Flat(.46, .08, .4, .45, .15, .56)),
                ];
                b.Extrude(Orange.Glossy(.6), fin, .04, .012).At(0, 0, .02);
                b.Turned(Brass, 16, 0, 0, .075, 0, .06, .04, .03, .07, .03, .13).At(.48, 0, 0);
            }

        using (b.Group(0, HatchY))
        {
            // The sleeve is .42 - .17 = .25 deep and starts at z -.17, so its front edge lands on
            // HatchZ, where the door closes.
            b.Ring(Cream.Glossy(.5), HatchRadius - .025, HatchRadius + .012, -HatchZ - .17, .008).At(0, 0, -.17);
            b.Ring((Petrol * 1.2).Glowing(.3), 0, HatchRadius - .02, .01).At(0, 0, -.305);
            // The ledge inside the porthole, under the key and wedge that the set places there.
            b.Box(Petrol, .27, .01, .09).At(0, -.105, -.36);
        }
    }

    static void Hatch(Builder b)
    {
        b.Ring(Brass, HatchRadius - .04, HatchRadius + .004, .03, .008);
        b.Ring(Cream.Glossy(.5), 0, HatchRadius - .035, .018);
        b.Around(12, 15, _ => b.Rivet(Steel, 0, HatchRadius - .018, -.027, .007));
        b.Extrude(Brass, Paths.Rectangle(.23, .052, .02), .024, .005).At(0, .05, -.004);
        b.Extrude(Print, Paths.Rectangle(.19, .018, .008), .025).At(0, .05, -.004);
        b.Sign(RubyRed, Sign.Envelope, .12, 0, -.055, -.018, .004);
        b.Disc(Brass, .016, .12).At(-HatchRadius - .004, -.06, -.008);
    }

    static void Housing(Builder b)
    {
        var window = Paths.Rectangle(.236, .06, .008);
        // The frame starts at .124 and is .12 deep, so it ends at .004; the dark plate in front
        // ends at 0, the plane the arrows are mounted on.
        b.Extrude(Brass, Paths.Rectangle(.32, .18, .035), .12, .008, window).At(0, 0, .124);
        b.Extrude(Ink, Paths.Rectangle(.296, .156, .026), .008, .002, window.Scaled(1.05, 1.16)).At(0, 0, .008);
        b.Box(Print, .25, .07, .01, 0).At(0, 0, .045);
        b.Screws(Steel, .256, .116, 0, .006);
        // Pointers at both ends of the window mark y 0, the row on which the front pictures are
        // read.
        foreach (int side in new[] { -1, 1 })
            b.Extrude(Orange, Paths.Flat(side * .142, -.009, side * .142, .009, side * .126, 0), .003, .001);
    }

    static Node Wheel(Builder b, int index)
    {
        const double Apothem = .031,
            Width = .044;
        using (b.Part($"Wheel{index + 1}", (index - 1.5) * WheelPitch))
        {
            // Turned on its side, the disc extends towards -x from its base, so moving it by half
            // its length centres it. It is .052 long, leaving .004 between neighbouring wheels.
            b.Disc(Brass, Apothem * .98, Width + .008, .002).Turn(z: 90).At(Width / 2 + .004, 0, 0);
            // Face n is built at minus n steps, so pitching the wheel by plus n steps brings that
            // picture to the front.
            foreach (var (face, sign) in Faces.Index())
                using (b.Group(pitch: -face * PuzzleLetterbox.FaceDegrees))
                {
                    // A six-sided drum with this apothem has sides of about .0358, so slabs of
                    // .0365 just overlap and leave no gaps at the edges.
                    b.Box(Cream, Width, .0365, .008, .0015).At(0, 0, .0035 - Apothem);
                    using (b.Shadowless())
                        b.Sign(Print, sign, .028, 0, 0, -Apothem - .0005, .0006);
                }
            return b.Node;
        }
    }
}
