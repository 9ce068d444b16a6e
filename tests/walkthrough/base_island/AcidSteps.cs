namespace Zenmark.Walkthrough;

/// <summary>The gadget room's acid, boiled off Ruby's keys with the hilltop's gas hose and the lair's lighter.</summary>
static class AcidSteps
{
    [Plays(Goal.AcidBoiled)]
    static void AcidBoiled(Player p)
    {
        const CollectableType Keys = CollectableType.GadgetRoom_LairKeys;
        if (!Player.Is(Keys, Collectable.State.Normal) && !Player.HasTaken(Keys))
        {
            p.Operate(SimpleType.B1Lobby_GadgetRoomSecurityPanel);
            // The hose goes on at the gas tap on the wall, which hands it on to the burner.
            p.Use(CollectableType.Aerial_GasHose, on: SimpleType.GadgetRoom_HoseWallSocket);
            p.Use(CollectableType.Lair_Lighter, on: SimpleType.GadgetRoom_BunsenBurner);
            p.Until(
                () => Player.Is(Keys, Collectable.State.Normal),
                seconds: 20,
                what: "the acid to boil off the keys"
            );
        }
        p.Take(Keys);
    }
}
