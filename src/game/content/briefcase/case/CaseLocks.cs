/*
 * Ties the remarks of the two case locks together and makes the handle's catch glint. Each lock's
 * checkAutoStateChanges compares its own state with that of its Other and edits its text, so that
 * the lock opened second has no activation remark left. The catch is independent of them:
 * refreshState drops its looping tween on each call and starts a new one only in the Normal state.
 */
namespace Zenmark.Game;

/// <summary>One of the case's two locks. Only the first to open gets a remark, and neither once the case is a bomb.</summary>
public abstract class SimpleBriefcaseCaseLock : Simple
{
    protected abstract Simple Other { get; }

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        var lines = sceneObjectText!;
        if (state == State.Locked && SceneBriefcase.KillSwitchPressed)
            lines.ClearTextForAllLanguages(lines.setSimpleOnTapLocked);
        else if (state == State.Normal && Other.state == State.Activated)
            lines.ClearTextForAllLanguages(lines.setSimpleOnStateChangeActivated);
    }
}

public sealed class SimpleBriefcaseCaseLockLeft : SimpleBriefcaseCaseLock
{
    public required Simple simpleBriefcaseCaseLockRight;

    protected override Simple Other => simpleBriefcaseCaseLockRight;
}

public sealed class SimpleBriefcaseCaseLockRight : SimpleBriefcaseCaseLock
{
    public required Simple simpleBriefcaseCaseLockLeft;

    protected override Simple Other => simpleBriefcaseCaseLockLeft;

    /// <summary>
    /// The left lock's activation remark is copied here while the left is unopened, so the same
    /// words serve whichever lock opens first. Once the left is Activated, the base call clears
    /// them instead.
    /// </summary>
    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        if (state == State.Normal && Other.state != State.Activated)
            sceneObjectText!.ReplaceTextForAllLanguages(
                Other.sceneObjectText!.getSimpleOnStateChangeActivated,
                sceneObjectText.setSimpleOnStateChangeActivated
            );
    }
}

/// <summary>The brass catch under the case's handle: the room's first move, which glints now and then until it is slid.</summary>
public sealed class SimpleBriefcaseCaseHandleCatch : Simple
{
    const float GlintSeconds = .9f,
        RestSeconds = 2.6f,
        GlintGlow = 2.2f;

    Tween? glint;
    float restGlow;

    Material brass => asset!.Get<Model>()!.Materials[1];

    public override void Init()
    {
        restGlow = brass.Glow;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // The old tween may stop in mid-glint, so the glow returns to its resting value before
        // another starts.
        Tween.Remove(glint);
        brass.Glow = restGlow;
        if (state != State.Normal)
            return;
        // One loop lasts 3.5 seconds: the sine peaks at .45, is back to zero at .9, and Min holds
        // it there for the other 2.6.
        glint = Tween.Create(
            Node,
            GlintSeconds + RestSeconds,
            0,
            TweenEase.LinearNone,
            (_, p) =>
                brass.Glow =
                    restGlow
                    + GlintGlow * MathF.Sin(MathF.PI * MathF.Min(1, p * (GlintSeconds + RestSeconds) / GlintSeconds))
        );
        glint.Looping = true;
    }
}
