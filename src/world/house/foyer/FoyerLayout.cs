/*
 * Lays the rules of play over the geometry that FoyerSet builds: what answers in which view, what
 * has to happen first, and what then moves and sounds. Build makes the set and the doors, then
 * calls a method for each chain of steps. In the cloakroom a vase bares a button that opens the
 * panel before the magnet; the magnet unlocks the tank, whose puzzle leads to a key in the filter
 * box; at the console the cubes raise the radar and bring out a gadget. Close-ups are made before
 * the things placed in them, because later calls take the earlier results.
 */
using static Zenmark.World.FoyerSet;

namespace Zenmark.World;

/// <summary>The entrance hall: a magnet in the cloakroom, a key in the fish tank, and a console that hides a gadget.</summary>
public sealed partial class FoyerLayout : Layout
{
    /// <summary>
    /// Null until Build assigns it. The other parts of the class read it too, so nothing that uses
    /// it may run earlier.
    /// </summary>
    FoyerSet set = null!;

    protected override void Build()
    {
        // Has to come first: the sound, the doors and the three methods below all build on the set
        // or the view.
        set = Use(new FoyerSet());
        View(Hall);
        BackTo(SceneType.Doorway);
        Ambience(Sfx.RoomTone, .5);
        set.Tank.Whole.Sound(Sfx.Bubbling, .3f, autoPlay: true);

        Door(PortalType.Foyer_Loungeroom, null, SceneType.Loungeroom, new PortalFoyerLoungeroom())
            .Hit(at: (LoungeX, 1.2, Back - .1), size: (1.7, 2.4, .2));
        Door(PortalType.Foyer_Upstairs, null, SceneType.Upstairs)
            .Hit(at: (2.45, 1.9, 1.6), size: (1.2, 3.8, 2.4))
            .Towards(Tread(7) + V(0, 1.2, 0));

        Cloakroom();
        Tank();
        Console();
    }

    void Cloakroom()
    {
        var byVase = CloseUp(PortalType.Foyer_Vase, set.Vase)
            .Grow(.15)
            .View(ByWall(VaseX + .3, 1.62, -2.05), ByWall(VaseX, 1.22, -.2));
        var vase = Simple(SimpleType.Foyer_Vase, set.Vase)
            .In(byVase, PortalType.Foyer_Cloakroom)
            .Tap()
            .Pose(Activated, move: (-.42, 0, 0), seconds: 1.2, sound: Sfx.StoneSlide);
        // The panel and its button need each other. The button is made later and takes this
        // close-up as an object, so the close-up names the button by its type instead.
        var cloakroom = CloseUp(PortalType.Foyer_Cloakroom, set.Panel)
            .After(SimpleType.Foyer_VaseButton)
            .Shown(Hidden)
            .Pose(Open, move: (.97, 0, .07), seconds: 1.3, delay: 1.2, sound: Sfx.DoorSlide)
            .View(ByWall(CloakroomX - .08, 1.3, -1.95), ByWall(CloakroomX + .05, 1.16, .9), 53);
        // Lies behind the vase and waits for it to slide aside. Its own push takes .15 s, well
        // within the 1.2 s that the panel waits before it slides.
        Simple(
                SimpleType.Foyer_VaseButton,
                set.VaseButton,
                new SimpleFoyerVaseButton { cloakroomPortal = cloakroom, revealGentle2 = Sound(Sfx.Reveal, .6) }
            )
            .In(byVase, cloakroom)
            .After(vase)
            .Shown(Hidden)
            .Tap()
            .Grow(.04)
            .ReadyAfter(Normal, .8)
            .Pose(Activated, move: (0, 0, .018), seconds: .15, sound: Sfx.ButtonHeavy);
        Item(CollectableType.Foyer_Magnet, set.Magnet).In(cloakroom).Grow(.04);
        Item(CollectableType.Foyer_GramophoneHandle, set.Handle).In(cloakroom).Grow(.04);
    }

    void Tank()
    {
        const double Bearing = FishTank.ViewBearing,
            Eye = FishTank.EyeHeight,
            Filter = FishTank.FilterBearing;
        var tank = set.Tank;
        var (middle, size) = (TankAt + V(0, 1.9, 0), V(1.75, 3.8, 1.75));
        // Eye and target share one height, so the view is level. The target is on the axis, at
        // radius 0, where its bearing makes no difference.
        var byTank = CloseUp(PortalType.Foyer_FishTank)
            .Hit(middle, size)
            .Becomes(Hidden, when: Revisit)
            .View(ByTank(Bearing, FishTank.Radius + 1.9, Eye), ByTank(0, 0, Eye), fov: 38);
        // Takes no input of its own; the puzzle below is handed it as filterBoxPortal.
        var byFilter = CloseUp(PortalType.Foyer_FilterBox)
            .NoInput()
            .View(ByTank(Filter + 5, 2.5, .98), ByTank(Filter, 1.1, .52));

        // This same collider is what the intake's trigger watches for, so it is kept in a variable
        // and given to both the puzzle and the dispatch.
        var key = tank.Key.Add(new HitBox { Size = Metres(.24, .1, .03) });
        tank.Key.Add(
            new Body
            {
                // Light enough to keep up with a brisk drag, which a heavier key could not.
                Mass = .025f,
                Drag = 8,
                SpinDrag = 3,
                Friction = 0,
                IsKinematic = true,
            }
        );
        // Marks the key's first place as a child of the axis and not of the key, so the hit area
        // made from it stays behind when the key is moved.
        var whereItLies = tank.Axis.Child("KeyHint");
        whereItLies.Position = tank.Key.Position;

        // Scene and puzzle refer to each other. The scene is made first with an empty
        // fishTankPuzzle, which the next statement fills; nothing may read that field in between.
        var foyer = RunBy(
            new SceneFoyer
            {
                fishTankPortal = byTank,
                fishTankPuzzle = null!,
                transportTubeAudio = Sound(new("foyer/Tube")),
            }
        );
        var puzzle = foyer.fishTankPuzzle = Puzzle(
                PuzzleType.Foyer_FishTank,
                null,
                new PuzzleFishTank
                {
                    sceneFoyer = foyer,
                    fishTankMagnet = Part(tank.Magnet, size: (.24, .26, .01)),
                    key = key,
                    keyTextCollider = Part(whereItLies, size: (.28, .2, .28)),
                    fishTankPivot = tank.Axis,
                    pumpSplineParent = tank.PipeWay,
                    filterBoxPortal = byFilter,
                    audioPumpSucking = Sound(new("foyer/Pump")),
                    audioKeyCaught = Sound(Sfx.MetalTink, .35),
                }
            )
            .Hit(middle, size)
            .In(byTank)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Foyer_Magnet, to: Normal)
            .Plays(Normal, Sfx.GlassTap);
        // The goal of the puzzle: a zone of 11 cm radius round the intake. When the key's collider
        // enters it, the dispatch calls the puzzle by method name, and nameof keeps that name
        // right if the method is renamed.
        tank.Intake.Add(new HitSphere { Radius = .11f * UnitsPerMetre, IsZone = true });
        tank.Intake.Add(
            new TriggerEventDispatch
            {
                targetCollider = key,
                callbackTarget = puzzle,
                callbackEnterMethod = nameof(puzzle.onKeyHitPumpTriggerEnter),
            }
        );

        // Only the puzzle opens it. It waits 1.1 s and turns for .8 s, so it stands open 1.9 s
        // after the puzzle is done.
        Simple(SimpleType.Foyer_FilterDoor, tank.FilterDoor)
            .NoInput()
            .Becomes(Activated, when: puzzle)
            .Pose(Activated, turn: (0, 115, 0), seconds: .8, delay: 1.1, sound: Sfx.LidOpen);
        // A second model of the key, built inside the filter box; the one moved about in the tank
        // is tank.Key.
        Item(CollectableType.Foyer_UpstairsKey, tank.FilterKey)
            .In(byFilter)
            .After(puzzle)
            .Grow(.03)
            .Plays(Normal, Sfx.MetalDrop);
        // Waits for no puzzle itself: what holds it back is that it answers only in the filter's
        // close-up.
        Item(CollectableType.Foyer_Wedge10, tank.FilterWedge).In(byFilter).Grow(.015);
    }

    void Console()
    {
        // The console gives its panels' places relative to itself, so ConsoleX is added to get
        // places along the wall.
        const double Face = RadarConsole.Face,
            ButtonsX = ConsoleX + RadarConsole.ButtonsX,
            CubesX = ConsoleX + RadarConsole.CubesX;
        var console = set.Console;
        var byConsole = CloseUp(PortalType.Foyer_Console, console.Body)
            .AlsoHit(console.Radar)
            .View(ByWall(ConsoleX + .35, 1.6, -3.3), ByWall(ConsoleX + .05, 1.2, Face));
        var byButtons = CloseUp(PortalType.Foyer_ToggleButtons, console.ButtonPanel)
            .In(byConsole)
            .Grow(.03)
            .Glides(1.2)
            .View(ByWall(ButtonsX + .2, 1.24, Face - 1.05), ByWall(ButtonsX + .02, 1.04, Face));
        var byCubes = CloseUp(PortalType.Foyer_SpyCubes, console.CubePanel)
            .In(byConsole)
            .Glides(1.2)
            .View(ByWall(CubesX + .03, 1.14, Face - 1.5), ByWall(CubesX + .03, 1, Face));

        // Is handed the cubes' close-up, which is why both close-ups are made before either
        // puzzle.
        Puzzle(
                PuzzleType.Foyer_ToggleButtons,
                console.ButtonPanel,
                new PuzzleToggleButtons
                {
                    buttons = Parts(console.Buttons, .002),
                    spyCubesCloseup = byCubes,
                    audioClick1 = Sound(Sfx.ButtonPress),
                    audioClick2 = Sound(Sfx.ButtonPress, pitch: .85),
                }
            )
            .In(byButtons)
            .Plays(Completed, Sfx.Correct);
        // The offset runs against the first cube's own up axis, by CubeTravel. It is worked out
        // once for all the cubes, so they need to share that cube's tilt, and there has to be at
        // least one.
        var cubes = Puzzle(
                PuzzleType.Foyer_SpyCubes,
                console.CubePanel,
                new PuzzleSpyCubes
                {
                    Offset = console.Cubes[0].Up * -(float)RadarConsole.CubeTravel * UnitsPerMetre,
                    cubes = Parts(console.Cubes, .01),
                    cubeDoor = console.Doors,
                    shutters = Parts(console.Doors),
                    fifthRingFadesTo = RadarConsole.LitRing,
                    rotateConsole = ModelOf(console.CubePanel),
                    audioCubeDoor1 = Sound(Sfx.SlideShort),
                    audioCubeDoor4 = Sound(Sfx.SlideShort, pitch: 1.2),
                    audioCubesCompleted = Sound(Sfx.Solved),
                    audioClick1 = Sound(Sfx.ClickSoft),
                    audioClick2 = Sound(Sfx.Place),
                }
            )
            .In(byCubes)
            .Starts(Locked)
            .Takes(CollectableType.Observatory_Cube);
        // Joined only here, because the puzzle needs the close-up for its In and so is made after
        // it.
        byCubes.Forwards(cubes);

        var radar = Simple(SimpleType.Foyer_Radar, console.Radar, new SimpleFoyerRadar())
            // Raised, it stands in sight of the tube that later takes the tank's place.
            .In(byConsole, byCubes, PortalType.Foyer_TransportTubeInside)
            .Becomes(Activated, when: cubes)
            .Pose(Activated, turn: (52, 0, 0), seconds: 1, delay: 1.6, sound: Sfx.Servo);
        // Put .23 m down at once while hidden, then raised. Counted from the radar's activation,
        // the radar turns from 1.6 to 2.6 s and the gadget rises from 2.5 to 3.2 s, so the two
        // overlap slightly. It can be taken from 2.8 s, before it has quite settled. Change the
        // radar's timing and these numbers have to follow.
        Item(CollectableType.Foyer_HackerDevice, console.Hacker)
            .In(byConsole)
            .After(radar)
            .Grow(.03)
            .ReadyAfter(Normal, 2.8)
            .Pose(Hidden, move: (0, -.23, 0), seconds: 0)
            .Pose(Normal, seconds: .7, delay: 2.5, ease: TweenEaseType.BackOut, sound: Sfx.Reveal);
    }
}
