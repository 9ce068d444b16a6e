namespace Zenmark.Game;

/// <summary>The jet of one of the pond's spouts: Activated while it sprays, Normal while it is dry.</summary>
public abstract class SimplePondPipeWater : WaterSource
{
    public required Node particlesParent;
    public Vector2 waterSpeed = new(0.2f, 0.6f);

    protected Material Water => asset.Get<Model>()!.Material;
    protected override bool WaterRuns => state == State.Activated;

    /// <summary>Whether the mains, when they are on, come out here.</summary>
    protected abstract bool IsFed { get; }

    protected static bool IsPlugged(SimpleType spout) => UserPrefs.GetSimpleState(spout) == State.Activated;

    public override bool inputEnabled(InputEnabledMode inputEnabledMode = InputEnabledMode.Strict) =>
        (CurrentScene.selectedInventory == CollectableType.Pool_Glass && isEnabledForCloseUpState)
        || base.inputEnabled(inputEnabledMode);

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        particlesParent.On = PuzzleValveExterior.WaterRuns && IsFed;
        state = particlesParent.On ? State.Activated : State.Normal;
    }

    public override void OnEveryFrame()
    {
        if (paused || !asset.On)
            return;
        var offset = Water.TextureOffset + waterSpeed * Clock.Delta;
        Water.TextureOffset = new(MathUtils.Mod(offset.X, 1), MathUtils.Mod(offset.Y, 1));
    }
}

/// <summary>The first jet, which also makes the sound of all three.</summary>
public sealed class SimplePondPipeWater1 : SimplePondPipeWater
{
    public required Sound audioWaterLoop;

    protected override bool IsFed => !IsPlugged(SimpleType.Pond_Cork1);

    public override void Init()
    {
        base.Init();
        Water.TextureOffset = new(Dice.Range(0f, 1f), Dice.Range(0f, 1f));
    }

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        if (PuzzleValveExterior.WaterRuns && !audioWaterLoop.IsPlaying)
            AudioManager.playSFX(audioWaterLoop);
    }
}

public sealed class SimplePondPipeWater2 : SimplePondPipeWater
{
    protected override bool IsFed => !IsPlugged(SimpleType.Pond_Cork2);
}

/// <summary>The clogged spout's jet, which needs the pressure of all three. It decides what at the spouts can be touched.</summary>
public sealed class SimplePondPipeWater3 : SimplePondPipeWater
{
    public required Simple spoutBroken,
        cork1,
        cork2;
    public required Collectable fishBones;

    protected override bool IsFed => cork1.state == State.Activated && cork2.state == State.Activated;

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        bool mainsOn = PuzzleValveExterior.WaterRuns,
            clogged = fishBones.state == Collectable.State.Locked;
        spoutBroken.state =
            !mainsOn ? State.Locked
            : WaterRuns ? State.Activated
            : State.Normal;
        spoutBroken.Node.On = mainsOn || clogged;
        cork1.Node.On = cork2.Node.On = !mainsOn;
        fishBones.Node.On = !mainsOn || !clogged;
    }
}
