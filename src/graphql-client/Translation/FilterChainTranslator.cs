using Tavrel.Domain.Scenes.Filters;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>Stores a component's chain as its wire nodes and restores it, for the scene records of both ends.</summary>
public sealed class FilterChainTranslator : IFiltersTranslator<FilterModel>
{
    public static FilterChainTranslator Instance { get; } = new();

    private FilterChainTranslator() { }

    public FilterModel[] ToModel(Filter chain) => FilterConverter.ToModel(chain);

    /// <exception cref="InvalidDataException">No nodes, since a component draws what its chain selects.</exception>
    public Filter ToEntity(FilterModel[] records) =>
        FilterConverter.GenerateFilter(records)
        ?? throw new InvalidDataException("A stored component has no filter nodes.");
}
