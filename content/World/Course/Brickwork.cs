namespace CinderHalt.Content;

/// <summary>The sooty brick of the depot's walls.</summary>
static class Brickwork
{
    const float BrickLength = 0.62f;
    const float BrickHeight = 0.24f;
    const float Plinth = 0.45f;

    /// <summary>A solid block that stands on the origin: a stone plinth, and odd bricks picked out all round.</summary>
    /// <param name="bareTop">The height left undrawn at the top, for a slab.</param>
    public static void Mass(PropBuilder m, float width, float height, float depth, float bareTop = 0)
    {
        m.Solid(0, 0, 0, width, height, depth, Surfaces.Tile);
        m.Paint(Palette.Brick).Block(0, 0, 0, width, height - bareTop, depth);
        m.Paint(Palette.DarkRock).Block(0, -0.2f, 0, width + 0.06f, Plinth + 0.2f, depth + 0.06f);
        for (var side = 0; side < 4; side++)
            using (m.At(0, 0, 0, yaw: 90 * side))
                OddBricks(
                    m,
                    side % 2 == 0 ? width : depth,
                    height - bareTop,
                    (side % 2 == 0 ? depth : width) / 2 + 0.012f
                );
    }

    static void OddBricks(MeshBuilder m, float width, float height, float z)
    {
        for (var row = 0; Plinth + (row + 1) * BrickHeight < height; row++)
        for (var x = 0.05f + (row % 2 * BrickLength - width) / 2; x + BrickLength < width / 2; x += BrickLength)
        {
            if (m.Range(0, 1) > 0.35f)
                continue;
            var (right, bottom) = (x + BrickLength - 0.04f, Plinth + row * BrickHeight + 0.03f);
            var top = bottom + BrickHeight - 0.03f;
            m.Paint(Palette.Brick.Shade(m.Range(0.72f, 1.2f)))
                .Face(new(x, bottom, z), new(right, bottom, z), new(right, top, z), new(x, top, z));
        }
    }
}
