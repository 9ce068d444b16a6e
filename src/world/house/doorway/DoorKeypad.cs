/*
 * Builds the keypad in layers that come forward along negative z: panel, buttons, hinged cover,
 * then the key. Each layer that moves is a node of its own, with its origin where it has to turn.
 * Button makes the six buttons inside the pad and dresses each with Dust or Fingerprint, and
 * Cobweb spans the dusty column. DoorwayLayout takes the public nodes and particles and gives them
 * their states, poses and sounds.
 */
namespace Zenmark.World;

/// <summary>The brass keypad under its locked glass cover. Four buttons are worn; a spider has had the other two.</summary>
public sealed class DoorKeypad
{
    const double Pitch = .1,
        PadY = .04,
        LockY = -.175;

    /// <summary>
    /// DoorwayLayout also hands this paint to the puzzle as the buttons' default material, so the
    /// caps and the puzzle's resting look stay the same.
    /// </summary>
    public static readonly Paint Ivory = Hex(0xe4d6b8).Glossy(.3);

    public readonly Node Panel,
        Pad,
        Cover,
        Lock,
        Key;
    public readonly Node[] Buttons = new Node[6];
    public readonly Particles Bang,
        Sparks;

    /// <summary>Centred, with its back on the origin.</summary>
    public DoorKeypad(Builder b)
    {
        using (b.Part(out Panel))
        {
            b.Plate(Enamel, Brass, .46, .52);
            using (b.Group(0, .205, -.035))
                b.Lettering(Hex(0xf0c888).Glowing(.3), "HIGHWATER", .036);
            // Three bars on each side of the lock. The outer two are .03 shorter and sit .015
            // nearer, so the inner ends line up .065 from the middle.
            foreach (int side in new[] { -1, 1 })
                for (int i = -1; i <= 1; i++)
                    b.Box(Brass, .1 - Math.Abs(i) * .03, .005, .004, .0015)
                        .At(side * (.115 - Math.Abs(i) * .015), LockY + i * .018, -.036);
        }
        using (b.Part(out Pad, 0, PadY, -.035))
        {
            b.Extrude(Ink, Paths.Rectangle(.34, .235, .02), .006, .002);
            b.Extrude(Brass, Paths.Rectangle(.36, .255, .026), .016, .004, Paths.Rectangle(.335, .23, .018));
            // Two rows of three, with i / 3 a whole-number division. Button 5 has i = 4, so it
            // lands at x = 0, y = -.05.
            for (int i = 0; i < Buttons.Length; i++)
                Buttons[i] = Button(b, i + 1, (i % 3 - 1) * Pitch, (.5 - i / 3) * Pitch);
            Cobweb(b);
        }
        // The origin is the hinge at the left edge, so a turn about y swings the cover like a
        // door. The frame inside is moved back by .19 to centre it over the pad.
        using (b.Part(out Cover, -.19, PadY, -.055))
        {
            foreach (double y in new[] { -.075, .075 })
                b.Disc(Brass, .011, .055).At(0, y - .027, 0);
            using (b.Group(.19))
            {
                b.Extrude(Brass, Paths.Rectangle(.375, .27, .028), .03, .006, Paths.Rectangle(.34, .235, .018));
                b.Extrude(Brass, Paths.Mirrored(.03, -.125, .018, -.165), .012, .003).At(0, 0, .004);
                using (b.Group(z: -.024))
                {
                    b.Sheen(.34, .235, .02);
                    // A little larger than the frame's opening of .34 by .235, so no gap shows
                    // round the glass.
                    b.Box(Glass.Clear(.03), .345, .24, .004, 0).NoShadow();
                }
            }
        }
        using (b.Part(out Lock, 0, LockY, -.035))
        {
            b.Ring(Brass, .04, .052, .02, .004);
            using (b.Group(z: -.008))
                b.Keyhole(Steel, .043);
        }
        // Built .065 in front of the lock and separate from it; DoorwayLayout hangs it on Lock
        // later so that the two turn together.
        using (b.Part(out Key, 0, LockY, -.1))
        using (b.Group(yaw: -90))
            b.Key(Brass);
        using (b.Group(0, PadY, -.07))
            (Bang, Sparks) = (b.Sparks(1.2), b.Sparks(.45, rate: 22));
        Sparks.PlaysOnStart = false;
    }

    static Node Button(Builder b, int number, double x, double y)
    {
        // True for 1 and 4, the left column, which is where Cobweb puts its threads.
        bool dusty = number % 3 == 1;
        // Seeded by the number, so each button looks the same in every build. The draws come from
        // one sequence, so an extra one changes all that follow it.
        var r = b.Seed(number);
        // The collar is made before the button's part opens, so it stays on the pad when the
        // button moves. The cap's radius of .036 leaves .001 of play inside it.
        b.Ring(dusty ? Gunmetal * .7 : Brass, .037, .044, .016).At(x, y, 0);
        using (b.Part($"Button{number}", x, y))
        using (b.Shadowless())
        {
            b.Ring(Ivory, 0, .036, .026, .006).Slot();
            using (b.Group(z: -.026))
            {
                if (dusty)
                    Dust(b, r);
                else
                    using (b.Group(r.Between(-.006, .008), r.Between(-.006, .002), roll: r.Between(-40, 40)))
                        Fingerprint(b, r);
            }
            b.Digits(dusty ? Slate : Print, $"{number}", 0, 0, -.028, .034);
            return b.Node;
        }
    }

    static void Dust(Builder b, Random r)
    {
        b.Patch(Hex(0x8c8884), Paths.Circle(.031));
        for (int i = 0; i < 60; i++)
        {
            // The square root spreads the specks evenly over the disc instead of crowding the
            // middle: a draw of .25 lands at half the radius, which encloses a quarter of the
            // area.
            double bearing = r.Between(0, 360),
                reach = .033 * Math.Sqrt(r.NextDouble());
            b.Ball(r.Pick(Hex(0xb0aca4), Hex(0x6c6864), Hex(0x9c9890)), r.Between(.0008, .002))
                .At(reach * Cos(bearing), reach * Sin(bearing), 0);
        }
    }

    static void Fingerprint(Builder b, Random r)
    {
        for (int ridge = 1; ridge <= 6; ridge++)
        {
            // Each ridge is an oval left open by 70 degrees at a random bearing. The largest
            // reaches .024, and with the print's offset of at most .01 it stays on the cap.
            double from = r.Between(0, 360);
            b.Tube(Hex(0xb07c5c), .0007, Paths.Arc(0, 0, ridge * .003, ridge * .004, from, from + 290));
        }
    }

    /// <summary>Spun from the left of the frame over the two buttons that nobody presses.</summary>
    static void Cobweb(Builder b)
    {
        Vector3 hub = V(-.152, 0, -.022);
        Vector3[] anchors =
        [
            V(-.162, .11, -.016),
            V(-.115, .08, -.03),
            V(-.078, .03, -.03),
            V(-.078, -.03, -.03),
            V(-.115, -.08, -.03),
            V(-.162, -.11, -.016),
        ];
        var silk = Hex(0xd8dce0).Glowing(.25);
        foreach (var anchor in anchors)
            b.Tube(silk, .0005, hub, anchor);
        // Six anchors make five gaps, each crossed by three threads. The middle of a thread is
        // pulled towards the hub, .62 becoming .53, so that it sags like silk.
        foreach (var (from, to) in anchors.Zip(anchors[1..]))
        foreach (float share in new[] { .22f, .42f, .62f })
            b.Tube(
                silk,
                .0004,
                Vector3.Lerp(hub, from, share),
                Vector3.Lerp(hub, (from + to) / 2, share * .86f),
                Vector3.Lerp(hub, to, share)
            );
    }
}
