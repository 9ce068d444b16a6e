namespace Zenmark.Game;

/// <summary>
/// The card that opens a chapter: its number and name fade in over a widening line, and out again. It outlives its
/// scene: the chapter's first place is built while it stands and comes in beneath it, and the card fades to black and
/// from black to the place over it, so that the place's first picture, which takes a while, is drawn unseen.
/// </summary>
public sealed class ChapterTitleScreen : CanvasScreenBase
{
    const float LineSeconds = 10;
    const float LeadInSeconds = 0.2f;
    const float FadeSeconds = 1.4f;
    const float HoldSeconds = 2.1f;
    const float LeadOutSeconds = 0.4f;

    public required SceneChapterTitleBase chapterTitleScene;
    public required UiGroup rootCanvasGroup;

    /// <summary>The black beneath the card, which lifts off the place once the card has faded.</summary>
    public required UiGroup curtain;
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
        chapterTitleScene.CardShown();
        Tween.DelayedCall(Node, HoldSeconds, 0, _ => leave());
    }

    void leave()
    {
        Node.SetParent(AppDelegate.Instance.Node, keepWorldPose: false);
        chapterTitleScene.TitleComplete();
        Tween.Create(
            Node,
            FadeSeconds,
            0,
            TweenEase.SineOut,
            (_, progress) => rootCanvasGroup.Alpha = 1 - progress,
            _ =>
                Tween.Create(
                    Node,
                    LeadOutSeconds,
                    0,
                    TweenEase.SineIn,
                    (_, progress) => curtain.Alpha = 1 - progress,
                    _ => Node.Destroy()
                )
        );
    }
}
