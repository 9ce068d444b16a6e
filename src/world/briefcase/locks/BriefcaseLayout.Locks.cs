/*
 * Places the locks on the case, plinth and floor, the robotic arm and the bomb, and says when each
 * wakes. Each method follows one path: build a model on a mount, hand its nodes and sounds to a
 * puzzle object, then chain on where it can be used, the state it starts in and what moves it to
 * the next. Most start Locked and turn Normal on another object, so the conditions passed as when
 * are what link the room's puzzles into a sequence. Names with a bare Briefcase_ prefix are
 * portals, brought in by the static using. PlaceBomb is not among the calls of PlaceLocks, as its
 * place in the order matters.
 */
using static Zenmark.Game.PortalType;

namespace Zenmark.World;

// The locks of the case, the plinth and the floor; the robotic arm; the bomb.
public sealed partial class BriefcaseLayout
{
    /// <summary>
    /// The lamp grid reads casing and plinth, and the first bolt lock reads lockLid. None of them
    /// is set here, so they must be in place before this runs.
    /// </summary>
    void PlaceLocks()
    {
        PlaceSlidingLock();
        PlaceRotatingLocks();
        PlaceFrontPanel();
        PlaceLampGrid();
        PlaceRoboticArm();
    }

    void PlaceSlidingLock()
    {
        // The model is built first because both objects below take its nodes: the puzzle moves the
        // pieces, and the hole cover colours the plate and the key piece.
        var model = Mounted(set.Case.LockFace, b => new SlidingLock(b));
        foreach (var piece in model.Pieces)
            Part(piece.Node, size: (.076, .03, .076));
        var puzzle = Puzzle(
                PuzzleType.Briefcase_LockedCase,
                model.Plate,
                new PuzzleBriefcaseLockedCase
                {
                    moveables = [.. model.Pieces],
                    nodes = [.. model.Nodes],
                    caseHandlePlate = set.Case.HandlePlate,
                    handlePlateTravel = Metres(0, -.345, 0),
                    lockPuzzlePlate = model.Plate,
                    portalCaseFront = Find<Portal>(Briefcase_CaseFront),
                    audioSlide = Sound(Sfx.Notch, .6),
                    audioRefused = Sound(Sfx.Bump, .7),
                }
            )
            .In(Briefcase_CaseFront)
            .Unposed()
            .Starts(Locked)
            .NoLine("the handle hides it")
            .Becomes(Normal, when: SimpleType.Briefcase_CaseHandleCatch)
            .Plays(Normal, Sfx.MotorLong, delay: .3)
            .Plays(Completed, Sfx.Solved);
        // The square and its socket pulse to say where it goes, which is looked at; the square is still aimed at as it slides.
        foreach (var glowing in new[] { model.Plate, model.KeyPiece })
            glowing.Add(new Ambient { OnlyColours = true });
        // Has no node and takes no input: it only follows the puzzle, Locked until that is Normal
        // and Activated after it. It works on the renderers of the plate and the key piece, which
        // the puzzle owns as well, so replacing either node affects both.
        Simple(
                SimpleType.Briefcase_LockedCaseHoleCover,
                null,
                new SimpleBriefcaseLockedCaseHoleCover
                {
                    rendererHoleRim = ModelOf(model.Plate),
                    rendererSquare = ModelOf(model.KeyPiece),
                    glowColour = Hex(0xffe890),
                    correctColour = GreenLamp,
                }
            )
            .NoInput()
            .Starts(Locked)
            .Becomes(Normal, when: puzzle.Is(Normal))
            .Becomes(Activated, when: puzzle)
            .Plays(Activated, Sfx.MotorLong, delay: 3);
    }

    void PlaceRotatingLocks()
    {
        // The lock is modelled lying flat, so it is pitched by -90 to stand against the casing.
        // Its cog is drawn from the puzzle class's own Teeth, so a change to them there changes
        // the model too.
        var first = Mounted(
            set.Plinth.CasingFront,
            b => new BoltLock(b, PuzzleBriefcaseRotatingLock.Teeth, RubyRed.Glowing(.25), Briefcase_RotatingLock),
            y: 1,
            pitch: -90
        );
        Wire(
                PuzzleType.Briefcase_RotatingLock,
                first,
                new PuzzleBriefcaseRotatingLock { audioReveal = Sound(Sfx.Reveal) }
            )
            .In(Briefcase_RotatingLock)
            .Starts(Locked)
            .NoLine("its lid speaks for it")
            .Becomes(Normal, when: lockLid);

        var second = Mounted(
            secondLockMount,
            b => new BoltLock(
                b,
                PuzzleBriefcaseSecondRotatingLock.Teeth,
                BriefcasePaints.TechViolet.Glowing(.5),
                Briefcase_SecondRotatingLock
            ),
            pitch: -90
        );
        // Node positions are in world units while View is given metres, hence the division.
        var centre = secondLockMount.Position / UnitsPerMetre;
        // The second lock gets a close-up of its own, and its puzzle is placed in that rather than
        // in the portal on the floor. Unlike the first it waits on no other object.
        var bySecond = CloseUp(Briefcase_SecondRotatingLock, second.Ring)
            .In(Briefcase_RightGround)
            .View(eye: centre + V(.3, 1.35, 0), at: centre + V(-.04, 0, 0));
        Wire(PuzzleType.Briefcase_SecondRotatingLock, second, new PuzzleBriefcaseSecondRotatingLock()).In(bySecond);

        // Shared by both locks. It is generic so that each puzzle keeps its own type and the
        // caller can go on chaining. The model's Ring is what the puzzle calls LockPlate, and the
        // Cog its RotatingLockMiddle.
        T Wire<T>(PuzzleType identity, BoltLock model, T puzzle)
            where T : PuzzleBoltLock
        {
            (puzzle.LockPlate, puzzle.RotatingLockMiddle, puzzle.Bolts, puzzle.Pips, puzzle.Copies, puzzle.Aims) = (
                model.Ring,
                model.Cog,
                model.Bolts,
                model.Pips,
                model.Copies,
                model.Aims
            );
            // Each button is met over its bolt's eighth of the ring, from the hub's rim to the plate's edge, and the eighth
            // lies mostly behind the button as the plate turns: a press a moment after the button was seen there still
            // presses it, and a press on its leading edge does too. The puzzle reckons the eighth as the picture on the
            // screen showed it, however long that picture has been up.
            puzzle.Buttons = [.. model.Buttons.Select(button => button.Add(new HitMesh { Mesh = BoltReach() }))];
            // These buttons get their hit mesh and their layer by hand, not through Part as the
            // sliding lock's pieces do.
            foreach (var button in model.Buttons)
                button.Layer = AppConstants.LAYER_SCENE_ASSET;
            (puzzle.audioBolt, puzzle.audioCompletion, puzzle.audioPress) = (
                Sound(Sfx.Bolt, .6),
                Sound(Sfx.Gears),
                Sound(Sfx.ButtonPress, .7)
            );
            return Puzzle(identity, model.Ring, puzzle).Unposed().HitStays();
        }
    }

    /// <summary>A bolt's eighth of the ring, flat at the height of the buttons' tops, in the space of its button.</summary>
    static Mesh BoltReach()
    {
        // Six slices make seven edges of two corners each: 14 corners and 12 triangles.
        const int Slices = 6;
        // Angles are in degrees. Eight bolts have 45 each, so a spread of 44 leaves one degree
        // free between neighbours and no point answers to two buttons.
        const double Inner = .1,
            Outer = .3,
            Top = .03,
            Spread = 44;
        List<Vertex> corners = [];
        List<int> triangles = [];
        for (int slice = 0; slice <= Slices; slice++)
        {
            // Runs from ReachAhead degrees before the bolt's own line to 44 - ReachAhead past it.
            // Spread is a double, so the division keeps its fraction. Math.Sin takes radians,
            // unlike the Sin used in the models.
            double angle = (Spread * slice / Slices - PuzzleBoltLock.ReachAhead) * Math.PI / 180;
            // The inner corner goes in before the outer, so edge n owns corners 2n and 2n + 1,
            // which the triangles count on. Corners are reckoned from the ring's centre and then
            // drawn back by ButtonRadius, as the mesh hangs on the button: straight ahead, the
            // outer one lands at z = .3 - .255 = .045.
            foreach (double radius in new[] { Inner, Outer })
                corners.Add(
                    new(
                        Metres(radius * Math.Sin(angle), Top, radius * Math.Cos(angle) - BoltLock.ButtonRadius),
                        Vector3.UnitY,
                        Colour.White
                    )
                );
            // The first edge has none before it to join. Edge 1 gives 0, 1, 3 and 0, 3, 2, both
            // wound so that they face up like the normals; another order would turn them face
            // down.
            if (slice > 0)
                triangles.AddRange([
                    2 * slice - 2,
                    2 * slice - 1,
                    2 * slice + 1,
                    2 * slice - 2,
                    2 * slice + 1,
                    2 * slice,
                ]);
        }
        return new([.. corners], [.. triangles]);
    }

    void PlaceFrontPanel()
    {
        // Filled in by DoodleButtons while the model is built, so nothing may read it before
        // Mounted has returned.
        var buttons = new Node[PuzzleBriefcasePlinthFrontPanel.correctOrder.Count];
        var shutter = Mounted(set.Plinth.CasingFront, b => DoodleButtons(b, buttons), y: .5);
        // Adding i to the first button's type needs the enum's button members to follow one
        // another in the same order as the array. In Normal a button stands .034 further out than
        // it was built.
        Simple[] simples =
        [
            .. buttons.Select(
                (button, i) =>
                    Simple(SimpleType.Briefcase_PlinthFrontButton1 + i, button)
                        .NoInput()
                        .Pose(Normal, move: (0, 0, -.034), seconds: 0)
            ),
        ];
        // Flattens the shutter to .06 of its height. As it hangs from its top edge, this draws it
        // up into a strip about .013 high.
        Xyz rolledUp = (1, .06, 1);
        // Presses are met on the band and not on the shutter, which shrinks away. The Completed
        // pose repeats the rolled-up scale with no time, so a finished panel is open at once.
        Puzzle(
                PuzzleType.Briefcase_PlinthFrontPanel,
                shutter,
                new PuzzleBriefcasePlinthFrontPanel
                {
                    buttons = Parts(buttons, grow: .012),
                    buttonSimples = simples,
                    audioClickIn = Sound(Sfx.ButtonPress),
                    audioClickOut = Sound(Sfx.Ratchet),
                    audioClickComplete = Sound(Sfx.Correct),
                }
            )
            .In(Briefcase_PlinthFrontPanel)
            .Hit(set.Plinth.ButtonBand)
            .Starts(Locked)
            .NoLine("its view opens with it")
            .Becomes(Normal, when: PuzzleType.Briefcase_RotatingLock)
            .Pose(Normal, scale: rolledUp, seconds: .9, delay: 4.6, sound: Sfx.MetalSlide)
            .Pose(Completed, scale: rolledUp, seconds: 0);
    }

    /// <summary>Buttons that bear the doodles of Ruby's note. Gives the shutter that hides them, which hangs from its top edge.</summary>
    static Node DoodleButtons(Builder b, Node[] buttons)
    {
        // Pairs the order of pressing with the order of the doodles: if the order began with
        // button 4, that button would bear the first doodle. The order must name each index once,
        // or a slot in the array would stay null. Taking 2.5 centres a row of six.
        foreach (var (button, doodle) in PuzzleBriefcasePlinthFrontPanel.correctOrder.Zip(TrialCase.Doodles))
            using (b.Group((button - 2.5) * .165))
            {
                b.Ring(Gunmetal, .064, .074, .02);
                using var part = b.Part(out buttons[button]);
                b.Ring(Brass, 0, .063, .05).At(0, 0, .034);
                b.Ring(Cream * .9, 0, .052, .02);
                b.Sign(Print, doodle, .07, z: -.02, depth: .001);
            }
        using (b.Part(out var shutter, y: .105))
        {
            // Slats .034 high at every .035 cover from .105 above the buttons' middle to .105
            // below. They reach .062 out, further than the face of a raised button at about .055,
            // so nothing pokes through.
            for (int slat = 0; slat < 6; slat++)
                b.Box(Gunmetal, 1.05, .034, .062, .008).At(0, -.0175 - slat * .035, -.031);
            return shutter;
        }
    }

    void PlaceLampGrid()
    {
        const double X = -.36,
            Y = .86;
        var grid = Mounted(set.Plinth.CoreFront, b => new LampGrid(b), X, Y);
        // Each scrap bears one group of the shape, and the grid has an overlay for each of the
        // same three groups. The middle scrap's node is not kept, as nothing here needs it.
        var left = Scrap(set.Plinth.CoreLeft, PuzzleBriefcaseQRCode.ShapeGroup.Left, -.32, .95, pitch: .115);
        Scrap(set.Plinth.LeverCoverFace, PuzzleBriefcaseQRCode.ShapeGroup.Middle, 0, .05, pitch: .09);
        var right = Scrap(set.Plinth.CoreRight, PuzzleBriefcaseQRCode.ShapeGroup.Right, -.43, .87, pitch: .07);
        // The scraps on the core's sides; the middle one rides on the lever's shutter, which answers for it.
        Remark(SimpleType.Briefcase_GridScraps, null)
            .In(plinth, Briefcase_PlinthLeft, Briefcase_PlinthRight, Briefcase_FrickenLaser, Briefcase_Legend)
            .Hit(left, right);

        // The close-up and the puzzle both wait on the casing, the close-up for 5 seconds more
        // once it is open.
        var byGrid = CloseUp(Briefcase_QRCode, grid.Plate)
            .In(plinth)
            .After(casing)
            .ReadyAfter(Open, 5)
            .View(eye: (.1, 1.05, 2.55), at: (-.03, Y + .04, .6));
        // The lamps' off and on materials come from LampGrid, the class that builds them, so a
        // lamp the puzzle switches matches one as it was built.
        Puzzle(
                PuzzleType.Briefcase_QRCode,
                grid.Plate,
                new PuzzleBriefcaseQRCode
                {
                    buttons = Parts(grid.Lamps, grow: .012),
                    shapeLeft = ModelOf(grid.Overlays[PuzzleBriefcaseQRCode.ShapeGroup.Left]),
                    shapeMiddle = ModelOf(grid.Overlays[PuzzleBriefcaseQRCode.ShapeGroup.Middle]),
                    shapeRight = ModelOf(grid.Overlays[PuzzleBriefcaseQRCode.ShapeGroup.Right]),
                    offMaterial = LampGrid.Unlit.Material,
                    onMaterial = LampGrid.Lit.Material,
                    correctMaterial = GreenLamp.Glowing(.8).Material,
                    audioCorrect = Sound(Sfx.Solved),
                    audioButtonPress = Sound(Sfx.KeyBeep, .6),
                }
            )
            .In(byGrid)
            .Starts(Locked)
            .NoLine("the casing hides it")
            .Becomes(Normal, when: casing);

        // Builds a scrap on the given face, then moves it to x and y in metres from that mount's
        // origin. Here pitch is handed on to LampGrid.Scrap and differs for each scrap; it does
        // not turn the model, as it does in Mounted.
        static Node Scrap(Node mount, PuzzleBriefcaseQRCode.ShapeGroup group, double x, double y, double pitch)
        {
            var scrap = Builder.Model(
                $"{group}Scrap",
                mount,
                b =>
                {
                    using (b.Prop("GridScrap"))
                        LampGrid.Scrap(b, group, pitch);
                }
            );
            scrap.LocalPosition = Metres(x, y, 0);
            return scrap;
        }
    }

    void PlaceRoboticArm()
    {
        var model = Mounted(set.Plinth.CoreRight, b => new RoboticArm(b));
        // The arm is modelled in its finished pose, so Completed needs no turn and the other poses
        // are turns away from it. Locked stands at 90 degrees and Normal at 82, each taken at
        // once; only the last move is animated, overshooting a little before it settles.
        Xyz parked = (0, 0, 90);
        var arm = Puzzle(PuzzleType.Briefcase_RoboticArm, model.Arm, new PuzzleBriefcaseRoboticArm())
            .In(Briefcase_FrickenLaser)
            .Starts(Locked)
            .Becomes(Normal, when: PuzzleType.Briefcase_Pistons)
            .Pose(Locked, turn: parked, seconds: 0)
            .Pose(Normal, turn: parked.Value - V(0, 0, 8), seconds: 0)
            .Pose(Completed, seconds: 1.4, ease: TweenEaseType.BackOut, sound: Sfx.Servo);
        // The key piece is part of the arm's model but is an item of its own, and is offered only
        // after the arm's puzzle.
        Item(CollectableType.Briefcase_OverlappingCirclesKey6, model.Piece)
            .In(Briefcase_FrickenLaser)
            .After(arm)
            .Grow(.02)
            .ReadyAfter(Normal, 1);
    }

    /// <summary>The bomb switches off the objects placed before it, so only the kill switch may follow.</summary>
    void PlaceBomb()
    {
        var model = Mounted(set.Case.Explosives, b => new Bomb(b));
        // One node holds both lights and the animator, apart from the bomb's model.
        var glare = Root.Child("BombLight");
        var red = Mounted(
            glare,
            b => b.Spot(Hex(0xff2a1a), 1, 16, V(2.1, 3.2, .9), V(0, 1.5, 0), 60, .6, shadow: true)!
        );
        Mounted(glare, b => b.Spot(Lamplight, 2.6, 4, V(-.9, 2.6, 1), V(0, 1.7, 0), 30));
        var animator = glare.Add(new Animator());
        // One turn lasts 1.2 seconds and the red light starts and ends it at 22, peaking at 50
        // after .5, so the loop has no jump. While it plays it also writes the room's ambient
        // colour, which is shared by the whole scene.
        animator
            .Add(PuzzleBriefcaseSabotageBomb.LightingState, 1.2f, loops: true)
            .Drive(_ => Lighting.Ambient = Hex(0x68383c))
            .Value(power => red.Intensity = power, (0, 22), (.5f, 50), (1.2f, 22));

        // Pairs what is hit, the whole part, with what flashes, only its base. The charges are
        // written out below because they need a box of a set size.
        BombPart Hittable(Node part, Node flashing) => new(Part(part), ModelOf(flashing));
        // The puzzle has no node of its own, so its hit box is given by place and size. The state
        // arrays go over in stage order, and the wires' is one shorter than the rest.
        var bomb = Puzzle(
                PuzzleType.Briefcase_SabotageBomb,
                null,
                new PuzzleBriefcaseSabotageBomb
                {
                    CircuitBoard = Hittable(model.Board, model.BoardBase),
                    DialsAndWires = Hittable(model.Dials, model.DialsBase),
                    Explosives = new(Part(model.Charges, size: (1.08, .3, .66)), ModelOf(model.ChargesBase)),
                    LiquidTube = Hittable(model.Tube, model.TubeBase),
                    CircuitBoardStates = model.BoardStages,
                    GlassStates = model.GlassStages,
                    LiquidStates = model.LiquidStages,
                    Wires = model.WireStages,
                    RoomLights = [.. set.Lights],
                    ExplosivesLightingLight = red,
                    ExplosivesLightingAnimator = animator,
                    ParticlesOverallSmoke = model.Smoke,
                    ParticlesCircuitBoardSparks = model.BoardSparks,
                    ParticlesCircuitBoardFire = model.Fire,
                    ParticlesWiresSparksBig = model.BigSparks,
                    ParticlesWiresSparksLil = model.SmallSparks,
                    ParticlesPinkSmoke = model.PinkSmoke,
                    PuzzleSabotageBombLights = [.. model.Lamps.Select(lamp => lamp.Add(new PuzzleSabotageBombLight()))],
                    audioTapThud1 = Sound(Sfx.Bump),
                    audioTapThud2 = Sound(Sfx.MetalClank, .6),
                    audioTapThudLow = Sound(Sfx.Bump, pitch: .7),
                    audioGlassCracks =
                    [
                        .. new[] { .85, 1.3, 1.45, 1.6, 1, .75, 1.15 }.Select(pitch =>
                            Sound(Sfx.GlassCrack, .7, pitch: pitch)
                        ),
                    ],
                    audioElecZaps = [Sound(Sfx.Zap, .6), Sound(Sfx.Spark)],
                    audioElecLoop = Sound(Sfx.ElectricArcs, .5),
                    audioFireLoop = Sound(Sfx.Fire),
                    audioAlarmLoop = Sound(Sfx.Alarm, .5),
                    audioBulbPop = Sound(Sfx.Pop),
                }
            )
            .In(Briefcase_SabotageBomb)
            .Hit(at: (0, 1.7, 0), size: (1.1, .4, .7))
            .Starts(Locked)
            .NoLine("the case hides it")
            .Becomes(Normal, when: SimpleType.Briefcase_CaseBase);
        // GetValues returns the members sorted by value, so the range leaves out the lowest and
        // marks each of the others as having no spoken line.
        foreach (var line in Enum.GetValues<PuzzleBriefcaseSabotageBomb.CustomEvent>()[1..])
            bomb.NoLine(line, "the damage speaks for itself");

        // What the bomb must leave on when it switches objects off. The members come from
        // different enums, hence an array of the base type Enum.
        Enum[] keptOn =
        [
            Briefcase_SabotageBomb,
            SimpleType.Briefcase_KillSwitch,
            SimpleType.Briefcase_KillSwitchCover,
            SimpleType.Briefcase_CaseBase,
            SimpleType.Briefcase_CaseTop,
            SimpleType.Briefcase_CaseLockLeft,
            SimpleType.Briefcase_CaseLockRight,
            SimpleType.Briefcase_RoomLever,
            SimpleType.Briefcase_Cutscenes,
        ];
        // Put off because the kill switch is placed after the bomb, so looking it up at this point
        // would be too early.
        Later(() => bomb.optimisationExclusions = [.. keptOn.Select(Find<SceneObject>)]);
    }
}
