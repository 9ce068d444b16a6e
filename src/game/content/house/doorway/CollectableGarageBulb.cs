namespace Zenmark.Game;

/// <summary>The spare bulb for the porch. It is gone from the garage once the hammer has left without it.</summary>
public sealed class CollectableGarageBulb : Collectable
{
    public required Collectable hammer;

    /// <summary>It has been picked up, and may have been fitted since.</summary>
    public static bool IsCollected => UserPrefs.GetCollectableState(CollectableType.Garage_Bulb) == State.Collected;

    public override void Init()
    {
        if (hammer.state == State.Collected && state != State.Collected)
            state = State.Hidden;
        base.Init();
    }
}
