/*
 * Places the code safe with its keypad, the three clues that give its codes, and the legend, and
 * ties them to the progress of the room. PlaceCodes runs it all: it builds the camera, the engine
 * and the circles first, since each gives back a clue that PlaceSafe puts into the keypad, and the
 * legend last, since it needs the keypad. The lever wakes the camera's flap, and the engine leads
 * from bolt and mesh to pistons, enigma and tape. Close-ups are mostly made before the things seen
 * in them, because each thing names its view.
 */
using static Zenmark.Game.PortalType;

namespace Zenmark.World;

// The code safe, and the three places where its codes are found.
public sealed partial class BriefcaseLayout
{
    /// <summary>The foot of the middle of the engine's face, which looks toward +z.</summary>
    static readonly Vector3 EngineAt = V(1.75, 0, -.35);

    /// <summary>
    /// Reads room, set and lever, so these have to be ready before the call. The clues reach the
    /// keypad in the order of the list below: camera, engine, circles.
    /// </summary>
    void PlaceCodes()
    {
        room.symbolTemplates = [.. CodeSigns.Templates(Root).Select(ModelOf)];
        // One model carries both the camera and the circles, so the same object goes to
        // PlaceCamera and PlaceCircles.
        var wall = Mounted(set.BackWall, b => new WallClues(b));
        using (var b = new Builder(set.BackWall))
            set.Lights.Add(b.Spot(Lamplight, 7, 4.5, V(-.9, 3.5, -2.2), WallClues.CameraAt, 24)!);
        var keypad = PlaceSafe([PlaceCamera(wall), PlaceEngine(), PlaceCircles(wall)]);

        var chart = Builder.Model("Legend", set.Plinth.CoreRight, CodeSigns.Legend);
        chart.LocalPosition = Metres(.18, 1.37, -.01);
        // Named once because the close-up and the chart both wait for it. With different
        // conditions the view could open on a chart that is still folded away.
        const SimpleType Switch = SimpleType.Briefcase_HiddenCavityDoorRightSwitch;
        var byLegend = CloseUp(Briefcase_Legend)
            .In(Briefcase_PlinthRight)
            .After(Switch)
            .Hit((-.95, 1.13, -.18), (.2, .48, .74))
            .View(eye: (-2.15, 1.18, -.05), at: (-.86, 1.15, -.2), fov: 30);
        // The chart is folded to a hundredth of its height at once, then waits .8 and unfolds in
        // .9, so it is fully open 1.7 seconds after the switch.
        Simple(SimpleType.Briefcase_Legend, chart, new SimpleBriefcaseLegend { puzzleBriefcaseCodeKeypad = keypad })
            .In(byLegend)
            .After(Switch)
            .Pose(Hidden, scale: (1, .01, 1), seconds: 0)
            .Pose(Normal, seconds: .9, delay: .8, sound: Sfx.MetalSlide);
    }

    /// <summary>A place on the back wall, given in its own measure.</summary>
    static Vector3 OnBackWall(Vector3 place) => V(-place.X, place.Y, -BriefcaseSet.Half - place.Z);

    /// <summary>
    /// The flap is the gate here: the crescent and the code both come after it. The clue is
    /// returned for the keypad's list.
    /// </summary>
    SimpleBriefcaseCodeClueBase PlaceCamera(WallClues wall)
    {
        // The wall's own measure is turned half round, so OnBackWall negates x and z. From here on
        // the offsets are the room's, and +1.75 in z puts the eye that far out in front of the
        // camera.
        var at = OnBackWall(WallClues.CameraAt);
        var byCamera = CloseUp(Briefcase_SecurityCamera, wall.Housing)
            .In(Briefcase_Back)
            .AlsoHit(wall.Flap)
            .View(eye: at + V(.15, -.1, 1.75), at: at + V(.02, -.05, .1));
        Remark(SimpleType.Briefcase_CameraLens, wall.Lens).In(byCamera);
        // Locked until the lever is thrown. Three seconds later the flap drops ajar by 9 degrees,
        // which shows that it can be tapped, and the tap swings it on to 176.
        var flap = Simple(SimpleType.Briefcase_SecurityCamera, wall.Flap, new SimpleBriefcaseSecurityCamera())
            .In(byCamera)
            .Starts(Locked)
            .Becomes(Normal, when: lever)
            .Tap()
            .Pose(Normal, turn: (-9, 0, 0), seconds: .3, delay: 3)
            .Pose(Activated, turn: (-176, 0, 0), seconds: .9, ease: TweenEaseType.BounceOut, sound: Sfx.LidOpen);
        // The piece waits for the flap and a further half second, so that it cannot be taken while
        // the flap has hardly begun to swing.
        Item(CollectableType.Briefcase_OverlappingCirclesKey1, wall.Piece)
            .In(byCamera)
            .After(flap)
            .Grow(.02)
            .ReadyAfter(Normal, .5);
        return Simple(
                SimpleType.Briefcase_CodeClueSecurityCamera,
                wall.CameraCode,
                new SimpleBriefcaseCodeClueSecurityCamera { SymbolsParent = wall.CameraRow }
            )
            .In(byCamera)
            .After(flap)
            .Grow(.02);
    }

    SimpleBriefcaseCodeClueBase PlaceCircles(WallClues wall)
    {
        var at = OnBackWall(WallClues.CirclesAt);
        // Asked of the puzzle's identity and not of the puzzle itself, which does not exist yet:
        // the closer view needs this condition, and the puzzle in turn needs the closer view.
        var filled = PuzzleType.Briefcase_OverlappingCircles.Is(Normal);
        var byCircles = CloseUp(Briefcase_OverlappingCircles, wall.Plate)
            .In(Briefcase_Back)
            .View(eye: at + V(-.35, .05, 2.45), at: at + V(-.06, .03, 0));
        var closer = CloseUp(Briefcase_OverlappingCirclesCloser, wall.Plate)
            .In(byCircles)
            .After(filled)
            .View(eye: at + V(-.15, 0, 1.5), at: at + V(-.03, 0, 0));
        // Starts locked and takes the keys. Its leaving Locked for Normal is what counts as
        // filled, and this lets in both the closer view and the code band.
        var circles = Puzzle(
                PuzzleType.Briefcase_OverlappingCircles,
                wall.Plate,
                new PuzzleBriefcaseOverlappingCircles
                {
                    AudioKeyPlaced1 = Sound(Sfx.Place),
                    AudioKeyPlaced2 = Sound(Sfx.Latch),
                    revealTriumphant = Sound(Sfx.Reveal),
                    portalBriefcaseOverlappingCirclesCloser = closer,
                    KeyPieces = wall.Crescents,
                }
            )
            .In(byCircles)
            .Hit(wall.Plate, wall.Sockets)
            .Starts(Locked)
            .Takes(PuzzleBriefcaseOverlappingCircles.Keys);
        // Can only be said now, because the puzzle had to be given its close-up first.
        byCircles.Forwards(circles);
        // The band starts as a speck and grows between 1.6 and 2.6 seconds after the circles are
        // filled. It belongs to the closer view, not to the first one.
        return Simple(
                SimpleType.Briefcase_CodeClueOverlappingCircles,
                wall.Band,
                new SimpleBriefcaseCodeClueOverlappingCircles { SymbolsParent = wall.BandRow }
            )
            .In(closer)
            .After(filled)
            .Pose(Hidden, scale: (.001, .001, 1), seconds: 0)
            .Pose(Normal, seconds: 1, delay: 1.6, ease: TweenEaseType.BackOut, sound: Sfx.Servo);
    }

    SimpleBriefcaseCodeClueBase PlaceEngine()
    {
        // Set inside the callback, since Model gives back only the node. The code below relies on
        // the callback having run by the time Model returns.
        CipherEngine engine = null!;
        var stand = Builder.Model("Engine", set.Root, b => engine = new(b));
        // Positions of nodes are in units, hence the factor. The engine's lamps reach 1.76 above
        // its foot, so sinking it by 2.1 takes all of it below the floor with .34 to spare.
        var (risen, sunk) = (EngineAt * UnitsPerMetre, (EngineAt - V(0, 2.1, 0)) * UnitsPerMetre);
        (stand.LocalPosition, stand.LocalEuler) = (risen, V(0, 180, 0));
        using (var b = new Builder(stand))
            set.Lights.Add(b.Spot(Lamplight, 5, 5, V(-.5, 1.7, -2.1), V(0, .75, 0), 36, shadow: true)!);
        // A block for the laser beams, hung on the stand so that it rises with it. The engine's
        // face is at z = 0 and its body lies behind, so the middle is at half the depth. In height
        // it runs from -.275 to 1.575, just over the top at 1.56.
        var bulk = stand.Child("Bulk");
        bulk.LocalPosition = Metres(0, .65, CipherEngine.Depth / 2);
        Part(bulk, (CipherEngine.Width, 1.85, CipherEngine.Depth), PuzzleBriefcaseLaserBase.BeamStopLayer);
        // The engine is shown only at 2, when it starts to rise, and it stands in place at 4.
        set.Transformation.Move(stand, (2, sunk), (4, risen)).Show(stand, 2);
        // Risen, it stands in sight of the door and the left wall, where a tap on its cage or its wheels says what it
        // is; its box rides on it, so that it is met only while it is up.
        Remark(SimpleType.Briefcase_Engine, stand).In(Main, Briefcase_Left);

        // Turns a place on the engine's face into one in the room. The engine is turned half
        // round, so x changes sign: the tape at x = -.39 and y = 1.19 comes out at (2.14, 1.19,
        // -.35). A positive ahead comes out toward the viewer.
        static Vector3 On(double x, double y, double ahead = 0) => EngineAt + V(-x, y, ahead);
        // The same box serves both storeys. Around their middles it covers .07 to .79 and .83 to
        // 1.55, so a tap falls to one view only.
        Xyz storey = (CipherEngine.Width, .72, .3);
        var byEnigma = CloseUp(Briefcase_Enigma, null, new PortalBriefcaseEnigma { simpleRoomLever = lever })
            .In(Briefcase_PlinthLeft)
            .Hit(On(0, CipherEngine.EnigmaY), storey)
            .View(eye: On(.05, CipherEngine.EnigmaY + .06, 1.62), at: On(.09, CipherEngine.EnigmaY + .02));
        var byMesh = CloseUp(Briefcase_MeshDoor, null, new PortalBriefcaseMeshDoor { simpleRoomLever = lever })
            .In(Briefcase_PlinthLeft)
            .Hit(On(0, CipherEngine.PistonsY), storey)
            .View(eye: On(-.35, CipherEngine.PistonsY + .3, 1.95), at: On(.08, CipherEngine.PistonsY + .03));
        PlacePistons(
            engine,
            byMesh,
            byEnigma,
            new(On(.03, CipherEngine.PistonsY + .08, 1.4), On(.07, CipherEngine.PistonsY + .02), 34)
        );

        const PuzzleType Enigma = PuzzleType.Briefcase_Enigma;
        // Made before the puzzle, which takes it as its portalPaperCode, though it opens only
        // after the puzzle. This is why it waits on the identity.
        var byTape = CloseUp(Briefcase_PaperCode)
            .In(byEnigma)
            .After(Enigma)
            .Hit(On(CipherEngine.TapeX, CipherEngine.EnigmaY, .1), (.48, .5, .1))
            .View(
                eye: On(CipherEngine.TapeX, CipherEngine.EnigmaY + .08, 1.02),
                at: On(CipherEngine.TapeX + .02, CipherEngine.EnigmaY - .02)
            );
        // Locked until the pistons are solved. Wheels, buttons and rods go in with the engine's
        // own numbering, wheels row by row from the top left.
        Puzzle(
                Enigma,
                engine.Works,
                new PuzzleBriefcaseEnigma
                {
                    simpleRoomLever = lever,
                    portalPaperCode = byTape,
                    ColButtons = Parts(engine.ColumnButtons, .012),
                    RowButtons = Parts(engine.RowButtons, .012),
                    ColRods = engine.ColumnRods,
                    RowRods = engine.RowRods,
                    Wheels = [.. engine.Wheels.Select(ModelOf)],
                    ColourWheelFlash = Colour.Hex(0xff3040) * 3,
                    audioWheelLoop = Sound(new("codes/Wheels", Loops: true)),
                    audioRods = Sound(Sfx.Bolt, .6),
                    audioCompletedClick = Sound(Sfx.Solved),
                }
            )
            .In(byEnigma)
            .Starts(Locked)
            .Becomes(Normal, when: PuzzleType.Briefcase_Pistons);
        Item(CollectableType.Briefcase_OverlappingCirclesKey5, engine.Weight).In(byTape).Grow(.015);
        // Until the tape is printed, the printer, its gauge and the crescent on its shelf answer from the machine's own
        // view rather than letting a tap through to the back wall behind the engine.
        Remark(SimpleType.Briefcase_Printer)
            .In(byEnigma)
            .Becomes(Hidden, when: Enigma)
            .Hit(On(CipherEngine.TapeX, CipherEngine.EnigmaY + .04), (.54, .6, .12));
        // Each letter mark sits in a node of its own that follows the wave of the paper, so the
        // parents give the places and the marks the references. The tape is drawn out along x from
        // a hundredth of its length, which works because its origin is at the printer's end.
        return Simple(
                SimpleType.Briefcase_PaperCode,
                engine.Tape,
                new SimpleBriefcaseCodeCluePaperCode
                {
                    CharacterNulls = [.. engine.Letters.Select(letter => letter.Parent!)],
                    CharacterReferences = engine.Letters,
                    DestroyInstances = engine.Letters,
                }
            )
            .In(byTape)
            .After(Enigma)
            .Pose(Hidden, scale: (.01, 1, 1), seconds: 0)
            .Pose(Normal, seconds: 1.5, delay: .5, sound: new("codes/Printer"));
    }

    /// <summary>
    /// The lower storey, in the order bolt, mesh, pistons. The views of the mesh and the enigma
    /// come from the caller, as the scripts here hold on to them or are seen in them.
    /// </summary>
    void PlacePistons(CipherEngine engine, Portal byMesh, PortalBriefcaseEnigma byEnigma, Shot inside)
    {
        // Starts hidden, and no rule here brings it out; the mesh door's script is given it below.
        // The box is centred on the four pistons, whose middle is at x = -.09 on the engine and so
        // at +.09 in the room.
        var byPistons = CloseUp(Briefcase_Pistons)
            .In(byMesh)
            .Starts(Hidden)
            .Hit(EngineAt + V(.09, CipherEngine.PistonsY, 0), (.92, .6, .1))
            .View(inside);
        var pistons = Puzzle(
                PuzzleType.Briefcase_Pistons,
                engine.Bay,
                new PuzzleBriefcasePistons
                {
                    simpleRoomLever = lever,
                    portalEnigma = byEnigma,
                    pistonColliders = [.. engine.Cylinders.Select(PistonColumn)],
                    colourCylinders = [.. engine.Cylinders.Select(ModelOf)],
                    pistonsAnimator = engine.Animator,
                    audioPistonsStart = Sound(new("codes/EngineStarts")),
                    audioPistonsLoop = Sound(new("codes/Engine", Loops: true)),
                    audioCycleColours = Sound(Sfx.Notch),
                }
            )
            .In(byPistons)
            .Starts(Locked);
        // Belongs to two views, as it can be seen both through the mesh and from inside. It starts
        // locked and is handed to the mesh door's script.
        var chisel = Item(CollectableType.Briefcase_Chisel, engine.Tool)
            .In(byMesh, byPistons)
            .Starts(Locked)
            .Grow(.035)
            .NoLine("the mesh is in front of it");
        var bolt = Simple(SimpleType.Briefcase_MeshDoorBolt, engine.Bolt, new SimpleBriefcaseMeshDoorBolt())
            .In(byMesh)
            .Tap()
            .Grow(.03)
            .Pose(Activated, move: (-.1, 0, 0), seconds: .3, sound: Sfx.Bolt);
        // The bolt has to be drawn before the door takes a tap. It then drops by .72, a little
        // more than its height of .7, so that its top edge ends at .06 above the floor.
        Simple(
                SimpleType.Briefcase_MeshDoor,
                engine.Mesh,
                new SimpleBriefcaseMeshDoor
                {
                    simpleRoomLever = lever,
                    puzzlePistons = pistons,
                    portalPistons = byPistons,
                    collectableChisel = chisel,
                }
            )
            .In(byMesh)
            .Starts(Locked)
            .Becomes(Normal, when: bolt)
            .Tap()
            .Hit(engine.Screen)
            .Pose(Normal, seconds: .2)
            .Pose(Activated, move: (0, -.72, 0), seconds: .7, sound: Sfx.MetalSlide);

        // A tap on a piston's head counts as much as one on its colour.
        HitShape PistonColumn(Node cylinder)
        {
            // Hung on the cylinder's parent, so that it does not turn with the cylinder. That
            // parent is turned a quarter, so .26 runs front to back and .2 across, which keeps
            // neighbours apart at their spacing of .225. It reaches .36 above the cylinder's
            // middle, past the head's origin at .3.
            var column = cylinder.Parent!.Child("Column");
            column.LocalPosition = Metres(0, .11, 0);
            return Part(column, (.26, .5, .2));
        }
    }

    /// <summary>
    /// Needs the finished clues, and returns the keypad because the legend is tied to it as well.
    /// </summary>
    PuzzleBriefcaseCodeKeypad PlaceSafe(SimpleBriefcaseCodeClueBase[] clues)
    {
        CodeSafe safe = null!;
        var mount = Builder.Model("Safe", set.BackWall, b => safe = new(b));
        using (var b = new Builder(mount))
            set.Lights.Add(b.Spot(Lamplight, 8, 6, V(1.1, 3, -1.8), V(1.9, CodeSafe.Y, 0), 36, shadow: true)!);
        // In the wall's measure +z leads into the wall, so the safe starts .55 behind it, is shown
        // at 2.6 and comes forward into place by 3.8.
        set.Transformation.Move(mount, (2.6f, Metres(0, 0, .55)), (3.8f, default)).Show(mount, 2.6f);

        // The negative z puts both places out in front of the wall, the keypad by .14 and the safe
        // by its own depth.
        Vector3 keypadAt = OnBackWall(V(CodeSafe.KeypadX, CodeSafe.Y, -.14)),
            safeAt = OnBackWall(V(CodeSafe.SafeX, CodeSafe.Y, -CodeSafe.SafeDepth));
        var byKeypad = CloseUp(
                Briefcase_CodeEnteringMachine,
                null,
                new PortalBriefcaseCodeEnteringMachine { simpleRoomLever = lever }
            )
            .In(Briefcase_Back)
            .Hit(keypadAt, (.75, 1, .2))
            .View(eye: keypadAt + V(.2, .08, 1.95), at: keypadAt + V(-.08, .03, 0));
        // The louvred vent beside the keypad, with the striped plate below it.
        Remark(SimpleType.Briefcase_KeypadVent)
            .In(byKeypad)
            .Hit(at: OnBackWall(V(CodeSafe.KeypadX - .64, CodeSafe.Y + .09, -.03)), size: (.3, .48, .08));
        var bySafe = CloseUp(Briefcase_CodeSafe, null, new PortalBriefcaseCodeSafe { simpleRoomLever = lever })
            .In(Briefcase_Back)
            .Hit(safeAt, (1.15, 1.2, .3))
            .View(eye: safeAt + V(-.2, .15, 2.5), at: safeAt + V(.05, .03, 0));

        // Solving the keypad only unlocks the door; it takes a tap to swing it. The wheels and the
        // power cell wait on the door itself.
        var door = Simple(SimpleType.Briefcase_CodeSafeDoor, safe.Door)
            .In(bySafe)
            .Starts(Locked)
            .Becomes(Normal, when: PuzzleType.Briefcase_CodeKeypad)
            .Tap()
            .Hit(safe.Leaf)
            .Pose(Activated, turn: (0, 115, 0), seconds: 1.1, sound: Sfx.DoorOpen);
        SimpleType[] identities =
        [
            SimpleType.Briefcase_Wheel1,
            SimpleType.Briefcase_Wheel2,
            SimpleType.Briefcase_Wheel3,
        ];
        // Zip runs lazily, so the wheels are made only when the list is spread into the puzzle
        // below. Go through it just that once: a second pass would build the wheels again. Both
        // poses have the same turn of 140, and the second takes no time, so opening the door does
        // not make a wheel jump.
        var wheels = identities.Zip(
            safe.Wheels,
            (identity, wheel) =>
                Simple(identity, wheel)
                    .In(bySafe)
                    .Starts(Locked)
                    .Becomes(Activated, when: door)
                    .Pose(
                        Normal,
                        turn: (0, 0, 140),
                        seconds: 1.1,
                        delay: 1.5,
                        ease: TweenEaseType.BackOut,
                        sound: Sfx.Gears
                    )
                    .Pose(Activated, turn: (0, 0, 140), seconds: 0)
        );
        Item(CollectableType.Briefcase_PowerCell4, safe.Cell).In(bySafe).After(door).Grow(.05).ReadyAfter(Normal, .6);
        // Called for its work on the buttons alone; the puzzle gets the same buttons as models.
        Parts(safe.Buttons, .008);
        return Puzzle(
                PuzzleType.Briefcase_CodeKeypad,
                safe.Plate,
                new PuzzleBriefcaseCodeKeypad
                {
                    wheels = [.. wheels],
                    clues = clues,
                    buttons = [.. safe.Buttons.Select(ModelOf)],
                    numbers = [.. safe.Figures.Select(ModelOf)],
                    plate = ModelOf(safe.Plate),
                    keypadInputOrigin = safe.Screen,
                    portalCodeSafe = bySafe,
                    incorrectColour = Colour.Hex(0xff4030) * 1.5f,
                    correctColour = Colour.Hex(0x60ff98) * 1.4f,
                    audioKeypadPress = Sound(Sfx.KeyBeep),
                    audioKeypadWrong = Sound(Sfx.Wrong),
                    audioKeypadComplete = Sound(Sfx.Correct),
                }
            )
            .In(byKeypad);
    }
}
