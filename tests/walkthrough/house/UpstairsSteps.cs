/*
 * Plays the landing's door, portrait and drawers in short runs of deeds that rely on items from
 * other rooms. The key from the fish tank fits the door's lock, and the safe's gem goes before the
 * pianola roll that ReadingRoomSteps needs.
 */
namespace Zenmark.Walkthrough;

/// <summary>The landing's doors, portrait and drawers.</summary>
static class UpstairsSteps
{
    [Plays(Goal.Landing)]
    static void Landing(Player p)
    {
        p.Use(CollectableType.Foyer_UpstairsKey, on: SimpleType.Upstairs_DoorLock);
        p.Look(PortalType.Upstairs_Frieze);
        p.See(p.Find(PortalType.Upstairs_Frieze).asset);
    }

    [Plays(Goal.Portrait)]
    static void Portrait(Player p)
    {
        p.Use(CollectableType.Loungeroom_Gem, on: SimpleType.Upstairs_Ruby);
        p.Take(CollectableType.Upstairs_PianolaRoll);
    }

    [Plays(Goal.Drawers)]
    static void Drawers(Player p)
    {
        p.Use(CollectableType.Bedroom_DrawerKey, on: PortalType.Upstairs_Drawers);
        p.Take(CollectableType.Upstairs_Wedge6);
    }
}
