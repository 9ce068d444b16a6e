/*
 * Keeps the raw number it was given and derives Value, the anchors and Changed from it. Presses
 * and drags arrive at MoveTo, arrow keys at TakesArrow, and both go through the Value setter.
 */
namespace Zenmark.Engine;

/// <summary>A control whose handle is dragged, or nudged by the left and right keys, along the width of its rectangle.</summary>
public sealed class UiSlider : UiControl, IDraggable
{
    const int NudgesAcross = 10;

    float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Anchored across at the value.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Its right anchor follows the value.</summary>
    public UiRect? Fill { get; set; }

    public Action<float>? Changed { get; set; }

    public float Value
    {
        // Rounding and limits apply on reading, so they follow later changes to the range; Min
        // must not exceed Max.
        get => Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        set
        {
            float before = Value;
            this.value = value;
            Show();
            // Compares what is read, not what is stored: with whole numbers, going from 3.1 to 3.4
            // raises nothing.
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public override void OnInstanceCreated() => Show();

    public override void OnPointer(PointerEvent e)
    {
        base.OnPointer(e);
        if (e.Action == PointerAction.Down)
            MoveTo(e.Position);
    }

    void IDraggable.Grab() { }

    void IDraggable.Drag(Vector2 from, Vector2 to) => MoveTo(to);

    void IDraggable.LetGo() { }

    /// <summary>
    /// Does the nudge as well as answering. It claims the key even at the end of the range, so the
    /// selection does not jump away.
    /// </summary>
    internal override bool TakesArrow(Vector2 direction)
    {
        if (direction.X == 0 || !IsUsable)
            return false;
        Value += direction.X * (WholeNumbers ? 1 : (Max - Min) / NudgesAcross);
        return true;
    }

    void MoveTo(Vector2 pixel)
    {
        if (IsUsable)
            Value = Maths.Lerp(Min, Max, Maths.Progress(Area.X, Area.XMax, Flat.Into(Node, pixel).X));
    }

    void Show()
    {
        float share = Maths.Progress(Min, Max, Value);
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
    }
}
