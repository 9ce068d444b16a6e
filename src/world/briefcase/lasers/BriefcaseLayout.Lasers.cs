/*
 * Places the laser puzzles in the room and wires them together. PlaceLasers runs the other methods
 * in an order that matters: turrets come first, then their views and receptors, then the big laser
 * and the front button, which refer to what was made before. Working a button concerns one
 * turret's puzzle and the portal that watches it rise, while the receptors and the big laser wait
 * for LasersSolved. The methods share the room's puzzle fields, the lever, and the lists of shells
 * and tiles that they fill on the way. Models are built by Turret, Receptor, LaserButton and
 * BigLaser; the code here adds states, views, touch boxes and poses.
 */
using static Zenmark.Game.PortalType;

namespace Zenmark.World;

// The three turrets, their buttons and receptors, and the big laser that they power.
public sealed partial class BriefcaseLayout
{
    /// <summary>
    /// PlaceReceptor adds to this, so its order is that of the calls in PlaceLasers: front, left,
    /// right.
    /// </summary>
    readonly List<Node> receptorShells = [];

    /// <summary>
    /// The front turret's identity stands for the whole set: the receptors, the big laser and its
    /// cover all change on this one puzzle. Changing it moves all of them together.
    /// </summary>
    const PuzzleType LasersSolved = PuzzleType.Briefcase_LaserFront;

    readonly List<Node> trapdoors = [];
    /// <summary>
    /// Null until PlaceBeamStops has run.
    /// </summary>
    Node bullseye = null!;

    /// <summary>
    /// The turret puzzles must exist before PlaceTurretViews reads them from the room, and the
    /// views before PlaceFrontButton, because PlaceButton looks up the watching portal by its
    /// identity.
    /// </summary>
    void PlaceLasers()
    {
        // Built before the turrets because the front puzzle takes its cables; its states and views
        // wait for PlaceBigLaser.
        var big = new BigLaser(set.Plinth.CoreRight);
        room.puzzleBriefcaseLaserFront = PlaceTurret(
            LaserLine.Front,
            PuzzleType.Briefcase_LaserFront,
            new PuzzleBriefcaseLaserFront { powerCables = big.Cables },
            Briefcase_LaserFront
        );
        room.puzzleBriefcaseLaserLeft = PlaceTurret(
            LaserLine.Left,
            PuzzleType.Briefcase_LaserLeft,
            new PuzzleBriefcaseLaserLeft(),
            Briefcase_LaserLeft
        );
        room.puzzleBriefcaseLaserRight = PlaceTurret(
            LaserLine.Right,
            PuzzleType.Briefcase_LaserRight,
            new PuzzleBriefcaseLaserRight(),
            Briefcase_LaserRight
        );
        PlaceTurretViews();
        // The front and right turrets both stand at negative X, so Receptor turns theirs to the
        // same side and both are seen from the right; only the left has a positive X. The order
        // here fixes the indices used below.
        room.receptors =
        [
            PlaceReceptor(
                LaserLine.Front,
                Briefcase_Right,
                PuzzleType.Briefcase_LaserFront,
                SimpleType.Briefcase_ReceptorFront,
                new SimpleBriefcaseReceptorFront(),
                SimpleType.Briefcase_ReceptorFrontCover,
                new SimpleBriefcaseReceptorFrontCover()
            ),
            PlaceReceptor(
                LaserLine.Left,
                Briefcase_Left,
                PuzzleType.Briefcase_LaserLeft,
                SimpleType.Briefcase_ReceptorLeft,
                new SimpleBriefcaseReceptorLeft(),
                SimpleType.Briefcase_ReceptorLeftCover,
                new SimpleBriefcaseReceptorLeftCover()
            ),
            PlaceReceptor(
                LaserLine.Right,
                Briefcase_Right,
                PuzzleType.Briefcase_LaserRight,
                SimpleType.Briefcase_ReceptorRight,
                new SimpleBriefcaseReceptorRight(),
                SimpleType.Briefcase_ReceptorRightCover,
                new SimpleBriefcaseReceptorRightCover()
            ),
        ];
        // Shut, a sleeve looks like a thing of its own, not the wall behind it; so does the plate it stands on, while
        // the receptor takes no touch. Once it does, its own box, grown, stands before these.
        Remark(SimpleType.Briefcase_ReceptorShells, null)
            .In(Main, Briefcase_Left, Briefcase_Right, Briefcase_Back)
            .Hit([.. receptorShells, .. room.receptors.Select(receptor => receptor.asset!)]);
        // Each side receptor is also seen whole from the plinth's side view across the room, and the front one past the
        // plinth from the hidden cavity's view. The side exit's view has the right one beside the dock, so there the left
        // one's sleeve and plate answer on their own.
        room.receptors[0].In(Briefcase_HiddenCavity);
        room.receptors[1].In(Briefcase_PlinthSideExit);
        room.receptors[2].In(Briefcase_PlinthExtraLeft);
        // Index 1 is the left one in both lists, since PlaceReceptor adds the shell in the same
        // call that returns the receptor.
        Remark(SimpleType.Briefcase_ReceptorSleeveLeft, null)
            .In(Briefcase_PlinthSideExit)
            .Hit(receptorShells[1], room.receptors[1].asset!);
        PlaceBeamStops();
        PlaceBigLaser(big);
        PlaceFrontButton();
        PlaceLooseBrick();
        PlaceRightGround();
        PlaceTinyKey();
    }

    /// <summary>
    /// Builds the turret's model and hands its nodes, beam and sounds to the puzzle that the caller
    /// made. It returns the puzzle as its own type T, so that the caller can store it in a typed
    /// field of the room.
    /// </summary>
    T PlaceTurret<T>(LaserLine line, PuzzleType identity, T puzzle, PortalType view)
        where T : PuzzleBriefcaseLaserBase
    {
        var turret = new Turret(set, line);
        trapdoors.Add(turret.Tile);
        puzzle.simpleRoomLever = lever;
        (puzzle.floorTile, puzzle.floorTileClone, puzzle.cover) = (
            ModelOf(turret.Tile),
            ModelOf(turret.TileClone),
            ModelOf(turret.Cover)
        );
        (puzzle.mover, puzzle.spinner, puzzle.laserRod, puzzle.laserHead) = (
            turret.Mover,
            turret.Spinner,
            ModelOf(turret.Barrel),
            ModelOf(turret.Head)
        );
        (puzzle.laser, puzzle.laserHeadOnColour) = (
            LaserLine.Beam(turret.Pointer, line.Colour, .1f),
            line.Colour * 1.3
        );
        (puzzle.audioLaserOpen, puzzle.audioLaserClose) = (Sound(new("lasers/Raise")), Sound(new("lasers/Lower")));
        // The box is placed at y .6 - .45 = .15 and is 1.25 wide, a little more than the hatch's
        // side of 1.
        return Puzzle(identity, null, puzzle)
            .In(view)
            .Starts(Locked)
            .Hit(at: line.At - V(0, .45, 0), size: (1.25, 1.05, 1.25));
    }

    /// <summary>
    /// Gives each turret two portals: one that looks down on it to aim, and one that watches it
    /// rise. Both are handed the turret's puzzle and the lever, and both start hidden.
    /// </summary>
    void PlaceTurretViews()
    {
        Views(
            LaserLine.Front,
            room.puzzleBriefcaseLaserFront,
            [Main, Briefcase_Plinth, Briefcase_PlinthLeft, Briefcase_Right],
            Briefcase_LaserFront,
            new PortalBriefcaseLaserFront(),
            V(.35, 3.5, 1.9),
            Briefcase_LaserFrontTransition,
            new PortalBriefcaseLaserFrontTransition(),
            new(V(-.9, 2.1, 6), V(-2.1, .6, 1.2), 44)
        );
        Views(
            LaserLine.Left,
            room.puzzleBriefcaseLaserLeft,
            [Briefcase_Left, Main, Briefcase_Plinth],
            Briefcase_LaserLeft,
            new PortalBriefcaseLaserLeft(),
            V(-.3, 3, 1.6),
            Briefcase_LaserLeftTransition,
            new PortalBriefcaseLaserLeftTransition(),
            new(V(3.5, 1.8, 2.6), V(3.6, .45, -1.1), 42)
        );
        Views(
            LaserLine.Right,
            room.puzzleBriefcaseLaserRight,
            [Briefcase_Right, Main, Briefcase_Plinth],
            Briefcase_LaserRight,
            new PortalBriefcaseLaserRight(),
            V(.9, 3, 1.4),
            Briefcase_LaserRightTransition,
            new PortalBriefcaseLaserRightTransition(),
            new(V(-2.2, 1.8, .2), V(-3.6, .45, -2.9), 44)
        );

        // A raised turret is seen from the middle of the room and the plinth as well as from its own wall, and the front
        // one past the core's left face and at the foot of the right wall too: a tap on it in any of them goes to it. The
        // left one, close before the core's left face there, is left to that view, where its box would take the floor
        // beside it that leads down to the plinth's foot. It is watched rising from its wall, where its button is.
        void Views(
            LaserLine line,
            Puzzle turret,
            PortalType[] seenFrom,
            PortalType above,
            PortalOverTurret over,
            Vector3 eyeOffset,
            PortalType watching,
            PortalOfTurret watch,
            Shot shot
        )
        {
            (over.turret, over.simpleBriefcaseRoomLever, watch.turret, watch.simpleBriefcaseRoomLever) = (
                turret,
                lever,
                turret,
                lever
            );
            // The view aims 28% of the way from the turret to where its beam at notch 0 meets the
            // side wall, so the picture takes in some of the beam's path as well as the gun.
            var middle = Vector3.Lerp(line.At, line.Home(0), .28f);
            CloseUp(above, null, over)
                .In([.. seenFrom, watching])
                .Starts(Hidden)
                .Hit(at: line.At - V(0, .35, 0), size: (1.1, 1.1, 1.1))
                .View(eye: middle + eyeOffset, at: middle, fov: 48);
            // Only the first entry of seenFrom holds the watching view: Main for the front turret,
            // and the left or right wall's view for the others. The order of that list therefore
            // matters.
            CloseUp(watching, null, watch).In(seenFrom[0]).Starts(Hidden).NoInput().View(shot).Glides(1.9);
        }
    }

    /// <summary>
    /// Makes one receptor, its sleeve and a stop for the beam. The sleeve answers to its own
    /// turret, the receptor itself to LasersSolved.
    /// </summary>
    SimpleBriefcaseReceptor PlaceReceptor(
        LaserLine line,
        PortalType view,
        PuzzleType turret,
        SimpleType identity,
        SimpleBriefcaseReceptor receptor,
        SimpleType coverIdentity,
        SimpleBriefcaseReceptorCover cover
    )
    {
        var model = new Receptor(set.Root, line);
        receptorShells.Add(model.Shell);
        (receptor.simpleRoomLever, receptor.cylinderRenderer, receptor.receptorColour) = (
            lever,
            ModelOf(model.Body),
            line.Colour
        );
        // The shell's x points out of the wall, so the sleeve comes .035 forward and drops .46. It
        // is .4 tall, which leaves .06 between its top and the foot of the glass.
        Simple(coverIdentity, model.Shell, cover)
            .NoInput()
            .Becomes(Activated, when: turret.Is(Normal))
            .Pose(Activated, move: (.035, -.46, 0), seconds: .9, delay: 2, sound: Sfx.MetalSlide);
        // Stands on the receptor's own axis. At .22 across against the glass's .26, it lets the
        // beam run slightly into the glass before it ends.
        BeamStop(line.Home(Receptor.Clear), V(.22, .5, .22));
        return Simple(identity, model.Body, receptor).In(view).Becomes(Activated, when: LasersSolved).Grow(.04);
    }

    /// <summary>
    /// Adds an unseen box on the layer kept for stopping beams. The position is turned from metres
    /// into units here, while the size goes to Part as given.
    /// </summary>
    void BeamStop(Vector3 at, Vector3 size)
    {
        var stop = Root.Child("BeamStop");
        stop.Position = at * UnitsPerMetre;
        Part(stop, size, PuzzleBriefcaseLaserBase.BeamStopLayer);
    }

    void PlaceBeamStops()
    {
        // The boxes are 1 thick, so their inner faces lie at Half + .47 - .5 = Half - .03, just in
        // front of the walls. Changing the thickness without the .47 would shift where beams end.
        const double Wall = BriefcaseSet.Half + .47;
        foreach (int side in Props.Sides)
            BeamStop(V(side * Wall, 0, 0), V(1, 4, 30));
        BeamStop(V(0, 0, -Wall), V(12, 4, 1));
        BeamStop(V(0, 0, 12), V(12, 4, 1));
        // Stands at the root's origin, so that a beam cannot cross the middle of the room.
        BeamStop(default, V(1.7, 3, 1.2));

        bullseye = Builder.Model(
            "Dot",
            set.BackWall,
            b =>
            {
                // The three rings share a centre at the height of LaserLine.Dot. Their depths grow
                // from .045 to .047 to .05, so the red ones stand proud of the cream instead of
                // sharing its surface and flickering.
                b.Ring(Cream * .85, 0, .2, .045, .008).At(0, LaserLine.BeamHeight, 0);
                b.Ring(RubyRed.Glowing(.6), .13, .165, .047).At(0, LaserLine.BeamHeight, 0);
                b.Ring(RubyRed.Glowing(.9), 0, .08, .05).At(0, LaserLine.BeamHeight, 0);
            }
        );
    }

    /// <summary>
    /// Gives the nodes of the built BigLaser their states. Points are written in the face's space
    /// and turned into the room's by face.Place, so the views follow the face if it moves.
    /// </summary>
    void PlaceBigLaser(BigLaser big)
    {
        var face = big.Whole;
        using (var b = new Builder(set.Root))
            b.CloseUpLight(face.Place(.03, .41, -.1), face.Place(-.45, 1.05, -1.25), .55, 2.2, Briefcase_FrickenLaser);
        // The size is in the room's axes, unlike the point: the face looks sideways, so .16 is the
        // depth and 1.1 the width along it. The height of .76 takes in both the beam at .55 and
        // the locker at .24.
        var view = CloseUp(Briefcase_FrickenLaser)
            .In(Briefcase_PlinthRight)
            .Hit(at: face.Place(0, .38, -.06), size: (.16, .76, 1.1))
            .View(eye: face.Place(.03, .55, -1.4), at: face.Place(.03, .41, 0));
        // Hidden and closed to input, so a tap doesn't open it; it is kept on the room for other
        // code to use.
        room.portalFrickenLaserTransition = CloseUp(
                Briefcase_FrickenLaserTransition,
                null,
                new PortalBriefcaseFrickenLaserTransition()
            )
            .Starts(Hidden)
            .NoInput()
            .View(eye: face.Place(-.3, 1.05, -2.35), at: face.Place(0, .92, 0), fov: 46)
            .Glides(2.6);

        // The grid's view sees it at the corner of the core.
        Simple(SimpleType.Briefcase_FrickenLaserCover, big.Cover, new SimpleBriefcaseFrickenLaserCover())
            .In(view, Briefcase_QRCode)
            .Starts(Locked)
            .Becomes(Activated, when: LasersSolved)
            .Pose(Activated, move: (0, -.4, -.11), seconds: 1.2, delay: 1.9, sound: Sfx.Hydraulic);
        // No condition opens the door here; the laser and its receptor are both given it. The
        // delay of 6.4 seconds falls well after the cover has finished, at 1.9 + 1.2 = 3.1.
        var door = Simple(SimpleType.Briefcase_FuseContainer3Door, big.Door)
            .NoInput()
            .Starts(Locked)
            .Pose(Activated, move: (0, -.23, 0), seconds: .8, delay: 6.4, sound: Sfx.MetalSlide);
        // Laser and receptor each hold the other, so the laser is made with an empty reference
        // that the next statement fills.
        var laser = Simple(
                SimpleType.Briefcase_FrickenLaser,
                big.Gun,
                new SimpleBriefcaseFrickenLaser
                {
                    laser = big.Beam,
                    simpleFrickenLaserReceptor = null!,
                    simpleFuseContainerDoor3 = door,
                    audioCompletion = Sound(new("lasers/ChargeAndFire")),
                }
            )
            .In(view)
            .Starts(Locked)
            .Becomes(Activated, when: LasersSolved)
            .NoLine("its cover lies over it");
        laser.simpleFrickenLaserReceptor = Simple(
                SimpleType.Briefcase_FrickenLaserReceptor,
                big.Dish,
                new SimpleBriefcaseFrickenLaserReceptor { simpleFrickenLaser = laser, simpleFuseContainerDoor3 = door }
            )
            .In(view)
            .Grow(.02)
            .Becomes(Locked, when: PuzzleType.Briefcase_RoboticArm);
        // Locked until the door opens, so the cell can be seen through the window but not taken.
        Item(CollectableType.Briefcase_PowerCell3, big.Cell)
            .In(view)
            .Starts(Locked)
            .Becomes(Normal, when: door)
            .Grow(.04);
    }

    void PlaceFrontButton()
    {
        var mount = set.Plinth.CoreFront.Child("LaserButton");
        mount.LocalPosition = Metres(0, .25, 0);
        using var b = new Builder(mount);
        var model = new LaserButton(b, LaserLine.Front, .28);
        FrontButtonMounting(b);
        var view = CloseUp(Briefcase_LaserFrontButton, model.Plate)
            .In(plinth)
            .After(lever)
            .Grow(.04)
            .View(eye: mount.Place(-.1, .3, -1.15), at: mount.Place(0, -.04, 0));
        // Either side of the button, the core's numbered hatch, and its vent over a gauge: fittings, not puzzles.
        Remark(SimpleType.Briefcase_CoreHatch).In(view).Hit(at: mount.Place(-.47, .1, -.01), size: (.17, .22, .05));
        Remark(SimpleType.Briefcase_CoreGauge).In(view).Hit(at: mount.Place(.47, .08, -.01), size: (.16, .3, .05));
        // The plate is .98 * .28 = .274 tall. Squashed to .15 of that it is .041, and moved down
        // .165 it spans about -.186 to -.144, a bar just below the well, whose edge is at -.14. A
        // new button size needs new numbers here.
        var indent = Simple(SimpleType.Briefcase_LaserFrontIndent, model.Plate, new SimpleBriefcaseLaserFrontIndent())
            .In(view)
            .Tap()
            .Pose(Activated, move: (0, -.165, -.015), scale: (1, .15, 1), seconds: .7, sound: Sfx.SlideShort);
        PlaceButton(
            SimpleType.Briefcase_LaserFrontButton,
            new SimpleBriefcaseLaserFrontButton(),
            model,
            view,
            indent,
            room.puzzleBriefcaseLaserFront,
            Briefcase_LaserFrontTransition
        );
    }

    /// <summary>What the front button sits in: a screwed plate, its laser's mark, a cable down to the floor and a pool of light.</summary>
    static void FrontButtonMounting(Builder b)
    {
        var line = LaserLine.Front;
        b.Extrude(Gunmetal * 1.15, Paths.Rectangle(.44, .5, .03), .012, .004).At(0, .03, 0);
        b.Screws(Steel, .38, .44, -.012, .011);
        b.Extrude(Print, Paths.Rectangle(.2, .05, .01), .004).At(0, .23, -.012);
        b.Sign(line.Colour.Glowing(.5), line.Mark, .036, -.06, .23, -.016, .002);
        // Only the first of the three lamps takes the laser's colour.
        b.Row(3, .04, i => b.Indicator(i == 0 ? line.Colour : Print * 1.6, .009, .04, .23, -.016));
        using (b.Group(0, -.2, -.012))
            b.HazardStripes(.38, .03);
        b.Tube(
            BriefcasePaints.TechViolet * .8,
            .011,
            V(.17, -.08, -.015),
            V(.26, -.1, -.03),
            V(.3, -.16, -.04),
            V(.31, -.25, -.05)
        );
        // Two clips hold the cable. The lower one sits .02 further out because the cable leans
        // outward on its way down.
        foreach (double y in new[] { -.12, -.2 })
            b.Box(Steel, .04, .014, .02, .004).At(y < -.15 ? .305 : .285, y, -.045);
        b.CloseUpLight(V(0, .02, -.05), V(-.3, .7, -.95), .32, 2.5, Briefcase_LaserFrontButton);

        // The core's panel seams either side, riveted, with a numbered hatch on the left and a vent and gauge on the right.
        foreach (int side in Props.Sides)
        {
            b.Box(Ink, .008, .56, .004, 0).At(side * .36, .09, -.001).NoShadow();
            // Eight rivets run from y -.16 to -.16 + 7 * .07 = .33, .025 outside the seam.
            for (int rivet = 0; rivet < 8; rivet++)
                b.Rivet(Steel, side * .385, -.16 + rivet * .07, -.002, .007);
        }
        // The touch box for this hatch is set apart from it, in PlaceFrontButton, at the same
        // (-.47, .1) and .02 larger each way. Move the two together; the same goes for the vent
        // and gauge.
        using (b.Prop("NumberedHatch"))
        using (b.Group(-.47, .1, 0))
        {
            b.Extrude(BriefcasePaints.TechSteel * .95, Paths.Rectangle(.15, .2, .016), .008, .003);
            b.Screws(Steel, .12, .17, -.008, .005);
            b.Box(Ink, .06, .012, .01, .004).At(0, -.055, -.012);
            b.Digits(Cream * .9, "07", 0, .035, -.009, .04);
        }
        using (b.Prop("VentAndGauge"))
        using (b.Group(.47, .12, 0))
        {
            for (int slot = 0; slot < 5; slot++)
                b.Box(Ink, .13, .01, .006, .003).At(0, slot * .022, -.003);
            using (b.Group(0, -.14, -.004))
                b.Gauge(.04);
        }
    }

    /// <summary>
    /// Find needs the watching portal to exist already, so this must come after PlaceTurretViews.
    /// </summary>
    void PlaceButton(
        SimpleType identity,
        SimpleBriefcaseLaserButton button,
        LaserButton model,
        Portal view,
        Simple indent,
        Puzzle turret,
        PortalType watching
    )
    {
        (button.turret, button.indent, button.portalTransition) = (turret, indent, Find<Portal>(watching));
        // The cap stays locked at first because the plate covers it, and locks again on the
        // turret's puzzle. It faces -z, so the pressed pose of +.01 goes into the wall, and the
        // Normal pose with no move brings it back.
        Simple(identity, model.Cap, button)
            .In(view)
            .Starts(Locked)
            .Toggles()
            .Becomes(Locked, when: turret)
            .NoLine("its plate lies over it until it works")
            .Pose(Activated, move: (0, 0, .01), seconds: .1, sound: Sfx.ButtonHeavy)
            .Pose(Normal, seconds: .1, sound: Sfx.ButtonPress);
    }
}
