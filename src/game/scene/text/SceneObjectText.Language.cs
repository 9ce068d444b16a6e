namespace Zenmark.Game;

public partial class SceneObjectText
{
    /// <summary>The languages of the game. Saves hold the values.</summary>
    public enum Language
    {
        English = 0,
        French = 1,
        Japanese = 2,
        Spanish = 3,
        ChineseSimplified = 4,
        German = 5,
        Korean = 6,
        Italian = 7,
        BrazilianPortuguese = 8,
        Russian = 9,
        ChineseTraditional = 10,
    }

    public static readonly IReadOnlyList<Language> Languages = Enum.GetValues<Language>();

    static readonly string[] Codes = ["EN", "FR", "JP", "SP", "CH", "DE", "KR", "IT", "PT", "RU", "CT"];
    static readonly string[] Designators =
    [
        "en",
        "fr",
        "ja",
        "es",
        "zh-Hans",
        "de",
        "ko",
        "it",
        "pt-BR",
        "ru",
        "zh-Hant",
    ];

    public static bool IsLanguage(Language language) => (uint)language < Codes.Length;

    public static string GetLanguageCode(Language language) => Codes[IsLanguage(language) ? (int)language : 0];

    public static Language GetLanguage(string? code) => (Language)Math.Max(0, Array.IndexOf(Codes, code));

    /// <summary>Chinese, Japanese and Korean draw the characters that they share each in their own way.</summary>
    public static void ChooseTypefaces(Language language) =>
        Fonts.Language = Designators[IsLanguage(language) ? (int)language : 0];

    /// <summary>The standard tag of a language, which also names its folder of texts.</summary>
    public static string GetLanguageDesignatorCode(Language language)
    {
        if (IsLanguage(language))
            return Designators[(int)language];

        Log.Error("ERROR: language designator code not defined for: " + (int)language);
        return "";
    }
}
