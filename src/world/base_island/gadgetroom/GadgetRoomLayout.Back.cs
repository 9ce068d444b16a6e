/*
 * Builds the two puzzles of the back wall, each a chain of states in which one object's condition
 * moves the next on. Battery wires the bench, its lights, the terminal and the charged battery,
 * which refer to one another in a ring. Closet hangs everything behind the shutter on the security
 * panel. The two methods share no local state, only the set passed in and the layout they add to.
 */
using static Zenmark.World.GadgetRoomSet;

namespace Zenmark.World;

// The back wall: the battery bench and its lights, and the closet behind its shutter with the last outpost.
public sealed partial class GadgetRoomLayout
{
    /// <summary>
    /// The flat battery takes the terminal from Locked to Normal, which brings the charged battery
    /// from Hidden to Locked; once that battery is Normal, the terminal becomes Activated.
    /// </summary>
    void Battery(GadgetRoomSet set)
    {
        // The bench, the charged battery and the terminal need one another, so the terminal's
        // field stays null here and is filled in once the terminal exists. Nothing may read it
        // before then.
        var bench = CloseUp(
                PortalType.GadgetRoom_Battery,
                null,
                new PortalGadgetRoomBattery { simpleBatteryTerminal = null! }
            )
            .Hit(at: BatteryAt + V(0, .65, 0), size: (1.15, 1.3, .65))
            .View(eye: BatteryAt + V(.25, 1.45, -1.15), at: BatteryAt + V(-.2, 1.0, 0), fov: 42);
        var lights = CloseUp(PortalType.GadgetRoom_BatteryStatusLights, null)
            .In(bench)
            .Hit(at: LightsAt, size: (.5, .16, .05))
            .View(eye: LightsAt + V(.12, .12, -.62), at: LightsAt + V(0, -.02, 0), fov: 38);
        var charged = new CollectableGadgetRoomBatteryCharged
        {
            simpleBatteryTerminal = null!,
            portalBatteryStatusLights = lights,
        };
        var terminal = Simple(
                SimpleType.GadgetRoom_BatteryTerminal,
                set.BatteryTerminal,
                new SimpleGadgetRoomBatteryTerminal
                {
                    collectableBatteryCharged = charged,
                    batteryBars = [.. set.Bars.Select(ModelOf)],
                    colorCharging = Colour.Hex(0x50ff90),
                    audioChargingComplete = Sound(Sfx.Correct),
                }
            )
            .In(bench, lights)
            // The casing, and the cradle before it, which answers once the charged battery is taken from it.
            .Hit((BatteryAt + V(-.3, 1.1, .1), (.62, .44, .3)), (BatteryAt + V(-.25, .91, -.16), (.32, .04, .24)))
            .Starts(Locked)
            .UnlockedBy(CollectableType.Lighthouse_BatteryFlat, to: Normal)
            .Becomes(Activated, when: CollectableType.GadgetRoom_BatteryCharged.Is(Normal))
            .Plays(Normal, Sfx.PowerUp)
            .Unposed();
        ((PortalGadgetRoomBattery)bench).simpleBatteryTerminal = terminal;
        // Closes the ring: the terminal was built holding this same object, so it must be filled
        // in, not replaced by a new one.
        charged.simpleBatteryTerminal = terminal;
        Item(CollectableType.GadgetRoom_BatteryCharged, set.BatteryCharged, charged)
            .In(bench)
            .Starts(Hidden)
            .Becomes(Locked, when: terminal.Is(Normal))
            .Grow(.03);
    }

    void Closet(GadgetRoomSet set)
    {
        // The shutter is in sight across the middle of the room, which leads to it too; raised, it rolls up above the
        // doorway's box.
        var closet = CloseUp(PortalType.GadgetRoom_Closet, null)
            .Beside(PortalType.GadgetRoom_CentralArea)
            .In(Main)
            .Hit(at: ClosetAt + V(.2, 1.2, 0), size: (2.2, 2.4, .3))
            .AlsoHit(set.Shutter)
            .View(eye: ClosetAt + V(.45, 1.5, -1.85), at: ClosetAt + V(.2, 1.2, .3), fov: 50);
        var panel = SecurityPanel
            .Place(
                this,
                SimpleType.GadgetRoom_OutpostSecurityPanel,
                set.ClosetPanel,
                new SimpleGadgetRoomOutpostSecurityPanel()
            )
            .In(closet)
            .Grow(.02);
        // The motor runs after a .8 second delay and takes 2.2 seconds, so the shutter is fully up
        // 3 seconds after the panel sets it off.
        var shutter = Simple(SimpleType.GadgetRoom_Shutter, set.Shutter)
            .In(closet)
            .Starts(Locked)
            .Becomes(Activated, when: panel)
            .Pose(
                Activated,
                move: (0, 2.15, 0),
                seconds: 2.2,
                delay: .8,
                ease: TweenEaseType.SineInOut,
                sound: Sfx.MotorLong
            );
        var byPoster = CloseUp(PortalType.GadgetRoom_Poster, set.Poster)
            .In(closet)
            .Starts(Hidden)
            .Becomes(Open, when: shutter)
            .View(eye: PosterAt + V(-.13, .06, -1.3), at: PosterAt + V(0, .05, 0), fov: 40);
        Remark(SimpleType.GadgetRoom_Poster, set.Poster).In(byPoster);
        // Depth is taken from both eye and target, so the camera stays 1.1 in front of the
        // terminal's face however deep the casing is.
        var byScreen = CloseUp(PortalType.GadgetRoom_OutpostScreen, set.Outpost.Node)
            .In(closet)
            .Starts(Hidden)
            .Becomes(Open, when: shutter)
            .View(
                eye: OutpostAt + V(-.07, .12 - .02, -1.1 - OutpostTerminal.Depth),
                at: OutpostAt + V(0, .03, -OutpostTerminal.Depth),
                fov: 36
            );
        set.Outpost.Place(this, PortalType.GadgetRoom_OutpostScreen);
        // Listed under both the closet and the poster's close-up, so it belongs to either view,
        // but stays Hidden until the shutter's condition holds.
        Item(CollectableType.GadgetRoom_DuctTape, set.DuctTape)
            .In(closet, byPoster)
            .Starts(Hidden)
            .Becomes(Normal, when: shutter)
            .Grow(.04);
    }
}
