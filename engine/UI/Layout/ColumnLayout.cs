/*
 * Stacks items from top to bottom, settling each width before its height, since wrapped text grows
 * taller as its width narrows.
 */
namespace CinderHalt.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override float ContentWidth()
    {
        var width = 0f;
        foreach (var item in Items)
            width = MathF.Max(width, item.WantedWidth());
        return width;
    }

    private protected override float ContentHeight(float width)
    {
        Span<float> heights = stackalloc float[Items.Count];
        Measure(heights, width);
        return WantedLength(heights);
    }

    private protected override void ArrangeContent(Vector2 room)
    {
        Span<float> heights = stackalloc float[Items.Count];
        Measure(heights, room.X);
        // Distribute overwrites the heights of growing items, so it must run before the loop reads
        // them; its result is negative when the items overflow the room.
        var top = Justify.Lead(Distribute(heights, room.Y));
        for (var i = 0; i < heights.Length; i++)
        {
            var width = WidthOf(Items[i], room.X);
            Put(Items[i], room, Across.Lead(room.X - width), top, new(width, heights[i]));
            top += heights[i] + Gap;
        }
    }

    void Measure(Span<float> heights, float room)
    {
        for (var i = 0; i < heights.Length; i++)
            heights[i] = Items[i].WantedHeight(WidthOf(Items[i], room));
    }

    /// <summary>
    /// A fixed width is kept even beyond the room; only fitted widths are capped by it.
    /// </summary>
    float WidthOf(UiRect item, float room) =>
        !item.FitsWidth ? item.WantedWidth()
        : Across == Align.Stretch ? MathF.Min(room, item.MaxWidth)
        : MathF.Min(room, item.WantedWidth());
}
