/*
 * Turns a camera and an optional atmosphere into one immutable value holding space, lens, eye and
 * light settings. The constructor settles the space first, because the pose, the clip planes and
 * the lens are scaled by it, then builds the clip matrix through ToClip. Survey compares the new
 * value with the last by record equality, so a property added here also decides whether the whole
 * picture is damaged.
 */
namespace Zenmark.Desktop;

/// <summary>
/// All that bears on the whole picture; if any of it changes, everything is drawn again.
/// The renderer works in the mood's space, in metres, and stays left-handed.
/// </summary>
readonly record struct View
{
    const float UsualBloom = 0.085f;

    public View(Camera camera, Atmosphere? atmosphere, float aspect)
    {
        Mood = atmosphere?.Mood ?? Mood.Neutral;
        FromWorld =
            (atmosphere?.Node.WorldInverse ?? Matrix4x4.Identity) * Matrix4x4.CreateScale(1 / Mood.UnitsPerMetre);
        // The length of the first row stands for the scale on every axis, so this relies on the
        // scale being uniform.
        MetresPerUnit = FromWorld.X.Length();

        var pose = camera.Pose * FromWorld;
        (Eye, Forward) = (pose.Translation, pose.Z.AsVector3().Normalised());
        (Near, Far) = (camera.Near * MetresPerUnit, camera.Far * MetresPerUnit);
        IsOrthographic = camera.OrthographicSize is not null;
        // An orthographic half height is a length and needs scaling; a perspective one is a ratio
        // to distance, the same in any unit.
        float half = camera.HalfView(1).Y * (IsOrthographic ? MetresPerUnit : 1);
        (Right, Up) = (pose.X.AsVector3().Normalised() * half * aspect, pose.Y.AsVector3().Normalised() * half);
        var lens = IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * aspect, 2 * half, Near, Far)
            : Matrix4x4.CreatePerspectiveLeftHanded(2 * half * aspect * Near, 2 * half * Near, Near, Far);
        Clip = ToClip(Eye, Forward, lens, Up);

        (Vignette, OcclusionRadius, IsTransparent) = (camera.Vignette, camera.OcclusionRadius, camera.Transparent);
        var bloom = camera.Node.Get<Bloom>();
        // No bloom component means the usual strength, a disabled one means none: at twice the
        // usual intensity this gives 0.17.
        BloomStrength =
            bloom is null ? UsualBloom
            : bloom.Enabled ? UsualBloom * bloom.Intensity / Bloom.UsualIntensity
            : 0;
        BloomThreshold = bloom is null ? 1 : bloom.Threshold / Bloom.UsualThreshold;

        bool inFilm = camera.Node.Scene.Realm == Realm.Film;
        Ambient = inFilm ? Vector3.One : Lighting.Ambient.Linear / Lighting.UsualAmbient.Linear;
        float distance = inFilm ? Lighting.UsualShadowDistance : Lighting.ShadowDistance;
        // The floor keeps the span above zero when the shadow distance is zero.
        ShadowSpan = Mood.ShadowSpan > 0 ? Mood.ShadowSpan : Math.Max(distance * MetresPerUnit, 0.01f);
    }

    public Mood Mood { get; }
    public Matrix4x4 FromWorld { get; }
    public float MetresPerUnit { get; }
    public Matrix4x4 Clip { get; }
    public Vector3 Eye { get; }
    public Vector3 Forward { get; }

    /// <summary>From the middle of the picture to its edges, a metre ahead.</summary>
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public float Near { get; }
    public float Far { get; }
    public bool IsOrthographic { get; }
    public bool IsTransparent { get; }
    public float Vignette { get; }
    public float OcclusionRadius { get; }
    public float BloomStrength { get; }
    public float BloomThreshold { get; }

    /// <summary>Multiplies the mood's fill light.</summary>
    public Vector3 Ambient { get; }
    public float ShadowSpan { get; }

    /// <summary>Into OpenGL's clip space, whose depth runs from -1 to 1.</summary>
    public static Matrix4x4 ToClip(Vector3 eye, Vector3 forward, in Matrix4x4 leftHandedLens, Vector3? up = null)
    {
        // Looking almost straight up or down, Y would be nearly parallel to the view and give no
        // steady sideways axis.
        up ??= Math.Abs(forward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        // Maps depth z to 2z - w, so after the divide 0 becomes -1 and 1 stays 1.
        var depthRange = Matrix4x4.Identity with { M33 = 2, M43 = -1 };
        return Matrix4x4.CreateLookToLeftHanded(eye, forward, up.Value) * leftHandedLens * depthRange;
    }
}
