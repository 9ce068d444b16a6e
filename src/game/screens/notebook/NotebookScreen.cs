/*
 * Loads a notebook page from its file at the display's size, lets it be drawn on and writes it
 * back. Configure comes before OnFirstFrame, which loads the page; after that OnEveryFrame reads
 * input while the screen is awake. Changing page or tool, closing and teardown go through
 * savePage, which ends a running stroke first. refreshPage replaces page and clears pageChanged,
 * so changes must be saved before it runs.
 */
namespace Zenmark.Game;

/// <summary>Five pages to scribble on. It is awake while the application's screen is the notebook, so it outlasts a visit to the options.</summary>
public sealed partial class NotebookScreen : BehaviourBase
{
    public const int PAGES = 5;

    const string CurrentPageKey = "NotebookCurrentPage";
    const string InstructionsShownKey = "ShownNotebookInstructions";

    public enum NotebookMode
    {
        None = 0,
        Pencil = 1,
        Eraser = 2,
    }

    public enum AccessedFrom
    {
        Game = 0,
        Options = 1,
    }

    AccessedFrom accessedFrom;
    float guiAlpha;
    NotebookPage? page;

    /// <summary>Only a page that was drawn on is written, so looking at one in a small window does not coarsen it.</summary>
    bool pageChanged;

    public NotebookMode Mode { get; private set; } = NotebookMode.Pencil;
    public bool instructionsOpen { get; private set; }
    /// <summary>
    /// Reads the stored index anew at each call, and both loading and saving follow it. A stored 7
    /// becomes 4, and -1 becomes 0.
    /// </summary>
    public static int CurrentPage => Math.Clamp(UserPrefs.GetInt(CurrentPageKey, 0), 0, PAGES - 1);

    static bool showOptions => Input.StylusSupported;
    bool isAwake => page != null && AppDelegate.Instance.screenType == AppDelegate.ScreenType.Notebook;

    public void Configure(AccessedFrom accessedFrom) => this.accessedFrom = accessedFrom;

    public override void OnFirstFrame()
    {
        refreshPage();
        guiAlpha = accessedFrom == AccessedFrom.Game ? 0 : 1;
        if (accessedFrom == AccessedFrom.Game)
            Tween.Create(Node, .45f, .3f, TweenEase.StrongOut, (_, progress) => guiAlpha = progress).IgnoreGlobalPause =
                true;
        // The flag is stored at once, so the instructions open by themselves only on the first
        // visit.
        instructionsOpen = !UserPrefs.GetBool(InstructionsShownKey);
        UserPrefs.SetBool(InstructionsShownKey, true);
    }

    public override void OnEveryFrame()
    {
        if (!isAwake)
            return;
        if (page!.Texture.Size != Display.Size)
        {
            // Saving comes first because refreshPage reads the page back from its file at the new
            // size.
            savePage();
            refreshPage();
        }
        readInput();
    }

    public override void OnTeardown()
    {
        savePage();
        base.OnTeardown();
    }

    public void pageButtonAction(int index)
    {
        // toggleAction saves the old page while CurrentPage still names it. Storing the index
        // first would write that drawing into the new page's file.
        toggleAction(NotebookMode.Pencil);
        UserPrefs.SetInt(CurrentPageKey, index);
        refreshPage();
    }

    public void toggleAction(NotebookMode mode)
    {
        closeInstructions();
        AudioManager.playSFX(AudioManager.Instance.buttonHighTone);
        AppDelegate.HapticSelectionChange();
        // Ends a running stroke before Mode changes, since move picks its step from Mode.
        savePage();
        Mode = mode;
    }

    public void closeButtonAction()
    {
        closeInstructions();
        savePage();
        // Without a page isAwake is false, so no stroke can begin before the scene is gone, and
        // the save at teardown has nothing to do.
        page = null;
        AudioManager.playSFX(AudioManager.Instance.buttonLowTone);
        AppDelegate.Instance.DisplayScreen(AppDelegate.ScreenType.None);
        PauseManager.Resume();
        AppDelegate.Instance.ControllerMapCategory = AppDelegate.ControllerMapCategoryType.Game;
        Scenes.Unload(Node.Scene.Name);
    }

    public void optionsAction()
    {
        closeInstructions();
        AudioManager.playSFX(AudioManager.Instance.buttonLowTone);
        AppDelegate.Instance.DisplayOptionsScreen(OptionsScreen.AccessedFrom.Notebook);
    }

    public void infoAction()
    {
        instructionsOpen = !instructionsOpen;
        AudioManager.playSFX(
            instructionsOpen ? AudioManager.Instance.buttonHighTone : AudioManager.Instance.buttonLowTone
        );
    }

    public void closeInstructions() => instructionsOpen = false;

    void refreshPage()
    {
        page = NotebookPage.Load(CurrentPage, Display.Width, Display.Height);
        pageWithStroke = new(Display.Width, Display.Height);
        pageChanged = false;
        layOut();
    }

    void savePage()
    {
        endStroke();
        if (page is null || !pageChanged)
            return;
        string file = NotebookPage.FileOf(CurrentPage);
        // A failed write leaves pageChanged set, so the next save of this page tries again unless
        // refreshPage has cleared it.
        pageChanged = !Services.Files.Write(file, page.Texture.ToPng());
        if (pageChanged)
            Log.Error($"The notebook's page could not be written to {Services.Files.PathOf(file)}.");
    }
}
