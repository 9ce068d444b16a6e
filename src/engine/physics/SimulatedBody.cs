/*
 * Carries changes both ways between a game body and its rigid body: Send before the solver's step,
 * Fetch after it. The last form, mass and pose are remembered, so that Send can tell what the game
 * has changed from what the solver did. The solver places a body by its centre of mass and the
 * game by its node, so both directions convert through the form's centre.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zenmark.Engine;

/// <summary>Keeps a <see cref="Engine.Body"/> and its double in the solver in step.</summary>
sealed class SimulatedBody(Body body, RigidBody rigid)
{
    const float Seconds = Physics.StepSeconds;

    /// <summary>
    /// Null until the first Send, which therefore hands over shapes, mass and pose.
    /// </summary>
    BodyForm? form;
    float mass;
    int poseVersion;
    (Vector3, Quaternion) localPose;

    public Body Body => body;
    public RigidBody Rigid => rigid;

    /// <summary>Hands the solver whatever the game has changed since the last step.</summary>
    public void Send(bool gravityChanged)
    {
        bool reshaped = form != body.Form;
        if (reshaped)
            TakeShapes();
        if (reshaped || mass != body.Mass)
            TakeMass();

        var motion = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        // Compared before the assignments below, which would hide the change.
        bool disturbed = gravityChanged || rigid.MotionType != motion || rigid.AffectedByGravity != body.UsesGravity;
        if (rigid.MotionType != motion)
            rigid.MotionType = motion;
        rigid.AffectedByGravity = body.UsesGravity;
        (rigid.Friction, rigid.Restitution) = (body.Friction, body.Bounce);
        rigid.Damping = (Maths.Clamp01(body.Drag * Seconds), Maths.Clamp01(body.SpinDrag * Seconds));

        // Clears the speed of the last step, so a kinematic body that is not moved again stops.
        if (body.IsKinematic)
            body.Velocity = body.AngularVelocity = default;
        if (reshaped || body.Node.PoseVersion != poseVersion)
        {
            // Only a move of its own shoves others. When a whole room is turned, its contents are turned with it.
            if (body.IsKinematic && !reshaped && localPose != (body.Node.LocalPosition, body.Node.LocalRotation))
                AimAtNode();
            else
                (rigid.Position, rigid.Orientation) = (body.CentreOfMass, body.Node.Rotation);
            disturbed = true;
        }

        if (body.Velocity != (Vector3)rigid.Velocity || body.AngularVelocity != (Vector3)rigid.AngularVelocity)
        {
            (rigid.Velocity, rigid.AngularVelocity) = (body.Velocity, body.AngularVelocity);
            disturbed = true;
        }
        // Wakes the body only for a change, so that one at rest can stay asleep.
        if (disturbed)
            rigid.SetActivationState(true);
    }

    /// <summary>Moves the node to where the step has left the body.</summary>
    public void Fetch()
    {
        var node = body.Node;
        (body.Velocity, body.AngularVelocity) = (rigid.Velocity, rigid.AngularVelocity);
        // A kinematic node stays where the game put it. The pose version is noted after these
        // writes, or the next Send would take them for a move by the game.
        if (!body.IsKinematic && rigid.IsActive)
        {
            Quaternion rotation = rigid.Orientation;
            node.Rotation = rotation;
            node.Position = (Vector3)rigid.Position - rotation.Turn(body.Form.Centre);
        }
        (poseVersion, localPose) = (node.PoseVersion, (node.LocalPosition, node.LocalRotation));
    }

    /// <summary>
    /// The solver's mass is left alone here; Send calls TakeMass after a reshape to set it.
    /// </summary>
    void TakeShapes()
    {
        form = body.Form;
        rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        var toCentre = Matrix4x4.CreateTranslation(-form.Centre);
        foreach (var part in form.Parts)
            rigid.AddShape(new Lump(part with { Place = part.Place * toCentre }), MassInertiaUpdateMode.Preserve);
    }

    void TakeMass()
    {
        mass = body.Mass;
        var moments = body.Form.Inertia * mass;
        rigid.SetMassInertia(
            new JSymmetricMatrix
            {
                M11 = moments.X,
                M22 = moments.Y,
                M33 = moments.Z,
            },
            mass
        );
    }

    /// <summary>Sets the speeds that bring a kinematic body to its node in one step.</summary>
    void AimAtNode()
    {
        var turn = body.Node.Rotation * Quaternion.Conjugate(rigid.Orientation);
        // A quaternion and its negative are the same rotation; the sign of W picks the turn of at
        // most 180 degrees.
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        // The axis is as long as the sine of half the angle: for a quarter turn both arguments are
        // about .707, giving 45 degrees, doubled to 90. Without a turn the axis is zero, and so is
        // the speed.
        body.AngularVelocity = axis.Normalised() * 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)) / Seconds;
        body.Velocity = (body.CentreOfMass - (Vector3)rigid.Position) / Seconds;
    }

    sealed class Lump(PlacedShape shape) : RigidBodyShape
    {
        public override void SupportMap(in JVector direction, out JVector result) =>
            shape.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => shape.GetCenter(out point);
    }
}
