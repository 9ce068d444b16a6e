/*
 * Fades a material's spark strength down to a random low and back to its starting value, for ever.
 * Init finds the material and that value; then FadeDown and FadeUp call each other as their tweens
 * end.
 */
namespace Zenmark.Game;

/// <summary>Makes the sparks in the second material of its node's model falter now and then.</summary>
public sealed class Wavebox : BehaviourBase
{
    Material? m;
    float fromSparkMag;

    public override void Init()
    {
        base.Init();
        // The pattern accepts two or more materials and takes the second; anything else throws.
        m = Node.Get<Drawable>() is { Materials: [_, var second, ..] }
            ? second
            : throw new InvalidOperationException($"{this} needs a model with two materials.");
        fromSparkMag = m.GetFloat(Material.SparkStrength, 1);
    }

    public override void OnFirstFrame()
    {
        if (m is not null)
            FadeDown();
    }

    void FadeDown() => Fade(fromSparkMag, Dice.Range(0.05f, 0.4f), Dice.Range(0.3f, 3.5f), _ => FadeUp());

    /// <summary>
    /// The low was random and is not stored, so it is read back from the material.
    /// </summary>
    void FadeUp() => Fade(m!.GetFloat(Material.SparkStrength), fromSparkMag, Dice.Range(0.2f, 1.2f), _ => FadeDown());

    void Fade(float from, float to, float delay, Tween.OnComplete then) =>
        Tween.Create(
            Node,
            Dice.Range(0.25f, 0.5f),
            delay,
            TweenEase.SineInOut,
            (_, p) => m!.SetFloat(Material.SparkStrength, float.Lerp(from, to, p)),
            then
        );
}
