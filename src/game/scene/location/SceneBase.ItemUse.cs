namespace Zenmark.Game;

// An item dropped on an object is used up, or earns a remark and stays in the dock.
public partial class SceneBase
{
    bool shovelTextRefreshed;

    static GlobalText globalText => AppDelegate.Instance.globalText;

    /// <summary>Offers an item to the object under a pixel, counted from the bottom left.</summary>
    public void useCollectable(CollectableType collectableType, float x, float y)
    {
        Log.Info("useCollectable");
        var pixel = new Vector2(x, y);
        foreach (var (sceneObject, point) in ObjectsAt(pixel))
        {
            if (
                sceneObject is Portal closeUp
                && (
                    closeUp.forwardsItems
                    || (closeUp.canBeLookedInto && !closeUp.onCollectableDrop(collectableType, point, false))
                )
                && seenInside(closeUp, pixel) is var (inside, at)
            )
                closeUp.onCollectableDropInside(inside, collectableType, at);
            else
                sceneObject.onCollectableDrop(collectableType, point, true);
            break;
        }
        AppDelegate.HapticSelectionChange();
    }

    /// <summary>
    /// The nearest object of a close-up that is seen under a pixel from outside it. A drop on the close-up belongs to that
    /// one, so that an item let go over one thing in it never goes into another.
    /// </summary>
    (SceneObject Object, Vector3 Point)? seenInside(Portal closeUp, Vector2 pixel)
    {
        foreach (var hit in hitsAt(pixel, AppConstants.LAYER_SCENE_OBJECT))
            if (
                hit.Shape.Node.Get<SceneObject>() is { activeIn: { } views } sceneObject
                && sceneObject is not Portal
                && Array.IndexOf(views, closeUp.portalType) >= 0
                && sceneObject.inputEnabled(SceneObject.InputEnabledMode.ExcludeCloseupState)
            )
                return (sceneObject, hit.Point);
        return null;
    }

    public void inventoryUsedCorrectly(CollectableType collectableType)
    {
        var uses = UserPrefs.GetCollectableUsedCorrectlyCount(collectableType);
        UserPrefs.SetCollectableUsedCorrectlyCount(collectableType, uses + 1);
        refreshInventoryCollectables(CollectableType.None);
        // What the item is was said as it was picked up, and once it is used that no longer fits.
        if (globalText.getInventoryUsedCorrectlyText(collectableType) is { Length: > 0 } line)
            GameUI.DisplayDialogueText(line, 0);
        else
            GameUI.Withdraw(globalText.getInventorySelectedText(collectableType));
    }

    public void inventoryUsedIncorrectly(CollectableType collectableType, SceneObject withSceneObject)
    {
        countWrongUse(collectableType);

        var line =
            customWrongUseLine(collectableType, withSceneObject)
            ?? globalText.getInventoryUsedIncorrectlyDefaultText(collectableType);
        GameUI.DisplayDialogueText(line, 0);
    }

    static void countWrongUse(CollectableType item)
    {
        var count = UserPrefs.GetCollectableUsedIncorrectlyCount(item) + 1;
        UserPrefs.SetCollectableUsedIncorrectlyCount(item, count);
        switch (count)
        {
            case 20:
                AppAnalytics.InventoryIncorrectlyUsed_20Times(item);
                break;
            case 35:
                AppAnalytics.InventoryIncorrectlyUsed_35Times(item);
                break;
            case 50:
                AppAnalytics.InventoryIncorrectlyUsed_50Times(item);
                break;
            case 100:
                AppAnalytics.InventoryIncorrectlyUsed_100Times(item);
                break;
        }
    }

    /// <summary>Whether the object has words of its own for this item.</summary>
    public bool hasWrongUseLine(CollectableType item, SceneObject target) => customWrongUseLine(item, target) != null;

    static string? customWrongUseLine(CollectableType item, SceneObject target)
    {
        var identity = target.family switch
        {
            SceneObject.Family.Collectable => (int)target.collectableType,
            SceneObject.Family.Portal => (int)target.portalType,
            SceneObject.Family.Puzzle => (int)target.puzzleType,
            SceneObject.Family.Simple => (int)target.simpleType,
            _ => 0,
        };
        if (identity == 0)
            return null;

        var lines = globalText.getInventoryUsedIncorrectlyCustomResponseArray(UserPrefs.GetLanguage());
        return customWrongUseEntries(item, target.family, identity)
            .Select(entry => lines.ElementAtOrDefault(entry))
            .FirstOrDefault(line => !string.IsNullOrEmpty(line));
    }

    static IEnumerable<int> customWrongUseEntries(CollectableType item, SceneObject.Family family, int identity) =>
        Enumerable
            .Range(0, globalText.inventoryUsedIncorrectlyCustomEntries.Count)
            .Where(entry =>
                globalText.inventoryUsedIncorrectlyCustomEntries[entry] == item
                && globalText.inventoryUsedIncorrectlyCustomFamily[entry] == family
                && globalText.inventoryUsedIncorrectlyCustomTypes[entry] == identity
            );

    /// <summary>With the second treasure map in play, digging anywhere earns the hint that the barrels give.</summary>
    public void RefreshShovelText()
    {
        if (shovelTextRefreshed || UserPrefs.GetSimpleState(SimpleType.Island_TreasureMap02) != Simple.State.Normal)
            return;
        shovelTextRefreshed = true;

        const CollectableType Shovel = CollectableType.Lighthouse_Shovel;
        var shovel = globalText.inventoryCollectableTypes.IndexOf(Shovel);
        var barrels = customWrongUseEntries(Shovel, SceneObject.Family.Simple, (int)SimpleType.Shore_Barrels)
            .FirstOrDefault(-1);
        if (shovel < 0 || barrels < 0)
            return;

        foreach (var language in Enum.GetValues<SceneObjectText.Language>())
        {
            var hint = globalText.getInventoryUsedIncorrectlyCustomResponseArray(language).ElementAtOrDefault(barrels);
            if (!string.IsNullOrEmpty(hint))
                globalText.getInventoryUsedIncorrectlyDefaultArray(language)[shovel] = hint;
        }
    }
}
