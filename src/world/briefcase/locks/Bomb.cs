/*
 * Builds the model of a bomb and hands out the nodes by which its ruin is shown. The constructor
 * does all the work: it lays the charges, tilts a deck over them, sets board, dials, wires, tube
 * and lamps on that deck, and last hangs the particle effects above. Nothing is broken at run
 * time: Staged builds a part afresh for each level of ruin and leaves only the first switched on,
 * so damage shows by switching one node off and another on. What looks the same at every level is
 * built once, outside the stages.
 */
namespace Zenmark.World;

/// <summary>The bomb: on a bed of charges, a circuit board, three dials under glass and a tube of pink liquid, each in its stages of ruin.</summary>
public sealed class Bomb
{
    /// <summary>
    /// The board, the glass and the liquid run from stage 0, whole, to stage 3. The models' sums
    /// are fitted to that range: a stage 4 would give the liquid a height of .235 - 4 * .066, which
    /// is below zero.
    /// </summary>
    const int Stages = 4;

    static readonly Paint Charge = 0xb5482e,
        Laminate = Hex(0x1f7a4a).Glossy(.5).Glowing(.12),
        Liquid = Hex(0xff3c9c).Glossy(.8).Glowing(1.1),
        Soot = 0x16121a,
        Splinter = Hex(0xe0f4f4).Glowing(.7);

    /// <summary>
    /// Each holds the whole of its part, base and stages alike, so it stays the same node whichever
    /// stage is showing.
    /// </summary>
    public readonly Node Charges,
        Board,
        Dials,
        Tube;

    /// <summary>What flashes when its part is hit.</summary>
    public readonly Node ChargesBase,
        BoardBase,
        DialsBase,
        TubeBase;
    /// <summary>
    /// The index is the stage. The first three arrays hold four nodes, but WireStages holds three,
    /// so its last index is 2.
    /// </summary>
    public readonly Node[] BoardStages,
        GlassStages,
        LiquidStages,
        WireStages;
    /// <summary>
    /// In order from left to right along the deck, seven in all.
    /// </summary>
    public readonly List<Node> Lamps = [];
    /// <summary>
    /// All six leave the constructor switched off; whoever shows the damage must turn them on.
    /// </summary>
    public readonly Particles Smoke,
        BoardSparks,
        Fire,
        BigSparks,
        SmallSparks,
        PinkSmoke;

    public Bomb(Builder b)
    {
        using (b.Part(out Charges))
        using (b.Part(out ChargesBase))
            Bed(b);

        using (b.Group(0, .235, .03, pitch: 62))
        {
            b.Plate(Ink, Gunmetal, 1.04, .44);
            // This group lasts to the end of the block, so everything down to the lamps is placed
            // from the deck's face. Out of the deck is toward negative z, which is why the depths
            // below are negative.
            using var deck = b.Group(z: -.036);
            using (b.Part(out Board, -.345))
            {
                using (b.Part(out BoardBase))
                    Circuit(b);
                BoardStages = Staged(b, Stages, Components);
            }
            using (b.Part(out Dials, y: .03))
            {
                using (b.Part(out DialsBase))
                    b.Extrude(Brass * .8, Paths.Rectangle(.36, .29, .03), .05, .005, Paths.Rectangle(.335, .265, .02));
                Instruments(b);
                GlassStages = Staged(b, Stages, Cover);
            }
            // The wires hang on the deck itself, outside the Dials node.
            WireStages = Staged(b, 3, Wiring);
            using (b.Part(out Tube, .345))
            {
                using (b.Part(out TubeBase))
                    Cradle(b);
                LiquidStages = Staged(b, Stages, Contents);
            }
            // The colours go round green, amber, red, so the seventh is green again. Taking 3 from
            // the index centres the row: it runs from -.138 to .138.
            for (int i = 0; i < 7; i++)
                Lamps.Add(
                    b.Indicator(
                        i % 3 == 0 ? GreenLamp
                            : i % 3 == 1 ? AmberLamp
                            : RedLamp,
                        .011,
                        (i - 3) * .046,
                        -.15
                    )
                );
        }

        // The effects stand outside the tilted group, so they keep the bomb's own upright axes.
        // This one shares the board's x of -.345, and the pink smoke shares the tube's.
        using (b.Group(-.345, .29, 0))
            (Smoke, BoardSparks, Fire) = (b.Smoke(0x484050, .3), b.Sparks(.6, rate: 1), Flames(b));
        using (b.Group(0, .27, -.12))
            (BigSparks, SmallSparks) = (b.Sparks(1, rate: 1), b.Sparks(.45, rate: 1));
        using (b.Group(.345, .32, 0))
            PinkSmoke = b.Smoke(Liquid, .3);
        // Without Prewarm an effect starts empty and builds up once it is switched on, rather than
        // appearing in full swing.
        foreach (var effect in new[] { Smoke, BoardSparks, Fire, BigSparks, SmallSparks, PinkSmoke })
            (effect.Prewarm, effect.Node.On) = (false, false);
    }

    /// <summary>
    /// Builds the model once for each stage, each under its own node, and returns the nodes in
    /// stage order.
    /// </summary>
    static Node[] Staged(Builder b, int count, Action<Builder, int> model)
    {
        var stages = new Node[count];
        for (int stage = 0; stage < count; stage++)
            using (b.Part(out stages[stage]))
            {
                // Seeding again at every stage gives each the same run of random numbers, so the
                // first cracks of a later stage take the same crooked turns as those of the one
                // before and the damage seems to grow.
                b.Seed(7);
                model(b, stage);
                b.Node.On = stage == 0;
            }
        return stages;
    }

    static void Bed(Builder b)
    {
        const double Radius = .04;
        b.Seed(1);
        // Thirteen sticks, then twelve in the hollows between them. With .082 between neighbours,
        // a stick in the upper row is .041 across and .069 up from the one below, about .0803
        // away, so sticks of radius .04 just clear each other.
        for (int layer = 0; layer < 2; layer++)
            b.Row(
                13 - layer,
                2 * Radius + .002,
                _ =>
                {
                    using var stick = b.Group(0, Radius + layer * .069, .32, pitch: -90);
                    // The paper, then the steel, are thinner but longer than the stick, so each
                    // shows only where it comes out at the end.
                    b.Disc(b.Vary(Charge), Radius, .64, .006, 14);
                    b.Disc(Paper * .7, Radius * .7, .643, 0, 10);
                    b.Disc(Steel, .008, .66, 0, 6);
                    b.Disc(Ink, Radius + .002, .04, 0, 14).At(0, .55, 0);
                }
            );
        b.Box(Ink, .96, .16, .2).At(0, .2, .14);
    }

    static void Circuit(Builder b)
    {
        var r = b.Seed(2);
        b.Extrude(Laminate, Paths.Rectangle(.28, .36, .012), .012, .003);
        b.Screws(Brass, .25, .33, -.012);
        for (int i = 0; i < 14; i++)
        {
            // Traces are .017 apart and step aside by .012, so one never reaches its neighbour
            // wherever the two bend. A bend ends at .095 at most and the end lies at .1 or beyond,
            // so no trace doubles back.
            double x = (i - 6.5) * .017,
                bend = r.Between(-.1, .08),
                end = r.Between(.1, .16);
            b.Tube(
                Mustard.Glowing(.25),
                .0018,
                V(x, -.16, -.012),
                V(x, bend, -.012),
                V(x + .012, bend + .015, -.012),
                V(x + .012, end, -.012)
            );
        }
    }

    /// <summary>With each stage more of the chips are knocked askew, then off, and the scorch spreads.</summary>
    static void Components(Builder b, int stage)
    {
        using var face = b.Group(z: -.014);
        // A scorch is placed by its number alone, so those of an earlier stage stay put and only
        // widen while two more join them.
        for (int burn = 0; burn < stage * 2; burn++)
            b.Patch(
                Soot,
                Paths
                    .Star(9, .03 + stage * .012, .018 + stage * .007)
                    .Moved(.06 * Sin(burn * 140), .1 * Cos(burn * 100))
            );
        for (int i = 0; i < 9; i++)
        {
            // This comes to stage - i % 3, so the harm crosses the board by columns: 0 or less is
            // whole, 1 askew, more is gone. At stage 2 the left column is gone, the middle one
            // askew and the right one whole; at stage 3 only the right one is left, askew.
            int harm = stage - i * 4 % 3;
            if (harm > 1)
                continue;
            using var place = b.Group(
                (i % 3 - 1) * .08,
                (i / 3 - 1) * .105,
                pitch: harm > 0 ? 28 : 0,
                roll: harm > 0 ? 25 + i * 37 : 0
            );
            if (i % 2 == 0)
            {
                b.Box(Ink, .044, .07, .016, .003).At(0, 0, -.01);
                b.Box(Cream * .7, .02, .03, .002, 0).At(0, 0, -.018);
                for (int leg = -2; leg <= 2; leg++)
                    b.Box(Steel, .06, .005, .008, 0).At(0, leg * .013, -.005);
            }
            else
            {
                b.Disc(i % 4 == 1 ? Hex(0x3878d8) : Mustard, .02, .045, .004, 14).Turn(-90);
                b.Disc(Steel, .015, .047, 0, 12).Turn(-90);
            }
        }
    }

    static void Instruments(Builder b)
    {
        using var panel = b.Part("Instruments");
        b.Extrude(Petrol, Paths.Rectangle(.34, .27), .004);
        foreach (
            var (x, y, radius, reading) in new[]
            {
                (0, .04, .075, -70),
                (-.105, -.07, .048, 30),
                (.105, -.07, .048, -25.0),
            }
        )
            using (b.Group(x, y, -.004))
            {
                b.Ring(Steel, radius * .88, radius, .022);
                b.Ring(Cream.Glowing(.2) * .8, 0, radius * .9, .012);
                // Marks 2 and 3 of the twelve are red on every dial, and all sizes go by the
                // radius, so the small dials are the large one shrunk.
                b.Around(
                    12,
                    0,
                    i => b.Box(i is 2 or 3 ? Red : Print, radius * .07, radius * .2, .002, 0).At(0, radius * .7, -.012)
                );
                b.Extrude(Red, Paths.Mirrored(radius * .07, -radius * .15, .001, radius * .72), .016).Turn(z: reading);
                b.Ball(Ink, radius * .12).At(0, 0, -.014);
            }
    }

    static void Cover(Builder b, int stage)
    {
        using var pane = b.Group(z: -.046);
        // Used only from stage 2 on, as at stage 0 both radii are negative. They are .07 and .036
        // at stage 2, and .115 and .064 at stage 3.
        var hole = Paths.Star(7, .045 * stage - .02, .028 * stage - .02);
        b.Extrude(Glass.Clear(.05), Paths.Rectangle(.338, .268), .003, 0, stage > 1 ? [hole] : []);
        if (stage > 1)
            b.Tube(Splinter, .0014, hole.Moved(0, 0, -.003).Closed());
        else
            b.Sheen(.33, .26, .02);
        // Cracks start between the star's two radii, at .05 in stage 2 and .085 in stage 3, so
        // they seem to spring from the broken edge. They stop just inside the pane, whose half
        // sizes are .169 and .134.
        Cracks(b, stage * 6, from: stage > 1 ? .035 * stage - .02 : 0, across: .16, up: .128, _ => -.003);
    }

    /// <summary>Crooked lines that run out from a blow to the edge of an ellipse, on a surface of a given depth at each x.</summary>
    static void Cracks(Builder b, int count, double from, double across, double up, Func<double, double> depth)
    {
        for (int i = 0; i < count; i++)
        {
            // Turning by the golden angle drops each new crack into a gap left by the earlier
            // ones, so any count is spread evenly and none has to move when more are added.
            double bearing = i * 137.5;
            b.Tube(
                Splinter,
                .0011,
                [
                    .. Enumerable
                        .Range(0, 5)
                        .Select(step =>
                        {
                            // Each of the five points wavers by up to 9 degrees about the bearing
                            // while its distance grows evenly from the start to the ellipse.
                            double turn = bearing + b.Random.Between(-9, 9),
                                x = Sin(turn) * double.Lerp(from, across, step / 4.0);
                            return V(x, Cos(turn) * double.Lerp(from, up, step / 4.0), depth(x));
                        }),
                ]
            );
        }
    }

    /// <summary>Three wires loop along the foot of the deck. First one snaps, then all.</summary>
    static void Wiring(Builder b, int stage)
    {
        foreach (var (i, paint) in new[] { Red, Mustard, Hex(0x3878d8) }.Index())
        foreach (int side in Props.Sides)
        {
            // Each wire is two halves that meet at x = 0 while it is whole. At stage 1 only the
            // middle one is broken, its ends drawn back to x = -.09 and .09 and lifted off the
            // deck.
            bool snapped = stage == 2 || (stage == 1 && i == 1);
            var end = snapped ? V(side * (.06 + i * .03), -.2 + i * .03, -.09) : V(0, -.2 - i * .016, -.02);
            b.Rod(
                paint,
                .0055,
                Paths.Rounded([
                    V(side * (.26 + i * .04), -.165, -.01),
                    V(side * (.25 + i * .04), -.23 - i * .016, -.04),
                    V(side * .14, -.2 - i * .016, -.02),
                    end,
                ])
            );
            if (snapped)
                b.Ball(Copper, .007).At(end);
        }
    }

    static void Cradle(Builder b)
    {
        b.Extrude(Slate, Paths.Rectangle(.24, .37, .02), .01, .003);
        // One cap, turned over for the other end. Its rim begins .125 from the middle, just where
        // the glass stops.
        foreach (int end in new[] { 0, 180 })
            using (b.Group(z: -.065, roll: end))
            {
                b.Lathe(Steel, 20, 0, .125, .066, .125, .066, .155, .04, .172, 0, .172);
                b.Box(Brass, .17, .024, .06, .005).At(0, .14, .035);
            }
        foreach (int side in Props.Sides)
            b.Rod(Steel, .005, V(side * .078, -.14, -.04), V(side * .078, .14, -.04));
    }

    /// <summary>The tube cracks and drains, and its liquid spreads over the cradle.</summary>
    static void Contents(Builder b, int stage)
    {
        const double Radius = .058,
            Axis = -.065;
        b.Disc(Glass.Clear(.1), Radius, .25, 0).At(0, -.125, Axis);
        // The level falls from .235 through .169 and .103 to .037, with the foot held still, so
        // some liquid is left even at the last stage.
        b.Disc(Liquid, Radius - .007, .235 - stage * .066).At(0, -.125, Axis);
        // The depth follows the front of the round glass. Keeping x within nine tenths of the
        // radius keeps the root's argument above zero; a crack that ran wider than the radius
        // would give NaN.
        Cracks(
            b,
            stage * 4,
            from: 0,
            across: Radius * .9,
            up: .115,
            x => Axis - Math.Sqrt(Radius * Radius - x * x) - .002
        );
        // The drops lie at least .06 to either side, outside the glass of radius .058, and low on
        // the cradle plate.
        for (int drop = 0; drop < stage * 4; drop++)
            b.Egg(Liquid, b.Random.Between(.015, .04), b.Random.Between(.03, .08), .008)
                .At(b.Random.Pick(-1, 1) * b.Random.Between(.06, .105), b.Random.Between(-.16, .04), -.011);
    }

    static Particles Flames(Builder b)
    {
        // Ember particles made over into flames, spread across a flat patch over the board.
        var flames = b.Embers(.4);
        (flames.Size, flames.Lifetime, flames.Speed, flames.Growth) = ((.2f, .34f), (.45f, .8f), (.5f, .9f), .2f);
        flames.Area = V(.35, .05, .35);
        return flames;
    }
}
