using Raylib_cs;

namespace Quorvane.Desktop.Rendering.Gpu;

/// <summary>A compiled pair of shaders. Matrices go in as they are, so shaders multiply with the vector on the left.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader _shader;

    private ShaderProgram(Shader shader) => _shader = shader;

    /// <summary>Compiles the embedded NAME.vert and NAME.frag, with the given names defined.</summary>
    /// <exception cref="LaunchException">The driver rejects the source.</exception>
    public static ShaderProgram Load(string name, params IEnumerable<string> defines)
    {
        var header = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        var shader = Raylib.LoadShaderFromMemory(
            header + EmbeddedText.Read($"{name}.vert"),
            header + EmbeddedText.Read($"{name}.frag")
        );
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            throw new LaunchException($"The graphics driver could not compile the {name} shader.");
        return new ShaderProgram(shader);
    }

    public static void Set(int location, in Matrix4x4 value) => Rlgl.SetUniformMatrix(location, value);

    public static void Set(int location, Vector4 value) =>
        Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);

    public static void Set(int location, Vector3 value) =>
        Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    public static void Set(int location, int value) =>
        Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);

    /// <summary>Where a uniform is, or -1, which <c>Set</c> ignores.</summary>
    public int Locate(string uniform) => Raylib.GetShaderLocation(_shader, uniform);

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Dispose() => Raylib.UnloadShader(_shader);
}
