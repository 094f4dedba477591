namespace Tavrel.Domain.Scenes.Filters;

/// <summary>Finds the distance of the last distance node of a chain, depth first.</summary>
public sealed class DistanceExtractorVisitor : IFilterVisitor
{
    public Angstrom? Distance { get; private set; }

    public void Visit(Filter node)
    {
        if (node is DistanceFilter distance)
            Distance = distance.Distance;
        if (node is IContainerFilter container)
            container.ContainedFilter.Accept(this);
    }
}

/// <summary>Rebuilds a chain with another distance. Distance nodes inside a query keep theirs.</summary>
public sealed class DistanceUpdaterVisitor(Angstrom distance) : IFilterVisitor
{
    public Filter? Result { get; private set; }

    public void Visit(Filter node)
    {
        var rebuilt = node switch
        {
            DistanceFilter near => new DistanceFilter(
                near.ContainedFilter,
                distance,
                near.WholeResidue,
                near.IgnoreSelf
            ),
            IContainerFilter container => container.WithContainedFilter(Rebuild(container.ContainedFilter)),
            _ => node.OnClone(),
        };
        Result?.Append(rebuilt);
        Result ??= rebuilt;
    }

    private Filter Rebuild(Filter chain)
    {
        var inner = new DistanceUpdaterVisitor(distance);
        chain.Accept(inner);
        return inner.Result!;
    }
}
