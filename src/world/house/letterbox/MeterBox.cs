/*
 * Models an open-fronted case holding a meter and two fuse holders, closed by a hinged door with
 * its own key and tag. Whatever has to move separately is built in its own Part, and its node is
 * kept in a readonly field. Depth runs towards -z: the case goes from 0 to -Depth, and thin layers
 * are stacked by small steps in z so that they do not share a plane. Holder serves both circuits,
 * while Meter and ReadingsCard draw the case's dials and the inside of the door.
 */
namespace Zenmark.World;

/// <summary>The grey meter box: a meter, the fish tank's fuse, and a spare one behind a little door.</summary>
public sealed class MeterBox
{
    const double Width = .66,
        Height = .8,
        Depth = .18,
        FuseX = .14,
        FuseY = -.17;

    static readonly Paint Casing = Hex(0x74848c).Glossy(.35);

    public readonly Node Case,
        Door,
        Key,
        Tag,
        FuseDoor,
        Socket,
        SpareFuse,
        FishFuse;

    /// <summary>Centred, with its back on the origin.</summary>
    public MeterBox(Builder b)
    {
        using (b.Part(out Case))
        {
            b.Extrude(
                Casing,
                Paths.Rectangle(Width, Height, .03),
                Depth,
                .006,
                Paths.Rectangle(Width - .05, Height - .05, .015)
            );
            // The back plate fills z 0 to -.04, which is why the meter and both holders are
            // mounted at -.04.
            b.Box(Petrol, Width - .04, Height - .04, .04).At(0, 0, -.02);
            b.Box(Casing * .8, Width + .08, .025, Depth + .07).Turn(-8).At(0, Height / 2 + .025, -Depth / 2 - .02);
            using (b.Group(0, .19, -.04))
                Meter(b);
            // Each wire starts behind the meter's lower edge, bends out to its fuse's x and runs
            // on behind the holder, coming out beneath it at y -.37. It follows FuseX, but its
            // heights are fixed.
            foreach (var (side, wire) in new[] { (-1, Teal), (1, Orange) })
                b.Rod(
                    wire,
                    .007,
                    Paths.Bent(
                        .025,
                        V(side * .06, .1, -.05),
                        V(side * .06, .03, -.05),
                        V(side * FuseX, .03, -.05),
                        V(side * FuseX, -.37, -.045)
                    )
                );
        }
        // This node carries holder, lamp and fuse together, whereas the other circuit has separate
        // nodes for its holder and its fuse.
        using (b.Part(out FishFuse, -FuseX, FuseY, -.04))
        {
            Holder(b, Sign.Fish);
            using (b.Group(0, -.012, -.055))
                Fuse.Model(b, Teal);
        }
        using (b.Part(out Socket, FuseX, FuseY, -.04))
            Holder(b, Sign.Lightning);
        // Matches the seated position of the fish fuse: .012 below the holder's centre, and -.04 -
        // .055 = -.095 in z. Change both places together.
        using (b.Part(out SpareFuse, FuseX, FuseY - .012, -.095))
            Fuse.Model(b);
        // The node lies on the right-hand hinge line and the inner group shifts the panel back by
        // .1, half its width, so turning the node swings the door about its edge instead of its
        // middle.
        using (b.Part(out FuseDoor, FuseX + .1, FuseY, -.13))
        using (b.Group(-.1))
        {
            b.Extrude(Mustard.Glossy(.4), Paths.Rectangle(.2, .31, .015), .014, .004, Paths.Rectangle(.12, .22, .02));
            b.Box(Hex(0x402818).Glossy(.8).Clear(.45), .13, .23, .004, 0).At(0, 0, -.005);
            b.Ball(Brass, .013).At(-.08, 0, -.022);
        }
        // The surround is .088 deep from z -.04, so it ends at -.128, just short of the little
        // door at -.13.
        b.Extrude(Mustard * .7, Paths.Rectangle(.2, .31, .015), .088, .002, Paths.Rectangle(.186, .296, .01))
            .At(FuseX, FuseY, -.04);

        // Hinged like the fuse door, but on the left edge: the node is at -Width / 2 and the group
        // brings the panel back to the centre. Everything up to the end of this scope swings with
        // the door, including key, tag and readings card.
        using (b.Part(out Door, -Width / 2, 0, -Depth))
        using (b.Group(Width / 2))
        {
            b.Box(Casing, Width, Height, .022).At(0, 0, -.011);
            b.Box(Casing * 1.08, Width - .16, Height - .12, .012, .006).At(-.02, 0, -.024);
            for (int slot = 0; slot < 4; slot++)
                b.Box(Slate, .32, .014, .012, .004).At(-.02, -.17 - slot * .035, -.03);
            b.Sign(Print, Sign.Triangle, .33, -.02, .13, -.03, .002);
            // A smaller triangle .002 in front of the dark one leaves a border showing, and the
            // lightning goes another .002 forward.
            b.Sign(Mustard, Sign.Triangle, .27, -.02, .123, -.032, .002);
            b.Sign(Print, Sign.Lightning, .12, -.02, .09, -.034, .002);
            b.Screws(Steel, Width - .2, Height - .16, -.03, .008);
            foreach (double y in new[] { -.28, .28 })
                b.Tube(Steel, .012, V(-Width / 2, y - .05, -.012), V(-Width / 2, y + .05, -.012));
            b.Box(Cream * .85, .16, .05, .004, .002).At(-.02, .3, -.03);
            // The same reading appears as the last row of the card and as the first four digits on
            // the meter. They are separate literals, so a change to one has to be made in all
            // three.
            b.Digits(Ink, "0884", -.02, .3, -.033, .026);
            // Half a turn puts the card on the back of the door, facing into the case, so it is
            // seen when the door is open.
            using (b.Group(z: .002, yaw: 180, roll: 3))
                ReadingsCard(b);
            using (b.Group(.278, 0, -.022))
            {
                b.Keyhole(Brass, .036);
                using (b.Part(out Key, z: -.055))
                using (b.Group(yaw: -90))
                    b.Key(Steel);
                // The tag hangs from the door and not from Key, so turning the key leaves it
                // upright.
                using (b.Part(out Tag, z: -.11))
                {
                    b.Tube(Cream, .002, V(0, 0, 0), V(0, -.06, 0));
                    b.Box(Mustard, .045, .075, .004, .002).At(0, -.095, 0);
                }
            }
        }
        // Built after the door's scope has closed, so the light stays put when the door swings.
        b.CloseUpLight(V(.1, -.05, -.2), V(.4, .5, -1.1), .42, 2, PortalType.Letterbox_Meterbox);
    }

    /// <summary>The readings she kept inside the door, one a quarter, each worse than the last, the newest ringed.</summary>
    static void ReadingsCard(Builder b)
    {
        b.Note(.3, .4);
        b.Box(Teal, .26, .035, .001, 0).At(0, .155, -.003).NoShadow();
        b.Sign(Cream, Sign.Lightning, .03, 0, .155, -.004);
        string[] readings = ["0412", "0519", "0688", "0884"];
        for (int row = 0; row < readings.Length; row++)
        {
            // Rows fall at .09, .015, -.06 and -.135.
            double y = .09 - row * .075;
            b.Digits(Ink, $"{row + 1}", -.1, y, -.004, .03);
            b.Digits(row == readings.Length - 1 ? RubyRed : Ink, readings[row], .04, y, -.004, .03);
            b.Box(Petrol * .8, .26, .002, .001, 0).At(0, y - .035, -.003).NoShadow();
        }
        // The ring is centred on .04, -.135, the digits of the fourth row, and flattened to .4 of
        // its height to fit one line. It does not follow the array: with a fifth reading the red
        // digits would move down and the ring would not.
        b.Tube(RubyRed, .003, Paths.Circle(.075, 20).Select(p => V(p.X * 1.1 + .04, p.Y * .4 - .135, -.005)).ToArray());
    }

    static void Meter(Builder b)
    {
        b.Extrude(Ink, Paths.Rectangle(.46, .24, .05), .06, .012);
        b.Extrude(Slate, Paths.Rectangle(.41, .19, .035), .063, .002);
        // The needles stand at 100, 33, -34 and -101 degrees, so no two dials look alike.
        using (b.Group(0, -.035, -.062))
            b.Row(4, .092, i => b.Gauge(.04).LocalEuler = V(0, 0, 100 - i * 67));
        b.Box(Print, .2, .046, .004, .001).At(0, .052, -.064);
        b.Digits(Cream, "0884072", 0, .052, -.067, .03);
    }

    /// <summary>A porcelain block with two clips. Its lamp is slot 1.</summary>
    static void Holder(Builder b, Sign circuit)
    {
        b.Box(Cream * .8, .15, .27, .03).At(0, 0, -.015);
        b.Box(Ink, .07, .17, .008, .003).At(0, -.012, -.031);
        // The clips' heights average -.012, the same offset at which the fuses are seated.
        foreach (double y in new[] { -.064, .04 })
        foreach (int side in new[] { -1, 1 })
            b.Box(Copper, .006, .022, .045, .002).At(side * .025, y, -.052);
        b.Sign(Print, circuit, .05, -.026, .103, -.03, .002);
        b.Ring(Brass, .013, .019, .008).At(.038, .103, -.03);
        b.Ball(GreenLamp, .013).At(.038, .103, -.032).Slot(1);
    }
}
