namespace Zenmark.Game;

/// <summary>What the faulty porch lamp and its replacement share, at the door and seen from the drive.</summary>
public abstract class SimplePorchLamp : Simple
{
    public required Material lightOffMaterial,
        lightOnMaterial;

    /// <summary>The cone of lit air. The colour it is modelled in is that of a dark lamp.</summary>
    public required Drawable lightBeamRenderer;
    public float lightBeamOnAlpha = 1;
    public Particles? insects;

    /// <summary>What the lamp throws on the wall. Under the beam's node, it goes out with the beam.</summary>
    public Light? lamplight;

    Colour offColor;

    public virtual bool lightActive
    {
        get;
        set
        {
            field = value;
            asset.Get<Model>()!.Material = value ? lightOnMaterial : lightOffMaterial;
            lightBeamRenderer.Material.Colour = value ? offColor with { A = lightBeamOnAlpha } : offColor;
            lamplight?.Enabled = value;
        }
    }

    protected bool AtTheDoor => CurrentScene.sceneType == SceneType.Doorway;

    public override void Init()
    {
        offColor = lightBeamRenderer.Material.Colour;
        base.Init();
    }

    protected void ShowBeam(bool shown)
    {
        lightBeamRenderer.Node.On = shown;
        insects?.Node.On = shown;
    }
}
