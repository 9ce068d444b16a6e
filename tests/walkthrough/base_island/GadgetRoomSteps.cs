namespace Zenmark.Walkthrough;

/// <summary>
/// The gadget room: the cutting laser and the cupboard, the wall cabinet and its shelf, the gun range, the fuel mix and
/// the closet, and the jetpack's test.
/// </summary>
static class GadgetRoomSteps
{
    [Plays(Goal.Cutter)]
    static void Cutter(Player p)
    {
        OpenTheDoor(p);
        p.SolveWith(PuzzleType.GadgetRoom_Cutter, CollectableType.ControlRoom_Lens);
        p.Until(() => Player.Is(SimpleType.GadgetRoom_Cupboard), what: "the cupboard to swing open");
        p.Take(CollectableType.GadgetRoom_BucketEmpty, CollectableType.GadgetRoom_ToyMouse);
    }

    [Plays(Goal.WallCabinet)]
    static void WallCabinet(Player p)
    {
        OpenTheDoor(p);
        p.Operate(SimpleType.GadgetRoom_CabinetDoorLatch);
        p.Operate(SimpleType.GadgetRoom_CabinetDoorRight);
        p.Take(CollectableType.GadgetRoom_Bullets);
        p.Operate(SimpleType.GadgetRoom_TippingShelf);
        p.Until(
            () => Player.Is(CollectableType.GadgetRoom_LairKeys, Collectable.State.Locked),
            what: "the keys to land in the acid"
        );
    }

    [Plays(Goal.Spring)]
    static void Spring(Player p)
    {
        p.Use(CollectableType.GadgetRoom_Bullets, on: SimpleType.GadgetRoom_Gun);
        // Whatever stands on the range takes the next shot: first the melon, then the rusty box in its clamp.
        Shoot(p, () => Player.Is(SimpleType.GadgetRoom_Watermelon, Simple.State.Hidden), "the melon to burst");
        p.Use(CollectableType.OutdoorPath_RustyBox, on: SimpleType.GadgetRoom_TargetStand);
        Shoot(p, () => Player.Is(SimpleType.GadgetRoom_RustyBox), "the rusty box to burst open");
        p.Take(CollectableType.GadgetRoom_Spring);
    }

    [Plays(Goal.FuelMix)]
    static void FuelMix(Player p)
    {
        OpenTheDoor(p);
        p.SolveWith(PuzzleType.GadgetRoom_FuelMix, CollectableType.MechanicalBox_Reagent);
        p.Take(CollectableType.GadgetRoom_JetFuel);
        // The closet's panel answers once the mooring's outpost is hacked, and its shutter rises off the tape.
        p.Operate(SimpleType.GadgetRoom_OutpostSecurityPanel);
        p.Until(() => Player.Is(SimpleType.GadgetRoom_Shutter), what: "the closet's shutter to rise");
        p.Take(CollectableType.GadgetRoom_DuctTape);
    }

    [Plays(Goal.JetpackTest)]
    static void JetpackTest(Player p)
    {
        OpenTheDoor(p);
        p.Use(CollectableType.GadgetRoom_JetFuel, on: SimpleType.GadgetRoom_JetpackButton);
        p.Operate(SimpleType.GadgetRoom_JetpackButton);
        p.Take(CollectableType.GadgetRoom_Machete);
    }

    /// <summary>The workshop's door in the first lobby opens at its panel, once the hilltop's outpost is hacked.</summary>
    static void OpenTheDoor(Player p) => p.Operate(SimpleType.B1Lobby_GadgetRoomSecurityPanel);

    static void Shoot(Player p, Func<bool> hit, string what)
    {
        if (hit())
            return;
        p.Tap(SimpleType.GadgetRoom_Gun);
        p.Until(hit, seconds: 15, what: what);
    }
}
