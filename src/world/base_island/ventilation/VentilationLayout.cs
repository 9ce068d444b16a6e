using static Zenmark.World.VentilationSet;

namespace Zenmark.World;

/// <summary>
/// The shaft from the storeroom: the lair's grille, where the introduction plays, the vent into the control room that
/// gives after three blows, and the great fan, reached by a gantry that a security panel lets out.
/// </summary>
public sealed class VentilationLayout : Layout
{
    protected override void Build()
    {
        var set = Use(new VentilationSet());
        View(Crouched);
        BackTo(SceneType.Blueprint);
        Ambience(Sfx.MachineRoom, .45);

        var responses = Simple(SimpleType.Ventilation_ZenmarkResponses, null, new SimpleVentilationZenmarkResponses())
            .NoInput();
        Simple(SimpleType.Ventilation_SpiderWeb, set.Web, new SimpleVentilationSpiderWeb())
            .In(Main, PortalType.Ventilation_LairVent)
            .Grow(.1);

        var leadIn = CloseUp(PortalType.Ventilation_LairCutsceneLeadIn, null)
            .In(PortalType.Ventilation_LairVent)
            .Glides(2.6, TweenEaseType.SineInOut)
            .View(eye: LairGrilleAt + V(-.2, .1, 0), at: LairGrilleAt + V(3, -1.35, -.7), fov: 50);
        var lairVent = CloseUp(
                PortalType.Ventilation_LairVent,
                set.LairGrille,
                new PortalVentilationLairVent { portalCutsceneLeadIn = leadIn }
            )
            .Grow(.12)
            .View(eye: V(-.3, .85, 1.2), at: V(.4, .42, 3.6), fov: 50);

        // Later looks through the grille are the lair itself, seen from the vent: whoever is at home is at her desk.
        Door(PortalType.Ventilation_LairView, set.LairGrille, to: SceneType.Lair)
            .In(lairVent)
            .ArrivesIn(PortalType.Lair_VentView, SceneType.Ventilation)
            .Towards(LairGrilleAt + V(.3, 0, 0), .6);

        var byExit = CloseUp(PortalType.Ventilation_ExitVent, null)
            .In(lairVent)
            .Hit(at: ExitVentAt + V(.05, 0, 0), size: (.12, .6, .8))
            .View(eye: ExitVentAt + V(1.05, .25, -.45), at: ExitVentAt + V(0, .08, 0), fov: 42);
        var vent = Simple(
                SimpleType.Ventilation_ExitVent,
                set.ExitHole,
                new SimpleVentilationExitVent
                {
                    ventNormal = set.ExitVentNormal,
                    ventDamaged1 = set.ExitVentDented,
                    ventDamaged2 = set.ExitVentHanging,
                    audioVentImpact = Sound(Sfx.MetalClank, .9, pitch: .8),
                }
            )
            .In(byExit)
            .Unposed()
            .HitStays()
            .Hit(at: ExitVentAt + V(.08, 0, 0), size: (.1, .56, .76))
            .Plays(Activated, Sfx.MetalDrop, delay: .15);
        CloseUp(PortalType.Ventilation_ExitToControlRoom, null, new PortalVentilationExitToControlRoom())
            .In(byExit)
            .Starts(Hidden)
            .Becomes(Open, when: vent)
            .Hit(at: ExitVentAt + V(.02, 0, 0), size: (.08, .5, .7))
            // The camera heads into the hole's mouth, near its right side, looking left past the sleeve and up a little
            // on the sofa, the round table and the rug, as the fade takes it through.
            .View(eye: ExitVentAt + V(.05, .06, .22), at: ExitVentAt + V(-1, .2, -.85), fov: 50);
        // The same hole seen from this side, as what the camera backs out of on coming back from the control room.
        Door(PortalType.Ventilation_ControlRoom, null, to: SceneType.ControlRoom).NoInput().Towards(ExitVentAt, .6);

        // The fan fills the far end of the shaft, so the way in also leads straight to it.
        var byFan = CloseUp(PortalType.Ventilation_Fan, null)
            .In(lairVent, Main)
            .Hit(at: V(0, .8, Mouth - .1), size: (Width - .1, Height - .1, .1))
            .View(eye: V(-.2, 1.0, Mouth - 1.7), at: Hub + V(.35, -.55, 0), fov: 56);
        var byPanel = CloseUp(PortalType.Ventilation_GantryPanel, set.Panel.Node)
            .In(byFan)
            .Grow(.06)
            .View(eye: PanelAt + V(-.7, .1, -.3), at: PanelAt, fov: 32);
        var panel = SecurityPanel
            .Place(
                this,
                SimpleType.Ventilation_GantrySecurityPanel,
                set.Panel,
                new SimpleVentilationGantrySecurityPanel()
            )
            .In(byPanel)
            .Grow(.02);
        byPanel.Forwards(panel);

        var gantry = Simple(
                SimpleType.Ventilation_Gantry,
                set.Gantry,
                new SimpleVentilationGantry { portalFanLever = null! }
            )
            .In(byFan)
            .Starts(Locked)
            .Becomes(Activated, when: panel)
            .Pose(Locked, turn: (89, 0, 0), seconds: 0)
            .Pose(Activated, seconds: 2.8, ease: TweenEaseType.SineInOut, sound: Sfx.Hydraulic)
            // Across the gap, the platform's wheel and lever are reached by the gantry, and say so until it is out.
            .Hit(
                (V(0, 0, (Mouth + PlatformZ) / 2), (1, .3, PlatformZ - Mouth - .4)),
                (V(.1, 1.05, PlatformZ - .3), (1.3, .7, .2))
            )
            .HitStays();
        var toLever = CloseUp(
                PortalType.Ventilation_FanLever,
                set.Platform,
                new PortalVentilationFanLever { simpleGantry = gantry }
            )
            .In(byFan)
            .Starts(Hidden)
            .Becomes(Open, when: gantry)
            .Glides(2.4, TweenEaseType.SineInOut)
            .View(eye: V(0, 1.6, PlatformZ - 1.5), at: V(.2, 1.2, PlatformZ - .25), fov: 46);
        (gantry).portalFanLever = toLever;

        var wheel = Puzzle(
                PuzzleType.Ventilation_FanWheel,
                set.Wheel,
                new PuzzleVentilationFanWheel
                {
                    valveWheel = set.Wheel,
                    valveArrow = set.Needle,
                    audioValveTurn = Sound(Sfx.Ratchet, .6, loop: true, pitch: .7),
                }
            )
            .In(toLever)
            .Unposed()
            .Grow(.08);
        var lever = Simple(SimpleType.Ventilation_FanLever, set.Lever)
            .In(toLever)
            .Starts(Locked)
            .Becomes(Normal, when: wheel)
            .Tap()
            .Grow(.06)
            .Pose(Activated, turn: (70, 0, 0), seconds: .5, sound: Sfx.Lever);

        var bones = Item(
                CollectableType.Ventilation_FishBones,
                set.FishBones,
                new CollectableVentilationFishBones
                {
                    fishPathLeft = set.FishPathLeft,
                    fishPathRight = set.FishPathRight,
                    audioFishDrop = Sound(Sfx.WoodDrop, .7, pitch: 1.4),
                    audioBuzzCut = Sound(Sfx.Zap, .8, pitch: .6),
                }
            )
            .In(byFan, toLever)
            .Starts(Hidden)
            .SetByCode(Normal)
            .Unposed()
            .HitFollows()
            .Grow(.08);
        // Its turning only shows which way the air goes: the lever, not a touch on the blades, turns it back.
        set.Blades.Add<Ambient>();
        Simple(
                SimpleType.Ventilation_FanBlades,
                set.Blades,
                new SimpleVentilationFanBlades
                {
                    fanBlades = set.Blades.Add(
                        new Rotator { rotationPerSecond = new(0, 0, 70), rotateType = Rotator.RotateType.Local }
                    ),
                    particlesSuckingIn = set.SuckingIn,
                    particlesBlowingOut = set.BlowingOut,
                    ambientFanLoop = Sound(Sfx.MotorLoop, .5, loop: true, pitch: .55),
                    machinePoweringDown = Sound(Sfx.PowerDown, .8),
                    machinePoweringUp = Sound(Sfx.PowerUp, .8),
                    industrialWarning = Sound(Sfx.Alarm, .6, pitch: .7),
                    fishBones = bones,
                }
            )
            .In(byFan, toLever)
            .Becomes(Activated, when: lever)
            .Unposed()
            .Takes(CollectableType.Shore_Fish)
            .Hit(at: Hub, size: (2 * FanRadius - .6, 2 * FanRadius - .6, .4));
        foreach (string kind in new[] { "SwivelChair", "Bookcase", "Globe", "Rug", "DrinksTray", "Seat", "Telephone" })
            Scenery(kind, because: "it stands in the lair, below the grille, out of reach");
        Remark(SimpleType.Ventilation_FanViewGround, set.ShaftFloor).In(byFan).Grow(.02);

        RunBy(
            new SceneVentilation
            {
                portalCutsceneLeadIn = leadIn,
                portalLairVent = lairVent,
                simpleVentilationZenmarkResponses = responses,
            }
        );
    }
}
