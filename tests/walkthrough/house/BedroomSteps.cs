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
        // Each wedge on the cell that bears its sign, as a player fits them: let go over the trunk's rim, a wedge finds
        // its own cell, but how much of the rim is in sight depends on the window's shape.
        foreach (var wedge in PuzzleTrunk.Items)
            for (int attempt = 0; !Player.HasUsed(wedge); attempt++)
            {
                if (attempt == 3)
                    throw p.Failure($"The trunk does not take {wedge} on its cell.");
                var trunk = (PuzzleTrunk)p.Reach(PuzzleType.Bedroom_Trunk);
                p.Drop(wedge, trunk.WedgeFor(wedge).Node.Position);
                p.Within(3, () => Player.HasUsed(wedge));
            }
        p.Take(CollectableType.Bedroom_IsolatorKey);
    }
}
