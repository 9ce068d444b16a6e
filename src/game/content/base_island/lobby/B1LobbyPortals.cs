namespace Zenmark.Game;

/// <summary>A close-up of the lobby that takes the place of its neighbour when stepped into, as the lobby's views all do.</summary>
public class PortalOfB1Lobby : Portal;

public sealed class PortalB1LobbyElevatorInside : PortalOfB1Lobby;

public sealed class PortalB1LobbyElevatorOpenButton : PortalOfB1Lobby;

public sealed class PortalB1LobbyGadgetRoomSecurityPanel : PortalOfB1Lobby;

public sealed class PortalB1LobbyOutdoorPathDoorBricks : PortalOfB1Lobby;

/// <summary>The brick door out to the cliffs. Gone through from the call button's view, that view is not kept.</summary>
public sealed class PortalB1LobbyOutdoorPath : Portal
{
    public override void doPortalActionChangeScene(
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        if (CurrentScene.GetCurrentCloseUpPortalType() == PortalType.B1Lobby_ElevatorOpenButton)
            removeCurrentCloseupFromHistory();
        base.doPortalActionChangeScene(overridePortalCloseUp, overrideBackToScene);
    }
}

public sealed class PortalB1LobbyGadgetRoom : Portal;

/// <summary>
/// One side of the suit box, with two keyholes. A suit key dropped on it goes to its own keyhole; a key of the other
/// side's suits takes the camera in close and is offered to the first keyhole here, which says it is the wrong one.
/// </summary>
public abstract class PortalB1LobbyBox : Portal
{
    /// <summary>Each suit key that this side has a keyhole for, with that keyhole.</summary>
    protected abstract (CollectableType Key, Simple Keyhole)[] Keyholes { get; }

    static readonly CollectableType[] SuitKeys =
    [
        CollectableType.Lair_DiamondsKey,
        CollectableType.LaserRoom_HeartsKey,
        CollectableType.Study_ClubsKey,
        CollectableType.Vault_SpadesKey,
    ];

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (!SuitKeys.Contains(withCollectable))
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);

        var own = Array.Find(Keyholes, pair => pair.Key == withCollectable);
        if (own.Keyhole is null && useCollectable)
            doPortalActionCloseUp(false, true, true);
        inventoryForwarding = own.Keyhole ?? Keyholes[0].Keyhole;
        try
        {
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        }
        finally
        {
            inventoryForwarding = null;
        }
    }
}

public sealed class PortalB1LobbyBoxLeft : PortalB1LobbyBox
{
    public required Simple simpleClubsLock,
        simpleSpadesLock;

    protected override (CollectableType Key, Simple Keyhole)[] Keyholes =>
        [(CollectableType.Study_ClubsKey, simpleClubsLock), (CollectableType.Vault_SpadesKey, simpleSpadesLock)];
}

public sealed class PortalB1LobbyBoxRight : PortalB1LobbyBox
{
    public required Simple simpleHeartsLock,
        simpleDiamondLock;

    protected override (CollectableType Key, Simple Keyhole)[] Keyholes =>
        [
            (CollectableType.LaserRoom_HeartsKey, simpleHeartsLock),
            (CollectableType.Lair_DiamondsKey, simpleDiamondLock),
        ];
}

public sealed class PortalB1LobbyBoxInside : Portal;
