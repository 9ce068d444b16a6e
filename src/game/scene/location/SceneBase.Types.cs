/*
 * Names a location's transitions, text events, control states, gestures and cutscene kinds, with
 * explicit numbers so that reordering members leaves stored values intact.
 */
namespace Zenmark.Game;

// The kinds and states that a location speaks in. Saves hold some of these values.
public partial class SceneBase
{
    public delegate void CutsceneEndedDelegate(string cutsceneName, bool userSkipped);

    /// <summary>
    /// In arrive, Snap skips the camera's glide, TransitionForward glides in from a step back, and
    /// TransitionBackward glides away from the door to the previous scene.
    /// </summary>
    public enum TransitionType
    {
        Snap = 0,
        TransitionForward = 5,
        TransitionBackward = 10,
    }

    public enum SceneEvent
    {
        None = 0,
        OnSceneEnter = 5,
        OnSceneEnterFirstTimeOnly = 10,
        OnSceneExitBlocked = 15,
    }

    public enum SideBarState
    {
        None = 0,
        OffStage = 1,
        TransitionIn = 2,
        Active = 3,
        TransitionOut = 4,
        Dragging = 5,
    }

    public enum PauseButtonState
    {
        None = 0,
        OffStage = 1,
        TransitionIn = 2,
        Active = 3,
        TransitionOut = 4,
    }

    public enum BackButtonState
    {
        None = 0,
        Inactive = 1,
        Active = 2,
    }

    /// <summary>
    /// TwoFingerTap also stands for a held right mouse button.
    /// </summary>
    public enum GestureState
    {
        None = 0,
        SingleTap = 1,
        TwoFingerTap = 2,
    }

    public enum CutsceneType
    {
        None = 0,
        Video = 1,
        AnimatorFullScene = 2,
        AnimatorInScene = 3,
    }
}
