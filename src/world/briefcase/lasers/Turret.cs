/*
 * Builds one turret as two separate trees. The pit, with its tile and cover, hangs from the floor
 * node at the turret's place, and so goes where that floor goes; the gun, its column and a second
 * tile hang from the room's root. In the gun's tree a container holds the pedestal and the Mover,
 * the Mover carries the column and the Spinner, and the Spinner carries head, barrel and pointer.
 * BriefcaseLayout.PlaceTurret passes the nodes to a puzzle, which does the moving.
 */
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>A laser turret in its pit: a trapdoor tile, a steel cover under it, and a ray gun on a column.</summary>
public sealed class Turret
{
    /// <summary>The container magnifies the head's travel by this much, so that it clears even the sunken floor.</summary>
    const float Gearing = 1.6f;
    const double Side = LaserLine.HatchSide,
        ContainerY = -.16;

    public readonly Node Tile,
        TileClone,
        Cover,
        Mover,
        Spinner,
        Head,
        Barrel,
        Pointer;

    public Turret(BriefcaseSet set, LaserLine line)
    {
        using (var b = new Builder(set.FloorAt(line.X, line.Z).Child("Pit")))
        using (b.Group(line.X, 0, line.Z))
        {
            Pit(b, line);
            using (b.Part(out Tile))
                Trapdoor(b, line);
            // The node is pitched -90, so its z points up, as the container's does. The inner half
            // turn then brings the sign and stripes round to face up.
            using (b.Group(y: -.07, pitch: -90))
            using (b.Part(out Cover))
            using (b.Group(pitch: 180))
            {
                b.Box(TechSteel, Side, Side, .02).At(0, 0, .01);
                b.Row(
                    2,
                    .8,
                    _ =>
                    {
                        using (b.Group(roll: 90))
                            b.HazardStripes(.9, .09);
                    }
                );
                b.Sign(line.Colour.Glowing(1), line.Mark, .3);
            }
        }
        var paint = Tile.Get<Model>()!.Material;
        // At share 0 the tint is white and leaves the tile as it was. At a half it is (.75, .78,
        // .83), and at 1 the full blue-grey.
        set.Transformation.Value(
            share => paint.Colour = Colour.Lerp(Colour.White, new(.5f, .56f, .66f), share),
            (.3f, 0),
            (1.5f, 1)
        );

        Node container,
            plinth;
        using (var b = new Builder(set.Root.Child("Turret")))
        using (b.Group(line.X, 0, line.Z))
        {
            using (b.Part(out TileClone))
                Trapdoor(b, line);
            // The whole gun is turned to the line's bearing, so an unturned Spinner points along
            // notch 0.
            using (b.Group(yaw: line.Bearing))
            using (b.Part(out container, y: ContainerY, pitch: -90))
            {
                using (b.Part(out plinth))
                using (b.Group(pitch: 90))
                    Pedestal(b, line);
                // The container will stretch this distance by Gearing: (.6 + .16) / 1.6 = .475,
                // which becomes .76 and, from -.16, ends at the beam's height of .6.
                using (b.Part(out Mover, z: (LaserLine.BeamHeight - ContainerY) / Gearing))
                {
                    using (b.Group(pitch: 90))
                        Column(b);
                    // The Spinner's own z is still upright, so turning about it swings the gun
                    // level. The pitch inside makes +z forward for the head, barrel and pointer.
                    using (b.Part(out Spinner))
                    using (b.Group(pitch: 90))
                    {
                        using (b.Part(out Head))
                            Gun(b, line);
                        using (b.Part(out Barrel))
                            Coils(b, line);
                        Pointer = b.Mark(z: .44, name: "Pointer");
                    }
                }
            }
        }
        container.LocalScale = new(Gearing);
        // Undoes the container's scale, 1.6 * .625 = 1, so pedestal and gun keep their true size
        // and only the Mover's travel is magnified.
        plinth.LocalScale = Mover.LocalScale = new(1 / Gearing);
        // It lies exactly where Tile does, so only one of the two may be drawn.
        TileClone.Get<Model>()!.Enabled = false;
    }

    static void Pit(Builder b, LaserLine line)
    {
        using (b.Shadowless())
        {
            using (b.Group(y: -1.2))
                b.Tray(TechDark, Side + .02, 1.08, Side + .02, .02);
            b.Extrude(
                    line.Colour.Glowing(1.6),
                    Paths.Rectangle(Side, Side),
                    .025,
                    0,
                    Paths.Rectangle(Side - .05, Side - .05)
                )
                .Turn(90)
                .At(0, -.18, 0);
        }
    }

    /// <summary>
    /// Called for both Tile and TileClone, which keeps them alike.
    /// </summary>
    static void Trapdoor(Builder b, LaserLine line)
    {
        // Sunk by half its thickness of .05, so its top is level with y 0, with a gap of .01 round
        // the edge.
        b.Box(PaleTile.Mix(DarkTile, .55), Side - .02, .05, Side - .02, .012).At(0, -.025, 0).NoShadow();
        using (b.Group(pitch: 90))
        {
            b.Extrude(Bronze, Paths.Rectangle(.86, .86, .08), .004, 0, Paths.Rectangle(.8, .8, .06)).NoShadow();
            b.Rivets(Bronze, .68, .68, 0, .026);
            b.Extrude(Ink, Paths.Circle(.2, 24), .003).NoShadow();
            b.Sign(line.Colour.Glowing(.5), line.Mark, .22, z: -.003);
        }
    }

    static void Pedestal(Builder b, LaserLine line)
    {
        // The hole's radius of .16 lets the column's widest collar, .11, pass through. The
        // column's dish, .26, is too wide and must stay above.
        b.Lathe(Gunmetal, 24, .42, -.6, .42, -.05, .37, 0, .16, 0, .16, -.05);
        using (b.Group(pitch: 90))
            b.Around(
                PuzzleBriefcaseLaserBase.NOTCHES,
                0,
                _ => b.Box(line.Colour.Glowing(1), .05, .13, .01, 0).At(0, .28, 0)
            );
    }

    static void Column(Builder b)
    {
        b.Lathe(Steel, 20, .09, -1, .09, -.5, .11, -.49, .11, -.44, .075, -.43, .075, -.26);
        b.Lathe(TechDark * 1.4, 24, .075, -.32, .24, -.25, .26, -.2, 0, -.2);
        using (b.Group(y: -.2, pitch: 90))
            b.Around(PuzzleBriefcaseLaserBase.NOTCHES, 0, _ => b.Box(Cream, .018, .05, .01, 0).At(0, .228, 0));
    }

    /// <summary>Points along +z. Its lamp is slot 1.</summary>
    static void Gun(Builder b, LaserLine line)
    {
        // All that is painted with the lamp goes into slot 1, so changing that one material lights
        // every lamp. It rests at .3 of the line's colour, against the 1.3 that PlaceTurret gives
        // the puzzle.
        var lamp = (line.Colour * .3).Glowing(1.2).Glossy(.8);
        b.Disc(Brass, .17, .04, .01).At(0, -.2, 0);
        foreach (int side in Props.Sides)
        {
            b.Extrude(Brass, Paths.Rounded(Paths.Mirrored(.06, .07, .12, -.2), true, 1), .025, .006)
                .Turn(y: -side * 90)
                .At(side * .135, 0, 0);
            b.Extrude(lamp, Paths.Circle(.035, 12), .012).Turn(y: -side * 90).At(side * .158, 0, 0).Slot(1);
            b.Tube(Brass, .014, Paths.Bent(.05, V(side * .08, 0, -.2), V(side * .2, 0, -.3), V(side * .2, 0, -.4)));
            b.Taper(RubyRed, .024, .03, V(side * .2, 0, -.32), V(side * .2, 0, -.44));
        }
        b.Turned(Cream.Glossy(.7) * .88, 24, 0, -.32, .1, -.27, .15, -.05, .13, .1, .06, .16, 0, .16).Turn(90);
        b.Lathe(lamp, 24, .131, -.17, .143, -.12, .13, -.11).Turn(90).Slot(1);
        using (b.Group(0, .142, -.01, pitch: 90))
        {
            b.Extrude(Ink, Paths.Circle(.072, 24), .012).At(0, 0, .01);
            using (b.Slot(1))
                b.Sign(lamp, line.Mark, .09, depth: .006);
        }
        b.Rod(Steel, .028, V(0, 0, .1), V(0, 0, .42));
        b.Lathe(Brass, 20, .028, .38, .055, .44, .045, .445, 0, .42).Turn(90);
    }

    /// <summary>Six rings from the muzzle back, a slot each. The second carries the colour of the pulse.</summary>
    static void Coils(Builder b, LaserLine line)
    {
        // Rings grow and step back from the muzzle: ring 1 has radius .059 at z .324, ring 5 .095
        // at z .18. Their inner radius of .028 matches the gun's rod, so they sit snugly on it.
        for (int i = 0; i < 6; i++)
            b.Lathe(
                    (i == 1 ? line.Colour * 1.6 : Slate * 1.2).Glowing(.7),
                    12,
                    .028,
                    -.01,
                    .05 + i * .009,
                    -.006,
                    .05 + i * .009,
                    .006,
                    .028,
                    .01
                )
                .Turn(90)
                .At(0, 0, .36 - i * .036)
                .Slot(i);
    }
}
