namespace Zenmark.World;

/// <summary>Keeps a label that no screen writes in the player's language, in capitals.</summary>
sealed class Caption(UiText label, MenuText key) : Component, ILanguageListener
{
    public override void OnInstanceCreated()
    {
        LanguageChanged(UserPrefs.GetLanguage());
        AppDelegate.InstanceOrNull?.AddLanguageChangeListener(Node);
    }

    public override void OnTeardown() => AppDelegate.InstanceOrNull?.RemoveLanguageChangeListener(Node);

    public void LanguageChanged(SceneObjectText.Language language) => label.Text = key.In(language).ToUpperInvariant();
}
