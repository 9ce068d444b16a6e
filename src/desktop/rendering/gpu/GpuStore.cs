using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Zenmark.Engine.Texture;

namespace Zenmark.Desktop;

/// <summary>
/// The meshes and textures on the graphics card: sent when first drawn, freed when no longer shown. A mesh that lent its
/// vertices to the card is held weakly, so that a place that has gone is collected without its vertices being read
/// back; one that is still alive when its buffer is freed takes them back first. A texture that can be painted again
/// lets go of its pixels once they are sent, and is painted afresh if it is sent again.
/// </summary>
/// <param name="sentMany">
/// Called whenever the game has let go of another <paramref name="manyBytes"/> of what it sent, the vertices it lent,
/// what their coarser copies took to make and the pixels it can paint again, which are garbage from then on: a place's
/// first picture sends all of its set.
/// </param>
sealed class GpuStore(GL gl, long manyBytes, Action sentMany) : IBindings, IDisposable
{
    static readonly Texture White = new(1, 1, [255, 255, 255, 255]);

    /// <summary>Where the red, green, blue and alpha that a texture reads come from.</summary>
    static readonly int[] OwnChannels = [(int)GLEnum.Red, (int)GLEnum.Green, (int)GLEnum.Blue, (int)GLEnum.Alpha],
        WhiteChannels = [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red];

    readonly ConditionalWeakTable<Mesh, MeshBuffer> meshes = [];
    readonly List<(WeakReference<Mesh> Mesh, MeshBuffer Buffer)> buffers = [];
    readonly Dictionary<Texture, (uint Id, int Version)> textures = [];
    readonly HashSet<object> inUse = [];

    public int Count => buffers.Count + textures.Count;

    /// <summary>What is held, counted as the game would hold it, before the driver's copy.</summary>
    public Holding Held
    {
        get
        {
            long vertices = 0,
                bytes = 0;
            foreach (var (held, _) in buffers)
                if (held.TryGetTarget(out var mesh))
                {
                    vertices += mesh.VertexCount;
                    bytes +=
                        (long)mesh.VertexCount * Unsafe.SizeOf<Vertex>()
                        + (long)mesh.Indices.Size * mesh.Indices.Length;
                }
            return new(
                vertices,
                bytes,
                textures.Keys.Sum(texture => 4L * texture.Width * texture.Height),
                textures.Keys.Sum(texture => texture.HoldsPixels ? 4L * texture.Width * texture.Height : 0)
            );
        }
    }

    /// <summary>The pictures that cameras draw on the card, which are bound as they are and never sent.</summary>
    public Dictionary<Texture, uint> Drawn { get; } = [];

    /// <summary>
    /// Whether the card has let go of the last place and the next picture sends the new place's set, which it does whole:
    /// until that picture is done, the memory of the way into a place is at its most.
    /// </summary>
    public bool SendsSet { get; set; }

    /// <summary>The vertices of the meshes first sent since this was last cleared.</summary>
    public int NewVertices { get; set; }

    /// <summary>What the game has let go of once it was sent, since <c>sentMany</c> was last called.</summary>
    long unswept;

    /// <summary><see cref="LetGo"/>, made once rather than at every bind.</summary>
    Action<long>? letGo;

    public MeshBuffer Bind(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var buffer))
        {
            meshes.Add(mesh, buffer = new(gl));
            buffers.Add((new(mesh), buffer));
            NewVertices += mesh.VertexCount;
            buffer.Bind(mesh, letGo ??= LetGo);
            return buffer;
        }
        buffer.Bind(mesh, letGo ??= LetGo);
        return buffer;
    }

    /// <summary>
    /// The buffer that holds a mesh as it is now, for another context to draw: only this one sends, and it must have
    /// sent the mesh already. None while it has not, or the mesh has changed since.
    /// </summary>
    public MeshBuffer? Sent(Mesh mesh) =>
        meshes.TryGetValue(mesh, out var buffer) && buffer.Holds(mesh) ? buffer : null;

    /// <summary>The texture that holds a picture as it is now, as <see cref="Sent(Mesh)"/> does a mesh.</summary>
    public uint? Sent(Texture? texture)
    {
        texture ??= White;
        return Drawn.TryGetValue(texture, out uint drawn) ? drawn
            : textures.TryGetValue(texture, out var held) && held.Version == texture.Version ? held.Id
            : null;
    }

    /// <summary>Binds a texture, or plain white for none, to a unit.</summary>
    public uint Bind(Texture? texture, int unit)
    {
        texture ??= White;
        if (Drawn.TryGetValue(texture, out uint drawn))
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(GLEnum.Texture2D, drawn);
            return drawn;
        }
        if (!textures.TryGetValue(texture, out var held))
            held = (gl.GenTexture(), -1);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(GLEnum.Texture2D, held.Id);
        if (held.Version != texture.Version)
        {
            Upload(texture);
            if (!texture.HoldsPixels)
                LetGo(4L * texture.Width * texture.Height);
            textures[texture] = (held.Id, texture.Version);
        }
        return held.Id;
    }

    /// <summary>Frees all that none of these things is drawn with.</summary>
    public void KeepOnly(ReadOnlySpan<Shown> things)
    {
        foreach (var thing in things)
        {
            inUse.Add(thing.Mesh);
            foreach (var slot in thing.Slots)
            foreach (string name in Material.TextureNames)
                inUse.Add(slot.Material.GetTexture(name) ?? White);
        }
        buffers.RemoveAll(held =>
        {
            if (held.Mesh.TryGetTarget(out var mesh))
            {
                if (inUse.Contains(mesh))
                    return false;
                mesh.TakeBack();
                meshes.Remove(mesh);
            }
            held.Buffer.Dispose();
            return true;
        });
        foreach (var (texture, held) in textures)
            if (!inUse.Contains(texture) && textures.Remove(texture))
                gl.DeleteTexture(held.Id);
        inUse.Clear();
    }

    public void Dispose() => KeepOnly([]);

    void LetGo(long bytes)
    {
        if ((unswept += bytes) <= manyBytes)
            return;
        unswept = 0;
        sentMany();
    }

    /// <summary>
    /// Sends a picture with its smaller copies. A picture that is white wherever it shows, a sign's lettering or a
    /// drawing's strokes, is sent as its alpha alone, a quarter of the card's memory, and read as white with that alpha:
    /// the lettered rooms held 13-15 MB of them at four bytes a pixel.
    /// </summary>
    void Upload(Texture texture)
    {
        const GLEnum Flat = GLEnum.Texture2D;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        var pixels = texture.Pixels;
        bool white = IsWhite(pixels);
        if (white)
        {
            int texels = pixels.Length / 4;
            var alpha = ArrayPool<byte>.Shared.Rent(texels);
            for (int at = 0; at < texels; at++)
                alpha[at] = pixels[4 * at + 3];
            // Its rows are as many bytes as pixels, which need not be a multiple of four.
            gl.PixelStore(GLEnum.UnpackAlignment, 1);
            gl.TexImage2D<byte>(
                Flat,
                0,
                (int)GLEnum.R8,
                width,
                height,
                0,
                GLEnum.Red,
                GLEnum.UnsignedByte,
                alpha.AsSpan(0, texels)
            );
            gl.PixelStore(GLEnum.UnpackAlignment, 4);
            ArrayPool<byte>.Shared.Return(alpha);
        }
        else
            gl.TexImage2D<byte>(Flat, 0, (int)GLEnum.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        gl.TexParameter(Flat, GLEnum.TextureSwizzleRgba, white ? WhiteChannels : OwnChannels);
        gl.GenerateMipmap(Flat);
        texture.LetGoOfPixels();
        int wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, GLEnum.TextureWrapS, wrap);
        gl.TexParameter(Flat, GLEnum.TextureWrapT, wrap);
        gl.TexParameter(Flat, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(Flat, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        // Lettering seen at a slant would otherwise take its blur from the squeezed direction.
        gl.TexParameter(Flat, GLEnum.TextureLodBias, -0.6f);
    }

    /// <summary>Whether every pixel of a picture is white, however clear.</summary>
    static bool IsWhite(ReadOnlySpan<byte> pixels)
    {
        const uint Alpha = 0xFF000000;
        foreach (uint pixel in MemoryMarshal.Cast<byte, uint>(pixels))
            if ((pixel | Alpha) != uint.MaxValue)
                return false;
        return true;
    }
}

/// <summary>The meshes and textures on the card, as one context binds them to draw with.</summary>
interface IBindings
{
    MeshBuffer Bind(Mesh mesh);

    /// <summary>The mesh on the card, if it was sent as it is now; binds nothing, and may be asked on any thread.</summary>
    MeshBuffer? Sent(Mesh mesh);

    /// <summary>Binds a texture, or plain white for none, to a unit.</summary>
    uint Bind(Texture? texture, int unit);

    /// <summary>Whether the picture sends a place's set to the card.</summary>
    bool SendsSet { get; }
}

/// <summary>
/// The meshes and textures on the card, in vertices and in bytes, and the bytes of those textures whose pixels the game
/// keeps as well, for they cannot be painted again.
/// </summary>
public readonly record struct Holding(long Vertices, long MeshBytes, long TextureBytes, long TextureBytesKept);
