/*
 * Gives each turret its start notch, its lines and its own quirks on top of the shared base. The
 * front one is also called by the other turrets through the room, to speak about sightings,
 * closings and beams that are home. It sets the speed of the power cables too, from whether the
 * whole laser puzzle is complete.
 */
namespace Zenmark.Game;

/// <summary>The front turret, which also speaks for all three and drives the big laser's cables.</summary>
public sealed class PuzzleBriefcaseLaserFront() : PuzzleBriefcaseLaserBase("BriefcaseLaserFront", startNotch: 7)
{
    public enum CustomEvent
    {
        None = 0,
        TapLockedAfterSeeingLaser = 5,
        FirstLaserToOpen = 10,
        AllLasersLinedUpOnTheDot = 15,
        SecondLaserToOpen = 20,
        ThirdLaserToOpen = 25,
        FirstLaserToClose = 30,
        OneBeamHome = 35,
        TwoBeamsHome = 40,
    }

    const float CableSurge = 2.5f;

    /// <summary>
    /// In the order of the count: SaySighting takes entry lasersSeen - 1, so the first sighting
    /// gets entry 0.
    /// </summary>
    static readonly CustomEvent[] SightingLines =
    [
        CustomEvent.FirstLaserToOpen,
        CustomEvent.SecondLaserToOpen,
        CustomEvent.ThirdLaserToOpen,
    ];

    public required TextureOffsetAnimator[] powerCables;

    Tween? powerCableTween;

    public override void Init()
    {
        // Done before base.Init so that the cables are set up ahead of any refresh that scales
        // their speed.
        foreach (var cable in powerCables)
            cable.Init();
        base.Init();
    }

    // Play can stop between the last turn, which is saved at once, and the sequence that it earns.
    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (state == State.Normal && Room.IsLaserPuzzleComplete())
            Room.DoLaserCompletionSequence(SceneBriefcase.LaserSettleSeconds);
    }

    public override void refreshState(bool newStateJustSet)
    {
        // Has to come first: it can clear all tweens on this node, and the cable tween made below
        // hangs on the same node.
        base.refreshState(newStateJustSet);
        if (IsLaserExtended())
            refreshPowerCables(newStateJustSet);
    }

    /// <summary>How long after a turret comes into sight the word on it is said.</summary>
    public const float SightingLineSeconds = 4.5f;

    public void SaySighting(int lasersSeen)
    {
        // The caller raises the count before passing it, so it is at least 1. A count above three
        // says nothing.
        if (lasersSeen <= SightingLines.Length)
            Say(SightingLines[lasersSeen - 1]);
    }

    public void LaserClosing() => this.SayOnceAfter(4, "BriefcaseFirstLaserToClose", CustomEvent.FirstLaserToClose);

    public void AllLasersLinedUpOnDot() => Say(CustomEvent.AllLasersLinedUpOnTheDot);

    /// <summary>Says how many beams are home once a turret is let go on its receptor, short of all three.</summary>
    public void BeamHome() =>
        Say(
            Room.Turrets.Count(turret => turret.IsLaserExtended() && turret.IsCorrect()) > 1
                ? CustomEvent.TwoBeamsHome
                : CustomEvent.OneBeamHome
        );

    protected override void RefreshCustomText() =>
        UseLine(CustomEvent.TapLockedAfterSeeingLaser, sceneObjectText.setPuzzleOnTapLocked);

    void refreshPowerCables(bool animate)
    {
        bool complete = Room.IsLaserPuzzleComplete();
        void Surge(float t)
        {
            // At t = 1 a complete puzzle runs the cables at 1 + 2.5 = 3.5 times their initial
            // speed, and an incomplete one at 1. Animated, the first climbs from 1 to 3.5 and the
            // second drops from 3.5 to 1.
            foreach (var cable in powerCables)
                cable.speedPerSecond = cable.initSpeedPerSecond * (1 + CableSurge * (complete ? t : 1 - t));
        }
        // Two tweens at once would both write the cable speeds.
        Tween.Remove(powerCableTween);
        if (animate)
            powerCableTween = Tween.Create(Node, .5f, 2.5f, TweenEase.SineIn, (_, t) => Surge(t));
        else
            Surge(1);
    }
}

/// <summary>
/// Start notch 2 equals LeftDotNotch, so until it is turned this turret already points at the red
/// dot.
/// </summary>
public sealed class PuzzleBriefcaseLaserLeft() : PuzzleBriefcaseLaserBase("BriefcaseLaserLeft", startNotch: 2)
{
    public enum CustomEvent
    {
        None = 0,
        TapLockedAfterSeeingLaser = 5,
    }

    protected override void RefreshCustomText() =>
        UseLine(CustomEvent.TapLockedAfterSeeingLaser, sceneObjectText.setPuzzleOnTapLocked);
}

public sealed class PuzzleBriefcaseLaserRight() : PuzzleBriefcaseLaserBase("BriefcaseLaserRight", startNotch: 7)
{
    public enum CustomEvent
    {
        None = 0,
        TapLockedAfterSeeingLaser = 5,
        FirstRotatingLaser = 10,
    }

    /// <summary>
    /// Sends the cover to +2.2 in x, where the other turrets send theirs to -2.2.
    /// </summary>
    protected override bool FlipCoverMoveX => true;

    protected override void RefreshCustomText() =>
        UseLine(CustomEvent.TapLockedAfterSeeingLaser, sceneObjectText.setPuzzleOnTapLocked);

    /// <summary>
    /// Called from inputBegan, so the press alone sets it off, before the spinner has turned.
    /// </summary>
    protected override void StartedRotatingLaser() =>
        this.SayOnceAfter(3, "BriefcaseLaserRight_FirstRot", CustomEvent.FirstRotatingLaser);
}
