/*
 * Builds one picture from others by computing each pixel through a function: a grid whose cells
 * all take the size of the largest frame, and a half-size reduction that averages blocks of four
 * pixels.
 */
namespace CinderHalt.Tools;

/// <summary>Lays frames out in rows, to judge motion or to compare states at a glance.</summary>
static class ContactSheet
{
    const int Gap = 4;

    public static Texture Of(IReadOnlyList<Texture> frames, int columns)
    {
        var (cellWidth, cellHeight) = (frames.Max(frame => frame.Width) + Gap, frames.Max(frame => frame.Height) + Gap);
        columns = Math.Min(columns, frames.Count);
        // Rounds up, so 9 frames in 4 columns give (9 + 3) / 4 = 3 rows.
        var rows = (frames.Count + columns - 1) / columns;
        return Texture.Paint(columns * cellWidth - Gap, rows * cellHeight - Gap, ColorAt);

        Color ColorAt(int x, int y)
        {
            var frame = frames.ElementAtOrDefault(y / cellHeight * columns + x / cellWidth);
            (x, y) = (x % cellWidth, y % cellHeight);
            return frame is not null && x < frame.Width && y < frame.Height ? frame[x, y] : Color.Black;
        }
    }

    /// <summary>
    /// Integer halving drops an odd last column or row, which keeps 2 * x + 1 inside the picture.
    /// </summary>
    public static Texture Halved(Texture picture) =>
        Texture.Paint(
            picture.Width / 2,
            picture.Height / 2,
            (x, y) => Mix(Row(picture, 2 * x, 2 * y), Row(picture, 2 * x, 2 * y + 1))
        );

    static Color Row(Texture picture, int x, int y) => Mix(picture[x, y], picture[x + 1, y]);

    static Color Mix(Color a, Color b) => Color.Lerp(a, b, 0.5f);
}
