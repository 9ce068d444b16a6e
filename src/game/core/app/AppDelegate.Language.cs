/*
 * Maps the device's language name to one of the game's languages, and passes a change of language
 * to the registered nodes. Neither step writes to UserPrefs, so the caller stores the choice, as
 * enterHome does.
 */
using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

// Choosing the first language, and telling those who show text when it changes.
public partial class AppDelegate
{
    readonly ListenerList<ILanguageListener> languagedChangeListeners = new();

    /// <summary>
    /// Names must match exactly. Plain Chinese becomes Simplified, Catalan falls to Spanish, and a
    /// name not listed gives English.
    /// </summary>
    public static Language DetermineDefaultLanguage() =>
        Services.Device.LanguageName switch
        {
            "Chinese" or "ChineseSimplified" => Language.ChineseSimplified,
            "ChineseTraditional" => Language.ChineseTraditional,
            "Spanish" or "Catalan" => Language.Spanish,
            "French" => Language.French,
            "German" => Language.German,
            "Italian" => Language.Italian,
            "Japanese" => Language.Japanese,
            "Korean" => Language.Korean,
            "Portuguese" => Language.BrazilianPortuguese,
            "Russian" => Language.Russian,
            _ => Language.English,
        };

    public void AddLanguageChangeListener(Node? listener) => languagedChangeListeners.Add(listener);

    public void RemoveLanguageChangeListener(Node? listener) => languagedChangeListeners.Remove(listener);

    public void BroadcastLanguageChange(Language language)
    {
        // Typefaces come first, so that a listener refreshing its text already finds those of the
        // new language.
        SceneObjectText.ChooseTypefaces(language);
        languagedChangeListeners.Broadcast(listener => listener.LanguageChanged(language));
    }
}
