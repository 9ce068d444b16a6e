/*
 * Builds the tables of general texts from the current text library and answers lookups in them by
 * enum member. The constructor fixes which section and key stands at each position; the lines
 * themselves are fetched per language when a list is first read. Interface texts sit at their enum
 * value, missions and achievements at their value less one, and inventory texts at the item's
 * place in inventoryCollectableTypes. Responses to particular wrong uses form a separate set of
 * rows, spread over three lists and one table. Code that adds or removes a row must do so in every
 * list of its set, in all languages.
 */
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

/// <summary>The texts that belong to no object on screen: menus, missions, achievements, credits and the inventory.</summary>
public partial class GlobalText : BehaviourBase
{
    // The keys of an item's inventory texts, under its heading in its location's text file.
    public const string ItemName = "Name";
    /// <summary>
    /// An item without this line shows its name instead; the constructor makes that choice.
    /// </summary>
    public const string ItemCollectedAlert = "CollectedAlert";
    public const string ItemSelected = "Selected";
    public const string ItemUsedCorrectly = "UsedCorrectly";
    public const string ItemUsedIncorrectly = "UsedIncorrectly";

    /// <summary>The items that have texts; an item's place here is its place in the five inventory lists.</summary>
    public readonly List<CollectableType> inventoryCollectableTypes = [];

    // A row for each wrong use that has a response of its own: the item, and the family and identity of what it was used on.
    public readonly List<CollectableType> inventoryUsedIncorrectlyCustomEntries = [];
    public readonly List<SceneObject.Family> inventoryUsedIncorrectlyCustomFamily = [];
    /// <summary>
    /// A number from the identity enum of the family in the same row, so it means nothing without
    /// that family.
    /// </summary>
    public readonly List<int> inventoryUsedIncorrectlyCustomTypes = [];

    readonly PerLanguage<string[]> uiTextTable,
        missionTable,
        missionNewTable,
        missionCompleteTable,
        achievementTitleTable,
        achievementDescTable,
        creditsTitlesTable,
        creditsNamesTable,
        inventoryNameTable,
        inventoryCollectedAlertTable,
        inventorySelectedTable,
        inventoryUsedCorrectlyTable,
        inventoryUsedIncorrectlyDefaultTable,
        inventoryUsedIncorrectlyCustomResponseTable;

    public GlobalText()
    {
        var library = TextLibrary.Current;
        uiTextTable = ByValue<UIText>("UI");
        missionTable = ByMember<AppDelegate.MissionType>("Mission", "Name");
        missionNewTable = ByMember<AppDelegate.MissionType>("Mission", "New");
        missionCompleteTable = ByMember<AppDelegate.MissionType>("Mission", "Complete");
        achievementTitleTable = ByMember<AppDelegate.AchievementType>("Achievement", "Title");
        achievementDescTable = ByMember<AppDelegate.AchievementType>("Achievement", "Description");

        // The credit screens find their headings and closing lines by position, round the roles in the middle.
        var credits = library.Section(TextLibrary.ApplicationBook, "Credits");
        var roles = credits.OwnKeys.Where(key => key.StartsWith("Role")).ToArray();
        // Three entries precede the roles and five follow, so role i stands at position 3 + i and
        // two roles make ten rows.
        creditsTitlesTable = List(
            credits,
            ["Heading", "Maker", "", .. roles, "", "Licence", "", "Closing1", "Closing2"]
        );
        // Each role key gives its name key, as Role1 gives Name1. The same three and five entries
        // around them keep every name level with its title.
        creditsNamesTable = List(
            credits,
            ["", "", "", .. roles.Select(role => role.Replace("Role", "Name")), "", "", "", "", ""]
        );

        // Fixed as an array because the item list and five tables are all built from it and must
        // agree on the order, even when a language loads much later.
        var items = library
            .Objects.Where(section =>
                section.Family == SceneObject.Family.Collectable && section.Keys.Contains(ItemName)
            )
            .ToArray();
        // An identity that cannot be parsed as an item throws and stops the construction, unlike
        // the wrong-use keys below, which are skipped.
        inventoryCollectableTypes.AddRange(items.Select(item => Enum.Parse<CollectableType>(item.Identity!)));
        inventoryNameTable = List(items.Select(item => (item, ItemName)));
        // The key is settled here once per item, so the fallback to the name holds for every
        // language.
        inventoryCollectedAlertTable = List(
            items.Select(item => (item, item.Keys.Contains(ItemCollectedAlert) ? ItemCollectedAlert : ItemName))
        );
        inventorySelectedTable = List(items.Select(item => (item, ItemSelected)));
        inventoryUsedCorrectlyTable = List(items.Select(item => (item, ItemUsedCorrectly)));
        inventoryUsedIncorrectlyDefaultTable = List(items.Select(item => (item, ItemUsedIncorrectly)));

        List<(TextSection, string)> responses = [];
        foreach (var target in library.Objects)
        foreach (string key in target.Keys.Where(key => key.StartsWith(TextSection.WrongUsePrefix)))
        {
            // Skipped before anything is added, so the four lists of this set stay equally long.
            if (!Enum.TryParse(key[TextSection.WrongUsePrefix.Length..], out CollectableType item))
                continue;

            responses.Add((target, key));
            inventoryUsedIncorrectlyCustomEntries.Add(item);
            inventoryUsedIncorrectlyCustomFamily.Add(target.Family);
            inventoryUsedIncorrectlyCustomTypes.Add(
                (int)Enum.Parse(TextSection.IdentitiesOf(target.Family)!, target.Identity!)
            );
        }
        // The table keeps a reference to this list and walks it at each language's first load, so
        // its rows must not change afterwards.
        inventoryUsedIncorrectlyCustomResponseTable = List(responses);
    }

    public override void Init()
    {
        base.Init();
        SceneObjectText.ChooseTypefaces(UserPrefs.GetLanguage());
    }

    /// <summary>
    /// The enum value is the position itself, with no offset, because ByValue leaves a place for
    /// every number from zero up.
    /// </summary>
    public string getUITextForType(UIText type) => Entry(uiText, (int)type);

    public string getUITextForType(UIText type, Language language) => Entry(getUIText(language), (int)type);

    /// <summary>
    /// Subtracts one because ByMember skips the first member: value 1 reads position 0, and value 0
    /// gives -1, for which Entry returns an empty text. This relies on the members being numbered
    /// without gaps from zero.
    /// </summary>
    public string getMissionText(
        AppDelegate.MissionType missionType,
        MissionNameType nameType = MissionNameType.Mission
    ) =>
        Entry(
            nameType switch
            {
                MissionNameType.MissionComplete => missionComplete,
                MissionNameType.MissionNew => missionNew,
                _ => mission,
            },
            (int)missionType - 1
        );

    public string getAchievementTitleText(AppDelegate.AchievementType achievementType) =>
        Entry(achievementTitle, (int)achievementType - 1);

    public string getAchievementDescText(AppDelegate.AchievementType achievementType) =>
        Entry(achievementDesc, (int)achievementType - 1);

    /// <summary>
    /// Null means that the item has no row, while an empty text means that its row lies beyond the
    /// end of the list.
    /// </summary>
    public string? getInventoryName(CollectableType type) => ItemEntry(inventoryName, type);

    public string? getInventoryCollectedAlert(CollectableType type) => ItemEntry(inventoryCollectedAlert, type);

    public string? getInventorySelectedText(CollectableType type) => ItemEntry(inventorySelected, type);

    public string? getInventoryUsedCorrectlyText(CollectableType type) => ItemEntry(inventoryUsedCorrectly, type);

    public string? getInventoryUsedIncorrectlyDefaultText(CollectableType type) =>
        ItemEntry(inventoryUsedIncorrectlyDefault, type);

    /// <summary>Drops the rows of items that are no longer members of <see cref="CollectableType"/>.</summary>
    public void removeInvalidEntries()
    {
        RemoveRetired(
            inventoryCollectableTypes,
            [],
            [
                inventoryNameTable,
                inventoryCollectedAlertTable,
                inventorySelectedTable,
                inventoryUsedCorrectlyTable,
                inventoryUsedIncorrectlyDefaultTable,
            ]
        );
        // A second pass, since these rows are numbered independently of the items above.
        RemoveRetired(
            inventoryUsedIncorrectlyCustomEntries,
            [inventoryUsedIncorrectlyCustomFamily, inventoryUsedIncorrectlyCustomTypes],
            [inventoryUsedIncorrectlyCustomResponseTable]
        );
    }

    /// <summary>The texts under a heading of the application's book, each at the value of the member that is its key.</summary>
    internal static PerLanguage<string[]> ByValue<T>(string heading)
        where T : struct, Enum =>
        List(
            TextLibrary.Current.Section(TextLibrary.ApplicationBook, heading),
            Enumerable
                .Range(0, Convert.ToInt32(Enum.GetValues<T>()[^1]) + 1)
                .Select(value => Enum.GetName(typeof(T), value) ?? "")
        );

    /// <summary>
    /// The cast turns a negative position into a huge one, -1 into 4294967295, so one comparison
    /// rejects both ends.
    /// </summary>
    internal static string Entry(string[] list, int position) => (uint)position < list.Length ? list[position] : "";

    /// <summary>
    /// Positions follow the order of the members by value, after dropping the first. Each member
    /// has a section of its own, such as "Mission." and its name, and the same key is read from
    /// each.
    /// </summary>
    static PerLanguage<string[]> ByMember<T>(string heading, string key)
        where T : struct, Enum =>
        List(
            Enum.GetNames<T>()
                .Skip(1)
                .Select(member =>
                    (TextLibrary.Current.Section(TextLibrary.ApplicationBook, $"{heading}.{member}"), key)
                )
                .ToArray()
        );

    static PerLanguage<string[]> List(TextSection section, IEnumerable<string> keys) =>
        List(keys.Select(key => (section, key)));

    /// <summary>
    /// Nothing is read yet: the lambda runs at a language's first request and walks the lines again
    /// for each language.
    /// </summary>
    static PerLanguage<string[]> List(IEnumerable<(TextSection Section, string Key)> lines) =>
        new(language => [.. lines.Select(line => line.Section.Line(line.Key, language))]);

    static void RemoveRetired(
        List<CollectableType> items,
        System.Collections.IList[] columns,
        PerLanguage<string[]>[] tables
    )
    {
        // Goes from the last row to the first, so that a removal shifts only rows already checked.
        for (int row = items.Count - 1; row >= 0; row--)
        {
            if (Enum.IsDefined(items[row]))
                continue;

            items.RemoveAt(row);
            foreach (var column in columns)
                column.RemoveAt(row);
            // Reading a table here loads any language not loaded yet. That is needed, because the
            // loader still knows the removed row and would bring it back later. Dropping row 1 of
            // a, b, c stores a, c.
            foreach (var table in tables)
            foreach (var language in SceneObjectText.Languages)
                table[language] = [.. table[language].Where((_, position) => position != row)];
        }
    }

    /// <summary>
    /// IndexOf gives -1 for an item without texts, which fails the pattern and yields null.
    /// </summary>
    string? ItemEntry(string[] list, CollectableType type) =>
        inventoryCollectableTypes.IndexOf(type) is >= 0 and var position ? Entry(list, position) : null;
}
