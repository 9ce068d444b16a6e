namespace Zenmark.World;

// The laser room's side: its sliding door and the two cogs that drive it, the panel and, behind it, the spring; the
// statue on its plinth; and the six beams from the door's transom across the painting to the mirror and the grid.
public sealed partial class B2LobbySet
{
    public const int PlinthCavitySlot = 4;
    public const double CellSize = .42;
    const double SpringDepth = .016;

    /// <summary>The cells of the floor's grid that the beams light, row by row from the far one, left to right.</summary>
    public static readonly bool[] LitCells = [false, true, true, true, true, false, false, true, true];

    static readonly Paint SlabSteel = Hex(0x5a3032).Glossy(.5).As(Finish.Metal),
        // Onyx cast in gilt bronze, the one bright thing in the corner that the laser room's door sweeps.
        StatueStone = Hex(0xc8984c).Glossy(.65).As(Finish.Metal),
        PlinthMarble = Hex(0x4e2630).Glossy(.85),
        Lacquer = Hex(0x2c1016).Glossy(.8),
        Beam = Hex(0xff2418);

    public Node LaserDoor = null!,
        Cog1 = null!,
        Cog2 = null!,
        SpringWhole = null!,
        SpringSnapped = null!,
        SpringFitted = null!,
        SpringHousing = null!,
        Statue = null!,
        Plinth = null!,
        TopplePath1 = null!,
        TopplePath2 = null!,
        StatuePiece = null!,
        Painting = null!,
        PaintingNiche = null!,
        Gem = null!,
        Mirror = null!,
        Grid = null!,
        GridLabel = null!;
    public SecurityPanel LaserPanel = null!;
    public Particles SpringBang = null!;
    public readonly List<Line> Lasers = [];

    void LaserSide(Builder b)
    {
        using (b.Group(LaserDoorAt, yaw: 90))
        {
            b.DoorFrame(Trim, 1.3, 2.4);
            using (b.Part(out LaserDoor, 0, 0, -.06))
            {
                b.Box(SlabSteel, 1.34, 2.42, .07, .012).At(0, 1.21, 0);
                foreach (double y in new[] { .5, 1.2, 1.9 })
                    b.Box(SlabSteel * 1.2, 1.2, .05, .012, .004).At(0, y, -.04);
                using (b.Group(0, 1.21, -.04))
                    b.HazardStripes(.9, .1);
                b.Screws(Trim, 1.24, 2.3, -.036, .009);
                // The rack along its top that the cogs drive.
                b.Row(14, .1, _ => b.Box(Trim, .04, .05, .03, .004).At(0, 2.47, 0).NoShadow());
            }
            // The rail and the two cogs above the door, the small one meshing with the rack.
            b.Box(Gunmetal * .8, 2.8, .08, .06, .01).At(-.7, 2.58, -.08);
            using (b.Part(out Cog1, .95, 2.9, -.1))
                b.Cog(Brass, .22, 16, .04);
            using (b.Part(out Cog2, .57, 2.76, -.13))
                b.Cog(Gunmetal, .13, 10, .04);
            foreach (var (x, y) in new[] { (.95, 2.9), (.57, 2.76) })
                b.Disc(Trim, .035, .06).Turn(90).At(x, y, -.12);
            // The transom's six lenses, which the beams leave from.
            using (b.Group(0, 2.52, -.1))
                b.Row(
                    6,
                    .16,
                    _ =>
                    {
                        b.Disc(Gunmetal, .035, .06).Turn(90);
                        b.Disc(RedGlow, .022, .01).Turn(90).At(0, 0, -.032);
                    }
                );
        }

        using (b.Group(LaserPanelAt, yaw: 90))
        {
            // Behind the panel, in a steel recess, the spring that holds the door to its cogs, set back far enough that its
            // coils stay behind the panel's face.
            using (b.Part(out SpringHousing, 0, 0, .02))
            {
                b.Box(Ink * .7, .3, .44, .06, .006).At(0, 0, .02);
                b.Extrude(Gunmetal, Paths.Rectangle(.34, .48), .03, .006, Paths.Rectangle(.3, .44)).At(0, 0, -.01);
                b.Disc(Brass, .03, .03).Turn(90).At(0, .17, .0);
                b.Disc(Brass, .03, .03).Turn(90).At(0, -.17, .0);
            }
            using (b.Part(out SpringWhole, 0, 0, SpringDepth))
                b.Tube(Steel, .006, Paths.Coil(.035, .3, 9).Select(point => point + V(0, -.15, 0)).ToArray());
            using (b.Part(out SpringSnapped, 0, 0, SpringDepth))
            {
                b.Tube(Steel * .8, .006, Paths.Coil(.035, .1, 3).Select(point => point + V(0, .07, 0)).ToArray());
                b.Tube(Steel * .8, .006, Paths.Coil(.04, .08, 2).Select(point => point + V(0, -.15, 0)).ToArray());
                b.Rod(Steel * .8, .006, V(.03, .07, -.01), V(.09, .02, -.06));
            }
            using (b.Part(out SpringFitted, 0, 0, SpringDepth))
                b.Tube(Brass, .006, Paths.Coil(.035, .3, 9).Select(point => point + V(0, -.15, 0)).ToArray());
            using (b.Group(0, 0, -.06))
                SpringBang = b.Sparks(.6);
            LaserPanel = new SecurityPanel(b, "LASER ROOM", 2);
        }

        using (b.Group(StatueAt))
            StatueOnPlinth(b);
        using (b.Group(HalfWidth, 0, StatueAt.Z, yaw: 90))
            Sunburst(b);
        // A tall vase of teal glaze with a gilt lip, the one cool colour in the room, holding branches of coral berries
        // against the back wall: out from behind the plinth so that it is seen from the lift, and clear of where the
        // statue falls.
        using (b.Group(HalfWidth - 1.75, 0, Back - .3))
        {
            b.Vase(Hex(0x2a8482).Glossy(.85), .13, .62);
            b.Hoop(Trim, .047, .007).At(0, .612, 0);
            foreach (var (lean, turn) in new[] { (-12.0, 20.0), (4, 140), (16, 260), (-6, 320) })
                using (b.Group(0, .58, 0, yaw: turn, roll: lean))
                {
                    b.Rod(Hex(0x5a4434), .006, V(0, 0, 0), V(0, .55, 0), V(.06, .85, 0));
                    foreach (var (x, y) in new[] { (0.0, .45), (.03, .7), (.06, .85) })
                        b.Ball(Hex(0xff6a3c).Glossy(.6), .024).At(x, y, 0);
                }
        }
        PaintingWithNiche(b);
        MirrorInCorner(b);
        FloorGrid(b);
    }

    void StatueOnPlinth(Builder b)
    {
        using (b.Part(out Plinth))
        {
            using (b.Slot(1))
            {
                // A stepped foot and a neck under the cap, and a vein down its face, rather than a bare box: oxblood
                // marble, dark enough to stand against the walls' black as the plinth of something precious.
                b.Box(PlinthMarble, .52, .86, .52, .012).At(0, .53, 0);
                b.Box(PlinthMarble * .8, .6, .1, .6, .012).At(0, .05, 0);
                b.Box(PlinthMarble * .9, .56, .04, .56, .008).At(0, .12, 0);
                b.Box(PlinthMarble * .9, .56, .05, .56, .008).At(0, .975, 0);
            }
            b.Box(Trim, .604, .014, .604, .004).At(0, .1, 0);
            b.Tube(
                    MarbleVein * 1.8,
                    .004,
                    [V(-.2, .2, -.262), V(-.12, .36, -.262), V(-.15, .5, -.262), V(-.06, .62, -.262)]
                )
                .NoShadow();
            using (b.Slot(2))
                b.Box(Trim, .6, .04, .6, .006).At(0, 1.02, 0);
            using (b.Slot(3))
                b.Box(Trim, .2, .06, .004, .002).At(0, .7, -.262);
            b.Lettering(Ink, "ONYX", .036, 0, .7, -.265, within: .18);
            using (b.Slot(PlinthCavitySlot))
                b.Box(Hex(0xffb040).Glowing(2), .3, .01, .3, .002).At(0, 1.035, 0);
        }
        using (b.Part(out StatuePiece, 0, 1.045, 0, yaw: -20))
        using (b.Group(pitch: 90, scale: .7))
            BlueprintPiece.Model(b, 2);
        using (b.Part(out Statue, 0, 1.04, 0, yaw: -30))
            OnyxInBronze(b);
        // The fall, as the door shoves it: off the plinth's far side, then down onto the floor.
        using (b.Part(out TopplePath1))
        {
            b.Mark(0, 1.04, 0, -30);
            b.Mark(-.05, 1.07, .12, -30, 25);
            b.Mark(-.15, .95, .32, -30, 55);
        }
        using (b.Part(out TopplePath2))
        {
            b.Mark(-.15, .95, .32, -30, 55);
            b.Mark(-.35, .45, .45, -30, 80);
            b.Mark(-.55, .12, .45, -30, 90);
        }
    }

    /// <summary>
    /// Behind the statue, a tall inlay of lacquer in a brass frame with a sunburst of brass rays rising from behind her
    /// head, flat to the wall so that the laser room's door slides over it.
    /// </summary>
    static void Sunburst(Builder b)
    {
        const double Width = .84,
            Sill = .95,
            Top = 2.75;
        b.Box(Lacquer, Width, Top - Sill, .01, .003).At(0, (Sill + Top) / 2, -.005);
        foreach (int side in Props.Sides)
        {
            b.Box(Trim, .03, Top - Sill + .03, .018, .004).At(side * Width / 2, (Sill + Top) / 2, -.009);
            b.Box(Trim, Width + .03, .03, .018, .004).At(0, side > 0 ? Top : Sill, -.009);
        }
        var from = V(0, 1.55, -.012);
        for (int i = 0; i <= 10; i++)
        {
            double angle = 15 + i * 15,
                reach = i % 2 == 0 ? 1.1 : .8;
            var end = from + V(Width * .46 * Cos(angle), reach * Sin(angle), 0);
            end.Y = Math.Min(end.Y, (float)(Top - .04));
            b.Rod(Trim, .006, from, end).NoShadow();
        }
        b.Disc(Trim, .17, .012, .004, 32).Turn(-90).At(from);
    }

    /// <summary>
    /// Onyx sitting up on a stepped base with her tail round her paws, a ruby at her collar. She is kept within a
    /// quarter of a metre front to back, so that lying on her side where she falls she rests on the floor, not in it.
    /// </summary>
    static void OnyxInBronze(Builder b)
    {
        var dark = StatueStone * .72;
        b.Box(dark, .26, .04, .24, .01).At(0, .02, 0);
        b.Box(StatueStone, .22, .025, .2, .006).At(0, .052, 0);
        // Haunches, back and chest in one, sitting up from the rump to the neck.
        b.Limb(StatueStone, (0, .16, .035, .105), (0, .24, .015, .092), (0, .33, -.02, .072), (0, .41, -.04, .055));
        foreach (int side in Props.Sides)
        {
            // A hind leg folded along the haunch, and a foreleg straight down to its paw.
            b.Limb(
                StatueStone,
                (side * .075, .15, .05, .06),
                (side * .085, .1, -.02, .04),
                (side * .07, .078, -.075, .027)
            );
            b.Limb(
                StatueStone,
                (side * .035, .3, -.06, .03),
                (side * .04, .17, -.08, .024),
                (side * .04, .085, -.09, .022)
            );
            b.Ball(StatueStone, .026).At(side * .04, .08, -.105);
            b.Taper(StatueStone, .032, .004, V(side * .045, .54, -.04), V(side * .068, .612, -.035));
            b.Taper(dark, .018, .003, V(side * .045, .542, -.048), V(side * .064, .598, -.042));
            b.Ball(Hex(0x40e0a0).Glowing(1.4), .013).At(side * .03, .5, -.118);
        }
        b.Egg(StatueStone, .15, .13, .14).At(0, .5, -.05);
        b.Egg(StatueStone, .07, .05, .05).At(0, .465, -.11);
        b.Ball(dark, .01).At(0, .478, -.135);
        b.Hoop(RubyRed, .054, .008, 24, 8).Turn(15).At(0, .41, -.045);
        b.Ball(Hex(0xe02040).Glossy(.9), .014).At(0, .39, -.095);
        // The tail, from the rump round the right-hand paws to end before them.
        b.Limb(
            StatueStone,
            (.04, .09, .12, .025),
            (.12, .075, .06, .022),
            (.13, .075, -.04, .019),
            (.08, .075, -.11, .015)
        );
    }

    void PaintingWithNiche(Builder b)
    {
        const double Width = 1.1,
            Tall = .82;
        using (b.Group(PaintingAt))
        {
            using (b.Part(out PaintingNiche, 0, 0, .02))
            {
                b.Box(Ink * .6, Width - .2, Tall - .2, .12, .006).At(0, 0, .06);
                b.Extrude(
                    Trim,
                    Paths.Rectangle(Width - .16, Tall - .16),
                    .02,
                    .004,
                    Paths.Rectangle(Width - .22, Tall - .22)
                );
                b.Box(Velvet, .2, .06, .14, .02).At(0, -.2, .03);
            }
            using (b.Part(out Gem, 0, -.12, .02))
                b.Gem(Hex(0xff3050).Glossy(.9).Glowing(.8), .055);
            using (b.Part(out Painting, -Width / 2, 0, -.01))
            using (b.Group(Width / 2, 0, 0))
                b.Painting(Artwork.Harlequin, Width, Tall);
        }
    }

    static readonly Paint Velvet = Hex(0x6a1828);

    void MirrorInCorner(Builder b)
    {
        using (b.Part(out Mirror, MirrorAt.X, MirrorAt.Y, MirrorAt.Z, yaw: -45, pitch: 18))
        {
            b.Hoop(Trim, .42, .05).Turn(90);
            b.Disc(Hex(0xd8dce4).Glossy(1).As(Finish.Metal), .4, .015).Turn(90).At(0, 0, .01);
            b.Disc(Ink, .42, .03).Turn(90).At(0, 0, .03);
            b.Rod(Trim, .015, V(0, .42, .02), V(0, .7, .3));
        }
    }

    void FloorGrid(Builder b)
    {
        using (b.Part(out Grid, GridAt.X, .005, GridAt.Z))
        {
            b.Box(Ink, CellSize * 3 + .08, .01, CellSize * 3 + .08, .003);
            for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                b.Box(Hex(0x402a30).Glossy(.9), CellSize - .04, .004, CellSize - .04, .002)
                    .At((column - 1) * CellSize, .006, (1 - row) * CellSize);
            for (int i = 0; i <= 3; i++)
            {
                double at = (i - 1.5) * CellSize;
                b.Box(Trim, .018, .012, CellSize * 3, .003).At(at, .006, 0).NoShadow();
                b.Box(Trim, CellSize * 3, .012, .018, .003).At(0, .006, at).NoShadow();
            }
        }
        // The grid's floor number, stencilled to be read from the far side of the room: from here, backwards.
        using (b.Part(out GridLabel, GridAt.X, .012, GridAt.Z - CellSize * 1.5 - .22))
        using (b.Group(pitch: 90, scale: .5))
        {
            Paint paint = Cream * .8;
            b.Tube(paint, .028, [.. Paths.Arc(-.5, .15, .15, .15, 0, 230, 12), V(-.36, -.3, 0), V(-.64, -.3, 0)])
                .NoShadow();
            b.Tube(paint, .028, V(.5, -.3, 0), V(.5, .3, 0)).NoShadow();
            b.Tube(paint, .028, [.. Paths.Arc(.5, .15, .15, .15, 90, 270, 12)]).NoShadow();
            b.Tube(paint, .028, [.. Paths.Arc(.5, -.15, .15, .15, 90, 270, 12)]).NoShadow();
        }
    }

    /// <summary>Each beam runs from its lens to the mirror and down to its lit cell, where it leaves a glow.</summary>
    void Beams(Builder b)
    {
        var lit = LitCells.Index().Where(cell => cell.Item).Select(cell => cell.Index).ToArray();
        for (int i = 0; i < lit.Length; i++)
        {
            int row = lit[i] / 3,
                column = lit[i] % 3;
            Vector3 lens = LaserDoorAt + V(-.14, 2.52, (2.5 - i) * .16),
                onMirror = MirrorAt + V((i - 2.5) * .03, (2.5 - i) * .025, (i - 2.5) * -.03),
                cell = GridAt + V((column - 1) * CellSize, .02, (1 - row) * CellSize);
            var beam = b.LaserBeam(Beam, .035, .014, lens, onMirror, cell);
            Lasers.Add(beam);
            var node = beam.Node;
            using (b.Within(node))
            using (b.Group(cell + V(0, -.004, 0)))
            {
                b.Disc(Hex(0xff3020).Glowing(2.6), CellSize * .3, .003).NoShadow();
                b.Disc(Hex(0xff8070).Glowing(3.5), CellSize * .1, .004).NoShadow();
            }
        }
    }
}
