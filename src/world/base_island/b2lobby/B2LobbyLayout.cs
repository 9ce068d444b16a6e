/*
 * Builds the interactive layer of the lobby over the scenery of B2LobbySet. Build creates the set,
 * places the lift for the lobby portal and the car, lets one method per area add its own objects,
 * then hands nodes, portals and sounds to SceneB2Lobby. The areas share the set and lobby fields,
 * so both must be assigned before any of them runs.
 */
using static Zenmark.World.B2LobbySet;

namespace Zenmark.World;

/// <summary>
/// The floor of Ruby's lair, seen from the lift: her door and its porthole, Onyx's flap, the laser room's jammed door with
/// its panel and spring, the statue it knocks down, and the beams whose landing on the floor is the laser room's code.
/// </summary>
public sealed partial class B2LobbyLayout : Layout
{
    B2LobbySet set = null!;
    Portal lobby = null!;

    protected override void Build()
    {
        // The set's constructor models everything and fills its node fields, which are null until
        // then, so this comes before any line that reads them.
        set = Use(new B2LobbySet());
        // The set builds the car turned by 180 degrees, so this shot negates the x and z of
        // LiftCar.InsideEye; the two must change together.
        View(FromTheLift);
        KeepsHistory();
        Ambience(Sfx.MachineRoom, .3);

        (lobby, var car) = set.Lift.PlaceAsMainView(
            this,
            SceneType.B2Lobby,
            PortalType.B2Lobby_B2Lobby,
            Lobby,
            PortalType.B2Lobby_LairSecurityPanel
        );
        car.Buttons[2].Starts(Locked).Becomes(Normal, when: PuzzleType.GadgetRoom_OutpostHack);
        CatFlap();
        LaserRoom();
        Lair();
        Remark(SimpleType.B2Lobby_Uplighters)
            .Hit(set.Uplighters[0], set.Uplighters[1])
            .In(Main, lobby, PortalType.B2Lobby_LairSecurityPanel);
        Remark(SimpleType.B2Lobby_ConsoleTable, set.ConsoleTable).In(Main, lobby);
        // The bowl stands .5 to the left of the flap, and its remark belongs to the flap's
        // close-up as well as the lobby, but not to Main.
        Remark(SimpleType.B2Lobby_CatBowl, set.CatBowl).In(lobby, PortalType.B2Lobby_CatDoor).Grow(.05);
        Remark(SimpleType.B2Lobby_Plant, set.Plant).In(Main, lobby);
        Remark(SimpleType.B2Lobby_Picture, set.Picture).In(Main, lobby);
        Remark(SimpleType.B2Lobby_Runner, set.Runner).In(Main, lobby);

        // Comes last because it needs the lobby, the car and the objects it finds by type. The set
        // has already filled Lasers with six beams, one per true entry of LitCells in index order:
        // the first, index 1, lands at row 0, column 1.
        RunBy(
            new SceneB2Lobby
            {
                simpleLairDoor = Find<Simple>(SimpleType.B2Lobby_LairDoor),
                simpleLairSecurityPanel = Find<Simple>(SimpleType.B2Lobby_LairSecurityPanel),
                simpleLairSecurityCover = Find<Simple>(SimpleType.B2Lobby_SecurityCover),
                simpleLairDoorWindow = Find<Simple>(SimpleType.B2Lobby_LairDoorWindow),
                simpleLairDoorWindowCover = Find<Simple>(SimpleType.B2Lobby_WindowCover),
                portalLairDoorWindow = Find<Portal>(PortalType.B2Lobby_LairDoorWindow),
                rubySideDress = set.RubySide,
                lasers = set.Lasers,
                ambientLight = Colour.Hex(0x6c4c5c),
                musicElevatorLoop = Sound(LiftCar.Tune, .5, loop: true),
                portalLobby = lobby,
                simpleElevatorDoorLeftInner = car.LeftInner,
                simpleElevatorDoorLeftOuter = car.LeftOuter,
                simpleElevatorDoorRightInner = car.RightInner,
                simpleElevatorDoorRightOuter = car.RightOuter,
            }
        );
    }

    void CatFlap()
    {
        // Eye and target are offsets from CatFlapAt, so the view follows the flap if it moves: the
        // eye now works out at (-1.47, .4, 7.95).
        var byFlap = CloseUp(PortalType.B2Lobby_CatDoor, set.CatFlapFrame)
            .In(lobby)
            .Grow(.1)
            .View(eye: CatFlapAt + V(.28, .4, -1.05), at: CatFlapAt + V(0, .17, 0), fov: 38);
        var piece = Item(CollectableType.B2Lobby_BlueprintStudy3, set.StudyPiece).In(byFlap).Starts(Locked).Grow(.03);
        var fish = Simple(SimpleType.B2Lobby_Fish, set.Fish).In(byFlap).Starts(Hidden).SetByCode(Hidden, Normal);
        // Made after the piece and the fish because its behaviour holds references to both.
        Simple(
                SimpleType.B2Lobby_CatDoor,
                set.CatFlap,
                new SimpleB2LobbyCatDoor
                {
                    collectableBlueprint = piece,
                    catDoor = set.CatFlap,
                    simpleFish = fish,
                    catDoorSound = Sound(new Sfx("b2lobby/CatFlap"), .8),
                }
            )
            .In(byFlap)
            .Unposed()
            .Grow(.02)
            .Takes(CollectableType.Shore_Fish);
    }
}
