namespace Zenmark.Engine;

/// <summary>The simulation of bodies. It takes one step a frame, and none while game time stands still.</summary>
public static class Physics
{
    public const float StepSeconds = Clock.StepSeconds;

    static readonly PerRun<State> state = new(() => new());

    public static Vector3 Gravity
    {
        get => state.Value.Gravity;
        set => state.Value.Gravity = value;
    }

    /// <summary>Made for the first body: a run without any never loads the solver.</summary>
    internal static Simulation Simulation => state.Value.Simulation ??= Runtime.Current.Own(new Simulation());

    internal static void Advance()
    {
        var now = state.Value;
        for (now.StepsOwed += Clock.Delta / StepSeconds; now.StepsOwed >= 1; now.StepsOwed--)
        {
            Runtime.Current.Lifecycle.PhysicsStep.Call(static c => c.OnPhysicsStep());
            now.Simulation?.Step(now.Gravity);
        }
    }

    sealed class State
    {
        public Vector3 Gravity = new(0, -9.81f, 0);
        public Simulation? Simulation;
        public float StepsOwed;
    }
}
