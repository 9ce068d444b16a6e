namespace Zenmark.Game;

/// <summary>A wave of light along a lever's arrows, the way the power goes, that starts again at the first.</summary>
static class ArrowWave
{
    /// <summary>How far through its turn an arrow is brightest.</summary>
    const float Peak = .3f;

    /// <summary>Adds one round of the wave to <paramref name="tweens"/>; as the last arrow dims, <paramref name="again"/> is called.</summary>
    public static void Run(Node owner, Drawable[] arrows, Colour dim, Colour lit, List<Tween> tweens, Action again)
    {
        foreach (var (i, arrow) in arrows.Index())
            tweens.Add(
                Tween.Create(
                    owner,
                    1,
                    (i - 1) * .06f + .5f,
                    TweenEase.SineOut,
                    (_, p) =>
                        arrow.Material.Colour = Colour.Lerp(
                            dim,
                            lit,
                            p < Peak ? p / Peak : 1 - (p - Peak) / (1 - Peak)
                        ),
                    i == arrows.Length - 1 ? _ => again() : null
                )
            );
    }
}
