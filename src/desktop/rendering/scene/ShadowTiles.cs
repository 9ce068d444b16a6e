namespace Zenmark.Desktop;

/// <summary>Which light each part of the shadow atlas serves, and how much of it is out of date.</summary>
/// <param name="spotSize">The side of a lamp's tile in texels; the sun's is twice as long.</param>
sealed class ShadowTiles(int spotSize = ShadowTiles.LargestSpot)
{
    public const int LargestSpot = 1024;

    /// <summary>Below this a lamp's shadow breaks up even on a small picture.</summary>
    const int SmallestSpot = 256;

    readonly Tile sun = new(2 * spotSize);
    readonly Tile[] spots = [.. Enumerable.Range(0, Lamps.MostWithShadows).Select(_ => new Tile(spotSize))];

    /// <summary>As wide and as high as the tiles in use reach: the sun's alone takes half of the whole atlas.</summary>
    public (int Width, int Height) AtlasSize
    {
        get
        {
            var (width, height) = (0, 0);
            foreach (var tile in InUse)
                (width, height) = (Math.Max(width, tile.X + tile.Size), Math.Max(height, tile.Y + tile.Size));
            return (width, height);
        }
    }

    /// <summary>
    /// Whether the sun or the moon lights the view. Under a mood with no key light it casts nothing, and it has no
    /// tile: the lamps' take its place, so that a room lit only by lamps needs an atlas of a quarter of the size.
    /// </summary>
    public bool SunShines { get; private set; }

    /// <summary>Tiles as fine as a picture of that many pixels across can show, where the screen's would be wasted.</summary>
    public static int SpotFor(int pictureWidth) =>
        Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)pictureWidth), SmallestSpot, LargestSpot);

    /// <summary>The sun's tile while it shines, then one for each lamp with a shadow, in their order.</summary>
    public List<Tile> InUse { get; } = [];

    public void Refresh(in View view, Lamps lamps)
    {
        SunShines = view.Mood.KeyColour != Vector3.Zero;
        // The lamps' tiles fill a column at a time, so that one or two lamps take half the width of four.
        int left = SunShines ? sun.Size : 0;
        for (int i = 0; i < spots.Length; i++)
            spots[i].MoveTo(left + i / 2 * spotSize, i % 2 * spotSize);
        InUse.Clear();
        if (SunShines)
        {
            var (key, span) = (view.Mood.Key.Normalised(), view.ShadowSpan);
            var box = Matrix4x4.CreateOrthographicLeftHanded(span, span, 0, 2 * span);
            sun.Serve(View.ToClip(view.Mood.ShadowCentre + key * span, -key, box), new(key, 0), span);
            InUse.Add(sun);
        }
        else
            sun.Stale = ClipArea.Whole;
        // The lamps change order as the camera moves, so each looks first for the tile that already holds its shadows.
        Span<Matrix4x4> clips = stackalloc Matrix4x4[lamps.WithShadows];
        for (int i = 0; i < clips.Length; i++)
            clips[i] = ClipOf(lamps.Chosen[i]);
        for (int i = 0; i < clips.Length; i++)
        {
            Tile? best = null;
            foreach (var tile in spots)
                if (!InUse.Contains(tile) && (tile.Clip == clips[i] || (best is null && !clips.Contains(tile.Clip))))
                    best = tile;
            best ??= FirstFree();
            best.Serve(clips[i], new(lamps.Chosen[i].Place, 1), lamps.Chosen[i].Range);
            InUse.Add(best);
        }
        // Nobody keeps an idle tile up to date.
        foreach (var tile in spots)
            if (!InUse.Contains(tile))
                tile.Stale = ClipArea.Whole;
    }

    static Matrix4x4 ClipOf(in Lamp spot)
    {
        float near = Math.Min(0.1f, spot.Range / 10);
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            (2 * spot.Cone + 8) * Maths.ToRadians,
            1,
            near,
            spot.Range
        );
        return View.ToClip(spot.Place, spot.Direction, lens);
    }

    Tile FirstFree() => spots.First(tile => !InUse.Contains(tile));

    public sealed class Tile(int size)
    {
        public int X { get; private set; }
        public int Y { get; private set; }
        public int Size => size;
        public Matrix4x4 Clip { get; private set; }

        /// <summary>The light's place; or, with a w of 0, the way to it.</summary>
        public Vector4 Source { get; private set; }

        /// <summary>How long a shadow can be.</summary>
        public float Reach { get; private set; }
        public ClipArea Stale { get; set; } = ClipArea.Whole;

        /// <summary>
        /// Where the things that have moved since the tile was drawn cast from then and cast from now. What they cast
        /// from on the way between is as the tile holds it.
        /// </summary>
        public ClipArea Passing { get; set; } = ClipArea.None;

        /// <summary>
        /// Where things that moved out of sight cast from, then and now, with all that their shadows could reach off the
        /// view as well: nothing seen takes its shade from there, so it is drawn only once the view changes.
        /// </summary>
        public ClipArea Unseen { get; set; } = ClipArea.None;

        /// <summary>The way that the light travels through a point.</summary>
        public Vector3 WayThrough(Vector3 point) => (point * Source.W - Source.AsVector3()).Normalised();

        /// <summary>Puts the tile elsewhere in the atlas, where what it held is not.</summary>
        public void MoveTo(int x, int y)
        {
            if ((x, y) != (X, Y))
                (X, Y, Stale) = (x, y, ClipArea.Whole);
        }

        public void Serve(in Matrix4x4 clip, Vector4 source, float reach)
        {
            if (clip != Clip)
                Stale = ClipArea.Whole;
            (Clip, Source, Reach) = (clip, source, reach);
        }
    }
}
