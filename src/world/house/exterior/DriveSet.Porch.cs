using static Zenmark.World.Highwater;

namespace Zenmark.World;

// The porch and the letterbox, as they look from afar.
public sealed partial class DriveSet
{
    public static readonly Vector3 LetterboxTop = V(-5.5, 1.72, -11.2);

    public Node DoorLeft = null!,
        DoorRight = null!,
        Pot = null!,
        OldLamp = null!,
        NewLamp = null!,
        Letterbox = null!,
        LetterboxDoor = null!;

    void Porch(Builder b)
    {
        b.Seed(2);
        using (b.Group(0, 0, -2.7))
            b.Steps(Concrete * .85, 3, 3);
        b.Box(Stone * .8, 5.2, Floor, 1.8, .02).At(0, Floor / 2, -1);
        using (b.Group(0, Floor, -.3))
        {
            Masonry(b, 5.2, 3.1, .8, new Opening(0, 1.9, 2.6));
            (DoorLeft, DoorRight) = b.DoubleDoor(RubyRed, 1.9, 2.6);
            using (b.Part(out Pot, -1.6, 0, -.7))
                b.BroadPlant(Orange, 10, 1.6);
            b.Box(Brass, .26, .4, .08).At(1.4, 1.3, -.08);
            using (b.Part(out OldLamp, 0, 2.8, -1.2))
                b.Ball(Lamplight.Glowing(6), .16);
            using (b.Part(out NewLamp, 0, 2.8, -1.2))
                b.Ball(Lamplight.Glowing(6), .16);
            b.Bulb(Lamplight, 9, 6, V(0, 2.5, -1.4));
        }
    }

    void LetterboxCorner(Builder b)
    {
        using (b.Part(out Letterbox))
        {
            b.Tube(Steel, .04, V(0, 0, 0), V(0, 1, 0));
            b.Turned(Teal.Glossy(.6), 20, 0, .8, .2, .8, .27, 1.2, .18, 1.55, 0, 1.72);
            using (b.Part(out LetterboxDoor, -.1, 1.2, -.25))
                b.Box(Cream, .2, .26, .02).At(.1, 0, 0);
        }
    }
}
