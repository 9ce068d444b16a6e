using static Zenmark.Game.PortalType;

namespace Zenmark.World;

/// <summary>The briefcase room: its views, the plinth and the lever. Each family of mechanisms has a file of its own.</summary>
public sealed partial class BriefcaseLayout : Layout
{
    static readonly Shot PlinthView = new(V(.25, 2.05, 4.4), V(0, 1.25, 0), 44);

    /// <summary>
    /// When each of Ruby's lines after the trial's opening film is shown, and last when they end: her voice keeps to them,
    /// and they are gone before Zenmark answers her, six seconds after she begins.
    /// </summary>
    public static float[] PieceOfCakeTimes => [.4f, 3.9f, 5.6f];

    /// <summary>The same for her objection to the lever, which Zenmark overrules as it goes on.</summary>
    public static float[] ObjectionTimes => [.4f, 3.9f, 7.8f, 11.3f];

    BriefcaseSet set = null!;
    SceneBriefcase room = null!;
    SimpleBriefcaseRoomLever lever = null!;
    SimpleBriefcaseRoomLeverCover leverCover = null!;
    SimpleBriefcasePlinthCasing casing = null!;
    SimpleCutsceneBriefcase cutscenes = null!;
    Simple lockLid = null!;
    Portal plinth = null!;

    protected override void Build()
    {
        set = Use(new BriefcaseSet());
        View(BriefcaseSet.Room);
        Ambience(new Sfx("briefcase/Room", Loops: true), .4);

        cutscenes = Simple(
                SimpleType.Briefcase_Cutscenes,
                null,
                new SimpleCutsceneBriefcase
                {
                    subtitleTimesTrialBeginsFollowUp = PieceOfCakeTimes,
                    subtitleTimesTauntWouldntDoThat = ObjectionTimes,
                    rubyPieceOfCake = Sound(new Sfx("briefcase/PieceOfCake", Said: true)),
                    rubyWouldntDoThat = Sound(new Sfx("briefcase/Objection", Said: true)),
                }
            )
            .NoInput();
        foreach (var line in Enum.GetValues<SimpleCutsceneBriefcase.CustomEvent>()[5..10])
            cutscenes.NoLine(line, "nothing plays this taunt");

        PlaceViews();
        PlacePlinth();
        PlaceLever();
        PlaceCase();
        Simple(SimpleType.Briefcase_DecoyBricks, null, new SimpleBriefcaseDecoyBricks { simpleRoomLever = lever })
            .In(Briefcase_Left)
            .Hit((5.1, 2, -1), (.26, 3.4, 7.5));
        Simple(SimpleType.Briefcase_DecoyRightWall, null, new SimpleBriefcaseDecoyRightWall { simpleRoomLever = lever })
            .In(Briefcase_Right)
            .Hit((-5.1, 2, -1), (.26, 3.4, 7.5));
        Remark(SimpleType.Briefcase_RandomLights, set.Lamps, new SimpleBriefcaseRandomLights()).In(Briefcase_Back);

        room = RunBy(
            new SceneBriefcase
            {
                simpleRoomLever = lever,
                portalCase = Find<Portal>(Briefcase_Case),
                portalKillSwitch = Find<Portal>(Briefcase_KillSwitch),
                portalPlinth = plinth,
                simpleRotatingLockLid = lockLid,
                simpleBriefcaseKillSwitch = null!,
                ambientLight = Colour.Hex(0x5c6078),
                alternativeAmbientLight = Colour.Hex(0x5a6476),
                bloomIntensityAlternative = .6f,
            }
        );

        PlaceLasers();
        PlaceCodes();
        PlaceLocks();
        PlacePower();
        PlaceTrevor();
        PlaceBelongings();

        // The kill switch comes last of all: on loading, it drives the case and the bomb.
        PlaceBomb();
        room.simpleBriefcaseKillSwitch = PlaceKillSwitch();
        set.Rewind();
    }

    /// <summary>Models something as a new node on a mount.</summary>
    static T Mounted<T>(Node mount, Func<Builder, T> model, double x = 0, double y = 0, double pitch = 0)
    {
        using var b = new Builder(mount.Child(typeof(T).Name));
        using (b.Group(x, y, pitch: pitch))
            return model(b);
    }

    void PlaceViews()
    {
        plinth = CloseUp(Briefcase_Plinth, null, new PortalBriefcasePlinth())
            .In(Main, Briefcase_FrickenLaserTransition)
            .Hit((0, 1, 0), (2.2, 2.1, 1.5))
            // The case's lid, once up, stands above the plinth's box, with the back wall behind it.
            .AlsoHit(set.Case.Lid)
            .View(PlinthView);
        CloseUp(Briefcase_Left, null, new PortalBriefcaseLeft())
            .In(Main, plinth)
            .Hit((4.45, 1.8, -1), (1.1, 3.8, 7.6))
            .View(eye: (.75, 2.5, 4.9), at: (3.87, 1.35, -.35), fov: 47);
        CloseUp(Briefcase_Right, null, new PortalBriefcaseRight { simpleBriefcaseMouseHoleA = null! })
            .In(Main, plinth, Briefcase_LaserRightTransition, Briefcase_FrickenLaserTransition)
            .Hit((-4.45, 1.8, -1), (1.1, 3.8, 7.6))
            .View(eye: (-1.3, 2.4, 4.2), at: (-4.9, .95, -1), fov: 46);
        // The back wall's fan, camera and circles are seen past the plinth and the case, and from the side walls: a tap on
        // them there steps across to the wall. From the left wall it is a step on, so that back returns there.
        CloseUp(Briefcase_Back)
            .In(Main, Briefcase_Left)
            .Beside(
                plinth,
                Briefcase_PlinthExtraLeft,
                Briefcase_PlinthSideExit,
                Briefcase_Case,
                Briefcase_CaseHandle,
                Briefcase_Enigma,
                Briefcase_PaperCode,
                Briefcase_PlinthRight
            )
            // The camera stands out from the wall on its bracket, its flap hanging below it once open.
            .Hit(((0, 2.1, -4.8), (7.8, 4.4, .4)), ((-.04, 3.1, -4.5), (.6, .5, .25)))
            .Via(eye: (0, 3.4, 3), at: (0, 2, -5))
            .View(eye: (.1, 2.75, -.8), at: (.15, 2.25, -5), fov: 61);
        // The plinth's side ways in hand over to the plinth itself; what each would show is the plinth from its own side.
        CloseUp(Briefcase_PlinthExtraLeft, null, new PortalBriefcasePlinthExtraLeft { portalPlinth = plinth })
            .In(Briefcase_Left)
            .Hit((0, 1, 0), (2.2, 2.1, 1.7))
            .View(eye: (2.3, 2.15, 3.9), at: (.2, 1.2, 0), fov: 44);
    }

    void PlacePlinth()
    {
        var model = set.Plinth;
        var opened = SimpleType.Briefcase_PlinthCasing;
        // The plinth's side views see the lock too, and step across to it.
        var byLock = CloseUp(Briefcase_RotatingLock, model.LockLid)
            .In(plinth)
            .Beside(Briefcase_PlinthExtraLeft, Briefcase_PlinthSideExit)
            .Becomes(Hidden, when: opened)
            // The ring sits low enough in the frame that a line shown over the top leaves its upper buttons in sight.
            .View(eye: (-.12, 1.15, 2.12), at: (0, 1.065, .75), fov: 37);
        // Seen from the middle of the room too, where it answers on its own rather than as a part of the plinth.
        lockLid = Simple(SimpleType.Briefcase_RotatingLockLid, model.LockLid)
            .In(byLock, Main)
            .Starts(Locked)
            .Tap()
            // It springs ajar once the camera has come back to the plinth after the first cell, so that it is seen to.
            .Pose(
                Normal,
                turn: (0, 24, 0),
                seconds: .6,
                delay: SceneBriefcase.LidSpringsAfter,
                ease: TweenEaseType.BackOut,
                sound: Sfx.Bolt
            )
            .Pose(Activated, turn: (0, 168, 0), seconds: .9, sound: Sfx.LidOpen);

        var byPanel = CloseUp(Briefcase_PlinthFrontPanel, model.ButtonBand)
            .In(plinth)
            .Grow(.08)
            .After(PuzzleType.Briefcase_RotatingLock)
            .Becomes(Hidden, when: opened)
            .View(eye: (-.1, .68, 2.25), at: (0, .42, .75));
        var release = Simple(
                SimpleType.Briefcase_PlinthCasingLockButton,
                model.LockButton,
                new SimpleBriefcasePlinthCasingLockButton()
            )
            .In(byPanel, Briefcase_Plinth)
            .After(PuzzleType.Briefcase_PlinthFrontPanel)
            .Tap()
            .Shown(Hidden)
            .Pose(Hidden, move: (0, 0, .06), seconds: 0)
            .Pose(Normal, seconds: .6, delay: .4, sound: Sfx.Servo)
            .Pose(Activated, move: (0, 0, .015), seconds: .15, sound: Sfx.ButtonHeavy);
        casing = Simple(opened, model.Casing, new SimpleBriefcasePlinthCasing())
            .NoInput()
            .Starts(Locked)
            .Becomes(Activated, when: release)
            .Pose(Activated, move: (0, -1.75, 0), seconds: 2.6, delay: 3, sound: new Sfx("briefcase/CasingSinks"));

        var left = CloseUp(Briefcase_PlinthLeft)
            .In(plinth)
            .After(casing)
            .ReadyAfter(Open, 5)
            .Hit((1.45, .7, 0), (.9, 1.5, 1.5))
            .View(eye: (4.3, 1.9, 2.5), at: (1.2, .65, 0), fov: 38);
        // The right wall and the lever's view see the core's right face, with the arm on it, and step across to it.
        var right = CloseUp(Briefcase_PlinthRight, null, new PortalBriefcasePlinthRight { portalPlinth = plinth })
            .In(plinth, Briefcase_FrickenLaserTransition)
            .Beside(Briefcase_Right, Briefcase_RoomLever)
            .After(casing)
            .ReadyAfter(Open, 5)
            // Kept close to the face, so that from the plinth the right turret seen past it is not covered.
            .Hit((-1.1, .7, 0), (.5, 1.5, 1.3))
            .View(eye: (-3.8, 1.5, 1.5), at: (-.9, .75, .05), fov: 38);
        // The core's sides stand in the plinth's shadow: each gets a lamp of its own once the casing is down.
        using (var b = new Builder(set.Root))
        {
            b.CloseUpLight(V(1.1, .7, 0), V(3.4, 2.3, 1.7), .85, 3.2, Briefcase_PlinthLeft, Briefcase_PlinthLeftGround);
            b.CloseUpLight(V(-1.1, .75, 0), V(-3.2, 2.1, 1.3), .85, 3.2, Briefcase_PlinthRight, Briefcase_Legend);
        }
        CloseUp(Briefcase_PlinthRightExtra, null, new PortalBriefcasePlinthRightExtra { portalPlinthRight = right })
            .In(plinth)
            .After(casing)
            .ReadyAfter(Open, 5)
            .Hit((-2, .1, .2), (.7, .7, 1.9))
            .View(eye: (-2.4, 1.8, 3.6), at: (-.7, .9, 0), fov: 42);
        CloseUp(Briefcase_PlinthSideExit, null, new PortalBriefcasePlinthSideExit())
            .In(left, right)
            .Hit((0, .7, .85), (1.4, 1.4, .4))
            .View(eye: (.1, 2.3, 5.3), at: (0, 1.1, 0), fov: 46);
    }

    void PlaceLever()
    {
        var model = set.Plinth;
        var byLever = CloseUp(Briefcase_RoomLever, model.LeverCover)
            .In(plinth)
            .After(casing)
            .ReadyAfter(Open, 5)
            .View(eye: (-.85, 1.1, 2.2), at: (-.44, .86, .6));
        leverCover = Simple(
                SimpleType.Briefcase_RoomLeverCover,
                model.LeverCover,
                new SimpleBriefcaseRoomLeverCover { qrParent = model.LeverCoverFace }
            )
            .In(byLever)
            .Starts(Hidden)
            .Becomes(Locked, when: casing)
            .Becomes(Activated, when: PuzzleType.Briefcase_QRCode)
            .Pose(Activated, move: (0, -1.6, 0), seconds: 1.4, delay: .8, sound: Sfx.MetalSlide);

        Xyz thrown = (-128, 0, 0);
        lever = Simple(
                SimpleType.Briefcase_RoomLever,
                model.Lever,
                new SimpleBriefcaseRoomLever
                {
                    animator = set.Animator,
                    portalPlinth = plinth,
                    arrowBackPlateRenderer = ModelOf(model.LeverPlate),
                    arrowRenderers = [.. model.Arrows.Select(ModelOf)],
                    cutscene = cutscenes,
                    audioTransformTech = Sound(new Sfx("briefcase/ToTech")),
                    audioTransformCell = Sound(new Sfx("briefcase/ToCell")),
                }
            )
            .In(byLever)
            .Hit((-.44, .86, .7), (.46, .72, .2))
            .Starts(Hidden)
            .Becomes(Locked, when: leverCover)
            .Tap(Locked, Activated)
            .Toggles()
            .NoLine("a tap throws it")
            .Shown(Hidden)
            .Pose(Hidden, scale: (1, 1, .05), seconds: 0)
            .Pose(Locked, seconds: .5, delay: 1.9, ease: TweenEaseType.BackOut, sound: Sfx.Servo)
            .Pose(Activated, turn: thrown, seconds: .4, sound: Sfx.Lever)
            .Pose(Normal, seconds: .4, sound: Sfx.Lever);
    }
}
