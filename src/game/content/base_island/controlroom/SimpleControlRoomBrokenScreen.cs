namespace Zenmark.Game;

/// <summary>
/// The console's cracked screen: it rolls with static in waves, and its picture jumps between two kinds of snow, in
/// quick stutters at first and then now and then.
/// </summary>
public sealed class SimpleControlRoomBrokenScreen : Simple
{
    public required List<Material> staticMaterials;
    public required Drawable staticRenderer;

    readonly StaticNoise noise = new();

    Material screen => staticRenderer.Materials[1];

    public override void Init()
    {
        base.Init();
        noise.StartRolling(Node);
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;

        // A step of the picture's roll, not scaled by time: the snow only has to look torn.
        screen.TextureOffset += new Vector2(0, noise.Roll);
        if (noise.Flicker(Clock.Delta) is >= 0 and var frame)
        {
            var offset = screen.TextureOffset;
            staticRenderer.Materials[1] = staticMaterials[frame % 2];
            screen.TextureOffset = offset;
        }
    }
}
