namespace Zenmark.Game;

/// <summary>The key that Trevor tosses out of his hole: the one in his paws while he throws it, then the one that lies there.</summary>
public sealed class CollectableBlueprintSmallKey : Collectable
{
    public required Drawable animatedSmallKey,
        staticSmallKey;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        bool lying = state == State.Normal;
        if (lying)
            animatedSmallKey.Enabled = false;
        staticSmallKey.Enabled = lying;
    }
}
