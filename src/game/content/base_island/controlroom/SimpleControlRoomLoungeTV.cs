namespace Zenmark.Game;

/// <summary>
/// The lounge's television. Switched on, it runs an advertisement for a portable hard drive: a slogan over the
/// product, and in turn an order line with a telephone number and a line in praise of the drive. The number is made
/// once for the saved game, and the house's telephone takes the same one. Switched off, its little lamp blinks.
/// </summary>
public sealed class SimpleControlRoomLoungeTV : SimpleInPlayersLanguage, SimpleControlRoomRoomLever.RoomStateListener
{
    public const string InfomercialState = "ControlRoomInfomercial";
    public const string NumberKey = "SimpleControlRoomLoungeTV_num";
    const string TapsKey = "SimpleControlRoomLoungeTV_taps";
    const int NumberDigits = 4;
    const float PulseScale = 1.33f;

    public enum CustomEvent
    {
        None,

        [Printed]
        TVSlogan,

        [Printed]
        TVOrderNow,

        [Printed]
        TVDial,
        OnTapFirstTime,
        OnTapSubsequent,

        [Printed]
        WorldsGreatest,

        [Printed]
        PortableHardDrive,
    }

    public required Animator tvAnimator;
    public required UiText sloganText;
    public required UiText orderNowText;
    public required UiText dialText;
    public required Node orderCanvas;
    public required Drawable tvLightRenderer;
    public Colour tvLightOn = new(0, 1, 0, 1);
    public required Sound musicInfomercialLoop;

    Vector3 initScale;
    Tween? pulseTween;
    Colour initColour;
    bool toggle;

    /// <summary>The last four digits of the number on the screen, drawn once for the saved game.</summary>
    public static string GetRandomPhoneNumberExt()
    {
        if (!UserPrefs.HasKey(NumberKey))
        {
            var digits = new char[NumberDigits];
            for (int i = 0; i < digits.Length; i++)
                digits[i] = (char)('0' + Dice.Range(1, 10));
            UserPrefs.SetString(NumberKey, new string(digits));
        }
        return UserPrefs.GetString(NumberKey);
    }

    public override void Init()
    {
        hideOrderText();
        initColour = tvLightRenderer.Material.Colour;
        initScale = dialText.Node.LocalScale;
        base.Init();
    }

    [AnswersEveryTap]
    public override bool skipExtraChecksNormal() => true;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        Tween.Remove(pulseTween);
        pulseTween = null;
        if (state == State.Normal)
        {
            tvAnimator.Play(InfomercialState);
            tvLightRenderer.Material.Colour = tvLightOn;
            if (newStateJustSet)
                refresh(false);
            return;
        }

        pulseTween = Tween.Create(
            tvLightRenderer.Node,
            .9f,
            0,
            TweenEase.SineInOut,
            (_, p) => tvLightRenderer.Material.Colour = p < .65f ? initColour : initColour * .5f
        );
        pulseTween.Looping = true;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state != State.Normal)
            return true;
        if (UserPrefs.GetInt(TapsKey) == 0)
        {
            UserPrefs.SetInt(TapsKey, 1);
            Say(CustomEvent.OnTapFirstTime);
        }
        else
            Say(CustomEvent.OnTapSubsequent);
        return true;
    }

    public void RoomStateRefreshed(bool controlRoomStateActive, bool leverStateJustSet) =>
        refresh(controlRoomStateActive);

    /// <summary>The music belongs to the lounge: it stops while the command centre stands.</summary>
    void refresh(bool controlRoomStateActive)
    {
        if (controlRoomStateActive)
            musicInfomercialLoop.Stop();
        else if (state == State.Normal && !musicInfomercialLoop.IsPlaying)
            musicInfomercialLoop.Play();
    }

    public override void refreshText(SceneObjectText.Language language)
    {
        Print(sloganText, CustomEvent.TVSlogan, language);
        if (toggle)
        {
            Print(orderNowText, CustomEvent.TVOrderNow, language);
            dialText.Text = Line(CustomEvent.TVDial, language) + " 555-" + GetRandomPhoneNumberExt();
        }
        else
        {
            Print(orderNowText, CustomEvent.WorldsGreatest, language);
            Print(dialText, CustomEvent.PortableHardDrive, language);
        }
    }

    /// <summary>Called by the advertisement as its order captions come up; the first time after loading, the number.</summary>
    public void showOrderText()
    {
        toggle = !toggle;
        refreshText(UserPrefs.GetLanguage());
        orderCanvas.On = true;
        pulseText(dialText.Node, initScale);
    }

    public void hideOrderText()
    {
        orderCanvas.On = false;
        Tween.RemoveTweens(dialText.Node);
    }

    /// <summary>A double beat of the number caption, every few seconds while it shows.</summary>
    void pulseText(Node icon, Vector3 fromScale)
    {
        Tween.RemoveTweens(icon);
        icon.LocalScale = fromScale;
        Tween.DelayedCall(
            icon,
            1.85f,
            0,
            _ => beat(icon, fromScale, .4f, () => beat(icon, fromScale, 0, () => pulseText(icon, fromScale)))
        );
    }

    /// <summary>One beat: the caption swells after <paramref name="delay"/> and settles back.</summary>
    static void beat(Node icon, Vector3 fromScale, float delay, Action then) =>
        Tween.ScaleTo(
            fromScale * PulseScale,
            icon,
            .2f,
            delay,
            TweenEase.SineIn,
            onComplete: _ => Tween.ScaleTo(fromScale, icon, .2f, 0, TweenEase.SineOut, onComplete: _ => then())
        );
}

/// <summary>Passes the advertisement's cues on to the television.</summary>
public sealed class SimpleControlRoomLoungeTVEvents : BehaviourBase
{
    public required SimpleControlRoomLoungeTV simpleControlRoomLoungeTV;

    public void showOrderText() => simpleControlRoomLoungeTV.showOrderText();

    public void hideOrderText() => simpleControlRoomLoungeTV.hideOrderText();
}
