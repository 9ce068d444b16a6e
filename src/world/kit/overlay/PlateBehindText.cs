namespace Zenmark.World;

/// <summary>Keeps a plate just large enough for the line before it, so that it hides no more of the room than it must.</summary>
/// <remarks>The plate hangs by the middle of its top edge from the top left corner of the text's parent.</remarks>
sealed class PlateBehindText : Component
{
    public required UiText Text { get; init; }
    public required Vector2 Padding { get; init; }

    public override void OnSwitchedOn() => OnAfterFrame();

    public override void OnAfterFrame()
    {
        var box = Text.Rect;
        var plate = Node.Get<UiRect>()!;
        plate.SizeDelta = Text.Layout.Size + 2 * Padding;
        plate.AnchoredPosition = box.AnchoredPosition + new Vector2(box.Size.X / 2, Padding.Y);
    }
}
