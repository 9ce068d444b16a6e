using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zenmark.Desktop;

/// <summary>A shader program, compiled when it is first used.</summary>
/// <param name="files">The shader files that make its fragment stage, between spaces.</param>
/// <param name="defines">The sections of those files and of the vertex stage that it uses, between commas.</param>
sealed class Pass(GL gl, string files, string defines) : IDisposable
{
    readonly Dictionary<string, int> locations = [];
    uint program;

    public Pass Use()
    {
        if (program == 0)
            program = Link();
        gl.UseProgram(program);
        return this;
    }

    public Pass SetInt(string name, int value)
    {
        gl.Uniform1(Location(name), value);
        return this;
    }

    public Pass SetInt(string name, int x, int y)
    {
        gl.Uniform2(Location(name), x, y);
        return this;
    }

    public Pass Set(string name, float value)
    {
        gl.Uniform1(Location(name), value);
        return this;
    }

    /// <summary>
    /// Sets an array of unsigned words. It takes no loose values, for a whole number written out, as a float is often
    /// set, would come here rather than to <see cref="Set(string, float)"/>, and the GL would refuse it.
    /// </summary>
    public Pass Set(string name, ReadOnlySpan<uint> values)
    {
        gl.Uniform1(Location(name), values);
        return this;
    }

    public Pass Set(string name, Vector2 value)
    {
        gl.Uniform2(Location(name), value.X, value.Y);
        return this;
    }

    public Pass Set(string name, params ReadOnlySpan<Vector3> values)
    {
        gl.Uniform3(Location(name), MemoryMarshal.Cast<Vector3, float>(values));
        return this;
    }

    public Pass Set(string name, params ReadOnlySpan<Vector4> values)
    {
        gl.Uniform4(Location(name), MemoryMarshal.Cast<Vector4, float>(values));
        return this;
    }

    public Pass Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        gl.UniformMatrix4(Location(name), transpose: false, MemoryMarshal.Cast<Matrix4x4, float>(values));
        return this;
    }

    public Pass Texture(string name, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(GLEnum.Texture2D, texture);
        return SetInt(name, unit);
    }

    /// <summary>
    /// Lets go of the program, and with it of all that a software driver compiled to draw it in each state that it was
    /// drawn in; it is linked again when it is next used.
    /// </summary>
    public void Forget()
    {
        gl.DeleteProgram(program);
        program = 0;
        locations.Clear();
    }

    public void Dispose() => Forget();

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Pass).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    int Location(string name) =>
        locations.TryGetValue(name, out int at) ? at : locations[name] = gl.GetUniformLocation(program, name);

    uint Link()
    {
        uint linked = gl.CreateProgram();
        string log =
            Attach(linked, ShaderType.VertexShader, "vertex")
            + Attach(linked, ShaderType.FragmentShader, $"common {files}");
        gl.LinkProgram(linked);
        if (gl.GetProgram(linked, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {files} ({defines}): {log}{gl.GetProgramInfoLog(linked)}");
        return linked;
    }

    string Attach(uint linked, ShaderType stage, string names)
    {
        var header = $"{defines},MAX_LIGHTS {Lamps.Most}".Split(',').Select(define => $"#define {define}");
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, string.Join('\n', ["#version 330 core", .. header, .. names.Split(' ').Select(Read)]));
        gl.CompileShader(shader);
        gl.AttachShader(linked, shader);
        string log = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        return log;
    }
}
