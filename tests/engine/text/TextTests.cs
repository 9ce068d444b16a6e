/*
 * Lays out texts and compares their lines, sizes and bounds with expected ones, both as flat
 * layouts and as lettering in the world. Two tests look at the fonts themselves: one asks which
 * characters have no letter, the other cuts a font file short. xUnit makes a new instance for each
 * test case, so each has its own Runtime.
 */
namespace Zenmark.Tests;

/// <summary>Line breaks, fitting, the fonts' coverage and lettering in the world.</summary>
public sealed class TextTests : IDisposable
{
    readonly Runtime run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A Latin letter in the mono font is 0.6 em wide, so 4.2 em hold seven. The question mark
    /// stays with its word across the no-break space, a Japanese line neither begins with a full
    /// stop nor ends with an opening bracket, and the Korean text breaks at its space.
    /// </summary>
    [Theory]
    [InlineData("one two  three\n\nfour", 4.2f, "one two|three||four")]
    [InlineData("abcdefgh", 3, "abcde|fgh")]
    [InlineData("a well-worn trick", 5, "a well-|worn|trick")]
    [InlineData("Ah quoi\u00A0?", 4.5f, "Ah|quoi\u00A0?")]
    [InlineData("金庫の鍵。だ「カギ」", 4, "金庫の|鍵。だ|「カギ」")]
    [InlineData("금고가 잠겨있다", 6, "금고가|잠겨있다")]
    public void Lines_break_where_the_language_allows(string text, float ems, string expected) =>
        Assert.Equal(expected, string.Join('|', new TextLayout(text, FontRole.Mono, 10, wrapWidth: ems * 10).Lines));

    [Fact]
    public void A_text_shrinks_rather_than_split_a_word()
    {
        var layout = TextLayout.Fitted(
            "Die Sicherheitsschleuse",
            FontRole.Body,
            40,
            TextAlign.Centre,
            new(250, 300),
            wrap: true
        );
        Assert.Equal(["Die", "Sicherheitsschleuse"], layout.Lines);
        // The lower bound shows that the text was shrunk no further than the longest word needs.
        Assert.InRange(layout.Size.X, 235, 250);
    }

    [Fact]
    public void Lettering_given_a_width_keeps_its_lines_and_shrinks_until_the_longest_fits()
    {
        var sign = new WorldText
        {
            Text = "DOCK 2\nPROHIBIDO EL PASO",
            Font = FontRole.Sign,
            Size = 1,
            FitWidth = 4,
        };
        Assert.Equal(["DOCK 2", "PROHIBIDO EL PASO"], sign.Layout.Lines);
        Assert.InRange(sign.Layout.Size.X, 3.6f, 4);

        sign.Text = "DOCK 2";
        // The fit is worked out anew from Size, so a short text returns to full size.
        Assert.Equal(1, sign.Layout.FontSize);
    }

    [Fact]
    public void Every_character_of_every_language_has_a_letter()
    {
        // The hieroglyph is there to be missing: it shows that the check can fail.
        Assert.Equal("𓀀", Fonts.Lacking("█№œЖ秘关關비𓀀"));
        foreach (string file in Assets.List("text"))
            Assert.Equal((file, ""), (file, Fonts.Lacking(Assets.ReadText(file)!)));
    }

    [Fact]
    public void A_cut_font_is_named_and_another_stands_in()
    {
        using var folder = new TempFolder();
        // Both files and the body width are read before Assets.Folder points at the temporary
        // folder, where the title font lacks its last 9000 bytes.
        var (body, title) = (Assets.Read("fonts/Jost.ttf")!, Assets.Read("fonts/SpicyRice.ttf")!);
        float bodyWidth = new TextLayout("Spy", FontRole.Body, 10).Size.X;
        Assets.Folder = folder.Root;
        Directory.CreateDirectory(Assets.Locate("fonts"));
        File.WriteAllBytes(Assets.Locate("fonts/Jost.ttf"), body);
        File.WriteAllBytes(Assets.Locate("fonts/SpicyRice.ttf"), title[..^9000]);
        List<string> log = [];
        Log.Written += line => log.Add(line.Text);

        Assert.Equal(bodyWidth, new TextLayout("Spy", FontRole.Title, 10).Size.X);
        Assert.Contains("SpicyRice.ttf", Assert.Single(log));
    }

    [Fact]
    public void Lettering_in_the_world_grows_from_its_anchor_and_is_printed_anew_for_new_words_only()
    {
        WorldText sign = null!;
        Scenes.Open(
            "Room",
            () =>
                sign = new Node().Add(
                    new WorldText
                    {
                        Text = "1",
                        Font = FontRole.Mono,
                        Size = 1,
                        Align = TextAlign.TopLeft,
                    }
                )
        );
        var (before, print) = (sign.Bounds, sign.Material.Texture);

        sign.Colour = Colour.Black;
        Assert.Equal((before, print), (sign.Bounds, sign.Material.Texture));

        sign.Text = "123\n4";
        // Held by its top left corner, the sign gains one line downwards and two letters of 0.6 to
        // the right.
        Assert.Equal(0, Vector3.Distance(before.Min - new Vector3(0, TextLayout.LineEms, 0), sign.Bounds.Min), 1e-4);
        Assert.Equal(0, Vector3.Distance(before.Max + new Vector3(1.2f, 0, 0), sign.Bounds.Max), 1e-4);
        Assert.NotSame(print, sign.Material.Texture);
    }
}
