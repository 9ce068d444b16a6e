namespace Zenmark.Game;

// The close-ups of the compound: its fence and gate, the electric box, the first jetpack, the hut and its terminal,
// and the climb up the mast.

/// <summary>The compound's front: the gate, the electric box beside it, and what lies before them.</summary>
public sealed class PortalAerialFence : PortalAerialBase;

/// <summary>Close at the gate, from where a push opens it.</summary>
public sealed class PortalAerialGate : PortalAerialBase;

/// <summary>The electric box on its post by the gate.</summary>
public sealed class PortalAerialElectricBox : PortalAerialBase;

/// <summary>Into the bared works of the electric box.</summary>
public sealed class PortalAerialElectricBoxCloser : PortalAerialBase;

/// <summary>The jetpack, nose down in the turf.</summary>
public sealed class PortalAerialJetpackOne : PortalAerialBase;

/// <summary>The starter on the jetpack's belt.</summary>
public sealed class PortalAerialJetpackOneButton : PortalAerialBase;

/// <summary>The hut at the foot of the mast, its door open on the radar's desk.</summary>
public sealed class PortalAerialHut : PortalAerialBase;

/// <summary>The screen of the radar's terminal.</summary>
public sealed class PortalAerialCommsScreen : PortalAerialBase;

/// <summary>Close on the terminal's screen, where an answer comes in.</summary>
public sealed class PortalAerialCommsScreenIncoming : PortalAerialBase;

/// <summary>The terminal's slot for a drive.</summary>
public sealed class PortalAerialCommsUSBSlot : PortalAerialBase;

/// <summary>The rungs halfway up, and higher, to the lower platform.</summary>
public sealed class PortalAerialLadderMid1 : PortalAerialBase;

public sealed class PortalAerialLadderMid2 : PortalAerialBase;

/// <summary>The joint of the radar's cable on the lower platform.</summary>
public sealed class PortalAerialLadderCable : PortalAerialBase;

/// <summary>Below the dish, at the very top.</summary>
public sealed class PortalAerialLadderUpper2 : PortalAerialBase;

/// <summary>The desk in the hut. Once the card reader has taken Ruby's card, it leads straight on to the screen.</summary>
public sealed class PortalAerialComms : PortalAerialBase
{
    public required Simple simpleSwipeCard;
    public required Portal portalCommsScreen;

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        if (simpleSwipeCard.state == Simple.State.Activated)
            portalCommsScreen.doPortalActionCloseUp(false, true, false);
        else
            base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
    }
}

/// <summary>The foot of the mast's ladder. Starting up it again makes the next climb a new one.</summary>
public sealed class PortalAerialLadderStartClimb : PortalAerialBase
{
    public required PortalAerialLadderUpper1 portalAerialLadderUpper1;

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
        portalAerialLadderUpper1.climbed = false;
    }
}

/// <summary>The upper platform, under the dish. The first three climbs that reach it each earn a remark on the way.</summary>
public sealed class PortalAerialLadderUpper1 : PortalAerialBase
{
    public const string TextKey = "PortalAerialLadderUpper1_text";

    public required SimpleAerialRadarAntenna simpleAerialRadarAntenna;
    public bool climbed;

    /// <summary>Off the ladder: the next arrival counts as a climb.</summary>
    public void OffLadder() => climbed = false;

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
        if (climbed)
            return;
        climbed = true;
        var line = UserPrefs.GetInt(TextKey) switch
        {
            0 => SimpleAerialRadarAntenna.CustomEvent.PortalLadderUpper1_OnArrival1,
            1 => SimpleAerialRadarAntenna.CustomEvent.PortalLadderUpper1_OnArrival2,
            2 => SimpleAerialRadarAntenna.CustomEvent.PortalLadderUpper1_OnArrival3,
            _ => SimpleAerialRadarAntenna.CustomEvent.None,
        };
        if (line == SimpleAerialRadarAntenna.CustomEvent.None)
            return;
        UserPrefs.SetInt(TextKey, UserPrefs.GetInt(TextKey) + 1);
        simpleAerialRadarAntenna.Say(line);
    }
}
