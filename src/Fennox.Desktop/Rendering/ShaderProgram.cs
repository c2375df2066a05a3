/*
 * Compiles one variant of a shader pair from embedded resources and sets its uniforms by name,
 * looking up each location once. Setters act on the program in use, so Use comes before Set.
 */
namespace Fennox.Desktop;

/// <summary>A pair of shader files compiled with some features on. Setting a uniform that it lacks does nothing.</summary>
sealed unsafe class ShaderProgram
{
    readonly Rl.Shader shader;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, ShaderFeatures features)
    {
        var switches = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0);
        // GLSL wants the version first, so the defines follow it. Textured with Lit gives TEXTURED
        // and LIT; None never passes the filter, as its bits are zero.
        var header = "#version 330\n"
            + string.Concat(switches.Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Source($"{name}.vert"), header + Source($"{name}.frag"));
        // On failure raylib can hand back its default shader instead of id 0.
        if (shader.Id == 0 || shader.Id == Gl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader does not compile with {features}.");

        Use();
        var lightmapSlot = 1;
        Gl.SetUniform(Location("lightmap"), &lightmapSlot, (int)Rl.ShaderUniformDataType.Int, 1);
    }

    public void Use() => Gl.EnableShader(shader.Id);

    public void Set(string uniform, float value) => Set(uniform, &value, Rl.ShaderUniformDataType.Float);

    public void Set(string uniform, Vector3 value) => Set(uniform, &value, Rl.ShaderUniformDataType.Vec3);

    public void Set(string uniform, Vector4 value) => Set(uniform, &value, Rl.ShaderUniformDataType.Vec4);

    /// <summary>
    /// System.Numerics builds matrices for row vectors, hence the transposing.
    /// </summary>
    public void Set(string uniform, in Matrix4x4 value) => Gl.SetUniformMatrix(Location(uniform), Matrix4x4.Transpose(value));

    void Set(string uniform, void* value, Rl.ShaderUniformDataType type)
    {
        if (Location(uniform) is >= 0 and var location)
            Gl.SetUniform(location, value, (int)type, 1);
    }

    /// <summary>
    /// A missing uniform's -1 is remembered too, so it is not looked up again.
    /// </summary>
    int Location(string uniform) => locations.TryGetValue(uniform, out var known) ? known
        : locations[uniform] = Raylib.GetShaderLocation(shader, uniform);

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
