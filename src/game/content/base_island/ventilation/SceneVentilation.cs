namespace Zenmark.Game;

/// <summary>
/// The shaft behind the storeroom's vent. Its main view is only a way through: leaving the last close-up walks back to
/// the storeroom. The first look through the lair's grille plays the introduction, and the player comes back to it.
/// </summary>
public sealed class SceneVentilation : SceneBase
{
    const float ReturnSeconds = 1.6f;
    const float WalkBackShare = 0.85f;

    public required Portal portalCutsceneLeadIn;
    public required Portal portalLairVent;
    public required SimpleVentilationZenmarkResponses simpleVentilationZenmarkResponses;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var innermost = GetCurrentCloseUpPortalType();
        if (innermost == PortalType.Ventilation_LairCutsceneLeadIn)
            StartRoutine(afterCutscene());
        else
        {
            if (innermost == PortalType.Ventilation_ExitVent && UserPrefs.GetBool(SceneControlRoom.BackOccurredKey))
            {
                UserPrefs.SetBool(SceneControlRoom.BackOccurredKey, false);
                StartRoutine(autoBackFromControlRoom());
            }
            // A quit in the seconds after the introduction left the mission unstarted.
            startMissionOnceSeen();
        }
    }

    public override void exitCurrentCloseUp(bool userActivated)
    {
        base.exitCurrentCloseUp(userActivated);
        if (UserPrefs.GetCloseUpHistory(sceneType).Count == 0)
            StartRoutine(autoBackToBlueprint());
    }

    IEnumerator<Wait> afterCutscene()
    {
        portalCutsceneLeadIn.closeUpAnimationDuration = ReturnSeconds;
        portalCutsceneLeadIn.closeUpAnimEase = TweenEaseType.SineInOut;
        exitCurrentCloseUp(false);
        yield return Wait.Seconds(1);
        simpleVentilationZenmarkResponses.Say(SimpleVentilationZenmarkResponses.CustomEvent.ResponseAfterCutscene);
        yield return Wait.Seconds(2);
        startMissionOnceSeen();
    }

    static void startMissionOnceSeen()
    {
        const AppDelegate.MissionType Mission = AppDelegate.MissionType.C4_UncoverRubysMission;
        if (
            UserPrefs.HasVisited(SceneType.Chapter4Intro)
            && UserPrefs.GetMissionState(Mission) == AppDelegate.MissionState.None
        )
            AppDelegate.Instance.missionStateChanged(Mission, AppDelegate.MissionState.ActiveRecently);
    }

    IEnumerator<Wait> autoBackFromControlRoom()
    {
        transitionScene = true;
        yield return Wait.Seconds(.5f);
        transitionScene = false;
        exitCurrentCloseUp(false);
    }

    IEnumerator<Wait> autoBackToBlueprint()
    {
        transitionScene = true;
        yield return Wait.Seconds(WalkBackShare * portalLairVent.closeUpAnimationDuration);
        transitionBackwardToScene(backToScene);
    }
}

/// <summary>The red grille over the lair. The first look through it is the introduction; later looks are only looks.</summary>
public sealed class PortalVentilationLairVent : Portal
{
    const float FadeSeconds = 1.6f;
    const float BlackBeforeArrival = 0.5f;

    public required Portal portalCutsceneLeadIn;

    public override void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        base.aboutToArriveAtCloseUp(didAnimateToCloseup);
        if (UserPrefs.GetSceneVisitCount(SceneType.Chapter4Intro) == 0)
            showCutscene();
    }

    public void showCutscene()
    {
        CurrentScene.transitionScene = true;
        StartRoutine(sequence());
    }

    IEnumerator<Wait> sequence()
    {
        var room = CurrentScene;
        yield return Wait.Seconds(.5f);
        room.slideChrome(false);
        yield return Wait.Seconds(.2f);

        // The lead-in is stored as the close-up to come back to; a stop before the film must still see it.
        portalCutsceneLeadIn.doPortalActionCloseUp(false, true, false);
        AppDelegate.SetOffFor(SceneType.Chapter4Intro);
        float fadeAfter = Math.Max(portalCutsceneLeadIn.closeUpAnimationDuration - FadeSeconds - BlackBeforeArrival, 0);
        bool black = false;
        room.GameUI.FadeToBlack(FadeSeconds, fadeAfter, () => black = true);
        while (!black)
            yield return Wait.Frame;

        room.GameUI.HoldBlack();
        AppDelegate.Instance.LoadScene(SceneType.Chapter4Intro, SceneBase.TransitionType.Snap);
    }
}

/// <summary>The broken vent into the control room. The shaft is entered again at the vent's close-up.</summary>
public sealed class PortalVentilationExitToControlRoom : Portal
{
    /// <summary>
    /// The fade waits until the glide into the hole is more than half over, so that the lounge is seen through it, and
    /// is black just before the glide ends: a glide that arrives before the control room is loaded leaves the way back
    /// from it broken.
    /// </summary>
    const float FadeDelaySeconds = 1,
        FadeSeconds = .7f;

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
        var room = CurrentScene;
        room.GameUI.FadeToBlack(
            FadeSeconds,
            FadeDelaySeconds,
            () =>
            {
                room.GameUI.FadeFromBlack(0, 99999);
                room.exitCurrentCloseUp(false);
                AppDelegate.Instance.LoadScene(SceneType.ControlRoom, SceneBase.TransitionType.TransitionForward);
            }
        );
    }
}

/// <summary>The platform by the fan, at the gantry's far end. The first time there, Zenmark takes in the view.</summary>
public sealed class PortalVentilationFanLever : Portal
{
    public required SimpleVentilationGantry simpleGantry;

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
        if (UserPrefs.GetCloseUpVisitCount(portalType) == 1)
            StartRoutine(firstVisit());
    }

    const string ViewLineOwedKey = "VentilationFanLeverViewLineOwed";
    const float FirstLineSeconds = .7f,
        ViewLineSeconds = 3.7f;

    public override bool OwesFirstArrival => true;

    // The first visit's two lines are owed in place of a first arrival line of the platform's own, the first until
    // it is said and then the last: a load back onto it after a stop says what is left of them.
    public override void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        if (UserPrefs.GetCloseUpVisitCount(portalType) <= 1)
            return;
        if (UserPrefs.GetCloseUpArrivalOwed(portalType))
            StartRoutine(firstVisit());
        else
            simpleGantry.SayOwedAfter(
                FirstLineSeconds,
                ViewLineOwedKey,
                SimpleVentilationGantry.CustomEvent.OnFirstArrival
            );
    }

    IEnumerator<Wait> firstVisit()
    {
        yield return Wait.Seconds(FirstLineSeconds);
        CurrentScene.GameUI.DisplayDialogueText(simpleGantry.sceneObjectText?.simpleOnTapActivated ?? "");
        UserPrefs.SetCloseUpArrivalOwed(portalType, false);
        Habits.OweLine(ViewLineOwedKey);
        simpleGantry.SayOwedAfter(ViewLineSeconds, ViewLineOwedKey, SimpleVentilationGantry.CustomEvent.OnFirstArrival);
    }
}
