/*
 * Wires two separate chains of states in the lobby. In the first, the security panel activates the
 * sliding door, and the door opens the way into the gadget room. In the second, each suit key
 * unlocks its keyhole, the keyholes and the lid hold references to one another, and the lid's
 * opening frees the gem. Both methods take their models from the same set and need nothing from
 * each other. Within each, order matters: a close-up or object has to exist before a later one can
 * name it, and the casket's circular references are filled in afterwards.
 */
using static Zenmark.World.B1LobbySet;

namespace Zenmark.World;

// The gadget room's door and its panel, and the casket of four suit keys.
public sealed partial class B1LobbyLayout
{
    void GadgetDoor(B1LobbySet set)
    {
        // The view aims .55 to the side of the panel, not straight at it; the door and its portal
        // are placed in this close-up too.
        var byPanel = CloseUp(
                PortalType.B1Lobby_GadgetRoomSecurityPanel,
                set.GadgetPanel.Node,
                new PortalB1LobbyGadgetRoomSecurityPanel()
            )
            .Hit(at: (Xyz)GadgetPanelAt + (0, 0, -.02), size: (.4, .5, .1))
            .View(eye: GadgetPanelAt + V(-.75, .15, -1.75), at: GadgetPanelAt + V(-.55, -.1, 0), fov: 48);
        var panel = SecurityPanel
            .Place(
                this,
                SimpleType.B1Lobby_GadgetRoomSecurityPanel,
                set.GadgetPanel,
                new SimpleB1LobbyGadgetRoomSecurityPanel()
            )
            .In(byPanel)
            .Grow(.02);
        // Waits .8 seconds after the panel, then slides for 1.2, so it comes to rest 2 seconds
        // after the panel is done.
        var door = Simple(SimpleType.B1Lobby_GadgetDoor, set.GadgetDoor)
            .In(byPanel)
            .Starts(Locked)
            .Becomes(Activated, when: panel)
            .Pose(Activated, move: (-1.3, 0, .1), seconds: 1.2, delay: .8, sound: Sfx.DoorSlide);
        // It has no model, so the hit box is what can be clicked: centred 1.15 up and 2.3 high, it
        // reaches down to the door's base. It waits on the door, not on the panel directly.
        Door(PortalType.B1Lobby_GadgetRoom, null, to: SceneType.GadgetRoom, new PortalB1LobbyGadgetRoom())
            .In(Main, byPanel)
            .Starts(Locked)
            .Becomes(Open, when: door)
            .Hit(at: (Xyz)GadgetDoorAt + (0, 1.15, .1), size: (1.2, 2.3, .3));
    }

    /// <summary>
    /// The casket: each end a close-up with two keyholes, a key that stays in its own and shows there, the lid that opens
    /// on the fourth, and the grid and the gem inside.
    /// </summary>
    void Casket(B1LobbySet set)
    {
        // Declared first because the lid takes it as a field. The two end close-ups don't exist
        // yet, so they are named by their PortalType. The hit box is a thin slab around the rim,
        // .03 above and below BoxHeight.
        var inside = CloseUp(PortalType.B1Lobby_BoxInside, set.BoxInside, new PortalB1LobbyBoxInside())
            .In(Main, PortalType.B1Lobby_BoxLeft, PortalType.B1Lobby_BoxRight)
            .Starts(Hidden)
            .SetByCode(Open)
            .Hit(at: (Xyz)BoxAt + (0, BoxHeight, 0), size: (BoxWidth, .06, BoxDepth))
            .View(eye: BoxAt + V(-.05, .8, -.2), at: BoxAt + V(-.02, .02, .02), fov: 40);

        // The lid and the keyholes need each other, so the four keyhole fields stay null until the
        // assignments further down. The set puts this node's origin on the casket's back edge,
        // which makes the 105 degree turn swing like a hinge.
        var lid = Simple(
                SimpleType.B1Lobby_BoxLid,
                set.BoxLid,
                new SimpleB1LobbyBoxLid
                {
                    portalBoxInside = inside,
                    simpleKeyholeClubs = null!,
                    simpleKeyholeSpades = null!,
                    simpleKeyholeHearts = null!,
                    simpleKeyholeDiamonds = null!,
                }
            )
            .In(Main, PortalType.B1Lobby_BoxLeft, PortalType.B1Lobby_BoxRight)
            .Starts(Locked)
            .Pose(
                Activated,
                turn: (105, 0, 0),
                seconds: 1.1,
                delay: .2,
                ease: TweenEaseType.SineOut,
                sound: Sfx.LidOpen
            );

        // The hit box covers the left half plus .02 past each side, so it overlaps its twin by .04
        // at the middle. It stops at .8 of BoxHeight, leaving the rim to the inside close-up.
        var left = CloseUp(
                PortalType.B1Lobby_BoxLeft,
                null,
                new PortalB1LobbyBoxLeft { simpleClubsLock = null!, simpleSpadesLock = null! }
            )
            .In(Main)
            .Beside(PortalType.B1Lobby_BoxRight)
            .Hit(
                at: (Xyz)BoxAt + (-BoxWidth / 4, BoxHeight * .4, 0),
                size: (BoxWidth / 2 + .04, BoxHeight * .8, BoxDepth + .04)
            )
            .View(eye: BoxAt + V(-.72, .3, -.32), at: BoxAt + V(-BoxWidth / 2, .09, 0), fov: 36);
        // Mirrors the left end: only the x offsets change sign, as both ends are viewed from the
        // front.
        var right = CloseUp(
                PortalType.B1Lobby_BoxRight,
                null,
                new PortalB1LobbyBoxRight { simpleHeartsLock = null!, simpleDiamondLock = null! }
            )
            .In(Main)
            .Beside(left)
            .Hit(
                at: (Xyz)BoxAt + (BoxWidth / 4, BoxHeight * .4, 0),
                size: (BoxWidth / 2 + .04, BoxHeight * .8, BoxDepth + .04)
            )
            .View(eye: BoxAt + V(.72, .3, -.32), at: BoxAt + V(BoxWidth / 2, .09, 0), fov: 36);

        // The close-up is given twice, as the keyhole's box and as the side it is placed in; the
        // two must agree, and must match the end where the set builds that suit.
        var clubs = Keyhole(
            SimpleType.B1Lobby_KeyholeClubs,
            set.KeyholeClubs,
            new SimpleB1LobbyKeyholeClubs { simpleB1LobbyBoxLid = lid, box = left },
            CollectableType.Study_ClubsKey,
            left
        );
        var spades = Keyhole(
            SimpleType.B1Lobby_KeyholeSpades,
            set.KeyholeSpades,
            new SimpleB1LobbyKeyholeSpades { simpleB1LobbyBoxLid = lid, box = left },
            CollectableType.Vault_SpadesKey,
            left
        );
        var hearts = Keyhole(
            SimpleType.B1Lobby_KeyholeHearts,
            set.KeyholeHearts,
            new SimpleB1LobbyKeyholeHearts { simpleB1LobbyBoxLid = lid, box = right },
            CollectableType.LaserRoom_HeartsKey,
            right
        );
        var diamonds = Keyhole(
            SimpleType.B1Lobby_KeyholeDiamonds,
            set.KeyholeDiamonds,
            new SimpleB1LobbyKeyholeDiamonds { simpleB1LobbyBoxLid = lid, box = right },
            CollectableType.Lair_DiamondsKey,
            right
        );
        // Closes the circle now that all four keyholes exist. The null! markers silence the
        // compiler, so a forgotten assignment here would only show at run time.
        lid.simpleKeyholeClubs = clubs;
        lid.simpleKeyholeSpades = spades;
        lid.simpleKeyholeHearts = hearts;
        lid.simpleKeyholeDiamonds = diamonds;
        ((PortalB1LobbyBoxLeft)left).simpleClubsLock = clubs;
        ((PortalB1LobbyBoxLeft)left).simpleSpadesLock = spades;
        ((PortalB1LobbyBoxRight)right).simpleHeartsLock = hearts;
        ((PortalB1LobbyBoxRight)right).simpleDiamondLock = diamonds;

        // Each key model is hidden until its own keyhole is unlocked. With the clubs key used, the
        // clubs keyhole turns Normal, KeyClubs appears, and after .25 seconds it turns for .4,
        // finishing at .65.
        foreach (
            var (key, model, keyhole, side) in new (SimpleType, Node, Simple, Portal)[]
            {
                (SimpleType.B1Lobby_KeyClubs, set.KeyClubs, clubs, left),
                (SimpleType.B1Lobby_KeySpades, set.KeySpades, spades, left),
                (SimpleType.B1Lobby_KeyHearts, set.KeyHearts, hearts, right),
                (SimpleType.B1Lobby_KeyDiamonds, set.KeyDiamonds, diamonds, right),
            }
        )
            Simple(key, model)
                .In(side)
                .Starts(Hidden)
                .Becomes(Normal, when: keyhole.Is(Normal))
                .Pose(Normal, turn: (90, 0, 0), seconds: .4, delay: .25, sound: Sfx.KeyTurn)
                .Grow(.01);

        // The cells' node serves as both the model and clueParent. Its 49 children are named by
        // row * 7 + column, so Cell8 is the second cell of the second row.
        Simple(
                SimpleType.B1Lobby_BoxInside,
                set.Cells,
                new SimpleB1LobbyBoxInside { clueParent = set.Cells, highlightedColour = Colour.Hex(0xffc048) * 1.6f }
            )
            .In(inside)
            .Unposed();
        Item(CollectableType.B1Lobby_ScifiGem, set.Gem)
            .In(inside)
            .Starts(Locked)
            .NoLine("it lies in the shut casket until the lid opens")
            .Becomes(Normal, when: lid)
            .Grow(.02);
    }

    /// <summary>
    /// Unlocking leads to Normal rather than Activated, which is why the key models test for Normal
    /// by name. The typed return value lets the result go straight into the lid's and close-ups'
    /// fields.
    /// </summary>
    SimpleB1LobbyKeyhole Keyhole(
        SimpleType identity,
        Node model,
        SimpleB1LobbyKeyhole keyhole,
        CollectableType key,
        Portal side
    ) => Simple(identity, model, keyhole).In(side).Starts(Locked).UnlockedBy(key, to: Normal).Unposed().Grow(.015);
}
