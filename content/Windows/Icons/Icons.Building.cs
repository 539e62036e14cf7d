/*
 * Draws a cross of four arrows, made from one arm repeated around the centre, and two chevrons set
 * 7.5 apart.
 */
namespace CinderHalt.Content;

// The pictures of the build modes.
public static partial class Icons
{
    public static readonly Sprite Move = Draw(s =>
        s.Around(4, arm => arm.Line(2, (12, 12), (12, 5.5f)).Polygon(0.4f, (12, 1.6f), (15.4f, 6), (8.6f, 6)))
    );

    public static readonly Sprite Upgrade = Draw(s =>
        s.Line(2.8f, (5, 11.5f), (12, 5), (19, 11.5f)).Line(2.8f, (5, 19), (12, 12.5f), (19, 19))
    );
}
