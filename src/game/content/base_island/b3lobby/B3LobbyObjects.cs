namespace Zenmark.Game;

/// <summary>
/// The button in the lobby's floor inlay. Once pressed, the camera goes down to the inlay's rings on its own.
/// </summary>
public sealed class SimpleB3LobbyFloorButton : Simple
{
    const float BeforeCloserSeconds = 0.2f;

    public required Portal portalFloorCloser;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            StartRoutine(showPortal());
    }

    IEnumerator<Wait> showPortal()
    {
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(BeforeCloserSeconds);
        CurrentScene.transitionScene = false;
        portalFloorCloser.doPortalActionCloseUp(false, true, false);
    }
}

/// <summary>
/// The round vault door. As it swings open the gold inside spills its light across the inlay in the floor, which stays
/// lit from then on.
/// </summary>
public sealed class SimpleB3LobbyVaultDoor : Simple
{
    const float ShorterThanTheSwing = 0.8f,
        LaterThanTheSwing = 0.3f;

    /// <summary>Its material fades from dark at 0 to lit at 1.</summary>
    public required Model floorLight;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;
        if (!newStateJustSet)
        {
            SetLight(1);
            return;
        }
        Tween.Create(
            asset,
            GetStateAnimateDuration(State.Activated) - ShorterThanTheSwing,
            GetStateAnimateDelay(State.Activated) + LaterThanTheSwing,
            TweenEase.GetEase(GetStateAnimateEase(State.Activated)),
            (_, p) => SetLight(p)
        );
    }

    void SetLight(float share)
    {
        foreach (var material in floorLight.Materials)
            material.SetFloat(Material.Crossfade, share);
    }
}
