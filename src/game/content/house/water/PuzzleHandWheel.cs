namespace Zenmark.Game;

/// <summary>A valve's wheel, which lies flat and is dragged round its hub. The save keeps how far it has been turned.</summary>
public abstract class PuzzleHandWheel(string rotationKey) : Puzzle
{
    public required Node handleMesh;

    protected bool grabbedHandle;
    float previousInputAngle;

    /// <summary>Degrees clockwise, seen from above.</summary>
    public float totalRotation
    {
        get => UserPrefs.GetFloat(rotationKey);
        protected set => UserPrefs.SetFloat(rotationKey, value);
    }

    public override bool workedByDragging => true;

    public override void inputMoved(Vector3 worldPos, Vector2 inputPos, Vector2 inputMovedDelta)
    {
        if (!grabbedHandle)
            return;

        float angle = handleMesh.FlatAngleOf(worldPos);
        float delta = angle - previousInputAngle;
        previousInputAngle = angle;

        // Half a turn in one step is the angle wrapping round, or a drag across the hub.
        if (Math.Abs(delta) < 180)
            TurnTo(totalRotation - delta);
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos) => letGo();

    protected void Grab(Vector3 worldPos) =>
        (grabbedHandle, previousInputAngle) = (true, handleMesh.FlatAngleOf(worldPos));

    protected virtual void letGo() => grabbedHandle = false;

    /// <summary>Follows a drag that asks for this total.</summary>
    protected abstract void TurnTo(float degrees);
}
