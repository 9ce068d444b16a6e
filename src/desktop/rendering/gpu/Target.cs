using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>A rectangle of a picture's pixels from its bottom left, the right and top edges outside it.</summary>
readonly record struct PixelBox(int Left, int Bottom, int Right, int Top);

/// <summary>A framebuffer with its textures.</summary>
sealed unsafe class Target : IDisposable
{
    readonly GL gl;
    readonly uint[] owned;

    /// <param name="borrows">The textures belong to another target, which frees them.</param>
    public Target(GL gl, int width, int height, uint depth, uint[] colours, bool borrows = false)
        : this(gl, width, height, depth, colours, borrows, clears: true) { }

    Target(GL gl, int width, int height, uint depth, uint[] colours, bool borrows, bool clears)
    {
        (this.gl, Width, Height, Depth, Colours) = (gl, width, height, depth, colours);
        owned = borrows ? [] : [depth, .. colours];
        Framebuffer = gl.GenFramebuffer();
        Bind();
        GLEnum[] slots = [.. colours.Select((_, i) => GLEnum.ColorAttachment0 + i)];
        foreach (var (slot, texture) in slots.Zip(colours).Append((GLEnum.DepthAttachment, depth)))
            gl.FramebufferTexture2D(GLEnum.Framebuffer, slot, GLEnum.Texture2D, texture, 0);
        gl.DrawBuffers(slots);
        gl.ReadBuffer(slots.FirstOrDefault(GLEnum.None));
        if (gl.CheckFramebufferStatus(GLEnum.Framebuffer) != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The graphics driver refused a picture of {width} x {height}.");
        if (!clears)
            return;
        gl.Scissor(0, 0, (uint)width, (uint)height);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>A framebuffer of pictures that belong to other targets, which leaves what they hold.</summary>
    public static Target Over(GL gl, int width, int height, uint depth, uint[] colours) =>
        new(gl, width, height, depth, colours, borrows: true, clears: false);

    /// <summary>The same pictures, drawn into through another context's framebuffer, which leaves what they hold.</summary>
    public Target Beside(GL other) => new(other, Width, Height, Depth, Colours, borrows: true, clears: false);

    public uint Framebuffer { get; }
    public int Width { get; }
    public int Height { get; }
    public uint Depth { get; }
    public uint[] Colours { get; }
    public uint Colour => Colours[0];

    /// <param name="bright">Holds values above 1.</param>
    public static Target Flat(GL gl, int width, int height, bool bright = false) =>
        new(gl, width, height, 0, [ColourTexture(gl, width, height, bright)]);

    public static uint ColourTexture(GL gl, int width, int height, bool bright) =>
        NewTexture(gl, width, height, bright ? GLEnum.Rgba16f : GLEnum.Rgba8, GLEnum.Rgba, GLEnum.Linear);

    /// <summary>Three channels, as the window keeps its picture, so that copying one into the other takes no conversion.</summary>
    public static Target Opaque(GL gl, int width, int height) =>
        new(gl, width, height, 0, [NewTexture(gl, width, height, GLEnum.Rgb8, GLEnum.Rgb, GLEnum.Nearest)]);

    /// <summary>Numbers to be fetched texel by texel, four a texel, as they are given.</summary>
    public static uint TableTexture(GL gl, int width, int height, ReadOnlySpan<float> numbers)
    {
        uint id = NewTexture(gl, width, height, GLEnum.Rgba32f, GLEnum.Rgba, GLEnum.Nearest);
        gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.Float, numbers);
        return id;
    }

    /// <summary>Two channels that hold values above 1.</summary>
    public static uint PairTexture(GL gl, int width, int height) =>
        NewTexture(gl, width, height, GLEnum.RG16f, GLEnum.RG, GLEnum.Linear);

    public static uint DepthTexture(GL gl, int width, int height) =>
        NewTexture(gl, width, height, GLEnum.DepthComponent24, GLEnum.DepthComponent, GLEnum.Nearest);

    /// <summary>
    /// Depths in half the memory, for shadows: the depths that a light's tile spans are compared only with points
    /// pushed off their surface by far more than a step of 16 bits.
    /// </summary>
    public static uint ShallowDepthTexture(GL gl, int width, int height) =>
        NewTexture(gl, width, height, GLEnum.DepthComponent16, GLEnum.DepthComponent, GLEnum.Nearest);

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Confines drawing to a region and a margin of pixels round it; gives that area in clip coordinates.</summary>
    public ClipArea Confine(Region region, int margin = 0) => Confine(Pixels(region, margin));

    /// <summary>Confines drawing to a rectangle of pixels; gives it in clip coordinates.</summary>
    public ClipArea Confine(PixelBox box)
    {
        gl.Scissor(box.Left, box.Bottom, (uint)(box.Right - box.Left), (uint)(box.Top - box.Bottom));
        return AreaOf(box);
    }

    /// <summary>A rectangle of pixels in clip coordinates.</summary>
    public ClipArea AreaOf(PixelBox box)
    {
        Vector2 half = new(Width / 2f, Height / 2f);
        return new(
            new Vector2(box.Left, box.Bottom) / half - Vector2.One,
            new Vector2(box.Right, box.Top) / half - Vector2.One
        );
    }

    /// <summary>The pixels of a region and a margin round it.</summary>
    public PixelBox Pixels(Region region, int margin = 0) =>
        new(
            region.Left * Width / Cells.Columns - margin,
            region.Bottom * Height / Cells.Rows - margin,
            region.Right * Width / Cells.Columns + margin,
            region.Top * Height / Cells.Rows + margin
        );

    /// <summary>Stretches the picture over a rectangle of another framebuffer, which it leaves bound.</summary>
    public void CopyTo(uint framebuffer, int x, int y, int width, int height)
    {
        var filter = (width, height) == (Width, Height) ? GLEnum.Nearest : GLEnum.Linear;
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, (uint)GLEnum.ColorBufferBit, filter);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
    }

    /// <summary>Copies a rectangle of the picture, pixel for pixel, into another framebuffer from a corner, which it leaves bound.</summary>
    public void CopyTo(uint framebuffer, PixelBox box, int x, int y)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        var (left, bottom, right, top) = box;
        var mask = (uint)GLEnum.ColorBufferBit;
        gl.BlitFramebuffer(left, bottom, right, top, x + left, y + bottom, x + right, y + top, mask, GLEnum.Nearest);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
    }

    /// <summary>
    /// Repeats the picture's last column and row just past it, where its texture is larger: a stretch by
    /// <see cref="CopyTo"/> reads half a texel beyond the picture's edge, which would otherwise hold another picture.
    /// </summary>
    public void RepeatEdges(int textureWidth, int textureHeight)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, Framebuffer);
        gl.Scissor(0, 0, (uint)textureWidth, (uint)textureHeight);
        var mask = (uint)GLEnum.ColorBufferBit;
        int width = Width;
        if (Width < textureWidth)
        {
            gl.BlitFramebuffer(Width - 1, 0, Width, Height, Width, 0, Width + 1, Height, mask, GLEnum.Nearest);
            width++;
        }
        if (Height < textureHeight)
            gl.BlitFramebuffer(0, Height - 1, width, Height, 0, Height, width, Height + 1, mask, GLEnum.Nearest);
        Bind();
    }

    /// <summary>The picture as it stands, its colours no longer multiplied by their alpha.</summary>
    public Engine.Texture Read()
    {
        var pixels = new byte[4 * Width * Height];
        Bind();
        gl.PixelStore(GLEnum.PackAlignment, 4);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        for (int at = 0; at < pixels.Length; at += 4)
        for (int channel = at; channel < at + 3 && pixels[at + 3] is > 0 and < 255; channel++)
            pixels[channel] = (byte)Math.Min(255, pixels[channel] * 255 / pixels[at + 3]);
        return new(Width, Height, [.. pixels.Chunk(4 * Width).Reverse().SelectMany(row => row)]);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTextures(owned);
    }

    static uint NewTexture(GL gl, int width, int height, GLEnum storage, GLEnum channels, GLEnum filter)
    {
        uint id = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, id);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)storage, (uint)width, (uint)height, 0, channels, GLEnum.Float, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)filter);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)filter);
        return id;
    }
}
