/*
 * Shows the selected chapter's number, name, new-chapter mark and play button.
 * recordDetailDefaults must run first: it applies the language's sizes and offsets and records the
 * resting places. showDetails then fills in the texts and slides them towards those places, while
 * refreshPlayButton sets the button's state and words and has refreshPlayButtonArrow centre them.
 */
using static Zenmark.Game.AppDelegate;
using static Zenmark.Game.GlobalText;
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

// The selected chapter's number, name and play button, fitted to the language.
public sealed partial class ChapterSelectScreen
{
    const float CHAPTER_MOVE = 70;
    const float DetailsSeconds = 1.6f;
    const float ArrowGap = 28;

    static readonly Fitting Ideographs = new(42, 132, 54, 56, -8, new(0, -3), new(-14, -16), new(-14, -23));
    static readonly Fitting Iberian = new(
        NumberSize: 127,
        NameSize: 55,
        NumberOffset: new(0, -16),
        NameOffset: new(0, -10)
    );
    /// <summary>
    /// A language without an entry gets a Fitting of nulls and zeros, which keeps the authored
    /// sizes and places.
    /// </summary>
    static readonly Dictionary<Language, Fitting> Fittings = new()
    {
        [Language.French] = new(NameSize: 55, NameOffset: new(0, -4)),
        [Language.Japanese] = Ideographs,
        [Language.ChineseSimplified] = Ideographs,
        [Language.ChineseTraditional] = Ideographs,
        [Language.Korean] = new(40, 129, 52, 52, -8, new(0, -4), new(-14, -16), new(-14, -23)),
        [Language.Spanish] = Iberian,
        [Language.BrazilianPortuguese] = Iberian,
        [Language.Russian] = new(37, 122, 38, 38, -14, new(0, -4), new(0, -6)),
    };

    public required Node chapterDetails;
    public required UiButton buttonPlay;
    public required UiText buttonPlayTitle;
    public required UiImage buttonPlayArrow;
    public required UiImage newChapterImage;
    public required UiText newChapterTitle,
        titleChapterNumber,
        titleChapterName;

    /// <summary>Marks the side from which the chapter's number slides in.</summary>
    public required UiRect titleAnimReference;

    Vector2 chapterNewImageDefaultPos,
        chapterNumberDefaultPos,
        chapterNameDefaultPos,
        chapterAnimVector;
    Tween? chapterTitleTween;

    /// <summary>How a language differs from the authored sizes and places.</summary>
    readonly record struct Fitting(
        int? NewSize = null,
        int? NumberSize = null,
        int? NameSize = null,
        int? PlaySize = null,
        float PlayOffsetY = 0,
        Vector2 NewOffset = default,
        Vector2 NumberOffset = default,
        Vector2 NameOffset = default
    );

    /// <summary>
    /// Centres words and arrow as one block, so the title's size and text and the arrow's
    /// visibility must be set first. With a button 300 wide, words 100 and an arrow 40, the block
    /// is 168 wide: the words start at 16 + 66 = 82 and the arrow at 82 + 100 + 28 = 210.
    /// </summary>
    public void refreshPlayButtonArrow(UiRect titleRect)
    {
        const float Margin = 16;
        float words = buttonPlayTitle.PreferredWidth;
        var arrow = buttonPlayArrow.Rect;
        var (content, margin) = buttonPlayArrow.Node.On ? (words + ArrowGap + arrow.Size.X, Margin) : (words, 0);
        float x = margin + (buttonPlay.Rect.Size.X - content) / 2;
        titleRect.AnchoredPosition = titleRect.AnchoredPosition with { X = x };
        arrow.AnchoredPosition = arrow.AnchoredPosition with { X = x + words + ArrowGap };
    }

    // The language is changed on another screen, and this one is built anew afterwards: fitting it once is enough.
    void recordDetailDefaults()
    {
        // Must be worked out before the reference node is destroyed below. It is a unit vector
        // from the reference to the number.
        chapterAnimVector = (
            titleChapterNumber.Rect.AnchoredPosition - titleAnimReference.AnchoredPosition
        ).Normalised();
        titleAnimReference.Node.Destroy();

        var fitting = Fittings.GetValueOrDefault(UserPrefs.GetLanguage());
        newChapterTitle.FontSize = fitting.NewSize ?? newChapterTitle.FontSize;
        titleChapterNumber.FontSize = fitting.NumberSize ?? titleChapterNumber.FontSize;
        titleChapterName.FontSize = fitting.NameSize ?? titleChapterName.FontSize;
        buttonPlayTitle.FontSize = fitting.PlaySize ?? buttonPlayTitle.FontSize;
        moveBy(buttonPlayTitle.Rect, 0, fitting.PlayOffsetY);
        // Moved for good here, as showDetails places only the image, the number and the name; for
        // the latter two the offset goes into the recorded place.
        newChapterTitle.Rect.AnchoredPosition += fitting.NewOffset;
        chapterNewImageDefaultPos = newChapterImage.Rect.AnchoredPosition;
        chapterNumberDefaultPos = titleChapterNumber.Rect.AnchoredPosition + fitting.NumberOffset;
        chapterNameDefaultPos = titleChapterName.Rect.AnchoredPosition + fitting.NameOffset;
    }

    /// <summary>
    /// The last available chapter also shows the new-chapter mark, and its details sit 18 units
    /// lower.
    /// </summary>
    Vector2 getSelectedChapterAdjustment() => new(0, selectedChapter == GetFinalChapterAvailable() ? -18 : 0);

    void showDetails(bool animated)
    {
        // An old tween would go on placing the details with the adjustment of the chapter it was
        // started for.
        Tween.Remove(chapterTitleTween);
        newChapterTitle.Text = uiCapitals(UIText.ChapterDetailsNew);
        titleChapterNumber.Text = GetChapterNumberText(selectedChapter);
        titleChapterName.Text = GetChapterNameText(selectedChapter);
        newChapterImage.Node.On = selectedChapter == GetFinalChapterAvailable();

        var adjustment = getSelectedChapterAdjustment();
        Pose(animated ? 0 : 1);
        // The factor brings the clamped value to 1 at progress .3125, so the slide is over after
        // .5 of the 1.6 seconds.
        if (animated)
            chapterTitleTween = animate(
                DetailsSeconds,
                0,
                TweenEase.LinearNone,
                progress => Pose(TweenEase.StrongOut(Maths.Clamp01(progress * DetailsSeconds * 2), 0, 1, 1))
            );

        // At 0 the details are invisible and 70 units off: mark and number on the side away from
        // the reference, the name on the opposite one. At .5 they are 35 units off at half alpha,
        // and at 1 they are at rest.
        void Pose(float arrived)
        {
            var away = chapterAnimVector * CHAPTER_MOVE * (1 - arrived);
            Put(newChapterImage, chapterNewImageDefaultPos + away);
            Put(titleChapterNumber, chapterNumberDefaultPos + away);
            Put(titleChapterName, chapterNameDefaultPos - away);

            void Put(UiElement detail, Vector2 place) =>
                (detail.Rect.AnchoredPosition, groupOf(detail).Alpha) = (place + adjustment, arrived);
        }
    }

    void refreshPlayButton()
    {
        // The state goes by markedChapter but the words by the stored current chapter, so the two
        // can differ.
        bool continues = selectedChapter == markedChapter;
        beginButtonState = continues ? BeginButtonState.Continue : BeginButtonState.ChangeChapter;
        buttonPlay.Node.Get<ButtonStatePlayButton>()!.State = continues
            ? ButtonStatePlayButton.PlayState.Continue
            : ButtonStatePlayButton.PlayState.Begin;
        buttonPlayTitle.Text = uiCapitals(
            selectedChapter == UserPrefs.GetCurrentChapter() ? UIText.ButtonContinue : UIText.ButtonBegin
        );
        buttonPlayArrow.Node.On = UserPrefs.GetLanguage() != Language.Japanese;
        refreshPlayButtonArrow(buttonPlayTitle.Rect);
    }
}
