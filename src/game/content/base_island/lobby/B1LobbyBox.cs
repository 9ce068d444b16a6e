namespace Zenmark.Game;

/// <summary>
/// The lid of the suit box. It counts the keys as they go in, one line for each, and springs open at the fourth, taking
/// the camera inside to the grid.
/// </summary>
public sealed class SimpleB1LobbyBoxLid : Simple
{
    public enum CustomEvent
    {
        None,
        AddedFirstKey,
        AddedSecondKey,
        AddedThirdKey,
        AddedLastKey,
        RightKeyWrongLock,
    }

    public required Portal portalBoxInside;
    public required Simple simpleKeyholeClubs,
        simpleKeyholeSpades,
        simpleKeyholeHearts,
        simpleKeyholeDiamonds;

    Simple[] keyholes => [simpleKeyholeClubs, simpleKeyholeSpades, simpleKeyholeHearts, simpleKeyholeDiamonds];

    public int ketAddedCount() => keyholes.Count(keyhole => keyhole.state == State.Normal);

    public void KeyJustAdded()
    {
        switch (ketAddedCount())
        {
            case 1:
                Say(CustomEvent.AddedFirstKey);
                break;
            case 2:
                Say(CustomEvent.AddedSecondKey);
                break;
            case 3:
                Say(CustomEvent.AddedThirdKey);
                break;
            case 4:
                Say(CustomEvent.AddedLastKey);
                state = State.Activated;
                break;
        }
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated || !newStateJustSet)
            return;
        portalBoxInside.state = Portal.State.Open;
        portalBoxInside.doPortalActionCloseUp(true, true, false);
    }
}

/// <summary>
/// A keyhole of the suit box, stamped with its suit. Its own key goes in and stays; a key of another suit is turned
/// away without counting against the player.
/// </summary>
public abstract class SimpleB1LobbyKeyhole(CollectableType[] otherSuits) : Simple
{
    public required SimpleB1LobbyBoxLid simpleB1LobbyBoxLid;

    /// <summary>The close-up of the casket's end that the keyhole is in.</summary>
    public required Portal box;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (!otherSuits.Contains(withCollectable))
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        // Let go over the casket from further off, the key is turned away where the player can see the suits.
        if (useCollectable && CurrentScene.GetCurrentCloseUpPortalType() != box.portalType)
            box.doPortalActionCloseUp(false, true, true);
        simpleB1LobbyBoxLid.Say(SimpleB1LobbyBoxLid.CustomEvent.RightKeyWrongLock);
        return false;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Normal && newStateJustSet)
            simpleB1LobbyBoxLid.KeyJustAdded();
    }
}

public sealed class SimpleB1LobbyKeyholeClubs()
    : SimpleB1LobbyKeyhole([
        CollectableType.Lair_DiamondsKey,
        CollectableType.LaserRoom_HeartsKey,
        CollectableType.Vault_SpadesKey,
    ]);

public sealed class SimpleB1LobbyKeyholeDiamonds()
    : SimpleB1LobbyKeyhole([
        CollectableType.LaserRoom_HeartsKey,
        CollectableType.Study_ClubsKey,
        CollectableType.Vault_SpadesKey,
    ]);

public sealed class SimpleB1LobbyKeyholeHearts()
    : SimpleB1LobbyKeyhole([
        CollectableType.Lair_DiamondsKey,
        CollectableType.Study_ClubsKey,
        CollectableType.Vault_SpadesKey,
    ]);

public sealed class SimpleB1LobbyKeyholeSpades()
    : SimpleB1LobbyKeyhole([
        CollectableType.Lair_DiamondsKey,
        CollectableType.LaserRoom_HeartsKey,
        CollectableType.Study_ClubsKey,
    ]);

/// <summary>The gadget room's door panel, which the hilltop's outpost clears.</summary>
public sealed class SimpleB1LobbyGadgetRoomSecurityPanel : SimpleSecurityPanelBase
{
    public override PuzzleType GetSecurtyLevelPuzzleType() => PuzzleType.Aerial_OutpostHack;
}

/// <summary>The bricked-up doorway to the cliffs: a slab of old brick that goes back into the wall, then aside.</summary>
public sealed class SimpleB1LobbyBrickDoor : TwoStepCover;
