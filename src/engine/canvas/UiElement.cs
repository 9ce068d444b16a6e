namespace Zenmark.Engine;

/// <summary>Something that takes up its node's rectangle on a canvas. Later siblings and children lie on top.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => Node.Get<UiRect>() ?? Node.Add(UiRect.Filling());

    /// <summary>Whether the pointer stops at it instead of reaching what lies behind.</summary>
    internal virtual bool StopsPointer => false;

    internal Rect Area => UiRect.AreaOf(Node);
}

/// <summary>Hides, and keeps the pointer from, whatever of its node and children lies outside its rectangle.</summary>
public class UiClip : UiElement;

/// <summary>Fades or disables its node and all below it together. Groups within groups multiply.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through everything in the group.</summary>
    public bool BlocksClicks { get; set; } = true;
}
