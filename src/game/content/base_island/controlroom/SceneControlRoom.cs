/*
 * Keeps the scene in step with its lever and runs the transport tube's ride. Init hands the lever
 * its listeners; on each refresh the lever tells those and then calls RoomStateRefreshed here,
 * which fades the ambient light. The seat in the tube calls PlayTransportTubeCutscene, and
 * CutsceneEnded then ends the ride towards the foyer. When the scene starts in the tube's inside
 * close-up, OnFirstFrame leaves it and the door may speak.
 */
namespace Zenmark.Game;

/// <summary>
/// Ruby's hub: a lounge that a lever behind the painting turns into a command centre and back. The room's look is the
/// lever's state and nothing else; every object that changes with it hears of each change from the lever.
/// </summary>
public sealed class SceneControlRoom : SceneOfTwoLooks
{
    public const string BackOccurredKey = "SceneControlRoomBackOccurred";
    public const string TubeCutscene = "ControlRoomTransportTube";

    const string FirstTimeReturningKey = "FirstTimeReturning";
    const float TubeSoundSeconds = 1.9f;
    const float TubeFadeSeconds = 1.6f;

    public required SimpleControlRoomRoomLever simpleRoomLever;
    public required Sound transportTubeAudio;
    public required SimpleControlRoomTransportTubeSlidingDoor simpleControlRoomTransportTubeSlidingDoor;

    public override void Init()
    {
        base.Init();
        // A room that opens with the lever already activated gets its light here at once, since
        // RoomStateRefreshed fades only for a state just set.
        if (simpleRoomLever.IsControlRoomStateActive())
            Lighting.Ambient = alternativeAmbientLight;
        // Until this is assigned the lever's list is empty, and a refresh reaches only the scene.
        simpleRoomLever.stateListeners = [.. sceneObjects.OfType<SimpleControlRoomRoomLever.RoomStateListener>()];
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (GetCurrentCloseUpPortalType() != PortalType.ControlRoom_TransportTubeInside)
            return;
        exitCurrentCloseUp(false);
        StartRoutine(delayText());
    }

    IEnumerator<Wait> delayText()
    {
        yield return Wait.Seconds(.5f);
        if (UserPrefs.GetBool(FirstTimeReturningKey))
            yield break;
        // Written before the line is spoken, so later returns stop at the check above.
        UserPrefs.SetBool(FirstTimeReturningKey, true);
        simpleControlRoomTransportTubeSlidingDoor.Say(
            SimpleControlRoomTransportTubeSlidingDoor.CustomEvent.FirstTimeReturning
        );
    }

    public void PlayTransportTubeCutscene()
    {
        beginTubeRide(TubeCutscene, TubeSoundSeconds, transportTubeAudio);
    }

    public override void CutsceneEnded(bool userSkipped)
    {
        if (CurrentCutsceneName != TubeCutscene)
        {
            base.CutsceneEnded(userSkipped);
            return;
        }

        // The base's ending is handed over as a callback and is given false even after a skip.
        endTubeRide(
            userSkipped,
            SceneType.Foyer,
            PortalType.Foyer_TransportTubeInside,
            TubeFadeSeconds,
            1,
            () => base.CutsceneEnded(false)
        );
    }

    public override void transitionBackwardToScene(SceneType goToSceneType)
    {
        UserPrefs.SetBool(BackOccurredKey, true);
        base.transitionBackwardToScene(goToSceneType);
    }

    public void RoomStateRefreshed(bool roomStateActive, bool newStateJustSet)
    {
        Log.Info($"RoomStateRefreshed --- roomStateActive: {roomStateActive}");
        if (!newStateJustSet)
            return;

        fadeAmbientLight(
            roomStateActive,
            $"***** RoomStateRefreshed - fading (to {(roomStateActive ? "control room" : "normal")} state)"
        );
    }
}
