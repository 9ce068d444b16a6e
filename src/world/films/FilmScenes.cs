/*
 * Maps a scene type to a factory that builds its film scene from a FilmLayout. Where a film has
 * subtitles, the factory fills a holder with the times from the screenplay, passes it through
 * film.Subtitles with its SimpleType, and stores the result in the scene's own field. The times
 * therefore live in the screenplay alone, and a change there reaches the scene without an edit
 * here.
 */
namespace Zenmark.World;

/// <summary>
/// Every scene that plays a film and goes on, one row each: the scene that plays it, and the holder of its subtitles
/// with the times that its screenplay keeps to. The film itself is a <see cref="Screenplay"/> of the same name.
/// </summary>
public static class FilmScenes
{
    /// <summary>
    /// The rows hold functions, so no scene exists until a caller invokes one, and each call makes
    /// a new scene. LoungeAlarm and Chapter4RubyLeaves ignore the layout, as they have no subtitles
    /// to fill. A type without a row makes the indexer throw, so look up with TryGetValue where
    /// that can happen. Two rows with the same key would not fail: the later one silently replaces
    /// the earlier. The field names differ from holder to holder, such as subtitleTimesIntro and
    /// subtitleTimesIntroCutscene, so check them when copying a row.
    /// </summary>
    public static readonly IReadOnlyDictionary<SceneType, Func<FilmLayout, FilmScene>> All = new Dictionary<
        SceneType,
        Func<FilmLayout, FilmScene>
    >
    {
        [SceneType.Intro] = film => new SceneIntro
        {
            simpleIntroCutsceneSubtitles = film.Subtitles(
                SimpleType.Intro_CutsceneSubtitles,
                new SimpleIntroCutsceneSubtitles { subtitleTimesIntro = IntroFilm.SubtitleTimes }
            ),
        },
        [SceneType.LoungeAlarm] = _ => new SceneLoungeAlarm(),
        [SceneType.UnderPool] = film => new SceneUnderPool
        {
            simpleUnderPoolCutsceneSubtitles = film.Subtitles(
                SimpleType.UnderPool_CutsceneSubtitles,
                new SimpleUnderPoolCutsceneSubtitles { subtitleTimesUnderPool = UnderPoolFilm.SubtitleTimes }
            ),
        },
        [SceneType.BriefcaseTrialBegins] = film => new SceneBriefcaseTrialBegins
        {
            simpleBriefcaseTrialBeginsCutsceneSubtitles = film.Subtitles(
                SimpleType.Briefcase_TrialBeginsSubtitles,
                new SimpleBriefcaseTrialBeginsCutsceneSubtitles
                {
                    subtitleTimesTrialBegins = TrialBeginsFilm.SubtitleTimes,
                }
            ),
        },
        [SceneType.BriefcaseTrialEnds] = film => new SceneBriefcaseTrialEnds
        {
            simpleBriefcaseTrialEndsCutsceneSubtitles = film.Subtitles(
                SimpleType.Briefcase_TrialEndsSubtitles,
                new SimpleBriefcaseTrialEndsCutsceneSubtitles { subtitleTimesTrialEnds = TrialEndsFilm.SubtitleTimes }
            ),
        },
        [SceneType.BriefcaseOutro] = film => new SceneBriefcaseOutro
        {
            simpleBriefcaseOutroCutsceneSubtitles = film.Subtitles(
                SimpleType.Briefcase_OutroSubtitles,
                new SimpleBriefcaseOutroCutsceneSubtitles { subtitleTimesOutro = BriefcaseOutroFilm.SubtitleTimes }
            ),
        },
        [SceneType.Chapter4Intro] = film => new SceneChapter4Intro
        {
            simpleChapter4IntroCutsceneSubtitles = film.Subtitles(
                SimpleType.Chapter4Intro_CutsceneSubtitles,
                new SimpleChapter4IntroCutsceneSubtitles
                {
                    subtitleTimesIntroCutscene = Chapter4IntroFilm.SubtitleTimes,
                }
            ),
        },
        [SceneType.Chapter4RubyLeaves] = _ => new SceneChapter4RubyLeaves(),
        [SceneType.Chapter4Outro] = film => new SceneChapter4Outro
        {
            simpleChapter4OutroCutsceneSubtitles = film.Subtitles(
                SimpleType.Chapter4Outro_CutsceneSubtitles,
                new SimpleChapter4OutroCutsceneSubtitles { subtitleTimesOutro = Chapter4OutroFilm.SubtitleTimes }
            ),
        },
    };
}
