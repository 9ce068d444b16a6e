using System.Diagnostics;
using static SDL.SDL3;

namespace Zenmark.Desktop;

/// <summary>Plays the thread's run in a window: events in, fixed steps, and a picture whenever something has changed.</summary>
public sealed class GameLoop : IDisposable
{
    /// <summary>How long to sleep between looks at a still picture. Any input ends the sleep at once.</summary>
    const double StillSeconds = 1.0 / 20;
    const double MinimisedSeconds = 0.25;

    /// <summary>
    /// The share of a core that pictures in which only life moves may take, the drawing threads included, once the
    /// player has left the controls alone: life drawn as often as the display allows would keep a core or two busy in
    /// software for no one's benefit. The renderer holds each area of life to its part of it.
    /// </summary>
    const double LifeShare = 0.16;

    /// <summary>
    /// The longest sleep between looks while life waits for its turn: each look surveys the whole view, which a
    /// tank of bubbles makes dear, but a longer sleep would leave new life unseen for longer, and the steps after it
    /// catch up no more than half a second.
    /// </summary>
    const double LongestLifeLookSeconds = 0.4;

    /// <summary>How long after the last change or input a picture counts as still.</summary>
    const double SettleSeconds = 0.25;

    /// <summary>
    /// The least time between pictures of what the player watches once it moves by itself, a needle or a lamp that
    /// nothing drives: smooth enough at that rate, and a close-up with it in software would otherwise keep several
    /// cores busy. What the player drags keeps the display's rate.
    /// </summary>
    const double UndrivenSeconds = 1.0 / 12;

    /// <summary>How much each picture of a menu moves the reckoning of what one costs.</summary>
    const double MenuCostWeight = 0.25;

    /// <summary>Every button, key and controller button: while any is held the player is at the controls.</summary>
    static readonly Controls AnyControl = new(uint.MaxValue);

    readonly Runtime run = Runtime.Current;
    readonly Window window;
    readonly SaveFile? save;
    readonly EventPump events;
    readonly AudioDevice audio;
    readonly bool ownsAudio;
    readonly SceneRenderer renderer;
    readonly UiPainter painter;
    readonly KeptPicture kept;
    readonly WindowPicture shown;
    readonly StopSignals signals = new();
    readonly X11Echoes? echoes = OperatingSystem.IsLinux() ? new() : null;
    readonly StepPacer pacer = new();
    readonly Stopwatch clock = new();
    readonly LifeGovernor governor = new(LifeShare);
    double lastTurnAt;
    double lastBusyAt;
    double lastInputAt;
    TimeSpan busyAtTurn;

    /// <summary>The last turn drew a picture of life alone, or of more than life.</summary>
    bool drewLife,
        drewMore;

    /// <summary>
    /// What a picture of a menu in which only the interface moves by itself has lately cost the process, in seconds
    /// of a core: such pictures are held to the share of life too, and so come less often than the least time
    /// between them where they cost more than that share allows.
    /// </summary>
    double menuCost;

    bool? focused;
    bool suspended;
    bool cursorVisible = true;
    bool? keepsAwake;

    /// <param name="audio">A sound device that outlives the loop, or none for one of its own.</param>
    public GameLoop(Window window, SaveFile? save = null, AudioDevice? audio = null)
    {
        this.window = window;
        this.save = save;
        events = new(window);
        (this.audio, ownsAudio) = audio is null ? (new(), true) : (audio, false);
        renderer = new(window.Gl, window.Share);
        painter = new(window.Gl);
        kept = new(window.Gl);
        shown = new(window.Gl);
        FitDisplay();
    }

    public long FramesDrawn { get; private set; }

    /// <summary>The window was closed, the game asks to quit or the process is told to stop.</summary>
    public bool IsOver => events.QuitRequested || signals.Received || Services.App.QuitRequested;

    /// <summary>The least time between pictures: a little short, so that a display that paces us is never missed.</summary>
    double FrameSeconds => 0.95 / Math.Min(Services.App.TargetFrameRate, window.RefreshRate);

    /// <summary>Turns until it <see cref="IsOver"/>.</summary>
    public void Run()
    {
        while (!IsOver)
            Turn();
    }

    /// <summary>One round of the loop, with the sleep that follows it.</summary>
    public void Turn()
    {
        clock.Start();
        double now = clock.Elapsed.TotalSeconds;
        var busyBefore = Environment.CpuUsage.TotalTime;
        double elapsed = now - lastTurnAt;
        lastTurnAt = now;
        Govern((busyBefore - busyAtTurn).TotalSeconds, elapsed);
        busyAtTurn = busyBefore;

        bool wasSuspended = suspended;
        events.Drain();
        ReportSuspension();
        if (suspended || wasSuspended)
        {
            save?.Advance(elapsed);
            EventPump.Wait(suspended ? MinimisedSeconds : 0);
            return;
        }

        bool hadInput = !Input.Queue.IsEmpty;
        FitDisplay();
        int steps = pacer.StepsFor(elapsed);
        Input.Queue.SpreadMovesOver(steps);
        var place = Scenes.Newest(Realm.Game);
        for (; steps > 0; steps--)
        {
            Runtime.Guard(run, static run => run.Step());
            // A scene that goes or comes is drawn before the next step: the renderer lets go of what it showed of the
            // last place before the next one is built.
            if (Scenes.Newest(Realm.Game) != place)
            {
                pacer.Defer(steps - 1);
                // Nor does a menu's kept picture outlast it, to be held while the next place is sent to the card.
                kept.Forget();
                break;
            }
        }
        ReportFocus();
        ObeyGame();
        save?.Advance(elapsed);

        if (hadInput)
            lastInputAt = now;
        bool left = now - lastInputAt > SettleSeconds && !Input.IsHeld(AnyControl);
        renderer.LifeShare = left ? governor.Share : null;
        bool drew = Draw(out bool notOnlyScene, out bool onlyMenu);
        if (drew || hadInput)
            lastBusyAt = now;
        bool onlyLife = drew && !notOnlyScene && renderer.DrewOnlyLife;
        (drewLife, drewMore) = (onlyLife, drew && !onlyLife);
        // A picture of life finished beside the next one, its light and its end, costs the process more than it took here.
        if (onlyLife && !renderer.FinishesLater)
            renderer.LifeSpent((Environment.CpuUsage.TotalTime - busyBefore).TotalSeconds);
        bool undriven = drew && (onlyMenu || !notOnlyScene && renderer.DrewOnlyUndriven);
        double undrivenSeconds = UndrivenSeconds;
        if (onlyMenu && left)
        {
            // A menu's picture is dear in software however little of it changes, the more where the window takes it whole.
            double cost = (Environment.CpuUsage.TotalTime - busyBefore).TotalSeconds;
            menuCost = double.Lerp(menuCost, cost, MenuCostWeight);
            undrivenSeconds = Math.Max(UndrivenSeconds, menuCost / governor.Share);
        }
        // Life hidden behind the still picture is looked for as seldom as life that waits its turn.
        bool lifePaced = left && (onlyLife || !drew && (renderer.OwesLife || renderer.HidesLife));
        double lifeDueIn = drew || renderer.OwesLife ? renderer.LifeDueIn : LongestLifeLookSeconds;
        Rest(now, lifePaced, lifeDueIn, undrivenPaced: left && undriven && !onlyLife, undrivenSeconds);
    }

    public void Dispose()
    {
        kept.Dispose();
        painter.Dispose();
        renderer.Dispose();
        if (ownsAudio)
            audio.Dispose();
        signals.Dispose();
        echoes?.Dispose();
    }

    void FitDisplay()
    {
        var (width, height) = window.PixelSize;
        events.NeedsRedraw |= (width, height) != (Display.Width, Display.Height);
        Display.Resize(width, height);
    }

    void ReportSuspension()
    {
        if (suspended == window.IsMinimised)
            return;
        suspended = !suspended;
        shown.Forget();
        audio.SetRunning(!suspended);
        ReportFocus();
        run.ReportSuspended(suspended);
        save?.Flush();
    }

    void ReportFocus()
    {
        if (focused == window.HasFocus)
            return;
        focused = window.HasFocus;
        run.ReportFocus(focused.Value);
        if (focused == false)
            save?.Flush();
    }

    void ObeyGame()
    {
        var app = Services.App;
        if (app.MinimiseRequested)
            window.Minimise();
        app.MinimiseRequested = false;
        if (cursorVisible != app.CursorVisible)
            _ = app.CursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        if (keepsAwake != app.KeepsScreenAwake)
            _ = app.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        (cursorVisible, keepsAwake) = (app.CursorVisible, app.KeepsScreenAwake);
    }

    /// <param name="notOnlyScene">Whether the interface changed too, or the window asked for a picture.</param>
    /// <param name="onlyMenu">
    /// Whether only the interface changed, with no place beneath it, and nothing it shows asks to be watched: a menu's
    /// flicker or fade, which is then held to the rate of what moves by itself.
    /// </param>
    bool Draw(out bool notOnlyScene, out bool onlyMenu)
    {
        var (width, height) = (Display.Width, Display.Height);
        bool scene = renderer.Refresh(width, height);
        // The last place's picture without the fade that hid it would flash up until the next place is built.
        if (renderer.IsBetweenPlaces)
        {
            (notOnlyScene, onlyMenu) = (false, false);
            return false;
        }
        bool asked = events.NeedsRedraw;
        notOnlyScene = painter.Refresh() | asked;
        onlyMenu = !scene && !asked && renderer.ShowsNothing && !Services.App.InterfaceWatched;
        if (!(scene | notOnlyScene))
            return false;
        events.NeedsRedraw = false;
        // A window that keeps what it showed keeps a menu's picture itself.
        if (renderer.ShowsNothing && !window.KeepsPicture)
        {
            kept.Paint(renderer, painter, width, height, whole: scene || asked);
            shown.Forget();
        }
        else
        {
            kept.Forget();
            shown.Put(renderer, painter, width, height, 0, window.KeepsPicture, whole: asked);
        }
        EventPump.Gather();
        window.Swap();
        Clock.PictureShown();
        Camera.PictureShown();
        events.PictureShown();
        FramesDrawn++;
        renderer.Shown();
        return true;
    }

    /// <summary>Follows what the process took while the player leaves the controls alone.</summary>
    void Govern(double busySeconds, double seconds)
    {
        if (renderer.LifeShare is null || seconds <= 0)
            governor.Forget();
        else
            governor.Follow(busySeconds, seconds, drewLife, drewMore);
    }

    /// <param name="lifePaced">Only life moves, and the renderer says when each area of it is next due.</param>
    /// <param name="lifeDueIn">How long until the next area of life is due.</param>
    /// <param name="undrivenPaced">What the player watches moved by itself, and nothing else but life.</param>
    /// <param name="undrivenSeconds">The least time between such pictures.</param>
    void Rest(double turnBeganAt, bool lifePaced, double lifeDueIn, bool undrivenPaced, double undrivenSeconds)
    {
        double spent = clock.Elapsed.TotalSeconds - turnBeganAt;
        if (lifePaced)
            Wait(Math.Max(0, Math.Clamp(lifeDueIn, Pacer.ShortestLifeSeconds, LongestLifeLookSeconds) - spent));
        else if (undrivenPaced)
            Wait(Math.Max(0, undrivenSeconds - spent));
        else if (turnBeganAt - lastBusyAt > SettleSeconds)
            Wait(Math.Max(0, StillSeconds - spent));
        else if (FrameSeconds - spent is > 0 and var left)
        {
            renderer.Resting();
            SDL_DelayNS((ulong)(left * 1e9));
        }
    }

    /// <summary>Waits for events, the end of the last still picture of life being drawn meanwhile.</summary>
    void Wait(double seconds)
    {
        if (seconds > 0)
            renderer.Resting();
        EventPump.Wait(seconds);
    }
}
