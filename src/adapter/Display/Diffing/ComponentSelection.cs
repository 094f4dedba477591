using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display.Diffing;

/// <summary>The atoms that a component's filter selected, with the summaries that diffs and highlights ask for.</summary>
internal sealed class ComponentSelection
{
    // Parallel to Models.
    private readonly uint?[] _modelVersions;

    /// <param name="previous">The component's last selection in the same scene, whose atom set may still serve.</param>
    public ComponentSelection(AtomReference[] atoms, WorkspaceDisplayModel workspace, ComponentSelection? previous)
    {
        Atoms = atoms;
        Models = DistinctModels(atoms);
        Entries = [.. Models.Select(model => model.EntrySerial).Distinct()];
        _modelVersions = Array.ConvertAll(
            Models,
            model => workspace.FindEntry(model.EntrySerial)?.FindModel(model.ModelSerial)?.Version
        );
        UniqueAtoms = previous?.IsSameAs(this) == true ? previous.UniqueAtoms : ToSet(atoms);
    }

    public AtomReference[] Atoms { get; }

    /// <summary>In order of first appearance, as are <see cref="Entries"/>.</summary>
    public ModelAtoms[] Models { get; }
    public EntrySerial[] Entries { get; }
    public IReadOnlySet<UniqueAtom> UniqueAtoms { get; }

    /// <summary>The same atoms in the same order, of the same model versions.</summary>
    public bool IsSameAs(ComponentSelection other) =>
        this == other || (_modelVersions.SequenceEqual(other._modelVersions) && Atoms.SequenceEqual(other.Atoms));

    public bool ContainsAny(IReadOnlySet<UniqueAtom> atoms) =>
        atoms.Count <= UniqueAtoms.Count ? atoms.Any(UniqueAtoms.Contains) : UniqueAtoms.Any(atoms.Contains);

    /// <param name="model">Null for any model of the entry.</param>
    public bool Contains(EntrySerial entry, ModelSerial? model, AtomSerial atom) =>
        model is { } serial
            ? UniqueAtoms.Contains(new UniqueAtom(entry, serial, atom))
            : Models.Any(held => Contains(entry, held.ModelSerial, atom));

    private static ModelAtoms[] DistinctModels(AtomReference[] atoms)
    {
        // Atoms come in long runs of one model, so only the start of each run is looked at twice.
        var runs = new List<ModelAtoms>();
        ModelAtoms? current = null;
        foreach (var atom in atoms)
        {
            if (atom.ModelAtoms != current)
                runs.Add(current = atom.ModelAtoms);
        }

        return [.. runs.Distinct()];
    }

    private static HashSet<UniqueAtom> ToSet(AtomReference[] atoms)
    {
        var set = new HashSet<UniqueAtom>(atoms.Length);
        foreach (var atom in atoms)
            set.Add(new UniqueAtom(atom));
        return set;
    }
}
