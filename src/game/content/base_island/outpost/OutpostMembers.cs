namespace Zenmark.Game;

// Each outpost's own terminal, slot, eject button and door panels. They differ only in the number that the terminal's
// status shows, in what follows an unlock, and in which outpost opens which door.

/// <summary>The control room's terminal, behind the teak panel of the back wall.</summary>
public sealed class PuzzleControlRoomOutpostHack : PuzzleOutpostHackBase
{
    public override int getUnlockCount() => 1;

    public override IEnumerator<Wait> completedSequence() => NothingMore();
}

/// <summary>The hilltop's terminal, by the radar mast.</summary>
public sealed class PuzzleAerialOutpostHack : PuzzleOutpostHackBase
{
    public override int getUnlockCount() => 3;

    public override IEnumerator<Wait> completedSequence() => NothingMore();
}

/// <summary>The terminal in the study's desk, in the house overhead.</summary>
public sealed class PuzzleStudyOutpostHack : PuzzleOutpostHackBase
{
    public override int getUnlockCount() => 2;

    public override IEnumerator<Wait> completedSequence() => NothingMore();
}

/// <summary>The terminal inside the mechanical box on the outdoor path.</summary>
public sealed class PuzzleMechanicalBoxOutpostHack : PuzzleOutpostHackBase
{
    public override int getUnlockCount() => 2;

    public override IEnumerator<Wait> completedSequence() => NothingMore();
}

/// <summary>The gadget room's terminal, which keeps the disc and sends the camera back out when it is unlocked.</summary>
public sealed class PuzzleGadgetRoomOutpostHack : PuzzleOutpostHackBase
{
    const float LeaveSeconds = 0.2f;

    public override int getUnlockCount() => 1;

    public override IEnumerator<Wait> completedSequence()
    {
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(LeaveSeconds);
        CurrentScene.exitCurrentCloseUp(false);
        CurrentScene.transitionScene = false;
    }
}

/// <summary>The control room's slot glows only while it is in sight, as its terminal hides behind a panel.</summary>
public sealed class SimpleControlRoomOutpostHackerSlot : SimpleOutpostHackerSlotBase
{
    public override bool PulseUsesUpdateCheck() => true;
}

/// <summary>The hilltop's slot glows only while it is in sight, so that the windy hilltop can rest between gusts.</summary>
public sealed class SimpleAerialOutpostHackerSlot : SimpleOutpostHackerSlotBase
{
    public override bool PulseUsesUpdateCheck() => true;
}

/// <summary>The study's slot glows only while it is in sight, as its terminal lies under the desk's pad.</summary>
public sealed class SimpleStudyOutpostHackerSlot : SimpleOutpostHackerSlotBase
{
    public override bool PulseUsesUpdateCheck() => true;
}

public sealed class SimpleMechanicalBoxOutpostHackerSlot : SimpleOutpostHackerSlotBase;

public sealed class SimpleGadgetRoomOutpostHackerSlot : SimpleOutpostHackerSlotBase;

/// <summary>The control room's eject button glows only while it is in sight, like its slot.</summary>
public sealed class SimpleControlRoomEjectButton : SimpleOutpostEjectButtonBase
{
    public override bool PulseUsesUpdateCheck() => true;
}

/// <summary>The hilltop's eject button glows only while it is in sight, like its slot.</summary>
public sealed class SimpleAerialEjectButton : SimpleOutpostEjectButtonBase
{
    public override bool PulseUsesUpdateCheck() => true;
}

/// <summary>The study's eject button glows only while it is in sight, like its slot.</summary>
public sealed class SimpleStudyEjectButton : SimpleOutpostEjectButtonBase
{
    public override bool PulseUsesUpdateCheck() => true;
}

public sealed class SimpleMechanicalBoxEjectButton : SimpleOutpostEjectButtonBase;

public sealed class SimpleGadgetRoomEjectButton : SimpleOutpostEjectButtonBase;

/// <summary>The panel by the control room's steel door, opened by the control room's own outpost.</summary>
public sealed class SimpleControlRoomDoorSecurityPanel : SimpleSecurityPanelBase
{
    public override PuzzleType GetSecurtyLevelPuzzleType() => PuzzleType.ControlRoom_OutpostHack;
}

/// <summary>The glass tube's panel, opened by the hilltop's outpost. Once it lets the player in, the camera steps back to watch the door.</summary>
public sealed class SimpleControlRoomTransportTubeSecurityPanel : SimpleSecurityPanelBase
{
    public override PuzzleType GetSecurtyLevelPuzzleType() => PuzzleType.Aerial_OutpostHack;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Activated && newStateJustSet)
            CurrentScene.exitCurrentCloseUp(false);
    }
}

/// <summary>The panel on the shaft's gantry, opened by the study's outpost.</summary>
public sealed class SimpleVentilationGantrySecurityPanel : SimpleSecurityPanelBase
{
    public override PuzzleType GetSecurtyLevelPuzzleType() => PuzzleType.Study_OutpostHack;
}

/// <summary>The gadget room's panel, opened by the mechanical box's outpost.</summary>
public sealed class SimpleGadgetRoomOutpostSecurityPanel : SimpleSecurityPanelBase
{
    public override PuzzleType GetSecurtyLevelPuzzleType() => PuzzleType.MechanicalBox_OutpostHack;
}
