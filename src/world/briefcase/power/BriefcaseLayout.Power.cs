/*
 * Places the models of the power chain and ties their states together, so that one step of play
 * allows the next. Each method mounts a model on a wall or the floor, opens close-ups on it, and
 * declares its nodes as items, simples or puzzles with rules for changing state. Rules point at
 * objects made earlier, or name by type those made later, so the order of the calls matters. The
 * room lever, the set and the grate are shared with the rest of the class.
 */
using static Zenmark.Game.CollectableType;
using static Zenmark.Game.PortalType;

namespace Zenmark.World;

// The power chain: pegs and a handle from the duct, the peg board, the turbine, and the fan that it finally stops.
public sealed partial class BriefcaseLayout
{
    void PlacePower()
    {
        // The board comes before the turbine because the turbine's puzzle holds references to both
        // board puzzles. The duct can go first, since its fan names the power board by type only.
        PlaceDuct();
        PlaceTurbine(PlaceTurningBoard());
    }

    /// <summary>
    /// The steps run in one line: the lever opens the grille, the open grille frees the handle,
    /// taking the handle lets the fan spin, and the spinning fan opens the hatch, which gives up
    /// the pegs. The power cell waits for the fan's last change.
    /// </summary>
    void PlaceDuct()
    {
        // The back wall's own x runs against the room's. The duct is therefore mounted at -3.5,
        // while the boxes and views, given in room coordinates, use 3.5.
        const double X = 3.5;
        var duct = Mounted(set.BackWall, b => new FanDuct(b), x: -X);

        var byFan = CloseUp(Briefcase_Fan)
            .In(Briefcase_Back)
            .Hit((X, FanDuct.FanHeight, -4.75), (1.3, 1.3, .4))
            .AlsoHit(duct.Pipes)
            .View(eye: (X - .45, 2.4, -2.2), at: (X, FanDuct.FanHeight, -4.7));
        // Swung open, the grille and the hatch's flap stand out of the wall, and out of the boxes of the views that
        // step to them.
        Find<Portal>(Briefcase_Back).AlsoHit(duct.Grille, duct.Flap);
        // The turn is about the grille's own origin, which FanDuct puts at its left edge, so it
        // opens like a door. It starts four seconds after the lever and takes one more.
        var grille = Simple(SimpleType.Briefcase_FanGrille, duct.Grille)
            .In(byFan)
            .Starts(Locked)
            .Becomes(Activated, when: lever)
            .Pose(Activated, turn: (0, 118, 0), seconds: 1, delay: 4, sound: Sfx.Creak);
        Remark(SimpleType.Briefcase_DuctPipes, duct.Pipes).In(byFan);
        var handle = Item(Briefcase_TurbineHandle, duct.Handle)
            .In(byFan)
            .Grow(.04)
            .Starts(Locked)
            .Becomes(Normal, when: grille)
            .NoLine("the grille is in the way");
        // Three states carry the fan: Locked while the handle jams it, Normal once the handle is
        // taken, and Activated when the power board completes. The hatch and the power cell below
        // hang on different ones of these, so a change here reaches both.
        var fan = Simple(
                SimpleType.Briefcase_FanBlade,
                duct.Blades,
                new SimpleBriefcaseFanBlade { collectableTurbineHandle = handle }
            )
            .In(byFan)
            .Unposed()
            .Hit((X, FanDuct.FanHeight, -4.86), (.9, .9, .06))
            .Starts(Locked)
            .Becomes(Normal, when: handle)
            .Becomes(Activated, when: PuzzleType.Briefcase_PowerBoard)
            .Plays(Normal, Sfx.MotorLong)
            .Plays(Activated, Sfx.PowerDown);

        // Low on the wall, the hatch is seen through the engine's mesh door too.
        var byHatch = CloseUp(Briefcase_ExhaustHatch)
            .In(Briefcase_Back, Briefcase_MeshDoor)
            .Beside(byFan)
            .Hit((X, 1.1, -4.55), (1.3, 1.1, .9))
            .AlsoHit(duct.Flap)
            .View(eye: (X - .25, 1.75, -2.35), at: (X, 1.05, -4.5));
        // This asks for the fan's Normal state by name, because the hatch opens when the fan
        // starts to run and not when it later stops. The pegs' fall is worked out here from world
        // positions, which needs the duct already mounted above.
        var hatch = Simple(
                SimpleType.Briefcase_ExhaustHatch,
                duct.Flap,
                new SimpleBriefcaseExhaustHatch
                {
                    pegs = duct.Pegs,
                    animationData = Root.Child("PegFall").Add(new PhysicsAnimationData { objects = duct.Fall() }),
                }
            )
            .In(byHatch)
            .Starts(Locked)
            .Becomes(Activated, when: fan.Is(Normal))
            .Pose(
                Activated,
                turn: (150, 0, 0),
                seconds: .5,
                delay: 1.3,
                ease: TweenEaseType.BounceOut,
                sound: new Sfx("trevor/PegsFall")
            );
        // The item for a peg is found by adding its index to the first one's value, so the six
        // enum members from A1 on must stay consecutive and in the order of duct.Pegs.
        foreach (var (i, peg) in duct.Pegs.Index())
            Item(Briefcase_PowerPegA1 + i, peg).In(byHatch).After(hatch);
        // The cell comes into view with the open hatch but stays Locked behind it. It is freed by
        // the fan's later change, where the hatch needed only Normal.
        Item(Briefcase_PowerCell2, duct.Cell, new CollectableBriefcasePowerCell2())
            .In(byHatch)
            .Starts(Hidden)
            .Becomes(Locked, when: hatch)
            .Becomes(Normal, when: fan);
    }

    /// <summary>
    /// Sets up two puzzles on one board, pegs on one face and lamps on the other, and returns the
    /// lamps' puzzle. That one refers to the pegs' puzzle, so the caller gets both through it.
    /// </summary>
    PuzzleBriefcasePowerBoard PlaceTurningBoard()
    {
        var board = Mounted(set.LeftWall, b => new TurningBoard(b));
        board.TurnsIn(set.Transformation);
        Remark(SimpleType.Briefcase_BoardFeed, board.Feed).In(Main, Briefcase_Left, Briefcase_PegBoard).Grow(.04);
        Remark(SimpleType.Briefcase_BoardPlaque, board.Plaque)
            .In(Briefcase_Left, Briefcase_PegBoard, Briefcase_PowerBoard);
        Remark(SimpleType.Briefcase_BoardSpindle, board.Spindle)
            .In(Briefcase_PegBoard, Briefcase_PowerBoard)
            .Hit(board.SpindleEnds)
            .Grow(.04);

        // The turbine is named by type because its puzzle does not exist yet: it is made later and
        // needs the board this method returns. Once it is solved both boards become Completed, and
        // the power board's completion in turn stops the fan.
        var solved = PuzzleType.Briefcase_Turbine;
        // Two boxes share one centre. The puzzles use face, the 1.2 square of the board itself,
        // while the close-ups use whole, whose 1.5 also takes in the frame of 1.46.
        Xyz middle = (4.92, TurningBoard.Height, 0),
            face = (.1, TurningBoard.Side, TurningBoard.Side),
            whole = (.2, 1.5, 1.5);
        var view = new Shot(V(2.05, 2.1, 0), V(5, 2.08, 0), 41);
        // Both close-ups have the same box and the same shot, since the board turns in place and
        // either face ends up before the same eye. Both portals are given the lever.
        var byPegs = CloseUp(Briefcase_PegBoard, null, new PortalBriefcasePegBoard { simpleRoomLever = lever })
            .In(Briefcase_Left)
            .Hit(middle, whole)
            .View(view);
        var byLamps = CloseUp(Briefcase_PowerBoard, null, new PortalBriefcasePowerBoard { simpleRoomLever = lever })
            .In(Briefcase_Left)
            .Hit(middle, whole)
            .View(view);

        Part(board.PegTemplate, grow: .015);
        // The puzzle gets one peg as a template and a mark one column and one row away, from which
        // the spacing of the holes can be read. Moving either in TurningBoard moves the pegs that
        // are set.
        var pegs = Puzzle(
                PuzzleType.Briefcase_PegBoard,
                null,
                new PuzzleBriefcasePegBoard
                {
                    PegTemplate = board.PegTemplate,
                    PegDistanceReference = board.NextCell,
                    AudioKeyPlaced1 = Sound(Sfx.Click),
                    AudioKeyPlaced2 = Sound(Sfx.Place),
                }
            )
            .In(byPegs)
            .Hit(middle, face)
            .Starts(Locked)
            .Takes(PuzzleBriefcasePegBoard.PegItems)
            .Becomes(Completed, when: solved)
            .NoLine("it has lines of its own");
        return Puzzle(
                PuzzleType.Briefcase_PowerBoard,
                null,
                new PuzzleBriefcasePowerBoard
                {
                    puzzlePegBoard = pegs,
                    powerLEDs = board.Lamps,
                    portalPowerBoard = byLamps,
                }
            )
            .In(byLamps)
            .Hit(middle, face)
            .Becomes(Completed, when: solved)
            .Plays(Completed, Sfx.Solved, delay: 2.5);
    }

    /// <summary>
    /// Builds the pit and its chain: a key slides the panel away, which uncovers two pegs and the
    /// turbine, and the turbine then waits for its handle. Positions come from TurbinePit, with
    /// Floor added where a height is given in room coordinates.
    /// </summary>
    void PlaceTurbine(PuzzleBriefcasePowerBoard powerBoard)
    {
        const double X = TurbinePit.X,
            Z = TurbinePit.Z,
            Floor = BriefcaseSet.Sink;
        var pit = Mounted(set.FloorAt(X, Z), b => new TurbinePit(b));
        starGrate = pit.Panel;

        // The panel slides by .98, exactly its own width, so it ends just clear of where it lay.
        var panel = Simple(SimpleType.Briefcase_FloorPanelLock, pit.Panel)
            .In(Briefcase_FloorPanel)
            .Starts(Locked)
            .UnlockedBy(Briefcase_FloorPanelKey, to: Activated)
            .Pose(Activated, move: (TurbinePit.Side - .02, 0, 0), seconds: 1.1, delay: .3, sound: Sfx.MetalSlide);
        // The 1.4 is the panel's delay of .3 plus its 1.1 of sliding, so the pegs are ready only
        // when the panel has come to rest. Change the three together. The items again count up
        // from the first enum value.
        foreach (var (i, peg) in pit.Pegs.Index())
            Item(Briefcase_PowerPegD1 + i, peg)
                .In(Briefcase_FloorPanel)
                .Hit((Xyz)peg + (0, Floor + .1, 0), (.2, .24, .2))
                .After(panel)
                .ReadyAfter(Normal, 1.4);

        // The top of its box is level with the knob, since a press counts by its distance from that.
        var turbine = Puzzle(
                PuzzleType.Briefcase_Turbine,
                null,
                new PuzzleBriefcaseTurbine
                {
                    puzzlePowerBoard = powerBoard,
                    puzzlePegBoard = powerBoard.puzzlePegBoard,
                    turbineParent = pit.Turbine,
                    turbineBase = ModelOf(pit.Ring),
                    turbineHandle = pit.Handle,
                    turbineHandleSocket = pit.Socket,
                    turbineHandleCollider = pit.Knob,
                    audioCrankStart = Sound(new Sfx("trevor/CrankStart")),
                    audioCrankLoop = Sound(new Sfx("trevor/CrankLoop", Loops: true)),
                    audioCrankLetGo = Sound(Sfx.Ratchet),
                }
            )
            .In(Briefcase_FloorPanel)
            .Hit((X, Floor + TurbinePit.Deck + .05, Z), (.8, .1, .8))
            .Starts(Hidden)
            .Becomes(Locked, when: panel)
            .UnlockedBy(Briefcase_TurbineHandle, to: Normal)
            .Plays(Normal, Sfx.MetalClank)
            .Plays(Completed, Sfx.PowerUp);

        // This close-up is made last because its portal needs the panel and the turbine as
        // objects. The items above could already name it by type.
        CloseUp(
                Briefcase_FloorPanel,
                null,
                new PortalBriefcaseFloorPanel
                {
                    simpleRoomLever = lever,
                    simpleFloorPanelLock = panel,
                    puzzleTurbine = turbine,
                }
            )
            .In(Briefcase_FloorBackRight)
            .Hit((X, Floor, Z), (1.05, .08, 1.05))
            .View(eye: (X + .02, 1.55, Z + .62), at: (X, Floor - .12, Z - .04), fov: 38);
    }
}
