/*
 * Builds one program from the embedded common source and a named one, then sets its uniforms by
 * name. Every setter ends in Locate, which remembers locations. Uniforms go to the program in use,
 * so call Use before Set.
 */
using Raylib_cs;
using Color = Ninefold.Engine.Graphics.Color;

namespace Ninefold.Desktop.Rendering.Gpu;

/// <summary>A compiled shader. Each source file holds both stages, told apart by <c>VERTEX</c>.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly Shader shader;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string file, IEnumerable<string> switches)
    {
        var header = "#version 330\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        var body = Source("common") + Source(file);
        // GLSL wants the version line ahead of everything else, and the switches must precede the
        // body that tests them. Only the vertex stage gets VERTEX.
        shader = Raylib.LoadShaderFromMemory(header + "#define VERTEX\n" + body, header + body);
        // On failure raylib can hand back its default shader instead of zero, so both are checked.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {file} shader did not compile.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Set(name, value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, value, ShaderUniformDataType.Float);

    public void Set(string name, Vector3 value) => Set(name, value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, value, ShaderUniformDataType.Vec4);

    public void Set(string name, Color value) => Set(name, new Vector3(value.R, value.G, value.B));

    /// <summary>
    /// System.Numerics keeps translation in the fourth row, raylib in the fourth column.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    unsafe void Set<T>(string name, T value, ShaderUniformDataType type)
        where T : unmanaged => Rlgl.SetUniform(Locate(name), &value, (int)type, 1);

    /// <summary>
    /// A name the shader lacks is remembered too, as -1, which OpenGL ignores when setting.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = Raylib.GetShaderLocation(shader, name);

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }
}
