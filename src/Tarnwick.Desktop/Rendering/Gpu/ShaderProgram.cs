/*
 * Builds a program from embedded GLSL and sends it uniforms. The constructor compiles one source
 * twice, with VERTEX defined for the vertex stage only. Find then gives the locations that the
 * static Set methods take, and Use must come before Set.
 */
using Raylib_cs;

namespace Tarnwick.Desktop.Rendering.Gpu;

/// <summary>One of the embedded shaders, whose file holds both stages. Uniforms are set on the program that is in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader _shader;

    public ShaderProgram(string name, params string[] switches)
    {
        // Switches come first so that both files see them, and one may carry a value: "SAMPLES 4"
        // becomes "#define SAMPLES 4".
        var source = string.Concat(switches.Select(each => $"#define {each}\n")) + Read("Common") + Read(name);
        _shader = Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{source}", $"#version 330\n{source}");
        // Raylib hands back its default shader when a compile fails, so that id counts as a
        // failure too.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new NotSupportedException($"The graphics driver cannot run the {name} shader.");
    }

    public static void Set(int location, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public static void Set(int location, int value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);

    /// <summary>
    /// Matrix4x4 keeps a translation in its fourth row, Raylib in the fourth column.
    /// </summary>
    public static void Set(int location, in Matrix4x4 value) => Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));

    public int Find(string uniform) => Raylib.GetShaderLocation(_shader, uniform);

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
