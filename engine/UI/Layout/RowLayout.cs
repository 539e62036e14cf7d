/*
 * Settles widths first and takes heights from them, through the same Fit for measuring and
 * arranging, so that text wraps alike in both.
 */
namespace CinderHalt.Engine;

/// <summary>Children from left to right. When they do not fit, those without a fixed width are squeezed.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override float ContentWidth()
    {
        Span<float> widths = stackalloc float[Items.Count];
        Measure(widths);
        return WantedLength(widths);
    }

    private protected override float ContentHeight(float width)
    {
        Span<float> widths = stackalloc float[Items.Count];
        Fit(widths, width);
        var height = 0f;
        for (var i = 0; i < widths.Length; i++)
            height = MathF.Max(height, Items[i].WantedHeight(widths[i]));
        return height;
    }

    private protected override void ArrangeContent(Vector2 room)
    {
        Span<float> widths = stackalloc float[Items.Count];
        var left = Justify.Lead(Fit(widths, room.X));
        for (var i = 0; i < widths.Length; i++)
        {
            var item = Items[i];
            // Under Stretch only a fitted height fills the room; a fixed one is kept, and Lead
            // centres it.
            var height = Across == Align.Stretch && item.FitsHeight ? room.Y : item.WantedHeight(widths[i]);
            Put(item, room, left, Across.Lead(room.Y - height), new(widths[i], height));
            left += widths[i] + Gap;
        }
    }

    void Measure(Span<float> widths)
    {
        for (var i = 0; i < widths.Length; i++)
            widths[i] = Items[i].WantedWidth();
    }

    float Fit(Span<float> widths, float room)
    {
        Measure(widths);
        var spare = Distribute(widths, room);
        var squeezable = 0f;
        for (var i = 0; i < widths.Length; i++)
            squeezable += Items[i].FitsWidth ? widths[i] : 0;
        // When the overflow equals or exceeds the squeezable width, squeezing would leave nothing
        // or less, so the negative spare is returned instead; this also rules out dividing by a
        // squeezable of zero.
        if (spare >= 0 || squeezable <= -spare)
            return spare;
        // Shares the overflow in proportion to width: without gaps, a fixed 100 and fitted 200 and
        // 100 in a room of 340 give a spare of -60 and a factor of 0.8, hence 160 and 80.
        for (var i = 0; i < widths.Length; i++)
            widths[i] *= Items[i].FitsWidth ? 1 + spare / squeezable : 1;
        return 0;
    }
}
