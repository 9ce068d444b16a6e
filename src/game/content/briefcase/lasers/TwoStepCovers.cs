namespace Zenmark.Game;

/// <summary>A cover that reaches its pose in two moves: first along one axis alone, then the rest of the way.</summary>
public abstract class TwoStepCover : Simple
{
    /// <summary>The shares of the state's duration that the first move takes, and of its delay that passes again before the second.</summary>
    protected virtual (float Duration, float Delay) Shares => (.3f, .7f);

    protected virtual bool Scales => false;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet || FirstAxis() is not { } axis)
            return;

        var (target, scale) = (GetStateLocalPosition(state), GetStateLocalScale(state));
        var (seconds, delay) = (GetStateAnimateDuration(state), GetStateAnimateDelay(state));
        var (first, second) = Eases();
        Tween.RemoveTweens(asset);
        Tween.MoveTo(
            Vector3.Lerp(asset.LocalPosition, target, axis),
            asset,
            seconds * Shares.Duration,
            delay,
            first,
            onComplete: _ =>
            {
                Tween.MoveTo(target, asset, seconds, delay * Shares.Delay, second);
                if (Scales)
                    Tween.ScaleTo(scale, asset, seconds, delay * Shares.Delay, second);
            }
        );
    }

    /// <summary>The axis of the first move into the present state; null where it moves as any other thing does.</summary>
    protected virtual Vector3? FirstAxis() => state == State.Activated ? Vector3.UnitZ : null;

    protected virtual (TweenEaseDelegate? First, TweenEaseDelegate? Second) Eases() =>
        (TweenEase.StrongInOut, TweenEase.StrongInOut);
}

public sealed class SimpleBriefcaseLaserFrontIndent : TwoStepCover
{
    protected override bool Scales => true;
}

public sealed class SimpleBriefcaseLaserLeftIndent : TwoStepCover;

public sealed class SimpleBriefcaseLaserRightIndent : TwoStepCover;

public sealed class SimpleBriefcaseFrickenLaserCover : TwoStepCover
{
    protected override (float Duration, float Delay) Shares => (.4f, .6f);

    protected override (TweenEaseDelegate? First, TweenEaseDelegate? Second) Eases() =>
        (TweenEase.SineIn, TweenEase.SineOut);
}

/// <summary>The shell over a receptor.</summary>
public abstract class SimpleBriefcaseReceptorCover : TwoStepCover
{
    protected override Vector3? FirstAxis() =>
        state switch
        {
            State.Activated => Vector3.UnitX,
            State.Normal => Vector3.UnitY,
            _ => null,
        };

    protected override (TweenEaseDelegate? First, TweenEaseDelegate? Second) Eases() =>
        (TweenEase.GetEase(GetStateAnimateEase(state)), TweenEase.GetEase(GetStateAnimateEase(state)));
}

public sealed class SimpleBriefcaseReceptorFrontCover : SimpleBriefcaseReceptorCover;

public sealed class SimpleBriefcaseReceptorLeftCover : SimpleBriefcaseReceptorCover;

public sealed class SimpleBriefcaseReceptorRightCover : SimpleBriefcaseReceptorCover;
