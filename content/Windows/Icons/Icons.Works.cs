/*
 * Adds a circular saw blade: teeth set around a disc, with its centre erased last.
 */
namespace CinderHalt.Content;

// The benches.
public static partial class Icons
{
    public static readonly Sprite Saw = Draw(s =>
        s.Around(10, tooth => tooth.Polygon(0.2f, (9.4f, 5), (14.4f, 1.2f), (14.4f, 5)))
            .Circle(12, 12, 8)
            .Erase()
            .Circle(12, 12, 2.2f)
    );
}
