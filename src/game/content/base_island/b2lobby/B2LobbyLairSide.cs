namespace Zenmark.Game;

// The lair's side of the lobby: Ruby's door, the panel that lets the player through once the box on the path is
// hacked, her porthole, and the small copy of her lair that shows through it as she left it.

/// <summary>The panel beside Ruby's door, cleared by the outpost in the mechanical box.</summary>
public sealed class SimpleB2LobbyLairSecurityPanel : SimpleSecurityPanelBase
{
    public required Simple simpleLairDoor,
        simpleLairDoorHandle,
        simpleLairDoorWindow;
    public required Portal portalLairDoorWindow;

    /// <summary>The whole panel, which goes once Ruby is back and no longer leaves her door open.</summary>
    public required Node securityPanelParent;

    public override PuzzleType GetSecurtyLevelPuzzleType() => PuzzleType.MechanicalBox_OutpostHack;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Activated && newStateJustSet)
        {
            simpleLairDoor.state = simpleLairDoorHandle.state = State.Activated;
            portalLairDoorWindow.state = Portal.State.Hidden;
        }
        else if (state == State.Normal && newStateJustSet)
        {
            simpleLairDoor.state = simpleLairDoorHandle.state = State.Locked;
            portalLairDoorWindow.state = Portal.State.Open;
        }
        else if (state == State.Normal && SceneMechanicalBox.HasRubyReturnedToTheLair())
            securityPanelParent.On = Node.On = false;
    }
}

/// <summary>The porthole in Ruby's door, through which she can be seen at her desk until she goes out.</summary>
public sealed class SimpleB2LobbyLairDoorWindow : Simple
{
    public enum CustomEvent
    {
        None,
        OnTap1,
        OnTap2,
        OnTap3,
    }

    const string TextCountKey = "SimpleB2LobbyLairDoorWindow_textCount";

    public static int TextCount
    {
        get => UserPrefs.GetInt(TextCountKey);
        set => UserPrefs.SetInt(TextCountKey, value);
    }

    public override bool skipExtraChecksNormal() => true;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (
            state != State.Normal
            || !SceneMechanicalBox.IsRubyInTheLair()
            || SceneMechanicalBox.HasRubyReturnedToTheLair()
        )
            return true;

        switch (TextCount)
        {
            case 0:
                Say(CustomEvent.OnTap1);
                TextCount = 1;
                break;
            case 1:
                Say(CustomEvent.OnTap2);
                TextCount = 2;
                break;
            default:
                Say(CustomEvent.OnTap3);
                break;
        }
        return true;
    }
}

public sealed class SimpleB2LobbyLairDoor : Simple;

/// <summary>The stairs to her loft, in the copy of the lair: there once the player has let them down inside.</summary>
public sealed class SimpleB2LobbyStairs : Simple
{
    public required Node[] stairs;

    public override void Init()
    {
        base.Init();
        var wanted =
            UserPrefs.GetSimpleState(SimpleType.Lair_StairsBtn) == State.Activated ? State.Normal : State.Hidden;
        if (state != wanted)
            state = wanted;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        foreach (var step in stairs)
            step.On = state != State.Hidden;
    }
}

/// <summary>The loft's door high in the rock, in the copy of the lair: shut until the stairs come down.</summary>
public sealed class SimpleB2LobbyStairsDoor : Simple
{
    public override void Init()
    {
        base.Init();
        var wanted =
            UserPrefs.GetSimpleState(SimpleType.Lair_StairsBtn) == State.Activated ? State.Hidden : State.Normal;
        if (state != wanted)
            state = wanted;
    }
}

/// <summary>The lid of the hollow rock, in the copy of the lair: open once it is opened inside.</summary>
public sealed class SimpleB2LobbyRockTop : Simple
{
    public override void Init()
    {
        base.Init();
        var wanted =
            UserPrefs.GetSimpleState(SimpleType.Lair_RockTop) == State.Activated ? State.Activated : State.Normal;
        if (state != wanted)
            state = wanted;
    }
}

/// <summary>Her computer, in the copy of the lair: up while she is at home, or once it has been switched on inside.</summary>
public sealed class SimpleB2LobbyComputer : Simple
{
    public override void Init()
    {
        base.Init();
        bool up =
            SceneMechanicalBox.IsRubyInTheLair()
            || UserPrefs.GetSimpleState(SimpleType.Lair_DeskBtn02) == State.Activated;
        var wanted = up ? State.Activated : State.Normal;
        if (state != wanted)
            state = wanted;
    }
}

/// <summary>The lit world map over her desk, in the copy of the lair: on while she is at home, or once lit inside.</summary>
public sealed class SimpleB2LobbyWorldMap : Simple
{
    public required Node worldMap;

    public override void Init()
    {
        base.Init();
        bool lit =
            SceneMechanicalBox.IsRubyInTheLair()
            || UserPrefs.GetSimpleState(SimpleType.Lair_DeskBtn03) == State.Activated;
        var wanted = lit ? State.Normal : State.Hidden;
        if (state != wanted)
            state = wanted;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Normal)
            worldMap.On = true;
        else if (state == State.Hidden)
            worldMap.On = false;
    }
}
