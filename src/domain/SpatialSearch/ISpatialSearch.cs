namespace Tavrel.Domain.SpatialSearch;

public interface ISpatialSearchFactory
{
    ISpatialSearch Create();
}

public interface ISpatialSearch
{
    ISpatialSearchContext CreateContext(SpatialSearchContextInput input);
}

/// <summary>
/// An index over a set of points, for one caller at a time. A search empties the result list and fills it with indices
/// into the indexed sequence, where -1 means no point.
/// </summary>
public interface ISpatialSearchContext
{
    /// <summary>One result per query. With <paramref name="ignoreSelf"/>, points within epsilon of it do not count.</summary>
    void SearchClosestPoints(SpatialSearchQuery query, List<int> results, bool ignoreSelf, float epsilon);

    /// <summary>
    /// <paramref name="resultPerQuery"/> slots per query: the points within the distance (inclusive), then -1. Points
    /// that find no slot are not reported.
    /// </summary>
    void SearchNearby(SpatialSearchQuery query, Angstrom distance, int resultPerQuery, List<int> results);

    /// <summary>Releases the index; it cannot be searched afterwards.</summary>
    void Clear();
}

/// <summary>The points to index. They are read once, when the context is made.</summary>
public readonly record struct SpatialSearchContextInput(IEnumerable<Coordinate> Coordinates);

public readonly record struct SpatialSearchQuery(IEnumerable<Coordinate> QueryPositions);
