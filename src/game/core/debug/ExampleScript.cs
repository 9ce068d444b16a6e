namespace Zenmark.Game;

/// <summary>Tries the remote logger with a line of each kind.</summary>
public sealed class ExampleScript : Component
{
    public bool remoteLogger = true;

    public override void OnFirstFrame()
    {
        if (remoteLogger)
            RemoteLogger.Enable();
        else
            RemoteLogger.Disable();

        Log.Info("Test - Log");
        Log.Warning("Test - Warning");
        Log.Error("Test - Error");
    }
}
