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
        var entries = site.Layout.Placements.ToDictionary(placement => placement, Last);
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
    /// hidden for good. What code alone brings about is left as it starts.
    /// </summary>
    static int Last(Placement placement) =>
        new[] { Site.Hidden, Site.Final, Site.Working }.FirstOrDefault(
            entry =>
                placement.Rules[entry] != null || entry != placement.StartEntry && Site.IsWiredToBe(placement, entry),
            placement.StartEntry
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
