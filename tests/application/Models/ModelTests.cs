/*
 * Checks the model types and the use cases that read or change them: equality, editing,
 * substructures, segments, hierarchy and bonds. The tests share no state. Use cases run on fake
 * repositories, and what they would store is read from the recorded arguments or from a list the
 * fake fills. Plain types such as Segmentation and BondResult are called directly, with small
 * inputs whose results can be worked out by hand.
 */
using CsCheck;
using Tavrel.Application.Bonding.BondingAlgorithms;
using Tavrel.Application.Models;
using Tavrel.Application.Models.Hierarchy;
using Tavrel.Application.Tests.Fakes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.Application.Tests.Models;

public sealed class ModelTests
{
    [Fact]
    public void AReadModelEqualsItsRoundTripInAnyVersionButNotOtherContent()
    {
        var model = SmallModel(frames: 2) with { MetaData = new Dictionary<string, string[]> { ["Name"] = ["a"] } };

        // The copy gets the original's Id back but a different Version: equality leaves the
        // version out and compares content, down to the arrays inside the metadata and the
        // trajectory's frames.
        Assert.Equal(model, ModelModel.From(model.ToEntity().Duplicate()) with { Id = model.Id, Version = 9 });
        Assert.NotEqual(model, model with { MetaData = new Dictionary<string, string[]> { ["Name"] = ["b"] } });
        Assert.NotEqual(model, model.WithTrajectory([SmallFrame(0), SmallFrame(2)]));
    }

    [Fact]
    public async Task AnEditOfALigandHoldsItsAtomsAndBondsInOneFrameAndNumbersNewAtomsAboveTheWholeModel()
    {
        var protease = Samples.Model("1hpv.pdb.gz");
        var ligand = protease.GetLigands().Single().AtomSerialRange;
        var ports = new FakePorts();
        ports.Answer<IModelRepository>("Get", protease);

        await ports.Get<CreateEditableModel>().Execute(new(default, new(3), protease.Serial, ligand)).Value();

        // The use case passes its edit to the repository's Add, so the recorded argument is the
        // model under test.
        var edit = Assert.IsType<EditableModel>(ports.ArgumentsOf("Add")[0]);
        Assert.Equal(
            (35, 37, 1, 0, protease.Version, new EntrySerial(3), ligand),
            (
                edit.AtomCount,
                edit.Bonding.Bonds.Count,
                edit.FrameCount,
                edit.EletrostaticMapCount,
                edit.Version,
                edit.EntrySerial,
                edit.AtomSerialRange
            )
        );
        Assert.All(edit.Data.AtomSerials, serial => Assert.True(ligand.IsInRange(serial)));
        var added = edit.AddAtom(
            default,
            new("LIG"),
            new(1),
            default,
            AtomicNumber.Carbon,
            default,
            default,
            default,
            new("X"),
            default,
            SubstructureType.Ligand,
            default,
            Coordinate.Zero
        );
        // The new serial follows the highest in the whole protease, not the highest in the ligand,
        // so it can't collide with an atom that was left out of the edit.
        Assert.Equal(protease.GetMaxAtomSerial() + 1, added);
    }

    [Fact]
    public async Task SettingASubstructureStoresOnlyTheAtomsThatChange()
    {
        var model = (SmallModel() with { Version = 4 }).ToEntity();
        var stored = new List<ModelDiff>();
        // Get hands out the same model each time, and any other call is taken for a store whose
        // first argument is the diff. A use case that calls a third method would need a case of
        // its own here.
        var repository = FakePorts.Of<IModelRepository>(
            (name, arguments) =>
            {
                if (name == nameof(IModelRepository.Get))
                    return Task.FromResult(Result<Domain.Models.Model>.Success(model));
                stored.Add((ModelDiff)arguments[0]!);
                return Task.FromResult(Result<ModelId>.Success(model.Id));
            }
        );
        Task<ModelId> MakeLigand(params AtomSerial[] atoms) =>
            new SetSubstructures(repository)
                .Execute(new(SubstructureType.Ligand, ModelSerial.First, new(1), default, AtomSerialRange.Of(atoms)))
                .FirstAsync();

        // Atoms 19 and 20 are ligand already, so nothing is stored, yet the caller still receives
        // the model's id.
        Assert.Equal(model.Id, await MakeLigand(new(19), new(20)));
        // Only 17 and 18 change: 19 is ligand already, and 99 is left out without an error. That
        // makes one diff for two calls.
        await MakeLigand(new(17), new(18), new(19), new(99));

        var diff = Assert.Single(stored);
        // The diff carries the version of the model it was worked out from.
        Assert.Equal(4u, diff.BaseVersion);
        Assert.Equal(
            [
                (17, SubstructureType.Protein, SubstructureType.Ligand),
                (18, SubstructureType.Protein, SubstructureType.Ligand),
            ],
            diff.SubstructureDiff!.Serials.Select(serial => serial.Value)
                .Zip(diff.SubstructureDiff.Before, diff.SubstructureDiff.After)
        );
    }

    [Fact]
    public void SegmentsAreFoundPastEmptyOnes()
    {
        Gen.Int[0, 3]
            .Array[1, 8]
            .Sample(sizes =>
            {
                var segments = Segmentation.FromSegmentSizes(sizes);
                // The expected owner of each item, written out in full: sizes 2, 0, 1 give 0, 0,
                // 2, so the empty segment 1 owns nothing. When all sizes are zero the list is
                // empty and index 0 must already throw.
                var owners = sizes.SelectMany((size, segment) => Enumerable.Repeat(segment, size)).ToArray();
                Assert.Equal(owners, Enumerable.Range(0, owners.Length).Select(segments.GetSegmentIndex));
                Assert.Throws<IndexOutOfRangeException>(() => segments.GetSegmentIndex(owners.Length));
            });
    }

    [Fact]
    public void TheHierarchyLeadsFromAtomsToChainsAndBack()
    {
        Guid[] Residue() => [Guid.NewGuid(), Guid.NewGuid()];
        // Eight atoms in four residues. Chain 0 has residues 0 and 1, chain 1 is empty, and chain
        // 2 has residues 2 and 3.
        var model = Application.Models.Hierarchy.Model.Create(
            Guid.NewGuid(),
            [
                [Residue(), Residue()],
                [],
                [Residue(), Residue()],
            ]
        );
        var residue = model.GetResidue(model[5]);
        var chain = model.GetChain(residue);

        // Atom 5 is the second atom of residue 2, whose chain has index 2 because the empty chain
        // keeps its place. Residue 3 starts at atom 6.
        Assert.Equal((2, 2, 6), (residue.Index, chain.Index, model.GetResidueAt(3).Atom.Index));
        Assert.Equal([4, 5], model.GetAtoms(residue).Select(atom => atom.Index));
        Assert.Equal([2, 3], model.GetResidues(chain).Select(found => found.Index));
        // Residues are looked up by the chain's index, so a changed copy is enough to ask for the
        // empty chain.
        Assert.Empty(model.GetResidues(chain with { Index = 1 }));
    }

    [Fact]
    public void ASetBondChangesEverywhereAndAnAddedOneNeverDoes()
    {
        var graph = new BondResult([new CovalentBond(0, 1, BondType.Single, false), new(1, 2, BondType.Single, false)]);
        // SetBond finds the bond 0-1 with its ends swapped and changes it in place.
        graph.SetBond(1, 0, BondType.Double);
        // AddBond doesn't look for an existing bond, so atoms 1 and 2 now have two.
        graph.AddBond(2, 1, BondType.Triple, false);
        // No bond joins 2 and 3, so here SetBond adds one.
        graph.SetBond(2, 3, BondType.Single);

        Assert.Equal(
            [BondType.Double, BondType.Single, BondType.Triple, BondType.Single],
            graph.GetBonds().Select(bond => bond.Type)
        );
        Assert.Equal([(1, BondType.Double)], graph.GetBondedAtoms(0));
        Assert.Equal([(0, BondType.Double), (2, BondType.Single), (2, BondType.Triple)], graph.GetBondedAtoms(1));
        // With two bonds between the same atoms, the earlier one gives the type: Single, not the
        // added Triple.
        Assert.Equal((true, BondType.Single), (graph.TryGetBondType(2, 1, out var type), type));
        // Atom 9 is in no bond, and asking about it gives false instead of an exception.
        Assert.False(graph.AreConnected(0, 2) || graph.AreConnected(9, 0));
    }

    [Fact]
    public async Task TheHierarchyListNamesTheWorkspacesEntriesAndEmptiesWithoutOne()
    {
        var ports = new FakePorts();
        var view = new DisplayHierarchyPresenter.ViewModel();
        ports.Use<IDisplayHierarchyPresenter>(new DisplayHierarchyPresenter(view));
        ports.Answer<IWorkspaceQueryRepository>(
            "GetEntryNamesForWorkspace",
            Task.FromResult<IReadOnlyList<string>>(["1ubi", "aspirin"])
        );
        var list = ports.Get<UpdateHierarchyList>();

        await list.Execute(new(WorkspaceId.NewId())).FirstAsync();
        Assert.Equal(["1ubi", "aspirin"], view.HierarchyList.Value);
        ports.Get<UpdateSelectedStructure>().Execute(new("aspirin")).Subscribe();
        Assert.Equal("aspirin", view.SelectedStructure.Value);

        // The fake would still answer with both names, so the empty list comes from the missing
        // workspace and not from the repository.
        await list.Execute(new(null)).FirstAsync();
        Assert.Empty(view.HierarchyList.Value);
    }
}
