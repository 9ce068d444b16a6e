using static Zenmark.World.CavernSet;

namespace Zenmark.World;

/// <summary>
/// The grotto behind the shore's rock door. The submarine's close-up holds the glass door of its nitrox bay, the
/// hatch and, once Ruby has gone, the way along the bridge to the steel door; the valve lies in the bay, two
/// close-ups deep. After the final blow the ladder in the left-hand rock comes down to the dock office.
/// </summary>
public sealed partial class CavernLayout : Layout
{
    CavernSet set = null!;

    protected override void Build()
    {
        set = Use(new CavernSet());
        View(FromTheLedge);
        BackTo(SceneType.Shore);
        Ambience(Sfx.Grotto, .5);

        var bySub = CloseUp(PortalType.Cavern_Submarine, set.SubHull, new PortalCavernSubmarine())
            .Passable()
            // From the waterline, where the side fan sits, to the top of the tower.
            .Hit(at: SubAt + V(-.35, .85, -.1), size: (7, 2.3, 2.5))
            .View(eye: SubAt + V(.9, 1.5, -4.3), at: SubAt + V(1.05, .45, 0), fov: 50);
        var glassDoor = Simple(SimpleType.Cavern_GlassDoor, set.GlassDoor)
            .In(bySub)
            .Starts(Locked)
            .UnlockedBy(CollectableType.LaserRoom_SubPass, to: Activated)
            .Pose(
                Activated,
                turn: (0, 105, 0),
                seconds: 1.1,
                delay: .4,
                ease: TweenEaseType.SineInOut,
                sound: Sfx.DoorSlide
            )
            .Plays(Activated, Sfx.KeyBeep)
            .Grow(.04);
        var byTank = CloseUp(PortalType.Cavern_NitroxTank, set.Tank)
            .In(bySub)
            .Starts(Hidden)
            .Becomes(Open, when: glassDoor)
            .Hit(at: TankAt, size: (.8, .7, .3))
            .View(eye: ValveAt + V(-.22, .12, -.9), at: ValveAt + V(.08, -.04, 0), fov: 36);
        var valve = Puzzle(
                PuzzleType.Cavern_NitroxValve,
                set.Spindle,
                new PuzzleCavernNitroxValve
                {
                    valveWheel = set.ValveWheel,
                    valveArrow = set.Needle,
                    gasRelease = set.Gas,
                    audioValveTurn = Sound(Sfx.Ratchet, .6, loop: true, pitch: .55),
                    audioValveRelease = Sound(new Sfx("cavern/NitroxRelease"), .9),
                }
            )
            .In(byTank)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Lighthouse_ValveWheel, to: Normal)
            .Plays(Normal, Sfx.MetalClank)
            .Unposed()
            .Hit(at: ValveAt, size: (.34, .34, .12));
        byTank.Forwards(valve);
        Simple(SimpleType.Cavern_Spindle, set.Spindle).NoInput();

        var byHatch = CloseUp(PortalType.Cavern_SubmarineHatch, set.Hatch)
            .In(bySub)
            .Hit(at: HatchAt + V(0, .05, 0), size: (.9, .35, .9))
            .View(eye: HatchAt + V(.9, 1.1, -1.1), at: HatchAt + V(0, -.05, 0), fov: 38);
        Remark(SimpleType.Cavern_Hatch, set.HatchLid).In(byHatch).Grow(.05);

        var toBridge = CloseUp(PortalType.Cavern_BridgeMiddle, set.BridgeMiddle)
            .In(bySub)
            .Starts(Hidden)
            .SetByCode(Open)
            // A little larger all round than the bridge's own line, so that the way across is met first once open.
            .Hit(at: V(BridgeX, Deck + .5, 4.6), size: (1.5, 1.1, 4))
            .View(eye: V(BridgeX - .2, Deck + 1.5, 5.2), at: SteelDoorAt + V(0, 1.3, 0), fov: 46);
        Door(PortalType.Cavern_Beach, set.SteelDoor, to: SceneType.TheFinalBlow)
            .In(toBridge)
            .Becomes(Hidden, when: SimpleType.TheFinalBlow_JetpackButton)
            .Hit(at: SteelDoorAt + V(0, 1.3, .3), size: (2.4, 2.6, .6));
        Door(PortalType.Cavern_ExitToFinale, set.RoofHatch, to: SceneType.Finale)
            .Starts(Hidden)
            .SetByCode(Open)
            .Hit(at: V(LadderAt.X, 3.6, LadderAt.Z), size: (1.2, 5.6, 1.2))
            .Towards(RoofHatchAt, .5);

        // The hull answers fore and aft of its nitrox bay, which leads in by itself, behind the bay's face, and on the
        // tower below the hatch; along its length no higher than its back, so that the quay and the door beyond it
        // answer for themselves over it.
        var sub = Simple(SimpleType.Cavern_Sub, set.SubHull)
            .In(bySub)
            .Unposed()
            .Hit(
                (SubAt + V(-1.9, .15, 0), (2.6, 1.7, 1.9)),
                (SubAt + V(1.9, .12, 0), (1.6, 1.65, 1.8)),
                (SubAt + V(.25, .3, .2), (1.9, 2, 1.4)),
                (SubAt + V(-1.15, 1.3, 0), (1.6, .6, 1.3)),
                (SubAt + V(-1.1, 1.95, .25), (1.6, .6, .9))
            );
        var sideFan = Simple(SimpleType.Cavern_SubSideFan, set.SideFan).In(bySub).Unposed().Grow(.06);
        var backEngine = Simple(SimpleType.Cavern_SubBackEngine, set.BackEngine).In(bySub).Unposed().Grow(.06);
        var water = Simple(SimpleType.Cavern_Water, null)
            .In(Main, PortalType.Cavern_Submarine)
            .Hit(at: V(-1.9, -.15, -.85), size: (8.2, .2, 3.3));
        var steelDoor = Simple(SimpleType.Cavern_SteelDoor, set.SteelDoor)
            .In(Main, PortalType.Cavern_Submarine, PortalType.Cavern_BridgeMiddle)
            .Starts(Locked)
            .Unposed();
        Remark(SimpleType.Cavern_Bridge, set.Bridge)
            .In(Main, PortalType.Cavern_Submarine)
            .Hit(at: V(BridgeX, Deck + .5, 3), size: (1.4, 1, 11));
        Remark(SimpleType.Cavern_Ladder, set.Ladder).In(Main).Becomes(Hidden, when: PortalType.Cavern_ExitToFinale);
        Remark(SimpleType.Cavern_Quay, set.Ledge)
            .In(Main, PortalType.Cavern_Submarine, PortalType.Cavern_BridgeMiddle)
            .Hit((V(.5, Deck / 2, -4.9), (9, Deck + .1, 4.6)), (V(.8, Deck / 2, BackZ - 1.7), (8, Deck + .1, 3.4)));
        Scenery("Drum", because: "the dock's fuel, on the ledge and the quay, of no use to a saboteur");
        Scenery("Crate", because: "the dock's stores, on the ledge, of no use to a saboteur");

        var words = Simple(
                SimpleType.Cavern_CutsceneSubtitles,
                null,
                new SimpleCavernCutsceneSubtitles { subtitleTimes = RubyHatchTimes }
            )
            .NoInput();

        Phases();
        RubyHatch();

        RunBy(
            new SceneCavern
            {
                puzzleCavernNitroxValve = valve,
                simpleCavernCutsceneSubtitles = words,
                audioCutsceneRubyHatch = Sound(new Sfx("cavern/RubyHatch"), .9),
                audioRevealSubmarine = Sound(new Sfx("cavern/RevealSubmarine"), .7),
                portalExitToFinale = Find<Portal>(PortalType.Cavern_ExitToFinale),
                portalBridgeMiddle = toBridge,
                portalNitrox = byTank,
                portalSubmarine = bySub,
                portalSubmarineHatch = byHatch,
                simpleSub = sub,
                simpleSteelDoor = steelDoor,
                simpleSideFan = sideFan,
                simpleBackEngine = backEngine,
                simpleWater = water,
                ambientLight = Colour.Hex(0x3c5a68),
            }
        );
    }
}
