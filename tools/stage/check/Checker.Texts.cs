/*
 * Compares the text books with the objects and enums that use them, in both directions: a needed
 * line must exist, and a line that exists must have a reader. CheckLines starts from a placement,
 * CheckBook from a location's English sections, where IsRead decides whether an object can come to
 * show a key. CheckTextFiles goes over the files of each language, hands them to the glyph, size
 * and translation checks, and turns to the application's own book when no locations were singled
 * out.
 */
using Tomlyn;
using Tomlyn.Parsing;
using Zenmark.Game;
using Zenmark.World;
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Stage;

// Lines that are missing, never shown, doubled, or cannot be drawn.
public sealed partial class Checker
{
    /// <summary>
    /// Joined to a state's name, this makes the key of the line for a tap in that state: OnTap and
    /// Locked give OnTapLocked. Answers builds its keys from it too.
    /// </summary>
    const string TapLine = "OnTap";
    const string ChangeLine = "OnStateChange";

    static readonly string[] SceneKeys = [SceneText.OnEnter, SceneText.OnEnterFirstTimeOnly, SceneText.OnExitBlocked];
    static readonly string[] NeededItemKeys =
    [
        GlobalText.ItemName,
        GlobalText.ItemSelected,
        GlobalText.ItemUsedIncorrectly,
    ];
    /// <summary>
    /// The two keys added here are accepted by IsRead when present, but CheckLines does not demand
    /// them.
    /// </summary>
    static readonly string[] ItemKeys =
    [
        .. NeededItemKeys,
        GlobalText.ItemCollectedAlert,
        GlobalText.ItemUsedCorrectly,
    ];

    static TextLibrary Library => TextLibrary.Current;

    void CheckLines(Site site, Placement placement)
    {
        var o = placement.Object;
        List<string> needed = [.. o.customEventTextNames];
        // A line for a locked tap is demanded only where such a tap can arrive: with input enabled
        // and at least one box to hit.
        if (Site.IsWiredToBe(placement, Site.Locked) && !o.inputOverriddenAndDisabled && placement.Boxes.Count > 0)
            needed.Add(nameof(Simple.SimpleEvent.OnTapLocked));
        if (placement.IsRemark && placement.StartEntry == Site.Working)
            needed.Add(nameof(Simple.SimpleEvent.OnTapNormal));
        if (o is Collectable)
            needed.AddRange(NeededItemKeys);

        // Except works on sets, so a key that was added twice is reported once, and a key listed
        // in Silences is let go.
        foreach (string key in needed.Except(placement.Silences.Keys))
            Require(
                Says(o.sceneObjectText.Source, key),
                $"{placement} has no line {key} under [{o.family}.{o.Name}]. If it should have none, say NoLine."
            );
    }

    void CheckBook(Site site)
    {
        string book = site.Layout.Location.ToString();
        foreach (string key in site.Layout.WordsAskedFor)
            Require(
                Says(Library.Section(book, Layout.WordsHeading), key),
                $"{book}: the words {key} are missing under [{Layout.WordsHeading}]."
            );

        foreach (string heading in Library.Read(book, Language.English).Sections.Keys)
        {
            var section = Library.Section(book, heading);
            // Null for a heading that matches no object of this layout; the last case below then
            // finds its keys unread.
            var placement = site.Layout.Placements.Find(placement =>
                placement.Object.family == section.Family && placement.Object.enumKey == section.Identity
            );
            Func<string, bool> isRead = heading switch
            {
                SceneText.Heading => key => SceneKeys.Contains(key),
                Layout.WordsHeading => site.Layout.WordsAskedFor.Contains,
                _ => key => placement != null && IsRead(site, placement, section, key),
            };
            foreach (string key in section.OwnKeys)
                Require(isRead(SizedKey(key) ?? key), $"{book}: [{heading}] {key} is never shown.");

            // Two sections can match the same object, but its Source is one of them. The section
            // that is not the Source is the one reported.
            if (placement?.Object.sceneObjectText.Source is { } used)
                Require(
                    (used.Book, used.Heading) == (book, heading),
                    $"{book}: [{heading}] is doubled by [{used.Heading}] of {used.Book}."
                );
        }
    }

    /// <summary>
    /// The special keys are tried first and the state keys last. A key that fits none of them
    /// counts as unread.
    /// </summary>
    static bool IsRead(Site site, Placement placement, TextSection section, string key)
    {
        var o = placement.Object;
        if (key == TextSection.LikeKey)
            return section.Like != null;
        if (key.StartsWith(TextSection.WrongUsePrefix))
            return Enum.IsDefined(typeof(CollectableType), key[TextSection.WrongUsePrefix.Length..]);
        // The story condition is taken off and the plain key is judged by the same rules. A plain
        // key that still carries a condition is refused, so the recursion goes no more than one
        // level deep.
        if (TextSection.SpeaksOfTheStory(key))
            return TextSection.IsBoundToStory(key, out _, out string plainKey)
                && !TextSection.SpeaksOfTheStory(plainKey)
                && IsRead(site, placement, section, plainKey);
        if (o.customEventTextNames.Contains(key) || (o is Collectable && ItemKeys.Contains(key)))
            return true;
        if (key == nameof(Portal.PortalEvent.OnCloseUpFirstArrival))
            return IsCloseUp(placement);

        var events = o switch
        {
            Simple => typeof(Simple.SimpleEvent),
            Portal => typeof(Portal.PortalEvent),
            Puzzle => typeof(Puzzle.PuzzleEvent),
            _ => typeof(Collectable.CollectableEvent),
        };
        // The state names begin one place before entry 0, hence the subtraction: a match at index
        // 1 gives entry 0. A match at index 0 gives -1 and no match gives -2, and both are turned
        // away below.
        int entry =
            Array.FindIndex(o.getStateNames(), state => key == TapLine + state || key == ChangeLine + state) - 1;
        // Beyond this point a tap line needs a state that the object can be in, but a change line
        // needs one that something writes, since an object that merely starts in a state has not
        // changed to it.
        if (entry < 0 || !Enum.IsDefined(events, key))
            return false;

        // Code may speak or copy any line of an object in its reach.
        return site.IsInReachOfCode(placement)
            || (
                key.StartsWith(TapLine)
                    ? site.CanBe(placement, entry) && !o.inputOverriddenAndDisabled
                    : site.Written(placement).Contains(entry)
            );
    }

    void CheckTextFiles()
    {
        foreach (
            var file in Library.Files.Where(file =>
                only is [] || only.Any(location => location.ToString() == file.Book)
            )
        )
        {
            try
            {
                // The loader keeps the last of two equal keys in silence.
                SyntaxParser.ParseStrict(file.Read(), file.Path);
            }
            catch (TomlException error)
            {
                // The error is reported and the file still goes through the checks below.
                Require(false, error.Message.Trim());
            }

            // Without the explicit -1, a folder that matches nothing would give the enum's value
            // 0, which could pass for a real language.
            var language = SceneObjectText.Languages.FirstOrDefault(
                language => SceneObjectText.GetLanguageDesignatorCode(language) == file.Folder,
                (Language)(-1)
            );
            Require(SceneObjectText.IsLanguage(language), $"{file.Path} lies in the folder of no language.");
            if (SceneObjectText.IsLanguage(language))
            {
                CheckLanguage(file, language);
                CheckReadingTime(file, language);
                // The path is handed on without its folder and the separator after it: for a
                // folder of two letters, the first three characters go.
                if (language != Language.English)
                    CheckTranslation(file, file.Path[(file.Folder.Length + 1)..]);
            }

            if (Enum.TryParse(file.Book, out SceneType location) && unbuilt.Contains(location))
                Pend($"{file.Book} has texts but no layout.");
            else
                Require(
                    file.Book == TextLibrary.ApplicationBook
                        || Catalogue.SceneNames.Contains(file.Book)
                        || layouts.Any(layout => layout.Location == location),
                    $"{file.Path} is named after no scene."
                );
        }

        CheckUntranslated();
        if (only is [])
            CheckApplicationTexts();
    }

    void CheckLanguage(TextLibrary.TextFile file, Language language)
    {
        // Fonts holds the language as shared state, so it must be set before Lacking is asked
        // about this file's lines.
        Fonts.Language = file.Folder;
        var book = Library.Read(file.Book, language);
        book.Problems.ForEach(problem => Require(false, problem));
        foreach (var (heading, lines) in book.Sections)
        foreach (var (key, line) in lines)
        {
            string where = $"{file.Folder}/{file.Book}: [{heading}] {key}";
            // The capitals are tested along with the line as written, because a font can have é
            // and still lack É.
            string lacking = Fonts.Lacking(line + line.ToUpperInvariant());
            Require(lacking == "", $"{where} has no glyph for {lacking}.");
            Require(
                Library.Section(file.Book, heading).OwnKeys.Contains(SizedKey(key) ?? key),
                $"{where} translates no English line."
            );
            if (SizedKey(key) is { } sized)
                CheckSize(where, file.Book, heading, sized, line);
        }
    }

    void CheckApplicationTexts()
    {
        const string Book = TextLibrary.ApplicationBook;
        // The list serves twice: each pair must have a line, and under headings without a case of
        // their own below, a line must be one of these pairs. GetNames sorts by value, so Skip(1)
        // leaves out the member with the lowest one. A new mission, achievement, menu text or
        // notice is thus demanded as soon as its enum has it.
        List<(string Heading, string Key)> needed =
        [
            .. from mission in Enum.GetNames<AppDelegate.MissionType>().Skip(1)
            from key in new[] { "Name", "New", "Complete" }
            select ($"Mission.{mission}", key),
            .. from achievement in Enum.GetNames<AppDelegate.AchievementType>().Skip(1)
            from key in new[] { "Title", "Description" }
            select ($"Achievement.{achievement}", key),
            .. from key in Enum.GetNames<MenuText>() select (MenuTexts.Heading, key),
            .. from notice in Enum.GetNames<Notice>()
            from key in new[] { "Title", "Message" }
            select ($"Notice.{notice}", key),
            (Puzzle.KitHeading, nameof(Puzzle.PuzzleEvent.OnTapNormal)),
        ];
        foreach (var (heading, key) in needed)
            Require(Says(Library.Section(Book, heading), key), $"{Book}: [{heading}] has no line {key}.");

        foreach (var (heading, lines) in Library.Read(Book, Language.English).Sections)
        foreach (string key in lines.Keys)
        {
            // UI and Boot keys are held against their enums, but an enum name without a line is
            // not reported here. Credits keys may be numbered, so Role2 is judged as Role.
            bool isRead = heading switch
            {
                "UI" => Enum.IsDefined(typeof(GlobalText.UIText), key),
                "Boot" => Enum.IsDefined(typeof(GlobalTextAppMain.UIText), key),
                "Credits" => Collectable.TrimTrailingNumbers(key)
                    is "Heading"
                        or "Maker"
                        or "Role"
                        or "Name"
                        or "Licence"
                        or "Closing",
                _ => needed.Contains((heading, key)),
            };
            Require(isRead, $"{Book}: [{heading}] {key} is never shown.");
        }
    }

    /// <summary>
    /// A missing section, a missing line and an empty line all count as saying nothing. Only
    /// English is asked, so a line that exists in a translation alone does not count.
    /// </summary>
    static bool Says(TextSection? section, string key) => section?.Line(key, Language.English) is { Length: > 0 };
}
