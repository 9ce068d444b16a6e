namespace Zenmark.World;

/// <summary>Blinks a warning lamp on and off, slowly and for ever, as on a mast or a chimney.</summary>
public sealed class Beacon : Component
{
    public float OnSeconds { get; init; } = 1;
    public float OffSeconds { get; init; } = 1.4f;

    float time;

    public override void OnEveryFrame()
    {
        time = (time + Node.Scene.Delta) % (OnSeconds + OffSeconds);
        bool lit = time < OnSeconds;
        for (int i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i].On != lit)
                Node.Children[i].On = lit;
    }
}
