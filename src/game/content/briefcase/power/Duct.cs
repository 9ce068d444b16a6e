/*
 * Moves a fan through its jammed, running and stopping phases, and blows pegs out of a hatch. On
 * each refresh the fan's old tween is removed before the state picks the next: strain and snapBack
 * call each other in turn until then, while spin changes the shared speed by a factor on each
 * update. The hatch either plays its animation or shows how it ended.
 */
namespace Zenmark.Game;

/// <summary>The fan: jammed by a handle, then spinning, and at last switched off.</summary>
public sealed class SimpleBriefcaseFanBlade : Simple
{
    const float TopDegreesPerFrame = 16,
        Still = .01f,
        Endless = 9999999,
        RockDegrees = 8;

    public static readonly Vector3 initRot = new(89.96101f, 0, 0),
        initRotHandle = new(-51.869f, -53.442f, 136.054f);

    public required Collectable collectableTurbineHandle;

    float speed;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        Tween.RemoveTweens(asset!);
        if (state == State.Locked)
        {
            strain();
        }
        else if (state == State.Normal)
        {
            // Growth is by a factor, so a start from 0 would never move. From .01, a gain of 1.33
            // reaches the top of 16 in 26 updates.
            speed = Still;
            spin(gainPerFrame: 1.33f);
        }
        else if (state == State.Activated && newStateJustSet)
        {
            // Slows from whatever speed was reached. From 16, it takes about 365 updates to fall
            // below Still, where spin removes its own tween.
            spin(gainPerFrame: .98f);
        }
    }

    void strain() => Tween.Create(asset!, 1.1f, 0, TweenEase.SineInOut, (_, p) => rock(p), _ => snapBack());

    void snapBack() => Tween.Create(asset!, .15f, 0, TweenEase.SineIn, (_, p) => rock(1 - p), _ => strain());

    void rock(float share)
    {
        // At half share the blade leans 4 degrees and the handle 5, as the handle keeps one degree
        // even at rest.
        asset!.LocalEuler = initRot + new Vector3(0, 0, RockDegrees * share);
        collectableTurbineHandle.asset!.LocalEuler = initRotHandle + new Vector3(1 + RockDegrees * share, 0, 0);
    }

    void spin(float gainPerFrame) =>
        Tween.Create(
            asset!,
            Endless,
            0,
            TweenEase.LinearNone,
            (fan, _) =>
            {
                speed = MathF.Min(speed * gainPerFrame, TopDegreesPerFrame);
                fan.LocalEuler = fan.LocalEuler with { Y = MathUtils.WrapAngle360(fan.LocalEuler.Y + speed) };
                if (speed < Still)
                    Tween.RemoveTweens(fan);
            }
        );
}

/// <summary>The flap below the fan, out of which the draught blows six pegs.</summary>
public sealed class SimpleBriefcaseExhaustHatch : Simple
{
    public required Node[] pegs;
    public required PhysicsAnimationData animationData;

    public override void Init()
    {
        foreach (var peg in pegs)
            animationData.InitDefaults(peg);
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;

        // A fresh opening waits two seconds before the pegs fly; otherwise they lie at once where
        // the animation leaves them.
        if (newStateJustSet)
            Tween.DelayedCall(Node, 2, 0, _ => animationData.Play());
        else
            animationData.ShowLastFrame();
    }
}

/// <summary>The cell that drives the fan, too hot to touch until that stops.</summary>
public sealed class CollectableBriefcasePowerCell2 : Collectable;
