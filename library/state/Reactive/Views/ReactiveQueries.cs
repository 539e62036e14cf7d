/// <summary>Live views over reactive lists and values. A view follows its source until the caller disposes it.</summary>
public static class ReactiveQueries
{
    public static ReactiveListUpdater<T> FindAllReactive<T>(
        this IReadOnlyReactiveList<T> source,
        Func<T, bool> predicate
    ) => new(predicate, source);

    public static ReactiveUpdater<T> FindReactive<T>(this IReadOnlyReactiveList<T> source, Func<T, bool> predicate) =>
        new(list => list.FirstOrDefault(predicate), source);

    public static ReactiveListUpdater<TSource, TResult> SelectReactive<TSource, TResult>(
        this IReadOnlyReactiveList<TSource> source,
        Func<TSource, TResult> selector
    ) => new(selector, source);

    /// <summary>The list cut or padded to exactly <paramref name="size"/> elements.</summary>
    public static ReactiveListUpdater<T, T> ResizeReactive<T>(
        this IReadOnlyReactiveList<T> list,
        int size,
        T defaultValue
    ) => new((IReadOnlyList<T> current) => current.ToList().Resize(size, defaultValue), list);

    public static ReactiveUpdaterBool<T> AnyReactive<T>(
        this IReadOnlyReactiveList<T> source,
        Func<T, bool> predicate
    ) => new(list => list.Any(predicate), source);

    public static ReactiveUpdaterBool<T> AllReactive<T>(
        this IReadOnlyReactiveList<T> source,
        Func<T, bool> predicate
    ) => new(list => list.All(predicate), source);

    /// <summary>A fixed sequence and a live list, combined by <paramref name="predicate"/>.</summary>
    public static ReactiveListUpdater<T, T> ConcatReactive<T>(
        this IEnumerable<T> source,
        IReadOnlyReactiveList<T> updater,
        Func<IEnumerable<T>, IEnumerable<T>, List<T>> predicate
    ) => new((IReadOnlyList<T> current) => predicate(source, current), updater);

    public static MergedReactive<T1, T2> MergeReactive<T1, T2>(
        this IReadOnlyReactive<T1> source1,
        IReadOnlyReactive<T2> source2
    ) => new(source1, source2);
}
