namespace Zenmark.Engine;

/// <summary>The root of a piece of interface: a rectangle that covers the screen, in units that scale with it.</summary>
public sealed class Canvas : UiRect
{
    (Vector2 Screen, int Pose) fitted;

    /// <summary>Higher canvases are drawn over lower ones and get clicks first; of equal ones, the last switched on.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether it stays while a film has the screen, as the film's own canvases do.</summary>
    public bool OverFilms { get; set; }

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
        if (fitted != (Display.Size, Node.PoseVersion))
            Fit();
    }

    void Fit()
    {
        if (Node is null)
            return;

        var ratios = Display.Size / ReferenceSize;
        Scale = ratios.X * MathF.Pow(ratios.Y / ratios.X, Match);
        SizeDelta = Display.Size / Scale;
        (Node.Position, Node.Rotation, Node.WorldScale) = (new(Display.Size / 2, 0), Quaternion.Identity, new(Scale));
        fitted = (Display.Size, Node.PoseVersion);
    }
}
