namespace Zenmark.World;

/// <summary>
/// A path along the cliff in the late sun, out of the base's back door: ochre rock on the right with the shaft's rusty
/// exhaust hatch set in it, pines leaning over the drop to the sea on the left, and at the fork ahead a five-tier stone
/// statue, with steps going down to the water on the left and up towards the radar mast on the right.
/// </summary>
public sealed class OutdoorPathSet : Set
{
    public const double SeaLevel = -34;

    /// <summary>The middle of the exhaust grille's face, which looks out along -x over the path.</summary>
    public static readonly Vector3 HatchAt = V(2.42, 1.12, 1.3),
        StatueAt = V(.25, 0, 5.9),
        DownAt = V(-1.55, 0, 7.3),
        UpAt = V(1.9, 0, 7.9),
        PostAt = V(-.75, 0, 6.5),
        MastAt = V(20, 13.5, 80);

    /// <summary>
    /// Where the eye stands to work the statue: square before the faces that count, which look out over the incense
    /// bowl on its foot. The statue is turned 12 degrees, so that line runs a little to the right of the path's.
    /// </summary>
    public static readonly Vector3 FacingTheStatue = V(
        3.4 * Math.Sin(12 * Math.PI / 180),
        1.2,
        -3.4 * Math.Cos(12 * Math.PI / 180)
    );

    public static readonly Shot Standing = new(V(-.55, 1.5, -3.4), V(.1, 1.2, 5.5), 50);

    /// <summary>The twenty carved signs of the statue's faces, numbered from 1, and which of them each tier bears.</summary>
    public static readonly int[][] StatueFaces =
    [
        [12, 2, 14, 19],
        [15, 9, 1, 18],
        [11, 4, 8, 10],
        [6, 3, 13, 20],
        [7, 5, 17, 16],
    ];

    static readonly Paint Ochre = Hex(0xb8784a),
        DarkOchre = Hex(0x7c4c34),
        Dust = Hex(0xc89a70),
        Scrub = Hex(0x5c7a44),
        Pines = Hex(0x2c5a40),
        Rust = Hex(0x8c4a2c).Glossy(.25).As(Finish.Metal),
        Granite = Hex(0x6c6862),
        Flag = Hex(0x9c7e64),
        Bronze = Hex(0x8c5c2c).Glossy(.4).As(Finish.Metal),
        Ember = Hex(0xff7a30).Glowing(2.5),
        Sea = Hex(0x2a6c8c);

    static readonly Mood LateSun = (
        Moods.DuskOutside.Facing(-38) with
        {
            Key = Heading(-74, 21),
            KeyColour = Hex(0xffb274).Linear(2.3),
            Above = Hex(0x8898d4).Linear(.6),
            Below = Hex(0x9c7c6c).Linear(.5),
        }
    ).Over(V(0, 1.2, 3), 20);

    public readonly Node Hatch,
        Grille,
        Blueprint,
        BlueprintPaper,
        Statue,
        StatuePole,
        RustyBox,
        Trees,
        NearPines,
        Post,
        WayDown,
        WayUp,
        CliffFace,
        Ledge;
    public readonly Node[] Tiers = new Node[5],
        StatuePieces = new Node[2];
    public readonly WorldText JettyWord,
        MastWord;
    public readonly Particles SuckingIn,
        BlowingOut;

    public OutdoorPathSet()
        : base(LateSun)
    {
        using var b = Build();
        b.Seed(75);
        PathAndEdge(b, out Ledge);
        using (b.Part(out CliffFace))
            CliffWall(b);
        Beyond(b);
        PinesAlong(b, out Trees, out NearPines);

        using (b.Part(out Hatch, HatchAt.X, HatchAt.Y, HatchAt.Z, yaw: 90))
            HatchFrame(b, out Grille, out SuckingIn, out BlowingOut);
        using (b.Part(out Blueprint, HatchAt.X - .09, HatchAt.Y - .02, HatchAt.Z + .12))
        using (b.Part(out BlueprintPaper))
        using (b.Group(yaw: 90, roll: 8))
            BlueprintPiece.Model(b, 2);

        using (b.Part(out Statue, StatueAt.X, StatueAt.Y, StatueAt.Z, yaw: -12))
            StatueStack(b, Tiers, StatuePieces, out StatuePole);
        using (b.Part(out RustyBox, StatueAt.X - .42, .24, StatueAt.Z - .38, yaw: 18))
            Tin(b);

        using (b.Part(out Post, PostAt.X, PostAt.Y, PostAt.Z, yaw: 10))
            FingerPost(b, out JettyWord, out MastWord);
        using (b.Part(out WayDown, DownAt.X, DownAt.Y, DownAt.Z))
            StepsDown(b);
        using (b.Part(out WayUp, UpAt.X, UpAt.Y, UpAt.Z))
            StepsUp(b);

        b.Pool(HatchAt + V(-.1, 0, 0), HatchAt + V(-1.4, 1.1, -.8), .75, 3.2);
        b.Pool(StatueAt + V(0, .9, 0), StatueAt + V(-1.2, 2.4, -1.6), .9, 1.6);
        b.Pool(PostAt + V(0, 1.5, 0), PostAt + V(.6, 2.6, -1.2), .5, 1.8);
        b.CloseUpLight(HatchAt, HatchAt + V(-.9, .5, -.4), .5, 2.6, PortalType.OutdoorPath_ExhaustHatchMid);
        b.CloseUpLight(
            StatueAt + V(0, .8, 0),
            StatueAt + V(-.8, 1.8, -1.1),
            .7,
            2.4,
            PortalType.OutdoorPath_Statue,
            PortalType.OutdoorPath_JapaneseStatueCloser
        );
    }

    /// <summary>Dusty flagstones between the cliff and the drop, and the rocky lip over the sea.</summary>
    static void PathAndEdge(Builder b, out Node ledge)
    {
        var r = b.Random;
        b.Ground(
                Dust * .8,
                8,
                18,
                .7,
                (x, z) => .03 * Math.Sin(x * 2.1 + z) - (x < -2.6 ? (x + 2.6) * (x + 2.6) * .5 : 0)
            )
            .At(.6, -.04, 1.5);
        for (double z = -5; z < 8.2; z += .5)
        for (double x = -1.55; x < 1.3; x += .56)
        {
            if (r.Between(0, 1) < .18)
                continue;
            double w = r.Between(.34, .48),
                d = r.Between(.32, .44);
            b.Box(b.Vary(Flag, .14), w, .05, d, .02)
                .Turn(y: r.Between(-12, 12))
                .At(x + r.Between(-.07, .07), -.005, z + r.Between(-.05, .05));
        }
        using (b.Part(out ledge))
            for (int i = 0; i < 16; i++)
            {
                double z = -5.5 + i * .85;
                b.Boulder(b.Vary(Ochre * .8), r.Between(.25, .45), r.Between(.25, .55))
                    .Turn(y: r.Between(0, 90))
                    .At(-2.15 + r.Between(-.15, .1), 0, z);
                if (i % 3 == 0)
                    using (b.Group(-2.05, .1, z + .3))
                        b.GrassTuft(Scrub, .3);
            }
        // The cliff falls away to the sea beneath the lip.
        foreach (var (x, z, radius, height) in new[] { (-6.5, 2.0, 4.5, 33.5), (-9, 12, 5.0, 30), (-7, -9, 4, 32.5) })
            using (b.Group(y: SeaLevel))
                b.Cliff(DarkOchre, Scrub * .7, x, z, radius, height, 4);
    }

    /// <summary>Rock rising on the right, in three stacks, bare where the sun grazes it and scrubby on top.</summary>
    static void CliffWall(Builder b)
    {
        b.Cliff(Ochre, Scrub, 6.0, 1.2, 3.4, 9, 0);
        b.Cliff(Ochre * .95, Scrub, 4.8, -4.5, 3.0, 7.5, 2);
        b.Cliff(Ochre * 1.05, Scrub, 6.4, 8.8, 3.4, 10, 0);
        b.Cliff(Ochre * .9, Scrub, 5.2, 15.5, 3.4, 7.5, 3);
        var r = b.Random;
        for (int i = 0; i < 9; i++)
            b.Boulder(b.Vary(Ochre * .85), r.Between(.15, .35), r.Between(.12, .3))
                .At(1.75 + r.Between(-.1, .25), 0, -4.8 + i * 1.25 + r.Between(-.2, .2));
        foreach (var (x, y, z) in new[] { (1.95, 2.6, -1.6), (1.9, 3.1, 3.4), (2.1, .3, 4.6), (1.95, .2, -2.8) })
            using (b.Group(x, y, z))
                b.Fern(Scrub * .9, .4);
    }

    /// <summary>The sea far below, headlands in the haze, and the mast on its hill against the sky.</summary>
    static void Beyond(Builder b)
    {
        using (b.Group(y: SeaLevel))
        {
            b.Sea(Sea);
            foreach (var (x, z, radius, height) in new[] { (-60, 120, 26, 48), (-140, 220, 40, 60), (30, 260, 50, 70) })
            {
                b.Cliff(Ochre * .55, Scrub * .5, x, z, radius, height, 4);
                b.Surf(x, z, radius * 1.25);
            }
            b.Surf(-6.5, 2, 6);
            b.Surf(-9, 12, 6.5);
        }
        // The hill up to the mast, and the mast on it.
        b.Cliff(Ochre * .8, Scrub, 24, 78, 20, 14, 4);
        using (b.Group(MastAt))
            Mast(b);
        b.Seed(11);
        foreach (var (bearing, elevation, length) in new[] { (-30, 7.0, 220), (-52, 4.5, 180), (12, 11, 260) })
            b.Cloud(0xffb888, 0xc07890, bearing, elevation, length);
    }

    /// <summary>A red and white lattice mast with its dish, small on the skyline.</summary>
    static void Mast(Builder b)
    {
        const double Height = 14;
        for (int i = 0; i < 4; i++)
        {
            double a = i * 90 + 45;
            var foot = Heading(a, 0) * 1.4f;
            var top = Heading(a, 0) * .3f + V(0, Height, 0);
            b.Tube(i % 2 == 0 ? Red : Cream, .09, foot, top);
        }
        for (int level = 1; level < 7; level++)
            b.Hoop(level % 2 == 0 ? Red : Cream, 1.4 - level * .16, .05).At(0, level * Height / 7, 0);
        using (b.Group(0, Height - 1.2, -.4, pitch: -25))
            b.Lathe(Cream, 16, 0, 0, 1.2, .35, 1.25, .38).Turn(-90);
        b.Bulb(RedLamp, 0, 0, V(0, Height + .2, 0));
        b.Ball(RedLamp, .15).At(0, Height + .2, 0);
    }

    /// <summary>
    /// Pines along the lip and on the rock, and tufts of grass. Those further off stand straight in parts that the wind
    /// bends; the near ones, which fill much of the picture, were grown lopsided by it and keep still.
    /// </summary>
    static void PinesAlong(Builder b, out Node trees, out Node nearPines)
    {
        var r = b.Random;
        // What the wind moves casts no shadow, or every gust would have the whole view drawn again.
        using (b.Part(out trees))
        using (b.Shadowless())
        {
            foreach (
                var (x, y, z, height) in new[]
                {
                    (-4.2, -2.6, 10.6, 4.4),
                    (-4.6, -2.6, 12.5, 5.4),
                    (3.2, 5.6, 4.4, 3.6),
                }
            )
                using (b.WindBent(out _, x, y, z, yaw: r.Between(-20, 20)))
                    b.WindPine(b.Vary(Pines, .15), height);
            foreach (var (x, z) in new[] { (-1.95, -1.2), (-2.0, 2.2), (-1.8, 5.0), (1.6, 3.6), (1.55, -2.2) })
                using (b.WindBent(out _, x, .02, z, grass: true))
                    b.WindGrass(Scrub * 1.1, .32, 3, .2);
        }
        using (b.Part(out nearPines))
            foreach (
                var (i, (x, y, z, height)) in new[]
                {
                    (-4.2, -1.6, -.2, 4.4),
                    (-5.4, -3.0, 1.8, 5.6),
                    (3.6, 6.4, -2.4, 4.2),
                    (-1.9, -.1, -5.6, 3.2),
                }.Index()
            )
                using (b.Part($"Pine {i + 1}", x, y, z, yaw: r.Between(-20, 20)))
                    b.WindPine(b.Vary(Pines, .15), height);
    }

    /// <summary>
    /// A riveted frame of rusted steel set into a block of concrete in the rock, with a heavy louvred grille; behind it
    /// the dark of the shaft, and the draught that runs in or out of it.
    /// </summary>
    static void HatchFrame(Builder b, out Node grille, out Particles suckingIn, out Particles blowingOut)
    {
        const double Width = 1.05,
            Height = .8;
        b.Box(Ochre * .85, Width + .34, Height + .34, .9, .04).At(0, 0, .43);
        b.Box(Hex(0x0c0e12), Width - .06, Height - .06, .02, 0).At(0, 0, .12);
        // A sill of concrete under the grille, where what the draught lets go of comes to rest.
        b.Box(Hex(0x7c6e60), Width + .3, .08, .42, .02).At(0, -Height / 2 - .13, -.12);
        b.Extrude(Rust, Paths.Rectangle(Width + .12, Height + .12, .02), .08, .01, Paths.Rectangle(Width, Height))
            .At(0, 0, -.02);
        for (double x = -Width / 2; x <= Width / 2 + .01; x += Width / 6)
            foreach (int side in Props.Sides)
                b.Rivet(Steel * .6, x, side * (Height / 2 + .035), -.065, .012);
        using (b.Part(out grille, z: -.01))
        {
            b.Grille(Rust * .9, Width, Height);
            // A bar across the middle, bent in by years of pull.
            b.Box(Rust * .75, .04, Height - .04, .05, .008).At(0, 0, -.04);
        }
        // Stencilled letters long since faded, a hazard band and a dead leaf caught in the louvres.
        using (b.Group(0, Height / 2 + .16, -.001))
            b.HazardStripes(Width + .1, .06);
        using (b.Group(-.42, -.28, -.06))
            b.Leaf(Hex(0x8c6a30), .09, .05, 30).Turn(-70, 40);
        b.Patch(Rust * .6, Paths.Flat(-.2, -.4, .05, -.4, 0, -.75, -.1, -.7)).At(.3, 0, -.066);
        // The shaft's number on a plate bolted to the concrete, and grit on the sill.
        using (b.Group(-Width / 2 - .1, .12, -.02))
        {
            b.Plate(Brass * .7, Rust * .8, .1, .07);
            b.Digits(Print, "07", 0, 0, -.036, .038);
        }
        using (b.Group(0, -Height / 2 - .085, -.2))
        {
            b.Pebbles(Ochre * .7, .9, .25, 11, .025);
            b.Leaf(Hex(0x7c5a28), .08, .05, 20).Turn(0, 60).At(.32, .005, .02);
            b.Leaf(Hex(0x6c4a20), .07, .04, 15).Turn(0, -30).At(-.35, .005, -.04);
        }
        using (b.Group(0, 0, -.35))
        {
            suckingIn = b.Dust(1.4, 1.0, .7);
            suckingIn.Rate = 9;
            suckingIn.Speed = (.5f, .9f);
            suckingIn.Direction = V(0, 0, 1);
            suckingIn.Cone = 20;
        }
        using (b.Group(0, 0, -.2))
        {
            blowingOut = b.Dust(1.0, .7, .2);
            blowingOut.Rate = 10;
            blowingOut.Speed = (1.0f, 1.6f);
            blowingOut.Direction = V(0, -.2, -1);
            blowingOut.Cone = 25;
            blowingOut.Prewarm = false;
        }
    }

    /// <summary>
    /// Five square tiers of granite under their eaves, from the broad foot to the small crown, each face carved with a
    /// sign; a finial and a corner of the third eave are missing.
    /// </summary>
    static void StatueStack(Builder b, Node[] tiers, Node[] pieces, out Node pole)
    {
        b.Box(Granite * .75, 1.2, .18, 1.2, .03).At(0, .09, 0);
        b.Box(Granite * .8, .95, .06, .95, .02).At(0, .21, 0);
        IncenseBowl(b);
        double y = .24;
        for (int tier = 0; tier < 5; tier++)
        {
            double w = .66 - tier * .085,
                h = .3 - tier * .02;
            using (b.Part($"Tier {tier + 1}", 0, y, 0))
            {
                tiers[tier] = b.Node;
                // The gap in the third eave takes a corner stone, which turns with its tier.
                if (tier == 2)
                    using (b.Part(out pieces[1], .22, h + .05, -.22))
                        StatueStones.EaveCorner(b);
                b.Box(b.Vary(Granite, .06), w, h, w, .02).At(0, h / 2, 0);
                // The eave over the tier, its corners lifted.
                b.Lathe(Granite * .88, 4, w * .84, h, w * .92, h + .05, w * .5, h + .11, 0, h + .12).Turn(y: 45);
                for (int notch = 0; notch < 4; notch++)
                    using (b.Group(0, h / 2, 0, yaw: -90 * notch))
                        b.Sign(Granite * .55, (Sign)(StatueFaces[tier][notch] - 1), w * .46, 0, 0, -w / 2 - .001, .004);
            }
            y += h + .12;
        }
        // The two places that wait for their stones: a pin atop the crown, which lifts while the tiers are freed, and
        // a gap in the third eave.
        using (b.Part(out pole, 0, y, 0))
        {
            b.Rod(Hex(0x4c4840), .018, V(0, -.06, 0), V(0, .04, 0));
            using (b.Part(out pieces[0], 0, .02, 0))
                StatueStones.Finial(b);
        }

        b.Disc(Hex(0x2a2a30), .04, .02).At(0, y - .01, 0);
        // Moss in the joints, and offerings at the foot.
        var r = b.Random;
        for (int i = 0; i < 6; i++)
            b.Egg(Scrub * r.Between(.6, .9), .12, .03, .08).At(r.Between(-.5, .5), .19, r.Between(-.5, .5));
        b.Pebbles(Granite, 1.1, 1.1, 9, .035);
    }

    /// <summary>
    /// A bronze bowl of ash on the foot, before the faces the keeper meant to be read, with three sticks burnt down to
    /// their embers, and a worn kneeling stone on the flags below it.
    /// </summary>
    static void IncenseBowl(Builder b)
    {
        using (b.Group(0, .18, -.535))
        {
            b.Lathe(Bronze, 14, .06, 0, .078, .048, .07, .054, .055, .016, 0, .016);
            b.Disc(Hex(0x8c8478), .064, .04).At(0, .002, 0);
            for (int i = 0; i < 3; i++)
            {
                double x = (i - 1) * .022,
                    lean = (i - 1) * .016,
                    top = .1 - i % 2 * .015;
                b.Rod(Hex(0x6c3a28), .003, V(x, .04, 0), V(x + lean, top, 0));
                b.Ball(Ember, .006).At(x + lean, top, 0);
            }
        }
        b.Box(Granite * .68, .5, .04, .24, .015).At(0, .02, -.8);
    }

    /// <summary>A small tin box, rusted shut on the outside and sound within, lying among the offerings.</summary>
    static void Tin(Builder b)
    {
        b.Box(Rust, .17, .09, .12, .01).At(0, .045, 0);
        b.Box(Rust * 1.15, .175, .025, .125, .008).At(0, .095, 0);
        b.Box(Hex(0xd8b060), .06, .004, .04, .001).At(0, .109, 0);
        b.Patch(Hex(0x4c2a1c), Paths.Flat(-.07, .02, .02, .03, .01, -.02, -.05, -.03)).At(0, .05, -.061);
    }

    /// <summary>A weathered fingerpost at the fork: down to the jetty on the left, up to the mast on the right.</summary>
    static void FingerPost(Builder b, out WorldText jetty, out WorldText mast)
    {
        b.Box(Walnut * .9, .1, 2.0, .1, .015).At(0, 1.0, 0);
        b.Box(Walnut * .7, .14, .04, .14, .01).At(0, 2.02, 0);
        using (b.Group(-.42, 1.62, -.06, roll: -12))
        {
            b.Extrude(
                Teak * .8,
                Paths.Flat(-.44, -.09, .3, -.09, .42, 0, .3, .09, -.44, .09).Scaled(-1, 1),
                .035,
                .008
            );
            jetty = b.Lettering(Cream * .9, "", .085, -.02, 0, -.04, within: .7);
        }
        using (b.Group(.42, 1.36, -.06, roll: 10))
        {
            b.Extrude(Teak * .75, Paths.Flat(-.42, -.09, .3, -.09, .42, 0, .3, .09, -.42, .09), .035, .008);
            mast = b.Lettering(Cream * .9, "", .085, -.02, 0, -.04, within: .7);
        }
        using (b.Group(.04, 1.2, -.06))
            b.Vine(Scrub, .5);
    }

    /// <summary>Rough steps cut into the lip, going down to the left, with a rope strung along iron stakes.</summary>
    static void StepsDown(Builder b)
    {
        const int Count = 7;
        const double Rise = .2,
            Run = .36;
        using (b.Group(-Count * Run, -Count * Rise, 0, yaw: 90))
            b.Steps(Ochre * .75, Count, 1.1, Rise, Run);
        Vector3[] stakes = [.. Enumerable.Range(0, 4).Select(i => V(-i * .85, -i * .48, .62))];
        foreach (int side in Props.Sides)
            b.Box(Walnut * .8, .09, .9, .09, .012).At(.1, .45, side * .62);
        b.Box(Hex(0xff9a40).Glowing(2.2), .06, .08, .06, .01).At(.1, .95, -.62);
        foreach (var stake in stakes)
            b.Rod(Rust, .015, stake, stake + V(0, .8, 0));
        b.Tube(Hex(0xc8a068), .012, Paths.Sag(stakes[0] + V(0, .76, 0), stakes[^1] + V(0, .76, 0), .12));
    }

    /// <summary>Stone steps climbing into the rocks on the right, toward the hill and its mast.</summary>
    static void StepsUp(Builder b)
    {
        b.Steps(Granite * .8, 9, 1.0, .17, .34);
        using (b.Group(0, 9 * .17, 9 * .34 + .4, yaw: 35))
            b.Steps(Granite * .8, 5, 1.0, .17, .34);
        b.Railing(Rust, Walnut, V(-.55, .17, .2), V(-.55, 1.53, 3.0));
    }
}
