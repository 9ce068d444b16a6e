namespace Zenmark.World;

/// <summary>The dark left half of the pause and end screens, with a leaning, striped edge and Zenmark running along its foot.</summary>
static class SidePanel
{
    /// <summary>How far the edge may lean out beyond the panel's rectangle.</summary>
    const float Overhang = 320;

    static readonly Drawing Sheet = Drawing.Elastic(pen =>
    {
        float foot = pen.Width - Overhang - pen.Height * OverlayArt.Slant / 2 + 20;
        pen.Fill(
            MenuArt.Leaning(-pen.Height, 0, foot + pen.Height, pen.Height),
            Wash.Linear(0, 0, 0, pen.Height, MenuArt.Night, MenuArt.Navy)
        );
        MenuArt.Rings(pen, 230, pen.Height - 150, 110, MenuArt.Teal.WithAlpha(.16f));
        pen.Fill(Outline.Circle(230, pen.Height - 150, 112), MenuArt.Teal);
        MenuArt.Agent(pen.At(230, pen.Height - 66, .58f), MenuArt.Night, MenuArt.Mustard);
        foreach (var (i, colour) in new[] { MenuArt.Orange, MenuArt.Mustard, MenuArt.Teal }.Index())
            pen.Fill(MenuArt.Leaning(foot + i * 30, 0, 22 - i * 5, pen.Height), colour);
    });

    public static void AddTo(Node panel)
    {
        var rect = UiRect.Filling();
        (rect.Pivot, rect.SizeDelta) = (new(0, .5f), new(Overhang, 0));
        panel.Picture("Sheet", rect, Sheet);
    }
}
