namespace Zenmark.World;

/// <summary>Where a camera stands and what it looks at, in a set's metres, with its vertical field in degrees.</summary>
public readonly record struct Shot(Vector3 Eye, Vector3 Target, double Fov = 43)
{
    /// <summary>Puts a camera here.</summary>
    public void Aim(Camera camera)
    {
        camera.Node.LocalPosition = Eye * UnitsPerMetre;
        camera.Node.LocalRotation = Rotations.Looking(Target - Eye);
        camera.FieldOfView = (float)Fov;
    }
}
