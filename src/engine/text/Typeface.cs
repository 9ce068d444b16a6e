/*
 * Turns the bytes of a TrueType file into glyphs, advances, kerning and outlines through
 * StbTrueTypeSharp. Read checks the file before the library sees it, and gives null if either
 * refuses it. Find then makes glyphs on demand, and a Glyph calls back into OutlineOf when its
 * outline is first wanted.
 */
using System.Collections.Concurrent;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Zenmark.Engine;

/// <summary>One font file, measured in ems; it never changes, so all runs share it.</summary>
sealed unsafe class Typeface
{
    const int StepsPerCurve = 6;

    readonly stbtt_fontinfo font;
    readonly float emsPerUnit;
    /// <summary>
    /// Threads that race for one character may each build a glyph, but GetOrAdd hands them all the
    /// one that was stored.
    /// </summary>
    readonly ConcurrentDictionary<int, Glyph?> glyphs = [];
    readonly ConcurrentDictionary<(int, int), float> kernings = [];

    Typeface(stbtt_fontinfo font) => (this.font, emsPerUnit) = (font, stbtt_ScaleForMappingEmToPixels(font, 1));

    public static Typeface? Read(byte[] file) => IsWhole(file) && CreateFont(file, 0) is { } font ? new(font) : null;

    /// <summary>The font library trusts a file's table of contents, and would read past the end of a cut one.</summary>
    static bool IsWhole(byte[] file)
    {
        const int HeaderBytes = 12;
        const int EntryBytes = 16;
        // Widened to long so that an offset and a length near the 32-bit limit add up without
        // wrapping round to a small number.
        long Word(int at) => System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));

        if (file.Length < HeaderBytes || Word(0) != 0x00010000)
            return false;
        // The table count is the upper half of this word: 0x000C0080 gives 12, so the file needs
        // at least 12 + 12 * 16 = 204 bytes. That is checked first, as the entries are read next.
        int tables = (int)(Word(4) >> 16);
        return file.Length >= HeaderBytes + tables * EntryBytes
            && Enumerable
                .Range(0, tables)
                .Select(i => HeaderBytes + i * EntryBytes)
                .All(entry => Word(entry + 8) + Word(entry + 12) <= file.Length);
    }

    /// <summary>
    /// Index 0 is the font's missing glyph, so it becomes null, which lets Fonts try the next
    /// typeface. The null is cached too.
    /// </summary>
    public Glyph? Find(int character) =>
        glyphs.GetOrAdd(
            character,
            static (character, face) =>
                stbtt_FindGlyphIndex(face.font, character) is > 0 and var index ? face.GlyphAt(index) : null,
            this
        );

    /// <summary>
    /// Only the indices form the key, so both glyphs must come from this typeface; TextLayout
    /// checks that before it calls.
    /// </summary>
    public float Kerning(Glyph left, Glyph right) =>
        kernings.GetOrAdd(
            (left.Index, right.Index),
            static (pair, face) => stbtt_GetGlyphKernAdvance(face.font, pair.Item1, pair.Item2) * face.emsPerUnit,
            this
        );

    Glyph GlyphAt(int index)
    {
        int advance;
        int bearing;
        stbtt_GetGlyphHMetrics(font, index, &advance, &bearing);
        return new(this, index, advance * emsPerUnit);
    }

    public Outline OutlineOf(int index)
    {
        stbtt_vertex* shape;
        int count = stbtt_GetGlyphShape(font, index, &shape);
        List<List<Vector2>> runs = [];
        // Font units have y growing upward, while the layout has it growing downward, so y is
        // negated.
        var toEms = new Vector2(emsPerUnit, -emsPerUnit);
        foreach (var vertex in new ReadOnlySpan<stbtt_vertex>(shape, count))
        {
            var to = new Vector2(vertex.x, vertex.y) * toEms;
            // A move starts a new contour, and the lines and curves after it extend the latest
            // one.
            if (vertex.type == STBTT_vmove)
                runs.Add([to]);
            else if (vertex.type == STBTT_vline)
                runs[^1].Add(to);
            else
                Outline.AddCurve(runs[^1], StepsPerCurve, new Vector2(vertex.cx, vertex.cy) * toEms, to);
        }
        if (count > 0)
            stbtt_FreeShape(font, shape);

        var contours = runs.ConvertAll(run => new Outline.Contour([.. run], true));
        // Contours are reversed all together, by the sign of their summed area, so that holes
        // still run opposite to the shapes around them.
        return new(contours.Sum(contour => contour.Area) < 0 ? contours.Select(contour => contour.Reversed) : contours);
    }
}
