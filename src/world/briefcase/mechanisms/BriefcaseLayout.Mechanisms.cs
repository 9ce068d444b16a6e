/*
 * Places four mechanisms of the briefcase room: each method builds a model, opens a close-up on it
 * and hangs items and switches on the model's nodes. Conditions such as After, Becomes and
 * UnlockedBy chain the steps together. The chain also crosses methods, as the brick collected in
 * PlaceLooseBrick is what works the pressure switch in PlaceRightGround. The set, room and lever
 * are shared with the rest of the class and are read while these objects are built, so they must
 * be filled before these methods run.
 */
using static Zenmark.Game.PortalType;

namespace Zenmark.World;

// The loose brick, the deck in the floor with its pressure plate, the hidden cavity and the tiny key.
public sealed partial class BriefcaseLayout
{
    /// <summary>The middle of the deck on the right of the floor, face up.</summary>
    Node secondLockMount = null!;

    /// <summary>
    /// The wall brick's Hidden state is the gate for what lies behind and below it: the fallen
    /// brick, the circle piece and the button's plate all wait for it.
    /// </summary>
    void PlaceLooseBrick()
    {
        var niche = new BrickNiche(set);
        var view = CloseUp(Briefcase_LooseBrick, null, new PortalBriefcaseLooseBrick { simpleRoomLever = lever })
            .In(Briefcase_Left)
            .Hit(at: niche.Mount.Place(0, -.4, -.3), size: (.6, 1.3, .9))
            .View(eye: niche.Mount.Place(.25, .55, -2.1), at: niche.Mount.Place(.05, -.33, -.1), fov: 42);
        // The Activated pose must end exactly where the fallen brick stands, or the swap between
        // the two would show. The brick starts at .02 on its own x axis and Drop moves it by -.3,
        // to -.28, which is the depth BrickNiche gives Fallen, with the same Skew. Change Drop or
        // Skew in BrickNiche rather than here, so that both bricks follow.
        var loose = Simple(SimpleType.Briefcase_LooseBrick, niche.Brick, new SimpleBriefcaseLooseBrick())
            .In(view)
            .Starts(Locked)
            .Grow(.03)
            .UnlockedBy(CollectableType.Briefcase_Chisel, to: Activated)
            // It falls, and its class puts it away once it has landed, for the fallen brick to take its place.
            .SetByCode(Hidden)
            .Pose(
                Activated,
                move: BrickNiche.Drop,
                turn: (0, BrickNiche.Skew, 0),
                seconds: 1,
                sound: new("lasers/Chisel")
            );
        view.Forwards(loose);
        // Takes all three leftover nodes as its hit area, so the tally, the button and the grit
        // give one remark.
        Remark(SimpleType.Briefcase_CellmateLeftovers, null).In(view).Hit(niche.Leftovers);

        // FloorAt is asked in metres, so the position is divided by UnitsPerMetre first. The tile
        // is then handed to the brick's class with both starting positions, read here at the same
        // moment so that they belong together.
        var floor = set.FloorAt(niche.Fallen.Position.X / UnitsPerMetre, niche.Fallen.Position.Z / UnitsPerMetre);
        room.brick = Item(
                CollectableType.Briefcase_Brick,
                niche.Fallen,
                new CollectableBriefcaseBrick
                {
                    simpleRoomLever = lever,
                    floorTile = floor,
                    brickInitPos = niche.Fallen.Position,
                    floorTileInitPos = floor.Position,
                }
            )
            .In(view)
            .After(loose.Is(Hidden))
            .Grow(.03)
            .Plays(Normal, Sfx.Bump);
        Item(CollectableType.Briefcase_OverlappingCirclesKey3, niche.Piece).In(view).After(loose.Is(Hidden)).Grow(.025);
        // The plate over the left button is slid aside by a tap, with no puzzle to solve, unlike
        // the right one, which waits for the rotating lock.
        var indent = Simple(
                SimpleType.Briefcase_LaserLeftIndent,
                niche.Button.Plate,
                new SimpleBriefcaseLaserLeftIndent()
            )
            .In(view)
            .After(loose.Is(Hidden))
            .Tap()
            .Pose(Activated, move: (.15, 0, -.01), seconds: .7, sound: Sfx.SlideShort);
        PlaceButton(
            SimpleType.Briefcase_LaserLeftButton,
            new SimpleBriefcaseLaserLeftButton(),
            niche.Button,
            view,
            indent,
            room.puzzleBriefcaseLaserLeft,
            Briefcase_LaserLeftTransition
        );
    }

    /// <summary>
    /// Solving the rotating lock bares the right laser's button and a circle piece. Separately, the
    /// brick on the pressure plate raises the door of the cavity in the plinth.
    /// </summary>
    void PlaceRightGround()
    {
        const PuzzleType Lock = PuzzleType.Briefcase_SecondRotatingLock;
        var deck = new FloorDeck(set);
        // The field is null until this line, so whatever mounts the rotating lock there has to run
        // after this method.
        secondLockMount = deck.LockMount;
        // The deck lies face up with its front toward local -z, so an eye at z -2.05 looks down on
        // it from above.
        var view = CloseUp(
                Briefcase_RightGround,
                deck.Whole,
                new PortalBriefcaseRightGround { simpleRoomLever = lever }
            )
            .In(Briefcase_Right)
            .View(eye: deck.Whole.Place(.08, -.55, -2.05), at: deck.Whole.Place(.08, -.1, 0), fov: 38);
        // The slide ends 1.2 + .9 = 2.1 seconds after the lock is solved. The plate carries the
        // lid of the circle piece's well with it, so the move has to be long enough to clear both.
        var indent = Simple(
                SimpleType.Briefcase_LaserRightIndent,
                deck.Button.Plate,
                new SimpleBriefcaseLaserRightIndent()
            )
            .In(view)
            .Starts(Locked)
            .Becomes(Activated, when: Lock)
            .Pose(Activated, move: (.32, 0, -.015), seconds: .9, delay: 1.2, sound: Sfx.MetalSlide);
        PlaceButton(
            SimpleType.Briefcase_LaserRightButton,
            new SimpleBriefcaseLaserRightButton(),
            deck.Button,
            view,
            indent,
            room.puzzleBriefcaseLaserRight,
            Briefcase_LaserRightTransition
        );
        // Available by the same lock, but held back for 3, past the 2.1 seconds that the lid takes
        // to slide off it.
        Item(CollectableType.Briefcase_OverlappingCirclesKey4, deck.Piece)
            .In(view)
            .After(Lock)
            .Grow(.04)
            .ReadyAfter(Normal, 3);

        var cavity = new PlinthCavity(set.Plinth.CoreLeft);
        // No node is given for this view, so its reach is spelled out as two boxes, each a centre
        // and a size.
        var byFoot = CloseUp(Briefcase_PlinthLeftGround, null, new PortalBriefcasePlinthLeftGround())
            .In(Briefcase_PlinthLeft)
            // The floor before the plinth's foot and the locker itself, but not the door over it, which answers on its own.
            .Hit(((1.7, -.15, -.3), (1.7, .4, 1.8)), ((.9, .27, .29), (.1, .42, .5)))
            .View(eye: (2.75, 1.25, 2.6), at: (1.45, .35, -.05), fov: 38);
        // Raised, it stands clear of the foot's box, and is seen from the plinth's front and its left face as well.
        var door = Simple(SimpleType.Briefcase_HiddenCavityDoor, cavity.Door, new SimpleBriefcaseHiddenCavityDoor())
            .In(byFoot, Briefcase_Plinth, Briefcase_QRCode, Briefcase_PlinthLeft)
            .Starts(Locked)
            .Becomes(Activated, when: SimpleType.Briefcase_PressureSwitch)
            .Pose(Activated, move: (0, .42, 0), seconds: 1.5);
        // The door and this switch refer to each other. The door names the switch by its type,
        // which works before the switch exists, but the switch takes the door object itself, so
        // the door must be made first. The pose moves the plate toward +z, which is down into the
        // deck: its top stands .055 proud, and .02 is left after the .035 press.
        Simple(
                SimpleType.Briefcase_PressureSwitch,
                deck.Plate,
                new SimpleBriefcasePressureSwitch
                {
                    simpleHiddenCavityDoor = door,
                    leftCavityLightEffect = deck.Glow,
                    brickOnPlate = deck.Brick,
                    audioSomethingSliding = Sound(Sfx.StoneSlide, .6),
                }
            )
            .In(view)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Briefcase_Brick, to: Activated)
            .Pose(Activated, move: (0, 0, .035), seconds: .2, sound: Sfx.MetalClank);

        // Opens only after the door has been raised, so the pegs and the switch inside need no
        // condition of their own.
        var inside = CloseUp(Briefcase_HiddenCavity, cavity.Whole)
            .In(byFoot)
            .After(door)
            .View(eye: cavity.Whole.Place(.22, .16, -1.05), at: cavity.Whole.Place(0, 0, -.05));
        Item(CollectableType.Briefcase_PowerPegE1, cavity.Pegs[0]).In(inside).Grow(.012);
        Item(CollectableType.Briefcase_PowerPegE2, cavity.Pegs[1]).In(inside).Grow(.012);
        Simple(
                SimpleType.Briefcase_HiddenCavityDoorRightSwitch,
                cavity.Switch,
                new SimpleBriefcaseHiddenCavityDoorRightSwitch()
            )
            .In(inside)
            .Tap()
            .Grow(.04)
            .Pose(Activated, turn: (-120, 0, 0), seconds: .15, sound: Sfx.Switch);
    }

    /// <summary>
    /// The tiny key works the lock, the lock drops the cabinet door, and the door bares the second
    /// circle piece. The glass cover and the key's release are not driven by any rule here; their
    /// classes are given the lever.
    /// </summary>
    void PlaceTinyKey()
    {
        var cabinet = new KeyCabinet(set.RightWall);
        var view = CloseUp(Briefcase_TinyKey, cabinet.Whole)
            .In(Briefcase_Right)
            .Grow(.06)
            .View(eye: cabinet.Whole.Place(.14, .06, -1.55), at: cabinet.Whole.Place(.03, 0, 0));
        Remark(SimpleType.Briefcase_ShowcasePlate, cabinet.Plate).In(view).Grow(.01);
        // The exhibit's label, low in the key's niche, below the reach of the pane's box.
        Remark(SimpleType.Briefcase_ExhibitLabel)
            .In(view)
            .Hit(at: cabinet.Whole.Place(-KeyCabinet.NicheX + .13, -.16, -.075), size: (.04, .09, .12));
        // The hit box is centred on -NicheX, so a move of twice NicheX takes the pane across to
        // the matching place at +NicheX. The Normal pose has the same delay and length, so it
        // returns as it went.
        Simple(
                SimpleType.Briefcase_TinyKeyGlassCover,
                cabinet.Pane,
                new SimpleBriefcaseTinyKeyGlassCover { simpleRoomLever = lever }
            )
            .In(view)
            // Over the key and its cushion, short of the plate below them, which is still read through the glass.
            .Hit(at: cabinet.Whole.Place(-KeyCabinet.NicheX, .05, KeyCabinet.PaneZ), size: (.06, .33, .45))
            .Pose(Activated, move: (2 * KeyCabinet.NicheX, 0, 0), seconds: 1.5, delay: 2)
            .Pose(Normal, seconds: 1.5, delay: 2);
        Item(
                CollectableType.Briefcase_TinyKey,
                cabinet.Key,
                new CollectableBriefcaseTinyKey { simpleRoomLever = lever }
            )
            .In(view)
            .Starts(Locked)
            .Grow(.1);
        // The node is the key already in the lock, so it stays unseen until the lock is Activated.
        // Until then there is nothing of it to click, which is why the door serves as the hit
        // area, and HitStays keeps that area when the door drops.
        var keyhole = Simple(
                SimpleType.Briefcase_TinyKeyLock,
                cabinet.TurnedKey,
                new SimpleBriefcaseTinyKeyLock { simpleRoomLever = lever }
            )
            .In(view)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Briefcase_TinyKey, to: Activated)
            .Unseen(Locked, Normal)
            .Hit(cabinet.Door)
            .HitStays()
            .Pose(Activated, turn: (0, 0, -90), seconds: .4, delay: .2, sound: Sfx.KeyTurn);
        view.Forwards(keyhole);
        // Takes no input and simply follows the keyhole. The key finishes turning at .2 + .4 = .6
        // seconds, so a delay of .8 lets it stop before the door starts down.
        var door = Simple(SimpleType.Briefcase_TinyKeyCover, cabinet.Door)
            .NoInput()
            .Starts(Locked)
            .Becomes(Activated, when: keyhole)
            .Pose(Activated, move: (0, -KeyCabinet.DoorDrop, 0), seconds: .8, delay: .8, sound: Sfx.WoodSlide);
        // The key goes down with the door, below the lock's box, which stays over the open cabinet.
        Remark(SimpleType.Briefcase_TurnedKey, cabinet.TurnedKey).In(view).After(door).Grow(.03);
        // The door changes state before its delayed slide has begun, so the wait keeps the piece
        // from being taken through a door that is still shut.
        Item(
                CollectableType.Briefcase_OverlappingCirclesKey2,
                cabinet.Piece,
                new CollectableBriefcaseOverlappingCircleKey2 { simpleRoomLever = lever }
            )
            .In(view)
            .After(door)
            .Grow(.04)
            .ReadyAfter(Normal, 1.2);
    }
}
