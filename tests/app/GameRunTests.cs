/*
 * Runs the whole game through GameRun and checks what it keeps on disk, lets go of in memory, and
 * does about notices, input and suspension. A test that needs files calls KeepOnDisk before it
 * boots; BootToTitle then steps the game out of its starting state, and BootIntoPlay goes on into
 * play. The tests reach the run through the static Instance, Services, Input and Clock, so a run
 * has to exist before these are used.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Zenmark.Desktop;
using Zenmark.Game;
using Zenmark.Walkthrough;
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Tests;

public sealed class GameRunTests
{
    [Fact]
    public void A_damaged_save_is_told_in_the_players_language_and_named_in_the_log()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[SaveFile.FileName], "junk");
        // The language is given only here, as the newer save is junk, so the German title shows
        // that this copy is read before the popup is worded.
        File.WriteAllText(folder[SaveFile.PreviousFileName], """{ "Language": 5, "LanguageDefaultApplied": 1 }""");
        // The new run has to move this log to the previous name, not write over it.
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
    public void A_save_from_play_cut_short_anywhere_is_damaged_and_the_copy_before_it_is_resumed()
    {
        // A save of the last chapter's start as play writes it, and then the same a visit further on.
        using var folder = new TempFolder();
        PreferenceStore played;
        using (var p = TestGame.At(SceneType.B3Lobby, chapter: 5, prepare: ApplyPreset))
            played = p.CopyOfSave();
        int visits = 0;
        using (new Runtime())
            foreach (bool further in new[] { false, true })
            {
                // Both passes start from the played values, so visits reads the same each time.
                // With a count of 1, the first file holds 1 and the second 2; each save is
                // disposed before the next opens, and the first becomes the previous copy.
                using var save = new SaveFile(folder.Root, Services.Notices, UserPrefs.IsApplicationKey);
                foreach (var (key, value) in played.Values)
                    save.Store[key] = value;
                Preferences.Store = save.Store;
                visits = UserPrefs.GetSceneVisitCount(SceneType.B3Lobby);
                if (further)
                    UserPrefs.SetSceneVisitCount(SceneType.B3Lobby, visits + 1);
            }
        byte[] whole = File.ReadAllBytes(folder[SaveFile.FileName]);

        // Each cut near either end, where a save is likeliest to break off, and one every so often between.
        for (int length = 0; length < whole.Length; length += Math.Min(length, whole.Length - length) < 512 ? 1 : 97)
            Assert.Throws<InvalidDataException>(() =>
                SaveFormat.Read(new MemoryStream(whole, 0, length), UserPrefs.IsApplicationKey)
            );
        // Nor is one whose end a crash left as zeros, at its whole length.
        byte[] zeroed = [.. whole[..^4096], .. new byte[4096]];
        // The zeroed copy needs a save of at least 4096 bytes, or taking the range above would
        // throw.
        Assert.Throws<InvalidDataException>(() =>
            SaveFormat.Read(new MemoryStream(zeroed), UserPrefs.IsApplicationKey)
        );

        // Cut in the middle of a line, it is set aside as it is, and play goes on from the copy before it.
        byte[] cut = whole[..(whole.Length / 2)];
        File.WriteAllBytes(folder[SaveFile.FileName], cut);
        using var game = new GameRun();
        game.KeepOnDisk(folder.Root);
        BootToTitle(game);
        game.Runtime.Advance(0.1f);

        Assert.True(Instance.MessagePopupIsOpen);
        // The count is the one before the further visit, which shows that the older copy was
        // loaded and not whatever could be read of the cut file.
        Assert.Equal(visits, UserPrefs.GetSceneVisitCount(SceneType.B3Lobby));
        Assert.Equal(Chapter.Chapter5, UserPrefs.GetCurrentChapter());
        Assert.Equal(cut, File.ReadAllBytes(folder[SaveFile.FileName + ".damaged-1"]));

        static void ApplyPreset() => SerializedPrefs.Apply(Assets.ReadText(SerializedPrefs.PathOf(Chapter.Chapter5))!);
    }

    [Fact]
    public void A_fault_that_ends_the_process_on_another_thread_is_the_last_line_of_the_log()
    {
        using var folder = new TempFolder();
        using var game = new GameRun();
        game.KeepOnDisk(folder.Root);
        BootToTitle(game);
        game.Runtime.Advance(0.1f);
        // No frame runs after this, so the line has to reach the file by the time the last words
        // do, and ahead of them.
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
        // Finalizers may let go of further objects, so a second collection follows once they have
        // run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(dropped, held => Assert.False(held.IsAlive, $"{held.Target} outlived its run."));

        // Kept out of line so that its strong local references end with its frame; inlined, they
        // could live on in the test and keep the run reachable through the collections.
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
        // With no screen up, the same press no longer steers: the source goes to the mouse, not
        // back to the touch it began with.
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
        // The device's clock is moved between the two reports, so no frames are needed to pass the
        // time. Twenty minutes are 1200 seconds, yet 1200.5 must not count and 1201.5 must.
        game.Runtime.ReportSuspended(false);

        ((SimulatedDevice)Services.Device).StartedAt += TimeSpan.FromSeconds(seconds);
        game.Runtime.ReportSuspended(true);

        string events = Encoding.UTF8.GetString(Services.Files.Read(Analytics.FileName)!);
        Assert.Equal(reported, events.Contains("ExitAppAfter20Mins_Chapter2_"));
    }

    static void BootToTitle(GameRun game)
    {
        game.Boot();
        // The pattern takes null and None together, and the time limit applies to both. At 60
        // seconds the loop ends without failing, so it is left to the caller to notice that the
        // title never came.
        while (InstanceOrNull?.appState is null or AppState.None && Clock.RealTime < 60)
            game.Runtime.Step();
    }

    static void BootIntoPlay(GameRun game)
    {
        BootToTitle(game);
        // Sets the state directly instead of going through the title's menus; the advance lets
        // frames run in it.
        Instance.setAppState(AppState.Game);
        game.Runtime.Advance(0.1f);
    }
}
