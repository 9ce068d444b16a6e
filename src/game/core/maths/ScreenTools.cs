namespace Zenmark.Game;

/// <summary>Turns points of the design canvas into pixels of the screen. The origin is top left, and y grows down.</summary>
public static class ScreenTools
{
    const string Density = "@4x";

    static readonly PerRun<State> state = new(() => new());

    public static int AppWidth => state.Value.AppWidth;
    public static int AppHeight => state.Value.AppHeight;
    public static bool LimitLayoutMinimum => state.Value.LimitLayoutMinimum;
    public static bool DimensionsIntialised => state.Value.DimensionsIntialised;
    public static int width => state.Value.Width;
    public static int height => state.Value.Height;

    /// <summary>The screen's height as the platform has it now; <see cref="height"/> follows within a frame.</summary>
    public static int heightRaw => Display.Height;

    /// <summary>Pixels per point.</summary>
    public static float ScaleRatio => state.Value.ScaleRatio;

    /// <summary>The whole screen: a window has no notch.</summary>
    public static Rect SafeArea => new(0, 0, width, height);

    /// <summary>The pixels by which the screen is wider than the scaled canvas; may be negative.</summary>
    public static int screenDeltaX => Slack(width, AppWidth);

    /// <summary>The pixels by which the screen is higher than the scaled canvas; may be negative.</summary>
    public static int screenDeltaY => Slack(height, AppHeight);

    public static void SetApplicationSize(int width, int height, bool limitLayoutMinimum)
    {
        var now = state.Value;
        (now.AppWidth, now.AppHeight, now.LimitLayoutMinimum) = (width, height, limitLayoutMinimum);
        updateScreenProperties();
    }

    /// <summary>Records the screen's size, and says whether it has changed.</summary>
    public static bool SetScreenSize(int width, int height)
    {
        var now = state.Value;
        now.DimensionsIntialised = true;
        if (width == now.Width && height == now.Height)
            return false;
        (now.Width, now.Height) = (width, height);
        Log.Info("*** not using safe area");
        updateScreenProperties();
        return true;
    }

    public static int PointToPixel(float points) => (int)(points * ScaleRatio);

    public static int PixelToPoint(float pixels) => (int)(pixels / ScaleRatio);

    public static Vector2 PointToPixel(Vector2 points) => Vector2.Truncate(points * ScaleRatio);

    public static Vector2 PixelToPoint(Vector2 pixels) => Vector2.Truncate(pixels / ScaleRatio);

    public static Vector3 PointToPixel(Vector3 points) => Vector3.Truncate(points * ScaleRatio);

    public static Vector3 PixelToPoint(Vector3 pixels) => Vector3.Truncate(pixels / ScaleRatio);

    public static Insets PointToPixel(Insets points) =>
        new(
            PointToPixel(points.Left),
            PointToPixel(points.Right),
            PointToPixel(points.Top),
            PointToPixel(points.Bottom)
        );

    public static Insets PixelToPoint(Insets pixels) =>
        new(
            PixelToPoint(pixels.Left),
            PixelToPoint(pixels.Right),
            PixelToPoint(pixels.Top),
            PixelToPoint(pixels.Bottom)
        );

    /// <summary>A copy of a style in pixels. Of the default skin's, only the font is scaled.</summary>
    public static GuiStyle PointToPixel(GuiStyle style, bool isDefaultSkin = false) =>
        isDefaultSkin
            ? style with
            {
                FontSize = PointToPixel(style.FontSize),
            }
            : style with
            {
                FontSize = PointToPixel(style.FontSize),
                Border = PointToPixel(style.Border),
                Padding = PointToPixel(style.Padding),
                Margin = PointToPixel(style.Margin),
                Overflow = PointToPixel(style.Overflow),
                ContentOffset = PointToPixel(style.ContentOffset),
                FixedWidth = PointToPixel(style.FixedWidth),
                FixedHeight = PointToPixel(style.FixedHeight),
            };

    public static float PixelsToWorld(float pixels) => pixels / AppConstants.PIXELS_PER_UNIT;

    public static Vector2 PixelsToWorld(Vector2 pixels) => pixels / AppConstants.PIXELS_PER_UNIT;

    public static float WorldToPixels(float units) => units * AppConstants.PIXELS_PER_UNIT;

    public static Vector2 WorldToPixels(Vector2 units) => units * AppConstants.PIXELS_PER_UNIT;

    /// <summary>The suffix of the pictures to load. One density serves every scale.</summary>
    public static string GetDensityIdentifier(float scaleRatio) => Density;

    /// <summary>The file's name, without its folder, with the density before its extension.</summary>
    public static string InsertDensityIdentifier(string path) =>
        Path.GetFileNameWithoutExtension(path) + Density + Path.GetExtension(path);

    /// <summary>A rectangle of the canvas in pixels, keeping its distance to one place of the screen.</summary>
    public static Rect Anchor(Rect points, ScreenAnchor anchor) =>
        Anchor(points, new Vector2((int)anchor % 3, (int)anchor / 3) / 2);

    /// <summary>The same for any place, from (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public static Rect Anchor(Rect points, Vector2 customAnchor) =>
        new(
            PointToPixel(points.X) + customAnchor.X * screenDeltaX,
            PointToPixel(points.Y) + customAnchor.Y * screenDeltaY,
            PointToPixel(points.Width),
            PointToPixel(points.Height)
        );

    static void updateScreenProperties()
    {
        if (height == 0 || AppHeight == 0)
            return;

        // Very high screens grow the canvas more slowly, and narrow ones shrink it to keep more of its width.
        float ratio = (float)height / AppHeight;
        if (ratio > 4)
            ratio = (ratio - 4) * 0.75f + 4;
        float aspect = (float)width / height;
        if (aspect < 1.5f)
            ratio *= aspect - 0.5f;

        if (ratio == ScaleRatio)
            return;
        state.Value.ScaleRatio = ratio;
        Log.Info(
            $"**** ScaleRatio changed: {ratio}, w: {width}, h: {height}, AppWidth: {AppWidth}, AppHeight: {AppHeight}"
        );
    }

    static int Slack(int screenPixels, int canvasPoints)
    {
        int slack = screenPixels - PointToPixel(canvasPoints);
        return LimitLayoutMinimum ? Math.Max(0, slack) : slack;
    }

    sealed class State
    {
        public int AppWidth;
        public int AppHeight;
        public bool LimitLayoutMinimum;
        public bool DimensionsIntialised;
        public int Width;
        public int Height;
        public float ScaleRatio;
    }
}
