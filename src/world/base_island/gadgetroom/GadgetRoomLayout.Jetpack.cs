/*
 * Sets up the jetpack's rig and the single cutscene its button is tied to. Jet fuel unlocks the
 * button, and the flight is registered under the name the button's class holds. Camera, pack,
 * ceiling and tool rack all run on one clock in seconds, so their keys must be moved together. The
 * machete ties the two halves: its state waits on the button, and the cutscene calls it as the
 * rack falls.
 */
using static Zenmark.World.GadgetRoomSet;

namespace Zenmark.World;

// The jetpack on its rig, its test button, and its one flight: through the ceiling, knocking the tool rack down.
public sealed partial class GadgetRoomLayout
{
    const float FlightSeconds = 7;
    /// <summary>
    /// The rack's keys are set from this, but the camera's cut to it stays at 4.4. The tilt runs
    /// from .3 before to .5 after, here 4.7 to 5.5, so a value under 4.7 starts the fall before the
    /// cut.
    /// </summary>
    const float RackFallsAt = 5;

    void Jetpack(GadgetRoomSet set, Portal central)
    {
        var byJetpack = CloseUp(PortalType.GadgetRoom_Jetpack, null)
            .In(central)
            .Hit((RigAt + V(0, 1.3, 0), (1.0, 2.6, .6)), (ButtonAt + V(0, .5, 0), (.6, 1, .5)))
            .View(eye: RigAt + V(-.55, 1.6, -2.45), at: RigAt + V(.45, 1.1, -.2), fov: 50);
        var button = Simple(
                SimpleType.GadgetRoom_JetpackButton,
                set.JetpackButton,
                new SimpleGadgetRoomJetpackButton { cutsceneAudio = Sound(new Sfx("gadgetroom/JetpackFlight"), .9) }
            )
            .In(byJetpack)
            .Starts(Locked)
            .UnlockedBy(CollectableType.GadgetRoom_JetFuel, to: Normal)
            .Tap()
            .Grow(.06)
            .Plays(Normal, Sfx.Pour)
            .Pose(Activated, move: (0, -.015, 0), seconds: .12, sound: Sfx.ButtonHeavy);
        byJetpack.Forwards(button);
        // Must be built with this class, since the cutscene casts the item back to it to call
        // ShowMachete.
        var machete = Item(CollectableType.GadgetRoom_Machete, set.Machete, new CollectableGadgetRoomMachete())
            .In(central, byJetpack)
            .Starts(Hidden)
            .Becomes(Normal, when: button)
            // Grown out in front of the rig's posts, whose box it hangs inside, so that it takes the tap in the rig's view.
            .Grow(.13);
        Remark(SimpleType.GadgetRoom_JetpackRig, set.Rig).In(byJetpack);
        Remark(SimpleType.GadgetRoom_ToolRack, set.ToolRack).In(byJetpack, Main, central);
        // Its box lies within the close-up's second one, .9 high against 1 and narrower on both
        // other sides.
        Remark(SimpleType.GadgetRoom_TestConsole).In(byJetpack).Hit(at: ButtonAt + V(0, .45, 0), size: (.5, .9, .45));

        set.CeilingHole.On = false;
        Animator.Add(Animator.DefaultState);
        // Resting places are read now, while the set stands as built, and the flight's keys are
        // offsets from them. Local positions are in engine units, so offsets in metres are scaled
        // by UnitsPerMetre first.
        var pack = set.Jetpack.LocalPosition;
        var rackAt = set.ToolRack.LocalPosition;
        var up = V(0, 1, 0) * Space.UnitsPerMetre;
        // The first shot shares its eye with the rig's close-up and only aims differently. At 3.1
        // the hatch gives way to the hole as the dust plays, with the pack between its keys at 2.2
        // and 5 metres up. The pack is hidden at 3.65, just after its last key at 3.6, and the
        // flames at 3.7.
        Cutscene(
                SimpleGadgetRoomJetpackButton.CutsceneName,
                FlightSeconds,
                [
                    new(0, RigAt + V(-.55, 1.6, -2.45), RigAt + V(.2, 1.3, 0), 50),
                    new(2, RigAt + V(1.2, .9, -1.5), RigAt + V(0, 1.5, 0), 50),
                    new(2.6, RigAt + V(.5, .5, -1.2), RigAt + V(0, 3.2, 0), 62, Cut: true),
                    new(4.2, RigAt + V(.4, .7, -1.1), RigAt + V(0, 3.4, .1), 66),
                    new(4.4, RigAt + V(-1.7, 1.25, -1.5), RigAt + V(-.6, .75, 0), 50, Cut: true),
                    new(FlightSeconds, RigAt + V(-2.1, 1.75, -2.7), RigAt + V(-.2, .7, 0), 54),
                ]
            )
            .Move(
                set.Jetpack,
                (0, pack),
                (.6f, pack + up * .04f),
                (1.0f, pack - up * .02f),
                (1.5f, pack + up * .06f),
                (2.2f, pack + up * .1f),
                (3.0f, pack + up * 2.2f),
                (3.6f, pack + up * 5f)
            )
            .Turn(
                set.Jetpack,
                (0, V(0, 0, 0)),
                (.8f, V(0, 0, 4)),
                (1.3f, V(0, 0, -5)),
                (1.8f, V(0, 0, 6)),
                (2.4f, V(0, 0, -3)),
                (3.4f, V(0, 40, 0))
            )
            .Show(set.JetFlames, .5f, 3.7f)
            .Show(set.CeilingHatch, 0, 3.1f)
            .Show(set.CeilingHole, 3.1f)
            .Show(set.Jetpack, 0, 3.65f)
            .Turn(
                set.ToolRack,
                (0, V(0, 0, 0)),
                (RackFallsAt - .3f, V(0, 0, 0)),
                (RackFallsAt + .3f, V(-84, 0, 6)),
                (RackFallsAt + .5f, V(-80, 0, 6))
            )
            .Move(
                set.ToolRack,
                (0, rackAt),
                (RackFallsAt - .3f, rackAt),
                (RackFallsAt + .3f, rackAt + V(0, .05, -.1) * Space.UnitsPerMetre)
            )
            .Do(3.1f, () => set.CeilingDust.Play())
            .Do(RackFallsAt, () => ((CollectableGadgetRoomMachete)machete).ShowMachete());
    }
}
