namespace CinderHalt.Engine;

/// <summary>A text broken into lines. It is measured in canvas units, so it breaks alike on every screen and on none.</summary>
sealed class TextBlock
{
    const float LineSpacing = 1.3f;

    public List<Line> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public float LineHeight => FontSize * LineSpacing;

    /// <summary>Breaks at line feeds and blanks. A word that is too long for a line stays whole and makes it too wide.</summary>
    public TextBlock Set(string text, Font font, float fontSize, float maxWidth)
    {
        Lines.Clear();
        FontSize = fontSize;
        var widest = 0f;
        for (var start = 0; start <= text.Length; start += Lines[^1].Length + 1)
        {
            Lines.Add(NextLine(text, start, font, maxWidth));
            widest = MathF.Max(widest, Lines[^1].Width);
        }
        Size = new(widest, Lines.Count * LineHeight);
        return this;
    }

    Line NextLine(string text, int start, Font font, float maxWidth)
    {
        Line? fitting = null;
        var width = 0f;
        for (var i = start; ; i++)
        {
            var letter = i < text.Length ? text[i] : '\n';
            if (letter is ' ' or '\n')
            {
                if (width > maxWidth && fitting is { } shorter)
                    return shorter;
                fitting = new(start, i - start, width);
                if (letter == '\n')
                    return fitting.Value;
            }
            width += font.Advance(text.AsSpan(i)) * FontSize;
        }
    }

    /// <summary>A stretch of the text that is drawn on one line.</summary>
    public readonly record struct Line(int Start, int Length, float Width);
}
