namespace Mavrel;

// Shuffling, and uniform, weighted and seeded picks.
public static partial class ListTools
{
    /// <summary>Shuffles in place and returns the list, or null when it is empty.</summary>
    public static List<T>? Shuffle<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list.Count > 0 ? list : null;
    }

    public static T? GetRandom<T>(this IEnumerable<T> list)
    {
        var elements = list.ToList();
        return elements.AtOrDefault(Rng.Range(0, elements.Count));
    }

    public static T? GetRandom<T>(this IEnumerable<T> list, Func<T, bool> match) => list.Where(match).GetRandom();

    /// <summary>The same element for the same seed, on every run and every machine.</summary>
    public static T? GetRandom<T>(this IEnumerable<T> list, string seed)
    {
        var elements = list.ToList();
        return elements.AtSafe((int)RandomTools.RangeDeterministic(seed, 0, elements.Count));
    }

    /// <summary>A pick in proportion to weight. Negative weights are shifted so that the lightest weighs 1.</summary>
    /// <exception cref="InvalidOperationException">Nothing has any weight.</exception>
    public static T? GetRandom<T>(this IEnumerable<T> list, Func<T, float> weight)
    {
        var elements = list.ToList();
        return elements.Count == 0 ? default : elements[PickWeighted(elements, weight) ?? throw NoWeight()];
    }

    /// <summary>Up to <paramref name="count"/> different elements in random order; null for an empty list.</summary>
    public static List<T>? GetRandoms<T>(this IReadOnlyList<T> list, int count) =>
        list.ToList().Shuffle()?.GetRange(0, Math.Min(count, list.Count));

    /// <summary>
    /// Weighted picks without repetition: a random number of them when <paramref name="count"/> is negative, and fewer
    /// when only weightless elements are left.
    /// </summary>
    public static List<T> GetRandoms<T>(this IReadOnlyList<T>? list, Func<T, float> weight, int count = -1)
    {
        List<T> picks = [];
        List<T> pool = [.. list ?? []];
        if (count < 0)
            count = Rng.Range(1, pool.Count + 1);
        while (picks.Count < count && pool.Count > 0)
        {
            if (PickWeighted(pool, weight) is not { } index)
                return picks.Count > 0 ? picks : throw NoWeight();
            picks.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return picks;
    }

    /// <summary>Weighted picks, from <paramref name="minCount"/> up to but not including <paramref name="maxCount"/>.</summary>
    public static List<T> GetRandomsWithMaxCount<T>(
        this IReadOnlyList<T> list,
        Func<T, float> weight,
        int minCount,
        int maxCount
    ) => list.GetRandoms(weight, Rng.Range(minCount, maxCount));

    /// <summary>Weighted picks whose number follows from the seed; the picks themselves do not.</summary>
    public static List<T> GetRandomsWithMaxSeed<T>(
        this IReadOnlyList<T> list,
        Func<T, float> weight,
        string seed,
        int minCount,
        int maxCount
    ) => list.GetRandoms(weight, (int)RandomTools.RangeDeterministic(seed, minCount, maxCount));

    /// <summary>The index of a weighted pick; null when nothing has any weight.</summary>
    static int? PickWeighted<T>(List<T> elements, Func<T, float> weight)
    {
        var weights = elements.ConvertAll(element => weight(element));
        if (weights.Min() is < 0 and var lightest)
            weights = weights.ConvertAll(value => value + (1 - lightest));
        var total = weights.Sum();
        if (total <= 0)
            return null;

        var left = (float)(Rng.Fork().NextDouble() * total);
        for (var index = 0; index < weights.Count; index++)
        {
            left -= weights[index];
            if (weights[index] != 0 && left is <= 0 or float.NaN)
                return index;
        }
        // Rounding left a sliver over.
        return weights.FindLastIndex(value => value != 0);
    }

    static InvalidOperationException NoWeight() => new("Weight exception");
}
