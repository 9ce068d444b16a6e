namespace Zenmark.Walkthrough;

/// <summary>Games that begin in the middle, from a prepared save. For tests and pictures; the walkthrough never uses it.</summary>
public static class TestGame
{
    /// <summary>A player at rest in a location.</summary>
    /// <param name="holding">Items in the dock.</param>
    /// <param name="done">Objects in their last state: Activated, Open, Completed, or for an item collected and used.</param>
    /// <param name="prepare">Anything else to store first, through <see cref="UserPrefs"/>.</param>
    /// <param name="atLaunch">Runs at this launch and every later one.</param>
    /// <param name="unbuilt">Items of locations that do not exist yet, which have no icon.</param>
    /// <param name="inWindow">Plays in a real window, in real time.</param>
    public static Player At(
        SceneType location,
        int chapter = 1,
        CollectableType[]? holding = null,
        Enum[]? done = null,
        Action? prepare = null,
        int seed = 1,
        Action? atLaunch = null,
        CollectableType[]? unbuilt = null,
        bool inWindow = false,
        bool settles = true
    )
    {
        var player = new Player
        {
            Seed = seed,
            BypassesMenus = true,
            AtLaunch = atLaunch,
            InWindow = inWindow,
        }.Launch();

        foreach (var item in unbuilt ?? [])
            player.ExpectedInLog.Add($"using temp icon, couldn't load: {Collectable.GetInventoryPath(item)}");
        for (int earlier = 1; earlier <= chapter; earlier++)
            UserPrefs.SetSceneVisitCount(Enum.Parse<SceneType>($"Chapter{earlier}Title"), 1);
        UserPrefs.SetCurrentSceneType(location);
        foreach (var item in holding ?? [])
            UserPrefs.SetCollectableState(item, Collectable.State.Collected);
        foreach (var identity in done ?? [])
            Finish(identity);
        prepare?.Invoke();
        // A location that is a film from end to end takes no input to settle on: it is only entered.
        if (settles)
            player.Resume();
        else
        {
            player.Enter();
            player.Until(() => player.Location == location, what: $"{location} to open");
        }
        return player;
    }

    static void Finish(Enum identity)
    {
        switch (identity)
        {
            case SimpleType simple:
                UserPrefs.SetSimpleState(simple, Simple.State.Activated);
                foreach (var state in Enum.GetValues<Simple.State>())
                    UserPrefs.SetAutoStateAppliedSimple(simple, state, true);
                break;
            case PortalType portal:
                UserPrefs.SetPortalState(portal, Portal.State.Open);
                UserPrefs.SetAutoStateAppliedPortal(portal, Portal.State.Closed, true);
                UserPrefs.SetAutoStateAppliedPortal(portal, Portal.State.Locked, true);
                break;
            case PuzzleType puzzle:
                UserPrefs.SetPuzzleState(puzzle, Puzzle.State.Completed);
                foreach (var state in Enum.GetValues<Puzzle.State>())
                    UserPrefs.SetAutoStateAppliedPuzzle(puzzle, state, true);
                break;
            case CollectableType item:
                UserPrefs.SetCollectableState(item, Collectable.State.Collected);
                UserPrefs.SetCollectableUsedCorrectlyCount(item, 1);
                foreach (var state in Enum.GetValues<Collectable.State>())
                    UserPrefs.SetAutoStateAppliedCollectable(item, state, true);
                break;
            default:
                throw new ArgumentException($"{identity} is not the identity of an object.");
        }
    }
}
