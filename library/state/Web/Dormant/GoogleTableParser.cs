using System.Globalization;
using System.Text.RegularExpressions;
using Sylvan.Data.Csv;

/// <summary>Splits CSV text and parses its cells. A cell that does not parse is logged and reads as zero.</summary>
public static partial class GoogleTableParser
{
    // American numbers, which differ from the invariant ones only in the currency sign.
    static readonly NumberFormatInfo numbers = new() { CurrencySymbol = "$" };

    public static char PlatformLineEnd() => '\n';

    /// <summary>The lines that are not empty; a line break inside quotes belongs to its cell.</summary>
    public static string[] GetRows(string data) => [.. Line().Matches(data).Select(line => line.Value)];

    /// <summary>The cells of a line, without their quoting.</summary>
    public static List<string> GetCells(string rowData)
    {
        var options = new CsvDataReaderOptions
        {
            HasHeaders = false,
            Delimiter = ',',
            CsvStyle = CsvStyle.Lax,
        };
        using var reader = CsvDataReader.Create(new StringReader(rowData), options);
        return reader.Read() ? [.. Enumerable.Range(0, reader.RowFieldCount).Select(reader.GetString)] : [];
    }

    public static float ParseFloat(string s) =>
        float.TryParse(s, NumberStyles.Any, numbers, out var value)
            ? value
            : Fail<float>("Can't pars float,wrong text ");

    public static int ParseInt(string s) =>
        int.TryParse(s, NumberStyles.Integer, numbers, out var value)
            ? value
            : Fail<int>("Can't parse int, wrong text");

    /// <summary>Parses "x;y;z".</summary>
    public static Vector3 ParseVector3(string s) =>
        s.Split(';') is [var x, var y, var z, ..]
            ? new(ParseFloat(x), ParseFloat(y), ParseFloat(z))
            : Fail<Vector3>("Can't parse Vector3. Wrong text format");

    public static bool ParseBool(string? s) => s?.ToLowerInvariant() is "true" or "истина";

    static T Fail<T>(string message)
        where T : struct
    {
        Log.Info(message);
        return default;
    }

    [GeneratedRegex("""(?:"[^"]*"|[^\r\n])+""")]
    private static partial Regex Line();
}
