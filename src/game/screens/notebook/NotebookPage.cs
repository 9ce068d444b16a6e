/*
 * Keeps a notebook page as a texture whose drawing lives in the alpha channel alone. Load makes a
 * blank page and copies a stored picture into it, and Mark raises or lowers alpha along a stroke.
 */
namespace Zenmark.Game;

/// <summary>A page of the notebook: white all over, and opaque where it has been drawn on.</summary>
public sealed class NotebookPage
{
    public NotebookPage(int width, int height)
    {
        Texture = new(width, height);
        // Four bytes to a pixel, with alpha last: the colour is white from the start, so drawing
        // only has to change alpha.
        for (int i = 0; i < Texture.Pixels.Length; i++)
            Texture.Pixels[i] = (byte)(i % 4 == 3 ? 0 : 255);
    }

    public Texture Texture { get; }

    public static string FileOf(int index) => $"zentra_notebook{index}.png";

    /// <summary>A stored page, stretched to the given size; an empty one if there is none that can be read.</summary>
    public static NotebookPage Load(int index, int width, int height)
    {
        var page = new NotebookPage(width, height);
        if (Services.Files.Read(FileOf(index)) is not { } file)
        {
            Log.Info("file doesn't exist yet, create new texture");
            return page;
        }

        Log.Info("loading: " + Services.Files.PathOf(FileOf(index)));
        try
        {
            page.CopyFrom(Texture.FromPng(file));
        }
        catch (InvalidDataException)
        {
            Log.Info("file didn't load?! create new texture ");
        }
        return page;
    }

    /// <summary>Takes the drawing of another picture, of any size.</summary>
    public void CopyFrom(Texture source)
    {
        Texture.Touch();
        var (from, to) = (source.Pixels, Texture.Pixels);
        if (source.Size == Texture.Size)
        {
            from.CopyTo(to, 0);
            return;
        }

        // At another size only alpha is resampled, blending the four nearest source pixels.
        for (int y = 0; y < Texture.Height; y++)
        for (int x = 0; x < Texture.Width; x++)
        {
            // Maps pixel centres, not corners. From a source twice as wide, column 1 reads at 1.5
            // * 2 - .5 = 2.5, midway between columns 2 and 3. When enlarging, the first pixels
            // would fall below zero, hence the lower limit.
            var at = Vector2.Max(
                (new Vector2(x, y) + new Vector2(.5f)) * source.Size / Texture.Size - new Vector2(.5f),
                Vector2.Zero
            );
            var (column, row) = ((int)at.X, (int)at.Y);
            to[AlphaIndex(Texture, x, y)] = (byte)MathF.Round(float.Lerp(Across(row), Across(row + 1), at.Y - row));

            float Across(int line) =>
                float.Lerp(
                    from[AlphaIndex(source, column, line)],
                    from[AlphaIndex(source, column + 1, line)],
                    at.X - column
                );
        }
    }

    /// <summary>Draws or rubs out a straight piece with round ends.</summary>
    public void Mark(Vector2 from, Vector2 to, float width, bool erases)
    {
        // The extra half pixel softens the edge. At width 10 the reach is 5.5: full cover up to
        // 4.5 pixels from the line, about half at 5, none from 5.5.
        float reach = width / 2 + .5f;
        Vector2 min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero),
            max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), Texture.Size),
            way = to - from;
        var pixels = Texture.Pixels;
        for (int y = (int)min.Y; y < max.Y; y++)
        for (int x = (int)min.X; x < max.X; x++)
        {
            var offset = new Vector2(x + .5f, y + .5f) - from;
            // Finds the nearest point of the piece as a share from 0 to 1, which makes the ends
            // round. The tiny minimum avoids dividing by zero when both ends coincide, and the
            // mark is then a dot.
            float along = Maths.Clamp01(Vector2.Dot(offset, way) / Math.Max(way.LengthSquared(), 1e-6f));
            int cover = (int)(255 * Maths.Clamp01(reach - Vector2.Distance(offset, way * along)));
            ref byte alpha = ref pixels[AlphaIndex(Texture, x, y)];
            // Takes the stronger of old and new instead of adding, so overlapping pieces of a
            // stroke do not build up at their joints.
            alpha = (byte)(erases ? Math.Min(alpha, 255 - cover) : Math.Max(alpha, cover));
        }
        Texture.Touch();
    }

    /// <summary>
    /// Limits only the upper side, so that column + 1 and row + 1 stay on the picture's last
    /// pixels. Callers must pass no negative coordinates.
    /// </summary>
    static int AlphaIndex(Texture texture, int x, int y) =>
        (Math.Min(y, texture.Height - 1) * texture.Width + Math.Min(x, texture.Width - 1)) * 4 + 3;
}
