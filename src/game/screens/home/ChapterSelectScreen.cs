/*
 * Runs the home screen's chapter choice, from a press or a move of the focus to the backdrop,
 * button looks and focus links that follow from it. OnFirstFrame fills in the texts and puts the
 * parts in their first state, and OnEveryFrame then moves the strip, steps the lasers and reads
 * the back key. Presses and focus changes meet in chaptersAction, which records the old and new
 * chapter and calls updateChapterContent. That method ends by rebuilding the focus links, since
 * they depend on which buttons are active.
 */
using static Zenmark.Game.AppDelegate;
using static Zenmark.Game.GlobalText;

namespace Zenmark.Game;

/// <summary>The home screen: a strip of chapters, the chosen one's backdrop and name, and the button that plays it.</summary>
public sealed partial class ChapterSelectScreen : CanvasScreenBase, IMenuScreen
{
    const float UNSELECTED_ALPHA = .4f;

    /// <summary>
    /// This and the three button arrays below run in parallel: the index is the numeric value of
    /// the Chapter.
    /// </summary>
    public required UiGroup[] chapterScenes;
    public required UiImage ch3LaserTop1,
        ch3LaserTop2,
        ch3LaserBottom;
    public required UiButton[] chapterButtons;
    public required UiText[] chapterButtonTitles;
    public required UiImage[] chapterButtonOutlines;
    public required Colour chapterButtonTitleNormal,
        chapterButtonTitleSelected,
        currentChapterUnselected;

    /// <summary>
    /// The chapter whose scene stays visible beneath the one fading in, until that fade ends.
    /// </summary>
    Chapter previousChapter = Chapter.None;
    Tween? chapterSceneFadeTween;
    LaserFlicker[] ch3Flickers = [];
    /// <summary>
    /// Tells a focus move from a press. navigationSelectionChanged sets it just before calling
    /// chaptersAction, which clears it at its end.
    /// </summary>
    bool blockPlayButtonSelection;

    /// <summary>None while the maker panel is open.</summary>
    public Chapter selectedChapter { get; private set; }

    /// <summary>The chapter that the save is in, which for a new game is the first.</summary>
    static Chapter markedChapter =>
        UserPrefs.GetCurrentChapter() is not Chapter.None and var current ? current : Chapter.Chapter1;

    public static string GetChapterNumberText(Chapter chapter) => chapterText(UIText.Chapter1Number, chapter);

    public static string GetChapterNameText(Chapter chapter) => chapterText(UIText.Chapter1Name, chapter);

    public override void Init()
    {
        base.Init();
        // Set before the screen is announced on the next line, so that the receiver already finds
        // a chapter chosen. markedChapter replaces None, which keeps the value usable as an index
        // into the button arrays.
        selectedChapter = markedChapter;
        Instance.ChapterSelectSceneLoaded(this);
    }

    public override void OnFirstFrame()
    {
        StartRoutine(IntroMusic.startMusic());
        setUpMenu();
        recordDetailDefaults();
        ch3Flickers =
        [
            new(ch3LaserTop1, (-.2f, .1f), (.02f, .06f), 30),
            new(ch3LaserTop2, (-.2f, .1f), (.02f, .06f), 30),
            new(ch3LaserBottom, (-.2f, .1f), (.05f, .17f), 5),
        ];
        foreach (var (index, title) in chapterButtonTitles.Index())
            title.Text = GetChapterNumberText((Chapter)index);
        setUpOrvelDetails();
        setUpChangeChapter();
        // No animation here: there is no earlier chapter to fade from.
        updateChapterContent(false);
        refreshOrvelDetails();
        refreshChangeChapter();
        placeStrip();
        // Chosen before navigation is initialised and activated, so that the focus has a place to
        // start.
        NavigationDefaultSelection = chapterButtons[(int)selectedChapter].Node;
        InitialiseNavigation();
        ActivateNavigation();
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        moveStrip();
        if (selectedChapter == Chapter.Chapter3)
            foreach (var flicker in ch3Flickers)
                flicker.Step();

        // While the question is open, the back key answers No, and the early return keeps it from
        // also leaving the screen.
        if (buttonNo.Node.IsActive)
        {
            relayBackKey(buttonNo);
            return;
        }

        if (Input.WentUp(Buttons.HardwareBack))
            exitAction();
        relayMappedAction("UI Resume", buttonOptions);
    }

    public override bool UseDynamicCanvasScaling() => false;

    /// <summary>
    /// Goes by parts of node names, so renaming a button's node changes how much it grows under the
    /// focus.
    /// </summary>
    public override float getHighlightedScaleForSelected(Node control) =>
        control.Name.Contains("ButtonChapter") || control.Name.Contains("ButtonOrvel") ? 1.09f
        : control.Name.Contains("ButtonNext") ? 1
        : base.getHighlightedScaleForSelected(control);

    /// <summary>Moving the focus along the strip selects what it passes.</summary>
    public override void navigationSelectionChanged(Node? currentSelection, Node? prevSelection)
    {
        base.navigationSelectionChanged(currentSelection, prevSelection);
        if (!CursorSupported)
            return;
        if (currentSelection == buttonOrvel.Node)
            orvelAction();
        else if (Array.FindIndex(chapterButtons, button => button.Node == currentSelection) is >= 0 and var chapterId)
        {
            // The focus may land on the chapter that is already selected, for example by going
            // down from the play button. Unblocked, chaptersAction would take that for a second
            // press and send the focus straight back up.
            blockPlayButtonSelection = true;
            chaptersAction(chapterId);
        }
    }

    public override void refreshNavigationRelationships()
    {
        if (!CursorSupported)
            return;
        UiButton[] strip = [.. chapterButtons, buttonOrvel];
        // With no play button to link to, the explicit links are switched off, since nearly all of
        // them lead there.
        if (!buttonPlay.Node.IsActive)
        {
            foreach (var button in strip.Append(buttonMenu).Append(buttonOptions))
                button.Links = button.Links with { Explicit = false };
            return;
        }

        buttonMenu.Links = new(
            Explicit: true,
            Down: buttonPlay,
            Right: FirstUsable(buttonAchievements, buttonRating, buttonOptions) ?? buttonPlay
        );
        buttonOptions.Links = new(
            Explicit: true,
            Down: buttonPlay,
            Left: FirstUsable(buttonRating, buttonAchievements, buttonMenu),
            Right: buttonPlay
        );
        // Past either end the lookup gives null, so the first chapter has no left neighbour and
        // the Orvel button no right one.
        foreach (var (i, button) in strip.Index())
            button.Links = new(
                Explicit: true,
                Up: buttonPlay,
                Left: strip.ElementAtOrDefault(i - 1),
                Right: strip.ElementAtOrDefault(i + 1)
            );
        var above = FirstUsable(buttonOptions, buttonMenu);
        if (above == null)
            Log.Warning("Something's not right, no button to select in an upward direction.");
        buttonPlay.Links = new(Explicit: true, Up: above, Down: latestScrollButton, Left: latestScrollButton);

        static UiButton? FirstUsable(params UiButton[] buttons) =>
            buttons.FirstOrDefault(button => button is { Node.IsActive: true, Interactable: true });
    }

    public void chaptersAction(int chapterId)
    {
        // Without a cursor each call is a press and sounds here. With one, moving the focus also
        // ends up here, so only a repeated press sounds, further down.
        if (!CursorSupported)
            playHighTone();
        centreOn(chapterButtons[chapterId]);
        orvelDetailsOpen = false;
        refreshOrvelDetails();
        if ((Chapter)chapterId != selectedChapter)
        {
            (previousChapter, selectedChapter) = (selectedChapter, (Chapter)chapterId);
            updateChapterContent(true);
        }
        else if (!blockPlayButtonSelection && CursorSupported)
        {
            // A press on the chapter already selected moves on to the play button, so a second
            // press there starts it.
            playHighTone();
            if (buttonPlay.Node.IsActive)
                buttonPlay.Select();
        }

        blockPlayButtonSelection = false;
    }

    public void updateChapterContent(bool animate)
    {
        // The old fade's completion reads previousChapter when it ends, and by then that may name
        // a different scene.
        Tween.Remove(chapterSceneFadeTween);
        foreach (var (index, scene) in chapterScenes.Index())
        {
            var chapter = (Chapter)index;
            bool selected = chapter == selectedChapter;
            bool marked = chapter == markedChapter;
            // Undoes the half-finished alpha of an interrupted fade. The next line then leaves on
            // just the chosen scene and, when animating, the one before it.
            scene.Alpha = 1;
            scene.Node.On = selected || (animate && chapter == previousChapter);
            if (selected && animate)
                fadeIn(scene);
            groupOf(chapterButtons[index]).Alpha = selected ? 1 : UNSELECTED_ALPHA;
            // Marked means the save's chapter, selected the one being looked at. With the save in
            // chapter 2 and chapter 4 chosen, button 4 is fully opaque, while button 2 is dimmed
            // but has the highlighted title and an outline in currentChapterUnselected.
            chapterButtonTitles[index].Colour = marked ? chapterButtonTitleSelected : chapterButtonTitleNormal;
            chapterButtonOutlines[index].Node.On = marked;
            chapterButtonOutlines[index].Colour = selected ? chapterButtonTitleSelected : currentChapterUnselected;
        }

        if (selectedChapter != Chapter.None)
        {
            showDetails(animate);
            refreshPlayButton();
        }

        // Has to follow refreshPlayButton, because the links depend on whether the play button is
        // active.
        refreshNavigationRelationships();
    }

    static UiGroup groupOf(Component element) => element.Node.Get<UiGroup>()!;

    /// <summary>
    /// Number and name entries alternate in UIText, hence the step of two: a chapter with value 3
    /// lies six entries after the first. Chapters outside the range give an empty text.
    /// </summary>
    static string chapterText(UIText ofFirstChapter, Chapter chapter) =>
        chapter is >= Chapter.Chapter1 and <= Chapter.Chapter5 ? uiCapitals(ofFirstChapter + 2 * (int)chapter) : "";

    void fadeIn(UiGroup scene)
    {
        scene.Alpha = 0;
        // Last among its siblings, the scene covers the outgoing one, which can stay opaque until
        // the completion turns it off.
        scene.Node.SiblingIndex = scene.Node.Parent!.Children.Count - 1;
        chapterSceneFadeTween = animate(
            .25f,
            0,
            TweenEase.StrongOut,
            progress => scene.Alpha = progress,
            () => chapterScenes.ElementAtOrDefault((int)previousChapter)?.Node.On = false
        );
    }
}
