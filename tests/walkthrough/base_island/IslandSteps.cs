using Zenmark.World;
using Disc = Zenmark.Game.PuzzleOutdoorPathJapaneseStatue.JapaneseDisc;

namespace Zenmark.Walkthrough;

/// <summary>
/// Out to the keeper's island and up his lighthouse: the boat fuelled, the bottle's map and the blinds shut from
/// outside, the journal's signs and the shutters' numbers read, the flat battery charged in the gadget room, the cage
/// ridden to the ledge and the top, the ladder pushed down, and the chest and the island's box opened; then the two
/// stones put back on the statue and its tiers turned to the numbered signs.
/// </summary>
static class IslandSteps
{
    const string NumbersNote = "shutter numbers";

    [Plays(Goal.IslandMap)]
    static void IslandMap(Player p)
    {
        p.Operate(SimpleType.Shore_FuelLid);
        p.Use(CollectableType.Shore_JerryCanFilled, on: SimpleType.Shore_FuelNozzle);
        if (!Player.Is(SimpleType.Island_TreasureMap02, Simple.State.Normal))
        {
            p.Tap(SimpleType.Island_TreasureMap01);
            p.Until(() => Player.Is(SimpleType.Island_TreasureMap02, Simple.State.Normal), what: "the map");
        }
        p.Look(PortalType.Island_TreasureMap);
        p.See(p.Find(SimpleType.Island_TreasureMap02).asset);
        p.Operate(SimpleType.Island_BlindHandle);
    }

    [Plays(Goal.KeepersClues)]
    static void KeepersClues(Player p)
    {
        p.Use(CollectableType.Sewer_LighthouseKey, on: SimpleType.Island_LighthousePadlock);
        Grounded(p);
        // The journal, turned to the page of the statue's signs, whichever way it lies open.
        p.Look(PortalType.Lighthouse_KeepersJournal);
        while (SceneLighthouse.KeepersJournalPage != 4)
        {
            var scene = (SceneLighthouse)p.Scene;
            int open = SceneLighthouse.KeepersJournalPage;
            p.Tap(scene.pages[open < 4 ? open : open - 1].simpleType);
            p.Wait(.5);
        }
        p.See(((SceneLighthouse)p.Scene).page4.asset);
        ReadShutters(p);
        p.Take(CollectableType.Lighthouse_BatteryFlat, CollectableType.Lighthouse_Shovel);
    }

    [Plays(Goal.BatteryCharged)]
    static void BatteryCharged(Player p)
    {
        Grounded(p);
        // The X is drawn in the sand only while the shovel is in hand, so the shovel is dropped where the map put it.
        if (!Player.Is(SimpleType.Shore_TreasureX))
        {
            p.Look(PortalType.Shore_CoveBarrels);
            p.Drop(CollectableType.Lighthouse_Shovel, p.Find(SimpleType.Shore_TreasureX).asset.Position);
            p.Until(() => Player.Is(SimpleType.Shore_TreasureX), what: "the dig by the barrels");
        }
        p.Take(CollectableType.Shore_JapPiece1);
        p.Use(CollectableType.Lighthouse_BatteryFlat, on: SimpleType.GadgetRoom_BatteryTerminal);
        if (!Player.HasTaken(CollectableType.GadgetRoom_BatteryCharged))
            p.Until(
                () => Player.Is(CollectableType.GadgetRoom_BatteryCharged, Collectable.State.Normal),
                seconds: 30,
                what: "the battery to charge"
            );
        p.Take(CollectableType.GadgetRoom_BatteryCharged);
    }

    [Plays(Goal.LighthouseLift)]
    static void LighthouseLift(Player p)
    {
        p.Use(CollectableType.GadgetRoom_BatteryCharged, on: SimpleType.Lighthouse_BatterySocket);
        p.Until(() => Player.Is(SimpleType.Lighthouse_Motor) && !p.Scene.transitionScene, what: "the motor");
        if (!Player.HasTaken(CollectableType.Lighthouse_Rope))
        {
            RideTo(p, .25f, .45f);
            p.Operate(SimpleType.Lighthouse_SupplyCover);
            p.Take(CollectableType.Lighthouse_Rope);
        }
        if (!Player.HasTaken(CollectableType.Lighthouse_SupplyKey) || !Player.Is(SimpleType.Lighthouse_Ladder))
        {
            RideTo(p, 1, 1);
            p.Take(CollectableType.Lighthouse_SupplyKey);
            p.Operate(SimpleType.Lighthouse_Ladder);
            p.Wait(2);
        }
        Grounded(p);
        p.Take(CollectableType.Lighthouse_ValveWheel);
        p.Operate(SimpleType.Lighthouse_Faceplate);
        p.Take(CollectableType.Lighthouse_ChestKey);
    }

    [Plays(Goal.KeepersChest)]
    static void KeepersChest(Player p)
    {
        Grounded(p);
        p.Use(CollectableType.Lighthouse_ChestKey, on: SimpleType.Lighthouse_Chain);
        p.Operate(SimpleType.Lighthouse_ChestLid);
        p.Take(CollectableType.Lighthouse_CavernWallKey);
        p.Use(CollectableType.Lighthouse_SupplyKey, on: SimpleType.Island_SupplyBoxLid1);
        p.Take(CollectableType.Island_JapPiece2);
    }

    /// <summary>
    /// Puts the stones back and turns each tier, from the top, until the sign in front is the one the journal numbers
    /// with its shutter's figure. The signs carved on the tiers are what the player sees.
    /// </summary>
    [Plays(Goal.Statue)]
    static void Statue(Player p)
    {
        if (
            PuzzleOutdoorPathJapaneseStatue.IsComplete()
            && Player.Is(PuzzleType.OutdoorPath_JapaneseStatue, Puzzle.State.Normal)
        )
            return;
        int[] numbers = Numbers(p);
        foreach (var stone in (CollectableType[])[CollectableType.Shore_JapPiece1, CollectableType.Island_JapPiece2])
            p.Use(stone, on: PortalType.OutdoorPath_JapaneseStatueCloser);
        p.Look(PortalType.OutdoorPath_JapaneseStatueCloser);
        p.Until(() => !p.Scene.transitionScene, seconds: 20, what: "the tiers to be freed");
        var statue = p.Find<PuzzleOutdoorPathJapaneseStatue>();
        Disc[] topDown = [Disc.RowTop, Disc.RowMiddle3, Disc.RowMiddle2, Disc.RowMiddle1];
        foreach (var (i, disc) in topDown.Index())
        {
            int tier = (int)disc - 1,
                notch = Array.IndexOf(OutdoorPathSet.StatueFaces[tier], numbers[i]);
            var node = statue.discColliders[tier].Node;
            p.See(node);
            // Seen square on, a tier is turned as a player would: the hand slides sideways across its face, and lets go
            // once the tier has come a quarter turn round.
            for (int tries = 0; PuzzleOutdoorPathJapaneseStatue.GetJapaneseDiscAngleIndex(disc) != notch; tries++)
            {
                if (tries == 8)
                    throw p.Failure($"{disc} does not come round to its sign.");
                float from = node.LocalEuler.Y,
                    step = MathF.Sign(Maths.TurnBetween(from, notch * 90)) * 90;
                // A growing turn carries the face towards the statue's left.
                var sideways = -MathF.Sign(step) * statue.rotationHelper.Right;
                p.Press(node);
                var grip = p.Grip;
                for (float slid = 0; MathF.Abs(step - Maths.TurnBetween(from, node.LocalEuler.Y)) > 12; slid += .005f)
                {
                    if (slid > 1.5f)
                        throw p.Failure($"{disc} does not follow the hand across its face.");
                    p.MoveTo(grip + sideways * slid, 0);
                }
                p.Release();
                p.Wait(.5);
            }
        }
        p.Until(() => PuzzleOutdoorPathJapaneseStatue.IsComplete() && !p.Scene.transitionScene, what: "the statue");
    }

    /// <summary>The five figures painted on the shut shutters, top to bottom, read once.</summary>
    static int[] Numbers(Player p)
    {
        if (!p.Notes.ContainsKey(NumbersNote))
            ReadShutters(p);
        return [.. p.Notes[NumbersNote].Split(' ').Select(int.Parse)];
    }

    static void ReadShutters(Player p)
    {
        if (p.Notes.ContainsKey(NumbersNote))
            return;
        Grounded(p);
        p.Look(PortalType.Lighthouse_Window);
        var window = p.Find<SimpleLighthouseWindowRight>();
        var figures = window
            .blinds.Select(blind => blind.numbersParent!.Children.FirstOrDefault(number => number.On))
            .OfType<Node>()
            .Select(number => p.Read(number.Find<WorldText>()!));
        p.Notes[NumbersNote] = string.Join(' ', figures);
    }

    static SceneLighthouse? Lighthouse(Player p) => p.Scene as SceneLighthouse;

    /// <summary>Rides the cage until it rests within a band of heights, or at the top for a band at 1.</summary>
    static void RideTo(Player p, float low, float high)
    {
        p.Look(PortalType.Lighthouse_Elevator);
        var scene = Lighthouse(p)!;
        for (int ride = 0; ride < 4; ride++)
        {
            p.Until(() => !scene.moving, seconds: 20, what: "the cage to stop");
            float at = SceneLighthouse.LiftPercentY;
            if (at >= low && at <= high)
                return;
            float aim = high >= 1 ? .9f : (low + high) / 2;
            bool up = at < low;
            SceneObject chain = up ? p.Find<SimpleLighthouseChainUp>() : p.Find<SimpleLighthouseChainDown>();
            p.Press(chain);
            p.Until(
                () => up ? SceneLighthouse.LiftPercentY >= aim : SceneLighthouse.LiftPercentY <= Math.Max(aim, .1f),
                seconds: 20,
                what: "the cage to climb"
            );
            p.Release();
        }
        throw p.Failure($"The cage would not come to rest between {low} and {high}.");
    }

    /// <summary>In the lighthouse, brings the cage down to the floor first, for back is barred while it is up.</summary>
    static void Grounded(Player p)
    {
        if (Lighthouse(p) == null || SceneLighthouse.LiftPercentY <= 0)
            return;
        if (p.View == PortalType.Lighthouse_Top)
            p.Back();
        RideTo(p, 0, 0);
    }
}
