namespace Zenmark.Game;

/// <summary>The close-up of Ruby's submarine at the bridge: the first look at it starts the sabotage.</summary>
public sealed class PortalCavernSubmarine : Portal
{
    public override void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        base.aboutToArriveAtCloseUp(didAnimateToCloseup);
        const AppDelegate.MissionType Mission = AppDelegate.MissionType.C5_SabotageSubmarine;
        if (UserPrefs.GetMissionState(Mission) == AppDelegate.MissionState.None)
            AppDelegate.Instance.missionStateChanged(Mission, AppDelegate.MissionState.ActiveRecently);
    }
}

/// <summary>The words of Ruby's escape through the hatch, and Zenmark's two lines after it.</summary>
public sealed class SimpleCavernCutsceneSubtitles : SubtitleHolder<SimpleCavernCutsceneSubtitles.SubtitleGroup>
{
    public enum CustomEvent
    {
        None,
        Line1,
        Line2,
        Line3,
        Line4,
        Line5,
        Line6,
        RubyEscapeResponse,
        ExitCavernPrompt,
    }

    public enum SubtitleGroup
    {
        None,
        RubyHatch,
    }

    public required float[] subtitleTimes;

    protected override int[] subtitleSlots(SubtitleGroup group) =>
        group == SubtitleGroup.RubyHatch ? [1, 2, 3, Blank, 4, 5, Blank, 6, Blank] : [];

    protected override float[] slotTimes(SubtitleGroup group) => group == SubtitleGroup.RubyHatch ? subtitleTimes : [];
}
