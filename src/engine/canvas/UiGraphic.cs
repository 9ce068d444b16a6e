namespace Zenmark.Engine;

/// <summary>An element that shows something: an image or a text.</summary>
public abstract class UiGraphic : UiElement
{
    public Colour Colour { get; set; } = Colour.White;

    public Colour ShadowColour { get; set; } = Colour.Clear;
    public Vector2 ShadowOffset { get; set; } = new(3, -3);

    /// <summary>Set it on a backdrop to keep the pointer and the arrow keys from the controls behind.</summary>
    public bool TakesClicks { get; set; }

    internal override bool StopsPointer => TakesClicks;

    internal void Paint(List<Mark> marks, in Shown shown)
    {
        var control = shown.Control?.Image == this ? shown.Control : null;
        var tint = (control?.Tint ?? Colour.White) * Colour.White.WithAlpha(shown.Alpha);
        if (tint.A * Colour.A <= 0)
            return;

        // Marks are y down, as pictures and texts are.
        var area = Area;
        var flip = Flat.FlipOver(shown.Canvas.SurfaceSize.Y);
        var toScreen = Matrix3x2.CreateScale(1, -1) * Flat.Of(Node) * flip;
        var blank = new Mark(
            area with
            {
                Y = -area.YMax,
            },
            toScreen,
            Flat.Around(shown.Clip, flip),
            Colour * tint,
            shown.Canvas.Scale
        );
        if (Fill(blank, control) is not { } mark)
            return;

        var rim = Rim(mark);
        if (ShadowColour.A > 0)
            marks.Add(
                (rim ?? mark) with
                {
                    ToScreen = Matrix3x2.CreateTranslation(ShadowOffset.X, -ShadowOffset.Y) * toScreen,
                    Colour = ShadowColour.WithAlpha(ShadowColour.A * mark.Colour.A),
                }
            );
        if (rim is not null)
            marks.Add(rim.Value);
        marks.Add(mark);
    }

    /// <summary>Puts the content into a mark that already has its place and colour; null when there is none.</summary>
    private protected abstract Mark? Fill(Mark mark, UiControl? control);

    private protected virtual Mark? Rim(in Mark mark) => null;
}
