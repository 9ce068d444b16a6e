/*
 * Slides a brick out of the wall, drops it and hides it, and keeps its fallen counterpart in place
 * on a floor tile that can move. A newly set Activated state starts the slide, whose end calls
 * Fall, whose end sets Hidden. transitionScene is held true from the first step to the last, so
 * both tweens must finish to release it.
 */
namespace Zenmark.Game;

/// <summary>The pale brick. Chiselled, it slides out and drops, and the item takes its place on the floor.</summary>
public sealed class SimpleBriefcaseLooseBrick : Simple
{
    const float SlideUnits = .3277228f;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;
        // Found already Activated, the brick is hidden at once, with no slide.
        if (!newStateJustSet)
        {
            state = State.Hidden;
            return;
        }

        // The slide's target is reckoned from LocalPosition, so the asset must first stand in its
        // Locked pose.
        Tween.RemoveTweens(asset);
        (asset.LocalPosition, asset.LocalEuler) = (
            GetStateLocalPosition(State.Locked),
            GetStateLocalRotation(State.Locked)
        );
        CurrentScene.transitionScene = true;
        Tween.MoveTo(
            asset.LocalPosition - Vector3.UnitX * SlideUnits,
            asset,
            .4f,
            0,
            TweenEase.SineOut,
            onComplete: _ => Fall()
        );
    }

    void Fall()
    {
        // The turn ends a hundredth of a second before the drop, whose end hides the brick.
        Tween.RotateTo(GetStateLocalRotation(State.Activated), asset, .59f, 0, TweenEase.SineIn);
        Tween.MoveTo(
            GetStateLocalPosition(State.Activated),
            asset,
            .6f,
            0,
            TweenEase.ExpoIn,
            onComplete: _ =>
            {
                state = State.Hidden;
                CurrentScene.transitionScene = false;
            }
        );
    }
}

/// <summary>The fallen brick. It rides on its tile, and is out of reach while the room is a machine.</summary>
public sealed class CollectableBriefcaseBrick : CollectableTechFollower
{
    public required Node floorTile;
    public required Vector3 brickInitPos,
        floorTileInitPos;

    public override void TechStateRefreshed()
    {
        if (state == State.Normal)
            Node.On = !simpleRoomLever.IsTechStateActive();
    }

    public void UpdateBrick()
    {
        // A tile that has risen by 0.5 puts the brick 0.5 above brickInitPos. Gaps under 0.0001
        // units are left alone.
        var place = brickInitPos + floorTile.Position - floorTileInitPos;
        if (state == State.Normal && Vector3.DistanceSquared(asset.Position, place) > 1e-8f)
            asset.Position = place;
    }
}

public sealed class PortalBriefcaseLooseBrick() : PortalOfOneLook(inTech: false);
