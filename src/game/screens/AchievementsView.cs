namespace Zenmark.Game;

/// <summary>The list of achievements, earned and not, that the local game service shows when it is asked for its view.</summary>
public sealed class AchievementsView : BehaviourBase
{
    /// <summary>One entry: its two texts, and the look of it once earned and until then.</summary>
    public sealed record Row(
        AppDelegate.AchievementType Type,
        UiText Title,
        UiText Description,
        Action<bool> ShowUnlocked
    );

    const float ScrollUnitsPerSecond = 1400;

    public required Node panel;
    public required UiText tally;
    public required UiButton buttonClose;
    public required UiScrollView list;
    public required Row[] rows;

    Node? selectedBefore;

    public override void Init()
    {
        base.Init();
        buttonClose.Clicked = Close;
        Services.GameService.AchievementsViewRequested += Open;
    }

    public override void OnEveryFrame()
    {
        if (!panel.On)
            return;

        bool back = Input.WentUp(Buttons.HardwareBack) || Input.WentUp(Buttons.Back);
        // The screen beneath reads the same keys later in this frame.
        Input.ConsumeThisStep(Buttons.HardwareBack);
        Input.ConsumeThisStep(Buttons.Back);
        if (back)
            Close();
        else if (Input.IsHeld(Buttons.Down) != Input.IsHeld(Buttons.Up))
            Scroll((Input.IsHeld(Buttons.Down) ? 1 : -1) * ScrollUnitsPerSecond * Clock.RealDelta);
    }

    void Open()
    {
        var app = AppDelegate.Instance;
        int earned = 0;
        foreach (var row in rows)
        {
            bool unlocked = Services.GameService.IsUnlocked(app.getAchievementId(row.Type));
            earned += unlocked ? 1 : 0;
            row.Title.Text = app.globalText.getAchievementTitleText(row.Type);
            row.Description.Text = app.globalText.getAchievementDescText(row.Type);
            row.ShowUnlocked(unlocked);
        }

        tally.Text = $"{earned} / {rows.Length}";
        list.Content.AnchoredPosition = Vector2.Zero;
        panel.On = true;
        selectedBefore = Ui.Selected;
        buttonClose.Select();
    }

    void Close()
    {
        AudioManager.playSFX(AppDelegate.Instance.audioManager.buttonLowTone);
        panel.On = false;
        Ui.Selected = selectedBefore;
    }

    void Scroll(float units)
    {
        float overflow = Math.Max(0, list.Content.Size.Y - list.Rect.Size.Y);
        list.Content.AnchoredPosition = new(0, Math.Clamp(list.Content.AnchoredPosition.Y + units, 0, overflow));
    }
}
