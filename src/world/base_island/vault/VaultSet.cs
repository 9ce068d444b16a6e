namespace Zenmark.World;

/// <summary>
/// Ruby's vault, behind the round door: a steel room in gold light. Deposit drawers fill the left wall, gold bars stand
/// stacked on the right beside a small steel hatch, and the floor is a square of seven by seven glass tiles lit from
/// below. Three brass lamps hang on the walls; the one on the back wall flickers, and is the handle of the armoury
/// panel behind it.
/// </summary>
public sealed class VaultSet : Set
{
    public const double HalfWidth = 3.4,
        Back = 7,
        Height = 3.2;

    public const int Side = 7;
    public const double TilePitch = .4;

    public static readonly Vector3 EntryAt = V(0, 1.7, 0),
        FloorAt = V(0, 0, 3.7),
        ArmouryAt = V(0, 0, Back),
        DrawersAt = V(-HalfWidth, 0, 3.8),
        GoldAt = V(-HalfWidth + .75, 0, 6.1),
        NicheAt = V(2.35, 1.25, Back),
        Lamp3At = V(1.55, 1.95, Back - .06);

    public const double ArmouryWidth = 2.2,
        ArmouryHeight = 2.3;

    /// <summary>Just inside the round door.</summary>
    public static readonly Shot Room = new(V(.5, 1.6, .5), V(.2, 1.05, 6), 66);

    /// <summary>Over the glass floor, its first tile at the far left.</summary>
    public static readonly Shot OverTheFloor = new(FloorAt + V(0, 3, -2.2), FloorAt + V(0, 0, .15), 52);

    /// <summary>Into the opened armoury.</summary>
    public static readonly Shot IntoTheArmoury = new(ArmouryAt + V(-.15, 1.35, -1.45), ArmouryAt + V(0, .95, .6), 50);

    public static readonly Shot AtTheDrawers = new(DrawersAt + V(1.9, 1.3, -.4), DrawersAt + V(0, 1.15, .1), 52);

    public static readonly Shot IntoTheNiche = new(NicheAt + V(-.15, .12, -.85), NicheAt + V(0, -.06, .2), 46);

    static readonly Paint Plate = Hex(0x5a5248).Glossy(.5).As(Finish.Metal),
        DarkPlate = Hex(0x2e2a26).Glossy(.55).As(Finish.Metal),
        Chrome = Hex(0xb8bcc0).Glossy(.8).As(Finish.Metal),
        // Brushed nickel, dull enough that fifty-odd fronts under a lamp read as metal rather than white tiles.
        DrawerSteel = Hex(0x6c6e70).Glossy(.3).As(Finish.Metal),
        Gold = Hex(0xe0a838).Glossy(.85).As(Finish.Metal),
        Velvet = Hex(0x6a1420).Glossy(.15),
        GlassTile = Hex(0x2c4450).Glossy(.95),
        Warm = Hex(0xffc070);

    public Node Tiles = null!,
        ArmouryPanel = null!,
        SpadesKey = null!,
        Drawers = null!,
        Drawer = null!,
        NicheDoor = null!,
        Gem = null!,
        WallKey = null!,
        Bars = null!,
        Rack = null!;

    public readonly Node[] Lamps = new Node[3];

    public VaultSet()
        : base(Moods.Dark with { Above = Hex(0xc0a070).Linear(.3), Below = Hex(0x605040).Linear(.26) })
    {
        using var b = Build();
        b.Seed(78);
        Shell(b);
        GlassFloor(b);
        Armoury(b);
        DepositDrawers(b);
        Bullion(b);
        Niche(b);
        WallLamps(b);
        Lights(b);
    }

    static void Shell(Builder b)
    {
        double width = HalfWidth * 2;
        using (b.Group(0, 0, Back / 2))
        {
            b.TileFloor(DarkPlate, DarkPlate * 1.12, width, Back, .8);
            using (b.Group(y: Height))
                b.Ceiling(Hex(0x2c2a28), width + .4, Back + .4, beams: 3);
        }
        // The back wall's plates are darker than the sides', which the lamps graze, so that it stays behind the
        // armoury's door and the niche's brass rather than standing pale over them.
        using (b.Group(z: Back))
            b.PlateWall(
                Plate * .68,
                width,
                Height,
                new Opening(0, ArmouryWidth, ArmouryHeight),
                new Opening(NicheAt.X, .5, .42, NicheAt.Y - .21)
            );
        using (b.Group(z: 0, yaw: 180))
            b.PlateWall(Plate, width, Height, new Opening(0, 2.2, 2.85, .6));
        using (b.Group(-HalfWidth, 0, Back / 2, yaw: -90))
            b.PlateWall(Plate, Back, Height);
        using (b.Group(HalfWidth, 0, Back / 2, yaw: 90))
            b.PlateWall(Plate, Back, Height);
        // A brass rail at waist height all round, as in a bank, and a dark band of steel below it on the back wall.
        foreach (
            var (x, z, yaw, length) in new[]
            {
                (-HalfWidth + .04, Back / 2, -90.0, Back - .4),
                (HalfWidth - .04, Back / 2, 90, Back - .4),
                (-(HalfWidth + ArmouryWidth / 2) / 2, Back - .04, 0, HalfWidth - ArmouryWidth / 2 - .2),
                ((HalfWidth + ArmouryWidth / 2) / 2, Back - .04, 0, HalfWidth - ArmouryWidth / 2 - .2),
            }
        )
            using (b.Group(x, .95, z, yaw: yaw))
                b.Box(Hex(0xb08840).Glossy(.7).As(Finish.Metal), length, .04, .03, .01);
        foreach (int side in Props.Sides)
            b.Box(DarkPlate, HalfWidth - ArmouryWidth / 2 - .1, .8, .02, .006)
                .At(side * (HalfWidth + ArmouryWidth / 2) / 2, .53, Back - .012);
        // Under the ceiling, a cornice of dark steel over a brass bead, and riveted piers either side of the armoury
        // that carry it, so that the back wall is framed in bays as a strongroom's is.
        var bead = Hex(0xb08840).Glossy(.7).As(Finish.Metal);
        // The armoury's panel slides up behind it.
        b.Box(DarkPlate, width, .3, .1, .01).At(0, Height - .15, Back - .05);
        b.Box(bead, width, .03, .02, .008).At(0, Height - .31, Back - .105);
        foreach (int side in Props.Sides)
        {
            double x = side * (ArmouryWidth / 2 + .16);
            b.Box(Plate * .95, .2, Height - .3, .06, .01).At(x, (Height - .3) / 2, Back - .03);
            b.Box(bead, .24, .04, .07, .008).At(x, .95, Back - .04);
            for (double y = .25; y < Height - .4; y += .35)
                b.Rivet(Plate * 1.1, x, y, Back - .061, .014);
        }
    }

    /// <summary>Forty-nine panes over lamps, in a steel frame; the first, at the far left, has a spade etched by it.</summary>
    void GlassFloor(Builder b)
    {
        double grid = Side * TilePitch;
        using (b.Group(FloorAt.X, 0, FloorAt.Z))
        {
            b.Box(DarkPlate * .8, grid + .5, .03, grid + .5, .01).At(0, .015, 0);
            // The steel frame stands proud of the panes, with a boss where its bars cross.
            for (int i = 0; i <= Side; i++)
            {
                double at = -grid / 2 + i * TilePitch;
                b.Box(Chrome * .7, .024, .022, grid + .02, .006).At(at, .04, 0).NoShadow();
                b.Box(Chrome * .7, grid + .02, .022, .024, .006).At(0, .04, at).NoShadow();
                for (int j = 0; j <= Side; j++)
                    b.Disc(Chrome * .85, .017, .01, .004, 8).At(at, .051, -grid / 2 + j * TilePitch).NoShadow();
            }
            using (b.Part(out Tiles, -grid / 2 + TilePitch / 2, .033, grid / 2 - TilePitch / 2))
                for (int cell = 0; cell < Side * Side; cell++)
                    using (b.Part($"Tile{cell}", cell % Side * TilePitch, 0, -(cell / Side) * TilePitch))
                    {
                        using (b.Slot(0))
                            b.Box(GlassTile.Glowing(.8), TilePitch - .03, .012, TilePitch - .03, .003);
                        GlassPane(b);
                    }
            using (b.Group(-grid / 2 - .12, .04, grid / 2 + .12, pitch: 90))
                b.Sign(Hex(0xf0e0b0).Glowing(1.6), Sign.Spade, .3);
        }
    }

    /// <summary>
    /// The thick glass over a tile's lamp: a bevelled edge that catches the light, a frosted square etched within it,
    /// and a streak of reflection across it that differs from pane to pane.
    /// </summary>
    static void GlassPane(Builder b)
    {
        const double Pane = TilePitch - .03;
        var edge = Hex(0xb0e0f0).Clear(.45).Glossy(1);
        foreach (int side in Props.Sides)
        {
            b.Box(edge, Pane, .004, .014, .002).At(0, .008, side * (Pane / 2 - .007)).NoShadow();
            b.Box(edge, .014, .004, Pane - .028, .002).At(side * (Pane / 2 - .007), .008, 0).NoShadow();
        }
        var frost = Hex(0xc8ecf4).Clear(.22);
        foreach (int side in Props.Sides)
        {
            b.Box(frost, Pane * .56, .002, .006, .001).At(0, .0072, side * Pane * .28).NoShadow();
            b.Box(frost, .006, .002, Pane * .56, .001).At(side * Pane * .28, .0072, 0).NoShadow();
        }
        var sheen = Hex(0xe8f8ff).Clear(.12).Glossy(1);
        double streak = b.Random.Between(-.05, .05),
            angle = b.Random.Between(35, 55);
        b.Box(sheen, .024, .002, Pane * .7, .001).Turn(y: angle).At(streak, .0074, -streak * .4).NoShadow();
        if (b.Random.Between(0, 1) < .5)
            b.Box(sheen, .01, .002, Pane * .45, .001)
                .Turn(y: angle)
                .At(streak + .045, .0074, -streak * .4 - .03)
                .NoShadow();
    }

    void Armoury(Builder b)
    {
        using (b.Group(ArmouryAt.X, 0, ArmouryAt.Z))
        {
            // The alcove behind the panel.
            b.Box(DarkPlate * .7, ArmouryWidth + .2, ArmouryHeight + .1, .05, .01).At(0, ArmouryHeight / 2, 1.1);
            foreach (int side in Props.Sides)
                b.Box(DarkPlate * .7, .05, ArmouryHeight + .1, 1.1, .01)
                    .At(side * (ArmouryWidth / 2 + .02), ArmouryHeight / 2, .55);
            b.Box(DarkPlate * .7, ArmouryWidth + .1, .05, 1.1, .01).At(0, ArmouryHeight + .02, .55);
            using (b.Part(out Rack, 0, 0, .9))
            {
                // A rack of rifles either side and, on a velvet stand in the middle, the spade key.
                foreach (int side in Props.Sides)
                    for (int i = 0; i < 3; i++)
                        using (b.Group(side * (.55 + i * .16), .35, 0))
                            Rifle(b);
                b.Box(Hex(0x3a2a20), ArmouryWidth - .2, .06, .25, .01).At(0, .33, 0);
                b.Box(Hex(0x3a2a20), ArmouryWidth - .2, .04, .2, .01).At(0, 1.6, -.03);
                b.Lathe(DarkPlate * 1.2, 16, .12, 0, .09, .05, .05, .1, .05, .95, .14, 1, 0, 1).At(0, 0, -.25);
                b.Cushion(Velvet, .26, .06, .2).At(0, 1.03, -.25);
                b.Ring(Brass, .13, .145, .02).Turn(x: 90).At(0, .99, -.25);

                // Ammunition tins along the top shelf and two crates on the floor, so that the alcove reads as a stocked
                // armoury and the key on its stand as the prize kept in it.
                foreach (int side in Props.Sides)
                {
                    for (int i = 0; i < 3; i++)
                        using (b.Group(side * (.45 + i * .2), 1.62, -.03))
                        {
                            b.Box(Hex(0x4c5a34).Glossy(.3), .16, .12, .14, .01).At(0, .06, 0);
                            b.Box(Hex(0x3a4428), .04, .02, .06, .004).At(0, .13, 0);
                            b.Box(Mustard, .12, .025, .002, .001).At(0, .07, -.071).NoShadow();
                        }
                    using (b.Group(side * .72, 0, -.4, yaw: side * -8))
                    {
                        b.Box(Hex(0x4c5a34).Glossy(.3), .42, .3, .3, .015).At(0, .15, 0);
                        b.Box(Hex(0x3a4428), .44, .03, .32, .006).At(0, .29, 0);
                        b.Box(Mustard, .26, .04, .002, .001).At(0, .16, -.151).NoShadow();
                    }
                }
            }
            using (b.Part(out SpadesKey, 0, 1.1, .66, pitch: 14, yaw: -15))
                SpadesKeyModel(b);
            // A blast panel: a dark riveted frame round a face of steel braced by ribs, and a brass plate whose
            // warning can be read from the door.
            using (b.Part(out ArmouryPanel, 0, 0, -.02))
            {
                b.Box(DarkPlate * 1.3, ArmouryWidth, ArmouryHeight, .06, .01).At(0, ArmouryHeight / 2, .03);
                b.Box(Plate * 1.1, ArmouryWidth - .16, ArmouryHeight - .16, .02, .006).At(0, ArmouryHeight / 2, -.005);
                foreach (double y in new[] { .45, 1.15 })
                    b.Box(Plate * 1.25, ArmouryWidth - .24, .09, .03, .008).At(0, y, -.02);
                for (int i = 0; i < 9; i++)
                    foreach (int side in Props.Sides)
                    {
                        double x = -ArmouryWidth / 2 + .04 + i * (ArmouryWidth - .08) / 8;
                        b.Rivet(Plate * 1.4, x, side > 0 ? ArmouryHeight - .04 : .04, -.002, .012);
                        b.Rivet(
                            Plate * 1.4,
                            side * (ArmouryWidth / 2 - .04),
                            .04 + i * (ArmouryHeight - .08) / 8,
                            -.002,
                            .012
                        );
                    }
                using (b.Group(0, 1.78, -.016))
                {
                    b.Plate(Hex(0x2a2420), Brass, 1.5, .3);
                    using (b.Group(0, 0, -.04))
                        b.Lettering(Hex(0xe8c070).Glowing(.4), "AUTHORISED PERSONNEL", .11, within: 1.36);
                }
            }
        }
    }

    static readonly Paint GunBlue = Hex(0x3a4048).Glossy(.6).As(Finish.Metal),
        Stock = Hex(0x74482a).Glossy(.45);

    /// <summary>A rifle stood on its butt, muzzle up: a walnut stock and fore-end, a blued receiver and magazine, the barrel.</summary>
    static void Rifle(Builder b)
    {
        b.Box(Stock, .07, .35, .1, .012).At(0, .12, 0);
        b.Box(Stock * .9, .05, .1, .06, .01).At(0, .32, .02);
        b.Box(GunBlue, .05, .28, .08, .01).At(0, .48, 0);
        b.Box(GunBlue * .8, .035, .14, .05, .006).At(0, .46, -.06);
        b.Box(Stock, .045, .32, .065, .01).At(0, .78, 0);
        b.Rod(GunBlue, .011, V(0, .6, 0), V(0, 1.2, 0));
        b.Box(GunBlue, .02, .03, .03, .004).At(0, 1.17, -.01);
    }

    /// <summary>A key of black steel whose bow is a spade, the last of the four suits. Centred, bow toward -x.</summary>
    public static void SpadesKeyModel(Builder b) =>
        b.Key(Hex(0x4c5058).Glossy(.8).As(Finish.Metal).Glowing(.5), .22, Sign.Spade);

    void DepositDrawers(Builder b)
    {
        using (b.Part(out Drawers, DrawersAt.X, 0, DrawersAt.Z, yaw: -90))
        {
            const int Columns = 8,
                Rows = 7;
            const double W = .36,
                H = .24;
            b.Box(DarkPlate, Columns * W + .1, Rows * H + .1, .5, .01).At(0, .3 + Rows * H / 2, .2);
            for (int row = 0; row < Rows; row++)
            for (int column = 0; column < Columns; column++)
            {
                if (row == 3 && column == 4)
                    continue;
                double x = -Columns * W / 2 + (column + .5) * W,
                    y = .3 + (row + .5) * H;
                // Each front is a frame round a sunk face, so that under a lamp it reads as pressed steel.
                var front = DrawerSteel * b.Random.Between(.92, 1.06);
                b.Box(front, W - .02, H - .02, .02, .004).At(x, y, -.06);
                b.Box(front * .78, W - .07, H - .07, .004, 0).At(x, y, -.0705).NoShadow();
                b.Box(Gold * .8, .06, .012, .02, .003).At(x, y - .05, -.075);
                b.Disc(Hex(0x202226), .018, .01).Turn(-90).At(x, y + .03, -.075);
            }
            using (b.Part(out Drawer, -Columns * W / 2 + 4.5 * W, .3 + 3.5 * H, -.06))
            {
                b.Box(DrawerSteel, W - .02, H - .02, .02, .004);
                b.Box(DrawerSteel * .78, W - .07, H - .07, .004, 0).At(0, 0, -.0105).NoShadow();
                b.Box(Chrome * .6, W - .06, H - .06, .42, .004).At(0, 0, .21);
                b.Box(Gold * .8, .06, .012, .02, .003).At(0, -.05, -.015);
                // Tins of cat food, as in every one of them.
                for (int i = 0; i < 3; i++)
                    using (b.Group(-.1 + i * .1, -.05, .15 + i % 2 * .08))
                    {
                        b.Disc(Hex(0xb8bcc0).As(Finish.Metal), .04, .045);
                        b.Disc(Hex(0xd86030), .041, .025).At(0, .01, 0);
                        b.Sign(Cream, Sign.Heart, .025, 0, .022, -.041);
                    }
            }
        }
    }

    public Node Cash = null!,
        Painting = null!,
        Sacks = null!;

    /// <summary>
    /// Bars stacked crosswise in courses on a pallet, a trolley of banknotes, sacks of coin and a stolen painting propped
    /// against the right wall.
    /// </summary>
    void Bullion(Builder b)
    {
        using (b.Part(out Bars, GoldAt.X, 0, GoldAt.Z))
        {
            b.Box(Hex(0x4a3a2a), 1.1, .12, .8, .01).At(0, .06, 0);
            for (int course = 0; course < 6; course++)
            {
                bool across = course % 2 == 0;
                int count = 6 - course / 2;
                for (int row = 0; row < 3; row++)
                for (int i = 0; i < count; i++)
                {
                    double along = (i - (count - 1) / 2.0) * .15,
                        aside = (row - 1) * .24;
                    var bar = b.Box(b.Vary(Gold, .05).Glowing(.35), .13, .065, .22, .012)
                        .At(across ? along : aside, .155 + course * .068, across ? aside : along);
                    if (!across)
                        bar.Turn(0, 90, 0);
                }
            }
        }
        using (b.Part(out Sacks, GoldAt.X + .95, 0, GoldAt.Z + .2))
            foreach (var (x, z, h) in new[] { (0.0, 0.0, .55), (.42, .1, .48), (.2, -.38, .5) })
            {
                b.Egg(Hex(0x8a7450), .4, h, .38).At(x, h / 2, z);
                b.Disc(Hex(0x5a4a30), .07, .08).At(x, h - .02, z);
                b.Lettering(Hex(0x2a2018), "$", .12, x, h * .45, z - .19);
            }
        using (b.Part(out Cash, HalfWidth - .75, 0, 5.3, yaw: 90))
        {
            var steel = Hex(0x6a6c70).Glossy(.5).As(Finish.Metal);
            foreach (double y in new[] { .25, .8 })
                b.Box(steel, .9, .03, .5, .006).At(0, y, 0);
            foreach (int x in Props.Sides)
            foreach (int z in Props.Sides)
            {
                b.Rod(steel, .012, V(x * .43, .05, z * .23), V(x * .43, .95, z * .23));
                b.Ball(Hex(0x202020), .04).At(x * .43, .04, z * .23);
            }
            for (int layer = 0; layer < 3; layer++)
            for (int i = 0; i < 5; i++)
            for (int j = 0; j < 3; j++)
            {
                double x = -.32 + i * .16,
                    z = -.14 + j * .14,
                    y = .815 + layer * .045;
                b.Box(b.Vary(Hex(0x7aa070)), .15, .04, .07, .004).At(x, y, z);
                b.Box(Hex(0xd8c8a0), .03, .042, .072, .002).At(x, y, z);
            }
        }
        using (b.Part(out Painting, HalfWidth - .2, .5, 4.6, yaw: 90, pitch: 12))
            b.Painting(Artwork.Sunset, 1.1, .8);
    }

    void Niche(Builder b)
    {
        using (b.Group(NicheAt.X, NicheAt.Y, NicheAt.Z))
        {
            b.Box(Velvet * .7, .5, .42, .04, .01).At(0, 0, .38);
            b.Box(DarkPlate, .52, .02, .4, .005).At(0, -.21, .2);
            b.Box(DarkPlate, .52, .02, .4, .005).At(0, .21, .2);
            // Its cheeks are steel too, and a brass frame rings the opening outside the door's edge.
            foreach (int side in Props.Sides)
                b.Box(DarkPlate * 1.2, .02, .42, .4, .005).At(side * .25, 0, .2);
            b.Extrude(Gold * .8, Paths.Rectangle(.6, .52, .02), .018, .004, Paths.Rectangle(.51, .43)).At(0, 0, -.004);
            using (b.Part(out Gem, -.1, -.16, .2))
                b.Gem(Hex(0x20a850).Glowing(.6), .05, facets: 12);
            using (b.Part(out WallKey, .11, -.19, .18, pitch: 90, yaw: 30))
                LighthouseSet.CavernWallKeyModel(b, Chrome, Gold.Glowing(.2));
            using (b.Part(out NicheDoor, -.25, 0, -.01))
            {
                b.Box(Chrome * .9, .5, .42, .03, .006).At(.25, 0, 0);
                b.Ring(DarkPlate, .03, .06, .02).At(.25, 0, -.02);
                b.Sign(Hex(0xc8a050).Glowing(.3), Sign.Spade, .06, .25, .13, -.016);
            }
        }
        b.CloseUpLight(NicheAt + V(0, -.1, .2), NicheAt + V(-.1, .4, -.7), .4, 2.5, PortalType.Vault_Niche);
    }

    void WallLamps(Builder b)
    {
        (Vector3 At, double Yaw)[] places =
        [
            (V(-HalfWidth + .06, 2.15, 1.6), -90),
            (V(HalfWidth - .06, 2.15, 5.6), 90),
            (Lamp3At, 0),
        ];
        foreach (var (i, (at, yaw)) in places.Index())
            using (b.Group(at, yaw: yaw))
            {
                var brass = Hex(0xb08840).Glossy(.7).As(Finish.Metal);
                b.Box(brass, .2, .34, .04, .012).At(0, 0, .0);
                b.Disc(brass * .8, .05, .04).Turn(-90).At(0, 0, -.02);
                using (b.Part(out Lamps[i], 0, 0, -.04))
                {
                    b.Rod(brass, .018, V(0, 0, 0), V(0, .1, -.22));
                    b.Lathe(brass, 16, .05, -.04, .1, 0, .115, .02, 0, .02).At(0, .12, -.24);
                    b.Egg(Warm.Glowing(2.4), .2, .26, .2).At(0, .26, -.24).Slot(0);
                }
                b.Spot(Warm, 1.4, 3.5, V(0, .3, -.3), V(0, -1.6, -1), 70, .3);
            }
    }

    static void Lights(Builder b)
    {
        b.Spot(Hex(0xffc878), 6, 9, V(0, Height - .1, 2.5), V(0, 0, 4.5), 62, .25, shadow: true);
        b.Spot(Hex(0xffb860), 3, 6, V(1.5, Height - .1, 4.5), GoldAt + V(0, .4, 0), 40, .3);
        b.Pool(FloorAt, FloorAt + V(.4, 3, -1.4), 1.8, 2, Hex(0xa0d0ff));
        b.Pool(GoldAt + V(0, .4, 0), GoldAt + V(-1, 2.8, -.8), 1, 2.5, Warm);
        b.Pool(DrawersAt + V(0, 1.2, 0), DrawersAt + V(1.6, 2.8, -.4), 1.5, 2.2, Warm);
        b.Pool(ArmouryAt + V(0, 1.2, 0), ArmouryAt + V(.3, 2.8, -1.6), 1.3, 2.2, Warm);
        b.CloseUpLight(ArmouryAt + V(0, 1.1, .6), ArmouryAt + V(.2, 2.1, -.6), .9, 5, PortalType.Vault_Armoury);
        b.Bulb(Warm, .8, 2.2, ArmouryAt + V(0, 2.1, .7));
        b.Bulb(Warm, 1, 4, V(0, 2.4, 1));
        b.CloseUpLight(FloorAt, FloorAt + V(.3, 2.6, -1.2), 1.8, 2.4, PortalType.Vault_FloorPuzzle);
        b.CloseUpLight(DrawersAt + V(0, 1.2, 0), DrawersAt + V(1.4, 2, -.3), 1.3, 2.6, PortalType.Vault_Drawers);
    }
}
