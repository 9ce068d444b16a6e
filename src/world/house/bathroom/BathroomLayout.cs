/*
 * Wires the bathroom's nodes, which BathroomSet builds, to taps, close-ups, sounds and states, and
 * hands the result to SceneBathroom. Build has to create the set first, because the other methods
 * read its nodes. The helpers then run in dependency order: Shower yields the screen that Mirror
 * waits for, Mirror yields the puzzle that Switch waits for, and ChangingParts borrows the
 * running-water sounds of both Shower and Basin. Progress follows the same chain: the shower
 * screen readies the mirror, the mirror readies the switch, and the fallen towel opens the way to
 * the switch's close-up.
 */
using static Zenmark.World.BathroomSet;

namespace Zenmark.World;

/// <summary>The bathroom: steam the mirror, rub it clear, and the switch behind the towel brings out the safe room.</summary>
public sealed partial class BathroomLayout : Layout
{
    /// <summary>
    /// Null until Build's first statement assigns it, so no helper here may run before that.
    /// </summary>
    BathroomSet set = null!;

    protected override void Build()
    {
        // Must come before the close-ups, since the arguments below read set.Stall, set.Sink and
        // set.Mirror at once.
        set = Use(new BathroomSet());
        View(Room);
        BackTo(SceneType.Upstairs);
        Ambience(Sfx.RoomTone, .4);

        var byShower = CloseUp(PortalType.Bathroom_Shower, set.Stall)
            .View(eye: (-1.45, 1.5, -1.15), at: (-1.92, 1.36, 1.6), fov: 42);
        var byBasin = CloseUp(PortalType.Bathroom_Basin, set.Sink)
            .In(Main)
            .Beside(PortalType.Bathroom_TowelRail)
            .View(eye: (BasinX + .18, 1.72, 1), at: (BasinX + .08, BasinY + .06, BasinZ), fov: 38);
        // This close-up serves both states of the room: the mirror is worked through it, and later
        // the monitors that come down in front of it are looked at through it. That is why it is
        // kept in a variable for Mirror but put in neither item list below, where the mirror
        // puzzle itself stands instead.
        var byCabinet = CloseUp(PortalType.Bathroom_BathroomCabinet, set.Mirror)
            .Hit(at: (BasinX, MirrorY + .05, 2), size: (1.3, 1, .3))
            .In(Main)
            .Beside(PortalType.Bathroom_TowelRail)
            .View(eye: (BasinX + .2, 1.6, -.25), at: (BasinX + .14, MirrorY + .05, 2), fov: 36);

        // The order of these calls matters. Mirror takes the screen that Shower stored in its
        // simpleShowerScreen field, Switch takes the finished mirror, and ChangingParts further
        // down needs both shower and tap.
        var shower = Shower(byShower);
        var tap = Basin(byBasin);
        var mirror = Mirror(byCabinet, shower.simpleShowerScreen);
        Switch(mirror);
        var byRack = GunRack();

        // The screen renderers and the static sounds are both made from set.Screens, so entry i of
        // one belongs to entry i of the other, with one sound for each screen.
        RunBy(
            new SceneBathroom
            {
                changingParts = ChangingParts(shower, tap),
                bathroomItems = [byShower, byBasin, mirror],
                saferoomItems = [byRack, .. SafeRoomSights()],
                cutscene = Simple(
                        SimpleType.Bathroom_Cutscene,
                        null,
                        new SimpleCutsceneBathroom { ruby = Sound(new("bathroom/Ruby", Said: true)) }
                    )
                    .NoInput(),
                screensRenderers = [.. set.Screens.Select(ModelOf)],
                audioStatics = [.. set.Screens.Select(_ => Sound(Sfx.Static, .25))],
                screenMaterials = SafeRoomPictures.Cameras(),
                garageKeypadOpenMaterials = SafeRoomPictures.Stills(),
                screenRuby = SafeRoomPictures.Ruby(laughing: false),
                screenRubyHeadBack = SafeRoomPictures.Ruby(laughing: true),
                screenStatic1 = SafeRoomPictures.Snow(0),
                screenStatic2 = SafeRoomPictures.Snow(1),
                musicScored = Sound(new("music/Dramatic")),
                revealTriumphant = Sound(Sfx.Solved),
            }
        );
    }

    /// <summary>
    /// The visible node is the rain, hidden while the taps are Normal, so turning them on is what
    /// shows it. The mixer and the rain both take the tap, which lets the player turn the water off
    /// by touching the jets. The remark on the glass is created inside the initialiser because
    /// Build reads it back as the event that steams the mirror.
    /// </summary>
    SimpleBathroomShowerTaps Shower(Portal byShower) =>
        Simple(
                SimpleType.Bathroom_ShowerTaps,
                set.Rain,
                new SimpleBathroomShowerTaps
                {
                    showerBase = set.Splashes,
                    showerFog = set.Mist,
                    showerTaps = set.Drops,
                    showerScreen = ModelOf(set.ShowerGlass),
                    simpleShowerScreen = Remark(SimpleType.Bathroom_ShowerScreen, set.ShowerGlass).In(byShower),
                    audioShowerLoop = Sound(Sfx.Shower),
                    audioShowerEnd = Sound(Sfx.Drip),
                }
            )
            // The safe room's rack stands beside the stall, and the water still runs in sight of it.
            .In(byShower, PortalType.Bathroom_GunRack)
            .Toggles()
            .Unseen(Normal)
            .Plays(Activated, Sfx.Squeak)
            .Hit(set.Mixer, set.Rain)
            .Grow(.03)
            .Takes(ContainerFillRule.Containers);

    SimpleBathroomTapWater Basin(Portal byBasin)
    {
        // Built first because the sink water below holds a reference to it, and returned so that
        // ChangingParts can reach its audioWaterLoop. The turn of -60 acts on set.Tap, whose
        // origin lies in the ball of the handle, so the lever swings about that ball.
        var tap = Simple(
                SimpleType.Bathroom_TapWater,
                set.Tap,
                new SimpleBathroomTapWater
                {
                    tapParticles = set.TapSplashes,
                    rippleParticles = set.Ripples,
                    stream = set.Stream,
                    audioWaterStart = Sound(Sfx.Pour, .6),
                    audioWaterLoop = Sound(Sfx.Trickle),
                    audioWaterEnd = Sound(Sfx.Drip),
                }
            )
            .In(byBasin)
            .Toggles()
            // The stream it pours is where a glass is held to fill it.
            .Hit(set.Tap, set.Stream)
            .Grow(.04)
            .Pose(Activated, turn: (0, -60, 0), seconds: .3, sound: Sfx.Squeak)
            .Takes(ContainerFillRule.Containers);
        // The key names the sink water by its type and not by its object: the sink water is
        // created after it and takes the key in its own initialiser, so the object does not exist
        // yet.
        var key = Item(CollectableType.Bathroom_TableKey, set.BasinKey)
            .In(byBasin)
            .After(SimpleType.Bathroom_SinkWater)
            .Grow(.03)
            .ReadyAfter(Normal, 1);
        // The surface is modelled .016 below the bowl's floor level, so a move of FillMetres +
        // .016 leaves the water exactly FillMetres above that level. Change the offset in
        // BasinSet's surface and this one together, or the full basin will stand at the wrong
        // height.
        Simple(
                SimpleType.Bathroom_SinkWater,
                set.Surface,
                new SimpleBathroomSinkWater { tapWater = tap, collectableKey = key }
            )
            .In(byBasin)
            .UnlockedBy(CollectableType.Garage_Plunger, to: Activated)
            .Pose(Activated, move: (0, FillMetres + .016, 0), seconds: 0, sound: new("bathroom/Plunge"))
            .Hit(at: (BasinX, BasinY + .04, BasinZ - .05), size: (.42, .12, .42))
            .Takes(ContainerFillRule.Containers);
        return tap;
    }

    /// <summary>
    /// The argument steam is the remark on the shower screen. It drives two things at once: the fog
    /// puzzle goes from Locked to Normal and the soap goes to Hidden, so the soap gives way just as
    /// there is steam to wipe.
    /// </summary>
    Puzzle Mirror(Portal byCabinet, Simple steam)
    {
        // Unseen in both Locked and Completed, the steam shows only while it can be rubbed: before
        // the shower has done its work the soap covers the glass, and afterwards the palm reader
        // must be clear to see.
        var mirror = Puzzle(
                PuzzleType.Bathroom_BathroomFog,
                set.Steam.Node,
                new PuzzleBathroomFog { fog = ModelOf(set.Steam.Node), wipe = set.Steam.Wipe }
            )
            .In(byCabinet)
            .Starts(Locked)
            .Becomes(Normal, when: steam)
            .Unseen(Locked, Completed);
        Simple(SimpleType.Bathroom_MirrorSoap, set.Soap).NoInput().Becomes(Hidden, when: steam);
        Simple(SimpleType.Bathroom_PalmReader, set.Reader).In(byCabinet).After(mirror).Plays(Normal, Sfx.Correct);
        return mirror;
    }

    /// <summary>
    /// Two separate conditions guard the lever. The towel must have fallen before the close-up of
    /// the switch can be entered, and the mirror must be solved before the lever leaves Locked. A
    /// player who pulls the towel down early therefore finds the switch but cannot throw it.
    /// </summary>
    void Switch(Puzzle mirror)
    {
        var byRail = CloseUp(PortalType.Bathroom_TowelRail, set.Rail)
            .Hit(at: (TowelX, 1.12, Back - .1), size: (.55, .7, .2))
            .In(Main)
            .Beside(PortalType.Bathroom_BathroomCabinet)
            .View(eye: (TowelX - .15, 1.35, .2), at: (TowelX, 1.1, Back), fov: 38);
        // The towel's origin is at its lower hem, so the turn of 88 tips it about that hem until
        // it lies almost flat, while the move carries it down and out from the wall. The remark
        // below shares this node and so needs no position of its own.
        var towel = Simple(SimpleType.Bathroom_Towel, set.Towel)
            .In(byRail)
            .Tap()
            .Pose(
                Activated,
                move: (0, -.79, -.72),
                turn: (88, 14, 0),
                seconds: .6,
                ease: TweenEaseType.QuadIn,
                sound: Sfx.Cloth
            );
        // Fallen, it lies on the floor in sight of the door, and its box rides down with it.
        Remark(SimpleType.Bathroom_FallenTowel, set.Towel).In(Main, byRail).After(towel);
        var bySwitch = CloseUp(PortalType.Bathroom_Switch, set.SwitchPlate)
            .In(byRail)
            .After(towel)
            .Grow(.05)
            .View(eye: (TowelX + .14, 1.18, 1.4), at: (TowelX + .02, 1.11, Back))
            .Glides(1.1);
        // The lever is modelled at a pitch of 40, so a turn of -80 brings it to -40, as far to the
        // other side. Altering either number alone makes the throw lopsided.
        Simple(SimpleType.Bathroom_Switch, set.Lever, new SimpleBathroomSwitch { audioSwitch = Sound(Sfx.Lever) })
            .In(bySwitch)
            .Starts(Locked)
            .Becomes(Normal, when: mirror)
            .Toggles()
            .Grow(.05)
            .Pose(Activated, turn: (-80, 0, 0), seconds: .2);
    }

    /// <summary>
    /// The portal is returned so that Build can list it among the safe room's items. The things on
    /// the rack are reached only through this close-up, so they need no entry there themselves.
    /// </summary>
    Portal GunRack()
    {
        var byRack = CloseUp(PortalType.Bathroom_GunRack, set.Rack)
            .Grow(.02)
            .View(eye: (RackX + .8, 1.45, -.6), at: (RackX + .45, 1.43, Back), fov: 44);
        Remark(SimpleType.Bathroom_Guns, set.Guns).In(byRack);
        Remark(SimpleType.Bathroom_Grenades, set.Grenades).In(byRack).Grow(.02);
        Item(CollectableType.Bathroom_ValveHandle, set.Handle).In(byRack);
        Item(CollectableType.Bathroom_Wedge8, set.Wedge).In(byRack).Grow(.02);
        return byRack;
    }

    /// <summary>What the safe room brings out, each with a line, and heard only while the room is out.</summary>
    Simple[] SafeRoomSights() =>
        [
            Remark(SimpleType.Bathroom_Monitors, set.Console)
                .In(PortalType.Bathroom_BathroomCabinet, PortalType.Bathroom_GunRack),
            Remark(SimpleType.Bathroom_Hatch, set.Hatch),
            // Where the shelf stands once it has slid across the door; while it waits, the bathroom's dock covers it.
            Remark(SimpleType.Bathroom_Stores)
                .In(Main, PortalType.Bathroom_GunRack)
                .Hit(at: (DoorX, 1.12, Back - .3), size: (1.1, 2.25, .4)),
        ];

    /// <summary>The five seconds in which the room changes. Going back, the parts move in the opposite order.</summary>
    Simple[] ChangingParts(SimpleBathroomShowerTaps shower, SimpleBathroomTapWater tap)
    {
        // The length of the whole change, and the span against which Moving mirrors its delays. A
        // part's start plus its duration must not exceed it, or its delay on the way back would be
        // negative; the shelf, at 3 + 2, uses it to the full.
        const double Seconds = 5;
        // These are the same sound objects that the shower and the tap play, not new ones, so what
        // the change does to them acts on water that may be running at the time.
        var lights = new SimpleBathroomSaferoom
        {
            mainLights = set.Lights,
            saferoomLights = set.RedLights,
            audioShowerWater = shower.audioShowerLoop,
            audioTapWater = tap.audioWaterLoop,
            showerFogTransform = set.Mist.Node,
            showerFogMoveTo = Metres(0, -6, 0),
        };
        // Paired by position with set.Screens, so this list may not be longer than that array, and
        // its order is the order in which the pictures come on.
        SimpleType[] screens =
        [
            SimpleType.Bathroom_Screen1,
            SimpleType.Bathroom_Screen2,
            SimpleType.Bathroom_Screen3,
            SimpleType.Bathroom_Screen4,
        ];
        // The screens open at 3.8, 4.02, 4.24 and 4.46 seconds, the first just as their console
        // has come down (2 + 1.8), and the last is done at 4.76. Going back they have no delay and
        // shrink within .3 seconds, well before the console starts up again at 1.2.
        return
        [
            Simple(SimpleType.Bathroom_Saferoom, Root.Child("Lighting"), lights)
                .NoInput()
                .Pose(Activated, seconds: Seconds, sound: new("bathroom/Change"))
                .Pose(Normal, seconds: Seconds, sound: Sfx.MotorLong),
            Moving(SimpleType.Bathroom_Sink, set.Sink, .6, 1.9, Sfx.Hydraulic, move: (0, -1.25, 0)),
            Moving(SimpleType.Bathroom_GunRack, set.Rack, 1.2, 2.2, Sfx.StoneSlide, turn: (0, 179.9, 0)),
            Moving(SimpleType.Bathroom_Screens, set.Console, 2, 1.8, Sfx.Servo, move: (0, -ScreensDrop, 0)),
            Moving(SimpleType.Bathroom_SlidingFloor, set.Hatch, 2.5, 1.3, Sfx.MetalSlide, move: (0, -FloorTravel, 0)),
            Moving(SimpleType.Bathroom_SlidingShelf, set.Shelf, 3, 2, Sfx.DoorSlide, move: (-ShelfTravel, 0, 0)),
            .. screens.Select(
                (screen, place) =>
                    Simple(screen, set.Screens[place])
                        .NoInput()
                        .Pose(Normal, scale: (0, 0, 1), seconds: .3)
                        .Pose(
                            Activated,
                            seconds: .3,
                            delay: 3.8 + place * .22,
                            ease: TweenEaseType.QuadOut,
                            sound: Sfx.ClickSoft
                        )
            ),
        ];

        // Plays a part's move backwards in time for the return: its delay is what is left of the
        // five seconds once its start and duration are taken off. The sink goes from .6 to 2.5 on
        // the way out and so waits 2.5 on the way back, while the shelf, last to arrive, waits 0
        // and leaves first.
        Simple Moving(
            SimpleType identity,
            Node part,
            double from,
            double seconds,
            Sfx sound,
            Xyz move = default,
            Xyz turn = default
        ) =>
            Simple(identity, part)
                .NoInput()
                .Pose(Activated, move, turn, seconds: seconds, delay: from, sound: sound)
                .Pose(Normal, seconds: seconds, delay: Seconds - from - seconds, sound: sound);
    }
}
