using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Filtering;

/// <summary>
/// The element of every atom selection. Its identity is entry, model serial and index, so references into two views
/// of one model are equal.
/// </summary>
public readonly record struct AtomReference(ModelAtoms ModelAtoms, int Index)
{
    public EntrySerial EntrySerial => ModelAtoms.EntrySerial;
    public ModelSerial ModelSerial => ModelAtoms.ModelSerial;
    public ModelId ModelId => ModelAtoms.Id;
    public string? EntryName => ModelAtoms.EntryName;
    public AtomSerial AtomSerial => ModelAtoms.AtomSerials[Index];
    public Atom Atom => new(ModelAtoms, Index);

    /// <summary>The position in the entry's own frame.</summary>
    public Coordinate Coordinate => ModelAtoms.Frame.Coordinates[Index];
    public SubstructureType Substructure => ModelAtoms.Substructures[Index];

    /// <summary>Every bond of the model, not only those of this atom.</summary>
    public IReadOnlyList<CovalentBond> GetBonds() => ModelAtoms.Bonds;

    public bool Equals(AtomReference other) =>
        Index == other.Index
        && ModelAtoms?.EntrySerial == other.ModelAtoms?.EntrySerial
        && ModelAtoms?.ModelSerial == other.ModelAtoms?.ModelSerial;

    public override int GetHashCode() =>
        ModelAtoms is null ? 0 : HashCode.Combine(EntrySerial.Value, ModelSerial.Value, Index);

    public override string ToString() =>
        $"AtomReference({ModelAtoms?.EntrySerial}, {ModelAtoms?.ModelSerial}, {Index})";
}
