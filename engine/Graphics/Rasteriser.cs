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
        // Each corner's share of a sample changes evenly along a row, so the covered stretch can be solved for.
        var perSample = new Vector3(pb.Y - pc.Y, pc.Y - pa.Y, pa.Y - pb.Y) / area;
        var cornerDepths = new Vector3(a.Point.Z, b.Point.Z, c.Point.Z);
        var bottom = MathF.Min(size, MathF.Max(pa.Y, MathF.Max(pb.Y, pc.Y)));
        for (var y = Math.Max(0, (int)MathF.Min(pa.Y, MathF.Min(pb.Y, pc.Y))); y < bottom; y++)
        {
            var rowStart = new Vector2(0.5f, y + 0.5f);
            var (toA, toB, toC) = (pa - rowStart, pb - rowStart, pc - rowStart);
            var atStart = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB)) / area;
            var (first, last) = CoveredStretch(atStart, perSample);
            for (var x = (int)MathF.Ceiling(first); x <= last; x++)
            {
                var share = atStart + perSample * x;
                var color = a.Color * share.X + b.Color * share.Y + c.Color * share.Z;
                Plot(y * size + x, Vector3.Dot(share, cornerDepths), color);
            }
        }
    }

    /// <summary>Darkens whatever lies just behind a nearer part, which sets overlapping parts of one colour apart.</summary>
    public void CastContactShadows(int offset, float leastGap, float shade)
    {
        for (var y = offset; y < size; y++)
        for (var x = 0; x < size - offset; x++)
        {
            var (index, towardsLight) = (y * size + x, (y - offset) * size + x + offset);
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
        for (int y = 0, sample = 0; y < size; y++)
            foreach (ref var pixel in pixels.AsSpan(y / samplesPerSide * side, side))
                for (var i = 0; i < samplesPerSide; i++)
                    pixel += colors[sample++] * weight;
        return pixels;
    }

    /// <summary>The part of a row in which none of the three shares is negative.</summary>
    (float First, float Last) CoveredStretch(Vector3 atStart, Vector3 perSample)
    {
        const float SeamOverlap = 0.01f;
        var (first, last) = (0f, size - 1f);
        for (var corner = 0; corner < 3; corner++)
        {
            var crossing = -atStart[corner] / perSample[corner];
            if (perSample[corner] > 0)
                first = MathF.Max(first, crossing - SeamOverlap);
            else if (perSample[corner] < 0)
                last = MathF.Min(last, crossing + SeamOverlap);
            else if (atStart[corner] < 0)
                return (0, -1);
        }
        return (MathF.Min(first, size), last);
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
