/*
 * Wires the lab's props to views, states and rules, so that a change in one prop sets off the
 * next. The latch opens the cabinet view, the right door frees the bullets, and the tipped shelf
 * sends the keys down to the beaker; the burner waits for a lighter and the rack for the reagent.
 * Several behaviours point at one another, so some are made with null links that are filled in
 * further down, and the order of statements matters. Boxes and cameras are offsets from the
 * anchors in GadgetRoomSet, which also place the models.
 */
using static Zenmark.World.GadgetRoomSet;

namespace Zenmark.World;

// The lab bench: the wall cabinet and its tipping shelf, the beaker of acid, the burner and its gas, and the rack.
public sealed partial class GadgetRoomLayout
{
    /// <summary>
    /// Sets up the burner and the rack as well as the cabinet. The lab view must exist already,
    /// since the three close-ups hang from it, and the set must be built, since its nodes are read
    /// here at once.
    /// </summary>
    void Cabinet(GadgetRoomSet set, Portal lab)
    {
        var byCabinet = CloseUp(PortalType.GadgetRoom_Cabinet, null)
            .In(lab)
            .Starts(Hidden)
            .Hit(at: CabinetAt + V(.15, -.3, 0), size: (.35, 1.4, 1.15))
            // Opened, its doors swing out into the lab.
            .AlsoHit(set.DoorLeft, set.DoorRight)
            .View(eye: CabinetAt + V(1.6, -.2, -.15), at: CabinetAt + V(.1, -.3, 0), fov: 46);
        // The box spans the cabinet's whole front, not just the small brass latch: the cabinet is
        // .34 deep and 1.1 wide, and the box is centred .38 out and 1.12 across.
        var latch = Simple(
                SimpleType.GadgetRoom_CabinetDoorLatch,
                set.CabinetLatch,
                new SimpleGadgetRoomCabinetDoorLatch { portalCabinent = byCabinet }
            )
            .In(lab)
            .Tap()
            .Hit(at: CabinetAt + V(.38, 0, 0), size: (.05, .8, 1.12))
            .Pose(Activated, turn: (0, 0, 80), seconds: .25, sound: Sfx.Latch);
        // Added after the latch is made, because the latch itself needs byCabinet. Until this rule
        // fires the cabinet view stays Hidden.
        byCabinet.Becomes(Open, when: latch);

        // The doors hold each other, so the right one is made first with an empty link, which is
        // filled once the left exists.
        var right = new SimpleGadgetRoomCabinetDoorRight { simpleGadgetRoomCabinetDoorLeft = null! };
        var left = Simple(
                SimpleType.GadgetRoom_CabinetDoorLeft,
                set.DoorLeft,
                new SimpleGadgetRoomCabinetDoorLeft
                {
                    simpleGadgetRoomCabinetDoorRight = right,
                    audioWoodCreak = Sound(Sfx.Creak, .7, pitch: 1.3),
                }
            )
            .In(byCabinet)
            .Tap()
            .Pose(Activated, turn: (0, 110, 0), seconds: .8, ease: TweenEaseType.SineOut);
        right.simpleGadgetRoomCabinetDoorLeft = left;
        // Turns by -110 where the left door turns by 110, because the two are hinged at opposite
        // outer edges and must both swing outwards.
        Simple(SimpleType.GadgetRoom_CabinetDoorRight, set.DoorRight, right)
            .In(byCabinet)
            .Tap()
            .Pose(Activated, turn: (0, -110, 0), seconds: .8, ease: TweenEaseType.SineOut, sound: Sfx.DoorOpen);
        Item(CollectableType.GadgetRoom_Bullets, set.Bullets)
            .In(byCabinet)
            .Starts(Locked)
            .Becomes(Normal, when: right)
            .Grow(.03);

        // The keys lying on the shelf are part of its hit area, so a tap on them tips the shelf
        // too.
        var shelf = Simple(SimpleType.GadgetRoom_TippingShelf, set.TippingShelf, new SimpleGadgetRoomCabinetShelfLeft())
            .In(byCabinet)
            .Tap()
            .Hit(set.TippingShelf, set.KeysFalling)
            .Grow(.02)
            .Pose(
                Activated,
                turn: (35, 0, 0),
                seconds: .35,
                delay: .1,
                ease: TweenEaseType.BounceOut,
                sound: Sfx.WoodKnock
            );

        // Made long before it is placed in a view, because the falling keys and the keys in the
        // beaker both take it. Its null links are filled below, the hose last of all; a link left
        // out would compile and stay null.
        var burner = new SimpleGadgetRoomBunsenBurner
        {
            candleFlame = set.Flame,
            bubbles = set.BurnerBubbles,
            burst = set.Steam,
            simpleGasHose = null!,
            collectableGadgetRoomLairKeys = null!,
            lairKeys = null!,
            portalCabinet = byCabinet,
            beaker = null!,
            revealTriumphant = Sound(Sfx.Solved),
            keypadBang = Sound(Sfx.Steam, .9, pitch: .7),
            bubblesLoop = Sound(Sfx.Bubbling, .5, loop: true),
        };
        var beaker = new SimpleGadgetRoomBeaker
        {
            liquid = set.Liquid,
            acidBubbles = set.AcidBubbles,
            simpleLairKeys = null!,
            audioFizz = Sound(Sfx.Bubbling, .35, loop: true, pitch: 1.6),
        };
        // The ring of keys is two models: this one leaves the shelf along KeyPath, and another
        // lies in the beaker. This one takes no taps and starts when the shelf tips.
        var falling = Simple(
                SimpleType.GadgetRoom_LairKeys,
                set.KeysFalling,
                new SimpleGadgetRoomLairKeys
                {
                    nodes = set.KeyPath,
                    simpleBunsenBurner = burner,
                    simpleGadgetRoomBeaker = beaker,
                    plonk = Sound(Sfx.Splash, .7, pitch: 1.4),
                }
            )
            .In(byCabinet)
            .NoInput()
            .NoLine("the shelf answers for the keys that lie on it")
            .Becomes(Activated, when: shelf)
            .Unposed();
        beaker.simpleLairKeys = falling;
        // The burner view is named by its type, as its portal is made only further down.
        Simple(SimpleType.GadgetRoom_Beaker, set.Beaker, beaker)
            .In(byCabinet, PortalType.GadgetRoom_Burner, lab)
            .Unposed();
        // Appears as Locked once the falling ring is Hidden, so the two models change places. No
        // rule here makes it Normal; that state is left to code.
        var keys = Item(
                CollectableType.GadgetRoom_LairKeys,
                set.KeysInBeaker,
                new CollectableGadgetRoomLairKeys { simpleBunsenBurner = burner }
            )
            .In(byCabinet)
            .Starts(Hidden)
            .Becomes(Locked, when: falling.Is(Hidden))
            .SetByCode(Normal)
            .Grow(.06);
        // The cast depends on the behaviour class handed to Item above, so change the two
        // together.
        burner.collectableGadgetRoomLairKeys = (CollectableGadgetRoomLairKeys)keys;
        burner.lairKeys = keys;
        burner.beaker = beaker;

        // The burner under the beaker, the gas tap behind it, and the hose between them.
        var byBurner = CloseUp(PortalType.GadgetRoom_Burner, null)
            .In(lab)
            .Beside(byCabinet)
            .Hit((BurnerAt + V(0, .09, -.05), (.32, .18, .35)), (SocketAt + V(.05, 0, 0), (.12, .2, .2)))
            // Once fitted, the hose runs between the two, in sight from the lab and the cabinet.
            .AlsoHit(set.Hose)
            .View(eye: BurnerAt + V(.85, .38, -.75), at: BurnerAt + V(-.12, .14, -.15), fov: 40);
        // The hose itself lies in the hilltop's hut.
        var hose = Simple(SimpleType.GadgetRoom_Hose, set.Hose)
            .In(byBurner)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Aerial_GasHose, to: Normal)
            .Unseen(Locked)
            .Plays(Normal, Sfx.KeyInsert);
        burner.simpleGasHose = hose;
        // The socket is handed the hose, so the hose has to be made first. It keeps its own hit
        // area in the same view.
        Simple(
                SimpleType.GadgetRoom_HoseWallSocket,
                set.Socket,
                new SimpleGadgetRoomHoseWallSocket { simpleHoseModelling = hose }
            )
            .In(byBurner)
            .Grow(.04);
        // The lighter takes it straight from Locked to Activated, with no Normal state between.
        Simple(SimpleType.GadgetRoom_BunsenBurner, set.Burner, burner)
            .In(byBurner)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Lair_Lighter, to: Activated)
            .Grow(.05)
            .Plays(Activated, Sfx.Fire, volume: .5)
            .Unposed();

        // The rack, where the reagent becomes jet fuel.
        var byRack = CloseUp(PortalType.GadgetRoom_Rack, set.Rack)
            .In(lab)
            .Grow(.1)
            .View(eye: RackAt + V(1, .55, -.35), at: RackAt + V(0, .14, .15), fov: 40);
        // Runs from Locked, through Normal when the reagent is poured in, to Completed, which
        // brings out the jet fuel below.
        var mix = Puzzle(PuzzleType.GadgetRoom_FuelMix, set.FuelMix, new PuzzleGadgetRoomBeakers())
            .In(byRack)
            .Starts(Locked)
            .UnlockedBy(CollectableType.MechanicalBox_Reagent, to: Normal)
            .Grow(.03)
            .Plays(Normal, Sfx.Pour)
            .Plays(Completed, Sfx.Gurgle);
        byRack.Forwards(mix);
        // Never shown by a rule here: it starts Hidden, takes no taps, and code moves it to
        // Collected. Its model is built on the spot under Root instead of coming from the set.
        Item(CollectableType.GadgetRoom_BucketFull, Builder.Model("BucketFull", Root, b => BucketModel(b, full: true)))
            .NoInput()
            .Starts(Hidden)
            .SetByCode(Collected);
        Item(CollectableType.GadgetRoom_JetFuel, set.JetFuel)
            .In(lab, byRack)
            .Starts(Hidden)
            .Becomes(Normal, when: mix)
            .Grow(.03);
    }
}
