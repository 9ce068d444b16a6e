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
}
