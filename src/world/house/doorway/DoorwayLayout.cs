/*
 * Wires the doorway's models into a chain of states. Tapping the pot topples it and frees a small
 * key, which turns the keyhole, opens the cover and wakes the keypad. The hammer breaks the lamp,
 * which drops the couch key and lets a new bulb be fitted, and the fitted bulb completes the
 * keypad's puzzle. Build calls PotPlant, FrontDoor and Lamp in turn; FrontDoor returns the puzzle,
 * through which Lamp and the scene's runner reach the doors and the door light.
 */
namespace Zenmark.World;

/// <summary>The front door: a key in the pot plant, a keypad behind a cover, and a lamp with something in it.</summary>
public sealed partial class DoorwayLayout : Layout
{
    /// <summary>
    /// How long the pot takes to fall. The shards, the spill and the key all wait for it, so
    /// changing it moves the whole sequence together.
    /// </summary>
    const double FallSeconds = .75;

    /// <summary>
    /// Filled by the first statement of Build. The other methods read it, so none of them can run
    /// earlier.
    /// </summary>
    DoorwaySet set = null!;

    protected override void Build()
    {
        set = Use(new DoorwaySet());
        View(DoorwaySet.Front);
        BackTo(SceneType.Exterior);
        Ambience(Sfx.Crickets, .5);
        set.Water.Sound(Sfx.Trickle, .35f, autoPlay: true);

        Remark(SimpleType.Doorway_Steps, set.Steps);
        Remark(SimpleType.Doorway_FernLeft, set.Fern).Hit(at: (-2.1, -.2, -2.2), size: (1, .6, .6));
        // The lily basin is water as plainly as the sheet that fills it, so either takes the glass.
        Remark(SimpleType.Doorway_WaterFeature, set.Water, new SimpleDoorwayWaterFeature())
            .Hit(set.Water, set.Basin)
            .Grow(.08)
            .Takes(ContainerFillRule.Containers);

        PotPlant();
        // Lamp needs the doors and the door light that this puzzle carries, so the door has to be
        // wired first.
        var keypad = FrontDoor();
        Lamp(keypad);
        RunBy(new SceneDoorway { foyerPortal = keypad.foyerPortal });
    }

    /// <summary>
    /// Everything here but the close-up hangs on the pot's Activated state. The shards, spill and
    /// key stay hidden until then and start to move as the pot lands.
    /// </summary>
    void PotPlant()
    {
        var byPot = CloseUp(PortalType.Doorway_PotPlant, set.Pot)
            .Hit(at: (-1.95, .8, -.7), size: (1.3, 1.6, .7))
            // Toppled, the plant reaches out of that box along the porch.
            .AlsoHit(set.Pot)
            .In(Main)
            .Beside(PortalType.Doorway_FrontDoor)
            // Aimed low: the alert that teaches going back stays up, and must not cover the key.
            .View(eye: (-1.5, 1.8, -4.1), at: (-1.8, .54, -.7), fov: 39);
        // The pose given here is read back below to place the shards, so it has to be set before
        // that.
        var pot = Simple(
                SimpleType.Doorway_PotPlant,
                set.Pot,
                new SimpleDoorwayPotPlant { revealGentle1 = Sound(Sfx.Reveal, .6) }
            )
            .In(byPot)
            .Tap()
            .Pose(Activated, turn: (0, 0, Porch.FallenDegrees), seconds: FallSeconds, ease: TweenEaseType.CubicIn)
            .Plays(Activated, new("doorway/Topple"));

        // The shards ride on the pot until it lands, so where each comes to rest is measured in the fallen pot's frame.
        (SimpleType Identity, Vector3 Place, double Yaw)[] shards =
        [
            (SimpleType.Doorway_SharSmall1, V(-1.5, .03, -1.2), 130),
            (SimpleType.Doorway_SharSmall2, V(-1.68, .03, -1.02), 110),
            (SimpleType.Doorway_SharSmall3, V(-2.5, .03, -1.22), 85),
            (SimpleType.Doorway_SharSmall4, V(-2.68, .03, -1), 40),
        ];
        // Puts the pot in its fallen pose for a moment, so that ToLocal turns each resting place
        // into an offset from the shard as it will lie then. Places are in metres and nodes in
        // world units, hence the multiplying and dividing by UnitsPerMetre.
        set.Pot.LocalEuler = pot.GetStateLocalRotation(Game.Simple.State.Activated);
        // Zip stops at the shorter list, so a row added here without a matching shard in the set
        // is dropped without an error. Each shard slides from .75 to 1.15 seconds after the tap.
        foreach (var ((identity, rest, yaw), shard) in shards.Zip(set.Shards))
            Simple(identity, shard)
                .In(byPot)
                .After(pot)
                .Shown(Hidden)
                .ReadyAfter(Normal, FallSeconds)
                .Pose(
                    Normal,
                    move: shard.ToLocal(rest * UnitsPerMetre) / UnitsPerMetre,
                    turn: (0, -yaw, 0),
                    seconds: .4,
                    delay: FallSeconds,
                    ease: TweenEaseType.QuadOut
                );
        // Stands the pot up again; otherwise it would be left lying down before anyone had tapped
        // it.
        set.Pot.LocalEuler = Vector3.Zero;

        // The fifth shard's identity is used for the spill, which grows from nothing where it lies
        // instead of sliding out.
        Simple(SimpleType.Doorway_SharSmall5, set.Spill)
            .NoInput()
            .After(pot)
            .Pose(Hidden, scale: (0, 0, 0), seconds: 0)
            .Pose(Normal, seconds: .3, delay: FallSeconds, ease: TweenEaseType.QuadOut);
        // Can be taken from .75 + .5 = 1.25 seconds, just as its bounce ends. The tink at .95
        // falls close to the first landing, since a standard bounce curve first touches down about
        // 36% of the way through.
        Item(CollectableType.Doorway_KeypadKey, set.KeypadKey)
            .In(byPot)
            .After(pot)
            .Grow(.06)
            .ReadyAfter(Normal, FallSeconds + .5)
            .Pose(Hidden, move: (-.2, .25, 0), scale: (0, 0, 0), seconds: 0)
            .Pose(Normal, seconds: .5, delay: FallSeconds, ease: TweenEaseType.BounceOut)
            .Plays(Normal, Sfx.MetalTink, FallSeconds + .2);
    }

    /// <summary>
    /// Builds from the outside in: door leaves, door light, portal, keyhole, cover and at last the
    /// puzzle, because each is handed to a later one or awaited by it. The puzzle keeps the portal
    /// and the light in its fields, and Lamp reads them from there.
    /// </summary>
    PuzzleDoorwayKeypad FrontDoor()
    {
        var pad = set.Keypad;
        var byDoor = CloseUp(PortalType.Doorway_FrontDoor, set.DoorLeft)
            .Hit(at: (0, 1.35, 0), size: (Porch.DoorWidth, 2.6, .1))
            .View(eye: (.6, 1.45, -4.6), at: (.35, 1.55, 0), fov: 43);
        Remark(SimpleType.Doorway_DoorMat, set.Mat).In(Main, byDoor).Grow(.03);
        // The slam waits .45 seconds, the time that Leaf gives a leaf to swing shut, so the two
        // must change together. Only this leaf has the sounds, or they would play twice.
        var left = Leaf(Simple(SimpleType.Doorway_DoorLeft, set.DoorLeft, new SimpleDoorwayDoorLeft()), -80)
            .Plays(Activated, Sfx.DoorOpen)
            .Plays(Normal, Sfx.Slam, .45);
        var right = Leaf(Simple(SimpleType.Doorway_DoorRight, set.DoorRight), 80);
        var light = Simple(
                SimpleType.Doorway_DoorLight,
                set.DoorLight,
                new SimpleDoorwayDoorLight { doorLightRenderer = ModelOf(set.DoorLight), doorLightGreen = GreenLamp }
            )
            .NoInput()
            .Plays(Activated, Sfx.Bolt);
        // Starts locked and holds both leaves. Lamp later takes the leaves from this portal's
        // fields, so they must be set here.
        var doors = Door(
                PortalType.Doorway_Foyer,
                null,
                SceneType.Foyer,
                new PortalDoorwayFoyer
                {
                    audioDoorsLocked = Sound(Sfx.Locked),
                    doorLeft = left,
                    doorRight = right,
                }
            )
            .In(Main, byDoor)
            .Starts(Locked)
            .Hit(at: (0, 1.35, -.1), size: (Porch.DoorWidth + .04, 2.64, .1));

        var byKeypad = CloseUp(PortalType.Doorway_DoorwayKeypad, pad.Panel)
            .Grow(.1)
            .In(Main)
            .Beside(PortalType.Doorway_FrontDoor)
            // Framed a little low, so that the keyhole stands clear of the hint for going back, shown at the foot of the
            // first close-up of a new game.
            .View(eye: DoorwaySet.KeypadAt + V(.14, 0, -1.15), at: DoorwaySet.KeypadAt + V(-.02, -.03, 0));
        // One use of the key sets off three moves in turn: the key slides in until .35 seconds,
        // the lock turns from .45 to .9, and the cover swings from .9 to 1.7. The delays are
        // separate numbers, so lengthening one step means shifting those after it. The glass
        // counts as part of the target, so the key works on either.
        var keyhole = Simple(SimpleType.Doorway_KeypadLock, pad.Lock)
            .In(byKeypad)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Doorway_KeypadKey, to: Activated)
            .Hit(pad.Lock, pad.Cover)
            .Grow(.015)
            .Pose(Activated, turn: (0, 0, -90), seconds: .45, delay: .45, sound: Sfx.KeyTurn);
        byKeypad.Forwards(keyhole);
        // As a child of the lock, the key is carried round by the lock's quarter turn and needs
        // only its own slide inwards.
        pad.Key.SetParent(pad.Lock);
        Simple(SimpleType.Doorway_KeypadKey, pad.Key)
            .NoInput()
            .Starts(Hidden)
            .Becomes(Activated, when: keyhole)
            .Pose(Hidden, move: (0, 0, -.12), seconds: 0)
            .Pose(Activated, move: (0, 0, .02), seconds: .35, sound: Sfx.KeyInsert);
        // Takes no taps and follows the keyhole alone. Its opening in turn brings the puzzle out
        // of Locked.
        var cover = Simple(SimpleType.Doorway_KeypadCover, pad.Cover)
            .NoInput()
            .Starts(Locked)
            .Becomes(Activated, when: keyhole)
            .Pose(Activated, turn: (0, 125, 0), seconds: .8, delay: .9, sound: Sfx.LidOpen);

        // The buttons stay locked until the cover is open. The new bulb is named by its identity,
        // not by an object, because Lamp does not build it until this method has returned.
        return Puzzle(
                PuzzleType.Doorway_DoorwayKeypad,
                pad.Pad,
                new PuzzleDoorwayKeypad
                {
                    buttons = Parts(pad.Buttons, .008),
                    defaultMaterial = DoorKeypad.Ivory.Material,
                    correctMaterial = Hex(0x58e098).Glowing(.9).Material,
                    incorrectMaterial = Hex(0xff4030).Glowing(1.1).Material,
                    doorCloseup = byDoor,
                    foyerPortal = doors,
                    doorLight = light,
                    audioButtonPress = Sound(Sfx.KeyBeep),
                    audioCorrect = Sound(Sfx.Correct),
                    audioIncorrect = Sound(Sfx.Wrong),
                    keypadBang = Sound(Sfx.Zap),
                    audioElectricity = Sound(Sfx.ElectricArcs),
                    keypadExplode = pad.Bang,
                    keypadSparks = pad.Sparks,
                }
            )
            .In(byKeypad)
            .Starts(Locked)
            .Becomes(Normal, when: cover)
            .Becomes(Completed, when: SimpleType.Doorway_ReplacedLight);

        // Shared by both leaves, with the sign of the yaw choosing the side. The Normal pose gives
        // no turn, so it brings the leaf back to where it was built. Being generic, it returns the
        // leaf's own type, not a bare Simple.
        static T Leaf<T>(T leaf, double yaw)
            where T : Simple =>
            leaf.NoInput()
                .Pose(Activated, turn: (0, yaw, 0), seconds: 1.3)
                .Pose(Normal, seconds: .45, ease: TweenEaseType.QuadIn);
    }

    /// <summary>
    /// Two lights share one fitting: the old globe, smashed with the hammer, and the new bulb,
    /// which cannot be fitted until then. Both drive the same beam, lamplight and moths.
    /// </summary>
    void Lamp(PuzzleDoorwayKeypad keypad)
    {
        // Given to both lights, so that the beam is as strong with the new bulb as with the old.
        const float BeamAlpha = .1f;
        // The portal and the new bulb need each other, so the field starts as null and is filled
        // below, once the bulb has been built inside this close-up.
        var byLamp = CloseUp(
                PortalType.Doorway_Light,
                set.Globe,
                new PortalExteriorLight { inventoryForwardingReplacedLight = null! }
            )
            .Grow(.1)
            .In(Main)
            .Beside(PortalType.Doorway_FrontDoor)
            .View(eye: DoorwaySet.LampAt + V(-.75, -.4, -1.35), at: DoorwaySet.LampAt + V(0, .07, 0));
        // Takes the doors and the door light from the keypad's portal and puzzle, so those fields
        // must be set by now. The globe disappears once Activated, and that same state brings the
        // new bulb from Hidden to Locked and releases the couch key.
        var lamp = Simple(
                SimpleType.Doorway_FlickerLight,
                set.Globe,
                new SimpleFlickerLight
                {
                    lightOnMaterial = Porch.LitGlobe.Material,
                    lightOffMaterial = Porch.DarkGlobe.Material,
                    lightBeamRenderer = ModelOf(set.Beam),
                    lightBeamOnAlpha = BeamAlpha,
                    lamplight = set.LampLight,
                    insects = set.Moths,
                    sparksHint = set.Fizz,
                    sparksBurst = set.Burst,
                    audioBulbFlickering = Sound(Sfx.ElectricHum, .18),
                    portalFoyer = keypad.foyerPortal,
                    puzzleKeypad = keypad,
                    simpleDoorLeft = keypad.foyerPortal.doorLeft,
                    simpleDoorRight = keypad.foyerPortal.doorRight,
                    simpleDoorLight = keypad.doorLight,
                }
            )
            .In(byLamp)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Garage_Hammer, to: Activated)
            .Unseen(Activated)
            .Plays(Activated, Sfx.GlassBreak);

        // Hidden at first: a bulb fitted before the lamp is smashed could not undo the lock-out that follows.
        byLamp.Forwards(lamp).inventoryForwardingReplacedLight = Simple(
                SimpleType.Doorway_ReplacedLight,
                set.Bulb,
                new SimpleReplacedLight
                {
                    lightOnMaterial = Porch.LitBulb.Material,
                    lightOffMaterial = Porch.DarkGlobe.Material,
                    lightBeamRenderer = ModelOf(set.Beam),
                    lightBeamOnAlpha = BeamAlpha,
                    lamplight = set.LampLight,
                    insects = set.Moths,
                }
            )
            .In(byLamp)
            .Starts(Hidden)
            .Becomes(Locked, when: lamp)
            .UnlockedBy(CollectableType.Garage_Bulb, to: Activated)
            .Unseen(Locked)
            .Hit(at: DoorwaySet.LampAt + V(0, .06, 0), size: (.34, .42, .34))
            .Plays(Activated, Sfx.PowerUp);

        // Hidden, the key is posed at the lamp, so when the globe breaks it seems to drop out of
        // it. ToLocal turns the lamp's place into an offset from where the key will lie. The fall
        // starts at .5 seconds and lasts 1.1, and a standard bounce first lands about .4 into
        // that, which is why the clink comes at .9.
        Item(
                CollectableType.Doorway_CouchKey,
                set.CouchKey,
                new CollectableDoorwayCouchKey
                {
                    couchKeyRenderer = ModelOf(set.CouchKey),
                    couchKeyLight = set.KeyLight,
                    couchKeyDullColour = Hex(0x501418),
                }
            )
            .In(Main, PortalType.Doorway_FrontDoor)
            .After(lamp)
            .Grow(.12)
            .Pose(Hidden, move: set.CouchKey.ToLocal(DoorwaySet.LampAt * UnitsPerMetre) / UnitsPerMetre, seconds: 0)
            .Pose(Normal, seconds: 1.1, delay: .5, ease: TweenEaseType.BounceOut)
            .Plays(Normal, Sfx.MetalDrop, .9);
    }
}
