/*
 * Queues announcements and shows them in a single banner, whose current occupant is
 * currentEventAlert; null means the banner is free. stepAlerts takes the head of the queue when
 * nothing forbids it, and initNextAlert lays it out and slides it up. On arrival a self-dismissing
 * alert schedules its own way down, while others stay until they are removed. Every way out ends
 * in hideAlert, which drops the tweens and frees the banner for the next alert.
 */
using static Zenmark.Game.AppDelegate.EventAlertData;

namespace Zenmark.Game;

// The banner that slides up to announce missions, items and instructions, one at a time.
public partial class AppDelegate
{
    public const float EventAlertHeight = 170;
    public const float alertOpenFor = 3;

    const float AlertHiddenY = -8;
    const float AlertSlideSeconds = 0.4f;
    const float AlertIconMaxHeight = 106;
    const float AlertMinWidth = 640;
    const float JingleMemorySeconds = 16;

    public required UiRect alertPopupRect;
    public required UiGroup alertPopupCanvasGroup;
    public required UiText alertPopupLabel;
    public required UiImage alertIcon;
    public required UiImage alertLine;
    public required IPicture alertMissionsIcon;
    public required IPicture alertMissionBulletClosed;
    public required IPicture alertInstructionIcon;
    public required IPicture alertBackIconPS4;
    public required IPicture alertBackIconSwitch;
    public required IPicture alertBackIconXboxOne;
    public required IPicture alertBackIconGeneric;

    readonly List<EventAlertData> eventAlertQueue = [];
    Tween? currentEventAlertTween;
    Tween? alertDismissTween;
    Tween? alertLineTween;
    Tween? alertSoundTween;
    /// <summary>
    /// The banner's present height as a share, 0 hidden and 1 fully up; a dismissal starts from it.
    /// </summary>
    float alertPercentY;
    int alertPopupLabelInitFontSize;
    bool alertsPaused;
    int collectableAudioCount;
    float collectableAudioTime;

    public EventAlertData? currentEventAlert { get; private set; }

    /// <summary>A desktop window has no inset along its bottom edge to add to this.</summary>
    public float EventAlertOffsetY => 54;

    /// <summary>
    /// Holds back new banners and the jingle's clock, not a banner already up. Without a scene just
    /// the pause and the subtitle tween count.
    /// </summary>
    bool alertsMustWait =>
        paused
        || subtitlesTween != null
        || (
            currentScene is { } scene
            && (scene.GameUI.SubtitlesOnScreen || scene.pauseButtonState != SceneBase.PauseButtonState.Active)
        );

    /// <summary>
    /// The scene may refuse an alert, given what is queued and shown; the jingle then sounds
    /// without a banner. Without a scene the alert is queued.
    /// </summary>
    public void addEventAlert(EventAlertData eventAlert)
    {
        if (currentScene?.allowCollectableAlert(eventAlertQueue, currentEventAlert, eventAlert) ?? true)
            eventAlertQueue.Add(eventAlert);
        else
            playNextCollectableSFX();
    }

    /// <summary>
    /// Matches by reference, so the caller must keep the instance it added. One on show slides away
    /// at once; one still queued is dropped unseen.
    /// </summary>
    public void removeEventAlert(EventAlertData? eventAlert)
    {
        if (eventAlert == null)
            return;

        if (eventAlert == currentEventAlert)
            dismissAlert(0);
        else
            eventAlertQueue.Remove(eventAlert);
    }

    /// <summary>
    /// Hides the banner at once, with no slide.
    /// </summary>
    public void clearEventQueue()
    {
        eventAlertQueue.Clear();
        hideAlert();
    }

    public void playNextCollectableSFX()
    {
        var jingle = collectableAudioCount switch
        {
            0 => audioManager.collectableCollected1,
            1 => audioManager.collectableCollected2,
            2 => audioManager.collectableCollected3,
            _ => audioManager.collectableCollected4,
        };
        AudioManager.playSFX(jingle, false);
        collectableAudioTime = 0;
        // Steps 0, 1, 2, 3 and back to 0, so a fifth item in quick succession plays the first
        // jingle again.
        collectableAudioCount = (collectableAudioCount + 1) % 4;
    }

    public void initNextAlert()
    {
        if (currentEventAlert != null || eventAlertQueue is not [var alert, ..])
            return;

        // The alert leaves the queue before it shows, so clearing or removing queued alerts cannot
        // touch it twice.
        eventAlertQueue.RemoveAt(0);
        currentEventAlert = alert;
        alertPopupRect.Node.On = true;
        alertPopupCanvasGroup.Alpha = 1;
        layOutAlert(alert);
        updateAlertX();
        updateAlertPercentY(0);

        // Waits 1 second, then slides for 0.4. A self-dismissing alert stays 3 more and slides
        // down for 0.4, 4.8 seconds in all.
        currentEventAlertTween = animate(
            AlertSlideSeconds,
            1,
            TweenEase.ExpoOut,
            updateAlertPercentY,
            Arrived,
            () => soundAlert(alert)
        );

        void Arrived()
        {
            currentEventAlertTween = null;
            alertLineTween = animate(0.4f, 0.4f, TweenEase.ExpoIn, stretchAlertLine);
            if (alert.autoDismiss)
                dismissAlert(alertOpenFor);
        }
    }

    /// <summary>
    /// Replaces any earlier dismissal, so a call with 0 cuts short a pending wait. If the banner is
    /// still rising, its slide is removed too and Arrived does not run.
    /// </summary>
    public void dismissAlert(float afterDelay)
    {
        if (currentEventAlert == null)
            return;

        Tween.Remove(currentEventAlertTween);
        Tween.Remove(alertDismissTween);
        // Taken once, so a half-raised banner falls from where it stands: from 0.5, halfway
        // through, it is at 0.25.
        float from = alertPercentY;
        alertDismissTween = animate(
            AlertSlideSeconds,
            afterDelay,
            TweenEase.ExpoIn,
            p => updateAlertPercentY(from * (1 - p)),
            hideAlert
        );
    }

    /// <summary>
    /// Moves the banner left by the dock's width while a dock shows, and back to 0 otherwise.
    /// </summary>
    public void updateAlertX()
    {
        float x = currentScene is { DockHidden: false } scene ? -scene.DockOffsetWidth : 0;
        alertPopupRect.AnchoredPosition = alertPopupRect.AnchoredPosition with { X = x };
    }

    public void updateAlertPercentY(float percent)
    {
        alertPercentY = percent;
        // Runs from -8 to 54 + 170 = 224; a share of 0.5 gives 108.
        float y = float.Lerp(AlertHiddenY, EventAlertOffsetY + EventAlertHeight, percent);
        alertPopupRect.AnchoredPosition = alertPopupRect.AnchoredPosition with { Y = y };
    }

    void stepAlerts()
    {
        // Comes before the early return below, so the banner is hidden under these screens even
        // while new alerts must wait.
        bool covered = screenType is ScreenType.Pause or ScreenType.Options or ScreenType.Notebook;
        alertPopupCanvasGroup.Alpha = covered ? 0 : 1;
        // Tweens are paused or resumed just on the change, so the remaining time of a banner is
        // kept under a menu.
        if (covered != alertsPaused)
        {
            alertsPaused = covered;
            Log.Info(covered ? "*** PAUSE ALL TWEENS" : "*** RESUME ALL TWEENS");
            if (covered)
                Tween.PauseTweens(Node);
            else
                Tween.ResumeTweens(Node);
        }

        if (alertsMustWait)
            return;

        // An instruction may stay up while the dock opens or closes, so its place is refreshed;
        // other alerts keep the one they began with.
        if (currentEventAlert?.eventAlertType == EventAlertType.Instruction)
            updateAlertX();
        else if (currentEventAlert == null && eventAlertQueue.Count > 0)
            initNextAlert();

        // Time since the last jingle. After more than 16 seconds without one, the series starts
        // over.
        collectableAudioTime += Clock.Delta;
        if (collectableAudioTime > JingleMemorySeconds)
            collectableAudioCount = 0;
    }

    /// <summary>
    /// All four tweens must go, or a leftover slide, line or sound would act on the next alert.
    /// </summary>
    void hideAlert()
    {
        foreach (
            var tween in (ReadOnlySpan<Tween?>)
                [currentEventAlertTween, alertDismissTween, alertLineTween, alertSoundTween]
        )
            Tween.Remove(tween);
        alertPopupRect.Node.On = false;
        currentEventAlert = null;
    }

    void layOutAlert(EventAlertData alert)
    {
        bool isItem = alert.eventAlertType == EventAlertType.Collectable;
        bool isStruck = alert is { eventAlertType: EventAlertType.Mission, missionState: MissionState.Completed };

        var (picture, size) = alertIconFor(alert);
        // Shrinks but does not enlarge: a height of 120 is scaled by 106 / 120, while 93.5 stays
        // as it is.
        size *= Math.Min(1, AlertIconMaxHeight / size.Y);
        alertIcon.Picture = picture;
        alertIcon.Rect.SizeDelta = size;

        alertPopupLabel.FontSize = UserPrefs.GetLanguage() switch
        {
            SceneObjectText.Language.French => 52,
            SceneObjectText.Language.Japanese or SceneObjectText.Language.Korean => 48,
            SceneObjectText.Language.Russian => 38,
            _ => alertPopupLabelInitFontSize,
        };
        alertPopupLabel.Text = alertTextFor(alert) ?? "";
        // Measured after the font size and text are set, since the line and the layout depend on
        // it.
        float textWidth = alertPopupLabel.PreferredWidth;

        alertLine.Node.On = isStruck;
        alertLine.Rect.SizeDelta = alertLine.Rect.SizeDelta with { X = textWidth };
        stretchAlertLine(0);

        // Centres icon, gap and text as one block. A new mission's icon of 92 gives an indent of
        // 132; with text 400 wide, the icon stands at -266, the text at -134, and the banner is
        // 132 + 400 + 80 + 80 = 692 wide. Shorter texts fall back to 640.
        float indent = size.X + (isItem ? 32 : 40);
        float left = -(indent + textWidth) / 2;
        alertIcon.Rect.AnchoredPosition = new(left, isStruck ? 8 : 0);
        alertPopupLabel.Rect.AnchoredPosition = alertPopupLabel.Rect.AnchoredPosition with { X = left + indent };
        float width = Math.Max(AlertMinWidth, indent + textWidth + (isItem ? 48 : 80) + 80);
        alertPopupRect.SizeDelta = alertPopupRect.SizeDelta with { X = width };
    }

    (IPicture Picture, Vector2 Size) alertIconFor(EventAlertData alert)
    {
        if (alert.eventAlertType == EventAlertType.Collectable)
        {
            var icon =
                inventoryTextureCache.GetValueOrDefault(alert.collectableType)
                ?? SceneBase.GetCollectableTexture(alert.collectableType);
            return (icon.texture, new Vector2(icon.lowResWidth, icon.lowResHeight) * 4);
        }

        // The first match wins, so the completed mission must stand before the general mission
        // case.
        return alert switch
        {
            { eventAlertType: EventAlertType.Mission, missionState: MissionState.Completed } => (
                alertMissionBulletClosed,
                new(85, 93.5f)
            ),
            { eventAlertType: EventAlertType.Mission } => (alertMissionsIcon, new(92, 106)),
            { eventAlertType: EventAlertType.Achievement } => (alertMissionBulletClosed, new(85, 93.5f)),
            { instructionIconType: InstructionIconType.BackIconPS4 } => (alertBackIconPS4, new(77, 80)),
            { instructionIconType: InstructionIconType.BackIconSwitch } => (alertBackIconSwitch, new(78, 78)),
            { instructionIconType: InstructionIconType.BackIconXboxOne } => (alertBackIconXboxOne, new(78, 78)),
            { instructionIconType: InstructionIconType.BackIconGeneric } => (alertBackIconGeneric, new(69, 66)),
            _ => (alertInstructionIcon, new(92, 106)),
        };
    }

    /// <summary>
    /// Any mission state but Completed reads as a new mission.
    /// </summary>
    string? alertTextFor(EventAlertData alert) =>
        alert.eventAlertType switch
        {
            EventAlertType.Collectable => globalText.getInventoryCollectedAlert(alert.collectableType),
            EventAlertType.Instruction => globalText.getUITextForType(alert.instructionType),
            EventAlertType.Achievement => globalText.getAchievementTitleText(alert.achievementType),
            _ => globalText.getMissionText(
                alert.missionType,
                alert.missionState == MissionState.Completed
                    ? GlobalText.MissionNameType.MissionComplete
                    : GlobalText.MissionNameType.MissionNew
            ),
        };

    /// <summary>
    /// A paused listener skips the sound altogether, and the jingle does not advance. A mission
    /// that is merely Active is silent; a completed one sounds when its one-second tween ends.
    /// </summary>
    void soundAlert(EventAlertData alert)
    {
        if (Listener.Paused)
            return;

        if (alert.eventAlertType == EventAlertType.Collectable)
            playNextCollectableSFX();
        else if (
            alert.eventAlertType is EventAlertType.Instruction or EventAlertType.Achievement
            || alert.missionState == MissionState.ActiveRecently
        )
            Sting();
        else if (alert.missionState == MissionState.Completed)
            alertSoundTween = animate(1, 0, TweenEase.LinearNone, null, Sting);

        void Sting() => AudioManager.playSFX(audioManager.missionEvent, false);
    }

    /// <summary>
    /// Scales the width set in layOutAlert, so 0 hides the line and 1 spans the text.
    /// </summary>
    void stretchAlertLine(float share) => alertLine.Node.LocalScale = new(share, 1, 1);
}
