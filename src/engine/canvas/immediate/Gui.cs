namespace Zenmark.Engine;

/// <summary>What the mouse or the first finger does in this step, in pixels from the top left.</summary>
public readonly record struct GuiPointer(Vector2 Position, bool WentDown, bool IsHeld, bool WentUp);

/// <summary>
/// Drawing for <see cref="Component.OnImmediateGui"/>, which runs once a step and starts from nothing each time.
/// Rectangles are in pixels from the top left.
/// </summary>
public static class Gui
{
    /// <summary>The pass lies over canvases up to this order, and under higher ones.</summary>
    public const int SortOrder = 100;

    static readonly PerRun<State> state = new(() => new());

    /// <summary>Multiplies all that is drawn.</summary>
    public static Colour Tint
    {
        get => state.Value.Tint;
        set => state.Value.Tint = value;
    }

    /// <summary>Moves, turns or scales all that is drawn.</summary>
    public static Matrix3x2 Matrix
    {
        get => state.Value.Matrix;
        set => state.Value.Matrix = value;
    }

    public static GuiPointer Pointer =>
        new(Local(Ui.Pointer.Position), Ui.Pointer.WentDown, Ui.Pointer.IsHeld, Ui.Pointer.WentUp);

    internal static List<Mark> Marks => state.Value.Marks;

    /// <summary>Turns what follows clockwise about a point.</summary>
    public static void RotateAbout(float degrees, Vector2 pivot) =>
        Matrix = Matrix3x2.CreateRotation(degrees * Maths.ToRadians, pivot) * Matrix;

    /// <summary>Until <see cref="EndGroup"/>, drawing is clipped to the rectangle and measured from its corner.</summary>
    public static void BeginGroup(Rect rect)
    {
        var now = state.Value;
        now.Groups.Push((now.Matrix, now.Clip));
        now.Clip = now.Clip.Within(Flat.Around(rect, now.Matrix));
        now.Matrix = Matrix3x2.CreateTranslation(rect.Min) * now.Matrix;
    }

    public static void EndGroup() => (Matrix, state.Value.Clip) = state.Value.Groups.Pop();

    /// <summary>Draws a picture, if there is one, stretched over the rectangle or fitted into its middle.</summary>
    public static void Draw(Rect rect, IPicture? picture, bool keepAspect = false)
    {
        if (picture is not null && Tint.A > 0)
            Marks.Add(MarkAt(rect, Tint).Showing(picture, keepAspect));
    }

    public static void Label(Rect rect, string text, GuiStyle style) =>
        Show(style.Outer(rect), text, style, style.Normal);

    /// <summary>Draws a button; true in the step in which a press that began on it is released on it.</summary>
    public static bool Button(Rect rect, GuiStyle style, string label = "")
    {
        var now = state.Value;
        var pointer = Ui.Pointer;
        rect = style.Outer(rect);
        bool under = Covers(pointer.Position) && Covers(pointer.PressedAt);
        now.PressBeganOnButton |= under && pointer.WentDown && !CanvasAboveTakes(pointer.Position);
        bool pressed = under && now.PressBeganOnButton;
        Show(rect, label, style, pressed && pointer.IsHeld ? style.Pressed ?? style.Normal : style.Normal);
        if (!pressed || !pointer.WentUp)
            return false;
        now.PressBeganOnButton = false;
        return true;

        bool Covers(Vector2 pixel) =>
            rect.Contains(Local(pixel)) && now.Clip.Contains(Vector2.Transform(pixel, Flat.Flip));
    }

    internal static void BeginPass()
    {
        var now = state.Value;
        now.Marks.Clear();
        now.Groups.Clear();
        (now.Tint, now.Matrix, now.Clip) = (Colour.White, Matrix3x2.Identity, Flat.Screen);
        now.PressBeganOnButton &= !Ui.Pointer.WentDown;
    }

    static bool CanvasAboveTakes(Vector2 pixel) => Ui.NodeAt(pixel)?.FindAbove<Canvas>()?.SortOrder > SortOrder;

    static Vector2 Local(Vector2 pixel)
    {
        Matrix3x2.Invert(Matrix, out var inverse);
        return Vector2.Transform(pixel, Flat.Flip * inverse);
    }

    static Mark MarkAt(Rect rect, Colour colour) => new(rect, Matrix, state.Value.Clip, colour, RestingScale: 1);

    static void Show(Rect outer, string text, GuiStyle style, IPicture? background)
    {
        Draw(style.Overflow.Grow(outer), background);
        var inner = style.Inner(outer);
        if (!string.IsNullOrEmpty(text))
            Marks.Add(MarkAt(inner, style.Colour * Tint) with { Text = style.Block(text, inner) });
    }

    sealed class State
    {
        public readonly List<Mark> Marks = [];
        public readonly Stack<(Matrix3x2 Matrix, Rect Clip)> Groups = [];
        public Colour Tint = Colour.White;
        public Matrix3x2 Matrix = Matrix3x2.Identity;
        public Rect Clip;
        public bool PressBeganOnButton;
    }
}
