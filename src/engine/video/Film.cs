namespace Zenmark.Engine;

/// <summary>Makes its scene a film. The scene's animators move the camera and the cast, and its sounds are the soundtrack.</summary>
public sealed class Film : Component
{
    public const float Aspect = 16f / 9;

    /// <summary>Whether a film has the screen, in place of the game and its interface.</summary>
    public static bool IsShowing => Camera.NewestOnScreen(Realm.Film) != null;

    public required float Seconds { get; init; }

    /// <summary>The film's only camera: a cut moves it.</summary>
    public required Camera Camera { get; init; }

    /// <summary>Degrees from the bottom of the 16:9 picture to its top. Animate this; the camera's own follows it.</summary>
    public float FieldOfView { get; set; } = 43;

    /// <summary>Fits the picture to the screen, or with null takes it off.</summary>
    internal void Frame(VideoFit? fit)
    {
        Camera.Enabled = fit != null;
        float wider = Display.Aspect / Aspect;
        var size = fit == VideoFit.Crop ? Vector2.One : Vector2.Min(Vector2.One, new(1 / wider, wider));
        Camera.Viewport = new((1 - size.X) / 2, (1 - size.Y) / 2, size.X, size.Y);

        float heightKept = fit == VideoFit.Crop ? Math.Min(1, 1 / wider) : 1;
        float halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * heightKept;
        Camera.FieldOfView = float.RadiansToDegrees(MathF.Atan(halfHeight)) * 2;
    }
}
