using System.Text;

namespace Haven.Desktop.Rendering.Gpu;

/// <summary>The switches a shader is compiled with. Software OpenGL runs both sides of a branch, so none is a uniform.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Faceted = 1 << 0,
    Textured = 1 << 1,
    Shadows = 1 << 2,
    SoftShadows = 1 << 3,
    OneLight = 1 << 4,
    FourLights = 1 << 5,
    EightLights = 1 << 6,
    Blended = 1 << 7,
    Rainbow = 1 << 8,
    Swept = 1 << 9,
    Airy = 1 << 10,
}

/// <summary>Compiles the programs in the Shaders folder on first use.</summary>
internal sealed class ShaderLibrary : IDisposable
{
    private readonly Dictionary<(string Name, ShaderFeatures Features), ShaderProgram> _programs = [];

    /// <summary>Binds a program and gives it the view, if there is one and it does not have that already.</summary>
    public ShaderProgram Use(string name, View? view, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_programs.TryGetValue((name, features), out var program))
        {
            program = new ShaderProgram(name, Source(name, "Vertex", features), Source(name, "Fragment", features));
            _programs[(name, features)] = program;
        }

        program.Use(view);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }
    }

    private static string Source(string name, string stage, ShaderFeatures features)
    {
        var source = new StringBuilder($"#version 330\n#define {stage}Stage\n");
        foreach (var feature in Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0))
        {
            source.Append("#define ").Append(feature).Append('\n');
        }

        return source.Append(Read("View")).Append(Read(name)).ToString();
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
