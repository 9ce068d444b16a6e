namespace Zenmark.Game;

/// <summary>Logs the beams that touch its node.</summary>
public sealed class RayLog : Component
{
    public void OnRayEnter(RayInfo ray) => Log.Info($"Enter - {ray.emitter?.Name}");

    public void OnRay(RayInfo ray) => Log.Info($"Stay - {ray.emitter?.Name}");

    public void OnRayExit(RayInfo ray) => Log.Info($"Exit - {ray.emitter?.Name}");
}
