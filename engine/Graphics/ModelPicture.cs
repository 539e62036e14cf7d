namespace CinderHalt.Engine;

/// <summary>Draws a model as an icon, thumbnail or portrait: framed, lit like a studio shot and on a clear ground.</summary>
public static class ModelPicture
{
    const int SamplesPerSide = 3;

    /// <summary>The share of the picture's side that the model spans.</summary>
    const float Fill = 0.9f;

    /// <summary>Models are seen without perspective, from this direction in view space.</summary>
    static readonly Vector3 ToEye = Vector3.Back;
    static readonly Vector3 ToKeyLight = new Vector3(0.38f, 0.68f, -0.68f).Normalized;
    static readonly Vector3 ToRimLight = new Vector3(-0.9f, 0.1f, -0.1f).Normalized;
    static readonly Vector3 KeyLight = new(0.7f, 0.65f, 0.56f);
    static readonly Vector3 RimLight = new(0.1f, 0.13f, 0.18f);
    static readonly Vector3 AmbientLight = new(0.56f, 0.57f, 0.62f);

    /// <summary>Light that faces give back whatever their colour, so that coal and gunmetal keep their facets.</summary>
    const float Sheen = 0.15f;

    /// <summary>A faint pale edge, which keeps dark models readable on dark cells. Its alpha is already multiplied in.</summary>
    static readonly Vector4 Halo = new Vector4(1, 0.95f, 0.85f, 1) * 0.3f;

    /// <summary>A square picture of a model. It takes some milliseconds, so hand a <see cref="Sprite"/> a call to this.</summary>
    public static Texture Draw(Mesh mesh, PictureView view, int size = 128)
    {
        var side = size * SamplesPerSide;
        var corners = Project(mesh, view, side);
        var rasteriser = new Rasteriser(side);
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            rasteriser.Draw(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
        rasteriser.CastContactShadows(offset: Math.Max(1, side / 90), leastGap: side / 16f, shade: 0.74f);
        var pixels = rasteriser.Resolve(SamplesPerSide);
        return Texture.Paint(size, size, (x, y) => OverHalo(pixels, size, x, y));
    }

    static Rasteriser.Corner[] Project(Mesh mesh, PictureView view, int side)
    {
        var toView = view.ModelToView;
        var frame = Bounds.Empty;
        foreach (var position in mesh.Positions)
            if (view.Focus?.Contains(position) ?? true)
                frame = frame.Include(toView * position);

        var scale = new Vector3(1, -1, 1) * (side * Fill / MathF.Max(frame.Size.X, frame.Size.Y));
        var corners = new Rasteriser.Corner[mesh.Positions.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new(
                (toView * mesh.Positions[i] - frame.Center) * scale + new Vector3(side / 2f),
                Light(mesh.Colors[i], toView * mesh.Normals[i], mesh.Glow.IsEmpty ? 0 : mesh.Glow[i])
            );
        return corners;
    }

    static Vector3 Light(Color color, Vector3 normal, float glow)
    {
        var paint = color.AsVector4.AsVector3();
        var key = MathF.Max(0, Vector3.Dot(normal, ToKeyLight));
        var rim = MathF.Max(0, Vector3.Dot(normal, ToRimLight));
        var gloss = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, (ToKeyLight + ToEye).Normalized)), 8);
        var lit = paint * (AmbientLight + KeyLight * key + RimLight * rim) + (Vector3.One - paint) * (Sheen * gloss);
        return Vector3.Min(Vector3.Lerp(lit, paint, glow), Vector3.One);
    }

    static Color OverHalo(Vector4[] pixels, int size, int x, int y)
    {
        var nearbyCover = 0f;
        for (var row = Math.Max(0, y - 1); row <= Math.Min(size - 1, y + 1); row++)
        for (var column = Math.Max(0, x - 1); column <= Math.Min(size - 1, x + 1); column++)
            nearbyCover = MathF.Max(nearbyCover, pixels[row * size + column].W);

        var pixel = pixels[y * size + x];
        pixel += Halo * (nearbyCover * (1 - pixel.W));
        // Clear pixels take the halo's colour, or scaling the picture would drag black into its edge.
        var straight = pixel.W > 0 ? pixel / pixel.W : Halo / Halo.W;
        return new Color(straight.X, straight.Y, straight.Z, pixel.W);
    }
}
