/*
 * Checks two edits of workspace entries: copying part of an entry into a new one, and renaming an
 * entry. The constructor answers the ports from a sample protease with a single ligand, and
 * Duplicate runs the use case with a filter for chosen kinds of substructure. The tests then read
 * from _ports what was stored, in which order, and where a failure stopped the work.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Application.Tests.Fakes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Tests.Workspaces;

public sealed class EntryEditTests
{
    private static readonly EntrySerial Source = new(1);
    private static readonly EntrySerial Copy = new(2);
    /// <summary>
    /// Shifted and turned, so that a copy left at the default place would be noticed.
    /// </summary>
    private static readonly MoleculeTransform Placement = new(Coordinate.One, Rotation.FromEulerDegrees(0, 90, 0));

    private readonly FakePorts _ports = new();
    private readonly Model _protease = Samples.Model("1hpv.pdb.gz");

    public EntryEditTests()
    {
        var atoms = _protease.GetLigands().Single().AtomSerialRange;
        // Both ligands cover the same atoms of the source entry and differ in model and name only.
        Ligand LigandOf(int model, string name) =>
            new(
                default,
                Source,
                new ModelSerial(model),
                atoms,
                name,
                (byte)0,
                new Dictionary<string, string>(),
                default
            );

        _ports.Answer<IModelRepository>("Get", _protease);
        // The ligand of model 2 comes first, so a lookup by atoms alone would pick "another pose".
        // The request is for the first model and must find "amprenavir".
        _ports.Answer<ILigandRepository>(
            "GetWorkspaceLigands",
            new[] { LigandOf(2, "another pose"), LigandOf(1, "amprenavir") }
        );
        _ports.Answer<IWorkspaceRepository>("AddEntry", Copy);
        _ports.Answer<ISceneDisplayQueryRepository>("QueryTransform", Placement);
        _ports.Answer<IWorkspaceSceneDiffGenerator>("UpdateWorkspace", new RenderingModel(null, null));
    }

    private Observable<Unit> Duplicate(SubstructureFilterType kinds) =>
        _ports
            .Get<DuplicateSelectionToEntry>()
            .Execute(
                new DuplicateSelectionToEntry.FilterRequest(
                    default,
                    default,
                    Source,
                    ModelSerial.First,
                    Filter.EntrySerial(Source).CurrentModelFilter().Substructure(kinds),
                    "Copy"
                )
            );

    [Fact]
    public async Task ACopiedLigandKeepsItsBondsPropertiesAndPlace()
    {
        await Duplicate(SubstructureFilterType.Ligand).Value();

        var added = _ports.ArgumentsOf("AddEntry");
        var model = Assert.IsType<Model>(added[2]);
        // The copy holds the ligand's 35 atoms with their 37 bonds, in one frame and at version 1.
        Assert.Equal((35, 37, 1, 1u), (model.AtomCount, model.Bonding.Bonds.Count, model.FrameCount, model.Version));
        var kept = Assert.Single((IReadOnlyList<LigandPropertyOverride>)added[3]!);
        // A rating of 0 is a value of its own and must not turn into null on the way.
        Assert.Equal(("amprenavir", (byte?)0), (kept.Name, kept.Rating));
        // The place is read from the source but stored under the serial that AddEntry returned, so
        // the entry has to be added first.
        Assert.Equal(
            new Dictionary<EntrySerial, MoleculeTransform> { [Copy] = Placement },
            _ports.ArgumentsOf("SetEntryTransforms")[1]
        );
        Assert.Equal(
            ["AddEntry", "UpdateWorkspace", "AddDefaultComponents", "SetEntryTransforms", "Execute"],
            _ports.Methods.Where(method => !method.StartsWith("Get") && !method.StartsWith("Query"))
        );
    }

    [Fact]
    public async Task ALargerSelectionKeepsNoLigandProperties()
    {
        // Once solvent joins the ligand, the selection is no longer exactly one ligand, so no name
        // or rating is passed on.
        await Duplicate(SubstructureFilterType.Ligand | SubstructureFilterType.Solvent).Value();

        Assert.Null(_ports.ArgumentsOf("AddEntry")[3]);
    }

    [Fact]
    public async Task AnEmptySelectionMakesNoEntryAndARefusalStopsTheRest()
    {
        // The protease has no nucleic atoms, so the filter selects nothing and the failure comes
        // before anything is stored.
        Assert.IsType<ArgumentException>(await Duplicate(SubstructureFilterType.Nucleic).Failure());
        Assert.DoesNotContain("AddEntry", _ports.Methods);

        // An exception given as an answer arrives here as a ResultException. The entry has been
        // added by then, but its transforms are not set and the final Execute is not reached.
        _ports.Answer<ISceneRepository>("AddDefaultComponents", new IOException());
        Assert.IsType<ResultException>(await Duplicate(SubstructureFilterType.Ligand).Failure());
        Assert.Equal("AddDefaultComponents", _ports.Methods[^1]);
    }

    [Fact]
    public async Task OnlyASuccessfulRenameReachesThePresenters()
    {
        var names = new[] { (Source, "protease") };
        Observable<Unit> Rename() => _ports.Get<RenameEntry>().Execute(new(default, Source, "protease"));

        _ports.Answer<IWorkspaceRepository>("RenameEntry", new IOException());
        await Rename().Failure();
        _ports.Answer<IWorkspaceRepository>("RenameEntry", names);
        await Rename().Value();

        // The presenters get the very array the repository answered with, not names rebuilt from
        // the request.
        Assert.Same(names, _ports.ArgumentsOf("UpdateEntryNames")[1]);
    }
}
