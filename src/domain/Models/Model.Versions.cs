/*
 * Works out the difference between two versions and applies such differences to build a new
 * version. Both directions match atoms by serial, because an atom's row can differ between
 * versions. ApplyDiff works on local references and creates the new model at the end, so this
 * model does not change.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.ElectrostaticMaps;

namespace Tavrel.Domain.Models;

public partial class Model
{
    /// <summary>The diff from this version to another. It never carries the missing sequence or the metadata.</summary>
    /// <param name="atomRange">When given, only the rows of atoms in it are reported as removed.</param>
    public ModelDiff GenerateDiff(Model newModel, AtomSerialRange? atomRange = null)
    {
        var (oldSerials, newSerials) = (Data.AtomSerials, newModel.Data.AtomSerials);
        var atoms = Data.GenerateDiff(newModel.Data, atomRange?.GetAtomSerials().ToHashSet());
        // The frames get the serials of the atom diff, so that their removed and added coordinates
        // refer to the same atoms.
        var (removed, added) = (atoms.Removals?.ToRemove.AtomSerials, atoms.Additions?.ToAdd.AtomSerials);
        return new ModelDiff(
            Version,
            atoms,
            Bonding.GenerateDiff(newModel.Bonding, oldSerials, newSerials),
            Trajectory.GenerateDiff(newModel.Trajectory, removed, added, oldSerials, newSerials),
            GenerateMapDiff(newModel._mapIds),
            Substructure.GenerateDiff(newModel.Substructure, oldSerials, newSerials),
            LigandDiff: null,
            SecondaryStructure.GenerateDiff(newModel.SecondaryStructure, oldSerials, newSerials)
        );
    }

    /// <summary>
    /// Going from maps a and b to b and c adds c and removes a. Equal sets still give a diff, with
    /// both sides null.
    /// </summary>
    public ElectrostaticMapIdDiff GenerateMapDiff(IReadOnlyList<ElectrostaticMapId> newMapIds) =>
        new(newMapIds.Except(_mapIds).NullIfEmpty(), _mapIds.Except(newMapIds).NullIfEmpty());

    /// <summary>Applies the diffs in order, whatever their base versions. The version rises by one for all of them.</summary>
    public Model ApplyDiff(params IReadOnlyList<ModelDiff> diffs)
    {
        var (data, types, secondary, bonds, frames, maps) = (
            Data,
            Substructure,
            SecondaryStructure,
            Bonding,
            Trajectory,
            _mapIds
        );
        foreach (var diff in diffs)
        {
            // Read before the atom diff replaces the data: bonds and frames are still in the old
            // row order and need these serials to be matched.
            var oldSerials = data.AtomSerials;
            // Atoms go first and bring both type columns along, so the type diffs further down can
            // use the new serials.
            if (diff.ModelDataDiff is { } atoms)
                (data, types, secondary) = data.ApplyDiff(atoms, types, secondary);
            if (diff.BondingDiff is { } bondChanges)
                bonds = bonds.ApplyDiff(oldSerials, data.AtomSerials, bondChanges);
            if (diff.TrajectoryDiff is { } moves)
                frames = frames.ApplyDiff(oldSerials, moves);
            // Removes before it adds, so an identifier in both lists ends up present; Union skips
            // those already there.
            if (diff.ElectrostaticMapIdDiff is { } mapChanges)
                maps = [.. maps.Except(mapChanges.ToRemoveIds ?? []).Union(mapChanges.ToAddIds ?? [])];
            if (diff.SubstructureDiff is { } typeChanges)
                types = types.ApplyDiff(data.AtomSerials, typeChanges);
            if (diff.SecondaryStructureDiff is { } secondaryChanges)
                secondary = secondary.ApplyDiff(data.AtomSerials, secondaryChanges);
        }

        // An empty list of diffs also gives a new model with a raised version.
        return new Model(
            Id,
            Serial,
            data,
            types,
            bonds,
            secondary,
            MissingSequence,
            frames,
            maps,
            Metadata,
            Version + 1
        );
    }
}
