using static Zenmark.World.B1LobbySet;

namespace Zenmark.World;

/// <summary>
/// The first floor of the base: the lift, called by its button and ridden down once an outpost clears the floor below;
/// five bricks that open the old doorway to the cliffs; the gadget room's door and panel; and a casket that wants four
/// suit keys from all over the base before it shows its grid.
/// </summary>
public sealed partial class B1LobbyLayout : Layout
{
    static readonly Sfx BrickIn = new("lobby/BrickIn"),
        BricksOut = new("lobby/BricksOut"),
        BricksDone = new("lobby/BricksDone"),
        BrickDoorSlide = new("lobby/BrickDoor");

    protected override void Build()
    {
        var set = Use(new B1LobbySet());
        View(Standing);
        BackTo(SceneType.ControlRoom);
        KeepsHistory();
        Ambience(Sfx.RoomTone, .4);

        Lift(set);
        Bricks(set);
        GadgetDoor(set);
        Casket(set);

        Remark(SimpleType.B1Lobby_Bench, set.Bench);
        Remark(SimpleType.B1Lobby_Extinguisher, set.Extinguisher);
        Remark(SimpleType.B1Lobby_FloorSign, set.FloorSign);
        Remark(SimpleType.B1Lobby_Pipes, set.Pipes);
        Remark(SimpleType.B1Lobby_CardTable, set.Table);
        Remark(SimpleType.B1Lobby_Plant, set.Plant).In(Main, PortalType.B1Lobby_BoxRight);
        Remark(SimpleType.B1Lobby_Runner, set.Runner).In(Main, PortalType.B1Lobby_BoxLeft);
        Remark(SimpleType.B1Lobby_Extractor, set.Vent);
        Remark(SimpleType.B1Lobby_Clock, set.Clock);
        set.SecondHand.Add(new Rotator { rotationPerSecond = new(0, 0, -6), rotateType = Rotator.RotateType.Local });
        set.FanBlades.Add(new Rotator { rotationPerSecond = new(0, 0, 40), rotateType = Rotator.RotateType.Local });

        RunBy(new SceneB1Lobby { musicElevatorLoop = Sound(LiftCar.Tune, .5, loop: true) });
    }

    /// <summary>The car: its call button outside, its doors, and inside it the three floor buttons and their panel.</summary>
    void Lift(B1LobbySet set)
    {
        var byButton = CloseUp(
                PortalType.B1Lobby_ElevatorOpenButton,
                set.CallPlate,
                new PortalB1LobbyElevatorOpenButton()
            )
            .Starts(Closed)
            .Passable()
            .Hit(at: (Xyz)LiftAt + (.45, 1.3, -.1), size: (2.2, 2.6, .3))
            .View(eye: LiftAt + V(.4, 1.45, -2.7), at: LiftAt + V(.3, 1.42, 0), fov: 52);
        var inside = CloseUp(PortalType.B1Lobby_ElevatorInside, null, new PortalB1LobbyElevatorInside())
            .In(byButton)
            .Starts(Locked)
            .Beside(byButton)
            .Hit(at: (Xyz)LiftAt + (0, 1.1, .3), size: (LiftCar.Opening, 2.1, .4))
            .View(eye: LiftAt + LiftCar.InsideEye, at: LiftAt + LiftCar.PlateAt + V(0, .12, 0), fov: 44);

        var car = set.Lift.Place(this, SceneType.B1Lobby, inside, Main, byButton);
        car.Buttons[1].Starts(Locked).Becomes(Normal, when: PuzzleType.Aerial_OutpostHack);
        car.Buttons[2].Starts(Locked).Becomes(Normal, when: PuzzleType.GadgetRoom_OutpostHack);

        Simple(
                SimpleType.B1Lobby_ElevatorOpenButton,
                set.CallButton,
                new SimpleB1LobbyElevatorOpenButton
                {
                    portalElevatorOpenButton = byButton,
                    portalElevatorInside = inside,
                    elevatorDoorLeftOuter = car.LeftOuter,
                    elevatorDoorLeftInner = car.LeftInner,
                    elevatorDoorRightOuter = car.RightOuter,
                    elevatorDoorRightInner = car.RightInner,
                    audioElevatorDing = Sound(LiftCar.Ding, .8),
                }
            )
            .In(byButton)
            .Tap()
            .Unposed()
            .Grow(.03);
    }

    /// <summary>The row of bricks and the old doorway beside it, which the fifth brick opens onto the cliff path.</summary>
    void Bricks(B1LobbySet set)
    {
        var byBricks = CloseUp(
                PortalType.B1Lobby_OutdoorPathDoorBricks,
                set.BrickPatch,
                new PortalB1LobbyOutdoorPathDoorBricks()
            )
            .View(eye: BricksAt + V(-.5, .2, -2.3), at: BricksAt + V(-.7, -.2, 0), fov: 48);
        var bricks = Puzzle(
                PuzzleType.B1Lobby_Bricks,
                set.BrickRow,
                new PuzzleB1LobbyBricks
                {
                    buttons = Parts(set.Bricks, .01),
                    audioClickIn = Sound(BrickIn, .7),
                    audioClickOut = Sound(BricksOut, .7),
                    audioClickComplete = Sound(BricksDone, .8),
                }
            )
            .In(byBricks)
            .Unposed();
        // The slab goes back into the wall and then aside, behind the brickwork.
        Simple(SimpleType.B1Lobby_BrickDoor, set.BrickDoor, new SimpleB1LobbyBrickDoor())
            .In(Main, byBricks)
            .Starts(Locked)
            .Becomes(Activated, when: bricks)
            .Pose(Activated, move: (1.05, 0, .16), seconds: 1.6, delay: .8, sound: BrickDoorSlide);
        // From across the lobby the casket's lid stands before the doorway, so the way out is taken from the bricks.
        Door(PortalType.B1Lobby_OutdoorPath, null, to: SceneType.OutdoorPath, new PortalB1LobbyOutdoorPath())
            .In(byBricks)
            .Starts(Hidden)
            .Becomes(Open, when: bricks)
            .Hit(at: (Xyz)BrickDoorAt + (0, 1.05, .2), size: (1.0, 2.1, .3));
    }
}
