using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;

namespace Tavrel.Application.LigandEditing;

/// <summary>How a fragment's atoms join the editable model: in its residue and chain, as hetero atoms of a ligand.</summary>
internal static class FragmentAtoms
{
    /// <summary>The residue is read again for each atom: that of whatever atom is first at that moment.</summary>
    public static AtomSerial Add(EditableModel model, Fragment fragment, int index) =>
        model.AddAtom(
            AltLoc.Empty,
            model.ResidueName,
            model.ResidueSerial,
            InsertionCode.Empty,
            fragment.ModelData.AtomicNumbers[index],
            Occupancy.Empty,
            BFactor.Empty,
            GroupPdb.Het,
            model.ChainName,
            fragment.ModelData.FormalCharges[index],
            SubstructureType.Ligand,
            SecondaryStructureType.NotAssigned,
            fragment.Coordinates[index]
        );

    /// <exception cref="KeyNotFoundException">The slot is empty.</exception>
    public static EditableModel Require(Option<EditableModel> stored, string? message = null) =>
        stored.TryGetValue(out var model)
            ? model
            : throw (message is null ? new KeyNotFoundException() : new KeyNotFoundException(message));

    public const string LigandNotFound = "EditableLigand not found";
    public const string ModelNotFound = "EditableModel not found";
}
