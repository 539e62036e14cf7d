/*
 * Draws the title scene from tinted sprites and coloured panels. Build stacks the layers from back
 * to front, from sky, stars and sun over mountains and pines to ground, track, smoke, engine and
 * signal, so the order of its Holding calls decides what covers what. Box and Disc turn a place
 * above the ground into a pinned panel, and Row and Cutout do the like for sprites. Noise.Cell
 * varies the copies by index and seed.
 */
namespace CinderHalt.Content;

/// <summary>
/// The engine against the evening sky, cut out like paper from boxes and drawn shapes, so that it is sharp at any size
/// and ready before the world is. Places are units right of the middle of the screen and above the ground.
/// </summary>
static class TitlePicture
{
    const float GroundHeight = 150;

    /// <summary>The scenery reaches this far to each side, which fills the widest screens.</summary>
    const int Reach = 900;
    const int Puffs = 17;
    const int SkyRows = 256;
    const int CutoutSize = 320;

    static readonly Color ink = Color.Hex(0x12141F);
    /// <summary>
    /// Evenly spaced stops of the gradient. SkyAt blends each with the next, so there must be at
    /// least two.
    /// </summary>
    static readonly Color[] dusk =
    [
        Color.Hex(0x141B33),
        Color.Hex(0x2B2C52),
        Color.Hex(0x6B4263),
        Color.Hex(0xD9744C),
        Color.Hex(0xFFC069),
    ];

    /// <summary>
    /// The colour depends on the row alone, so two columns are enough for an image that is
    /// stretched over the sky.
    /// </summary>
    static readonly Sprite sky = new(() => Texture.Paint(2, SkyRows, (_, y) => SkyAt(y)));

    /// <summary>
    /// Both polygons share the peak at (12, 1) and the right-hand slope, so those points must be
    /// moved together.
    /// </summary>
    static readonly Sprite mountain = IconSketch.ToSprite(
        "Mountain",
        s =>
            s.Polygon(0, (0, 24), (6, 11), (8, 12), (12, 1), (15.5f, 9), (17, 8.4f), (24, 24))
                .Paint(Color.White.Shade(0.9f))
                .Polygon(0, (12, 1), (15.5f, 9), (17, 8.4f), (24, 24), (14, 24), (11.4f, 14), (13, 9)),
        CutoutSize
    );

    static readonly Sprite pine = IconSketch.ToSprite(
        "Pine",
        s =>
            s.Box(11, 18, 2, 7)
                .Polygon(0, (12, 0), (17.4f, 7), (6.8f, 7.4f))
                .Polygon(0, (12, 3), (20, 13.6f), (4.2f, 13))
                .Polygon(0, (12, 7), (23, 20), (1, 20.6f)),
        CutoutSize
    );

    public static UiRect Build()
    {
        // Covering fits the sky to the whole picture; the pivot at the top and the negative size
        // then take 150 off the bottom, so it ends at the ground line, 570 high on a screen of
        // 720.
        var backdrop = Ui.Part("Sky", new Image { Sprite = sky, KeepsAspect = false }).Covering().Solid();
        (backdrop.Rect.Pivot, backdrop.Rect.SizeDelta) = (Anchor.Top, new(0, -GroundHeight));
        return Ui.Box(ink, radius: 0)
            .Named("Title picture")
            .Covering()
            .Solid()
            .Holding(backdrop)
            .Holding(Enumerable.Range(0, 70).Select(Star))
            .Holding(Lit(Disc(Color.Hex(0xFFE3A1), 120, 170, 104), glow: 60))
            .Holding(Row(mountain, Color.Hex(0xB8655A), step: 250, new(620, 190), seed: 3))
            .Holding(Row(mountain, Color.Hex(0x8A4F5C), step: 210, new(470, 120), seed: 8))
            .Holding(Row(pine, Color.Hex(0x573C55), step: 19, new(36, 66), seed: 1))
            .Holding(Row(pine, Color.Hex(0x2E2842), step: 44, new(80, 160), seed: 5, clearing: 330))
            .Holding(Row(pine, ink, step: 78, new(150, 330), seed: 2, clearing: 480))
            .Holding(Box(ink, -Reach, -GroundHeight, 2 * Reach, GroundHeight + 1, radius: 0))
            .Holding([.. Track(), .. Enumerable.Range(0, Puffs).Select(Puff), .. Engine(), .. Signal()])
            .Rect;
    }

    /// <summary>
    /// Later parts lie in front. The first three discs reach up to 116, 12 above the box that
    /// covers their lower part. The chimney is centred on x = 159, where Puff starts the plume, so
    /// the two must move together.
    /// </summary>
    static IEnumerable<Panel> Engine() =>
        [
            .. new[] { -206f, -176, -148 }.Select(x => Disc(ink, x, 92, 24)),
            Box(ink, -240, 36, 122, 68),
            Box(ink, -244, 36, 462, 12, radius: 3),
            Box(ink, -104, 40, 98, 122),
            Box(ink, -118, 156, 124, 13),
            Lit(Box(Palette.Lamplight, -78, 106, 46, 36)),
            Box(ink, -57, 104, 4, 40, radius: 0),
            Box(ink, -30, 62, 226, 74, radius: 24),
            Box(ink, 20, 124, 20, 28, radius: 9),
            Box(ink, 66, 122, 38, 40, radius: 17),
            Box(ink, 146, 126, 26, 60, radius: 0),
            Box(ink, 137, 178, 44, 16),
            Box(ink, 140, 30, 50, 40),
            Box(ink, 212, 30, 14, 24, radius: 3),
            Lit(Box(Palette.Lamplight, 194, 106, 12, 20)),
            Lit(Box(Palette.Ember, -72, 82, 34, 5, radius: 2)),
            .. new[] { -56f, 18, 92 }.SelectMany(x => Wheel(x, 34)),
            .. new[] { -210f, -150, 152, 194 }.SelectMany(x => Wheel(x, 18)),
            Box(Color.Hex(0x4A4258), -62, 26, 214, 5, radius: 2),
        ];

    /// <summary>
    /// With its centre at 8 + radius, a wheel of any size stands on the top of the rail, which
    /// Track puts at 8.
    /// </summary>
    static Panel[] Wheel(float x, float radius)
    {
        var rim = Disc(ink, x, 8 + radius, radius);
        (rim.BorderColor, rim.BorderWidth) = (Color.Hex(0x332D45), 2.5f);
        return [rim, Disc(rim.BorderColor, x, 8 + radius, radius / 4)];
    }

    static IEnumerable<Panel> Signal() =>
        [Box(ink, 300, 0, 7, 190, radius: 3), Box(ink, 254, 164, 58, 10, radius: 2), Lit(Disc(Theme.Bad, 315, 169, 6))];

    /// <summary>
    /// 900 / 14 gives 64 sleepers in whole numbers, 14 wide and one every 28, from -900 to 878.
    /// Their tops at 5 overlap the rail, which runs from 4 to 8.
    /// </summary>
    static IEnumerable<Panel> Track() =>
        [
            Box(ink, -Reach, 4, 2 * Reach, 4, radius: 0),
            .. Enumerable.Range(0, Reach / 14).Select(i => Box(ink, i * 28 - Reach, 0, 14, 5, radius: 0)),
        ];

    /// <summary>The plume swells as it leaves the chimney, leans back over the cab and thins out.</summary>
    static Panel Puff(int index)
    {
        // Runs from 0 for the first puff to exactly 1 for the last.
        var age = index / (Puffs - 1f);
        // Nearly half a sine wave: with a noise of 0.5, the radius is 7 at age 0, about 26.9 at
        // 0.5 and 10.8 at 1.
        var radius = 7 + 21 * MathF.Sin(age * 2.95f) * (0.7f + 0.5f * Noise.Cell(index, 4));
        var height = 200 + 88 * MathF.Sqrt(age) + 18 * age * Noise.Cell(index, 6);
        return Disc(Color.Hex(0x352C49), 159 - 90 * age - 230 * age * age, height, radius)
            .Carrying(new PositionAnimator { offset = new(-14 * age, 6, 0), duration = 1.2f + Noise.Cell(index, 7) });
    }

    static Panel Star(int index)
    {
        // One value sets both height and opacity: with down at 0.5 the star is anchored at 0.79 of
        // the height with opacity 0.4, and at 1 it has faded out at 0.58.
        var (across, down) = (Noise.Cell(index, 11), Noise.Cell(index, 12));
        var star = Ui.Box(Palette.Cream with { A = 0.8f * (1 - down) }, Panel.Round);
        return star.Sized(2 + 1.5f * Noise.Cell(index, 13)).Pinned(new(across, 1 - 0.42f * down));
    }

    /// <summary>One shape over and over along the ground, a little different each time, except in a clearing in the middle.</summary>
    static IEnumerable<Image> Row(Sprite shape, Color color, int step, Vector2 size, int seed, float clearing = 0) =>
        from index in Enumerable.Range(0, 2 * Reach / step + 1)
        let x = (index + 0.6f * Noise.Cell(index, seed)) * step - Reach
        where MathF.Abs(x) >= clearing
        select Cutout(shape, color, x, size * (0.7f + 0.5f * Noise.Cell(index, -seed)));

    // Drawn at one size and then scaled, so that all of a shape's copies share one picture.
    static Image Cutout(Sprite shape, Color color, float x, Vector2 size)
    {
        // The offset allows for scaling about the middle. At size.Y = 160 the unscaled picture is
        // pinned at 68, its middle at 228, so the scaled copy spans 148 to 308. Its foot is thus 2
        // units under the ground line, where the ground box hides it.
        var image = Ui.Icon(shape, CutoutSize)
            .Tinted(color)
            .Pinned(Anchor.Bottom, x, GroundHeight - 2 + (size.Y - CutoutSize) / 2);
        image.Transform.LocalScale = new(size / CutoutSize, 1);
        return image;
    }

    /// <summary>
    /// The caller gives the lower left corner, but the pin takes the middle of the lower edge,
    /// hence the half width.
    /// </summary>
    static Panel Box(Color color, float left, float bottom, float width, float height, float radius = 6) =>
        Ui.Box(color, radius).Sized(width, height).Pinned(Anchor.Bottom, left + width / 2, GroundHeight + bottom);

    static Panel Disc(Color color, float x, float y, float radius) =>
        Box(color, x - radius, y - radius, 2 * radius, 2 * radius, Panel.Round);

    static Panel Lit(Panel panel, float glow = 20)
    {
        (panel.GlowColor, panel.GlowWidth) = (Palette.Ember with { A = 0.75f }, glow);
        return panel;
    }

    static Color SkyAt(int row)
    {
        // Dividing by SkyRows, not by the last row's number, keeps place below 4, so that the next
        // stop exists: row 255 gives 3.98, between stops 3 and 4, and row 96 gives 1.5.
        var place = row * (dusk.Length - 1f) / SkyRows;
        return Color.Lerp(dusk[(int)place], dusk[(int)place + 1], place % 1);
    }
}
