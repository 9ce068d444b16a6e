using System.Runtime.CompilerServices;
using System.Text;
using Zenmark.Desktop;
using Zenmark.Game;
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Tests;

public sealed class GameRunTests
{
    [Fact]
    public void A_damaged_save_is_told_in_the_players_language_and_named_in_the_log()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[SaveFile.FileName], "junk");
        File.WriteAllText(folder[SaveFile.PreviousFileName], """{ "Language": 5, "LanguageDefaultApplied": 1 }""");
        File.WriteAllText(folder[OrvelLogger.FileName], "the run before");
        using var game = new GameRun();
        game.KeepOnDisk(folder.Root);

        BootToTitle(game);
        game.Runtime.Advance(0.1f);

        Assert.True(Instance.MessagePopupIsOpen);
        Assert.Equal("Spielstand gerettet", Instance.textMessageTitle.Text);
        Assert.Contains(
            $"Warning: Setting {folder[SaveFile.FileName]} aside",
            File.ReadAllText(folder[OrvelLogger.FileName])
        );
        Assert.Equal("the run before", File.ReadAllText(folder[OrvelLogger.PreviousFileName]));
    }

    [Fact]
    public void A_fault_that_ends_the_process_on_another_thread_is_the_last_line_of_the_log()
    {
        using var folder = new TempFolder();
        using var game = new GameRun();
        game.KeepOnDisk(folder.Root);
        BootToTitle(game);
        game.Runtime.Advance(0.1f);
        Log.Info("The last line of the last step");

        var logger = Scenes.Find<OrvelLogger>()!;
        var lastWords = new Thread(() => logger.WriteLastWords(new InvalidOperationException("Out of pixels")))
        {
            Name = "Decoder",
        };
        lastWords.Start();
        lastWords.Join();

        string log = File.ReadAllText(folder[OrvelLogger.FileName]);
        Assert.EndsWith(
            "The last line of the last step\n"
                + "Exception: Unhandled on thread Decoder: InvalidOperationException: Out of pixels\n\n",
            log
        );
    }

    [Fact]
    public void A_run_dropped_without_a_word_leaves_nothing_of_itself_behind()
    {
        var dropped = DroppedAtTheTitle();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(dropped, held => Assert.False(held.IsAlive, $"{held.Target} outlived its run."));

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference[] DroppedAtTheTitle()
        {
            var game = new GameRun();
            BootToTitle(game);
            game.Runtime.Advance(0.1f);
            WeakReference[] dropped = [new(game.Runtime), new(Instance)];
            game.Dispose();
            return dropped;
        }
    }

    [Fact]
    public void A_notice_during_play_holds_the_game_until_it_is_dismissed()
    {
        using var game = new GameRun();
        BootIntoPlay(game);

        Services.Notices.Post(Notice.SaveNotWritten);
        game.Runtime.Advance(0.1f);
        Assert.True(PauseManager.Paused);

        Input.Queue.Click(Key.Escape);
        game.Runtime.Advance(0.1f);
        Assert.False(Instance.MessagePopupIsOpen);
        Assert.False(PauseManager.Paused);
    }

    [Theory]
    [InlineData(InputSource.Keyboard)]
    [InlineData(InputSource.GameController)]
    public void Keys_and_controllers_steer_menus_only(InputSource source)
    {
        using var game = new GameRun();
        BootIntoPlay(game);
        Assert.Equal(InputSource.Touch, SourceAfterPressingDown());

        Instance.DisplayPauseScreen();
        Assert.Equal(source, SourceAfterPressingDown());

        Instance.DisplayScreen(ScreenType.None);
        Assert.Equal(InputSource.Mouse, SourceAfterPressingDown());
        Assert.True(Services.App.CursorVisible);

        InputSource SourceAfterPressingDown()
        {
            Input.Queue.Click(source == InputSource.Keyboard ? (Controls)Key.Down : PadButton.Down);
            game.Runtime.Advance(0.1f);
            return Instance.CurrentInputSource;
        }
    }

    [Theory]
    [InlineData(1200.5, false)]
    [InlineData(1201.5, true)]
    public void Leaving_is_reported_only_after_more_than_twenty_minutes(double seconds, bool reported)
    {
        using var game = new GameRun();
        BootIntoPlay(game);
        UserPrefs.SetSceneVisitCount(SceneType.Pool, 1);
        game.Runtime.ReportSuspended(false);

        ((SimulatedDevice)Services.Device).StartedAt += TimeSpan.FromSeconds(seconds);
        game.Runtime.ReportSuspended(true);

        string events = Encoding.UTF8.GetString(Services.Files.Read(Analytics.FileName)!);
        Assert.Equal(reported, events.Contains("ExitAppAfter20Mins_Chapter2_"));
    }

    static void BootToTitle(GameRun game)
    {
        game.Boot();
        while (InstanceOrNull?.appState is null or AppState.None && Clock.RealTime < 60)
            game.Runtime.Step();
    }

    static void BootIntoPlay(GameRun game)
    {
        BootToTitle(game);
        Instance.setAppState(AppState.Game);
        game.Runtime.Advance(0.1f);
    }
}
