/*
 * Lays out the lighthouse's views, touchable objects and items over the models of a LighthouseSet,
 * and hands them to the SceneLighthouse that runs the room. Build makes the set and the scene
 * first, then calls Desk, Window, Gear, Lift and Furnishings, and gives the scene to RunBy last.
 * These steps pass their results through fields, not arguments, so their order matters: a step
 * that ran too early would pick up a null. Much of the room's progress is declared here, Becomes
 * tying one object's state to another's, while states named in SetByCode are left to the objects'
 * own classes and the scene.
 */
using static Zenmark.World.LighthouseSet;

namespace Zenmark.World;

/// <summary>
/// The lighthouse, entered from the island through its padlocked door. The desk holds the keeper's journal and the
/// lift's motor with its flat battery; the window at the back right has its numbered shutters; the glass cabinet, the
/// helmet and the chest wait for the ladder that falls from the lantern; and the cage lift rides up past the ledge to
/// the top once the motor runs.
/// </summary>
public sealed partial class LighthouseLayout : Layout
{
    /// <summary>
    /// Assigned first in Build, since the scene and the steps after it take their models from it.
    /// </summary>
    LighthouseSet set = null!;
    /// <summary>
    /// Made in Build with some references still empty. Desk and Lift fill those in, and the pages
    /// and the lift's handles keep a reference to this same object.
    /// </summary>
    SceneLighthouse scene = null!;

    protected override void Build()
    {
        // This has to come before anything that reads a model, the scene's initialiser below
        // included.
        set = Use(new LighthouseSet());
        View(FromTheDoor);
        BackTo(SceneType.Island);
        Ambience(Sfx.Wind, .35);
        // Eight members start as null! because their objects don't exist yet. Desk sets pages,
        // page4, page6 and portalJournal, and Lift sets simpleWindowLeft, simpleSupplyCover,
        // collectableRope and portalLighthouseTop. The null! only quiets the compiler, so a new
        // member of this kind needs its own assignment before RunBy. LiftTop is in metres, and
        // LiftUpY is multiplied by UnitsPerMetre to get the scene's units.
        scene = new SceneLighthouse
        {
            LiftTransform = set.Cage,
            ChainUpSceneObject = set.ChainUp,
            ChainDownSceneObject = set.ChainDown,
            LiftUpY = (float)(LiftTop * Space.UnitsPerMetre),
            audioLiftLoop = Sound(Sfx.MotorLoop, .45, loop: true),
            audioLiftStop = Sound(Sfx.MetalClank, .8),
            lightBottom = set.LightBottom,
            lightTop = set.LightTop,
            topSkyParent = set.TopSky,
            journalLeft = set.JournalLeft,
            simpleWindowLeft = null!,
            simpleSupplyCover = null!,
            collectableRope = null!,
            portalLighthouseTop = null!,
            pages = null!,
            page4 = null!,
            page6 = null!,
            portalJournal = null!,
            audioPageTurn1 = Sound(Sfx.Paper, .8),
            audioPageTurn2 = Sound(Sfx.Paper, .8, pitch: 1.15),
            ambientLight = Colour.Hex(0x585c5c),
        };

        // The order is fixed by the shared fields: Gear places things in backLeft, which Desk
        // makes; Lift takes the motor and socket from Gear; Furnishings uses backLeft, backRight
        // and chest.
        Desk();
        Window();
        Gear();
        Lift();
        Furnishings();
        // Last, when the scene's empty references have been filled.
        RunBy(scene);
    }

    /// <summary>
    /// Close-ups kept as fields because they are made in one step and used again later. Desk sets
    /// backLeft, Window sets backRight, and Lift sets the other three. They are null until then, so
    /// a step that passes one to In must run after the step that makes it.
    /// </summary>
    Portal backLeft = null!,
        backRight = null!,
        cabinet = null!,
        helmet = null!,
        chest = null!;

    void Desk()
    {
        // There is no model behind this close-up, so its touch box is given outright. Box, eye and
        // target are all measured from the midpoint of desk and motor, so moving either one shifts
        // the whole view by half as much.
        backLeft = CloseUp(PortalType.Lighthouse_BackLeft, null, new PortalLighthouseBackLeft())
            .In(Main, PortalType.Lighthouse_DivingCabinet)
            .Hit(at: (DeskAt + MotorAt) / 2 + V(0, .9, 0), size: (1.9, 1.8, 1.2))
            .View(eye: (DeskAt + MotorAt) / 2 + V(1.3, 1.55, -1.5), at: (DeskAt + MotorAt) / 2 + V(0, .85, 0), fov: 50);
        var journal = CloseUp(PortalType.Lighthouse_KeepersJournal, set.Book)
            .In(backLeft, PortalType.Lighthouse_Motor)
            .Passable()
            .Grow(.06)
            .View(eye: BookAt + V(.12, .44, -.2), at: BookAt + V(0, 0, .01), fov: 38);
        // The scene was built before the journal's view existed, so the reference is filled in
        // here.
        scene.portalJournal = journal;

        // The position in this list is the page's number throughout: it also picks the model in
        // set.Pages, the class in the switch below and the angle of the turned leaf. Entries can't
        // be reordered here alone.
        var pageIds = new[]
        {
            SimpleType.Lighthouse_BookCover,
            SimpleType.Lighthouse_Page01,
            SimpleType.Lighthouse_Page02,
            SimpleType.Lighthouse_Page03,
            SimpleType.Lighthouse_Page04,
            SimpleType.Lighthouse_Page05,
            SimpleType.Lighthouse_Page06,
        };
        // Counts only the pages that carry a date and a body, apart from i, because the cover and
        // pages 4 and 6 have classes of their own. Pages 1, 2, 3 and 5 therefore take texts 0, 1,
        // 2 and 3.
        int diary = 0;
        var pages = new SimpleLighthousePageBase[pageIds.Length];
        for (int i = 0; i < pages.Length; i++)
        {
            // In the last arm the arguments are evaluated from left to right, so Dates is read
            // before the increment in Bodies takes effect and both use the same index. Swapping
            // the two would pair a date with the wrong body.
            SimpleLighthousePageBase page = i switch
            {
                0 => new SimpleLighthouseBookCover(),
                4 => new SimpleLighthousePage04(),
                6 => new SimpleLighthousePage06(),
                _ => Diary(i, set.Dates[diary], set.Bodies[diary++]),
            };
            page.sceneLighthouse = scene;
            // The angle falls by a tenth of a degree a page, from 179.8 for the cover to 179.2 for
            // page 6, so each leaf turned later rests just above the one before it. The states are
            // set by code, not by a tap declared here.
            pages[i] = (SimpleLighthousePageBase)
                Simple(pageIds[i], set.Pages[i], page)
                    .In(journal)
                    .SetByCode(Normal, Activated)
                    // Turned all but flat, so that it lies on the pages read before it.
                    .Pose(Activated, turn: (0, 0, 179.8 - i * .1), seconds: .45, ease: TweenEaseType.SineInOut)
                    .Pose(Normal, seconds: .45, ease: TweenEaseType.SineInOut)
                    .Grow(.01);
        }
        scene.pages = pages;
        // These casts hold only while the switch above makes those classes at indices 4 and 6.
        scene.page4 = (SimpleLighthousePage04)pages[4];
        scene.page6 = (SimpleLighthousePage06)pages[6];
    }

    /// <summary>
    /// Picks the class for a dated page. The last arm takes every index but 1, 2 and 3, and the
    /// caller sends it only 5, so a further diary page would need an arm here or it would become a
    /// second Page05.
    /// </summary>
    static SimpleLighthouseDiaryPage Diary(int index, WorldText date, WorldText body) =>
        index switch
        {
            1 => new SimpleLighthousePage01 { textDate = date, textBody = body },
            2 => new SimpleLighthousePage02 { textDate = date, textBody = body },
            3 => new SimpleLighthousePage03 { textDate = date, textBody = body },
            _ => new SimpleLighthousePage05 { textDate = date, textBody = body },
        };

    void Window()
    {
        // Like the back left, a view without a model, its box set about the midpoint of window and
        // shovel. It is kept in a field for Furnishings, which hangs cobwebs in it.
        backRight = CloseUp(PortalType.Lighthouse_BackRight, null, new PortalLighthouseBackRight())
            .In(Main, PortalType.Lighthouse_TreasureChest)
            .Hit(at: (WindowAt + ShovelAt) / 2 + V(0, -.4, 0), size: (1.6, 2.4, 1.2))
            .View(eye: WindowAt + V(-1.5, -.1, -1.9), at: WindowAt + V(.2, -.7, 0), fov: 52);
        // The closer look at the window, reached from the back right.
        var byWindow = CloseUp(PortalType.Lighthouse_Window, set.Window)
            .In(backRight)
            .Grow(.05)
            .View(eye: WindowAt + V(-.85, -.05, -1.05), at: WindowAt, fov: 46);
        // Collected in order so that the window's right half, made after the loop, can be given
        // all seven.
        var blinds = new SimpleLighthouseBlindBase[7];
        for (int i = 0; i < blinds.Length; i++)
        {
            // The last arm stands for index 6, the seventh slat. A longer array would make more of
            // Blind07 without any error.
            SimpleLighthouseBlindBase blind = i switch
            {
                0 => new SimpleLighthouseBlind01(),
                1 => new SimpleLighthouseBlind02(),
                2 => new SimpleLighthouseBlind03(),
                3 => new SimpleLighthouseBlind04(),
                4 => new SimpleLighthouseBlind05(),
                5 => new SimpleLighthouseBlind06(),
                _ => new SimpleLighthouseBlind07(),
            };
            // The same index chooses the class, the figures, the slat's model and its type, which
            // keeps each number on its own slat.
            blind.numbersParent = set.ShutterNumbers[i];
            // Adding i to Blind01 relies on the seven enum members being consecutive and in order:
            // index 6 has to come out as Blind07. The slats take no touch themselves and move only
            // when code changes their state.
            blinds[i] = (SimpleLighthouseBlindBase)
                Simple(SimpleType.Lighthouse_Blind01 + i, set.Shutters[i], blind)
                    .NoInput()
                    .SetByCode(Activated)
                    // Open, each slat tips its painted face down and out, as the handle outside turns them, so
                    // the figures show only while the slats stand shut.
                    .Pose(Normal, turn: (-72, 0, 0), seconds: .5)
                    .Pose(Activated, seconds: .5);
        }
        // It has no model of its own, so it needs the explicit box at the window. It also answers
        // from the cage.
        Simple(
                SimpleType.Lighthouse_WindowRight,
                null,
                new SimpleLighthouseWindowRight { blinds = blinds, audioDoorRattle = Sound(Sfx.WoodKnock, .8) }
            )
            .In(byWindow, backRight, PortalType.Lighthouse_Elevator)
            .SetByCode(Activated)
            .Hit(at: WindowAt, size: (.9, 1.1, .3));
        Item(CollectableType.Lighthouse_Shovel, set.Shovel).In(backRight).Grow(.05);
    }

    void Gear()
    {
        // The battery stands in sight of the motor, which leads across to it.
        var battery = CloseUp(PortalType.Lighthouse_Battery, null)
            .In(backLeft)
            .Beside(PortalType.Lighthouse_Motor)
            .Hit(at: SocketAt + V(0, .1, 0), size: (.45, .35, .4))
            .View(eye: SocketAt + V(.25, .55, -.6), at: SocketAt + V(0, .06, 0), fov: 38);
        // The motor, and the bench it stands on below the battery's socket.
        var motorView = CloseUp(PortalType.Lighthouse_Motor, null)
            .In(backLeft)
            .Hit((MotorAt + V(-.2, .8, 0), (.7, .5, .5)), (V(-.98, .26, 2.19), (1.16, .52, .95)))
            .View(eye: MotorAt + V(.7, 1.25, -.95), at: MotorAt + V(-.1, .78, 0), fov: 42);
        // The wheel has two states: Still, the first, holds it at zero, and EngineRunning turns it
        // once about x every .8 seconds, a quarter turn each .2. The last key, 360 degrees, is the
        // same attitude as the first, so the loop closes without a jump. The socket and the motor
        // both hold this animator.
        var animator = set.Flywheel.Add(new Animator { FirstState = "Still" });
        animator.Add("Still").Turn(set.Flywheel, (0, V(0, 0, 0)));
        animator
            .Add(SimpleLighthouseMotor.EngineRunning, .8f, loops: true)
            .Turn(
                set.Flywheel,
                (0, V(0, 0, 0)),
                (.2f, V(90, 0, 0)),
                (.4f, V(180, 0, 0)),
                (.6f, V(270, 0, 0)),
                (.8f, V(360, 0, 0))
            );
        // One loop for both the socket and the motor, so that either works on the same sound. Two
        // separate calls to Sound would break that link.
        var motorLoop = Sound(Sfx.MotorLoop, .35, loop: true, pitch: .7);
        // The flat battery and its socket refer to each other, so neither can be complete when it
        // is made. Both start with null! and are joined below, once each has been placed.
        var flat = new CollectableLighthouseBatteryFlat { simpleLighthouseBatterySocket = null! };
        var socket = new SimpleLighthouseBatterySocket
        {
            collectableLighthouseBatteryFlat = null!,
            audioBatteryDrop = Sound(Sfx.MetalDrop, .8),
            audioMotor = Sound(Sfx.MotorShort, .9),
            audioMotorLoop = motorLoop,
            portalMotor = motorView,
            animatorMotor = animator,
        };
        var flatItem = Item(CollectableType.Lighthouse_BatteryFlat, set.BatteryFlat, flat)
            .In(battery)
            .SetByCode(Normal, Locked)
            .Grow(.03);
        // Starts Hidden and takes either battery, the flat one or the charged one. What each leads
        // to is decided in the socket's class, which sets the states listed here.
        flat.simpleLighthouseBatterySocket = (SimpleLighthouseBatterySocket)
            Simple(SimpleType.Lighthouse_BatterySocket, set.Socket, socket)
                .In(battery)
                .Starts(Hidden)
                .SetByCode(Locked, Hidden, Activated)
                .Takes(CollectableType.Lighthouse_BatteryFlat, CollectableType.GadgetRoom_BatteryCharged)
                .Grow(.03);
        // Closes the circle begun above: the socket now has the battery it belongs with.
        socket.collectableLighthouseBatteryFlat = flatItem;
        // Starts Locked and turns Activated by rule as soon as the socket is Activated. Only
        // Normal is left for code to set.
        var motor = Simple(
                SimpleType.Lighthouse_Motor,
                set.Motor,
                new SimpleLighthouseMotor { animatorMotor = animator, audioMotorLoop = motorLoop }
            )
            .In(motorView, backLeft)
            .Starts(Locked)
            .SetByCode(Normal)
            .Becomes(Activated, when: socket.Is(Activated))
            .Unposed();
        // Kept for the lift's two handles. They copy these references when they are made, so
        // setting the fields after Lift has run would not reach them.
        chainMotor = (SimpleLighthouseMotor)motor;
        chainSocket = socket;
    }

    /// <summary>
    /// The chest's chain unlocked: the padlock drops, lands on its foot and tips over on its face, and both runs slide
    /// off the front, gathering speed, into their coils on the floor.
    /// </summary>
    Animator ChainFalls()
    {
        // Times in seconds from the start of the fall. The tails are free of the shackle at .2,
        // just before the padlock strikes the floor at .22; the runs slide from .25 to 1.25.
        const float Slips = .2f,
            Slides = .25f,
            Lands = 1.25f;
        var animator = set.Chest.Add(new Animator());
        var (links, padlock, tails) = (set.ChainLinks, set.Padlock, set.ChainTails);
        // The place where the padlock hangs, read while the room is being built, so the first key
        // starts the fall from there without a jump.
        var hung = padlock.LocalPosition;
        // The padlock falls in the plane x = 0; y and z are given in metres and converted.
        Vector3 At(double y, double z) => Metres(0, y, z);
        // Move and Turn share their key times from .22 on, so that each 22.5 degree step of the
        // tilt meets the position worked out for it. Changing a time in one list alone would sink
        // the padlock into the floor or lift it off. The state runs .1 past Lands so that the
        // clank at 1.25 falls inside it.
        animator
            .Add(SimpleLighthouseChain.Falls, Lands + .1f)
            .Move(
                padlock,
                Glide.Linear,
                (0, hung),
                (.22f, At(.062, -.3)),
                // Tipping over its front edge, a millimetre clear of the floor between these turns.
                (.28f, At(.067, -.323)),
                (.34f, At(.061, -.345)),
                (.4f, At(.048, -.363)),
                // Face down, on the brass cover of its keyhole.
                (.46f, At(.029, -.37))
            )
            .Turn(
                padlock,
                Glide.Linear,
                (0, V(0, 0, 0)),
                (.22f, V(0, 0, 0)),
                (.28f, V(-22.5, 0, 0)),
                (.34f, V(-45, 0, 0)),
                (.4f, V(-67.5, 0, 0)),
                (.46f, V(-90, 0, 0))
            )
            .Drive(time =>
            {
                // Goes from 0 to 1 between Slides and Lands and is held at the ends outside them.
                // Squared in the next step it gives the gathering speed: at .75 seconds t is .5,
                // and the chain has gone only a quarter of its way.
                double t = Math.Clamp((time - Slides) / (Lands - Slides), 0, 1);
                LighthouseSet.LayChain(links, LighthouseSet.ChainFallen * t * t);
                // Opened, the shackle lets the tails go as it falls, and they slip back into the runs.
                LighthouseSet.LayTails(tails, padlock, Math.Clamp(time / Slips, 0, 1));
            })
            .Do(.22f, Sound(Sfx.MetalDrop, .6).Play)
            .Do(Slides, Sound(Sfx.Chain, .9).Play)
            .Do(Lands, Sound(Sfx.MetalClank, .5).Play);
        return animator;
    }

    /// <summary>
    /// Set at the end of Gear and read in Lift, which is why Gear must run first.
    /// </summary>
    SimpleLighthouseMotor chainMotor = null!;
    SimpleLighthouseBatterySocket chainSocket = null!;

    /// <summary>
    /// Things are made here in the order they release one another, since each when: needs an object
    /// that already exists. From the cage, the cover frees the rope. From the top, the ladder frees
    /// the cabinet's glass and the helmet's faceplate; the glass frees the valve wheel, and the
    /// faceplate the chest key. That key opens the chain, the chain frees the lid, and the lid the
    /// wall key.
    /// </summary>
    void Lift()
    {
        // The box is given at the cage's resting place and HitFollows carries it along when the
        // cage moves. The eye stands inside it, looking level towards +z.
        var elevator = CloseUp(PortalType.Lighthouse_Elevator, set.Cage)
            .Hit(at: CageAt + V(0, 1.2, 0), size: (1.3, 2.4, 1.3))
            .HitFollows()
            .View(eye: CageAt + V(0, 1.55, -.45), at: CageAt + V(0, 1.55, 3), fov: 60);
        // Both handles are given these same two sounds.
        var latchPull = Sound(Sfx.Chain, .7);
        var latchClick = Sound(Sfx.Latch, .7);
        // Needs the socket and motor from Gear. The handle only gets its references here; what a
        // pull does is in its class, through the scene.
        Simple(
                SimpleType.Lighthouse_ChainUp,
                set.ChainUpHandle,
                new SimpleLighthouseChainUp
                {
                    simpleLighthouseBatterySocket = chainSocket,
                    simpleLighthouseMotor = chainMotor,
                    sceneLighthouse = scene,
                    audioLatchPull = latchPull,
                    audioLatchClick = latchClick,
                }
            )
            .In(elevator)
            .Grow(.06)
            .Unposed();
        // The twin of the handle above, with its own model and class. A change to the wiring of
        // one most likely belongs in both.
        Simple(
                SimpleType.Lighthouse_ChainDown,
                set.ChainDownHandle,
                new SimpleLighthouseChainDown
                {
                    simpleLighthouseBatterySocket = chainSocket,
                    simpleLighthouseMotor = chainMotor,
                    sceneLighthouse = scene,
                    audioLatchPull = latchPull,
                    audioLatchClick = latchClick,
                }
            )
            .In(elevator)
            .Grow(.06)
            .Unposed();
        scene.simpleWindowLeft = Simple(SimpleType.Lighthouse_WindowLeft, set.WindowLeft).In(elevator).Grow(.1);
        // A tap slides the cover half a metre aside and tips it. The scene holds it too, so it is
        // kept in a local for that and for the rope's rule.
        var cover = Simple(SimpleType.Lighthouse_SupplyCover, set.SupplyCover)
            .In(elevator)
            .Tap()
            .Grow(.05)
            .Pose(Activated, move: (.5, -.02, 0), turn: (0, 0, -20), seconds: .7, sound: Sfx.Cloth);
        scene.simpleSupplyCover = cover;
        // Locked as long as the cover lies over it, so that it can't be taken through the cloth.
        scene.collectableRope = Item(CollectableType.Lighthouse_Rope, set.Rope)
            .In(elevator)
            .Starts(Locked)
            .Becomes(Normal, when: cover)
            .Grow(.05);

        // Entered only from the cage's view. It has no model, so the box beside the lantern is
        // what answers.
        var top = CloseUp(PortalType.Lighthouse_Top, null)
            .In(elevator)
            .Hit(at: LanternAt + V(-.95, 1.5, .9), size: (1.5, 2.6, 1.5))
            .View(eye: LanternAt + V(.35, 1.7, -1.45), at: LanternAt + V(.1, 1.15, .8), fov: 62);
        scene.portalLighthouseTop = top;
        // The fall takes 1.3 seconds, gathering speed, and the slam comes at 1.25, just as it
        // ends. The glass and the faceplate below answer to the same change of state but wait 1.4
        // seconds, so they give way after the ladder has landed. If the fall is made longer, those
        // two delays must grow with it.
        var ladder = Simple(SimpleType.Lighthouse_Ladder, set.Ladder, new SimpleLighthouseLadder())
            .In(top)
            .Tap()
            .Pose(
                Activated,
                move: (0, -LanternY + .1, -.6),
                turn: (0, 0, 80),
                seconds: 1.3,
                ease: TweenEaseType.QuadIn,
                sound: Sfx.WoodDrop
            )
            .Plays(Activated, Sfx.Slam, delay: 1.25);
        Item(CollectableType.Lighthouse_SupplyKey, set.SupplyKey).In(top).Grow(.05);

        // The views this close-up is entered from are set at the end of the method.
        cabinet = CloseUp(PortalType.Lighthouse_DivingCabinet, set.Cabinet)
            .Hit(at: CabinetAt + V(0, .95, 0), size: (1.0, 1.9, .6))
            .View(eye: CabinetAt + V(1.6, 1.3, -.12), at: CabinetAt + V(0, 1.0, -.08), fov: 42);
        // The shock's word is the ladder's warning: what it jars loose below, the glass here and the helmet's
        // faceplate, gives way with a sound and no line, which would come within the second and talk over it.
        var glass = Simple(SimpleType.Lighthouse_CabinetGlass, set.CabinetGlass)
            .In(cabinet)
            .Starts(Locked)
            .Becomes(Activated, when: ladder)
            .Pose(
                Activated,
                turn: (0, 38, 0),
                seconds: .6,
                delay: 1.4,
                ease: TweenEaseType.BounceOut,
                sound: Sfx.GlassCrack
            );
        // Two steps behind the ladder: the ladder moves the glass, and the glass frees the wheel.
        Item(CollectableType.Lighthouse_ValveWheel, set.ValveWheel)
            .In(cabinet)
            .Starts(Locked)
            .Becomes(Normal, when: glass)
            .Grow(.04);

        helmet = CloseUp(PortalType.Lighthouse_DivingHelmet, set.Helmet)
            .Hit(at: HelmetAt + V(0, .8, 0), size: (.8, 1.6, .8))
            .View(eye: HelmetAt + V(-1.1, 1.45, -.5), at: HelmetAt + V(0, 1.2, 0), fov: 40);
        // Both states have a pose. Becoming Normal is itself the jolt that leaves the faceplate
        // ajar at 12 degrees, and the tap then swings it to 110. The whole helmet serves as its
        // touch target, which is easier to hit than the plate alone.
        var faceplate = Simple(SimpleType.Lighthouse_Faceplate, set.Faceplate)
            .In(helmet)
            .Hit(set.Helmet)
            .Starts(Locked)
            .Becomes(Normal, when: ladder)
            .Tap()
            .Grow(.03)
            .Pose(
                Normal,
                turn: (0, 12, 0),
                seconds: .4,
                delay: 1.4,
                ease: TweenEaseType.BounceOut,
                sound: Sfx.MetalTink
            )
            .Pose(Activated, turn: (0, 110, 0), seconds: .7, ease: TweenEaseType.SineOut, sound: Sfx.Creak);
        // Locked until the faceplate is opened, so a faceplate that is merely ajar doesn't give up
        // the key.
        var key = Item(CollectableType.Lighthouse_ChestKey, set.ChestKey)
            .In(helmet)
            .Starts(Locked)
            .Becomes(Normal, when: faceplate)
            .Grow(.03);
        // The open faceplate answers once the key is out: until then the helmet's box round it would cover the key.
        Remark(SimpleType.Lighthouse_OpenFaceplate, set.Faceplate).In(helmet).After(key);

        // Raised, the lid stands above the box round the chest.
        chest = CloseUp(PortalType.Lighthouse_TreasureChest, set.Chest, new PortalLighthouseTreasureChest())
            .In(Main, PortalType.Lighthouse_DivingHelmet, PortalType.Lighthouse_BackRight)
            .Hit(at: ChestAt + V(0, .3, 0), size: (.9, .65, .6))
            .AlsoHit(set.ChestLid)
            .View(eye: ChestAt + V(-1.0, 1.45, -.6), at: ChestAt + V(0, .26, .03), fov: 46);
        // The key takes the chain from Locked straight to Activated, with no Normal between.
        // ChainFalls runs while this object is being made and reads the padlock's hanging place
        // then, so the padlock must not have been moved before. The rattle's lift is 3 cm up and 1
        // cm towards the front.
        var chain = Simple(
                SimpleType.Lighthouse_Chain,
                set.ChestChain,
                new SimpleLighthouseChain
                {
                    audioChainRattle = Sound(Sfx.Chain, .8),
                    animatorChain = ChainFalls(),
                    rattleLift = Metres(0, .03, -.01),
                }
            )
            .In(chest)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Lighthouse_ChestKey, to: Activated)
            .Pose(Locked, seconds: 0)
            .Unseen(Activated)
            .Plays(Activated, Sfx.KeyTurn);
        // Held shut until the chain is off, then opened by a tap. Its swing of 100 degrees is why
        // the chest's close-up takes the lid as a second target.
        var lid = Simple(SimpleType.Lighthouse_ChestLid, set.ChestLid)
            .In(chest)
            .Starts(Locked)
            .Becomes(Normal, when: chain)
            .Tap()
            .Pose(Activated, turn: (100, 0, 0), seconds: .9, ease: TweenEaseType.SineOut, sound: Sfx.LidOpen);
        Item(CollectableType.Lighthouse_CavernWallKey, set.WallKey)
            .In(chest)
            .Starts(Locked)
            .Becomes(Normal, when: lid)
            .Grow(.03);
        cabinet.With(p => p.stepsAsideFrom = [PortalType.Lighthouse_BackLeft]);
        helmet.With(p => p.stepsAsideFrom = [PortalType.Lighthouse_TreasureChest]);
        chest.With(p => p.stepsAsideFrom = [PortalType.Lighthouse_BackRight]);
        // The cabinet and the back left view lead to each other, as Desk already lists the cabinet
        // among the views backLeft answers from. The helmet is entered from the main view alone.
        cabinet.In(Main, PortalType.Lighthouse_BackLeft);
        helmet.In(Main);
    }
}
