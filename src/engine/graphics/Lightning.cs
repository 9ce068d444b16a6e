namespace Zenmark.Engine;

/// <summary>Which way the bolts of a field run.</summary>
public enum LightningMode
{
    /// <summary>Any way.</summary>
    None,

    /// <summary>Skating over a level surface.</summary>
    Pool,

    /// <summary>Crawling along an upright fence, seen from the front or from the side.</summary>
    AerialFront,
    AerialSide,
}

/// <summary>Forked bolts that flicker inside a box.</summary>
public sealed class Lightning : Effect
{
    const int FlashesPerSecond = 18;
    const int Joints = 10;

    /// <summary>The containment is held weakly, for its node holds the whole place that set it, after it has gone.</summary>
    static readonly PerRun<(LightningMode Mode, WeakReference<HitShape>? Containment)> shared = new();

    float seconds;

    public Lightning()
        : base(Blending.Additive, Texture.Beam) => Material.Glow = 5;

    /// <summary>Holds for every field.</summary>
    public static LightningMode Mode
    {
        get => shared.Value.Mode;
        set => shared.Value.Mode = value;
    }

    /// <summary>No bolt of any field leaves the box around this shape.</summary>
    public static HitShape? Containment
    {
        get => shared.Value.Containment?.TryGetTarget(out var shape) == true ? shape : null;
        set => shared.Value.Containment = value is null ? null : new(value);
    }

    /// <summary>The middle of the field in the world; the node's place until it is set.</summary>
    public Vector3? Centre { get; set; }

    /// <summary>The field's size along the world's axes.</summary>
    public Vector3 Size { get; set; } = Vector3.One;
    public int Bolts { get; set; } = 5;
    public float Width { get; set; } = 0.09f;
    public Colour Colour { get; set; } = Colour.Hex(0x8cc4ff);

    int Flash => (int)(seconds * FlashesPerSecond);

    public override void OnEveryFrame() => seconds += Node.Scene.Delta;

    protected override int State() => HashCode.Combine(Flash, Centre, Size, Bolts, Width, Colour, Mode, Containment);

    protected override void Build(in Matrix4x4 eye)
    {
        var chance = new Scatter(Flash);
        var centre = Centre ?? Node.Position;
        var stretch = Mode switch
        {
            LightningMode.None => Vector3.One,
            LightningMode.Pool => new(1, 0.15f, 1),
            _ => new(1, 0.45f, 1),
        };
        for (int bolt = 0; bolt < Bolts; bolt++)
        {
            Vector3 from = centre + chance.Within(Size),
                way = (centre + chance.Within(Size) - from) * stretch;
            AddBolt(from, from + way, Width * Scale, forks: true, eye.Translation, ref chance);
        }
    }

    static Vector3 Contained(Vector3 point) =>
        Containment.Exists() && Containment.WorldBounds is var box ? Vector3.Clamp(point, box.Min, box.Max) : point;

    void AddBolt(Vector3 from, Vector3 to, float width, bool forks, Vector3 eye, ref Scatter chance)
    {
        var stray = new Vector3(Vector3.Distance(from, to));
        var last = new StrokeEnd(Contained(from), width * 0.4f, Colour);
        var drift = Vector3.Zero;
        for (int joint = 1; joint <= Joints; joint++)
        {
            float share = (float)joint / Joints;
            drift = drift / 2 + chance.Within(stray * 0.15f);
            var place = Contained(Vector3.Lerp(from, to, share) + drift);
            var next = new StrokeEnd(place, width * (0.3f + MathF.Sin(share * 2.9f)), Colour);
            AddStroke(last, next, eye, roundStart: false, roundEnd: true);
            if (forks && chance.Share() < 0.2f)
                AddBolt(
                    place,
                    place + (to - from) * 0.2f + chance.Within(stray * 0.4f),
                    width / 2,
                    false,
                    eye,
                    ref chance
                );
            last = next;
        }
    }
}
