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
