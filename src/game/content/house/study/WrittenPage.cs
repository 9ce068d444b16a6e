using static Zenmark.Game.SceneObjectText;

namespace Zenmark.Game;

/// <summary>A sheet of paper whose words follow the player's language, in smaller type where a language needs it.</summary>
public abstract class WrittenPage : Simple, ILanguageListener
{
    /// <summary>The type size, in points, that lettering has as it is modelled.</summary>
    protected const int BodyPoints = 56;

    readonly Dictionary<WorldText, float> initSizes = [];

    public override void Init()
    {
        base.Init();
        refreshText(UserPrefs.GetLanguage());
        AppDelegate.Instance.AddLanguageChangeListener(Node);
    }

    public override void OnTeardown() => AppDelegate.InstanceOrNull?.RemoveLanguageChangeListener(Node);

    public void LanguageChanged(Language language) => refreshText(language);

    protected abstract void refreshText(Language language);

    /// <summary>
    /// Sets the words, at a size in points or else as modelled, and at the share of it that the language's file gives
    /// them. Gives the length of a point.
    /// </summary>
    protected float Write(
        WorldText lettering,
        string text,
        int? points,
        int modelledPoints = BodyPoints,
        float share = 1
    )
    {
        initSizes.TryAdd(lettering, lettering.Size);
        float point = initSizes[lettering] / modelledPoints;
        (lettering.Text, lettering.Size) = (text, point * (points ?? modelledPoints) * share);
        return point;
    }
}
