namespace Zenmark.Game;

/// <summary>Where one body was, in the world, at one physics step.</summary>
public readonly record struct PhysicsFrameData(Vector3 position, Quaternion rotation);

/// <summary>The recorded motion of one body, in step order.</summary>
public readonly record struct PhysicsObjectData(PhysicsFrameData[] frames);
