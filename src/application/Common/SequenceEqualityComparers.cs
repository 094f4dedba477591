/*
 * Compares collections by their items, so that separate instances can count as equal; the sealed
 * types only fix the kind of collection.
 */
namespace Tavrel.Application.Common;

/// <summary>Compares collections element by element, in the order in which they enumerate.</summary>
public abstract class SequenceEqualityComparer<TCollection, T> : IEqualityComparer<TCollection>
    where TCollection : IReadOnlyCollection<T>
{
    public bool Equals(TCollection? x, TCollection? y) =>
        x is null || y is null ? x is null && y is null : x.SequenceEqual(y);

    /// <summary>
    /// Starts from the count and lets order matter; null items count as 0. One item with hash 5
    /// gives 1 * 397 ^ 5 = 392.
    /// </summary>
    public int GetHashCode(TCollection collection) =>
        collection.Aggregate(collection.Count, (hash, item) => unchecked(hash * 397) ^ (item?.GetHashCode() ?? 0));
}

public sealed class HashSetEqualityComparer<T> : SequenceEqualityComparer<IReadOnlySet<T>, T>;

public sealed class ListEqualityComparer<T> : SequenceEqualityComparer<IReadOnlyList<T>, T>;
