using System.Runtime.CompilerServices;

namespace Zenmark.World;

/// <summary>
/// Marks what a player would take for a thing of its own: a sofa, a telephone, a picture. The author's tool looks for
/// those that are seen in a view but answer no tap. Only that tool keeps the marks; the game builds no more for them.
/// </summary>
public sealed partial class Builder
{
    static readonly PerRun<bool> keepsProps = new();

    List<(Piece Piece, Node Part)>? propPieces;

    /// <summary>The part that the prop being modelled is begun in, which it rides on.</summary>
    Node? propPart;

    /// <summary>Whether sets built from now on keep their <see cref="PropMarks"/> and <see cref="SignMarks"/>.</summary>
    public static bool KeepsProps
    {
        get => keepsProps.Value;
        set => keepsProps.Value = value;
    }

    /// <summary>Ends a prop when disposed of.</summary>
    public readonly struct PropScope(Builder? builder, string kind) : IDisposable
    {
        public void Dispose() => builder?.EndProp(kind);
    }

    /// <summary>
    /// Makes all that is modelled inside it one prop, named after the kind of thing it is. A prop inside another is
    /// part of the outer one.
    /// </summary>
    public PropScope Prop([CallerMemberName] string kind = "")
    {
        if (!KeepsProps || propPieces != null)
            return new(null, kind);
        propPieces = [];
        propPart = level.Part;
        return new(this, kind);
    }

    void EndProp(string kind)
    {
        var (pieces, part) = (propPieces!, propPart!);
        (propPieces, propPart) = (null, null);
        Matrix4x4.Invert(part.World, out var toPart);
        var bounds = pieces.Aggregate(
            Bounds.Empty,
            (all, one) => all.Including(one.Piece.Extent().Transformed(one.Part.World * toPart))
        );
        if (!bounds.IsEmpty)
            (part.Get<PropMarks>() ?? part.Add(new PropMarks())).Marks.Add(new(kind, bounds));
    }

    void KeepForProp(Piece piece) => propPieces?.Add((piece, level.Part));

    /// <summary>Keeps the box round a sign on the part that bears it, so that it is judged wherever the part has moved.</summary>
    internal void KeepSign(Sign sign, List<Piece> pieces)
    {
        if (!KeepsProps)
            return;
        var bounds = pieces.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Extent()));
        (level.Part.Get<SignMarks>() ?? level.Part.Add(new SignMarks())).Marks.Add(new(sign, bounds));
    }
}

/// <summary>One prop of a set: what kind of thing it is, and the box round it in the space of the part it rides on.</summary>
public readonly record struct PropMark(string Kind, Bounds Bounds);

/// <summary>The signs drawn on a part, each with the box round it in the part's space, kept only for the author's tool.</summary>
public sealed class SignMarks : Component
{
    public List<(Sign Sign, Bounds Bounds)> Marks { get; } = [];
}

/// <summary>The props of a set, on the part that each rides on, kept only for the author's tool.</summary>
public sealed class PropMarks : Component
{
    public List<PropMark> Marks { get; } = [];
}
