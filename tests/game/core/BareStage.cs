/*
 * Gives a test class its own Runtime and gathers log text in Logged. xUnit builds a new instance
 * for every test, and property initialisers run before the constructor body, so Run exists before
 * the first node.
 */
using Zenmark.Game;

namespace Zenmark.Tests;

/// <summary>A run in which the game's components initialise, but nothing boots.</summary>
public abstract class BareStage : IDisposable
{
    protected BareStage()
    {
        new Node("Shell").Add(new AppMain { Enabled = false });
        Log.Written += line => Logged.Add(line.Text);
    }

    protected Runtime Run { get; } = new();
    protected List<string> Logged { get; } = [];

    public void Dispose() => Run.Dispose();

    /// <summary>
    /// Sets flag and time scale together, so code that reads either one sees the same pause.
    /// </summary>
    protected static void SetPaused(bool paused) => (BehaviourBase.paused, Clock.Scale) = (paused, paused ? 0 : 1);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}
