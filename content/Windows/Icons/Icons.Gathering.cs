/*
 * Draws a pickaxe, a shovel and a door; the two tools are given upright, and the Turn before their
 * shapes tilts them by 40 degrees.
 */
namespace CinderHalt.Content;

// What the action button shows for the things that are mined, dug and opened.
public static partial class Icons
{
    public static readonly Sprite Pickaxe = Draw(s =>
        s.Turn(40)
            .Line(2.6f, (12, 2.4f), (12, 22.5f))
            .Polygon(0.4f, (2, 8.6f), (6.4f, 4.6f), (12, 3.2f), (17.6f, 4.6f), (22, 8.6f), (16.6f, 6.9f), (7.4f, 6.9f))
    );

    public static readonly Sprite Shovel = Draw(s =>
        s.Turn(40)
            .Line(2.2f, (9.2f, 0.8f), (14.8f, 0.8f))
            .Line(2.4f, (12, 1), (12, 15))
            .Polygon(0.9f, (8, 14), (16, 14), (16, 19), (12, 23.6f), (8, 19))
    );

    /// <summary>
    /// The leaf hangs open from the frame's left post. Erase comes last, so the circle after it
    /// cuts a hole for the knob.
    /// </summary>
    public static readonly Sprite Door = Draw(s =>
        s.Line(1.8f, (3, 21), (6, 21), (6, 3), (18.5f, 3), (18.5f, 21), (21, 21))
            .Polygon(0.5f, (6, 3), (14, 5.6f), (14, 22.6f), (6, 21))
            .Erase()
            .Circle(11.8f, 13.6f, 1.1f)
    );
}
