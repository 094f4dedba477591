/*
 * Checks how TorsionToolViewModel turns a workspace and a scene into its list of pickable
 * structures, and when it drops its state. xUnit constructs the class anew for each test, so the
 * view model in the field starts fresh every time. The tests push state in through
 * SetToolSelected, UpdateWorkspace and UpdateScene, then read the reactive properties. Two helpers
 * work as a pair: WithLigands(n) builds an entry, and Scene(n) marks the entry of that serial as
 * shown with the first model.
 */
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Tools;

public sealed class TorsionToolViewModelTests
{
    private readonly TorsionToolViewModel _viewModel = new();

    /// <summary>Entry 1 shows model 1; entry 2 has no model in the scene; entry 3 shows the same model serial.</summary>
    private static SceneDisplayModel Scene(params int[] shown) =>
        new(
            SceneId.NewId(),
            new SceneSerial(1),
            "Scene",
            [],
            [],
            new Dictionary<EntrySerial, MoleculeTransform>(),
            shown.ToDictionary(entry => new EntrySerial(entry), _ => ModelSerial.First),
            SceneTransform.InitialTransform
        );

    /// <summary>The small model's ligand is atoms 19 and 20 of chain L; atoms 7 to 9, of chain A, are a ligand too.</summary>
    private static EntryDisplayModel WithLigands(int serial) =>
        Entry(serial, SmallModel()) with
        {
            Ligands =
            [
                new()
                {
                    ModelSerial = ModelSerial.First,
                    Name = "LIG",
                    AtomSerialRange = Range(19, 20),
                },
                new()
                {
                    ModelSerial = ModelSerial.First,
                    Name = "GLY3",
                    AtomSerialRange = Range(7, 8, 9),
                },
                new()
                {
                    ModelSerial = new(2),
                    Name = "Elsewhere",
                    AtomSerialRange = Range(1),
                },
            ],
        };

    private static AtomSerialRange Range(params int[] serials) =>
        AtomSerialRange.Of(serials.Select(serial => new AtomSerial(serial)));

    [Fact]
    public void The_list_shows_each_entry_with_its_chains_and_ligands_and_only_the_model_on_show()
    {
        // The tool is selected first because the list is built only while the tool is in hand.
        _viewModel.SetToolSelected(true);
        // Entry 2 is in the workspace but not in the scene below, so it must be missing from the
        // list.
        _viewModel.UpdateWorkspace(Workspace(WithLigands(1), WithLigands(2), WithLigands(3)));
        _viewModel.UpdateScene(Scene(1, 3));

        var listed = _viewModel.AvailableStructures.Value!;
        Assert.Equal([new EntrySerial(1), new EntrySerial(3)], listed.Select(entry => entry.EntrySerial));
        var first = listed[0];
        Assert.Equal("Entry 1", first.EntryName);
        // The ligand named Elsewhere belongs to model 2 while the scene shows the first model, so
        // it gets no item.
        Assert.Equal(
            ["All Chains", "All Ligands", "Chain A", "Chain B", "LIG", "GLY3"],
            [
                first.AllChains!.Value.Label,
                first.AllLigands!.Value.Label,
                .. first.Chains.Concat(first.Ligands).Select(item => item.Label),
            ]
        );
        // Ligand atoms are in no chain, even when they carry its name; chain L holds nothing else.
        Assert.Equal(Range(1, 2, 3, 4, 5, 6), first.Chains[0].AtomSerialRange);
        // Enumerable.Range takes a start and a count, so this is atoms 1 to 6 and 10 to 18.
        Assert.Equal(
            Range([.. Enumerable.Range(1, 6), .. Enumerable.Range(10, 9)]),
            first.AllChains.Value.AtomSerialRange
        );
        // The two ligands of the model on show are joined; atom 1, from the ligand of model 2,
        // stays out.
        Assert.Equal(Range(7, 8, 9, 19, 20), first.AllLigands.Value.AtomSerialRange);
    }

    [Fact]
    public void The_list_is_rebuilt_only_once_the_tool_is_in_hand()
    {
        // Skip(1) drops the value that the property emits on subscription, so the live list holds
        // only later changes.
        using var lists = _viewModel.AvailableStructures.Skip(1).ToLiveList();
        _viewModel.UpdateWorkspace(Workspace(WithLigands(1)));
        _viewModel.UpdateScene(Scene(1));
        Assert.Empty(lists);

        // The first call must catch up with the workspace and scene set earlier; the second
        // changes nothing, so it must not build the list again.
        _viewModel.SetToolSelected(true);
        _viewModel.SetToolSelected(true);

        Assert.Single(lists);
    }

    [Fact]
    public void A_new_workspace_resets_the_tool_and_clearing_it_empties_the_history()
    {
        _viewModel.UpdateWorkspace(Workspace(WithLigands(1)));
        _viewModel.WholeStructureTorsionStrain.Value = true;
        _viewModel.SetClosestBond(new(new(1), new(2), new(2)));
        // An update alone does not reset the tool: the switch stays on here and goes off only with
        // the new Id below.
        _viewModel.UpdateWorkspace(Workspace(WithLigands(1)));
        Assert.True(_viewModel.WholeStructureTorsionStrain.Value);

        _viewModel.UpdateWorkspace(Workspace(WithLigands(1)) with { Id = WorkspaceId.NewId() });
        Assert.False(_viewModel.WholeStructureTorsionStrain.Value);
        Assert.Null(_viewModel.ClosestBond.Value);

        // A snapshot is saved first so that ClearWorkspace has something to empty from the undo
        // stack.
        _viewModel.SaveSnapshot(new EditableModel().CreateSnapshot());
        _viewModel.ClearWorkspace();
        Assert.Empty(_viewModel.UndoStack);
        Assert.Null(_viewModel.AvailableStructures.Value);
        // BondInfo is sensitive to direction: the same two atoms in the other order make a
        // different value.
        Assert.NotEqual(
            new TorsionToolViewModel.BondInfo(new(1), new(2), new(2)),
            new TorsionToolViewModel.BondInfo(new(2), new(1), new(2))
        );
    }
}
