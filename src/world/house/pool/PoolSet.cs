/*
 * Builds the live pool scene in its constructor, from the surroundings and the basin to the
 * lounger, the filter and the panel on the pole. Each piece that PoolLayout has to tap, move or
 * hide is its own part, handed out through a readonly field; the rest is fixed scenery. Groups set
 * a local frame for each cluster, so the things on the lounger or the door move with it. The arcs
 * and the flash are made switched off, for the water's script to use. Once built, only Ebb does
 * any work here, checking the water's height on every frame.
 */
namespace Zenmark.World;

/// <summary>The pool in the last of the dusk, lit from below, with Ruby's things where she left them.</summary>
public sealed class PoolSet : Set
{
    /// <summary>
    /// The water's height also sets how high the bubbles rise here, and how far the water sinks in
    /// PoolLayout.
    /// </summary>
    public const double WaterLevel = -.14,
        LoungerYaw = -32;

    static readonly Paint Turquoise = 0x50f0e8;

    public readonly Node Pool,
        Water,
        Door,
        Charge,
        Phone,
        Lounger,
        Robe,
        Cushion,
        Card,
        CushionWedge,
        Tumbler,
        Filter,
        FilterLid,
        FilterFloor,
        FilterWedge,
        Panel,
        Button,
        RedLamps,
        GreenLamps;
    /// <summary>
    /// PoolLayout reads both places, so the loop that fills them must give the indices 0 and 1.
    /// </summary>
    public readonly Particles[] Bubbles = new Particles[2];
    public readonly Lightning Arcs;
    public readonly Light Flash;

    public PoolSet()
        : base(Gloaming)
    {
        using var b = Build();
        Terrace.Surroundings(b);
        using (b.Part(out Pool))
            Basin.Model(b, wrecked: false);
        using (b.Prop("Footprints"))
            Footprints(b);
        Lights(b);

        // The height is on the node and not in the mesh, since the draining moves the node and Ebb
        // reads its position. The outline runs .02 past the rim, into the wall tiles, so that no
        // gap shows at the edge.
        using (b.Part(out Water, y: WaterLevel))
            b.Pool(Hex(0x28c0cc).Glossy(.9).Glowing(.12).As(Finish.Pool).Clear(.24), Basin.Outline(.02));
        Water.Add(new Ebb { Bottom = (float)(Basin.Floor * UnitsPerMetre) });
        // Each source stands on the floor and is given the depth of the water, 1.01, to rise
        // through.
        foreach (var (i, x, z) in new[] { (0, -.9, .7), (1, 2.3, .3) })
            using (b.Group(x, Basin.Floor, z))
                Bubbles[i] = b.Bubbles(WaterLevel - Basin.Floor);
        Arcs = b.Mark()
            .Add(
                new Lightning
                {
                    Size = Metres(5, .45, 2.7),
                    Bolts = 8,
                    Width = .12f,
                    Enabled = false,
                }
            );
        // The flash is given a brightness by the game; its group's size makes that enough for a whole pool.
        var flash = b.Mark(0, 1.2, 0);
        flash.LocalScale = new(3);
        Flash = flash.Add(
            new Light
            {
                Colour = Coldlight,
                Intensity = 0,
                Range = 6,
                Enabled = false,
            }
        );

        // Door, charge and phone share this origin; the phone lies at .212, above the charge at
        // .13.
        using (b.Group(Basin.DoorAt))
        {
            using (b.Part(out Door))
                SteelDoor(b);
            // The scale sits in a group inside the part, so that the Charge node itself keeps a
            // scale of 1.
            using (b.Part(out Charge, 0, .13, 0, 8, 90))
            using (b.Group(scale: 1.6))
                C4.Model(b);
            using (b.Part(out Phone, -.075, .212, -.01, 2, 90))
                MobilePhone.Model(b, PuzzlePhone.Number);
        }

        // The card lies under the robe, and the wedge straight under the cushion at z = .12.
        // PoolLayout's moves for robe and cushion are measured to uncover them, so shift each pair
        // together.
        using (b.Group(Terrace.LoungerAt, LoungerYaw))
        {
            using (b.Part(out Lounger))
            {
                Terrace.Lounger(b);
                using (b.Group(.78, 0, .35))
                    b.SideTable(Cream.Glossy(.5));
            }
            using (b.Part(out Tumbler, .72, .525, .3))
            using (b.Group(scale: 1.3))
                DrinkingGlass.Model(b, full: false);
            using (b.Prop("Bottle"))
            using (b.Group(.9, .525, .43))
                b.Bottle(Green, .3);
            using (b.Part(out Card, 0, .422, -.42, 40, 90))
                Keycard.Model(b);
            using (b.Part(out Robe, 0, .42, -.5))
                DroppedRobe(b);
            using (b.Part(out CushionWedge, 0, .422, .12, 30, 90))
                b.Wedge(.2);
            using (b.Part(out Cushion, 0, .49, .12))
            {
                b.Cushion(Mustard, .46, .16, .4, 1.1, .3);
                b.Disc(Mustard * .6, .02, .01).At(0, .075, 0);
            }
            using (b.Group(-.35, 0, 1.3))
            using (b.Prop("Parasol"))
            {
                b.Disc(Ink, .24, .07, .02);
                Terrace.Parasol(b);
            }
            // The Pool_Slippers remark gives its two boxes in scene coordinates, which do not
            // follow a change here.
            foreach (var (x, yaw) in new[] { (.58, 14), (.74, -18) })
                using (b.Prop("Slippers"))
                using (b.Group(x, 0, -.55, yaw))
                {
                    b.Cushion(Ink, .09, .03, .25, .4, .7).At(0, .02, 0);
                    b.Tube(RubyRed, .012, Paths.Arc(0, .03, .042, .045, 0, 180, 8)).At(0, 0, -.04);
                }
        }

        using (b.Group(Terrace.FilterAt))
        {
            using (b.Part(out Filter))
                Terrace.FilterWell(b);
            using (b.Part(out FilterFloor, y: .03))
                b.Disc(Slate, .26, .01);
            using (b.Part(out FilterWedge, 0, .05, .1, 15, 90))
                b.Wedge(.2);
            b.Pool(StillWater.Glowing(.15).Clear(.3), Paths.Circle(.282)).At(0, .33, 0);
            // The pipe ends where the jet begins, and the jet falls to the water's face at .33.
            b.Rod(Copper, .022, V(-.28, .44, .05), V(-.2, .44, .04));
            b.Jet(.013, V(-.2, .44, .04), V(-.13, .33, .02));
            b.Bulb(Turquoise, .08, .6, V(.08, .28, -.1));
            // The part's origin is the hinge at the back, and Lid draws everything forward of it,
            // so a plain turn of the node swings the lid open.
            using (b.Part(out FilterLid, 0, .5, .35))
                Lid(b);
        }

        using (b.Group(Terrace.PoleAt))
        {
            Terrace.Loudspeakers(b);
            // Panel, button and lamps are separate parts in one tilted frame, so that the button
            // can move alone. The red and green lamps sit in the same three places and go to the
            // release script as two sets.
            using (b.Group(0, 1.3, -.07, 22, 8))
            {
                using (b.Part(out Panel))
                    ReleasePanel(b);
                using (b.Part(out Button, 0, -.19, -.04))
                    b.Turned(Red.Glowing(.2), 24, .05, 0, .05, .06, .14, .06, .13, .12, 0, .15).Turn(-90);
                using (b.Part(out RedLamps))
                    DoorLamps(b, RedLamp);
                using (b.Part(out GreenLamps))
                    DoorLamps(b, GreenLamp);
            }
        }
    }

    /// <summary>Later than the rest of the garden: the sun has just gone, and the first stars are out.</summary>
    static Mood Gloaming =>
        (
            Moods.Dusk with
            {
                Sky =
                [
                    Hex(0xf09868).Linear(.8),
                    Hex(0xa05880).Linear(.7),
                    Hex(0x484088).Linear(.7),
                    Hex(0x202458).Linear(.7),
                ],
                Disc = Heading(Moods.SunBearing, -.4),
                DiscColour = Hex(0xffa060).Linear(2.2),
                KeyColour = Hex(0xd098b8).Linear(.55),
                Above = Hex(0x7890d0).Linear(.42),
                Below = Hex(0x607898).Linear(.5),
            }
        )
            .Facing(Terrace.SunBearing)
            .Over(V(0, 0, 0), 17);

    static void Lights(Builder b)
    {
        foreach (double angle in new[] { 20, 85, 150, 285 })
        {
            // Moving the rim inward by 1 and taking the difference gives a unit vector into the
            // pool. The yaw is taken from its opposite, because the lamp faces its own -z.
            Vector3 place = Basin.Rim(angle, -.01) + V(0, -.6, 0),
                inward = Basin.Rim(angle, -1) - Basin.Rim(angle);
            using (b.Group(place, double.RadiansToDegrees(Math.Atan2(-inward.X, -inward.Z))))
            {
                b.Ring(Steel, .075, .11, .025);
                b.Egg(Hex(0xc8fff8).Glowing(5), .16, .16, .05);
            }
            // The light hangs .7 in front of the lamp, so that it falls on the wall round it as
            // well as on the water.
            b.Bulb(Turquoise.Mix(Coldlight, .45), 1.45, 4.6, place + inward * .7f + V(0, .25, 0));
        }
        b.Spot(
            Lamplight,
            26,
            7,
            Terrace.LoungerAt + V(1.2, 2.9, -2),
            Terrace.LoungerAt + V(.2, .3, 0),
            36,
            .02,
            shadow: true
        );
        b.Spot(
            Lamplight,
            14,
            6,
            Terrace.FilterAt + V(-.9, 2.6, -1.3),
            Terrace.FilterAt + V(0, .3, 0),
            28,
            shadow: true
        );
        b.Spot(Lamplight, 10, 6, Terrace.PoleAt + V(-1.2, 2.9, -1.9), Terrace.PoleAt + V(0, 1.5, 0), 32);
        b.Spot(Lamplight, 20, 8, V(-.8, 3, -5.6), V(-1.2, 0, -3), 34);
        b.Spot(Lamplight, 4, 6, Basin.DoorAt + V(-.9, 2.6, -.7), Basin.DoorAt, 26, shadow: true);
        // The Pool_Lantern remark has a fixed box for the lantern at x = 4, so move the two
        // together.
        foreach (double x in new[] { -2.9, 4 })
            using (b.Group(x, 0, 3.3, x < 0 ? 180 : 0))
                b.Lantern(7);
    }

    static void Footprints(Builder b)
    {
        // The trail leads to the steps, so this 228 has to match StepsAngle in Basin.
        Vector3 from = V(-.2, 0, -4.2),
            to = Basin.Rim(228, .15);
        double yaw = double.RadiansToDegrees(Math.Atan2(to.X - from.X, to.Z - from.Z));
        const int Prints = 8;
        var wet = Hex(0x4c5068).Glossy(.85);
        // Dividing by 7 as a float puts the first print at the start and the last right at the
        // end. The last one lies on the raised edge stones, whose top is at .03, so it needs .032;
        // the others clear the lower paving at .006.
        for (int i = 0; i < Prints; i++)
            using (b.Group(Vector3.Lerp(from, to, i / (Prints - 1f)) + V(0, i == Prints - 1 ? .032 : .006, 0), yaw, 90))
            {
                // Runs -1, 1, -1 and so on. The sole is moved .09 aside before it is scaled by
                // this, so one step both mirrors the foot and puts it on its own side of the line.
                int side = i % 2 * 2 - 1;
                var sole = Paths.Rounded(
                    Paths.Flat(-.03, -.14, .04, -.14, .04, -.02, .065, .08, -.06, .1, -.005, -.02),
                    true
                );
                b.Patch(wet, sole.Moved(.09, 0).Scaled(side, 1));
                // From the big toe out, each is .002 smaller in radius and falls further back, by
                // 0, .003, .012 and .027.
                for (int toe = 0; toe < 4; toe++)
                    b.Patch(
                        wet,
                        Paths.Circle(.018 - toe * .002, 10).Moved(side * (.06 + toe * .03), .122 - toe * toe * .003)
                    );
            }
    }

    static void SteelDoor(Builder b)
    {
        Basin.DoorFrame(b);
        using (b.Group(pitch: 90))
        {
            // The outer edge stops .01 short of the frame, which leaves a seam. The inner one
            // overlaps the plate below by .01, so no gap shows there, and the rivets at .635 run
            // along the middle of this ring.
            b.Ring(Steel, .56, Basin.DoorRadius - .01, .09, .012);
            b.Ring(Hex(0x3c4454).Glossy(.4), 0, .57, .07);
            b.Around(16, 11, _ => b.Rivet(Brass, 0, .635, -.086, .024));
            b.Around(8, 22.5, _ => b.Box(Gunmetal, .06, .27, .03, .01).At(0, .43, -.075));
            b.Ring(Brass, .27, .305, .088);
            b.Sign(RubyRed, Sign.Cross, .3, 0, 0, -.07, .004);
            foreach (double x in new[] { -.22, .22 })
                b.Box(Brass, .12, .26, .06, .015).At(x, .72, -.085);
        }
    }

    /// <summary>Spread over the mattress with its collar toward the head and its sleeves over the sides.</summary>
    static void DroppedRobe(Builder b)
    {
        var silk = RubyRed.Glossy(.35) * .92;
        // Angles are in degrees, so 2600 per metre makes a fold about every .14. The last factor
        // shrinks from 1.37 at z = -.42 to .16 at z = .34, which smooths the cloth toward the
        // collar.
        static double Fold(double x, double z) => .03 + .007 * Sin(x * 2600 + z * 300) * (.7 - z * 1.6);
        // Trim laid through this rides .006 above the folds, so that the cloth does not swallow
        // it.
        Vector3 On(double x, double z) => V(x, Fold(x, z) + .006, z);
        b.Sheet(
            silk,
            28,
            12,
            (u, v) =>
            {
                // The waist is at z = .03, where the cloth is .34 wide; it widens to about .57 at
                // the hem and .4 at the collar. Points on the border drop to .002, so that the
                // sheet's edge rests on the mattress.
                double z = -.42 + v * .76,
                    x = (u - .5) * (.34 + Math.Abs(z - .03) * (z < .03 ? .5 : .2));
                return V(x, u is 0 or 1 || v is 0 or 1 ? .002 : Fold(x, z), z);
            }
        );
        foreach (int side in Props.Sides)
        {
            Vector3 Sleeve(double u, double v)
            {
                // Stays 0 until u = .55, where the sleeve leaves the mattress, then grows to 1 at
                // the cuff. Its square bends the cloth down, by .2 at the end.
                double over = Math.Max(0, u - .55) / .45;
                return V(
                    side * (.15 + .2 * Math.Min(u / .55, 1) + .05 * Sin(over * 90)),
                    .022 + .006 * Sin(v * 700) - .2 * over * over,
                    .33 - u * .13 - v * (.17 + u * .12)
                );
            }
            b.Sheet(silk * .92, 12, 8, Sleeve);
            // Takes its points from Sleeve at u = 1, so the cuff follows any change to the
            // sleeve's shape.
            b.Tube(Mustard, .009, [.. Enumerable.Range(0, 9).Select(i => Sleeve(1, i / 8.0))]);
            b.Rod(Ink, .017, On(0, .335), On(side * .075, .315), On(side * .04, .18), On(-side * .02, .04));
            b.Tube(
                Mustard,
                .01,
                Paths.Rounded([On(0, .03), On(side * .07, -.06), On(side * .04, -.15), On(side * .11, -.24)])
            );
        }
        b.Cushion(Mustard, .37, .035, .05).At(0, .035, .03);
        b.Ball(Mustard * .9, .026).At(0, .05, .03);
    }

    static void Lid(Builder b)
    {
        b.Rod(Brass, .022, V(-.12, 0, 0), V(.12, 0, 0));
        // The lid has two faces, back to back: pitch 90 makes the upper one, with the thicker rim,
        // and -90 the underside, which is seen once the lid is up.
        foreach (int pitch in new[] { 90, -90 })
            using (b.Group(0, .012, -.35, pitch: pitch))
            {
                b.Ring(Brass, .3, .35, pitch > 0 ? .03 : .012);
                b.Ring(Enamel, 0, .305, .01);
                b.Ring(Cream, 0, .17, .014);
                b.Sign(Petrol, Sign.Drop, .22, 0, 0, -.014, .004);
            }
        b.Rod(
            Brass,
            .012,
            Paths.Bent(.03, V(-.08, .03, -.63), V(-.08, .09, -.65), V(.08, .09, -.65), V(.08, .03, -.63))
        );
    }

    static void ReleasePanel(Builder b)
    {
        b.Plate(Enamel, Brass, .8, .82);
        b.Row(
            3,
            .24,
            i => b.Sign(Cream.Glowing(.5), new[] { Sign.Gate, Sign.Bed, Sign.Bath }[i], .18, 0, .26, -.035, .006)
        );
        // DoorLamps puts its balls with the same spacing and height, so change both or the lamps
        // leave their rings. The ring below is centred at -.19, where the button sits.
        b.Row(3, .24, _ => b.Ring(Brass, .04, .058, .05).At(0, .09, 0));
        b.Ring(Mustard, 0, .18, .045).At(0, -.19, 0);
    }

    static void DoorLamps(Builder b, Paint lamp) => b.Row(3, .24, _ => b.Ball(lamp, .042).At(0, .09, -.04));

    /// <summary>Stops drawing the water once it has sunk below the floor.</summary>
    sealed class Ebb : Component
    {
        /// <summary>
        /// In scene units, like Node.Position, and not in metres like Basin.Floor.
        /// </summary>
        public required float Bottom { get; init; }

        /// <summary>
        /// Needs a Model on the node it is added to. As it is set afresh each frame, the water
        /// shows again if it is ever moved back above the floor.
        /// </summary>
        public override void OnEveryFrame() => Node.Get<Model>()!.Enabled = Node.Position.Y > Bottom;
    }
}
