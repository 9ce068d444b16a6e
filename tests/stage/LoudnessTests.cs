using Zenmark.Stage;

namespace Zenmark.Tests;

public class LoudnessTests
{
    /// <summary>Stereo sines and their known readings: 1 kHz at -23 dBFS reads -23 LUFS, and the weighting favours the treble.</summary>
    [Theory]
    [InlineData(1000, -23, -23)]
    [InlineData(1000, -33, -33)]
    [InlineData(100, -23, -24.8)]
    [InlineData(10000, -23, -19.6)]
    public void A_steady_tone_reads_as_the_standard_says(double hertz, double dbfs, double lufs)
    {
        var meter = new LoudnessMeter();
        meter.Add(Tone(hertz, dbfs, 10));

        Assert.Equal(lufs, meter.Integrated, .15);
        Assert.Equal(lufs, meter.ShortTerm, .15);
        Assert.Equal(lufs, meter.Momentary, .15);
        Assert.Equal(dbfs, LoudnessMeter.Decibels(meter.Peak), .05);
    }

    /// <summary>
    /// The wave's highest point between the samples: a sine at a quarter of the rate, sampled 45 degrees off its crests,
    /// peaks 3 dB over its samples; a low one does not.
    /// </summary>
    [Theory]
    [InlineData(Mixer.Rate / 4.0, Math.PI / 4, -9, -6)]
    [InlineData(1000, 0, -6, -6)]
    public void The_true_peak_is_found_between_the_samples(double hertz, double phase, double samples, double truePeak)
    {
        var meter = new LoudnessMeter();
        meter.Add(Tone(hertz, -6, 1, phase));

        Assert.Equal(samples, LoudnessMeter.Decibels(meter.Peak), .1);
        Assert.Equal(truePeak, LoudnessMeter.Decibels(meter.TruePeak), .2);
    }

    /// <summary>Quiet stretches around a loud one are gated out of the integrated figure, and silence is not averaged in.</summary>
    [Theory]
    [InlineData(-36, -23)]
    [InlineData(-72, -23)]
    [InlineData(-26, -23.6)]
    public void The_gates_leave_out_what_is_much_quieter(double quiet, double lufs)
    {
        var meter = new LoudnessMeter();
        meter.Add(Tone(1000, quiet, 10));
        meter.Add(Tone(1000, -23, 60));
        meter.Add(new float[2 * Mixer.Rate * 10]);
        meter.Add(Tone(1000, quiet, 10));

        Assert.Equal(lufs, meter.Integrated, .15);
        int silenceBegins = (int)(70 / LoudnessMeter.SliceSeconds);
        Assert.InRange(meter.LoudnessOver(silenceBegins + 1, 100), LoudnessMeter.Silence, -100);
    }

    /// <summary>
    /// A press at one second: what began before it (the music, the beds, an earlier sound still ringing) as a tone at a
    /// level before and after, and what the press started, in dBFS, silent at null. Apart, the dip under an answer and
    /// a bed that the press started count as they should; the whole mix alone cannot see the dip.
    /// </summary>
    [Theory]
    [InlineData(-20, -26, -16.0, true, false)] // a steady answer, with the music dipped under it
    [InlineData(-20, -20, null, false, false)] // nothing answered
    [InlineData(-20, -20, -20.0, false, false)] // an answer no louder than an earlier sound still ringing
    [InlineData(-30, -30, -20.0, true, true)] // the press started a bed
    public void A_press_is_heard_when_its_answer_rises_over_what_lay_under_it(
        double underBefore,
        double underAfter,
        double? answer,
        bool heardApart,
        bool heardInWhole
    )
    {
        float[] under = [.. Tone(1000, underBefore, 1), .. Tone(1000, underAfter, 1)],
            over = [.. new float[2 * Mixer.Rate], .. Tone(1500, answer ?? -300, 1)];
        LoudnessMeter whole = new(),
            underMeter = new(),
            overMeter = new();
        whole.Add(under.Zip(over, (a, b) => a + b).ToArray());
        underMeter.Add(under);
        overMeter.Add(over);

        Assert.Equal(heardApart, Presses.Rise(whole, (underMeter, overMeter), 1) >= 6);
        Assert.Equal(heardInWhole, Presses.Rise(whole, null, 1) >= 6);
    }

    static float[] Tone(double hertz, double dbfs, double seconds, double phase = 0)
    {
        var stereo = new float[2 * (int)(seconds * Mixer.Rate)];
        double amplitude = Math.Pow(10, dbfs / 20);
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] = (float)(amplitude * Math.Sin(Math.Tau * hertz * (i / 2) / Mixer.Rate + phase));
        return stereo;
    }
}
