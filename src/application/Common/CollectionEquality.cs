namespace Tavrel.Application.Common;

/// <summary>Content comparisons for the collections inside read models.</summary>
public static class CollectionEquality
{
    /// <summary>Whether the lists are equally long and <paramref name="match"/> holds at every position.</summary>
    public static bool PairsWith<T>(this IReadOnlyList<T> first, IReadOnlyList<T> second, Func<T, T, bool> match) =>
        first.Count == second.Count && first.Zip(second, match).All(matches => matches);

    /// <summary>Whether the maps hold the same keys with equal values, in whatever order.</summary>
    public static bool HasSameContent<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> first,
        IReadOnlyDictionary<TKey, TValue> second,
        Func<TValue, TValue, bool>? equal = null
    )
    {
        equal ??= EqualityComparer<TValue>.Default.Equals;
        return first.Count == second.Count
            && first.All(pair => second.TryGetValue(pair.Key, out var value) && equal(pair.Value, value));
    }
}
