/*
 * Turns mission changes and challenge results into entries of a queue held in UserPrefs, and works
 * through it in a routine. An entry is an identifier and a value at the same index of two saved
 * arrays, so both must change together. The routine sends the head entry and waits; the reply
 * handlers clear queueWaiting, and a success also removes the head. A timeout or failure leaves
 * the entry in place for another try. Without a sign-in the routine ends and the entries stay
 * saved until a sign-in or a new report starts it again.
 */
namespace Zenmark.Game;

// Missions, and the saved queue that carries achievements to the game service one at a time.
public partial class AppDelegate
{
    public const int SPEED_RUN_TOTAL_SECS = 7200;
    public const string AutoSignInFailedKey = "PGSAutoSignInFailed";

    /// <summary>How long a reply is waited for, and how long a report that failed rests before it is sent again.</summary>
    const float ReportPatienceSeconds = 15;

    const string UnsyncedIdsKey = "unsyncedAchievementsIds";
    const string UnsyncedValuesKey = "unsyncedAchievementsValues";

    static readonly PerRun<bool> checkNextPlayGameAuthEvent = new(() => false);
    static readonly PerRun<bool> checkIfSignedInAfterAchievementsView = new(() => false);

    /// <summary>The game service's identifiers, in the order of <see cref="AchievementType"/> from its value 1.</summary>
    public required string[] achievementIds;

    Routine? achievementQueueRoutine;
    /// <summary>
    /// True from the sending of a report until its reply, its timeout or a stop of the queue.
    /// </summary>
    bool queueWaiting;
    /// <summary>
    /// Set by a success that matches the current report. If it is still false after the wait, the
    /// routine rests before it sends again.
    /// </summary>
    bool reportDelivered;
    string currentAchievementId = "";
    float currentAchievementValue;

    /// <summary>The next sign-in result answers a sign-in that the game asked for.</summary>
    public static bool CheckNextPlayGameAuthEvent
    {
        get => checkNextPlayGameAuthEvent.Value;
        set => checkNextPlayGameAuthEvent.Value = value;
    }

    public static bool CheckIfSignedInAfterAchievementsView
    {
        get => checkIfSignedInAfterAchievementsView.Value;
        set => checkIfSignedInAfterAchievementsView.Value = value;
    }

    // The routine can end before its handle is stored, so a handle alone does not mean that it runs.
    bool achievementQueueRuns => achievementQueueRoutine.IsBusy();

    string currentReport => $"achievementId: {currentAchievementId}, percent: {currentAchievementValue}";

    public static string achievementCompletedKey(AchievementType type) => $"achievementCompleted_{type}";

    public void missionStateChanged(MissionType missionType, MissionState missionState)
    {
        if (UserPrefs.GetMissionState(missionType) == missionState)
            return;

        // None is saved like any other state, but is neither announced nor reported.
        UserPrefs.SetMissionState(missionType, missionState);
        if (missionType == MissionType.None || missionState == MissionState.None)
            return;

        addEventAlert(new EventAlertData(missionType, missionState, autoDismiss: true));
        // Completed sends 1, which unlocks; the active states send 0, which reveals.
        ReportAchievementPercent(getAchievementType(missionType), missionState == MissionState.Completed ? 1 : 0);
    }

    public AchievementType getAchievementType(MissionType forMissionType)
    {
        // Maps by name, since the values drift apart: C3_HitKillSwitch is 7 but
        // MissionHitKillSwitch is 8. The prefix of three characters is cut, so C1_LocateRuby
        // becomes MissionLocateRuby. A mission whose name has no such counterpart makes Enum.Parse
        // throw.
        if (forMissionType != MissionType.None && Enum.IsDefined(forMissionType))
            return Enum.Parse<AchievementType>("Mission" + forMissionType.ToString()["C1_".Length..]);

        Log.Warning($"No AchievementType for MissionType: {forMissionType}");
        return AchievementType.None;
    }

    static bool isChallenge(AchievementType type) => type.ToString().StartsWith("Challenge", StringComparison.Ordinal);

    /// <summary>
    /// Value 1 reads index 0. None reads index -1 and a value past the end finds nothing; both give
    /// an empty string, which the report refuses.
    /// </summary>
    public string getAchievementId(AchievementType type) => achievementIds.ElementAtOrDefault((int)type - 1) ?? "";

    public void AchievementRevealed(AchievementType achievementType) => ReportAchievementPercent(achievementType, 0);

    public void AchievementCompleted(AchievementType achievementType) => ReportAchievementPercent(achievementType, 1);

    public void ReportAchievementPercent(AchievementType achievementType, float percent)
    {
        if (achievementType == AchievementType.None)
        {
            Log.Warning("*** trying to report an achievement with type None.");
            return;
        }

        // The saved flag is read before it is set, so a challenge gets its banner on the first
        // completion, while a repeat is still queued below.
        if (percent >= 1)
        {
            Log.Info($"ACHIEVEMENT COMPLETED: {achievementType}");
            // A mission's own banner announces it; a challenge would otherwise pass unseen.
            if (!UserPrefs.GetBool(achievementCompletedKey(achievementType)) && isChallenge(achievementType))
                addEventAlert(new EventAlertData(achievementType));
            UserPrefs.SetBool(achievementCompletedKey(achievementType), true);
        }

        string id = getAchievementId(achievementType);
        if (id == "")
        {
            Log.Warning($"*** trying to report an achievement but the ID string is empty ({achievementType}).");
            return;
        }

        // A routine that is already running rereads both arrays for its next entry, so this one is
        // picked up even when the start below does nothing.
        setUnsyncedAchievementIds([.. getUnsyncedAchievementIds(), id]);
        setUnsyncedAchievementValues([.. getUnsyncedAchievementValues(), percent]);
        StartAchievementQueue();
    }

    public string[] getUnsyncedAchievementIds() => UserPrefs.GetStringArray(UnsyncedIdsKey);

    public void setUnsyncedAchievementIds(string[] ids) => UserPrefs.SetStringArray(UnsyncedIdsKey, ids);

    public float[] getUnsyncedAchievementValues() => UserPrefs.GetFloatArray(UnsyncedValuesKey);

    public void setUnsyncedAchievementValues(float[] values) => UserPrefs.SetFloatArray(UnsyncedValuesKey, values);

    public bool isPlayerAuthenticated() => Services.GameService.IsSignedIn;

    public void StartAchievementQueue()
    {
        if (achievementQueueRuns)
            return;

        Log.Info("-- STARTED QUEUE");
        achievementQueueRoutine = StartRoutine(achievementQueue());
    }

    /// <summary>
    /// Leaves the saved entries alone; the next start sends the head again. The handlers must go
    /// too, or a late reply would still reach this object.
    /// </summary>
    public void StopAchievementQueue()
    {
        if (!achievementQueueRuns)
            return;

        Log.Info("-- STOPPED QUEUE");
        achievementQueueRoutine!.Stop();
        achievementQueueRoutine = null;
        stopWaitingForReply();
    }

    /// <summary>
    /// Does not stop a report already sent. Its success then finds no matching head and removes
    /// nothing.
    /// </summary>
    public void ClearAchievementQueue()
    {
        setUnsyncedAchievementIds([]);
        setUnsyncedAchievementValues([]);
    }

    public void playGameServicesAuthenticated(string param)
    {
        Log.Info($"-- PGS AUTHENTICATED (AppDelegate) - param: {param}");
        recordSignIn(failed: false);
        StartAchievementQueue();
    }

    public void playGameServicesAuthenticateFailed(string error)
    {
        Log.Info($"-- PGS FAILED (AppDelegate) - param: {error}");
        recordSignIn(failed: true);
    }

    public void playGameRevealSuccess(string achievementId)
    {
        Log.Info($"playGameRevealSuccess: {achievementId}");
        reportSucceeded(achievementId);
    }

    /// <summary>
    /// An achievement that was already unlocked counts as delivered too; newlyUnlocked goes to the
    /// log alone.
    /// </summary>
    public void playGameAchievementSuccess(string achievementId, bool newlyUnlocked)
    {
        Log.Info($"playGameAchievementSuccess - achievementId: {achievementId}, newlyUnlocked: {newlyUnlocked}");
        reportSucceeded(achievementId);
    }

    public void playGameRevealFail(string achievementId, string error)
    {
        Log.Info($"playGameRevealFail - achievementId: {achievementId}, error: {error}");
        reportFailed();
    }

    public void playGameAchievementFail(string achievementId, string error)
    {
        Log.Info($"playGameAchievementFail - achievementId: {achievementId}, error: {error}");
        reportFailed();
    }

    /// <summary>
    /// Results the game did not ask for leave the saved flag untouched. The request is used up
    /// here, so one request records one result.
    /// </summary>
    static void recordSignIn(bool failed)
    {
        if (!CheckNextPlayGameAuthEvent)
            return;

        CheckNextPlayGameAuthEvent = false;
        UserPrefs.SetBool(AutoSignInFailedKey, failed);
    }

    IEnumerator<Wait> achievementQueue()
    {
        // The head is read again on each pass because replies, new reports and resets change the
        // saved arrays meanwhile.
        while (getUnsyncedAchievementIds() is [var id, ..] && isPlayerAuthenticated())
        {
            sendReport(id, getUnsyncedAchievementValues().FirstOrDefault());
            // Skipped without a frame's wait if the reply came during sendReport.
            for (float waited = 0; queueWaiting && waited < ReportPatienceSeconds; waited += Clock.RealDelta)
                yield return Wait.Frame;

            if (queueWaiting)
                reportFailed();
            // The same head is tried again after this rest, so a report with no reply costs about
            // 15 + 15 = 30 seconds a round. A delivered one moves straight on to the next entry.
            if (!reportDelivered)
                yield return Wait.RealSeconds(ReportPatienceSeconds);
        }

        string reason = getUnsyncedAchievementIds().Length == 0 ? "no items to sync" : "not authenticated";
        Log.Info($"-- queue calling STOP ({reason})");
        StopAchievementQueue();
    }

    /// <summary>
    /// The state is set before the service is called, because a reply that came within the call
    /// would otherwise be overwritten. The value just picks the call and is not passed on: 0.5
    /// reveals, 1 unlocks.
    /// </summary>
    void sendReport(string id, float value)
    {
        (queueWaiting, reportDelivered, currentAchievementId, currentAchievementValue) = (true, false, id, value);
        Log.Info($"-- queue attempting to report - {currentReport}");
        var service = Services.GameService;
        if (value < 1)
        {
            service.Revealed += playGameRevealSuccess;
            service.RevealFailed += playGameRevealFail;
            service.Reveal(id);
        }
        else
        {
            service.Unlocked += playGameAchievementSuccess;
            service.UnlockFailed += playGameAchievementFail;
            service.Unlock(id);
        }
    }

    void reportSucceeded(string id)
    {
        // A late reply to a report that was given up on says nothing about this one.
        if (id != currentAchievementId)
            return;

        stopWaitingForReply();
        reportDelivered = true;
        Log.Info($"-- REPORTED - {currentReport}");
        // A reset may have replaced the queue since the report was sent.
        if (getUnsyncedAchievementIds() is [var first, .. var rest] && first == id)
        {
            // Drops the head from both arrays to keep them paired: ids [a, b] with values [0, 1]
            // become [b] with [1].
            setUnsyncedAchievementIds(rest);
            setUnsyncedAchievementValues([.. getUnsyncedAchievementValues().Skip(1)]);
        }
    }

    /// <summary>
    /// Leaves reportDelivered false, as sendReport set it, which is what makes the routine rest and
    /// retry.
    /// </summary>
    void reportFailed()
    {
        stopWaitingForReply();
        Log.Info($"-- FAILED - {currentReport}");
    }

    /// <summary>
    /// Removes all four handlers whichever pair was added, since removing one that is not there
    /// does nothing. Without this each new report would add a further handler and replies would be
    /// handled twice.
    /// </summary>
    void stopWaitingForReply()
    {
        var service = Services.GameService;
        service.Revealed -= playGameRevealSuccess;
        service.RevealFailed -= playGameRevealFail;
        service.Unlocked -= playGameAchievementSuccess;
        service.UnlockFailed -= playGameAchievementFail;
        queueWaiting = false;
    }
}
