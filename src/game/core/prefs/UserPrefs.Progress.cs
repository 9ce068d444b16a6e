namespace Zenmark.Game;

/// <summary>Where the player has been: locations, close-ups and missions, and the chapter that follows from them.</summary>
public static partial class UserPrefs
{
    static readonly KeyFamily<SceneType> SceneVisitCountKey = new(scene => $"Scene{scene:D}_VisitCount");
    static readonly KeyFamily<SceneType> CloseUpHistoryKey = new(scene => $"Scene{scene:D}_CloseUpHistory");
    static readonly KeyFamily<PortalType> CloseUpVisitCountKey = new(portal => $"CloseUp{portal:D}_VisitCount");
    static readonly KeyFamily<PortalType> CloseUpArrivalOwedKey = new(portal => $"CloseUp{portal:D}_ArrivalOwed");
    static readonly KeyFamily<PortalType> OverrideCloseUpVisitCountKey = new(portal =>
        $"OverrideCloseUp{portal:D}_VisitCount"
    );
    static readonly KeyFamily<AppDelegate.MissionType> MissionStateKey = new(mission => $"MissionState{mission:D}");

    /// <summary>A visit to any scene of a row shows that its chapter has been reached. Latest first.</summary>
    static readonly (AppDelegate.Chapter Chapter, SceneType[] Scenes)[] ChapterLandmarks =
    [
        (AppDelegate.Chapter.Chapter5, [SceneType.OutroChapter4, SceneType.Chapter5Title]),
        (AppDelegate.Chapter.Chapter4, [SceneType.OutroChapter3, SceneType.Chapter4Title]),
        (AppDelegate.Chapter.Chapter3, [SceneType.OutroChapter2, SceneType.Chapter3Title]),
        (AppDelegate.Chapter.Chapter2, [SceneType.OutroChapter1, SceneType.Chapter2Title, SceneType.Pool]),
        (AppDelegate.Chapter.Chapter1, [SceneType.Chapter1Title, SceneType.Exterior]),
    ];

    static bool OverrideActive => GetOverridePortalCloseUp() != PortalType.None;

    public static AppDelegate.Chapter GetCurrentChapter()
    {
        foreach (var (chapter, scenes) in ChapterLandmarks)
        foreach (var scene in scenes)
            if (HasVisited(scene))
                return chapter;
        return AppDelegate.Chapter.None;
    }

    public static AppDelegate.MissionState GetMissionState(
        AppDelegate.MissionType mission,
        AppDelegate.MissionState defaultState = AppDelegate.MissionState.None
    ) => (AppDelegate.MissionState)GetInt(MissionStateKey[mission], (int)defaultState);

    public static void SetMissionState(AppDelegate.MissionType mission, AppDelegate.MissionState state) =>
        SetInt(MissionStateKey[mission], (int)state);

    /// <summary>The key of the flag that a location has been seen in a chapter.</summary>
    public static string SceneFirstVisitKey(AppDelegate.Chapter chapter, SceneType scene) =>
        $"SceneFirstVisit_{chapter}_{scene}";

    public static int GetSceneVisitCount(SceneType scene) => GetInt(SceneVisitCountKey[scene]);

    /// <summary>Whether the scene has had its first frame: a scene that was stored as the next one but never arrived at has not.</summary>
    public static bool HasVisited(SceneType scene) => GetSceneVisitCount(scene) > 0;

    public static void SetSceneVisitCount(SceneType scene, int count) => SetInt(SceneVisitCountKey[scene], count);

    public static int GetCloseUpVisitCount(PortalType portal) => GetInt(VisitCountKey(portal));

    public static void SetCloseUpVisitCount(PortalType portal, int count) => SetInt(VisitCountKey(portal), count);

    /// <summary>Whether a close-up's first visit is counted but the camera has yet to arrive there.</summary>
    public static bool GetCloseUpArrivalOwed(PortalType portal) => GetBool(CloseUpArrivalOwedKey[portal]);

    public static void SetCloseUpArrivalOwed(PortalType portal, bool owed) =>
        SetOwed(CloseUpArrivalOwedKey[portal], owed);

    public static int GetOverrideCloseUpVisitCount(PortalType portal) => GetInt(OverrideCloseUpVisitCountKey[portal]);

    public static void SetOverrideCloseUpVisitCount(PortalType portal, int count) =>
        SetInt(OverrideCloseUpVisitCountKey[portal], count);

    /// <summary>The open close-ups of a location, innermost last. Empty while an override close-up is shown.</summary>
    public static List<PortalType> GetCloseUpHistory(SceneType scene) =>
        OverrideActive ? [] : [.. GetIntArray(CloseUpHistoryKey[scene]).Select(value => (PortalType)value)];

    public static void SetCloseUpHistory(SceneType scene, IEnumerable<PortalType> portals)
    {
        if (CloseUpHistoryIsWritable())
            SetIntArray(CloseUpHistoryKey[scene], [.. portals.Select(portal => (int)portal)]);
    }

    /// <summary>The innermost open close-up, or None. Unlike the whole history, it can be asked for in every frame.</summary>
    public static PortalType GetCurrentPortalType(SceneType scene)
    {
        string name = CloseUpHistoryKey[scene];
        int depth = OverrideActive ? 0 : GetArrayLength(name, "int");
        return depth == 0 ? PortalType.None : (PortalType)GetInt(ArrayEntryKey[(name, "int", depth - 1)]);
    }

    public static void CloseUpEntered(SceneType scene, PortalType portal)
    {
        if (!CloseUpHistoryIsWritable())
            return;
        SetCloseUpVisitCount(portal, GetCloseUpVisitCount(portal) + 1);
        var history = GetCloseUpHistory(scene);
        if (!history.Contains(portal))
            SetCloseUpHistory(scene, [.. history, portal]);
    }

    public static void CloseUpExited(SceneType scene, PortalType portal)
    {
        var history = GetCloseUpHistory(scene);
        history.Remove(portal);
        SetCloseUpHistory(scene, history);
    }

    static string VisitCountKey(PortalType portal) =>
        OverrideActive ? OverrideCloseUpVisitCountKey[portal] : CloseUpVisitCountKey[portal];

    static bool CloseUpHistoryIsWritable()
    {
        if (OverrideActive)
            Log.Error("Should not get here while overrides are in use!");
        return !OverrideActive;
    }
}
