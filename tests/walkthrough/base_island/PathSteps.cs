namespace Zenmark.Walkthrough;

/// <summary>The cliff path and Ruby's mooring below it: the tin at the statue, and the crate in the tree.</summary>
static class PathSteps
{
    [Plays(Goal.Crate)]
    static void Crate(Player p)
    {
        // In the lobby's wide view the casket's close-up stands before the old doorway: go up to the doorway first.
        if (p.Location == SceneType.B1Lobby)
            p.Look(PortalType.B1Lobby_OutdoorPathDoorBricks);
        p.Take(CollectableType.OutdoorPath_RustyBox);
        p.Operate(SimpleType.MechanicalBox_Rope);
        p.Take(CollectableType.MechanicalBox_Crowbar, CollectableType.MechanicalBox_BlueprintAerial1);
    }
}
