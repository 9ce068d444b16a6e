namespace Zenmark.World;

/// <summary>
/// Through the lair's grille: Ruby at her desk reports to her handler, a shape in static on the world map. She tells
/// him the agent is dead, hears that Vellis is next, and looks up at the vent as she boasts that nobody gets in.
/// </summary>
[Film(SceneChapter4Intro.FilmName)]
public sealed class Chapter4IntroFilm : Screenplay
{
    // Moments that the soundtrack keeps to as well. Shots through the grille sit between its bars.
    public const float Seconds = 48,
        Stands = 18,
        Arrives = 22.5f,
        TurnsToVent = 41.6f,
        DustFalls = 46;

    public static float[] SubtitleTimes => [2, 6, 10, 14, 18, 22, 26, 30, 34, 38, 42, 46];

    static readonly Vector3 Chair = LairCave.ChairAt + V(.1, 0, 0),
        ByMap = Chair;

    public Chapter4IntroFilm()
        : base(Seconds)
    {
        var lair = new LairSet();
        PrintsWordsOf(lair, SceneType.Lair);
        var (cave, ruby) = (lair.Cave, lair.Ruby);
        var desk = LairCave.DeskAt;
        var map = LairCave.MapAt;
        var vent = LairCave.VentAt;

        Cut(
            0,
            lair,
            new(vent + V(-.45, .08, -.0325), desk + V(.8, 1, -.2), 44),
            new(vent + V(-.2, .02, .0425), desk + V(.9, 1, 0), 36)
        );
        Cut(
            5.5,
            lair,
            new(desk + V(-1.7, 1.5, -1.6), Chair + V(0, 1.2, 0), 34),
            new(desk + V(-1.4, 1.4, -1.2), Chair + V(0, 1.25, 0), 30)
        );
        Cut(
            13.5,
            lair,
            new(Chair + V(-.6, 1.55, -.9), map + V(0, 0, .1), 40),
            new(Chair + V(-.4, 1.5, -.6), map + V(0, -.1, 0), 34)
        );
        Cut(
            17.5,
            lair,
            new(vent + V(-.2, .02, .0425), Chair + V(0, 1.1, 0), 34),
            new(vent + V(-.1, 0, -.0325), V(3.8, 1.2, 1.7), 34),
            new(vent + V(-.05, -.04, -.1075), ByMap + V(0, 1.2, .3), 32)
        );
        Cut(
            29.5,
            lair,
            new(ByMap + V(-1.4, 1.7, -.9), map + V(0, .05, 0), 38),
            new(ByMap + V(-.8, 1.6, -.4), map + V(0, .15, 0), 30)
        );
        Cut(
            TurnsToVent,
            lair,
            new(Chair + V(1.1, 1.3, .5), Chair + V(-.6, 1.7, -.1), 44),
            new(Chair + V(1.0, 1.25, .35), Chair + V(-.4, 1.62, 0), 38)
        );
        Cut(45.5, lair, new Shot(vent + V(-.3, .05, .0425), ByMap + V(0, 1.2, 0), 38));

        Action.Show(cave.Caller, 1, 45.5f).Do(DustFalls, cave.DustFall.Play);
        // She stays by her chair: she rises and turns to the map for the orders, her back to the vent as she boasts.
        float facing = ruby.Node.LocalEuler.Y;
        Action
            .Turn(
                ruby.Node,
                (0, V(0, facing, 0)),
                (Stands + .4f, V(0, facing, 0)),
                (Arrives, V(0, facing + 170, 0)),
                (TurnsToVent, V(0, facing + 170, 0))
            )
            .Turn(cave.Chair, (Stands, V(0, 90, 0)), (Stands + .8f, V(0, 125, 0)));
        ruby.Perform(
            Action,
            (0, RubyAct.Sit),
            (6, RubyAct.SitAndTalk),
            (13.5f, RubyAct.Sit),
            (Stands, RubyAct.Stand),
            (Arrives, RubyAct.Talk),
            (29.5f, RubyAct.Stand),
            (TurnsToVent, RubyAct.Talk),
            (45.5f, RubyAct.Stand)
        );

        FadeIn(0, 1.5);
        Shake(DustFalls, .4, .01);
        Cue(0, new Sfx("ventilation/Chapter4Intro"));
        FadeOut(Seconds - 1.4, 1.2);
    }
}
