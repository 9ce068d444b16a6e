/*
 * Lays out the way from the lobby to the lair: a close-up of the door and its panel, a nearer one
 * at the porthole, and the things that answer in each. Lair() is one run of declarations in which
 * later ones take earlier locals, so byPanel comes first, and the door, handle and window must
 * exist before the security panel's behaviour receives them. Most states here are listed under
 * SetByCode and so come from behaviour code, while the portal into the lair follows Becomes rules.
 * The scenery beyond the door comes last and takes no input.
 */
using static Zenmark.World.B2LobbySet;

namespace Zenmark.World;

// Ruby's door: its panel, its porthole and what shows through it.
public sealed partial class B2LobbyLayout
{
    void Lair()
    {
        // Both ends of the shot are measured from this point, 1.3 up the door: the eye stands 2.35
        // back and .25 higher, so the view tips slightly down.
        Vector3 doorFront = LairDoorAt + V(.4, 1.3, 0);
        var byPanel = CloseUp(
                PortalType.B2Lobby_LairSecurityPanel,
                set.LairPanel.Node,
                new PortalB2LobbyLairSecurityPanel()
            )
            .In(lobby)
            .Hit(set.LairDoor, set.LairPanel.Node)
            .View(eye: doorFront + V(.55, .25, -2.35), at: doorFront + V(0, 0, 0), fov: 46);
        // Opening waits .5 seconds and the handle's turn takes .4, so if both are activated
        // together the handle has finished before the door moves. The Locked pose names no offset,
        // which brings the door back to where it was built.
        var door = Simple(SimpleType.B2Lobby_LairDoor, set.LairDoor, new SimpleB2LobbyLairDoor())
            .In(byPanel)
            .Starts(Locked)
            .SetByCode(Locked, Normal, Activated)
            .Pose(
                Activated,
                turn: (0, -100, 0),
                seconds: 1.6,
                delay: .5,
                ease: TweenEaseType.SineInOut,
                sound: Sfx.DoorOpen
            )
            .Pose(Locked, seconds: 1.2, ease: TweenEaseType.SineInOut, sound: Sfx.DoorClose);
        // Turned, the handle reaches up into the porthole's view.
        var handle = Simple(SimpleType.B2Lobby_LairDoorHandle, set.LairHandle)
            .In(byPanel, PortalType.B2Lobby_LairDoorWindow)
            .Starts(Locked)
            .SetByCode(Locked, Activated)
            .Pose(Activated, turn: (0, 0, -80), seconds: .4, sound: Sfx.Latch)
            .Pose(Locked, seconds: .4);
        // The eye is .42 in front of the porthole and aims 2.25 beyond the door, so the shot looks
        // through the opening at the lair's scenery.
        var window = CloseUp(PortalType.B2Lobby_LairDoorWindow, set.Porthole)
            .In(byPanel)
            .Grow(.12)
            .View(eye: PortholeAt + V(.02, .02, -.42), at: LairDoorAt + V(0, 1.42, 2.25), fov: 40);
        var lairWindow = Simple(SimpleType.B2Lobby_LairDoorWindow, set.Porthole, new SimpleB2LobbyLairDoorWindow())
            .In(window)
            .SetByCode(Activated);
        var windowCover = Simple(SimpleType.B2Lobby_WindowCover, set.WindowCover)
            .Starts(Hidden)
            .NoInput()
            .SetByCode(Normal);
        var securityCover = Simple(SimpleType.B2Lobby_SecurityCover, set.SecurityCover)
            .Starts(Hidden)
            .NoInput()
            .SetByCode(Normal);
        // The behaviour is handed the door, handle and window because none of them has a Becomes
        // rule of its own. The portal below opens on this panel, not on the door.
        var lairPanel = SecurityPanel
            .Place(
                this,
                SimpleType.B2Lobby_LairSecurityPanel,
                set.LairPanel,
                new SimpleB2LobbyLairSecurityPanel
                {
                    simpleLairDoor = door,
                    simpleLairDoorHandle = handle,
                    simpleLairDoorWindow = lairWindow,
                    portalLairDoorWindow = window,
                    securityPanelParent = set.LairPanel.Node,
                }
            )
            .In(byPanel)
            .Tap()
            .SetByCode(Normal)
            .Grow(.02);
        // Once the warning is out Ruby is on her way home, and her door lets no one through again.
        Door(PortalType.B2Lobby_Lair, null, to: SceneType.Lair)
            .In(byPanel)
            .Starts(Hidden)
            .Becomes(Open, when: lairPanel)
            .Becomes(Hidden, when: PuzzleType.Aerial_Comms.Is(Completed))
            .Hit(at: LairDoorAt + V(0, 1.2, .1), size: (1.2, 2.3, .1))
            .Towards(LairDoorAt + V(0, 1.2, 1.5), share: .5);

        // The lair beyond, as it stands; the porthole shows it.
        Simple(SimpleType.B2Lobby_Stairs, set.Stairs, new SimpleB2LobbyStairs { stairs = set.StairSteps })
            .NoInput()
            .Unposed()
            .SetByCode(Hidden, Normal);
        Simple(SimpleType.B2Lobby_StairsDoor, set.StairsDoor, new SimpleB2LobbyStairsDoor())
            .NoInput()
            .SetByCode(Hidden);
        Simple(SimpleType.B2Lobby_RockTop, set.RockTop, new SimpleB2LobbyRockTop())
            .NoInput()
            .SetByCode(Activated)
            .Pose(Activated, move: (.3, -.05, .1), turn: (0, 0, -25));
        // Normal is the lowered state, half a unit beneath the built position; Activated has no
        // offset.
        Simple(SimpleType.B2Lobby_Computer, set.Computer, new SimpleB2LobbyComputer())
            .NoInput()
            .SetByCode(Normal, Activated)
            .Pose(Normal, move: (0, -.5, 0));
        Simple(SimpleType.B2Lobby_WorldMap, set.WorldMap, new SimpleB2LobbyWorldMap { worldMap = set.WorldMap })
            .NoInput()
            .Unposed()
            .SetByCode(Hidden, Normal);
    }
}
