/*
 * Opens the sluice once the wheel has been turned far enough, and matches water, spray and sounds
 * to the mains. inputBegan grabs the wheel, TurnTo takes each new angle and letGo ends the grab.
 * refreshState chooses the effects from two things, whether the mains run and whether the puzzle
 * is completed.
 */
namespace Zenmark.Game;

/// <summary>The sluice's wheel, which takes three turns either way. Its pipe sprays afterwards, whenever the mains are on.</summary>
public sealed class PuzzleValvePond() : PuzzleHandWheel("PuzzleValvePond_totalRotation")
{
    const float DegreesToOpen = 1080;
    const float FlowPerSecond = 2;
    const int WaterSlot = 1;

    public required Particles sprayParticles;
    public required Drawable valveWaterRenderer;
    public required Simple valveWater;
    public required Sound audioWaterNormalLoop,
        audioWaterSprayLoop,
        audioPressureRelease,
        audioValveLoop;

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
            // Only at the moment of opening, not when a completed valve is shown again.
            if (newStateJustSet)
                AudioManager.playSFX(audioPressureRelease);
        }
        // Activated here means dry, the reverse of the pond's jets.
        valveWater.state = mainsOn ? Simple.State.Normal : Simple.State.Activated;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        // A wheel already held is not grabbed again, nor its sound restarted.
        if (state == State.Normal && !grabbedHandle)
        {
            AudioManager.playSFX(audioValveLoop);
            Grab(worldPos);
        }
        return base.inputBegan(worldPos, inputPos);
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        // The offset falls by 2 a second, a full wrap every half second, and wrapping keeps it
        // from growing without limit.
        if (!paused)
            Water.TextureOffset = Water.TextureOffset with
            {
                X = MathUtils.Mod(Water.TextureOffset.X - FlowPerSecond * Clock.Delta, 1),
            };
    }

    protected override void TurnTo(float degrees)
    {
        totalRotation = degrees;
        updateValveHandle();
        // The sign does not matter, but the limit must be passed: 1080 is not enough, while -1081
        // opens it.
        if (Math.Abs(totalRotation) <= DegreesToOpen)
            return;
        // Ends the grab and its loop before the new state brings in the spray.
        letGo();
        state = State.Completed;
    }

    void updateValveHandle() => handleMesh.LocalEuler = handleMesh.LocalEuler with { Z = totalRotation };

    protected override void letGo()
    {
        audioValveLoop.Stop();
        base.letGo();
    }
}
