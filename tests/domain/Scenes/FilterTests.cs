/*
 * Tests filter chains as data, without evaluating them against atoms: equality, cloning,
 * containment and the visitors that read and rewrite distances. DistinctChains supplies mutually
 * different chains to both the equality and the clone tests. Calls such as ConnectedResidue extend
 * the chain in place, so the helpers build new nodes each time and the clone test can detect a
 * shared node by changing the copy.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Tests.Scenes;

public sealed class FilterTests
{
    private static Filter Entry(int serial = 1) => Filter.EntrySerial(new EntrySerial(serial));

    /// <summary>
    /// Wraps the query in a whole-residue distance filter that keeps the query's atoms, so two
    /// results differ only by query and distance.
    /// </summary>
    private static Filter Near(Filter query, float distance) =>
        new DistanceFilter(query, new Angstrom(distance), true, false);

    /// <summary>
    /// The names feed the filters that hold sets, by text, by length or by first letter, so a name
    /// must not be empty. ["CA", "N"] gives the lengths 2 and 1, and ["N", "CA", "N"] gives 1, 2,
    /// 1: the same set. The enumerated atoms ignore the names and appear in both orders as separate
    /// items, because their order does count.
    /// </summary>
    private static Filter[] DistinctChains(params string[] names) =>
        [
            Entry(),
            Entry(2),
            Entry().CurrentModelFilter(),
            Entry().ConnectedResidue(),
            Entry().HighestAltLoc(),
            Filter.AtomNamesFilter(names.Select(name => new AtomName(name))),
            new ChainNameFilter(names.Select(name => new ChainName(name))),
            Filter.ResidueNamesFilter(names.Select(name => new ResidueName(name))),
            Filter.ResidueSerialsFilter(names.Select(name => new ResidueSerial(name.Length))),
            Filter.ResiduesFilter(names.Select(name => (new ResidueSerial(1), new InsertionCode(name[0])))),
            Filter.ModelSerialsFilter(names.Select(name => new ModelSerial(name.Length)), onlyWhenSceneModel: true),
            Filter.ModelSerialsFilter(names.Select(name => new ModelSerial(name.Length)), onlyWhenSceneModel: false),
            new EnumeratedAtomsFilter([new(1), new(2)]),
            new EnumeratedAtomsFilter([new(2), new(1)]),
            Filter.ProteinSideChains(),
            Filter.NucleicSideChains(),
            new UnionFilter(Entry()),
            new ExceptFilter(Entry()),
            new IntersectFilter(Entry()),
            Near(Entry(), 5),
            Near(Entry(), 6),
            // These differ from the line above only behind the head of the nested chain.
            new UnionFilter(Entry().HighestAltLoc()),
            new ExceptFilter(Entry().HighestAltLoc()),
            new IntersectFilter(Entry().HighestAltLoc()),
            Near(Entry().HighestAltLoc(), 5),
        ];

    [Fact]
    public void ChainsCompareWholeAndSetsInAnyOrder() =>
        Equality.HoldsOnlyPairwise(DistinctChains("CA", "N"), DistinctChains("N", "CA", "N"));

    [Fact]
    public void ACloneIsEqualAndSharesNoNode()
    {
        foreach (var chain in DistinctChains("CA"))
        {
            // Equality is checked first, since the steps below change the clone.
            var clone = chain.Clone();
            Assert.Equal(chain, clone);

            var text = chain.ToString();
            if (clone is IContainerFilter container)
            {
                // Extends the nested chain of the clone only. If the clone shared that chain with
                // its source, the two would still be equal.
                container.ContainedFilter.ConnectedResidue();
                Assert.NotEqual(chain, clone);
            }

            // The text after the nested change is still the old one plus the new node, so ToString
            // does not show what was appended inside a container.
            Assert.Equal(text + " -> CurrentModelFilter", clone.CurrentModelFilter().ToString());
            Assert.Equal(text, chain.ToString());
        }
    }

    [Fact]
    public void CloneWithoutDropsTopLevelNodesOnly()
    {
        // The first and last nodes go, while the same kind of filter inside the union stays. A
        // chain left with no nodes becomes null, not an empty chain.
        var chain = Filter.CurrentModelFilter().UnionFilter(Filter.CurrentModelFilter()).CurrentModelFilter();

        Assert.Equal(new UnionFilter(Filter.CurrentModelFilter()), chain.CloneWithout<CurrentModelFilter>());
        Assert.Null(Filter.CurrentModelFilter().CloneWithout<CurrentModelFilter>());
    }

    /// <summary>
    /// The pattern must match neighbouring nodes, so 13 is not in 123. Matching begins at the first
    /// node that fits and does not start over: in 112 the first 1 fits, the next 1 is not 2, and
    /// the search ends although 12 follows.
    /// </summary>
    [Theory]
    [InlineData("123", "2", true)]
    [InlineData("123", "23", true)]
    [InlineData("123", "13", false)]
    [InlineData("12", "123", false)]
    [InlineData("112", "12", false)]
    public void ContainsMakesOneAttempt(string chain, string pattern, bool found)
    {
        // Each digit becomes an entry filter, so "123" is a chain of entries 1, 2 and 3.
        static Filter Parse(string entries) => Filter.Chain(entries.Select(digit => Entry(digit - '0')))!;
        Assert.Equal(found, Parse(chain).Contains(Parse(pattern)));
    }

    [Fact]
    public void DistancesAreReadDepthFirstAndRewrittenOutsideQueries()
    {
        // Holds three distances: 3 inside the query of the first node, first on that node, and
        // second inside the union.
        static Filter Chain(float first, float second) =>
            Near(Near(Entry(), 3), first).UnionFilter(Near(Entry(2), second));
        var (extractor, updater) = (new DistanceExtractorVisitor(), new DistanceUpdaterVisitor(new Angstrom(5)));

        Entry().Accept(extractor);
        Assert.Null(extractor.Distance);
        Chain(6, 4).Accept(extractor);
        // Of 3, 6 and 4, the extractor must end with 4, the one nested in the union.
        Assert.Equal(new Angstrom(4), extractor.Distance);

        Chain(6, 4).Accept(updater);
        // The expected chain still has 3 inside its query: the updater rewrites 6 and 4, the
        // latter within the union, but leaves distances inside a distance query alone.
        Assert.Equal(Chain(5, 5), updater.Result);
    }
}
