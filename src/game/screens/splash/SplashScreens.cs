namespace Zenmark.Game;

/// <summary>The maker's animated logo.</summary>
public sealed class SplashScreenTarrowby : SplashScreenBase;

/// <summary>The logo of a regional edition's publisher.</summary>
public sealed class SplashScreenLumora : SplashScreenBase
{
    public override IEnumerator<Wait> SplashSequence() => completeAfter(3.5f);
}

/// <summary>The engine's logo.</summary>
public sealed class SplashScreenEngineLogo : SplashScreenBase
{
    public override IEnumerator<Wait> SplashSequence() => completeAfter(3);
}

/// <summary>A regional store's logo, which shows only for as long as the game takes to load.</summary>
public sealed class SplashScreenPindle : SplashScreenBase
{
    public required Node editionLogo;
    public required Node secondEditionMark;

    public override void Init()
    {
        base.Init();
        editionLogo.On = true;
        secondEditionMark.On = false;
        Complete();
    }

    public IEnumerator<Wait> removePindleOverlay() => completeAfter(2.4f);
}

/// <summary>The message of the edition that is played in shops.</summary>
public sealed class SplashScreenVitrane : SplashScreenBase
{
    const float JapaneseWidth = 3000;

    public required UiText textMessage;

    /// <summary>By language.</summary>
    public required string[] messages;

    public override void Init()
    {
        base.Init();
        var language = UserPrefs.GetLanguage();
        textMessage.Text = getMessage(language);
        if (language == SceneObjectText.Language.Japanese)
            textMessage.Rect.SizeDelta = textMessage.Rect.SizeDelta with { X = JapaneseWidth };
    }

    public string getMessage(SceneObjectText.Language language) =>
        messages[SceneObjectText.IsLanguage(language) ? (int)language : 0];

    public override IEnumerator<Wait> SplashSequence() => completeAfter(3.5f);
}
