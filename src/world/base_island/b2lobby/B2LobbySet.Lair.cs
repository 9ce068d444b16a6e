namespace Zenmark.World;

// Ruby's side: her door and its panel, the porthole, Onyx's flap and, beyond the door, the end of her lair that the
// porthole shows: the desk and its computer under the lit map, the hollow rock and the stairs to her loft.
public sealed partial class B2LobbySet
{
    const double DoorWidth = 1.3,
        DoorHeight = 2.4,
        PortholeRadius = .19,
        Beyond = 3.4;

    static readonly Paint DoorSteel = Hex(0x5a4248).Glossy(.6).As(Finish.Metal),
        Rock = 0x4a3a3c,
        Leather = Hex(0x8c2a24).Glossy(.55);

    public Node LairDoor = null!,
        LairHandle = null!,
        Porthole = null!,
        WindowCover = null!,
        SecurityCover = null!,
        CatFlap = null!,
        CatFlapFrame = null!,
        Fish = null!,
        StudyPiece = null!,
        RubySide = null!,
        Stairs = null!,
        StairsDoor = null!,
        RockTop = null!,
        Computer = null!,
        WorldMap = null!,
        LairBeyond = null!;
    public Node[] StairSteps = [];
    public SecurityPanel LairPanel = null!;

    void LairSide(Builder b)
    {
        using (b.Group(LairDoorAt))
        {
            b.DoorFrame(Trim, DoorWidth, DoorHeight);
            // Hung on its left edge, it swings in toward the lair.
            using (b.Part(out LairDoor, -DoorWidth / 2 + .02, 0, .02))
            using (b.Group(DoorWidth / 2 - .02))
                Door(b);
        }
        using (b.Group(LairPanelAt))
        {
            LairPanel = new SecurityPanel(b, "PRIVATE", 3);
            using (b.Part(out SecurityCover, 0, .05, -.06))
            {
                b.Plate(DoorSteel * .8, Trim, .32, .46);
                using (b.Group(0, 0, -.01))
                    b.HazardStripes(.26, .08);
            }
        }
        using (b.Group(CatFlapAt))
            Flap(b);
        using (b.Part(out LairBeyond, LairDoorAt.X, 0, Back))
            Lair(b);
    }

    void Door(Builder b)
    {
        var porthole = Paths.Circle(PortholeRadius + .01, 28).Moved(0, PortholeAt.Y - LairDoorAt.Y);
        b.Extrude(
            DoorSteel,
            Paths.Rectangle(DoorWidth - .04, DoorHeight - .02).Moved(0, DoorHeight / 2),
            .08,
            .012,
            porthole
        );
        foreach (double y in new[] { .35, DoorHeight - .35 })
            b.Box(DoorSteel * 1.15, DoorWidth - .16, .06, .01, .004).At(0, y, -.004);
        b.Screws(Trim, DoorWidth - .12, DoorHeight - .12, -.002, .009);
        b.Box(RubyRed, .5, .05, .012, .004).At(0, 2.06, -.005);
        using (b.Group(0, 2.06, -.012))
            b.Lettering(Cream, "R", .04);

        // The porthole: a brass ring round thick glass, and a steel disc that shuts behind it once she is back.
        using (b.Group(PortholeAt - LairDoorAt))
        {
            using (b.Part(out Porthole, 0, 0, -.01))
            {
                b.Hoop(Trim, PortholeRadius + .03, .035).Turn(90).At(0, 0, 0);
                b.Sheen(PortholeRadius * 1.6, PortholeRadius * 1.6, .03);
                b.Around(8, 0, _ => b.Rivet(Trim, 0, PortholeRadius + .03, -.02, .01));
            }
            using (b.Part(out WindowCover, 0, 0, .035))
                b.Disc(DoorSteel * .7, PortholeRadius, .01).Turn(90);
        }
        using (b.Part(out LairHandle, .5, 1.1, -.05))
        {
            b.Disc(Trim, .07, .03).Turn(90);
            b.Box(Trim, .26, .03, .03, .01).At(0, 0, -.03);
            b.Ball(RubyRed, .025).At(.13, 0, -.03);
        }
    }

    void Flap(Builder b)
    {
        const double Width = .36,
            Tall = .32;
        using (b.Part(out CatFlapFrame, 0, 0, -.01))
        {
            b.Extrude(
                Trim,
                Paths.Rectangle(Width + .08, Tall + .08).Moved(0, Tall / 2 + .02),
                .03,
                .006,
                [Paths.Rectangle(Width, Tall).Moved(0, Tall / 2 + .02)]
            );
            b.Sign(Trim, Sign.Paw, .06, 0, Tall + .1, -.002, .004);
        }
        // The hole behind it, dark but for the scrap that lies there.
        Paint hole = Hex(0x2a2026);
        b.Box(hole, Width, Tall, .02, 0).At(0, Tall / 2 + .02, .33);
        foreach (int side in Props.Sides)
        {
            b.Box(hole, .02, Tall, .32, 0).At(side * (Width / 2 + .01), Tall / 2 + .02, .17);
            b.Box(hole * .8, Width, .02, .32, 0).At(0, Tall / 2 + .02 + side * (Tall / 2 + .01), .17);
        }
        b.Bulb(Lamplight, .5, .45, V(CatFlapAt.X, Tall - .02, Back + .12));
        // Propped against the back of the hole, where the open flap shows it.
        using (b.Part(out StudyPiece, .01, .15, .24, pitch: -8, roll: 6))
        using (b.Group(scale: .85))
            BlueprintPiece.Model(b, 3);
        // Turned about, so that a swing opens it outward, toward the room.
        using (b.Part(out CatFlap, 0, Tall + .02, -.005, yaw: 180))
        {
            b.Box(Hex(0x7a1c20).Glossy(.5).Clear(.2), Width - .01, Tall - .01, .008, .003).At(0, -Tall / 2, 0);
            b.Box(Trim, Width - .02, .02, .016, .004).At(0, -.012, 0);
            b.Box(Trim, .08, .012, .012, .004).At(0, -Tall + .03, 0);
        }
        using (b.Part(out Fish, .05, .0, -.22, yaw: 70))
            FishModel(b);
        b.Pool(V(CatFlapAt.X, .15, Back - .1), V(CatFlapAt.X + .3, 1.1, Back - 1), .35, 1.3);
    }

    /// <summary>A silver fish, lying on its side.</summary>
    static void FishModel(Builder b)
    {
        Paint scales = Hex(0xa8c0c8).Glossy(.8).As(Finish.Metal);
        b.Egg(scales, .06, .03, .16).At(0, .03, 0);
        b.Extrude(scales * .8, Paths.Flat(0, 0, .05, .04, .05, -.04), .006).Turn(0, 90, 0).At(0, .03, .08);
        b.Ball(Ink, .008).At(.02, .04, -.05);
    }

    /// <summary>The end of her lair beyond the door, at full size; only the porthole and the open door show it.</summary>
    void Lair(Builder b)
    {
        b.Box(Rock * .7, 4.4, .02, Beyond, 0).At(0, 0, Beyond / 2);
        b.Box(Rock, 4.4, .3, .2, 0).At(0, 3.45, Beyond + .1);
        // Its far wall hewn in blocks as the lair's own are, so that the porthole shows rock, not a flat face, when the
        // map over the desk is dark.
        var dice = new Random(72);
        using (b.Group(0, 0, Beyond + .17))
            for (double y = 0; y < 3.3; y += 1.1)
                b.HewnBand(dice, Rock, 4.4, y);
        foreach (int side in Props.Sides)
            b.Box(Rock, .2, 3.6, Beyond, 0).At(side * 2.2, 1.8, Beyond / 2);
        b.Box(Rock * .6, 4.4, .2, Beyond, 0).At(0, 3.6, Beyond / 2);
        for (int i = 0; i < 7; i++)
            b.Boulder(b.Vary(Rock), b.Random.Between(.3, .6), b.Random.Between(.4, 1.1))
                .At(b.Random.Between(-2, 2), 0, Beyond - b.Random.Between(.1, .4));

        // The lit map of the world over her desk.
        // The map's board hangs there lit or not; only its continents go out with it.
        b.Box(Hex(0x0c1c30), 1.9, 1, .02, .004).At(.3, 2.1, Beyond - .02);
        b.Box(Trim, 1.96, 1.06, .015, .004).At(.3, 2.1, Beyond - .005);
        using (b.Part(out WorldMap, .3, 2.1, Beyond - .02))
        {
            b.Patch(
                    Hex(0x60b0ff).Glowing(1.8),
                    Paths.Rounded(Paths.Flat(-.8, .2, -.5, .35, -.35, -.1, -.55, -.35), true)
                )
                .At(0, 0, -.012);
            b.Patch(
                    Hex(0x60b0ff).Glowing(1.8),
                    Paths.Rounded(Paths.Flat(-.1, .35, .45, .4, .7, .1, .2, -.2, .1, .05), true)
                )
                .At(0, 0, -.012);
            b.Patch(Hex(0x60b0ff).Glowing(1.8), Paths.Rounded(Paths.Flat(.1, -.15, .4, -.2, .3, -.42), true))
                .At(0, 0, -.012);
            b.Ball(RedLamp, .025).At(.62, -.3, -.015);
        }
        using (b.Group(.3, 0, Beyond - .7))
        {
            b.Box(Hex(0x5a5e66).Glossy(.5).As(Finish.Metal), 1.6, .06, .7, .01).At(0, .74, 0);
            foreach (int side in Props.Sides)
                b.Box(Leather, .4, .72, .6, .02).At(side * .58, .36, 0);
            // A modesty panel between the pedestals, which hides the computer when it is lowered.
            b.Box(Leather * .85, .78, .62, .03, .01).At(0, .41, -.27);
            using (b.Part(out Computer, .1, .77, .05))
            {
                b.Box(Ink, .5, .34, .04, .01).At(0, .28, 0);
                b.Box(Hex(0x40e0c0).Glowing(1.6), .44, .28, .005, .004).At(0, .28, -.022);
                b.Box(Ink, .08, .12, .06, .01).At(0, .06, 0);
            }
        }
        using (b.Part(out RubySide, -.3, 0, Beyond - 1.15, yaw: 25))
            new Ruby(b, RubyAct.Talk);
        b.Spot(Hex(0xffc8a0), 3.5, 3.4, V(-.9, 3.1, 1.2), V(-.3, 1.1, Beyond - 1.15), 26, .1);

        // The hollow rock with its lid, and the stairs up the rock to the loft's door.
        using (b.Group(-1.35, 0, 1.4))
        {
            b.LayeredRock(LairCave.BoulderStone, .45, .7, 3);
            using (b.Part(out RockTop, 0, .7, 0))
                b.LayeredRock(LairCave.BoulderStone * 1.1, .3, .08, 1);
        }
        using (b.Part(out Stairs, -1.9, 0, 2.2))
        {
            StairSteps = new Node[6];
            for (int i = 0; i < StairSteps.Length; i++)
                using (b.Part(out StairSteps[i], .1, .25 + i * .3, -.6 + i * .32))
                    b.Box(Hex(0x8a8e96).Glossy(.5).As(Finish.Metal), .6, .05, .3, .01);
        }
        using (b.Part(out StairsDoor, -1.9, 2.1, Beyond - .01))
            b.Box(Leather, .7, 1.2, .04, .02).At(.3, .6, 0);
        b.Bulb(Hex(0x7ab0e8), 2.5, 3.2, V(.3, 2.4, Beyond - .9));
        b.Bulb(Firelight, 1.4, 1.8, V(-1.2, 1.4, 2.2));
    }
}
