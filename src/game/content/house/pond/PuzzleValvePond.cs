namespace Zenmark.Game;

/// <summary>The sluice's wheel, which takes three turns either way. Its pipe sprays afterwards, whenever the mains are on.</summary>
public sealed class PuzzleValvePond : Puzzle
{
    const float DegreesToOpen = 1080;
    const float FlowPerSecond = 2;
    const int WaterSlot = 1;
    const string RotationKey = "PuzzleValvePond_totalRotation";

    public required Particles sprayParticles;
    public required Node handleMesh;
    public required Drawable valveWaterRenderer;
    public required Simple valveWater;
    public required Sound audioWaterNormalLoop,
        audioWaterSprayLoop,
        audioPressureRelease,
        audioValveLoop;

    bool grabbedHandle;
    float previousInputAngle;

    /// <summary>Degrees clockwise, seen from above.</summary>
    public float totalRotation
    {
        get => UserPrefs.GetFloat(RotationKey);
        private set => UserPrefs.SetFloat(RotationKey, value);
    }

    Material Water => valveWaterRenderer.Materials[WaterSlot];

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        updateValveHandle();
        bool mainsOn = PuzzleValveExterior.WaterRuns;
        Water.Colour = mainsOn ? Colour.White : Colour.Black;
        if (!mainsOn)
        {
            Log.Info("sprayParticles STOP");
            sprayParticles.Stop();
        }
        else if (state != State.Completed)
            AudioManager.playSFX(audioWaterNormalLoop);
        else
        {
            Log.Info("sprayParticles PLAY");
            sprayParticles.Restart();
            AudioManager.playSFX(audioWaterSprayLoop);
            if (newStateJustSet)
                AudioManager.playSFX(audioPressureRelease);
        }
        valveWater.state = mainsOn ? Simple.State.Normal : Simple.State.Activated;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state == State.Normal && !grabbedHandle)
        {
            AudioManager.playSFX(audioValveLoop);
            (grabbedHandle, previousInputAngle) = (true, handleMesh.FlatAngleOf(worldPos));
        }
        return base.inputBegan(worldPos, inputPos);
    }

    public override void inputMoved(Vector3 worldPos, Vector2 inputPos, Vector2 inputMovedDelta)
    {
        if (!grabbedHandle)
            return;
        float angle = handleMesh.FlatAngleOf(worldPos);
        rotateValve(angle - previousInputAngle);
        previousInputAngle = angle;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos) => letGo();

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (!paused)
            Water.TextureOffset = Water.TextureOffset with
            {
                X = MathUtils.Mod(Water.TextureOffset.X - FlowPerSecond * Clock.Delta, 1),
            };
    }

    void rotateValve(float delta)
    {
        if (Math.Abs(delta) >= 180)
            return;
        totalRotation -= delta;
        updateValveHandle();
        if (Math.Abs(totalRotation) <= DegreesToOpen)
            return;
        letGo();
        state = State.Completed;
    }

    void updateValveHandle() => handleMesh.LocalEuler = handleMesh.LocalEuler with { Z = totalRotation };

    void letGo()
    {
        audioValveLoop.Stop();
        grabbedHandle = false;
    }
}
