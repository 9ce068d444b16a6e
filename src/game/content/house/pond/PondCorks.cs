/*
 * Lets either cork plug either spout, and makes the views in front step aside while a cork is
 * selected so that the drop can reach it. The Activated state set here is what the pond's jets
 * read as plugged.
 */
namespace Zenmark.Game;

/// <summary>A spout's mouth, which either cork plugs.</summary>
public abstract class SimplePondCork : Simple
{
    public static bool IsCork(CollectableType item) =>
        item is CollectableType.Garage_Cork1 or CollectableType.Garage_Cork2;

    public override bool inputEnabled(InputEnabledMode inputEnabledMode = InputEnabledMode.Strict) =>
        IsCork(CurrentScene.selectedInventory) || base.inputEnabled(inputEnabledMode);

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        // Only a Locked spout takes a cork. With useCollectable false this merely answers whether
        // it would fit, and changes nothing.
        bool fits = IsCork(withCollectable) && state == State.Locked;
        if (fits && useCollectable)
        {
            CurrentScene.inventoryUsedCorrectly(withCollectable);
            state = State.Activated;
        }
        return fits;
    }
}

public sealed class SimplePondCork1 : SimplePondCork;

public sealed class SimplePondCork2 : SimplePondCork;

/// <summary>A view that lets a dragged cork through to the spouts behind it.</summary>
public abstract class PortalBeforeTheSpouts : Portal
{
    /// <summary>
    /// The reverse of the spouts' own rule, which enables them for a selected cork.
    /// </summary>
    public override bool inputEnabled(InputEnabledMode inputEnabledMode = InputEnabledMode.Strict) =>
        !SimplePondCork.IsCork(CurrentScene.selectedInventory) && base.inputEnabled(inputEnabledMode);
}

public sealed class PortalPondCloseup : PortalBeforeTheSpouts;

public sealed class PortalPondDoorway : PortalBeforeTheSpouts;
