/*
 * Stores one type per atom, where entry i belongs to row i of the model's data, so both must be
 * cut and merged with the same row lists. The constructor copies its input, and changes come back
 * as a new instance. Diffs are left to TypeColumn, which matches atoms by serial and therefore
 * needs the serial column of each version.
 */
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Models;

/// <summary>The secondary structure of each atom of a model.</summary>
public sealed class SecondaryStructure(IReadOnlyList<SecondaryStructureType> types)
{
    public interface ITranslator<T>
    {
        T ToModel(IReadOnlyList<SecondaryStructureType> types);

        SecondaryStructure ToEntity(T model);
    }

    private readonly SecondaryStructureType[] _types = [.. types];

    public IReadOnlyList<SecondaryStructureType> SecondaryStructures => _types;

    public SecondaryStructureType this[int index] => _types[index];

    /// <summary>
    /// Returns a fresh array that the caller may write to, unlike the property, which exposes the
    /// inner one as a read-only list.
    /// </summary>
    public SecondaryStructureType[] GetSecondaryStructures() => [.. _types];

    public SecondaryStructure Duplicate() => new(_types);

    public T ToModel<T>(ITranslator<T> translator) => translator.ToModel(_types);

    /// <summary>Null when nothing changed.</summary>
    public SecondaryStructureDiff? GenerateDiff(
        SecondaryStructure other,
        IReadOnlyList<AtomSerial> atomSerials,
        IReadOnlyList<AtomSerial> otherAtomSerials
    ) =>
        TypeColumn.GenerateDiff(_types, other._types, atomSerials, otherAtomSerials, SecondaryStructureType.NotAssigned)
            is var (serials, before, after)
            ? new(serials, before, after)
            : null;

    /// <summary>
    /// The serials must run parallel to this column, so atoms are removed and added first, and this
    /// then replaces the placeholders of the new ones.
    /// </summary>
    public SecondaryStructure ApplyDiff(IReadOnlyList<AtomSerial> atomSerials, SecondaryStructureDiff diff) =>
        new(TypeColumn.ApplyDiff(_types, atomSerials, diff.Serials, diff.After));
}

/// <summary>Three parallel arrays. Without serials, <see cref="After"/> is the whole new column.</summary>
public sealed record SecondaryStructureDiff(
    AtomSerial[] Serials,
    SecondaryStructureType[] Before,
    SecondaryStructureType[] After
)
{
    public SecondaryStructureDiff Invert() => new(Serials, After, Before);
}
