using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the dihedral from an aryl sulfonyl's ring carbon, across the S–N bond, to an
    /// aromatic carbon on the nitrogen that a ring nitrogen with two neighbours joins: its parts of cos θ, cos 2θ and
    /// cos 3θ and its least, in kcal/mol, for a six-membered ring or a five-membered one, its size found by search
    /// over the aromatic bonds; null for any other.
    /// </summary>
    internal static double[]? HeteroarylSulfonamideStraight(
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<CovalentBond> bonds,
        int sulfonylCarbon,
        int nitrogen,
        int ringCarbon
    )
    {
        var graph = new StraightGraph([], elements, bonds);
        bool Aryl(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.BondsOf(atom).Any(bond => bond.Aromatic)
            && !graph.BondsOf(atom).Any(bond => !bond.Aromatic && bond.Type is BondType.Double or BondType.Triple);
        if (!Aryl(sulfonylCarbon) || !Aryl(ringCarbon))
            return null;
        var ring = graph
            .BondsOf(ringCarbon)
            .Where(bond => bond.Aromatic)
            .Select(bond => bond.GetOtherAtom(ringCarbon))
            .ToList();
        if (
            ring.Count != 2
            || ring.Contains(nitrogen)
            || !ring.Any(atom => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2)
        )
            return null;

        // Three aromatic bonds apart, the carbon's two ring neighbours close a ring of five with it; four, of six.
        return AromaticPath(bonds, ring[0], ring[1], ringCarbon) switch
        {
            3 => [0.05, 0.01, 0.40, -0.44],
            4 => [-1.03, 1.21, 1.80, -2.9576562],
            _ => null,
        };
    }
}
