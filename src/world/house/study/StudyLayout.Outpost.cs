namespace Zenmark.World;

// On the return from the base, a toggle in the desk's edge sends the leather pad aside from the third outpost's terminal.
public sealed partial class StudyLayout
{
    const SimpleType Revisit = SimpleType.ControlRoom_TransportTubeSlidingDoor;

    [AlsoBuilds]
    void OutpostDesk()
    {
        var byDesk = Find<Portal>(PortalType.Study_Desk);
        Vector3 face = StudySet.PadAt + V(OutpostTerminal.ScreenAt.X, -.025, OutpostTerminal.ScreenAt.Y);
        var byScreen = CloseUp(PortalType.Study_OutpostScreen, set.Outpost.Node)
            .In(byDesk)
            .Starts(Hidden)
            .View(eye: face + V(.12, 1.12, -.56), at: face + V(.1, 0, -.1), fov: 38);
        var toggle = Simple(
                SimpleType.Study_OutpostSwitch,
                set.OutpostSwitch,
                new SimpleStudyOutpostSwitch
                {
                    portalDesk = byDesk,
                    portalOutpostScreen = byScreen,
                    lever = set.SwitchLever,
                }
            )
            .In(byDesk)
            .Starts(Hidden)
            .Becomes(Normal, when: Revisit)
            .Tap()
            .Grow(.03)
            .Plays(Activated, Sfx.Click);
        Simple(SimpleType.Study_OutpostDeskCover, set.Pad, new SimpleStudyOutpostDeskCover())
            .NoInput()
            .Becomes(Activated, when: toggle)
            .Pose(Activated, move: (0, .06, .66), seconds: 1.4, sound: Sfx.WoodSlide);
        byScreen.Becomes(Open, when: toggle);
        // Only the leather itself: a box round all that stands on it would take the taps meant for the teacup.
        Remark(SimpleType.Study_DeskPad, set.Pad)
            .In(byDesk)
            .Hit(
                at: StudySet.PadAt + V(0, .008, 0),
                size: (OutpostTerminal.Width + .1, .03, OutpostTerminal.Height + .1)
            )
            .Becomes(Hidden, when: toggle);
        Item(CollectableType.Study_BlueprintGadgetRoom1, set.GadgetRoomPiece)
            .In(byDesk, byScreen)
            .Starts(Hidden)
            .Becomes(Normal, when: toggle)
            .ReadyAfter(Normal, 1.4)
            .Grow(.03);
        set.Outpost.Place(this, PortalType.Study_OutpostScreen);
    }
}
