using Tavrel.Chemistry.Perception;

namespace Tavrel.Chemistry.Tests.Perception;

public sealed class AtomPairsTests
{
    [Fact]
    public void The_bonds_of_neighbouring_atoms_take_hashes_of_their_own()
    {
        // Bonds within residues join atoms a few indices apart, whose halves differ only in their low bits.
        var pairs = Enumerable
            .Range(0, 100_000)
            .SelectMany(atom => new[] { 1, 2, 3, 4 }.Select(step => (long)atom << 32 | (uint)(atom + step)))
            .ToList();

        var hashes = pairs.Select(AtomPairs.Comparer.GetHashCode).Distinct().Count();

        Assert.True(hashes > pairs.Count * 0.99, $"{hashes} hashes for {pairs.Count} pairs");
    }
}
