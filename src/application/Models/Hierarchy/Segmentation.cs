namespace Tavrel.Application.Models.Hierarchy;

/// <summary>Divides the indices from 0 into consecutive segments, some of which may be empty.</summary>
public sealed class Segmentation
{
    // For each segment, the index after its last element.
    private readonly int[] _endOffsets;

    private Segmentation(int[] endOffsets) => _endOffsets = endOffsets;

    public int Count => _endOffsets.Length;
    public int ElementCount => _endOffsets[^1];

    public static Segmentation FromSegmentSizes(IEnumerable<int> sizes)
    {
        var end = 0;
        return new([.. sizes.Select(size => end += size)]);
    }

    public static Segmentation FromOffsets(int[] offsets) => new(offsets);

    public int GetSegmentStart(int segment) => segment == 0 ? 0 : _endOffsets[segment - 1];

    public int GetSegmentEnd(int segment) => _endOffsets[segment];

    public Range GetSegment(Index segment)
    {
        var index = segment.GetOffset(Count);
        return GetSegmentStart(index)..GetSegmentEnd(index);
    }

    /// <exception cref="IndexOutOfRangeException">No segment holds the element.</exception>
    public int GetSegmentIndex(int elementIndex)
    {
        if (elementIndex < 0 || elementIndex >= ElementCount)
            throw new IndexOutOfRangeException();

        // The first segment that ends after the element. Array.BinarySearch could stop at any of several empty ones.
        var (low, high) = (0, Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = _endOffsets[middle] > elementIndex ? (low, middle) : (middle + 1, high);
        }

        return low;
    }
}
