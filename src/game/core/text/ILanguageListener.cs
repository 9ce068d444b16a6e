namespace Zenmark.Game;

/// <summary>A component that shows text and sets it again when the language changes. Its node registers with the application.</summary>
public interface ILanguageListener
{
    void LanguageChanged(SceneObjectText.Language language);
}
