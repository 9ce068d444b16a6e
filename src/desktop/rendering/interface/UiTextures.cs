using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Zenmark.Engine.Texture;

namespace Zenmark.Desktop;

/// <summary>The interface's pictures on the graphics card: letters and small drawings share an atlas, the rest get a texture each.</summary>
sealed class UiTextures : IDisposable
{
    /// <summary>
    /// Most screens' letters fit in the smaller atlas; the larger takes 16 MB, and only letters that fill the smaller
    /// within one frame, or within two in a row, get it.
    /// </summary>
    const int FirstAtlasSide = 1024;
    const int LargestAtlasSide = 2048;
    const int LargestInAtlas = 192;
    const int ShelfStep = 8;

    /// <summary>The clear texels round each bitmap, which a picture stretched to other than whole pixels reads at its edges.</summary>
    const int Gap = 1;

    /// <summary>How many rows of the atlas are cleared at a time.</summary>
    const int ClearedRows = 64;
    const long BudgetBytes = 8 << 20;

    /// <summary>Pictures are mostly shown smaller than they are, and look soft on the mip level that is strictly due.</summary>
    const float SharpeningBias = -0.6f;

    static readonly Rect Whole = new(0, 0, 1, 1);

    readonly GL gl;
    uint atlas;
    int atlasSide = FirstAtlasSide;

    /// <summary>
    /// Whether the atlas was emptied in this frame and in the last: if it fills again, what the frames show needs a
    /// larger one, where the smaller would be emptied and filled again in every frame.
    /// </summary>
    bool emptiedThisFrame,
        emptiedLastFrame;

    /// <summary>
    /// Where each shelved bitmap lies. It holds them weakly: a bitmap that its painter has let go of is never asked for
    /// again, and its pixels are already on the card, so the map must not keep every picture of every place seen since
    /// the atlas was last emptied.
    /// </summary>
    readonly ConditionalWeakTable<Bitmap, StrongBox<Rect>> inAtlas = [];
    readonly Dictionary<int, (int X, int Y)> shelfEnds = [];

    /// <summary>
    /// Each held for no longer than its bitmap or texture, so that neither the pixels nor their copy on the card
    /// outlive the place that showed them. A bitmap is made once, and a texture again for each version.
    /// </summary>
    readonly OwnedStock<Bitmap, int, (uint Id, int Bytes)> large;
    readonly OwnedStock<Texture, int, (uint Id, int Bytes)> textures;
    int shelvedHeight;

    public UiTextures(GL gl)
    {
        this.gl = gl;
        atlas = NewAtlas();
        large = new(BudgetBytes, (bitmap, _) => Create(bitmap.Width, bitmap.Height, bitmap.Bytes), Cost, Delete);
        textures = new(BudgetBytes / 2, (texture, _) => Create(texture), Cost, Delete);
    }

    /// <summary>Finds or uploads a patch's picture; texture 0 stands for none. Null when the atlas must be emptied first.</summary>
    public (uint Id, Rect Place)? Find(in Patch patch) =>
        patch switch
        {
            { Texture: { } texture } => (textures[texture, texture.Version].Id, Whole),
            { Bitmap: null } => (0, Whole),
            { Bitmap: { Width: <= LargestInAtlas, Height: <= LargestInAtlas } small } => Shelve(small) is { } place
                ? (atlas, place)
                : null,
            _ => (large[patch.Bitmap, 0].Id, Whole),
        };

    /// <summary>
    /// Makes room in the atlas for what a frame shows: an empty one of the same size, or a larger one if this frame or
    /// the last has emptied it already. What fills it is mostly the letters of places seen long ago, each of which
    /// makes its drawings anew, and those alone must not make it grow for good.
    /// </summary>
    public void EmptyAtlas()
    {
        gl.DeleteTexture(atlas);
        if (emptiedThisFrame || emptiedLastFrame)
            atlasSide = LargestAtlasSide;
        emptiedThisFrame = true;
        atlas = NewAtlas();
        inAtlas.Clear();
        shelfEnds.Clear();
        shelvedHeight = 0;
    }

    public void EndFrame()
    {
        (emptiedLastFrame, emptiedThisFrame) = (emptiedThisFrame, false);
        large.EndFrame();
        textures.EndFrame();
    }

    public void Dispose()
    {
        gl.DeleteTexture(atlas);
        large.Clear();
        textures.Clear();
    }

    static long Cost((uint Id, int Bytes) texture) => texture.Bytes;

    void Delete((uint Id, int Bytes) texture) => gl.DeleteTexture(texture.Id);

    Rect? Shelve(Bitmap bitmap)
    {
        if (inAtlas.TryGetValue(bitmap, out var shelved))
            return shelved.Value;

        int shelf = (bitmap.Height + Gap + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelfEnds.TryGetValue(shelf, out var at) || at.X + bitmap.Width > atlasSide)
        {
            if (shelvedHeight + shelf > atlasSide)
                return null;
            at = (0, shelvedHeight);
            shelvedHeight += shelf;
        }
        shelfEnds[shelf] = (at.X + bitmap.Width + Gap, at.Y);
        gl.BindTexture(GLEnum.Texture2D, atlas);
        gl.TexSubImage2D<byte>(
            GLEnum.Texture2D,
            0,
            at.X,
            at.Y,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            bitmap.Bytes
        );
        float texel = 1f / atlasSide;
        var place = new Rect(at.X * texel, at.Y * texel, bitmap.Width * texel, bitmap.Height * texel);
        inAtlas.AddOrUpdate(bitmap, new(place));
        return place;
    }

    uint NewAtlas()
    {
        uint id = Create(atlasSide, atlasSide, []).Id;
        var clear = new byte[4 * atlasSide * ClearedRows];
        for (int row = 0; row < atlasSide; row += ClearedRows)
            gl.TexSubImage2D<byte>(
                GLEnum.Texture2D,
                0,
                0,
                row,
                (uint)atlasSide,
                ClearedRows,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                clear
            );
        return id;
    }

    (uint Id, int Bytes) Create(Texture texture)
    {
        byte[] premultiplied = [.. texture.Pixels];
        for (int i = 0; i < premultiplied.Length; i += 4)
        for (int channel = i; channel < i + 3; channel++)
            premultiplied[channel] = (byte)((premultiplied[channel] * premultiplied[i + 3] + 127) / 255);

        var made = Create(texture.Width, texture.Height, premultiplied);
        gl.GenerateMipmap(GLEnum.Texture2D);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, SharpeningBias);
        return made;
    }

    unsafe (uint Id, int Bytes) Create(int width, int height, ReadOnlySpan<byte> pixels)
    {
        uint id = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, id);
        fixed (byte* first = pixels)
            gl.TexImage2D(
                GLEnum.Texture2D,
                0,
                (int)GLEnum.Rgba8,
                (uint)width,
                (uint)height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                first
            );
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        return (id, pixels.Length);
    }
}
