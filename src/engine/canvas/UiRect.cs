namespace Zenmark.Engine;

/// <summary>A node's rectangle on a canvas, y up, hung between two anchors given as shares of its parent's rectangle.</summary>
/// <remarks>
/// The node's local position is the pivot, so moving the node and setting <see cref="AnchoredPosition"/> are one thing.
/// A node without a rectangle shares its parent's. Layout is worked out at every change, so it is always current.
/// </remarks>
public class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchored;
    Vector2 anchorPoint;

    /// <summary>The local position as last set from here; any other value means that the node was moved directly.</summary>
    Vector2? placedAt;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point about which it turns and scales, as shares of its own size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>How much larger it is than the space between its anchors; with both in one spot, simply its size.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get =>
            placedAt is null || placedAt == Node.LocalPosition.XY() ? anchored : Node.LocalPosition.XY() - anchorPoint;
        set => LayOut(value);
    }

    public Vector2 Size => Area.Size;

    /// <summary>The rectangle in its node's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>The upright box around it, in pixels from the bottom left of the screen.</summary>
    public Rect ScreenRect => Flat.Around(Area, Flat.Of(Node));

    private protected virtual Rect ParentArea => AreaOf(Node.Parent);

    /// <summary>A rectangle that fills its parent but for a margin.</summary>
    public static UiRect Filling(float margin = 0) =>
        new()
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = new(-2 * margin),
        };

    /// <summary>A rectangle of a fixed size, with anchors and pivot in the same spot: by default the middle.</summary>
    public static UiRect At(float x, float y, float width, float height, float anchorX = 0.5f, float anchorY = 0.5f) =>
        new()
        {
            AnchorMin = new(anchorX, anchorY),
            AnchorMax = new(anchorX, anchorY),
            Pivot = new(anchorX, anchorY),
            SizeDelta = new(width, height),
            AnchoredPosition = new(x, y),
        };

    internal static Rect AreaOf(Node? node) => node?.FindAbove<UiRect>()?.Area ?? default;

    internal override void OnPlaced(bool keptWorldPose) =>
        LayOut(keptWorldPose ? Node.LocalPosition.XY() - AnchorPointIn(ParentArea) : AnchoredPosition);

    static void LayOutBelow(Node node)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Get<UiRect>() is { } rect)
                rect.LayOut(rect.AnchoredPosition);
            else
                LayOutBelow(node.Children[i]);
        }
    }

    void Change(ref Vector2 property, Vector2 value)
    {
        property = value;
        LayOut(AnchoredPosition);
    }

    Vector2 AnchorPointIn(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    void LayOut(Vector2 position)
    {
        anchored = position;
        if (Node is null)
            return;

        var parent = ParentArea;
        anchorPoint = AnchorPointIn(parent);
        placedAt = anchorPoint + anchored;
        Node.LocalPosition = new(placedAt.Value, Node.LocalPosition.Z);

        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var area = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        if (area == Area)
            return;
        Area = area;
        LayOutBelow(Node);
    }
}
