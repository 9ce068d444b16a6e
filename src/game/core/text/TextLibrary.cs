using System.Collections.Concurrent;
using Tomlyn;
using Tomlyn.Model;
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

/// <summary>
/// Every word of the game, read from TOML files: a folder per language and a book per location. A book is the file
/// <c>Study.toml</c> together with any <c>Study.Clock.toml</c>. Each is parsed once, however many runs share the library.
/// </summary>
public sealed class TextLibrary
{
    public const string ApplicationBook = "Application";

    const string TextFolder = "text/";

    static readonly ConcurrentDictionary<string, TextLibrary> ByAssetFolder = new();
    static readonly PerRun<TextLibrary> InUse = new(() => ByAssetFolder.GetOrAdd(Assets.Folder, _ => FromAssets()));

    readonly ConcurrentDictionary<(string, Language), Book> books = new();
    readonly Lazy<OrderedDictionary<(SceneObject.Family, string), TextSection>> objects;

    TextLibrary(IEnumerable<TextFile> files)
    {
        Files = [.. files.OrderBy(file => file.Path, StringComparer.Ordinal)];
        objects = new(IndexObjects);
    }

    /// <summary>The shipped texts, unless the run was given others before it booted.</summary>
    public static TextLibrary Current
    {
        get => InUse.Value;
        set => InUse.Value = value;
    }

    public IReadOnlyList<TextFile> Files { get; }

    /// <summary>The sections of all objects, from all books.</summary>
    public IEnumerable<TextSection> Objects => objects.Value.Values;

    /// <summary>A library in which the given files, such as "en/Study.toml", stand in for their books.</summary>
    public TextLibrary With(params (string Path, string Toml)[] files)
    {
        var given = files.Select(file => new TextFile(file.Path, () => file.Toml)).ToArray();
        return new(Files.Where(file => given.All(other => other.Book != file.Book)).Concat(given));
    }

    public TextSection Section(string book, string heading) => new(this, book, heading);

    /// <summary>The lines of an object, in whichever book they stand.</summary>
    public TextSection? Of(SceneObject.Family family, string identity) =>
        objects.Value.GetValueOrDefault((family, identity));

    public Book Read(string book, Language language) =>
        books.GetOrAdd((book, language), static (key, library) => library.Parse(key.Item1, key.Item2), this);

    static TextLibrary FromAssets() =>
        new(
            from path in Assets.List(TextFolder)
            where path.EndsWith(".toml")
            select new TextFile(path[TextFolder.Length..], () => Assets.ReadText(path) ?? "")
        );

    OrderedDictionary<(SceneObject.Family, string), TextSection> IndexObjects()
    {
        OrderedDictionary<(SceneObject.Family, string), TextSection> index = [];
        foreach (string book in Files.Select(file => file.Book).Distinct())
        foreach (string heading in Read(book, Language.English).Sections.Keys)
        {
            if (Section(book, heading) is { Identity: { } identity } section)
                index.TryAdd((section.Family, identity), section);
        }
        return index;
    }

    Book Parse(string name, Language language)
    {
        var book = new Book([], []);
        string folder = SceneObjectText.GetLanguageDesignatorCode(language);
        foreach (var file in Files.Where(file => file.Book == name && file.Folder == folder))
        foreach (var (heading, key, line) in Lines(file, book.Problems))
        {
            book.Sections.TryAdd(heading, []);
            if (!book.Sections[heading].TryAdd(key, line))
                book.Problems.Add($"{file.Path}: [{heading}] {key} is doubled in another file");
        }
        return book;
    }

    /// <summary>The lines of one file by heading and key, in the order written. What cannot be read goes to the problems.</summary>
    public static List<(string Heading, string Key, string Line)> Lines(TextFile file, List<string> problems)
    {
        List<(string, string, string)> lines = [];
        try
        {
            Collect(TomlSerializer.Deserialize<TomlTable>(file.Read())!, []);
        }
        catch (TomlException error)
        {
            problems.Add($"{file.Path}: {error.Message}");
        }
        return lines;

        void Collect(TomlTable table, string[] path, int headingWords = 0)
        {
            // A heading has two words at most, and ends at the first table that holds a line: what lies deeper, as in
            // With.Garage_Hammer or Size.Plaque, is part of the key.
            if (headingWords == 0 && (path.Length == 2 || table.Values.Any(value => value is string)))
                headingWords = path.Length;
            foreach (var (key, value) in table)
            {
                if (value is TomlTable inner)
                    Collect(inner, [.. path, key], headingWords);
                else if (value is not string line || path is [])
                    problems.Add(
                        $"{file.Path}: {string.Join('.', [.. path, key])} should be a quoted text under a heading"
                    );
                else
                    lines.Add(
                        (
                            string.Join('.', path.Take(headingWords)),
                            string.Join('.', [.. path.Skip(headingWords), key]),
                            line
                        )
                    );
            }
        }
    }

    /// <summary>The lines of one location in one language, by heading and key, and whatever could not be read.</summary>
    public sealed record Book(
        OrderedDictionary<string, OrderedDictionary<string, string>> Sections,
        List<string> Problems
    );

    public sealed record TextFile(string Path, Func<string> Read)
    {
        public string Folder { get; } = Path.Split('/')[0];
        public string Book { get; } = Path.Split('/')[^1].Split('.')[0];
    }
}
