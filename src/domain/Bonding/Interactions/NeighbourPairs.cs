using Tavrel.Domain.SpatialSearch;

namespace Tavrel.Domain.Bonding.Interactions;

/// <summary>How every detector finds its candidate pairs: one index over the targets and one batch of queries.</summary>
internal static class NeighbourPairs
{
    /// <summary>The pairs within the radius, by query and then in the search's order, at most <paramref name="slots"/> to a query.</summary>
    public static List<(TQuery Query, TTarget Target)> FindPairs<TQuery, TTarget>(
        this ISpatialSearch search,
        IReadOnlyList<TQuery> queries,
        Func<TQuery, Coordinate> queryPosition,
        IReadOnlyList<TTarget> targets,
        Func<TTarget, Coordinate> targetPosition,
        Angstrom radius,
        int slots
    )
    {
        if (queries.Count == 0 || targets.Count == 0)
            return [];

        var context = search.CreateContext(new SpatialSearchContextInput(targets.Select(targetPosition)));
        try
        {
            return context.FindPairs(queries, queryPosition, targets, radius, slots);
        }
        finally
        {
            context.Clear();
        }
    }

    /// <param name="targets">What the context indexes, in its order.</param>
    public static List<(TQuery Query, TTarget Target)> FindPairs<TQuery, TTarget>(
        this ISpatialSearchContext context,
        IReadOnlyList<TQuery> queries,
        Func<TQuery, Coordinate> queryPosition,
        IReadOnlyList<TTarget> targets,
        Angstrom radius,
        int slots
    )
    {
        List<int> found = [];
        context.SearchNearby(new SpatialSearchQuery(queries.Select(queryPosition)), radius, slots, found);

        List<(TQuery, TTarget)> pairs = [];
        for (var query = 0; query < queries.Count; query++)
        {
            for (var slot = query * slots; slot < (query + 1) * slots && found[slot] >= 0; slot++)
                pairs.Add((queries[query], targets[found[slot]]));
        }

        return pairs;
    }
}
