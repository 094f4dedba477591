namespace Tavrel.Domain.SpatialSearch;

/// <summary>
/// The order of the points that share a cell. It decides which neighbours a full result block keeps and in which order
/// interactions are reported, so it is fixed here and not left to a library's sort: the input is halved into short
/// blocks, later blocks come first, and each block is quicksorted by cell.
/// </summary>
internal static class CellOrder
{
    private const int MaxBlockLength = 400;

    /// <summary>Below this many points, waking other threads to sort the halves costs more than it saves.</summary>
    private const int ParallelThreshold = 16_384;

    /// <summary>All point indices, such that a stable sort by cell gives the order within each cell.</summary>
    /// <param name="hashes">The cell of each point.</param>
    public static int[] Of(int[] hashes)
    {
        var order = new int[hashes.Length];
        if (hashes.Length < ParallelThreshold)
            Arrange(hashes, 0, order);
        else
            ArrangeInParallel(hashes, 0, order, 0, hashes.Length);
        return order;
    }

    /// <summary>Halves the input as <see cref="Arrange"/> does, and arranges the halves side by side.</summary>
    /// <param name="start">Where the slots of the points from <paramref name="first"/> on begin in the order.</param>
    private static void ArrangeInParallel(int[] hashes, int first, int[] order, int start, int length)
    {
        if (length < ParallelThreshold)
        {
            Arrange(hashes, first, order.AsSpan(start, length));
            return;
        }

        var later = length / 2;
        Parallel.Invoke(
            () => ArrangeInParallel(hashes, first + length - later, order, start, later),
            () => ArrangeInParallel(hashes, first, order, start + later, length - later)
        );
    }

    private static void Arrange(int[] hashes, int first, Span<int> order)
    {
        if (order.Length > MaxBlockLength)
        {
            var later = order.Length / 2;
            Arrange(hashes, first + order.Length - later, order[..later]);
            Arrange(hashes, first, order[later..]);
            return;
        }

        for (var i = 0; i < order.Length; i++)
            order[i] = first + i;
        Quicksort(hashes, order);
    }

    private static void Quicksort(int[] hashes, Span<int> order)
    {
        if (order.Length < 2)
            return;

        var (i, j) = (0, order.Length - 1);
        var pivot = hashes[order[j / 2]];
        while (i <= j)
        {
            while (hashes[order[i]] < pivot)
                i++;
            while (hashes[order[j]] > pivot)
                j--;
            if (i <= j)
            {
                (order[i], order[j]) = (order[j], order[i]);
                (i, j) = (i + 1, j - 1);
            }
        }

        Quicksort(hashes, order[..(j + 1)]);
        Quicksort(hashes, order[i..]);
    }
}
