namespace Zenmark.Game;

/// <summary>
/// The base's lowest floor: wet granite in green light, the round vault door ringed by its lamps, the inlay in the floor
/// that the open vault lights, and the carved slab that opens onto the shore. The lift's car is the main view: a ride
/// arrives in it and glides out into the lobby.
/// </summary>
public sealed class SceneB3Lobby() : SceneCarLobby(ArrivalSeconds)
{
    const float ArrivalSeconds = 1.2f;
}
