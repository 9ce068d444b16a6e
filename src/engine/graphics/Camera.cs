namespace Zenmark.Engine;

/// <summary>An eye that looks along its node's forward axis and sees its own realm. Pixels count from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The game's camera that was switched on last, of those that draw on the screen.</summary>
    public static Camera? Main => NewestOnScreen(Realm.Game);

    /// <summary>The camera whose picture is on the screen: a film's while one plays, else <see cref="Main"/>.</summary>
    public static Camera? Showing => NewestOnScreen(Realm.Film) ?? Main;

    /// <summary>Fills a list with the cameras that are on and draw into a picture, oldest first.</summary>
    public static void CollectPicturing(List<Camera> into)
    {
        into.Clear();
        foreach (var camera in Running<Camera>.All)
            if (camera is { IsGone: false, Target: not null })
                into.Add(camera);
    }

    /// <summary>
    /// Draws into this picture instead of on the screen, for a material to show: a screen with another view on it. It is
    /// drawn again only where something in it changes, and stays clear where there is no graphics card.
    /// </summary>
    public Texture? Target { get; set; }

    /// <summary>
    /// What the player is looking at in this view, as the working parts of a puzzle in its close-up: whatever of them
    /// moves is drawn as often as the display allows, even while the player leaves the controls alone, when other life
    /// is drawn only as often as a share of the machine allows. What goes on by itself beneath them, a clip that loops,
    /// an effect or a part among <see cref="Scenery"/>, is still scenery.
    /// </summary>
    public List<Node> Watched { get; } = [];

    /// <summary>
    /// Parts of what is watched that nobody aims at or reads as they go, a fan's blades, a fire's tongues, a lamp that
    /// flashes, a puzzle seen from beside its own view: they are drawn in turns with the rest of the view's life. The
    /// nearest of a part's own nodes among these and <see cref="Watched"/> says which it is.
    /// </summary>
    public HashSet<Node> Scenery { get; } = [];

    /// <summary>
    /// Parts of what is watched whose motion is aimed at but whose colours only pulse to be looked at: a change of colour
    /// alone in them is drawn as scenery is.
    /// </summary>
    public HashSet<Node> SceneryColours { get; } = [];

    /// <summary>Degrees from the bottom of the framed picture to its top.</summary>
    public float FieldOfView { get; set; } = 43;

    /// <summary>
    /// The shape, width over height, for which its views were framed. A narrower picture keeps their whole width and
    /// shows more above and below. With 0 it loses its sides instead.
    /// </summary>
    public float FramedAspect { get; set; }

    /// <summary>When set, there is no perspective, and this is half the height of what is seen.</summary>
    public float? OrthographicSize { get; set; }
    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 8000;

    /// <summary>Its part of the screen, in shares of it. The rest is black.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>How much the corners darken.</summary>
    public float Vignette { get; set; } = 1;

    /// <summary>The metres over which things darken their neighbours; with 0 it is in step with their distance.</summary>
    public float OcclusionRadius { get; set; }

    /// <summary>Leaves the sky clear, for a picture that is to be laid over something else.</summary>
    public bool Transparent { get; set; }

    /// <summary>
    /// Has the picture drawn at its full size even while the camera moves, smooth or not: for the short move that ends a
    /// journey, whose every frame is looked at.
    /// </summary>
    public bool DrawsSharp
    {
        get => drawsSharp;
        set
        {
            ComesToRest |= drawsSharp && !value;
            drawsSharp = value;
        }
    }

    bool drawsSharp;

    /// <summary>
    /// The camera has stopped since its picture was last drawn, at the end of a glide or a move: the next picture is of
    /// a view arrived at, drawn at its full size like the glide's last stretch, never reduced. Set when a move drawn
    /// sharp ends, and by whatever else stops it; the renderer clears it once it has drawn that picture.
    /// </summary>
    public bool ComesToRest { get; set; }

    /// <summary>Its part of the screen, or of its <see cref="Target"/>, in pixels.</summary>
    public Rect PixelRect => Rect.Between(Viewport.Min * PictureSize, Viewport.Max * PictureSize);

    Vector2 PictureSize => Target?.Size ?? Display.Size;

    /// <summary>The pixels of the picture's height that <see cref="FieldOfView"/> spans.</summary>
    public float FramedHeight => MathF.Min(PixelRect.Height, PixelRect.Width / FramedAspect);

    /// <summary>From its own space, which is never scaled, into the world.</summary>
    public Matrix4x4 Pose => Matrix4x4.CreateFromQuaternion(Node.Rotation) * Matrix4x4.CreateTranslation(Node.Position);

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfView(float distance) => HalfView(distance, FieldOfView);

    Vector2 HalfView(float distance, float fieldOfView) =>
        PixelRect.Size / FramedHeight * (OrthographicSize ?? distance * MathF.Tan(fieldOfView / 2 * Maths.ToRadians));

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new(origin, Node.Rotation.Turn((Seen(pixel, 1) - Seen(pixel, 0)).Normalised()));
    }

    /// <summary>Where the camera stood, and how wide it saw, in the last two pictures put up.</summary>
    (long Frame, Vector3 Position, Quaternion Rotation, float FieldOfView)? shown,
        shownBefore;

    /// <summary>Said by the window as it puts up a picture: each camera notes where it stood for it.</summary>
    public static void PictureShown()
    {
        foreach (var camera in Running<Camera>.All)
        {
            camera.shownBefore = camera.shown;
            camera.shown = (Clock.Frame, camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);
        }
    }

    /// <summary>How the camera stood for the picture that was on the screen when the last press was made.</summary>
    (long Frame, Vector3 Position, Quaternion Rotation, float FieldOfView)? SeenByPress
    {
        get
        {
            long frame = Input.PressSeenFrame;
            return shown?.Frame == frame ? shown
                : shownBefore?.Frame == frame ? shownBefore
                : null;
        }
    }

    /// <summary>
    /// The picture on the screen when the last press was made was seen from elsewhere than where the camera stands
    /// now: a slow picture stays up after the camera has moved on, and what the player aimed at in it lies under
    /// another pixel of the present view.
    /// </summary>
    public bool MovedSinceShown =>
        SeenByPress is var (_, position, rotation, fieldOfView)
        && (position != Node.Position || rotation != Node.Rotation || fieldOfView != FieldOfView);

    /// <summary>The ray through a pixel of the picture on which the last press was made, as the camera stood for it.</summary>
    public Ray ShownRay(Vector2 pixel)
    {
        if (!MovedSinceShown || SeenByPress is not var (_, position, rotation, fieldOfView))
            return ScreenRay(pixel);
        var (along, across) = (Seen(pixel, 1, fieldOfView), Seen(pixel, 0, fieldOfView));
        var pose = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        return new(
            Vector3.Transform(Seen(pixel, Near, fieldOfView), pose),
            rotation.Turn((along - across).Normalised())
        );
    }

    /// <summary>The point that is seen at a pixel, so far in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance) => Vector3.Transform(Seen(pixel, distance), Pose);

    /// <summary>The pixel at which a point is seen, and in z how far it lies in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Node.Rotation).Turn(point - Node.Position);
        return new(PixelRect.Centre + seen.XY() / HalfView(seen.Z) * PixelRect.Size / 2, seen.Z);
    }

    /// <summary>
    /// The model whose solid surface is seen at a pixel of the picture on the screen, and where; glass, water and effects
    /// are looked through.
    /// </summary>
    public Model? DrawnAt(Vector2 pixel, out Vector3 point)
    {
        var ray = ShownRay(pixel);
        var (nearest, reach) = (default(Model), Far);
        foreach (var drawable in Running<Drawable>.All)
            if (drawable is Model { IsGone: false } model && model.Node.Scene.Realm == Node.Scene.Realm)
                if (model.Blocks(ray, out float distance) && distance < reach)
                    (nearest, reach) = (model, distance);
        point = ray.At(reach);
        return nearest;
    }

    /// <summary>
    /// Lets go of what the cameras watched in a scene that has gone: a camera that outlives it, as the game's does,
    /// would otherwise hold the whole of that scene through it.
    /// </summary>
    internal static void ForgetGone()
    {
        foreach (var camera in Running<Camera>.All)
        {
            camera.Watched.RemoveAll(static node => node.IsGone);
            camera.Scenery.RemoveWhere(static node => node.IsGone);
            camera.SceneryColours.RemoveWhere(static node => node.IsGone);
        }
    }

    /// <summary>Fills two lists with what is switched on in the camera's realm, and gives its atmosphere.</summary>
    public Atmosphere? Survey(List<Drawable> drawables, List<Light> lights)
    {
        Running<Drawable>.Collect(Node.Scene.Realm, drawables);
        Running<Light>.Collect(Node.Scene.Realm, lights);
        return Running<Atmosphere>.Newest(Node.Scene.Realm);
    }

    public override void OnSwitchedOn() => Running<Camera>.All.Add(this);

    public override void OnSwitchedOff() => Running<Camera>.All.Remove(this);

    internal static Camera? NewestOnScreen(Realm realm)
    {
        var running = Running<Camera>.All;
        for (int i = running.Count - 1; i >= 0; i--)
            if (running[i] is { IsGone: false, Target: null } camera && camera.Node.Scene.Realm == realm)
                return camera;
        return null;
    }

    Vector3 Seen(Vector2 pixel, float distance) => Seen(pixel, distance, FieldOfView);

    Vector3 Seen(Vector2 pixel, float distance, float fieldOfView) =>
        new((pixel - PixelRect.Centre) / (PixelRect.Size / 2) * HalfView(distance, fieldOfView), distance);
}
