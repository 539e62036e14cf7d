/*
 * Draws the sound, chat, mouse and skull signs, and two flags cut to a circle. Loudspeaker gives
 * both sound signs the same body, to which each adds waves or a cross. The flags are painted in
 * layers, later colours over earlier ones, and finish with RoundOff.
 */
namespace CinderHalt.Content;

// The pictures of the settings and of the windows around a session.
public static partial class Icons
{
    static readonly Color FlagBlue = Color.Hex(0x24479A);
    static readonly Color FlagRed = Color.Hex(0xD0312D);

    public static readonly Sprite SoundOn = Draw(s =>
        Loudspeaker(s).Arc(12, 12, 4.4f, 1.9f, 50, 130).Arc(12, 12, 8.8f, 1.9f, 45, 135)
    );

    public static readonly Sprite SoundOff = Draw(s =>
        Loudspeaker(s).Line(2, (15.6f, 9), (21.6f, 15)).Line(2, (21.6f, 9), (15.6f, 15))
    );

    public static readonly Sprite Chat = Draw(s =>
        s.Box(2.5f, 3.5f, 19, 13.5f, 4).Polygon(0.5f, (7, 15), (13, 15), (7, 21))
    );

    /// <summary>
    /// Erasing the inner box leaves a wall of 1.8 all round; Paint then ends the erasing, so that
    /// the right button can be filled in.
    /// </summary>
    public static readonly Sprite Mouse = Draw(s =>
        s.Box(5.5f, 2, 13, 20, 6.4f)
            .Erase()
            .Box(7.3f, 3.8f, 9.4f, 16.4f, 4.6f)
            .Paint(Color.White)
            .Polygon(0.3f, (12, 3), (16, 4.4f), (17.4f, 8), (17.4f, 11), (12, 11))
    );

    public static readonly Sprite Skull = Draw(s =>
        s.Circle(12, 10.4f, 8.8f)
            .Box(7, 15, 10, 7.4f, 1.8f)
            .Erase()
            .Circle(8.3f, 11.4f, 2.4f)
            .Circle(15.7f, 11.4f, 2.4f)
            .Polygon(0.3f, (12, 14.4f), (13, 16.4f), (11, 16.4f))
            .Line(0.9f, (10.3f, 19.6f), (10.3f, 23))
            .Line(0.9f, (13.7f, 19.6f), (13.7f, 23))
    );

    /// <summary>
    /// Each red bar lies on a wider white one and leaves 1.3 of white on either side: (6.4 - 3.8) /
    /// 2 upright, (4 - 1.4) / 2 on the diagonals.
    /// </summary>
    public static readonly Sprite EnglishFlag = Draw(s =>
        RoundOff(
            s.Paint(FlagBlue)
                .Circle(12, 12, 12)
                .Paint(Color.White)
                .Around(4, arm => arm.Line(4, (12, 12), (0, 0)).Line(6.4f, (12, 12), (12, 0)))
                .Paint(FlagRed)
                .Around(4, arm => arm.Line(1.4f, (8.2f, 8.2f), (0, 0)).Line(3.8f, (12, 12), (12, 0)))
        )
    );

    /// <summary>
    /// The blue box reaches below its band, and red then covers the rest, so the bands change at
    /// 8.3 and 15.7.
    /// </summary>
    public static readonly Sprite RussianFlag = Draw(s =>
        RoundOff(s.Circle(12, 12, 12).Paint(FlagBlue).Box(0, 8.3f, 24, 16).Paint(FlagRed).Box(0, 15.7f, 24, 9))
    );

    static IconSketch Loudspeaker(IconSketch s) =>
        s.Polygon(0.9f, (3, 9.6f), (6.6f, 9.6f), (11.4f, 5), (11.4f, 19), (6.6f, 14.4f), (3, 14.4f));

    /// <summary>
    /// The erased ring spans radius 11.5 to 21.5, past the corners at about 17, and so removes all
    /// that sticks out of the circle. It must come last, as erasing stays on.
    /// </summary>
    static void RoundOff(IconSketch s) => s.Erase().Ring(12, 12, 16.5f, 10);
}
