namespace Zenmark.Game;

/// <summary>
/// Scrolls textures of one of its node's materials. The material is moved on once the scroll has gone a texel of its
/// texture from what it shows, not at every step: a slow sheen, the caustics on a tank's sand, then changes a few times
/// a second and is drawn again only then, while one that goes a texel or more in a step moves at every step as before.
/// </summary>
public sealed class TextureOffsetAnimator : BehaviourBase
{
    Drawable? r;

    /// <summary>Where the scroll of each property has got to, and what the material was last given of it.</summary>
    (Vector2 Travelled, Vector2 Shown)[] scrolls = [];

    public enum TextureProperty
    {
        None = 0,
        Main = 1,
        Additive = 2,
        Mulitply = 3,
        Additive2 = 4,
    }

    public TextureProperty[] textureProperties { get; set; } = [];
    public int materialIndex { get; set; }
    public Vector2 speedPerSecond { get; set; }
    public Vector2 wrapsAt { get; set; } = Vector2.One;

    /// <summary>The speed as it was authored, for code that varies it.</summary>
    public Vector2 initSpeedPerSecond { get; private set; }

    public override void Init()
    {
        base.Init();
        initSpeedPerSecond = speedPerSecond;
    }

    public override void OnEveryFrame()
    {
        r ??= Node.Get<Drawable>();
        if (HeldByPause || r is null || materialIndex < 0 || materialIndex >= r.Materials.Count)
            return;

        var material = r.Materials[materialIndex];
        if (scrolls.Length != textureProperties.Length)
            scrolls = new (Vector2, Vector2)[textureProperties.Length];
        for (int i = 0; i < textureProperties.Length; i++)
        {
            if (NameOf(textureProperties[i]) is not { } name || material.GetTexture(name) is not { } texture)
                continue;
            var (travelled, shown) = scrolls[i];
            // Whatever else moved the texture is where the scroll goes on from.
            if (material.GetOffset(name) is var given && given != shown)
                (travelled, shown) = (given, given);
            var offset = travelled + speedPerSecond * Node.Scene.Delta;
            travelled = new(MathUtils.Mod(offset.X, wrapsAt.X), MathUtils.Mod(offset.Y, wrapsAt.Y));
            var gone = Vector2.Abs(travelled - shown) * texture.Size;
            if (gone.X >= 1 || gone.Y >= 1)
                material.SetOffset(name, shown = travelled);
            scrolls[i] = (travelled, shown);
        }
    }

    static string? NameOf(TextureProperty property) =>
        property switch
        {
            TextureProperty.Main => Material.MainTexture,
            TextureProperty.Additive => Material.AdditiveTexture,
            TextureProperty.Mulitply => Material.MultiplyTexture,
            TextureProperty.Additive2 => Material.SecondAdditiveTexture,
            _ => null,
        };
}
