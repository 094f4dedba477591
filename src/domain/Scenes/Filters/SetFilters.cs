/*
 * Keeps a set of accepted values in each node, for names, serials, residues or models. The base
 * class copies the constructor's values into a set of its own, dropping duplicates, and bases
 * equality and hash on it. The concrete kinds expose that set as read-only and clone themselves by
 * passing it to their constructor, which copies it again. ChainHeads uses nodes in dictionary
 * keys, so a set must not change after construction.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;

namespace Tavrel.Domain.Scenes.Filters;

/// <summary>A node that keeps the atoms for which one value is in a set.</summary>
public abstract class SetFilter<T>(IEnumerable<T> members) : Filter
    where T : struct
{
    /// <summary>Nothing is ever removed, so the set enumerates in the order of first occurrence.</summary>
    protected HashSet<T> Members { get; } = [.. members];

    /// <summary>
    /// The base check demands the same concrete type, which is what lets the cast succeed. Order is
    /// ignored: {1, 2} equals {2, 1}.
    /// </summary>
    public override bool ValueEquals([NotNullWhen(true)] Filter? other) =>
        base.ValueEquals(other) && Members.SetEquals(((SetFilter<T>)other).Members);

    /// <summary>
    /// A sum comes out the same in whatever order the set enumerates, so nodes that SetEquals calls
    /// equal hash alike; an order-dependent hash would break dictionary lookups. An empty set gives
    /// 0. HashCode is seeded per process, so the result must not be stored.
    /// </summary>
    protected override int OnHashCode() => Members.Aggregate(0, (hash, member) => hash + HashCode.Combine(member));
}

public sealed class AtomNamesFilter(IEnumerable<AtomName> atomNames) : SetFilter<AtomName>(atomNames)
{
    public AtomNamesFilter(AtomName value)
        : this([value]) { }

    public IReadOnlySet<AtomName> AtomNames => Members;

    protected internal override Filter OnClone() => new AtomNamesFilter(Members);
}

public sealed class ChainNameFilter(IEnumerable<ChainName> chainNames) : SetFilter<ChainName>(chainNames)
{
    public ChainNameFilter(ChainName value)
        : this([value]) { }

    public IReadOnlySet<ChainName> ChainNames => Members;

    protected internal override Filter OnClone() => new ChainNameFilter(Members);
}

public sealed class ResidueNamesFilter(IEnumerable<ResidueName> names) : SetFilter<ResidueName>(names)
{
    public ResidueNamesFilter(ResidueName value)
        : this([value]) { }

    public IReadOnlySet<ResidueName> Names => Members;

    protected internal override Filter OnClone() => new ResidueNamesFilter(Members);
}

/// <summary>Residues by serial, whatever their insertion code.</summary>
public sealed class ResidueSerialsFilter(IEnumerable<ResidueSerial> residues) : SetFilter<ResidueSerial>(residues)
{
    public ResidueSerialsFilter(ResidueSerial serial)
        : this([serial]) { }

    public IReadOnlySet<ResidueSerial> Serials => Members;

    protected internal override Filter OnClone() => new ResidueSerialsFilter(Members);
}

public sealed class ResiduesFilter(IEnumerable<(ResidueSerial, InsertionCode)> residues)
    : SetFilter<(ResidueSerial, InsertionCode)>(residues)
{
    public ResiduesFilter(ResidueSerial serial, InsertionCode insertionCode)
        : this([(serial, insertionCode)]) { }

    public IReadOnlySet<(ResidueSerial Serial, InsertionCode InsertionCode)> Residues => Members;

    protected internal override Filter OnClone() => new ResiduesFilter(Members);
}

/// <summary>Atoms by serial. Unlike the other sets, this one is compared in order.</summary>
public sealed class EnumeratedAtomsFilter(IEnumerable<AtomSerial> enumeratedAtoms)
    : SetFilter<AtomSerial>(enumeratedAtoms)
{
    public IReadOnlySet<AtomSerial> Values => Members;

    /// <summary>
    /// Duplicates are gone by now, so [5, 3, 5] equals [5, 3] but not [3, 5]. The inherited hash
    /// ignores order and is the same for all three, which is allowed for unequal nodes.
    /// </summary>
    public override bool ValueEquals([NotNullWhen(true)] Filter? other) =>
        other is EnumeratedAtomsFilter that && Members.SequenceEqual(that.Members);

    protected internal override Filter OnClone() => new EnumeratedAtomsFilter(Members);
}

public sealed class ModelSerialsFilter(IEnumerable<ModelSerial> value, bool sceneModelOnly)
    : SetFilter<ModelSerial>(value)
{
    public ModelSerialsFilter(ModelSerial value, bool sceneModelOnly)
        : this([value], sceneModelOnly) { }

    public IReadOnlySet<ModelSerial> Value => Members;

    /// <summary>A listed model counts only while the scene shows it.</summary>
    public bool OnlyWhenSceneModelMatches { get; } = sceneModelOnly;

    /// <summary>
    /// The inherited hash leaves the flag out, so nodes that differ only in it collide there and
    /// are told apart here.
    /// </summary>
    public override bool ValueEquals([NotNullWhen(true)] Filter? other) =>
        other is ModelSerialsFilter that
        && OnlyWhenSceneModelMatches == that.OnlyWhenSceneModelMatches
        && base.ValueEquals(other);

    /// <summary>
    /// Without the flag passed along, a clone could differ from its source.
    /// </summary>
    protected internal override Filter OnClone() => new ModelSerialsFilter(Members, OnlyWhenSceneModelMatches);
}
