/// <summary>A UTC date and time that a designer can write down field by field.</summary>
public sealed class StoredDateTime
{
    public int year = 2023;
    public int month = 1;
    public int day = 1;
    public int hour = 1;
    public int minute;
    public int second;

    public DateTimeOffset GetDateTimeOffset() => new(year, month, day, hour, minute, second, TimeSpan.Zero);
}
