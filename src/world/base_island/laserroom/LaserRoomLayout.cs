/*
 * Builds the laser room's model, then lays close-ups, puzzles, items and remarks over its nodes
 * and ties their states together. Solving the keypad opens the box's close-up and frees the hearts
 * key. The key in turn moves the box puzzle to Locked, where it takes gems, and solving the box
 * brings out the submarine pass. The close-up, box and keypad refer to one another, so some fields
 * start null and are filled in once their targets exist.
 */
using static Zenmark.World.LaserRoomSet;

namespace Zenmark.World;

/// <summary>
/// The laser room: a keypad by the door whose code is the lobby's lit grid seen the right way round, and once it is
/// keyed, the box that floats over the pad with the hearts key above it and five sockets for gems.
/// </summary>
public sealed class LaserRoomLayout : Layout
{
    static readonly Sfx KeyPress = new("laserroom/KeyPress"),
        Wrong = new("laserroom/Wrong"),
        Complete = new("laserroom/Complete"),
        TurbineStart = new("laserroom/TurbineStart"),
        TurbineLoop = new("laserroom/TurbineLoop", Loops: true),
        GemPlaced1 = new("laserroom/GemPlaced1"),
        GemPlaced2 = new("laserroom/GemPlaced2"),
        Fanfare = new("laserroom/Fanfare");

    /// <summary>
    /// The name completes the path, so "Activated" plays laserroom/VoiceActivated.
    /// </summary>
    static Sfx Voice(string name) => new($"laserroom/Voice{name}", Said: true);

    LaserRoomSet set = null!;

    protected override void Build()
    {
        set = Use(new LaserRoomSet());
        View(FromTheDoor);
        BackTo(SceneType.B2Lobby);
        Ambience(Sfx.MachineRoom, .5);
        // Beams hang under Lasers in the order of BeamRuns, so the hum comes from the first beam
        // alone rather than from all eight.
        set.Lasers.Children[0].Sound(Sfx.LaserHum, volume: .3f, autoPlay: true);

        // Node positions are in engine units, while the camera offsets below are in metres.
        Vector3 keys = set.KeypadHousing.Position / UnitsPerMetre;
        var byKeypad = CloseUp(PortalType.LaserRoom_Keypad, set.Console)
            .Grow(.05)
            .View(eye: keys + V(-.62, .3, -.6), at: keys + V(0, -.01, 0), fov: 36);
        // The box and key are placed in this close-up, so it must exist before them and gets both
        // fields below. Its camera aims at BoxRaised, 1.3 m up, and so suits the box only after it
        // has risen.
        var byBox = CloseUp(
                PortalType.LaserRoom_ScifiBox,
                set.Box,
                new PortalLaserRoomScifiBox { puzzleLaserRoomScifiBox = null!, collectableKey = null! }
            )
            .Starts(Hidden)
            .Grow(.1)
            .View(eye: BoxRaised + V(.36, .61, -1.95), at: BoxRaised + V(0, .03, 0), fov: 54);

        // The key hovers and the box breathes in its sleep until the keypad wakes it, which a sequence shows.
        set.HeartsKey.Add<Ambient>();
        // The idle motion goes on BoxBody, not on Box, which the keypad puzzle is handed to move.
        // The stones are inside BoxBody; the lid and pass hang directly on Box.
        set.BoxBody.Add<Ambient>();
        var key = Item(CollectableType.LaserRoom_HeartsKey, set.HeartsKey, new CollectableLaserRoomHeartsKey())
            .In(byBox)
            .Starts(Locked)
            .Unposed()
            .Grow(.04);
        // Needs five consecutive enum values in socket order: i = 2 pairs Gem1 + 2 with the middle
        // stone, at x = 0. ToList makes each stone once, however often the puzzle reads the list.
        var gems = Enumerable
            .Range(0, set.Gems.Length)
            .Select(i => Simple(SimpleType.LaserRoom_Gem1 + i, set.Gems[i]).In(byBox).Starts(Hidden).NoInput())
            .ToList();
        var box = Puzzle(
                PuzzleType.LaserRoom_ScifiBox,
                set.Box,
                new PuzzleLaserRoomScifiBox
                {
                    puzzleLaserRoomEntryKeypad = null!,
                    AudioKeyPlaced1 = Sound(GemPlaced1, .8),
                    AudioKeyPlaced2 = Sound(GemPlaced2, .8),
                    revealTriumphant = Sound(Fanfare, .9),
                    gems = gems,
                    floatingBox = set.Box,
                    lid = set.BoxLid,
                }
            )
            .In(byBox)
            .Unposed()
            .Becomes(Locked, when: key)
            .Takes(PuzzleLaserRoomScifiBox.GemItems)
            .NoLine("a tap while it waits for gems says, in lines of its own, whether any is in yet");
        ((PortalLaserRoomScifiBox)byBox).puzzleLaserRoomScifiBox = box;
        ((PortalLaserRoomScifiBox)byBox).collectableKey = key;
        byBox.Forwards(box);

        // Comes last because it takes the close-up, box and key. Buttons follow key numbers, not
        // places on the pad: button 0 is the middle of the top row. The box is modelled at 1.3 m
        // and BoxRest marks .34 m, a rise of .96 m.
        var keypad = Puzzle(
                PuzzleType.LaserRoom_EntryKeypad,
                set.KeypadHousing,
                new PuzzleLaserRoomEntryKeypad
                {
                    buttons = [.. set.Keys.Select(ModelOf)],
                    incorrectColour = Hex(0xff3c30),
                    correctColour = Hex(0x50f0d8),
                    portalScfi = byBox,
                    laserParent = set.Lasers,
                    groundPad = ModelOf(set.Pad),
                    lightBeams = ModelOf(set.LightBeams),
                    puzzleLaserRoomScifiBox = box,
                    floatingBox = set.Box,
                    floatingBoxPositioner = set.BoxRest,
                    heartsKey = key,
                    heartsKeyPositioner = set.KeyRest,
                    particlesPad = set.PadMotes,
                    audioKeypadPress = Sound(KeyPress),
                    audioKeypadWrong = Sound(Wrong, .8),
                    audioKeypadComplete = Sound(Complete, .8),
                    audioVoicePleaseEnter = Sound(Voice("PleaseEnter")),
                    audioVoiceWelcomeBack = Sound(Voice("WelcomeBack")),
                    audioVoiceInitiating = Sound(Voice("Initiating")),
                    audioVoicePleaseWait = Sound(Voice("PleaseWait")),
                    audioVoiceActivated = Sound(Voice("Activated")),
                    audioVoiceGem4Remaining = Sound(Voice("Gem4Remaining")),
                    audioVoiceGem3Remaining = Sound(Voice("Gem3Remaining")),
                    audioVoiceGem2Remaining = Sound(Voice("Gem2Remaining")),
                    audioVoiceGem1Remaining = Sound(Voice("Gem1Remaining")),
                    audioVoiceGemUnlocked = Sound(Voice("GemUnlocked")),
                    audioTurbineStart = Sound(TurbineStart, .8),
                    audioTurbineLoop = Sound(TurbineLoop, .45),
                    turbine = set.Turbine,
                    lightStrips = ModelOf(set.LightStrips),
                    solvedLights = set.SolvedLights,
                    solvedAmbientLight = Colour.Hex(0x9cc0c8),
                }
            )
            .In(byKeypad)
            .Unposed();
        // Keys are .086 wide and .1 apart, leaving .014 between them, so growing each side by .004
        // still keeps neighbours from overlapping.
        Parts(set.Keys, grow: .004);
        // Closes the circle: the keypad needed the box first.
        box.puzzleLaserRoomEntryKeypad = keypad;
        byBox.Becomes(Open, when: keypad);
        key.Becomes(Normal, when: keypad);

        // The pass is modelled on top of the box beneath its lid, so it stays hidden until the box
        // is solved.
        Item(CollectableType.LaserRoom_SubPass, set.SubPass)
            .In(byBox)
            .Starts(Hidden)
            .Becomes(Normal, when: box)
            .ReadyAfter(Normal, 5.2)
            .Grow(.03);
        // Shows only between the keypad being solved and the key being done with, when the box
        // puzzle takes over.
        Remark(SimpleType.LaserRoom_BoxAsleep, set.BoxBody)
            .In(byBox)
            .Starts(Hidden)
            .Becomes(Normal, when: key.Is(Normal))
            .Becomes(Hidden, when: key);

        Furnishings();
        RunBy(new SceneLaserRoom { ambientLight = Colour.Hex(0x4a3444) });

        // Uses keypad, byBox and byKeypad, so it can be called only after all three are assigned.
        void Furnishings()
        {
            // A box 3.4 m square from the floor to 1.9 m, enclosing posts and beams. It goes once
            // the beams are off, as it also encloses the pad and the floating box.
            Remark(SimpleType.LaserRoom_Beams)
                .Hit(at: V(0, .95, 0), size: (2 * PostRing + .3, 1.9, 2 * PostRing + .3))
                .Becomes(Hidden, when: keypad);
            Remark(SimpleType.LaserRoom_Pad, set.Pad).In(Main, byBox);
            // One remark with four hit boxes. The count must match the set's PostBearings, since
            // PostAt throws for an index beyond them.
            Remark(SimpleType.LaserRoom_Posts)
                .Hit([
                    .. Enumerable
                        .Range(0, 4)
                        .Select(post => ((Xyz)(PostAt(post) + V(0, .93, 0)), (Xyz)(.32, 1.9, .32))),
                ])
                .In(Main, byBox);
            Remark(SimpleType.LaserRoom_Turbine, set.TurbineHousing).In(Main, byBox);
            Remark(SimpleType.LaserRoom_Door, set.Door).In(Main, byKeypad);
            // These bearings and insets repeat those in the set's Furnish, as do the drum's,
            // case's and plate's below; move a prop and its hit box must move too.
            Remark(SimpleType.LaserRoom_Racks)
                .Hit((OnWall(-38, 1, .45), (.75, 2, .75)), (OnWall(38, 1, .45), (.75, 2, .75)));
            Remark(SimpleType.LaserRoom_CableDrum).Hit(at: OnWall(-110, .45, .55), size: (.9, .9, .9));
            Remark(SimpleType.LaserRoom_FlightCase)
                .In(Main, PortalType.LaserRoom_Keypad)
                .Hit(at: OnWall(68, .27, .75), size: (.85, .55, .85));
            Remark(SimpleType.LaserRoom_WarningPlate).Hit(at: OnWall(-155, 1.55, .07), size: (.4, .4, .12));
        }
    }
}
