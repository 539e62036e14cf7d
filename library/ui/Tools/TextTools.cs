/// <summary>Helpers for labels and dropdowns.</summary>
public static class TextTools
{
    /// <summary>Makes a label follow a value, through a formatter or as the value's own text.</summary>
    public static IDisposable? SetTextReactive<T>(
        this Label text,
        IReadOnlyReactive<T>? reactive,
        Func<T, string>? textFunc = null
    ) =>
        reactive?.SubscribeAndInvoke(value => text.Text = textFunc is null ? value?.ToString() ?? "" : textFunc(value));

    /// <summary>Like "1h 2m 5s", without the parts that are zero.</summary>
    public static string FormatTime(float seconds)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));
        List<string> parts = [];
        if ((long)time.TotalHours > 0)
            parts.Add($"{(long)time.TotalHours}h");
        if (time.Minutes > 0)
            parts.Add($"{time.Minutes}m");
        if (time.Seconds > 0 || parts.Count == 0)
            parts.Add($"{time.Seconds}s");
        return string.Join(' ', parts);
    }

    public static void SetOptionsFromEnum(this Dropdown dropdown, Type enumType) =>
        dropdown.SetOptionsFromString(Enum.GetValues(enumType).Cast<Enum>().Order().Select(value => value.ToString()));

    public static void SetOptionsFromEnum<T>(this Dropdown dropdown)
        where T : Enum => dropdown.SetOptionsFromEnum(typeof(T));

    public static void SetOptionsFromString(this Dropdown dropdown, IEnumerable<string> names) =>
        dropdown.Options = [.. names];

    /// <summary>Chooses the first option with this text, or none.</summary>
    public static void SetValue(this Dropdown dropdown, string val) =>
        dropdown.Value = dropdown.Options.ToList().IndexOf(val);
}
