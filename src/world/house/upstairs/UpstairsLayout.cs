/*
 * Gives the upstairs landing its behaviour by binding the nodes of an UpstairsSet to portals,
 * simples and items. Build creates the set first, because LockedDoors and Portrait read their
 * nodes from it. LockedDoors returns the close-up of the doors, which SceneUpstairs receives when
 * it is constructed. Later steps name earlier ones as their conditions: the door leaves wait on
 * the keyhole, and the pianola roll on the mouth. Positions are in the set's coordinates, with the
 * doors at z = 0 and the end wall at z = End.
 */
using static Zenmark.World.UpstairsSet;

namespace Zenmark.World;

/// <summary>The landing: locked doors, four rooms, and a portrait that wants its gem back.</summary>
public sealed partial class UpstairsLayout : Layout
{
    /// <summary>
    /// Null until the first statement of Build; LockedDoors and Portrait dereference it, so neither
    /// may run before that.
    /// </summary>
    UpstairsSet set = null!;

    protected override void Build()
    {
        set = Use(new UpstairsSet());
        View(Gallery);
        BackTo(SceneType.Foyer);
        Ambience(Sfx.RoomTone, .5);
        RunBy(new SceneUpstairs { portalLockedDoors = LockedDoors() });

        // A door answers on its sign too, which names the room behind it.
        Door(PortalType.Upstairs_Study, set.Study, SceneType.Study).Hit(set.Study, set.DoorSigns[0]).Grow(.05);
        Door(PortalType.Upstairs_ReadingRoom, set.ReadingRoom, SceneType.ReadingRoom)
            .Hit(set.ReadingRoom, set.DoorSigns[1])
            .Grow(.05);
        LockedDown(
            Door(PortalType.Upstairs_Bedroom, set.BedroomLamp, SceneType.Bedroom),
            set.Bedroom,
            set.DoorSigns[2]
        );
        LockedDown(
            Door(PortalType.Upstairs_Bathroom, set.BathroomLamp, SceneType.Bathroom),
            set.Bathroom,
            set.DoorSigns[3]
        );

        Portrait();
        CloseUp(PortalType.Upstairs_Frieze, set.Frieze).Grow(.05).View((.15, 2.3, End - 2.4), (0, FriezeY - .05, End));
        // The chest stands against the end wall, so a slide of -.32 in z brings the drawer out
        // into the room. The tray behind its front is .38 deep, so its back edge stays inside the
        // chest when open.
        var drawers = CloseUp(
                PortalType.Upstairs_Drawers,
                set.Drawer,
                new PortalUpstairsDrawers { focusPoint = set.Drawer.Child("Focus") }
            )
            .Hit(ChestAt + V(0, .42, -.1), (1.15, .8, .6))
            .Starts(Locked)
            .UnlockedBy(CollectableType.Bedroom_DrawerKey, to: Open)
            .Pose(Open, move: (0, 0, -.32), seconds: .7, delay: .5, sound: Sfx.WoodSlide)
            .View(ChestAt + V(.14, 1.85, -1.15), ChestAt + V(.04, .62, -.3));
        // The wedge's node is a child of the drawer's, so it rides out with the slide and needs no
        // pose of its own.
        Item(CollectableType.Upstairs_Wedge6, set.Wedge).In(drawers).Grow(.03);
        CatTrail();

        // The portal's own node is the lamp, so the pose rolls the lamp from its red side to its
        // green one, while the leaf and sign serve only as places to tap. A turn of 179 stays just
        // short of the half circle, where both ways round would be equally long.
        static void LockedDown(Portal door, Node leaf, Node sign) =>
            door.Hit(leaf, sign)
                .Grow(.05)
                .Starts(Locked)
                .Becomes(Open, when: SimpleType.Pool_DoorRelease)
                .Pose(Open, turn: (179, 0, 0), seconds: .3, delay: .8, sound: Sfx.Bolt);
    }

    /// <summary>
    /// The keyhole needs the left leaf, and both leaves need the keyhole as their condition. The
    /// circle is broken by building the keyhole with leftDoor unset and filling it in once the leaf
    /// exists. Leaf captures byDoors and keyhole, so it can be called only after both are assigned.
    /// </summary>
    Portal LockedDoors()
    {
        var byDoors = CloseUp(PortalType.Upstairs_LockedDoors).NoInput().View(Doors).Glides(2);
        var byLock = CloseUp(PortalType.Upstairs_LockedDoorsLock, set.Lock)
            .In(byDoors)
            .Grow(.16)
            .Glides(1)
            .View(LockAt + V(.22, .12, -1.15), LockAt);
        var keyhole = Simple(
                SimpleType.Upstairs_DoorLock,
                set.Key,
                new SimpleUpstairsDoorLock
                {
                    portalLockedDoors = byDoors,
                    leftDoor = null!,
                    mainLight = set.MainLight,
                    entryLight = set.EntryLight,
                    audioDoorsLocked = Sound(Sfx.Locked),
                }
            )
            .In(byLock)
            .Hit(LockAt, (.4, .4, .1))
            .Starts(Locked)
            .UnlockedBy(CollectableType.Foyer_UpstairsKey, to: Activated)
            .Unseen(Locked)
            .Pose(Activated, turn: (0, 0, -90), seconds: .5, delay: .35, sound: Sfx.KeyTurn);
        byLock.Forwards(keyhole);
        // Only this leaf plays the opening sound, so the pair is heard once. The yaws are opposite
        // because the leaves hinge on opposite sides of the doorway.
        keyhole.leftDoor = Leaf(
                Simple(
                    SimpleType.Upstairs_DoorLeft,
                    set.DoorLeft,
                    new SimpleUpstairsDoorLeft { audioDoorsLocked = Sound(Sfx.Locked) }
                ),
                -100
            )
            .Plays(Activated, Sfx.DoorOpen, 1.2);
        Leaf(
            Simple(
                SimpleType.Upstairs_DoorRight,
                set.DoorRight,
                new SimpleUpstairsDoorRight { audioDoorsLocked = Sound(Sfx.Locked) }
            ),
            100
        );
        return byDoors;

        // The wait of 1.2 seconds lets the key finish first: its turn starts at .35 and lasts .5,
        // ending at .85.
        Simple Leaf(Simple leaf, double yaw) =>
            leaf.In(byDoors)
                .Starts(Locked)
                .Becomes(Activated, when: keyhole)
                .Pose(Activated, turn: (0, yaw, 0), seconds: 1.7, delay: 1.2);
    }

    void Portrait()
    {
        // A tap on either the figure or the portrait leads to this one close-up, which frames
        // both.
        var byFigure = CloseUp(PortalType.Upstairs_Orvel)
            .Hit(set.Figure, set.Portrait)
            .View((.1, 1.7, End - 2.9), (0, 1.62, End - .3), 36);
        Remark(SimpleType.Upstairs_Orvel, set.Figure).In(byFigure).Hit((-.72, 1.15, End - .3), (.74, 2.3, .4));
        // The brooch has its empty bed in front and the gem behind, so turning it about y shows
        // the gem set. The portrait takes taps too, which spares the player from hitting the small
        // brooch exactly.
        var ruby = Simple(SimpleType.Upstairs_Ruby, set.Brooch)
            .In(byFigure)
            .Hit(set.Portrait, set.Brooch)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Loungeroom_Gem, to: Activated)
            .Pose(Activated, turn: (0, 179, 0), seconds: .3, sound: Sfx.Latch);
        byFigure.Forwards(ruby);
        // No condition is declared here; the mouth is handed to the eye's controller below,
        // together with the ruby.
        var mouth = Simple(SimpleType.Upstairs_OrvelMouth, set.Mouth)
            .In(byFigure)
            .Pose(Activated, move: (0, -.02, -.19), seconds: 1.1, sound: Sfx.StoneSlide);
        Simple(
                SimpleType.Upstairs_GlowingEye,
                set.Eye,
                new SimpleUpstairsGlowingEye
                {
                    orvelMouth = mouth,
                    ruby = ruby,
                    orvelLight = set.EyeLight,
                    audioPulse = Sound(new("upstairs/Pulse")),
                    audioPulseShort = Sound(new("upstairs/PulseShort")),
                }
            )
            .In(byFigure)
            .Tap()
            .Grow(.04);
        // The roll is modelled inside the mouth, so the mouth's slide carries it out.
        Item(CollectableType.Upstairs_PianolaRoll, set.Roll).In(byFigure).After(mouth).Grow(.05).ReadyAfter(Normal, .8);
    }

    void CatTrail()
    {
        // The height at which the prints lie; the blueprint piece goes .01 higher, so the two do
        // not share a plane.
        const double Rug = .022;
        var piece = Builder.Model(
            "BlueprintPiece",
            Root,
            b =>
            {
                using (b.Group(scale: 1.6))
                    BlueprintPiece.Model(b, 1);
            }
        );
        (piece.LocalPosition, piece.LocalEuler) = (Metres(.6, Rug + .01, 4.7), V(90, -20, 0));
        Item(CollectableType.Upstairs_BlueprintStudy1, piece).After(SimpleType.Foyer_CatOnStairs).Grow(.06);

        // This trail leads left to the reading room door. It is kept in a variable because the
        // returning trail, which starts beside that door and heads for the study, is given it.
        var prints = Simple(
                SimpleType.Upstairs_CatFootprints,
                this.PawPrints(V(-.1, Rug, 3.9), V(-1, Rug, 4.35), V(-2.2, Rug, 4.5))
            )
            .After(SimpleType.Foyer_CatOnStairs)
            .Grow(.03);
        Simple(
                SimpleType.Upstairs_CatFootprintsBack,
                this.PawPrints(V(-2.1, Rug, 4.75), V(-1, Rug, 5), V(-1.6, Rug, 5.65)),
                new SimpleUpstairsCatFootprintsBack { simpleUpstairsCatFootprints = prints }
            )
            .After(SimpleType.ReadingRoom_CatRun)
            .Grow(.03);
    }
}
