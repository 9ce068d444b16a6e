namespace Zenmark.World;

/// <summary>
/// The characters of a keypad telephone's little screen, each a picture of its own: dots of a grid seven high, on a
/// clear margin of two dots all round, white so that a sprite's colour inks them. Laid side by side at the screen's
/// spacing, two characters leave one dot between them.
/// </summary>
public static class ScreenGlyphs
{
    const int Margin = 2,
        Rows = 7,
        PixelsPerDot = 8;

    /// <summary>A dot's size at a scale of one, in world units: 2 mm at the text's scale.</summary>
    const float Dot = .1f;

    static readonly Dictionary<char, string[]> Dots = new()
    {
        ['1'] = ["..#", ".##", "..#", "..#", "..#", "..#", ".###"],
        ['2'] = [".###.", "#...#", "....#", "...#.", "..#..", ".#...", "#####"],
        ['3'] = ["####.", "....#", "....#", ".###.", "....#", "....#", "####."],
        ['4'] = ["...#.", "..##.", ".#.#.", "#..#.", "#####", "...#.", "...#."],
        ['5'] = ["#####", "#....", "####.", "....#", "....#", "#...#", ".###."],
        ['6'] = ["..##.", ".#...", "#....", "####.", "#...#", "#...#", ".###."],
        ['7'] = ["#####", "....#", "...#.", "..#..", ".#...", ".#...", ".#..."],
        ['8'] = [".###.", "#...#", "#...#", ".###.", "#...#", "#...#", ".###."],
        ['9'] = [".###.", "#...#", "#...#", ".####", "....#", "...#.", ".##.."],
        ['*'] = [".....", "#.#.#", ".###.", "#####", ".###.", "#.#.#", "....."],
        ['#'] = [".#.#.", ".#.#.", "#####", ".#.#.", "#####", ".#.#.", ".#.#."],
        ['='] = [".....", ".....", "#####", ".....", "#####", ".....", "....."],
        [')'] = ["#..", ".#.", "..#", "..#", "..#", ".#.", "#.."],
        ['❤'] = [".##.##.", "#######", "#######", ".#####.", "..###..", "...#...", "......."],
        ['A'] = [".###.", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['C'] = [".###.", "#...#", "#....", "#....", "#....", "#...#", ".###."],
        ['E'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#####"],
        ['H'] = ["#...#", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['L'] = ["#....", "#....", "#....", "#....", "#....", "#....", "#####"],
        ['O'] = [".###.", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['R'] = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"],
        ['S'] = [".####", "#....", "#....", ".###.", "....#", "....#", "####."],
        ['T'] = ["#####", "..#..", "..#..", "..#..", "..#..", "..#..", "..#.."],
        ['U'] = ["#...#", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['V'] = ["#...#", "#...#", "#...#", "#...#", "#...#", ".#.#.", "..#.."],
    };

    static readonly Lazy<Dictionary<char, SpritePicture>> Drawn = new(() =>
        Dots.ToDictionary(glyph => glyph.Key, glyph => Draw(glyph.Value))
    );

    /// <summary>The picture of a character, or null for one that the screen cannot show.</summary>
    public static SpritePicture? Of(char character) => Drawn.Value.GetValueOrDefault(character);

    static SpritePicture Draw(string[] rows)
    {
        int columns = rows[0].Length + 2 * Margin,
            high = Rows + 2 * Margin;
        // Each dot is a rounded square, as on a liquid-crystal screen, with a hair of clear space round it.
        var picture = Texture.Painted(
            columns * PixelsPerDot,
            high * PixelsPerDot,
            place =>
            {
                float x = place.X * columns,
                    y = (1 - place.Y) * high;
                var (column, row) = ((int)x - Margin, (int)y - Margin);
                bool lit = row is >= 0 and < Rows && column >= 0 && column < rows[0].Length && rows[row][column] == '#';
                var within = new Vector2(x % 1 - .5f, y % 1 - .5f);
                float edge = Vector2.Max(Vector2.Abs(within) - new Vector2(.28f), Vector2.Zero).Length();
                return Colour.White.WithAlpha(lit ? Maths.Clamp01((.16f - edge) * 24) : 0);
            },
            repeats: false
        );
        return new(picture, new Vector2(columns, high) * Dot);
    }
}
