namespace Zenmark.World;

/// <summary>The scene behind a film of the trial, which keeps its subtitles.</summary>
public sealed class BriefcaseTrialBeginsLayout : Layout
{
    public static float[] SubtitleTimes => [1.5f, 5, 10, 14, 18, 19.5f, 23, 28, 33];

    protected override void Build()
    {
        View(eye: (0, 0, 0), at: (0, 0, 1));
        var subtitles = new SimpleBriefcaseTrialBeginsCutsceneSubtitles { subtitleTimesTrialBegins = SubtitleTimes };
        Simple(SimpleType.Briefcase_TrialBeginsSubtitles, null, subtitles).NoInput();
        RunBy(new SceneBriefcaseTrialBegins { simpleBriefcaseTrialBeginsCutsceneSubtitles = subtitles });
    }
}

/// <summary>The scene behind a film of the trial, which keeps its subtitles.</summary>
public sealed class BriefcaseTrialEndsLayout : Layout
{
    public static float[] SubtitleTimes => [1.5f, 6, 10.5f, 15, 19.5f, 23.5f];

    protected override void Build()
    {
        View(eye: (0, 0, 0), at: (0, 0, 1));
        var subtitles = new SimpleBriefcaseTrialEndsCutsceneSubtitles { subtitleTimesTrialEnds = SubtitleTimes };
        Simple(SimpleType.Briefcase_TrialEndsSubtitles, null, subtitles).NoInput();
        RunBy(new SceneBriefcaseTrialEnds { simpleBriefcaseTrialEndsCutsceneSubtitles = subtitles });
    }
}

/// <summary>The scene behind a film of the trial, which keeps its subtitles.</summary>
public sealed class BriefcaseOutroLayout : Layout
{
    public static float[] SubtitleTimes => [1, 4, 8, 11, 14];

    protected override void Build()
    {
        View(eye: (0, 0, 0), at: (0, 0, 1));
        var subtitles = new SimpleBriefcaseOutroCutsceneSubtitles { subtitleTimesOutro = SubtitleTimes };
        Simple(SimpleType.Briefcase_OutroSubtitles, null, subtitles).NoInput();
        RunBy(new SceneBriefcaseOutro { simpleBriefcaseOutroCutsceneSubtitles = subtitles });
    }
}
