using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

/// <summary>What the components menu says of each entry, apart from its components. Each edit tells whether it changed anything.</summary>
internal sealed class EntryBlocks
{
    private readonly SortedDictionary<
        EntrySerial,
        (EntryDisplayModel Source, EntryComponentsRenderData Block)
    > _entries = [];

    /// <summary>By ascending serial.</summary>
    public IEnumerable<EntryComponentsRenderData> Blocks => _entries.Values.Select(entry => entry.Block);

    public void Clear() => _entries.Clear();

    /// <summary>Drops the entries that the workspace no longer lists, and returns them.</summary>
    public EntrySerial[] RemoveAbsent(WorkspaceDisplayModel workspace)
    {
        EntrySerial[] absent = [.. _entries.Keys.Except(workspace.Entries.Select(entry => entry.Serial))];
        foreach (var serial in absent)
            _entries.Remove(serial);
        return absent;
    }

    /// <summary>The model that an editing tool has whole, if any.</summary>
    private (EntrySerial Entry, ModelSerial Model)? _edited;

    /// <param name="edited">The atoms that the editable model was made from, if there is one.</param>
    /// <returns>Whether an entry's block changed.</returns>
    public bool SetEdited(
        (EntrySerial Entry, ModelSerial Model, AtomSerialRange Range)? edited,
        WorkspaceDisplayModel? workspace
    )
    {
        _edited =
            edited is var (entry, model, range)
            && workspace?.FindEntry(entry)?.FindModel(model) is { AtomSerials: { Length: > 0 } atoms }
            && Array.TrueForAll(atoms, range.IsInRange)
                ? (entry, model)
                : null;
        var changed = false;
        foreach (var (serial, (source, block)) in _entries.ToList())
        {
            var modelEdited =
                _edited is var (editedEntry, editedModel) && editedEntry == serial ? editedModel : (ModelSerial?)null;
            if (block.ModelEdited == modelEdited)
                continue;
            _entries[serial] = (source, block with { ModelEdited = modelEdited });
            changed = true;
        }
        return changed;
    }

    public bool Update(WorkspaceDisplayModel workspace, SceneDisplayModel scene)
    {
        var changed = false;
        foreach (var entry in workspace.Entries)
        {
            var (source, known) = _entries.GetValueOrDefault(entry.Serial);

            // The name is taken once: a rename reaches the menu sooner than it reaches the displayed workspace.
            var block = known ?? new() { EntrySerial = entry.Serial, Name = entry.Name };
            if (!ReferenceEquals(source, entry))
                block = Describe(block, entry, source);
            if (scene.ModelSerials.TryGetValue(entry.Serial, out var shown) && shown != block.ModelSerial)
                block = block with { ModelSerial = shown };
            var modelEdited =
                _edited is var (editedEntry, editedModel) && editedEntry == entry.Serial
                    ? editedModel
                    : (ModelSerial?)null;
            if (block.ModelEdited != modelEdited)
                block = block with { ModelEdited = modelEdited };

            if (ReferenceEquals(block, known))
                continue;
            _entries[entry.Serial] = (entry, block);
            changed = true;
        }
        return changed;
    }

    public bool Rename(EntrySerial serial, string name)
    {
        if (!_entries.TryGetValue(serial, out var entry) || entry.Block.Name == name)
            return false;
        _entries[serial] = (entry.Source, entry.Block with { Name = name });
        return true;
    }

    public bool SetBuffering(ModelId model, bool buffering)
    {
        var (source, block) = _entries.Values.FirstOrDefault(entry =>
            entry.Source.Models.FirstOrDefault()?.Id == model
        );
        if (block is null || block.Buffering == buffering)
            return false;
        _entries[block.EntrySerial] = (source, block with { Buffering = buffering });
        return true;
    }

    private static EntryComponentsRenderData Describe(
        EntryComponentsRenderData block,
        EntryDisplayModel entry,
        EntryDisplayModel? previous
    )
    {
        block = block with
        {
            ModelSerials = [.. entry.Models.Select(model => model.ModelSerial)],
            LoadedMap = entry.Models.Any(model => model.LoadedMap is not null),
            FrameCount = entry.Models.FirstOrDefault()?.Trajectory.Count ?? 0,
            CurrentFrameIndex = entry.CurrentFrameIndex,
            Ligands = entry.Ligands == previous?.Ligands ? block.Ligands : LigandsOf(entry),
        };

        // Playback brings a new entry with every frame; its atoms are read again only when they were edited.
        if (previous?.Models.PairsWith(entry.Models, (a, b) => (a.Id, a.Version) == (b.Id, b.Version)) == true)
            return block;

        var (polymer, protein, ligands) = KindsIn(entry.Models);
        return block with
        {
            Chains = [.. entry.Models.SelectMany(model => model.ChainNamesUnique).Distinct()],
            ContainsPolymer = polymer,
            ContainsProtein = protein,
            ContainsLigands = ligands,
        };
    }

    /// <summary>Whether any atom of the models is of a polymer, of a protein, of a ligand.</summary>
    private static (bool Polymer, bool Protein, bool Ligand) KindsIn(IEnumerable<ModelDisplayModel> models)
    {
        var (polymer, protein, ligand) = (false, false, false);
        foreach (var model in models)
        {
            var column = model.Substructures;
            ReadOnlySpan<SubstructureType> kinds = column as SubstructureType[] ?? [.. column];

            // Kinds come in long runs, one for each chain or residue, so only where a run begins is looked at.
            for (var i = 0; i < kinds.Length; i++)
            {
                if (i > 0 && kinds[i] == kinds[i - 1])
                    continue;
                polymer |= kinds[i].IsPolymer();
                protein |= kinds[i].IsProtein();
                ligand |= kinds[i].IsLigand();
            }
        }

        return (polymer, protein, ligand);
    }

    private static LigandItemRenderData[] LigandsOf(EntryDisplayModel entry) =>
        [
            .. entry
                .Ligands.OrderBy(ligand => ligand.ModelSerial)
                .Select(
                    (ligand, index) =>
                        new LigandItemRenderData(
                            ligand.ModelSerial,
                            ligand.AtomSerialRange,
                            string.IsNullOrEmpty(ligand.Name) ? $"Model {index + 1}" : ligand.Name
                        )
                ),
        ];
}
