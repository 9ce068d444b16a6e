namespace Zenmark.Game;

/// <summary>The alarm's beacon, which flashes in threes while it is armed.</summary>
public sealed class SimpleLoungeroomAlarmRedLight : Simple
{
    const float RiseSeconds = 0.15f;
    const float HoldSeconds = 0.25f;
    const float FallSeconds = 0.3f;
    const float GapSeconds = 0.2f;
    const float RestSeconds = 1;
    const int FlashesInGroup = 3;

    public Colour offColour;

    /// <summary>Above white, so that a flash blooms and is seen from across the room.</summary>
    static readonly Colour FlashColour = new(2.2f, 1.4f, 1.4f);

    Model lightRenderer = null!;
    int count;

    /// <summary>Seconds since the present flash began; negative while it is awaited.</summary>
    float? flashTime;

    public override void Init()
    {
        lightRenderer = asset.Get<Model>()!;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        flashTime = null;
        lightRenderer.Material.Colour = offColour;
        if (state == State.Normal)
            pulse();
    }

    // Stepped by hand: a chain of tweens would allocate for as long as the alarm is on.
    public override void OnEveryFrame()
    {
        if (paused || (flashTime += Clock.Delta) is not { } time || time < 0)
            return;

        float brightness =
            time < RiseSeconds ? TweenEase.SineIn(time, 0, 1, RiseSeconds)
            : time < RiseSeconds + HoldSeconds ? 1
            : 1 - TweenEase.SineOut(Math.Min(time - RiseSeconds - HoldSeconds, FallSeconds), 0, 1, FallSeconds);
        lightRenderer.Material.Colour = Colour.Lerp(offColour, FlashColour, brightness);
        if (time < RiseSeconds + HoldSeconds + FallSeconds)
            return;

        count = (count + 1) % FlashesInGroup;
        pulse();
    }

    void pulse() => flashTime = count == 0 ? -RestSeconds : -GapSeconds;
}
