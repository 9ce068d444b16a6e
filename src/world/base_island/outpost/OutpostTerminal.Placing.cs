/*
 * Builds the working parts of one outpost's terminal and wires them to the screen, keys and disc
 * modelled elsewhere in the class. Place picks the outpost's row from Faces, makes its hack, slot
 * and eject button, and links them to one another as it registers them with the layout. In play,
 * the program disc unlocks the slot, which holds references to the disc, the hack and the button.
 * The button reaches the others through the slot alone. The hack is registered last, once its
 * fields are filled, and handed back to the caller.
 */
using static Zenmark.World.Layout;

namespace Zenmark.World;

// Where each outpost's terminal is placed, it needs only this: its hack, slot, disc and eject button are wired alike.
public sealed partial class OutpostTerminal
{
    /// <summary>
    /// The disc's two sounds hang on different objects: the slot plays DiscIn when it becomes
    /// Activated, and the disc plays DiscOut with its own Activated pose.
    /// </summary>
    static readonly Sfx KeyTap = new("outpost/KeyTap"),
        WrongCode = new("outpost/Error"),
        UnlockDing = new("outpost/UnlockDing"),
        DiscIn = new("outpost/DiscIn"),
        DiscOut = new("outpost/DiscOut"),
        EjectPress = new("outpost/EjectPress");

    /// <summary>Each outpost's objects and classes, in the board's order.</summary>
    static readonly (
        PuzzleType Hack,
        SimpleType Slot,
        SimpleType Disc,
        SimpleType Eject,
        Func<PuzzleOutpostHackBase> NewHack,
        Func<SimpleOutpostHackerSlotBase> NewSlot,
        Func<SimpleOutpostEjectButtonBase> NewEject
    )[] Faces =
    [
        (
            PuzzleType.ControlRoom_OutpostHack,
            SimpleType.ControlRoom_OutpostHackerSlot,
            SimpleType.ControlRoom_HackerCD,
            SimpleType.ControlRoom_EjectButton,
            () => new PuzzleControlRoomOutpostHack(),
            () => new SimpleControlRoomOutpostHackerSlot(),
            () => new SimpleControlRoomEjectButton()
        ),
        (
            PuzzleType.Aerial_OutpostHack,
            SimpleType.Aerial_OutpostHackerSlot,
            SimpleType.Aerial_HackerCD,
            SimpleType.Aerial_EjectButton,
            () => new PuzzleAerialOutpostHack(),
            () => new SimpleAerialOutpostHackerSlot(),
            () => new SimpleAerialEjectButton()
        ),
        (
            PuzzleType.Study_OutpostHack,
            SimpleType.Study_OutpostHackerSlot,
            SimpleType.Study_HackerCD,
            SimpleType.Study_EjectButton,
            () => new PuzzleStudyOutpostHack(),
            () => new SimpleStudyOutpostHackerSlot(),
            () => new SimpleStudyEjectButton()
        ),
        (
            PuzzleType.MechanicalBox_OutpostHack,
            SimpleType.MechanicalBox_OutpostHackerSlot,
            SimpleType.MechanicalBox_HackerCD,
            SimpleType.MechanicalBox_EjectButton,
            () => new PuzzleMechanicalBoxOutpostHack(),
            () => new SimpleMechanicalBoxOutpostHackerSlot(),
            () => new SimpleMechanicalBoxEjectButton()
        ),
        (
            PuzzleType.GadgetRoom_OutpostHack,
            SimpleType.GadgetRoom_OutpostHackerSlot,
            SimpleType.GadgetRoom_HackerCD,
            SimpleType.GadgetRoom_OutpostEject,
            () => new PuzzleGadgetRoomOutpostHack(),
            () => new SimpleGadgetRoomOutpostHackerSlot(),
            () => new SimpleGadgetRoomEjectButton()
        ),
    ];

    /// <summary>
    /// Index of this terminal's row in Faces, from 0 to 4; 2, for example, gives the Study's types.
    /// Any other number makes Place throw, and reordering the rows would give a terminal another
    /// outpost's objects.
    /// </summary>
    readonly int outpost;

    /// <summary>
    /// Places the terminal's hack, slot, disc and eject button, all taking input in the close-up of its screen. The hack
    /// is Normal and waits for the disc; the slot is Locked until the disc is dropped in.
    /// </summary>
    public PuzzleOutpostHackBase Place(Layout layout, PortalType screenView)
    {
        // The rows are static and shared, so they hold factories instead of objects; each call to
        // Place gets a fresh hack, slot and button.
        var face = Faces[outpost];
        var hack = face.NewHack();
        var slot = face.NewSlot();
        var eject = face.NewEject();

        // No rule here moves the disc out of Hidden: both its other states are set by code. Normal
        // carries the offset of .14 that slides it in, and Activated names none, so it slides back
        // out.
        var disc = layout
            .Simple(face.Disc, Disc)
            .In(screenView)
            .Starts(Hidden)
            .NoInput()
            .SetByCode(Normal, Activated)
            .NoLine("the slot answers for the disc, in or out")
            .Pose(Normal, move: (0, 0, .14), seconds: .4, ease: TweenEaseType.SineOut)
            .Pose(Activated, seconds: .3, ease: TweenEaseType.StrongOut, sound: DiscOut);

        // All three objects exist before any is linked, since slot and hack refer to each other,
        // as do slot and button.
        slot.simpleHackerCD = disc;
        slot.puzzleOutpostHack = hack;
        slot.ejectButton = eject;
        // The program disc takes the slot from Locked straight to Activated. Its hit area includes
        // the disc's node because the disc takes no input itself, so a click on either one reaches
        // the slot.
        layout
            .Simple(face.Slot, Slot, slot)
            .In(screenView)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Blueprint_HackerCDProgram, to: Activated)
            .Hit(Slot, Disc)
            .Plays(Activated, DiscIn)
            .Unposed();

        eject.simpleOutpostHackerSlot = slot;
        eject.audioButtonPress = layout.Sound(EjectPress);
        // With zero seconds the button jumps in by .006 at once instead of easing.
        layout
            .Simple(face.Eject, Eject, eject)
            .In(screenView)
            .Grow(.02)
            .Pose(Activated, move: (0, 0, .006), seconds: 0);

        hack.hackerSlot = slot;
        hack.parentHLogo = Home;
        hack.parentOrvelLogo = MakerLogo;
        hack.parentInput = Keypad;
        hack.parentSecurityLevel = Status;
        // One part is made for each digit mark, in the order of DigitKeyMarks. The visible faces
        // come from a separate list, DigitKeys, so keep the two in the same order, or the key that
        // is pressed and the key that is shown may differ.
        hack.numberButtons = [.. DigitKeyMarks.Select(mark => layout.Part(mark, KeySize))];
        hack.enterButton = layout.Part(EnterKeyMark, EnterKeySize);
        hack.backgroundCollider = layout.Part(GlassMark, GlassSize);
        hack.numberButtonFaces = DigitKeys;
        hack.enterButtonFace = EnterKey;
        hack.enterText = EnterLabel;
        hack.inputText = Entry;
        hack.loadingText = LoadingWord;
        hack.dotsText = Dots;
        hack.statusText = StatusLine;
        hack.screenBG = Background;
        hack.inputLine = EntryLine;
        hack.securityBg = StatusPlate;
        hack.audioButtonPress = layout.Sound(KeyTap);
        hack.audioError = layout.Sound(WrongCode);
        hack.audioUnlockDing = layout.Sound(UnlockDing);
        // The hack is returned already placed in the screen's close-up, so the caller can chain
        // further rules onto it.
        return layout.Puzzle(face.Hack, Screen, hack).In(screenView);
    }
}
