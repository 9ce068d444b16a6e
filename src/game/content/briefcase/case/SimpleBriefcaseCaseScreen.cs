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
    int currentScreenMaterial;
    float screenTime,
        flickerTime,
        flickerHold;
    bool staticClueMode;
    readonly StaticNoise noise = new();

    public ScreenMode screenMode { get; private set; } = ScreenMode.Static;

    public override void Init()
    {
        screenRenderer = asset!.Get<Model>()!;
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

        var picture = screenRenderer.Material;
        float direction = noise.Direction;
        float roll = picture.GetOffset(Material.MultiplyTexture).Y;
        picture.SetOffset(Material.MultiplyTexture, new(0, roll + noise.Roll));

        if (screenMode == ScreenMode.Static)
            picture.TextureOffset = new(0, Clock.Delta * 3.8f * direction);
        else if (screenMode == ScreenMode.ColoursClue && flickers())
            picture.TextureOffset = new(0, roll + (noise.Speed * .05f * noise.Strength + .08f) * direction);

        if (screenTime <= 0)
            showNextScreen();
        screenTime -= Clock.Delta;
    }

    /// <summary>Counts down the turns in which the clue rolls and holds still.</summary>
    bool flickers()
    {
        bool rolling = flickerTime > 0;
        if (rolling)
            flickerTime -= Clock.Delta;
        else if (flickerHold > 0)
            flickerHold -= Clock.Delta;
        else
            (flickerHold, flickerTime) = (Dice.Range(.4f, .65f), Dice.Range(.6f, 1.2f));
        return rolling;
    }

    void switchTo(ScreenMode mode)
    {
        screenMode = mode;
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
