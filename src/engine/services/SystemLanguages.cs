/*
 * Matches the lowercased parts of a tag, split at hyphens and underscores, against patterns from
 * the top down.
 */
namespace Zenmark.Engine;

/// <summary>Turns a system's language tag into the language's English name.</summary>
public static class SystemLanguages
{
    /// <summary>
    /// The script and region patterns must precede plain "zh", which would catch them all: "zh_TW"
    /// gives ChineseTraditional, but "zh" alone gives Chinese.
    /// </summary>
    public static string NameOf(string tag) =>
        tag.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => "ChineseTraditional",
            ["zh", "hans" or "cn" or "sg", ..] => "ChineseSimplified",
            ["zh", ..] => "Chinese",
            ["ca", ..] => "Catalan",
            ["de", ..] => "German",
            ["en", ..] => "English",
            ["es", ..] => "Spanish",
            ["fr", ..] => "French",
            ["it", ..] => "Italian",
            ["ja", ..] => "Japanese",
            ["ko", ..] => "Korean",
            ["pt", ..] => "Portuguese",
            ["ru", ..] => "Russian",
            _ => "Unknown",
        };
}
