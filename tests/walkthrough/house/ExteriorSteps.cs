namespace Zenmark.Walkthrough;

/// <summary>The way from the splash to the foot of the drive.</summary>
static class ExteriorSteps
{
    /// <summary>Getting through the menus, the film and the tutorial is how every step begins; this one ends there.</summary>
    [Plays(Goal.NewGame)]
    static void NewGame(Player p)
    {
        p.Until(() => Player.HasVisited(SceneType.Exterior), what: "the foot of the drive");
        p.Settle();
    }
}
