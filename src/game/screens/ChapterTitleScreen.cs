namespace Zenmark.Game;

/// <summary>The card that opens a chapter: its number and name fade in over a widening line, and out again.</summary>
public sealed class ChapterTitleScreen : CanvasScreenBase
{
    const float LineSeconds = 10;
    const float LeadInSeconds = 0.2f;
    const float FadeSeconds = 1.4f;
    const float HoldSeconds = 2.1f;
    const float LeadOutSeconds = 0.4f;

    public required SceneChapterTitleBase chapterTitleScene;
    public required UiGroup rootCanvasGroup;
    public required UiRect lineRect;
    public required UiText chapterNumberText;
    public required UiText chapterNameText;

    Vector3 initScale;

    public override void Init()
    {
        base.Init();
        initScale = lineRect.Node.LocalScale;
        chapterNumberText.Text = chapterTitleScene.ChapterNumber.ToUpperInvariant();
        chapterNameText.Text = chapterTitleScene.ChapterName.ToUpperInvariant();
    }

    public override void OnFirstFrame()
    {
        // Watched like a film, so that its line widens and its words fade at the display's rate.
        Services.App.InterfaceWatched = true;
        rootCanvasGroup.Alpha = 0;
        Tween.Create(
            Node,
            LineSeconds,
            0,
            TweenEase.LinearNone,
            (_, progress) =>
                lineRect.Node.LocalScale = initScale with { X = initScale.X * float.Lerp(0.8f, 1.2f, progress) }
        );
        Tween.Create(
            Node,
            FadeSeconds,
            LeadInSeconds,
            TweenEase.SineIn,
            (_, progress) => rootCanvasGroup.Alpha = progress,
            _ => fadeOut()
        );
    }

    public override void OnTeardown()
    {
        base.OnTeardown();
        Services.App.InterfaceWatched = false;
    }

    void fadeOut()
    {
        Tween.Create(
            Node,
            FadeSeconds,
            HoldSeconds,
            TweenEase.SineOut,
            (_, progress) => rootCanvasGroup.Alpha = 1 - progress,
            _ => Tween.DelayedCall(Node, LeadOutSeconds, 0, _ => chapterTitleScene.TitleComplete())
        );
        chapterTitleScene.CardShown();
    }
}
