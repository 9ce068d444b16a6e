namespace Zenmark.World;

/// <summary>The scene behind the opening film, which keeps its subtitles.</summary>
public sealed class IntroLayout : Layout
{
    protected override void Build()
    {
        View(eye: (0, 0, 0), at: (0, 0, 1));
        var subtitles = Simple(
                SimpleType.Intro_CutsceneSubtitles,
                null,
                new SimpleIntroCutsceneSubtitles { subtitleTimesIntro = IntroFilm.SubtitleTimes }
            )
            .NoInput();
        RunBy(new SceneIntro { subtitles = subtitles });
    }
}
