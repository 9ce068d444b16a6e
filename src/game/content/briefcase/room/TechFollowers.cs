namespace Zenmark.Game;

/// <summary>A close-up that exists in only one of the room's two looks.</summary>
public abstract class PortalOfOneLook(bool inTech) : Portal, SimpleBriefcaseRoomLever.TechStateListener
{
    public required SimpleBriefcaseRoomLever simpleRoomLever;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        TechStateRefreshed();
    }

    public void TechStateRefreshed() =>
        state = simpleRoomLever.IsTechStateActive() == inTech ? State.Open : State.Hidden;
}

/// <summary>A thing that sets itself by the room's look, when it is refreshed and when the look changes.</summary>
public abstract class SimpleTechFollower : Simple, SimpleBriefcaseRoomLever.TechStateListener
{
    public required SimpleBriefcaseRoomLever simpleRoomLever;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        TechStateRefreshed();
    }

    public abstract void TechStateRefreshed();
}

/// <summary>An item that does the same.</summary>
public abstract class CollectableTechFollower : Collectable, SimpleBriefcaseRoomLever.TechStateListener
{
    public required SimpleBriefcaseRoomLever simpleRoomLever;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        TechStateRefreshed();
    }

    public abstract void TechStateRefreshed();
}

/// <summary>Brickwork that earns a remark for as long as it is brickwork.</summary>
public abstract class SimpleBriefcaseDecoy : SimpleTechFollower
{
    public override void TechStateRefreshed() =>
        state = simpleRoomLever.IsTechStateActive() ? State.Hidden : State.Normal;
}

public sealed class SimpleBriefcaseDecoyBricks : SimpleBriefcaseDecoy;

public sealed class SimpleBriefcaseDecoyRightWall : SimpleBriefcaseDecoy;

/// <summary>Something of the cell that a player would poke at, and that is put away when the room turns into the machine.</summary>
public sealed class SimpleBriefcaseCellProp : SimpleBriefcaseDecoy;

/// <summary>The row of lamps along the top of the back wall, which mean nothing.</summary>
public sealed class SimpleBriefcaseRandomLights : Simple;
