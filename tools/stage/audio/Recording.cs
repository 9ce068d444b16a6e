using Zenmark.Game;
using Zenmark.Walkthrough;

namespace Zenmark.Stage;

/// <summary>
/// What a player hears, taken from the mixer after every step of a headless game, so it runs faster than real time.
/// It notes each press of the pointer and what was under it.
/// </summary>
sealed class Recording : IDisposable
{
    const double FramesPerStep = (double)Mixer.Rate / Clock.StepsPerSecond;

    public const string Nothing = "nothing";

    readonly Player player;
    readonly Mixer mixer;
    readonly float[] buffer = new float[2 * ((int)FramesPerStep + 1)];
    readonly List<float>? kept;
    double owed;
    long heardFrames;

    Recording(Player player, Mixer mixer, bool keeps)
    {
        (this.player, this.mixer) = (player, mixer);
        kept = keeps ? [] : null;
        player.Stepped += Take;
    }

    public LoudnessMeter Meter { get; } = new();

    /// <summary>The moments of the presses, in seconds of the recording, and the object or part that each fell on.</summary>
    public List<(double Seconds, string Target)> Presses { get; } = [];

    /// <summary>Everything heard so far, interleaved stereo, when it is kept.</summary>
    public IReadOnlyList<float> Samples => kept ?? [];

    /// <summary>A game whose sound goes into a recording, which runs from <see cref="Start"/>.</summary>
    public static (Player Player, Recording Recording) Launch(Func<Action, Player> launch, bool keeps)
    {
        var mixer = new Mixer { WaitsForDecoding = true };
        var player = launch(() => Listener.Output = mixer);
        return (player, new(player, mixer, keeps));
    }

    public bool Running { get; private set; }

    public void Start() => Running = true;

    public void Dispose() => player.Stepped -= Take;

    void Take()
    {
        int frames = (int)(owed += FramesPerStep);
        owed -= frames;
        var stereo = buffer.AsSpan(0, 2 * frames);
        mixer.Mix(stereo);
        if (!Running)
            return;
        if (Input.WentDown(MouseButton.Left))
            Presses.Add((heardFrames / (double)Mixer.Rate, TargetAt(Input.MousePosition)));
        Meter.Add(stereo);
        heardFrames += frames;
        kept?.AddRange(stereo);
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
