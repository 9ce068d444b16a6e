/*
 * Opens and closes the side menu. setUpMenu records where the buttons rest, menuAction flips
 * menuOpen, and updateMenu locks or frees the buttons and lets a tween call poseMenu, which works
 * out each button's place and alpha from one shared progress.
 */
namespace Zenmark.Game;

// The side menu: three buttons that slide out one after the other.
public sealed partial class ChapterSelectScreen
{
    const float MENU_MOVE_X = -35;
    /// <summary>
    /// This and the two values below are shares of the tween's progress, not seconds.
    /// </summary>
    const float MENU_DUR = .15f;
    const float MENU_DUR_INCREASE_BY = .11667f;
    const float MENU_DEL = .0667f;
    const float MenuOpenSeconds = .80001f;
    const float MenuCloseSeconds = .45f;

    public required UiButton buttonMenu,
        buttonAchievements,
        buttonRating,
        buttonOptions;

    (UiButton Button, Vector2 Place)[] menuButtons = [];
    Tween? menuTween;

    public bool menuOpen { get; private set; }

    public void menuAction()
    {
        menuOpen = !menuOpen;
        if (menuOpen)
            playHighTone();
        else
            playLowTone();
        updateMenu(true);
    }

    public void updateMenu(bool animate)
    {
        groupOf(buttonMenu).Alpha = menuOpen ? .3f : 1;
        foreach (var (button, _) in menuButtons)
            button.Interactable = menuOpen;
        Tween.Remove(menuTween);
        poseMenu(animate ? 0 : 1);
        // The parameter hides the method of the same name, hence this.animate.
        if (animate)
            menuTween = menuOpen
                ? this.animate(MenuOpenSeconds, 0, TweenEase.LinearNone, poseMenu)
                : this.animate(MenuCloseSeconds, 0, TweenEase.SineOut, poseMenu);
        refreshNavigationRelationships();
    }

    public void optionsAction()
    {
        AppAnalytics.FirstInteraction("Options");
        playHighTone();
        AppDelegate.Instance.DisplayOptionsScreen(OptionsScreen.AccessedFrom.ChapterSelect);
    }

    public void ratingAction()
    {
        reportPress("RateApp");
        AppDelegate.Instance.ratingAction();
    }

    public void exitAction() => AppDelegate.ExitApp(false);

    static void reportPress(string name, string? customEvent = null)
    {
        AppAnalytics.FirstInteraction(name);
        AppAnalytics.CustomEvent(customEvent ?? name);
    }

    void setUpMenu()
    {
        UiButton[] buttons = [buttonAchievements, buttonRating, buttonOptions];
        // The resting places must be read before updateMenu(false) shifts the closed buttons away
        // from them.
        menuButtons = [.. buttons.Select(button => (button, button.Rect.AnchoredPosition))];
        updateMenu(false);
    }

    void poseMenu(float progress)
    {
        for (int i = 0; i < menuButtons.Length; i++)
        {
            // Opening, the third button starts at .1334 and takes .38334, arriving at progress
            // .51674; closing, each button takes .15. Closed, the three stand 35, 52.5 and 70
            // units to the left of rest.
            float since = progress - i * MENU_DEL;
            float share = menuOpen
                ? TweenEase.CubicOut(Maths.Clamp01(since / (MENU_DUR + i * MENU_DUR_INCREASE_BY)), 0, 1, 1)
                : 1 - Maths.Clamp01(since / MENU_DUR);
            var (button, rest) = menuButtons[i];
            button.Rect.AnchoredPosition = rest + new Vector2(MENU_MOVE_X * (1 + i / 2f) * (1 - share), 0);
            // Opening, a button reaches full alpha halfway along its slide; closing, alpha and
            // place change together.
            groupOf(button).Alpha = menuOpen ? 2 * share : share;
        }
    }
}
