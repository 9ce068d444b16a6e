using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>Paints the canvases and the immediate pass over a finished picture, always at its full size.</summary>
public sealed unsafe class UiPainter : IDisposable
{
    const string VertexShader = """
        layout(location = 0) in vec4 corner;
        layout(location = 1) in vec4 colour;
        out vec2 uv;
        flat out vec4 tint;
        void main() { gl_Position = vec4(corner.xy, 0, 1); uv = corner.zw; tint = colour; }
        """;
    const string PictureShader = """
        uniform sampler2D picture;
        in vec2 uv;
        flat in vec4 tint;
        out vec4 result;
        void main() { vec4 c = texture(picture, uv) * tint; result = vec4(min(c.rgb, c.a), c.a); }
        """;

    // Fades and backdrops cover the screen, and without a graphics card the texture lookup is most of what they cost.
    const string BlockShader = """
        flat in vec4 tint;
        out vec4 result;
        void main() { result = vec4(min(tint.rgb, tint.a), tint.a); }
        """;

    static readonly Vector2[] UnitSquare = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    readonly GL gl;
    readonly UiFrame frame;
    readonly UiTextures textures;
    readonly bool ownsTextures;

    /// <summary>The picture that it paints into, top row first, instead of the screen.</summary>
    readonly Engine.Texture? target;
    readonly List<Corner> batch = [];
    readonly uint pictureProgram;
    readonly uint blockProgram;
    readonly uint vertexArray;
    readonly uint buffer;

    readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Tint);

    /// <param name="target">Paints the canvases of this picture, sharing the letters and pictures of another painter.</param>
    public UiPainter(GL gl, Engine.Texture? target = null, UiPainter? sharing = null)
    {
        (this.gl, this.target, frame) = (gl, target, new(target));
        (textures, ownsTextures) = sharing is null ? (new(gl), true) : (sharing.textures, false);
        (pictureProgram, blockProgram) = (Link(PictureShader), Link(BlockShader));
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer = gl.GenBuffer());
        for (uint slot = 0; slot < 2; slot++)
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, 4, GLEnum.Float, false, (uint)sizeof(Corner), (void*)(slot * sizeof(Vector4)));
        }
    }

    /// <summary>Takes in the interface as it now stands; false when it looks just as it did.</summary>
    public bool Refresh() => frame.Refresh();

    /// <summary>Where the last <see cref="Refresh"/> found that the interface changed, in pixels from the top left.</summary>
    public ReadOnlySpan<Rect> Changed => frame.Changed;

    /// <summary>Paints what was last taken in over the bound framebuffer. It leaves blending, depth test and culling off.</summary>
    /// <param name="within">Paints only these areas, in pixels from the top left; with none, the whole.</param>
    public void Draw(int width, int height, ReadOnlySpan<Rect> within = default)
    {
        bool scissored = gl.IsEnabled(GLEnum.ScissorTest);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(GLEnum.DepthTest);
        gl.Disable(GLEnum.CullFace);
        gl.Enable(GLEnum.ScissorTest);
        gl.Enable(GLEnum.Blend);
        gl.BlendEquation(GLEnum.FuncAdd);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);

        var stretch = new Vector2(width, height) / Surface;
        if (within.IsEmpty)
            DrawPatches(stretch, Rect.Between(Vector2.Zero, Surface));
        foreach (var area in within)
            DrawPatches(stretch, area);
        if (ownsTextures)
            textures.EndFrame();

        gl.Disable(GLEnum.Blend);
        gl.Scissor(0, 0, (uint)width, (uint)height);
        if (!scissored)
            gl.Disable(GLEnum.ScissorTest);
    }

    Vector2 Surface => target?.Size ?? Display.Size;

    /// <summary>Lets go of letters and pictures that no painter sharing them has used for a while.</summary>
    public void EndFrame() => textures.EndFrame();

    public void Dispose()
    {
        if (ownsTextures)
            textures.Dispose();
        gl.DeleteProgram(pictureProgram);
        gl.DeleteProgram(blockProgram);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }

    void DrawPatches(Vector2 stretch, Rect area)
    {
        // A picture keeps its top row first, where the screen's is last.
        var toView = target is null
            ? new Matrix3x2(2f / Surface.X, 0, 0, -2f / Surface.Y, -1, 1)
            : new Matrix3x2(2f / Surface.X, 0, 0, 2f / Surface.Y, -1, -1);
        (uint Texture, Rect Clip) current = default;
        foreach (var patch in frame.Patches)
        {
            if (!patch.Box.Overlaps(area))
                continue;
            var clip = patch.Clip.Within(area);
            var found = textures.Find(patch);
            if (found is null)
            {
                Flush(current.Texture, current.Clip, stretch);
                textures.EmptyAtlas();
            }
            var (texture, place) = found ?? textures.Find(patch)!.Value;
            if (current != (texture, clip))
                Flush(current.Texture, current.Clip, stretch);
            current = (texture, clip);

            var tint = new Vector4(patch.Colour.Rgb, 1) * Math.Min(patch.Colour.A, 1);
            foreach (var corner in UnitSquare)
                batch.Add(
                    new(Vector2.Transform(corner, patch.Placement * toView), place.Min + place.Size * corner, tint)
                );
        }
        Flush(current.Texture, current.Clip, stretch);
    }

    void Flush(uint texture, Rect clip, Vector2 stretch)
    {
        if (batch.Count == 0)
            return;

        var low = Vector2.Round(new Vector2(clip.X, target is null ? Surface.Y - clip.YMax : clip.Y) * stretch);
        var size = Vector2.Round(clip.Size * stretch);
        gl.Scissor((int)low.X, (int)low.Y, (uint)size.X, (uint)size.Y);
        gl.UseProgram(texture == 0 ? blockProgram : pictureProgram);
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.BufferData<Corner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(batch), GLEnum.StreamDraw);
        gl.DrawArrays(GLEnum.Triangles, 0, (uint)batch.Count);
        batch.Clear();
    }

    uint Link(string fragmentShader)
    {
        uint program = gl.CreateProgram();
        foreach (
            var (stage, source) in new[]
            {
                (GLEnum.VertexShader, VertexShader),
                (GLEnum.FragmentShader, fragmentShader),
            }
        )
        {
            uint shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, $"#version 330 core\n{source}");
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        if (gl.GetProgram(program, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"The interface's shader does not link: {gl.GetProgramInfoLog(program)}"
            );
        return program;
    }
}
