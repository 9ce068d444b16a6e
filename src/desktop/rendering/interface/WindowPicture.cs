using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>
/// Puts the scene's picture, with the interface over it, into a framebuffer that may keep what it was last given, as a
/// window's back buffer does where the driver copies it to the screen at each swap: only where the scene or the
/// interface changed since is the picture copied and the interface painted again. A still picture of life changes a
/// few hundred of the frame's cells, and a copy of the whole frame into the window costs a software driver's threads
/// some 6 ms of a core.
/// </summary>
sealed class WindowPicture(GL gl)
{
    /// <summary>
    /// Each copy costs a software driver's threads as much as this share of the frame's pixels whatever its size, their
    /// waking and the wait for them: two areas are put as one where the rectangle round both holds fewer pixels beyond
    /// theirs than that.
    /// </summary>
    const int CopyShare = 16;

    /// <summary>Where the scene changed, in pixels from the bottom left.</summary>
    readonly List<Rect> scene = [];

    /// <summary>Where the picture is put again, in pixels from the top left, none overlapping another.</summary>
    readonly List<Rect> areas = [];

    /// <summary>The framebuffer holds the last picture put in it.</summary>
    bool holds;

    /// <summary>How many pixels the last picture put in, the whole frame's where it was put whole.</summary>
    internal float PutPixels { get; private set; }

    /// <summary>The framebuffer no longer holds the last picture put in it: the next is put whole.</summary>
    public void Forget() => holds = false;

    /// <summary>Puts the picture in, after the interface's <see cref="UiPainter.Refresh"/>, and leaves the framebuffer bound.</summary>
    /// <param name="keeps">The framebuffer keeps what it was given until it is given more.</param>
    /// <param name="whole">Puts all of it in, whatever changed.</param>
    public void Put(
        SceneRenderer renderer,
        UiPainter painter,
        int width,
        int height,
        uint framebuffer,
        bool keeps,
        bool whole
    )
    {
        // The changes are taken whatever is put, so that the next picture's are only its own.
        bool changes = renderer.TakeChanges(width, height, scene);
        whole |= !changes || !holds || !keeps || Display.Size != new Vector2(width, height);
        holds = keeps;
        if (whole)
        {
            renderer.Present(width, height, framebuffer);
            painter.Draw(width, height);
            PutPixels = width * height;
            return;
        }
        areas.Clear();
        foreach (var area in scene)
            Add(area with { Y = height - area.YMax });
        foreach (var area in painter.Changed)
            Add(area);
        JoinNear(width * height / CopyShare);
        PutPixels = 0;
        foreach (var area in areas)
            PutPixels += area.Width * area.Height;
        // Each area has the scene copied under it before the interface is painted over it, once: painted twice, what is
        // see-through in the interface would be laid over itself.
        foreach (var area in areas)
            renderer.Present(width, height, framebuffer, area with { Y = height - area.YMax });
        if (areas.Count > 0)
            painter.Draw(width, height, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(areas));
        gl.Disable(GLEnum.ScissorTest);
    }

    /// <summary>Joins the two areas whose rectangle holds fewest pixels beyond theirs, as long as that is fewer than so many.</summary>
    void JoinNear(float pixels)
    {
        while (areas.Count > 1)
        {
            var (a, b, waste) = (0, 1, float.MaxValue);
            for (int i = 0; i < areas.Count; i++)
            for (int j = i + 1; j < areas.Count; j++)
            {
                var (one, other) = (areas[i], areas[j]);
                var joined = one.Union(other);
                float beyond = joined.Width * joined.Height - one.Width * one.Height - other.Width * other.Height;
                if (beyond < waste)
                    (a, b, waste) = (i, j, beyond);
            }
            if (waste >= pixels)
                return;
            var union = areas[a].Union(areas[b]);
            areas.RemoveAt(b);
            areas.RemoveAt(a);
            Add(union);
        }
    }

    /// <summary>Adds an area, joined with any that it overlaps, and those with any they then overlap.</summary>
    void Add(Rect area)
    {
        if (area is not { Width: > 0, Height: > 0 })
            return;
        for (int i = 0; i < areas.Count; i++)
            if (areas[i].Overlaps(area))
            {
                area = area.Union(areas[i]);
                areas.RemoveAt(i);
                i = -1;
            }
        areas.Add(area);
    }
}
