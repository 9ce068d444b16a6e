namespace Zenmark.Game;

/// <summary>The settings, and where in the story the player stands.</summary>
public static partial class UserPrefs
{
    public static bool GroundhogDayActivated => false;

    // The settings that the first start stores, and where the story stands: every save the game writes holds some.
    static readonly HashSet<string> ApplicationKeys =
    [
        "UserData_UUID",
        "Language",
        "LanguageDefaultApplied",
        "MusicMuted",
        "SFXMuted",
        "VersionHistory",
        "SceneType",
        "PreviousSceneType",
        "SceneTransitionType",
        "TotalPlaySeconds",
    ];

    /// <summary>Whether a save that holds this key is one the game wrote; one holding none of them is damaged.</summary>
    public static bool IsApplicationKey(string key) => ApplicationKeys.Contains(key);

    public static string GetUserData_UUID() => GetString("UserData_UUID");

    public static void SetUserData_UUID(string value) => SetString("UserData_UUID", value);

    /// <summary>The stored language; English when the save holds a number that is none.</summary>
    public static SceneObjectText.Language GetLanguage()
    {
        var language = (SceneObjectText.Language)GetInt("Language");
        return SceneObjectText.IsLanguage(language) ? language : SceneObjectText.Language.English;
    }

    public static void SetLanguage(SceneObjectText.Language value) => SetInt("Language", (int)value);

    public static bool GetLanguageDefaultApplied() => GetBool("LanguageDefaultApplied");

    public static void SetLanguageDefaultApplied(bool value) => SetBool("LanguageDefaultApplied", value);

    public static bool GetMusicMuted() => GetBool("MusicMuted");

    public static void SetMusicMuted(bool value)
    {
        SetBool("MusicMuted", value);
        AppDelegate.InstanceOrNull?.audioManager.refreshMusicState(value);
    }

    public static bool GetSFXMuted() => GetBool("SFXMuted");

    public static void SetSFXMuted(bool value)
    {
        SetBool("SFXMuted", value);
        AppDelegate.InstanceOrNull?.audioManager.refreshSFXState(value);
    }

    public static string[] GetVersionHistory() => GetStringArray("VersionHistory");

    public static void SetVersionHistory(IReadOnlyList<string> values) => SetStringArray("VersionHistory", values);

    public static SceneType GetCurrentSceneType() => (SceneType)GetInt("SceneType");

    /// <summary>Whether the save holds its place as other than a whole number, as only an edited or damaged one does.</summary>
    public static bool IsCurrentSceneTypeUnreadable() =>
        HasKey("SceneType") && Preferences.Store["SceneType"].Int is null;

    public static void SetCurrentSceneType(SceneType value)
    {
        SetPreviousSceneType(GetCurrentSceneType());
        SetInt("SceneType", (int)value);
    }

    public static SceneType GetPreviousSceneType() => (SceneType)GetInt("PreviousSceneType");

    public static void SetPreviousSceneType(SceneType value) => SetInt("PreviousSceneType", (int)value);

    public static SceneBase.TransitionType GetSceneTransitionType() =>
        (SceneBase.TransitionType)GetInt("SceneTransitionType");

    public static void SetSceneTransitionType(SceneBase.TransitionType value) =>
        SetInt("SceneTransitionType", (int)value);

    public static int GetTotalPlaySeconds() => GetInt("TotalPlaySeconds");

    public static void SetTotalPlaySeconds(int value) => SetInt("TotalPlaySeconds", value);

    public static PortalType GetOverridePortalCloseUp() => (PortalType)GetInt("OverridePortalCloseUp");

    public static void SetOverridePortalCloseUp(PortalType value) => SetInt("OverridePortalCloseUp", (int)value);

    public static SceneType GetOverrideBackToScene() => (SceneType)GetInt("OverrideBackToScene");

    public static void SetOverrideBackToScene(SceneType value) => SetInt("OverrideBackToScene", (int)value);

    // The debug switches can be stored, but a released game never obeys them.
    public static bool GetDebugAllCollectables() => false;

    public static void SetDebugAllCollectables(bool value) => SetBool("DebugAllCollectables", value);

    public static bool GetDebugTestingMode() => false;

    public static void SetDebugTestingMode(bool value) => SetBool("DebugTestingMode", value);

    public static bool GetGroundhogDay() => false;

    public static void SetGroundhogDay(bool value) => SetBool("DebugGroundhogDay", value);

    public static void RefreshGroundhogDay() { }
}
