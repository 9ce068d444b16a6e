namespace Zenmark.Engine;

/// <summary>
/// Makes a node a solid thing, shaped by the hit shapes on it and below it. Bodies meet only other bodies: a floor
/// is a kinematic one, and the hit shapes that are there to be tapped stop nothing. Vectors are in the world.
/// </summary>
public sealed class Body : Component
{
    const float MostRadiansPerSecond = 12;

    BodyForm? form;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses per second, as in water.</summary>
    public float Drag { get; set; }
    public float SpinDrag { get; set; } = .05f;
    public float Friction { get; set; } = .6f;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounce { get; set; }
    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body goes where its node is put and shoves the others aside.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of its spin, as long as its radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public Vector3 CentreOfMass => Node.Position + Node.Rotation.Turn(Form.Centre);

    internal BodyForm Form => form is not null && form.Fits(this) ? form : form = new(this);

    /// <summary>Applies a force for one step, through the centre of mass or at a point.</summary>
    public void Push(Vector3 force, Vector3? at = null) => Kick(force * Physics.StepSeconds, at);

    /// <summary>Applies an impulse, through the centre of mass or at a point.</summary>
    public void Kick(Vector3 impulse, Vector3? at = null)
    {
        if (IsKinematic)
            return;
        Velocity += impulse / Mass;
        if (at is not { } point)
            return;
        var twist = Quaternion.Conjugate(Node.Rotation).Turn(Vector3.Cross(point - CentreOfMass, impulse));
        var spin = AngularVelocity + Node.Rotation.Turn(twist / (Form.Inertia * Mass));
        AngularVelocity = Maths.Approach(Vector3.Zero, spin, MostRadiansPerSecond);
    }

    /// <summary>
    /// Kicks the body away from an explosion, less the further its near side is and not at all beyond the radius.
    /// With <paramref name="lift"/> it flies as if the explosion were that much lower.
    /// </summary>
    public void Blast(float impulse, Vector3 origin, float radius, float lift = 0)
    {
        var toBody = Quaternion.Conjugate(Node.Rotation);
        var near = Vector3.Clamp(toBody.Turn(origin - Node.Position), Form.Bounds.Min, Form.Bounds.Max);
        var struck = Node.Position + Node.Rotation.Turn(near);
        float share = 1 - Maths.Progress(0, radius, Vector3.Distance(origin, struck));
        Kick((CentreOfMass - origin + lift * Vector3.UnitY).Normalised() * impulse * share, struck);
    }

    public override void OnSwitchedOn() => Physics.Simulation.Add(this);

    public override void OnSwitchedOff() => Physics.Simulation.Remove(this);

    internal void Reshape() => form = null;
}
