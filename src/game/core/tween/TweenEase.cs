/*
 * Maps elapsed time to an eased value through a small set of curves over 0 to 1. Each public
 * equation passes its curve to Ease, EaseOut or EaseInOut, which scale t by d, shape it and
 * stretch the result to b and c. They read the curve through At, which returns 0 and 1 untouched.
 * The caller must keep t between 0 and d, and d above zero; Tween does so and calls with b = 0 and
 * c = 1, so the result is its progress.
 */
namespace Zenmark.Game;

/// <summary>The value at time t of a motion that begins at b and changes by c over d seconds.</summary>
public delegate float TweenEaseDelegate(float t, float b, float c, float d);

/// <summary>The easing equations of tweens. Each gives exactly b at t = 0 and b + c at t = d.</summary>
public static class TweenEase
{
    /// <summary>
    /// Half of pi, not twice pi: it stretches 0 to 1 over a quarter wave for Sine.
    /// </summary>
    public const float PI_2 = MathF.PI / 2;

    /// <summary>The equation of that name, or null for a value that is no member.</summary>
    public static TweenEaseDelegate? GetEase(TweenEaseType type) =>
        type switch
        {
            TweenEaseType.LinearNone => LinearNone,
            TweenEaseType.BackIn => BackIn,
            TweenEaseType.BackOut => BackOut,
            TweenEaseType.BackInOut => BackInOut,
            TweenEaseType.BounceIn => BounceIn,
            TweenEaseType.BounceOut => BounceOut,
            TweenEaseType.BounceInOut => BounceInOut,
            TweenEaseType.CircIn => CircIn,
            TweenEaseType.CircOut => CircOut,
            TweenEaseType.CircInOut => CircInOut,
            TweenEaseType.CubicIn => CubicIn,
            TweenEaseType.CubicOut => CubicOut,
            TweenEaseType.CubicInOut => CubicInOut,
            TweenEaseType.ElasticIn => ElasticIn,
            TweenEaseType.ElasticOut => ElasticOut,
            TweenEaseType.ElasticInOut => ElasticInOut,
            TweenEaseType.ExpoIn => ExpoIn,
            TweenEaseType.ExpoOut => ExpoOut,
            TweenEaseType.ExpoInOut => ExpoInOut,
            TweenEaseType.QuadIn => QuadIn,
            TweenEaseType.QuadOut => QuadOut,
            TweenEaseType.QuadInOut => QuadInOut,
            TweenEaseType.QuintIn => QuintIn,
            TweenEaseType.QuintOut => QuintOut,
            TweenEaseType.QuintInOut => QuintInOut,
            TweenEaseType.SineIn => SineIn,
            TweenEaseType.SineOut => SineOut,
            TweenEaseType.SineInOut => SineInOut,
            TweenEaseType.StrongIn => StrongIn,
            TweenEaseType.StrongOut => StrongOut,
            TweenEaseType.StrongInOut => StrongInOut,
            _ => null,
        };

    /// <summary>
    /// The curve is the identity, so t = 1 of d = 4 gives a quarter of the change. Tween falls back
    /// on this when no ease is given.
    /// </summary>
    public static float LinearNone(float t, float b, float c, float d) => Ease(t, b, c, d, static s => s);

    public static float BackIn(float t, float b, float c, float d) => Ease(t, b, c, d, Back);

    public static float BackOut(float t, float b, float c, float d) => EaseOut(t, b, c, d, Back);

    /// <summary>
    /// Uses WideBack because EaseInOut halves the curve's height: its dip of about 0.2 comes out as
    /// about 0.1, the same as BackIn.
    /// </summary>
    public static float BackInOut(float t, float b, float c, float d) => EaseInOut(t, b, c, d, WideBack);

    public static float BounceIn(float t, float b, float c, float d) => Ease(t, b, c, d, Bounce);

    public static float BounceOut(float t, float b, float c, float d) => EaseOut(t, b, c, d, Bounce);

    public static float BounceInOut(float t, float b, float c, float d) => EaseInOut(t, b, c, d, Bounce);

    public static float CircIn(float t, float b, float c, float d) => Ease(t, b, c, d, Circ);

    public static float CircOut(float t, float b, float c, float d) => EaseOut(t, b, c, d, Circ);

    public static float CircInOut(float t, float b, float c, float d) => EaseInOut(t, b, c, d, Circ);

    public static float CubicIn(float t, float b, float c, float d) => Ease(t, b, c, d, Cubic);

    public static float CubicOut(float t, float b, float c, float d) => EaseOut(t, b, c, d, Cubic);

    public static float CubicInOut(float t, float b, float c, float d) => EaseInOut(t, b, c, d, Cubic);

    public static float ElasticIn(float t, float b, float c, float d) => Ease(t, b, c, d, Elastic);

    public static float ElasticOut(float t, float b, float c, float d) => EaseOut(t, b, c, d, Elastic);

    /// <summary>
    /// The longer period makes up in part for each half being squeezed into half the time: 0.45 of
    /// a half is 0.225 of the whole.
    /// </summary>
    public static float ElasticInOut(float t, float b, float c, float d) => EaseInOut(t, b, c, d, WideElastic);

    public static float ExpoIn(float t, float b, float c, float d) => Ease(t, b, c, d, Expo);

    public static float ExpoOut(float t, float b, float c, float d) => EaseOut(t, b, c, d, Expo);

    public static float ExpoInOut(float t, float b, float c, float d) => EaseInOut(t, b, c, d, Expo);

    public static float QuadIn(float t, float b, float c, float d) => Ease(t, b, c, d, Quad);

    public static float QuadOut(float t, float b, float c, float d) => EaseOut(t, b, c, d, Quad);

    public static float QuadInOut(float t, float b, float c, float d) => EaseInOut(t, b, c, d, Quad);

    public static float QuintIn(float t, float b, float c, float d) => Ease(t, b, c, d, Quint);

    public static float QuintOut(float t, float b, float c, float d) => EaseOut(t, b, c, d, Quint);

    public static float QuintInOut(float t, float b, float c, float d) => EaseInOut(t, b, c, d, Quint);

    public static float SineIn(float t, float b, float c, float d) => Ease(t, b, c, d, Sine);

    public static float SineOut(float t, float b, float c, float d) => EaseOut(t, b, c, d, Sine);

    public static float SineInOut(float t, float b, float c, float d) => EaseInOut(t, b, c, d, Sine);

    /// <summary>
    /// The Strong family is the Quint family under a second name, so a change to Quint changes
    /// both.
    /// </summary>
    public static float StrongIn(float t, float b, float c, float d) => QuintIn(t, b, c, d);

    public static float StrongOut(float t, float b, float c, float d) => QuintOut(t, b, c, d);

    public static float StrongInOut(float t, float b, float c, float d) => QuintInOut(t, b, c, d);

    // A family is one curve from 0 to 1, its In form. Out is that curve turned about its
    // middle, and InOut is one after the other.
    static float Ease(float t, float b, float c, float d, Func<float, float> curve) => b + c * At(t / d, curve);

    /// <summary>
    /// Runs the curve backwards and upside down: Quad at a quarter of the time gives 1 - 0.75 *
    /// 0.75 = 0.4375, fast at first and slow at the end.
    /// </summary>
    static float EaseOut(float t, float b, float c, float d, Func<float, float> curve) =>
        b + c * (1 - At(1 - t / d, curve));

    static float EaseInOut(float t, float b, float c, float d, Func<float, float> curve)
    {
        // Counts in half durations, so 0 to 1 is the In half and 1 to 2 the Out half.
        float h = t / (d / 2);
        // For Quad with d = 2: t = 0.5 gives 0.25 / 2 = 0.125, and t = 1.5 gives 1 - 0.25 / 2 =
        // 0.875. At h = 1 the second branch gives 1 - 1 / 2, so the halves meet at 0.5.
        return b + c * (h < 1 ? At(h, curve) / 2 : 1 - At(2 - h, curve) / 2);
    }

    // Tweens land on their end values only because the ends are exact, which few curves are.
    static float At(float s, Func<float, float> curve) => s is 0 or 1 ? s : curve(s);

    static float Quad(float s) => s * s;

    static float Cubic(float s) => s * s * s;

    static float Quint(float s) => s * s * s * s * s;

    static float Sine(float s) => 1 - MathF.Cos(s * PI_2);

    /// <summary>
    /// Doubles with every tenth of the way. At s = 0 the formula gives 2 to the power of -10, about
    /// 0.001, so the exact start comes from At.
    /// </summary>
    static float Expo(float s) => MathF.Pow(2, 10 * (s - 1));

    /// <summary>
    /// A quarter circle: s = 0.6 gives 1 - 0.8 = 0.2. Above 1 the root would be of a negative
    /// number and give NaN, so s must not pass 1.
    /// </summary>
    static float Circ(float s) => 1 - MathF.Sqrt(1 - s * s);

    /// <summary>
    /// The two factors differ by 1, so the curve ends at 1. It is negative until s is about 0.63,
    /// dipping to about -0.1, and BackOut overshoots the end by as much.
    /// </summary>
    static float Back(float s) => s * s * (2.70158f * s - 1.70158f);

    static float WideBack(float s) => s * s * (3.5949094f * s - 2.5949094f);

    static float Elastic(float s) => Spring(s, period: 0.3f);

    static float WideElastic(float s) => Spring(s, period: 0.45f);

    /// <summary>
    /// Expo is the growing envelope of a sine wave. The shift by a quarter period puts the sine at
    /// -1 when s = 1, so the curve ends on 1 at a crest. It swings below zero on the way: with
    /// period 0.3, s = 0.85 gives about -0.35.
    /// </summary>
    static float Spring(float s, float period) => -Expo(s) * MathF.Sin((s - 1 - period / 4) * MathF.Tau / period);

    /// <summary>
    /// A bouncing ball played backwards, from small hops to the full height; BounceOut turns it
    /// round into a drop that settles.
    /// </summary>
    static float Bounce(float s)
    {
        // The arcs are laid out in time from the end, so the largest comes first in the switch.
        float left = 1 - s;
        // Each arc is a parabola about its apex, and height lifts it so that it reaches 1 at its
        // edges. A new pair must keep that, or the curve would jump between arcs. The peaks, 1 -
        // height, are 1, 0.25, 0.0625 and 0.015625.
        var (apex, height) = left switch
        {
            < 1 / 2.75f => (0f, 0f),
            < 2 / 2.75f => (1.5f / 2.75f, 0.75f),
            < 2.5f / 2.75f => (2.25f / 2.75f, 0.9375f),
            _ => (2.625f / 2.75f, 0.984375f),
        };
        // 7.5625 is 2.75 squared, which cancels the 2.75 in the widths. For s = 0.5, left is 0.5
        // in the second arc: about 0.0156 + 0.75 is taken from 1, leaving about 0.234.
        return 1 - (7.5625f * Quad(left - apex) + height);
    }
}
