/*
 * Plays the storeroom as separate goals that never call one another and are linked by the items
 * they take and by stored object states. One chain runs from the cracker to the small key to the
 * disk in the locked box. The other runs from the shoe box's cabinet key to the screwdriver, which
 * frees the vent. So each goal needs the items of those before it in its chain.
 */
namespace Zenmark.Walkthrough;

/// <summary>The storeroom where chapter 4 begins, from its first box to the vent behind the cracked wall.</summary>
static class BlueprintSteps
{
    [Plays(Goal.Crackers)]
    static void Crackers(Player p)
    {
        // The menu has to be left first, or the wait for the storeroom would begin with the menu
        // still up.
        if (Player.MenuIsUp)
            p.Continue();
        p.Until(() => p.Location == SceneType.Blueprint, what: "the storeroom");
        p.Operate(SimpleType.Blueprint_Box1_LidLeft);
        p.Take(CollectableType.Blueprint_Cracker);
    }

    [Plays(Goal.FeedTrevor)]
    static void FeedTrevor(Player p)
    {
        p.Use(CollectableType.Blueprint_Cracker, on: SimpleType.Blueprint_MouseHole);
        // A key already taken is no longer in its Normal state, so both cases end the wait and the
        // step can be played again.
        p.Until(
            () =>
                Player.Is(CollectableType.Blueprint_SmallKey, Collectable.State.Normal)
                || Player.HasTaken(CollectableType.Blueprint_SmallKey),
            what: "Trevor's key"
        );
        p.Take(CollectableType.Blueprint_SmallKey);
    }

    [Plays(Goal.Disks)]
    static void Disks(Player p)
    {
        p.Use(CollectableType.Blueprint_SmallKey, on: SimpleType.Blueprint_LockedBoxLock);
        p.Operate(SimpleType.Blueprint_LockedBoxLid);
        p.Take(CollectableType.Blueprint_HackerCDProgram);
    }

    [Plays(Goal.ShoeBox)]
    static void ShoeBox(Player p)
    {
        // Tapped only while the box is not yet open, so a replay goes straight on to its lid.
        if (!Player.Is(PortalType.Blueprint_Box2))
            p.Tap(PortalType.Blueprint_Box2);
        p.Operate(SimpleType.Blueprint_Box2_LidLeft);
        // The number of tosses is not assumed: the key's state alone ends the loop, and a key
        // already out or taken means no toss.
        while (
            !Player.HasTaken(CollectableType.Blueprint_CabinetKey)
            && !Player.Is(CollectableType.Blueprint_CabinetKey, Collectable.State.Normal)
        )
            p.Tap(PuzzleType.Blueprint_ShoeToss);
        p.Take(CollectableType.Blueprint_CabinetKey);

        p.Operate(SimpleType.Blueprint_Box3_LidLeft);
        p.Operate(SimpleType.Blueprint_Box3_JunkNewspaper);
        p.Take(CollectableType.Blueprint_BlueprintControlRoom2);
    }

    [Plays(Goal.ToolCabinet)]
    static void ToolCabinet(Player p)
    {
        p.Use(CollectableType.Blueprint_CabinetKey, on: SimpleType.Blueprint_CabinetLock);
        p.Take(CollectableType.Blueprint_Screwdriver);
    }

    [Plays(Goal.Vent)]
    static void Vent(Player p)
    {
        p.Solve<PuzzleBlueprintCrackedWall>(
            PuzzleType.Blueprint_CrackedWall,
            wall =>
            {
                while (!Player.Is(PuzzleType.Blueprint_CrackedWall))
                    p.Tap(PuzzleType.Blueprint_CrackedWall);
            }
        );
        p.Use(CollectableType.Blueprint_Screwdriver, on: SimpleType.Blueprint_Screw);
        p.Until(() => Player.Is(PortalType.Blueprint_Ventilation), what: "the vent to open");
        p.Tap(PortalType.Blueprint_Ventilation);
        // The stored scene ends this step, whereas Crackers waits on the player's own location.
        p.Until(() => UserPrefs.GetCurrentSceneType() == SceneType.Ventilation, what: "the shaft");
    }
}
