/*
 * Copies the given substructure types into a list of its own.
 */
namespace Tavrel.Domain.Substructures;

public sealed class SubstructureData(IEnumerable<SubstructureType> substructures)
{
    public List<SubstructureType> Substructures { get; } = [.. substructures];
}
