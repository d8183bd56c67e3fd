/*
 * Compiles a vertex and a fragment shader into one OpenGL program, then sends it uniform values.
 * The constructor does the building and throws ContentException with the driver's log if compiling
 * or linking fails. Uniform calls write to whichever program is current, so call Use before Set.
 */
using Silk.NET.OpenGL;

namespace Vesk.Desktop;

/// <summary>A linked program from content/Shaders, and its uniforms by name.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants #version ahead of other code, so the shader files must not carry their own; a
        // define "A" adds the line "#define A".
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new ContentException($"Shaders/{fragmentFile}", gl.GetProgramInfoLog(handle));
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, SKColor value) => Set(name, ToVector(value));

    /// <summary>
    /// Untransposed, the row-major memory is read as columns, so GLSL's matrix * vector matches
    /// Vector4.Transform(vector, matrix).
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    /// <summary>
    /// Maps bytes to 0..1, so 51 becomes 0.2; alpha is not multiplied into the colour.
    /// </summary>
    public static Vector4 ToVector(SKColor color) =>
        new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / byte.MaxValue;

    /// <summary>
    /// Caches misses too: an unknown or optimised-out name gives -1, which OpenGL silently ignores.
    /// </summary>
    private int Find(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            locations[name] = location = gl.GetUniformLocation(handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        var path = $"Shaders/{file}";
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Content.ReadText(path));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new ContentException(path, gl.GetShaderInfoLog(shader));
        }

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives while attached to the program.
        gl.DeleteShader(shader);
    }
}
