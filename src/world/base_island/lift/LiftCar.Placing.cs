using static Zenmark.World.Layout;

namespace Zenmark.World;

// Where each lobby's car is placed, it needs only this: its buttons, panel, doors and lamps are wired alike.
public sealed partial class LiftCar
{
    public static readonly Sfx ButtonClick = new("lift/ButtonClick"),
        Ding = new("lift/Ding"),
        Refused = new("lift/Refused"),
        DoorsSlide = new("lift/Doors"),
        Tune = new("lift/Tune", Loops: true);

    /// <summary>The car's objects in each lobby: the buttons from the first floor's down, then panel, doors and lamps.</summary>
    static readonly Dictionary<
        SceneType,
        (
            SimpleType[] Buttons,
            Func<SimpleElevatorButtonBase>[] NewButtons,
            SimpleType Panel,
            Func<SimpleLiftButtonPanelBase> NewPanel,
            SimpleType[] Doors,
            SimpleType Up,
            SimpleType Down,
            Func<Simple> NewUp,
            Func<Simple> NewDown
        )
    > Floors = new()
    {
        [SceneType.B1Lobby] = (
            [SimpleType.B1Lobby_B1Button, SimpleType.B1Lobby_B2Button, SimpleType.B1Lobby_B3Button],
            [() => new SimpleB1LobbyB1Button(), () => new SimpleB1LobbyB2Button(), () => new SimpleB1LobbyB3Button()],
            SimpleType.B1Lobby_LiftButtonPanel,
            () => new SimpleB1LobbyLiftButtonPanel(),
            [
                SimpleType.B1Lobby_ElevatorDoorLeftInner,
                SimpleType.B1Lobby_ElevatorDoorLeftOuter,
                SimpleType.B1Lobby_ElevatorDoorRightInner,
                SimpleType.B1Lobby_ElevatorDoorRightOuter,
            ],
            SimpleType.B1Lobby_ElevatorArrowUp,
            SimpleType.B1Lobby_ElevatorArrowDown,
            () => new SimpleB1LobbyElevatorArrowUp(),
            () => new SimpleB1LobbyElevatorArrowDown()
        ),
        [SceneType.B2Lobby] = (
            [SimpleType.B2Lobby_B1Button, SimpleType.B2Lobby_B2Button, SimpleType.B2Lobby_B3Button],
            [() => new SimpleB2LobbyB1Button(), () => new SimpleB2LobbyB2Button(), () => new SimpleB2LobbyB3Button()],
            SimpleType.B2Lobby_LiftButtonPanel,
            () => new SimpleB2LobbyLiftButtonPanel(),
            [
                SimpleType.B2Lobby_ElevatorDoorLeftInner,
                SimpleType.B2Lobby_ElevatorDoorLeftOuter,
                SimpleType.B2Lobby_ElevatorDoorRightInner,
                SimpleType.B2Lobby_ElevatorDoorRightOuter,
            ],
            SimpleType.B2Lobby_ElevatorArrowUp,
            SimpleType.B2Lobby_ElevatorArrowDown,
            () => new SimpleB2LobbyElevatorArrowUp(),
            () => new SimpleB2LobbyElevatorArrowDown()
        ),
        [SceneType.B3Lobby] = (
            [SimpleType.B3Lobby_B1Button, SimpleType.B3Lobby_B2Button, SimpleType.B3Lobby_B3Button],
            [() => new SimpleB3LobbyB1Button(), () => new SimpleB3LobbyB2Button(), () => new SimpleB3LobbyB3Button()],
            SimpleType.B3Lobby_LiftButtonPanel,
            () => new SimpleB3LobbyLiftButtonPanel(),
            [
                SimpleType.B3Lobby_ElevatorDoorLeftInner,
                SimpleType.B3Lobby_ElevatorDoorLeftOuter,
                SimpleType.B3Lobby_ElevatorDoorRightInner,
                SimpleType.B3Lobby_ElevatorDoorRightOuter,
            ],
            SimpleType.B3Lobby_ElevatorArrowUp,
            SimpleType.B3Lobby_ElevatorArrowDown,
            () => new SimpleB3LobbyElevatorArrowUp(),
            () => new SimpleB3LobbyElevatorArrowDown()
        ),
    };

    /// <summary>What a lobby's layout holds of its car, to wire its rules, views and scene.</summary>
    public sealed record Placed(
        SimpleElevatorButtonBase[] Buttons,
        SimpleLiftButtonPanelBase Panel,
        Simple LeftInner,
        Simple LeftOuter,
        Simple RightInner,
        Simple RightOuter,
        Simple LampUp,
        Simple LampDown
    );

    /// <summary>
    /// Places the car of a lobby whose main view is its inside: the lobby beyond the doorway is a close-up, and the car's
    /// lamps and doors answer from it and from these other views.
    /// </summary>
    public (Portal Lobby, Placed Car) PlaceAsMainView(
        Layout layout,
        SceneType lobby,
        PortalType lobbyView,
        Shot lobbyShot,
        params ViewName[] lampViews
    )
    {
        var beyond = layout
            .CloseUp(lobbyView, null)
            .Hit(at: V(0, DoorHeight / 2, .3), size: (Opening, DoorHeight, .3))
            .View(lobbyShot);
        var car = Place(layout, lobby, Layout.Main, [beyond, .. lampViews]);
        foreach (var leaf in new[] { car.LeftInner, car.LeftOuter, car.RightInner, car.RightOuter })
            layout.Scenery(
                leaf.simpleType.ToString(),
                because: "from inside the car its doors stand shut only while it arrives, when nothing takes a touch"
            );
        return (beyond, car);
    }

    /// <summary>
    /// Places a lobby's car: the buttons and panel taking input in the view of the buttons, the doors shut and moved by
    /// code, the doors and the lamps over them answering from the lobby's views. Every button starts as its floor's own and the ways up do,
    /// Activated; the layout makes a floor behind a clearance Locked and says what grants it.
    /// </summary>
    public Placed Place(Layout layout, SceneType lobby, ViewName buttonsView, params ViewName[] lampViews)
    {
        var floor = Floors[lobby];

        var panel = floor.NewPanel();
        panel.liftArrow = Arrow;
        panel.liftNumber2 = Number2;
        panel.liftNumber5 = Number5;
        panel.liftSecurityBg = layout.ModelOf(Field);
        panel.audioElevatorDing = layout.Sound(Ding, .8);
        panel.audioClearanceFail = layout.Sound(Refused, .8);
        layout.Simple(floor.Panel, Panel, panel).In(buttonsView).Unposed().Grow(.01);

        var buttons = new SimpleElevatorButtonBase[3];
        for (int i = 0; i < 3; i++)
        {
            var button = floor.NewButtons[i]();
            button.simpleLiftButtonPanelBase = panel;
            button.audioKeyPress = layout.Sound(ButtonClick);
            button.audioElevatorDing = layout.Sound(Ding, .8);
            if (button is LiftClearanceButtonOfB1 fromB1)
                fromB1.audioElevatorOpenClose = layout.Sound(DoorsSlide, .7);
            buttons[i] = layout
                .Simple(floor.Buttons[i], Buttons[i], button)
                .In(buttonsView)
                .Starts(Activated)
                .Unposed()
                .Grow(.025);
        }
        int own = lobby switch
        {
            SceneType.B1Lobby => 0,
            SceneType.B2Lobby => 1,
            _ => 2,
        };
        foreach (var button in buttons)
            button.buttonToReset = buttons[own];

        var doors = new Simple[4];
        for (int i = 0; i < 4; i++)
        {
            // The inner leaves meet in the middle and travel twice as far as the outer ones.
            bool left = i < 2,
                inner = i % 2 == 0;
            double travel = (left ? -1 : 1) * (inner ? Opening / 2 : Opening / 4);
            var model = (left, inner) switch
            {
                (true, true) => LeftInner,
                (true, false) => LeftOuter,
                (false, true) => RightInner,
                _ => RightOuter,
            };
            doors[i] = layout
                .Simple(floor.Doors[i], model)
                .In(lampViews)
                .SetByCode(Activated)
                .Pose(Activated, move: (travel, 0, 0), seconds: .9, ease: TweenEaseType.SineInOut)
                .Pose(Normal, seconds: .9, ease: TweenEaseType.SineInOut);
        }
        // One leaf sounds for all four.
        doors[0].Plays(Activated, DoorsSlide, volume: .7).Plays(Normal, DoorsSlide, volume: .7);
        var up = layout.Simple(floor.Up, LampUp, floor.NewUp()).In(lampViews).Grow(.03);
        var down = layout.Simple(floor.Down, LampDown, floor.NewDown()).In(lampViews).Grow(.03);
        return new(buttons, panel, doors[0], doors[1], doors[2], doors[3], up, down);
    }
}
