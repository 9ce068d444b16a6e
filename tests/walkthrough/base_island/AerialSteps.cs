namespace Zenmark.Walkthrough;

/// <summary>The hilltop: the supply box prised open with the crowbar, and its outpost hacked with the second code.</summary>
static class AerialSteps
{
    [Plays(Goal.SupplyBox)]
    static void SupplyBox(Player p)
    {
        p.Use(CollectableType.MechanicalBox_Crowbar, on: SimpleType.Aerial_SupplyBoxLid);
        p.Take(CollectableType.Aerial_BlueprintAerial2);
        p.Take(CollectableType.Aerial_PadlockKey);
    }

    [Plays(Goal.SecondCode)]
    static void SecondCode(Player p)
    {
        foreach (
            var piece in (CollectableType[])
                [CollectableType.MechanicalBox_BlueprintAerial1, CollectableType.Aerial_BlueprintAerial2]
        )
            p.Use(piece, on: PuzzleType.Blueprint_Blueprint);
        OutpostSteps.ReadCode(p, 1, [3, 4]);
    }

    [Plays(Goal.SecondOutpost)]
    static void SecondOutpost(Player p) =>
        OutpostSteps.Hack<PuzzleAerialOutpostHack>(
            p,
            PuzzleType.Aerial_OutpostHack,
            SimpleType.Aerial_OutpostHackerSlot,
            SimpleType.Aerial_HackerCD,
            OutpostSteps.ReadCode(p, 1, [3, 4])
        );
}
