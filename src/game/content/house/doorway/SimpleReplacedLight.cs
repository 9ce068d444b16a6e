namespace Zenmark.Game;

/// <summary>The porch lamp's empty fitting, which shines steadily once it has a new bulb.</summary>
public sealed class SimpleReplacedLight : SimplePorchLamp
{
    public enum CustomEvent
    {
        None = 0,
        LightFixed = 1,
    }

    const float LineSeconds = 1.2f;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;

        lightActive = true;
        ShowBeam(true);
        if (!newStateJustSet || !AtTheDoor)
            return;

        CurrentScene.exitCurrentCloseUp(false);
        Say(CustomEvent.LightFixed, LineSeconds);
    }
}
