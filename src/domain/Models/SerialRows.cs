using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Models;

/// <summary>
/// Turns the serials that diffs speak of into rows. Columns and frames both go through here, which is what keeps them
/// in the same atom order.
/// </summary>
internal static class SerialRows
{
    public static int[] RowsOf(this IReadOnlyList<AtomSerial> column, IReadOnlyList<AtomSerial> serials) =>
        serials.Count > 0 ? column.RowsWhere(new SerialIndex(serials).Contains) : [];

    public static int[] RowsExcept(this IReadOnlyList<AtomSerial> column, IReadOnlyList<AtomSerial> serials) =>
        column.RowsWhere(new SerialIndex(serials).Lacks);

    /// <summary>
    /// The rows, for <see cref="Columns.Splice"/>, of a column with each added atom put in front of the next greater
    /// serial. The search for that place only moves forward, so ascending serials stay ascending.
    /// </summary>
    public static int[] Merge(AtomSerial[] column, AtomSerial[] added, string duplicateMessage)
    {
        var passed = new List<int>(column.Length + added.Length);
        var ahead = new Stack<int>(Enumerable.Range(0, column.Length).Reverse());
        for (var k = 0; k < added.Length; k++)
        {
            while (ahead.TryPeek(out var row))
            {
                var order = (row >= 0 ? column[row] : added[~row]).CompareTo(added[k]);
                if (order == 0)
                    throw new InvalidOperationException(duplicateMessage);
                if (order > 0)
                    break;
                passed.Add(ahead.Pop());
            }

            ahead.Push(~k);
        }

        passed.AddRange(ahead);
        return [.. passed];
    }
}
