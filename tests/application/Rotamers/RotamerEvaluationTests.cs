/*
 * Tests the analysis of a residue's side-chain rotamers, from the choice of its atoms to the
 * clashes and hydrogen bonds of the candidates. Tests on whole structures run AnalyzeRotamers with
 * a library that offers three fixed wells, so the candidates are known in advance; others hand a
 * few atoms straight to the evaluator. Results are compared with a brute-force count, with an
 * uncropped run or with distances worked out by hand. Atom indices in an analysis are those of the
 * model passed in, and the comparisons rely on that.
 */
using Tavrel.Application.Bonding.BondingAlgorithms;
using Tavrel.Application.Display;
using Tavrel.Application.Rotamers;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Bonding.Interactions;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Tests.Rotamers.ResidueSamples;

namespace Tavrel.Application.Tests.Rotamers;

public sealed class RotamerEvaluationTests
{
    private static readonly RotamerConformerEvaluator Evaluator = new(
        new GridSpatialSearchFactory(),
        AtomicRadius.VanderWaals
    );

    /// <summary>Offers three wells of chi1 at any backbone, for every residue that has chi angles.</summary>
    private sealed class WellLibrary : IRotamerLibrary
    {
        /// <summary>
        /// Only the residue name of the query is read. A residue without torsion definitions gets
        /// an empty list, which leaves the analysis with nothing but the side chain already
        /// present.
        /// </summary>
        public Task<IReadOnlyList<Rotamer>> Query(RotamerLibraryQuery query) =>
            Task.FromResult<IReadOnlyList<Rotamer>>(
                SidechainTorsionDefinitions.TryGet(query.ResidueName, out var chis)
                    ? Wells(query.ResidueName, chis.Length)
                    : []
            );

        /// <summary>
        /// A residue whose definitions exist but are empty counts as unsupported too.
        /// </summary>
        public Task<bool> IsSupported(ResidueName residueName) =>
            Task.FromResult(SidechainTorsionDefinitions.TryGet(residueName, out var chis) && chis.Length > 0);
    }

    /// <summary>
    /// The positions are the model's own frame, so coordinates and atom columns share one index.
    /// </summary>
    private static AnalyzeRotamers.Request Request(ModelDisplayModel model, RotamerResidue residue) =>
        new(new EntrySerial(1), model, residue, model.Frame.Coordinates, []);

    [Fact]
    public async Task Clashes_of_every_residue_of_crambin_equal_a_brute_force_count_over_all_pairs()
    {
        // Crambin has its hydrogens, so many side-chain atoms have more than 64 atoms within 6 Å.
        var model = Model("1ejg.pdb.gz");
        // Guards the premise of the test: without hydrogens the crowded neighbourhoods it is about
        // would be missing.
        Assert.Contains(model.AtomicNumbers, element => element == AtomicNumber.Hydrogen);
        // Cropping is off so that the evaluator faces the same full set of atoms as the
        // brute-force loop below.
        var analyze = new AnalyzeRotamers(new WellLibrary(), Evaluator) { CropEnvironment = false };
        // Makes one key per protein atom and lets Distinct reduce them to one per residue, which
        // needs RotamerResidue to compare by value. The residue name is part of the key, so two
        // residue types sharing a number are analysed separately.
        var residues = Enumerable
            .Range(0, model.AtomNames.Length)
            .Where(i => model.Substructures[i].IsProtein())
            .Select(i => new RotamerResidue(
                model.ChainNames[i],
                model.ResidueSerials[i],
                model.InsertionCodes[i],
                model.ResidueNames[i]
            ))
            .Distinct()
            .ToList();
        var graph = RotamerGeometry.BuildAdjacency(model.Bonds, model.AtomNames.Length);
        var radii = AtomicRadius.VanderWaals;
        var (checkedResidues, clashes) = (0, 0);
        foreach (var residue in residues)
        {
            var result = await analyze.Execute(Request(model, residue));
            // Residues that cannot be analysed, such as chain ends, are passed over; the floor on
            // the count at the end makes sure that enough remain.
            if (!result.TryGetValue(out var analysis, out _))
                continue;
            checkedResidues++;
            // Turning a side chain changes no bond, so the exempt neighbours are found once per
            // residue and serve for its candidates alike.
            var near = WithinBonds(graph, analysis.ResidueAtomIndices, 4);
            foreach (var evaluation in analysis.Evaluations)
            {
                var expected = new HashSet<RotamerClash>();
                foreach (var atom in analysis.ResidueAtomIndices)
                    for (var other = 0; other < evaluation.Coordinates.Count; other++)
                    {
                        // Pairs inside the residue and pairs up to four bonds apart are no
                        // clashes, however close they come.
                        if (analysis.ResidueAtomIndices.Contains(other) || near[atom].Contains(other))
                            continue;
                        if (model.Substructures[other] is SubstructureType.Solvent or SubstructureType.Ion)
                            continue;
                        // For two carbons of radius 1.7 Å at 2.7 Å the overlap is 1.7 + 1.7 - 2.7
                        // = 0.7, which counts.
                        var overlap =
                            radii[model.AtomicNumbers[atom]].Value
                            + radii[model.AtomicNumbers[other]].Value
                            - Coordinate.Distance(evaluation.Coordinates[atom], evaluation.Coordinates[other]).Value;
                        // The pair is ordered: the residue's atom first, the surrounding atom
                        // second. The evaluator has to use the same order for the sets to match.
                        if (overlap >= 0.6f)
                            expected.Add(new RotamerClash(atom, other));
                    }
                Assert.Equal(expected, evaluation.Clashes.ToHashSet());
                clashes += expected.Count;
            }
        }
        // Without these two floors the test would also pass if the analysis refused the residues
        // or if no candidate clashed.
        Assert.True(checkedResidues > 30, $"{checkedResidues} residues");
        Assert.True(clashes > 50, $"{clashes} clashes");
    }

    [Fact]
    public async Task The_surroundings_are_indexed_once_for_all_the_candidates_of_a_residue()
    {
        var model = Model("1hpv.pdb.gz");
        var searches = new IndexCountingSearch();
        var analyze = new AnalyzeRotamers(
            new WellLibrary(),
            new RotamerConformerEvaluator(searches, AtomicRadius.VanderWaals)
        )
        {
            CropEnvironment = false,
        };
        var residue = Residue(model, "A", 45);

        var result = await analyze.Execute(Request(model, residue));

        Assert.True(result.TryGetValue(out var analysis, out _));
        // With at least three candidates, an index rebuilt for each of them would show up as a
        // count above 1.
        Assert.True(analysis.Evaluations.Count > 2, $"{analysis.Evaluations.Count} candidates");
        // As cropping is off, the surroundings are the whole model less the residue's own atoms.
        // Indexes of other sizes may be made; only those of this size are counted.
        var surroundings = model.AtomSerials.Length - analysis.ResidueAtomIndices.Count;
        Assert.Equal(1, searches.Indexed.Count(count => count == surroundings));
    }

    /// <summary>The grid search, counting the points of each index made.</summary>
    private sealed class IndexCountingSearch : ISpatialSearchFactory, ISpatialSearch
    {
        private readonly GridSpatialSearchFactory _grid = new();

        public List<int> Indexed { get; } = [];

        /// <summary>
        /// Factory and search are one object, so the contexts end up in the same list however often
        /// a search is created.
        /// </summary>
        public ISpatialSearch Create() => this;

        public ISpatialSearchContext CreateContext(SpatialSearchContextInput input)
        {
            var points = input.Coordinates.ToArray();
            // A List cannot take additions from several threads at once, so the lock is needed if
            // contexts are made in parallel. The test reads the list only after the analysis has
            // been awaited.
            lock (Indexed)
                Indexed.Add(points.Length);
            return _grid.Create().CreateContext(new(points));
        }
    }

    /// <summary>
    /// A breadth-first walk along the bonds, one round per bond. In a chain 0-1-2-3-4-5, depth 4
    /// from atom 0 reaches 0 to 4 and leaves out 5. The starting atom is in its own set.
    /// </summary>
    private static Dictionary<int, HashSet<int>> WithinBonds(List<int>[] graph, IReadOnlyList<int> atoms, int depth)
    {
        var result = new Dictionary<int, HashSet<int>>();
        foreach (var atom in atoms)
        {
            var reached = new HashSet<int> { atom };
            var frontier = new List<int> { atom };
            // Add returns false for an atom already reached, so the filter both records new atoms
            // and keeps rings from being walked again. Because of that side effect the query must
            // run exactly once per round, which building the list here ensures.
            for (var d = 0; d < depth; d++)
                frontier = [.. frontier.SelectMany(a => graph[a]).Where(reached.Add)];
            result[atom] = reached;
        }
        return result;
    }

    [Fact]
    public async Task Cropping_the_scene_around_the_residue_changes_no_evaluation()
    {
        var model = Model("1hpv.pdb.gz");
        foreach (var (chain, serial) in new[] { ("A", 8), ("A", 45), ("B", 25), ("A", 30) })
        {
            var residue = Residue(model, chain, serial);
            // This run leaves CropEnvironment at its default, the next one turns it off.
            var cropped = await new AnalyzeRotamers(new WellLibrary(), Evaluator).Execute(Request(model, residue));
            var whole = await new AnalyzeRotamers(new WellLibrary(), Evaluator) { CropEnvironment = false }.Execute(
                Request(model, residue)
            );
            Assert.True(cropped.TryGetValue(out var a, out _));
            Assert.True(whole.TryGetValue(out var b, out _));
            Assert.Equal(b.Evaluations.Count, a.Evaluations.Count);
            for (var i = 0; i < a.Evaluations.Count; i++)
            {
                // Coordinates and pairs are compared directly, so a cropped run has to report them
                // in the numbering of the full model. Clashes and hydrogen bonds are compared as
                // sets, since their order may differ.
                Assert.Equal(b.Evaluations[i].Coordinates, a.Evaluations[i].Coordinates);
                Assert.Equal(b.Evaluations[i].Clashes.ToHashSet(), a.Evaluations[i].Clashes.ToHashSet());
                Assert.Equal(b.Evaluations[i].HydrogenBonds.ToHashSet(), a.Evaluations[i].HydrogenBonds.ToHashSet());
            }
            // Keeps the comparison from being one of empty lists only.
            Assert.Contains(a.Evaluations, evaluation => evaluation.HydrogenBondCount > 0 || evaluation.ClashCount > 0);
        }
    }

    /// <summary>
    /// Two carbon radii of 1.7 Å add up to 3.4, so 2.79 Å gives an overlap of 0.61 and 2.81 Å one
    /// of 0.59, on either side of the limit. At 1.0 Å the water overlaps far more and still counts
    /// as nothing.
    /// </summary>
    [Theory]
    [InlineData(2.79f, SubstructureType.Protein, 1)]
    [InlineData(2.81f, SubstructureType.Protein, 0)]
    [InlineData(1.0f, SubstructureType.Solvent, 0)]
    public void Two_carbons_clash_from_an_overlap_of_six_tenths_and_water_never(
        float distance,
        SubstructureType other,
        int clashes
    )
    {
        // Atom 0 alone is the residue. No bonds are given, so the exemption for near neighbours
        // cannot hide the clash.
        var input = new RotamerEvaluationInput(
            new ResidueName("GLY"),
            [],
            [0],
            new AtomColumns(
                new BondResult(),
                [new Coordinate(0, 0, 0), new Coordinate(distance, 0, 0)],
                [AtomicNumber.Carbon, other == SubstructureType.Solvent ? AtomicNumber.Oxygen : AtomicNumber.Carbon],
                [new EntrySerial(1), new EntrySerial(1)],
                [new AtomName("CA"), new AtomName(other == SubstructureType.Solvent ? "O" : "CB")],
                [new ResidueSerial(1), new ResidueSerial(2)],
                [new ResidueName("GLY"), new ResidueName(other == SubstructureType.Solvent ? "HOH" : "ALA")],
                [new ChainName("A"), new ChainName("A")],
                [InsertionCode.Empty, InsertionCode.Empty],
                [SubstructureType.Protein, other]
            )
        );
        var evaluation = Assert.Single(Evaluator.Evaluate(input, true));
        Assert.True(evaluation.IsOriginal);
        Assert.Equal(clashes, evaluation.ClashCount);
    }

    [Fact]
    public void Atoms_four_bonds_apart_never_clash_and_five_bonds_apart_do()
    {
        // A chain of six carbons folded so that its ends touch; the residue is atom 0.
        Coordinate[] positions =
        [
            new(0, 0, 0),
            new(1.5f, 0, 0),
            new(3, 0, 0),
            new(3, 1.5f, 0),
            new(1.5f, 1.5f, 0),
            new(0, 1.5f, 0),
        ];
        CovalentBond[] bonds =
        [
            .. Enumerable.Range(0, 5).Select(i => new CovalentBond(i, i + 1, BondType.Single, false)),
        ];
        // Evaluates the first atoms of the chain only. Bonds reaching past the cut are dropped,
        // since their indices would lie outside the shortened columns.
        int Clashes(int atoms)
        {
            var n = atoms;
            var input = new RotamerEvaluationInput(
                new ResidueName("GLY"),
                [],
                [0],
                new AtomColumns(
                    new BondResult(bonds.Where(bond => bond.Atom2 < n)),
                    positions[..n],
                    [.. Enumerable.Repeat(AtomicNumber.Carbon, n)],
                    [.. Enumerable.Repeat(new EntrySerial(1), n)],
                    [.. Enumerable.Range(0, n).Select(i => new AtomName($"C{i}"))],
                    [.. Enumerable.Range(0, n).Select(i => new ResidueSerial(i + 1))],
                    [.. Enumerable.Repeat(new ResidueName("UNK"), n)],
                    [.. Enumerable.Repeat(new ChainName("A"), n)],
                    [.. Enumerable.Repeat(InsertionCode.Empty, n)],
                    [.. Enumerable.Repeat(SubstructureType.Protein, n)]
                )
            );
            return Evaluator.Evaluate(input, true).Single().ClashCount;
        }
        // Both pairs overlap by far more than 0.6 Å, about 1.28 at 2.12 Å and 1.9 at 1.5 Å, so the
        // number of bonds alone decides. In the longer chain atoms 1 to 4 stay exempt, hence
        // exactly one clash.
        Assert.Equal(0, Clashes(5)); // atom 4 is four bonds from atom 0, 2.1 Å away
        Assert.Equal(1, Clashes(6)); // atom 5, five bonds away and 1.5 Å
    }

    [Fact]
    public void A_donor_keeps_its_shortest_bond_and_an_acceptor_accepts_once()
    {
        // The distances of the bonds below, in their order, are 3.1, 2.8, about 4.03, 5.9 and 3.0
        // Å.
        Coordinate[] positions = [new(0, 0, 0), new(2.8f, 0, 0), new(-3.1f, 0, 0), new(0, 2.9f, 0), new(0, -3f, 0)];
        HydrogenBond[] bonds = [new(0, null, 2), new(0, null, 1), new(3, null, 1), new(3, null, 4), new(4, null, 0)];
        var kept = RotamerConformerEvaluator.KeepShortestUniqueHydrogenBonds(bonds, positions);
        // Taken from the shortest up: 0-1 is kept, then 4-0, because atom 0 may accept although it
        // already donates. 0-2 fails as donor 0 is used, and 3-1 as acceptor 1 is used. That
        // leaves 3-4, so a donor that loses its shortest bond can still get a longer one.
        Assert.Equal([new(0, null, 1), new(4, null, 0), new(3, null, 4)], kept);
    }

    [Fact]
    public async Task Chain_ends_fixed_side_chains_and_other_molecules_are_told_apart()
    {
        var model = Model("1hpv.pdb.gz");
        var analyze = new AnalyzeRotamers(new WellLibrary(), Evaluator);
        Assert.False((await analyze.Execute(Request(model, Residue(model, "A", 99)))).TryGetValue(out _, out var end));
        Assert.IsType<TerminalResidueException>(end);
        Assert.False((await analyze.Execute(Request(model, Residue(model, "A", 1)))).TryGetValue(out _, out var start));
        Assert.IsType<TerminalResidueException>(start);

        // The range covers residues 2 to 97, clear of both chain ends, so a refusal could not come
        // from a missing neighbour.
        var glycine = Enumerable
            .Range(2, 96)
            .Select(serial => Residue(model, "A", serial))
            .First(r => r.ResidueName.Value == "GLY");
        Assert.True((await analyze.Execute(Request(model, glycine))).TryGetValue(out var analysis, out _));
        // A residue with nothing to turn is a success with one evaluation, not an error.
        var only = Assert.Single(analysis.Evaluations);
        Assert.True(only.IsOriginal);
        Assert.Empty(only.Rotamer.ChiAngles);

        var lys = await analyze.Execute(Request(model, Residue(model, "A", 45)));
        Assert.True(lys.TryGetValue(out var scored, out _));
        Assert.Equal(4, scored.Evaluations.Count); // the present side chain, then the three wells
        Assert.True(scored.Evaluations[0].IsOriginal);
        Assert.Equal(0, scored.Evaluations[0].Rotamer.Probability);

        // Takes the first atom outside the protein, whatever its molecule. The default is -1
        // because 0 is a valid index.
        var water = Enumerable
            .Range(0, model.AtomNames.Length)
            .FirstOrDefault(i => !model.Substructures[i].IsProtein(), -1);
        if (water >= 0)
        {
            var other = new RotamerResidue(
                model.ChainNames[water],
                model.ResidueSerials[water],
                model.InsertionCodes[water],
                model.ResidueNames[water]
            );
            Assert.False((await analyze.Execute(Request(model, other))).TryGetValue(out _, out var refused));
            Assert.Equal(
                "Rotamers can only be generated for protein residues",
                Assert.IsType<NoRotamerException>(refused).Message
            );
        }
    }

    /// <summary>
    /// On equal occupancies the location that comes first in atom order wins.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 'A')]
    [InlineData(0.4f, 0.6f, 'B')]
    public void The_alternate_location_of_highest_occupancy_is_kept(float a, float b, char kept)
    {
        var model = new ModelDisplayModel
        {
            AtomNames = [new("N"), new("CA"), new("CB"), new("CB")],
            AltLocs = [AltLoc.Empty, AltLoc.Empty, new('A'), new('B')],
            Occupancies = [new(1), new(1), new(a), new(b)],
            ResidueSerials = [.. Enumerable.Repeat(new ResidueSerial(5), 4)],
            InsertionCodes = [.. Enumerable.Repeat(InsertionCode.Empty, 4)],
            ChainNames = [.. Enumerable.Repeat(new ChainName("A"), 4)],
        };
        var atoms = AnalyzeRotamers.SelectResidueAtoms(model, new(new("A"), new(5), InsertionCode.Empty, new("ALA")));
        // The N and CA have no alternate location and stay in; of the two CB atoms only one may
        // remain, and the indices keep the model's order.
        Assert.Equal([0, 1, kept == 'A' ? 2 : 3], atoms);
    }
}
