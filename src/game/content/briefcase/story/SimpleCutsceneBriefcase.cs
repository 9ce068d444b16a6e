/*
 * Plays Ruby's voiced taunts together with their subtitles. A caller such as the lever hands taunt
 * a group, a sound and the times; getSubtitleText turns the group into text, for which
 * subtitleSlots names the lines.
 */
namespace Zenmark.Game;

/// <summary>What Ruby says over the room's loudspeakers, and what Zenmark answers.</summary>
public sealed class SimpleCutsceneBriefcase : SubtitleHolder<SimpleCutsceneBriefcase.CutsceneType>
{
    /// <summary>
    /// The slot numbers below are these values: TauntBomb1 is 5 and TauntWouldntDoThat1 is 10. The
    /// responses are in no slot list, and the lever has its own one spoken through Say.
    /// </summary>
    public enum CustomEvent
    {
        None,
        TrialBegins8,
        TrialBegins9,
        TrialBeginsResponse,
        TrialEndsResponse,
        TauntBomb1,
        TauntBomb2,
        TauntBombResponse,
        TauntChief1,
        TauntChiefResponse,
        TauntWouldntDoThat1,
        TauntWouldntDoThat2,
        TauntWouldntDoThat3,
        TauntWouldntDoThatResponse,
    }

    public enum CutsceneType
    {
        None,
        TrialBeginsFollowUp,
        TauntBomb,
        TauntChief,
        TauntWouldntDoThat,
    }

    public required float[] subtitleTimesTrialBeginsFollowUp,
        subtitleTimesTauntWouldntDoThat;
    /// <summary>
    /// Empty unless set, unlike the required times above.
    /// </summary>
    public float[] subtitleTimesTauntBomb = [],
        subtitleTimesTauntChief = [];
    public required Sound rubyPieceOfCake,
        rubyWouldntDoThat;

    /// <summary>
    /// Nothing here ties the three arguments together, so the caller must pass the voice and times
    /// that belong to group.
    /// </summary>
    public void taunt(CutsceneType group, Sound voice, float[] times)
    {
        AudioManager.playSFX(voice, true);
        // The trial's last words follow its film, over the case it opened.
        CurrentScene.GameUI.DisplaySubtitles(
            getSubtitleText(group),
            times,
            asInFilm: group == CutsceneType.TrialBeginsFollowUp
        );
    }

    protected override int[] subtitleSlots(CutsceneType group) =>
        group switch
        {
            CutsceneType.TrialBeginsFollowUp => [1, 2, Blank],
            CutsceneType.TauntBomb => [5, 6, Blank],
            CutsceneType.TauntChief => [8, Blank],
            CutsceneType.TauntWouldntDoThat => [10, 11, 12, Blank],
            _ => [],
        };

    protected override float[] slotTimes(CutsceneType group) =>
        group switch
        {
            CutsceneType.TrialBeginsFollowUp => subtitleTimesTrialBeginsFollowUp,
            CutsceneType.TauntBomb => subtitleTimesTauntBomb,
            CutsceneType.TauntChief => subtitleTimesTauntChief,
            CutsceneType.TauntWouldntDoThat => subtitleTimesTauntWouldntDoThat,
            _ => [],
        };
}
