namespace CinderHalt.Engine;

/// <summary>The points on one side of a line: those whose <see cref="Depth"/> is not negative.</summary>
readonly record struct HalfPlane(Vector2 Normal, float Offset)
{
    public static HalfPlane Everything => new(Vector2.Zero, 1);

    public HalfPlane Opposite => new(-Normal, -Offset);

    /// <summary>The half of a dial that follows a hand, given in turns clockwise from the top.</summary>
    public static HalfPlane ClockwiseOf(Vector2 centre, float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        var normal = new Vector2(cos, -sin);
        return new(normal, -Vector2.Dot(normal, centre));
    }

    public float Depth(Vector2 point) => Vector2.Dot(Normal, point) + Offset;

    /// <summary>Cuts a convex polygon down to this side, in place, and returns how many corners it then has.</summary>
    public int Trim(Span<UiVertex> polygon, int count)
    {
        Span<UiVertex> source = stackalloc UiVertex[count];
        polygon[..count].CopyTo(source);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (source[i], source[(i + 1) % count]);
            var (fromDepth, toDepth) = (Depth(from.Position), Depth(to.Position));
            if (fromDepth >= 0)
                polygon[kept++] = from;
            if (fromDepth * toDepth < 0)
                polygon[kept++] = UiVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return kept;
    }
}
