using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Stage;

/// <summary>
/// A location at a moment of its story: as it starts, or as far on as its layout leads each object, with every model
/// and hit box posed as its object's state has it there. Disposing of it puts the location back as it was built.
/// </summary>
sealed class Moment : IDisposable
{
    public static readonly Func<Placement, int> Start = placement => placement.StartEntry;

    readonly List<(Node Node, Vector3 Position, Vector3 Euler, Vector3 Scale, bool On)> kept = [];

    public Moment(Site site, bool later)
    {
        if (!later)
        {
            Entry = Start;
            return;
        }
        var entries = new Dictionary<Placement, int>();
        foreach (var placement in site.Layout.Placements)
            Last(site, placement, entries, []);
        Entry = placement => entries[placement];
        foreach (var (placement, entry) in entries)
        {
            var o = placement.Object;
            if (o.posingAsset && o.asset is { } asset)
                Pose(asset, o.stateSettings[entry].asset);
            if (o.managingHitColliderState)
                Pose(o.Node, o.stateSettings[entry].hitCollider);
        }
    }

    /// <summary>The state that each object is in at this moment.</summary>
    public Func<Placement, int> Entry { get; }

    /// <summary>
    /// The state that the layout leads an object to last: taken away where something takes it away, else finished, else
    /// at work. A rule may lead back to the state it starts in, as a close-up shown for one step of the story and then
    /// hidden for good. A state that a rule of the location waits for is reached too, where code may write it and the
    /// layout poses it: the table's top that its class swings aside, and that the view of the top is hidden for. What
    /// the layout leaves to code to move is judged as it stands, for its pose there is not known. A rule that waits for a
    /// state which its object then leaves, the box's close-up hidden only while the jetpack stands before it, gives way
    /// to a rule that still holds. What code alone brings about is left as it starts.
    /// </summary>
    static int Last(Site site, Placement placement, Dictionary<Placement, int> entries, HashSet<Placement> asked)
    {
        if (entries.TryGetValue(placement, out int known))
            return known;
        asked.Add(placement);
        var reached = new[] { Site.Hidden, Site.Final, Site.Working }
            .Where(entry =>
                placement.Rules[entry] != null
                || entry != placement.StartEntry
                    && (
                        Site.IsWiredToBe(placement, entry)
                        || placement.Object.posingAsset
                            && IsAwaited(site, placement, entry)
                            && site.CanBe(placement, entry)
                    )
            )
            .ToList();
        // A rule that waits, through others, on its own object is taken to hold, and so is one that waits on another
        // location's.
        bool passes(int entry) =>
            placement.Rules[entry] is { } cue
            && site.Find(cue.Identity) is { } watched
            && !asked.Contains(watched)
            && Last(site, watched, entries, asked) != cue.Entry;
        var holding = reached.Where(entry => !passes(entry)).ToList();
        int last = (holding.Count > 0 ? holding : reached).DefaultIfEmpty(placement.StartEntry).First();
        asked.Remove(placement);
        return entries[placement] = last;
    }

    static bool IsAwaited(Site site, Placement placement, int entry) =>
        site.Layout.Placements.Exists(other =>
            other.Rules.Any(cue =>
                cue is { } waited && waited.Identity.Equals(placement.Identity) && waited.Entry == entry
            )
        );

    void Pose(Node node, StatePose pose)
    {
        kept.Add((node, node.LocalPosition, node.LocalEuler, node.LocalScale, node.On));
        node.On = pose.active;
        pose.Apply(node, null);
    }

    public void Dispose()
    {
        foreach (var (node, position, euler, scale, on) in Enumerable.Reverse(kept))
            (node.LocalPosition, node.LocalEuler, node.LocalScale, node.On) = (position, euler, scale, on);
    }
}
