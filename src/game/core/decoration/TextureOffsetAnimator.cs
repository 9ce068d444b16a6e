namespace Zenmark.Game;

/// <summary>Scrolls textures of one of its node's materials.</summary>
public sealed class TextureOffsetAnimator : BehaviourBase
{
    Drawable? r;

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

    /// <summary>
    /// How many times a second the textures move on, each time as far as they have gone since; 0: at every step. A slow
    /// scroll moved on less often changes the picture in fewer of its frames and looks the same.
    /// </summary>
    public float stepsPerSecond { get; set; }

    /// <summary>The time gone since the textures last moved on.</summary>
    float unmoved;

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

        unmoved += Node.Scene.Delta;
        if (stepsPerSecond > 0 && unmoved < 1 / stepsPerSecond)
            return;
        float seconds = unmoved;
        unmoved = 0;
        var material = r.Materials[materialIndex];
        foreach (var property in textureProperties)
        {
            if (NameOf(property) is not { } name || !material.HasTexture(name))
                continue;
            var offset = material.GetOffset(name) + speedPerSecond * seconds;
            material.SetOffset(name, new(MathUtils.Mod(offset.X, wrapsAt.X), MathUtils.Mod(offset.Y, wrapsAt.Y)));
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
