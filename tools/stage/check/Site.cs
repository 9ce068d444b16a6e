using System.Collections;
using System.Reflection;
using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Stage;

/// <summary>A built location, and what can be told of how its objects will change.</summary>
sealed class Site
{
    internal const int Hidden = 0,
        Working = 1,
        Locked = 2,
        Final = 3;

    static readonly Type[] Framework =
    [
        typeof(SceneBase),
        typeof(Simple),
        typeof(Portal),
        typeof(Puzzle),
        typeof(Collectable),
    ];

    readonly HashSet<object?> heldByCode;

    public Site(Layout layout, SceneBase scene)
    {
        (Layout, Scene) = (layout, scene);
        Content =
        [
            .. layout
                .Root.FindAll<BehaviourBase>(includeInactive: true)
                .Where(component => component is not (SceneObjectText or SceneText or StateManagement)),
        ];
        heldByCode =
        [
            .. Content.SelectMany(component => OwnFields(component).SelectMany(field => ValuesOf(field, component))),
        ];
    }

    public Layout Layout { get; }
    public SceneBase Scene { get; }

    /// <summary>The components that may have authored fields.</summary>
    public List<BehaviourBase> Content { get; }

    public Placement? Find(Enum identity) => Layout.Placements.Find(placement => placement.Identity.Equals(identity));

    /// <summary>Whether the object has a class of its own, or such a class holds it.</summary>
    public bool IsInReachOfCode(Placement placement) =>
        !Framework.Contains(placement.Object.GetType()) || heldByCode.Contains(placement.Object);

    /// <summary>
    /// The states that can come to be stored, which the starting state is not unless something leads back to it. Code is
    /// taken to write any other state of an object in its reach.
    /// </summary>
    public HashSet<int> Written(Placement placement) =>
        Follow(
            placement,
            IsInReachOfCode(placement)
                ? [.. Enumerable.Range(0, SceneObject.StateEntries).Except([placement.StartEntry])]
                : []
        );

    public bool CanBe(Placement placement, int entry) =>
        entry == placement.StartEntry || Written(placement).Contains(entry);

    /// <summary>Whether the layout itself says that the object gets into a state.</summary>
    public static bool IsWiredToBe(Placement placement, int entry) =>
        entry == placement.StartEntry || Follow(placement, []).Contains(entry);

    /// <summary>The fields that a content class adds to those of the framework.</summary>
    public static IEnumerable<FieldInfo> OwnFields(Component component)
    {
        for (
            var type = component.GetType();
            type != typeof(BehaviourBase) && !Framework.Contains(type);
            type = type.BaseType!
        )
        {
            foreach (
                var field in type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                yield return field;
        }
    }

    public static IEnumerable<object?> ValuesOf(FieldInfo field, Component holder) =>
        field.GetValue(holder) is var value && value is IList list ? list.Cast<object?>() : [value];

    static HashSet<int> Follow(Placement placement, HashSet<int> written)
    {
        written.UnionWith(placement.SetByCode);
        var steps = Steps(placement).Where(step => step.To >= 0 && step.To != step.From).ToList();
        for (bool grew = true; grew; )
        {
            grew = false;
            foreach (var (from, to) in steps)
                grew |= (from == placement.StartEntry || written.Contains(from)) && written.Add(to);
        }
        return written;
    }

    static IEnumerable<(int From, int To)> Steps(Placement placement)
    {
        var entries = Enumerable.Range(0, SceneObject.StateEntries);
        var byRule = from to in entries where placement.Rules[to] != null from any in entries select (any, to);
        if (placement.Object.inputOverriddenAndDisabled)
            return byRule;

        (int, int)[] byItem = placement.Unlock.Item == CollectableType.None ? [] : [(Locked, placement.Unlock.Entry)];
        (int, int)[] byTap = placement.Object switch
        {
            Simple simple =>
            [
                (Working, Simple.EntryOf(simple.tappingNormalChangesToState)),
                (Locked, Simple.EntryOf(simple.tappingLockedChangesToState)),
                (Final, Simple.EntryOf(simple.tappingActivatedChangesToState)),
            ],
            Portal { openPortalWhenClosed: true } or Collectable => [(Working, Final)],
            _ => [],
        };
        return [.. byRule, .. byItem, .. byTap];
    }
}
