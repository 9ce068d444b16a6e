namespace Zenmark.Engine;

/// <summary>An element on screen, with all that it inherits from the nodes above it. The clip is in pixels from the bottom left.</summary>
readonly record struct Shown(
    UiElement Element,
    Canvas Canvas,
    float Alpha,
    Rect Clip,
    bool BlocksClicks,
    UiControl? Control
)
{
    /// <summary>Lists the elements of every canvas on the screen, or of those that paint a picture, back to front.</summary>
    public static void Collect(List<Shown> into, Texture? target = null)
    {
        into.Clear();
        var canvases = Ui.Canvases;
        // Sorted by insertion, which keeps equals in the order in which they were switched on.
        for (int i = 1; i < canvases.Count; i++)
        for (int j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
            (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);

        bool filmShows = Film.IsShowing;
        foreach (var canvas in canvases)
        {
            if (canvas.Target != target)
                continue;
            if (target is null && !canvas.OverFilms && filmShows != (canvas.Node.Scene.Realm == Realm.Film))
                continue;
            canvas.KeepFitted();
            Visit(
                canvas.Node,
                new(null!, canvas, 1, new(0, 0, canvas.SurfaceSize.X, canvas.SurfaceSize.Y), true, null),
                into
            );
        }
    }

    public bool StopsPointerAt(Vector2 pixel) =>
        BlocksClicks
        && Element.StopsPointer
        && Clip.Contains(pixel)
        && Element.Area.Contains(Flat.Into(Element.Node, pixel));

    static void Visit(Node node, Shown above, List<Shown> into)
    {
        if (!node.IsActive || node.IsGone)
            return;

        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas canvas && canvas != above.Canvas)
                return;
            if (!components[i].IsRunning)
                continue;
            above = components[i] switch
            {
                UiGroup group => above with
                {
                    Alpha = above.Alpha * group.Alpha,
                    BlocksClicks = above.BlocksClicks && group.BlocksClicks,
                },
                UiClip clip => above with { Clip = above.Clip.Within(Flat.Around(clip.Area, Flat.Of(node))) },
                UiControl control => above with { Control = control },
                _ => above,
            };
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiElement { IsRunning: true } element)
                into.Add(above with { Element = element });
        }
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], above, into);
    }
}
