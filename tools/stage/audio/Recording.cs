using System.Runtime.InteropServices;
using Zenmark.Game;
using Zenmark.Walkthrough;

namespace Zenmark.Stage;

/// <summary>
/// What a player hears. Headless, it is taken from the mixer after every step, so it runs faster than real time; in a
/// real window it is what the sound card was given, read afterwards from the file of SDL's disk driver. It notes each
/// press of the pointer and what was under it.
/// </summary>
sealed class Recording : IDisposable
{
    public const string Nothing = "nothing";

    /// <summary>Where SDL's disk driver writes what the sound card is given.</summary>
    public const string DiskFileVariable = "SDL_AUDIO_DISK_OUTPUT_FILE";

    const double FramesPerStep = (double)Mixer.Rate / Clock.StepsPerSecond;

    readonly Player player;
    readonly Mixer? mixer;
    readonly float[] buffer = new float[2 * ((int)FramesPerStep + 1)];
    readonly float[] underBuffer = new float[2 * ((int)FramesPerStep + 1)];
    readonly float[] overBuffer = new float[2 * ((int)FramesPerStep + 1)];
    readonly List<float>? kept;
    long startedAt;
    double owed;
    long heardFrames;
    bool wasHeld;
    float lastTaken = float.NegativeInfinity;

    /// <summary>How far the recording had come at the look before, when the button was last seen up.</summary>
    double lastSeconds;

    /// <summary>A press in a location that nothing has taken yet, and the time before which it was not made.</summary>
    ((double Seconds, string Target) Press, float After)? pending;

    /// <summary>How long after a press a location may take it, as a drag begins.</summary>
    const float TakingSeconds = .5f;

    Recording(Player player, Mixer? mixer, bool keeps)
    {
        (this.player, this.mixer) = (player, mixer);
        kept = keeps ? [] : null;
        Apart = mixer is null ? null : (new(), new());
        CatchUp();
        player.Stepped += Take;
    }

    public LoudnessMeter Meter { get; private set; } = new();

    /// <summary>
    /// Headless, what began before the latest press, as it was heard (dipped under the press's answer or not), and
    /// apart from it what began since; in a window the sound card's file has only the whole.
    /// </summary>
    public (LoudnessMeter Under, LoudnessMeter Over)? Apart { get; }

    /// <summary>The mixer's frame at the latest press.</summary>
    long pressedAt;

    /// <summary>The moments of the presses, in seconds of the recording, and the object or part that each fell on.</summary>
    public List<(double Seconds, string Target)> Presses { get; } = [];

    /// <summary>How many presses in a location fell where nothing took them, and so owed no sound.</summary>
    public int Untaken { get; private set; }

    /// <summary>Everything heard so far, interleaved stereo, when it is kept.</summary>
    public IReadOnlyList<float> Samples => kept ?? [];

    public bool Running { get; private set; }

    /// <summary>How far it has come: in a window, by the frames that the sound card has taken.</summary>
    public double Seconds =>
        !Running ? 0
        : mixer is null ? (FramesGivenOut - startedAt) / (double)Mixer.Rate
        : heardFrames / (double)Mixer.Rate;

    static long FramesGivenOut => Listener.Output?.Frames ?? 0;

    /// <summary>A game whose sound goes into a recording, which runs from <see cref="Start"/>.</summary>
    public static (Player Player, Recording Recording) Launch(Func<Action, Player> launch, bool inWindow, bool keeps)
    {
        var mixer = inWindow ? null : new Mixer { WaitsForDecoding = true };
        var player = launch(() =>
        {
            if (mixer is not null)
                Listener.Output = mixer;
        });
        return (player, new(player, mixer, keeps));
    }

    public void Start()
    {
        startedAt = FramesGivenOut;
        Running = true;
    }

    /// <summary>
    /// Measures the disk driver's file from the moment of <see cref="Start"/>, once the window has closed. The file
    /// holds what the mixer gave out, frame for frame, so its frames say where each moment falls.
    /// </summary>
    public void ReadDiskFile()
    {
        string file =
            Environment.GetEnvironmentVariable(DiskFileVariable)
            ?? throw new UsageException($"In a window, set SDL_AUDIO_DRIVER=disk and {DiskFileVariable}.");
        var stereo = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file));
        int first = (int)Math.Min(stereo.Length, 2 * startedAt);
        Meter = new();
        Meter.Add(stereo[first..]);
        Console.WriteLine(
            $"From {first / 2.0 / Mixer.Rate:F1} s of {stereo.Length / 2.0 / Mixer.Rate:F1} s in {file}."
        );
        kept?.AddRange(stereo[first..]);
    }

    public void Dispose() => player.Stepped -= Take;

    /// <summary>
    /// Mixes, unheard, what the game played while it was brought to the place, so that the mixer keeps the game's time:
    /// a line that was said on the way must not sound again once the recording runs.
    /// </summary>
    void CatchUp()
    {
        if (mixer is null)
            return;
        for (long left = (long)Math.Round(Clock.RealTime * (double)Mixer.Rate); left > 0; left -= buffer.Length / 2)
            mixer.Mix(buffer.AsSpan(0, 2 * (int)Math.Min(left, buffer.Length / 2)));
    }

    void Take()
    {
        // A window may take several steps between two of these calls, so a press is told by the button's change.
        bool held = Input.IsHeld(MouseButton.Left);
        if (Running && held && !wasHeld)
        {
            // A slow frame in a window may hold a press and its answer both, so it is placed where the frame began.
            var press = (mixer is null ? lastSeconds : Seconds, TargetAt(Input.MousePosition));
            if (Player.MenuIsUp || AppDelegate.InstanceOrNull?.currentScene is not { IsGone: false })
                Presses.Add(press);
            else
                pending = (press, lastTaken);
            pressedAt = mixer?.Frames ?? 0;
        }
        wasHeld = held;
        Settle();
        lastTaken = Clock.RealTime;
        lastSeconds = Seconds;

        if (mixer is null)
            return;
        int frames = (int)(owed += FramesPerStep);
        owed -= frames;
        Span<float> stereo = buffer.AsSpan(0, 2 * frames),
            under = underBuffer.AsSpan(0, 2 * frames),
            over = overBuffer.AsSpan(0, 2 * frames);
        mixer.Mix(stereo, over, under, pressedAt);
        if (Running && Apart is (var underMeter, var overMeter))
        {
            Meter.Add(stereo);
            kept?.AddRange(stereo);
            underMeter.Add(under);
            overMeter.Add(over);
        }
        heardFrames += Running ? frames : 0;
    }

    /// <summary>A press in a location counts once something there has taken it; one that nothing took is left out.</summary>
    void Settle()
    {
        if (pending is not var ((seconds, target), at))
            return;
        if (AppDelegate.InstanceOrNull?.currentScene is { IsGone: false } scene && scene.TouchTakenAt > at)
            Presses.Add((seconds, target));
        else if (Clock.RealTime < at + TakingSeconds)
            return;
        else
            Untaken++;
        pending = null;
    }

    static string TargetAt(Vector2 pixel)
    {
        if (Player.MenuIsUp)
            return Ui.NodeAt(pixel)?.Name ?? "the menu";
        if (AppDelegate.InstanceOrNull?.currentScene is not { IsGone: false } scene)
            return Nothing;
        if (scene.ChromeAt(pixel))
            return "the dock";
        return scene.AssetsAt(pixel) is [var part, ..]
            ? part.Shape.Node.Name
            : scene.ObjectsAt(pixel).Select(found => found.Object.enumKey).FirstOrDefault() ?? Nothing;
    }
}
