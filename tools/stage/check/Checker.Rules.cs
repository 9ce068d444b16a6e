/*
 * Checks that what objects wait for, are unlocked by or take can come about. CheckRules follows
 * one placement's cues and items to the objects they name, while CheckItem goes the other way,
 * from a collectable to its source, its icon and a user among the sites. Both read a placement's
 * items through ItemsTakenBy.
 */
using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Stage;

// Rules and items.
public sealed partial class Checker
{
    void CheckRules(Site site, Placement placement)
    {
        foreach (var cue in placement.Rules.OfType<Cue>())
        {
            // Resolve also yields the site that holds the watched object, and the writes are
            // sought there, not in the site of the waiting placement. A cue it cannot resolve is
            // passed over here.
            if (Resolve(site, cue.Identity, $"{placement} waits for") is var (home, watched))
                Require(
                    home.Written(watched).Contains(cue.Entry),
                    $"{placement} waits for {cue.Identity} to be {watched.NameOf(cue.Entry)}, which nothing writes. A starting state is not written; if code writes it, say SetByCode."
                );
        }

        Require(
            placement.Unlock.Item == CollectableType.None || site.CanBe(placement, Site.Locked),
            $"{placement} is unlocked by {placement.Unlock.Item} but is never Locked."
        );
        foreach (var item in ItemsTakenBy(placement))
            Resolve(site, item, $"{placement} takes");
    }

    void CheckItem(Site site, Placement placement, Collectable item)
    {
        var identity = item.collectableType;
        Require(
            site.Written(placement).Contains(Site.Final),
            $"{placement} has no source: nothing lets it be collected. If code gives it, say SetByCode(Collected)."
        );

        string icon = $"icons/{Collectable.GetIconName(identity)}.png";
        Require(AssetExists(icon), $"{placement} has no icon. ./stage icons makes {icon}.");

        if (
            sites.Values.Any(other =>
                other?.Layout.Placements.Exists(user => ItemsTakenBy(user).Contains(identity)) == true
            )
        )
            return;
        // A user may still turn up in a location that has no layout or no site yet, so a missing
        // use is a failure only once none of these is left.
        if (unbuilt.Count > 0 || layouts.Any(layout => sites.GetValueOrDefault(layout.Location) == null))
            Pend($"{placement} has no use in the locations looked at.");
        else
            Require(false, $"{placement} has no use. If a class accepts it by itself, say Takes on that object.");
    }

    static IEnumerable<CollectableType> ItemsTakenBy(Placement placement) =>
        placement
            .Takes.Append(placement.Unlock.Item)
            .Concat(placement.Object.getCustomUnlockWithCollectables())
            .Where(item => item != CollectableType.None);
}
