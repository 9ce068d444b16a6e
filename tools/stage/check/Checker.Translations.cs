using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Zenmark.Game;
using Zenmark.World;
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Stage;

// What a translation lacks, what it changes that must stay as written, and lines that cannot be read in their time.
public sealed partial class Checker
{
    /// <summary>How fast a player reads a line in a script of letters, spaces and stops included.</summary>
    public const float LettersPerSecond = 17;

    /// <summary>How fast a player reads Japanese, Chinese and Korean, counted as the letters are.</summary>
    public const float CharactersPerSecond = 7.5f;

    /// <summary>How far a language may shrink or swell printed words: further, and they would read as another kind of print.</summary>
    const float SmallestShare = .5f,
        LargestShare = 1.5f;

    static readonly Regex Placeholder = new(@"\{[^{}]*\}");

    /// <summary>Keys of an item that are shown in the dock and the alert, whose time is not a line's.</summary>
    static readonly string[] ItemLabels = [GlobalText.ItemName, GlobalText.ItemCollectedAlert];

    enum Reading
    {
        Said,
        Subtitled,
        Printed,
        Data,
        Untimed,
    }

    /// <summary>
    /// A translated file has every key of the English file of its name, with the same placeholders, and keeps the data
    /// that code reads as the English has it.
    /// </summary>
    void CheckTranslation(TextLibrary.TextFile file, string name)
    {
        if (Library.Files.FirstOrDefault(english => english.Path == $"en/{name}") is not { } original)
            return;
        var translated = TextLibrary.Lines(file, []).ToDictionary(line => (line.Heading, line.Key), line => line.Line);
        foreach (var (heading, key, english) in TextLibrary.Lines(original, []))
        {
            // A size is a language's own.
            if (SizedKey(key) != null)
                continue;
            string where = $"{file.Path}: [{heading}] {key}";
            if (!translated.TryGetValue((heading, key), out string? line))
            {
                Require(false, $"{where} is missing. A translated file has every key of the English one.");
                continue;
            }
            Require(
                line.Trim() != "" || english.Trim() == "",
                $"{where} is empty where the English says something, and a player of this language would be shown nothing. Translate it."
            );
            Require(
                Placeholders(line) == Placeholders(english),
                $"{where} has the placeholders \"{Placeholders(line)}\" where the English has \"{Placeholders(english)}\"."
            );
            if (ReadingOf(file.Book, heading, key).Kind == Reading.Data)
                Require(
                    line == english,
                    $"{where} is read by the game as it stands and must be \"{english}\" in every language."
                );
            else
                Require(
                    line != english
                        || !english.Any(char.IsLetter)
                        || KeptLines(original).Contains($"{heading}.{key}")
                        || KeptLines(file).Contains($"{heading}.{key}"),
                    $"{where} is the English as it stands. Translate it; or, where it is a name, a code or a word that this language says so too, end the line with \"{KeptMark}\", in the English file if every language keeps it."
                );
        }
    }

    /// <summary>Ends a line that a translation rightly leaves as the English has it.</summary>
    const string KeptMark = "# kept";

    static readonly Regex HeadingLine = new(@"^\s*\[\s*(?<heading>[^\]]+?)\s*\]"),
        KeptLine = new(@"^\s*(?<key>[\w.]+)\s*=\s*""(?:[^""\\]|\\.)*""\s*" + KeptMark + @"\b");

    readonly Dictionary<TextLibrary.TextFile, HashSet<string>> kept = [];

    /// <summary>The keys of a file, each after its heading, whose lines are marked as rightly kept as the English.</summary>
    HashSet<string> KeptLines(TextLibrary.TextFile file)
    {
        if (kept.TryGetValue(file, out var keys))
            return keys;
        kept[file] = keys = [];
        string heading = "";
        foreach (string text in file.Read().Split('\n'))
        {
            if (HeadingLine.Match(text) is { Success: true } opened)
                heading = opened.Groups["heading"].Value;
            else if (KeptLine.Match(text) is { Success: true } line)
                keys.Add($"{heading}.{line.Groups["key"].Value}");
        }
        return keys;
    }

    static string Placeholders(string line) => string.Join(' ', Placeholder.Matches(line).Select(match => match.Value));

    /// <summary>A line said or subtitled can be read in the time that it stays, at the speed of its script.</summary>
    void CheckReadingTime(TextLibrary.TextFile file, Language language)
    {
        if (file.Book == TextLibrary.ApplicationBook)
            return;
        foreach (var (heading, key, line) in TextLibrary.Lines(file, []))
        {
            var (kind, shown) = ReadingOf(file.Book, heading, key);
            if (kind is not (Reading.Said or Reading.Subtitled) || line == "")
                continue;
            float seconds = kind == Reading.Said ? GameScreen.LineSeconds(line, language) : shown;
            float speed = IsIdeographic(language) ? CharactersPerSecond : LettersPerSecond;
            float reading = Characters(line) / speed;
            Require(reading <= seconds, TooLong());

            string TooLong() =>
                $"{file.Path}: [{heading}] {key} takes {reading:0.0} s to read at {speed} characters a second, and is {(kind == Reading.Said ? "shown" : "subtitled")} for {seconds:0.0} s. Say it in fewer words.";
        }
    }

    static bool IsIdeographic(Language language) =>
        language is Language.Japanese or Language.Korean or Language.ChineseSimplified or Language.ChineseTraditional;

    /// <summary>What a reader takes in: every character, spaces and stops included, but not the breaks between lines.</summary>
    static int Characters(string line) => new StringInfo(line.Replace("\n", "")).LengthInTextElements;

    /// <summary>How a key's text reaches the player, and for a subtitle the shortest time for which it stays.</summary>
    (Reading Kind, float Seconds) ReadingOf(string book, string heading, string key)
    {
        if (book == TextLibrary.ApplicationBook)
            return (Reading.Untimed, 0);
        if (heading == Layout.WordsHeading)
            return (Reading.Printed, 0);
        if (key == TextSection.LikeKey)
            return (Reading.Data, 0);
        if (SizedKey(key) != null)
            return (Reading.Untimed, 0);
        if (TextSection.IsBoundToStory(key, out _, out string plainKey))
            key = plainKey;
        var section = Library.Section(book, heading);
        // A heading that names no object holds the words of a card or a notice, unless they are the location's own lines.
        if (section.Identity is not { } identity)
            return (heading == SceneText.Heading ? Reading.Said : Reading.Printed, 0);
        if (!built.TryGetValue((section.Family, identity), out var o))
            return (Reading.Said, 0);
        if (o is Collectable && ItemLabels.Contains(key))
            return (Reading.Untimed, 0);
        if (CustomEventMember(o.GetType(), key) is { } member)
        {
            if (member.IsDefined(typeof(VerbatimAttribute)))
                return (Reading.Data, 0);
            if (member.IsDefined(typeof(PrintedAttribute)))
                return (Reading.Printed, 0);
        }
        var spans = (o as ITimedSubtitles)?.SubtitleSpans().Where(span => span.Key == key).ToList() ?? [];
        return spans is [] ? (Reading.Said, 0) : (Reading.Subtitled, spans.Min(span => span.Seconds));
    }

    /// <summary>The key of the printed words that a size is given for, as in <c>Size.Plaque</c>; none for any other key.</summary>
    static string? SizedKey(string key) =>
        key.StartsWith(TextSection.SizePrefix) ? key[TextSection.SizePrefix.Length..] : null;

    /// <summary>A size is a share of the modelled size that the words are still printed at fairly, and they are printed.</summary>
    void CheckSize(string where, string book, string heading, string sized, string size)
    {
        Require(
            TextSection.ParseShare(size) is >= SmallestShare and <= LargestShare,
            $"{where} should be a share of the size as modelled, from {SmallestShare:P0} to {LargestShare:P0}, such as \"85%\"."
        );
        Require(
            ReadingOf(book, heading, sized).Kind == Reading.Printed,
            $"{where} gives a size to {sized}, which is said rather than printed."
        );
    }

    static FieldInfo? CustomEventMember(Type? type, string key)
    {
        for (; type != null; type = type.BaseType)
        {
            if (
                type.GetNestedType("CustomEvent", BindingFlags.Public | BindingFlags.NonPublic) is
                { IsEnum: true } events
            )
                return events.GetField(key, BindingFlags.Public | BindingFlags.Static);
        }
        return null;
    }

    /// <summary>Every location's file is there in every language that the game speaks.</summary>
    void CheckUntranslated()
    {
        var english = Library
            .Files.Where(file =>
                file.Folder == "en" && (only is [] || only.Any(location => $"{location}" == file.Book))
            )
            .Select(file => file.Path["en/".Length..])
            .ToList();
        foreach (var language in Languages.Where(language => language != Language.English))
        {
            string folder = SceneObjectText.GetLanguageDesignatorCode(language);
            var missing = english.Where(name => !Library.Files.Any(file => file.Path == $"{folder}/{name}")).ToList();
            Require(
                missing is [],
                $"{folder}: {missing.Count} {(missing.Count == 1 ? "file" : "files")} not translated: {string.Join(' ', missing)}"
            );
        }
    }
}
