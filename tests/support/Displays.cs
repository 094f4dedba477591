using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Testing;

/// <summary>Builds display models without a server.</summary>
public static class Displays
{
    public static WorkspaceId SampleWorkspaceId { get; } = WorkspaceId.NewId();

    /// <summary>
    /// Chains A (atoms 1 to 9) and B (10 to 18), each of residues 1 to 3 with three atoms, and a ligand (19 and 20) as
    /// residue 42 of chain L.
    /// </summary>
    public static ModelModel SmallModel(int serial = 1, int frames = 1)
    {
        var sketch = new ModelSketch();
        foreach (var (chain, residue) in new[] { ("A", 1), ("A", 2), ("A", 3), ("B", 1), ("B", 2), ("B", 3) })
            sketch
                .Residue("GLY", SubstructureType.Protein, residue, chain)
                .Atom("N")
                .Atom("CA")
                .Bond()
                .Atom("C")
                .Bond();
        sketch.Residue("LIG", SubstructureType.Ligand, 42, "L").Atom("C1").Atom("O1").Bond();
        var model = ModelModel.From(sketch.ToModel()) with { ModelSerial = new(serial) };
        return model.WithTrajectory([.. Enumerable.Range(0, frames).Select(SmallFrame)]);
    }

    /// <summary>The atoms of <see cref="SmallModel"/> in a row along x, at a y that tells the frame's number.</summary>
    public static Frame SmallFrame(int number) =>
        new(Enumerable.Range(0, 20).Select(atom => new Coordinate(1.5f * atom, number, 0)));

    public static int NumberOf(Frame frame) => (int)frame.Coordinates[0].Y.Value;

    public static EntryDisplayModel Entry(int serial, params ModelModel[] models) =>
        new()
        {
            Serial = new(serial),
            Name = $"Entry {serial}",
            Models = Array.ConvertAll(models, model => DisplayModelTranslator.ModelToModelDisplay(0, model)),
        };

    public static WorkspaceDisplayModel Workspace(params EntryDisplayModel[] entries) =>
        new()
        {
            Id = SampleWorkspaceId,
            Name = "Workspace",
            Entries = entries,
        };

    /// <summary>Drawn as sticks unless other visualisations are given.</summary>
    public static ComponentDisplayModel Component(int id, Filter filter, params Visualization[] visualizations) =>
        new(id, $"Component {id}", filter, visualizations is [] ? [Atomistic.Sticks] : visualizations, Hidden: false);

    /// <summary>A new chain that selects the shown model of an entry.</summary>
    public static Filter OfEntry(int entry) => Filter.EntrySerial(new(entry)).CurrentModelFilter();

    public static HashSet<UniqueAtom> Atoms(int entry, params int[] serials) =>
        [.. serials.Select(serial => new UniqueAtom(new(entry), ModelSerial.First, new(serial)))];

    public static MoleculeTransform At(float x) => new(new Coordinate(x, 0, 0), Rotation.Identity);
}
