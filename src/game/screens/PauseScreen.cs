/*
 * Lists the current chapter's missions beside the buttons that leave the pause. Init gathers the
 * missions and their states, and OnFirstFrame sizes the left panel, centres the heading in it and
 * copies a row for each mission from template elements, which it then destroys. OnEveryFrame fits
 * the two panels to the screen again. Resume, Home and Options share exitingScreen through
 * beginExit.
 */
using static Zenmark.Game.AppDelegate;
using static Zenmark.Game.GlobalText;

namespace Zenmark.Game;

/// <summary>The screen over a paused game: the chapter's missions on the left, and Resume, Home and Options on the right.</summary>
public sealed class PauseScreen : CanvasScreenBase, IMenuScreen
{
    const float RowHeight = 118;
    const float RowGap = 40;
    const float WidestLeftShare = .525f;

    /// <summary>The stone doorway is met before the pool, although its value is the higher.</summary>
    static readonly MissionType[] MissionOrder =
    [
        .. Enum.GetValues<MissionType>()
            .OrderBy(mission =>
                mission == MissionType.C2_OpenStoneDoorway ? (int)MissionType.C2_DisarmElectricPool - .5 : (int)mission
            ),
    ];

    public required UiRect backgroundLeft,
        backgroundRight;
    public required UiText missionHeading;
    public required UiImage missionIcon;
    public required UiImage missionCompletedDot,
        missionAlertDot;
    public required UiText missionCompletedText,
        missionAlertText;
    public required UiButton buttonResume,
        buttonHome,
        buttonOptions;
    public required UiText instructionsText;

    readonly List<(MissionType Mission, MissionState State)> missions = [];
    float backgroundLeftInitWidth;
    bool exitingScreen;

    public override void Init()
    {
        base.Init();
        Instance.PauseSceneLoaded(this);
        // The chapter's value counts from 0, so 0 gives "C1_". The underscore keeps that from
        // matching a name that starts with "C10_".
        string prefix = $"C{(int)UserPrefs.GetCurrentChapter() + 1}_";
        foreach (var mission in MissionOrder.Where(mission => mission.ToString().StartsWith(prefix)))
        {
            var state = UserPrefs.GetMissionState(mission);
            if (state != MissionState.None)
                missions.Add((mission, state));
            // The list keeps the state as it was read, while the stored one drops to Active, so a
            // mission counts as recent for one opening.
            if (state == MissionState.ActiveRecently)
                UserPrefs.SetMissionState(mission, MissionState.Active);
        }

        Log.Info($"*** Total play seconds (so far): {UserPrefs.GetTotalPlaySeconds()}");
    }

    public override void OnFirstFrame()
    {
        // Kept before refreshBackgroundLeft changes the width, so that the panel can grow back to
        // it if the screen widens.
        backgroundLeftInitWidth = backgroundLeft.Size.X;
        refreshBackgroundLeft();
        // Set before the heading is measured and the rows are copied, since both take up the font
        // size.
        if (UserPrefs.GetLanguage() is SceneObjectText.Language.Japanese or SceneObjectText.Language.Russian)
        {
            missionHeading.FontSize = 84;
            missionAlertText.FontSize = missionCompletedText.FontSize = instructionsText.FontSize = 40;
        }

        writeHeading();
        listMissions();
        instructionsText.Text = uiText(UIText.TouchInstructionHint);
        InitialiseNavigation();
        ActivateNavigation();
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        refreshBackgroundLeft();
        relayBackKey(buttonHome);
        relayMappedAction("UI Resume", buttonResume);
    }

    public void refreshBackgroundLeft()
    {
        float screen = Node.Get<UiRect>()!.Size.X;
        // At most 52.5% of the screen: on a width of 2000, a panel of 1200 is cut to 1050, and the
        // right one starts there with 950.
        float left = Math.Min(backgroundLeftInitWidth, WidestLeftShare * screen);
        backgroundLeft.SizeDelta = backgroundLeft.SizeDelta with { X = left };
        backgroundRight.AnchoredPosition = backgroundRight.AnchoredPosition with { X = left };
        backgroundRight.SizeDelta = backgroundRight.SizeDelta with { X = screen - left };
    }

    public void ResumeAction()
    {
        if (!beginExit(ref exitingScreen))
            return;
        Instance.DisplayScreen(ScreenType.None);
        PauseManager.Resume();
        Instance.ControllerMapCategory = ControllerMapCategoryType.Game;
    }

    public void HomeAction()
    {
        if (beginExit(ref exitingScreen))
            Instance.setAppState(AppState.Home);
    }

    public void OptionsAction()
    {
        if (beginExit(ref exitingScreen))
            Instance.DisplayOptionsScreen(OptionsScreen.AccessedFrom.Pause);
    }

    public void CleanUp() { }

    void writeHeading()
    {
        missionHeading.Text = uiText(UIText.MissionHeading);
        float iconX = missionIcon.Rect.AnchoredPosition.X;
        // Icon and heading are centred as one, then moved left by RowGap. With a panel of 1000,
        // the icon at 100 and the heading at 200 and 400 wide, the width is 500 and the shift 110,
        // which puts the icon at 210.
        float width = missionHeading.Rect.AnchoredPosition.X + missionHeading.PreferredWidth - iconX;
        float shift = (backgroundLeft.Size.X - width) / 2 - RowGap - iconX;
        moveBy(missionIcon.Rect, shift);
        moveBy(missionHeading.Rect, shift);
    }

    void listMissions()
    {
        var place = missionCompletedDot.Rect.AnchoredPosition;
        foreach (var (mission, state) in missions)
        {
            bool done = state == MissionState.Completed;
            // Both kinds of row start from the completed dot's place and go down by RowHeight, so
            // the rows follow on in mission order whatever their state.
            var dot = Copy(done ? missionCompletedDot : missionAlertDot, place);
            Copy(
                done ? missionCompletedText : missionAlertText,
                place + new Vector2(dot.Rect.Size.X + RowGap, 2)
            ).Text = Instance.globalText.getMissionText(mission);
            place.Y -= RowHeight;
        }

        // Done last, as the rows are cloned from these; with no missions, the templates still go.
        foreach (
            var template in new UiElement[]
            {
                missionCompletedDot,
                missionCompletedText,
                missionAlertDot,
                missionAlertText,
            }
        )
            template.Node.Destroy();

        static T Copy<T>(T template, Vector2 place)
            where T : UiElement
        {
            var copy = template.Node.Clone(template.Node.Parent).Get<T>()!;
            copy.Rect.AnchoredPosition = place;
            return copy;
        }
    }
}
