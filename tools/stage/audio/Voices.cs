using System.Text.RegularExpressions;
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The cast's wordless voices. Each follows the syllables and punctuation of its English line and lasts as long as asked.</summary>
static partial class Voices
{
    /// <summary>A muted trumpet.</summary>
    public static Wave Ruby(string line, double seconds) =>
        Speak(
                line,
                seconds,
                311,
                (tone, length) => tone.Band(time => 650 + 1100 * Math.Sin(Math.PI * Math.Min(1, time / length)), 3.5)
            )
            .Room(.5, .2)
            .Level(.6);

    /// <summary>A burble on the radio.</summary>
    public static Wave Chief(string line, double seconds) =>
        (
            Speak(
                    line,
                    seconds,
                    117,
                    (tone, length) => tone.Band(time => 500 + 700 * time / length, 2.5).Tremolo(31, .35)
                )
                .Driven(2)
                .High(300)
                .Low(2600)
                .Level()
            + Hiss(seconds, 2200).Fade(.02, .05) * .04
        ).Level(.5);

    /// <summary>A dry murmur, low on a reed.</summary>
    public static Wave Zenmark(string line, double seconds) =>
        Speak(
                line,
                seconds,
                139,
                (tone, length) => tone.Low(time => 380 + 420 * Math.Sin(Math.PI * Math.Min(1, time / length)), 2)
            )
            .Room()
            .Level(.5);

    public static Wave Mouse(string line, double seconds) =>
        Speak(line, seconds, 1900, (tone, _) => tone.Low(3500).Tremolo(38, .5)).Level(.35);

    /// <summary>A keypad's voice: level and even, every syllable on a ring-modulated buzz, out of a small grille.</summary>
    public static Wave Machine(string line, double seconds) =>
        Speak(line, seconds, 196, (tone, length) => (tone.Band(1250, 2.2) + tone.Band(2600, 3) * .4).Tremolo(55, .5))
            .High(380)
            .Low(4200)
            .Room(.5, .25)
            .Level(.55);

    /// <summary>
    /// Ruby's talk with her handler, each line at its time: his, marked "EDS: ", come over the radio, hers are said in
    /// the room.
    /// </summary>
    public static Wave HandlerCall(IEnumerable<string> lines, IEnumerable<float> times) =>
        Wave.Mix(
            lines
                .Zip(times)
                .Select(said =>
                {
                    bool handler = said.First.StartsWith("EDS: ");
                    string line = handler ? said.First[5..] : said.First;
                    double length = .4 + line.Length * .066;
                    var voice = handler
                        ? Chief(line, length).Pitched(.85).OverLoudspeaker().Level(.5)
                        : Ruby(line, length).Room(1.2, .3).Level(.5);
                    return ((double)said.Second, voice);
                })
        );

    /// <summary>A voice as it comes out of a loudspeaker on a pole.</summary>
    public static Wave OverLoudspeaker(this Wave voice) => voice.Driven(1.8).High(450).Low(3200).Room(.9, .3).Level(.6);

    static Wave Speak(string line, double seconds, double hertz, Func<Wave, double, Wave> mouth)
    {
        int[] scale = [-2, 0, 0, 3, 5, 7];
        var dice = new Random(line.Sum(letter => letter));
        var beats = Syllables()
            .Matches(line)
            .Select(match => (Mark: match.Groups[1].Value, Length: .7 + .6 * dice.NextDouble()))
            .ToList();
        double unit = seconds / beats.Sum(beat => beat.Length + (beat.Mark == "" ? 0 : 1.6)),
            at = 0;
        List<(double, Wave)> sounds = [];
        foreach (var (mark, share) in beats)
        {
            double length = unit * (share + (mark == "" ? 0 : .8)),
                note = scale[dice.Next(scale.Length)] + (mark == "!" ? 4 : 0),
                bend = mark switch
                {
                    "?" => 5,
                    "" => dice.Next(-1, 2),
                    _ => -4,
                };
            var tone = Buzz(
                length,
                time =>
                    hertz * Math.Pow(2, (note + bend * Math.Pow(time / length, 2) + .15 * Math.Sin(36 * time)) / 12),
                (int)Math.Min(18, 9000 / hertz)
            );
            sounds.Add((at, mouth(tone, length).Fade(length * .15, length * .35).Level(.7 + .3 * dice.NextDouble())));
            at += length + (mark == "" ? 0 : .8 * unit);
        }
        return Wave.Mix(sounds);
    }

    [GeneratedRegex("[aeiouy]+[^aeiouy.,!?]*([.,!?]?)", RegexOptions.IgnoreCase)]
    private static partial Regex Syllables();
}
