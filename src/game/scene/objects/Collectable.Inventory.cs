using System.Diagnostics.CodeAnalysis;

namespace Zenmark.Game;

// What the inventory needs to know of an item, from its identity alone.
public partial class Collectable
{
    public static string GetInventoryName(CollectableType type) => TrimTrailingNumbers(WithoutLocation(type));

    [return: NotNullIfNotNull(nameof(str))]
    public static string? TrimTrailingNumbers(string? str) =>
        str?.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9');

    public static string GetInventoryPath(CollectableType type) =>
        GetIconName(type) is { Length: > 0 } icon
            ? "Inventory/Icons/" + icon + ScreenTools.GetDensityIdentifier(ScreenTools.ScaleRatio)
            : "";

    /// <summary>Numbered variants of an item share one icon, the pages of the blueprint share three, and each gem has its own.</summary>
    public static string GetIconName(CollectableType type)
    {
        string name = WithoutLocation(type);
        if (type.ToString().Contains("_blueprint", StringComparison.OrdinalIgnoreCase))
            return "Blueprint" + (name[^1] is '1' or '2' ? name[^1] : '3');

        return type switch
        {
            CollectableType.Loungeroom_C4 => name,
            CollectableType.Shore_JerryCanFilled => "JerryCan",
            CollectableType.Blueprint_Screwdriver => name + "2",
            // The statue's two stones are unlike: the finial from the shore and the eave's corner from the island.
            CollectableType.Island_JapPiece2 => name,
            // The five gems are cut and coloured each its own way, and are told apart in the dock.
            _ when name == "ScifiGem" => $"{type}".Split('_')[0] + "Gem",
            // So are the two keys of the cavern's wall, Ruby's steel one and the keeper's iron one.
            CollectableType.Vault_CavernWallKey => "VaultWallKey",
            _ => TrimTrailingNumbers(name),
        };
    }

    public static bool IsIgnoredCollectableType(CollectableType type) => type == CollectableType.None;

    /// <summary>
    /// Puts an item that is handed out more than once back in the dock, as though found again: its uses are forgotten,
    /// and it is collected anew, so the dock shows it and tells of it.
    /// </summary>
    public static void GiveBack(CollectableType type)
    {
        UserPrefs.SetCollectableUsedCorrectlyCount(type, 0);
        UserPrefs.SetCollectableState(type, State.Normal);
        UserPrefs.SetCollectableState(type, State.Collected);
    }

    /// <summary>The fish stays in the inventory while the next one is already waiting in the net.</summary>
    public static bool OnceCollectedStaysCollected(
        CollectableType type,
        IEnumerable<CollectableType> collectableHistory
    ) => type == CollectableType.Shore_Fish && collectableHistory.Contains(type);

    static string WithoutLocation(CollectableType type) => type.ToString().Split('_', 2)[^1];
}
