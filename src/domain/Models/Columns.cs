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
        var source = column as T[] ?? [.. column];
        var result = new T[rows.Length];
        for (var i = 0; i < rows.Length; i++)
            result[i] = rows[i] >= 0 ? source[rows[i]] : other[~rows[i]];
        return result;
    }

    public static int[] RowsWhere<T>(this IReadOnlyList<T> column, Func<T, bool> predicate)
    {
        List<int> rows = [];
        for (var i = 0; i < column.Count; i++)
        {
            if (predicate(column[i]))
                rows.Add(i);
        }

        return [.. rows];
    }

    public static void ReplaceWith<T>(this List<T> column, IEnumerable<T> items)
    {
        column.Clear();
        column.AddRange(items);
    }

    /// <summary>Diffs leave a list out when it would be empty.</summary>
    public static T[]? NullIfEmpty<T>(this IEnumerable<T>? items) => items?.ToArray() is [_, ..] array ? array : null;
}
