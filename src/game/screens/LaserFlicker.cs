namespace Zenmark.Game;

/// <summary>A laser line of a menu, which swells, thins and dims at random.</summary>
/// <param name="swell">What is added to its thickness.</param>
/// <param name="holdSeconds">How long it heads for one thickness.</param>
/// <param name="ratePerSecond">How quickly it gets there.</param>
sealed class LaserFlicker(
    UiImage laser,
    (float Least, float Most) swell,
    (float Least, float Most) holdSeconds,
    float ratePerSecond
)
{
    readonly Vector3 restScale = laser.Node.LocalScale;
    float scaleMod;
    float scaleLerped;
    float scaleDelay;

    public void Step()
    {
        if (scaleDelay <= 0)
            (scaleMod, scaleDelay) = (
                Dice.Range(swell.Least, swell.Most),
                Dice.Range(holdSeconds.Least, holdSeconds.Most)
            );
        scaleDelay -= Clock.RealDelta;
        scaleLerped = Maths.Lerp(scaleLerped, scaleMod, Clock.RealDelta * ratePerSecond);
        laser.Node.LocalScale = restScale with { Y = restScale.Y + scaleLerped };
        float strength = Dice.Range(.95f, 1);
        laser.Colour = new(strength, strength, strength, strength);
    }
}
