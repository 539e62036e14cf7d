namespace Mavrel;

/// <summary>Safe access, iteration, resizing and ordering of lists.</summary>
public static partial class ListTools
{
    /// <summary>The element at the nearest valid index; the default for an empty list.</summary>
    public static T? AtSafe<T>(this IReadOnlyList<T> list, int idx) =>
        list.Count == 0 ? default : list[Math.Clamp(idx, 0, list.Count - 1)];

    public static T? AtOrDefault<T>(this IReadOnlyList<T> list, int idx) => list.HasIndex(idx) ? list[idx] : default;

    public static bool HasIndex<T>(this IReadOnlyList<T> list, int idx) => idx >= 0 && idx < list.Count;

    public static T Last<T>(this IReadOnlyList<T> list) => list[^1];

    public static IEnumerable<T> TakeSafe<T>(this IReadOnlyList<T> list, int count) => list.Take(count);

    public static void ForEach<T>(this IReadOnlyList<T> list, Action<T>? action)
    {
        foreach (var element in list)
            action?.Invoke(element);
    }

    public static void ForEach<T>(this T[]? arr, Action<T> action)
    {
        foreach (var element in arr ?? [])
            action(element);
    }

    public static void ForEachWithIndexes<T>(this IReadOnlyList<T> list, Action<T, int> action)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(action);
        for (var index = 0; index < list.Count; index++)
            action(list[index], index);
    }

    public static bool AddIfNotContains<T>(this IList<T> list, T element)
    {
        if (list.Contains(element))
            return false;
        list.Add(element);
        return true;
    }

    public static bool ContainsAll<T>(this IEnumerable<T> largeList, IEnumerable<T> smallList) =>
        smallList.All(largeList.ToHashSet().Contains);

    /// <summary>Removes and returns the first match; the default when there is none.</summary>
    public static T? Remove<T>(this List<T> list, Predicate<T> match)
    {
        var index = list.FindIndex(match);
        if (index < 0)
            return default;
        var element = list[index];
        list.Remove(element);
        return element;
    }

    public static List<T> Resize<T>(this List<T> list, int size, T defaultValue = default!) =>
        list.ResizeList(size, _ => defaultValue);

    public static List<T> Resize<T>(this List<T> list, int size, Func<int, T> getValue) =>
        list.ResizeList(size, getValue);

    /// <summary>Resizes without raising any of the list's events.</summary>
    public static ReactiveList<T> Resize<T>(this ReactiveList<T> list, int size, Func<int, T> getValue)
    {
        list.Items.ResizeList(size, getValue);
        return list;
    }

    /// <inheritdoc cref="Resize{T}(ReactiveList{T}, int, Func{int, T})"/>
    public static ReactiveList<T> Resize<T>(this ReactiveList<T> list, int size, T defaultValue = default!) =>
        list.Resize(size, _ => defaultValue);

    /// <summary>Cuts or grows the list. <paramref name="getValue"/> counts the appended elements from 0.</summary>
    public static List<T> ResizeList<T>(this List<T> source, int size, Func<int, T> getValue)
    {
        if (size < source.Count)
            source.RemoveRange(size, source.Count - size);
        for (var appended = 0; source.Count < size; appended++)
            source.Add(getValue(appended));
        return source;
    }

    /// <summary>A new list with the largest key first; equal keys keep their order.</summary>
    public static List<T> SortWith<T, TKey>(this IReadOnlyList<T> list, Func<T, TKey> keySelector)
    {
        var order = list.ToList();
        return [.. order.OrderByDescending(keySelector).ThenBy(order.IndexOf)];
    }

    public static ReactiveList<T> ToReactiveList<T>(this IEnumerable<T> source)
    {
        var list = new ReactiveList<T>();
        list.AddRange(source);
        return list;
    }
}
