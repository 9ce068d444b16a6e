namespace Zenmark.Game;

/// <summary>
/// A thing with words printed on it, a headline or a name tag, that are set again in the player's language whenever
/// the language changes.
/// </summary>
public abstract class SimpleInPlayersLanguage : Simple, ILanguageListener
{
    public override void Init()
    {
        refreshText(UserPrefs.GetLanguage());
        AppDelegate.Instance.AddLanguageChangeListener(Node);
        base.Init();
    }

    public override void OnTeardown()
    {
        AppDelegate.InstanceOrNull?.RemoveLanguageChangeListener(Node);
        base.OnTeardown();
    }

    public void LanguageChanged(SceneObjectText.Language language) => refreshText(language);

    /// <summary>Sets the printed words in that language.</summary>
    public abstract void refreshText(SceneObjectText.Language language);
}
