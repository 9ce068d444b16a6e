namespace Zenmark.Walkthrough;

/// <summary>Ruby's lair while she is out: the invoice, the aquarium and the stream; the hearth, the rock and the loft.</summary>
static class LairSteps
{
    /// <summary>Where the account number read from the invoice is kept, for the study's telephone.</summary>
    public const string AccountNote = "account";

    [Plays(Goal.Invoice)]
    static void Invoice(Player p)
    {
        OpenTheDoor(p);
        p.Look(PortalType.Lair_Invoice);
        string account = p.Read(p.Find<SimpleLairAccountNumber>().Account);
        p.Notes[AccountNote] = account[^SimpleLairAccountNumber.AccountDigits..];
        p.Take(CollectableType.Lair_BrassKnob);
        p.Use(CollectableType.GadgetRoom_BucketEmpty, on: SimpleType.Lair_Stream);
    }

    [Plays(Goal.Loft)]
    static void Loft(Player p)
    {
        OpenTheDoor(p);
        p.Use(CollectableType.Lair_BrassKnob, on: SimpleType.Lair_FireStoker);
        p.Until(() => Player.Is(PortalType.Lair_FireplaceBox), what: "the fire to turn away from the box");
        p.Take(CollectableType.Lair_Lighter);
        p.Operate(SimpleType.Lair_RockTop);
        p.Operate(SimpleType.Lair_StairsBtn);
        p.Until(() => Player.Is(PortalType.Lair_Loft), seconds: 12, what: "the stairs and the loft's door");
        p.Take(CollectableType.Lair_DiamondsKey, CollectableType.Lair_SwipeCard);
    }

    /// <summary>Ruby's door opens at its panel, which locks again behind every visit.</summary>
    internal static void OpenTheDoor(Player p)
    {
        if (p.Scene.sceneType != SceneType.Lair)
            p.Operate(SimpleType.B2Lobby_LairSecurityPanel);
    }
}
