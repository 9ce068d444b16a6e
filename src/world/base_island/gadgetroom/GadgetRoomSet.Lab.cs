namespace Zenmark.World;

// The lab bench along the left wall: the wall cabinet with its tipping shelf, the beaker of acid on its tripod over
// the burner, the gas tap, and the rack of flasks where the fuel is mixed.
public sealed partial class GadgetRoomSet
{
    void Lab(Builder b)
    {
        // The bench, facing into the room.
        using (b.Group(-4.6, 0, 3.5, yaw: -90))
        {
            using var prop = b.Prop("LabBench");
            b.Box(Bench, 4.6, BenchTop - .06, .74, .012).At(0, (BenchTop - .06) / 2, 0);
            b.Box(Worktop, 4.7, .05, .8, .008).At(0, BenchTop - .025, -.02);
            for (double x = -2.05; x < 2.1; x += .58)
            {
                b.Box(Bench * 1.15, .54, .36, .02, .006).At(x, .56, -.375);
                b.Box(Steel, .16, .025, .03, .006).At(x, .68, -.39);
            }
            b.Box(Slate, 4.6, .08, .02, 0).At(0, .04, -.37);
        }

        // The wall cabinet over the beaker.
        using (b.Group(CabinetAt.X, CabinetAt.Y, CabinetAt.Z, yaw: -90))
        {
            using var prop = b.Prop("WallCabinet");
            const double w = 1.1,
                h = .78,
                d = .34;
            b.Box(Enamel, w, .03, d, .006).At(0, -h / 2 + .015, -d / 2);
            b.Box(Enamel, w, .03, d, .006).At(0, h / 2 - .015, -d / 2);
            foreach (int side in Props.Sides)
                b.Box(Enamel, .03, h, d, .006).At(side * (w / 2 - .015), 0, -d / 2);
            b.Box(Enamel * .6, w, h, .02, 0).At(0, 0, -.01);
            b.Box(Enamel * .85, .02, h - .06, d - .04, 0).At(0, 0, -d / 2);
            // The right half: a fixed shelf with the bullets.
            b.Box(Enamel * .9, w / 2 - .04, .02, d - .04, .003).At(w / 4, .02, -d / 2);
            using (b.Part(out var bullets, w / 4, .03, -d / 2 - .02))
            {
                BulletBox(b);
                Bullets = bullets;
            }
            b.Bottle(Hex(0x8a5020).Glossy(.8).Clear(.2), .14).At(w / 4 + .15, -h / 2 + .03, -d / 2);
            b.Box(Paper, .12, .16, .03, .004).At(w / 4 - .12, -h / 2 + .11, -d / 2 + .05);
            b.Bottle(Glass, .12).At(w / 4 + .16, .04, -d / 2 + .06);
            // The left half: the tipping shelf, hinged at the back, with the keys on its lip.
            using (b.Part(out var shelf, -w / 4, .06, -.03))
            {
                b.Box(Enamel * 1.1, w / 2 - .06, .02, d - .06, .003).At(0, 0, -(d - .06) / 2);
                b.Box(Mustard, w / 2 - .06, .03, .015, .003).At(0, .015, -(d - .06));
                TippingShelf = shelf;
            }
            using (b.Part(out var keys, -w / 4 + .06, .1, -d + .09, yaw: 20))
            using (b.Group(scale: 1.4))
            {
                LairKeysModel(b);
                KeysFalling = keys;
            }
            // The doors, each hinged at its outer edge, lettered on the face and dressed on the back.
            using (b.Part(out var left, -w / 2, 0, -d))
            {
                Door(b, 1);
                DoorLeft = left;
            }
            using (b.Part(out var right, w / 2, 0, -d))
            {
                Door(b, -1);
                RightDoorLatch(b, out var latch);
                CabinetLatch = latch;
                DoorRight = right;
            }
        }

        // Three rising points for the keys: off the shelf's lip, out over the bench, into the beaker.
        var path = b.Mark(0, 0, 0, name: "KeyPath");
        KeyPath =
        [
            Stop(path, V(CabinetAt.X + .25, CabinetAt.Y + .09, CabinetAt.Z - .19)),
            Stop(path, V(CabinetAt.X + .33, CabinetAt.Y + .02, BeakerAt.Z + .05)),
            Stop(path, V(BeakerAt.X, BeakerAt.Y + .26, BeakerAt.Z)),
            Stop(path, V(BeakerAt.X, BeakerAt.Y + .02, BeakerAt.Z)),
        ];

        // A pair of angled work lamps clamped to the bench's back edge, warm over the glass.
        foreach (double z in new[] { 2.0, 4.2 })
            using (b.Group(-4.9, BenchTop, z, yaw: -90))
                WorkLamp(b);

        // The gas tap on the wall, and the hose that joins it to the burner once there is one.
        using (b.Part(out var socket, SocketAt.X, SocketAt.Y, SocketAt.Z, yaw: -90))
        {
            b.Plate(Hex(0xd8c040), Brass, .14, .14);
            b.Disc(Brass, .025, .06).Turn(-90).At(0, 0, -.01);
            b.Box(Red, .09, .02, .02, .004).At(0, .045, -.05);
            b.Lettering(Print, "GAS", .028, 0, -.045, -.036, within: .11);
            Socket = socket;
        }
        using (b.Part(out var hose, 0, 0, 0))
        {
            b.Tube(
                Hex(0xd86830),
                .012,
                Paths.Rounded([
                    SocketAt + V(.07, 0, 0),
                    SocketAt + V(.2, -.1, .1),
                    V(BurnerAt.X - .12, BenchTop + .03, BurnerAt.Z - .3),
                    V(BurnerAt.X - .05, BenchTop + .03, BurnerAt.Z - .08),
                ])
            );
            Hose = hose;
        }

        // The burner and its tripod, the beaker on top.
        using (b.Group(BurnerAt))
        {
            using (b.Part(out var burner, 0, 0, 0))
            {
                b.Disc(Ink, .06, .02);
                b.Disc(Brass, .016, .14).At(0, .02, 0);
                b.Disc(Steel, .01, .02).Turn(z: 90).At(-.05, .03, 0);
                Burner = burner;
            }
            using (b.Part(out var flame, 0, .16, 0))
            {
                b.Lathe(Hex(0x60a0ff).Glowing(3).Clear(.4), 10, 0, 0, .018, .02, .01, .06, 0, .08);
                b.Bulb(Hex(0x90b8ff), .5, 1, V(0, .05, 0));
                Flame = flame;
            }
            for (int i = 0; i < 3; i++)
                b.Rod(Gunmetal, .006, V(0, .2, 0), V(.09 * Cos(i * 120), 0, .09 * Sin(i * 120)));
            b.Hoop(Gunmetal, .1, .007).At(0, .2, 0);
            b.Box(Steel * .8, .2, .004, .2, 0).At(0, .202, 0);
            using (b.Group(0, .2, 0))
                BurnerBubbles = Rising(b, .16, 9, .018, Colour.Hex(0xf0fff0, .5f));
        }
        using (b.Part(out var beaker, BeakerAt.X, BeakerAt.Y, BeakerAt.Z))
        {
            var beakerGlass = Hex(0xd8f0ec).Glossy(.95).Clear(.32);
            b.Lathe(beakerGlass, 24, .085, 0, .088, .24, .1, .265, .086, .265);
            b.Hoop(Hex(0xe8f8f4).Glossy(.9), .094, .004).At(0, .262, 0);
            for (int i = 1; i < 5; i++)
                b.Box(Cream.Glowing(.3), .03, .003, .004, 0).At(0, .04 * i, -.088);
            b.Box(Cream, .09, .06, .003, 0).At(0, .2, -.09);
            b.Lettering(Print, "ACID", .028, 0, .2, -.093, within: .085);
            using (b.Part(out var liquid, 0, 0, 0))
            {
                b.Disc(Acid, .08, .17);
                Liquid = liquid;
            }
            AcidBubbles = Rising(b, .14, 6, .012, Colour.Hex(0xc8ff90, .7f));
            Beaker = beaker;
        }
        using (b.Part(out var keysIn, BeakerAt.X + .01, BeakerAt.Y + .012, BeakerAt.Z, roll: 80))
        {
            LairKeysModel(b);
            KeysInBeaker = keysIn;
        }
        BurnerBench(b);
        using (b.Group(BeakerAt + V(0, .22, 0)))
            Steam = b.Steam(.8);
        Steam.PlaysOnStart = false;
        Steam.Rate = 0;
        Steam.Burst = 40;
    }

    void Glassware(Builder b)
    {
        // The rack where the reagent is mixed, and the fuel can it fills.
        using (b.Part(out var rack, RackAt.X, RackAt.Y, RackAt.Z, yaw: -90))
        {
            b.Box(Teak, .56, .02, .2, .004).At(0, .01, 0);
            b.Box(Teak, .56, .02, .2, .004).At(0, .12, 0);
            foreach (int side in Props.Sides)
                b.Box(Teak, .02, .16, .2, .004).At(side * .27, .08, 0);
            Paint[] mixes =
            [
                Hex(0x40a8e8).Glowing(.6).Clear(.3),
                Hex(0xf0c030).Glowing(.6).Clear(.3),
                Hex(0xe04880).Glowing(.6).Clear(.3),
            ];
            for (int i = 0; i < 3; i++)
                using (b.Group(-.16 + i * .16, .02, 0))
                {
                    b.Lathe(Glass, 16, .05, 0, .055, .1, .02, .16, .018, .22);
                    b.Lathe(mixes[i], 16, .046, .005, .05, .08, 0, .08);
                }
            Rack = rack;
        }
        using (b.Part(out var mix, RackAt.X, RackAt.Y, RackAt.Z + .42, yaw: -90))
        {
            b.Lathe(Glass, 16, .07, 0, .075, .14, .025, .22, .022, .28);
            b.Disc(Hex(0x222226), .028, .02).At(0, .28, 0);
            b.Lathe(Hex(0x909090).Clear(.5), 16, .066, .005, .07, .05, 0, .05);
            // A paper label stuck on the glass, so that the word reads over the grey mix behind it.
            b.Box(Paper, .09, .05, .003, .001).At(0, .09, -.077);
            b.Lettering(Print, "MIX", .034, 0, .09, -.0795, within: .08);
            FuelMix = mix;
        }
        using (b.Part(out var fuel, RackAt.X - .02, RackAt.Y, RackAt.Z - .5, yaw: -80))
        {
            FuelCan(b);
            JetFuel = fuel;
        }
    }

    /// <summary>
    /// What a chemist leaves round a burner, to be seen at close range: a notebook with a pencil, goggles on their
    /// strap, crucible tongs, and a safety notice on the tiles under the cabinet.
    /// </summary>
    static void BurnerBench(Builder b)
    {
        using (b.Group(BurnerAt + V(.16, 0, -.44), yaw: 18))
        {
            b.Box(Hex(0x2c4a6a), .15, .012, .21, .003).At(0, .006, 0);
            b.Box(Paper * .8, .14, .004, .2, .001).At(.004, .014, 0);
            // A fresh page, faintly ruled, with its red margin.
            for (int line = 0; line < 7; line++)
                b.Box(Hex(0x8a9cb8), .13, .0005, .0015, 0).At(.004, .0163, -.075 + line * .025).NoShadow();
            b.Box(Hex(0xc05848), .0015, .0005, .19, 0).At(-.04, .0163, 0).NoShadow();
            b.Rod(Mustard, .004, V(-.05, .02, -.05), V(.06, .02, .07));
        }
        using (b.Group(BurnerAt + V(.3, 0, -.12), yaw: -30))
        {
            foreach (int side in Props.Sides)
            {
                b.Disc(Hex(0x90c8c0).Glossy(.9).Clear(.35), .03, .016, .004, 12).Turn(-70).At(side * .036, .03, 0);
                b.Hoop(Hex(0x30383c), .032, .006, 12, 6).Turn(-70).At(side * .036, .03, 0);
            }
            b.Tube(
                Hex(0x30383c),
                .005,
                Paths.Rounded([
                    V(-.066, .03, .01),
                    V(-.1, .008, .08),
                    V(0, .006, .13),
                    V(.1, .008, .08),
                    V(.066, .03, .01),
                ])
            );
        }
        using (b.Group(BurnerAt + V(.12, 0, .2), yaw: 40))
        {
            b.Rod(Steel, .004, V(-.12, .008, 0), V(.1, .008, .012));
            b.Rod(Steel, .004, V(-.12, .008, .03), V(.1, .008, .014));
        }
        using (b.Group(-HalfWidth + .012, BenchTop + .4, 3.62, yaw: -90))
        {
            b.Box(Cream * .92, .22, .28, .003, .001);
            b.Box(Teal, .2, .06, .004, 0).At(0, .1, -.001);
            b.Sign(Print, Sign.Triangle, .1, 0, -.02, -.003);
            for (int line = 0; line < 2; line++)
                b.Box(Print * 1.4, .15, .006, .001, 0).At(0, -.09 - line * .022, -.002).NoShadow();
        }
    }

    static void Door(Builder b, int side)
    {
        const double w = .55,
            h = .76;
        b.Box(Enamel * 1.1, w, h, .025, .006).At(side * w / 2, 0, -.012);
        b.Box(Enamel * .95, w - .08, h - .08, .006, .004).At(side * w / 2, 0, -.026);
        // Louvres pressed into the door's head, screws at its corners, and a brass holder for the stock card.
        for (int slot = 0; slot < 4; slot++)
            b.Box(Enamel * .45, .28, .012, .004, 0).At(side * w / 2, .3 - slot * .024, -.029).NoShadow();
        using (b.Group(side * w / 2, 0, 0))
            b.Screws(Steel, w - .05, h - .05, -.027, .006);
        b.Box(Brass, .13, .075, .005, .002).At(side * w / 2, .1, -.03).NoShadow();
        b.Box(Paper, .11, .05, .002, 0).At(side * w / 2, .1, -.0335).NoShadow();
        b.Box(Steel, .03, .12, .03, .006).At(side * (w - .06), 0, -.04);
        b.Box(Paper * .9, .2, .26, .004, 0).At(side * w / 2, .12, .003);
        b.Lettering(Cream * .9, "SPARES", .075, side * w / 2, -.22, -.03, within: w - .1);
    }

    static void RightDoorLatch(Builder b, out Node latch)
    {
        using (b.Part(out latch, -.55 + .02, .2, -.04))
        {
            b.Box(Brass, .07, .03, .02, .004).At(-.02, 0, 0);
            b.Disc(Brass, .012, .02).Turn(-90);
        }
    }

    /// <summary>A jointed lamp on a clamp, its shade hanging forward over the bench.</summary>
    static void WorkLamp(Builder b)
    {
        b.Box(Gunmetal, .06, .05, .08, .008).At(0, .025, 0);
        b.Rod(Red, .012, V(0, .05, 0), V(0, .55, -.15), V(0, .75, -.45));
        using (b.Group(0, .72, -.5, pitch: 30))
        {
            b.Lathe(Red.Glossy(.5), 20, .03, .05, .05, 0, .11, -.12);
            b.Disc(Lamplight.Glowing(4), .09, .005).At(0, -.11, 0);
        }
        b.Spot(Lamplight, 3.2, 3, V(0, .62, -.55), V(0, -1, -.4), 50, .15);
    }

    static Node Stop(Node path, Vector3 at)
    {
        var stop = path.Child("Stop");
        stop.Position = Space.Metres(at.X, at.Y, at.Z);
        return stop;
    }

    /// <summary>Bubbles, or flecks, that rise from the group's origin to a height.</summary>
    static Particles Rising(Builder b, double height, double rate, double size, Colour colour)
    {
        var particles = b.Bubbles(height);
        particles.Rate = (float)rate;
        particles.Size = ((float)size * .6f, (float)size);
        particles.StartColour = colour;
        return particles;
    }

    /// <summary>Ruby's ring of keys, with its red fob: 0.1 across, lying flat.</summary>
    public static void LairKeysModel(Builder b)
    {
        b.Hoop(Steel, .022, .003).Turn(90);
        using (b.Group(.035, 0, 0, yaw: 10))
            b.Key(Brass, .07);
        using (b.Group(.03, 0, .02, yaw: -25))
            b.Key(Steel, .06);
        b.Box(RubyRed, .03, .008, .045, .004).At(-.03, 0, -.01);
    }

    static void BulletBox(Builder b)
    {
        b.Box(Hex(0x3c4a2c), .16, .08, .1, .004).At(0, .04, 0);
        b.Box(Mustard, .16, .025, .004, 0).At(0, .05, -.052);
        b.Lettering(Print, ".38", .022, 0, .05, -.055);
        for (int i = 0; i < 4; i++)
            b.Disc(Brass, .007, .03).At(-.05 + i * .033, .08, -.02);
    }

    static void FuelCan(Builder b)
    {
        b.Box(Red, .14, .2, .08, .015).At(0, .1, 0);
        b.Disc(Steel, .015, .05).At(.045, .2, 0);
        b.Box(Hex(0xd8d8d0), .1, .06, .003, 0).At(0, .11, -.042);
        b.Lettering(Print, "JET", .026, 0, .11, -.045, within: .09);
    }
}
