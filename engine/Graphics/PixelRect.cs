namespace CinderHalt.Engine;

/// <summary>The pixels of a picture from column Left to Right and row Top to Bottom, all four included.</summary>
public readonly record struct PixelRect(int Left, int Top, int Right, int Bottom)
{
    public static PixelRect Empty { get; } = new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    public bool IsEmpty => Left > Right || Top > Bottom;

    public int Width => IsEmpty ? 0 : Right - Left + 1;

    public int Height => IsEmpty ? 0 : Bottom - Top + 1;

    public PixelRect Include(PixelRect other) =>
        other.IsEmpty ? this
        : IsEmpty ? other
        : new(
            Math.Min(Left, other.Left),
            Math.Min(Top, other.Top),
            Math.Max(Right, other.Right),
            Math.Max(Bottom, other.Bottom)
        );
}
