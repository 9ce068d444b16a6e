using System.Collections;

namespace Zenmark.Engine;

/// <summary>The materials of one <see cref="Drawable"/>. Each is copied as it is put in, so no two things share one.</summary>
public sealed class MaterialSlots : IReadOnlyList<Material>
{
    readonly List<Material> materials = [];

    public int Count => materials.Count;

    /// <summary>Setting a slot beyond the last makes room for it.</summary>
    public Material this[int slot]
    {
        get => materials[slot];
        set
        {
            GrowTo(slot + 1);
            materials[slot] = value.Clone();
        }
    }

    public void Add(Material material) => materials.Add(material.Clone());

    public IEnumerator<Material> GetEnumerator() => materials.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal MaterialSlots Clone() => [.. materials];

    internal void GrowTo(int count)
    {
        while (materials.Count < count)
            materials.Add(new());
    }
}
