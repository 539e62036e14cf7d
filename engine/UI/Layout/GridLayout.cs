/*
 * Puts items into equal cells whatever sizes they want; the column count is fixed, so a narrower
 * room adds no rows.
 */
namespace CinderHalt.Engine;

/// <summary>Children in cells of one size, in reading order.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize
    {
        get;
        set => this.Change(ref field, value);
    }

    public int Columns
    {
        get;
        set => this.Change(ref field, Math.Max(1, value));
    } = 1;

    private protected override float ContentWidth() => Columns * CellSize.X + GapsBetween(Columns);

    private protected override float ContentHeight(float width)
    {
        // Rounds up, so that a part-filled row counts: 7 items in 3 columns give (7 + 2) / 3 = 3
        // rows.
        var rows = (Items.Count + Columns - 1) / Columns;
        return rows * CellSize.Y + GapsBetween(rows);
    }

    private protected override void ArrangeContent(Vector2 room)
    {
        // Counts all columns, even when there are fewer items than that.
        var left = Justify.Lead(room.X - ContentWidth());
        var step = CellSize + new Vector2(Gap);
        for (var i = 0; i < Items.Count; i++)
            Put(Items[i], room, left + i % Columns * step.X, i / Columns * step.Y, CellSize);
    }
}
