/*
 * Wires up the part of the beach seen from the middle distance: close-ups at the boat, the plaque
 * and the cliff, with the objects, items and puzzle inside them. ShoreSet supplies the modelled
 * nodes and positions, and this code gives them states, hit boxes, cameras and game classes.
 * MidShot runs first and hands its portal to Cliff as the parent for the cliff's close-ups.
 * Progress passes along state conditions: the filled can at the fuel nozzle opens the boat's way
 * to the island, while the machete, two keys and the tile puzzle lead in turn to the cavern.
 */
using static Zenmark.World.ShoreSet;

namespace Zenmark.World;

// The mid shot: the boat with its stern, hook and console, the plaque, and the cliff with the vines, the lock, the board
// of tiles and the rock door.
public sealed partial class ShoreLayout
{
    /// <summary>
    /// Runs after Cove in Build, with set, beach and sea already assigned. The gunter field must be
    /// filled by then too, since the initialisers here copy its reference as it stands, and the log
    /// must exist for Find.
    /// </summary>
    void MidShot()
    {
        var midShot = CloseUp(PortalType.Shore_MidShot, null, new PortalShoreMidShot { simpleShoreGunter = gunter })
            .In(beach)
            .Fake()
            .Hit(at: V(11, 1.5, 5), size: (12, 3, 8))
            .View(eye: V(6.6, GroundAt(6.6, -3.6) + 1.8, -3.6), at: V(13.2, 1.6, 6.2), fov: 54);

        var byBoat = CloseUp(PortalType.Shore_Boat, set.BoatHull)
            .In(midShot)
            .View(eye: BoatAt + V(1.2, 2.5, -4.2), at: BoatAt + V(.6, .7, 0), fov: 44);
        // The plaque's close-up is named by its PortalType because its portal is only built
        // further down; the hose names the stern the same way.
        Remark(SimpleType.Shore_Boat, set.BoatHull)
            .In(byBoat, PortalType.Shore_Plaque)
            .Hit(at: BoatAt + V(-1.4, .5, 0), size: (3.4, 1, 2));
        Item(CollectableType.Shore_FuelHose, set.Hose).In(byBoat, PortalType.Shore_BoatStern).Grow(.05);

        // Using the net takes the hook from Locked to Normal, and that state is what brings in the
        // hung net below.
        var hook = Simple(SimpleType.Shore_Hook, set.Hook, new SimpleShoreHook())
            .Starts(Locked)
            .UnlockedBy(CollectableType.Shore_Net, to: Normal)
            .Plays(Normal, Sfx.Cloth)
            .Grow(.06);
        var net = Simple(SimpleType.Shore_HungNet, set.HungNet).After(hook.Is(Normal)).Unposed();
        var lid = Simple(SimpleType.Shore_FuelLid, set.FuelLid)
            .Tap()
            .Grow(.05)
            .Pose(Activated, turn: (0, 0, -120), seconds: .4, sound: Sfx.LidOpen);
        var nozzle = Simple(SimpleType.Shore_FuelNozzle, set.Filler, new SimpleShoreFuelNozzle())
            .Starts(Locked)
            .UnlockedBy(CollectableType.Shore_JerryCanFilled, to: Activated)
            .Plays(Activated, Sfx.Pour);
        // Its initialiser takes the hook, lid and nozzle, so they are built first and can only be
        // placed in this close-up afterwards.
        var byStern = CloseUp(
                PortalType.Shore_BoatStern,
                null,
                new PortalShoreBoatStern
                {
                    simpleHook = hook,
                    simpleFuelLid = lid,
                    simpleFuelKnozzle = nozzle,
                }
            )
            .In(byBoat)
            .Hit(at: SternAt + V(-.2, -.1, 0), size: (.9, .5, 1.8))
            .View(eye: SternAt + V(1.9, 1.0, -1.4), at: SternAt + V(-.1, -.15, -.05), fov: 40);
        hook.In(byStern);
        net.In(byStern);
        lid.In(byStern);
        nozzle.In(byStern);
        // Stays locked until the nozzle is Activated by the filled can. The boat's bow points
        // toward -x, so Towards heads forward over it.
        Door(
                PortalType.Shore_BoatConsole,
                set.Console,
                to: SceneType.Island,
                new PortalShoreBoatConsole
                {
                    simpleNet = net,
                    simpleHook = hook,
                    audioBoatDrive = Sound(new Sfx("shore/Outboard"), .8),
                }
            )
            .In(byBoat)
            .Starts(Locked)
            .Becomes(Open, when: nozzle.Is(Activated))
            .Grow(.05)
            .Towards(BoatAt + V(-3, .8, 0), .4);
        // The hit area comes from the net holding the fish, a larger target at the same spot than
        // the fish's own node.
        var fish = Item(
                CollectableType.Shore_Fish,
                set.Fish,
                new CollectableShoreFish
                {
                    simpleLog = Find<SimpleShoreLog>(SimpleType.Shore_Log),
                    simpleNet = net,
                    simpleShoreGunter = gunter,
                    fishAnimated = set.FishNet,
                }
            )
            .In(byStern)
            .Starts(Hidden)
            .SetByCode(Normal, Locked, Collected)
            .NoLine("Locked is the fish in Gunter's beak, gone before it can be tapped")
            .Unposed()
            .Hit(set.FishNet)
            .Grow(.05);
        // The fish and Gunter refer to each other, so this half of the link has to wait until the
        // fish exists.
        gunter.collectableFish = fish;
        // The box is .2 thick and centred .1 down, which puts its top level with BoatAt.
        Simple(SimpleType.Shore_BoatOcean, null, new SimpleShoreBoatOcean { simpleMidShotOcean = sea })
            .In(byBoat, byStern)
            .Takes(CollectableType.Shore_Fish)
            .Hit(at: BoatAt + V(0, -.1, 2), size: (16, .2, 10));

        // Slid up, the plaque rises out of the box it was fitted with.
        var byPlaque = CloseUp(PortalType.Shore_Plaque, set.Plaque)
            .In(midShot)
            .Grow(.1)
            .AlsoHit(set.Plaque)
            .View(eye: PlaqueAt + V(.3, .27, -1.68), at: PlaqueAt + V(0, .14, -.5), fov: 34);
        var gem = Item(CollectableType.Shore_ScifiGem, set.PlaqueGem)
            .In(byPlaque)
            .Starts(Locked)
            .SetByCode(Normal)
            .Unseen(Locked)
            .NoLine("behind the plaque, which answers for it")
            .Grow(.03);
        // The plaque is .32 tall, so rising .25 lifts its lower edge from .16 below PlaqueAt to
        // .09 above, clear of the gem centred .05 below.
        Simple(SimpleType.Shore_Plaque, set.Plaque, new SimpleShorePlaque { collectableGem = gem })
            .In(byPlaque)
            .Starts(Locked)
            .SetByCode(Activated)
            .Pose(Activated, move: (0, .25, 0), seconds: .9, ease: TweenEaseType.SineInOut, sound: Sfx.StoneSlide);
        Words("Plaque", set.PlaqueWords);
        // The box ends .2 short of DoorAt, while the beach's own box starts .3 beyond it, so the
        // two don't compete for a tap.
        Remark(SimpleType.Shore_Passage, null).In(Main).Hit(at: DoorAt + V(0, 1.3, -2), size: (1.5, 2.6, 3.6));

        Cliff(midShot);
    }

    void Cliff(Portal midShot)
    {
        var byDoor = CloseUp(PortalType.Shore_CavernDoor, set.RockDoor)
            .In(midShot)
            .View(eye: RockDoorAt + V(-.1, 1.5, -4.4), at: RockDoorAt + V(.45, 1.3, 0), fov: 46);
        var byVines = CloseUp(PortalType.Shore_Vines, null)
            .In(midShot)
            .Hit(at: NicheAt + V(0, 1.6, -.3), size: (1.6, 3, .4))
            .View(eye: NicheAt + V(.25, 1.75, -3.1), at: NicheAt + V(0, 1.6, 0), fov: 44);
        // Uses the same hit box as the vines' close-up, so that the niche can also be tapped from
        // the door's view.
        CloseUp(PortalType.Shore_VineAreaHelper, null, new PortalShoreVineAreaHelper { portalVinesArea = byVines })
            .In(byDoor)
            .Hit(at: NicheAt + V(0, 1.6, -.3), size: (1.6, 3, .4))
            .View(eye: NicheAt + V(2.2, 1.5, -5.4), at: NicheAt + V(-.1, 1.45, 0), fov: 46);

        // The vines hang from 3 above the niche's foot, so a drop of 2.7 leaves their tops at .3.
        var vines = Simple(SimpleType.Shore_Vines, set.Vines)
            .In(byVines)
            .Starts(Locked)
            .UnlockedBy(CollectableType.GadgetRoom_Machete, to: Activated)
            .Pose(Activated, move: (0, -2.7, -.25), seconds: .9, ease: TweenEaseType.SineIn, sound: Sfx.Leaves);
        byVines.Forwards(vines);
        // The index pairs each id with its node: Key1 with WallKeys[0] on the left, Key2 with
        // WallKeys[1] on the right. ToArray matters because Select is lazy, and each further
        // enumeration would create the keys again.
        var keys = new[] { SimpleType.Shore_CavernWallKey1, SimpleType.Shore_CavernWallKey2 }
            .Select((id, i) => Simple(id, set.WallKeys[i]).In(byVines).Starts(Hidden).SetByCode(Normal).NoInput())
            .ToArray();
        var vineLock = Simple(
                SimpleType.Shore_VineLock,
                set.VineLock,
                new SimpleShoreVineLock
                {
                    AudioKeyPlaced1 = Sound(Sfx.KeyInsert, .7),
                    AudioKeyPlaced2 = Sound(Sfx.KeyInsert, .7, pitch: .9),
                    cavernKeys = keys,
                }
            )
            .In(byVines)
            .Starts(Locked)
            .Takes(CollectableType.Vault_CavernWallKey, CollectableType.Lighthouse_CavernWallKey)
            .Plays(Activated, Sfx.KeyTurn)
            .Plays(Activated, Sfx.StoneSlide, delay: .5);

        var byHex = CloseUp(PortalType.Shore_Hex, set.Board)
            .In(byVines)
            .Starts(Hidden)
            .Becomes(Open, when: vineLock.Is(Activated))
            .View(eye: BoardAt + V(.06, .06, -1.85), at: BoardAt, fov: 36);
        // This is the way into the Cavern scene; byDoor is only the close-up of the rock door.
        var cavern = Door(PortalType.Shore_Cavern, null, to: SceneType.Cavern)
            .In(byDoor)
            .Starts(Hidden)
            .Hit(at: RockDoorAt + V(0, 1.15, -.05), size: (1.4, 2.2, .3))
            .Towards(RockDoorAt + V(0, 1.2, 2), .5);
        // The style must match the one ShoreSet.TileAt lays the tiles out with, and the buttons
        // must keep the order of set.Tiles, where the index is the tile's number. The board waits
        // .12 back in the rock and slides out once the lock is Activated.
        var hex = Puzzle(
                PuzzleType.Shore_Hex,
                set.Board,
                new PuzzleShoreHex
                {
                    initPuzzleStyle = PuzzleShoreHex.PuzzleStyle.Individual,
                    buttons = Parts(set.Tiles),
                    audioTileRotate = Sound(new Sfx("shore/TileTurn"), .7),
                    audioCompleteClick = Sound(Sfx.Solved, .7),
                    portalCavernDoor = byDoor,
                }
            )
            .In(byHex)
            .Starts(Hidden)
            .Becomes(Normal, when: vineLock.Is(Activated))
            .Unseen(Hidden)
            .Pose(Hidden, move: (0, 0, .12), seconds: 0)
            .Pose(Normal, seconds: 1.2, delay: .6, ease: TweenEaseType.SineOut);
        byHex.Forwards(hex);
        // The condition is the puzzle itself, not its Normal state, which only means that the
        // board has come out.
        cavern.Becomes(Open, when: hex);
        // The slab is 1.5 wide, so moving 1.6 aside clears the doorway, and .2 back takes it
        // behind the jambs.
        Simple(SimpleType.Shore_RockDoor, set.RockDoor)
            .In(byDoor, midShot)
            .Starts(Locked)
            .Becomes(Activated, when: hex)
            .Pose(
                Activated,
                move: (1.6, 0, .2),
                seconds: 2.4,
                delay: 1.2,
                ease: TweenEaseType.SineInOut,
                sound: Sfx.StoneSlide
            );
        Simple(SimpleType.Shore_CavernDoorOcean, null, new SimpleShoreCavernDoorOcean { simpleMidShotOcean = sea })
            .In(byDoor)
            .Takes(CollectableType.Shore_Fish)
            .Hit(at: RockDoorAt + V(0, -.1, -6), size: (10, .2, 6));
        Simple(SimpleType.Shore_Waterfall, set.Falls, new SimpleShoreWaterfall { simpleMidShotOcean = sea })
            .In(midShot, byDoor)
            .Takes(CollectableType.Shore_Fish);
        // Spans 3.4 to 5.8 above CliffFace, over the doorway, whose opening ends at 2.3.
        Remark(SimpleType.Shore_CliffFace, null).In(midShot).Hit(at: CliffFace + V(0, 4.6, .5), size: (7, 2.4, 1));
        _ = vines;
    }
}
