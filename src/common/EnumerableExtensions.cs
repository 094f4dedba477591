/*
 * Adds sorts whose direction is chosen by a flag, one of them reading digits in text as numbers.
 * OrderByStringNatural cuts each key into text and number pieces with the Number pattern, and
 * NaturalStringComparer then compares the piece arrays from left to right. Both sorts defer to
 * LINQ, so nothing is sorted until the result is enumerated.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavrel.Common;

public static partial class EnumerableExtensions
{
    /// <summary>Sorts stably with numbers by value, so that "file9" comes before "file10".</summary>
    public static IOrderedEnumerable<T> OrderByStringNatural<T>(
        this IEnumerable<T> source,
        Func<T, string?> keySelector,
        bool ascending = true
    )
    {
        // Split keeps what the pattern's groups capture, so "file10" gives "file", "10" and an
        // empty tail, which is filtered out. A null key gives no pieces and sorts first when
        // ascending.
        string[] Pieces(T item) => Array.FindAll(Number().Split(keySelector(item) ?? ""), piece => piece.Length > 0);

        return ascending
            ? source.OrderBy(Pieces, NaturalStringComparer.Instance)
            : source.OrderByDescending(Pieces, NaturalStringComparer.Instance);
    }

    /// <summary>Sorts stably, one way or the other.</summary>
    public static IOrderedEnumerable<T> OrderBy<T, TKey>(
        this IEnumerable<T> source,
        Func<T, TKey> keySelector,
        bool ascending,
        IComparer<TKey>? comparer = null
    ) => ascending ? source.OrderBy(keySelector, comparer) : source.OrderByDescending(keySelector, comparer);

    [GeneratedRegex(@"(-?\d+(\.\d+)?)")]
    private static partial Regex Number();

    private sealed class NaturalStringComparer : IComparer<string[]>
    {
        public static readonly NaturalStringComparer Instance = new();

        public int Compare(string[]? x, string[]? y)
        {
            // The first differing piece decides. If one array is a prefix of the other, the
            // shorter comes first, as "file" before "file9".
            for (var i = 0; i < Math.Min(x!.Length, y!.Length); i++)
            {
                if (ComparePieces(x[i], y[i]) is not 0 and var order)
                    return order;
            }

            return x.Length.CompareTo(y.Length);
        }

        private static int ComparePieces(string x, string y)
        {
            // Numbers compare by value only if both pieces parse: 9 is below 10, and "01" ties
            // with "1".
            if (TryParse(x, out var a) && TryParse(y, out var b))
                return Maths.Approximately(a, b) ? 0 : a.CompareTo(b);
            return string.Compare(x, y, StringComparison.OrdinalIgnoreCase);
        }

        private static bool TryParse(string piece, out float number) =>
            float.TryParse(piece, NumberStyles.Any, CultureInfo.InvariantCulture, out number);
    }
}
