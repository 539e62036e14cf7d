namespace CinderHalt.Engine;

/// <summary>How much of each pixel an outline covers, worked out exactly from the areas that its edges sweep.</summary>
sealed class GlyphBitmap
{
    readonly float[] coverage;

    public GlyphBitmap(List<Edge> edges)
    {
        var (min, max) = (edges[0].From, edges[0].From);
        foreach (var (from, to) in edges)
            (min, max) = (Vector2.Min(min, Vector2.Min(from, to)), Vector2.Max(max, Vector2.Max(from, to)));
        Corner = new(MathF.Floor(min.X), MathF.Floor(min.Y));
        (Width, Height) = ((int)(max.X - Corner.X) + 2, (int)(max.Y - Corner.Y) + 1);

        coverage = new float[Width * Height + 1];
        foreach (var (from, to) in edges)
            Sweep(from - Corner, to - Corner);
        for (var i = 1; i < coverage.Length; i++)
            coverage[i] += coverage[i - 1];
    }

    /// <summary>The lower left corner, from the pen.</summary>
    public Vector2 Corner { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>In 0..1; y counts from the bottom.</summary>
    public float this[int x, int y] => MathF.Min(1, MathF.Abs(coverage[y * Width + x]));

    // Each pixel first gets the change in coverage from its left neighbour; a running sum then gives the coverage.
    void Sweep(Vector2 from, Vector2 to)
    {
        if (from.Y == to.Y)
            return;
        var sign = from.Y < to.Y ? 1 : -1;
        var (low, high) = sign > 0 ? (from, to) : (to, from);
        for (var row = (int)low.Y; row < high.Y; row++)
        {
            float bottom = MathF.Max(row, low.Y),
                top = MathF.Min(row + 1, high.Y);
            float a = XAt(bottom),
                b = XAt(top);
            SweepRow(row, MathF.Min(a, b), MathF.Max(a, b), sign * (top - bottom));
        }

        float XAt(float y) => Maths.Lerp(low.X, high.X, (y - low.Y) / (high.Y - low.Y));
    }

    void SweepRow(int row, float left, float right, float rise)
    {
        for (var column = (int)left; column <= right; column++)
        {
            float from = MathF.Max(column, left),
                to = MathF.Min(column + 1, right);
            var share = right > left ? rise * (to - from) / (right - left) : rise;
            var middle = (from + to) / 2 - column;
            coverage[row * Width + column] += share * (1 - middle);
            coverage[row * Width + column + 1] += share * middle;
        }
    }
}
