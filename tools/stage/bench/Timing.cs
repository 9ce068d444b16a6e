using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Zenmark.Desktop;
using Zenmark.Game;

namespace Zenmark.Stage;

/// <summary>The bench's stopwatch, and its ways of drawing a frame.</summary>
static class Timing
{
    public const int Frames = 31;
    public const float FrameSeconds = 1f / 30;

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    /// <summary>
    /// How much of the memory in use is pages of mapped files, the libraries' code above all, which the kernel drops
    /// when the machine runs short and reads again as they are used: a fall or a climb in them is not the game's.
    /// </summary>
    public static double FileMegabytes =>
        OperatingSystem.IsLinux()
            ? File.ReadLines("/proc/self/status")
                .Where(line => line.StartsWith("RssFile:", StringComparison.Ordinal))
                .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024 / 1e6)
                .Single()
            : 0;

    public static double Median(Action<int> frame, int frames = Frames) =>
        Enumerable.Range(1, frames).Select(number => Ms(() => frame(number))).Order().ElementAt(frames / 2);

    /// <summary>
    /// What each of the frames that some work drew took of a core: on the thread that draws, where a software driver
    /// shades every vertex, and in the whole process, the driver's other threads included. Unlike the time on the clock,
    /// these move little with the load.
    /// </summary>
    public static (double Thread, double Process) CoreMs(int frames, Action work)
    {
        var (thread, process) = (ThreadMs(), Environment.CpuUsage.TotalTime);
        work();
        return ((ThreadMs() - thread) / frames, (Environment.CpuUsage.TotalTime - process).TotalMilliseconds / frames);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Moment
    {
        public long Seconds,
            Nanoseconds;
    }

    /// <summary>The clock of the processor time that the calling thread has taken.</summary>
    const int ThreadClock = 3;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out Moment moment);

    static double ThreadMs() =>
        ReadClock(ThreadClock, out var moment) == 0 ? moment.Seconds * 1e3 + moment.Nanoseconds / 1e6 : double.NaN;

    public static double Ms(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>
    /// The runtime compiles again, optimised, what a fresh process has run often, on a thread of its own: in the first
    /// seconds of the window a quarter of a core or more, which the process pays once and not the place. The window's
    /// share is taken once a second passes in which it compiles less than this.
    /// </summary>
    const double CompiledMsQuiet = 20;

    /// <summary>The longest the window runs before its share is taken, however busy the compiler still is.</summary>
    const double LongestWarmingSeconds = 30;

    /// <summary>
    /// Plays the real loop, with no input, in a window on the display if there is one and in a hidden one if not. Gives
    /// the share of one core that the whole process took, its drawing threads included, and the frames drawn, from
    /// once the runtime has compiled the loop's hot code; and the share of it that compiling took all the same.
    /// </summary>
    public static (double Percent, long Frames, bool Seen, double CompilingPercent) Idle(double seconds)
    {
        bool seen = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        using var window = new Window(GameRun.Title, Display.Width, Display.Height, hidden: !seen);
        using var loop = new GameLoop(window, audio: BenchSound.Device);
        void Turn(double forSeconds)
        {
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < forSeconds; )
                loop.Turn();
        }
        static double CompiledMs() => JitInfo.GetCompilationTime().TotalMilliseconds;

        Turn(Math.Min(seconds, 3));
        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < LongestWarmingSeconds; )
        {
            double compiled = CompiledMs();
            Turn(1);
            if (CompiledMs() - compiled < CompiledMsQuiet)
                break;
        }
        var (before, drawn, compiledBefore) = (Environment.CpuUsage.TotalTime, loop.FramesDrawn, CompiledMs());
        double ms = Ms(() => Turn(seconds));
        double percent = 100 * (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / ms;
        return (percent, loop.FramesDrawn - drawn, seen, 100 * (CompiledMs() - compiledBefore) / ms);
    }

    /// <summary>Prints what <see cref="Idle"/> finds, and gives the share of a core.</summary>
    public static double PrintIdle(string name, double seconds)
    {
        var (percent, frames, seen, compiling) = Idle(seconds);
        string where = seen ? "the window" : "a hidden window";
        Console.WriteLine(
            $"{name, -34}{percent, 8:F1} % of a core, {frames / seconds:F1} frames a second, in {where}; {compiling:F1}% compiling"
        );
        return percent;
    }

    public static void Print(string name, double value, string unit, string format = "F0") =>
        Console.WriteLine($"{name, -34}{value.ToString(format), 8} {unit}");

    /// <summary>Draws what has changed, as the window would, and says whether anything had.</summary>
    public static bool Show(this Offscreen screen)
    {
        bool drew = screen.Renderer.Refresh(Display.Width, Display.Height);
        if (drew)
            screen.Present();
        return drew;
    }

    public static void ShowWhole(this Offscreen screen, float supersample = 1)
    {
        screen.Renderer.Redraw(Display.Width, Display.Height, supersample);
        screen.Present();
    }

    public static void Sharpen(this Offscreen screen)
    {
        while (screen.Show() || !screen.Renderer.IsSettled)
            Thread.Yield();
    }
}
