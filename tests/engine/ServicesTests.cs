/*
 * Checks links, settings, unlocks and analytics through the static Services class. Where a test
 * needs a known folder, device or settings, it first assigns Services.Current a new set built from
 * them. Unlock replies come during a Runtime step and not inside the call, so those tests
 * subscribe, call, step and only then compare. Files live in a MemoryFolder, or in a TempFolder
 * when the test needs real ones on disk.
 */
using System.Text;

namespace Zenmark.Tests;

public sealed class ServicesTests : IDisposable
{
    readonly Runtime run = new();
    readonly SimulatedDevice device = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData(" HTTP://example.org ", true)]
    [InlineData("", false)]
    [InlineData("example.org", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/\" --run", false)]
    [InlineData("https://", false)]
    public void Only_web_addresses_reach_the_system(string address, bool opens)
    {
        Services.Current = new(new MemoryFolder(), device, new());

        Assert.Equal(opens, Services.Links.Open(address));
        // An accepted address reaches the device trimmed but otherwise as typed, so the capitals
        // of "HTTP" stay. A refused one never gets to the device.
        Assert.Equal(opens ? [address.Trim()] : [], device.Browsed);
    }

    [Fact]
    public void As_shipped_no_address_is_named_and_the_privacy_request_still_calls_back()
    {
        List<LogLine> log = [];
        Log.Written += log.Add;
        var shipped = ServiceSettings.Load(Assets.Locate("settings.toml"));
        Services.Current = new(new MemoryFolder(), device, shipped);
        List<string> replies = [];

        Services.RemoteSettings.Updated += () => replies.Add("remote settings");
        Services.Analytics.FetchPrivacyAddress(_ => replies.Add("address"), _ => replies.Add("no address"));
        run.Step();

        Assert.Empty(log);
        // Remote is copied from the loaded settings, so it matches whatever it holds. Everything
        // else compared must equal the defaults of a new ServiceSettings.
        Assert.Equal(new ServiceSettings { Remote = shipped.Remote }, shipped);
        Assert.Equal(["no address"], replies);
    }

    [Theory]
    [InlineData(null, "", 1)]
    [InlineData("[links\nfollow", "", 1)]
    [InlineData("[links]\nlike = 3\nfollow = 'https://example.org'", "https://example.org", 1)]
    [InlineData("[links]\nfollow = 'https://example.org'", "https://example.org", 0)]
    public void Trouble_with_the_settings_is_named_in_the_log(string? toml, string followLink, int warnings)
    {
        using var folder = new TempFolder();
        // Null leaves the file unwritten, which is the case of missing settings.
        if (toml is not null)
            File.WriteAllText(folder["settings.toml"], toml);
        List<LogLine> log = [];
        Log.Written += log.Add;

        // A value of the wrong type costs only itself: with "like = 3" the follow link is still
        // read, and one warning is logged.
        Assert.Equal(followLink, ServiceSettings.Load(folder["settings.toml"]).FollowLink);
        Assert.Equal(warnings, log.Count(line => line.Text.Contains(folder["settings.toml"])));
    }

    [Fact]
    public void An_unlock_is_answered_later_and_remembered_by_the_next_run()
    {
        var files = new MemoryFolder();
        List<bool> newlyUnlocked = [];
        for (int launch = 0; launch < 2; launch++)
        {
            // New services over the same files act as a second run of the game.
            Services.Current = new(files, device, new());
            Services.GameService.Unlocked += (_, isNew) => newlyUnlocked.Add(isNew);
            Services.GameService.Unlock("safe");
            // Nothing has been answered yet in this pass: the list holds 0 replies in the first
            // and 1, from the pass before, in the second.
            Assert.Equal(launch, newlyUnlocked.Count);
            run.Step();
        }
        Assert.Equal([true, false], newlyUnlocked);
    }

    [Fact]
    public void An_unlock_that_cannot_be_written_is_reported_as_failed()
    {
        using var folder = new TempFolder();
        // A directory takes the name of the draft file, and a file cannot be written over a
        // directory, so saving the unlock fails.
        Directory.CreateDirectory(folder[LocalGameService.FileName + ".draft"]);
        Services.Current = new(new Desktop.DiskFolder(folder.Root), device, new());
        List<string> replies = [];
        Services.GameService.Unlocked += (_, _) => replies.Add("unlocked");
        Services.GameService.UnlockFailed += (_, _) => replies.Add("failed");

        Services.GameService.Unlock("safe");
        run.Step();

        Assert.Equal(["failed"], replies);
    }

    [Fact]
    public void The_analytics_file_stays_bounded_and_keeps_the_newest_whole_lines()
    {
        var data = new Dictionary<string, string> { ["padding"] = new('x', 1000) };
        for (int i = 0; i < 600; i++)
            Services.Analytics.Send(UsageEvent.Custom, $"event{i}", data);

        var bytes = Services.Files.Read(Analytics.FileName)!;
        var lines = Encoding.UTF8.GetString(bytes).TrimEnd().Split('\n');
        // The lower bound keeps trimming from throwing nearly everything away.
        Assert.InRange(bytes.Length, Analytics.MaxFileBytes / 3, Analytics.MaxFileBytes);
        // Lines open with their year, so a cut in the middle of a line would show here.
        Assert.StartsWith("2026-", lines[0]);
        // The last event sent must survive, and it is in the file without any step having run.
        Assert.Contains("event599", lines[^1]);
    }
}
