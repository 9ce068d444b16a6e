using static Zenmark.Game.SceneType;

namespace Zenmark.Walkthrough;

// Getting about: from location to location, and from view to view.
public sealed partial class Player
{
    const int MostMoves = 40;

    /// <summary>The player's map: where back leads from each location. The way there is a door the other way.</summary>
    static readonly Dictionary<SceneType, SceneType> WayBack = new()
    {
        [Doorway] = Exterior,
        [Letterbox] = Exterior,
        [Pond] = Exterior,
        [Garage] = Pond,
        [Foyer] = Doorway,
        [Loungeroom] = Foyer,
        [Pool] = Loungeroom,
        [Upstairs] = Foyer,
        [Study] = Upstairs,
        [Bedroom] = Upstairs,
        [Bathroom] = Upstairs,
        [ReadingRoom] = Upstairs,
        [Observatory] = ReadingRoom,
        [Telescope] = Observatory,
        [Ventilation] = Blueprint,
        [ControlRoom] = Ventilation,
        [B1Lobby] = ControlRoom,
        [OutdoorPath] = B1Lobby,
        [MechanicalBox] = OutdoorPath,
        [Aerial] = OutdoorPath,
        [GadgetRoom] = B1Lobby,
        [LaserRoom] = B2Lobby,
        [Lair] = B2Lobby,
        [Vault] = B3Lobby,
        [Shore] = B3Lobby,
        [Sewer] = Shore,
        [BirdNest] = Shore,
        [Island] = Shore,
        [Lighthouse] = Island,
        [Cavern] = Shore,
    };

    /// <summary>Right-clicks.</summary>
    public void Back()
    {
        Settle();
        Key(MouseButton.Right);
        Wait(.1);
        Settle();
    }

    /// <summary>
    /// The ways between locations that are rides rather than doors, while they run: the tube between the control room
    /// and the foyer once its door is open, and the lift between the lobbies once it serves the floors below.
    /// </summary>
    static IEnumerable<(SceneType From, SceneType To, Action<Player> Ride)> Rides()
    {
        if (HouseStory.IsRevisit)
        {
            yield return (ControlRoom, Foyer, p => p.RideTube());
            yield return (Foyer, ControlRoom, p => p.Tap(PortalType.Foyer_TransportTubeInside));
        }
        if (Is(SimpleType.B1Lobby_B2Button, Simple.State.Normal) || Is(SimpleType.B1Lobby_B2Button))
        {
            yield return (B1Lobby, B2Lobby, p => p.RideLift(SimpleType.B1Lobby_B2Button));
            yield return (B2Lobby, B1Lobby, p => p.RideLift(SimpleType.B2Lobby_B1Button));
        }
        if (Is(SimpleType.B1Lobby_B3Button, Simple.State.Normal) || Is(SimpleType.B1Lobby_B3Button))
        {
            yield return (B1Lobby, B3Lobby, p => p.RideLift(SimpleType.B1Lobby_B3Button));
            yield return (B2Lobby, B3Lobby, p => p.RideLift(SimpleType.B2Lobby_B3Button));
            yield return (B3Lobby, B1Lobby, p => p.RideLift(SimpleType.B3Lobby_B1Button));
            yield return (B3Lobby, B2Lobby, p => p.RideLift(SimpleType.B3Lobby_B2Button));
        }
    }

    public void GoTo(SceneType location)
    {
        Settle();
        for (int moves = 0; Location != location; moves++)
        {
            if (moves == MostMoves)
                throw Failure($"There is no way to {location}.");

            var (next, ride) = NextHop(location);
            if (ride is not null)
            {
                ride(this);
                Until(() => Location == next, what: $"the ride to {next}");
            }
            else if (WayBack.GetValueOrDefault(next) != Location)
                Back();
            // At first the lounge doors lead to the alarm film, which ends in the lounge.
            else if (next == Loungeroom)
                Tap(PortalType.Foyer_Loungeroom);
            // The shaft's way into the control room is a close-up that changes location once it is entered.
            else if (next == ControlRoom)
                Tap(PortalType.Ventilation_ExitToControlRoom);
            else
                Tap((Scene.getPortalToScene(next) ?? throw Failure($"There is no door to {next}.")).portalType);
        }
    }

    /// <summary>
    /// The first step on the shortest way there: through a door to a room that back leads here from, back to the room
    /// that back leads to, or a ride. A place off the map is reached by going back, as a location that has no way back
    /// on the map leads back to where it was entered from.
    /// </summary>
    (SceneType Next, Action<Player>? Ride) NextHop(SceneType location)
    {
        var rides = Rides().ToList();
        IEnumerable<(SceneType, Action<Player>?)> Neighbours(SceneType place)
        {
            foreach (var way in WayBack.Where(way => way.Value == place))
                yield return (way.Key, null);
            if (WayBack.TryGetValue(place, out var back))
                yield return (back, null);
            foreach (var ride in rides.Where(ride => ride.From == place))
                yield return (ride.To, ride.Ride);
        }

        var first = new Dictionary<SceneType, (SceneType, Action<Player>?)> { [Location] = (Location, null) };
        var queue = new Queue<SceneType>([Location]);
        while (queue.TryDequeue(out var place))
        {
            if (place == location)
                return first[place];
            foreach (var (neighbour, ride) in Neighbours(place))
                if (first.TryAdd(neighbour, place == Location ? (neighbour, ride) : first[place]))
                    queue.Enqueue(neighbour);
        }
        return (WayBack.GetValueOrDefault(Location), null);
    }

    /// <summary>Takes the seat in the control room's tube, which stands in the room's command look.</summary>
    void RideTube()
    {
        Operate(SimpleType.ControlRoom_RoomLever);
        Tap(PortalType.ControlRoom_TransportTubeInside);
    }

    /// <summary>Presses a floor's button in the lift's car, from wherever the car is reached.</summary>
    void RideLift(SimpleType button)
    {
        if (Location == B1Lobby)
            Operate(SimpleType.B1Lobby_ElevatorOpenButton);
        Tap(button);
    }

    /// <summary>Goes to a close-up, wherever it is; None is this location's main view.</summary>
    public void Look(PortalType view)
    {
        if (view != PortalType.None)
            Arrive(view);
        EnterAnyOf([view]);
    }

    /// <summary>Goes to a view in which an object takes input.</summary>
    public SceneObject Reach(Enum identity)
    {
        Arrive(identity);
        EnterAnyOf(ViewsOf(Find(identity)));
        return Find(identity);
    }

    static PortalType[] ViewsOf(SceneObject thing) => thing.activeIn is null or [] ? [PortalType.None] : thing.activeIn;

    static bool LetsIn(Portal portal) =>
        portal is { IsGone: false, portalAction: Portal.PortalAction.CloseUp }
        && portal.inputEnabled(SceneObject.InputEnabledMode.ExcludeCloseupState)
        && portal.state is Portal.State.Open or Portal.State.Closed;

    /// <summary>Goes to an object's location: this one if it has it, else the one that its name begins with.</summary>
    void Arrive(Enum identity)
    {
        Settle();
        if (Here(identity) is null)
            GoTo(Enum.Parse<SceneType>(identity.ToString().Split('_')[0]));
    }

    /// <summary>Plans afresh after every move, since some portals lead elsewhere than they say.</summary>
    void EnterAnyOf(PortalType[] views)
    {
        string wanted = string.Join(" or ", views);
        Settle();
        for (int moves = 0; !views.Contains(View); moves++)
        {
            if (moves == MostMoves)
                throw Failure($"The way to the view {wanted} goes round in circles.");

            PortalType? move = null;
            Until(
                () => views.Contains(View) || (TakesInput && (move = FirstMoveToward(views)) is not null),
                what: $"a way to the view {wanted}"
            );
            if (views.Contains(View))
                Settle();
            else if (move == PortalType.None)
                Back();
            else
                Tap(move!.Value);
        }
    }

    /// <summary>The portal to tap next, None for going back, or null when there is no way.</summary>
    PortalType? FirstMoveToward(PortalType[] views)
    {
        var ways = new PriorityQueue<(PortalType View, PortalType? FirstMove), int>();
        var outward = UserPrefs.GetCloseUpHistory(Location).Prepend(PortalType.None).Reverse();
        foreach (var (backs, view) in outward.Index())
            ways.Enqueue((view, backs == 0 ? null : PortalType.None), 2 * backs);

        HashSet<PortalType> seen = [];
        while (ways.TryDequeue(out var way, out int cost))
        {
            if (views.Contains(way.View))
                return way.FirstMove;
            if (!seen.Add(way.View))
                continue;
            foreach (var portal in Scene.portals.Where(portal => LetsIn(portal) && ViewsOf(portal).Contains(way.View)))
                if (way.View != View || !StepsAsideUnseen(portal))
                    ways.Enqueue((portal.portalType, way.FirstMove ?? portal.portalType), cost + 3);
        }
        return null;
    }

    /// <summary>
    /// Whether the close-up beside this one lies where it cannot be tapped, as in a window narrower than the picture's
    /// shape, where the dock hides the edge that it shows: a player goes back and in from there instead.
    /// </summary>
    bool StepsAsideUnseen(Portal portal) =>
        portal.stepsAsideFrom.Contains(View) && Sight.At(Scene, portal).Problem is not null;
}
