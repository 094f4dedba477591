/*
 * Answers closest-point and nearby-point queries from a PointGrid that is built once, when the
 * context is made. Both searches go through Answer, which sizes the result list, gives each query
 * its own block of slots and runs the queries in a loop or in parallel. Clear drops the grid,
 * after which a search throws.
 */
using System.Runtime.InteropServices;

namespace Tavrel.Domain.SpatialSearch;

public sealed class GridSpatialSearchFactory : ISpatialSearchFactory
{
    public ISpatialSearch Create() => new GridSpatialSearch();
}

public sealed class GridSpatialSearch : ISpatialSearch
{
    public ISpatialSearchContext CreateContext(SpatialSearchContextInput input) => new GridSpatialSearchContext(input);
}

public sealed class GridSpatialSearchContext(SpatialSearchContextInput input) : ISpatialSearchContext
{
    /// <summary>Below this many queries, waking other threads costs more than it saves.</summary>
    private const int ParallelThreshold = 8192;

    private PointGrid? _grid = new([.. input.Coordinates]);

    private PointGrid Grid => _grid ?? throw new InvalidOperationException("Grid not initialized");

    public void SearchClosestPoints(SpatialSearchQuery query, List<int> results, bool ignoreSelf, float epsilon)
    {
        var grid = Grid;
        // Only squared distances above this value count. With -1 even a coinciding point at 0
        // passes; an epsilon of 0.5 gives 0.25 and shuts out points up to 0.5 away.
        var ignoredSqr = ignoreSelf ? epsilon * epsilon : -1;
        Answer(query, 1, results, (position, slots) => slots[0] = grid.FindClosest(position, ignoredSqr));
    }

    public void SearchNearby(SpatialSearchQuery query, Angstrom distance, int resultPerQuery, List<int> results)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(resultPerQuery);
        var grid = Grid;
        Answer(query, resultPerQuery, results, (position, slots) => grid.FindWithin(position, distance.Value, slots));
    }

    public void Clear() => _grid = null;

    private static void Answer(
        SpatialSearchQuery query,
        int stride,
        List<int> results,
        Action<Coordinate, Span<int>> search
    )
    {
        Coordinate[] positions = [.. query.QueryPositions];
        // SetCount does not clear the slots it exposes, so the search has to write each one. A
        // product too large for an int throws instead of wrapping round.
        CollectionsMarshal.SetCount(results, checked(positions.Length * stride));
        if (positions.Length >= ParallelThreshold)
        {
            Parallel.For(0, positions.Length, AnswerOne);
            return;
        }

        for (var i = 0; i < positions.Length; i++)
            AnswerOne(i);

        // Query i owns the slots from i * stride on, so with a stride of 3, query 2 writes slots 6
        // to 8. The blocks do not overlap, which lets threads write without a lock as long as the
        // list is not resized.
        void AnswerOne(int i) => search(positions[i], CollectionsMarshal.AsSpan(results).Slice(i * stride, stride));
    }
}
