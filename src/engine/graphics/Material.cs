using System.Collections.Immutable;

namespace Zenmark.Engine;

/// <summary>What is laid over the paint of a mesh's vertices: a tint, a glow and textures.</summary>
public sealed class Material
{
    /// <summary>The texture that multiplies the paint. Where it is clear, an opaque surface has a hole.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>A second texture that multiplies it, as strongly as <see cref="MultiplyStrength"/>.</summary>
    public const string MultiplyTexture = "_Multiply";

    /// <summary>Textures added as light, as strongly as their strengths times <see cref="SparkStrength"/>.</summary>
    public const string AdditiveTexture = "_Additive",
        SecondAdditiveTexture = "_Additive2";

    /// <summary>Confines the glow of <see cref="EmissionStrength"/> to where this texture is bright.</summary>
    public const string EmissionTexture = "_Emission";

    /// <summary>Either of these lights the surface up, from not at all at 0 to brightly at 1.</summary>
    public const string EmissionStrength = "_EmissionStrength",
        Crossfade = "_Crossfade";

    /// <summary>Strengths that count as 1 until they are set.</summary>
    public const string MultiplyStrength = "_MultiplyStrength",
        AdditiveStrength = "_AdditiveStrength",
        FirstAdditiveStrength = "_Additive1Strength",
        SecondAdditiveStrength = "_Additive2Strength",
        SparkStrength = "_SparkMag";

    /// <summary>Every texture that is drawn.</summary>
    public static readonly ImmutableArray<string> TextureNames =
    [
        MainTexture,
        MultiplyTexture,
        AdditiveTexture,
        SecondAdditiveTexture,
        EmissionTexture,
    ];

    int changes;
    Dictionary<string, float>? floats;
    Dictionary<string, Layer>? layers;

    /// <summary>A texture and where it lies: a vertex's place on it is multiplied by the tiling, then offset.</summary>
    public readonly record struct Layer(Texture? Texture, Vector2 Offset, Vector2 Tiling);

    public string Name { get; init; } = "";

    /// <summary>Multiplies the paint. Values above 1 glow; alpha counts only on what is see-through.</summary>
    public Colour Colour
    {
        get;
        set => Change(ref field, value);
    } = Colour.White;

    /// <summary>Added to the glow of the vertices.</summary>
    public float Glow
    {
        get;
        set => Change(ref field, value);
    }

    public Blending Blending
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shows its colours as they are, whatever light falls on it.</summary>
    public bool Unlit
    {
        get;
        set => Change(ref field, value);
    }

    public Texture? Texture
    {
        get => GetTexture(MainTexture);
        set => SetTexture(MainTexture, value);
    }

    public Vector2 TextureOffset
    {
        get => GetOffset(MainTexture);
        set => SetOffset(MainTexture, value);
    }

    /// <summary>Differs after every change, to the material or to the pixels of its textures.</summary>
    public int Version
    {
        get
        {
            if (layers is null)
                return changes;
            var version = new HashCode();
            version.Add(changes);
            foreach (var layer in layers.Values)
                version.Add(layer.Texture?.Version ?? 0);
            return version.ToHashCode();
        }
    }

    public bool HasFloat(string name) => floats?.ContainsKey(name) == true;

    public float GetFloat(string name, float otherwise = 0) =>
        floats is not null && floats.TryGetValue(name, out float value) ? value : otherwise;

    public Material SetFloat(string name, float value)
    {
        if (GetFloat(name, float.NaN) != value)
            changes++;
        (floats ??= [])[name] = value;
        return this;
    }

    public bool HasTexture(string name) => GetTexture(name) is not null;

    public Texture? GetTexture(string name) => GetLayer(name).Texture;

    public Material SetTexture(string name, Texture? texture) =>
        SetLayer(name, GetLayer(name) with { Texture = texture });

    public Vector2 GetOffset(string name) => GetLayer(name).Offset;

    public Material SetOffset(string name, Vector2 offset) => SetLayer(name, GetLayer(name) with { Offset = offset });

    public Material SetTiling(string name, Vector2 tiling) => SetLayer(name, GetLayer(name) with { Tiling = tiling });

    public Layer GetLayer(string name) =>
        layers is not null && layers.TryGetValue(name, out var layer) ? layer : new(null, Vector2.Zero, Vector2.One);

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = floats is null ? null : new(floats);
        copy.layers = layers is null ? null : new(layers);
        return copy;
    }

    Material SetLayer(string name, Layer layer)
    {
        if (GetLayer(name) == layer)
            return this;
        (layers ??= [])[name] = layer;
        changes++;
        return this;
    }

    void Change<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
            changes++;
        property = value;
    }
}

/// <summary>How a material meets what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Like <see cref="Alpha"/>, but lying on a surface: drawn before all else that is see-through.</summary>
    Decal,
    Alpha,
    Additive,
    Multiplied,
}
