/*
 * Turns the nodes of PoolSet into things to tap, look at closely and solve. Build takes the set
 * first, since the methods it calls read it, then makes the release button, the lounger, the
 * filter, the water, and the door that waits on the water. States chain from one object to the
 * next: the water brings the charge, the placed charge brings the phone, and the things under robe
 * and cushion wait for those to be moved. The finished pieces go to ScenePool last.
 */
namespace Zenmark.World;

/// <summary>The live pool, the things beside it, and the door on its floor.</summary>
public sealed partial class PoolLayout : Layout
{
    PoolSet set = null!;

    protected override void Build()
    {
        set = Use(new PoolSet());
        View(Terrace.FromTheHouse);
        BackTo(SceneType.Loungeroom);
        Ambience(Sfx.Crickets, .5);

        // The button sticks out toward -z from its panel, so a move of +.045 in z presses it in.
        Simple(
                SimpleType.Pool_DoorRelease,
                set.Button,
                new SimplePoolDoorRelease { lockedLamps = set.RedLamps, freedLamps = set.GreenLamps }
            )
            .Tap()
            .Grow(.04)
            .Pose(Activated, move: (0, 0, .045), seconds: .15, sound: new("pool/Release"));
        // Only the button presses: a tap on the doors' signs above it, to look closer, reads them.
        Remark(SimpleType.Pool_Sign, set.Panel);
        Lounger();
        Filter();

        // One box lies under the floor, so that the door's is met first; the other rides on the water's face, down
        // below the hatch as the pool drains, rather than stand where the water was and cover the hatch.
        var byWater = CloseUp(PortalType.Pool_Water, set.Pool)
            .Hit(at: (0, Basin.Floor - .1, 2.7), size: (8, .05, 5.2))
            .AlsoHit(set.Water)
            .View(eye: (.1, 3.3, -3.9), at: (.35, -.55, .3), fov: 44);
        // The water answers the glass wherever it is seen close: beside the lounger the glass lies by it.
        var water = Water().In(byWater, PortalType.Pool_Lounger, PortalType.Pool_Filter);
        byWater.Forwards(water);
        Door(byWater, water);

        // The cutscenes have no node and take no input, so a tap cannot start them. The water and
        // its close-up are the same objects the player taps, so script and taps share one state.
        RunBy(
            new ScenePool
            {
                cutsceneElectricPool = Simple(
                        SimpleType.Pool_Cutscene1,
                        null,
                        new SimpleCutscenePool1 { ruby = Sound(new("pool/Invitation", Said: true)) }
                    )
                    .NoInput(),
                cutscenePoolDrain = Simple(
                        SimpleType.Pool_Cutscene2,
                        null,
                        new SimpleCutscenePool2 { ruby = Sound(new("pool/Outrage", Said: true)) }
                    )
                    .NoInput(),
                poolCloseUp = byWater,
                cutsceneElectricPoolPortal = CloseUp(PortalType.Pool_Electric, null)
                    .NoInput()
                    .Via(eye: (0, 1.7, -5.6), at: (-1.3, 0, -2.7))
                    .Via(eye: (-1.3, 1.7, -4.1), at: (-1.2, -.4, -.8))
                    .View(eye: (-1, 2.1, -2.9), at: (.8, -.55, .7), fov: 44)
                    .Glides(6, TweenEaseType.SineInOut),
                poolWater = water,
                musicScored = Sound(new("pool/Scored")),
            }
        );
    }

    SimplePoolWater Water()
    {
        // This lies .1 above the resting water, at -.04. The box below is centred .3 lower and is
        // 1.2 high, so it spans -.94 to .26; it starts disabled.
        var surface = Metres(0, PoolSet.WaterLevel + .1, -.1);
        var bounds = Root.Child("Containment")
            .Add(
                new HitBox
                {
                    Centre = surface - Metres(0, .3, 0),
                    Size = Metres(5.4, 1.2, 3.1),
                    Enabled = false,
                }
            );
        // Activated, the water moves by -1.15 + .14 - .04 = -1.05, from -.14 to -1.19. The extra
        // .04 matters: Ebb in PoolSet stops drawing the water only once it is down at the floor.
        // With the delay, it has settled after 9 seconds.
        return Simple(
                SimpleType.Pool_PoolWater,
                set.Water,
                new SimplePoolWater
                {
                    bubbles1 = set.Bubbles[0],
                    bubbles2 = set.Bubbles[1],
                    electricity = set.Arcs,
                    electrictyFrom = surface,
                    electrictyTo = surface - Metres(0, .8, 0),
                    audioWaterLoop = Sound(new("pool/Lapping", Loops: true)),
                    audioElectricity = Sound(Sfx.ElectricArcs),
                    electricityLight = set.Flash,
                    containmentBounds = bounds,
                }
            )
            // The surface is flat, so its box is given a little depth for a tap to meet.
            .Grow(.03)
            .Becomes(Activated, when: SimpleType.Loungeroom_Switch)
            .Pose(
                Activated,
                move: (0, Basin.Floor - PoolSet.WaterLevel - .04, 0),
                seconds: 7,
                delay: 2,
                sound: new("pool/Drain")
            );
    }

    void Door(Portal byWater, Simple water)
    {
        var byDoor = CloseUp(PortalType.Pool_Door, set.Door)
            .In(Main, byWater)
            .After(water)
            .View(eye: Basin.DoorAt + V(-.3, 2.5, -1.75), at: Basin.DoorAt + V(.05, 0, -.02), fov: 38);
        // The charge and the phone's close-up refer to each other, so the charge is made first and
        // gets its phoneCloseup in the next statement. While Locked it is not drawn and the door
        // takes the tap; the C4 makes it Normal, and so visible.
        var charge = Simple(SimpleType.Pool_C4, set.Charge, new SimplePoolC4 { phoneCloseup = null! })
            .In(byDoor)
            .Starts(Hidden)
            .Becomes(Locked, when: water)
            .UnlockedBy(CollectableType.Loungeroom_C4, to: Normal)
            .Unseen(Locked)
            .Hit(set.Door)
            .Plays(Normal, Sfx.Place);
        charge.phoneCloseup = CloseUp(PortalType.Pool_Phone, set.Charge)
            .In(byDoor)
            .Starts(Hidden)
            .Becomes(Open, when: charge.Is(Normal))
            .Hit(set.Door)
            .View(eye: Basin.DoorAt + V(-.06, .98, -.36), at: Basin.DoorAt + V(.01, .18, .02), fov: 34);
        // Follows the charge's pattern one stage later: Hidden until the charge is Normal, then
        // Locked and undrawn, then Activated by the phone the player brings.
        var phone = Simple(SimpleType.Pool_Phone, set.Phone)
            .In(charge.phoneCloseup)
            .Starts(Hidden)
            .Becomes(Locked, when: charge.Is(Normal))
            .UnlockedBy(CollectableType.ReadingRoom_Phone, to: Activated)
            .Unseen(Locked)
            .Grow(.1)
            .Plays(Activated, Sfx.KeyBeep);
        byDoor.Forwards(charge);
        charge.phoneCloseup.Forwards(phone);
    }

    void Lounger()
    {
        var at = Terrace.LoungerAt;
        // These offsets run along the scene's axes, so they do not turn with LoungerYaw.
        var byLounger = CloseUp(PortalType.Pool_Lounger, set.Lounger)
            .View(eye: at + V(1.15, 2, -1.8), at: at + V(.28, .42, -.05), fov: 38);
        // The robe's node goes from z = -.5 to -.82, and at .36 of its depth the cloth spans about
        // -.97 to -.7, which bares the card at -.42.
        var robe = Simple(SimpleType.Pool_Robe, set.Robe)
            .In(byLounger)
            .Tap()
            .Pose(Activated, move: (0, 0, -.32), scale: (1, 1.4, .36), seconds: .7, sound: Sfx.Cloth);
        var cushion = Simple(SimpleType.Pool_Cushion, set.Cushion)
            .In(byLounger)
            .Tap()
            .Pose(Activated, move: (0, .27, .48), turn: (-38, 0, 0), sound: Sfx.Cloth);
        // The wait of .5 goes with the robe's .7 second slide, so change them together.
        Item(CollectableType.Pool_Keycard, set.Card)
            .In(byLounger)
            .After(robe)
            .Shown(Hidden)
            .Grow(.04)
            .ReadyAfter(Normal, .5);
        Item(CollectableType.Pool_Wedge7, set.CushionWedge)
            .In(byLounger)
            .After(cushion)
            .Grow(.04)
            .ReadyAfter(Normal, .4);
        Item(CollectableType.Pool_Glass, set.Tumbler).In(byLounger).Grow(.03);
    }

    void Filter()
    {
        var at = Terrace.FilterAt;
        // Raised, the lid stands above the filter's box, and it is seen from the water too.
        var byFilter = CloseUp(PortalType.Pool_Filter, set.Filter)
            .AlsoHit(set.FilterLid)
            .In(Main)
            .Beside(PortalType.Pool_Water)
            .View(eye: at + V(-.3, 1.95, -1.05), at: at + V(0, .55, .1), fov: 42);
        // The floor of the well takes taps too, since the raised lid no longer covers it.
        Simple(SimpleType.Pool_FilterLid, set.FilterLid, new SimplePoolFilterLid())
            .In(byFilter)
            .Tap()
            .Takes(ContainerFillRule.Containers)
            .Hit(set.FilterLid, set.FilterFloor)
            .Pose(Activated, turn: (112, 0, 0), seconds: .8, sound: Sfx.LidOpen);
        // PoolSet pitches this part by 90 degrees, so its own -z points up: the move lifts it .29,
        // from .05 to .34, just onto the filter's water at .33.
        Item(CollectableType.Pool_Wedge4, set.FilterWedge, new CollectablePoolWedge4())
            .In(byFilter)
            .Starts(Locked)
            .Grow(.03)
            .Pose(Normal, move: (0, -.08, -.29), seconds: 1.4, delay: .6, sound: Sfx.Gurgle);
    }
}
