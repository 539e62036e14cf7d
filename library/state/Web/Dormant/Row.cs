/// <summary>One line of a <see cref="GoogleTable"/>.</summary>
public sealed class Row(string data, Row? header = null)
{
    public readonly List<string> cells = GoogleTableParser.GetCells(data);
    public readonly Row? header = header;

    /// <summary>The cell below a header; null when there is no such column or the row is too short.</summary>
    public string? GetCell(string columnName) => cells.AtOrDefault(header?.cells.IndexOf(columnName) ?? -1);
}
