/*
 * Ties the landing's two lights and the player's viewpoint to the state of the lock. Until it is
 * Activated, refreshState may say a hint, sends a player with no close-up history to the locked
 * doors and keeps the main light out. When it has just been opened, a tween shifts the light and a
 * routine moves the view; when it was open already, the final light is set at once.
 */
namespace Zenmark.Game;

/// <summary>The lock that keeps the player outside the landing. Opening it brings up the light and leads them in.</summary>
public sealed class SimpleUpstairsDoorLock : SimpleUpstairsDoor
{
    public enum CustomEvent
    {
        None = 0,
        OnSceneArrivalKeyHint = 5,
        OnSceneArrivalKeyHeld = 6,
    }

    public required Portal portalLockedDoors;

    /// <summary>Its opening times the change of light.</summary>
    public required Simple leftDoor;
    public required Light mainLight,
        entryLight;

    /// <summary>
    /// Full strengths, read once in Init. lightLanding overwrites the lights themselves, so a later
    /// reading could take a dimmed value for full.
    /// </summary>
    float mainLightIntensity,
        entryLightIntensity;

    public override void Init()
    {
        (mainLightIntensity, entryLightIntensity) = (mainLight.Intensity, entryLight.Intensity);
        mainLight.Node.On = entryLight.Node.On = true;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!AppDelegate.Exists || CurrentScene == null)
            return;

        if (state != State.Activated)
        {
            // Once the fish is out of the tank, the way to the lock is in the player's pocket, not downstairs.
            if (UserPrefs.GetCollectableState(CollectableType.Foyer_UpstairsKey) == Collectable.State.Collected)
                Say(CustomEvent.OnSceneArrivalKeyHeld);
            else if (UserPrefs.GetSceneVisitCount(SceneType.Loungeroom) > 0)
                Say(CustomEvent.OnSceneArrivalKeyHint);
            if (UserPrefs.GetCloseUpHistory(CurrentScene.sceneType) is [])
                portalLockedDoors.doPortalActionCloseUp(false, false, false);
            lightLanding(0);
        }
        else if (newStateJustSet)
        {
            // Shares the left door's delay and ease but takes three quarters of its time: 1.5
            // seconds for a 2 second swing.
            Tween.Create(
                Node,
                0.75f * leftDoor.GetStateAnimateDuration(State.Activated),
                leftDoor.GetStateAnimateDelay(State.Activated),
                TweenEase.GetEase(leftDoor.GetStateAnimateEase(State.Activated)),
                (_, progress) => lightLanding(progress)
            );
            StartRoutine(gotoMainSceneView());
        }
        else
        {
            lightLanding(1);
        }
    }

    /// <summary>
    /// At 0.25 the main light has a quarter of its strength and the entry light three quarters.
    /// </summary>
    void lightLanding(float share) =>
        (mainLight.Intensity, entryLight.Intensity) = (mainLightIntensity * share, entryLightIntensity * (1 - share));

    IEnumerator<Wait> gotoMainSceneView()
    {
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(1);
        // Goes by way of the doors because SceneUpstairs.exitCurrentCloseUp leads from the lock's
        // close-up only that far. The exit below then needs the lock saved as Activated, or it
        // would leave the scene.
        portalLockedDoors.doPortalActionCloseUp(true, true, false);
        yield return Wait.Seconds(1.2f);
        CurrentScene.transitionScene = false;
        CurrentScene.exitCurrentCloseUp(false);
    }
}
