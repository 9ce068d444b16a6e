/*
 * Builds the block in the middle of the room, in a frame where its front faces -z; the room turns
 * that frame round toward the viewer. The steel core, with the lever and its cover, is fixed in
 * place, while the walnut faces and all the parts of the lock hang under the Casing node and move
 * with it. What has to move or be pointed at is a part or mark of its own, kept in a field.
 * GlowsIn is called once the plinth is built and adds the glow of the core's edges to the room's
 * clip.
 */
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The plinth: a casing of fluted walnut over a steel core. Its mounts lie at floor level in the middle of each face.</summary>
public sealed class Plinth
{
    public const double Height = 1.5;

    /// <summary>The core is 1.7 by 1.2 and the casing 2 by 1.5, so what is on the core may stand 0.12 proud.</summary>
    public readonly Node CoreFront,
        CoreLeft,
        CoreRight;

    /// <summary>Sinks with the casing. The lid covers a circle of 0.3 at a height of 1; the band for buttons lies at 0.5.</summary>
    public readonly Node CasingFront;
    public readonly Node Casing,
        LockLid,
        ButtonBand,
        Socket,
        LockButton;

    /// <summary>The cover's face is the middle of a panel 0.5 by 0.76.</summary>
    public readonly Node LeverCover,
        LeverCoverFace,
        LeverPlate,
        Lever;
    public readonly Node[] Arrows = new Node[6];

    /// <summary>
    /// Just below the sunken floor, so the core still reaches into the ground once the tiles are
    /// down.
    /// </summary>
    const double Foot = BriefcaseSet.Sink - .05;

    readonly Node seams;

    public Plinth(Builder b)
    {
        // The slab ends at 1.496, and the .004 inlay on it brings the top to exactly Height, where
        // the case is set down.
        b.Box(Cream.Glossy(.6) * .72, 2.12, .07, 1.62, .02).At(0, Height - .039, 0);
        using (b.Group(y: Height - .004, pitch: 90))
        {
            b.Extrude(Petrol.Glossy(.3) * .8, Paths.Rectangle(1.92, 1.42, .06), .004);
            b.Patch(Mustard * .85, Paths.Rectangle(1.8, 1.3, .04), Paths.Rectangle(1.78, 1.28, .032)).At(0, 0, -.004);
            foreach (var (x, y) in Props.Corners)
                b.Sign(Mustard * .85, Sign.Diamond, .12, x * .79, y * .54, -.004);
        }
        b.Box(Ink, 2.02, .04, 1.52).At(0, Height - .085, 0);
        b.Box(TechDark, 1.68, Height - .1 - Foot, 1.18, .02).At(0, (Height - .1 + Foot) / 2, 0);
        CoreFront = CoreFace(b, 0, -.6, 0, 1.7);
        CoreLeft = CoreFace(b, -.85, 0, 90, 1.2);
        CoreRight = CoreFace(b, .85, 0, -90, 1.2);
        // The strips straddle the core's four upright edges. They form a model of their own, so
        // GlowsIn can change their material without touching the rest of the core.
        using (b.Part(out seams))
            foreach (var (x, z) in Props.Corners)
                b.Box(TechCyan, .03, Height - .2 - Foot, .03, 0)
                    .At(x * .84, (Height - .2 + Foot) / 2, z * .59)
                    .Slot()
                    .NoShadow();

        // Mounted on the core's front plane, outside the Casing node, so the lever stays where it
        // is when the casing sinks.
        using (b.Group(.44, .86, -.6))
        {
            using (b.Part(out LeverPlate))
            {
                b.Extrude(Brass, Paths.Rectangle(.46, .72, .04), .02, .006);
                b.Extrude(Hex(0x1c2430).Glossy(.3), Paths.Rectangle(.42, .68, .03), .024, .003);
                b.Screws(Steel, .36, .62, -.024, .011);
                b.Extrude(Print, Paths.Rectangle(.05, .5, .024), .026).At(-.06, 0, 0);
                b.Disc(Gunmetal, .045, .15).Turn(0, 0, 90).At(.015, 0, -.02);
                b.Extrude(Hex(0x3c5c6c), Paths.Rectangle(.006, .52), .026).At(.055, 0, 0).Slot(3);
            }
            // Numbered from the top down, from .215 to -.215 in steps of .086. Each is a part, so
            // that it can be driven alone.
            for (int i = 0; i < Arrows.Length; i++)
                using (b.Part(out Arrows[i], .125, .215 - i * .086, -.024))
                    b.Extrude(
                            TechCyan.Glowing(.5) * 2.2,
                            Paths.Flat(-.045, .03, 0, 0, .045, .03, .045, 0, 0, -.032, -.045, 0),
                            .004
                        )
                        .Slot();
            // The node's origin is the pivot: turning it swings the knob along the slot.
            using (b.Part(out Lever, -.06, 0, -.03))
            {
                b.Rod(Brass, .016, V(0, 0, 0), V(0, .22, -.1));
                b.Ball(Brass, .034);
                b.Ball(RubyRed.Glossy(.9), .052).At(0, .24, -.11);
            }
            using (b.Part(out LeverCover, z: -.04))
            {
                b.Box(TechSteel, .5, .76, .07, .012);
                b.Screws(Steel, .44, .7, -.035, .01);
                using (b.Group(0, -.29, -.035))
                    b.HazardStripes(.36, .045);
                // Made inside the cover's part, so it travels with the cover, and .001 in front of
                // its surface so that things mounted there don't flicker against it.
                LeverCoverFace = b.Mark(0, 0, -.036);
            }
        }

        using (b.Part(out Casing))
        {
            // Fixes the shades of the flutes, which vary from one to the next.
            b.Seed(5);
            // The middle 1.14 of the front has no flutes, which makes room for the enamel panel of
            // 1.12.
            CasingFace(b, 0, -.75, 0, 2, plain: 1.14);
            CasingFace(b, -1, 0, 90, 1.5);
            CasingFace(b, 1, 0, -90, 1.5);
            CasingFace(b, 0, .75, 180, 2);
            using var front = b.Group(z: -.75);
            // Level with the front of the enamel, which is .012 thick.
            CasingFront = b.Mark(z: -.012);
            b.Extrude(Enamel, Paths.Rectangle(1.12, 1.26, .03), .012, .004).At(0, .75, 0);
            b.Ring(Ink, .3, .335, .04).At(0, 1, 0);
            using (b.Part(out ButtonBand, 0, .5, -.012))
                b.Extrude(Ink, Paths.Rectangle(1.04, .2, .04), .004);
            using (b.Part(out Socket, 0, .26, 0))
                b.Ring(Ink, 0, .085, .02);
            // Shares the centre of the socket, whose radius of .085 leaves a rim round the
            // button's bezel of .074.
            using (b.Part(out LockButton, 0, .26, -.02))
            {
                b.Ring(Brass, .056, .074, .026);
                b.Cushion(Red.Glowing(.5), .112, .112, .07, 1, 1).At(0, 0, -.012).Slot();
            }
            // The part's origin lies on the left edge, where the hinge barrel is drawn, and the
            // inner group moves the drawing back over the hole. Turning LockLid about its y axis
            // therefore swings it open like a door.
            using (b.Part(out LockLid, -.33, 1, -.075))
            using (b.Group(x: .33))
            {
                b.Ring(Brass, 0, .32, .025, .008);
                b.Ring(Enamel, .2, .27, .026).At(0, 0, -.004);
                b.Ring(Enamel, 0, .28, .006).Turn(0, 180);
                b.Sign(RubyRed, Sign.Diamond, .26, 0, 0, -.018, .02);
                b.Around(8, 22.5, _ => b.Rivet(Brass, 0, .235, -.03, .016));
                b.Disc(Brass, .028, .2).At(-.33, -.1, .02);
            }
        }
    }

    /// <summary>Has the core's edges light up with the room's.</summary>
    public void GlowsIn(Clip transformation)
    {
        // The strips are built cyan, but the track sets gunmetal without glow at its start. Both
        // values depend on the share alone, so the clip can run backward.
        var paint = seams.Get<Model>()!.Material;
        transformation.Value(
            share => (paint.Colour, paint.Glow) = (Colour.Lerp(Gunmetal, TechCyan, share), 2 * share),
            (0, 0),
            (.4f, 1)
        );
    }

    /// <summary>
    /// Draws one steel face and returns a mount at floor level in its middle. The frame's plane is
    /// .01 in front of the core box.
    /// </summary>
    static Node CoreFace(Builder b, double x, double z, double yaw, double width)
    {
        using var face = b.Group(x, 0, z, yaw);
        b.Box(TechSteel * .8, width - .1, 1.3, .02, .006).At(0, .72, .01);
        // Brass angles up its edges and a painted band under the rivets, so that the face stands out from the floor.
        foreach (int side in Props.Sides)
            b.Box(Brass * .8, .035, 1.3, .03, .006).At(side * (width / 2 - .045), .72, -.005);
        b.Box(Teal * .7, width - .16, .045, .012, .003).At(0, 1.29, -.002);
        b.Box(Mustard * .75, width - .16, .012, .013, .002).At(0, .16, -.002);
        // The count is rounded down: 10 for a width of 1.7, 7 for 1.2. The slots at -.11 lie below
        // floor level and are hidden until the tiles sink.
        b.Row(
            (int)(width / .16),
            .16,
            _ =>
            {
                b.Rivet(Gunmetal, 0, 1.33, 0, .011);
                b.Extrude(Print, Paths.Rectangle(.07, .17, .02), .003).At(0, -.11, .01);
            }
        );
        return b.Mark(name: "Face");
    }

    static void CasingFace(Builder b, double x, double z, double yaw, double width, double plain = 0)
    {
        using var face = b.Group(x, 0, z, yaw);
        b.Box(Walnut * .6, width - .02, 1.4, .02, 0).At(0, .7, .012);
        b.Box(Ink, width + .04, .11, .05, .012).At(0, .055, .005);
        // The spacing is fitted so that flutes end .04 from both edges: a width of 2 gives 24
        // steps of .08, from -.96 to .96. The limit lies about half a step past the last flute, so
        // rounding can neither drop nor add one. With plain at 1.14, those nearer the middle than
        // .57 are skipped, leaving five on each side.
        for (double along = -width / 2 + .04; along < width / 2; along += (width - .08) / Math.Round(width / .085))
            if (Math.Abs(along) >= plain / 2)
                b.Box(b.Vary(Teak * .85), .066, 1.29, .04, .016).At(along, .755, 0);
    }
}
