using System.Collections.Concurrent;
using System.Text;

namespace Zenmark.Engine;

/// <summary>Finds a letter for every character: in the role's own typeface if it can, else in the next that has one.</summary>
public static class Fonts
{
    const string Japanese = "NotoSansJP";
    const string Korean = "NotoSansKR";
    const string Simplified = "NotoSansSC";
    const string Traditional = "NotoSansTC";

    static readonly string[] Spares = [Japanese, Simplified, Traditional, Korean];
    static readonly ConcurrentDictionary<(string Folder, string Name), Typeface?> faces = [];
    static readonly PerRun<string> language = new(() => "en");

    /// <summary>The language being read, as a tag. "ja", "ko", "zh-Hans" and "zh-Hant" draw shared characters differently.</summary>
    public static string Language
    {
        get => language.Value;
        set => language.Value = value;
    }

    /// <summary>The characters of a text that no typeface can draw.</summary>
    public static string Lacking(string text) =>
        string.Concat(
            text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && Find(rune, "Jost") is null).Distinct()
        );

    /// <summary>One glyph for each character, but none for a control character or the second half of a pair.</summary>
    internal static Glyph?[] GlyphsFor(string text, FontRole role)
    {
        string face = role switch
        {
            // The title face has no Cyrillic, and its digits would look borrowed beside another's letters. The heavy,
            // rounded face is the nearest in spirit that has.
            FontRole.Title when text.AsSpan().ContainsAnyInRange('\u0400', '\u04FF') => "RubikBlack",
            FontRole.Title => "SpicyRice",
            FontRole.Sign => "Oswald",
            FontRole.Hand => "Caveat",
            FontRole.Mono => "IBMPlexMono",
            _ => "Jost",
        };
        var glyphs = new Glyph?[text.Length];
        int index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsControl(rune))
                glyphs[index] = Find(rune, face) ?? Find(new('?'), face);
            index += rune.Utf16SequenceLength;
        }
        return glyphs;
    }

    static Glyph? Find(Rune rune, string face)
    {
        int character = rune.Value == '\u202F' ? '\u00A0' : rune.Value;
        string regional = Language switch
        {
            "ko" => Korean,
            "zh-Hans" => Simplified,
            "zh-Hant" => Traditional,
            _ => Japanese,
        };
        var glyph = In(face) ?? In("Jost") ?? In("Oswald") ?? In("IBMPlexMono") ?? In(regional);
        foreach (string spare in Spares)
            glyph ??= In(spare);
        return glyph;

        Glyph? In(string name) => faces.GetOrAdd((Assets.Folder, name), static key => Load(key.Name))?.Find(character);
    }

    static Typeface? Load(string name)
    {
        string path = $"fonts/{name}.ttf";
        if (Assets.Read(path) is not { } file)
            return null;
        var face = Typeface.Read(file);
        if (face is null)
            Log.Error($"The asset {path} is not a whole TrueType font.");
        return face;
    }
}
