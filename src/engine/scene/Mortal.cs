using System.Diagnostics.CodeAnalysis;

namespace Zenmark.Engine;

/// <summary>Something in a scene that can be destroyed while others still hold it: a node or a component.</summary>
public abstract class Mortal
{
    /// <summary>True from the moment it is destroyed. Its fields stay readable.</summary>
    public bool IsGone { get; internal set; }

    /// <summary>Stops it now; it is torn down and leaves its scene at the end of the frame.</summary>
    public abstract void Destroy();

    internal Mortal Twin() => (Mortal)MemberwiseClone();
}

public static class Mortals
{
    /// <summary>Whether a handle is set and what it refers to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Mortal? thing) => thing is { IsGone: false };
}
