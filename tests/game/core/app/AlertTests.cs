/*
 * Drives the alert banner, the message popup, the pick-up jingles and web links through
 * AppDelegate in a booted application. A test queues or opens something, lets time pass with the
 * rig and then looks at the application's own state, such as currentEventAlert and screenType. The
 * expected moments rest on how long a banner rises, stands and falls, so a change to those times
 * shifts them.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Tests;

public class AlertTests
{
    static float BannerY => Instance.alertPopupRect.AnchoredPosition.Y;

    static EventAlertData Instruction() => new(GlobalText.UIText.TouchInstructionAlert, autoDismiss: false, default);

    [Fact]
    public void Missions_are_announced_in_turn_and_wait_under_the_pause_screen()
    {
        using var rig = AppRig.InGame();
        var app = rig.App;
        app.missionStateChanged(MissionType.C3_HitKillSwitch, MissionState.ActiveRecently);
        // Telling the same state twice announces it once.
        app.missionStateChanged(MissionType.C3_HitKillSwitch, MissionState.ActiveRecently);
        app.missionStateChanged(MissionType.C3_HitKillSwitch, MissionState.Completed);

        rig.Advance(1.5f);
        Assert.Equal((224, MissionState.ActiveRecently), (BannerY, app.currentEventAlert?.missionState));
        Assert.Single(rig.Heard, app.audioManager.missionEvent);

        app.DisplayPauseScreen();
        // The banner keeps its place but turns invisible, and these ten seconds do not use up its
        // time.
        rig.Advance(10);
        Assert.Equal((224, 0), (BannerY, app.alertPopupCanvasGroup.Alpha));
        app.DisplayScreen(ScreenType.None);
        PauseManager.Resume();

        // With the 1.5 before the pause this makes 7.3 seconds, by which the second alert has
        // taken over.
        rig.Advance(3.4f + 2.4f);
        Assert.Equal(MissionState.Completed, app.currentEventAlert?.missionState);
        Assert.Equal(
            app.alertPopupLabel.PreferredWidth * app.alertPopupRect.Node.WorldScale.X,
            app.alertLine.Rect.ScreenRect.Width,
            .1f
        );
        rig.Advance(2.6f);
        Assert.False(app.alertPopupRect.Node.On);
        Assert.True(Services.GameService.IsUnlocked(app.getAchievementId(AchievementType.MissionHitKillSwitch)));
    }

    [Fact]
    public void An_instruction_stays_until_removed_and_one_removed_early_never_shows()
    {
        using var rig = AppRig.InGame();
        var (early, staying) = (Instruction(), Instruction());
        rig.App.addEventAlert(early);
        rig.App.addEventAlert(staying);
        rig.Advance(.5f);

        rig.App.removeEventAlert(early);
        rig.Advance(.2f);
        // Still below zero, so the removed alert has not come into view.
        Assert.True(BannerY < 0);

        rig.Advance(30);
        Assert.Equal((224, staying), (BannerY, rig.App.currentEventAlert));
        rig.App.removeEventAlert(staying);
        rig.Advance(.5f);
        Assert.Null(rig.App.currentEventAlert);
    }

    [Fact]
    public void An_alert_cut_short_by_going_home_does_not_take_the_next_one_with_it()
    {
        using var rig = AppRig.InGame();
        rig.App.missionStateChanged(MissionType.C1_LocateRuby, MissionState.ActiveRecently);
        rig.Advance(2);

        rig.Play();
        rig.App.addEventAlert(Instruction());
        // By now the mission alert's turn would have run out, 8 seconds after it began; the
        // instruction has no end of its own, so only a leftover of the old turn could clear it.
        rig.Advance(6);

        Assert.NotNull(rig.App.currentEventAlert);
    }

    [Fact]
    public void Item_jingles_rise_in_turn_and_start_over_after_a_lull()
    {
        using var rig = AppRig.InGame();
        var audio = rig.App.audioManager;
        List<Sound?> jingles =
        [
            audio.collectableCollected1,
            audio.collectableCollected2,
            audio.collectableCollected3,
            audio.collectableCollected4,
        ];

        // A lull of 15 seconds keeps the row going and one of 17 starts it over; the fifth sound
        // is the first again because there are only four.
        foreach (float lull in new[] { 1, 1, 15, 1, 1, 17, 0f })
        {
            rig.App.playNextCollectableSFX();
            rig.Advance(lull);
        }

        Assert.Equal([0, 1, 2, 3, 0, 1, 0], rig.Heard.Where(jingles.Contains).Select(sound => jingles.IndexOf(sound)));
    }

    [Fact]
    public void The_back_key_closes_the_popup_and_reaches_nothing_beneath_it()
    {
        using var rig = AppRig.InGame();
        int closed = 0;
        rig.App.ShowAndroidAlert("Title", "Message", GlobalText.UIText.AlertOK, () => closed++);

        rig.Press(Key.Escape);
        Assert.Equal((false, 1, ScreenType.None), (rig.App.MessagePopupIsOpen, closed, rig.App.screenType));

        rig.App.showAlert("Title", "Message");
        rig.Click(rig.App.buttonMessageOK);
        // Still 1, because the callback of the first popup does not carry over to the second.
        Assert.Equal((false, 1), (rig.App.MessagePopupIsOpen, closed));

        rig.Press(Key.Escape);
        Assert.Equal(ScreenType.Pause, rig.App.screenType);
    }

    [Theory]
    [InlineData("https://example.org/tip", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("   ", false)]
    public void A_link_opens_only_a_web_address_and_otherwise_says_so(string stored, bool opens)
    {
        using var rig = new AppRig();
        UserPrefs.SetString("URL_TipUs", stored);

        rig.App.tipUsAction();

        Assert.Equal(opens ? 1 : 0, ((SimulatedDevice)Services.Device).Browsed.Count);
        Assert.Equal(!opens, rig.App.MessagePopupIsOpen);
    }

    [Fact]
    public void Escapes_round_trip_and_what_only_looks_like_one_is_left_alone()
    {
        Assert.Equal(@"caf\u00e9", EncodeNonAsciiCharacters("café"));
        Assert.Equal(@"C:\users\café", DecodeEncodedNonAsciiCharacters(@"C:\users\caf\u00E9"));
    }
}
