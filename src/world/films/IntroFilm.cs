/*
 * Schedules a 46-second film across five sets. The constructor lays down sound, fades, cuts and
 * movement once, in seconds from the film's start; what must be worked out as time passes is left
 * to the Drive callbacks. Briefing, Tail and Stakeout each build the sets they show, cut to them
 * and add their movement to the shared Action, while the constructor cuts to the exterior between
 * the last two. Stakeout hands its porch to RubyGoesIn, so Ruby's moments there must agree with
 * the aim points in Watched. Following supplies the cameras that track something moving.
 */
namespace Zenmark.World;

/// <summary>The opening film: the Chief's briefing, the tail along the coast, and Ruby going in at her door.</summary>
[Film(SceneIntro.FilmName)]
public sealed class IntroFilm : Screenplay
{
    // Moments that the soundtrack keeps to as well.
    public const float Seconds = 46,
        FirstTurn = 5.6f,
        TurnInterval = .6f,
        CoverShuts = 35.6f,
        KeyLands = 39.1f,
        DoorShuts = 42;

    /// <summary>
    /// Moments in seconds, rising and within Seconds. A new array is built at each read, so a
    /// caller that changes its copy alters nothing here.
    /// </summary>
    public static float[] SubtitleTimes => [1, 5.5f, 10, 14, 18.5f, 23, 28.5f, 33, 37.5f, 41, 44.5f];

    /// <summary>Where the binoculars point on the porch, as x and y, with their field of view as z.</summary>
    static readonly (float At, Vector3 To)[] Watched =
    [
        (34, V(1.1, 1.3, 14)),
        (35, V(1.45, 1.25, 9.5)),
        (36.2f, V(1.4, 1.25, 9.5)),
        (38.3f, V(-1.25, 1.05, 10)),
        (39.5f, V(-1.35, .95, 9.5)),
        (41, V(0, 1.2, 15)),
    ];

    static readonly Drawing Binoculars = new(
        1600,
        900,
        pen =>
        {
            // Each eyepiece is cut from the same darkness, a little smaller at each pass, which softens its rim.
            for (int pass = 0; pass < 12; pass++)
            {
                const float Apart = 270;
                // The eyepiece centres lie 540 apart, so circles of radius 395 or more overlap.
                // The waist is the angle at which they meet on the centre line, about 47 degrees
                // for 395. Leaving that much out of each arc joins the two into one outline
                // without the overlap; a radius below Apart would give no angle at all.
                float radius = 395 + pass * 4,
                    waist = MathF.Acos(Apart / radius) * Maths.ToDegrees;
                var left = Paths.Arc(800 - Apart, 450, radius, radius, waist, 360 - waist, 90);
                var right = Paths.Arc(800 + Apart, 450, radius, radius, waist - 180, 180 - waist, 90);
                // The opening grows by 4 a pass while the opacity rises from 1/12 to 1. With
                // ordinary blending that makes an even ramp: the innermost ring is darkened once,
                // to 1/12, the next to 2/12, and beyond the widest opening the last pass covers
                // completely.
                pen.Fill(
                    pen.Sheet - Outline.Polygon(left.Concat(right).Select(p => new Vector2(p.X, p.Y))),
                    Colour.Hex(0x06070e, 1f / (12 - pass))
                );
            }
            for (int tick = -6; tick <= 6; tick++)
                pen.Fill(Outline.Box(799 + tick * 34, 690, 2, tick % 3 == 0 ? 22 : 10), Colour.Hex(0xf0e2c8, .55f));
        }
    );

    public IntroFilm()
        : base(Seconds)
    {
        Cue(0, new Sfx("exterior/Intro"));
        FadeIn(0, 1.6);
        Briefing();
        Dip(18, .9);
        Tail();
        Cut(
            28,
            new ExteriorSet(atDusk: true),
            new(V(-44, 6, -50), V(-7, 11, 0), 35),
            ExteriorSet.FromTheSea,
            new(V(-19, 19, -38), V(-2, 17.5, 0), 33)
        );
        Dip(34, .4);
        Stakeout();
        FadeOut(44.2, 1.2);
    }

    void Briefing()
    {
        var office = new BriefingSet();
        Cut(
            0,
            office,
            new(V(-.75, 1.3, -1.35), V(-.15, .85, .1), 38),
            new(V(-.4, 1.42, -1), V(-.12, .77, -.08), 36),
            new(V(-.12, 1.58, -.76), V(-.1, .76, -.15), 40),
            new(V(-.09, 1.58, -.68), V(-.1, .76, -.17), 39)
        );
        foreach (var (i, photograph) in office.Photographs.Take(5).Index())
        {
            // Five photographs start at 5.6, 6.2, 6.8, 7.4 and 8 seconds. The last lies flat again
            // at 8.4, well before the cut at 10. The lift peaks halfway through the half-turn.
            float at = FirstTurn + i * TurnInterval;
            Action
                .Turn(photograph, (at, default), (at + .4f, V(0, 0, -180)))
                .Move(photograph, (at, default), (at + .2f, Metres(0, .11, 0)), (at + .4f, default));
        }

        Cut(
            10,
            office,
            new(V(-.35, 1.2, -1), V(.45, 1.36, 3), 40),
            new(V(0, 1.35, -.1), V(.48, 1.48, 3), 37),
            new(V(.25, 1.5, .55), V(.5, 1.52, 3), 36)
        );
        // The slides leave a gap of .2 seconds, from 13.95 to 14.15, in which the projection stays
        // lit with neither of them in it.
        Action.Show(office.Projection, 10).Show(office.GlovesSlide, 10.15f, 13.95f).Show(office.RubySlide, 14.15f);
    }

    void Tail()
    {
        const float From = 18,
            Overtake = 23,
            Until = 28,
            MetresPerSecond = 8;
        var road = new CoastRoadSet();
        Action.Drive(time =>
        {
            road.Car.LocalPosition = Car(time) * UnitsPerMetre;
            // The heading comes from the car's places .1 seconds before and after, 1.6 m of road
            // in all, so it follows the bends. The road must therefore answer slightly outside the
            // stretch that is filmed.
            road.Car.LocalRotation = Rotations.Looking(Car(time + .1) - Car(time - .1));
        });
        Cut(
            From,
            road,
            Following(
                From,
                Overtake,
                (time, share) =>
                    new(
                        CoastRoadSet.At(Along(time) - 17 + 8.5 * share, .4, 3.4 - 2 * share),
                        Car(time) + V(-1.2, 1, 0),
                        38
                    )
            )
        );
        Cut(
            Overtake,
            road,
            Following(
                Overtake,
                Until,
                (time, share) =>
                    new(
                        CoastRoadSet.At(
                            Along(time) - 3.2 - 7 * share * share,
                            5.2 - 3 * share,
                            1.3 + 1.8 * share * share
                        ),
                        Car(time) + V(-.6 - share, .6, .5),
                        40
                    )
            )
        );

        // Distance along the road in metres: 12 at the first cut, 52 at the second and 92 at the
        // end. Car and both cameras start from it, so a change of speed moves them together.
        static double Along(double time) => 12 + (time - From) * MetresPerSecond;
        static Vector3 Car(double time) => CoastRoadSet.At(Along(time), 1.3, 0);
    }

    /// <summary>She locks the keypad's cover, drops its key into the pot plant and shuts the doors behind her.</summary>
    void RubyGoesIn(DoorwaySet porch)
    {
        // The builder's callback fills this in, which the compiler cannot see; it has to have run
        // before Ruby performs below.
        Ruby ruby = null!;
        Builder.Model("Ruby", porch.Root, b => ruby = new(b));
        Vector3 atKeypad = Metres(1.2, 0, -.7),
            atPot = Metres(-.95, 0, -1.1);
        // Naming atPot twice holds her still from 38.1 to 39.4 while the key drops. The yaw runs
        // on past 360 on purpose: from 268 to 410 she keeps turning the same way through 142
        // degrees, where 50 would swing her back through 218.
        ruby.Perform(Action, (34, RubyAct.Reach), (36.2f, RubyAct.Walk), (38.1f, RubyAct.Reach), (39.4f, RubyAct.Walk))
            .Move(
                ruby.Node,
                Glide.Linear,
                (36.2f, atKeypad),
                (38.1f, atPot),
                (39.4f, atPot),
                (40.1f, Metres(-.15, 0, -.5)),
                (41.8f, Metres(.1, 0, 1.6))
            )
            .Turn(
                ruby.Node,
                (36, V(0, 25, 0)),
                (36.5f, V(0, 260, 0)),
                (39.2f, V(0, 268, 0)),
                (39.7f, V(0, 410, 0)),
                (40.3f, V(0, 365, 0))
            );
        // The cover is down at 35.3, when the key appears in the lock, and the lock turns from
        // 35.6 to 36. The key vanishes at 36.1, just as its double appears in her hand.
        Action
            .Turn(porch.Keypad.Cover, (34.6f, V(0, 120, 0)), (35.3f, default))
            .Turn(porch.Keypad.Lock, (CoverShuts, V(0, 0, -90)), (CoverShuts + .4f, default))
            .Show(porch.Keypad.Key, 35.3f, 36.1f);

        var held = Builder.Model("Key", ruby.RightHand, Key);
        held.LocalPosition = Metres(0, -.16, 0);
        var falling = Builder.Model("Key", porch.Root, Key);
        Action
            .Show(held, 36.1f, KeyLands - .45f)
            .Show(falling, KeyLands - .45f, KeyLands)
            .Drive(time =>
            {
                // A third key takes over from the hand at 38.65. Squaring the share makes it
                // gather speed: halfway through the time it has gone a quarter of the way.
                // Position is used rather than LocalPosition because the two keys hang from
                // different parents.
                float share = Maths.Progress(KeyLands - .45f, KeyLands, time);
                falling.Position = Vector3.Lerp(
                    held.Position,
                    DoorwaySet.PotAt * UnitsPerMetre + Metres(0, .55, -.14),
                    share * share
                );
                falling.LocalEuler = V(0, 0, share * 260);
            });

        // The leaves swing opposite ways and stand open from 40.4 to 41.3, which has to cover her
        // walk through between them.
        foreach (var (leaf, yaw) in new[] { (porch.DoorLeft, -80), (porch.DoorRight, 80) })
            Action.Turn(leaf, (39.5f, default), (40.4f, V(0, yaw, 0)), (41.3f, V(0, yaw, 0)), (DoorShuts, default));

        static void Key(Builder b)
        {
            using (b.Group(scale: 1.5))
                b.Key(Brass.Glowing(2));
        }
    }

    /// <summary>Shots so close together that the camera keeps pace with something that moves.</summary>
    static Shot[] Following(double from, double until, Func<double, double, Shot> shot)
    {
        // Both ends are included, so there are 201 shots, 25 ms apart over five seconds. The
        // callers pass the moment of their next cut as the end; the cast keeps the share from
        // being cut down to 0 by whole-number division.
        const int Legs = 200;
        return
        [
            .. Enumerable
                .Range(0, Legs + 1)
                .Select(i => shot(double.Lerp(from, until, (double)i / Legs), (double)i / Legs)),
        ];
    }

    void Stakeout()
    {
        const float PutsGlassesDown = 42.5f;
        var porch = new DoorwaySet();
        PrintsWordsOf(porch, SceneType.Doorway);
        foreach (var later in new[] { porch.Spill, porch.KeypadKey, porch.CouchKey, porch.Bulb })
            later.On = false;
        Cut(
            34,
            porch,
            Following(
                34,
                PutsGlassesDown,
                (time, _) =>
                {
                    // The aim reaches the pot at 38.3, .2 seconds after Ruby does, as a watcher's
                    // would. The sines add a slight tremor of the hands to the aim, while the eye
                    // itself stays put.
                    var aim = Clip.Sample(Watched, Glide.Eased, (float)time);
                    return new(
                        V(.2, 1.9, -13),
                        V(aim.X + .02 * Math.Sin(time * 2.3), aim.Y + .015 * Math.Sin(time * 3.1), -.5),
                        aim.Z
                    );
                }
            )
        );
        Overlay(Binoculars, 34, PutsGlassesDown);
        RubyGoesIn(porch);
        Dip(PutsGlassesDown, .4);

        var drive = new DriveSet();
        drive.Bulb.On = false;
        var eye = DriveSet.FromTheFoot.Eye;
        // Only the eye differs between the two shots, so the camera sinks .8 m and moves 3 m in
        // while its target and field of view hold, ending exactly on the set's own view.
        Cut(PutsGlassesDown, drive, DriveSet.FromTheFoot with { Eye = eye + V(0, .8, -3) }, DriveSet.FromTheFoot);
    }
}
