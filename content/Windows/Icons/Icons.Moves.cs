/*
 * Draws the moves, the fist and the aiming sign on the 24 by 24 grid. Most are stick figures:
 * Figure sets down the head and the trunk, and a chain of Limb calls adds arms and legs to the
 * same sketch. Figure does not pass its joints on, so each limb repeats the neck or the hips as
 * its first point.
 */
namespace CinderHalt.Content;

// What the character can do, mostly as a little figure that faces right.
public static partial class Icons
{
    /// <summary>
    /// Arms start at the neck (14.4, 8) and legs at the hips (11.6, 13.6). Whoever moves one of
    /// these points has to move it in the limbs too, or they come loose.
    /// </summary>
    public static readonly Sprite Sprint = Draw(s =>
        Figure(s, head: (16.6f, 3.8f), neck: (14.4f, 8), hips: (11.6f, 13.6f))
            .Limb((14.4f, 8), (17, 11.4f), (20.6f, 11))
            .Limb((14.4f, 8), (10, 7.2f), (7.6f, 9.8f))
            .Limb((11.6f, 13.6f), (15.4f, 16.8f), (14, 21.6f))
            .Limb((11.6f, 13.6f), (9, 17.6f), (4.2f, 17.8f))
    );

    public static readonly Sprite Jump = Draw(s =>
        Figure(s, head: (12.6f, 3), neck: (12.2f, 7.4f), hips: (11.4f, 12.6f))
            .Limb((12.2f, 7.4f), (16.4f, 7), (19.2f, 3.4f))
            .Limb((12.2f, 7.4f), (8, 7.2f), (5, 4.2f))
            .Limb((11.4f, 12.6f), (16, 13.2f), (14.8f, 17.4f))
            .Limb((11.4f, 12.6f), (9.8f, 16.4f), (6, 18))
            .Line(1.5f, (6, 22.6f), (18, 22.6f))
    );

    /// <summary>
    /// One leg is enough for the folded pose; its fourth joint adds a foot.
    /// </summary>
    public static readonly Sprite Crouch = Draw(s =>
        Figure(s, head: (15.4f, 5.6f), neck: (12.6f, 9.4f), hips: (7.2f, 15.4f))
            .Limb((12.6f, 9.4f), (15.4f, 12.4f), (19.4f, 12))
            .Limb((7.2f, 15.4f), (13.6f, 16), (10.2f, 20.8f), (13.6f, 20.8f))
    );

    public static readonly Sprite Crawl = Draw(s =>
        Figure(s, head: (20, 9), neck: (15.8f, 11.8f), hips: (9.4f, 14.2f))
            .Limb((15.8f, 11.8f), (16.8f, 16.8f), (21.8f, 16.8f))
            .Limb((9.4f, 14.2f), (6.4f, 16.8f), (1.6f, 16.4f))
    );

    /// <summary>
    /// Angles run clockwise from the top, and an end beyond 360 carries the arc past it: 115 to 410
    /// is a sweep of 295 degrees that stops at 50, where the arrowhead sits.
    /// </summary>
    public static readonly Sprite Roll = Draw(s =>
        s.Arc(12, 12, 9.8f, 1.8f, 115, 410)
            .Polygon(0.4f, (22.4f, 3.6f), (22, 9.6f), (16.6f, 7.2f))
            .Circle(14.8f, 10.2f, 2.3f)
            .Arc(11.6f, 12.2f, 3.7f, 3.3f, 215, 345)
            .Limb((9.6f, 15.4f), (13.2f, 14.2f), (13.6f, 17.2f))
    );

    /// <summary>Pushing a block.</summary>
    public static readonly Sprite Push = Draw(s =>
        Figure(s, head: (11, 4.8f), neck: (9.4f, 9), hips: (6.4f, 14))
            .Limb((9.4f, 9), (13.6f, 11))
            .Limb((6.4f, 14), (10, 16.6f), (9.4f, 20.8f))
            .Limb((6.4f, 14), (4.6f, 17.8f), (1.8f, 20.8f))
            .Box(15.6f, 8, 8, 14, 1.2f)
    );

    /// <summary>Dropping off a ledge.</summary>
    public static readonly Sprite LetGo = Draw(s =>
        s.Polygon(0.6f, (2.6f, 4), (11, 4), (11, 7), (7, 10), (7, 21), (2.6f, 21))
            .Line(2.5f, (17, 6), (17, 19.4f))
            .Line(2.5f, (12.4f, 15.4f), (17, 20), (21.6f, 15.4f))
    );

    /// <summary>
    /// The last box is the thumb, which would melt into the hand below it. The erased line follows
    /// its left and lower edges to keep the two apart.
    /// </summary>
    public static readonly Sprite Fist = Draw(s =>
        s.Box(3.4f, 6, 3.8f, 7, 1.8f)
            .Box(7.9f, 4.4f, 3.8f, 8.6f, 1.8f)
            .Box(12.4f, 3.8f, 3.8f, 7, 1.8f)
            .Box(16.9f, 4.8f, 3.8f, 6, 1.8f)
            .Polygon(1.4f, (5, 15.2f), (19.4f, 13), (19.4f, 15.6f), (15.8f, 19), (15.8f, 21), (8.4f, 21), (8.4f, 19))
            .Box(12.4f, 11.5f, 8.4f, 4, 1.9f)
            .Erase()
            .Line(0.8f, (11.8f, 13.4f), (12.6f, 15.8f), (16.4f, 15.9f))
    );

    /// <summary>
    /// The ticks run from 1.6 to 7 and so cross the ring, whose stroke lies between 3.45 and 5.35
    /// at the top.
    /// </summary>
    public static readonly Sprite Aim = Draw(s =>
        s.Ring(12, 12, 7.6f, 1.9f).Circle(12, 12, 1.6f).Around(4, tick => tick.Line(1.9f, (12, 1.6f), (12, 7)))
    );

    static IconSketch Figure(IconSketch s, (float X, float Y) head, (float, float) neck, (float, float) hips) =>
        s.Circle(head.X, head.Y, 2.4f).Line(3.4f, neck, hips);

    /// <summary>
    /// Joins the points in order, so three joints give two segments with a bend. At 2.3 the stroke
    /// is thinner than the trunk's 3.4.
    /// </summary>
    static IconSketch Limb(this IconSketch s, params (float, float)[] joints) => s.Line(2.3f, joints);
}
