using System.Globalization;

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
    public static string FormatTime(float seconds) => FormatTime(seconds, "{0}h", "{0}m", "{0}s");

    /// <summary>The same, with each part written by a format of the player's language, such as "{0} min".</summary>
    public static string FormatTime(float seconds, string hoursFormat, string minutesFormat, string secondsFormat)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));
        List<string> parts = [];
        if ((long)time.TotalHours > 0)
            parts.Add(Part(hoursFormat, (long)time.TotalHours));
        if (time.Minutes > 0)
            parts.Add(Part(minutesFormat, time.Minutes));
        if (time.Seconds > 0 || parts.Count == 0)
            parts.Add(Part(secondsFormat, time.Seconds));
        return string.Join(' ', parts);

        static string Part(string format, long count) => string.Format(CultureInfo.InvariantCulture, format, count);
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
