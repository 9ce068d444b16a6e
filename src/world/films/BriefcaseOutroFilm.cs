/*
 * Builds a 22-second film in its constructor: the wrecked case smokes, the floor falls in, the
 * hangar lid jumps, a file is shut, and the picture ends in a shaft. The helpers build models and
 * lay keys on the shared Action timeline, cutting at 0, 4, 7, 9 and 12; the constructor cuts to
 * the shaft at 14. Wreck and Collapse work on one room, Outside and Docket on one hangar, so what
 * one changes in its set is there for the other. Nodes captured in a Builder.Model callback are
 * null until that call has run, so their keys follow it.
 */
using static Zenmark.World.BriefcaseSet;

namespace Zenmark.World;

/// <summary>The end of chapter 3: the wrecked bomb takes out the floor, and Ruby closes a file too soon.</summary>
[Film(SceneBriefcaseOutro.FilmName)]
public sealed class BriefcaseOutroFilm : Screenplay
{
    // Moments that the soundtrack keeps to as well.
    public const float Seconds = 22,
        Blast = 4,
        Bulges = 7.3f,
        FileShuts = 9.9f,
        Leaves = 12,
        Falls = 14;

    /// <summary>
    /// Each read makes a new array, so a caller that alters its copy changes no other.
    /// </summary>
    public static float[] SubtitleTimes => [1, 4, 8, 11, 14];

    /// <summary>
    /// Coughs must lie more than .18 apart, the length of one jolt, or the wreck's keys would run
    /// out of order. The last settles at 3.58, before the wreck is hidden at Blast.
    /// </summary>
    public static float[] Coughs => [.5f, 1.9f, 2.9f, 3.4f];

    public BriefcaseOutroFilm()
        : base(Seconds)
    {
        Cue(0, new Sfx("briefcase/Outro"));
        FadeIn(0, .5);
        var room = new BriefcaseSet();
        PrintsWordsOf(room, SceneType.Briefcase);
        // With the set's own animator off, its parts are left to the poses and keys given here.
        room.Animator.Enabled = false;
        Wreck(room);
        Collapse(room);
        var hangar = new HangarSet();
        Outside(hangar);
        Docket(hangar);

        var shaft = new ShaftSet();
        shaft.Falls(Action, Falls);
        Cut(
            Falls,
            shaft,
            new(V(.2, 3, -.6), V(0, 0, 0), 52),
            new(V(.3, .55, -1), V(0, .1, 0), 42),
            new(V(-.15, .22, -.8), V(0, .12, 0), 40),
            new(V(-.1, .5, -.6), V(0, -1.4, 0), 52),
            new(V(0, .5, -.3), V(0, -6, 0), 60)
        );
        Dip(Falls, .4);
        // The picture is dark from 20.3, which leaves 1.7 seconds before the film ends.
        FadeOut(19.4, .9);
    }

    void Wreck(BriefcaseSet room)
    {
        Bomb bomb = null!;
        var wreck = Builder.Model("Wreck", room.Case.Explosives, b => bomb = new(b));
        room.Case.Shell.On = false;
        // The first stage goes off before the last comes on, so a list with a single stage would
        // still end up showing it.
        foreach (var stages in new[] { bomb.BoardStages, bomb.GlassStages, bomb.LiquidStages, bomb.WireStages })
            (stages[0].On, stages[^1].On) = (false, true);
        bomb.Smoke.Node.On = bomb.SmallSparks.Node.On = true;
        // The main spot goes 30% of the way to red and the others 80%, so the case keeps more of
        // its own colour than the room around it.
        foreach (var light in room.Lights)
            (light.Colour, light.Intensity) = (
                Colour.Lerp(light.Colour, RedLamp, light == room.MainSpot ? .3f : .8f),
                light.Intensity * .55f
            );

        // The puff is built under the wreck, so it jolts with the wreck and is hidden with it at
        // Blast.
        using (var b = new Builder(wreck))
        using (b.Group(.345, .3, 0))
        {
            var puff = b.Puff(0xff80c0, .45);
            foreach (float at in Coughs)
            {
                Action.Do(at, puff.Play);
                Shake(at, .25, .004);
            }
        }
        // Each cough gives three keys: at rest, up .025 m after .06 s, and back at .18 s. The
        // cough at .5 thus peaks at .56 and is over at .68.
        Action
            .Show(wreck, 0, Blast)
            .Move(
                wreck,
                [
                    .. Coughs.SelectMany(at =>
                        new[] { (at, default), (at + .06f, Metres(0, .025, 0)), (at + .18f, Vector3.Zero) }
                    ),
                ]
            );
        Cut(0, room, new(V(.7, 2.4, 1.9), V(0, 1.72, 0), 36), new(V(-.25, 2.15, 1.15), V(-.12, 1.75, 0), 36));
    }

    /// <summary>Loose tiles take the place of the floor's inner rings, and drop away from the plinth outward.</summary>
    void Collapse(BriefcaseSet room)
    {
        // Fixed and loose tiles must cover the same rings. The point taken in ring 0 is half a
        // tile out on both axes, a sum of 1; in ring 4 the sum is 5, the largest the loop below
        // accepts.
        const int Rings = 5;
        for (int ring = 0; ring < Rings; ring++)
            Action.Show(room.FloorAt(Tile / 2, (ring + .5) * Tile), 0, Blast);

        var ruin = Builder.Model(
            "Ruin",
            room.Root,
            b =>
            {
                // Tile centres lie on halves, so |x| + |z| is a whole number from 1 to 5 and can
                // serve as the ring. Depth runs to 4.5, one row further on the camera's side than
                // on the far side.
                for (double x = -3.5; x < 4; x++)
                for (double z = -3.5; z < Rings; z++)
                    if (Math.Abs(x) + Math.Abs(z) is var ring and <= Rings)
                        using (b.Part(out var tile, x * Tile, 0, z * Tile))
                        {
                            // The box is .2 thick and sunk by .1, which leaves its top level with
                            // the floor at y = 0.
                            b.Box(
                                    ring % 2 == 0 ? BriefcasePaints.PaleTile : BriefcasePaints.DarkTile,
                                    Tile - .03,
                                    .2,
                                    Tile - .03,
                                    .016
                                )
                                .At(0, -.1, 0);
                            // Ring 1 lets go between 4.13 and 4.53 and ring 2 between 4.46 and
                            // 4.86, so neighbouring rings overlap a little while the fall still
                            // spreads outward.
                            Drop(
                                tile,
                                (float)(Blast + ring * .33 + b.Random.Between(-.2, .2)),
                                V(b.Random.Between(-70, 70), 20, b.Random.Between(-70, 70))
                            );
                        }

                // The column hangs from floor level down to -16, the depth of the pit's bottom, so
                // the plinth still stands on something once the tiles are gone.
                b.Box(BriefcasePaints.TechDark, 1.5, 16, 1.1, .05).At(0, -8, 0);
                b.Lathe(Slate, 8, 8, -.4, 4, -16, 0, -16);
                b.Disc(Hex(0xff70b8).Glowing(1.2), 4, .1).At(0, -15.8, 0);
                b.Bulb(Hex(0xff70b8), 40, 14, V(0, -5, 1.4));
                using (b.Group(y: Plinth.Height))
                {
                    b.Boulder(Ink, .4, .14);
                    var (smoke, cloud, sparks) = (b.Smoke(0xff80c0, 1.6), b.Puff(0xff90c8, 3), b.Sparks(3));
                    // Prewarmed, the smoke has already risen when the ruin first appears.
                    smoke.Prewarm = true;
                    Action.Do(Blast + .05f, cloud.Play).Do(Blast + .05f, sparks.Play);
                }
            }
        );
        // The ruin appears at the very moment the wreck and the fixed rings go. The cut and the
        // flash share that time and cover the exchange.
        Action.Show(ruin, Blast);
        Cut(
            Blast,
            room,
            new(V(.8, 2.7, 7.4), V(0, 1, 0), 50),
            new(V(.5, 2.5, 6), V(0, .2, 0), 52),
            new(V(.2, 1.9, 4.6), V(0, -1.6, 1), 54),
            new(V(0, -2, 3.4), V(0, -9, 1.6), 60)
        );
        Flash(Blast, 1);
        Shake(Blast, 2.8, .09);

        void Drop(Node tile, float at, Vector3 spin)
        {
            // The resting place is read at once, so the tile must already be in position when Drop
            // is called.
            var home = tile.LocalPosition;
            Action.Drive(time =>
            {
                // Until its time comes a tile has fallen for 0 seconds and stays home. Then it
                // hops, peaking about .11 m up after .18 s, passes floor level at .35 s and is 2.2
                // m down after 1 s.
                float gone = Math.Max(0, time - at);
                (tile.LocalPosition, tile.LocalEuler) = (home + Metres(0, gone * (1.2 - 3.4 * gone), 0), spin * gone);
            });
        }
    }

    void Outside(HangarSet hangar)
    {
        Cut(7, hangar, new(V(5.5, 1.2, -12), V(0, 1.9, -1), 42), new(V(3.8, 1.5, -11.2), V(0, 2, -1), 42));
        // The lid's keys are whole positions, not offsets, so each is added to this resting place.
        var lid = hangar.Lid.LocalPosition;
        hangar.Lid.LocalEuler = default;
        hangar.Gas.LocalPosition = Metres(0, 1.1, -1.2);
        // The glowing slab reaches from .15 below the rim to .35 above it, so it fills the gap
        // that opens under the lid.
        var seam = Builder.Model(
            "Seam",
            hangar.Root,
            b => b.Box(Hex(0xff70b8).Glowing(3), 9.5, .5, 6.6, 0).At(0, HangarSet.Rim + .1, 0)
        );
        foreach (var cloud in hangar.Gas.FindAll<Particles>())
            (cloud.Rate, cloud.Prewarm) = (3, true);
        // Lift and stretch share their key times. A change to one list needs the same change in
        // the other, or the lid will swell out of step with its jump.
        Action
            .Show(hangar.Gas, Bulges, 9)
            .Show(seam, Bulges)
            .Move(
                hangar.Lid,
                (Bulges, lid),
                (Bulges + .15f, lid + Metres(0, .35, 0)),
                (Bulges + .6f, lid + Metres(0, .08, 0)),
                (Bulges + .8f, lid + Metres(0, .16, 0)),
                (9, lid + Metres(0, .1, 0))
            )
            .Scale(
                hangar.Lid,
                (Bulges, Vector3.One),
                (Bulges + .15f, V(1.04, 1.9, 1.02)),
                (Bulges + .6f, V(1, 1.15, 1)),
                (Bulges + .8f, V(1.01, 1.4, 1)),
                (9, V(1, 1.3, 1))
            );
        Shake(Bulges, .8, .06);
    }

    /// <summary>Zenmark's file is shut and put aside. The next lies under it.</summary>
    void Docket(HangarSet hangar)
    {
        // These are constants because Dossier is a static local function, which can use local
        // constants but not local variables.
        const double Width = .25,
            Height = .33;
        var desk = HangarSet.GantryAt + V(.8, 1.05, .3);

        // The gantry's lamps would burn out the paper.
        foreach (var lamp in hangar.Root.FindAll<Light>().Where(lamp => lamp.Node.Position.Z / UnitsPerMetre < -10))
            Action.Value(
                power => lamp.Intensity = power,
                Glide.Stepped,
                (0, lamp.Intensity),
                (9, lamp.Intensity * .08f),
                (Leaves, lamp.Intensity)
            );

        Node file = null!,
            cover = null!,
            hand = null!;
        Builder.Model(
            "Lectern",
            hangar.Root,
            b =>
            {
                b.Disc(Brass, .03, 1).At(desk - V(0, 1.05, 0));
                b.Spot(Lamplight, 1, 2.5, desk + V(.25, .8, -.35), desk, 40, shadow: true);
                // This tilt holds to the end of the callback. Within it, smaller z is nearer the
                // reader: Vellis's file at -.003 lies under Zenmark's at -.016.
                using var top = b.Group(desk, pitch: 65);
                b.Box(Walnut, .8, .5, .04).At(0, 0, .022);
                b.Box(Petrol, .72, .42, .004, 0);
                using (b.Group(.13, 0, -.003, roll: 3))
                    Dossier(b, Sitter.Vellis);
                using (b.Part(out file, .13, 0, -.016))
                {
                    Dossier(b, Sitter.Zenmark);
                    // The cover's origin is on its left edge and its board is shifted right by
                    // half a width, so a turn about y swings it like a hinge.
                    using (b.Part(out cover, -Width / 2, 0, -.022))
                    {
                        b.Box(Mustard * .8, Width, Height, .003, 0).At(Width / 2, 0, 0);
                        b.Sign(RubyRed, Sign.Cross, .15, Width / 2, 0, -.002);
                        // The hand is a child of the cover, and so of the file; when the file
                        // slides aside, the hand goes along without keys of its own.
                        using (b.Part(out hand, Width - .06, -.21, -.03, roll: 10))
                        using (b.Group(yaw: 180))
                        {
                            b.Hand(RubyRed);
                            b.Limb(RubyRed, (0, .01, 0, .02), (0, -.15, .03, .03), (0, -.4, .12, .034));
                        }
                    }
                }
            }
        );
        var (lying, resting) = (file.LocalPosition, hand.LocalPosition);
        // The cover swings shut from 9.45 to 9.9, and only then does the hand come in. From 10.5
        // the file slides .36 m left, further than its .25 width, and bares the one beneath.
        Action
            .Turn(cover, (FileShuts - .45f, V(0, 176, 0)), (FileShuts, default))
            .Show(hand, FileShuts, 11.4f)
            .Move(hand, (FileShuts, resting + Metres(0, -.3, -.05)), (FileShuts + .4f, resting))
            .Move(file, (10.5f, lying), (11.2f, lying + Metres(-.36, 0, 0)));
        Cut(
            9,
            hangar,
            new(desk + V(0, .72, -.42), desk + V(.02, 0, 0), 36),
            new(desk + V(.12, .56, -.3), desk + V(.11, 0, 0), 36)
        );

        var ruby = HangarSet.GantryAt + V(0, 1.1, 0);
        Cut(Leaves, hangar, new(ruby + V(-.3, -.7, 6), ruby, 30), new(ruby + V(-.9, -.8, 7), ruby - V(.7, 0, 0), 32));
        // She sets off .3 s before the cut, so she is already under way when seen, and covers 2.3
        // in the 2.3 seconds up to Falls.
        hangar.Ruby.Perform(
            Action.Travel(hangar.Ruby.Node, (Leaves - .3f, default), (Falls, V(-2.3, 0, 0))),
            (0, RubyAct.Walk)
        );
        // Ruby stays hidden until now because the shots from 7 and 9 use this same hangar.
        Action.Show(hangar.Ruby.Node, Leaves);

        static void Dossier(Builder b, Sitter agent)
        {
            b.Box(Mustard * .7, Width, Height, .002, 0);
            using (b.Group(z: -.001))
                b.Note(Width - .03, Height - .03, 8);
            using (b.Group(0, .035, -.005, roll: -4))
                b.Photograph(agent, .19);
        }
    }
}
