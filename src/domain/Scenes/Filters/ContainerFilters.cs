using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Domain.Scenes.Filters;

/// <summary>A node that holds a nested chain, which selects from all atoms and not from the running selection.</summary>
public interface IContainerFilter
{
    Filter ContainedFilter { get; }

    /// <summary>A new single node of the same kind and parameters around another chain.</summary>
    Filter WithContainedFilter(Filter newContainedFilter);
}

public abstract class ContainerFilter(Filter containedFilter) : Filter, IContainerFilter
{
    public Filter ContainedFilter { get; } = containedFilter;

    public abstract Filter WithContainedFilter(Filter newContainedFilter);

    public override bool ValueEquals([NotNullWhen(true)] Filter? other) =>
        base.ValueEquals(other) && ContainedFilter.Equals(((ContainerFilter)other).ContainedFilter);

    protected internal sealed override Filter OnClone() => WithContainedFilter(ContainedFilter.Clone());

    protected override int OnHashCode() => ContainedFilter.GetHashCode();
}

public sealed class UnionFilter(Filter other) : ContainerFilter(other)
{
    public override Filter WithContainedFilter(Filter newContainedFilter) => new UnionFilter(newContainedFilter);
}

public sealed class IntersectFilter(Filter other) : ContainerFilter(other)
{
    public override Filter WithContainedFilter(Filter newContainedFilter) => new IntersectFilter(newContainedFilter);
}

public sealed class ExceptFilter(Filter other) : ContainerFilter(other)
{
    public override Filter WithContainedFilter(Filter newContainedFilter) => new ExceptFilter(newContainedFilter);
}

/// <summary>Keeps the atoms within a distance of those that the nested chain, the query, selects.</summary>
public sealed class DistanceFilter(Filter queryFilter, Angstrom distance, bool wholeResidue, bool ignoreSelf)
    : ContainerFilter(queryFilter)
{
    public Angstrom Distance { get; } = distance;

    /// <summary>Widens each hit to its residue, as far as the running selection holds it.</summary>
    public bool WholeResidue { get; } = wholeResidue;

    /// <summary>The query's atoms are not added. Those that the running selection holds are hits all the same.</summary>
    public bool IgnoreSelf { get; } = ignoreSelf;

    public override Filter WithContainedFilter(Filter newContainedFilter) =>
        new DistanceFilter(newContainedFilter, Distance, WholeResidue, IgnoreSelf);

    public override bool ValueEquals([NotNullWhen(true)] Filter? other) =>
        other is DistanceFilter that
        && (WholeResidue, IgnoreSelf) == (that.WholeResidue, that.IgnoreSelf)
        && Distance.Value.Equals(that.Distance.Value)
        && base.ValueEquals(other);

    protected override int OnHashCode() => HashCode.Combine(Distance.Value, WholeResidue, IgnoreSelf, ContainedFilter);
}
