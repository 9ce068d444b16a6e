namespace Zenmark.Game;

/// <summary>One of the bomb's lamps, which flickers the quicker and dimmer the more the bomb is damaged.</summary>
public sealed class PuzzleSabotageBombLight : BehaviourBase
{
    const float PERCENT_OFF_MIN = 0.1f;
    const float PERCENT_OFF_MAX = 0.3f;
    const float PERCENT_ON = 1;

    Model rend = null!;
    Colour initColour;
    float currentPercent;

    /// <summary>The bomb's damage, from 0 to 1.</summary>
    public float TotalPercent { get; set; }

    /// <summary>From 1 when whole to 0 when half wrecked.</summary>
    float Health => 1 - Math.Clamp(TotalPercent * 2, 0, 1);

    public override void Init()
    {
        rend = Node.Get<Model>()!;
        initColour = rend.Material.Colour;
        refreshLED(PERCENT_ON);
        base.Init();
    }

    public void FlashLED(float delay)
    {
        Tween.RemoveTweens(Node);
        float duration = Seconds(wrecked: (0.05f, 0.1f), whole: (0.7f, 0.8f)),
            fadeDown = Seconds(wrecked: (0.02f, 0.05f), whole: (0.5f, 0.6f)),
            stayFor = Seconds(wrecked: (0.01f, 0.02f), whole: (0.2f, 0.3f)),
            off = float.Lerp(PERCENT_OFF_MIN, PERCENT_OFF_MAX, Health);
        Fade(currentPercent, PERCENT_ON, duration, delay, _ => Fade(PERCENT_ON, off, fadeDown, stayFor, null));
    }

    /// <summary>A random time from a range that shifts with the damage.</summary>
    public float Seconds((float Low, float High) wrecked, (float Low, float High) whole) =>
        Dice.Range(float.Lerp(wrecked.Low, whole.Low, Health), float.Lerp(wrecked.High, whole.High, Health));

    void Fade(float from, float to, float seconds, float delay, Tween.OnComplete? then) =>
        Tween.Create(
            Node,
            seconds,
            delay,
            TweenEase.SineInOut,
            (_, progress) => refreshLED(float.Lerp(from, to, progress)),
            then
        );

    void refreshLED(float percent) => rend.Material.Colour = initColour * (currentPercent = percent);
}
