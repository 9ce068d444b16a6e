namespace Zenmark.Game;

/// <summary>
/// The brass toggle in the front of the study's desk, found on the return from the base. Flicked, it sends the leather
/// pad off the well in the desk and takes the camera down to the outpost's terminal that lies there.
/// </summary>
public sealed class SimpleStudyOutpostSwitch : Simple
{
    const float FlickSeconds = 0.15f;
    static readonly Vector3 Flicked = new(70, 0, 0);

    public required Portal portalDesk,
        portalOutpostScreen;

    /// <summary>The toggle's little lever, which stands the other way once flicked.</summary>
    public required Node lever;

    Vector3 leverUp;

    public override void Init()
    {
        leverUp = lever.LocalEuler;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        Tween.RemoveTweens(lever);
        var turn = state == State.Activated ? leverUp + Flicked : leverUp;
        if (!newStateJustSet)
        {
            lever.LocalEuler = turn;
            return;
        }
        Tween.RotateTo(turn, lever, FlickSeconds, 0, TweenEase.StrongOut);
        if (state != State.Activated)
            return;

        // Back from the screen returns to the desk, and back again to the room.
        portalDesk.doPortalActionCloseUp(true, true, false);
        portalOutpostScreen.doPortalActionCloseUp(false, true, false);
    }
}

/// <summary>The desk's leather pad, which rises off the terminal's well and then slides back out of the way.</summary>
public sealed class SimpleStudyOutpostDeskCover : Simple
{
    const float RiseShare = 0.3f;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated || !newStateJustSet)
            return;

        var pose = stateSettings[getStateIndex((int)State.Activated) - 1].asset;
        var target = pose.localPosition;
        Tween.RemoveTweens(asset);
        var start = asset.LocalPosition;
        var risen = new Vector3(start.X, target.Y, start.Z);
        var ease = TweenEase.GetEase(TweenEaseType.StrongInOut);
        Tween.MoveTo(
            risen,
            asset,
            RiseShare * pose.animateDuration,
            pose.animateDelay,
            ease,
            onComplete: _ => Tween.MoveTo(target, asset, (1 - RiseShare) * pose.animateDuration, 0, ease)
        );
    }
}
