namespace Zenmark.Game;

/// <summary>One stroke of the pencil or the eraser, in pixels from the page's top left.</summary>
public sealed class NotebookLine(NotebookScreen.NotebookMode notebookMode, float eraserWidth)
{
    const float PencilStartWidth = 10,
        PencilEndWidth = 5;
    const int SamplesPerPoint = 4;

    readonly List<Vector3> points = [];

    public void AddPoint(Vector2 point) => points.Add(new(point, 0));

    /// <summary>A pencil stroke is smoothed from its third point on, and thins toward its end.</summary>
    public void DrawOn(NotebookPage page)
    {
        bool erases = notebookMode == NotebookScreen.NotebookMode.Eraser;
        var spline = erases || points.Count < 3 ? null : new CatmullRom(points, null, false);
        int samples = spline is null ? points.Count : points.Count * SamplesPerPoint;
        var from = points[0];
        for (int i = 0; i < samples; i++)
        {
            float share = i / Math.Max(samples - 1f, 1);
            var to = spline?.interpolate(share) ?? points[i];
            page.Mark(
                from.XY(),
                to.XY(),
                erases ? eraserWidth : float.Lerp(PencilStartWidth, PencilEndWidth, share),
                erases
            );
            from = to;
        }
    }
}
