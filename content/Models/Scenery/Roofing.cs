/*
 * Draws tiled roofs into a PropBuilder. Gabled works out the pitch and slope length of a two-sided
 * roof, draws one side through Slope inside a tilted frame, mirrors it across the ridge and caps
 * the join. Slope itself works flat, so a caller can tilt it by setting a frame first.
 */
namespace CinderHalt.Content;

/// <summary>Roofs of overlapping courses of tiles.</summary>
static class Roofing
{
    const float Course = 0.62f;
    const float TileWidth = 0.9f;

    /// <summary>Two slopes over a span along z, whose walls end at y = 0.</summary>
    public static void Gabled(PropBuilder m, float length, float span, float rise, float eaves, Color color)
    {
        var pitch = MathF.Atan2(rise, span / 2);
        // The eaves carry on at the same pitch: a span of 6, a rise of 3 and eaves of 0.5 give 3.5
        // / cos 45° = 4.95.
        var slope = (span / 2 + eaves) / MathF.Cos(pitch);
        m.MirrorZ(() =>
        {
            using (m.At(0, rise + 0.05f, 0, pitch: pitch * Maths.RadToDeg))
                Slope(m, length, slope, color);
        });
        m.Paint(color.Shade(0.78f))
            .Cylinder(new(-length / 2, rise + 0.18f, 0), new(length / 2, rise + 0.18f, 0), 0.17f, 6);
    }

    /// <summary>One slope that lies in the x-z plane, from its ridge at z = 0 towards +z.</summary>
    public static void Slope(PropBuilder m, float length, float slope, Color color)
    {
        m.Paint(Palette.Timber.Shade(0.8f))
            .SolidBlock(0, -0.06f, slope / 2, length - 0.1f, 0.12f, slope - 0.04f, Surfaces.Tile);
        m.Paint(Palette.DarkTimber).MirrorX(() => m.Block(length / 2, -0.12f, slope / 2, 0.1f, 0.3f, slope));
        // Courses stretch to fit: 4.95 / 0.62 rounds to 8 rows of 0.619. A slope under 0.31 gets
        // no rows.
        var courses = (int)MathF.Round(slope / Course);
        for (var row = 0; row < courses; row++)
        {
            var (upper, lower) = (slope * row / courses, slope * (row + 1) / courses);
            // Odd rows start half a tile early to stagger the joints; the clamping below then
            // trims the end tiles flush.
            for (var x = -length / 2 - row % 2 * TileWidth / 2; x < length / 2; x += TileWidth)
            {
                var (left, right) = (MathF.Max(x, -length / 2), MathF.Min(x + TileWidth, length / 2));
                m.Paint(color, 0.07f)
                    .Face(
                        new(left, 0.07f, upper),
                        new(left, 0.15f, lower),
                        new(right, 0.15f, lower),
                        new(right, 0.07f, upper)
                    );
            }
            m.Paint(color.Shade(0.65f))
                .Face(
                    new(-length / 2, 0.15f, lower),
                    new(-length / 2, 0.05f, lower),
                    new(length / 2, 0.05f, lower),
                    new(length / 2, 0.15f, lower)
                );
        }
    }
}
