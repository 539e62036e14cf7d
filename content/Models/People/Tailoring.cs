namespace CinderHalt.Content;

/// <summary>The cross-sections and skin weights that bodies and clothes are lofted from.</summary>
static class Tailoring
{
    /// <summary>A level section of the trunk or the head: a rectangle with well-cut corners.</summary>
    public static Vector3[] Section(float y, float width, float depth, float z = 0) =>
        MeshBuilder.Rectangle(new(0, y, z), width, depth, 0.27f * MathF.Min(width, depth));

    /// <summary>A level section of an arm or a leg.</summary>
    public static Vector3[] Round(float x, float y, float radius, float z = 0) =>
        MeshBuilder.Ring(new(x, y, z), radius, radius * 1.1f, sides: 6);

    /// <summary>Weights that pass from one bone to another as a value goes from one mark to the next.</summary>
    public static BoneWeights Joint(int first, int second, float from, float to, float value) =>
        new(first, second, Maths.InverseLerp(from, to, value));

    /// <summary>A section whose every other corner hangs lower, by up to a depth.</summary>
    public static Vector3[] Torn(this MeshBuilder mesh, Vector3[] section, float depth) =>
        [
            .. section.Select(
                (corner, i) => corner + Vector3.Up * depth * (i % 2 == 0 ? mesh.Range(-1, -0.4f) : mesh.Range(0, 0.4f))
            ),
        ];
}
