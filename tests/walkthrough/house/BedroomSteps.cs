namespace Zenmark.Walkthrough;

/// <summary>The postcard, the cat and the trunk.</summary>
static class BedroomSteps
{
    [Plays(Goal.Postcard)]
    static void Postcard(Player p)
    {
        p.Reach(PuzzleType.Bedroom_Trunk);
        p.Reach(SimpleType.Bedroom_Cat);
        p.See(p.Reach(SimpleType.Bedroom_Postcard).asset);
    }

    [Plays(Goal.Cat)]
    static void Cat(Player p)
    {
        p.Use(CollectableType.Pond_FishBones, on: SimpleType.Bedroom_Cat);
        p.Take(CollectableType.Bedroom_DrawerKey);
    }

    [Plays(Goal.Trunk)]
    static void Trunk(Player p)
    {
        foreach (var wedge in PuzzleTrunk.Items)
            p.Use(wedge, on: PuzzleType.Bedroom_Trunk);
        p.Take(CollectableType.Bedroom_IsolatorKey);
    }
}
