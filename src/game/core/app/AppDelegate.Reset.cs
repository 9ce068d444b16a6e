/*
 * Wipes UserPrefs but carries chosen values across by reading them into locals first and writing
 * them back afterwards. A full reset also leaves the current state before the wipe and enters Home
 * after it, while a data-only reset leaves state and audio alone.
 */
namespace Zenmark.Game;

// Starting the story again while keeping the player's settings.
public partial class AppDelegate
{
    static readonly string[] KeptFlags =
    [
        "JoystickInvertY",
        StorePageOpenedKey,
        "FirstInteractionReported",
        "GDPROptedOutReported",
    ];

    /// <summary>Empties the save. Unless only the data is meant, the player is then taken to the home screen.</summary>
    public void resetGame(bool dataOnly)
    {
        Log.Info($"*** Reset game - dataOnly: {dataOnly}");
        Tween.RemoveAllTweens();
        if (!dataOnly)
        {
            // Must come before the wipe, since a location being left may still store progress. It
            // also makes the later change to Home count when Home was already the state.
            setAppState(AppState.None);
            audioManager.stopAllAudio();
        }

        var language = UserPrefs.GetLanguage();
        bool musicMuted = UserPrefs.GetMusicMuted();
        bool sfxMuted = UserPrefs.GetSFXMuted();
        int sensitivity = UserPrefs.GetInt("JoystickSensitivity", 0);
        string[] textKeys = ["UserData_UUID", "LastAskedForRatings", .. Links.Select(linkKey)];
        var texts = textKeys.ToDictionary(key => key, key => UserPrefs.GetString(key, ""));
        // Achievements are carried over only if their key exists. The lists must not share a key,
        // or ToDictionary throws.
        var flags = KeptFlags
            .Concat(Enum.GetValues<AchievementType>().Skip(1).Select(achievementCompletedKey).Where(UserPrefs.HasKey))
            .Concat(dataOnly ? firstVisitKeys(UserPrefs.GetCurrentChapter()) : [])
            .ToDictionary(key => key, key => UserPrefs.GetBool(key));

        UserPrefs.DeleteAll();

        UserPrefs.SetLanguage(language);
        // Without this mark enterHome would replace the player's language with the device's.
        UserPrefs.SetLanguageDefaultApplied(true);
        UserPrefs.SetMusicMuted(musicMuted);
        UserPrefs.SetSFXMuted(sfxMuted);
        UserPrefs.SetInt("JoystickSensitivity", sensitivity);
        foreach (var (key, text) in texts)
            UserPrefs.SetString(key, text);
        foreach (var (key, flag) in flags)
            UserPrefs.SetBool(key, flag);

        if (!dataOnly)
        {
            restartAudio();
            setAppState(AppState.Home);
        }
        clearEventQueue();
    }

    static IEnumerable<string> firstVisitKeys(Chapter chapter) =>
        chapter == Chapter.None
            ? []
            : Enum.GetValues<SceneType>().Skip(1).Select(scene => UserPrefs.SceneFirstVisitKey(chapter, scene));
}
