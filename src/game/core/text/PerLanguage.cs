using Language = Zenmark.Game.SceneObjectText.Language;

namespace Zenmark.Game;

/// <summary>
/// A value for each language, loaded when first asked for. A value that is no language reads English and writes nothing.
/// </summary>
public sealed class PerLanguage<T>(Func<Language, T> load)
    where T : class
{
    readonly T?[] values = new T?[SceneObjectText.Languages.Count];

    public T Current => this[UserPrefs.GetLanguage()];

    public T this[Language language]
    {
        get => SceneObjectText.IsLanguage(language) ? values[(int)language] ??= load(language) : this[Language.English];
        set
        {
            if (SceneObjectText.IsLanguage(language))
                values[(int)language] = value;
        }
    }
}
