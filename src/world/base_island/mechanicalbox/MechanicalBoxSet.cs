namespace Zenmark.World;

/// <summary>
/// A green inlet at the foot of the cliff: a waterfall pours into it at the back, with a dark way out to sea behind the
/// curtain. Ruby's red launch lies at a wooden jetty on the left; on the grass to the right a grey equipment cabinet
/// with a whip antenna stands by a tree, from whose branch a crate hangs on a rope. The water is at y = 0.
/// </summary>
public sealed class MechanicalBoxSet : Set
{
    public const double Bank = .45,
        Drop = 2.3;

    public static readonly Vector3 JettyAt = V(-1.1, 0, 0),
        BoatAt = V(-2.75, 0, 4.3),
        FallsAt = V(-.6, 0, 13.3),
        CabinetAt = V(3.1, Bank, 5.2),
        PadlockAt = CabinetAt + V(.668, 1, -.45),
        TreeAt = V(6.6, Bank, 4.2),
        CrateAt = V(5.0, Bank, 3.6);

    public static readonly Shot Arriving = new(V(1.6, 2.3, -6.4), V(.9, 2.1, 8), 50);

    /// <summary>From the bushes on the rise, where the film of Ruby leaving is watched.</summary>
    public static readonly Shot FromTheBushes = new(V(2.6, 2.2, -2.6), BoatAt + V(0, .9, 1.2), 40);

    static readonly Paint Moss = Hex(0x3c7a4a),
        DeepMoss = Hex(0x2a5a3c),
        Wet = Hex(0x6c7868),
        Water = Hex(0x2c8c7c),
        Planks = Hex(0x8c6a4c).Glossy(.2),
        // Weathered utility grey, dark enough to stand against the inlet's pale rock rather than read as a bare box.
        Steelwork = Hex(0x6c7874).Glossy(.35).As(Finish.Metal),
        Line = Hex(0xc8a86c);

    static readonly Mood Glade = (
        Moods.DuskOutside.Facing(-20) with
        {
            Key = Heading(-115, 38),
            KeyColour = Hex(0xffc88c).Linear(2.2),
            Above = Hex(0x90b0d0).Linear(.72),
            Below = Hex(0x80a080).Linear(.6),
        }
    ).Over(V(1, 1, 5), 22);

    public readonly Node Boat,
        Jetty,
        Lifebuoy,
        Falls,
        Cabinet,
        Door,
        Padlock,
        Antenna,
        Whip,
        Tree,
        Cleat,
        Rope,
        Crate,
        Crowbar,
        Blueprint,
        Reagent,
        Ferns,
        Rocks,
        Inlet;
    public readonly OutpostTerminal Outpost;
    public readonly Ruby? Ruby;

    public MechanicalBoxSet(bool withRuby = false)
        : base(Glade)
    {
        using var b = Build();
        b.Seed(74);
        using (b.Part(out Inlet))
            b.Sea(Water);
        using (b.Part(out Rocks))
            Banks(b);
        using (b.Part(out Falls, FallsAt.X, FallsAt.Y, FallsAt.Z))
            Waterfall(b);
        using (b.Part(out Jetty, JettyAt.X, JettyAt.Y, JettyAt.Z))
            Pier(b, out Lifebuoy);
        using (b.Part(out Boat, BoatAt.X, BoatAt.Y, BoatAt.Z, yaw: 90))
            Marlin(b);
        using (b.Part(out Cabinet, CabinetAt.X, CabinetAt.Y, CabinetAt.Z))
        {
            Outpost = EquipmentCabinet(b, out Door, out Antenna, out Whip, out Reagent);
        }
        using (b.Part(out Padlock, PadlockAt.X, PadlockAt.Y, PadlockAt.Z))
            Lock(b);
        using (b.Part(out Tree, TreeAt.X, TreeAt.Y, TreeAt.Z))
            BigTree(b, out Cleat);
        using (b.Part(out Rope, CrateAt.X, CrateAt.Y, CrateAt.Z))
            Hanging(b, out Crate);
        using (b.Part(out Crowbar, CrateAt.X + .12, CrateAt.Y + .03, CrateAt.Z - .48))
        using (b.Group(yaw: 20))
            CrowbarModel(b);
        using (b.Part(out Blueprint, CrateAt.X - .22, CrateAt.Y + .012, CrateAt.Z - .5))
        using (b.Group(pitch: 90, yaw: -15))
            BlueprintPiece.Model(b, 1);
        using (b.Part(out Ferns))
            Undergrowth(b, withRuby);
        if (withRuby)
            Ruby = new Ruby(b, RubyAct.Walk);

        b.Pool(PadlockAt, PadlockAt + V(-.6, .9, -1.4), .45, 2.4);
        b.Pool(CrateAt + V(0, Drop + .3, 0), CrateAt + V(-1.2, Drop + 2.2, -1.8), .6, 2.2);
        b.Pool(BoatAt + V(0, .7, 0), BoatAt + V(2.2, 2.8, -2.6), 1.6, 2.2);
        b.CloseUpLight(PadlockAt, PadlockAt + V(-.3, .35, -.6), .25, 2.4, PortalType.MechanicalBox_Padlock);
        b.CloseUpLight(
            CabinetAt + V(0, 1.2, -.2),
            CabinetAt + V(-.4, 1.7, -1.2),
            .5,
            2.4,
            PortalType.MechanicalBox_OutpostScreen
        );
        b.CloseUpLight(CrateAt + V(0, .4, 0), CrateAt + V(-.6, 1.6, -1.2), .5, 2.2, PortalType.MechanicalBox_Tree);
    }

    /// <summary>Mossy rock all round the water, a grassy bank on the right, and the rise the path comes down.</summary>
    static void Banks(Builder b)
    {
        var r = b.Random;
        b.Ground(Moss * .85, 9, 12, .8, (x, z) => .04 * Math.Sin(x * 3 + z * 2)).At(4.4, Bank - .05, 3.5);
        b.Ground(Moss * .8, 7, 6, .8, (x, z) => Bank + Math.Max(0, -z) * .3 + .05 * Math.Sin(x * 2))
            .At(1.4, -.02, -4.5);
        foreach (
            var (x, z, radius, height) in new[]
            {
                (-8.5, 6.0, 4.0, 6.5),
                (-7.5, 14.0, 4.5, 9),
                (4.6, 17.5, 5.0, 10.5),
                (-.5, 19.6, 5.5, 10.5),
                (11.5, 9.5, 4.2, 9),
                (11.0, -1.0, 3.6, 6),
                (-7.0, -4.0, 3.4, 4),
            }
        )
        {
            b.Cliff(Wet, DeepMoss, x, z, radius, height, 3);
            b.Surf(x, z, radius * 1.2);
        }
        foreach (var (i, (x, z)) in new[] { (1.6, -4.2), (1.3, -3.3), (1.5, -2.4), (1.9, -1.5), (2.3, -.6) }.Index())
            b.Box(b.Vary(Hex(0x9a9080), .1), .55, .08, .45, .03)
                .Turn(y: 12 * i - 20)
                .At(x, Bank + Math.Max(0, -(z + 4.5)) * .3 + .02, z);
        for (int i = 0; i < 12; i++)
            b.Boulder(b.Vary(Wet * .9), r.Between(.2, .5), r.Between(.2, .5))
                .At(r.Between(.2, .6) + i * .1, r.Between(-.1, .2), -1.5 + i * .9);
    }

    /// <summary>Water sliding over the lip high above, its spray and, behind the curtain, the dark way out.</summary>
    static void Waterfall(Builder b)
    {
        b.Box(Hex(0x0e1416), 5, 4, .3, 0).At(0, 2, 1.6);
        using (b.Group(0, 0, 0))
            b.Waterfall(6, 9.8, .9);
        using (b.Group(0, .2, -.6))
            b.Spray(5.5, 1.4);
        b.Surf(0, 0, 3.2);
        b.Mark(name: "Roar").Sound(Sfx.WaterRunning, volume: .45f, autoPlay: true);
    }

    /// <summary>Weathered planks on posts, a ladder to the water and a lifebuoy with the launch's name on it.</summary>
    static void Pier(Builder b, out Node lifebuoy)
    {
        const double Length = 7.5,
            Deck = .55;
        var r = b.Random;
        for (double z = 0; z < Length; z += .2)
            b.Box(b.Vary(Planks, .14), 1.4, .05, .18, .008).Turn(y: r.Between(-1.5, 1.5)).At(0, Deck, z);
        for (double z = 0; z <= Length; z += 1.5)
            foreach (int side in Props.Sides)
                b.Disc(Planks * .6, .07, Deck + 1.1, .01).At(side * .72, -1, z);
        foreach (int side in Props.Sides)
            b.Box(Planks * .8, .08, .12, Length, .01).At(side * .72, Deck - .08, Length / 2);
        using (b.Group(-.72, Deck + .1, 4.2, yaw: 90))
            b.Ladder(Gunmetal * .8, .9);
        foreach (double z in new[] { 3.0, 5.5 })
            using (b.Group(-.72, Deck, z))
            {
                b.Box(Gunmetal, .14, .06, .08, .01).At(0, .04, 0);
                b.Tube(Line, .015, V(0, .06, 0), V(-.6, .05, z > 4 ? .4 : -.2), V(-1.2, .35, z > 4 ? .6 : -.3));
            }
        using (b.Part(out lifebuoy, .74, Deck + .55, 1.6, yaw: -90))
        {
            b.Hoop(Hex(0xe8e0d0), .22, .055).Turn(90);
            foreach (int quarter in new[] { 0, 1, 2, 3 })
                b.Sweep(RubyRed, 40, .275, -.05, .275, .05, .165, .05, .165, -.05).Turn(90).Turn(z: quarter * 90 + 20);
            b.Lettering(Hex(0x8c1420), "MARLIN", .06, 0, -.27, -.06);
        }
        b.Disc(Planks * .6, .06, .9, .01).At(.74, Deck, 1.6);
    }

    /// <summary>Ruby's launch, lacquered red, her name on the transom and on the bow.</summary>
    static void Marlin(Builder b)
    {
        b.Launch(RubyRed * .95);
        using (b.Group(2.41, .38, 0, yaw: -90))
            b.Lettering(Cream.Glowing(.3), "MARLIN", .2, font: FontRole.Sign);
        foreach (int side in Props.Sides)
            using (b.Group(-1.6, .42, side * .98, yaw: side > 0 ? 180 : 0))
                b.Lettering(Cream.Glowing(.25), "MARLIN", .16);
        b.Tube(Line, .02, V(-2.6, .7, -.5), V(-2.0, .55, -1.3), V(-1.7, .55, -1.63));
    }

    /// <summary>
    /// A grey steel cabinet on a concrete pad, its one door held by a hasp and padlock; inside, the outpost's terminal
    /// and a shelf of supplies. The antenna stands on its roof on a spring.
    /// </summary>
    static OutpostTerminal EquipmentCabinet(Builder b, out Node door, out Node antenna, out Node whip, out Node reagent)
    {
        const double Width = 1.3,
            Height = 1.9,
            Depth = .7;
        b.Box(Hex(0x9a948a), Width + .5, .12, Depth + .5, .02).At(0, .06, 0);
        using (b.Group(y: .12))
        {
            // Back, sides and roof, the front left open for the door.
            b.Box(Steelwork * .8, Width, Height, .04, .01).At(0, Height / 2, Depth / 2);
            foreach (int side in Props.Sides)
                b.Box(Steelwork, .04, Height, Depth, .01).At(side * Width / 2, Height / 2, 0);
            b.Box(Steelwork * 1.05, Width + .08, .05, Depth + .08, .012).At(0, Height + .02, 0);
            // A rain hood over the door, louvres in the right side, and the cable's conduit down the left into the pad.
            b.Box(Steelwork * .95, Width + .14, .03, .16, .008).At(0, Height + .03, -Depth / 2 - .06).Turn(-12);
            using (b.Group(Width / 2 + .022, 1.35, 0, yaw: -90))
                b.Grille(Steelwork * .85, .34, .42);
            b.Pipe(Steel * .6, .025, V(-Width / 2 - .04, 1.3, .15), V(-Width / 2 - .04, -.06, .15));
            b.Box(Steelwork * .9, Width, .04, Depth, .01).At(0, .02, 0);
            b.Box(Steelwork * .85, Width - .08, .03, Depth - .1, .006).At(0, .55, .02);
            for (int i = 0; i < 5; i++)
                b.Box(Hex(0x2a2e34), .2, .03, .01, .002).At(-.35 + i * .02, 1.7 - i * .06, -Depth / 2 - .001);
            using (b.Part(out reagent, -.2, .57, .05))
            {
                b.Bottle(Hex(0x60d0a0).Glossy(.8).Clear(.4), .26);
                b.Box(Cream, .07, .08, .004, .002).At(0, .1, -.04);
            }
            // A coil of cable and a tin of grease beside the reagent, under the terminal.
            b.Hoop(Hex(0x2a2e34), .12, .025).At(.3, .6, .12);
            b.Hoop(Hex(0x2a2e34), .11, .025).At(.31, .64, .12);
            b.Disc(Mustard * .8, .07, .1).At(.05, .57, .15);
            // Where the shackle runs through the staple, in the cabinet's frame above its plinth.
            var staple = PadlockAt - CabinetAt - V(0, .12 - ShackleTop + .004, 0);
            Keeper(b, staple);
            var hinge = V(-Width / 2, 0, -Depth / 2 - .02);
            using (b.Part(out door, hinge.X, hinge.Y, hinge.Z))
            {
                b.Box(Steelwork * 1.02, Width - .02, Height - .02, .04, .01).At(Width / 2, Height / 2, 0);
                b.Box(Steelwork * .9, Width - .2, Height - .3, .01, .004).At(Width / 2, Height / 2, -.025);
                for (int i = 0; i < 6; i++)
                    b.Box(Steelwork * .7, .5, .02, .01, .003).At(Width / 2, .3 + i * .05, -.03);
                foreach (double y in new[] { .25, Height - .25 })
                    b.Disc(Steel * .7, .02, .14, .004).Turn(90).At(.02, y, -.02);
                b.Lettering(Print, "4", .14, Width / 2, 1.45, -.031, FontRole.Mono);
                b.Box(Hex(0xe0c040), .22, .16, .008, .003).At(1.03, 1.6, -.034);
                b.Sign(Print, Sign.Lightning, .1, 1.03, 1.6, -.039);
                Hasp(b, staple - hinge);
            }
            using (b.Part(out antenna, Width / 2 - .15, Height + .05, .15))
            {
                b.Disc(Gunmetal, .05, .06, .01);
                b.Tube(Steel * .8, .03, Paths.Coil(.035, .18, 5));
                using (b.Part(out whip, 0, .2, 0))
                {
                    b.Taper(Steel * .9, .012, .004, V(0, 0, 0), V(0, 2.3, 0));
                    b.Ball(Red, .025).At(0, 2.32, 0);
                }
            }
            using (b.Group(0, 1.12, Depth / 2 - .03))
                return new OutpostTerminal(b, 3);
        }
    }

    /// <summary>How far above the padlock's origin the top of its shackle runs, through the staple.</summary>
    const double ShackleTop = .055;

    /// <summary>
    /// The keeper on the right-hand post: a steel block standing out past the door's edge, and the staple from its face,
    /// its legs one above the other so that the shackle runs through it side to side.
    /// </summary>
    static void Keeper(Builder b, Vector3 staple)
    {
        var steel = Steel * .8;
        b.Box(steel, .046, .15, .075, .006).At(staple.X, staple.Y, staple.Z + .0625);
        using (b.Group(staple.X, staple.Y, staple.Z + .025))
            b.Rivets(Steel * .6, .026, .118, 0, .005);
        b.Rod(
            steel,
            .0055,
            staple + V(0, .021, .026),
            staple + V(0, .021, -.018),
            staple + V(0, -.021, -.018),
            staple + V(0, -.021, .026)
        );
    }

    /// <summary>
    /// The hasp on the door's edge, folded over the keeper with the staple through its slot; a pull beside it, and the
    /// rust that has run from its rivets.
    /// </summary>
    static void Hasp(Builder b, Vector3 staple)
    {
        var iron = Steelwork * .72;
        // The plate on the door's panel and the knuckle of its hinge.
        b.Box(iron, .07, .15, .008, .003).At(staple.X - .155, staple.Y, -.034);
        using (b.Group(staple.X - .155, staple.Y, -.038))
            b.Rivets(Steel * .6, .044, .11, 0, .006);
        b.Rod(iron * .9, .009, V(staple.X - .115, staple.Y - .07, -.042), V(staple.X - .115, staple.Y + .07, -.042));
        // The strap, stepping out from the knuckle to lie over the keeper's face.
        b.Box(iron, .06, .09, .006, .002).Turn(y: 18).At(staple.X - .087, staple.Y, -.05);
        b.Box(iron, .12, .09, .006, .002).At(staple.X, staple.Y, -.058);
        b.Box(iron * .5, .014, .05, .002, 0).At(staple.X, staple.Y, -.0615).NoShadow();
        foreach (var (x, y, run) in new[] { (-.177, -.055, .16), (-.133, -.055, .09), (-.177, .055, .05) })
            b.Box(Hex(0x6a5040), .006, run, .002, 0)
                .At(staple.X + x, staple.Y + y - .01 - run / 2, -.0305)
                .Fade(Steelwork * .9);
        // Scuffs round the hasp, where keys and crowbars have missed.
        foreach (var (x, y, turn) in new[] { (-.25, .06, 20.0), (-.22, -.1, -35.0), (-.16, .13, 70.0) })
            b.Box(Steelwork * 1.25, .07, .006, .002, .001).Turn(z: turn).At(staple.X + x, staple.Y + y, -.031);
        // The pull: a steel bar on two stand-offs, at the height of a hand.
        using (b.Group(staple.X - .3, staple.Y - .2, -.03))
        {
            foreach (double y in new[] { -.09, .09 })
                b.Disc(Steel * .7, .016, .035, .004).Turn(-90).At(0, y, 0);
            b.Rod(Steel * .95, .011, V(0, -.11, -.04), V(0, .11, -.04));
        }
        // The maker's plate under it, riveted on and stamped with the cabinet's number.
        using (b.Group(staple.X - .55, staple.Y - .17, -.032))
        {
            b.Box(Hex(0xb8bcc0).Glossy(.5).As(Finish.Metal), .17, .1, .004, .002).At(0, 0, -.002);
            b.Rivets(Steel * .7, .14, .07, -.005, .005);
            b.Lettering(Print * .8, "4471-09", .022, 0, .012, -.0045, FontRole.Mono);
            b.Box(Print * .8, .12, .004, .001, 0).At(0, -.02, -.0045).NoShadow();
        }
        // A plate that warns of the current inside, to the left of the pull.
        using (b.Group(staple.X - .55, staple.Y + .06, -.03))
        {
            b.Plate(Cream * .8, Steel * .8, .16, .1);
            b.Sign(Print, Sign.Lightning, .06, 0, 0, -.036);
        }
        // Rivets down the door's edge, beside its panel.
        for (int i = 0; i < 12; i++)
            if (Math.Abs(.15 + i * .14 - staple.Y) > .1)
                b.Rivet(Steel * .75, staple.X - .068, .15 + i * .14, -.02, .007);
    }

    /// <summary>A laminated brass padlock hanging from the staple, its shackle shut and a keyhole in its face.</summary>
    static void Lock(Builder b)
    {
        for (int i = 0; i < 5; i++)
            b.Box(b.Vary(Brass * .85, .06), .076 - (i == 0 ? .006 : 0), .017, .03, .003).At(0, -.082 + i * .017, 0);
        b.Box(Brass * .62, .08, .004, .026, .001).At(0, -.005, 0);
        b.Rod(
            Steel,
            .0062,
            [V(.024, -.004, 0), .. Paths.Arc(0, ShackleTop - .024, .024, .024, 0, 180, 8), V(-.024, -.004, 0)]
        );
        using (b.Group(0, -.05, -.015))
        {
            b.Disc(Brass * 1.1, .014, .004).Turn(-90);
            using (b.Group(0, 0, -.004))
                b.Keyhole(Ink, .009);
        }
    }

    /// <summary>A broad old tree with a long branch over the bank, a rope from it tied off at the trunk.</summary>
    static void BigTree(Builder b, out Node cleat)
    {
        b.Taper(Walnut * .85, .26, .16, V(0, -.2, 0), V(.1, 2.0, .05), V(0, 3.8, 0));
        b.Taper(Walnut * .8, .12, .05, V(0, 2.9, 0), V(-.8, 3.4, -.3), V(-1.6, 3.45, -.6), V(-2.2, 3.3, -.7));
        b.Taper(Walnut * .8, .1, .04, V(.05, 3.3, 0), V(.9, 4.2, .4), V(1.5, 4.6, .2));
        foreach (
            var (x, y, z, radius) in new[]
            {
                (0.0, 4.4, 0.0, 1.3),
                (-1.3, 4.0, -.4, 1.0),
                (-1.6, 4.55, -.55, 1.1),
                (1.2, 4.5, .3, 1.0),
                (.3, 3.7, .9, .9),
            }
        )
            using (b.Group(x, y, z))
                b.Bush(Moss * 1.05, radius);
        using (b.Part(out cleat, -.2, 1.1, -.18))
        {
            b.Box(Walnut * .6, .06, .22, .05, .008);
            b.Tube(Line, .018, Paths.Circle(.06, 8).Moved(0, 0, -.03));
        }
        // The rope from the cleat over the branch.
        b.Tube(Line, .014, V(-.2, 1.1, -.22), V(-.3, 2.2, -.4), V(-1.3, 3.36, -.6));
        for (int i = 0; i < 5; i++)
            using (b.Group(b.Random.Between(-.6, .6), 0, b.Random.Between(-.6, .6)))
                b.GrassTuft(Moss * 1.2, .25);
    }

    /// <summary>
    /// The crate as it lies once lowered, with the rope that runs up from it to the branch; the rope's upper end is lost
    /// in the leaves while the crate hangs.
    /// </summary>
    static void Hanging(Builder b, out Node crate)
    {
        using (b.Part(out crate))
        {
            b.Crate(Planks * .9, .7, .45, .55);
            b.Box(Hex(0x3c2c20), .6, .02, .45, 0).At(0, .05, 0);
        }
        b.Tube(Line, .016, V(-.3, .45, 0), V(0, .75, 0), V(.3, .45, 0));
        b.Tube(Line, .016, V(0, .75, 0), V(.02, 2.2, -.02), V(0, 3.4, 0));
    }

    /// <summary>A short crowbar, black with a red grip, its claw at one end.</summary>
    static void CrowbarModel(Builder b)
    {
        b.Rod(Ink, .014, V(-.3, 0, 0), V(.26, 0, 0));
        b.Rod(Ink, .014, V(.26, 0, 0), V(.32, .04, 0), V(.33, .08, 0));
        b.Box(Ink, .03, .01, .03, .003).At(-.32, -.005, 0);
        b.Rod(Red, .02, V(-.1, 0, 0), V(.1, 0, 0));
    }

    /// <summary>Ferns and bushes round the clearing; for the film, a screen of leaves close to the camera as well.</summary>
    static void Undergrowth(Builder b, bool screen)
    {
        var r = b.Random;
        foreach (
            var (x, z, size) in new[]
            {
                (1.2, 1.5, .6),
                (2.0, 7.4, .7),
                (7.2, 6.2, .8),
                (6.6, 1.4, .6),
                (.6, 4.2, .5),
                (4.6, 7.0, .6),
                (-.2, -2.5, .7),
                (-1.6, -5.2, 1.1),
                (4.4, -4.6, 1.0),
            }
        )
            using (b.Group(x, Bank, z, yaw: r.Between(0, 360)))
                b.Fern(Moss * r.Between(.9, 1.2), size);
        foreach (var (x, z, radius) in new[] { (7.5, 3.5, .8), (1.4, 8.8, .9), (-.1, 6.6, .5) })
            using (b.Group(x, Bank, z))
                b.Bush(DeepMoss * 1.1, radius);
        if (!screen)
            return;
        foreach (var (x, y, z, size) in new[] { (2.2, 1.2, -2.0, 1.2), (3.2, 1.0, -2.1, 1.0), (2.6, .6, -1.8, 1.0) })
            using (b.Group(x, y, z, yaw: r.Between(0, 360)))
                b.Fern(DeepMoss * .6, size);
    }
}
