/*
 * Records for each atom the type of molecule it is part of, in the same row order as the model's
 * data. The list is copied on construction, and applying a diff gives a new instance. Comparing
 * and patching are delegated to TypeColumn, with Unknown standing for an atom that one version
 * lacks.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Substructures;

namespace Tavrel.Domain.Models;

/// <summary>The kind of molecule that each atom of a model belongs to.</summary>
public sealed class Substructure(IReadOnlyList<SubstructureType> types)
{
    public interface ITranslator<T>
    {
        T ToModel(IReadOnlyList<SubstructureType> types);

        Substructure ToEntity(T model);
    }

    private readonly SubstructureType[] _types = [.. types];

    public IReadOnlyList<SubstructureType> Substructures => _types;

    public SubstructureType this[int index] => _types[index];

    public Substructure Duplicate() => new(_types);

    public T ToModel<T>(ITranslator<T> translator) => translator.ToModel(_types);

    /// <summary>Null when nothing changed.</summary>
    public SubstructureDiff? GenerateDiff(
        Substructure other,
        IReadOnlyList<AtomSerial> atomSerials,
        IReadOnlyList<AtomSerial> otherAtomSerials
    ) =>
        TypeColumn.GenerateDiff(_types, other._types, atomSerials, otherAtomSerials, SubstructureType.Unknown)
            is var (serials, before, after)
            ? new(serials, before, after)
            : null;

    /// <summary>
    /// Expects the serials as they are after the model's atoms were removed and added; a serial no
    /// longer among them is skipped.
    /// </summary>
    public Substructure ApplyDiff(IReadOnlyList<AtomSerial> atomSerials, SubstructureDiff diff) =>
        new(TypeColumn.ApplyDiff(_types, atomSerials, diff.Serials, diff.After));
}

/// <summary>Three parallel arrays. Without serials, <see cref="After"/> is the whole new column.</summary>
public sealed record SubstructureDiff(AtomSerial[] Serials, SubstructureType[] Before, SubstructureType[] After)
{
    /// <summary>
    /// Serials stay as they are, since an atom missing from one version is still listed, with
    /// Unknown on that side.
    /// </summary>
    public SubstructureDiff Invert() => new(Serials, After, Before);
}
