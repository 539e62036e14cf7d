/*
 * Draws the pictures for items as solid shapes on a grid of 24 by 24, with y growing downwards.
 * Shapes add to the picture until Erase makes the following ones cut, and Paint ends the cutting.
 */
namespace CinderHalt.Content;

// Carrying and making things.
public static partial class Icons
{
    /// <summary>
    /// The fingers are 2.7 wide and 3.5 apart, which leaves gaps of 0.8. The palm runs from 7.25 to
    /// 20.45, exactly the outer edges of the first and last finger.
    /// </summary>
    public static readonly Sprite Hand = Draw(s =>
        s.Line(2.7f, (8.6f, 5), (8.6f, 14))
            .Line(2.7f, (12.1f, 3.2f), (12.1f, 14))
            .Line(2.7f, (15.6f, 4.4f), (15.6f, 14))
            .Line(2.7f, (19.1f, 7.4f), (19.1f, 15))
            .Line(3, (3.4f, 12.4f), (8.8f, 19))
            .Box(7.25f, 11, 13.2f, 11, 4.6f)
    );

    /// <summary>
    /// The erased box leaves a gap of 1.3 around the lock painted into it: 8.9 + 1.3 = 10.2 across
    /// and 8.2 + 1.3 = 9.5 down.
    /// </summary>
    public static readonly Sprite Chest = Draw(s =>
        s.Box(2, 4, 20, 12, 5)
            .Box(2, 10, 20, 10.5f, 1.4f)
            .Erase()
            .Line(1.3f, (1, 11), (23, 11))
            .Box(8.9f, 8.2f, 6.2f, 7.6f, 1.8f)
            .Paint(Color.White)
            .Box(10.2f, 9.5f, 3.6f, 5, 1)
    );

    public static readonly Sprite Anvil = Draw(s =>
        s.Polygon(0.4f, (1.2f, 6.6f), (8, 6.6f), (8, 11.2f), (4.4f, 10))
            .Polygon(0.4f, (8, 5), (22.4f, 5), (22.4f, 8.4f), (17.6f, 11.8f), (8, 11.8f))
            .Box(10.6f, 10, 5.8f, 7)
            .Polygon(0.5f, (9.6f, 15.6f), (17.4f, 15.6f), (20.4f, 19.6f), (6.6f, 19.6f))
    );

    public static readonly Sprite Axe = Draw(s =>
        s.Turn(35)
            .Box(9, 1.5f, 2.8f, 22, 1.3f)
            .Polygon(
                0.6f,
                (7.4f, 4.4f),
                (13, 4.4f),
                (18.6f, 2.2f),
                (19.4f, 7),
                (18.4f, 11.6f),
                (13, 8.6f),
                (7.4f, 8.6f)
            )
    );

    /// <summary>
    /// The joints are 1.6 wide both ways, and the upper brick is centred over the gap between the
    /// lower two.
    /// </summary>
    public static readonly Sprite Bricks = Draw(s =>
        s.Box(7.2f, 5, 9.6f, 6.4f, 1.2f).Box(1.6f, 13, 9.6f, 6.4f, 1.2f).Box(12.8f, 13, 9.6f, 6.4f, 1.2f)
    );

    public static readonly Sprite Split = Draw(s =>
        s.Box(2.5f, 5, 6, 14, 1.6f)
            .Box(15.5f, 5, 6, 14, 1.6f)
            .Line(1.6f, (12, 2.5f), (12, 6))
            .Line(1.6f, (12, 10.2f), (12, 13.8f))
            .Line(1.6f, (12, 18), (12, 21.5f))
    );
}
