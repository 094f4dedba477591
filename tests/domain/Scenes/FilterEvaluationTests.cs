/*
 * Runs filter chains over small hand-written models and two sample structures, and checks which
 * atoms come out and in what order. View turns a text table into a model, References lists its
 * atoms, and Visitor wraps them in an evaluator for a scene that shows the first model of entry 1.
 * Most selection rules sit in the Cases table, which SelectsInOrder runs one by one. The larger
 * tests compare against brute force, or compare shared evaluation with separate evaluation. Filter
 * chains grow when a method is called on them, so each chain here is built from a new head.
 */
using System.Globalization;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Tests.Scenes;

public sealed class FilterEvaluationTests
{
    /// <summary>
    /// One and Two must stay above Cases: static fields are initialized in textual order, and the
    /// table reads both while it is being built.
    /// </summary>
    private static readonly EntrySerial One = new(1);
    private static readonly EntrySerial Two = new(2);

    /// <summary>
    /// Residue 7 occurs in chains A and B, and 52 occurs with and without insertion code A, so a
    /// filter that compares residue numbers alone picks wrong atoms. Bonds are written as pairs of
    /// serials, and (1, 7) crosses the chains. The last column is x, the only coordinate: atom 2 is
    /// at 1, atom 3 at 10 and atom 4 at 11, which puts atom 3 exactly 9 from atom 2 and atom 4 just
    /// beyond.
    /// </summary>
    private static readonly ModelAtoms Peptide = View(
        """
        1 A 7 - GLY N - 1 Protein 0
        2 A 7 - GLY CB - 1 Protein 1
        3 A 52 - SER CA A 0.4 Protein 10
        4 A 52 - SER CA B 0.6 Protein 11
        5 A 52 A MSE CA A 0.5 NonStandardProtein 20
        6 A 52 A MSE CA B 0.5 NonStandardProtein 21
        7 B 7 - DA P - 1 Nucleic 30
        8 B 7 - DA N9 - 1 Nucleic 31
        9 C 1 - HOH O - 1 Solvent 40
        """,
        bonds: [(1, 2), (2, 3), (3, 5), (1, 7), (7, 8)]
    );

    /// <summary>
    /// A property and not a field, because the fluent calls append to the chain they are called on.
    /// A shared instance would collect the nodes of each case.
    /// </summary>
    private static Filter All => Filter.EntrySerial(One);

    /// <summary>
    /// The order of the serials is the order of the result, which lets the cases show what later
    /// filters do to it.
    /// </summary>
    private static Filter Atoms(params int[] serials) =>
        new EnumeratedAtomsFilter(serials.Select(serial => new AtomSerial(serial)));

    /// <summary>
    /// Serials are listed in result order. Highest occupancy puts atoms without a location first,
    /// then takes B in 52 (0.6 over 0.4) and A in 52A, where 0.5 ties. Connected residues keep the
    /// starting atoms and add bonded residues whole, but do not complete their own: atom 1 gives 1,
    /// 7, 8 without 2. Distance 9 includes atom 3 at exactly 9; whole-residue mode adds atom 4,
    /// though only if the running selection held it. With the last flag false, the query's atoms
    /// are appended.
    /// </summary>
    private static readonly Dictionary<string, (Filter Filter, int[] Serials)> Cases = new()
    {
        ["another entry"] = (Filter.EntrySerial(Two), []),
        ["polymer"] = (All.Substructure(SubstructureFilterType.Polymer), [1, 2, 3, 4, 5, 6, 7, 8]),
        ["RNA or solvent"] = (All.Substructure(SubstructureFilterType.RNA | SubstructureFilterType.Solvent), [7, 8, 9]),
        ["chain"] = (All.ChainNameFilter(new ChainName("B")), [7, 8]),
        ["residue name"] = (All.ResidueNamesFilter(new ResidueName("SER")), [3, 4]),
        ["residue serial"] = (All.ResidueSerialsFilter(new ResidueSerial(52)), [3, 4, 5, 6]),
        ["residue with insertion code"] = (All.ResiduesFilter(new ResidueSerial(52), new InsertionCode('A')), [5, 6]),
        ["protein backbone"] = (Filter.ProteinBackbone(), [1, 3, 4, 5, 6]),
        ["protein side chains"] = (Filter.ProteinSideChains(), [2]),
        ["nucleic side chains"] = (Filter.NucleicSideChains(), [8]),
        ["union appends what is new"] = (Atoms(5, 9).UnionFilter(Atoms(1, 5)), [5, 9, 1]),
        ["intersection keeps the running order"] = (
            Atoms(9).UnionFilter(Atoms(1, 2)).IntersectFilter(Atoms(1, 9)),
            [9, 1]
        ),
        ["nested chains start from all atoms"] = (Atoms(1).UnionFilter(Atoms(2).UnionFilter(Atoms(3))), [1, 2, 3]),
        ["highest occupancy, in 52 and in 52A"] = (All.HighestAltLoc(), [1, 2, 7, 8, 9, 4, 5]),
        ["lowest occupancy"] = (new AltLocsFilter(AltLocsFilter.EOccupancySelection.Lowest), [1, 2, 7, 8, 9, 3, 5]),
        ["bonded to the same serial in another chain"] = (Atoms(1).ConnectedResidue(), [1, 7, 8]),
        ["bonded to 52 but not to 52A"] = (Atoms(2).ConnectedResidue(), [2, 3, 4]),
        ["52A bonded to 52"] = (Atoms(5).ConnectedResidue(), [5, 3, 4]),
        ["bonded to nothing"] = (Atoms(9).ConnectedResidue(), [9]),
        ["near, and the query"] = (Atoms(3, 4, 5).DistanceFilter(Atoms(2), new Angstrom(9), false, false), [3, 2]),
        ["near, by residue, without the query"] = (
            Atoms(3, 4, 5).DistanceFilter(Atoms(2), new Angstrom(9), true, true),
            [3, 4]
        ),
        ["residue mates outside the selection"] = (Atoms(3).DistanceFilter(Atoms(2), new Angstrom(9), true, true), [3]),
        ["near nothing"] = (All.DistanceFilter(Atoms(), new Angstrom(9), true, false), []),
        ["nothing near"] = (Atoms().DistanceFilter(All, new Angstrom(9), true, false), []),
        ["negative distance"] = (All.DistanceFilter(Atoms(2), new Angstrom(-1), true, true), []),
        ["vast distance"] = (Atoms(9).DistanceFilter(Atoms(2), new Angstrom(1e6f), true, true), [9]),
    };

    /// <summary>
    /// Only the names go to the test runner, as plain strings that show up in the test names; the
    /// filters are looked up again by key.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void SelectsInOrder(string name)
    {
        // The comparison is by sequence, so the right atoms in the wrong order fail as well.
        var selected = Visitor(References(Peptide)).Evaluate(Cases[name].Filter);
        Assert.Equal(Cases[name].Serials, selected.Select(atom => atom.AtomSerial.Value));
    }

    [Fact]
    public void ModelFiltersFollowWhatTheSceneShows()
    {
        const string water = "1 A 1 - HOH O - 1 Solvent 0";
        // The scene map in Visitor holds entry 1 with its first model. Model 2 of entry 1 is
        // loaded but not shown, and entry 2 has no shown model at all, so CurrentModelFilter
        // leaves out both.
        var visitor = Visitor(References(View(water), View(water, model: 2), View(water, entry: 2)));
        IEnumerable<(int, int)> Models(Filter filter) =>
            visitor.Evaluate(filter).Select(atom => (atom.EntrySerial.Value, atom.ModelSerial.Value));

        Assert.Equal([(1, 1)], Models(Filter.CurrentModelFilter()));
        Assert.Equal([(1, 2)], Models(Filter.ModelSerialsFilter(new ModelSerial(2), onlyWhenSceneModel: false)));
        // Model 2 exists, but with onlyWhenSceneModel it counts only if the scene shows it.
        Assert.Empty(Models(Filter.ModelSerialsFilter(new ModelSerial(2), onlyWhenSceneModel: true)));
    }

    [Fact]
    public void ReferencesIntoTwoViewsOfOneModelAreTheSameAtom()
    {
        const string water = "1 A 1 - HOH O - 1 Solvent 0";
        // The first two views are separate objects for the same entry and model, so their atoms
        // must compare equal; the third differs by model.
        var atoms = References(View(water), View(water), View(water, model: 2));

        Assert.Equal([atoms[0], atoms[2]], atoms.Distinct());
        // Excluding nothing leaves the full selection, from which the repeated atom must be gone.
        Assert.Equal([atoms[0], atoms[2]], Visitor(atoms).Evaluate(new ExceptFilter(Atoms())));
    }

    [Fact]
    public void OneConformerOfEachResidueIsKept()
    {
        // Residue 22 is a proline (A) or a serine (B, C) whose hydroxyls differ in occupancy; threonine 39 has its
        // methyl hydrogens in location B only.
        var builder = new AtomFilteringBuilder();
        Samples.Model("1ejg.pdb.gz").AddTo(builder, One, null);
        var visitor = Visitor(builder.Build());

        var shown = visitor.Evaluate(All.HighestAltLoc());

        // Atoms without a location are left out, since they belong to each conformer and would add
        // a second letter to a residue.
        var letters = shown
            .Where(atom => !atom.Atom.AltLoc.IsEmpty())
            .GroupBy(atom => atom.Atom.ResidueSerial.Value)
            .ToDictionary(residue => residue.Key, residue => residue.Select(atom => atom.Atom.AltLoc.Value).Distinct());
        Assert.All(letters.Values, residue => Assert.Single(residue));
        // Residue 39 must stay with A although that drops its methyl hydrogens; mixing in B would
        // break the rule of one letter per residue.
        Assert.Equal(['A', 'A'], [letters[22].Single(), letters[39].Single()]);
        Assert.DoesNotContain(
            shown,
            atom => atom.Atom.ResidueName.Value == "SER" && atom.Atom.ResidueSerial.Value == 22
        );

        var kept = shown.ToHashSet();
        var model = shown[0].ModelAtoms;
        // Each bond is entered in both directions, so the lookup gives an atom's partners
        // whichever end it is. An atom without bonds yields an empty group, not an error.
        var partners = model
            .Bonds.SelectMany(bond => new[] { (bond.Atom1, bond.Atom2), (bond.Atom2, bond.Atom1) })
            .ToLookup(pair => pair.Item1, pair => pair.Item2);
        // No kept atom may be stranded: if it has bonds in the model, at least one partner must be
        // kept too. Atoms without bonds are exempt.
        Assert.DoesNotContain(
            shown,
            atom => partners[atom.Index].Any() && !partners[atom.Index].Any(other => kept.Contains(new(model, other)))
        );
    }

    [Fact]
    public void AQueryTooLargeForOneSearchEqualsBruteForce()
    {
        var builder = new AtomFilteringBuilder();
        Samples.Model("3o21.pdb.gz").AddTo(builder, One, null);
        var visitor = Visitor(builder.Build());
        var chain = All.ChainNameFilter(new ChainName("A"));

        var near = visitor.Evaluate(All.DistanceFilter(chain, new Angstrom(12), wholeResidue: false, ignoreSelf: true));

        var centres = visitor.Evaluate(chain).Select(atom => atom.Coordinate).ToArray();
        // Compares squared distances, so 144 is the limit of 12 squared, and the boundary itself
        // counts, as it does in the filter.
        var expected = visitor.Selected.Where(atom =>
            centres.Any(centre => Coordinate.DistanceSqr(atom.Coordinate, centre).Value <= 144)
        );
        // Sorting by Index makes this a test of which atoms are found, not of the order in which
        // the search meets them.
        Assert.Equal(expected, near.OrderBy(atom => atom.Index));
    }

    [Fact]
    public void ChainsThatBeginAlikeSelectWhatEachSelectsAloneAndSearchTheirHeadOnce()
    {
        // A function, so that each use gets a chain of its own. The three chains built on it share
        // no objects, and their common head can be recognized only by content.
        var near = () => Atoms(3, 4, 5, 9).DistanceFilter(Atoms(2), new Angstrom(9), true, true);
        Filter[] alike =
        [
            All.HighestAltLoc().Substructure(SubstructureFilterType.Protein),
            All.HighestAltLoc().Substructure(SubstructureFilterType.Nucleic),
            All.HighestAltLoc(),
            near().Substructure(SubstructureFilterType.Protein),
            near().ChainNameFilter(new ChainName("A")).ExceptFilter(Atoms(3)),
            near().UnionFilter(Atoms(9)),
        ];
        var chains = Cases.Values.Select(test => test.Filter).Concat(alike).ToArray();
        var (searchedAlone, searchedSharing) = (new CountedSearches(), new CountedSearches());
        var alone = Visitor(References(Peptide), searchedAlone);
        var sharing = Visitor(References(Peptide), searchedSharing);
        // The heads are worked out from the full set of chains before evaluation starts, and the
        // parallel calls then share this one object.
        var heads = new ChainHeads(chains);

        var expected = Array.ConvertAll(chains, chain => alone.Evaluate(chain));
        var results = new IReadOnlyList<AtomReference>[chains.Length];
        // Each iteration writes only its own slot, so the array needs no lock. Running in parallel
        // also tests that a shared head is searched once when several chains ask for it together.
        Parallel.For(0, chains.Length, index => results[index] = sharing.Evaluate(chains[index], heads));

        Assert.Equal(expected, results);
        // Atom 9 lies too far from atom 2, so the head gives 3, 4. The protein filter keeps both,
        // removing 3 leaves 4, and the union brings 9 back.
        Assert.Equal(
            [3, 4, 4, 3, 4, 9],
            results[^3..].SelectMany(atoms => atoms.Select(atom => atom.AtomSerial.Value))
        );
        // Three chains begin with the same distance search: three searches alone, one when shared,
        // hence two fewer. A new case with a repeated distance head would change this difference.
        Assert.Equal(searchedAlone.Count - 2, searchedSharing.Count);
    }

    /// <summary>
    /// Counts how many searches are created and leaves the searching to the real grid factory.
    /// </summary>
    private sealed class CountedSearches : ISpatialSearchFactory
    {
        private readonly GridSpatialSearchFactory _inner = new();
        private int _count;

        public int Count => _count;

        public ISpatialSearch Create()
        {
            // Interlocked, because chains evaluated in parallel may create searches at the same
            // moment and a plain increment could lose one.
            Interlocked.Increment(ref _count);
            return _inner.Create();
        }
    }

    /// <summary>
    /// Passes no transforms, and a scene map with entry 1 alone, so atoms of other entries or
    /// models can be evaluated but are not shown.
    /// </summary>
    private static AtomFilteringVisitor Visitor(
        IReadOnlyList<AtomReference> atoms,
        ISpatialSearchFactory? searches = null
    ) =>
        new(
            atoms,
            new Dictionary<EntrySerial, MoleculeTransform>(),
            new Dictionary<EntrySerial, ModelSerial> { [One] = ModelSerial.First },
            searches ?? new GridSpatialSearchFactory()
        );

    /// <summary>
    /// Keeps the views in argument order and the atoms in model order, which the tests rely on when
    /// they index the array.
    /// </summary>
    private static AtomReference[] References(params ModelAtoms[] views) =>
        [.. views.SelectMany(view => view.Select(atom => new AtomReference(view, atom.Index)))];

    /// <summary>A row is serial, chain, residue, insertion code, residue name, name, location, occupancy, kind and x.</summary>
    private static ModelAtoms View(string table, int entry = 1, int model = 1, (int, int)[]? bonds = null)
    {
        var rows = table.Split('\n').Select(row => row.Split(' ')).ToArray();
        // A dash stands for a blank, which is how an empty insertion code or location is written.
        // The replacement hits each column, so a negative number loses its sign: -1 would be read
        // as 1.
        T[] Column<T>(int column, Func<string, T> parse) =>
            Array.ConvertAll(rows, row => parse(row[column].Replace('-', ' ')));
        // The invariant culture keeps 0.4 readable on machines that use a decimal comma.
        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

        // Bonds are stored by atom index, so 1 is taken off each serial. That holds only while the
        // rows are numbered from 1 without gaps.
        return new ModelAtoms
        {
            EntrySerial = new EntrySerial(entry),
            ModelSerial = new ModelSerial(model),
            AtomicNumbers = new AtomicNumber[rows.Length],
            AtomSerials = Column(0, text => new AtomSerial(int.Parse(text))),
            ChainNames = Column(1, text => new ChainName(text)),
            ResidueSerials = Column(2, text => new ResidueSerial(int.Parse(text))),
            InsertionCodes = Column(3, text => new InsertionCode(text[0])),
            ResidueNames = Column(4, text => new ResidueName(text)),
            AtomNames = Column(5, text => new AtomName(text)),
            AltLocs = Column(6, text => new AltLoc(text[0])),
            Occupancies = Column(7, text => new Occupancy(Number(text))),
            Substructures = Column(8, Enum.Parse<SubstructureType>),
            Frame = new Frame(Column(9, text => new Coordinate(Number(text), 0, 0))),
            Bonds =
            [
                .. (bonds ?? []).Select(bond => new CovalentBond(
                    bond.Item1 - 1,
                    bond.Item2 - 1,
                    BondType.Single,
                    false
                )),
            ],
        };
    }
}
