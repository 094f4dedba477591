/*
 * Feeds RotamerToolViewModel workspaces, selections, sessions, editable models and scenes, and
 * checks the tabs, edits and signals that it derives from them. The constructor loads two entries
 * with the same model, so equal atom serials occur in both and only the entry tells them apart.
 * Tests address a tab by its index in SelectedResidues, so a selection has to come before a name
 * or a session is set. SetCurrentRotamer takes no index and works on the active tab, which is why
 * a session is set before it is called.
 */
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.Rotamers;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Tools;

/// <summary>On the small model: residues GLY 1 to 3 of chains A (atoms 1 to 9) and B (10 to 18), and a ligand (19, 20).</summary>
public sealed class RotamerToolViewModelTests
{
    private readonly RotamerToolViewModel _viewModel = new();

    public RotamerToolViewModelTests() =>
        _viewModel.UpdateWorkspace(Workspace(Entry(1, SmallModel()), Entry(2, SmallModel())));

    private static SelectionState Selected(params UniqueAtom[][] atoms) =>
        new(atoms.SelectMany(set => set).ToHashSet(), null);

    private static UniqueAtom[] Of(int entry, params int[] serials) => [.. Atoms(entry, serials)];

    private IEnumerable<string> Labels => _viewModel.SelectedResidues.CurrentValue.Select(residue => residue.Label);

    /// <summary>
    /// Builds a session for residue 2 of chain A in entry 1, whose atoms start at serial 4, with
    /// one evaluation for each flag. The flag marks the original conformer, so Session(true, false,
    /// false) has the original at index 0 and two alternatives. The evaluations hold no
    /// coordinates, so a test that writes atoms has to put its own in.
    /// </summary>
    private static RotamerToolViewModel.RotamerResidueSession Session(params bool[] isOriginal) =>
        new(
            new RotamerAnalysis(
                new(1),
                ModelSerial.First,
                new("GLY"),
                new("A"),
                new(2),
                InsertionCode.Empty,
                AtomSerialRange.Of(new AtomSerial(4)),
                [3],
                -60,
                140,
                [
                    .. isOriginal.Select(original => new RotamerEvaluation(
                        new(new("GLY"), 0.5f, []),
                        [],
                        [],
                        [],
                        original
                    )),
                ]
            ),
            [new(new AtomName("N"), AltLoc.Empty)]
        );

    [Fact]
    public void Selected_atoms_give_one_tab_per_protein_residue_in_entry_and_atom_order()
    {
        var changes = 0;
        using var _ = _viewModel.SelectionChanged.Subscribe(_ => changes++);
        // Atoms 4, 5 and 6 fall together into A:2, atom 10 gives B:1, and ligand atom 19 gives no
        // tab. Entry 2 was passed first but comes last, because the tabs are sorted by entry.
        _viewModel.UpdateSelection(Selected(Of(2, 1), Of(1, 4, 5, 6, 19), Of(1, 10)));

        Assert.Equal(["GLY A:2", "GLY B:1", "GLY A:1"], Labels);
        Assert.Equal([1, 1, 2], _viewModel.SelectedResidues.CurrentValue.Select(residue => residue.EntrySerial.Value));
        Assert.Equal(1, changes);

        // The same residues keep the open tab and raise nothing, but come without their sessions.
        _viewModel.SetResidueSession(1, Session(true));
        // Each residue is now reached through other atoms: 2 for A:1 of entry 2, and 11 instead of
        // 10 for B:1. The comparison is therefore by residue and not by atom.
        _viewModel.UpdateSelection(Selected(Of(2, 2), Of(1, 4), Of(1, 11)));
        Assert.Equal((1, 1), (changes, _viewModel.ActiveResidueIndex.CurrentValue));
        Assert.Null(_viewModel.SelectedResidues.CurrentValue[1].Session);

        _viewModel.UpdateSelection(Selected(Of(1, 4)));
        // A different set of residues raises the second change and leaves no tab active, even
        // though A:2 is still among them.
        Assert.Equal((2, null), (changes, _viewModel.ActiveResidueIndex.CurrentValue));
    }

    [Fact]
    public void An_edit_outlives_its_tab_and_is_forgotten_with_the_workspace()
    {
        _viewModel.UpdateSelection(Selected(Of(1, 4)));
        _viewModel.SetResidueName(0, new("LYS"));
        _viewModel.UpdateSelection(Selected(Of(1, 1)));
        // Atom 5 brings residue A:2 back as the second tab. Its label shows the mutation although
        // the tab was gone in between, so the edit is kept apart from the tabs.
        _viewModel.UpdateSelection(Selected(Of(1, 1, 5)));
        Assert.Equal(["GLY A:1", "GLY→LYS A:2"], Labels);
        Assert.Null(_viewModel.SelectedResidues.CurrentValue[1].Session);

        // Undoing the mutation leaves nothing to record.
        _viewModel.SetResidueName(1, new("GLY"));
        Assert.Empty(_viewModel.EditedResidues);

        // A mutation of a residue that has left the tabs is recorded for that residue all the same.
        var gone = _viewModel.SelectedResidues.CurrentValue[1];
        _viewModel.UpdateSelection(Selected(Of(1, 7)));
        // The result is the index of the residue's tab, or -1 when it has none. The edit is still
        // stored under residue 2, and the open tab A:3 keeps its own name.
        Assert.Equal(-1, _viewModel.RecordResidueName(gone, new("ARG")));
        Assert.Equal(["GLY A:3"], Labels);
        Assert.Equal(
            (2, "ARG"),
            _viewModel.EditedResidues.Select(edit => (edit.ResidueSerial.Value, edit.ResidueName.Value)).Single()
        );

        var signals = new List<string>();
        using var reset = _viewModel.WorkspaceReset.Subscribe(_ => signals.Add("reset"));
        using var changed = _viewModel.WorkspaceChanged.Subscribe(_ => signals.Add("changed"));
        // This workspace keeps the identity of the one before, so it counts as an update: no reset
        // is raised and the edits stay, even though entry 2 is gone.
        _viewModel.UpdateWorkspace(Workspace(Entry(1, SmallModel())));
        Assert.Equal(["changed"], signals);
        Assert.Single(_viewModel.EditedResidues);
        // A new identity means another workspace. The reset comes before the change, so a listener
        // can drop its old state before it reads the new.
        _viewModel.UpdateWorkspace(Workspace(Entry(1, SmallModel())) with { Id = WorkspaceId.NewId() });
        Assert.Equal(["changed", "reset", "changed"], signals);
        Assert.Empty(_viewModel.EditedResidues);
    }

    [Fact]
    public void Choosing_the_original_conformer_undoes_a_rotamer_choice_and_a_new_session_keeps_a_choice()
    {
        _viewModel.UpdateSelection(Selected(Of(1, 4)));
        _viewModel.SetResidueSession(0, Session(true, false, false));
        var residue = _viewModel.SelectedResidues.CurrentValue[0];
        // Setting a session opened this tab, so the calls to SetCurrentRotamer below need no
        // index.
        Assert.Equal(0, _viewModel.ActiveResidueIndex.CurrentValue);

        _viewModel.SetCurrentRotamer(2);
        Assert.Equal(2, residue.SelectedRotamerIndex);
        Assert.Single(_viewModel.EditedResidues);
        _viewModel.SetCurrentRotamer(0);
        // The original is stored as null and not as index 0, so the residue counts as unedited and
        // leaves EditedResidues.
        Assert.Null(residue.SelectedRotamerIndex);
        Assert.Empty(_viewModel.EditedResidues);

        // A session computed again takes the residue's latest choice, which may have been made while it was computed:
        // a step since its computation began, the nearest of fewer rotamers, and the original chosen back meanwhile.
        _viewModel.SetCurrentRotamer(1);
        var again = Session(true, false, false);
        _viewModel.SetResidueSession(0, again);
        Assert.Equal((1, 1), (residue.SelectedRotamerIndex, again.CurrentRotamerIndex));
        _viewModel.SetCurrentRotamer(2);
        var fewer = Session(true, false);
        _viewModel.SetResidueSession(0, fewer);
        // The choice was index 2, but the new session has only indices 0 and 1, so both the
        // residue and the session settle on 1.
        Assert.Equal((1, 1), (residue.SelectedRotamerIndex, fewer.CurrentRotamerIndex));
        _viewModel.SetCurrentRotamer(0);
        var begunOnAChoice = Session(true, false, false);
        // The session carries index 2 from when it was begun, while the residue has since gone
        // back to the original. The residue wins, and the session's index is set back to 0.
        begunOnAChoice.CurrentRotamerIndex = 2;
        _viewModel.SetResidueSession(0, begunOnAChoice);
        Assert.Equal((null, 0), (residue.SelectedRotamerIndex, begunOnAChoice.CurrentRotamerIndex));
    }

    [Fact]
    public void A_rotamer_is_written_into_the_editable_model_by_atom_name()
    {
        _viewModel.UpdateSelection(Selected(Of(1, 4)));
        // The var pattern matches whatever it is given and only names the session inside the
        // expression, so the null branch is not taken. The single evaluation offers twenty equal
        // coordinates, but the atom keys list only N, which limits what can be written.
        var session = Session(true) is var made
            ? new RotamerToolViewModel.RotamerResidueSession(
                made.Analysis with
                {
                    Evaluations =
                    [
                        new(
                            new(new("GLY"), 0.5f, []),
                            [.. Enumerable.Repeat(new Coordinate(9, 9, 9), 20)],
                            [],
                            [],
                            false
                        ),
                    ],
                },
                made.ResidueAtomKeys
            )
            : null!;
        // No editable model has been given yet, so there is nothing to write the rotamer into.
        Assert.False(_viewModel.TryGetEditableCoordinates(session, 0, out _));

        // The editable model holds residue 2 of chain A only, as atoms 0 to 2, N first.
        var model = _viewModel.Workspace!.Entries[0].Models[0];
        // Every per-atom array is cut with the same range, 3 to 5, which holds atoms 4 to 6. They
        // have to stay parallel, since an atom is found by its position in them.
        var cut = model with
        {
            AtomNames = model.AtomNames[3..6],
            AtomSerials = model.AtomSerials[3..6],
            ResidueSerials = model.ResidueSerials[3..6],
            InsertionCodes = model.InsertionCodes[3..6],
            ChainNames = model.ChainNames[3..6],
            AltLocs = [],
            Frame = new([.. model.Frame.Coordinates.Skip(3).Take(3)]),
        };
        _viewModel.UpdateEditableModel(new(null, cut));
        Assert.True(_viewModel.TryGetEditableCoordinates(session, 0, out var coordinates));
        // Only N is named by the session's keys, so it alone moves to (9, 9, 9). The other two
        // atoms keep the coordinates they had in the model.
        Assert.Equal([new Coordinate(9, 9, 9), model.Frame.Coordinates[4], model.Frame.Coordinates[5]], coordinates);
        // The session has a single evaluation, so index 1 is out of range. The next call has a
        // valid index but gives four coordinates for a model of three atoms.
        Assert.False(_viewModel.TryApplyRotamer(session, 1, [.. coordinates]));
        Assert.False(_viewModel.TryApplyRotamer(session, 0, new Coordinate[4]));
    }

    [Fact]
    public void Entry_labels_name_twins_by_serial_and_a_nameless_entry_by_its_number()
    {
        _viewModel.UpdateWorkspace(
            Workspace(
                Entry(1, SmallModel()) with
                {
                    Name = "Receptor",
                },
                Entry(2, SmallModel()) with
                {
                    Name = "Receptor",
                },
                Entry(3, SmallModel()) with
                {
                    Name = " ",
                },
                Entry(4, SmallModel()) with
                {
                    Name = "Ligand",
                }
            )
        );
        // Entries 1 and 2 share a name, so each gets its serial, while Ligand is unique and stays
        // plain. A name of only white space counts as none, and serial 5, which is not in the
        // workspace, still gets a label.
        Assert.Equal(
            ["Receptor #1", "Receptor #2", "Entry 3", "Ligand", "Entry 5"],
            new[] { 1, 2, 3, 4, 5 }.Select(serial => _viewModel.GetEntryLabel(new(serial)))
        );
    }

    [Fact]
    public void Only_a_move_within_the_same_scene_tells_of_moved_entries()
    {
        var moves = 0;
        using var _ = _viewModel.EntryTransformsChanged.Subscribe(_ => moves++);
        var id = SceneId.NewId();
        _viewModel.UpdateScene(Scene(id, At(0)));
        // The transforms sit in a new dictionary but are equal in value, so no move is told.
        _viewModel.UpdateScene(Scene(id, At(0)));
        Assert.Equal(0, moves);
        _viewModel.UpdateScene(Scene(id, At(1)));
        Assert.Equal(1, moves);
        // The transform differs here too, but the scene is another one, so its positions are not a
        // move of the entries shown before.
        _viewModel.UpdateScene(Scene(SceneId.NewId(), At(2)));
        Assert.Equal(1, moves);
    }

    private static SceneDisplayModel Scene(SceneId id, MoleculeTransform transform) =>
        new(
            id,
            new SceneSerial(1),
            "Scene",
            [],
            [],
            new Dictionary<EntrySerial, MoleculeTransform> { [new(1)] = transform },
            new Dictionary<EntrySerial, ModelSerial> { [new(1)] = ModelSerial.First },
            SceneTransform.InitialTransform
        );
}
