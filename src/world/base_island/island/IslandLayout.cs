/*
 * Lays the island's views and interactions over the nodes that IslandSet builds. Close-ups form a
 * graph rooted in the mid shot, and each thing names the views in which it can be used. Progress
 * runs through states: one thing's change opens, hides or moves the next, as from padlock to door
 * to doorway, or from supply box lid to the stone inside. Declaration order matters, since a view
 * or object must exist before another refers to it; where two need each other, the link is added
 * afterwards.
 */
using static Zenmark.World.IslandSet;

namespace Zenmark.World;

/// <summary>
/// The lighthouse's island. The boat's arrival glides in from the sea to the mid shot, from which the padlocked door,
/// the rocks under the slatted window and the boat are looked at; backing out of the mid shot rides home.
/// </summary>
public sealed class IslandLayout : Layout
{
    protected override void Build()
    {
        // Comes first, as everything below hangs on this set's nodes.
        var set = Use(new IslandSet());
        // The opening shot, from z = -24; the mid shot's 3.2 s glide then brings the eye in to z =
        // -6.6.
        View(FromTheSea);
        BackTo(SceneType.Shore);
        KeepsHistory();
        Ambience(Sfx.Sea, .5);
        var wind = set.Trees.Add(new WindBentTrees());

        // The island's foot, the whole height of the tower, and the boat moored before it.
        var mid = CloseUp(PortalType.Island_MidShot, null)
            .Hit(
                (TowerAt + V(0, 2, -2), (14, 5, 10)),
                (TowerAt + V(0, 6.2, 0), (3.7, 13.6, 3.7)),
                (BoatAt + V(0, .45, -.15), (3.4, 1, 3.6))
            )
            .Glides(3.2, TweenEaseType.SineInOut)
            .View(Mid);

        var boat = CloseUp(
                PortalType.Island_Boat,
                set.Boat,
                new PortalIslandBoat { audioBoatDrive = Sound(Sfx.MotorLong, .8) }
            )
            .In(mid)
            .Hit(at: BoatAt + V(0, .5, 0), size: (3.4, 1.2, 2.6))
            .View(eye: BoatAt + V(2.2, 1.6, -2.6), at: BoatAt + V(-.3, .5, .2), fov: 44);
        Door(PortalType.Island_Helm, set.Helm, to: SceneType.Shore, new PortalIslandBoatConsole())
            .In(mid)
            .Grow(.12)
            .Towards(BoatAt + V(-6, 1, -8));

        var byDoor = CloseUp(PortalType.Island_Door, set.Door)
            .In(mid)
            .Hit(at: DoorAt + V(0, 1.1, -.1), size: (1.4, 2.3, .5))
            .View(eye: DoorAt + V(-.6, 1.55, -2.9), at: DoorAt + V(0, 1.1, 0), fov: 44);
        var byPadlock = CloseUp(PortalType.Island_Padlock, set.Padlock)
            .In(byDoor)
            .Grow(.08)
            .View(eye: DoorAt + V(.1, 1.05, -.75), at: DoorAt + V(.37, .9, -.11), fov: 34);
        // Answers only in its own close-up, so the key has to be used there. Once open it drops
        // .05, comes .04 toward the viewer and tips over.
        var padlock = Simple(SimpleType.Island_LighthousePadlock, set.Padlock, new SimpleIslandLighthousePadlock())
            .In(byPadlock)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Sewer_LighthouseKey, to: Activated)
            .Grow(.03)
            .Pose(Activated, move: (0, -.05, -.04), turn: (0, 0, 35), seconds: .5, ease: TweenEaseType.BounceOut)
            .Plays(Activated, Sfx.KeyTurn);
        // Has no key of its own: it follows the padlock, and the .3 s delay lets the lock start to
        // fall first. The padlock is built as part of the leaf, so it swings away with it.
        var door = Simple(
                SimpleType.Island_LighthouseDoor,
                set.DoorLeaf,
                new SimpleIslandLighthouseDoor { audioDoorRattle = Sound(Sfx.Locked, .9) }
            )
            .In(byDoor)
            .Starts(Locked)
            .Becomes(Activated, when: padlock)
            .Pose(
                Activated,
                turn: (0, -105, 0),
                seconds: 1.4,
                delay: .3,
                ease: TweenEaseType.SineInOut,
                sound: Sfx.Creak
            );
        // Hidden at first, so the way in cannot be taken through the closed leaf that stands
        // before it.
        Door(PortalType.Island_Lighthouse, set.Doorway, to: SceneType.Lighthouse)
            .In(byDoor)
            .Starts(Hidden)
            .Becomes(Open, when: door)
            .Grow(.05)
            .Towards(TowerAt + V(0, 1.4, 0));
        Simple(SimpleType.Island_SpiderWeb, set.Web, new SimpleIslandSpiderWeb()).In(byDoor).Grow(.03);

        var rocks = CloseUp(PortalType.Island_RocksRight, set.Rocks)
            .In(mid)
            .Hit(at: RocksAt + V(0, .3, -.2), size: (3.6, 1.4, 2.8))
            .View(eye: RocksAt + V(-2.2, 1.7, -2.9), at: RocksAt + V(-.1, .5, -.1), fov: 50);
        CloseUp(
                PortalType.Island_LighthouseSideRight,
                null,
                new PortalIslandLighthouseSideRight { portalRocksRight = rocks }
            )
            .In(mid)
            .Hit(at: WindowAt + V(0, 0, 0), size: (1.6, 2.6, 1.6))
            .View(eye: RocksAt + V(1.6, 1.2, -3.6), at: TowerAt + V(.9, 3.4, 0), fov: 56);

        // The handle is in sight from the foot of the tower too, which leads to it.
        var byBlinds = CloseUp(PortalType.Island_Blinds, set.Handle)
            .In(rocks, mid)
            .Hit(at: HandleAt + V(0, .6, 0), size: (.6, 1.3, .6))
            .View(eye: HandleAt + V(.9, 1.25, -2.3), at: (HandleAt + WindowAt) / 2 + V(0, -.1, 0), fov: 50);
        // The count must match the set's seven slats, and the identifiers from Island_Blind01 on
        // must be consecutive, because the loop reaches them by adding i.
        var blinds = new Simple[7];
        for (int i = 0; i < blinds.Length; i++)
        {
            // The slats stand aslant on the curve of the tower: each answers in a box square to the room round the
            // whole of its width, as it swings.
            var slat = Space.BoundsOf(set.Blinds[i]).Transformed(set.Blinds[i].World);
            // Normal is the open pose, 72 degrees from how the slat is built; Activated turns it
            // back upright. Each starts .04 s after the last, so the seventh ends at .24 + .5 =
            // .74 s. Bounds come in world units and are divided into metres. The extra .16 adds
            // .08 a side, enough for a slat .13 high, which reaches about .06 from its pivot when
            // swung.
            blinds[i] = Simple(SimpleType.Island_Blind01 + i, set.Blinds[i])
                .In(byBlinds, byDoor, byPadlock)
                .SetByCode(Activated)
                .Hit(at: slat.Centre / Space.UnitsPerMetre, size: slat.Size / Space.UnitsPerMetre + V(.16, .16, .16))
                .Pose(Normal, turn: (72, 0, 0), seconds: .5, delay: .04 * i, ease: TweenEaseType.SineOut)
                .Pose(Activated, seconds: .5, delay: .04 * i, ease: TweenEaseType.SineOut);
        }
        // Only the lever turns, but the whole post answers. It is handed the slats, whose
        // Activated state is left to code, so the array must be full by now.
        Simple(
                SimpleType.Island_BlindHandle,
                set.Lever,
                new SimpleIslandBlindHandle { blinds = blinds, audioBlinds = Sound(Sfx.WoodSlide, .9) }
            )
            .In(byBlinds)
            .Toggles()
            .Hit(set.Handle)
            .Grow(.04)
            .Pose(Activated, turn: (0, 0, -80), seconds: .6, ease: TweenEaseType.SineInOut);

        var byBottle = CloseUp(PortalType.Island_Bottle, set.Bottle)
            .In(rocks)
            .Grow(.1)
            .View(eye: BottleAt + V(-.55, .45, -.75), at: BottleAt + V(0, .12, 0), fov: 36);
        // Declared before the roll in the bottle, which takes this view as an argument; the
        // condition that opens it is therefore added after the roll exists.
        var byMap = CloseUp(PortalType.Island_TreasureMap, set.Map)
            .In(rocks)
            .Starts(Hidden)
            .Grow(.05)
            .View(eye: MapAt + V(-.08, .78, -.32), at: MapAt, fov: 38);
        // The bottle takes the tap, as the roll lies inside its glass.
        var map = Simple(
                SimpleType.Island_TreasureMap01,
                set.MapInBottle,
                new SimpleIslandTreasureMap01 { portalTreasureMap = byMap }
            )
            .In(byBottle)
            .Tap()
            .Hit(set.Bottle)
            .Pose(Activated, move: (0, .25, 0), seconds: .4, ease: TweenEaseType.SineOut, sound: Sfx.Pop)
            .SetByCode(Hidden)
            .Unseen(Hidden);
        byMap.Becomes(Open, when: map.Is(Activated));
        // Appears on the same event that opens its close-up. The stone beneath is built apart from
        // this node, so it stays in sight while the map is hidden.
        Simple(SimpleType.Island_TreasureMap02, set.Map, new SimpleIslandTreasureMap02())
            .In(byMap)
            .Starts(Hidden)
            .Becomes(Normal, when: map.Is(Activated))
            .Unseen(Hidden)
            .Plays(Normal, Sfx.Paper);

        var byBox = CloseUp(PortalType.Island_SupplyBox, set.SupplyBox)
            .In(rocks)
            .Grow(.08)
            .View(eye: BoxAt + V(-.55, .85, -.9), at: BoxAt + V(0, .2, 0), fov: 40);
        // Raised, the lid stands up out of the box round the crate.
        var byBoxInside = CloseUp(PortalType.Island_SupplyBoxCloser, set.SupplyBox)
            .In(rocks)
            .Starts(Hidden)
            .Grow(.08)
            .AlsoHit(set.Lid)
            .View(eye: BoxAt + V(-.2, .95, -.42), at: BoxAt + V(0, .12, 0), fov: 38);
        // The whole box answers, not just the thin lid. The .1 s delay lets the key be heard
        // before the lid swings back on its rear hinge.
        var lid = Simple(
                SimpleType.Island_SupplyBoxLid1,
                set.Lid,
                new SimpleIslandSupplyBoxLid1 { portalSupplyBoxCloser = byBoxInside }
            )
            .In(byBox)
            .Hit(set.SupplyBox)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Lighthouse_SupplyKey, to: Activated)
            .Pose(Activated, turn: (105, 0, 0), seconds: .6, delay: .1, ease: TweenEaseType.SineOut, sound: Sfx.LidOpen)
            .Plays(Activated, Sfx.KeyTurn);
        // The two close-ups share one box, so they change places when the lid opens: this one goes
        // as the nearer one, looking inside, becomes available.
        byBox.Becomes(Hidden, when: lid);
        byBoxInside.Becomes(Open, when: lid);
        // Listed only in the inside view, so it is out of reach until the lid is open.
        Item(CollectableType.Island_JapPiece2, set.Piece).In(byBoxInside).Grow(.04);

        // Spans 2.5 to 10.5 above the tower's foot, which keeps it clear of the door's box, whose
        // top is at about 2.25.
        Remark(SimpleType.Island_Tower, null).In(mid, byDoor).Hit(at: TowerAt + V(0, 6.5, 0), size: (3, 8, 3));
        // The hump answers low down, under what stands on it.
        Remark(SimpleType.Island_Rock, null).In(mid, boat).Hit(at: V(.8, 0, 5.6), size: (14, .8, 11));
        Remark(SimpleType.Island_Window, set.Window).In(byBlinds, rocks, byDoor);
        Remark(SimpleType.Island_Palms, null)
            .In(mid, byDoor, boat, rocks, byBlinds)
            .Hit([.. set.Trees.Children.Where(tree => tree.Name.StartsWith("Tree"))]);

        // Left until now because byBlinds is declared after byDoor; it lets the door be approached
        // from the handle as well as from the mid shot.
        byDoor.In(mid, byBlinds);

        RunBy(
            new SceneIsland
            {
                portalMidShot = mid,
                portalBoat = boat,
                windBentTrees = wind,
            }
        );
    }
}
