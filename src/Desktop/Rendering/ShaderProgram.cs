/*
 * Builds an OpenGL program from embedded source, with defines to select the variant and the stage.
 * Use must come before Set: it links the program on the first call and makes it current, and Set
 * writes to the current program through locations that Locate remembers by name.
 */
using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering;

/// <summary>One file of Rendering/Shaders, holding both stages, compiled when it is first used.</summary>
internal sealed unsafe class ShaderProgram(GL gl, string name, params string[] defines)
{
    /// <summary>
    /// A name the program doesn't use is kept as -1, and OpenGL ignores writes to that location, so
    /// callers may set uniforms that a variant lacks.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];
    private uint handle;

    public ShaderProgram Use()
    {
        if (handle == 0)
            Link();
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Color value) => gl.Uniform3(Locate(uniform), value.R, value.G, value.B);

    /// <summary>
    /// Passed without transposing: the row-vector matrices of System.Numerics, read column by
    /// column, are what GLSL needs for matrix * vector.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private int Locate(string uniform) =>
        locations.TryGetValue(uniform, out var location) ? location : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    private void Link()
    {
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, "VERTEX");
        Attach(ShaderType.FragmentShader, "FRAGMENT");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    private void Attach(ShaderType type, string stage)
    {
        var shader = gl.CreateShader(type);
        // For the define SOFT_SHADOWS and the stage VERTEX this gives "#define SOFT_SHADOWS" and
        // "#define VERTEX", each on its own line. They follow the version line, which GLSL wants
        // first.
        var header = string.Concat(defines.Append(stage).Select(define => $"#define {define}\n"));
        gl.ShaderSource(shader, $"#version 330 core\n{header}{Read("Common")}{Read(name)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached, so the program can still
        // be linked.
        gl.DeleteShader(shader);
    }
}
