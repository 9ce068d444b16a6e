/*
 * Makes the pond's model playable by giving its nodes tap boxes, views, starting states, poses and
 * the conditions that change them. Build creates the PondSet before anything else, because Spouts,
 * Sluice and Doorway read its nodes through the set field, which is null until then. Bare names
 * such as Back and SpoutXs are the set's own constants, brought in by the static import. A handle
 * returned by one call serves as the view or condition of later ones, so the order of statements
 * matters. Doorway holds the longest chain: lever, then camera and panel, then keypad, then door.
 */
using static Zenmark.World.PondSet;

namespace Zenmark.World;

/// <summary>The pond: three spouts and their corks, a sluice, and the way into the garage.</summary>
public sealed partial class PondLayout : Layout
{
    /// <summary>
    /// The camera's turn ends 1.7 + 1.8 = 3.5 seconds after the lever is thrown, and the panel
    /// waits until 6.6; a PanelDelay below 3.5 would run the two movements together.
    /// </summary>
    const double SlamSeconds = 1.5,
        PanelDelay = 6.6,
        WindSeconds = 2;

    PondSet set = null!;

    protected override void Build()
    {
        set = Use(new PondSet());
        View(Grotto);
        BackTo(SceneType.Exterior);
        Ambience(Sfx.Garden, .5);
        Spouts();
        Sluice();
        Doorway();
    }

    void Spouts()
    {
        var byPond = CloseUp(PortalType.Pond_Closeup, null, new PortalPondCloseup())
            .Hit(at: Middle + V(0, 1.1, 0), size: (3.6, 2.2, 2.7))
            .View(eye: Middle + V(.35, 2.15, -3.3), at: Middle + V(.15, 1.12, .2), fov: 38);
        Remark(SimpleType.Pond_PondWater, set.Water, new SimplePondWater())
            .In(byPond)
            .Hit(at: Middle + V(0, WaterLevel, 0), size: (3.2, .05, 2.2))
            .Pose(Activated, move: (0, -.1, 0), seconds: 0)
            .Takes(ContainerFillRule.Containers);

        // The bones are built where they end up, afloat in the basin, and the Locked pose carries
        // them back into the cracked spout. A pose's move is an offset from the built place, hence
        // the subtraction: the target (-1.03, 1.48, 1.4) less the built (-1.3, .62, .25) gives
        // (.27, .86, 1.15). Dividing by UnitsPerMetre brings the node's position to the metres
        // used here.
        var bones = Item(CollectableType.Pond_FishBones, set.Bones, new CollectablePondFishBones())
            .In(byPond)
            .Starts(Locked)
            .Becomes(Normal, when: SimpleType.Pond_PipeWater3)
            .Grow(.04)
            .Pose(
                Locked,
                move: V(SpoutXs[2] + .07, SpoutY - .02, MouthZ - .1) - set.Bones.Position / UnitsPerMetre,
                turn: (-55, 35, -25),
                seconds: 0
            )
            .Icon(Builder.Model("FishBonesIcon", null, FishBones.Model));
        Jet(
            0,
            SimpleType.Pond_PipeWater1,
            new SimplePondPipeWater1
            {
                particlesParent = set.Splashes[0],
                audioWaterLoop = Sound(Sfx.WaterRunning, .45),
            }
        );
        Jet(1, SimpleType.Pond_PipeWater2, new SimplePondPipeWater2 { particlesParent = set.Splashes[1] });
        // The third jet is handed both cork mouths and the bones, so the bones must be made before
        // this call; the two corks are made while its arguments are worked out.
        Jet(
            2,
            SimpleType.Pond_PipeWater3,
            new SimplePondPipeWater3
            {
                particlesParent = set.Splashes[2],
                spoutBroken = Remark(SimpleType.Pond_SpoutBroken)
                    .In(byPond)
                    .Hit(at: (SpoutXs[2], SpoutY, Back - .25), size: (.6, .6, .5)),
                cork1 = Mouth(0, SimpleType.Pond_Cork1, new SimplePondCork1()),
                cork2 = Mouth(1, SimpleType.Pond_Cork2, new SimplePondCork2()),
                fishBones = bones,
            }
        );

        void Jet(int spout, SimpleType identity, SimplePondPipeWater jet) =>
            Simple(identity, set.Jets[spout], jet)
                .In(byPond)
                .Unseen(Normal)
                .Takes(ContainerFillRule.Containers)
                .Hit(at: (SpoutXs[spout], 1.2, 1.3), size: (.4, 1.1, .9));

        // The spout must be 0 or 1, as set.Corks has two nodes. A cork is built seated in its
        // mouth; while Locked it is unseen and held .25 nearer the viewer, at z 1.31, so that on
        // Activated it has a way to slide, back to 1.56. Either mouth takes either cork.
        Simple Mouth(int spout, SimpleType identity, SimplePondCork mouth) =>
            Simple(identity, set.Corks[spout], mouth)
                .In(Main, byPond)
                .Starts(Locked)
                .Unseen(Locked)
                .Takes(CollectableType.Garage_Cork1, CollectableType.Garage_Cork2)
                .Hit(at: (SpoutXs[spout], SpoutY, Back - .3), size: (.6, .6, .6))
                .Pose(Locked, move: (0, 0, -.25), seconds: 0)
                .Pose(Activated, seconds: .4, ease: TweenEaseType.QuadIn)
                .Plays(Activated, Sfx.Pop, .35);
    }

    void Sluice()
    {
        var (sluice, at) = (set.Sluice, PondSluice.At);
        var byWheel = CloseUp(PortalType.Pond_Valve)
            .Hit(at: at + V(.3, .35, 0), size: (1.3, .7, .65))
            // The sight glass stands out in front of the wheel's box, and is what the eye goes to first.
            .AlsoHit(sluice.SightGlass)
            .View(eye: at + V(.12, 2.2, -.95), at: at + V(.18, .5, .05), fov: 36);
        var valve = Puzzle(
                PuzzleType.Pond_ValvePond,
                sluice.Wheel,
                new PuzzleValvePond
                {
                    handleMesh = sluice.Wheel,
                    sprayParticles = sluice.Spray,
                    valveWaterRenderer = ModelOf(sluice.SightGlass),
                    valveWater = Remark(SimpleType.Pond_ValveWater, sluice.SightGlass).In(byWheel),
                    audioWaterNormalLoop = Sound(new("letterbox/Flow", Loops: true)),
                    audioWaterSprayLoop = Sound(Sfx.Shower, .25),
                    audioPressureRelease = Sound(Sfx.Steam),
                    audioValveLoop = Sound(new("letterbox/Wheel", Loops: true), pitch: .8),
                }
            )
            .In(byWheel)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Garage_OilCan, to: Normal)
            .Unposed()
            .Plays(Normal, Sfx.Squeak)
            .Hit(at: at + V(0, PondSluice.WheelY, 0), size: (.58, .05, .58));
        byWheel.Forwards(valve);
        Simple(SimpleType.Pond_Sluice, sluice.Basket)
            .NoInput()
            .Becomes(Activated, when: valve)
            .Pose(Activated, move: (0, PondSluice.Lift, 0), seconds: WindSeconds, sound: Sfx.Chain);
        // The valve's solving frees the wedge, but the basket is still rising at that moment.
        // ReadyAfter shares WindSeconds with the basket's pose, so the wedge cannot be taken in
        // mid-lift and one constant changes both.
        Item(CollectableType.Pond_Wedge12, sluice.Wedge)
            .In(byWheel)
            .After(valve)
            .Grow(.03)
            .ReadyAfter(Normal, WindSeconds);
    }

    void Doorway()
    {
        const PuzzleType Code = PuzzleType.Pond_GarageKeypad;
        var byDoor = CloseUp(PortalType.Pond_Doorway, null, new PortalPondDoorway())
            .Hit(at: (1.9, 1.6, Back - .3), size: (3.4, 3.2, .6))
            .AlsoHit(set.Panel)
            .View(eye: (1.75, 1.65, -2.5), at: (2.05, 1.62, Back), fov: 44);
        var byKeypad = CloseUp(PortalType.Pond_Keypad, set.Keypad)
            .In(byDoor)
            .After(SimpleType.Pond_KeypadPanel)
            .Grow(.12)
            .View(eye: KeypadAt + V(-.12, .05, -1.35), at: KeypadAt);
        var lever = Simple(
                SimpleType.Pond_GarageSwitch,
                set.Lever,
                new SimplePondGarageSwitch
                {
                    waterCurtain = set.Curtain,
                    garageKeypadPortal = byKeypad,
                    securityCameraPortal = CloseUp(PortalType.Pond_Camera)
                        .NoInput()
                        .View(eye: CameraAt + V(-.45, -.4, -1.35), at: CameraAt),
                }
            )
            .In(byDoor)
            .Starts(Locked)
            .Tap()
            .Hit(at: SwitchAt, size: (.7, 1.6, .6))
            .Pose(Activated, turn: (-100, 0, 0), seconds: .35, sound: Sfx.Lever);
        Simple(SimpleType.Pond_SecurityCamera, set.Camera)
            .In(byDoor)
            .Becomes(Activated, when: lever)
            .Grow(.08)
            .Pose(Activated, turn: (0, 38, 0), seconds: 1.8, delay: 1.7, sound: new("pond/Rewind"));
        // The node's origin lies on the panel's right-hand edge, so a turn about y swings it like
        // a hinged lid. It moves from 6.6 to 7.4 seconds after the lever.
        var panel = Simple(SimpleType.Pond_KeypadPanel, set.Panel)
            .In(byDoor, byKeypad)
            .Starts(Locked)
            .Becomes(Activated, when: lever)
            .Pose(Activated, turn: (0, -125, 0), seconds: .8, delay: PanelDelay, sound: Sfx.Servo);

        // The wedge stays Hidden until the panel's change makes it Locked. No condition here leads
        // to Collected, which SetByCode leaves to the puzzle; that is why the puzzle is handed the
        // wedge's collectable.
        Puzzle(
                Code,
                set.Keypad,
                new PuzzleGarageKeypad
                {
                    stars = set.Stars,
                    buttons = Parts(set.Keys, .004),
                    wedgeCollectable = Item(CollectableType.Garage_Wedge5, set.Wedge)
                        .In(byKeypad)
                        .Starts(Hidden)
                        .Becomes(Locked, when: panel)
                        .SetByCode(Collected)
                        .NoLine("the keypad hands it over"),
                    wedgeCollection = Part(set.Wedge, .01),
                    correctColour = Hex(0x58e098),
                    incorrectColour = Hex(0xff4030),
                    pressColour = Mustard,
                    audioKeypadPress = Sound(Sfx.KeyBeep),
                    audioKeypadFail = Sound(Sfx.Wrong),
                    audioKeypadComplete = Sound(Sfx.Correct),
                }
            )
            .In(byKeypad)
            .Starts(Locked)
            .Becomes(Normal, when: panel)
            .NoLine("the panel covers it");

        // The door is built shut, so its poses are heights above that: 1.5 in Normal, 0 in Locked
        // and 2.1 in Activated. The slab's foot is built at -.025, so the last lift leaves it at
        // 2.075, just inside the top of the 2.2 opening.
        var door = Simple(SimpleType.Garage_Door, set.Door)
            .NoInput()
            .Becomes(Activated, when: Code)
            .Pose(Normal, move: (0, 1.5, 0), seconds: 0)
            .Pose(Locked, seconds: SlamSeconds, ease: TweenEaseType.CubicIn, sound: new("pond/Slam"))
            .Pose(Activated, move: (0, DoorHeight - .1, 0), seconds: 2.6, delay: 1.6, sound: new("pond/Grind"));
        set.Door.Add(new DustOnLanding(set.Grit));
        Door(PortalType.Pond_Garage, null, to: SceneType.Garage)
            .In(byDoor)
            .Starts(Locked)
            .Becomes(Open, when: Code)
            .Hit(at: (DoorX, DoorHeight / 2, Back), size: (DoorWidth, DoorHeight, .3));
        RunBy(
            new ScenePond
            {
                garageDoor = door,
                cutscene = Simple(
                        SimpleType.Pond_Cutscene,
                        null,
                        new SimpleCutscenePond { ruby = Sound(new("pond/Ruby", Said: true)) }
                    )
                    .NoInput(),
                cutscenePortal = CloseUp(PortalType.Pond_Slam)
                    .NoInput()
                    .View(eye: (1.9, .8, -2.3), at: (DoorX, 1.5, Back), fov: 46)
                    .Glides(1.4),
            }
        );
    }

    /// <summary>Raises a puff when its node, having been seen to fall, meets the ground.</summary>
    sealed class DustOnLanding(Particles puff) : Component
    {
        /// <summary>
        /// Starts at 0, so a node already on the ground in its first frame raises nothing.
        /// </summary>
        float lastHeight;

        public override void OnEveryFrame()
        {
            // Heights of 1.5, .2 and 0 in successive frames play the puff on the third; on the
            // fourth the last height is 0, so it stays quiet until the node has risen again. Zero
            // is the ground because the door is built shut at local y 0.
            if (lastHeight > 0 && Node.LocalPosition.Y <= 0)
                puff.Play();
            // Stored after the test, since storing it before would make both heights the same and
            // the puff would never play.
            lastHeight = Node.LocalPosition.Y;
        }
    }
}
