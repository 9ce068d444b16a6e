using static Zenmark.World.TheFinalBlowSet;

namespace Zenmark.World;

// Ruby's rescue by the handler's submarine, and the jetpack's last flight into its tower.
public sealed partial class TheFinalBlowLayout
{
    public const float RubySavedSeconds = 50,
        TheFinalBlowSeconds = 22;

    /// <summary>A slot every 3 s from 2 s: Ruby's call, the sub rising, the handler's scolding, her wave, her orders.</summary>
    public static readonly float[] RubySavedTimes = [.. Enumerable.Range(0, 16).Select(i => 2f + 3 * i)];

    /// <summary>When Zenmark's five lines of the final blow are spoken.</summary>
    public static readonly float[] FinalBlowLines = [1, 5, 9, 14, 18];

    public const float Bulges = 8,
        Rises = 11,
        Surfaced = 19,
        Swims = 20,
        Aboard = 27.5f,
        WavesFromDeck = 29,
        Climbs = 31.2f,
        GoesBelow = 33,
        Dives = 36;

    public const float Bursts = 3.4f,
        OverTheSea = 5,
        Strikes = 11,
        RaftsOut = 15,
        ChaseEnds = Strikes - 1.6f;

    static readonly Vector3 Dived = V(0, -3.3, 0);

    static Vector3 U(Vector3 metres) => metres * Space.UnitsPerMetre;

    /// <summary>
    /// At dusk Ruby wades out into the surf and calls her handler on her wrist. The bay bulges and a black submarine
    /// three times the size of hers rises out of it; the handler scolds her over its loudspeaker while she swims out,
    /// climbs aboard and waves back at the beach, and then gives her new orders: Vellis by morning. The sub settles
    /// until only its tower shows, and lies there.
    /// </summary>
    void RubySaved()
    {
        var ruby = set.Ruby;
        var sub = set.BigSub.LocalPosition;
        var bulge = set.Bulge.LocalPosition;
        var surf = RubyInSurf;
        var hull = BigSubAt + V(-9, -.9, -3.8);
        var deck = BigSubAt + V(-7, 3.3, -1.4);
        var tower = TowerAt + V(0, 3.3 + TowerHeight, 0);
        var ladder = TowerAt + V(LadderX, 3.3, -1.72);

        var clip = Cutscene(
                SceneTheFinalBlow.RubySavedCutscene,
                RubySavedSeconds,
                [
                    new(0, surf + V(-2.6, 1.4, -4.2), surf + V(0, 1.2, 0), 40),
                    new(Bulges - .5, surf + V(-2.2, 1.3, -3.6), surf + V(.2, 1.3, 0), 38),
                    new(Bulges, OnTheSand.Eye + V(0, .2, 0), BigSubAt + V(-2, 1, 0), 34, Cut: true),
                    new(Surfaced, OnTheSand.Eye + V(.4, .4, .6), BigSubAt + V(-2, 4, 0), 40),
                    new(Swims, surf + V(-3.2, 1.6, -3.8), surf + V(1.6, .6, 6), 36, Cut: true),
                    new(Aboard - .5, surf + V(-2.4, 1.7, -3), hull + V(0, 1, 0), 22),
                    // From off to the left, so that she stands clear of the tower on the cliffs beyond.
                    new(Aboard, V(-4.2, 1.6, -2), deck + V(0, .9, 0), 7.5, Cut: true),
                    new(GoesBelow + 1, V(-3.6, 1.7, -2.2), tower + V(0, -1, 0), 10),
                    new(Dives, OnTheSand.Eye, BigSubAt + V(-2, 2, 0), 36, Cut: true),
                    new(RubySavedSeconds, OnTheSand.Eye + V(.2, 0, .8), BigSubAt + V(-2, 1, 0), 34),
                ]
            )
            .Show(ruby.Node, 0, GoesBelow)
            .Show(set.Bulge, Bulges - .5f, Rises + 3)
            .Show(set.Cascade, Rises + 1.5f, Surfaced + 2.5f)
            .Show(set.HullFoam, Surfaced - .5f, Dives + 2)
            .Show(set.TowerFoam, RubySavedSeconds - 2.5f)
            .Move(
                ruby.Node,
                Glide.Linear,
                (0, U(surf + V(-.6, 0, -1.4))),
                (2, U(surf)),
                (Swims, U(surf)),
                (Swims + 1, U(surf + V(0, -.8, 1.2))),
                (Aboard - .6f, U(hull)),
                (Aboard, U(deck)),
                (WavesFromDeck + 1.6f, U(deck)),
                (Climbs, U(ladder)),
                (GoesBelow - .9f, U(ladder + V(0, TowerHeight - .5, .15))),
                (GoesBelow - .5f, U(tower + V(0, -.2, 0))),
                (GoesBelow, U(tower + V(0, -1.4, 0)))
            )
            .Turn(
                ruby.Node,
                (0, V(0, 0, 0)),
                (Swims, V(0, 10, 0)),
                (Aboard, V(0, 180, 0)),
                (WavesFromDeck + 1.6f, V(0, 90, 0)),
                (Climbs, V(0, 0, 0))
            )
            .Move(set.Bulge, (0, bulge), (Bulges, bulge), (Rises + 1, bulge + U(V(0, 1.6, 0))), (Rises + 3, bulge))
            .Move(
                set.BigSub,
                (0, sub),
                (Rises, sub),
                (Surfaced, sub with { Y = 0 }),
                (Dives, sub with { Y = 0 }),
                (RubySavedSeconds, sub with { Y = U(Dived).Y })
            );
        // The sea answers her from her first stride into the surf until she is hauled onto the hull.
        var wading = set.RubyWading;
        clip.Drive(time => wading.Follow(ruby.Node, 0, time < Aboard - .6f, time));
        ruby.Perform(
            clip,
            (0, RubyAct.Walk),
            (2, RubyAct.Talk),
            (Swims, RubyAct.Run),
            (Aboard, RubyAct.Stand),
            (WavesFromDeck, RubyAct.Wave),
            (WavesFromDeck + 1.6f, RubyAct.Walk)
        );

        // The tower lies above the water, rocking a little on the swell, until it is struck.
        var dived = sub with
        {
            Y = U(Dived).Y,
        };
        Animator
            .Add(SceneTheFinalBlow.BigSubDive, 6, loops: true)
            .Show(set.TowerFoam)
            .Move(set.BigSub, (0, dived), (3, dived + U(V(0, .15, 0))), (6, dived))
            .Turn(set.BigSub, (0, V(0, 0, 0)), (3, V(0, 0, .6)), (6, V(0, 0, 0)));
    }

    /// <summary>
    /// The pack bursts out of the dune, rights itself and skims off over the waves, low and fast, straight into the
    /// submarine's tower; a thud, a gout of flame and smoke, and two tiny orange rafts bob out round the stricken hull.
    /// </summary>
    void TheFinalBlow(TheFinalBlowDialogueEvent relay)
    {
        var pack = set.Pack.LocalPosition;
        var tilt = set.PackTilt.LocalEuler;
        var sub = set.BigSub.LocalPosition with { Y = U(Dived).Y };
        var tower = TowerAt + V(0, 3.3 + Dived.Y + 3, -1.4);
        var clip = Cutscene(
                SceneTheFinalBlow.TheFinalBlowCutscene,
                TheFinalBlowSeconds,
                [
                    new(0, PackAt + V(1.4, 1.0, -2.4), PackAt, 42),
                    new(Bursts, PackAt + V(1.6, 1.1, -2.6), PackAt + V(0, .6, 0), 46),
                    new(OverTheSea - .1, PackAt + V(1.8, 1.4, -2.8), PackAt + V(.6, 2.2, 3), 50),
                    // Over the sea the camera rides along with the pack (see Chase), then cuts back to the sand
                    // to see it strike.
                    new(OverTheSea, OnTheSand.Eye + V(0, .3, 0), V(0, 1.6, 8), 44, Cut: true),
                    new(ChaseEnds, OnTheSand.Eye + V(.1, .3, .3), tower + V(-.6, -.4, -3), 24, Cut: true),
                    new(Strikes - .3, OnTheSand.Eye + V(.2, .3, .4), tower, 20),
                    new(RaftsOut, OnTheSand.Eye + V(.2, .4, .5), tower + V(-3, -2, -6), 30),
                    new(TheFinalBlowSeconds, OnTheSand.Eye + V(.3, .4, .8), tower + V(-3, -2.5, -6), 28),
                ]
            )
            // Ruby is below in the big submarine by now.
            .Show(set.Ruby.Node, 0, 0)
            .Show(set.RubyWading.Node, 0, 0)
            .Show(set.TowerFoam)
            .Show(set.Flames, Bursts, Strikes)
            .Show(set.Pack, 0, Strikes)
            .Show(set.Rafts, RaftsOut)
            .Move(set.Pack, (0, pack), (Bursts, pack), (Bursts + .8f, pack + U(V(0, 2.2, 0))))
            .Turn(
                set.PackTilt,
                (0, tilt),
                (Bursts, tilt),
                (Bursts + .3f, tilt + V(0, 0, 8)),
                // Rights itself as it climbs, then tips nose first, its jets astern.
                (Bursts + .8f, V(10, 0, 0)),
                (OverTheSea + .4f, V(80, 0, 0)),
                (Strikes, V(85, 8, 0))
            )
            .Move(set.BigSub, (0, sub), (Strikes, sub), (TheFinalBlowSeconds, sub + U(V(0, -.8, 0))))
            .Turn(set.BigSub, (0, V(0, 0, 0)), (Strikes, V(0, 0, 0)), (TheFinalBlowSeconds, V(0, 0, -6)))
            .Move(
                set.Rafts,
                (RaftsOut, set.Rafts.LocalPosition),
                (TheFinalBlowSeconds, set.Rafts.LocalPosition + U(V(-2, 0, -3)))
            )
            .Show(set.BlastSand.Node, Bursts, Bursts + 3)
            .Show(set.Wake.Node, OverTheSea, Strikes)
            .Show(set.Blast.Node, Strikes, Strikes + 4)
            .Show(set.Smoke.Node, Strikes + .2f)
            .Show(set.TowerFire, Strikes + .1f)
            .Do(Bursts, set.BlastSand.Play)
            .Do(Strikes, set.Blast.Play);
        Flight(clip, pack + U(V(0, 2.2, 0)), U(tower));
        foreach (var (i, at) in FinalBlowLines.Index())
            clip.Do(at, () => relay.ShowDialogue(i + 1));
    }

    /// <summary>The pack rides across the sea from the top of its climb in one unbroken sweep, low over the waves.</summary>
    void Flight(Clip clip, Vector3 climbed, Vector3 tower)
    {
        (float, Vector3)[] flight =
        [
            (Bursts + .8f, climbed),
            (OverTheSea + .4f, U(V(-.6, 1.5, 6))),
            (OverTheSea + 1.6f, U(V(.4, 1, 14))),
            (OverTheSea + 3.5f, U(V(2.4, .8, 26))),
            (Strikes, tower),
        ];
        clip.Drive(time =>
        {
            if (time >= Bursts + .8f)
                set.Pack.LocalPosition = Clip.Sample(flight, Glide.Flowing, time);
        });
        Chase(clip);
    }

    /// <summary>
    /// The camera flies beside the pack over the waves: first off its left flank as it passes, then swinging in behind
    /// it, so that the tower grows ahead of it.
    /// </summary>
    void Chase(Clip clip)
    {
        var camera = CutsceneCamera;
        clip.Drive(time =>
        {
            if (time < OverTheSea || time >= ChaseEnds)
                return;
            float p = (time - OverTheSea) / (ChaseEnds - OverTheSea),
                swing = p * p * (3 - 2 * p);
            var pack = set.Pack.Position;
            var eye = Vector3.Lerp(U(V(-2.8, .3, 1.4)), U(V(-.9, .65, -3.2)), swing);
            var ahead = Vector3.Lerp(U(V(0, -.1, .5)), U(V(.3, -.35, 3.5)), swing * swing * swing);
            camera.Node.Position = pack + eye;
            camera.Node.LookAt(pack + ahead);
            camera.FieldOfView = 46 - 8 * swing;
        });
    }
}
