/*
 * Builds the big laser on a face of the plinth: gun and dish at the two ends of a strip, and a
 * locker with a power cell under the dish. The constructor makes the nodes, the beam and the cable
 * animators in one pass. BriefcaseLayout.PlaceBigLaser later gives the nodes their behaviour,
 * while the front turret's puzzle takes Cables. Positions are in the face's own space, with -z
 * toward the room. Gun, beam and dish share BeamY and BeamZ, which keeps them in line.
 */
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>On the plinth's right face: the big laser behind its cover, the dish that it aims at, and the third cell's locker.</summary>
public sealed class BigLaser
{
    public const double BeamY = .55,
        BeamZ = -.062;

    const double Muzzle = -.27,
        DishX = .42,
        LockerY = .24;

    static readonly Paint Ray = 0xff4898;

    /// <summary>
    /// Brightness climbs with the cube of at.Y: .3 at 0, .3 + .7 * .125 = .3875 at a half and 1 at
    /// 1, so a repeat is dim with a bright head.
    /// </summary>
    static readonly Texture Current = Texture.Painted(4, 64, at => Colour.White * (.3f + .7f * MathF.Pow(at.Y, 3)));

    public readonly Node Whole,
        Gun,
        Cover,
        Dish,
        Door,
        Cell;
    public readonly Line Beam;
    /// <summary>
    /// Filled in the order of LaserLine.All: front, left, right.
    /// </summary>
    public readonly TextureOffsetAnimator[] Cables = new TextureOffsetAnimator[3];

    public BigLaser(Node face)
    {
        using var b = new Builder(Whole = face.Child("BigLaser"));
        b.Extrude(TechDark * .8, Paths.Rectangle(1.06, .26, .03), .006).At(0, BeamY, 0);
        b.Row(15, .04, _ => b.Box(Ray * .7, .02, .005, .002, 0).At(.08, BeamY, -.006));
        using (b.Part(out Gun, Muzzle, BeamY, BeamZ))
            Cannon(b);
        var pointer = b.Mark(Muzzle, BeamY, BeamZ, yaw: 90, name: "Pointer");
        // Scaling the pointer makes the beam's fixed BeamLength come out as .42 + .27 = .69, the
        // gap from muzzle to dish, so the beam follows when either constant changes.
        pointer.LocalScale = new(b.ToUnits(DishX - Muzzle) / SimpleBriefcaseFrickenLaser.BeamLength);
        Beam = LaserLine.Beam(pointer, Ray, .2f);

        using (b.Part(out Cover, -.385, BeamY, -.1))
        {
            b.Box(TechSteel, .31, .25, .02);
            b.Extrude(TechSteel * .8, Paths.Rectangle(.31, .25), .09, 0, Paths.Rectangle(.295, .235)).At(0, 0, .09);
            b.Sign(Mustard, Sign.Triangle, .17, 0, .03, -.01);
            b.Sign(Print, Sign.Lightning, .075, 0, .012, -.012);
            using (b.Group(0, -.09, -.01))
                b.HazardStripes(.27, .033);
        }
        foreach (var (i, line) in LaserLine.All.Index())
            Cable(b, i, line);

        using (b.Part(out Dish, DishX, BeamY, BeamZ))
        {
            b.Turned(Steel, 20, .02, -.09, .025, -.04, .056, -.02, .058, .01, .05, .01, .04, -.01, 0, -.015)
                .Turn(z: 90);
            b.Ball(Ray.Glossy(.9) * .7, .022).At(.008, 0, 0);
            b.Box(Gunmetal, .05, .13, .06).At(.075, 0, .03);
        }
        b.Pipe(Copper, .009, V(DishX + .075, BeamY - .06, -.02), V(DishX + .075, LockerY + .12, -.02));
        using (b.Group(DishX, LockerY))
        {
            using (b.Group(0, -.125, -.045))
                b.Carcass(Gunmetal, .22, .25, .09, .018);
            using (b.Part(out Cell, z: -.05))
                PowerCell.Model(b);
            using (b.Part(out Door, z: -.092))
            {
                // The door stands .042 in front of the cell, and its glass overlaps the .07 by .13
                // window by .005 on every edge.
                b.Extrude(TechSteel * 1.1, Paths.Rectangle(.21, .24, .012), .012, .004, Paths.Rectangle(.07, .13, .03));
                b.Box(Glass, .08, .14, .004, 0);
                b.Rivets(Steel, .17, .2, -.012);
            }
        }
    }

    /// <summary>Its muzzle is on the origin and points along +x.</summary>
    static void Cannon(Builder b)
    {
        b.Turned(RubyRed, 20, 0, -.255, .04, -.25, .05, -.18, .042, -.11, .02, -.1).Turn(z: -90);
        b.Rod(Steel, .014, V(-.12, 0, 0), V(-.01, 0, 0));
        for (int i = 0; i < 3; i++)
            b.Disc(Ray.Glowing(1.4), .04 - i * .006, .01, .003, 16).Turn(z: 90).At(-.09 + i * .026, 0, 0);
        b.Ball(Cream.Glowing(1.2), .014).At(-.008, 0, 0);
        foreach (int side in Props.Sides)
            b.Extrude(Steel, Paths.Flat(-.255, .1, -.22, .1, -.15, .04, -.24, .03).Scaled(1, side), .008, .002)
                .At(0, 0, .004);
        b.Box(Gunmetal, .06, .05, .06).At(-.18, 0, .03);
    }

    /// <summary>A turret's current, climbing from the floor to the gun.</summary>
    void Cable(Builder b, int index, LaserLine line)
    {
        // The cables stand at x -.47, -.385 and -.3. Their rods end at y .42, just under the
        // cover's lower edge at .55 - .125 = .425.
        using (b.Part(out var cable, -.47 + index * .085))
        {
            // Each cable gets its own material. The offset falls by .5 a second, so the pattern
            // comes round to the same picture every two seconds.
            var flow = new Material { Texture = Current, Glow = 1 }.SetTiling(Material.MainTexture, new(1, 4));
            b.Rod(line.Colour, .013, V(0, BriefcaseSet.Sink - .02, -.016), V(0, BeamY - .13, -.016))
                .Wearing(flow)
                .NoShadow();
            Cables[index] = cable.Add(
                new TextureOffsetAnimator
                {
                    textureProperties = [TextureOffsetAnimator.TextureProperty.Main],
                    speedPerSecond = new(0, -.5f),
                }
            );
        }
        using (b.Group(-.47 + index * .085, BeamY - .17))
        {
            b.Box(Ink, .066, .075, .04).At(0, 0, -.016);
            b.Sign(line.Colour.Glowing(.8), line.Mark, .045, z: -.036);
        }
    }
}
