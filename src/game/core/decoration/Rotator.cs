namespace Zenmark.Game;

/// <summary>Keeps a prop turning.</summary>
public sealed class Rotator : BehaviourBase
{
    public enum RotateType
    {
        /// <summary>Turns about the node's own axes.</summary>
        World = 0,

        /// <summary>Adds to the node's local Euler angles.</summary>
        Local = 1,
    }

    public RotateType rotateType { get; set; }

    /// <summary>Degrees.</summary>
    public Vector3 rotationPerSecond { get; set; }

    public override void OnEveryFrame()
    {
        if (HeldByPause)
            return;
        var turn = rotationPerSecond * Node.Scene.Delta;
        if (rotateType == RotateType.World)
            Node.Turn(turn);
        else
            Node.LocalEuler += turn;
    }
}
