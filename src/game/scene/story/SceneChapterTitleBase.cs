namespace Zenmark.Game;

/// <summary>
/// The scene that opens a chapter: a title card, with no controls and no music. A subclass only names its chapter;
/// the texts and the scene that follows are the chapter's row of <see cref="ChapterTitles"/>.
/// </summary>
public abstract class SceneChapterTitleBase : SceneBase
{
    public abstract AppDelegate.Chapter Chapter { get; }

    public string ChapterNumber => AppDelegate.Instance.globalText.getUITextForType(Title.Number);

    public string ChapterName => AppDelegate.Instance.globalText.getUITextForType(Title.Name);

    ChapterTitles.Title Title => ChapterTitles.Of(Chapter);

    /// <summary>The card has faded: the chapter's first scene is due, or the notice for a chapter still to come.</summary>
    public void TitleComplete()
    {
        if (Title.Opens == SceneType.UnbuiltChapter)
            SceneUnbuiltChapter.Open();
        else
            AppDelegate.Instance.LoadScene(Title.Opens, TransitionType.Snap);
    }

    /// <summary>
    /// The card has faded in and stands still: the chapter's first scene is built now, where the wait goes unseen, so
    /// that once the card has gone the black before the place is no longer than its first picture.
    /// </summary>
    public void CardShown()
    {
        if (Title.Opens != SceneType.UnbuiltChapter)
            Scenes.Prepare(Title.Opens.ToString());
    }

    public override void Init()
    {
        base.Init();
        AppAnalytics.ChapterStart(Chapter);
    }

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset) =>
        base.initSceneMusic(false, preventMasterVolumeReset);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        hideChrome();
    }
}
