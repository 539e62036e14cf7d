namespace CinderHalt.Engine;

/// <summary>Turns the shapes of one graphic after another into triangles. It works in pixels from the graphic's lower left corner.</summary>
sealed class UiBrush(UiAtlas atlas, List<UiVertex> triangles)
{
    /// <summary>A quad gains at most one corner from each of two cuts and four clip edges.</summary>
    const int MostCorners = 10;

    Matrix3x2 toScreen;
    UiLook look;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale { get; set; }

    /// <summary>The graphic's size in whole pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>While set, only what lies within both halves is drawn.</summary>
    public (HalfPlane First, HalfPlane Second)? Cut { get; set; }

    /// <summary>A length in whole pixels, and never less than one.</summary>
    public int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * Scale));

    public void Begin(UiRect rect, UiLook newLook)
    {
        look = newLook;
        Size = Vector2.Round(rect.Size * Scale);
        toScreen = Matrix3x2.CreateTranslation(-Size / 2) * Matrix3x2.CreateScale(1 / Scale) * rect.LocalToScreen;
        // Unless it is being turned or scaled, a graphic lies exactly on the screen's pixels.
        if (MathF.Abs(toScreen.M11 - 1) + MathF.Abs(toScreen.M22 - 1) < 1e-4f)
            toScreen = Matrix3x2.CreateTranslation(Vector2.Round(toScreen.Translation + new Vector2(0.01f)));
    }

    public void Text(ReadOnlySpan<char> text, Font font, float pixelSize, Vector2 pen, Color color)
    {
        var ink = look.Apply(color);
        for (var i = 0; i < text.Length; i++)
        {
            var left = MathF.Floor(pen.X);
            var (area, offset) = atlas.Letter(font, text[i], pixelSize, (int)((pen.X - left) * UiAtlas.Phases));
            Quad(area with { X = left + offset.X, Y = pen.Y + offset.Y }, area, ink, ink);
            pen.X += font.Advance(text[i..]) * pixelSize;
        }
    }

    public void Picture(Sprite sprite, Rect place, Color color)
    {
        if (color.A <= 0 || place.Width < 1 || place.Height < 1)
            return;
        var (area, ink) = (atlas.Picture(sprite, place.Size).Area, look.Apply(color));
        // A stretched picture must not blend with the empty pixels around its tile.
        Quad(place, area.Size == place.Size ? area : area.Expand(-0.5f), ink, ink);
    }

    /// <summary>A picture over the whole graphic, whose border keeps its width.</summary>
    public void SlicedPicture(Sprite sprite, Color color)
    {
        var tile = atlas.Picture(sprite, sprite.Rect.Size).Area;
        var tileCorner = sprite.Border * tile.Width / sprite.Rect.Width;
        NineSlices(Whole, sprite.Border * Scale, tile, tileCorner, color, color, hollow: false);
    }

    /// <summary>A box over the whole graphic.</summary>
    public void Box(BoxShape shape, Color top, Color bottom)
    {
        if (top.A > 0)
            NineSlices(
                Whole.Expand(shape.Glow),
                shape.Corner,
                atlas.Box(shape).Area,
                shape.Corner,
                top,
                bottom,
                shape.IsHollow
            );
    }

    Rect Whole => new(0, 0, Size.X, Size.Y);

    void NineSlices(Rect box, float corner, Rect tile, float tileCorner, Color top, Color bottom, bool hollow)
    {
        var (topInk, bottomInk) = (look.Apply(top), look.Apply(bottom));
        for (var slice = 0; slice < 9; slice++)
        {
            if (hollow && slice == 4)
                continue;
            var (x, y) = (Slice(slice % 3, box.Width, tile.Width), Slice(slice / 3, box.Height, tile.Height));
            Quad(
                new(box.X + x.Start, box.Y + y.Start, x.Length, y.Length),
                new(tile.X + x.TileStart, tile.Y + y.TileStart, x.TileLength, y.TileLength),
                Vector4.Lerp(bottomInk, topInk, (y.Start + y.Length) / box.Height),
                Vector4.Lerp(bottomInk, topInk, y.Start / box.Height)
            );
        }

        (float Start, float Length, float TileStart, float TileLength) Slice(int index, float length, float tileLength)
        {
            var end = MathF.Min(corner, length / 2);
            var tileEnd = tileCorner * end / corner;
            return index switch
            {
                0 => (0, end, 0, tileEnd),
                1 => (end, length - 2 * end, tileCorner + 0.5f, tileLength - 2 * tileCorner - 1),
                _ => (length - end, end, tileLength - tileEnd, tileEnd),
            };
        }
    }

    void Quad(Rect place, Rect tile, Vector4 top, Vector4 bottom)
    {
        if (place.Width <= 0 || place.Height <= 0 || tile.Width <= 0 && atlas.IsFull)
            return;
        Span<UiVertex> polygon = stackalloc UiVertex[MostCorners];
        polygon[0] = new(place.Min, tile.Min, bottom);
        polygon[1] = new(new(place.Max.X, place.Y), new(tile.Max.X, tile.Y), bottom);
        polygon[2] = new(place.Max, tile.Max, top);
        polygon[3] = new(new(place.X, place.Max.Y), new(tile.X, tile.Max.Y), top);
        var count = Cut is var (first, second) ? second.Trim(polygon, first.Trim(polygon, 4)) : 4;

        var clipped = false;
        foreach (ref var corner in polygon[..count])
        {
            corner = corner with { Position = Vector2.Transform(corner.Position, toScreen) };
            clipped |= !look.Clip.Contains(corner.Position);
        }
        if (clipped)
            count = Clip(polygon, count, look.Clip);
        for (var i = 2; i < count; i++)
            triangles.AddRange(polygon[0], polygon[i - 1], polygon[i]);
    }

    static int Clip(Span<UiVertex> polygon, int count, Rect clip)
    {
        count = new HalfPlane(Vector2.UnitX, -clip.X).Trim(polygon, count);
        count = new HalfPlane(Vector2.UnitY, -clip.Y).Trim(polygon, count);
        count = new HalfPlane(-Vector2.UnitX, clip.Max.X).Trim(polygon, count);
        return new HalfPlane(-Vector2.UnitY, clip.Max.Y).Trim(polygon, count);
    }
}
