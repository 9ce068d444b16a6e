/*
 * Runs the room as a whole: its light, music, missions and the rules for moving between close-ups.
 * Much of it is decided from saved object states rather than live objects, so a loaded game comes
 * up as it was left. Init sets the look without a fade and gathers the lever's listeners, the
 * first frame settles any owed line and checks missions, and later changes of the lever arrive
 * through TechStateRefreshed.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>The cell inside the giant briefcase, which a lever turns into a machine and back.</summary>
public sealed partial class SceneBriefcase : SceneOfTwoLooks
{
    /// <summary>How far the floor sinks in the tech state.</summary>
    public const float TECH_FLOOR_OFFSET_Y = -0.5420284867286682f;

    public required SimpleBriefcaseRoomLever simpleRoomLever;
    public required Portal portalCase,
        portalKillSwitch,
        portalPlinth;
    public required Simple simpleRotatingLockLid;
    public required SimpleBriefcaseKillSwitch simpleBriefcaseKillSwitch;
    public CollectableBriefcaseBrick brick = null!;
    public Sound audioTrevorTap1 = null!,
        audioTrevorTap2 = null!;

    /// <summary>
    /// Which of the two tap sounds comes next, 0 or 1.
    /// </summary>
    int trevorTap;
    bool returningFromFilm;

    public static bool KillSwitchPressed => IsActivated(SimpleType.Briefcase_KillSwitch);

    /// <summary>
    /// Reads the saved state, so it answers without needing the object itself.
    /// </summary>
    public static bool IsActivated(SimpleType simple) => UserPrefs.GetSimpleState(simple) == Simple.State.Activated;

    public override void Init()
    {
        // Set from a film's start until the player's answer on coming back from it.
        returningFromFilm =
            UserPrefs.GetBool(SimpleBriefcaseCaseTop.OpenedCutsceneKey)
            || UserPrefs.GetBool(SimpleBriefcaseKillSwitch.OpenedCutsceneKey);

        generateCodeSafeCodes();
        base.Init();
        destroySymbolTemplates();
        // Set at once on loading, because TechStateRefreshed fades the light only for a change
        // that has just been made.
        if (simpleRoomLever.IsTechStateActive())
            Lighting.Ambient = alternativeAmbientLight;
        // Collected once, after base.Init, by interface: an object that joins sceneObjects later
        // is not in the list.
        simpleRoomLever.stateListeners = [.. sceneObjects.OfType<SimpleBriefcaseRoomLever.TechStateListener>()];
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sayLatchLineOwedFromAStop();

        // The talk that follows a film ends with this check, but the player may have stopped before its end.
        if (!returningFromFilm)
            CheckMissions();
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        // brick starts as null and is used here unchecked, so it must be assigned before the first
        // unpaused frame.
        if (!paused)
            brick.UpdateBrick();
    }

    public override bool backButtonHidden() => GetCurrentCloseUpPortalType() == PortalType.Briefcase_SabotageBomb;

    public override bool UseAlternativeBloom() => simpleRoomLever.IsTechStateActive();

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset)
    {
        // Shared music is refused whatever the caller asked for, since the room picks its own: the
        // chapter's track until the kill switch is pressed, then the action loop, faded in.
        base.initSceneMusic(false, preventMasterVolumeReset);
        var audio = AudioManager.Instance;
        if (!KillSwitchPressed)
        {
            audio.startGameMusic(AudioManager.GameMusicStartTrack.Chapter3, 0);
            return;
        }
        audio.playOneOffMusic(audio.musicCh3ActionLoop, false, .5f);
        audio.musicOneOff?.fadeIn(4);
    }

    /// <summary>Until the first cell has freed its lid, the plinth has nothing to show but the case.</summary>
    public override void visitCloseUp(Portal portal, bool animate, bool userActivated, Portal? exitingPortal = null)
    {
        // None, a lid with no saved state, counts as shut just like Locked. The first cell sets
        // the lid to Normal, and from then on the plinth's portal leads to the plinth.
        bool lidShut =
            UserPrefs.GetSimpleState(SimpleType.Briefcase_RotatingLockLid) is Simple.State.Locked or Simple.State.None;
        base.visitCloseUp(
            portal.portalType == PortalType.Briefcase_Plinth && lidShut ? portalCase : portal,
            animate,
            userActivated,
            exitingPortal
        );
    }

    /// <summary>Pegs come by the handful, and one banner does for them all.</summary>
    public override bool allowCollectableAlert(
        List<EventAlertData> eventAlertQueue,
        EventAlertData? currentEventAlert,
        EventAlertData eventAlert
    )
    {
        // Alerts for other things always pass. A peg passes only if no peg is on show or queued,
        // so of three picked up together the first gets a banner and the other two do not.
        return !isPeg(eventAlert) || !(isPeg(currentEventAlert) || eventAlertQueue.Exists(isPeg));

        // Pegs are known by the text of their enum name, so a new peg type must contain PowerPeg
        // to share the banner. A null alert, when nothing is on show, is no peg.
        static bool isPeg(EventAlertData? alert) =>
            alert is { eventAlertType: EventAlertData.EventAlertType.Collectable }
            && alert.collectableType.ToString().Contains("PowerPeg");
    }

    public void TechStateRefreshed(bool techStateActive, bool newStateJustSet)
    {
        Log.Info($"TechStateRefreshed --- techStateActive: {techStateActive}");
        if (!newStateJustSet)
            return;

        fadeAmbientLight(techStateActive, "TechStateRefreshed - fading");
    }

    /// <summary>
    /// The pressed switch is tested first, so a mission never started goes straight to Completed if
    /// the switch is already down. Otherwise the opened case top starts it, and only from None, so
    /// repeated calls change nothing more.
    /// </summary>
    public void CheckMissions()
    {
        const MissionType Mission = MissionType.C3_HitKillSwitch;
        var stored = UserPrefs.GetMissionState(Mission);
        if (stored != MissionState.Completed && KillSwitchPressed)
            Instance.missionStateChanged(Mission, MissionState.Completed);
        else if (stored == MissionState.None && IsActivated(SimpleType.Briefcase_CaseTop))
            Instance.missionStateChanged(Mission, MissionState.ActiveRecently);
    }

    public void PlayNextTrevorTap()
    {
        AudioManager.playSFX(trevorTap == 0 ? audioTrevorTap1 : audioTrevorTap2, true);
        trevorTap = (trevorTap + 1) % 2;
    }
}
