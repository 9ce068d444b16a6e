using System.Runtime.InteropServices;

namespace Zenmark.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a polite kill into a request to quit, so that the game saves first.</summary>
sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public StopSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Receive)
        );

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Receive(PosixSignalContext context)
    {
        // A second signal is left to end a game that has hung.
        context.Cancel = !received;
        received = true;
    }
}
