namespace CinderHalt.Engine;

/// <summary>Makes white discs that fade outwards, for the glow round a light.</summary>
public static class HaloMesh
{
    const int Sides = 24;

    /// <summary>A disc about the origin that is seen by looking along +z; its rings start at radius 0.</summary>
    public static Mesh Of(params ReadOnlySpan<(float Radius, float Alpha)> rings)
    {
        List<Vector3> points = [];
        List<Color> colors = [];
        List<int> indices = [];
        foreach (var (radius, alpha) in rings)
            for (var side = 0; side < Sides; side++)
            {
                var (here, next) = (points.Count, points.Count - side + (side + 1) % Sides);
                if (here >= Sides)
                    indices.AddRange([next, here, here - Sides, next - Sides, next, here - Sides]);
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
                points.Add(new(cos * radius, sin * radius, 0));
                colors.Add(Color.White with { A = alpha });
            }
        return new Mesh([.. points], [.. points.Select(_ => Vector3.Back)], [.. colors], [.. indices]);
    }
}
