using static Zenmark.World.B3LobbySet;

namespace Zenmark.World;

/// <summary>
/// The base's lowest floor, seen from the lift: the vault door and its running light, the inlay in the floor that the
/// open vault lights, whose stud sends the camera down to its rings, and the carved slab the rings open onto the shore.
/// </summary>
public sealed partial class B3LobbyLayout : Layout
{
    static readonly Sfx LampBeep = new("b3lobby/LampBeep"),
        Unlocking = new("b3lobby/VaultUnlocking"),
        DoorSwing = new("b3lobby/VaultDoor"),
        SlabSink = new("b3lobby/SlabSink");

    B3LobbySet set = null!;
    Portal lobby = null!;

    protected override void Build()
    {
        set = Use(new B3LobbySet());
        View(FromTheLift);
        KeepsHistory();
        Ambience(Sfx.Grotto, .35);

        (lobby, var car) = set.Lift.PlaceAsMainView(this, SceneType.B3Lobby, PortalType.B3Lobby_B3Lobby, Lobby);

        var vaultLock = VaultLock();
        var rings = Floor(vaultLock);
        var slab = Simple(SimpleType.B3Lobby_SecretDoor, set.Slab)
            .In(lobby, PortalType.B3Lobby_VaultLock, PortalType.B3Lobby_Floor)
            .Becomes(Activated, when: rings)
            .Pose(Activated, move: (0, -SlabHeight - .05, 0), seconds: 3.2, delay: .4, ease: TweenEaseType.SineInOut)
            .Plays(Activated, SlabSink, delay: .4);
        Door(PortalType.B3Lobby_Shore, null, to: SceneType.Shore)
            .In(lobby)
            .Hit(at: SlabAt + V(0, SlabHeight / 2, .2), size: (SlabWidth, SlabHeight, .3))
            .Starts(Hidden)
            .After(slab);

        Remark(SimpleType.B3Lobby_Crates, set.Crates).In(Main, lobby);
        Remark(SimpleType.B3Lobby_Drum, set.Drum).In(Main, lobby, PortalType.B3Lobby_Floor);
        Remark(SimpleType.B3Lobby_Bench, set.Bench).In(Main, lobby, PortalType.B3Lobby_Floor);
        Remark(SimpleType.B3Lobby_FireHose, set.Hose).In(Main, lobby);
        // The mains overhead, and where they run down the back wall to the valve and gauge: one box round them all
        // would hold the eye.
        Remark(SimpleType.B3Lobby_Pipes, set.Pipes)
            .In(Main, lobby, PortalType.B3Lobby_VaultLock, PortalType.B3Lobby_Floor)
            .Hit(
                (V(1.21, Height - .25, (Back + .05) / 2), (.4, .3, Back - .45)),
                (V(2.3, 1.9, Back - .25), (1.6, 3.2, .3))
            );

        RunBy(
            new SceneB3Lobby
            {
                ambientLight = Colour.Hex(0x4c6c5c),
                musicElevatorLoop = Sound(LiftCar.Tune, .5, loop: true),
                portalLobby = lobby,
                simpleElevatorDoorLeftInner = car.LeftInner,
                simpleElevatorDoorLeftOuter = car.LeftOuter,
                simpleElevatorDoorRightInner = car.RightInner,
                simpleElevatorDoorRightOuter = car.RightOuter,
            }
        );
    }

    /// <summary>The door's lock, its button at the hub, and the door itself, which the lock swings open.</summary>
    Puzzle VaultLock()
    {
        // The button stands out from the lock's plate, and the door round them is seen from the inlay too.
        var byLock = CloseUp(PortalType.B3Lobby_VaultLock, set.LockPlate)
            .In(lobby)
            .Beside(PortalType.B3Lobby_Floor)
            .Hit(set.LockPlate, set.Button)
            .View(ByTheLock);
        var vaultLock = Puzzle(
                PuzzleType.B3Lobby_Vault,
                set.Button,
                new PuzzleB3LobbyVault
                {
                    vaultButton = ModelOf(set.Button),
                    vaultButtonShadow = ModelOf(set.ButtonShadow),
                    vaultButtonPositioner = set.ButtonPressed,
                    vaultButtonShadowPositioner = set.ShadowPressed,
                    lights = [.. set.Lamps.Select(ModelOf)],
                    audioKeypadPress = Sound(Sfx.ButtonHeavy, .7),
                    audioKeypadWrong = Sound(Sfx.Wrong, .6),
                    audioLightBeep = Sound(LampBeep, .5),
                    audioDoorUnlocking = Sound(Unlocking, .8),
                    audioReveal = Sound(Sfx.Reveal, .6),
                }
            )
            .In(byLock)
            .Unposed()
            .Grow(.03);
        var door = Simple(
                SimpleType.B3Lobby_VaultDoor,
                set.Door,
                new SimpleB3LobbyVaultDoor { floorLight = ModelOf(set.InlayGlow) }
            )
            // Swung wide, it stands beside the inlay's view as well.
            .In(byLock, PortalType.B3Lobby_Floor)
            .Starts(Locked)
            .Becomes(Activated, when: vaultLock)
            .Pose(Activated, turn: (0, -95, 0), seconds: 4, delay: .6, ease: TweenEaseType.SineInOut)
            .Plays(Activated, DoorSwing, delay: .5);
        Door(PortalType.B3Lobby_Vault, null, to: SceneType.Vault)
            .In(lobby)
            .Hit(at: DoorAt + V(0, -.1, -.3), size: (DoorRadius * 1.8, DoorRadius * 1.9, .2))
            .Starts(Hidden)
            .After(door);
        return vaultLock;
    }

    /// <summary>The inlay before the door: its stud, and the rings that the stud sends the camera down to.</summary>
    Puzzle Floor(Puzzle vaultLock)
    {
        var byFloor = CloseUp(PortalType.B3Lobby_Floor, set.Inlay).In(lobby).Hit(set.Inlay, set.Stud).View(ByTheInlay);
        var closer = CloseUp(PortalType.B3Lobby_FloorCloser, set.Inlay).In(byFloor).View(OverTheRings);
        var stud = Simple(
                SimpleType.B3Lobby_FloorButton,
                set.Stud,
                new SimpleB3LobbyFloorButton { portalFloorCloser = closer }
            )
            // Pressed, it is still in sight over the rings.
            .In(byFloor, closer)
            .Starts(Locked)
            .Becomes(Normal, when: vaultLock)
            .Tap()
            .Grow(.03)
            .Pose(Activated, move: (0, -.022, 0), seconds: .2, sound: Sfx.ButtonHeavy);
        closer.Starts(Hidden).After(stud);
        return Puzzle(
                PuzzleType.B3Lobby_HarderRings,
                null,
                new PuzzleB3LobbyHarderRings
                {
                    wheels = [.. set.Rings.Select(ring => ExactPart(ring))],
                    audioGear = Sound(new("safe/Gear", Loops: true)),
                    audioCompleteClick = Sound(Sfx.Bolt),
                }
            )
            .In(closer)
            .Starts(Locked)
            .Becomes(Normal, when: stud);
    }
}
