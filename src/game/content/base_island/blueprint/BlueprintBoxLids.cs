namespace Zenmark.Game;

/// <summary>
/// One flap of a cardboard box's lid. The two flaps of a box open and close together: a flap that has just changed
/// takes the other along, which then finds nothing left to do.
/// </summary>
public abstract class SimpleBlueprintBoxLid : Simple
{
    protected abstract Simple otherLid { get; }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state is State.Activated or State.Normal)
            otherLid.state = state;
    }

    /// <summary>What lies in the box can be touched only while it is open; it stays in sight under the flaps.</summary>
    protected void ShowContents(params SceneObject[] contents)
    {
        if (state is not (State.Activated or State.Normal))
            return;
        foreach (var thing in contents)
            thing.inputOverriddenAndDisabled = state != State.Activated;
    }
}

/// <summary>The first box's left flap. Inside is a packet of crackers, seen closer once it is open.</summary>
public sealed class SimpleBlueprintBox1_LidLeft : SimpleBlueprintBoxLid
{
    public required Simple simpleBlueprintBox1_LidRight;
    public required Portal portalBox1Closer;

    protected override Simple otherLid => simpleBlueprintBox1_LidRight;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        ShowContents(portalBox1Closer);
    }
}

public sealed class SimpleBlueprintBox1_LidRight : SimpleBlueprintBoxLid
{
    public required Simple simpleBlueprintBox1_LidLeft;

    protected override Simple otherLid => simpleBlueprintBox1_LidLeft;
}

/// <summary>The middle box's left flap, over a heap of shoes with a key somewhere beneath them.</summary>
public sealed class SimpleBlueprintBox2_LidLeft : SimpleBlueprintBoxLid
{
    const string FirstOpenKey = "Box2FirstOpen";
    const float LineDelaySeconds = 0.5f;

    public enum CustomEvent
    {
        None,
        OnBoxOpenFirstTime,
    }

    public required Simple simpleBlueprintBox2_LidRight;
    public required Collectable collectableCabinetKey;
    public required Puzzle puzzleShoeToss;

    protected override Simple otherLid => simpleBlueprintBox2_LidRight;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        ShowContents(collectableCabinetKey, puzzleShoeToss);
        // The first look inside counts as its line is said: a stop before it leaves the line for the next load.
        if (state == State.Activated)
            this.SayOnceAfter(LineDelaySeconds, FirstOpenKey, CustomEvent.OnBoxOpenFirstTime);
    }
}

public sealed class SimpleBlueprintBox2_LidRight : SimpleBlueprintBoxLid
{
    public required Simple simpleBlueprintBox2_LidLeft;

    protected override Simple otherLid => simpleBlueprintBox2_LidLeft;
}

/// <summary>The third box's left flap, over old newspapers and what was tucked between them.</summary>
public sealed class SimpleBlueprintBox3_LidLeft : SimpleBlueprintBoxLid
{
    const string FirstOpenKey = "BlueprintBox3FirstTime";
    const float StingDelaySeconds = 1.5f;

    public required Simple simpleBlueprintBox3_LidRight;
    public required Simple simpleJunkNewspaper,
        simpleJunkNewspaperBtm;
    public required Collectable collectableBlueprint;
    public required Portal portalBox3Closer;
    public required Sound revealEerie;

    protected override Simple otherLid => simpleBlueprintBox3_LidRight;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        ShowContents(simpleJunkNewspaper, simpleJunkNewspaperBtm, collectableBlueprint, portalBox3Closer);
        if (newStateJustSet && state == State.Activated && Habits.FirstTime(FirstOpenKey))
            this.PlayAfter(StingDelaySeconds, revealEerie);
    }
}

public sealed class SimpleBlueprintBox3_LidRight : SimpleBlueprintBoxLid
{
    public required Simple simpleBlueprintBox3_LidLeft;

    protected override Simple otherLid => simpleBlueprintBox3_LidLeft;
}
