/*
 * Lays a dark slab and, 1.5 cm above it, rows of separate faces, so that the slab shows as the
 * joints between them.
 */
namespace CinderHalt.Content;

/// <summary>Floors of boards, flagstones or iron plates.</summary>
static class Paving
{
    const float Joint = 0.015f;

    /// <summary>A solid floor about the origin, from below the ground up to <paramref name="top"/>.</summary>
    public static void Lay(PropBuilder m, float width, float depth, float top, string surface)
    {
        var (color, piece) = surface switch
        {
            Surfaces.Wood => (Palette.Timber, new Vector2(2.4f, 0.35f)),
            Surfaces.Metal => (Palette.Slate, new Vector2(1.5f, 1.5f)),
            _ => (Palette.Sandstone, new Vector2(1.2f, 0.9f)),
        };
        m.Paint(color.Shade(0.66f)).Block(0, -0.3f, 0, width, top + 0.285f, depth);
        m.Solid(0, -0.3f, 0, width, top + 0.3f, depth, surface).Paint(color, 0.08f);
        // Rounding up and then sharing out the depth evenly avoids a cut row: 4 m of flagstones
        // gives 5 rows of 0.8 m.
        var rows = (int)MathF.Ceiling(depth / piece.Y);
        for (var row = 0; row < rows; row++)
        {
            var (near, far) = (depth * row / rows - depth / 2 + Joint, depth * (row + 1) / rows - depth / 2 - Joint);
            // Odd rows start half a piece early to stagger the joints; the limit drops a last
            // sliver that its two joints would leave without width.
            for (var x = -width / 2 - row % 2 * piece.X / 2; x < width / 2 - 2 * Joint; x += piece.X)
            {
                var (left, right) = (MathF.Max(x, -width / 2) + Joint, MathF.Min(x + piece.X, width / 2) - Joint);
                m.Face(new(left, top, near), new(left, top, far), new(right, top, far), new(right, top, near));
            }
        }
    }
}
