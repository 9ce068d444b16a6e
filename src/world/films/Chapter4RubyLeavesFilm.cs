using static Zenmark.World.MechanicalBoxSet;

namespace Zenmark.World;

/// <summary>
/// Seen through the ferns on the rise: Ruby walks the jetty, steps down into the MARLIN and casts off; the motor
/// catches, the launch swings out across the inlet and slips behind the waterfall, and the water closes over its wake.
/// </summary>
[Film(SceneChapter4RubyLeaves.FilmName)]
public sealed class Chapter4RubyLeavesFilm : Screenplay
{
    // Moments that the soundtrack keeps to as well.
    public const float Seconds = 14,
        OnBoard = 4.6f,
        CastsOff = 5.9f,
        Starts = 7.0f,
        Behind = 12.6f;

    /// <summary>Where she stands at the wheel, in the launch's own metres.</summary>
    static readonly Vector3 AtTheWheel = V(.15, .5, -.1);

    static readonly (float At, Vector3 To)[] Course =
    [
        (0, BoatAt),
        (Starts + .3f, BoatAt),
        (8.6f, BoatAt + V(.15, 0, 2.2)),
        (10.2f, V(-2.3, 0, 8.2)),
        (11.6f, V(-1.5, 0, 11.6)),
        (Behind + .5f, V(-1.0, 0, 14.6)),
        (Seconds, V(-.8, 0, 16)),
    ];

    static readonly (float At, Vector3 To)[] Heading =
    [
        (0, V(0, 90, 0)),
        (Starts + .3f, V(0, 90, 0)),
        (9.4f, V(-2, 84, 3)),
        (11.0f, V(1, 101, -2)),
        (Seconds, V(0, 98, 0)),
    ];

    static readonly (float At, Vector3 To)[] Walk =
    [
        (0, JettyAt + V(.15, .55, .4)),
        (3.9f, JettyAt + V(-.35, .55, 4.0)),
        (OnBoard, BoatAt + V(.1, .5, -.2)),
    ];

    public Chapter4RubyLeavesFilm()
        : base(Seconds)
    {
        var inlet = new MechanicalBoxSet(withRuby: true);
        var ruby = inlet.Ruby!;
        var boat = inlet.Boat;

        Cut(
            0,
            inlet,
            new(FromTheBushes.Eye, JettyAt + V(0, 1.1, 1.2), 40),
            new(FromTheBushes.Eye + V(-.35, -.1, .6), JettyAt + V(-.3, 1.0, 3.6), 36)
        );
        Cut(
            4.2,
            inlet,
            new(BoatAt + V(3.9, 1.9, -3.6), BoatAt + V(0, 1.1, -.3), 38),
            new(BoatAt + V(3.4, 1.8, -3.0), BoatAt + V(0, 1.1, 0), 36)
        );
        Cut(
            Starts,
            inlet,
            new(V(1.9, 1.9, -.2), BoatAt + V(0, .8, .6), 40),
            new(V(1.6, 1.9, .4), V(-2.2, .8, 7.8), 42),
            new(V(1.4, 2.0, 1.0), V(-1.6, 1.0, 11), 40)
        );
        Cut(
            10.9,
            inlet,
            new(V(1.4, 2.4, -4.6), FallsAt + V(-.4, 2.2, -1.5), 44),
            new(V(1.2, 2.3, -4.2), FallsAt + V(-.2, 2.6, -1), 42)
        );

        // The launch keeps to its course, rocking a little; Ruby walks the planks, then rides at the wheel.
        Action.Drive(time =>
        {
            var turn = Clip.Sample(Heading, Glide.Flowing, time);
            float rock = 1.4f * MathF.Sin(time * 2.3f) * (time > Starts ? 1.6f : 1);
            boat.LocalPosition = Clip.Sample(Course, Glide.Flowing, time) * Space.UnitsPerMetre;
            boat.LocalEuler = new(turn.X + rock * .3f, turn.Y, turn.Z + rock);
            if (time < OnBoard)
            {
                ruby.Node.LocalPosition = Clip.Sample(Walk, Glide.Flowing, time) * Space.UnitsPerMetre;
                ruby.Node.LocalEuler = new(0, time < 3.9f ? 0 : -90 * Maths.Progress(3.9f, OnBoard, time), 0);
                return;
            }
            ruby.Node.LocalPosition =
                boat.LocalPosition + Vector3.Transform(AtTheWheel, boat.LocalRotation) * Space.UnitsPerMetre;
            ruby.Node.LocalEuler = new(0, turn.Y - 90, 0);
        });
        Action.Show(boat, 0, Behind + .6f).Show(ruby.Node, 0, Behind + .6f);
        ruby.Perform(
            Action,
            (0, RubyAct.Walk),
            (3.9f, RubyAct.Stand),
            (OnBoard + .3f, RubyAct.Reach),
            (CastsOff, RubyAct.Stand),
            (Starts + 1.4f, RubyAct.Lean)
        );

        FadeIn(0, 1.2);
        Cue(0, new Sfx("mechanicalbox/Chapter4RubyLeaves"));
        FadeOut(Seconds - 1.3, 1.1);
    }
}
