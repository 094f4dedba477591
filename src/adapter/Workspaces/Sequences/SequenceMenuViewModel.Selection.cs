using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

public sealed partial class SequenceMenuViewModel
{
    private const int LongestCaptionNames = 10;

    /// <summary>The atoms meant by residues picked on the strips.</summary>
    /// <returns>
    /// False, with no set, while no workspace or no scene is held, or when the pick names an entry or model that the
    /// workspace shown no longer has: strips drawn before an entry was deleted can still be clicked.
    /// </returns>
    public bool TryResolveSelection(ISequenceSelectionArg arg, [NotNullWhen(true)] out HashSet<UniqueAtom>? atoms)
    {
        try
        {
            atoms = _workspace is null || _scene is null ? null : SequenceSelectionToSelection(arg);
        }
        catch (KeyNotFoundException)
        {
            atoms = null;
        }

        return atoms is not null;
    }

    private HashSet<UniqueAtom> SequenceSelectionToSelection(ISequenceSelectionArg arg)
    {
        var atoms = new HashSet<UniqueAtom>();
        foreach (var ((entry, model), residues) in arg.Residues)
        {
            var lookups = GetModelLookups(entry, model);
            foreach (var residue in residues)
            {
                if (lookups.AtomsByResidue.TryGetValue(residue.Key, out var serials))
                    atoms.UnionWith(serials.Select(serial => new UniqueAtom(entry, model, serial)));
            }
        }

        var selected = _sequenceSelectedAtoms;
        foreach (var ((entry, model), residues) in arg.PartialResidues)
        {
            var lookups = GetModelLookups(entry, model);
            var keys = residues.Select(residue => residue.Key).ToHashSet();
            foreach (var atom in selected)
            {
                if (
                    atom.EntrySerial == entry
                    && atom.ModelSerial == model
                    && lookups.ResidueByAtom.TryGetValue(atom.AtomSerial, out var residue)
                    && keys.Contains(residue.Key)
                )
                    atoms.Add(atom);
            }
        }

        return atoms;
    }

    /// <summary>The lookups of one model, built on first use and kept until the workspace changes.</summary>
    /// <exception cref="KeyNotFoundException">No workspace is held, or it lacks the entry or the model.</exception>
    public ModelResidueLookups GetModelLookups(EntrySerial entrySerial, ModelSerial modelSerial)
    {
        lock (_modelLookupsLock)
        {
            if (_modelLookups.TryGetValue((entrySerial, modelSerial), out var cached))
                return cached;
            var model =
                FindModel(entrySerial, modelSerial)
                ?? throw new KeyNotFoundException($"{entrySerial} has no {modelSerial} in the workspace shown.");
            return _modelLookups[(entrySerial, modelSerial)] = BuildLookups(model);
        }
    }

    public void ClearModelLookups()
    {
        lock (_modelLookupsLock)
            _modelLookups.Clear();
    }

    private ModelDisplayModel? FindModel(EntrySerial entrySerial, ModelSerial modelSerial) =>
        _workspace?.FindEntry(entrySerial)?.FindModel(modelSerial);

    private static ModelResidueLookups BuildLookups(ModelDisplayModel model)
    {
        var lookups = new ModelResidueLookups();
        for (var atom = 0; atom < model.AtomSerials.Length; atom++)
        {
            var key = new ResidueKey(model.ChainNames[atom], model.ResidueSerials[atom], model.InsertionCodes[atom]);
            if (!lookups.AtomsByResidue.TryGetValue(key, out var serials))
                lookups.AtomsByResidue[key] = serials = [];
            serials.Add(model.AtomSerials[atom]);
            lookups.ResidueByAtom[model.AtomSerials[atom]] = (key, model.ResidueNames[atom]);
        }

        foreach (var (key, serials) in lookups.AtomsByResidue)
            lookups.AtomCountByResidue[key] = serials.Count;
        lookups.FullSequence = GetFullSequenceResidues(AtomResidues(model), model.MissingResidues);
        return lookups;
    }

    /// <summary>The caption, then the marks unless the atoms are those that the marks were made from.</summary>
    /// <remarks>
    /// Atoms of an entry or model that the held workspace lacks are passed over, as unknown atoms are: the selection
    /// may name one that has just been deleted, or one that this presenter has not been told of yet.
    /// </remarks>
    private void UpdateSequenceSelectedAtoms(IReadOnlySet<UniqueAtom> selection)
    {
        if (_workspace is not { } workspace || _scene is not { } scene)
            return;

        var models = new List<(EntrySerial Entry, ModelSerial Model)>();
        var entries = new List<EntrySerial>();
        foreach (var atom in selection)
        {
            if (models.Count > 0 && models[^1] == (atom.EntrySerial, atom.ModelSerial))
                continue;
            if (!models.Contains((atom.EntrySerial, atom.ModelSerial)))
                models.Add((atom.EntrySerial, atom.ModelSerial));
            if (!entries.Contains(atom.EntrySerial))
                entries.Add(atom.EntrySerial);
        }

        _componentName.Value = Caption(workspace, scene, entries);
        lock (_marksLock)
        {
            var previous = _sequenceSelectedAtoms;
            if (
                ReferenceEquals(previous, selection)
                || previous.Count == selection.Count && previous.SetEquals(selection)
            )
                return;

            _sequenceSelectedAtoms = selection;
            _sequenceSelection.Value = DrawMarks(models, selection);
        }
    }

    /// <summary>
    /// The marks of the selection held, drawn again from the workspace just taken: they were drawn without the
    /// entries that the workspace before lacked, and from the residues that it gave the atoms.
    /// </summary>
    private void RedrawMarks()
    {
        lock (_marksLock)
        {
            var selection = _sequenceSelectedAtoms;
            if (selection.Count == 0)
                return;
            var models = selection.Select(atom => (atom.EntrySerial, atom.ModelSerial)).Distinct().ToList();
            _sequenceSelection.Value = DrawMarks(models, selection);
        }
    }

    private PreSelectionRenderData[] DrawMarks(
        List<(EntrySerial Entry, ModelSerial Model)> models,
        IReadOnlySet<UniqueAtom> selection
    )
    {
        var marks = new List<PreSelectionRenderData>();
        foreach (var (entry, model) in models)
        {
            if (FindModel(entry, model) is null)
                continue;
            marks.Add(Marks(entry, model, GetModelLookups(entry, model), selection));
        }

        return [.. marks];
    }

    private string Caption(WorkspaceDisplayModel workspace, SceneDisplayModel scene, List<EntrySerial> entries)
    {
        var component = _componentSerial.Value;
        if (component < 0)
            return "";
        var names = string.Join(
            "-",
            entries.Select(workspace.FindEntry).OfType<EntryDisplayModel>().Select(entry => entry.Name)
        );
        return $"{names.Ellipsis(LongestCaptionNames)}: {scene.FindComponent(component)?.Name ?? ""}";
    }

    private static PreSelectionRenderData Marks(
        EntrySerial entry,
        ModelSerial model,
        ModelResidueLookups lookups,
        IReadOnlySet<UniqueAtom> selection
    )
    {
        var counts = new Dictionary<ResidueKey, (int Count, Domain.Atoms.ResidueName Name)>();
        foreach (var atom in selection)
        {
            if (
                atom.EntrySerial != entry
                || atom.ModelSerial != model
                || !lookups.ResidueByAtom.TryGetValue(atom.AtomSerial, out var residue)
            )
                continue;
            counts[residue.Key] = (counts.GetValueOrDefault(residue.Key).Count + 1, residue.Name);
        }

        var (full, partial) = (new HashSet<Residue>(), new HashSet<Residue>());
        foreach (var (key, (count, name)) in counts)
        {
            if (!lookups.AtomCountByResidue.TryGetValue(key, out var total))
                continue;
            var residue = new Residue(key.Chain, key.Serial, name, key.InsertionCode, false);
            (count == total ? full : partial).Add(residue);
        }

        return new PreSelectionRenderData(
            entry,
            model,
            ResidueIndices(lookups.FullSequence, full),
            ResidueIndices(lookups.FullSequence, partial)
        );
    }
}
