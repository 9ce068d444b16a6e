namespace Zenmark.Game;

/// <summary>The screen in the lid: static, or the bridge, whose piers flash four colours when it is tapped.</summary>
public sealed class SimpleBriefcaseCaseScreen : Simple
{
    public const string GlitchSeenKey = "BriefcaseGlitchSeen";

    const float ClueSeconds = 3;

    public enum ScreenMode
    {
        None = 0,
        Static = 1,
        ColoursClue = 2,
        Bridge = 3,
    }

    /// <summary>Three pairs: a picture of the bridge, then the same with its piers coloured.</summary>
    public required Material[] screenMaterials;
    public required Material screenStatic1,
        screenStatic2;
    public required Sound audioCaseScreenGlitch;

    Model screenRenderer = null!;

    /// <summary>Its rolling is looked at, but the coloured piers are read as they flash.</summary>
    Ambient? rolling;
    int currentScreenMaterial;
    float screenTime;
    bool staticClueMode;
    readonly StaticNoise noise = new();

    public ScreenMode screenMode { get; private set; } = ScreenMode.Static;

    public override void Init()
    {
        screenRenderer = asset!.Get<Model>()!;
        rolling = asset.Get<Ambient>();
        noise.StartRolling(Node);
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet)
            RefreshScreenMode();
    }

    public void RefreshScreenMode() =>
        switchTo(
            SceneBriefcase.IsActivated(SimpleType.Briefcase_CaseTop) && !SceneBriefcase.KillSwitchPressed
                ? ScreenMode.Bridge
                : ScreenMode.Static
        );

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state != State.Normal || staticClueMode)
            return true;

        staticClueMode = true;
        AudioManager.playSFX(audioCaseScreenGlitch, true);
        UserPrefs.SetBool(GlitchSeenKey, true);
        switchTo(ScreenMode.ColoursClue);
        Tween.DelayedCall(
            Node,
            ClueSeconds,
            0,
            _ =>
            {
                switchTo(ScreenMode.Bridge);
                staticClueMode = false;
            }
        );
        return true;
    }

    public override void OnEveryFrame()
    {
        // Behind the shut lid nobody sees it, and a picture that stands still costs nothing to draw.
        if (paused || !SceneBriefcase.IsActivated(SimpleType.Briefcase_CaseTop))
            return;

        // The coloured piers hold still and whole, so that every pip can be counted while they show.
        if (screenMode != ScreenMode.ColoursClue)
        {
            var picture = screenRenderer.Material;
            float roll = picture.GetOffset(Material.MultiplyTexture).Y;
            picture.SetOffset(Material.MultiplyTexture, new(0, roll + noise.Roll));
            if (screenMode == ScreenMode.Static)
                picture.TextureOffset = new(0, Clock.Delta * 3.8f * noise.Direction);
        }

        if (screenTime <= 0)
            showNextScreen();
        screenTime -= Clock.Delta;
    }

    void switchTo(ScreenMode mode)
    {
        screenMode = mode;
        if (rolling is not null)
            rolling.Enabled = mode != ScreenMode.ColoursClue;
        currentScreenMaterial = 0;
        showNextScreen();
    }

    void showNextScreen()
    {
        int i = currentScreenMaterial;
        screenRenderer.Material = screenMode switch
        {
            ScreenMode.Bridge => screenMaterials[2 * i],
            ScreenMode.ColoursClue => screenMaterials[2 * i + 1],
            _ => i == 0 ? screenStatic1 : screenStatic2,
        };

        // Each showing starts level, wherever the last one rolled to.
        screenRenderer.Material.SetOffset(Material.MultiplyTexture, default).TextureOffset = default;
        screenTime = nextScreenTime();
        currentScreenMaterial = (i + 1) % (screenMode == ScreenMode.Static ? 2 : 3);
    }

    float nextScreenTime() =>
        screenMode switch
        {
            ScreenMode.ColoursClue when Dice.Range(0, 7) == 0 => Dice.Range(.6f, .7f),
            ScreenMode.ColoursClue when Dice.Range(0, 3) != 0 && Dice.Range(0, 15) == 0 => Dice.Range(.8f, .9f),
            ScreenMode.ColoursClue => Dice.Range(.03f, .06f),
            ScreenMode.Static => Dice.Range(.04f, .07f),
            _ => Dice.Range(2.8f, 5.6f),
        };
}
