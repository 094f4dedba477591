namespace Tavrel.Domain.SpatialSearch;

/// <summary>
/// The order of the points that share a cell. It decides which neighbours a full result block keeps and in which order
/// interactions are reported, so it is fixed here and not left to a library's sort: the input is halved into short
/// blocks, later blocks come first, and each block is quicksorted by cell.
/// </summary>
internal static class CellOrder
{
    private const int MaxBlockLength = 400;

    /// <summary>Below this many points, waking other threads to sort the blocks costs more than it saves.</summary>
    private const int ParallelThreshold = 16_384;

    /// <summary>All point indices, such that a stable sort by cell gives the order within each cell.</summary>
    /// <param name="hashes">The cell of each point.</param>
    public static int[] Of(int[] hashes)
    {
        var order = new int[hashes.Length];
        List<Block> blocks = [];
        Split(new Block(0, 0, hashes.Length), blocks);
        if (hashes.Length < ParallelThreshold)
        {
            foreach (var block in blocks)
                Arrange(hashes, block, order);
        }
        else
            Parallel.For(0, blocks.Count, i => Arrange(hashes, blocks[i], order));

        return order;
    }

    private static void Split(Block block, List<Block> blocks)
    {
        if (block.Length <= MaxBlockLength)
        {
            blocks.Add(block);
            return;
        }

        var later = block.Length / 2;
        Split(new Block(block.Start, block.First + block.Length - later, later), blocks);
        Split(new Block(block.Start + later, block.First, block.Length - later), blocks);
    }

    private static void Arrange(int[] hashes, Block block, int[] order)
    {
        var slots = order.AsSpan(block.Start, block.Length);
        for (var i = 0; i < slots.Length; i++)
            slots[i] = block.First + i;
        Quicksort(hashes, slots);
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

    /// <param name="Start">Where the block's slots begin in the order.</param>
    /// <param name="First">The first of the block's points, which follow one another.</param>
    private readonly record struct Block(int Start, int First, int Length);
}
