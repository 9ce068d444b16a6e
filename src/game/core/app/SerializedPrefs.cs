using System.Globalization;
using System.Text.Json;

namespace Zenmark.Game;

/// <summary>The saves from which chapters 2 to 5 start when they are chosen on the home screen.</summary>
/// <remarks>A preset is a text file with a value on each line: <c>int SceneType 87</c>, <c>float Dial 0.5</c>, <c>string Name "Ruby"</c>.</remarks>
public sealed class SerializedPrefs : BehaviourBase
{
    // Settings, bookkeeping, and codes that every save draws afresh: a key that holds one of these is no part of a preset.
    static readonly string[] ProtectedFloats = ["unsyncedAchievements"];
    static readonly string[] ProtectedInts =
    [
        "unsyncedAchievements",
        "VersionHistory",
        "MusicMuted",
        "SFXMuted",
        "Language",
        "StylusBehaviour",
        "HapticBehaviour",
        "permission_requested_",
        "JoystickSensitivity",
        "GDPROptedOutReported",
        "FirstInteractionReported",
        "JoystickInvertY",
        "LastAskedForRatings",
        "SceneFirstVisit_",
        "ShownNotebookInstructions",
        "HasCompletedTwoTap",
        "achievementCompleted",
        "BrokenKeypadCode",
        "BlueprintCodeGenerator",
        "B1LobbyBoxInsideCode",
    ];
    static readonly string[] ProtectedStrings =
    [
        "UserData_UUID",
        "VersionHistory",
        "unsyncedAchievements",
        "URL_",
        "ExternalURL",
        "SimpleControlRoomLoungeTV_num",
        "BlueprintCode",
        "ZodUzeAccountNumber",
        "RubysComputer_",
    ];

    public static bool floatAllowed(string key) => !ProtectedFloats.Any(key.Contains);

    public static bool intAllowed(string key) => !ProtectedInts.Any(key.Contains);

    public static bool stringAllowed(string key) => !ProtectedStrings.Any(key.Contains);

    /// <summary>Where a chapter's preset is among the assets.</summary>
    public static string PathOf(AppDelegate.Chapter chapter) => $"presets/{chapter}.txt";

    /// <summary>The text of a preset that starts where a save stands.</summary>
    public static string Record(PreferenceStore save) =>
        string.Concat(
            save.Values.OrderBy(pair => pair.Key, StringComparer.Ordinal)
                .Select(pair =>
                    pair switch
                    {
                        (var key, { Int: { } whole }) when intAllowed(key) => $"int {key} {whole}\n",
                        (var key, { Float: { } number }) when floatAllowed(key) => FormattableString.Invariant(
                            $"float {key} {number}\n"
                        ),
                        (var key, { Text: { } text }) when stringAllowed(key) =>
                            $"string {key} {JsonSerializer.Serialize(text)}\n",
                        _ => "",
                    }
                )
        );

    /// <summary>Writes the values of a preset's text into the save.</summary>
    public static void Apply(string preset)
    {
        foreach (
            string line in preset.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        )
        {
            switch (line.Split(' ', 3))
            {
                // A game that skips a chapter is no speed run.
                case ["int", "TotalPlaySeconds", _]:
                    UserPrefs.SetTotalPlaySeconds(AppDelegate.SPEED_RUN_TOTAL_SECS + 1);
                    break;
                case ["int", var key, var value]:
                    if (intAllowed(key))
                        UserPrefs.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture));
                    break;
                case ["float", var key, var value]:
                    if (floatAllowed(key))
                        UserPrefs.SetFloat(key, float.Parse(value, CultureInfo.InvariantCulture));
                    break;
                case ["string", var key, var value]:
                    if (stringAllowed(key))
                        UserPrefs.SetString(key, JsonSerializer.Deserialize<string>(value) ?? "");
                    break;
                default:
                    Log.Error($"A chapter preset has a line that is not a type, a key and a value: {line}");
                    break;
            }
        }
    }

    public void LoadSerializedPrefsForChapter(AppDelegate.Chapter chapter)
    {
        if (chapter is >= AppDelegate.Chapter.Chapter2 and <= AppDelegate.Chapter.Chapter5)
            Apply(Assets.ReadText(PathOf(chapter)) ?? "");
    }
}
