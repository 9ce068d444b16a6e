using System.Text.RegularExpressions;
using NAudio.Midi;

namespace Zenmark.Stage;

/// <summary>
/// A piece of music written as text.
/// <code>
/// tempo 104          beats a minute
/// swing 0.62         where the off-beat quaver falls; 0.5 is straight
/// loop               the tail is folded onto the start
/// use theme          takes in the phrases of scores/theme.phrases
/// let walk = D2/2 F2/2 A2/2 C3/2
/// 1 32 90 64 : $walk*4 $walk^5 | r/4 F4+A4/3! Bb4/1?
/// </code>
/// A track is "channel program velocity pan : notes". Channels count from 1, and 10 is the drums, whose notes may
/// be numbers; a later line on the same channel carries on where the last one ended. Lengths are in quavers and may
/// be fractions ("2:3"); a note without one is as long as the last. "!" accents a note, "?" softens it and "'"
/// clips it. "$name^5*2" plays a phrase up five semitones, twice. Bar lines are for the reader.
/// </summary>
sealed partial class Score
{
    const int TicksPerBeat = 480;

    readonly Dictionary<string, string> phrases = [];
    readonly Dictionary<int, double> channelBeats = [];
    readonly MidiEventCollection events = new(0, TicksPerBeat);
    readonly Random touch = new(1);
    double tempo = 120;
    double swing = .5;
    double quavers = 2;

    public Score(string text)
    {
        events.AddTrack();
        ReadAll(text);
        events.AddEvent(new TempoEvent((int)Math.Round(60e6 / tempo), 0), 0);
        events.AddEvent(
            new TextEvent("end", MetaEventType.Marker, Ticks(channelBeats.Values.Max() + 4 * tempo / 60)),
            0
        );
    }

    public bool Loops { get; private set; }

    /// <summary>Up to the end of the last note or rest, without the tail.</summary>
    public double Seconds => channelBeats.Values.Max() * 60 / tempo;

    /// <summary>A score, with "|" or line breaks as wished, as a wave to build an effect or a soundtrack with.</summary>
    public static Wave Play(string text)
    {
        var (left, right) = new Score(text).Render();
        var mono = (left + right).Level();
        int last = Array.FindLastIndex(mono.Samples, sample => MathF.Abs(sample) > .002f);
        return new Wave(mono.Samples[..(last + 1)]).Fade(0, .02);
    }

    /// <summary>The beat on which each channel ends. In a finished piece they are all the same.</summary>
    public IEnumerable<double> Endings => channelBeats.Values;

    public (Wave Left, Wave Right) Render()
    {
        const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
        var folder = Directory.CreateTempSubdirectory();
        string midi = Path.Combine(folder.FullName, "score.mid"),
            raw = Path.Combine(folder.FullName, "score.raw");
        events.PrepareForExport();
        MidiFile.Export(midi, events);
        AudioCommand.Call(
            "fluidsynth",
            [
                "-niq",
                "-g",
                "0.5",
                "-r",
                "44100",
                "-o",
                "synth.dynamic-sample-loading=1",
                "-T",
                "raw",
                "-O",
                "float",
                "-F",
                raw,
                SoundFont,
                midi,
            ]
        );
        var stereo = System
            .Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw).AsSpan())
            .ToArray();
        folder.Delete(recursive: true);
        Wave Side(int side) => new([.. stereo.Where((_, i) => i % 2 == side)]);
        return (Side(0), Side(1));
    }

    void ReadAll(string text)
    {
        foreach (string line in text.Split('\n'))
            Read(Comment().Replace(line, "").Trim());
    }

    void Read(string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case []:
                break;
            case ["tempo", var value]:
                tempo = double.Parse(value);
                break;
            case ["swing", var value]:
                swing = double.Parse(value);
                break;
            case ["use", var name]:
                ReadAll(File.ReadAllText(Repository.Locate($"tools/stage/audio/scores/{name}.phrases")));
                break;
            case ["loop"]:
                Loops = true;
                break;
            case ["let", var name, "=", .. var notes]:
                phrases[name] = string.Join(' ', notes);
                break;
            case [var channelText, var program, var velocity, var pan, ":", .. var notes]:
                int channel = int.Parse(channelText);
                long start = Ticks(channelBeats.GetValueOrDefault(channel));
                events.AddEvent(new PatchChangeEvent(start, channel, int.Parse(program)), 0);
                events.AddEvent(new ControlChangeEvent(start, channel, MidiController.Pan, int.Parse(pan)), 0);
                events.AddEvent(new ControlChangeEvent(start, channel, (MidiController)91, 55), 0);
                Sound(string.Join(' ', notes), channel, int.Parse(velocity), 0);
                break;
            default:
                throw new FormatException($"This line of a score makes no sense: {line}");
        }
    }

    void Sound(string notes, int channel, int velocity, int shift)
    {
        foreach (string word in notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var match = Word().Match(word);
            if (!match.Success)
                throw new FormatException($"\"{word}\" is neither a note nor a phrase.");
            int Number(string group, int otherwise) =>
                match.Groups[group].Success ? int.Parse(match.Groups[group].Value) : otherwise;

            for (int times = Number("times", 1); times > 0; times--)
            {
                if (match.Groups["phrase"].Success)
                    Sound(phrases[match.Groups["phrase"].Value], channel, velocity, shift + Number("shift", 0));
                else
                    Strike(match, channel, velocity, shift);
            }
        }
    }

    void Strike(Match note, int channel, int velocity, int shift)
    {
        if (note.Groups["length"].Success)
            quavers =
                double.Parse(note.Groups["length"].Value)
                / (note.Groups["over"].Success ? double.Parse(note.Groups["over"].Value) : 1);
        string marks = note.Groups["marks"].Value;
        double from = channelBeats.GetValueOrDefault(channel),
            to = channelBeats[channel] = from + quavers / 2;
        int ticks = (int)((Ticks(to) - Ticks(from)) * (marks.Contains('\'') ? .4 : .95));
        foreach (string pitch in note.Groups["pitches"].Value.Split('+').Where(pitch => pitch != "r"))
        {
            int force = velocity + touch.Next(-5, 6) + (marks.Contains('!') ? 18 : 0) - (marks.Contains('?') ? 22 : 0);
            var on = new NoteOnEvent(
                Ticks(from) + touch.Next(1, 7),
                channel,
                Key(pitch) + shift,
                Math.Clamp(force, 1, 127),
                Math.Max(1, ticks - 6)
            );
            events.AddEvent(on, 0);
            events.AddEvent(on.OffEvent!, 0);
        }
    }

    long Ticks(double beats)
    {
        double whole = Math.Floor(beats + 1e-6),
            part = Math.Max(0, beats - whole);
        return (long)
            Math.Round(TicksPerBeat * (whole + (part < .5 ? 2 * part * swing : swing + (2 * part - 1) * (1 - swing))));
    }

    static int Key(string pitch) =>
        int.TryParse(pitch, out int key)
            ? key
            : "C D EF G A B".IndexOf(pitch[0])
                + (
                    pitch[1] == '#' ? 1
                    : pitch[1] == 'b' ? -1
                    : 0
                )
                + 12 * (pitch[^1] - '0' + 1);

    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();

    [GeneratedRegex(
        @"^(\$(?<phrase>\w+)(\^(?<shift>-?\d+))?|(?<pitches>(\+?(r|\d+|[A-G][#b]?\d))+)(/(?<length>[\d.]+)(:(?<over>\d+))?)?(?<marks>[!?']*))(\*(?<times>\d+))?$"
    )]
    private static partial Regex Word();
}
