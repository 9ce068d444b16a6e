/*
 * Drives SaveFile through the game's static Preferences against real files in a temporary folder,
 * checking what survives damage, failed writes and restarts. Open builds a SaveFile and makes its
 * store the one Preferences uses, so closing one and opening the next stands for a restart. Most
 * tests first lay down saves with SaveProgress, then spoil the files by hand and open again.
 * Results are read from Preferences, the files on disk and the shared Services.Notices queue,
 * which TakeNotices empties.
 */
using Zenmark.Desktop;

namespace Zenmark.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each row of a theory has its
    /// own Runtime and TempFolder objects.
    /// </summary>
    readonly Runtime run = new();
    readonly TempFolder folder = new();

    string SavePath => folder[SaveFile.FileName];

    public void Dispose()
    {
        run.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Values_come_back_with_their_types_and_any_other_type_reads_as_the_default()
    {
        using (Open())
        {
            Preferences.SetInt("int", int.MinValue);
            // A whole number set as a float must stay a float on disk: below, GetInt on this key
            // has to give its default, 7, not 2.
            Preferences.SetFloat("whole float", 2);
            Preferences.SetFloat("tiny float", 1e-30f);
            Preferences.SetFloat("no number", float.NaN);
            Preferences.SetString("te\"xt", "два\n行");
        }
        // No key or value saved above holds a brace, so Replace touches just the opening one and
        // puts three foreign entries first. 99999999999 is beyond int.MaxValue (2147483647) and
        // 1e400 beyond float. ReadAllText drops a byte order mark, hence the explicit one in
        // front.
        File.WriteAllText(
            SavePath,
            "\uFEFF" + File.ReadAllText(SavePath).Replace("{", "{\"list\": [1], \"huge\": 99999999999, \"far\": 1e400,")
        );

        using var save = Open();
        Assert.Equal(int.MinValue, Preferences.GetInt("int"));
        Assert.Equal(2, Preferences.GetFloat("whole float"));
        Assert.Equal(1e-30f, Preferences.GetFloat("tiny float"));
        Assert.Equal(7, Preferences.GetFloat("no number", 7));
        Assert.Equal("два\n行", Preferences.GetString("te\"xt"));
        Assert.All(["whole float", "te\"xt", "list", "huge"], key => Assert.Equal(7, Preferences.GetInt(key, 7)));
        Assert.Equal(7, Preferences.GetFloat("far", 7));
        // Entries of unusable type or size cost only themselves: the save as a whole isn't treated
        // as damaged.
        Assert.Empty(TakeNotices());
    }

    // The damaged save is the start, so many x, and the end.
    [Theory]
    [InlineData("")]
    [InlineData("{\n  \"progress\": 2")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("PK\u0003 junk")]
    [InlineData("[2]")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"SceneType\":{\"a\":[1,2]}}")]
    [InlineData("{\"stray\": 1}")]
    [InlineData("{\"progress\": \"\\ud800\"}")]
    [InlineData("{\"progress\": 2, \"huge\": \"", 200 << 20, "\"}")]
    [InlineData("{\"progress\": 2, \"long\": \"", SaveFormat.LongestText + 1, "\"}")]
    [InlineData("{\"progress\": 2, \"", SaveFormat.LongestText + 1, "\": 1}")]
    public void A_damaged_save_is_set_aside_and_the_one_before_it_is_used(string start, int filler = 0, string end = "")
    {
        // Leaves 2 in the save and 1 in the copy before it, so reading 1 at the end proves that
        // the older copy was used.
        SaveProgress(1, 2);
        // Takes the first number, so the damaged save has to go to .damaged-2 without overwriting
        // this one.
        File.WriteAllText(SavePath + ".damaged-1", "from another day");
        using (var damage = new StreamWriter(SavePath))
        {
            damage.Write(start);
            // Writes the filler in pieces of at most 1 << 20 characters, so 200 << 20 takes 200
            // rounds rather than one huge string. With no filler the piece is empty, but the loop
            // is never entered.
            var run = new string('x', Math.Min(filler, 1 << 20));
            for (int left = filler; left > 0; left -= run.Length)
                damage.Write(run.AsSpan(0, Math.Min(left, run.Length)));
            damage.Write(end);
        }
        long damagedLength = new FileInfo(SavePath).Length;

        // The first start repairs and reports; the second must find a sound save and have nothing
        // to tell.
        Open().Dispose();
        Assert.Equal([Notice.SaveRestored], TakeNotices());

        using var save = Open();
        Assert.Equal(1, Preferences.GetInt("progress"));
        Assert.Empty(TakeNotices());
        Assert.Equal("from another day", File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Equal(damagedLength, new FileInfo(SavePath + ".damaged-2").Length);
    }

    [Fact]
    public void A_folder_where_the_save_should_be_is_set_aside_like_a_damaged_save()
    {
        SaveProgress(1, 2);
        File.Delete(SavePath);
        // The inner folder makes the obstacle non-empty, and it must still be there after the
        // move.
        Directory.CreateDirectory(Path.Combine(SavePath, "inside"));

        SaveProgress(3);

        Assert.Equal([Notice.SaveRestored], TakeNotices());
        Assert.True(Directory.Exists(SavePath + ".damaged-1/inside"));
        Assert.Contains("\"progress\": 3", File.ReadAllText(SavePath));
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh_and_keeps_them()
    {
        File.WriteAllText(SavePath, "junk");
        File.WriteAllText(folder[SaveFile.PreviousFileName], "older junk");

        SaveProgress(1, 2);

        Assert.Equal([Notice.SaveLost], TakeNotices());
        // Sorted because GetFiles promises no order; which copy gets which number is left open.
        Assert.Equal(
            ["junk", "older junk"],
            Directory.GetFiles(folder.Root, "*.damaged-*").Select(File.ReadAllText).Order()
        );
    }

    [Fact]
    public void While_writing_fails_the_old_save_stays_and_the_player_is_told_once()
    {
        SaveProgress(1);
        string before = File.ReadAllText(SavePath);
        // A folder at the draft's path keeps a file from being written there, so each save fails
        // until it is deleted.
        var obstacle = Directory.CreateDirectory(SavePath + ".draft");
        using var save = Open();

        Preferences.SetInt("progress", 2);
        Preferences.Save();
        Preferences.Save();
        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.Equal([Notice.SaveNotWritten], TakeNotices());

        obstacle.Delete();
        // Nothing is set or saved again after the obstacle goes: the pending change must be
        // retried merely because time advances.
        save.Advance(seconds: 5);
        AssertSoonSaved("\"progress\": 2");
    }

    [Fact]
    public void A_file_where_the_folder_should_be_is_named_to_the_player()
    {
        string blocker = folder["Zenmark"];
        File.WriteAllText(blocker, "a file of the player's");
        // Built without Open because the save folder lies beneath a plain file. The constructor
        // must not throw, and the notice must name the blocking file, not the folder wanted.
        using var save = new SaveFile(Path.Combine(blocker, "saves"), Services.Notices, IsKnown);
        Preferences.Store = save.Store;

        Preferences.SetInt("progress", 1);
        Preferences.Save();

        Assert.True(Services.Notices.TryTake(out var notice, out string? path));
        Assert.Equal((Notice.SaveFolderBlocked, blocker), (notice, path));
        Assert.Equal("a file of the player's", File.ReadAllText(blocker));
    }

    [Fact]
    public void What_no_save_can_hold_is_left_out_and_the_rest_is_written()
    {
        // LongestText itself is still allowed; one character more, in a key or a value, is not. A
        // file holding such a text counts as damaged on reading, so writing it would cost the
        // whole save at the next start.
        string longest = new('x', SaveFormat.LongestText);
        using (Open())
        {
            Preferences.SetInt("progress", 2);
            Preferences.SetString("longest", longest);
            Preferences.SetString("too long", longest + "x");
            Preferences.SetInt(longest + "x", 1);
        }

        using var save = Open();
        Assert.Equal(2, Preferences.GetInt("progress"));
        Assert.Equal(longest, Preferences.GetString("longest"));
        Assert.Equal(["longest", "progress"], save.Store.Values.Keys.Order());
        Assert.Empty(TakeNotices());
    }

    [Fact]
    public void A_value_that_never_stops_changing_is_still_written_within_two_seconds()
    {
        SaveProgress(1);
        using var save = Open();
        // Nineteen changes 0.1 s apart make 1.9 s without a longer pause, so a write that waited
        // for quiet would never begin. The check runs before save is disposed, so closing can't be
        // what wrote it.
        for (int tenth = 0; tenth < 19; tenth++)
        {
            Preferences.SetInt("dial", tenth);
            save.Advance(seconds: 0.1);
        }
        AssertSoonSaved("\"dial\"");
    }

    [Fact]
    public void A_write_that_fails_takes_its_draft_away_and_one_cut_short_goes_on_the_next_start()
    {
        SaveProgress(1);
        File.Move(SavePath, folder["kept"]);
        using (Open())
        {
            // Made after opening, so it is the write that meets the folder in the save's place,
            // not the start.
            Directory.CreateDirectory(SavePath);
            Preferences.SetInt("progress", 2);
            Preferences.Save();
            Assert.Equal([Notice.SaveNotWritten], TakeNotices());
            Assert.False(File.Exists(SavePath + ".draft"));
        }
        Directory.Delete(SavePath);
        File.Move(folder["kept"], SavePath);
        File.WriteAllText(SavePath + ".draft", "{\n  \"progr");
        // Drafts of other files in the folder must be cleared at the start too, not just the
        // save's own.
        File.WriteAllText(folder["analytics.log.draft"], "half a line");

        using var save = Open();

        Assert.Empty(Directory.GetFiles(folder.Root, "*.draft"));
        Assert.Equal(1, Preferences.GetInt("progress"));
    }

    [Fact]
    public void A_second_copy_is_refused_before_it_touches_anything()
    {
        using var first = Open();
        // Written once the first copy is open: a second one that got as far as loading or tidying
        // would move the junk or delete the draft.
        File.WriteAllText(SavePath, "junk");
        File.WriteAllText(SavePath + ".draft", "being written");

        Assert.Throws<CannotStartException>(Open);
        Assert.Equal("junk", File.ReadAllText(SavePath));
        Assert.Equal("being written", File.ReadAllText(SavePath + ".draft"));
    }

    [Fact]
    public void An_emptied_store_leaves_no_save_and_the_next_start_is_afresh()
    {
        SaveProgress(1, 2);
        using (Open())
        {
            Preferences.DeleteAll();
            // IsKnown rejects this key, so a store holding it alone counts as empty. Neither 2 nor
            // the older 1 may return afterwards.
            Preferences.SetInt("stray", 1);
            Preferences.Save();
        }

        using var save = Open();
        Assert.Equal(0, Preferences.GetInt("progress"));
        Assert.Empty(TakeNotices());
        Assert.Empty(Directory.GetFiles(folder.Root, "save*"));
    }

    // As the game does, the tests know their keys: a save holding none of them is not theirs.
    static bool IsKnown(string key) => key != "stray";

    /// <summary>
    /// The caller must dispose the result. If the constructor throws, Preferences keeps the store
    /// it had.
    /// </summary>
    SaveFile Open()
    {
        var save = new SaveFile(folder.Root, Services.Notices, IsKnown);
        Preferences.Store = save.Store;
        return save;
    }

    /// <summary>
    /// Saves after each stage, so the last ends up in the save and the one before it in the
    /// previous copy.
    /// </summary>
    void SaveProgress(params int[] stages)
    {
        using var save = Open();
        foreach (int stage in stages)
        {
            Preferences.SetInt("progress", stage);
            Preferences.Save();
        }
    }

    /// <summary>
    /// Polls, since the write may finish after Advance returns. The save must already exist, as
    /// ReadAllText throws on a missing file instead of waiting.
    /// </summary>
    void AssertSoonSaved(string text) =>
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(SavePath).Contains(text), TimeSpan.FromSeconds(30)));

    /// <summary>
    /// Taking removes the notices, so a later call returns only what was raised since.
    /// </summary>
    static IEnumerable<Notice> TakeNotices()
    {
        List<Notice> taken = [];
        while (Services.Notices.TryTake(out var notice, out _))
            taken.Add(notice);
        return taken;
    }
}
