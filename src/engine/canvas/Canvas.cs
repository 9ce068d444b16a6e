namespace Zenmark.Engine;

/// <summary>The root of a piece of interface: a rectangle that covers the screen, in units that scale with it.</summary>
public sealed class Canvas : UiRect
{
    (Vector2 Screen, int Pose) fitted;

    /// <summary>Higher canvases are drawn over lower ones and get clicks first; of equal ones, the last switched on.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether it stays while a film has the screen, as the film's own canvases do.</summary>
    public bool OverFilms { get; set; }

    /// <summary>
    /// Paints into this picture instead of over the screen, for a material in the world to show: the face of a terminal,
    /// a page. Over a camera's picture it lies on what the camera sees. It takes no pointer: its screen's hit shapes do.
    /// </summary>
    public Texture? Target
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Fills a list with the pictures that running canvases paint, each once.</summary>
    public static void CollectTargets(List<Texture> into)
    {
        into.Clear();
        foreach (var canvas in Ui.Canvases)
            if (canvas is { IsGone: false, Target: { } target } && !into.Contains(target))
                into.Add(target);
    }

    /// <summary>The pixels that it covers: the screen's, or its target's.</summary>
    public Vector2 SurfaceSize => Target?.Size ?? Display.Size;

    /// <summary>The screen size on which one unit is one pixel.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = new(1920, 1080);

    /// <summary>Which side keeps its length in units on a screen of another shape: from the width at 0 to the height at 1.</summary>
    public float Match
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Fit();
        }
    } = 0.5f;

    /// <summary>Pixels per unit.</summary>
    public float Scale { get; private set; } = 1;

    private protected override Rect ParentArea => default;

    public override void OnSwitchedOn()
    {
        Ui.Canvases.Add(this);
        Fit();
    }

    public override void OnSwitchedOff() => Ui.Canvases.Remove(this);

    internal override void OnPlaced(bool keptWorldPose) => Fit();

    internal void KeepFitted()
    {
        if (fitted != (SurfaceSize, Node.PoseVersion))
            Fit();
    }

    void Fit()
    {
        if (Node is null)
            return;

        var surface = SurfaceSize;
        var ratios = surface / ReferenceSize;
        Scale = ratios.X * MathF.Pow(ratios.Y / ratios.X, Match);
        SizeDelta = surface / Scale;
        (Node.Position, Node.Rotation, Node.WorldScale) = (new(surface / 2, 0), Quaternion.Identity, new(Scale));
        fitted = (surface, Node.PoseVersion);
    }
}
