using static Zenmark.World.GadgetRoomSet;

namespace Zenmark.World;

/// <summary>
/// Ruby's workshop: a cutting laser that wants a lens, a wall cabinet whose shelf drops her keys into acid, a gun range
/// with a watermelon on it, a jetpack on its rig, a battery bench and a closet with the last outpost.
/// </summary>
public sealed partial class GadgetRoomLayout : Layout
{
    protected override void Build()
    {
        var set = Use(new GadgetRoomSet());
        View(Standing);
        BackTo(SceneType.B1Lobby);
        Ambience(Sfx.MachineRoom, .6);

        var central = CloseUp(PortalType.GadgetRoom_CentralArea, null, new PortalGadgetRoomCentralArea())
            .Hit(
                (V(-4.55, 1.2, 3.5), (.95, 2.4, 4.7)),
                (LaserAt + V(0, .65, .05), (.9, 1.3, 1.1)),
                (RigAt + V(0, 1.3, 0), (1.0, 2.6, .6)),
                (ButtonAt + V(-.08, .53, .32), (.8, 1.1, 1.25))
            )
            .View(eye: V(.9, 1.75, .9), at: V(-2.2, 1.05, 5.4), fov: 58);
        var lab = CloseUp(PortalType.GadgetRoom_Lab, null)
            .In(central)
            .Hit(at: V(-4.55, 1.2, 3.5), size: (.9, 1.8, 4.6))
            .View(eye: V(-2.5, 1.75, 1.6), at: V(-4.6, 1.4, 3.7), fov: 52);

        var laserView = CloseUp(PortalType.GadgetRoom_Laser, null)
            .In(central)
            .Beside(lab, PortalType.GadgetRoom_Jetpack)
            .Hit(at: LaserAt + V(0, .65, .05), size: (.8, 1.3, 1))
            .View(eye: LaserAt + V(1.25, 1.5, -1.05), at: LaserAt + V(-.05, 1.02, 1.1), fov: 50);
        // Swung open, its door stands out into the room, and is seen from the lab as well.
        var byCupboard = CloseUp(PortalType.GadgetRoom_Cupboard, null)
            .In(Main)
            .Beside(central, laserView, lab)
            .Hit(at: CupboardAt + V(0, 1, -.1), size: (1.15, 2, .4))
            .AlsoHit(set.CupboardDoor)
            .View(eye: CupboardAt + V(.5, 1.5, -2.3), at: CupboardAt + V(0, 1.0, 0), fov: 46);
        Laser(set, laserView, byCupboard);

        Cabinet(set, lab);
        Jetpack(set, central);
        GunRange(set);
        Battery(set);
        Closet(set);

        Remark(SimpleType.GadgetRoom_LabBench).In(lab, central).Hit(at: V(-4.6, .45, 3.5), size: (.8, .9, 4.6));
        RunBy(new SceneGadgetRoom { ambientLight = Colour.Hex(0x58646c) });
    }

    void Laser(GadgetRoomSet set, Portal laserView, Portal byCupboard)
    {
        var cutter = Puzzle(
                PuzzleType.GadgetRoom_Cutter,
                set.Laser,
                new PuzzleGadgetRoomLaser
                {
                    lens = set.Lens,
                    beam = set.LaserBeam,
                    padlock = set.Padlock,
                    audioBeam = Sound(Sfx.LaserHum, .8, loop: true),
                }
            )
            .In(laserView)
            .Starts(Locked)
            .UnlockedBy(CollectableType.ControlRoom_Lens, to: Normal)
            .Grow(.05)
            .Plays(Normal, Sfx.KeyInsert)
            .Plays(Completed, Sfx.MetalDrop)
            .Unposed();
        laserView.Forwards(cutter);
        var cupboard = Simple(
                SimpleType.GadgetRoom_Cupboard,
                set.CupboardDoor,
                new SimpleGadgetRoomCupboard { lockedRattle = Sound(Sfx.Locked, .8) }
            )
            .In(byCupboard)
            .Becomes(Activated, when: cutter)
            // Its box swings out with the door, so that the open door answers and what it shut in can still be taken.
            .Hit(set.CupboardDoor)
            .Grow(.02)
            .Pose(Activated, turn: (0, 105, 0), seconds: 1.1, delay: .3, ease: TweenEaseType.SineOut, sound: Sfx.Creak);
        Item(CollectableType.GadgetRoom_BucketEmpty, set.Bucket)
            .In(byCupboard)
            .Starts(Locked)
            .Becomes(Normal, when: cupboard)
            .Grow(.03);
        Item(CollectableType.GadgetRoom_ToyMouse, set.ToyMouse)
            .In(byCupboard)
            .Starts(Locked)
            .Becomes(Normal, when: cupboard)
            .Grow(.04);
        Remark(SimpleType.GadgetRoom_LaserTripod).In(laserView).Hit(at: LaserAt + V(0, .45, 0), size: (.8, .9, .8));
    }
}
