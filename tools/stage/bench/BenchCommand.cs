using System.Diagnostics;
using Zenmark.Desktop;
using Zenmark.World;

namespace Zenmark.Stage;

/// <summary>Times the drawing of the lounge at 1280 x 720, and the game's running with and without a window.</summary>
static class BenchCommand
{
    const int Frames = 31;
    const float FrameSeconds = 1f / 30;
    const double IdleSeconds = 3;
    const float UnseenSeconds = 600;

    public static int Run(string[] args)
    {
        var sinceStart = Stopwatch.StartNew();
        using var run = new Runtime();
        BenchSet lounge = null!;
        Camera camera = null!;
        Scenes.Open("Bench", () => (lounge, camera) = (new(), new Node("Camera").Add<Camera>()));
        BenchSet.Room.Aim(camera);

        TimeDrawing(lounge, camera, sinceStart);
        Console.WriteLine($"{"peak memory", -34}{Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, 8:F0} MB");
        TimeIdling(lounge);

        lounge.Flames.On = true;
        double unseenMs = Ms(() => run.Advance(UnseenSeconds));
        Console.WriteLine($"{"without a window", -34}{UnseenSeconds * 1000 / unseenMs, 8:F0} times real time");
        return 0;
    }

    static void TimeDrawing(BenchSet lounge, Camera camera, Stopwatch sinceStart)
    {
        using var screen = new Offscreen();
        var (width, height) = (Display.Width, Display.Height);
        bool Show()
        {
            bool drew = screen.Renderer.Refresh(width, height);
            if (drew)
                screen.Present();
            return drew;
        }
        void Whole(float supersample)
        {
            screen.Renderer.Redraw(width, height, supersample);
            screen.Present();
        }
        void Settle(Shot shot)
        {
            shot.Aim(camera);
            while (Show() || !screen.Renderer.IsSettled)
                Thread.Yield();
        }

        Show();
        Console.WriteLine($"{"first frame", -34}{sinceStart.ElapsedMilliseconds, 8:F0} ms after starting");

        double whole = Median(_ => Whole(1));
        void Report(string name, double ms) =>
            Console.WriteLine($"{name, -34}{ms, 8:F1} ms  {ms / whole, 5:F2} of a whole frame");
        Report("whole frame", whole);
        Report("whole frame, supersampled", Median(_ => Whole(screen.Renderer.FinestScale)));

        var (room, safe) = (BenchSet.Room, BenchSet.Safe);
        Report(
            "camera glide",
            Median(frame =>
            {
                (room with { Eye = Vector3.Lerp(room.Eye, safe.Eye, 0.3f * frame / Frames) }).Aim(camera);
                Show();
            })
        );
        Console.WriteLine($"{"from a glide to fully sharp", -34}{Ms(() => Settle(room)), 8:F0} ms");

        Report(
            "still view with a flame",
            Median(_ =>
            {
                do Runtime.Current.Advance(FrameSeconds);
                while (!Show());
            })
        );
        foreach (
            var (name, shot) in new[]
            {
                ("a small part dragged", safe with { Fov = 79 }),
                ("a large part dragged", safe),
            }
        )
        {
            Settle(shot);
            Report(
                name,
                Median(_ =>
                {
                    lounge.DigitRing.Turn(new(0, 0, 17));
                    Show();
                })
            );
        }
        Settle(room);
    }

    /// <summary>Runs the real loop over the lounge with its fire out, so that nothing changes.</summary>
    static void TimeIdling(BenchSet lounge)
    {
        lounge.Flames.On = false;
        using var window = new Window(GameRun.Title, Display.Width, Display.Height, hidden: true);
        using var loop = new GameLoop(window);
        void Idle()
        {
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < IdleSeconds; )
                loop.Turn();
        }

        Idle();
        var (before, drawn) = (Environment.CpuUsage.TotalTime, loop.FramesDrawn);
        double ms = Ms(Idle);
        double percent = 100 * (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / ms;
        Console.WriteLine(
            $"{"nothing changes", -34}{percent, 8:F1} % of a core, {loop.FramesDrawn - drawn} frames drawn"
        );
    }

    static double Median(Action<int> frame) =>
        Enumerable.Range(1, Frames).Select(number => Ms(() => frame(number))).Order().ElementAt(Frames / 2);

    static double Ms(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
