/*
 * Checks how filters are read against a workspace and the scene shown from it: which atoms they
 * select, which entries and models they reach, and which site name they yield. The fixtures work
 * together: the workspace holds entries 1 and 2, while the scene shows just entry 1 at model 2.
 * Expected counts and names follow from that pairing. A last test covers when two interaction
 * lines count as equal.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.Application.Tests.Display;

public sealed class FilterReadingTests
{
    private static readonly ChainName ChainL = new("L");
    private static readonly SceneDisplayModel Scene = new SceneSketch
    {
        Entries = [1],
        Models = new() { [1] = 2 },
    };
    /// <summary>
    /// Both poses share one atom range and differ by model, so the scene's model decides which
    /// ligand is meant.
    /// </summary>
    private static readonly WorkspaceDisplayModel Docking = Workspace(
        Entry(1, SmallModel(1), SmallModel(2)) with
        {
            Ligands = [Pose(1), Pose(2)],
        },
        Entry(2, SmallModel())
    );

    [Theory]
    [InlineData(true, false, 20)]
    [InlineData(false, false, 40)]
    [InlineData(false, true, 2)]
    public void EvaluationStartsFromTheScenesEntries(bool sceneModelsOnly, bool oneSerialOnly, int atoms)
    {
        // Each model has 20 atoms: the scene's model gives 20 and both models 40. Restricting to
        // serial 5 gives 2, one atom from each model.
        var only = oneSerialOnly ? new HashSet<(EntrySerial, AtomSerial)> { (new(1), new(5)) } : null;
        var model = new FilterableWorkspaceModel(new GridSpatialSearchFactory(), Docking, Scene, only, sceneModelsOnly);
        // Entry 2 is in the workspace but not in the scene, so asking for it selects nothing.
        model.Visit(Filter.EntrySerial(new(2)));
        Assert.Empty(model.Selected);

        model.Visit(Filter.EntrySerial(new(1)));
        Assert.Equal(atoms, model.Selected.Length);
    }

    [Fact]
    public void OfANestedChainOnlyTheHeadTellsWhatAFilterReaches()
    {
        var anyModel = Filter
            .EntrySerial(new(2))
            .ModelSerialsFilter(new ModelSerial(2), onlyWhenSceneModelMatches: false);
        var near = EntryComponentVisitor.Of(
            OfEntry(3).DistanceFilter(anyModel, new Angstrom(5), false, false).UnionFilter(OfEntry(3))
        );

        // Entry 2 is collected from inside the distance filter, and entry 3 is listed once
        // although both sides of the union name it.
        Assert.Equal([3, 2], near.EntrySerials!.Select(entry => entry.Value));
        // The nested chain's permission to leave the scene's model does not carry over to the
        // outer filter; the next line shows that it counts when that chain stands alone.
        Assert.True(near.SceneModelOnly);
        Assert.False(EntryComponentVisitor.Of(anyModel).SceneModelOnly);
        // Null means the filter names no entry, which differs from an empty list.
        Assert.Null(EntryComponentVisitor.Of(Filter.CurrentModelFilter()).EntrySerials);
    }

    [Fact]
    public void ASiteIsNamedAfterTheLigandOfItsOneResidue()
    {
        using var log = new LogCapture();
        static string? NameOf(Filter filter) =>
            SiteNameResolver.TryGetSiteName(Docking, Scene, filter, out var name) ? name : null;
        var ligand = OfEntry(1).ChainNameFilter(ChainL).ResidueSerialsFilter(new ResidueSerial(42));

        // The ligand chain is found inside the distance filter, and model 2 in the scene selects
        // Pose 2.
        Assert.Equal("Site Pose 2", NameOf(OfEntry(1).DistanceFilter(ligand, new Angstrom(5), true, false)));
        Assert.Null(NameOf(OfEntry(1).ChainNameFilter([ChainL, new("A")]).ResidueSerialsFilter(new ResidueSerial(42))));
        // Two chains simply give no name, without a log line. This must be checked before the next
        // call, which names one residue that has no ligand and does log.
        Assert.False(log.Has("Failed getting site name: "));
        Assert.Null(NameOf(OfEntry(1).ChainNameFilter(new ChainName("A")).ResidueSerialsFilter(new ResidueSerial(2))));
        Assert.True(log.Has("Failed getting site name: "));
    }

    [Theory]
    [InlineData(0.00006f, 1)]
    [InlineData(0.0002f, 2)]
    public void InteractionLinesThatDifferByRoundingCountOnce(float offset, int lines)
    {
        UniqueAtom[] donor = [.. Atoms(1, 4)],
            acceptor = [.. Atoms(1, 9)];
        InteractionInfo Line(float x, params UniqueAtom[][] groups) =>
            new(true, Interaction.EInteractionType.HydrogenBonds, default, new(x, 0, 0), new(1), 1, groups);

        // The second line also swaps its atom groups, so equality must ignore their order. A
        // HashSet compares items just when their hash codes agree, so the hash has to tolerate the
        // swap and the small offset too.
        Assert.Equal(
            lines,
            new HashSet<InteractionInfo> { Line(1, donor, acceptor), Line(1 + offset, acceptor, donor) }.Count
        );
    }

    private static LigandDisplayModel Pose(int model) =>
        new()
        {
            ModelSerial = new(model),
            AtomSerialRange = AtomSerialRange.Of(new(19), new(20)),
            Name = $"Pose {model}",
        };
}
