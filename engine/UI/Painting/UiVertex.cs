namespace CinderHalt.Engine;

/// <summary>A corner of a UI triangle.</summary>
/// <param name="Position">In screen pixels, y up.</param>
/// <param name="Texel">In pixels of the atlas.</param>
/// <param name="Color">With its alpha multiplied in.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Texel, Vector4 Color)
{
    internal static UiVertex Lerp(UiVertex a, UiVertex b, float t) =>
        new(
            Vector2.Lerp(a.Position, b.Position, t),
            Vector2.Lerp(a.Texel, b.Texel, t),
            Vector4.Lerp(a.Color, b.Color, t)
        );
}
