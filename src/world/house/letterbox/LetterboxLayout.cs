/*
 * Wires up the garden corner: what can be looked at, tapped, unlocked and taken, and in which
 * order. Build loads the set and then runs four methods, one for each group of props, which all
 * read that set. Each method makes close-ups first and hangs things in them, then links them by
 * conditions, so that one thing's change of state opens the next. Timings are tuned between linked
 * things, and a change to one delay can upset another.
 */
namespace Zenmark.World;

/// <summary>The letterbox, the meter box and the water main; later, whatever is ordered by telephone.</summary>
public sealed class LetterboxLayout : Layout
{
    /// <summary>
    /// Null until Build assigns it, so nothing may read it earlier.
    /// </summary>
    LetterboxSet set = null!;

    protected override void Build()
    {
        set = Use(new LetterboxSet());
        View(LetterboxSet.Corner);
        BackTo(SceneType.Exterior);
        Ambience(Sfx.Crickets, .6);
        RunBy(new SceneLetterbox());
        Remark(SimpleType.Letterbox_Sky).Hit(at: (2.5, 4, 6), size: (9, 5, .2));
        Remark(SimpleType.Letterbox_LaunchPad).Hit(at: (0, .015, 0), size: (1.4, .05, 1.4));
        // One remark serves three stones. They lie .65 apart and their boxes are .6 deep, which
        // leaves gaps of .05.
        Remark(SimpleType.Letterbox_SteppingStones)
            .Hit(
                ((.2, .015, -1.15), (.86, .05, .6)),
                ((.45, .015, -1.8), (.86, .05, .6)),
                ((.5, .015, -2.45), (.86, .05, .6))
            );

        Letterbox();
        Meter();
        WaterMain();
        Deliveries();
    }

    /// <summary>
    /// The chain runs from the solved lock puzzle to the door, and from the door to the key and the
    /// wedge behind it.
    /// </summary>
    void Letterbox()
    {
        var box = set.Letterbox;
        // The middle of the lock's wheels, used for both the eye and the target of the closer view
        // so that they move together with the lock.
        Vector3 wheels = V(0, RocketLetterbox.LockY, RocketLetterbox.LockZ);
        var byBox = CloseUp(PortalType.Letterbox_Letterbox, box.Rocket)
            .Hit(at: (0, 1.05, -.05), size: (.75, 2.05, .75))
            .AlsoHit(box.Door)
            .View(eye: (-.25, 1.55, -2.35), at: (.3, 1.15, 0), fov: 40);
        var byLock = CloseUp(PortalType.Letterbox_LetterboxCloser, box.Lock)
            .In(byBox)
            .Grow(.02)
            .View(eye: wheels + V(.05, .03, -.62), at: wheels + V(.008, .008, 0), fov: 26)
            .Glides(1.2);
        // Wheels and arrows are passed on in the set's own order. The two clicks are the same
        // sound, the second pitched up by 1.12.
        var puzzle = Puzzle(
                PuzzleType.Letterbox_Letterbox,
                box.Lock,
                new PuzzleLetterbox
                {
                    wheels = [.. box.Wheels.Select(wheel => Part(wheel, size: (.055, .075, .075)))],
                    arrows = [.. box.Arrows.Select(arrow => Part(arrow, size: (.05, .03, .04)))],
                    audioClick1 = Sound(Sfx.Notch),
                    audioClick2 = Sound(Sfx.Notch, pitch: 1.12),
                    audioPuzzleComplete = Sound(Sfx.Latch),
                }
            )
            .In(byLock);
        // The door waits 1.5 seconds and swings for .9, ending at 2.4. The items behind it have a
        // delay of 2, so check those if this timing changes.
        var door = Simple(SimpleType.Letterbox_LetterboxDoor, box.Door)
            .In(byBox)
            .Starts(Locked)
            .Becomes(Activated, when: puzzle)
            .Pose(Activated, turn: (0, 135, 0), seconds: .9, delay: 1.5, sound: Sfx.Creak);
        Item(CollectableType.Letterbox_ToolboxKey, set.Key).In(byBox).After(door).Grow(.012).ReadyAfter(Normal, 2);
        Item(CollectableType.Letterbox_Wedge11, set.Wedge).In(byBox).After(door).ReadyAfter(Normal, 2);
    }

    /// <summary>
    /// The garage's key opens the box, which gives access to the fuse door, and that in turn to the
    /// spare fuse. The fuse then unlocks the socket.
    /// </summary>
    void Meter()
    {
        var meter = set.Meter;
        var byMeter = CloseUp(PortalType.Letterbox_Meterbox, meter.Case)
            .Grow(.05)
            .AlsoHit(meter.Door)
            .View(eye: LetterboxSet.MeterAt + V(.3, .05, -1.95), at: LetterboxSet.MeterAt + V(0, .03, -.1));
        var door = Simple(SimpleType.Letterbox_MeterboxDoor, meter.Door)
            .In(byMeter)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Garage_MeterboxKey, to: Activated)
            .Pose(Activated, turn: (0, 125, 0), seconds: 1, delay: .9, sound: Sfx.Creak);
        // Forwarding in this class goes from a close-up to the one thing in it that a collectable
        // unlocks: here the door, later the card slot and the valve.
        byMeter.Forwards(door);
        // A prop that shows the used key in the lock. It has turned by .3 + .4 = .7 seconds,
        // before the door starts to move at .9; a shorter door delay would swing it with the key
        // still turning.
        Simple(SimpleType.Letterbox_MeterboxKey, meter.Key)
            .NoInput()
            .Starts(Hidden)
            .Becomes(Activated, when: door)
            .Pose(Activated, turn: (0, 0, -90), seconds: .4, delay: .3, sound: Sfx.KeyTurn);
        // The zero-second pose tilts the tag while it is hidden, so that it appears at 40 degrees
        // and then swings elastically back to rest.
        Simple(SimpleType.Letterbox_MeterboxKeyTag, meter.Tag)
            .NoInput()
            .Starts(Hidden)
            .Becomes(Activated, when: door)
            .Pose(Hidden, turn: (0, 0, 40), seconds: 0)
            .Pose(Activated, seconds: 1.6, ease: TweenEaseType.ElasticOut);
        Remark(SimpleType.Letterbox_FishFuse, meter.FishFuse).In(byMeter);
        var fuseDoor = Simple(SimpleType.Letterbox_FuseDoor, meter.FuseDoor)
            .In(byMeter)
            .After(door)
            .Shown(Hidden)
            .Tap()
            .Pose(Activated, turn: (0, -100, 0), sound: Sfx.LidOpen);

        // Socket and fuse refer to each other, so one has to be made first. The socket's
        // fuseCollectable stays null until the assignment below, and nothing may use it before
        // then.
        var socket = Simple(
                SimpleType.Letterbox_FuseSocket,
                meter.Socket,
                new SimpleLetterboxFuseSocket
                {
                    fuseCollectable = null!,
                    fuseSwitchRenderer = ModelOf(meter.Socket),
                    fuseSwitchOffColour = Hex(0x14241e),
                }
            )
            .In(byMeter)
            .UnlockedBy(CollectableType.Letterbox_Fuse, to: Normal)
            .Plays(Locked, Sfx.PowerDown, volume: .5)
            .Plays(Normal, Sfx.Switch);
        socket.fuseCollectable = Item(
                CollectableType.Letterbox_Fuse,
                meter.SpareFuse,
                new CollectableLetterboxFuse { fuseSocket = socket }
            )
            .In(byMeter)
            .After(fuseDoor)
            .Shown(Hidden)
            .Grow(.025);
    }

    /// <summary>
    /// The pool's card unlocks the slot, which sets off the card prop, the lamp and the hatch. The
    /// hatch opens the way to the wheel, where the bathroom's handle unlocks the valve.
    /// </summary>
    void WaterMain()
    {
        var pit = set.Valve;
        var at = LetterboxSet.PitAt;
        var byPit = CloseUp(PortalType.Letterbox_Valve, pit.Pit, new PortalLetterboxValve())
            .In(Main, PortalType.Letterbox_Letterbox)
            .Hit(pit.Pit, pit.Reader, pit.Post)
            .View(eye: at + V(-.4, 2, -1.5), at: at + V(-.1, .42, 0), fov: 36);
        var slot = Simple(SimpleType.Letterbox_KeycardSlot, pit.Reader)
            .In(byPit)
            .Hit(pit.Reader, pit.Post)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Pool_Keycard, to: Activated);
        byPit.Forwards(slot);
        // The prop is put at -.1 while hidden, so that on appearing it slides .135 into the
        // reader.
        Simple(SimpleType.Letterbox_Keycard, pit.Card)
            .NoInput()
            .Starts(Hidden)
            .Becomes(Activated, when: slot)
            .Pose(Hidden, move: (0, 0, -.1), seconds: 0)
            .Pose(Activated, move: (0, 0, .035), sound: Sfx.SlideShort);
        Simple(SimpleType.Letterbox_KeycardLight, pit.Lamp, new SimpleLetterboxKeycardLight())
            .NoInput()
            .Starts(Locked)
            .Becomes(Activated, when: slot)
            .Plays(Activated, Sfx.Correct, .8);
        // The closer view is named by its type because it is only created below, where it needs
        // this hatch as its condition. The hatch is left unposed, since its component is given the
        // model and holds the wait and lift times.
        var hatch = Simple(
                SimpleType.Letterbox_GlassDoor,
                pit.Hatch,
                new SimpleLetterboxGlassDoor { glassDoor = pit.Hatch }
            )
            .In(byPit, PortalType.Letterbox_ValveCloser)
            .Starts(Locked)
            .Becomes(Activated, when: slot)
            .Unposed()
            .Plays(Activated, Sfx.Hydraulic, SimpleLetterboxGlassDoor.WaitSeconds);

        // The view becomes ready when the wait is over and the hatch is halfway up, so it follows
        // the component's constants. Its hit box is .1 narrower than the pit in width and depth,
        // and reaches from .02 to .38 above the pit's origin.
        var byWheel = CloseUp(PortalType.Letterbox_ValveCloser, pit.Wheel)
            .In(byPit)
            .Starts(Locked)
            .Becomes(Open, when: hatch)
            .Hit(at: at + V(0, .2, 0), size: (ValvePit.Width - .1, .36, ValvePit.Depth - .1))
            .ReadyAfter(Open, SimpleLetterboxGlassDoor.WaitSeconds + SimpleLetterboxGlassDoor.LiftSeconds / 2)
            .NoLine("the hatch lies over it")
            .View(eye: at + V(.03, 1.4, -.42), at: at + V(.03, .2, -.02), fov: 36)
            .Glides(1.3);
        // The needle starts at its rest pose and turns by 172 degrees for Normal. It takes no
        // input and is handed to the valve puzzle below, so it must be created first.
        var pressure = Simple(SimpleType.Letterbox_Valve, pit.Needle)
            .NoInput()
            .Starts(Activated)
            .Pose(Normal, turn: (0, 0, 172), seconds: 2.5, sound: Sfx.Gurgle)
            .Pose(Activated, seconds: 2.5, sound: Sfx.Gurgle);
        Scenery("Palm", because: "it stands beyond the garden wall, out of reach");
        // Shares the needle with the pressure simple, which takes no input, so this is what
        // answers a tap on the gauge.
        Remark(SimpleType.Letterbox_Gauge, pit.Needle).In(byPit, PortalType.Letterbox_ValveCloser).Grow(.03);
        var valve = Puzzle(
                PuzzleType.Letterbox_ValveExterior,
                pit.Wheel,
                new PuzzleValveExterior
                {
                    handleMesh = pit.Wheel,
                    handleRods = pit.Pins,
                    waterRenderer = ModelOf(pit.SightGlass),
                    valveSimple = pressure,
                    audioPlaceValveHandle = Sound(Sfx.MetalClank),
                    audioWaterLoop = Root.Sound(new("letterbox/Flow", Loops: true), autoPlay: true),
                    audioValveTurn = Root.Sound(new("letterbox/Wheel", Loops: true), autoPlay: true),
                }
            )
            .In(byWheel)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Bathroom_ValveHandle, to: Normal)
            .Unposed()
            .Hit(at: at + V(0, ValvePit.WheelY, 0), size: (.44, .05, .44));
        // The wheel's loop starts playing as soon as it is created. Without this it would be heard
        // before anyone turns the valve.
        valve.audioValveTurn.Mute = true;
        byWheel.Forwards(valve);
    }

    /// <summary>
    /// The parcel's parts wait for the telephone order, which is made in the study, so it is named
    /// by its type. The shoe box and its lid don't wait for it and start hidden instead.
    /// </summary>
    void Deliveries()
    {
        const PuzzleType Order = PuzzleType.Study_PhoneOrder;
        var parcels = set.Parcels;
        var at = LetterboxSet.ParcelsAt;
        var byParcels = CloseUp(PortalType.Letterbox_Delivery, parcels.Box)
            .After(Order)
            .Grow(.08)
            .View(eye: at + V(0, 1.25, -1.2), at: at + V(-.2, .2, 0));
        Simple(SimpleType.Letterbox_DeliveryBox, parcels.Box).In(byParcels).After(Order);
        var lid = Simple(
                SimpleType.Letterbox_DeliveryBoxLid,
                parcels.Lid,
                new SimpleLetterboxDeliveryBoxLid { reveal = Sound(Sfx.Reveal) }
            )
            .In(byParcels)
            .After(Order)
            .Tap()
            .Pose(Activated, turn: (125, 0, 0), seconds: .9, sound: Sfx.Paper);
        // The drive has a delay of .6 seconds against the lid's swing of .9, so it can be taken
        // before the lid comes to rest.
        Item(CollectableType.Letterbox_PortableHardDrive, parcels.HardDrive)
            .In(byParcels)
            .After(lid)
            .Grow(.04)
            .ReadyAfter(Normal, .6);

        // The shoe can be ordered before the parcel whose view it shares.
        var shoeBox = Simple(SimpleType.Letterbox_ShoeBox, parcels.ShoeBox).NoInput().Starts(Hidden);
        // Listed under the main view too, because the parcel's close-up is out of reach until the
        // order is made. The box takes no input itself, so the lid's hit area covers both. The
        // lid's component also gets the parcel's lid and the shoe box, which must therefore exist
        // by now.
        Simple(
                SimpleType.Letterbox_ShoeBoxLid,
                parcels.ShoeBoxLid,
                new SimpleLetterboxShoeBoxLid { simpleLetterboxDeliveryBoxLid = lid, simpleShoeBox = shoeBox }
            )
            .In(Main, byParcels)
            .Starts(Hidden)
            .Tap()
            .Hit(parcels.ShoeBoxLid, parcels.ShoeBox)
            .Pose(Activated, turn: (115, 0, 0), sound: Sfx.Paper);
    }
}
