using System.Diagnostics;
using Zenmark.Desktop;

namespace Zenmark.Stage;

/// <summary>The bench's stopwatch, and its ways of drawing a frame.</summary>
static class Timing
{
    public const int Frames = 31;
    public const float FrameSeconds = 1f / 30;

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    public static double Median(Action<int> frame) =>
        Enumerable.Range(1, Frames).Select(number => Ms(() => frame(number))).Order().ElementAt(Frames / 2);

    public static double Ms(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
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
