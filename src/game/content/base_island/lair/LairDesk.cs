namespace Zenmark.Game;

// Ruby's desk: the invoice with the player's own account number, the drawer whose three switches light the lamp,
// raise the computer and light the map, the port where the drive is plugged in, and the close-ups that lead to them.

/// <summary>
/// The invoice for the base's last order, made out to an account whose number is drawn once for each save. The study's
/// telephone asks for it, so it is there to be read before the lair is ever entered.
/// </summary>
public sealed class SimpleLairAccountNumber : Simple, ILanguageListener
{
    public const string AccountNumberKey = "ZodUzeAccountNumber";
    public const int AccountDigits = 6;

    public enum CustomEvent
    {
        None,

        [Printed]
        Invoice,

        [Printed]
        Account,

        [Printed]
        Order1,

        [Printed]
        Order2,

        [Printed]
        Order3,

        [Printed]
        Order4,

        [Printed]
        Order5,

        [Printed]
        Total,
    }

    public required WorldText Invoice,
        Account,
        Order1,
        Order2,
        Order3,
        Order4,
        Order5,
        SubTotal1,
        SubTotal2,
        SubTotal3,
        SubTotal4,
        SubTotal5,
        TotalHeading,
        TotalNumber;

    string[]? amounts;

    /// <summary>The player's account number: six digits from 1 to 9, drawn on the first request and kept.</summary>
    public static string GetAccountNumber()
    {
        if (!UserPrefs.HasKey(AccountNumberKey))
        {
            var digits = new char[AccountDigits];
            for (int i = 0; i < digits.Length; i++)
                digits[i] = (char)('0' + Dice.Range(1, 10));
            UserPrefs.SetString(AccountNumberKey, new string(digits));
        }
        return UserPrefs.GetString(AccountNumberKey);
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        refreshText(UserPrefs.GetLanguage());
        AppDelegate.Instance.AddLanguageChangeListener(Node);
    }

    public override void OnTeardown()
    {
        AppDelegate.InstanceOrNull?.RemoveLanguageChangeListener(Node);
        base.OnTeardown();
    }

    public void LanguageChanged(SceneObjectText.Language language) => refreshText(language);

    void refreshText(SceneObjectText.Language language)
    {
        Print(Invoice, CustomEvent.Invoice, language);
        Print(Account, CustomEvent.Account, language, words => words + "  " + GetAccountNumber());
        WorldText[] orders = [Order1, Order2, Order3, Order4, Order5];
        for (int i = 0; i < orders.Length; i++)
            Print(orders[i], CustomEvent.Order1 + i, language);
        string currency = AppDelegate.Instance.globalText.getUITextForType(GlobalText.UIText.CurrencySymbol, language);
        WorldText[] sums = [SubTotal1, SubTotal2, SubTotal3, SubTotal4, SubTotal5, TotalNumber];
        // The sums as modelled, before the first language puts its currency in front of them.
        amounts ??= [.. sums.Select(sum => sum.Text)];
        for (int i = 0; i < sums.Length; i++)
            sums[i].Text = currency + InLocalFigures(amounts[i], language);
        Print(TotalHeading, CustomEvent.Total, language);
    }

    /// <summary>
    /// A sum as modelled, such as "2,950.00", with the marks that the language sets between the thousands and before
    /// the cents: "2.950,00" in German, "2 950,00" in French.
    /// </summary>
    public static string InLocalFigures(string amount, SceneObjectText.Language language)
    {
        var (thousands, cents) = language switch
        {
            SceneObjectText.Language.German
            or SceneObjectText.Language.Spanish
            or SceneObjectText.Language.Italian
            or SceneObjectText.Language.BrazilianPortuguese => ('.', ','),
            SceneObjectText.Language.French or SceneObjectText.Language.Russian => (' ', ','),
            _ => (',', '.'),
        };
        return string.Concat(
            amount.Select(mark =>
                mark switch
                {
                    ',' => thousands,
                    '.' => cents,
                    _ => mark,
                }
            )
        );
    }
}

/// <summary>The lamp's switch.</summary>
public sealed class SimpleLairDeskBtn01 : SimpleLairDeskButton
{
    public required SimpleLairLamp simpleLairLamp;
    public required Sound lightClick;

    protected override void Show(State shown, bool newStateJustSet)
    {
        var lamp = shown == State.Activated ? State.Activated : State.Normal;
        if (simpleLairLamp.state != lamp)
            simpleLairLamp.state = lamp;
        if (newStateJustSet)
            AudioManager.playSFX(lightClick, false);
    }
}

/// <summary>The map's switch. While she is at home the map is lit whatever the switch says, as the vent shows.</summary>
public sealed class SimpleLairDeskBtn03 : SimpleLairDeskButton
{
    public required Node worldMap;

    /// <summary>The map switched off: a dead glass, not quite black.</summary>
    static readonly Colour Dark = new(.05f, .06f, .08f, 1);

    Colour worldMapInitColour;
    Drawable map = null!;

    public override void Init()
    {
        map = worldMap.Get<Drawable>()!;
        worldMapInitColour = map.Materials[0].Colour;
        base.Init();
    }

    protected override bool Lit(State shown) =>
        shown == State.Activated || (SceneLair.OpenedOnVentView && SceneMechanicalBox.IsRubyInTheLair());

    protected override void Show(State shown, bool newStateJustSet) =>
        map.Materials[0].Colour = Lit(shown) ? worldMapInitColour : Dark;
}

/// <summary>The drawer's lock: Ruby's own key stays in it once turned.</summary>
public sealed class SimpleLairDrawerLock : Simple
{
    public required Node key;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        key.On = state == State.Activated;
    }
}

/// <summary>The desk lamp: its light, and the glow of its shade.</summary>
public sealed class SimpleLairLamp : Simple
{
    public const int ShadeSlot = 4;

    public enum CustomEvent
    {
        None,
        LightsOn,
        LightsOff,
        SpareBulb,
    }

    public required Light lampLight;
    public Colour lampOnColour = new(1, 0.8392157f, 0.21176471f, 1);
    public float lampOnEmission = 0.815f;

    Colour initColour;
    Model? shade;

    public override void Init()
    {
        shade = asset?.Get<Model>();
        initColour = shade?.Materials[ShadeSlot].Colour ?? Colour.White;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        bool on = state == State.Activated;
        lampLight.Node.On = on;
        if (shade != null)
        {
            var glass = shade.Materials[ShadeSlot];
            glass.Colour = on ? lampOnColour : initColour;
            glass.SetFloat(Material.EmissionStrength, on ? lampOnEmission : 0);
        }
        if (newStateJustSet && state is State.Normal or State.Activated)
            Say(on ? CustomEvent.LightsOn : CustomEvent.LightsOff);
    }
}

/// <summary>The computer's close-up. From the drawer's it steps sideways, rather than deeper.</summary>
public sealed class PortalLairComputer : Portal
{
    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        if (CurrentScene.GetCurrentCloseUpPortalType() == PortalType.Lair_DeskDrawer)
            removeCurrentCloseup = true;
        base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
    }
}

/// <summary>The computer's screen, close enough to type on.</summary>
public sealed class PortalLairComputerScreen : Portal;

/// <summary>The drawer's lock. Once it is open there is nothing more to see here, and the view steps back.</summary>
public sealed class PortalLairDeskDrawer : Portal
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Hidden)
            StartRoutine(delay());
    }

    IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(.1f);
        CurrentScene.exitCurrentCloseUp(false);
    }
}

/// <summary>
/// The monitor as the vent sees it: dark while she is away, at work while she is home, and after she is back. Its glow
/// stands in front of the glass, so it is seen only through the vent: in the lair itself the painted screen shows.
/// </summary>
public sealed class SimpleLairVentViewComputerArea : Simple
{
    public override void Init()
    {
        base.Init();
        var wanted =
            !SceneLair.OpenedOnVentView || !SceneMechanicalBox.IsRubyInTheLair() ? State.Locked
            : SceneMechanicalBox.HasRubyReturnedToTheLair() ? State.Activated
            : State.Normal;
        if (state != wanted)
            state = wanted;
    }
}

/// <summary>The crate of supplies she brought back by boat, seen from the vent once she is home again.</summary>
public sealed class SimpleLairVentViewMissionSupplies : Simple
{
    const string SuppliesLineOwedKey = "LairVentSuppliesLineOwed";
    const float LineSeconds = 1.2f;

    public enum CustomEvent
    {
        None,
        ViewingVentAfterRubysReturn,
    }

    public required Node missionSuppliesBox,
        missionSuppliesLid;

    public override void Init()
    {
        base.Init();
        if (SceneMechanicalBox.HasRubyReturnedToTheLair() && state != State.Normal)
            state = State.Normal;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        bool shown = state == State.Normal;
        missionSuppliesBox.On = shown;
        missionSuppliesLid.On = shown;
        if (shown && newStateJustSet)
            Habits.OweLine(SuppliesLineOwedKey);
        // Play stopped before the word on what she brought leaves it for the next load, said as the lair opens.
        if (shown)
            this.SayOwedAfter(
                newStateJustSet ? LineSeconds : 0,
                SuppliesLineOwedKey,
                CustomEvent.ViewingVentAfterRubysReturn
            );
    }
}
