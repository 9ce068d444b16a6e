namespace Zenmark.World;

// The left of the room: Trevor's hole at the foot of the back wall, the locked box beside it, and the steel cabinet.
public sealed partial class BlueprintSet
{
    public const double CabinetX = Left + .47,
        CabinetZ = 1.0,
        CabinetWidth = .9,
        CabinetHeight = 1.85;

    public static readonly Vector3 LockedBoxAt = V(-1.45, .42, Back - .5),
        KeyLands = V(HoleWay.X + .18, .01, Back - .36),
        LockAt = V(CabinetX + .26, 1.02, CabinetZ);

    public Node Trevor = null!,
        TrevorsKey = null!,
        SmallKey = null!,
        LockedBoxLock = null!,
        LockedBoxLid = null!,
        HackerDisc = null!,
        CabinetLock = null!,
        CabinetKeyInLock = null!,
        Screwdriver = null!;
    public Node[] CabinetDoors = [];
    public Animator TrevorAnimator = null!;
    public Mouse Mouse = null!;

    void Corner(Builder b)
    {
        // The hole: a dark arch in the brick with a lamp-lit nook behind, where Trevor has already made himself at home.
        using (b.Group(HoleWay.X, 0, Back))
        {
            var arch = Paths.Arch(HoleWay.Width, HoleWay.Height);
            b.Extrude(
                    Brick.Mix(Stone, .35) * .7,
                    Paths.Arch(HoleWay.Width + .1, HoleWay.Height + .06).Moved(0, -.005),
                    .03,
                    .01,
                    arch
                )
                .At(0, 0, -.015);
            using (b.Shadowless())
            {
                b.Box(Hex(0xe0a060).Glowing(.5), HoleWay.Width, HoleWay.Height, .02, 0)
                    .At(0, HoleWay.Height / 2, .3)
                    .Fade(Hex(0x603820));
                b.Box(Teak.Glowing(.2), HoleWay.Width, .01, .32, 0).At(0, .002, .15);
                b.Box(Mustard.Glowing(.5), .12, .03, .08, .004).At(.06, .015, .24);
                b.Disc(Cream.Glowing(.5), .03, .01).At(-.07, .01, .2);
            }
            b.Bulb(Lamplight, .25, .6, V(0, .18, .2));
        }
        using (var m = new Builder(Root.Child("TrevorsHole")))
        {
            // He stands at the root, which is the room's own space, so that his clips place him in metres of the room.
            Mouse = new(m);
            Trevor = Mouse.Node;
            // A mouse, not a rat: he stands a good deal lower than the arch of his hole.
            Trevor.LocalScale = new(.72f);
            using (m.Part(out TrevorsKey, HoleWay.X, .06, Back - .1, pitch: 90))
                m.Key(Brass.Glowing(.4), .12, Sign.Ring);
            TrevorAnimator = m.Node.Add(new Animator { FirstState = "Away" });
        }
        using (b.Part(out SmallKey, KeyLands.X, KeyLands.Y, KeyLands.Z, pitch: 90, yaw: 30))
            b.Key(Brass.Glowing(.4), .12, Sign.Ring);

        // The locked box, on a crate beside the hole.
        using (b.Group(LockedBoxAt.X, 0, LockedBoxAt.Z, yaw: 10))
        {
            b.Crate(Teak * .75, .6, .42, .5);
            using (b.Group(y: .42))
            {
                b.Tray(Hex(0x3a6070).Glossy(.5), .44, .18, .3, .014);
                b.Box(Cream * .8, .12, .06, .004, .002).At(-.12, .1, -.152);
                b.Lettering(Ink, "DISKS", .03, -.12, .1, -.154, within: .11);
                b.Screws(Steel, .4, .15, -.151, .005);
                b.Box(Hex(0x2a2c34), .4, .15, .26, .01).At(0, .075, 0);
                using (b.Part(out HackerDisc, .02, .152, 0, yaw: 8))
                    HackerCD.Model(b);
                using (b.Part(out LockedBoxLid, 0, .18, .15))
                {
                    b.Box(Hex(0x3a6070).Glossy(.5) * 1.1, .45, .05, .31, .012).At(0, .025, -.15);
                    b.Box(Steel, .3, .012, .04, .004).At(0, .055, -.15);
                    b.Box(Ink * 1.2, .36, .01, .24, .004).At(0, -.003, -.15);
                    b.Box(Cream * .9, .14, .001, .08, 0).At(.08, -.009, -.15);
                }
                using (b.Part(out LockedBoxLock, 0, .14, -.16))
                {
                    b.Box(Brass, .08, .07, .025, .008);
                    b.Keyhole(Ink, .012);
                }
            }
        }
    }

    void Cabinet(Builder b)
    {
        using var placed = b.Group(CabinetX, 0, CabinetZ, yaw: -90);
        var steel = Enamel * 1.25;
        b.Carcass(steel * .8, CabinetWidth, CabinetHeight, .45);
        b.Box(steel * .6, CabinetWidth - .06, .02, .4).At(0, .95, .22);
        b.Box(steel * .6, CabinetWidth - .06, .02, .4).At(0, 1.4, .22);
        using (b.Group(0, 0, .22))
        {
            // What is kept inside: the screwdriver on the middle shelf, tins and a coil of wire.
            using (b.Part(out Screwdriver, -.2, 1.0, -.02, yaw: 90))
                World.Screwdriver.Model(b);
            b.Disc(Copper, .07, .1).At(.18, 1.01, 0);
            b.Disc(Copper * .8, .06, .08).At(.3, 1.01, .05);
            b.Hoop(Red, .08, .015).At(.1, 1.46, .05);
            b.Box(Paper * .7, .25, .02, .2).At(-.15, .5, 0);
            b.Box(Mustard * .8, .2, .25, .15, .01).At(.2, .15, 0);
        }
        CabinetDoors =
        [
            .. Props.Sides.Select(side =>
            {
                using (b.Part($"Door{(side < 0 ? "Left" : "Right")}", side * CabinetWidth / 2, 0, -.005))
                {
                    using (b.Group(-side * CabinetWidth / 4))
                    {
                        b.Box(steel, CabinetWidth / 2 - .01, CabinetHeight - .02, .025, .006)
                            .At(0, CabinetHeight / 2, 0);
                        foreach (double y in new[] { .35, 1.45 })
                            for (int slot = 0; slot < 4; slot++)
                                b.Box(Ink, .24, .012, .004, .002).At(0, y + slot * .04, -.014);
                        b.Box(steel * .7, .02, .16, .03, .005).At(side * (CabinetWidth / 4 - .04), 1.0, -.02);
                        b.Box(steel * .6, CabinetWidth / 2 - .05, CabinetHeight - .08, .006, 0)
                            .At(0, CabinetHeight / 2, .014);
                    }
                    return b.Node;
                }
            }),
        ];
        // A maker's plate over the doors, a warning and a scrap of tape on them, and a dent from a boot.
        const double Face = -.0175;
        using (b.Group(0, CabinetHeight - .05, Face - .002))
        {
            b.Box(Cream * .8, .26, .07, .004, .002);
            b.Lettering(Ink, "TOOLS", .05, 0, 0, -.003, within: .24);
        }
        using (b.Group(-.22, 1.25, Face - .001))
        {
            b.Box(Mustard, .12, .12, .002, .002).Turn(z: 45);
            b.Sign(Ink, Sign.Lightning, .06, 0, 0, -.002);
        }
        b.Box(Paper * .9, .14, .035, .002, 0).At(.19, .62, Face - .001).Turn(z: -8);
        b.Disc(steel * .7, .05, .004).Turn(90).At(.12, .35, Face - .002);
        // The hasp across the doors, screwed to each: a strap on a knuckle from the left folds over the right-hand plate,
        // whose staple comes through its slot, and the padlock through the staple, a square stamped over its keyhole.
        foreach (int side in Props.Sides)
        {
            b.Box(Steel * .75, .09, .05, .006, .002).At(side * .05, 1.0, Face - .003);
            foreach (double y in new[] { .985, 1.015 })
                b.Screw(Steel, side * .08, y, Face - .007, .005);
        }
        b.Rod(Steel * .7, .006, V(-.012, .972, Face - .012), V(-.012, 1.028, Face - .012));
        b.Box(Steel * .68, .075, .044, .005, .0015).At(.026, 1.0, Face - .0115);
        b.Box(Ink, .01, .04, .001, 0).At(.03, 1.002, Face - .0142).NoShadow();
        b.Rod(
            Steel * .8,
            .004,
            V(.03, 1.026, Face - .009),
            V(.03, 1.026, -.058),
            V(.03, .994, -.058),
            V(.03, .994, Face - .009)
        );
        // A card holder on each door over the hasp, a spanner drawn on its card, and the scratches of keys that missed
        // the lock.
        foreach (int side in Props.Sides)
            using (b.Group(side * .15, 1.12, Face))
            {
                b.Extrude(Steel * .8, Paths.Rectangle(.1, .06, .006), .004, .001, Paths.Rectangle(.084, .044));
                b.Box(Cream * .85, .086, .046, .002, 0).At(0, 0, -.001);
                using (b.Group(0, 0, -.0022, roll: 30))
                {
                    b.Box(Ink, .04, .006, .0004, 0).NoShadow();
                    foreach (int end in Props.Sides)
                        b.Ring(Ink, .0045, .0095, .0004).At(end * .024, 0, 0).NoShadow();
                }
                b.Rivet(Steel * .7, -.042, 0, -.004, .003);
                b.Rivet(Steel * .7, .042, 0, -.004, .003);
            }
        foreach (
            var (x, y, turn) in new[] { (-.06, .94, 25.0), (.09, .93, -30.0), (.1, 1.06, 60.0), (-.08, 1.065, -15.0) }
        )
            b.Box(steel * 1.12, .03, .003, .001, 0).Turn(z: turn).At(x, y, Face - .0005).NoShadow();
        using (b.Part(out CabinetLock, .03, 1.0, -.05))
        {
            b.Tube(Steel, .006, Paths.Arc(0, -.02, .022, .032, 0, 180, 12));
            b.Box(Brass, .07, .06, .03, .008).At(0, -.05, 0);
            b.Box(Brass * .8, .072, .008, .032, .002).At(0, -.078, 0);
            b.Sign(Ink, Sign.Square, .018, 0, -.037, -.016);
            using (b.Group(0, -.058, -.016))
                b.Keyhole(Ink, .006);
        }
        using (b.Part(out CabinetKeyInLock, .03, .942, -.07, pitch: -90))
            b.Key(Steel, .1, Sign.Square);
    }
}
