/*
 * Fills the tank with water, moving light, a reef and a shark with its prey. Water and Reef build
 * the still parts from polar positions of bearing, radius and height, and Reef calls Coral and
 * Kelp for its growths. Swimmer builds one shark with six fish on a node at the tank's axis, then
 * drives that node and the tail from a looping animation. The growths draw from the same random
 * sequence that Reef seeds, so a changed draw in one alters all that come after it.
 */
namespace Zenmark.World;

// The water, and what grows and swims in it.
public sealed partial class FishTank
{
    static readonly Paint Aqua = 0x58e8e0;

    /// <summary>
    /// The scales 3 and 7 are whole so that the net meets itself at the texture's edges. The fading
    /// one also falls to nothing at .5 from the centre, where (.5 - .5) * 3.4 = 0.
    /// </summary>
    static readonly Texture Ripples = Texture.Painted(256, 256, at => Colour.White * Web(at * 3)),
        FadingRipples = Texture.Painted(
            512,
            512,
            at => Colour.White * Web(at * 7) * Maths.Smooth((.5f - (at - new Vector2(.5f)).Length()) * 3.4f)
        );

    /// <summary>The net of light under rippling water. It repeats at whole numbers.</summary>
    static float Web(Vector2 at)
    {
        // Both coordinates enter the sines by whole multiples, which is what makes the pattern
        // repeat. The factors such as 1.1 and 1.3 only bend the lines and may be changed freely.
        var (x, y) = (at.X * MathF.Tau, at.Y * MathF.Tau);
        float wave =
            MathF.Sin(x + 1.1f * MathF.Sin(y + x) + .5f * MathF.Sin(2 * y))
            + MathF.Sin(2 * y + 1.3f * MathF.Cos(x) + .6f * MathF.Sin(2 * x - y));
        // Brightest where the wave crosses zero, which draws thin lines. A wave of 0 gives 1, .2
        // gives .8 to the fourth, about .41, and 1 or more gives black.
        return MathF.Pow(1 - MathF.Min(MathF.Abs(wave), 1), 4);
    }

    static Node Caustics(Builder b, double radius, double y, float strength)
    {
        using (b.Part(out var caustics, y: y))
        {
            var light = new Material
            {
                Texture = radius > Radius ? FadingRipples : Ripples,
                Colour = Colour.White.WithAlpha(strength),
                Blending = Blending.Additive,
                Unlit = true,
            };
            b.Extrude(Aqua, Paths.Circle(radius, 40), .001).Turn(90).Wearing(light).NoShadow();
            return caustics;
        }
    }

    static void Water(Builder b)
    {
        // Only the far side is deep in colour, whichever side that is, so that the near one hides nothing.
        using (b.Part("FarSide"))
            b.Lathe(Hex(0x083c78).Glowing(.6).Clear(.93), 64, Radius - .01, Surface, Radius - .01, Sand - .03)
                .Fade(0x18a0a8)
                .NoShadow();
        using (b.Part("NearSide"))
        {
            foreach (
                var (bearing, radius, length) in new[] { (-80, .5, 2.3), (-10, .55, 1.7), (70, .5, 2.5), (170, .5, 2) }
            )
                using (b.Group(At(bearing, radius, Surface)))
                    b.Shaft(Aqua, .05, .2, length, .06);
        }
        b.Disc(Hex(0x38b8b8).Glowing(1), Radius - .03, .01, sides: 48).At(0, Surface - .02, 0).NoShadow();
        // Lies .01 under the surface disc, so that the two don't fight for the same depth.
        Caustics(b, Radius - .03, Surface - .03, 1);
        b.Spot(Aqua, 7, 6.5, V(0, Surface - .1, -.3), V(0, 0, 0), 50, .45);
        b.Bulb(Hex(0xd8fff0), 1.1, 3.2, At(-58, 1.7, 1.25));
        b.Bulb(Hex(0x98f0e8), 2.2, 4.8, At(8, 1.9, 2));
    }

    static void Reef(Builder b)
    {
        var r = b.Seed(11);
        Paint rock = 0x485878,
            moss = 0x48a088;
        b.Disc(Hex(0x988868), Radius - .012, .06, sides: 48).At(0, Sand - .06, 0);
        // Each boulder is .55 high but only .34 above the last, so they overlap into one column,
        // which narrows from .29 to .15.
        for (int tier = 0; tier < 6; tier++)
            b.Boulder(b.Vary(rock), .29 - tier * .028, .55)
                .At(r.Between(-.05, .05), Sand + tier * .34, r.Between(-.05, .05))
                .Top(moss);
        for (int i = 0; i < 40; i++)
            b.Boulder(r.Pick(Cream, Blush, rock, Stone), .022, .02).At(At(r.Between(0, 360), r.Between(.45, .9), Sand));
        // Nine steps of 40 degrees make one full ring on the sand.
        for (int i = 0; i < 9; i++)
            using (Facing(b, i * 40 + 8, .5, Sand))
                Coral(b, r.Pick(Orange, Hex(0xe86890), Mustard, Hex(0xa878d8)), r.Between(.16, .26));
        // Steps of 137 degrees keep a coral from sitting right above the one before. The radius
        // shrinks from .24 to .128 as they climb, to follow the narrowing column.
        for (int i = 0; i < 9; i++)
            using (Facing(b, i * 137, .24 - i * .014, Sand + .45 + i * .19))
                Coral(b, r.Pick(Orange, Hex(0xe86890), Mustard), .2);
        // The kelp goes round the back and leaves the bearings from -112 to 64 open, so that it
        // doesn't hide the reef and the hat.
        foreach (double bearing in new[] { -112, -125, -140, -168, 160, 140, 122, 95, 78, 64 })
            using (Facing(b, bearing, r.Between(.74, .86), Sand))
                Kelp(b, r.Between(.9, 2.3));

        for (double bearing = LedgeFrom + 6; bearing < LedgeTo; bearing += 11)
            using (Facing(b, bearing, .79, LedgeHeight))
            {
                b.Rock(b.Vary(rock * 1.15), 7, .12, 0, -.05, .1, -.04, .135, .02, .11, .05, 0, .055).Top(moss);
                using (b.Group(y: .04))
                    Coral(b, r.Pick(Orange, Hex(0xe86890), Mustard), r.Between(.09, .15));
            }
        b.Boulder(rock, .13, .72).At(At(LedgeFrom + 2, .79, Sand));
        // An arm of rock from the middle of the column out to the ledge, sloping down by .16, so
        // that the ledge looks carried.
        b.Taper(
            rock,
            .09,
            .045,
            At(-68, .1, LedgeHeight + .16),
            At(-68, .5, LedgeHeight + .06),
            At(-68, .76, LedgeHeight)
        );

        // A previous caller's hat.
        using (Facing(b, -38, .66, Sand + .015))
        using (b.Group(roll: -9, pitch: -8))
        {
            b.Turned(Slate * 1.3, 20, .12, 0, .12, .012, .066, .012, .06, .09, 0, .075);
            b.Hoop(Cream, .067, .008).At(0, .026, 0);
        }
    }

    static void Coral(Builder b, Paint paint, double height)
    {
        var r = b.Random;
        for (int arm = 0; arm < 6; arm++)
        {
            var tip = Heading(arm * 137 + r.Between(0, 40), r.Between(40, 85)) * (float)(height * r.Between(.7, 1));
            // The fork keeps .8 of the tip's reach but only .45 of its height, so the arm leans
            // out first and then turns up. The second taper makes a side branch from the same
            // fork.
            var fork = tip * V(.8, .45, .8);
            b.Taper(paint.Glowing(.2) * .8, height * .06, height * .03, default, fork, tip).Fade(paint.Mix(Cream, .35));
            b.Taper(paint.Glowing(.25), height * .04, height * .02, fork, tip * V(1.5, .75, .4));
        }
    }

    static void Kelp(Builder b, double height)
    {
        for (int blade = 0; blade < 3; blade++)
        {
            double phase = b.Random.Between(0, 360),
                tall = height * (1 - blade * .2),
                x = blade * .05 - .05;
            // Angles are in degrees. The width follows Sin(20 + v * 160): about .024 at the foot,
            // .07 at v = .44 and nothing at the tip. Sway depends on v * tall, so a wave is 360 /
            // 420 = .86 m long in short and tall blades alike.
            b.Sheet(
                    Green.Glowing(.2) * .8,
                    1,
                    18,
                    (u, v) =>
                        V(
                            x + .05 * Sin(v * tall * 420 + phase) + (u - .5) * .07 * Sin(20 + v * 160),
                            v * tall,
                            .03 * Cos(v * 500 + phase) + u * .03
                        )
                )
                .Fade(Lime)
                .NoShadow();
        }
    }

    /// <summary>A shark that circles the reef once in so many seconds, behind the fish that it never catches.</summary>
    static Node Swimmer(Builder b, double y, double radius, float seconds, float start, Paint fish)
    {
        // The sign of seconds gives the direction and its size the time of a lap. It must not be
        // 0, as the angle is divided by it.
        int way = Math.Sign(seconds);
        Node tail,
            shark;
        using (b.Shadowless())
        using (b.Part(out shark, y: y))
        {
            // A circle strays from its tangent by z * z / (2 * radius). The shark is modelled at 1
            // / 1.25 of its size, so the factor is 1.25 / 2, about .62, over radius. The sign
            // bends it toward the centre either way round.
            using (b.Group(z: -radius, yaw: -90 * way, scale: 1.25))
                tail = Shark(b, way * .62 / radius);
            // The fish share the shark's node, so the distance never changes. They are spread from
            // 110 to 195 degrees ahead, and the remainders scatter their heights between -.1 and
            // .2.
            for (int i = 0; i < 6; i++)
                using (b.Group(yaw: way * (110 + i * 17)))
                using (b.Group(0, i * 5 % 7 * .05 - .1, -radius - i % 3 * .05, -90 * way))
                {
                    b.Egg(fish.Glowing(.5), .02, .045, .08);
                    b.Extrude(fish.Glowing(.5), Paths.Flat(-.03, 0, -.075, .028, -.075, -.028), .004).Turn(y: -90);
                }

            float lap = MathF.Abs(seconds);
            shark
                .Add(new Animator { FirstState = "Swim" })
                .Add("Swim", lap, loops: true)
                .Drive(time =>
                {
                    // With seconds = -20, time 5 gives start - 90. A lap adds exactly one turn, so
                    // the loop has no jump. The tail beats once a second, so a lap of whole
                    // seconds keeps its beat unbroken too.
                    shark.LocalEuler = new(0, start + 360 * time / seconds, 0);
                    tail.LocalEuler = new(0, 16 * MathF.Sin(time * MathF.Tau), 0);
                });
        }
        // In water they darken nothing round them, so that where they swim only their own cells are lit again.
        foreach (var node in shark.Descendants())
            if (node.Get<Model>() is { } model)
                model.ShadesRound = false;
        return shark;
    }

    /// <summary>Nose toward +z, bent to its course. Gives the tail.</summary>
    static Node Shark(Builder b, double bend)
    {
        Paint back = Hex(0x8898a8).Glossy(.4).Glowing(.2),
            belly = Hex(0xe8f0f0).Glowing(.12);
        // Squaring z makes nose and tail swing to the same side, so a positive z serves for the
        // tail end as well.
        double Aside(double z) => bend * z * z;
        // The outline's x becomes the length of the shark, with positive toward the nose. The
        // shift of -.005 is half the thickness and centres the fin.
        void Fin(Vector3[] outline) => b.Extrude(back, outline, .01, .004).Turn(y: -90).At(-.005, 0, 0);

        b.Limb(
                belly,
                (Aside(.33), .005, .33, .01),
                (Aside(.24), 0, .24, .05),
                (Aside(.08), 0, .08, .075),
                (0, 0, -.06, .062),
                (Aside(.17), .005, -.17, .038)
            )
            .Fade(back * .7);
        Fin(Paths.Flat(.1, .06, .03, .15, -.03, .185, -.015, .11, -.04, .05));
        foreach (int side in Props.Sides)
        {
            // Scaling by side mirrors the outline for the other flank, and the turn about z lets
            // both fins droop by 25 degrees.
            b.Extrude(back, Paths.Flat(0, .05, .1, -.01, .15, -.08, .07, -.04, 0, -.04).Scaled(side, 1), .008, .003)
                .Turn(90)
                .Turn(z: -side * 25)
                .At(side * .055, -.035, .1);
            b.Ball(Print, .009).At(Aside(.25) + side * .04, .015, .25);
            // Three slits of one length, each half sunk in the flank where it swells, so that none reads as a dot.
            for (int gill = 0; gill < 3; gill++)
            {
                // Flank is the body's radius at z, between the rings of .05 at .24 and .075 at
                // .08. For the first slit, .05 + .07 / .16 * .025 is about .061. If those rings in
                // the limb above change, this must too.
                double z = .17 - gill * .018,
                    flank = .05 + (.24 - z) / .16 * .025;
                b.Box(Slate, .006, .03, .005, 0).Turn(z: side * 12).At(Aside(z) + side * (flank + .001), 0, z);
            }
        }
        // The tail is its own node, with its pivot at the end of the body, so that it can beat
        // alone. Its root, .042 thick, overlaps the body's .038 and hides the joint as it swings.
        using (b.Part(out var tail, Aside(.15), .005, -.15))
        {
            b.Limb(belly, (0, 0, .01, .042), (0, .003, -.08, .025), (0, .008, -.15, .011)).Fade(back * .7);
            Fin(Paths.Flat(-.11, .02, -.19, .11, -.25, .15, -.185, .005, -.215, -.085, -.16, -.05));
            return tail;
        }
    }
}
