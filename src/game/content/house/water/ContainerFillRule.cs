namespace Zenmark.Game;

/// <summary>Running water fills the glass or the bucket that is dropped on it.</summary>
public static class ContainerFillRule
{
    /// <summary>The empty containers.</summary>
    public static CollectableType[] Containers => [CollectableType.Pool_Glass, CollectableType.GadgetRoom_BucketEmpty];

    /// <summary>Whether the drop was right, or null if the item is no container and the source's family must decide.</summary>
    public static bool? Apply(SceneObject source, CollectableType item, bool useCollectable, bool running)
    {
        var full = item switch
        {
            CollectableType.Pool_Glass => CollectableType.Loungeroom_GlassFull,
            CollectableType.GadgetRoom_BucketEmpty => CollectableType.GadgetRoom_BucketFull,
            _ => CollectableType.None,
        };
        if (full == CollectableType.None)
            return null;

        // A close-up never passes a container on: it has to be held under the water itself.
        if (!useCollectable)
            return false;

        if (!running)
        {
            source.CurrentScene.inventoryUsedIncorrectly(item, source);
            return false;
        }

        source.CurrentScene.inventoryUsedCorrectly(item);
        UserPrefs.SetCollectableState(full, Collectable.State.Collected);
        return true;
    }
}
