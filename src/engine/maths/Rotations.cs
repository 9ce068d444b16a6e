namespace Zenmark.Engine;

/// <summary>Rotations in a left-handed space with y up. Euler angles are degrees and apply z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised(), degrees * Maths.ToRadians);

    /// <summary>The rotation that turns +z onto a direction, with +y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Looking(Vector3 direction, Vector3? up = null)
    {
        var z = direction.Normalised();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up ?? Vector3.UnitY, z);
        if (x.LengthSquared() < 1e-10f)
            x = MathF.Abs(z.X) < .9f ? Vector3.UnitX - z * z.X : Vector3.UnitZ - z * z.Z;
        x = x.Normalised();
        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(
            Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1))
        );
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static float DegreesBetween(Quaternion a, Quaternion b)
    {
        var difference = a * Quaternion.Conjugate(b);
        float sine = new Vector3(difference.X, difference.Y, difference.Z).Length();
        return 2 * MathF.Atan2(sine, MathF.Abs(difference.W)) * Maths.ToDegrees;
    }

    /// <summary>
    /// Euler angles in 0-360. Every rotation has two such forms; this gives the one closer to
    /// <paramref name="near"/>, so that a part turned about one axis reads back on that axis alone.
    /// </summary>
    public static Vector3 ToEuler(this Quaternion rotation, Vector3 near = default)
    {
        if (DegreesBetween(rotation, FromEuler(near)) < 1e-4f)
            return Wrap(near);

        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float x = MathF.Atan2(-m.M32, level) * Maths.ToDegrees;
        if (level < 1e-3f)
        {
            // Looking straight up or down, y and z turn about the same line: leave z as it was.
            float together = MathF.Atan2(-m.M13, m.M11) * Maths.ToDegrees;
            return Wrap(new(x, together + MathF.Sign(x) * near.Z, near.Z));
        }

        var first = new Vector3(
            x,
            MathF.Atan2(m.M31, m.M33) * Maths.ToDegrees,
            MathF.Atan2(m.M12, m.M22) * Maths.ToDegrees
        );
        var second = new Vector3(180 - first.X, first.Y + 180, first.Z + 180);
        return Wrap(Distance(second, near) < Distance(first, near) - 90 ? second : first);
    }

    /// <summary>Each angle in 0-360; rounding dust just below 0 counts as 0, not as 360.</summary>
    public static Vector3 Wrap(Vector3 angles)
    {
        static float One(float angle) => Maths.Wrap(angle, 360) is var a and > 1e-4f and < 359.9995f ? a : 0;
        return new(One(angles.X), One(angles.Y), One(angles.Z));
    }

    static float Distance(Vector3 a, Vector3 b) =>
        MathF.Abs(Maths.TurnBetween(a.X, b.X))
        + MathF.Abs(Maths.TurnBetween(a.Y, b.Y))
        + MathF.Abs(Maths.TurnBetween(a.Z, b.Z));
}
