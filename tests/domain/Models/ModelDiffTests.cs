/*
 * Checks that a ModelDiff carries one model into another and, once inverted, back again. Diffs
 * come either from an EditableModel or from comparing two models with GenerateDiff, and ApplyDiff
 * turns them into a new model. Atoms are matched by serial throughout, so most cases play with
 * gaps, order and repeats in the serials. One test runs random edits over sample structures, and
 * the others pin single rules on tiny models built by ModelSketch, WithSerials or Frames.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Tests.Models;

public sealed class ModelDiffTests
{
    [Theory]
    [InlineData("1ubi.pdb.gz")]
    [InlineData("1hpv.pdb.gz")]
    [InlineData("1ejg.pdb.gz")]
    [InlineData("3mht.pdb.gz")]
    public void After_random_edits_the_diff_gives_the_new_model_and_its_inverse_the_old(string file)
    {
        var model = Samples.Model(file);
        // The seeds are fixed, so a failure can be repeated. Each round starts from the result of
        // the one before, which means later diffs run on models that already have removed and
        // added atoms.
        for (var seed = 0; seed < 5; seed++)
        {
            var editable = new EditableModel(model, new EntrySerial(1));
            EditAtRandom(editable, new Random(seed));
            var diff = editable.GenerateDiffWithOriginal();
            var next = model.ApplyDiff(diff);

            // This guards the test itself: without removals, additions and alterations in the
            // diff, the comparisons below would prove little.
            Assert.True(
                diff
                    is {
                        ModelDataDiff: { Removals: { }, Additions: { }, Alterations: { } },
                        BondingDiff.Alterations: { }
                    }
            );
            AssertSameMolecule(editable.ToEditedModel(), next);
            // The inverse has to be based on the version it will be applied to, which is that of
            // the new model and not the old one.
            AssertSameMolecule(model, next.ApplyDiff(diff.Invert(next.Version)));
            model = next;
        }
    }

    [Fact]
    public void A_diff_names_only_what_changed()
    {
        var before = new ModelSketch().Atom("C1").Atom("C2").Bond().Atom("O").Bond(back: 2).ToModel(version: 7);
        // The explicit serials matter, because atoms are matched by them. Atom 2 is gone, atom 3
        // has a new occupancy and atom 4 is new, while atom 1 is the same and must not be listed.
        var after = new ModelSketch()
            .Atom("C1")
            .Atom("O", serial: 3, occupancy: 0.5f)
            .Bond(type: BondType.Double)
            .Atom("N", serial: 4)
            .Bond(back: 2)
            .ToModel(version: 2);

        var diff = before.GenerateDiff(after);

        var (atoms, bonds) = (diff.ModelDataDiff!, diff.BondingDiff!);
        // The base version comes from the model that the diff starts from, 7, and not from the
        // target's 2.
        Assert.Equal(7u, diff.BaseVersion);
        Assert.Equal(
            [
                [2],
                [4],
                [3],
            ],
            [Serials(atoms.Removals!.ToRemove), Serials(atoms.Additions!.ToAdd), Serials(atoms.Alterations!.After)]
        );
        // Bonds in a diff refer to serials, not indexes: the oxygen has index 1 in the second
        // model but appears here as 3. Bond 1-2 is removed, 1-4 added, and 1-3 altered from single
        // to double.
        Assert.Equal(
            [2, 4, 3],
            bonds
                .Removals!.ToRemove.Concat(bonds.Additions!.ToAdd)
                .Concat(bonds.Alterations!.After)
                .Select(bond => bond.Atom2.Value)
        );
        Assert.Equal([SubstructureType.Unknown, SubstructureType.Ligand], diff.SubstructureDiff!.After);
        Assert.Null(diff.SecondaryStructureDiff);
        Assert.True(Assert.Single(diff.TrajectoryDiff!.Diffs).Alterations!.IsEmpty());
        // With a range, atoms outside it are left out of the comparison, so the missing atom 2 is
        // not reported as removed.
        Assert.Null(before.GenerateDiff(after, AtomSerialRange.Of(AtomSerial.First)).ModelDataDiff!.Removals);

        var none = before.GenerateDiff(before.Duplicate());
        Assert.Equal(
            new ModelDiff(7, new(null, null, null), new(null, null, null), none.TrajectoryDiff, new(null, null)),
            none
        );
    }

    [Fact]
    public void Every_frame_follows_the_atoms()
    {
        AtomSerial[] oldSerials = [new(1), new(2), new(4)],
            newSerials = [new(1), new(3), new(4), new(5)];
        // Atoms 1 and 4 are in both models. In the first frame neither moves, and in the second
        // only atom 4 does, from 14 to 14.5, hence the counts 0 and 1 below.
        var (before, after) = (Frames([1, 2, 4], [11, 12, 14]), Frames([1, 3, 4, 5], [11, 13, 14.5f, 15]));

        var diff = before.GenerateDiff(after, [new(2)], [new(3), new(5)], oldSerials, newSerials);

        Assert.Equal([0, 1], diff.Diffs.Select(frame => frame.Alterations!.Serials.Length));
        Assert.Equal(after.Frames, before.ApplyDiff(oldSerials, diff).Frames);
        Assert.Equal(before.Frames, after.ApplyDiff(newSerials, diff.Invert()).Frames);
        // A diff holds one part for each frame, so a trajectory with one frame cannot take a diff
        // made for two, nor be compared with one that has two.
        Assert.Throws<InvalidOperationException>(() => Frames([1, 2, 4]).ApplyDiff(oldSerials, diff));
        Assert.Throws<InvalidOperationException>(() =>
            Frames([1, 2, 4]).GenerateDiff(after, null, null, oldSerials, newSerials)
        );
    }

    [Fact]
    public void Atoms_that_change_their_order_keep_their_own_positions()
    {
        var before = new ModelSketch().Atom("C", new(1, 0, 0)).Atom("O", new(2, 0, 0)).ToModel();
        // The atoms swap places and the carbon moves from 1 to 5. Matching by index would mix up
        // their positions; matching by serial finds one move, and the result keeps the old atom
        // order with x values 5 and 2.
        var after = new ModelSketch().Atom("O", new(2, 0, 0), serial: 2).Atom("C", new(5, 0, 0), serial: 1).ToModel();

        var next = before.ApplyDiff(before.GenerateDiff(after));

        Assert.Equal(before.Data, next.Data);
        Assert.Equal(Frames([5, 2]).Frames, next.Trajectory.Frames);
    }

    /// <summary>
    /// In the first case 5 goes before 6, and 7 has no greater serial after it and goes last. In
    /// the second, 3 ends up directly before the added 7 and not before 4, so the result need not
    /// be sorted by serial.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 7 }, new[] { 2, 4, 5, 6, 7 })]
    [InlineData(new[] { 7, 3 }, new[] { 2, 4, 6, 3, 7 })]
    public void Added_atoms_go_before_the_next_greater_serial(int[] added, int[] expected) =>
        Assert.Equal(
            expected,
            Serials(
                WithSerials(2, 4, 6).ApplyDiff(new ModelDiff(0, new(null, new(WithSerials(added).Data), null))).Data
            )
        );

    [Fact]
    public void A_diff_that_does_not_fit_is_refused()
    {
        var (model, four, five) = (WithSerials(2, 4, 6), WithSerials(4).Data, WithSerials(5).Data);
        Assert.Equal("Diff is trying to remove an unknown serial", Failure(new(new(five), null, null)));
        // Atom 4 exists, but the same diff removes it. Removals take effect first, so the
        // alteration no longer finds it.
        Assert.Equal("Diff is trying to alter an unknown serial", Failure(new(new(four), null, new(four, four))));
        Assert.Equal("Diff is trying to add an already existing serial", Failure(new(null, new(four), null)));

        string Failure(ModelDataDiff diff) =>
            Assert.Throws<InvalidOperationException>(() => model.ApplyDiff(new ModelDiff(0, diff))).Message;
    }

    [Fact]
    public void Several_diffs_make_one_version_that_shares_what_they_left_alone()
    {
        var (m1, m2, m3) = (ElectrostaticMapId.NewId(), ElectrostaticMapId.NewId(), ElectrostaticMapId.NewId());
        var model = new ModelSketch().Atom("C").ToModel(version: 4);

        // Both diffs are based on version 0 while the model has version 4, so ApplyDiff does not
        // insist on a match. The version rises by one for the whole call, not once per diff.
        var next = model.ApplyDiff(
            new ModelDiff(0, ElectrostaticMapIdDiff: model.GenerateMapDiff([m1, m2])),
            new ModelDiff(
                0,
                ElectrostaticMapIdDiff: new([m2, m3], [m1]),
                SubstructureDiff: new([], [], [SubstructureType.Ion])
            )
        );

        Assert.Equal((5u, SubstructureType.Ion), (next.Version, next.Substructure[0]));
        // The first diff brings m1 and m2. The second adds m2 and m3 and removes m1, and m2 is
        // still listed once.
        Assert.Equal([m2, m3], next.GetElectrostaticMapIds());
        // Neither diff has an atom part, so the new model must hold the very same data object
        // rather than an equal one.
        Assert.Same(model.Data, next.Data);
    }

    [Fact]
    public void Repeated_serials_are_renumbered_above_the_rest()
    {
        var data = WithSerials(5, 5, 9, 5).Data;
        // The first 5 keeps its serial and the later ones are numbered from the highest plus one,
        // giving 10 and 11. The call returns new data, which is why the source still reports
        // repeats afterwards.
        Assert.Equal([5, 10, 9, 11], Serials(data.RenumberAtomSerials()));
        Assert.False(data.AreAtomSerialsUnique());
    }

    /// <summary>
    /// Makes up to 30 edits, cycling through five kinds by step number so that each kind gets six
    /// turns. The model must have at least one bond, since each step starts by picking one.
    /// </summary>
    private static void EditAtRandom(EditableModel model, Random random)
    {
        var (atoms, bonds) = (model.Data.AtomSerials, model.Bonding.Bonds);
        for (var step = 0; step < 30; step++)
        {
            var bond = bonds[random.Next(bonds.Count)];
            var (first, second) = (atoms[bond.Atom1], atoms[bond.Atom2]);
            var position = new Coordinate(random.NextSingle(), random.NextSingle(), random.NextSingle());
            // An earlier step may have removed this bond or one of its atoms, in which case the
            // turn is skipped. The random numbers are drawn before this check, so a skip does not
            // shift the later ones.
            if (!model.ContainsBond(first, second))
                continue;

            switch (step % 5)
            {
                case 0:
                    model.RemoveAtom(first);
                    break;
                case 1:
                    model.ChangeAtom(
                        first,
                        new(BFactors: new BFactor(-step), FormalCharges: new FormalCharge(1), Coordinate: position)
                    );
                    break;
                case 2:
                    model.ChangeBond(first, second, aromatic: !bond.Aromatic);
                    break;
                case 3:
                    model.RemoveBond(second, first);
                    break;
                default:
                    // Both new atoms get the same position, as the local function captures the one
                    // drawn for this step.
                    model.AddBond(Add(AtomicNumber.Carbon), Add(AtomicNumber.Oxygen), BondType.Double, aromatic: false);
                    break;
            }

            AtomSerial Add(AtomicNumber element) =>
                model.AddAtom(
                    AltLoc.Empty,
                    new("NEW"),
                    new(900),
                    InsertionCode.Empty,
                    element,
                    Occupancy.Empty,
                    BFactor.Empty,
                    GroupPdb.Het,
                    new("Z"),
                    default,
                    SubstructureType.Ligand,
                    SecondaryStructureType.Loop,
                    position
                );
        }
    }

    /// <summary>
    /// Compares content only and leaves out id and version, which differ after a diff is applied.
    /// Atom order does count, in the data as well as in the frames.
    /// </summary>
    private static void AssertSameMolecule(Model expected, Model actual)
    {
        Assert.True(expected.Data == actual.Data);
        Assert.Equal(expected.Trajectory.Frames, actual.Trajectory.Frames);
        Assert.Equal(expected.Substructure.Substructures, actual.Substructure.Substructures);
        Assert.Equal(expected.SecondaryStructure.SecondaryStructures, actual.SecondaryStructure.SecondaryStructures);
        Assert.Equal(Bonds(expected), Bonds(actual));

        // Neither the order of the bonds nor which end comes first is meaningful, so 3-1 and 1-3
        // both become 1-3 and the list is sorted before comparing.
        static IEnumerable<(int, int, BondType, bool)> Bonds(Model model) =>
            model
                .Bonding.Bonds.Select(bond =>
                    (Math.Min(bond.Atom1, bond.Atom2), Math.Max(bond.Atom1, bond.Atom2), bond.Type, bond.Aromatic)
                )
                .Order();
    }

    private static Model WithSerials(params int[] serials) =>
        serials.Aggregate(new ModelSketch(), (sketch, serial) => sketch.Atom("C", serial: serial)).ToModel();

    private static int[] Serials(ModelData data) => [.. data.AtomSerials.Select(serial => serial.Value)];

    /// <summary>
    /// Each array is one frame, and each number is the x of one atom with y and z at zero.
    /// </summary>
    private static Trajectory Frames(params float[][] frames) =>
        new([.. frames.Select(xs => new Frame(xs.Select(x => new Coordinate(x, 0, 0))))]);
}
