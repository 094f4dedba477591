using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A sulfinyl sulfur's bond to an imine's nitrogen, where the sulfur's other neighbour is a tetrahedral carbon, as a
/// tert-butanesulfinyl aldimine's or ketimine's, the chiral N-sulfinyl imines that amines are built from. The sulfur's
/// carbon, the bulkiest of its three ends, rests anti to the imine's carbon, its oxygen and lone pair either side of
/// the C=N plane; turned towards the imine's carbon it meets the imine's substituents, and eclipsing the C=N bond it
/// reads highest. MMFF94's terms about the bond are threefold and small (0.8 kcal/mol) and put a minimum there too,
/// while the molecule rises 10 kcal/mol in an aldimine and 22 in a ketimine, whose substituent on the imine's carbon
/// stands syn to the sulfur. So the bond is read on the dihedral from the sulfur's carbon to the imine's carbon,
/// 0.43 cos θ + 0.16 cos 2θ + 0.08 cos 3θ: lowest anti, rising gently a third of a turn either side and steeply into
/// the eclipsed form. Shaped on the relaxed MMFF94 scans of the S–N bonds of N-benzylidene- and
/// N-(1-phenylethylidene)-2-methylpropane-2-sulfinamide.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>0.43 cos θ + 0.16 cos 2θ + 0.08 cos 3θ, least anti (−0.35) and most syn (0.67).</summary>
    private static readonly DihedralForm SulfinylImineCarbon = new(0.43, 0.16, 0.08, -0.35, 0.67);

    /// <summary>
    /// The dihedral from the sulfur's tetrahedral carbon, across the S–N bond, to the carbon that the nitrogen's plain
    /// double bond goes to, where the bond is a sulfinyl sulfur's to such a nitrogen with no other neighbour; else null.
    /// </summary>
    private static (int, int, int, int)? SulfinylImineDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (sulfur, nitrogen, _, _) in bond.BothWays)
        {
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || partners[nitrogen] is not (>= 0 and var imineCarbon)
                || elements[imineCarbon] != AtomicNumber.Carbon
                || !HasOnlyNeighbours(adjacency[nitrogen], sulfur, imineCarbon)
                || SulfinylEnds(molecule, sulfur, nitrogen) is not (var sulfinylCarbon, _)
                || elements[sulfinylCarbon] != AtomicNumber.Carbon
                || kinds[sulfinylCarbon] != EndKind.Alkyl
            )
                continue;
            return (sulfinylCarbon, sulfur, nitrogen, imineCarbon);
        }

        return null;
    }

    /// <summary>Whether every entry of <paramref name="around" /> is <paramref name="first" /> or <paramref name="second" />.</summary>
    private static bool HasOnlyNeighbours(List<int> around, int first, int second)
    {
        foreach (var atom in around)
            if (atom != first && atom != second)
                return false;
        return true;
    }
}
