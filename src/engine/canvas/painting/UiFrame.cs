using System.Runtime.InteropServices;

namespace Zenmark.Engine;

/// <summary>A bitmap, a texture or (with neither) a block of colour, laid on the screen in pixels from the top left.</summary>
/// <param name="Placement">From the unit square to the screen.</param>
/// <param name="TextureVersion">Which of the texture's pictures it shows, for one texture may be drawn again and again.</param>
public readonly record struct Patch(
    Matrix3x2 Placement,
    Rect Clip,
    Colour Colour,
    Bitmap? Bitmap = null,
    Texture? Texture = null,
    int TextureVersion = 0
)
{
    static readonly Rect UnitSquare = new(0, 0, 1, 1);

    /// <summary>The pixels that it may touch, from the top left.</summary>
    public Rect Box => Flat.Around(UnitSquare, Placement).Within(Clip);
}

/// <summary>The whole interface as patches for a painter, with letters and drawings made at the size they are shown.</summary>
public sealed class UiFrame
{
    const long BitmapBytes = 8 << 20;
    const long LaidOutLetters = 20_000;
    const int PhasesPerPixel = 3;
    const int LongestSide = 4094;
    const float LargestEm = 1024;

    /// <summary>What is being scaled is made at the next of these sizes up, instead of anew for every frame.</summary>
    const float SizesPerDoubling = 6;

    /// <summary>
    /// The most rectangles that a change is told in: each costs the painter a pass over the patches, and a change in
    /// more places than this is told in fewer, larger ones.
    /// </summary>
    const int MostChangedAreas = 4;

    /// <summary>How far a patch's pixels may reach past its box, by rounding and filtering, in pixels.</summary>
    const float PixelReach = 2;

    static readonly Drawing Block = Drawing.RoundedBox(0);

    List<Patch> patches = [];
    List<Patch> lastPatches = [];
    readonly List<Rect> changed = [];
    readonly Stock<TextBlock, TextLayout> layouts = new(
        LaidOutLetters,
        block => block.LayOut(),
        layout => layout.Letters.Count + 1
    );
    readonly Stock<LetterKey, (Bitmap Bitmap, Vector2 Corner)> letters = new(
        BitmapBytes / 4,
        Render,
        letter => letter.Bitmap.Bytes.Length
    );
    readonly OwnedStock<Drawing, (int Width, int Height, Vector2 Sheet, int Border), Bitmap> drawings = new(
        BitmapBytes,
        (drawing, size) => drawing.Render(size.Width, size.Height, size.Sheet, size.Border),
        bitmap => bitmap.Bytes.Length
    );
    readonly Texture? target;
    readonly List<Shown> shown = [];
    List<Mark> marks = [];
    List<Mark> lastMarks = [];

    /// <param name="target">The picture whose canvases it paints; with none, the screen's.</param>
    public UiFrame(Texture? target = null) => this.target = target;

    readonly record struct LetterKey(Glyph Glyph, float EmPixels, float SwellPixels, int Phase);

    /// <summary>Back to front.</summary>
    public ReadOnlySpan<Patch> Patches => CollectionsMarshal.AsSpan(patches);

    /// <summary>
    /// Where the last <see cref="Refresh"/> found the picture changed, in pixels from the top left: every pixel that
    /// may look otherwise than before lies in one of these. Empty when nothing changed.
    /// </summary>
    public ReadOnlySpan<Rect> Changed => CollectionsMarshal.AsSpan(changed);

    /// <summary>Brings the patches up to date; false when the interface looks just as it did.</summary>
    public bool Refresh()
    {
        changed.Clear();
        (marks, lastMarks) = (lastMarks, marks);
        CollectMarks();
        if (CollectionsMarshal.AsSpan(marks).SequenceEqual(CollectionsMarshal.AsSpan(lastMarks)))
            return false;

        (patches, lastPatches) = (lastPatches, patches);
        patches.Clear();
        foreach (var mark in marks)
            Runtime.Guard((frame: this, mark), static call => call.frame.Add(call.mark));
        layouts.EndFrame();
        letters.EndFrame();
        drawings.EndFrame();
        FindChanges();
        return true;
    }

    /// <summary>
    /// A pixel that only patches alike in both lists cover, in the same places in each, is painted by the same patches
    /// in the same order as before. The lists are lined up by their alike starts and ends; where what is left between
    /// is as long in each, patch is matched with patch, and otherwise all of it counts as changed.
    /// </summary>
    void FindChanges()
    {
        ReadOnlySpan<Patch> now = Patches,
            before = CollectionsMarshal.AsSpan(lastPatches);
        int first = now.CommonPrefixLength(before);
        int last = 0;
        while (last < Math.Min(now.Length, before.Length) - first && now[^(last + 1)] == before[^(last + 1)])
            last++;
        now = now[first..^last];
        before = before[first..^last];
        bool matched = now.Length == before.Length;
        for (int i = 0; i < now.Length; i++)
            if (!matched || now[i] != before[i])
                AddChange(now[i].Box);
        for (int i = 0; i < before.Length; i++)
            if (!matched || now[i] != before[i])
                AddChange(before[i].Box);
    }

    void AddChange(Rect box)
    {
        if (box is { Width: > 0, Height: > 0 })
            Put(box.Grown(PixelReach));
    }

    void Put(Rect box)
    {
        box = Rect.Between(
            Vector2.Round(box.Min, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(box.Max, MidpointRounding.ToPositiveInfinity)
        );
        for (int i = 0; i < changed.Count; i++)
            if (changed[i].Overlaps(box))
            {
                box = box.Union(changed[i]);
                changed.RemoveAt(i);
                i = -1;
            }
        changed.Add(box);
        if (changed.Count > MostChangedAreas)
            MergeNearest();
    }

    /// <summary>Joins the two areas whose union covers least that neither did.</summary>
    void MergeNearest()
    {
        var (a, b, waste) = (0, 1, float.MaxValue);
        for (int i = 0; i < changed.Count; i++)
        for (int j = i + 1; j < changed.Count; j++)
        {
            var (one, other) = (changed[i], changed[j]);
            var joined = one.Union(other);
            float extra = joined.Width * joined.Height - one.Width * one.Height - other.Width * other.Height;
            if (extra < waste)
                (a, b, waste) = (i, j, extra);
        }
        var union = changed[a].Union(changed[b]);
        changed.RemoveAt(b);
        changed.RemoveAt(a);
        Put(union);
    }

    static float SizeUp(float pixels) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * SizesPerDoubling) / SizesPerDoubling);

    static Matrix3x2 Over(Vector2 corner, Vector2 size) => new(size.X, 0, 0, size.Y, corner.X, corner.Y);

    static (Bitmap, Vector2) Render(LetterKey key)
    {
        var shape = key
            .Glyph.Outline.Transformed(Matrix3x2.CreateScale(key.EmPixels))
            .Moved((float)key.Phase / PhasesPerPixel, 0);
        if (key.SwellPixels > 0)
            shape += shape.Stroked(2 * key.SwellPixels);
        var (low, high) = shape.Extent();
        var corner = Vector2.Round(low, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var bitmap = new Bitmap((int)(high.X - corner.X) + 2, (int)(high.Y - corner.Y) + 2);
        Rasteriser.Fill(bitmap, shape, Matrix3x2.CreateTranslation(-corner), Colour.White);
        return (bitmap, corner);
    }

    void CollectMarks()
    {
        marks.Clear();
        if (target is not null)
        {
            Shown.Collect(this.shown, target);
            foreach (var element in this.shown)
                (element.Element as UiGraphic)?.Paint(marks, element);
            // The list is kept only to be filled again: its elements would hold their scene after it has gone.
            this.shown.Clear();
            return;
        }
        int? firstAbove = null;
        foreach (var shown in Ui.OnScreen())
        {
            if (shown.Canvas.SortOrder > Gui.SortOrder)
                firstAbove ??= marks.Count;
            (shown.Element as UiGraphic)?.Paint(marks, shown);
        }
        if (!Film.IsShowing)
            marks.InsertRange(firstAbove ?? marks.Count, CollectionsMarshal.AsSpan(Gui.Marks));
    }

    void Add(in Mark mark)
    {
        if (!(Math.Abs(mark.ToScreen.GetDeterminant()) > 0))
            return;
        if (mark.Text is { } text)
        {
            AddText(mark, text);
            return;
        }

        var box = Flat.Around(mark.Area, mark.ToScreen);
        if (mark.Area is not { Width: > 0, Height: > 0 } || !box.Overlaps(mark.Clip))
            return;
        if (mark.Picture is Texture texture)
            patches.Add(
                new(
                    Over(mark.Area.Min, mark.Area.Size) * mark.ToScreen,
                    mark.Clip,
                    mark.Colour,
                    Texture: texture,
                    TextureVersion: mark.PictureVersion
                )
            );
        else if (mark.Picture is null && mark.IsUpright)
            AddBlock(mark, box);
        else
            AddDrawing(mark, mark.Picture as Drawing ?? Block, box);
    }

    void AddBlock(in Mark mark, Rect box)
    {
        var corner = Vector2.Round(box.Min);
        patches.Add(
            new(Over(corner, Vector2.Max(Vector2.One, Vector2.Round(box.Max) - corner)), mark.Clip, mark.Colour)
        );
    }

    void AddDrawing(in Mark mark, Drawing drawing, Rect box)
    {
        var sheet = drawing.SheetFor(mark.Area.Size);
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(mark.Area.Size * mark.Scale));
        if (mark.IsAtRest && pixels.X <= LongestSide && pixels.Y <= LongestSide)
        {
            var exact = drawings[drawing, ((int)pixels.X, (int)pixels.Y, sheet, 0)];
            patches.Add(new(Over(Vector2.Round(box.Min), pixels), mark.Clip, mark.Colour, exact));
            return;
        }

        // A clear border lets the edges of a turned picture come out smooth.
        int Side(float length) => (int)Math.Min(SizeUp(length), Math.Min(LongestSide, 2 * Display.Width));
        var (width, height) = (Side(pixels.X), Side(pixels.Y));
        var border = mark.Area.Size / new Vector2(width, height);
        var area = Rect.Between(mark.Area.Min - border, mark.Area.Max + border);
        patches.Add(
            new(
                Over(area.Min, area.Size) * mark.ToScreen,
                mark.Clip,
                mark.Colour,
                drawings[drawing, (width, height, sheet, 1)]
            )
        );
    }

    void AddText(in Mark mark, TextBlock text)
    {
        if (text.FontSize <= 0)
            return;
        var layout = layouts[text];
        var corner = mark.Area.Min + (mark.Area.Size - layout.Size) * text.Align.Shares();
        bool exact = mark.IsAtRest && layout.FontSize * mark.RestingScale <= LargestEm;
        float scale = exact
            ? mark.RestingScale
            : Math.Min(SizeUp(Math.Max(mark.Scale.X, mark.Scale.Y)), LargestEm / layout.FontSize);
        var key = new LetterKey(null!, layout.FontSize * scale, mark.Swell * scale, 0);
        var reach = mark.Clip.Grown(2 * layout.FontSize * mark.Scale.Length());
        foreach (var (glyph, origin) in layout.Letters)
        {
            var at = Vector2.Transform(corner + origin, mark.ToScreen);
            if (!reach.Contains(at))
                continue;

            int phase = exact ? Math.Min((int)((at.X - MathF.Floor(at.X)) * PhasesPerPixel), PhasesPerPixel - 1) : 0;
            var (bitmap, offset) = letters[key with { Glyph = glyph, Phase = phase }];
            var size = new Vector2(bitmap.Width, bitmap.Height);
            var placement = exact
                ? Over(new Vector2(MathF.Floor(at.X), MathF.Round(at.Y)) + offset, size)
                : Over(corner + origin + offset / scale, size / scale) * mark.ToScreen;
            patches.Add(new(placement, mark.Clip, mark.Colour, bitmap));
        }
    }
}
