/*
 * Saves a capture as a PNG at each Take and keeps the texture in memory, filed under its subject.
 * WriteContactSheets belongs after the last Take, since it lays out only what has been kept by
 * then. A sheet is drawn with its captions first, and the kept pictures are then shrunk into their
 * cells pixel by pixel. One Offscreen serves every Take and is released by Dispose.
 */
using Zenmark.Desktop;

namespace Zenmark.Stage;

/// <summary>Takes pictures into a folder, and puts those of each subject together on a contact sheet.</summary>
sealed class Album(string folder, bool quick) : IDisposable
{
    const int ThumbWidth = 640,
        ThumbHeight = 360,
        Margin = 8,
        CaptionHeight = 28;

    readonly Offscreen offscreen = new();
    readonly OrderedDictionary<string, List<(string Caption, Texture Picture)>> subjects = [];

    /// <summary>Pictures this thread's run as <c>Subject.Caption.png</c>.</summary>
    public void Take(string subject, string caption)
    {
        var picture = offscreen.Capture(quick ? 1 : 2);
        Write($"{subject}.{caption}", picture);
        subjects.TryAdd(subject, []);
        subjects[subject].Add((caption, picture));
    }

    /// <summary>Writes <c>Subject.png</c> for each subject with more than one picture.</summary>
    public void WriteContactSheets()
    {
        using var run = new Runtime();
        foreach (var (subject, pictures) in subjects.Where(pair => pair.Value.Count > 1))
            Write(subject, ContactSheet(pictures));
    }

    public void Dispose() => offscreen.Dispose();

    static Texture ContactSheet(List<(string Caption, Texture Picture)> pictures)
    {
        // Up to four pictures go two abreast, more go three. The rows are rounded up: five
        // pictures give (5 + 2) / 3 = 2 rows on a sheet of 1952 by 784, and the fifth has its
        // corner at 656, 416.
        int columns = pictures.Count <= 4 ? 2 : 3,
            rows = (pictures.Count + columns - 1) / columns;
        (int X, int Y) Corner(int i) =>
            (Margin + i % columns * (ThumbWidth + Margin), CaptionHeight + i / columns * (ThumbHeight + CaptionHeight));
        int width = Margin + columns * (ThumbWidth + Margin),
            height = Margin + rows * (ThumbHeight + CaptionHeight);
        var sheet = new Drawing(
            width,
            height,
            pen =>
            {
                pen.Fill(pen.Sheet, Colour.Hex(0x14161e));
                foreach (var (i, (caption, _)) in pictures.Index())
                    pen.Fill(
                        Outline.Lettering(
                            caption,
                            FontRole.Body,
                            18,
                            Corner(i).X + ThumbWidth / 2,
                            Corner(i).Y - CaptionHeight / 2
                        ),
                        Colour.Hex(0xf0e2c8)
                    );
            }
        ).ToTexture(width, height);
        foreach (var (i, (_, picture)) in pictures.Index())
            Paste(picture, sheet, Corner(i).X, Corner(i).Y);
        return sheet;
    }

    static void Paste(Texture picture, Texture sheet, int left, int top)
    {
        // Rounded up to a whole number, so that the picture fits its cell both ways and keeps its
        // shape: 1920 by 1080 gives 3 and fills the cell, while 1000 by 500 gives 2 and covers 500
        // by 250 from the top left.
        int shrink = (int)
            MathF.Ceiling(Math.Max((float)picture.Width / ThumbWidth, (float)picture.Height / ThumbHeight));
        byte[] from = picture.Pixels,
            to = sheet.Pixels;
        for (int y = 0; y < picture.Height / shrink; y++)
        for (int x = 0; x < picture.Width / shrink; x++)
        for (int channel = 0; channel < 3; channel++)
        {
            int sum = 0;
            // One counter walks the square block: with a shrink of 3, i = 5 is its second row and
            // third column.
            for (int i = 0; i < shrink * shrink; i++)
                sum += from[4 * ((y * shrink + i / shrink) * picture.Width + x * shrink + i % shrink) + channel];
            // Only three channels are averaged; the fourth byte of each pixel stays as the sheet
            // was drawn.
            to[4 * ((top + y) * sheet.Width + left + x) + channel] = (byte)(sum / (shrink * shrink));
        }
    }

    void Write(string name, Texture picture)
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        File.WriteAllBytes(path, picture.ToPng());
        Console.WriteLine(path);
    }
}
