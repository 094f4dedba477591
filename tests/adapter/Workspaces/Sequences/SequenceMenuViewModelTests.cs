/*
 * Checks the view model behind the sequence viewer: the text strips it builds per entry, the order
 * and formatting of residues, the marks that follow the atom selection, and the way back from
 * picked residues to atoms. Small builders make workspaces, models, scenes and selections from
 * tuples. A strip needs a workspace, a scene that says which model of each entry is shown, and a
 * visible viewer, whereas marks and captions are worked out while it is hidden too. Residue lists
 * and formatting are also tested directly through the static methods, once on a whole ribosome.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Sequences;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Workspaces.SequenceMenuViewModel;

namespace Tavrel.Adapter.Tests.Workspaces.Sequences;

public sealed class SequenceMenuViewModelTests : IDisposable
{
    /// <summary>
    /// One id for all workspaces built here, so a second UpdateWorkspace counts as news of the same
    /// workspace.
    /// </summary>
    private static readonly WorkspaceId WorkspaceId = WorkspaceId.NewId();
    /// <summary>
    /// Starts hidden, so a test that reads the strips must call ToggleVisible first.
    /// </summary>
    private readonly SequenceMenuViewModel _viewModel = new();

    public void Dispose() => _viewModel.Dispose();

    /// <summary>Residues as (chain, serial, name, atoms), atoms numbered from 1 across the model in this order.</summary>
    private static ModelDisplayModel Model(
        (string Chain, int Serial, string Name, int Atoms)[] residues,
        (string Chain, int Serial, string Name)[]? missing = null,
        int modelSerial = 1
    )
    {
        // Repeats each residue once per atom, because the model's arrays run in parallel with one
        // element per atom. ALA with 5 atoms and GLY with 4 give atoms 1 to 5 and 6 to 9, numbers
        // that the selection tests rely on.
        var atoms = residues.SelectMany(residue => Enumerable.Repeat(residue, residue.Atoms)).ToArray();
        missing ??= [];
        return new ModelDisplayModel
        {
            ModelSerial = new(modelSerial),
            AtomSerials = [.. atoms.Select((_, index) => new AtomSerial(index + 1))],
            ResidueNames = [.. atoms.Select(atom => new ResidueName(atom.Name))],
            ResidueSerials = [.. atoms.Select(atom => new ResidueSerial(atom.Serial))],
            ChainNames = [.. atoms.Select(atom => new ChainName(atom.Chain))],
            InsertionCodes = [.. atoms.Select(_ => InsertionCode.Empty)],
            MissingResidues = new Residues(
                [.. missing.Select(residue => new ResidueName(residue.Name))],
                [.. missing.Select(residue => new ResidueSerial(residue.Serial))],
                [.. missing.Select(residue => new ChainName(residue.Chain))],
                [.. missing.Select(_ => InsertionCode.Empty)]
            ),
        };
    }

    private static EntryDisplayModel Entry(int serial, string name, params ModelDisplayModel[] models) =>
        new()
        {
            Serial = new(serial),
            Name = name,
            Models = models,
        };

    private static WorkspaceDisplayModel Workspace(params EntryDisplayModel[] entries) =>
        new() { Id = WorkspaceId, Entries = entries };

    /// <summary>
    /// The id is derived from the serial, so two calls with the same arguments give scenes that can
    /// be equal, and another serial gives another scene. The dictionary maps each entry to the
    /// model shown for it.
    /// </summary>
    private static SceneDisplayModel Scene(
        Dictionary<int, int> models,
        int serial = 1,
        params ComponentDisplayModel[] components
    ) =>
        new(
            new SceneId(new Guid(serial, 0, 0, new byte[8])),
            new SceneSerial(serial),
            "Scene",
            components,
            [],
            new Dictionary<EntrySerial, MoleculeTransform>(),
            models.ToDictionary(pair => new EntrySerial(pair.Key), pair => new ModelSerial(pair.Value)),
            SceneTransform.InitialTransform
        );

    /// <summary>
    /// Builds the strip of a single entry in a view model of its own, made visible first, since a
    /// hidden one builds nothing. The value is read before the view model is disposed on return.
    /// </summary>
    private static SequenceRenderData Strip(
        (string, int, string, int)[] residues,
        (string, int, string)[]? missing = null
    )
    {
        using var viewModel = new SequenceMenuViewModel();
        viewModel.ToggleVisible(true);
        viewModel.UpdateWorkspace(Workspace(Entry(1, "Entry", Model(residues, missing))));
        viewModel.UpdateScene(Scene(new() { [1] = 1 }));
        return viewModel.Sequences.CurrentValue.Single();
    }

    private void Open(WorkspaceDisplayModel workspace, SceneDisplayModel scene)
    {
        _viewModel.UpdateWorkspace(workspace);
        _viewModel.UpdateScene(scene);
    }

    /// <summary>
    /// Atoms are given as entry and atom serial and belong to the first model. A null component
    /// stands for a selection that is no component.
    /// </summary>
    private static SelectionState Selected(int? component, params (int Entry, int Atom)[] atoms) =>
        new(
            atoms.Select(atom => new UniqueAtom(new(atom.Entry), ModelSerial.First, new(atom.Atom))).ToHashSet(),
            component
        );

    /// <summary>The use cases that call it run on the thread pool, and may do so after the program has disposed it.</summary>
    [Fact]
    public void AWorkspaceThatArrivesAfterTheEndIsLeftUnbuilt()
    {
        // Made visible before it is disposed. Otherwise the empty result would only show that a
        // hidden viewer builds nothing.
        var viewModel = new SequenceMenuViewModel();
        viewModel.ToggleVisible(true);
        viewModel.Dispose();

        viewModel.UpdateWorkspace(Workspace(Entry(1, "Entry", Model([("A", 1, "ALA", 5)]))));
        viewModel.UpdateScene(Scene(new() { [1] = 1 }));

        Assert.Empty(viewModel.Sequences.CurrentValue);
    }

    /// <summary>
    /// The missing residue 3 sorts between 2 and 101 and gets a cell of its own. Residue 101 starts
    /// at cell 3 of a line four cells long, where three digits do not fit, so its label is dropped.
    /// The colour tags take no cells, as CharToResidue shows with one entry per visible character.
    /// </summary>
    [Fact]
    public void AMissingResidueAndAWaterStandOnTheGridAndALabelWithoutRoomIsLeftOut()
    {
        var strip = Strip([("A", 1, "ALA", 5), ("A", 2, "GLY", 4), ("A", 101, "HOH", 1)], [("A", 3, "-")]);

        Assert.Equal("AG<color=grey>_</color><color=red>O</color>", strip.FormattedSequence);
        Assert.Equal("1...", strip.FormattedSerials);
        Assert.Equal("<b>A   </b>", strip.FormattedChains);
        Assert.Equal([0, 1, 2, 3], strip.CharToResidue);
        Assert.Equal([false, false, true, false], strip.Residues.Select(residue => residue.Missing));
    }

    /// <summary>
    /// A layout reads "chain:from-to,from-to;chain:...". In the second row, 9 residues precede 20
    /// and 14 precede 35, so those labels start at cells 9 and 14. In the last row the second
    /// chain's 1 comes two cells after the first label and is dropped, while in the third row it
    /// comes four cells after and is written.
    /// </summary>
    [Theory]
    // Twelve residues: a label at the start and at 10.
    [InlineData("A:1-12", "AAAAAAAAAAAA", "1........10.", "<b>A           </b>")]
    // A jump of more than nine is labelled where there is room.
    [InlineData("A:1-9,20-24,35-38", "AAAAAAAAAAAAAAAAAA", "1........20...35..", "<b>A                 </b>")]
    // A second chain's name stands over its first cell.
    [InlineData("A:1-4;B:1-2", "AAAAAA", "1...1.", "<b>A   B </b>")]
    // An empty name is "_", and a label without room is left out.
    [InlineData(":1-2;A:1-2", "AAAA", "1...", "<b>_ A </b>")]
    public void TheSerialAndChainLinesLineUpWithTheCells(string layout, string sequence, string serials, string chains)
    {
        var residues = layout
            .Split(';')
            .SelectMany(chain =>
            {
                var (name, ranges) = (chain.Split(':')[0], chain.Split(':')[1]);
                return ranges
                    .Split(',')
                    .SelectMany(range =>
                    {
                        // Both bounds are included, so "20-24" gives five residues.
                        var bounds = range.Split('-').Select(int.Parse).ToArray();
                        return Enumerable.Range(bounds[0], bounds[1] - bounds[0] + 1);
                    })
                    .Select(serial => (name, serial, "ALA", 1));
            })
            .ToArray();

        var strip = Strip(residues);

        Assert.Equal(sequence, strip.FormattedSequence);
        Assert.Equal(serials, strip.FormattedSerials);
        Assert.Equal(chains, strip.FormattedChains);
    }

    /// <summary>
    /// Only standard residues, waters and missing standard ones shrink to one letter; others keep
    /// their name and take a cell per letter. An empty name is written LIG, and a missing residue
    /// is Missing whatever its name. The width counts visible letters, not colour tags.
    /// </summary>
    [Theory]
    [InlineData("MSE", false, "<color=#fce99c>MSE</color>", 3, SequenceResidueCategory.NonStandard)]
    [InlineData("", false, "LIG", 3, SequenceResidueCategory.Ligand)]
    [InlineData("ALA", true, "<color=grey>A</color>", 1, SequenceResidueCategory.Missing)]
    [InlineData("DA", false, "<color=#fce99c>DA</color>", 2, SequenceResidueCategory.NonStandard)]
    [InlineData("EOH", false, "<color=red>O</color>", 1, SequenceResidueCategory.Water)]
    [InlineData("MOH", false, "<color=red>O</color>", 1, SequenceResidueCategory.Water)]
    [InlineData("HIE", false, "H", 1, SequenceResidueCategory.Standard)]
    public void EachKindOfResidueHasItsCodeColourAndWidth(
        string name,
        bool missing,
        string text,
        int width,
        SequenceResidueCategory category
    )
    {
        var residue = new Residue(new("A"), new(7), new(name), InsertionCode.Empty, missing);
        var view = BuildResidueViews([residue]).Single();

        Assert.Equal((text, width), FormatResidueName(view));
        Assert.Equal(category, view.Category);
        // The cell map must have as many entries as the reported width, or picks on the strip
        // would land on the wrong residue.
        Assert.Equal(width, FormatSequence([view]).CharToResidue.Length);
    }

    [Fact]
    public void ResiduesAreListedOnceInChainAndNumberOrderAndAnInsertedOneKeepsItsPlace()
    {
        // 52A follows 52 in the file; chain B comes first in the file and last in the strip; GLY 2 comes back.
        var model = new ModelDisplayModel
        {
            ResidueNames = [.. "LYS GLY ALA SER GLY TRP".Split(' ').Select(name => new ResidueName(name))],
            ResidueSerials = [.. new[] { 1, 2, 52, 52, 2, 3 }.Select(serial => new ResidueSerial(serial))],
            ChainNames = [.. "B A A A A A".Split(' ').Select(name => new ChainName(name))],
            InsertionCodes = [.. "   A  ".Select(code => new InsertionCode(code))],
        };
        // Missing residues are given out of order. ALA 3 has the chain, number and insertion code
        // of TRP 3, which has atoms, so it is left out, while VAL 4 is sorted in.
        var missing = new Residues(
            [new("VAL"), new("ALA")],
            [new(4), new(3)],
            [new("A"), new("A")],
            [new(' '), new(' ')]
        );

        var residues = GetFullSequenceResidues(
            new Residues(model.ResidueNames, model.ResidueSerials, model.ChainNames, model.InsertionCodes),
            missing
        );

        Assert.Equal(
            ["A2GLY", "A3TRP", "A4VAL", "A52ALA", "A52SER", "B1LYS"],
            residues.Select(residue => $"{residue.Chain.Value}{residue.ResidueSerial.Value}{residue.ResidueName.Value}")
        );
        // The insertion code is what keeps ALA 52 and SER 52A apart as two residues, in that
        // order.
        Assert.Equal([' ', ' ', ' ', ' ', 'A', ' '], residues.Select(residue => residue.InsertionCode.Value));
        Assert.True(residues[2].Missing);
    }

    /// <summary>The residue views of a sample's first model, with its missing residues.</summary>
    private static SequenceResidueView[] SampleViews(string file)
    {
        // Goes through the same translation to a display model as real entries, so the arrays have
        // their real shape.
        var model = DisplayModelTranslator.ModelToModelDisplay(
            0,
            Application.Models.ModelModel.From(Samples.Model(file))
        );
        return BuildResidueViews(
            GetFullSequenceResidues(
                new Residues(model.ResidueNames, model.ResidueSerials, model.ChainNames, model.InsertionCodes),
                model.MissingResidues
            )
        );
    }

    [Fact]
    public void OnTheRibosomeEveryChainNameAndEveryLabelWrittenStandsOverItsResidue()
    {
        var views = SampleViews("6zu5.cif.gz");
        var (_, serials, chains, cells) = FormatSequence(views);
        // The bold tags are cut off so that a position in the line is also a cell number.
        var chainLine = chains["<b>".Length..^"</b>".Length];
        // The first cell of each residue, by its index. A residue several letters wide fills
        // several cells, and names and labels have to start at the first.
        var firstCells = views.Select(view => Array.IndexOf(cells, view.Index)).ToArray();

        Assert.Equal(cells.Length, serials.Length);
        Assert.Equal(cells.Length, chainLine.Length);
        Assert.StartsWith("L50", chainLine);
        var starts = views.Where(view => view.IsChainStart).ToList();
        Assert.Equal(74, starts.Count);
        // Compares the whole chain name, so a name cut short or overwritten by its neighbour fails
        // as well.
        Assert.All(
            starts,
            view => Assert.Equal(view.Chain, chainLine.Substring(firstCells[view.Index], view.Chain.Length))
        );

        // A label is the number of the residue whose first cell it starts at.
        var labels = System.Text.RegularExpressions.Regex.Matches(serials, "-?[0-9]+");
        // Assert.All passes on an empty list, so the checks below need proof that many labels were
        // found.
        Assert.True(labels.Count > 1000);
        Assert.All(
            labels,
            label =>
                Assert.Equal(
                    label.Value,
                    views[cells[label.Index]].ResidueSerial.ToString(System.Globalization.CultureInfo.InvariantCulture)
                )
        );
        // The check before would also accept a label that starts in the middle of a wide residue;
        // this one demands its first cell.
        Assert.All(labels, label => Assert.Equal(label.Index, firstCells[cells[label.Index]]));
    }

    /// <summary>
    /// Atoms 1 to 5 are all of ALA, so residue 0 is whole. Atoms 6 and 7 are two of GLY's four, so
    /// residue 1 is partial.
    /// </summary>
    [Fact]
    public void MarksTellWholeFromPartResiduesAndTheSameAtomsAgainChangeNothing()
    {
        Open(Workspace(Entry(1, "Kinase", Model([("A", 1, "ALA", 5), ("A", 2, "GLY", 4)]))), Scene(new() { [1] = 1 }));
        var atoms = Selected(null, (1, 1), (1, 2), (1, 3), (1, 4), (1, 5), (1, 6), (1, 7));

        _viewModel.UpdateSelection(atoms);
        var marks = _viewModel.SequenceSelection.CurrentValue;
        // A new set with the same atoms must be recognised by its content. The marks then stay the
        // same object, and nothing is published for the strips to redraw.
        _viewModel.UpdateSelection(atoms with { SelectedAtoms = atoms.SelectedAtoms.ToHashSet() });

        var strip = Assert.Single(marks);
        Assert.Equal([0], strip.PreSelectedResidues);
        Assert.Equal([1], strip.PartiallySelectedResidues);
        Assert.Same(marks, _viewModel.SequenceSelection.CurrentValue);
    }

    /// <summary>
    /// Joined names longer than ten characters are cut to ten and given dots: "Kinase-Ligand"
    /// becomes "Kinase-Lig...", while the nine of "Abcd-Efgh" stay. The emoji takes two UTF-16
    /// units, at positions ten and eleven, so the cut goes back to nine rather than split it.
    /// </summary>
    [Theory]
    [InlineData("Kinase", "Ligand", 3, "Kinase-Lig...: Pocket")]
    [InlineData("Abcd", "Efgh", 3, "Abcd-Efgh: Pocket")]
    [InlineData("Kinase", "Li\U0001F9ECand", 3, "Kinase-Li...: Pocket")]
    [InlineData("Kinase", "Ligand", null, "")]
    public void TheCaptionNamesTheEntriesShortAndTheComponent(
        string first,
        string second,
        int? component,
        string caption
    )
    {
        var pocket = new ComponentDisplayModel(3, "Pocket", Displays.OfEntry(1), [], Hidden: false);
        Open(
            Workspace(Entry(1, first, Model([("A", 1, "ALA", 1)])), Entry(2, second, Model([("A", 1, "ALA", 1)]))),
            Scene(new() { [1] = 1, [2] = 1 }, 1, pocket)
        );

        _viewModel.UpdateSelection(Selected(component, (1, 1), (2, 1)));

        Assert.Equal(caption, _viewModel.ComponentName.CurrentValue);
        // Without a component the serial is -1 and the caption empty, even though atoms are
        // selected.
        Assert.Equal(component ?? -1, _viewModel.ComponentSerial.CurrentValue);
    }

    /// <summary>
    /// The first dictionary holds residues picked whole, the second partly picked ones. Residue 0
    /// yields atoms 1 to 5 although none was selected, and residue 1 only its selected atoms 6 and
    /// 7, not 8 and 9.
    /// </summary>
    [Fact]
    public void APartlyPickedResidueStandsForItsSelectedAtomsAndAWholeOneForAll()
    {
        Open(Workspace(Entry(1, "Kinase", Model([("A", 1, "ALA", 5), ("A", 2, "GLY", 4)]))), Scene(new() { [1] = 1 }));
        _viewModel.UpdateSelection(Selected(null, (1, 6), (1, 7)));
        var residues = _viewModel.GetModelLookups(new(1), ModelSerial.First).FullSequence;
        var key = (new EntrySerial(1), ModelSerial.First);

        Assert.True(
            _viewModel.TryResolveSelection(
                new UpdateSelectionFromSequenceArg(
                    default,
                    new Dictionary<(EntrySerial, ModelSerial), List<Residue>> { [key] = [residues[0]] },
                    new Dictionary<(EntrySerial, ModelSerial), List<Residue>> { [key] = [residues[1]] }
                ),
                out var atoms
            )
        );
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], atoms.Select(atom => atom.AtomSerial.Value).Order());
    }

    /// <summary>
    /// With no scene it is unknown which models are shown, so the method returns false instead of
    /// throwing.
    /// </summary>
    [Fact]
    public void NothingResolvesWithoutAScene()
    {
        _viewModel.UpdateWorkspace(Workspace(Entry(1, "Kinase", Model([("A", 1, "ALA", 5)]))));

        Assert.False(
            _viewModel.TryResolveSelection(
                new UpdateSelectionFromSequenceArg(
                    default,
                    new Dictionary<(EntrySerial, ModelSerial), List<Residue>>(),
                    new Dictionary<(EntrySerial, ModelSerial), List<Residue>>()
                ),
                out _
            )
        );
    }

    /// <summary>
    /// The residue itself exists in entry 1, but the key names entry 2, which the workspace lacks.
    /// The lookup must return false and not throw.
    /// </summary>
    [Fact]
    public void APickOnTheStripsOfAnEntryThatIsGoneResolvesToNothing()
    {
        Open(Workspace(Entry(1, "Kinase", Model([("A", 1, "ALA", 5)]))), Scene(new() { [1] = 1 }));
        var residues = _viewModel.GetModelLookups(new(1), ModelSerial.First).FullSequence;

        Assert.False(
            _viewModel.TryResolveSelection(
                new UpdateSelectionFromSequenceArg(
                    default,
                    new Dictionary<(EntrySerial, ModelSerial), List<Residue>>
                    {
                        [(new EntrySerial(2), ModelSerial.First)] = [residues[0]],
                    },
                    new Dictionary<(EntrySerial, ModelSerial), List<Residue>>()
                ),
                out _
            )
        );
    }

    /// <summary>
    /// The unknown entry's atom is given along with two known ones, and it must neither throw nor
    /// keep the known ones from being marked.
    /// </summary>
    [Fact]
    public void AtomsOfAnEntryTheWorkspaceLacksArePassedOverAndTheOthersMarked()
    {
        Open(Workspace(Entry(1, "Kinase", Model([("A", 1, "ALA", 2)]))), Scene(new() { [1] = 1 }));

        // Entry 2 was just added, and this presenter has not heard of it yet.
        var exception = Record.Exception(() => _viewModel.UpdateSelection(Selected(4, (2, 1), (1, 1), (1, 2))));

        Assert.Null(exception);
        var marks = Assert.Single(_viewModel.SequenceSelection.CurrentValue);
        Assert.Equal(1, marks.EntrySerial.Value);
        Assert.Equal([0], marks.PreSelectedResidues);

        // Once it hears of entry 2, the selection it holds is marked there too: before, only a new selection was.
        _viewModel.UpdateWorkspace(
            Workspace(Entry(1, "Kinase", Model([("A", 1, "ALA", 2)])), Entry(2, "Ligand", Model([("L", 1, "LIG", 3)])))
        );
        // Entry 2 has three atoms and one is selected, so its residue is partial. Trim removes the
        // blank that an empty partial list leaves after the slash.
        Assert.Equal(
            ["1: 0 /", "2:  / 0"],
            _viewModel
                .SequenceSelection.CurrentValue.Select(mark =>
                    $"{mark.EntrySerial.Value}: {string.Join(',', mark.PreSelectedResidues)} / {string.Join(',', mark.PartiallySelectedResidues)}".Trim()
                )
                .Order()
        );
    }

    /// <summary>
    /// Changes that arrive while the viewer is hidden are kept without building: showing it then
    /// builds once, from the latest scene and with the new entry name.
    /// </summary>
    [Fact]
    public void WhileHiddenNothingIsBuiltAndShowingBuildsOnceWithTheNamesHandedIn()
    {
        var workspace = Workspace(
            Entry(1, "Kinase", Model([("A", 1, "ALA", 1)])),
            Entry(2, "Ligand", Model([("A", 1, "ALA", 1)]))
        );
        Open(workspace, Scene(new() { [1] = 1, [2] = 1 }));
        var builds = 0;
        // Subscribing delivers the current value at once, and Skip(1) keeps that from being
        // counted as a build.
        using var counting = _viewModel.Sequences.Skip(1).Subscribe(_ => builds++);

        _viewModel.UpdateEntryNames(WorkspaceId, [(new EntrySerial(2), "Inhibitor")]);
        // Another serial makes this a different scene, so it would cause a build if the viewer
        // were visible.
        _viewModel.UpdateScene(Scene(new() { [1] = 1, [2] = 1 }, serial: 2));
        Assert.Equal(0, builds);

        _viewModel.ToggleVisible(true);
        Assert.Equal(1, builds);
        Assert.Equal(["Kinase", "Inhibitor"], _viewModel.Sequences.CurrentValue.Select(strip => strip.EntryName));

        // An equal scene builds nothing.
        _viewModel.UpdateScene(Scene(new() { [1] = 1, [2] = 1 }, serial: 2));
        // The second scene was a new object with a new dictionary, so it has to be compared by
        // content for the count to stay at 1.
        Assert.Equal(1, builds);
    }

    /// <summary>
    /// Entry 7 has model 1 only, but the scene asks for its model 3. That entry is skipped with a
    /// warning, and the other strip is still built.
    /// </summary>
    [Fact]
    public void AnEntryWithoutTheSceneModelIsLeftOutWithAWarningAndClearingHidesTheViewer()
    {
        using var log = new LogCapture();
        _viewModel.ToggleVisible(true);
        Open(
            Workspace(Entry(1, "Kinase", Model([("A", 1, "ALA", 1)])), Entry(7, "Gone", Model([("A", 1, "ALA", 1)]))),
            Scene(new() { [1] = 1, [7] = 3 })
        );

        Assert.Equal(["Kinase"], _viewModel.Sequences.CurrentValue.Select(strip => strip.EntryName));
        Assert.True(log.Has("Could not find ModelSerial(3) in scene model serials for entry EntrySerial(7)"));
        // The check before finds the text at whatever level; this one ties it to the warnings.
        Assert.Contains(log.Lines, line => line.Contains("ModelSerial(3)") && log.At(LogLevel.Warning).Contains(line));

        // Clearing also resets visibility, so the viewer has to be shown again before strips are
        // built for the next workspace.
        _viewModel.ClearWorkspace();
        Assert.Empty(_viewModel.Sequences.CurrentValue);
        Assert.False(_viewModel.IsVisible.CurrentValue);
    }
}
