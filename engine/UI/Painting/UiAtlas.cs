namespace CinderHalt.Engine;

/// <summary>
/// The one texture that the whole UI is drawn from. Letters, corners and pictures are put into it at the very size in
/// pixels at which they are shown, which is what keeps them sharp at any scale.
/// </summary>
public sealed class UiAtlas
{
    public const int Size = 2048;

    /// <summary>A letter is kept at this many offsets within a pixel, so that its spacing is even.</summary>
    internal const int Phases = 3;

    const int LargestPicture = 512;
    const int ColumnWidth = 8;

    /// <summary>Thickens the soft edges of letters, which look too thin when light on dark.</summary>
    const float InkGamma = 0.85f;

    readonly uint[] pixels = new uint[Size * Size];
    readonly Dictionary<(Font, char, float, int), Tile> letters = [];
    readonly Dictionary<BoxShape, Tile> boxes = [];
    readonly Dictionary<(Sprite, int, int), Tile> pictures = [];
    readonly int[] piles = new int[Size / ColumnWidth];
    (int From, int To) changed = (0, Size);

    /// <summary>Red in the lowest byte, with alpha multiplied in.</summary>
    public ReadOnlySpan<uint> Pixels => pixels;

    /// <summary>Something did not fit and was left out.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>The rows that have been written since this was last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (from, to) = changed;
        changed = (Size, 0);
        return (from, Math.Max(0, to - from));
    }

    internal void Clear()
    {
        Array.Clear(pixels);
        letters.Clear();
        boxes.Clear();
        pictures.Clear();
        Array.Clear(piles);
        (changed, IsFull) = ((0, Size), false);
    }

    internal Tile Letter(Font font, char letter, float pixelSize, int phase)
    {
        var key = (font, letter, pixelSize, phase);
        return letters.TryGetValue(key, out var tile)
            ? tile
            : letters[key] = AddLetter(font.Outline(letter, pixelSize, (float)phase / Phases));
    }

    internal Tile Box(BoxShape shape) => boxes.TryGetValue(shape, out var tile) ? tile : boxes[shape] = AddBox(shape);

    internal Tile Picture(Sprite sprite, Vector2 shownSize)
    {
        var size = Vector2.Min(shownSize, Vector2.Min(sprite.Rect.Size, new(LargestPicture)));
        var key = (sprite, Width: (int)size.X, Height: (int)size.Y);
        return pictures.TryGetValue(key, out var tile)
            ? tile
            : pictures[key] = AddPicture(sprite, key.Width, key.Height);
    }

    Tile AddLetter(List<Edge> outline)
    {
        if (outline.Count == 0)
            return default;
        var bitmap = new GlyphBitmap(outline);
        var tile = Add(bitmap.Width, bitmap.Height, (x, y) => new(MathF.Pow(bitmap[x, y], InkGamma)));
        return tile with { Offset = bitmap.Corner };
    }

    Tile AddBox(BoxShape shape) => Add(shape.TileSize, shape.TileSize, (x, y) => new(shape.Coverage(x, y)));

    Tile AddPicture(Sprite sprite, int width, int height)
    {
        var step = sprite.Rect.Size / new Vector2(width, height);
        return Add(
            width,
            height,
            (x, y) =>
                Average(sprite.Texture, new(sprite.Rect.X + x * step.X, sprite.Rect.Y + y * step.Y, step.X, step.Y))
        );
    }

    /// <summary>The mean of an area of a texture, measured from its lower left corner.</summary>
    static Vector4 Average(Texture texture, Rect area)
    {
        var sum = Vector4.Zero;
        for (var y = (int)area.Y; y < MathF.Min(area.Max.Y, texture.Height); y++)
        for (var x = (int)area.X; x < MathF.Min(area.Max.X, texture.Width); x++)
        {
            var (color, overlap) = (texture[x, texture.Height - 1 - y], area.Intersect(new(x, y, 1, 1)));
            sum += (color with { A = 1 }).AsVector4 * color.A * overlap.Width * overlap.Height;
        }
        return sum / (area.Width * area.Height);
    }

    Tile Add(int width, int height, Func<int, int, Vector4> colorAt)
    {
        if (Reserve(width + 1, height + 1) is not var (left, bottom))
            return default;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var color = colorAt(x, y);
            pixels[(bottom + y) * Size + left + x] = new Color(color.X, color.Y, color.Z, color.W).Packed;
        }
        changed = (Math.Min(changed.From, bottom), Math.Max(changed.To, bottom + height));
        return new(new(left, bottom, width, height), Vector2.Zero);
    }

    // A tile is stacked wherever the pile is lowest, so that a large one wastes no room beside it.
    (int X, int Y)? Reserve(int width, int height)
    {
        var span = (width + ColumnWidth - 1) / ColumnWidth;
        var (column, bottom) = (0, Size);
        for (var first = 0; first + span <= piles.Length; first++)
            if (HighestOf(piles.AsSpan(first, span)) is var top && top < bottom)
                (column, bottom) = (first, top);
        if (bottom + height > Size)
        {
            IsFull = true;
            return null;
        }
        piles.AsSpan(column, span).Fill(bottom + height);
        return (column * ColumnWidth, bottom);
    }

    static int HighestOf(ReadOnlySpan<int> heights)
    {
        var highest = 0;
        foreach (var height in heights)
            highest = Math.Max(highest, height);
        return highest;
    }

    /// <summary>An area of the atlas, and how far from the pen it is drawn.</summary>
    internal readonly record struct Tile(Rect Area, Vector2 Offset);
}
