namespace Zenmark.Game;

/// <summary>
/// The torn half of the gadget room's strip, pinned under the jetpack that wrecks the hilltop. While the other half is
/// still to be found, it says so when it is seen and when it is taken.
/// </summary>
public sealed class CollectableAerialBlueprintGadgetRoom2 : Collectable
{
    public enum CustomEvent
    {
        None,
        NotLastBlueprintOnTapLocked,
        NotLastBlueprintOnCollected,
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        RefeshTextState();
    }

    void RefeshTextState()
    {
        if (UserPrefs.GetCollectableState(CollectableType.Study_BlueprintGadgetRoom1) == State.Collected)
            return;
        UseLine(CustomEvent.NotLastBlueprintOnTapLocked, sceneObjectText.setCollectableOnTapLocked);
        UseLine(CustomEvent.NotLastBlueprintOnCollected, sceneObjectText.setCollectableOnStateChangeCollected);
    }
}
