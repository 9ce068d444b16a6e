using static Zenmark.World.AerialSet;

namespace Zenmark.World;

/// <summary>
/// The answer comes in over the hilltop's dish: in the lair below, Ruby, already in her diving suit, stands before her
/// handler's shape on the map. He tells her that the warning went out from her own mast and that Zenmark lives; she
/// offers to finish him, and is sent after Vellis by mini-sub instead. Back on the hill the dish hangs on the dead line.
/// </summary>
[Film(SceneChapter4Outro.FilmName)]
public sealed class Chapter4OutroFilm : Screenplay
{
    // Moments that the soundtrack keeps to as well.
    public const float Seconds = 40,
        IntoTheLair = 5.5f,
        Offers = 17.5f,
        Accepts = 33.5f,
        BackOnTheHill = 35.5f;

    public static float[] SubtitleTimes => [2, 6, 10, 14, 18, 22, 26, 30, 34, 38];

    /// <summary>Where she stands in the lair, in her chair's place between the desk and the map, in the cave's metres.</summary>
    static readonly Vector3 Stands = LairCave.ChairAt + V(.1, 0, 0);

    public Chapter4OutroFilm()
        : base(Seconds)
    {
        var hill = new AerialSet();
        var lair = new LairSet(diving: true);
        PrintsWordsOf(hill, SceneType.Aerial);
        PrintsWordsOf(lair, SceneType.Lair);
        var (cave, ruby) = (lair.Cave, lair.Ruby);
        var map = LairCave.MapAt;
        var head = Stands + V(0, 1.62, 0);
        var dish = MastAt + V(-.2, MastHeight - 3.2, -.5);

        Cut(
            0,
            hill,
            new(GateAt + V(-9.5, 1.1, -9.5), MastAt + V(-1, 8.5, 0), 46),
            new(GateAt + V(-8.2, 1.5, -8.4), MastAt + V(-.6, 10.5, 0), 40)
        );
        Cut(
            IntoTheLair,
            lair,
            new(map + V(-5.2, -.8, -2.4), map + V(0, -.5, 0), 42),
            new(map + V(-4.4, -.85, -1.6), map + V(0, -.4, .1), 38)
        );
        Cut(
            13.5,
            lair,
            new(map + V(-2.6, -.4, -1.2), map + V(0, -.1, 0), 38),
            new(map + V(-2.3, -.35, -.9), map + V(0, -.05, .05), 34)
        );
        Cut(
            Offers,
            lair,
            new(head + V(1.05, .1, -.8), head + V(0, -.05, 0), 34),
            new(head + V(.95, .05, -.6), head + V(0, -.02, 0), 30)
        );
        Cut(
            21.5,
            lair,
            new(head + V(-1.3, .05, .6), map + V(0, -.55, 0), 44),
            new(head + V(-.95, .02, .42), map + V(0, -.4, 0), 38)
        );
        Cut(
            30,
            lair,
            new(head + V(.9, 0, .75), head + V(0, -.1, 0), 32),
            new(head + V(.7, -.02, .6), head + V(0, -.05, 0), 27)
        );
        Cut(
            BackOnTheHill,
            hill,
            new(dish + V(-3.4, -2.4, -3.6), dish, 36),
            new(dish + V(-3.0, -2.0, -3.2), dish + V(0, .3, 0), 30)
        );

        // The dish leans into the answer while it comes in, and hangs still on the dead line at the end.
        Action.Turn(hill.Dish, (0, V(0, -60, 0)), (IntoTheLair, V(-4, -42, 0)), (Seconds, V(-6, -36, 0)));

        // She stands with her back to the room, facing the map, her chair pushed aside.
        Action.Show(cave.Caller, 0, Seconds);
        Action.Move(cave.Chair, Glide.Linear, (0, (LairCave.ChairAt + V(-.2, 0, 1.1)) * Space.UnitsPerMetre));
        float facing = ruby.Node.LocalEuler.Y + 180;
        Action.Turn(
            ruby.Node,
            (0, V(0, facing, 0)),
            (Offers - .3f, V(0, facing, 0)),
            (Offers + .4f, V(0, facing - 14, 0)),
            (21.5f, V(0, facing, 0))
        );
        ruby.Perform(
            Action,
            (0, RubyAct.Stand),
            (Offers + .3f, RubyAct.Talk),
            (21.5f, RubyAct.Stand),
            (Accepts, RubyAct.Laugh),
            (BackOnTheHill, RubyAct.Stand)
        );

        FadeIn(0, 1.4);
        Static(IntoTheLair - .35, IntoTheLair + .25, .55);
        Static(BackOnTheHill - .3, BackOnTheHill + .3, .55);
        Cue(0, new Sfx("aerial/Chapter4Outro"));
        FadeOut(Seconds - 1.6, 1.4);
    }
}
