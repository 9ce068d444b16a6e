namespace Zenmark.Game;

/// <summary>One straight stretch of a beam, in the world. Beams are cast afresh every frame.</summary>
public readonly record struct RayInfo
{
    const float StubLength = 0.001f;

    // Mirrors that add range can pass a beam to and fro without end.
    const int MostStretches = 64;

    static readonly PerRun<int> depth = new();

    public Node? emitter { get; init; }
    public Node? receiver { get; init; }
    public Vector3 from { get; init; }
    public Vector3 to { get; init; }
    public Vector3 normal { get; init; }

    /// <summary>The range of the beam's first stretch, over which the whole beam fades.</summary>
    public float maxRange { get; init; }
    public float intensity { get; init; }

    /// <summary>The range with which this stretch was cast.</summary>
    public float initialRange { get; init; }

    public float length => Vector3.Distance(from, to);
    public float finalRange => initialRange - length;
    public float rangePercentaje => finalRange / initialRange;
    public Vector3 direction => (to - from).Normalised();
    public Vector3 normalReflectDirection => Vector3.Reflect(direction, normal).Normalised();

    /// <summary>Casts one stretch; backwards for a negative range.</summary>
    public static RayInfo GetCurrentFrameRay(
        Vector3 from,
        Vector3 direction,
        float range,
        float maxRange,
        float intensity,
        Node? origin = null
    )
    {
        var ray = new Ray(from, (range < 0 ? -direction : direction).Normalised());
        float reach = range == 0 ? StubLength : MathF.Abs(range);
        bool met = Picking.Nearest(
            ray,
            out var hit,
            PhysicsUtils.LayerMaskExcluding(AppConstants.LAYER_IGNORE_RAYCAST),
            reach
        );
        return new()
        {
            emitter = origin,
            receiver = met ? hit.Shape.Node : null,
            from = from,
            to = met ? hit.Point : ray.At(reach),
            normal = hit.Normal,
            maxRange = maxRange,
            intensity = intensity,
            initialRange = reach,
        };
    }

    /// <summary>Sends "OnRay" to what the stretch hit, then "OnRaySent" to where it came from.</summary>
    public static RayInfo Emit(RayInfo ray)
    {
        try
        {
            if (++depth.Value < MostStretches)
                ray.receiver?.Send("OnRay", ray, required: false);
        }
        finally
        {
            depth.Value--;
        }
        ray.emitter?.Send("OnRaySent", ray, required: false);
        return ray;
    }

    public static RayInfo Emit(
        Vector3 from,
        Vector3 direction,
        float range,
        float maxRange,
        float intensity,
        Node? origin = null
    ) => Emit(GetCurrentFrameRay(from, direction, range, maxRange, intensity, origin));

    /// <summary>Tells a node that no stretch leaves it any more.</summary>
    internal static void Stop(Node origin, Component sender) => origin.Send("OnRayStopSent", sender, required: false);
}
