using System.Globalization;
using static Zenmark.Game.AppDelegate;
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

/// <summary>The lines under one heading of a text file, such as <c>[Simple.PotPlant]</c>.</summary>
public sealed class TextSection
{
    /// <summary>The key that names another object of the same family, from which missing lines are taken.</summary>
    public const string LikeKey = "Like";

    /// <summary>Followed by an item's identity: the response to using that item on this object in vain.</summary>
    public const string WrongUsePrefix = "With.";

    /// <summary>
    /// Followed by a mission and a key, as in <c>Until.C1_DisableAlarm.OnTapActivated</c>: a line that speaks of a part of
    /// the story. It stands in for the key until the mission is done, and then gives way to the plain line.
    /// </summary>
    public const string UntilPrefix = "Until.";

    /// <summary>
    /// Followed by a mission and a key, as in <c>Before.C3_HitKillSwitch.OnTapLocked</c>: a line for the moments before a
    /// chapter's story has begun, such as a hint toward where to start. It stands in for the key until the mission is
    /// given, and then gives way.
    /// </summary>
    public const string BeforePrefix = "Before.";

    /// <summary>
    /// Followed by the key of printed words, as in <c>Size.Plaque = "85%"</c> in one language's file: the size that those
    /// words are printed at in that language, as a share of the size they are modelled at.
    /// </summary>
    public const string SizePrefix = "Size.";

    readonly TextLibrary library;
    Dictionary<string, (MissionType Mission, bool Before, string Key)[]>? storyLines;

    internal TextSection(TextLibrary library, string book, string heading)
    {
        (this.library, Book, Heading) = (library, book, heading);
        if (heading.Split('.') is [var word, var name] && Enum.TryParse(word, out SceneObject.Family family))
            (Family, Identity) = (family, Resolve(family, name));
    }

    public string Book { get; }
    public string Heading { get; }
    public SceneObject.Family Family { get; }

    /// <summary>The full name of the object that the heading stands for, if it stands for one.</summary>
    public string? Identity { get; }

    /// <summary>The English keys written under this very heading.</summary>
    public IEnumerable<string> OwnKeys =>
        library.Read(Book, Language.English).Sections.GetValueOrDefault(Heading)?.Keys ?? Enumerable.Empty<string>();

    public IEnumerable<string> Keys => OwnKeys.Union(Like?.OwnKeys ?? []);

    public TextSection? Like =>
        Written(LikeKey, Language.English) is { } name && Resolve(Family, name) is { } other
            ? library.Of(Family, other)
            : null;

    public static Type? IdentitiesOf(SceneObject.Family family) =>
        family switch
        {
            SceneObject.Family.Simple => typeof(SimpleType),
            SceneObject.Family.Portal => typeof(PortalType),
            SceneObject.Family.Puzzle => typeof(PuzzleType),
            SceneObject.Family.Collectable => typeof(CollectableType),
            _ => null,
        };

    /// <summary>
    /// The line in that language, or the empty text: no other language stands in for it, so an object whose line is
    /// empty in the player's language says nothing and takes no tap. The check holds every translation to the English
    /// keys, so this shows only in a file that the check would refuse.
    /// </summary>
    public string Line(string key, Language language) =>
        Own(StoryKey(key), language) ?? Own(key, language) ?? Like?.Own(key, language) ?? "";

    /// <summary>
    /// The key under which the line for the story so far is written: the first one bound to a mission not yet given (for
    /// <see cref="BeforePrefix"/>) or not yet done (for <see cref="UntilPrefix"/>), else the key itself.
    /// </summary>
    public string StoryKey(string key)
    {
        if (!StoryLines.TryGetValue(key, out var bound))
            return key;
        foreach (var (mission, before, boundKey) in bound)
        {
            var state = UserPrefs.GetMissionState(mission);
            if (before ? state == MissionState.None : state != MissionState.Completed)
                return boundKey;
        }
        return key;
    }

    /// <summary>The share of their modelled size at which the words of a key are printed in a language: 1 unless its own file says.</summary>
    public float SizeShare(string key, Language language) =>
        library.Read(Book, language).Sections.GetValueOrDefault(Heading)?.GetValueOrDefault(SizePrefix + key)
            is { } size
        && ParseShare(size) is { } share
            ? share
            : 1;

    /// <summary>A share written as a percentage, such as "85%"; none for anything else.</summary>
    public static float? ParseShare(string text) =>
        text.EndsWith('%')
        && float.TryParse(text[..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out float percent)
        && percent > 0
            ? percent / 100
            : null;

    /// <summary>Whether some line stands in for the key while a part of the story is under way.</summary>
    public bool FollowsTheStory(string key) => StoryLines.ContainsKey(key);

    /// <summary>Whether a key begins with <see cref="UntilPrefix"/> or <see cref="BeforePrefix"/>.</summary>
    public static bool SpeaksOfTheStory(string key) => key.StartsWith(UntilPrefix) || key.StartsWith(BeforePrefix);

    /// <summary>
    /// Splits a key written with <see cref="UntilPrefix"/> or <see cref="BeforePrefix"/> into its mission and the key
    /// that it stands in for.
    /// </summary>
    public static bool IsBoundToStory(string key, out MissionType mission, out string plainKey) =>
        IsBoundToStory(key, out mission, out _, out plainKey);

    static bool IsBoundToStory(string key, out MissionType mission, out bool before, out string plainKey)
    {
        (mission, before, plainKey) = (MissionType.None, key.StartsWith(BeforePrefix), key);
        string prefix = before ? BeforePrefix : UntilPrefix;
        if (!key.StartsWith(prefix) || key[prefix.Length..].Split('.', 2) is not [var name, var rest])
            return false;
        (mission, plainKey) = (Enum.TryParse(name, out MissionType parsed) ? parsed : MissionType.None, rest);
        return mission != MissionType.None;
    }

    Dictionary<string, (MissionType Mission, bool Before, string Key)[]> StoryLines => storyLines ??= FindStoryLines();

    Dictionary<string, (MissionType Mission, bool Before, string Key)[]> FindStoryLines()
    {
        Dictionary<string, List<(MissionType, bool, string)>> found = [];
        foreach (string key in OwnKeys)
        {
            if (IsBoundToStory(key, out var mission, out bool before, out var plainKey))
                (found.GetValueOrDefault(plainKey) ?? (found[plainKey] = [])).Add((mission, before, key));
        }
        // A line for before the story stands ahead of one for its course, whichever is written first.
        return found.ToDictionary(pair => pair.Key, pair => pair.Value.OrderBy(line => !line.Item2).ToArray());
    }

    string? Own(string key, Language language) => Written(key, language);

    string? Written(string key, Language language) =>
        library.Read(Book, language).Sections.GetValueOrDefault(Heading)?.GetValueOrDefault(key) is { Length: > 0 } line
            ? line
            : null;

    string? Resolve(SceneObject.Family family, string name) =>
        IdentitiesOf(family) is { } identities
            ? Array.Find([$"{Book}_{name}", name], candidate => Enum.IsDefined(identities, candidate))
            : null;
}
