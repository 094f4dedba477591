using Tavrel.Application.Models;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.LigandEditing;

/// <summary>The stored state of an edit. Equality leaves out the base version and the next serial.</summary>
/// <param name="BaseModel">The atoms as they were when editing began.</param>
/// <param name="EditableModel">The edited atoms, in one frame.</param>
/// <param name="EntrySerial">Where the atoms were taken from; absent for a new ligand.</param>
public sealed record EditableModelModel(
    ModelModel BaseModel,
    ModelModel EditableModel,
    uint BaseVersion,
    EntrySerial? EntrySerial,
    AtomSerialRange? AtomSerialRange,
    AtomSerial NextAtomSerial
)
{
    public bool Equals(EditableModelModel? other) =>
        other is not null
        && BaseModel == other.BaseModel
        && EditableModel == other.EditableModel
        && EntrySerial == other.EntrySerial
        && Equals(AtomSerialRange, other.AtomSerialRange);

    public override int GetHashCode() => HashCode.Combine(BaseModel, EditableModel, EntrySerial);
}
