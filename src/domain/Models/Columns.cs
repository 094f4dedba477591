using System.Buffers;

namespace Tavrel.Domain.Models;

/// <summary>Row operations on a per-atom column.</summary>
internal static class Columns
{
    /// <summary>A new column holding the elements at the given rows.</summary>
    public static T[] Rows<T>(this IReadOnlyList<T> column, ReadOnlySpan<int> rows) => column.Splice([], rows);

    /// <summary>
    /// A new column drawn from two: a row i of 0 or more takes <c>column[i]</c>, and its complement ~i takes
    /// <c>other[i]</c>.
    /// </summary>
    public static T[] Splice<T>(this IReadOnlyList<T> column, ReadOnlySpan<T> other, ReadOnlySpan<int> rows)
    {
        var source = column.AsArray();
        var result = new T[rows.Length];
        for (int start = 0, end; start < rows.Length; start = end)
        {
            var row = rows[start];
            end = start + 1;
            if (row < 0)
            {
                result[start] = other[~row];
                continue;
            }

            // Most rows follow their neighbours, and a run is copied as one block.
            while (end < rows.Length && rows[end] == row + end - start)
                end++;
            source.AsSpan(row, end - start).CopyTo(result.AsSpan(start));
        }

        return result;
    }

    /// <summary>The column itself when it is an array, so the caller must not write to it.</summary>
    public static T[] AsArray<T>(this IReadOnlyList<T> column) => column as T[] ?? [.. column];

    public static int[] RowsWhere<T>(this IReadOnlyList<T> column, Func<T, bool> predicate)
    {
        var items = column.AsArray();
        var (rows, count) = (ArrayPool<int>.Shared.Rent(items.Length), 0);
        for (var i = 0; i < items.Length; i++)
        {
            if (predicate(items[i]))
                rows[count++] = i;
        }

        var result = rows[..count];
        ArrayPool<int>.Shared.Return(rows);
        return result;
    }

    public static void ReplaceWith<T>(this List<T> column, IEnumerable<T> items)
    {
        column.Clear();
        column.AddRange(items);
    }

    /// <summary>Diffs leave a list out when it would be empty.</summary>
    public static T[]? NullIfEmpty<T>(this IEnumerable<T>? items) => items?.ToArray() is [_, ..] array ? array : null;
}
