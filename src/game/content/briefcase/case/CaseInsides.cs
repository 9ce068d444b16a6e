namespace Zenmark.Game;

/// <summary>A slot that takes any of the four power cells, and so opens one latch of the kill switch.</summary>
public abstract class SimpleBriefcasePowerCellSlot : BriefcaseSimple
{
    public static readonly CollectableType[] Cells =
    [
        CollectableType.Briefcase_PowerCell1,
        CollectableType.Briefcase_PowerCell2,
        CollectableType.Briefcase_PowerCell3,
        CollectableType.Briefcase_PowerCell4,
    ];

    /// <summary>Whether the kill switch's close-up, to which the camera then goes, takes the place of the present one.</summary>
    public bool RemoveCloseup = true;

    public static bool IsCell(CollectableType item) => Cells.Contains(item);

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (!IsCell(withCollectable) || state != State.Locked)
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);

        if (useCollectable)
        {
            Room.inventoryUsedCorrectly(withCollectable);
            state = State.Activated;
        }
        return true;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            Room.OnPowerCellAdded(RemoveCloseup);
    }
}

public sealed class SimpleBriefcasePowerCellKillSwitch1 : SimpleBriefcasePowerCellSlot;

public sealed class SimpleBriefcasePowerCellKillSwitch2 : SimpleBriefcasePowerCellSlot;

public sealed class SimpleBriefcasePowerCellKillSwitch3 : SimpleBriefcasePowerCellSlot;

public sealed class SimpleBriefcasePowerCellKillSwitch4 : SimpleBriefcasePowerCellSlot;

/// <summary>The pinhole that opens the other cavity; the camera steps back to show it.</summary>
public sealed class SimpleBriefcaseCaseCavitySwtich : Simple
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            CurrentScene.exitCurrentCloseUp(false);
    }
}

/// <summary>The right cavity's lid, which first sinks and then slides away.</summary>
public sealed class SimpleBriefcaseCaseInsideCavityLidRight : Simple
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet || state != State.Activated || asset is not { } lid)
            return;

        var open = GetStateLocalPosition(State.Activated);
        var (seconds, delay) = (GetStateAnimateDuration(State.Activated), GetStateAnimateDelay(State.Activated));
        Tween.RemoveTweens(lid);
        Tween.MoveTo(
            lid.LocalPosition with
            {
                Z = open.Z,
            },
            lid,
            .4f * seconds,
            delay,
            TweenEase.StrongInOut,
            false,
            null,
            _ => Tween.MoveTo(open, lid, seconds, .6f * delay, TweenEase.StrongInOut, false)
        );
    }
}

/// <summary>The socket for the chip, which takes it with a flash and fizzes ever after.</summary>
public sealed class SimpleBriefcaseCPUChipSlotLeft : Simple
{
    public required Particles sparks;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
        {
            sparks.Stop();
            return;
        }

        sparks.Play();
        if (newStateJustSet)
            CurrentScene.GameUI.WhiteFlash(.08f, 0, 0);
    }
}

/// <summary>The glass over the kill switch, free once all four latches have let go.</summary>
public sealed class SimpleBriefcaseKillSwitchCover : Simple
{
    static readonly SimpleType[] Latches =
    [
        SimpleType.Briefcase_KillSwitchLatch1,
        SimpleType.Briefcase_KillSwitchLatch2,
        SimpleType.Briefcase_KillSwitchLatch3,
        SimpleType.Briefcase_KillSwitchLatch4,
    ];

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        if (state == State.Locked && Latches.All(SceneBriefcase.IsActivated))
            state = State.Normal;
    }
}
