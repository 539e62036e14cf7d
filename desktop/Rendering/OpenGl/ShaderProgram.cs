using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>
/// One file of Shaders/, compiled after Common.glsl with some switches defined. A file holds both stages, told apart by
/// VERTEX and FRAGMENT.
/// </summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Raylib_cs.Shader shader;
    readonly int materialColor,
        materialTraits,
        bones,
        lightPlaceAndFalloff,
        lightColor;

    public ShaderProgram(string file, IEnumerable<string> switches)
    {
        var source = string.Concat(switches.Select(name => $"#define {name}\n")) + Read("Common") + Read(file);
        shader = Raylib.LoadShaderFromMemory(Stage("VERTEX", "out"), Stage("FRAGMENT", "in"));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader \"{file}\"");
        materialColor = Raylib.GetShaderLocation(shader, nameof(materialColor));
        materialTraits = Raylib.GetShaderLocation(shader, nameof(materialTraits));
        bones = Raylib.GetShaderLocation(shader, nameof(bones));
        lightPlaceAndFalloff = Raylib.GetShaderLocation(shader, nameof(lightPlaceAndFalloff));
        lightColor = Raylib.GetShaderLocation(shader, nameof(lightColor));

        string Stage(string stage, string direction) =>
            $"""
                #version 330
                #define {stage}
                #define PASSED {direction}
                #define MAX_BONES {SkinnedMeshRenderer.MaxBones}
                {source}
                """;
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>Sets the two vectors that say how to shade; what the second means is up to the shader.</summary>
    public void SetMaterial(Vector4 color, Vector4 traits)
    {
        Set(materialColor, [color]);
        Set(materialTraits, [traits]);
    }

    /// <summary>
    /// The lights that the next batch is lit by, as many as the program was made for, in the order of the frame's own,
    /// which is the order of the sum.
    /// </summary>
    public void SetLights(ReadOnlySpan<FramePlan.Glow> frames, FramePlan.LightSet lights)
    {
        Span<Vector4> places = stackalloc Vector4[FramePlan.MaxLights];
        Span<Vector4> colors = stackalloc Vector4[FramePlan.MaxLights];
        var count = 0;
        for (var i = 0; i < frames.Length; i++)
            if (lights.Contains(i))
            {
                places[count] = new(frames[i].Position, 1 / frames[i].Range);
                colors[count++] = frames[i].Color.AsVector4;
            }
        Set(lightPlaceAndFalloff, places[..count]);
        Set(lightColor, colors[..count]);
    }

    public void SetPose(ReadOnlySpan<Matrix4x4> pose) =>
        Set(bones, System.Runtime.InteropServices.MemoryMarshal.Cast<Matrix4x4, Vector4>(pose));

    public void Dispose() => Raylib.UnloadShader(shader);

    static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
            Rlgl.SetUniform(location, data, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }
}
