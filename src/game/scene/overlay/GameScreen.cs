namespace Zenmark.Game;

/// <summary>The overlay of a location: a line of dialogue, a cutscene's subtitles and the fades of the whole picture.</summary>
public sealed partial class GameScreen : CanvasScreenBase
{
    public required UiGroup rootCanvasGroup;
    public required UiImage overlayFill;
    public required UiGroup overlayFillCanvasGroup;

    /// <summary>Lies inside <see cref="dialogueBackground"/>, stretched across it, with its pivot on the left.</summary>
    public required UiText dialogueText;
    public required UiImage dialogueBackground;
    public required UiButton buttonFullscreen;
    public required UiButton buttonSkip;
    public required UiGroup buttonSkipCanvasGroup;
    public required UiImage subtitlesBackground;
    public required UiGroup subtitlesBackgroundCanvasGroup;
    public required UiText subtitlesTextLabel;

    public SceneBase? CurrentScene { get; set; }

    public void SetCurrentScene(SceneBase sceneBase) => CurrentScene = sceneBase;

    public override void Init()
    {
        base.Init();
        if (CurrentScene == null)
            Log.Error("The overlay was switched on before it was given its location.");

        CancelOverlay();
        resetDialogueText();
        hideSubtitles();
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();

        // A menu over the paused game is not to be darkened, nor talked over.
        if (overlayTween != null)
            overlayFill.Node.On = !paused;
        if (CurrentLine.Length > 0)
            dialogueBackground.Node.On = !paused;
        if (dialogueBackground.Node.On)
            refreshDialogueTextRect(false);
    }
}
