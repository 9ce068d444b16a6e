/*
 * Runs the end of a chapter: OnFirstFrame fills in the texts, starts the outro music and may open
 * a popup, and the button actions do the rest. One popup serves both requests, and
 * currentPopupType says which is open, so it decides what Yes does and where the back key goes.
 * The buttons behind it are disabled while it is open, through openPopup and closePopup. Continue
 * passes exitingScreen to beginExit, and once the flag is set, acceptPress turns down the other
 * presses.
 */
using System.Globalization;
using static Zenmark.Game.AppDelegate;
using static Zenmark.Game.GlobalText;
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

/// <summary>The screen at the end of a chapter: Continue, four links, and now and then a request to rate or subscribe.</summary>
public sealed class EndScreen : CanvasScreenBase, IMenuScreen
{
    const string LastAskedKey = "LastAskedForRatings";
    const string MomentFormat = "yyyy-MM-dd HH:mm:ss";
    const float PopupDelaySeconds = .5f;
    const float PopupFadeSeconds = .95f;
    const int DaysBetweenRequests = 2;
    const int DaysAfterStoreVisit = 20;

    /// <summary>How long before the outro's end the chord comes in, over the outro's fading tail.</summary>
    const float OutroTailSeconds = 2;

    /// <summary>
    /// A null keeps the size that the label already has, as does a language without an entry.
    /// </summary>
    static readonly Dictionary<Language, (int? Heading, int? Continue)> FontSizes = new()
    {
        [Language.Japanese] = (68, 72),
        [Language.Spanish] = (68, null),
        [Language.ChineseSimplified] = (null, 72),
        [Language.Korean] = (null, 68),
        [Language.BrazilianPortuguese] = (68, null),
        [Language.Russian] = (56, 56),
        [Language.ChineseTraditional] = (60, 72),
    };

    public enum PopupType
    {
        None = 0,
        Rate = 1,
        Subscribe = 2,
    }

    public required UiText TextTitle,
        TextContinue,
        TextRate,
        TextLike,
        TextSubscribe,
        TextTipUs;
    public required UiButton ButtonContinue,
        ButtonRate,
        ButtonLike,
        ButtonSubscribe,
        ButtonTipUs;
    public required UiGroup PromoPopup;

    /// <summary>The chord that holds the screen once the outro has played out, so that it is never silent.</summary>
    public required Sound Hold;
    public required UiText TextPromoTitle,
        TextPromoMessage;
    public required UiButton ButtonPromoYes,
        ButtonPromoNo;

    bool exitingScreen;
    Tween? popupFade;

    public PopupType currentPopupType { get; private set; }

    /// <summary>A link as it would be read out: without its scheme or a leading "www.".</summary>
    public static string makeLinkNice(string link)
    {
        foreach (string prefix in new[] { "http://", "https://", "www." })
            if (link.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                link = link[prefix.Length..];
        Log.Warning($"URL: {link}");
        return link;
    }

    public override void Init()
    {
        base.Init();
        Instance.EndSceneLoaded(this);
    }

    public override void OnFirstFrame()
    {
        TextRate.Text = uiCapitals(UIText.RateTitle);
        TextLike.Text = uiCapitals(UIText.ConnectLike);
        TextSubscribe.Text = uiCapitals(UIText.ConnectSubscribe);
        TextTipUs.Text = uiCapitals(UIText.TipUs);
        TextTitle.Text = uiText(UIText.OutroHeading);
        TextContinue.Text = uiCapitals(UIText.ButtonContinue);
        var sizes = FontSizes.GetValueOrDefault(UserPrefs.GetLanguage());
        TextTitle.FontSize = sizes.Heading ?? TextTitle.FontSize;
        TextContinue.FontSize = sizes.Continue ?? TextContinue.FontSize;
        if (UserPrefs.GetLanguage() == Language.Russian)
        {
            TextPromoTitle.FontSize -= 8;
            TextPromoMessage.FontSize -= 8;
        }

        InitialiseNavigation();
        ActivateNavigation();
        // Has to come before any openPopup, which it would undo. As no popup is open yet, it
        // leaves the selection alone.
        closePopup();
        // A chapter that ends in a film comes here in silence; one that ends in play has its outro under way already.
        AudioManager.Instance.playOneOffMusic(
            AudioManager.Instance.musicOutro,
            fadeGameMusic: true,
            AudioManager.OutroVolume
        );
        switch (UserPrefs.GetCurrentSceneType())
        {
            case SceneType.OutroChapter1 or SceneType.OutroChapter2 or SceneType.OutroChapter3 when ratingIsDue():
                // Stored before the popup opens, so a player who quits without an answer still
                // counts as asked. The invariant culture lets ratingIsDue read the text back
                // whatever the device's locale.
                UserPrefs.SetString(
                    LastAskedKey,
                    Services.Device.LocalNow.ToString(MomentFormat, CultureInfo.InvariantCulture)
                );
                openPopup(PopupType.Rate, PopupDelaySeconds);
                break;
            case SceneType.OutroChapter4:
                openPopup(PopupType.Subscribe, PopupDelaySeconds);
                break;
        }
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        var outro = AudioManager.Instance.musicOneOff?.audioSource;
        // The chord starts when there is no outro, when it has stopped, or in its last 2 seconds:
        // from 58 seconds into one of 60.
        if (!Hold.IsPlaying && (outro is not { IsPlaying: true } || outro.Time > outro.Seconds - OutroTailSeconds))
            Hold.Play();
        // The back key declines an open popup and otherwise continues, as the buttons behind a
        // popup are disabled.
        if (!exitingScreen)
            relayBackKey(currentPopupType == PopupType.None ? ButtonContinue : ButtonPromoNo);
    }

    public void CleanUp() { }

    public void ButtonActionContinue()
    {
        if (!beginExit(ref exitingScreen))
            return;
        Ui.Selected = null;
        setButtonsInteractable(false);
        SceneOutroBase.NextChapter();
    }

    public void ButtonActionRate()
    {
        if (acceptPress())
            openPopup(PopupType.Rate, 0);
    }

    public void ButtonActionFollow() => openLink(ExternalURLType.Follow, "FollowEnd");

    public void ButtonActionLike() => openLink(ExternalURLType.Like, "LikeEnd");

    public void ButtonActionSubscribe() => openLink(ExternalURLType.Subscribe, "Subscribe_End");

    public void ButtonActionTipUs()
    {
        if (acceptPress())
            Instance.tipUsAction();
    }

    public void ButtonActionPromoYes()
    {
        if (!acceptPress())
            return;
        // Closed first, so that a message about a dead link keeps the focus.
        var answered = currentPopupType;
        // closePopup sets currentPopupType back to None, which is why the answer was copied first.
        closePopup();
        if (answered == PopupType.Rate)
            Instance.ratingAction();
        else if (answered == PopupType.Subscribe)
            Instance.openExternalURL(ExternalURLType.Subscribe);
    }

    public void ButtonActionPromoNo()
    {
        if (acceptPress())
            closePopup();
    }

    static bool ratingIsDue()
    {
        // With no moment stored, or text that does not parse, the player counts as never asked and
        // the request is due.
        if (!DateTime.TryParse(UserPrefs.GetString(LastAskedKey), CultureInfo.InvariantCulture, out var lastAsked))
            return true;
        double days = (Services.Device.LocalNow - lastAsked).TotalDays;
        Log.Info($"Last asked for ratings: {days}");
        // The limit has to be exceeded: at exactly 2 days nothing is asked, and after a visit to
        // the store page the wait is 20. A clock set back before the stored moment gives negative
        // days, so no request.
        return days > (UserPrefs.GetBool("UserOpenedStorePage") ? DaysAfterStoreVisit : DaysBetweenRequests);
    }

    /// <summary>
    /// Tells an action whether to go on, with a tone if so. It does not set exitingScreen, so these
    /// actions leave the screen usable.
    /// </summary>
    bool acceptPress()
    {
        if (!exitingScreen)
            playHighTone();
        return !exitingScreen;
    }

    void openLink(ExternalURLType link, string eventPrefix)
    {
        if (!acceptPress())
            return;
        // The name carries the scene type, as in "LikeEndOutroChapter1", so the chapters can be
        // told apart.
        AppAnalytics.CustomEvent($"{eventPrefix}{UserPrefs.GetCurrentSceneType()}");
        Instance.openExternalURL(link);
    }

    void openPopup(PopupType type, float delay)
    {
        Tween.Remove(popupFade);
        setButtonsInteractable(false);
        currentPopupType = type;
        bool rate = type == PopupType.Rate;
        TextPromoTitle.Text = uiCapitals(rate ? UIText.RatingTitle : UIText.PromoSubscribeTitle);
        TextPromoMessage.Text = uiText(rate ? UIText.RatingMessage : UIText.PromoSubscribeDesc);
        PromoPopup.Alpha = 0;
        // The popup is on and its No button selected from the start, even through the delay while
        // it is still clear; the back key answers it then too.
        PromoPopup.Node.On = true;
        ButtonPromoNo.Select();
        popupFade = Tween.Create(
            Node,
            PopupFadeSeconds,
            delay,
            TweenEase.ExpoOut,
            (_, progress) => PromoPopup.Alpha = progress
        );
    }

    void closePopup()
    {
        Tween.Remove(popupFade);
        PromoPopup.Node.On = false;
        // The buttons are enabled again before Continue is selected, so that it can take the
        // selection.
        setButtonsInteractable(true);
        if (currentPopupType != PopupType.None)
            ButtonContinue.Select();
        currentPopupType = PopupType.None;
    }

    void setButtonsInteractable(bool interactable)
    {
        foreach (var button in new[] { ButtonContinue, ButtonRate, ButtonLike, ButtonSubscribe, ButtonTipUs })
            button.Interactable = interactable;
    }
}
