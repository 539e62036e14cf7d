/// <summary>A grid of cells, kept row by row in one array.</summary>
public sealed class Serializable2DArray<T>
{
    /// <summary>
    /// Sizes below 1 are raised to 1, so a new grid has at least one cell.
    /// </summary>
    public Serializable2DArray(int columns = 3, int rows = 3)
    {
        (Columns, Rows) = (Math.Max(columns, 1), Math.Max(rows, 1));
        Data = new T[Columns * Rows];
    }

    public int Rows { get; private set; }

    public int Columns { get; private set; }

    public T[] Data { get; private set; }

    /// <summary>The default outside the grid.</summary>
    public T? GetValue(int col, int row) => Contains(col, row) ? Data[IndexOf(col, row)] : default;

    public void SetValue(int col, int row, T value)
    {
        if (Contains(col, row))
            Data[IndexOf(col, row)] = value;
        else
            Log.Error(
                $"❌ SetValue({col}, {row}) is wrong! Index: {IndexOf(col, row)}, Columns: {Columns}, Rows: {Rows}, ArraySize: {Data.Length}"
            );
    }

    /// <summary>Cells inside both sizes keep their column and row.</summary>
    public void Resize(int newColumns, int newRows)
    {
        var resized = new T[newColumns * newRows];
        // Rows are copied one by one because their starts move with the column count: going from 3
        // to 4 columns, row 1 moves from index 3 to 4.
        for (var row = 0; row < Math.Min(Rows, newRows); row++)
            Array.Copy(Data, row * Columns, resized, row * newColumns, Math.Min(Columns, newColumns));
        (Data, Columns, Rows) = (resized, newColumns, newRows);
    }

    /// <summary>
    /// Testing the index alone would not do: with 3 columns, column 3 of row 0 gives index 3, which
    /// is the first cell of row 1.
    /// </summary>
    bool Contains(int col, int row) => col >= 0 && col < Columns && row >= 0 && row < Rows;

    /// <summary>
    /// With 3 columns, column 1 of row 2 is at 2 * 3 + 1 = 7.
    /// </summary>
    int IndexOf(int col, int row) => row * Columns + col;
}
