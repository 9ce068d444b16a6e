namespace Zenmark.Game;

/// <summary>The hearts key that floats over the sci-fi box once the beams are off, bobbing and swaying until taken.</summary>
public sealed class CollectableLaserRoomHeartsKey : Collectable
{
    readonly Hovering hovering = new(bobSeconds: 1.6f, swaySeconds: 6.7f, swayDegrees: 40);
    Vector3 initPos,
        initRot;

    public override void Init()
    {
        (initPos, initRot) = (asset.Position, asset.Euler);
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // The keypad and the float move the key, so its state does not pose it: taken, it must be put away here.
        asset.On = state != State.Collected;
        if (state == State.Collected && newStateJustSet)
            stopHover();
    }

    /// <summary>Starts the float over, only while the key can be taken.</summary>
    public void Hover()
    {
        if (state == State.Normal)
            hovering.Start(asset, initPos, initRot);
    }

    public void stopHover() => hovering.Stop();
}
