/*
 * Runs the game as a separate process against a virtual X server and judges it from outside, by
 * its log, save file, exit code, standard error and the pixels the server holds. Programs are
 * launched through Start, which points them at the temporary folder and the current display and
 * records them for Dispose to stop. StartDisplay has to come before StartGame wherever a window is
 * wanted; the test of a missing display leaves it out.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Zenmark.Desktop;
using Zenmark.Game;

namespace Zenmark.Tests;

/// <summary>Starts the real program, as a player would, on a display of its own.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Limits each single wait, not a whole test.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly TempFolder home = new();
    readonly List<Process> started = [];
    string display = "";

    public void Dispose()
    {
        // Last started goes first, so the game ends before the display it draws on. Reverse works
        // on its own copy, so Terminate can add its shell to the list during the loop.
        foreach (var process in Enumerable.Reverse(started))
        {
            if (!process.HasExited)
                Terminate(process);
            if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
                process.Kill();
            process.Dispose();
        }
        home.Dispose();
    }

    [LinuxFact]
    public void The_game_draws_takes_clicks_refuses_a_second_copy_and_saves_when_it_is_stopped()
    {
        StartDisplay();
        Directory.CreateDirectory(home[GameRun.Title]);
        File.WriteAllText(home[$"{GameRun.Title}/{SaveFile.FileName}"], "junk, so that there is a message to dismiss");
        var game = StartGame();
        Until("the title", () => DataFile(OrvelLogger.FileName).Contains("*** APP STATE: Title"));
        // A blank or plain screen has only a few distinct pixel values, so more than 100 means
        // that a scene is drawn.
        Until("a picture", () => ColoursOnScreen() > 100);
        Start("xdotool", "mousemove", "640", "360", "key", "Escape").WaitForExit();

        // The click is sent again at each poll, since one that comes before the game is ready for
        // it would be lost.
        Until(
            "a click to lead home",
            () =>
            {
                Start("xdotool", "click", "1").WaitForExit();
                string log = DataFile(OrvelLogger.FileName);
                return log.Contains("InputSourceChanged: Mouse") && log.Contains("*** APP STATE: Home");
            }
        );

        AssertRefuses(StartGame(), "already running");

        // Exit code 0 shows that the game handled the signal and closed in order, and the save
        // must by then hold real data in place of the junk.
        Terminate(game);
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("\"UserData_UUID\"", DataFile(SaveFile.FileName));
        Assert.DoesNotMatch("(?m)^(Error|Exception): ", DataFile(OrvelLogger.FileName));
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so_in_a_sentence() => AssertRefuses(StartGame(), "no display");

    /// <summary>
    /// The complaint must be a single line: a stack trace would split into several and fail
    /// Assert.Single.
    /// </summary>
    static void AssertRefuses(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    void Until(string what, Func<bool> happened)
    {
        var waited = Stopwatch.StartNew();
        while (!happened())
        {
            if (waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}. The log:\n{DataFile(OrvelLogger.FileName)}");
            Thread.Sleep(200);
        }
    }

    void StartDisplay()
    {
        // With -displayfd 1 the server picks a free display number and prints it once it is ready,
        // so ReadLine both learns it and waits: "99" becomes ":99". The -fbdir folder is where
        // ColoursOnScreen finds the screen's memory, and -noreset keeps the server from resetting
        // when its last client, such as xdotool, leaves.
        var server = Start(
            "Xvfb",
            "-displayfd",
            "1",
            "-screen",
            "0",
            "1280x720x24",
            "-fbdir",
            home.Root,
            "-nolisten",
            "tcp",
            "-noreset"
        );
        display = ":" + server.StandardOutput.ReadLine();
    }

    Process StartGame() => Start("dotnet", typeof(GameRun).Assembly.Location);

    /// <summary>
    /// Goes through the shell because Process.Kill would end the program without a chance to save.
    /// </summary>
    void Terminate(Process process) => Start("sh", "-c", $"kill -TERM {process.Id}").WaitForExit();

    Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_DATA_HOME"] = home.Root;
        // Left in place, these could lead SDL to the desktop of whoever runs the tests.
        foreach (string otherDisplay in new[] { "SDL_VIDEO_DRIVER", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            start.Environment.Remove(otherDisplay);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    /// <summary>
    /// A file not yet written reads as empty text, so a poll that comes too early simply tries
    /// again.
    /// </summary>
    string DataFile(string name)
    {
        string path = home[$"{GameRun.Title}/{name}"];
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }

    /// <summary>Counts in the display's own memory, from well past its header.</summary>
    int ColoursOnScreen() =>
        MemoryMarshal
            .Cast<byte, int>(File.ReadAllBytes(home["Xvfb_screen0"]).AsSpan(8192))
            .ToArray()
            .Distinct()
            .Count();

    sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
    }
}
