using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class MeshBuffer : IDisposable
{
    const int VerticesPerUpload = 1024;

    readonly GL gl;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    int version = -1;

    readonly record struct Packed(Vector3 Position, Vector3 Normal, uint Colour, Vector2 Material, Vector2 Uv);

    public MeshBuffer(GL gl)
    {
        (this.gl, layout, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        uint field = 0;
        int offset = 0;
        foreach (int size in (ReadOnlySpan<int>)[3, 3, 4, 2, 2])
        {
            bool bytes = size == 4;
            var type = bytes ? GLEnum.UnsignedByte : GLEnum.Float;
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(field++, size, type, normalized: bytes, (uint)sizeof(Packed), (void*)offset);
            offset += bytes ? size : size * sizeof(float);
        }
    }

    /// <summary>
    /// Makes ready to draw the mesh, sending it again if it has changed. A mesh sent for the first time lends its
    /// vertices to the card, if it may, and the game keeps only their positions.
    /// </summary>
    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(layout);
        if (version == mesh.Version)
            return;
        bool first = version < 0;
        Upload(mesh);
        if (first)
        {
            int count = mesh.VertexCount;
            mesh.Lend(() => ReadBack(count));
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    static Packed Pack(in Vertex vertex)
    {
        Vector2 material = new(Math.Clamp(vertex.Gloss, 0, 1) + 2 * (int)vertex.Finish, vertex.Glow);
        return new(vertex.Position, vertex.Normal, vertex.ColourBytes, material, vertex.Uv);
    }

    /// <summary>The vertices as they were sent, read back from the card.</summary>
    Vertex[] ReadBack(int count)
    {
        var all = new Vertex[count];
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        Span<Packed> batch = stackalloc Packed[VerticesPerUpload];
        for (int first = 0; first < count; first += batch.Length)
        {
            int length = Math.Min(batch.Length, count - first);
            fixed (Packed* read = batch)
                gl.GetBufferSubData(GLEnum.ArrayBuffer, first * sizeof(Packed), (nuint)(length * sizeof(Packed)), read);
            for (int i = 0; i < length; i++)
                all[first + i] = Unpack(batch[i]);
        }
        return all;
    }

    static Vertex Unpack(in Packed packed)
    {
        var finish = (Finish)(int)(packed.Material.X / 2);
        return new(packed.Position, packed.Normal, default)
        {
            ColourBytes = packed.Colour,
            Uv = packed.Uv,
            Finish = finish,
            Gloss = packed.Material.X - 2 * (int)finish,
            Glow = packed.Material.Y,
        };
    }

    void Upload(Mesh mesh)
    {
        var usage = version < 0 ? GLEnum.StaticDraw : GLEnum.StreamDraw;
        version = mesh.Version;
        gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices, usage);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        var all = mesh.Vertices;
        gl.BufferData(GLEnum.ArrayBuffer, (nuint)(all.Length * sizeof(Packed)), null, usage);
        Span<Packed> batch = stackalloc Packed[VerticesPerUpload];
        for (int first = 0; first < all.Length; first += batch.Length)
        {
            int count = Math.Min(batch.Length, all.Length - first);
            for (int i = 0; i < count; i++)
                batch[i] = Pack(all[first + i]);
            gl.BufferSubData<Packed>(GLEnum.ArrayBuffer, first * sizeof(Packed), batch[..count]);
        }
    }
}
