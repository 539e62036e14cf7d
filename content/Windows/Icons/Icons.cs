/*
 * Draws white icon sprites into static fields, whose initializers run together no later than the
 * first use of one of them. Each goes through Draw, which hands a drawing callback to
 * IconSketch.ToSprite. The sketches centre on (12, 12), with y growing downward and angles running
 * clockwise from the top. The calls in a chain act in order: after Erase, shapes are cut out of
 * what is already there, until a Paint call, so holes come after the body they pierce. Chevron,
 * Arrow and Padlock hold shapes that several icons share.
 */
using System.Runtime.CompilerServices;

namespace CinderHalt.Content;

/// <summary>The drawn shapes that buttons and bars carry. They are white, so that an image can tint them.</summary>
public static partial class Icons
{
    public static readonly Sprite Close = Draw(s => s.Line(2.8f, (6, 6), (18, 18)).Line(2.8f, (18, 6), (6, 18)));
    public static readonly Sprite Tick = Draw(s => s.Line(3.2f, (4.5f, 12.5f), (9.5f, 17.5f), (19.5f, 6.5f)));
    public static readonly Sprite Plus = Draw(s => s.Line(3, (12, 4.5f), (12, 19.5f)).Line(3, (4.5f, 12), (19.5f, 12)));
    public static readonly Sprite Minus = Draw(s => s.Line(3, (4.5f, 12), (19.5f, 12)));

    public static readonly Sprite ChevronUp = Draw(Chevron);
    /// <summary>
    /// The turn has to come before the shape, because it applies to what is drawn after it. A
    /// quarter turn takes the tip from the top to the right, 180 to the bottom and 270 to the left.
    /// </summary>
    public static readonly Sprite ChevronRight = Draw(s => Chevron(s.Turn(90)));
    public static readonly Sprite ChevronDown = Draw(s => Chevron(s.Turn(180)));
    public static readonly Sprite ChevronLeft = Draw(s => Chevron(s.Turn(270)));

    public static readonly Sprite ArrowUp = Draw(Arrow);
    public static readonly Sprite ArrowRight = Draw(s => Arrow(s.Turn(90)));
    public static readonly Sprite ArrowDown = Draw(s => Arrow(s.Turn(180)));
    public static readonly Sprite ArrowLeft = Draw(s => Arrow(s.Turn(270)));

    /// <summary>
    /// The end angle goes past 360 so that the arc crosses the top: 105 to 400 sweeps 295 degrees
    /// and stops 40 degrees beyond it. That leaves a gap of 65 degrees, and the triangle sits at
    /// the arc's end as an arrowhead.
    /// </summary>
    public static readonly Sprite Rotate = Draw(s =>
        s.Arc(12, 12.5f, 7.5f, 2.8f, 105, 400).Polygon(0.6f, (21, 3.5f), (21, 10.5f), (14, 10.5f))
    );
    public static readonly Sprite Play = Draw(s => s.Polygon(1.4f, (8, 5.5f), (19, 12), (8, 18.5f)));
    public static readonly Sprite Info = Draw(s =>
        s.Circle(12, 12, 10).Erase().Circle(12, 7.2f, 1.6f).Line(2.6f, (12, 11.6f), (12, 17))
    );
    public static readonly Sprite Clock = Draw(s =>
        s.Ring(12, 12, 9, 2.2f).Line(2.2f, (12, 7), (12, 12), (15.5f, 14.2f))
    );

    /// <summary>
    /// The right leg is drawn before Padlock is called, because Padlock leaves the sketch erasing
    /// and a later line would cut instead of paint.
    /// </summary>
    public static readonly Sprite Lock = Draw(s => Padlock(s.Line(2.4f, (16.3f, 7.5f), (16.3f, 11))));
    /// <summary>
    /// The arc stops at 55 degrees, short of the right side, and no right leg is drawn, so the
    /// shackle hangs open.
    /// </summary>
    public static readonly Sprite Unlocked = Draw(s => Padlock(s, shackleEnd: 55));

    public static readonly Sprite Heart = Draw(s =>
        s.Circle(7.6f, 9, 5.4f)
            .Circle(16.4f, 9, 5.4f)
            .Polygon(0.8f, (4.4f, 12.3f), (12, 8), (19.6f, 12.3f), (12, 20.2f))
    );

    /// <summary>A drumstick.</summary>
    public static readonly Sprite Food = Draw(s =>
        s.Turn(45)
            .Circle(12, 6.8f, 6.3f)
            .Polygon(0.8f, (7.2f, 9.6f), (16.8f, 9.6f), (13.2f, 15), (10.8f, 15))
            .Line(2.6f, (12, 15), (12, 20.5f))
            .Circle(10.2f, 21.6f, 2.1f)
            .Circle(13.8f, 21.6f, 2.1f)
    );

    /// <summary>
    /// The triangle's lower corners lie about 6.5 from the disc's centre, inside its radius of 7,
    /// so the two shapes merge without a step. The erased arc is a highlight at the lower left.
    /// </summary>
    public static readonly Sprite Drop = Draw(s =>
        s.Circle(12, 14.8f, 7)
            .Polygon(0.5f, (12, 2.6f), (17.3f, 11.1f), (6.7f, 11.1f))
            .Erase()
            .Arc(12, 14.8f, 4.2f, 1.4f, 190, 260)
    );

    public static readonly Sprite Flame = Draw(s =>
        s.Circle(12, 15, 7)
            .Polygon(0.5f, (13, 2), (17.7f, 11.8f), (7, 12))
            .Polygon(0.5f, (6.6f, 7.5f), (11, 12), (5.5f, 14.5f))
            .Erase()
            .Circle(12, 17.2f, 2.9f)
            .Polygon(0.2f, (12.3f, 11.6f), (14.4f, 16), (9.7f, 15.8f))
    );

    /// <summary>
    /// The lower box runs from 2.2 to 21.8 and the body only from 5 to 19. The two upright cuts
    /// along the body's edges turn what sticks out into side pockets.
    /// </summary>
    public static readonly Sprite Bag = Draw(s =>
        s.Arc(12, 5.5f, 3, 1.8f, -90, 90)
            .Box(5, 5, 14, 17, 4)
            .Box(2.2f, 12.5f, 19.6f, 7.5f, 1.8f)
            .Erase()
            .Line(1.1f, (5, 11), (5, 21))
            .Line(1.1f, (19, 11), (19, 21))
            .Line(1.3f, (8.5f, 18.5f), (8.5f, 13), (15.5f, 13), (15.5f, 18.5f), (8.5f, 18.5f))
            .Line(1.3f, (10, 9), (14, 9))
    );

    public static readonly Sprite Hammer = Draw(s =>
        s.Turn(45).Polygon(1, (5, 5), (8, 3), (18, 3), (18, 7.4f), (5, 7.4f)).Box(10.2f, 9.4f, 3.6f, 14.4f, 1.4f)
    );

    /// <summary>
    /// The door is cut down to 23 while the wall ends at 21.5, so it opens at the floor and its
    /// lower rounded corners fall outside the wall.
    /// </summary>
    public static readonly Sprite House = Draw(s =>
        s.Polygon(0.8f, (12, 3), (21.5f, 11.5f), (2.5f, 11.5f))
            .Box(4.8f, 10, 14.4f, 11.5f, 1.2f)
            .Erase()
            .Box(9.8f, 14, 4.4f, 9, 1)
    );

    /// <summary>
    /// Each tooth reaches from 1.6 down to 7.6 and the disc's top edge is at 4.2, so 2.6 of the
    /// tooth shows and the rest is buried in the disc.
    /// </summary>
    public static readonly Sprite Cog = Draw(s =>
        s.Around(8, tooth => tooth.Box(9.9f, 1.6f, 4.2f, 6, 1.1f)).Circle(12, 12, 7.8f).Erase().Circle(12, 12, 3.4f)
    );

    public static readonly Sprite Sun = Draw(s =>
        s.Circle(12, 12, 5).Around(8, ray => ray.Line(2.1f, (12, 2), (12, 4.2f)))
    );
    public static readonly Sprite Moon = Draw(s => s.Circle(12, 12, 9.2f).Erase().Circle(17.2f, 7.8f, 7.4f));
    /// <summary>
    /// Each point reaches down to 13, one past the centre, so the five overlap there and leave no
    /// hole.
    /// </summary>
    public static readonly Sprite Star = Draw(s =>
        s.Around(5, point => point.Polygon(0.7f, (12, 2.4f), (14.7f, 9.5f), (12, 13), (9.3f, 9.5f)))
    );

    /// <summary>A clipboard.</summary>
    public static readonly Sprite Tasks = Draw(s =>
        s.Box(4, 4, 16, 18, 2.4f)
            .Erase()
            .Box(7.2f, 1, 9.6f, 6.4f, 2)
            .Line(2.2f, (8.2f, 14.4f), (11, 17.2f), (16, 11.4f))
            .Paint(Color.White)
            .Box(8.4f, 2, 7.2f, 4.2f, 1.3f)
    );

    public static readonly Sprite Mail = Draw(s =>
        s.Box(2, 5, 20, 14.5f, 2.4f).Erase().Line(1.7f, (4.5f, 8), (12, 13.5f), (19.5f, 8))
    );

    /// <summary>A basket.</summary>
    public static readonly Sprite Shop = Draw(s =>
        s.Line(2, (7, 10), (10.5f, 3.8f))
            .Line(2, (17, 10), (13.5f, 3.8f))
            .Line(2.6f, (2.8f, 10.3f), (21.2f, 10.3f))
            .Polygon(1, (4.8f, 11), (19.2f, 11), (17.5f, 20), (6.5f, 20))
            .Erase()
            .Line(1.6f, (8.5f, 14), (8.9f, 18))
            .Line(1.6f, (12, 14), (12, 18))
            .Line(1.6f, (15.5f, 14), (15.1f, 18))
    );

    public static readonly Sprite Bin = Draw(s =>
        s.Line(2.2f, (4.5f, 6), (19.5f, 6))
            .Box(9, 2.4f, 6, 4, 1.2f)
            .Polygon(1.2f, (6.8f, 9.6f), (17.2f, 9.6f), (16.4f, 20.4f), (7.6f, 20.4f))
            .Erase()
            .Line(1.5f, (10, 11.8f), (10.2f, 18.2f))
            .Line(1.5f, (14, 11.8f), (13.8f, 18.2f))
    );

    /// <summary>
    /// The compiler fills in the name of the field being initialized, so Tick passes "Tick" to
    /// ToSprite. Renaming a field therefore renames its sprite too.
    /// </summary>
    static Sprite Draw(Action<IconSketch> draw, [CallerMemberName] string name = "") => IconSketch.ToSprite(name, draw);

    static void Chevron(IconSketch s) => s.Line(3.2f, (5, 15.5f), (12, 8.5f), (19, 15.5f));

    static void Arrow(IconSketch s) => s.Line(3, (5.5f, 11), (12, 4.5f), (18.5f, 11)).Line(3, (12, 5), (12, 19.5f));

    /// <summary>
    /// The legs stand at 7.7 and 16.3, which is the centre 12 minus and plus the radius 4.3, and
    /// share the arc's thickness of 2.4, so they join it without a step. The keyhole comes last
    /// because it is erased from the body.
    /// </summary>
    static void Padlock(IconSketch s, float shackleEnd = 90) =>
        s.Arc(12, 7.5f, 4.3f, 2.4f, -90, shackleEnd)
            .Line(2.4f, (7.7f, 7.5f), (7.7f, 11))
            .Box(4.5f, 10.5f, 15, 11.5f, 2.4f)
            .Erase()
            .Circle(12, 15, 1.8f)
            .Line(1.6f, (12, 15), (12, 18.4f));
}
