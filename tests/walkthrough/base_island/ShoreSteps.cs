namespace Zenmark.Walkthrough;

/// <summary>The beach below the base: the cove, the boat, the outfall and, later, the nest and the cavern's door.</summary>
static class ShoreSteps
{
    [Plays(Goal.Beach)]
    static void Beach(Player p)
    {
        p.Take(CollectableType.Shore_JerryCan, CollectableType.Shore_FuelHose);
        p.Operate(SimpleType.Sewer_SluiceWheel);
        p.Take(CollectableType.Sewer_LighthouseKey);
    }

    [Plays(Goal.Fuel)]
    static void Fuel(Player p)
    {
        p.Use(CollectableType.Shore_FuelHose, on: SimpleType.Shore_Barrels);
        p.Use(CollectableType.Shore_JerryCan, on: SimpleType.Shore_Barrels);
        p.Until(() => Player.HasTaken(CollectableType.Shore_JerryCanFilled), what: "the can to fill");
    }

    [Plays(Goal.NetDropped)]
    static void NetDropped(Player p)
    {
        p.Use(CollectableType.Lighthouse_Rope, on: SimpleType.Shore_BirdNest);
        p.Operate(SimpleType.BirdNest_NetPeg);
        p.Take(CollectableType.Shore_Net);
    }

    /// <summary>A net hung on the hook brings back a fish from each run out to the island.</summary>
    [Plays(Goal.Fishing)]
    static void Fishing(Player p)
    {
        p.Use(CollectableType.Shore_Net, on: SimpleType.Shore_Hook);
        Catch(p, until: () => Player.HasTaken(CollectableType.Shore_Fish));
    }

    [Plays(Goal.NestGem)]
    static void NestGem(Player p)
    {
        if (!Player.Is(SimpleType.Shore_Log, Simple.State.Normal))
        {
            // A fish let go over the sea on its way to the log swims off, and the net has to bring another.
            Catch(p, until: () => SceneBase.CarriedItems().Contains(CollectableType.Shore_Fish));
            p.Drag(CollectableType.Shore_Fish, onto: SimpleType.Shore_Log);
        }
        p.Until(() => Player.Is(SimpleType.Shore_Log, Simple.State.Normal), what: "Gunter to take the bait");
        p.Take(CollectableType.BirdNest_ScifiGem);
    }

    /// <summary>Runs out to the island and back until the net holds a fish, and takes it out of the net.</summary>
    static void Catch(Player p, Func<bool> until)
    {
        for (int trip = 0; !until(); trip++)
        {
            if (trip == 3)
                throw p.Failure("Three runs out to the island brought no fish back.");
            if (!Player.Is(CollectableType.Shore_Fish, Collectable.State.Normal))
            {
                p.GoTo(SceneType.Island);
                p.GoTo(SceneType.Shore);
            }
            // Tapped rather than taken: a fish that went back to the sea still counts as taken once.
            p.Tap(CollectableType.Shore_Fish);
        }
    }

    [Plays(Goal.PlaqueGem)]
    static void PlaqueGem(Player p) => p.Take(CollectableType.Shore_ScifiGem);

    [Plays(Goal.RockDoor)]
    static void RockDoor(Player p)
    {
        p.Use(CollectableType.GadgetRoom_Machete, on: SimpleType.Shore_Vines);
        p.Use(CollectableType.Vault_CavernWallKey, on: SimpleType.Shore_VineLock);
        p.Use(CollectableType.Lighthouse_CavernWallKey, on: SimpleType.Shore_VineLock);
        p.Solve<PuzzleShoreHex>(
            PuzzleType.Shore_Hex,
            hex =>
            {
                // Each tile's dot is uppermost at its first turn, a sixth of a turn back for each tap.
                foreach (var tile in hex.buttons)
                    while (TurnOf(tile.Node) != 0 && hex.state == Puzzle.State.Normal)
                        p.Tap(tile);
            }
        );
        p.Until(() => Player.Is(PortalType.Shore_Cavern), what: "the rock door to open");
    }

    /// <summary>How many sixths of a turn a tile stands from upright.</summary>
    static int TurnOf(Node tile) => (int)MathF.Round(tile.LocalEuler.X / 60) % 6;
}
