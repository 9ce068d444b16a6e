namespace Zenmark.Walkthrough;

/// <summary>
/// The hilltop: the supply box prised open with the crowbar, its outpost hacked with the second code, the way into the
/// compound past the live fence, and the mast's repairs.
/// </summary>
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

    [Plays(Goal.Hilltop)]
    static void Hilltop(Player p)
    {
        // The jetpack's flight tears the box's cover off; the water then shorts out the box that feeds the fence.
        p.Operate(SimpleType.Aerial_JetpackOneButton);
        p.Until(() => Player.Is(SimpleType.Aerial_ElectricBoxCover), what: "the box's cover to come off");
        p.Use(CollectableType.GadgetRoom_BucketFull, on: SimpleType.Aerial_ElectricBox);
        p.Operate(SimpleType.Aerial_Gate);
        p.Take(CollectableType.Aerial_GasHose);
    }

    [Plays(Goal.Mast)]
    static void Mast(Player p)
    {
        p.Operate(SimpleType.Aerial_CableDisconnected, to: Simple.State.Hidden);
        p.Use(CollectableType.GadgetRoom_DuctTape, on: SimpleType.Aerial_RadarAntenna);
    }
}
