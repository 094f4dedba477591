using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A benzyl ether's oxygen, or a benzyl thioether's sulfur, against a CH that carries an aryl ring and a tetrahedral
/// carbon, as the ethers of 1-aryl-2-(azol-1-yl)ethanols that miconazole, econazole, isoconazole and tioconazole are,
/// sulconazole's thioether, or benzyl 1-phenylethyl ether. The benzyl's CH2 rests anti to the tetrahedral carbon,
/// between the CH's hydrogen and its ring, and reads highest eclipsing that carbon, where it meets the carbon's own
/// substituents; eclipsing the ring it stays low, for the ring turns its face to it, and the ring's place adds nothing
/// that the carbon's dihedral does not tell. A branched ether's term, which counts the ring as a second branch, puts
/// the well anti to the ring and gauche to the carbon instead. Read as the form of the dihedral from the benzyl's CH2
/// to the tetrahedral carbon; shaped on relaxed MMFF94 scans about the O–CH bonds of miconazole, benzyl
/// 1-phenyl-2-(imidazol-1-yl)ethyl ether and benzyl 1-phenylethyl ether, each point minimised with the bond held.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>3.665 cos θ + 1.011 cos 2θ + 0.361 cos 3θ in kcal/mol, least anti (−3.015) and most syn (5.037).</summary>
    private static readonly DihedralForm ArylalkylBenzylEther = new(3.665, 1.011, 0.361, -3.015, 5.037);

    /// <summary>
    /// The dihedral from the benzyl's CH2, across the oxygen or sulfur, to the CH's tetrahedral carbon, where the bond
    /// is such an ether's; else null.
    /// </summary>
    private static (int, int, int, int)? ArylalkylBenzylEtherBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (methine, chalcogen, onMethine, onChalcogen) in bond.BothWays)
        {
            if (
                elements[methine] != AtomicNumber.Carbon
                || kinds[methine] != EndKind.Alkyl
                || (elements[chalcogen] != AtomicNumber.Oxygen && elements[chalcogen] != AtomicNumber.Sulfur)
                || onChalcogen is not [var benzyl]
                || adjacency[chalcogen].Distinct().Count() != 2
                || elements[benzyl] != AtomicNumber.Carbon
                || kinds[benzyl] != EndKind.Alkyl
                || HeavyNeighbours(molecule, benzyl) != 2
                || !HasOneBeside(molecule, benzyl, chalcogen, neighbour => kinds[neighbour] == EndKind.Aryl)
                || onMethine is not [var first, var second]
                || HeavyNeighbours(molecule, methine) != 3
            )
                continue;
            var (ring, carbon) = kinds[first] == EndKind.Aryl ? (first, second) : (second, first);
            if (
                kinds[ring] != EndKind.Aryl
                || elements[carbon] != AtomicNumber.Carbon
                || kinds[carbon] != EndKind.Alkyl
                || adjacency[carbon].Contains(ring)
            )
                continue;
            return (benzyl, chalcogen, methine, carbon);
        }

        return null;
    }
}
