/*
 * Copies a tree in two passes that share a map from each original node and component to its twin.
 * CopyTree builds the nodes, clones the components and fills the map; RemapFields then goes
 * through the cloned components' fields and swaps references by way of Remap. The map must be
 * complete before the second pass, since a field may point to a node that is copied later.
 */
using System.Collections;
using System.Reflection;

namespace Zenmark.Engine;

// Copying a tree.
public sealed partial class Node
{
    /// <summary>
    /// Copies this node and all below it, to the same local pose under a parent. Fields, arrays and lists that
    /// point into the tree point into the copy, and so do delegates to its components' methods. A lambda cannot be
    /// looked into and keeps what it captured.
    /// </summary>
    public Node Clone(Node? parent = null) =>
        Scenes.Assemble(() =>
        {
            var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            var copy = CopyTree(parent, twins);
            foreach (var component in twins.Values.OfType<Component>().ToList())
                RemapFields(component, twins);
            return copy;
        });

    Node CopyTree(Node? parent, Dictionary<object, object> twins)
    {
        // Listed before the copy is made: with this node as the parent, the copy would otherwise
        // turn up among the children to be copied.
        var originals = children.Where(child => !child.IsGone).ToList();
        var copy = new Node(Name, parent)
        {
            Layer = Layer,
            On = on,
            LocalPosition = localPosition,
            LocalEuler = LocalEuler,
            LocalScale = localScale,
        };
        twins[this] = copy;
        foreach (var component in components.Where(c => !c.IsGone))
        {
            var twin = (Component)component.Twin();
            // The memberwise clone carries over the original's progress. Left set, these flags
            // would make Create, Switch and Enlist skip the twin.
            twin.IsCreated = twin.IsSwitchedOn = twin.HasBegun = twin.IsListed = false;
            twin.Node = null!;
            twins[component] = copy.Add(twin);
        }
        foreach (var child in originals)
            child.CopyTree(copy, twins);
        return copy;
    }

    static void RemapFields(object holder, Dictionary<object, object> twins)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection on a class does not return its bases' private fields, so each level is read
        // in turn. It stops at Component, whose own state CopyTree has already dealt with.
        for (var type = holder.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            foreach (var field in type.GetFields(Own).Where(f => !f.FieldType.IsPrimitive && !f.FieldType.IsEnum))
                field.SetValue(holder, Remap(field.GetValue(holder), twins));
    }

    static object? Remap(object? value, Dictionary<object, object> twins)
    {
        if (value is null)
            return null;
        if (twins.TryGetValue(value, out var twin))
            return twin;

        switch (value)
        {
            case MaterialSlots slots:
                return slots.Clone();
            case Delegate call:
                // Handlers are treated one by one: of two, one on a copied component and one
                // outside the tree, the first is bound to the twin and the second kept, in the
                // same order.
                return Delegate.Combine([
                    .. call.GetInvocationList()
                        .Select(one =>
                            one.Target is { } target && twins.TryGetValue(target, out var newTarget)
                                ? Delegate.CreateDelegate(one.GetType(), newTarget, one.Method)
                                : one
                        ),
                ]);
            case Array { Rank: 1 } array:
                return RemapItems((IList)array.Clone(), twins);
            case IList
                when value.GetType() is { IsGenericType: true } type
                    && type.GetGenericTypeDefinition() == typeof(List<>):
                return RemapItems((IList)Activator.CreateInstance(type, value)!, twins);
            case ValueType when !value.GetType().IsPrimitive && !value.GetType().IsEnum:
                // The value is a boxed copy, so its fields are changed in the box, and the caller
                // must store the result back.
                RemapFields(value, twins);
                return value;
            default:
                // Strings, numbers and objects of other classes end here, so the copy shares such
                // objects with the original.
                return value;
        }
    }

    static IList RemapItems(IList items, Dictionary<object, object> twins)
    {
        // Items are replaced in place, so callers pass a fresh copy of the collection; the
        // original's must not change.
        for (int i = 0; i < items.Count; i++)
            items[i] = Remap(items[i], twins);
        return items;
    }
}
