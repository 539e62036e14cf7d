namespace CinderHalt.Engine;

/// <summary>A square of colour and depth samples that triangles are drawn into, without a window.</summary>
sealed class Rasteriser(int size)
{
    readonly Vector4[] colors = new Vector4[size * size];
    readonly float[] depths = new float[size * size];

    /// <summary>A corner in samples from the top left, with its depth as z.</summary>
    public readonly record struct Corner(Vector3 Point, Vector3 Color);

    /// <summary>Draws a triangle whose corners run clockwise in the picture; the others face away.</summary>
    public void Draw(Corner a, Corner b, Corner c)
    {
        var (pa, pb, pc) = (a.Point.XY, b.Point.XY, c.Point.XY);
        var area = Vector2.Cross(pb - pa, pc - pa);
        if (!(area > 0))
            return;
        var min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new Vector2(size - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            var (toA, toB, toC) = (pa - p, pb - p, pc - p);
            var share = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB)) / area;
            if (Vector3.GreaterThanOrEqualAll(share, Vector3.Zero))
                Plot(
                    y * size + x,
                    Vector3.Dot(share, new(a.Point.Z, b.Point.Z, c.Point.Z)),
                    a.Color * share.X + b.Color * share.Y + c.Color * share.Z
                );
        }
    }

    /// <summary>Darkens whatever lies just behind a nearer part, which sets overlapping parts of one colour apart.</summary>
    public void CastContactShadows(int offset, float leastGap, float shade)
    {
        for (var y = offset; y < size; y++)
        for (var x = offset; x < size; x++)
        {
            var (index, towardsLight) = (y * size + x, (y - offset) * size + x - offset);
            if (IsCovered(towardsLight) && depths[index] - depths[towardsLight] > leastGap)
                colors[index] *= new Vector4(shade, shade, shade, 1);
        }
    }

    /// <summary>Averages blocks of samples into pixels whose colour is multiplied by their coverage.</summary>
    public Vector4[] Resolve(int samplesPerSide)
    {
        var side = size / samplesPerSide;
        var pixels = new Vector4[side * side];
        var weight = 1f / (samplesPerSide * samplesPerSide);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
            pixels[y / samplesPerSide * side + x / samplesPerSide] += colors[y * size + x] * weight;
        return pixels;
    }

    bool IsCovered(int index) => colors[index].W > 0;

    void Plot(int index, float depth, Vector3 color)
    {
        if (IsCovered(index) && depths[index] < depth)
            return;
        depths[index] = depth;
        colors[index] = new Vector4(color, 1);
    }
}
