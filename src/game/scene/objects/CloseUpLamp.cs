namespace Zenmark.Game;

/// <summary>
/// A close-up's own pool of light. It comes up as the camera glides into one of its close-ups and goes down as the camera
/// leaves, so that the location's other views pay nothing for it.
/// </summary>
public sealed class CloseUpLamp : Component
{
    const float RiseSeconds = .7f;

    public required SceneType location;
    public required PortalType[] closeUps;

    Light light = null!;
    float power,
        share = -1;

    public override void OnInstanceCreated()
    {
        light = Node.Get<Light>()!;
        power = light.Intensity;
    }

    public override void OnEveryFrame()
    {
        bool wanted = Array.IndexOf(closeUps, UserPrefs.GetCurrentPortalType(location)) >= 0;
        // The first frame takes the state it finds, so that a close-up reopened on loading is lit from the start.
        float next =
            share < 0 ? (wanted ? 1 : 0) : Math.Clamp(share + (wanted ? 1 : -1) * Node.Scene.Delta / RiseSeconds, 0, 1);
        if (next == share)
            return;
        share = next;
        light.Intensity = power * share;
    }
}
