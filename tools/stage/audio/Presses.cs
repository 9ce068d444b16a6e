namespace Zenmark.Stage;

/// <summary>Whether a press was heard: how far what followed it rose over what lay under it.</summary>
public static class Presses
{
    /// <summary>How soon after a press its answer must be heard.</summary>
    public const double AnswerSeconds = .3;

    const double BackgroundSeconds = 1;

    /// <summary>
    /// How far the loudest slice soon after a press rises over what lay under it, in dB. From the whole mix alone, as a
    /// window gives it, what lay under it is the median slice of the second before. Headless, where what the press
    /// started is heard apart from what began before it, it is only that which rises, over everything else as it
    /// sounded in the same slice: the music and beds, dipped under the answer, and an earlier sound still ringing.
    /// </summary>
    public static double Rise(LoudnessMeter meter, (LoudnessMeter Under, LoudnessMeter Over)? apart, double seconds)
    {
        int at = Math.Min((int)(seconds / LoudnessMeter.SliceSeconds), meter.Slices.Count),
            after = (int)Math.Ceiling(AnswerSeconds / LoudnessMeter.SliceSeconds);
        var answer = Enumerable.Range(at, after);
        if (apart is not var (under, over))
            return Decibels(answer.Max(i => meter.MeanPower(i, 1)), MedianBefore(meter, at));
        return answer.Max(i => Decibels(over.MeanPower(i, 1), under.MeanPower(i, 1)));
    }

    /// <summary>The median slice of the second before one.</summary>
    static double MedianBefore(LoudnessMeter meter, int at)
    {
        int before = Math.Min(at, (int)(BackgroundSeconds / LoudnessMeter.SliceSeconds));
        return Enumerable
            .Range(at - before, before)
            .Select(i => meter.Slices[i])
            .Order()
            .ElementAtOrDefault(before / 2);
    }

    static double Decibels(double power, double under) =>
        10 * Math.Log10(Math.Max(power, 1e-12) / Math.Max(under, 1e-12));
}
