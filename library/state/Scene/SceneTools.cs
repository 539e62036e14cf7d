using System.Globalization;

/// <summary>The glue between scene objects, event lists and controls on one side and reactive values on the other.</summary>
public static partial class SceneTools
{
    const int HoursPerDay = 24;

    // Every call makes a listener of its own, so that a remover takes off exactly what its call added.
    public static IDisposable Subscribe(this EventList events, Action? action) =>
        Listen(events, () => action?.Invoke());

    public static IDisposable Subscribe<T>(this EventList<T> events, Action<T>? action) =>
        Listen(events, value => action?.Invoke(value));

    public static IDisposable Subscribe<T1, T2>(this EventList<T1, T2> events, Action<T1, T2>? action) =>
        Listen(events, (first, second) => action?.Invoke(first, second));

    /// <summary>Adds a lasting listener, by default in place of all those that code added before.</summary>
    public static void SetAction(this EventList? events, Action? action, bool clearOther = true)
    {
        if (clearOther)
            events?.RemoveAll();
        events?.Subscribe(action);
    }

    /// <inheritdoc cref="SetAction(EventList?, Action?, bool)"/>
    public static void SetAction<T>(this EventList<T>? events, Action<T>? action, bool clearOther = true)
    {
        if (clearOther)
            events?.RemoveAll();
        events?.Subscribe(action);
    }

    /// <summary>Switches a component's object, unless it is missing or destroyed.</summary>
    public static void SetActive(this Component? component, bool value) =>
        component.IfAlive()?.SceneObject.SetActive(value);

    /// <summary>Makes a component's object follow a flag.</summary>
    public static IDisposable SetActive(this Component? component, IReadOnlyReactive<bool> value) =>
        value.SubscribeAndInvoke(active => component.SetActive(active));

    public static T GetOrAddComponent<T>(this Component component)
        where T : Component, new() => component.SceneObject.GetOrAdd<T>();

    /// <summary>The components on the direct children, in sibling order.</summary>
    public static List<T> GetFirstLevelComponentsInChildren<T>(this SceneEntity parent, bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var child in parent.SceneObject.Transform.Children)
            if (includeInactive || child.SceneObject.IsActiveInHierarchy)
                child.GetAll(found);
        return found;
    }

    public static Sprite ToSprite(this Texture texture) => new(texture);

    public static string GetTodayKey() => Time.UtcNow.UtcDateTime.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>The UTC time floored to an interval counted from the start of the calendar, as "20260601_09".</summary>
    public static string GetIntervalKey(int intervalHours)
    {
        var interval = (intervalHours > 0 ? intervalHours : HoursPerDay) * TimeSpan.TicksPerHour;
        var start = new DateTime(Time.UtcNow.UtcTicks / interval * interval, DateTimeKind.Utc);
        return start.ToString("yyyyMMdd_HH", CultureInfo.InvariantCulture);
    }

    /// <summary>Seconds as "mm:ss", or "hh:mm:ss" from one hour up.</summary>
    public static string ToTimerFormat(this float time)
    {
        var (minutesTotal, seconds) = Math.DivRem((long)MathF.Max(time, 0), TimeSpan.SecondsPerMinute);
        var (hours, minutes) = Math.DivRem(minutesTotal, TimeSpan.MinutesPerHour);
        return hours > 0 ? $"{hours:00}:{minutes:00}:{seconds:00}" : $"{minutes:00}:{seconds:00}";
    }

    public static string ToTimerFormat(this int time) => ToTimerFormat((float)time);

    public static string ToTimerFormat(this long time) => ToTimerFormat((float)time);

    public static string ToTimerFormat(this double time) => ToTimerFormat((float)time);

    static DisposableAction Listen<TListener>(EventListBase<TListener> events, TListener listener)
        where TListener : Delegate
    {
        events.Add(listener);
        return new(() => events.Remove(listener));
    }
}
