namespace Zenmark.Game;

/// <summary>The landing, which is first seen from outside its locked doors.</summary>
public sealed class SceneUpstairs : SceneBase
{
    /// <summary>Both leaves and the lock rattle as one.</summary>
    public readonly DoorRattle UpstairsDoorLockedBlocker = new();

    public required Portal portalLockedDoors;

    static bool unlocked => UserPrefs.GetSimpleState(SimpleType.Upstairs_DoorLock) == Simple.State.Activated;

    public override void Init()
    {
        if (UserPrefs.GetCollectableState(CollectableType.Upstairs_PianolaRoll) == Collectable.State.Collected)
            UserPrefs.SetSimpleState(SimpleType.Upstairs_OrvelMouth, Simple.State.Activated);

        // Stopping on the way through the doors must not leave the player outside them.
        if (unlocked && UserPrefs.GetCloseUpHistory(sceneType).Contains(PortalType.Upstairs_LockedDoors))
            UserPrefs.SetCloseUpHistory(sceneType, []);
        base.Init();
    }

    public override void exitCurrentCloseUp(bool userActivated)
    {
        switch (GetCurrentCloseUpPortalType())
        {
            case PortalType.Upstairs_LockedDoors when !unlocked:
                Log.Info("BACK TO FOYER");
                transitionBackwardToScene(backToScene);
                break;
            case PortalType.Upstairs_LockedDoorsLock:
                Log.Info("GO TO LOCKEDOORS");
                portalLockedDoors.doPortalActionCloseUp(true, true, userActivated);
                break;
            default:
                Log.Info("DEFAULT BACK");
                base.exitCurrentCloseUp(userActivated);
                break;
        }
    }
}
