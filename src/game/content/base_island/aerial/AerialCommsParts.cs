using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

// What the radar's terminal reads and the way to it: the drive's slot, the antenna and the cable up the mast, the
// card reader at the hut's desk, and a tap on the cable's view that steps back down the ladder.

/// <summary>
/// The terminal's slot for the portable hard drive: empty (Locked), the drive in (Activated), or the drive pushed back
/// out because it carries nothing to send (Normal), when a tap takes it back.
/// </summary>
public sealed class SimpleAerialCommsUSBSlot : Simple
{
    const CollectableType Drive = CollectableType.Letterbox_PortableHardDrive;

    public required Simple simplePortableHardDrive;
    public required PuzzleAerialComms puzzleAerialComms;
    public required Portal portalUSBSlot;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet)
            return;
        var scene = CurrentScene;
        if (state == State.Activated)
        {
            simplePortableHardDrive.state = State.Activated;
            puzzleAerialComms.portableDriveInserted();
            if (scene.GetCurrentCloseUpPortalType() == PortalType.Aerial_CommsUSBSlot)
                scene.exitCurrentCloseUp(false);
        }
        else if (state == State.Normal)
        {
            simplePortableHardDrive.state = State.Normal;
            portalUSBSlot.doPortalActionCloseUp(false, true, false);
        }
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state == State.Normal)
        {
            simplePortableHardDrive.state = State.Hidden;
            Collectable.GiveBack(Drive);
        }
        base.inputBegan(worldPos, inputPos);
        return true;
    }
}

/// <summary>
/// The radar's feed on its arm at the top of the mast, hanging loose in the wind (Locked) until duct tape binds it
/// (Hidden, its taped twin shown instead). Held, it sits where it belongs; let go, it springs back and bounces.
/// </summary>
public sealed class SimpleAerialRadarAntenna : Simple
{
    const float SpringPerSecond = 1.25f;
    const float LineAfterSeconds = .7f;

    public enum CustomEvent
    {
        None,
        OnInputEndedWhenBroken,
        PortalLadderUpper1_OnArrival1,
        PortalLadderUpper1_OnArrival2,
        PortalLadderUpper1_OnArrival3,
    }

    public required PuzzleAerialComms puzzleAerialComms;
    public required Sound antennaBounce;

    /// <summary>The turns of the loose feed and of the feed where it belongs.</summary>
    public required Vector3 rotationBroken,
        rotationFixed;

    float percent = 1;
    bool pressed,
        soundQueued;
    Routine? routine;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Locked)
            (percent, pressed) = (0, true);
        return true;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputEnded(worldPos, inputPos);
        if (state != State.Locked)
            return;
        (pressed, soundQueued) = (false, true);
        routine ??= StartRoutine(sayLetGo());
    }

    IEnumerator<Wait> sayLetGo()
    {
        yield return Wait.Seconds(LineAfterSeconds);
        Say(CustomEvent.OnInputEndedWhenBroken);
        routine = null;
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (HeldByPause || state == State.Hidden || asset is null)
            return;
        if (!pressed)
            percent = Math.Min(1, percent + SpringPerSecond * Node.Scene.Delta);
        if (soundQueued && percent > .5f)
        {
            soundQueued = false;
            AudioManager.playSFX(antennaBounce, false);
        }
        float x = float.Lerp(rotationFixed.X, rotationBroken.X, TweenEase.BounceOut(percent, 0, 1, 1));
        asset.LocalEuler = asset.LocalEuler with { X = x };
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Hidden && newStateJustSet)
            puzzleAerialComms.updateRadarIndicators();
    }
}

/// <summary>The radar's cable, parted at its joint on the mast's lower platform until it is pushed home (Hidden).</summary>
public sealed class SimpleAerialCableDisconnected : Simple
{
    public required PuzzleAerialComms puzzleAerialComms;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Hidden && newStateJustSet)
            puzzleAerialComms.updateRadarIndicators();
    }
}

/// <summary>
/// The card reader on the hut's desk that wakes the terminal. Ruby's swipe card turns its lamp green and lights the
/// screen; the reader then folds away and the screen's close-up opens.
/// </summary>
public sealed class SimpleAerialSwipeCard : Simple
{
    const float UnlockSeconds = 1,
        OpenSeconds = .4f;

    public required Node swipeCardLight;
    public required Sound audioUnlock;
    public required Portal portalCommsScreen;
    public required PuzzleAerialComms puzzleAerialComms;

    Colour initCol;

    public override void Init()
    {
        initCol = Lamp.Colour;
        base.Init();
    }

    Material Lamp => swipeCardLight.Get<Drawable>()!.Materials[0];

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
        {
            Lamp.Colour = initCol * .2f;
            return;
        }
        if (!newStateJustSet)
        {
            asset.On = false;
            Lamp.Colour = initCol;
            return;
        }
        StartRoutine(accept());
    }

    IEnumerator<Wait> accept()
    {
        var scene = CurrentScene;
        scene.transitionScene = true;
        yield return Wait.Seconds(UnlockSeconds);
        Lamp.Colour = initCol;
        AudioManager.playSFX(audioUnlock, true);
        puzzleAerialComms.PowerUp();
        yield return Wait.Seconds(OpenSeconds);
        asset.On = false;
        scene.transitionScene = false;
        portalCommsScreen.doPortalActionCloseUp(true, true, false);
    }
}

/// <summary>Around the cable's joint: a tap away from the cable steps back out onto the ladder.</summary>
public sealed class SimpleAerialCableLadderBackHelper : Simple
{
    public override bool skipExtraChecksNormal() => true;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        CurrentScene.exitCurrentCloseUp(false);
        base.inputBegan(worldPos, inputPos);
        return true;
    }
}
