namespace CinderHalt.Engine;

/// <summary>The corners of a rounded box, in pixels: solid, only its border, or only the glow around it.</summary>
readonly record struct BoxShape(int Radius, int Border = 0, int Glow = 0)
{
    /// <summary>The size of a corner piece; everything between the corners is a stretched line of pixels.</summary>
    public int Corner => Math.Max(Radius, Border) + Glow + 1;

    public int TileSize => 2 * Corner + 2;
    public bool IsHollow => Border > 0 || Glow > 0;

    public float Coverage(int x, int y)
    {
        var half = TileSize / 2f;
        var fromCore = Vector2.Abs(new(x + 0.5f - half, y + 0.5f - half)) - new Vector2(half - Glow - Radius);
        var distance =
            Vector2.Max(fromCore, Vector2.Zero).Length() + MathF.Min(0, MathF.Max(fromCore.X, fromCore.Y)) - Radius;
        var inside = Maths.Clamp01(0.5f - distance);
        if (Glow > 0)
            return (1 - inside) * MathF.Pow(1 - Maths.Clamp01(distance / Glow), 2.5f);
        return Border > 0 ? inside - Maths.Clamp01(0.5f - distance - Border) : inside;
    }
}
