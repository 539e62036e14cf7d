namespace CinderHalt.Desktop;

/// <summary>Costly features that a shader leaves out unless asked; each is a define of the same name in capitals.</summary>
[Flags]
enum ShaderSwitches
{
    Skinned = 1,
    Shadows = 2,
    SoftShadows = 4,
    NearShadows = 8,

    /// <summary>Defined as the number of lights, which the program is made for.</summary>
    Lights = 16,

    /// <summary>Passes fewer values from the corners to the pixels, which work out more for themselves.</summary>
    Packed = 32,
}

/// <summary>The programs made from one shader file, each compiled when its set of switches is first needed.</summary>
sealed class ShaderFamily(string file, bool shapeOnly = false) : IDisposable
{
    readonly Dictionary<(ShaderSwitches, int Lights), ShaderProgram> programs = [];

    /// <summary>The shader reads neither normals nor colours.</summary>
    public bool ShapeOnly => shapeOnly;

    /// <param name="lights">With <see cref="ShaderSwitches.Lights"/>, how many lights the program is lit by.</param>
    public ShaderProgram Use(ShaderSwitches switches = default, int lights = 0)
    {
        lights = switches.HasFlag(ShaderSwitches.Lights) ? Math.Max(lights, 1) : 0;
        if (!programs.TryGetValue((switches, lights), out var program))
            programs[(switches, lights)] = program = Compile(switches, lights);
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    ShaderProgram Compile(ShaderSwitches switches, int lights) =>
        new(
            file,
            Enum.GetValues<ShaderSwitches>()
                .Where(one => switches.HasFlag(one))
                .Select(one => one == ShaderSwitches.Lights ? $"LIGHTS {lights}" : $"{one}".ToUpperInvariant())
        );
}
