namespace Zenmark.Game;

// The application's vocabulary: states, screens, missions and achievements.
public partial class AppDelegate
{
    /// <summary>Where the application stands.</summary>
    public enum AppState
    {
        None = 0,
        Title = 1,
        Home = 2,
        Game = 3,
    }

    /// <summary>A chapter of the story; derived from the visited scenes, never stored.</summary>
    public enum Chapter
    {
        None = -1,
        Chapter1 = 0,
        Chapter2 = 1,
        Chapter3 = 2,
        Chapter4 = 3,
        Chapter5 = 4,
    }

    /// <summary>What an author may hide for taking pictures.</summary>
    public enum UIDebugOptions
    {
        None = 0,
        HideAllInGameUI = 1,
        HideGameTextUI = 2,
        HideGameTextUIIphoneX = 3,
    }

    /// <summary>The menu screens.</summary>
    public enum ScreenType
    {
        None = 0,
        ChapterSelect = 1,
        Pause = 2,
        Options = 3,
        Credits = 4,
        End = 5,
        Notebook = 6,
        Title = 9,
        Controls = 11,
    }

    /// <summary>What the player last played with.</summary>
    public enum InputSource
    {
        None = 0,
        Keyboard = 1,
        Mouse = 2,
        Touch = 3,
        GameController = 4,
    }

    /// <summary>Which set of controller bindings applies.</summary>
    public enum ControllerMapCategoryType
    {
        None = 0,
        DefaultUI = 1,
        Game = 2,
    }

    /// <summary>The kind of input that began the current touch.</summary>
    public enum InputScheme
    {
        None = 0,
        Touch = 1,
        Mouse = 2,
        Cursor = 3,
        AppleTV = 4,
    }

    /// <summary>The thirteen missions; saves hold these values.</summary>
    public enum MissionType
    {
        None = 0,
        C1_LocateRuby = 1,
        C1_InfiltrateLair = 2,
        C1_DisableAlarm = 3,
        C2_DisarmElectricPool = 4,
        C2_OpenStoneDoorway = 5,
        C2_AccessPoolDoor = 6,
        C3_HitKillSwitch = 7,
        C4_SneakIntoRubysHideout = 8,
        C4_UncoverRubysMission = 9,
        C4_DownloadRubysMission = 10,
        C4_BroadcastWarningToVellis = 11,
        C5_FindRubysSubmarine = 12,
        C5_SabotageSubmarine = 13,
    }

    /// <summary>How far a mission has come; ActiveRecently is not yet seen on the pause screen.</summary>
    public enum MissionState
    {
        None = 0,
        ActiveRecently = 1,
        Active = 2,
        Completed = 3,
    }

    /// <summary>The achievements; saves hold these names.</summary>
    public enum AchievementType
    {
        None = 0,
        MissionLocateRuby = 1,
        MissionInfiltrateLair = 2,
        MissionDisableAlarm = 3,
        MissionDisarmElectricPool = 4,
        MissionOpenStoneDoorway = 5,
        MissionAccessPoolDoor = 6,
        ChallengeSpeedRun = 7,
        MissionHitKillSwitch = 8,
        MissionSneakIntoRubysHideout = 9,
        MissionUncoverRubysMission = 10,
        MissionDownloadRubysMission = 11,
        MissionBroadcastWarningToVellis = 12,
        MissionFindRubysSubmarine = 13,
        MissionSabotageSubmarine = 14,
        ChallengeGlissandroGlide = 15,
        ChallengeFingerPlunge = 16,
        ChallengeTargetPractise = 17,
        ChallengeBoingBoing = 18,
        ChallengeBefriendOnyx = 19,
        ChallengeWukaWuka = 20,
        ChallengeBadHairDay = 21,
        ChallengeCatchAndRelease = 22,
        ChallengeSashimiBuzzCut = 23,
        ChallengeAchievement69 = 24,
        ChallengeSpyderWeb = 25,
        ChallengeBirdBuffet = 26,
        ChallengeShoePhone = 27,
        ChallengeTrevorConversations = 28,
        ChallengeVovividConversations = 29,
        ChallengeAPartingGift = 30,
        PlatinumTrophy = 31,
    }

    /// <summary>The links that the menus offer.</summary>
    public enum ExternalURLType
    {
        None = 0,
        Follow = 1,
        Like = 2,
        Subscribe = 3,
        TipUs = 4,
    }
}
