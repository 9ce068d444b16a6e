/*
 * Opens the maker panel in place of the chapter list and rolls its credits. orvelAction sets
 * orvelDetailsOpen and clears the selected chapter; refreshOrvelDetails then swaps the panels by
 * that flag and starts or stops the tween that calls rollCredits. setUpOrvelDetails writes and
 * places the texts, and rollCredits relies on the logo's place for the length of the roll. The
 * links report the press before they open anything.
 */
using static Zenmark.Game.AppDelegate;
using static Zenmark.Game.GlobalText;

namespace Zenmark.Game;

// The maker panel: four links, and credits that roll without end.
public sealed partial class ChapterSelectScreen
{
    const float CreditsUnitsPerSecond = 90;
    /// <summary>
    /// More than three years, so the tween does not end in practice; its progress is ignored and it
    /// serves only to call rollCredits again and again.
    /// </summary>
    const float CreditsSeconds = 100_000_000;

    public required UiButton buttonOrvel;
    public required Node orvelDetailsAndroid;
    public required UiText orvelTitleFollowAndroid,
        orvelTitleLikeAndroid,
        orvelTitleSubscribeAndroid,
        orvelTitleTipUsAndroid;
    public required Node credits;
    public required UiRect creditsContentParent;
    public required UiText creditsTitleGameBy,
        creditsTitleTarrowby,
        creditsLeft,
        creditsRight,
        creditsEngineLicense,
        creditsReleasedWith,
        creditsAssitanceFrom;
    public required UiRect creditsSponsorLogo;

    Tween? creditsTween;
    float scrollSpeed;

    public bool orvelDetailsOpen { get; private set; }

    public void orvelAction()
    {
        if (orvelDetailsOpen)
            return;
        playHighTone();
        centreOn(buttonOrvel);
        orvelDetailsOpen = true;
        selectedChapter = Chapter.None;
        updateChapterContent(false);
        refreshOrvelDetails();
    }

    public void refreshOrvelDetails()
    {
        chapterScenes[0].Node.Parent!.On = chapterDetails.On = !orvelDetailsOpen;
        orvelDetailsAndroid.On = credits.On = orvelDetailsOpen;
        groupOf(buttonOrvel).Alpha = orvelDetailsOpen ? 1 : UNSELECTED_ALPHA;
        // Removed in both cases: closing stops the roll, and refreshing an open panel restarts it
        // from the top without a second tween running beside it.
        Tween.Remove(creditsTween);
        if (orvelDetailsOpen)
        {
            (creditsContentParent.AnchoredPosition, scrollSpeed) = (Vector2.Zero, 0);
            creditsTween = animate(CreditsSeconds, 0, TweenEase.LinearNone, _ => rollCredits());
        }

        refreshNavigationRelationships();
    }

    public void orvelFollowAction() => openLink(ExternalURLType.Follow, "FollowOrvelScreen");

    public void orvelLikeAction() => openLink(ExternalURLType.Like, "LikeOrvelScreen");

    public void orvelSubscribeAction() =>
        openLink(ExternalURLType.Subscribe, "SubscribeOrvelScreen", "Subscribe_OrvelScreen");

    public void tipUsAction()
    {
        reportPress("TipUsOrvelScreen");
        Instance.tipUsAction();
    }

    static void openLink(ExternalURLType link, string name, string? customEvent = null)
    {
        reportPress(name, customEvent);
        playHighTone();
        Instance.openExternalURL(link);
    }

    void setUpOrvelDetails()
    {
        bool russian = UserPrefs.GetLanguage() == SceneObjectText.Language.Russian;
        Write(orvelTitleFollowAndroid, uiCapitals(UIText.ConnectFollow), 37);
        Write(orvelTitleLikeAndroid, uiCapitals(UIText.ConnectLike), 37);
        Write(orvelTitleSubscribeAndroid, uiCapitals(UIText.ConnectSubscribe), 37);
        Write(orvelTitleTipUsAndroid, uiCapitals(UIText.TipUs), 37);

        var (titles, names) = (Instance.globalText.creditsTitles, Instance.globalText.creditsNames);
        // The first three and last five entries are left out of the columns; with 12 titles, those
        // at 3 to 6 remain. Titles and names must line up index by index, as each column is one
        // text.
        Write(creditsLeft, string.Concat(titles[3..^5].Select(title => title + "\n")));
        Write(creditsRight, string.Concat(names[3..^5].Select(name => name + "\n")));
        Write(creditsTitleGameBy, titles[0]);
        Write(creditsTitleTarrowby, titles[1]);
        Write(creditsEngineLicense, titles[^4]);
        Write(creditsReleasedWith, titles[^2]);
        Write(creditsAssitanceFrom, titles[^1]);

        // Measured after creditsRight has its text and size, as both decide its height. From Y 0
        // and a height of 1000 the end is -1000, and the logo hangs at -1464.
        float end = creditsRight.Rect.AnchoredPosition.Y - creditsRight.PreferredHeight;
        Hang(creditsEngineLicense.Rect, 0);
        Hang(creditsReleasedWith.Rect, 290);
        Hang(creditsAssitanceFrom.Rect, 348);
        Hang(creditsSponsorLogo, 464);

        void Write(UiText label, string text, int russianSize = 28) =>
            (label.Text, label.FontSize) = (text, russian ? russianSize : label.FontSize);

        void Hang(UiRect rect, float below) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = end - below };
    }

    void rollCredits()
    {
        scrollSpeed = float.Lerp(scrollSpeed, CreditsUnitsPerSecond, .01f);
        moveBy(creditsContentParent, 0, scrollSpeed * Clock.RealDelta);
        // The logo hangs lowest, at a negative Y, so its height minus that Y is the length of the
        // credits. Once they have risen by more than this, they start again from one height of
        // this screen's node below.
        if (creditsContentParent.AnchoredPosition.Y > creditsSponsorLogo.Size.Y - creditsSponsorLogo.AnchoredPosition.Y)
            creditsContentParent.AnchoredPosition = new(0, -Node.Get<UiRect>()!.Size.Y);
    }
}
