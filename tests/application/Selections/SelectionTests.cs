/*
 * Checks the selection service and the filters built from a selection. The class registers itself
 * as the service's presenter and logs each published state in _published, while a fake pipeline
 * applies the service's differences to _drawn. Comparing the two with the service's own state
 * shows whether presenters, drawing and selection agree. The filter tests instead build a filter
 * from atoms and evaluate it again over the same workspace and scene.
 */
using CsCheck;
using Tavrel.Application.Display;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.Application.Tests.Selections;

public sealed class SelectionTests : ISelectionPresenter
{
    private readonly WorkspaceDisplayModel _workspace = Workspace(
        Entry(1, SmallModel()),
        Entry(2, SmallModel(1), SmallModel(2))
    );
    /// <summary>
    /// Component 1 covers atoms 19 and 20 of entry 1. Component 2 points at entry 9, which the
    /// workspace lacks, so it selects nothing.
    /// </summary>
    private readonly SceneSketch _scene = new(
        Component(1, OfEntry(1).ChainNameFilter(new ChainName("L"))),
        Component(2, OfEntry(9))
    );
    private readonly List<string> _published = [];
    private readonly HashSet<UniqueAtom> _drawn = [];
    private readonly SelectionService _selection;
    private Action? _whilePublishing;

    public SelectionTests()
    {
        var pipeline = FakePorts.Of<IWorkspaceSceneDiffGenerator>(
            (_, arguments) =>
            {
                // The second argument holds the atoms to remove and the first those to add.
                // Removing first keeps an atom drawn if it is in both.
                _drawn.ExceptWith((IReadOnlySet<UniqueAtom>)arguments[1]!);
                _drawn.UnionWith((IReadOnlySet<UniqueAtom>)arguments[0]!);
                return null;
            }
        );
        _selection = new([this], pipeline, new GridSpatialSearchFactory());
        _selection.UpdateWorkspace(_workspace);
        _selection.UpdateScene(_scene);
        // Setting up may publish too, and the tests count from an empty log.
        _published.Clear();
    }

    [Fact]
    public void OnlyRealChangesArePublished()
    {
        // Skip drops the value replayed on subscribing. Four calls publish nothing: the empty
        // component 2, component 1 again, the same two atoms set again, and the second clear.
        // ClearComponent is published but leaves the atoms alone, hence four states but three atom
        // changes.
        using var atomChanges = _selection.SelectedAtoms.Skip(1).ToLiveList();
        _selection.SelectFromComponent(2);
        _selection.SelectFromComponent(1);
        _selection.SelectFromComponent(1);
        _selection.SetSelection(Atoms(1, 19, 20));
        Assert.False(_selection.ModifySelection(Atoms(1, 19), add: true));
        Assert.True(_selection.ModifySelection(Atoms(1, 19, 3), add: false));
        _selection.ClearComponent();
        _selection.ClearSelection();
        _selection.ClearSelection();

        Assert.Equal(["19,20 of 1", "20 of 1", "20 of ", " of "], _published);
        Assert.Equal([2, 1, 0], atomChanges.Select(atoms => atoms.Count));
    }

    [Fact]
    public void AChangeMadeByAPresenterFollowsTheOneItSaw()
    {
        // The callback runs before the presenter logs atom 1. If the service published the nested
        // change at once, "2 of " would be logged first, so it has to hold that change back until
        // the first is delivered.
        _whilePublishing = () => _selection.SetSelection(Atoms(1, 2));
        _selection.SetSelection(Atoms(1, 1));

        Assert.Equal(["1 of ", "2 of "], _published);
        Assert.Equal(Atoms(1, 2), _drawn);
    }

    [Fact]
    public void ConcurrentChangesLeaveExactlyTheSelectionDrawn()
    {
        // Two steps in three add and the third removes. _drawn and _published are plain
        // collections, so the service has to make its calls one at a time, in the order of its
        // changes.
        Parallel.For(0, 2000, step => _selection.ModifySelection(Atoms(1, step % 7, step % 11), add: step % 3 > 0));

        Assert.True(_drawn.SetEquals(_selection.CurrentSelection));
        Assert.Same(_selection.CurrentSelection, _selection.SelectedAtoms.CurrentValue);
    }

    [Fact]
    public void TheSelectionLosesWhatIsNoLongerDisplayed()
    {
        _selection.SelectFromComponent(1);
        _selection.ModifySelection(Atoms(2, 5), add: true);
        // Showing model 2 of entry 2 drops that entry's atom 5 but keeps the link to component 1.
        // Removing the components then drops the link and keeps the atoms.
        _selection.UpdateScene(_scene with { Models = new() { [2] = 2 } });
        Assert.Equal("19,20 of 1", _published[^1]);
        _selection.UpdateScene(_scene with { Components = [] });
        Assert.Equal("19,20 of ", _published[^1]);

        _selection.ModifySelection(Atoms(2, 5, 99), add: true);
        // Entry 1 leaves and takes 19 and 20 with it, and the unknown atom 99 is not drawn either.
        // A new workspace id empties the selection even though the entries are the same.
        _selection.UpdateWorkspace(Workspace(_workspace.Entries[1]));
        Assert.Equal(Atoms(2, 5), _drawn);
        _selection.UpdateWorkspace(_workspace with { Id = WorkspaceId.NewId() });
        Assert.Empty(_drawn);

        _selection.ClearWorkspace();
        Assert.Throws<KeyNotFoundException>(() => _selection.GetEntryModels(new(1)));
    }

    [Fact]
    public void AMixedSelectionBecomesAChainItsResiduesAndTheLooseAtoms()
    {
        // The atoms are given out of order, yet 16 and 18 must come out ascending, because the
        // filters are compared by value. The coarsest part comes first: whole chain, whole
        // residues, then single atoms.
        var atoms = Atoms(1, 18, 16, 10, 11, 12, 13, 14, 15, 1, 2, 3, 4, 5, 6, 7, 8, 9);
        var filter = SelectionFilterBuilder.Build(atoms, _selection, useCurrentModel: true, highestAltLoc: false)!;

        var expected = OfEntry(1)
            .ChainNameFilter(new ChainName("A"))
            .UnionFilter(
                OfEntry(1)
                    .ChainNameFilter(new ChainName("B"))
                    .ResiduesFilter([(new(1), InsertionCode.Empty), (new(2), InsertionCode.Empty)])
            )
            .UnionFilter(OfEntry(1).EnumeratedAtoms([new(16), new(18)]));
        Assert.Equal(expected, filter);
        Assert.Equal(atoms, Evaluate(filter));
    }

    [Fact]
    public void AWholeModelNeedsNoFurtherLinkAndStaleAtomsNoFilter()
    {
        var whole = SelectionFilterBuilder.Build(
            Atoms(2, [.. Enumerable.Range(1, 21)]),
            _selection,
            useCurrentModel: false,
            highestAltLoc: true
        );

        Assert.Equal(Filter.EntrySerial(new(2)).ModelSerialsFilter(ModelSerial.First, true).HighestAltLoc(), whole);
        Assert.Null(SelectionFilterBuilder.Build(Atoms(1, 99), _selection, false, false));
    }

    [Fact]
    public void AnySelectionsFilterEvaluatesBackToItsAtoms()
    {
        // A run starting at 18 with count 5 is cut to 18, 19 and 20. As it starts at 20 or lower,
        // it keeps at least one atom, so Build has something to select. Runs may overlap or mix
        // entries.
        var run = Gen.Select(
            Gen.Int[1, 2],
            Gen.Int[1, 20],
            Gen.Int[1, 20],
            (entry, from, count) => Atoms(entry, [.. Enumerable.Range(from, count).Where(serial => serial <= 20)])
        );
        run.Array[1, 5]
            .Sample(runs =>
            {
                var atoms = runs.SelectMany(some => some).ToList();
                return Evaluate(SelectionFilterBuilder.Build(atoms, _selection, false, false)!).SetEquals(atoms);
            });
    }

    void ISelectionPresenter.UpdateSelection(SelectionState selection)
    {
        // The exchange takes the callback out before running it, so the nested publication cannot
        // start it again.
        Interlocked.Exchange(ref _whilePublishing, null)?.Invoke();
        _published.Add(
            $"{string.Join(',', selection.SelectedAtoms.Select(atom => atom.AtomSerial.Value).Order())} of {selection.ComponentSerial}"
        );
    }

    private HashSet<UniqueAtom> Evaluate(Filter filter)
    {
        var model = new FilterableWorkspaceModel(
            new GridSpatialSearchFactory(),
            _workspace,
            _scene,
            null,
            sceneModelsOnly: true
        );
        model.Visit(filter);
        return [.. model.Selected.Select(atom => new UniqueAtom(atom))];
    }
}
