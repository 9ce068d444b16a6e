/*
 * Plays a game service by hand to see how the application reveals and unlocks achievements, and
 * opens the achievements view in a running game. ScriptedService notes each request and stays
 * silent until a test calls Answer, which raises the event for the latest one. Time has to pass
 * through rig.Advance before the application's next request shows in the list.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Tests;

public class AchievementTests
{
    [Fact]
    public void Reports_wait_for_a_sign_in_and_outlast_silence_and_failure()
    {
        var service = new ScriptedService();
        // Installed before the first step, so the application meets this service from the start.
        using var rig = new AppRig(() => Services.Current.GameService = service);
        // Each of these starts the queue, which ends at once.
        rig.App.missionStateChanged(MissionType.C5_SabotageSubmarine, MissionState.ActiveRecently);
        rig.App.missionStateChanged(MissionType.C5_SabotageSubmarine, MissionState.Completed);
        rig.App.AchievementCompleted(AchievementType.PlatinumTrophy);
        Assert.Empty(service.Requests);

        service.SignIn();
        // Left unanswered, the reveal is sent again; answered with a failure, it is sent a third
        // time, 14 to 16 seconds later.
        rig.Advance(29);
        Assert.Equal(["reveal"], service.Requests);
        rig.Advance(2);
        service.Answer(succeeded: false);
        rig.Advance(14);
        Assert.Equal(2, service.Requests.Count);
        rig.Advance(2);
        service.Answer(succeeded: true);
        rig.Advance(.1f);
        // The reveal is through, and the unlock, though requested, counts as unsynced until it is
        // answered.
        Assert.Equal([1], rig.App.getUnsyncedAchievementValues());
        service.Answer(succeeded: true);
        rig.Advance(60);

        Assert.Equal(["reveal", "reveal", "reveal", "unlock"], service.Requests);
        Assert.Equal(rig.App.getAchievementId(AchievementType.MissionSabotageSubmarine), service.LastId);
        Assert.Empty(rig.App.getUnsyncedAchievementIds());
        // The trophy is kept as a flag, while the one unlock went to the mission.
        Assert.True(UserPrefs.GetBool("achievementCompleted_PlatinumTrophy"));
    }

    [Fact]
    public void The_view_counts_what_was_earned_and_keeps_the_back_key_to_itself()
    {
        using var rig = AppRig.InGame();
        var view = Scenes.Find<AchievementsView>()!;
        rig.App.AchievementCompleted(AchievementType.ChallengeShoePhone);
        Services.GameService.ShowAchievements();
        rig.Advance(.1f);
        Assert.Equal((true, "1 / 30"), (view.panel.On, view.tally.Text));
        Assert.All(view.rows, row => Assert.NotEmpty(row.Title.Text));

        // With the view open, Escape closes it and must not bring up the pause screen as well.
        rig.Press(Key.Escape);

        Assert.Equal((false, ScreenType.None), (view.panel.On, rig.App.screenType));
    }

    sealed class ScriptedService : IGameService
    {
        public event Action<string>? SignedIn,
            Revealed;
        public event Action<string, string>? RevealFailed,
            UnlockFailed;
        public event Action<string, bool>? Unlocked;
        /// <summary>
        /// Needed by the interface but never raised here; the empty accessors avoid a backing field
        /// that nothing uses.
        /// </summary>
        public event Action<string>? SignInFailed
        {
            add { }
            remove { }
        }
        public event Action? AchievementsViewRequested
        {
            add { }
            remove { }
        }

        public List<string> Requests { get; } = [];
        public string LastId { get; private set; } = "";
        public bool IsSignedIn { get; private set; }

        public void SignIn()
        {
            // Set before the event, so that a handler asking IsSignedIn gets true.
            IsSignedIn = true;
            SignedIn?.Invoke("tester");
        }

        public void Reveal(string achievementId) => Note("reveal", achievementId);

        public void Unlock(string achievementId) => Note("unlock", achievementId);

        public bool IsUnlocked(string achievementId) => false;

        public void ShowAchievements() { }

        /// <summary>
        /// Needs at least one request, since it looks at the last one to choose between the reveal
        /// and unlock events.
        /// </summary>
        public void Answer(bool succeeded)
        {
            bool reveal = Requests[^1] == "reveal";
            if (!succeeded)
                (reveal ? RevealFailed : UnlockFailed)?.Invoke(LastId, "offline");
            else if (reveal)
                Revealed?.Invoke(LastId);
            else
                Unlocked?.Invoke(LastId, true);
        }

        void Note(string request, string id)
        {
            Requests.Add(request);
            LastId = id;
        }
    }
}
