namespace Zenmark.Game;

/// <summary>The bathroom, which a hidden switch turns into a safe room and back.</summary>
public sealed partial class SceneBathroom : SceneBase
{
    const string FanfareKey = "BathroomSaferoomRevealMusic";
    const float ChangeSeconds = 5;

    /// <summary>Everything that moves: Normal in the bathroom, Activated in the safe room.</summary>
    public required Simple[] changingParts;

    /// <summary>What can be used in only one of the two rooms.</summary>
    public required SceneObject[] bathroomItems,
        saferoomItems;
    public required Sound revealTriumphant;

    Simple.State switchState;
    Routine? wallShake;

    static Simple.State StoredSwitch => UserPrefs.GetSimpleState(SimpleType.Bathroom_Switch);

    bool IsSafeRoom => switchState == Simple.State.Activated;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartScreens();
        switchState = StoredSwitch;
        updateSafeRoom(animate: false);
        resumeRuby();
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;

        if (StoredSwitch != switchState)
            FollowSwitch();
        if (IsSafeRoom)
            RunScreens();
    }

    public override bool sceneExitCurrentlyBlocked() => IsSafeRoom;

    void FollowSwitch()
    {
        bool toggled = switchState is not (Simple.State.None or Simple.State.Locked);
        switchState = StoredSwitch;
        if (switchState is not (Simple.State.Activated or Simple.State.Normal))
            return;

        foreach (var hiss in audioStatics)
            hiss.Stop();
        updateSafeRoom(animate: true);
        if (toggled)
            StartRoutine(triggerPortalAfterDelay());
    }

    void updateSafeRoom(bool animate)
    {
        StopRoutine(wallShake);
        foreach (var item in bathroomItems)
            item.inputOverriddenAndDisabled = IsSafeRoom;
        foreach (var item in saferoomItems)
            item.inputOverriddenAndDisabled = !IsSafeRoom;
        foreach (var part in changingParts)
            part.state = IsSafeRoom ? Simple.State.Activated : Simple.State.Normal;
        if (IsSafeRoom && animate)
            wallShake = StartRoutine(saferoomWallClosedShake());
    }

    /// <summary>Steps back from the switch to the main view, to watch the room change.</summary>
    IEnumerator<Wait> triggerPortalAfterDelay()
    {
        transitionScene = true;
        yield return Wait.Seconds(0.25f);
        exitCurrentCloseUp(false);
        exitCurrentCloseUp(false);
        transitionScene = false;
    }

    IEnumerator<Wait> saferoomWallClosedShake()
    {
        yield return Wait.Seconds(ChangeSeconds);

        // A shake ends by putting the camera back where it began, which would undo a move into a close-up.
        if (!transitioning)
            AppDelegate.Instance.gameCamera.shake(0.6f, 6);
        yield return Wait.Seconds(0.75f);
        if (Habits.FirstTime(FanfareKey))
            AudioManager.playSFX(revealTriumphant);
    }
}
