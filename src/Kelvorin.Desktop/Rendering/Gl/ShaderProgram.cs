/*
 * Builds a GL program from an embedded vertex and fragment source that share a name, then sets its
 * uniforms by name. The constructor compiles, attaches and links, and throws with the driver's log
 * if a step fails. Each Set writes to whichever program is current, so Use must come first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelvorin.Desktop;

/// <summary>One variant of a pair of embedded shaders. A uniform that the variant lacks is passed over.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version line first, so the defines follow it: "BONES 1" becomes "#define
        // BONES 1".
        string header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, $"{name}.vert", header);
        Attach(ShaderType.FragmentShader, $"{name}.frag", header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
        // A variant without this block yields uint.MaxValue and is left unbound.
        uint palette = gl.GetUniformBlockIndex(handle, "Palette");
        if (palette != uint.MaxValue)
            gl.UniformBlockBinding(handle, palette, Palettes.Binding);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Sent untransposed: the row-vector layout in memory reads as GL's column-major matrix for
    /// column vectors.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    /// <summary>
    /// The count is in vectors, not floats: three vectors pass 3 with 12 floats.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Locate(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// A missing uniform gives -1, which is cached too and which GL ignores when set.
    /// </summary>
    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string file, string header)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Embedded.ReadText(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion while it stays attached to the program.
        gl.DeleteShader(shader);
    }
}
