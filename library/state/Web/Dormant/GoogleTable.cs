/// <summary>A spreadsheet read from CSV text. Row 0 is the header line.</summary>
public sealed class GoogleTable
{
    public GoogleTable(string data) => SetData(data);

    public IReadOnlyList<Row> rows { get; private set; } = [];

    /// <summary>The text that the table was built from.</summary>
    public string Text { get; private set; } = "";

    public void SetData(string data)
    {
        Text = data;
        var lines = GoogleTableParser.GetRows(data);
        var header = lines is [var first, ..] ? new Row(first) : null;
        rows = Array.ConvertAll(lines, line => new Row(line, header));
    }

    public Row GetRow(int idx) => rows[idx];
}
