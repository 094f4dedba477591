using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to an N-alkoxy amide's nitrogen, in a ring as a cyclic hydroxamate's, an isoxazolidin-3-one's or a
/// 1,2-oxazinan-3-one's (clomazone's 2-chlorobenzyl), or in a chain as an N-alkyl Weinreb amide's. The oxygen on the
/// nitrogen leaves it pyramidal, and MMFF94's terms about the bond rest the chain's carbon out of the amide's plane, a
/// third of a turn from the oxygen, highest against the acyl carbon and, lower, against the oxygen. Read as a plain
/// amide's nitrogen, the bond followed those terms at r 0.53 to 0.66. The term sums one form measured from the chain's
/// carbon to the oxygen and one to the acyl carbon, each a staggered threefold part with a twofold part that keeps the
/// chain off the amide's plane, and a onefold part towards the acyl carbon; the two dihedrals differ by less than half
/// a turn as far as the nitrogen is pyramidal, so the sum follows it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the chain's carbon to the nitrogen's oxygen: 0.10 cos θ + 0.47 cos 2θ + 0.68 cos 3θ, in kcal/mol.
    /// Shaped with the acyl carbon's form on MMFF94's torsion terms about the N–CH2 bonds of 2-benzylisoxazolidin-3-one,
    /// 2-benzyl-1,2-oxazinan-3-one and 2-propylisoxazolidin-3-one, turned rigidly from their built minima.
    /// </summary>
    private static readonly SideChainForm AlkoxyAmideOxygen = new(0.10, 0.47, 0.68);

    /// <summary>
    /// Measured from the chain's carbon to the acyl carbon: 0.94 cos θ + 0.47 cos 2θ + 0.51 cos 3θ, in kcal/mol, highest
    /// where the chain eclipses the acyl carbon. Shaped with the oxygen's form.
    /// </summary>
    private static readonly SideChainForm AlkoxyAmideAcyl = new(0.94, 0.47, 0.51);

    /// <summary>
    /// A CH2 whose one heavy substituent beyond is a tetrahedral carbon or an aryl ring's carbon, against a nitrogen
    /// with three neighbours, one an oxygen whose other neighbour is a tetrahedral carbon, the other an amide's acyl
    /// carbon, whose neighbours besides the nitrogen and its oxygen are carbons or a hydrogen: the nitrogen, the CH2 and
    /// the substituent, with the oxygen's and the acyl carbon's forms; else null.
    /// </summary>
    private static (
        (int Near, int Far, int Reference) Bond,
        (int Atom, SideChainForm Form) Oxygen,
        (int Atom, SideChainForm Form) Acyl
    )? AlkoxyAmideMethylene(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (nitrogen, carbon, onNitrogen, onCarbon) in bond.BothWays)
        {
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var chain]
                || kinds[chain] is not (EndKind.Alkyl or EndKind.Aryl)
                || onNitrogen is not [var first, var second]
                || adjacency[nitrogen].Distinct().Count() != 3
            )
                continue;
            var (oxygen, acyl) = elements[first] == AtomicNumber.Oxygen ? (first, second) : (second, first);
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || HeavyBeyond(adjacency, elements, oxygen, nitrogen) is not [var alkoxy]
                || adjacency[oxygen].Distinct().Count() != 2
                || kinds[alkoxy] != EndKind.Alkyl
                || kinds[acyl] != EndKind.Carbonyl
                || !AcylOfCarbons(elements, partners, adjacency, acyl, nitrogen)
            )
                continue;
            return ((nitrogen, carbon, chain), (oxygen, AlkoxyAmideOxygen), (acyl, AlkoxyAmideAcyl));
        }

        return null;
    }

    /// <summary>
    /// An acyl carbon whose neighbours besides <paramref name="nitrogen" /> and the oxygen it is doubly bonded to are
    /// carbons or hydrogens, as an amide's, a formamide's or a lactam's, not a carbamate's or a urea's.
    /// </summary>
    private static bool AcylOfCarbons(
        IReadOnlyList<AtomicNumber> elements,
        int[] partners,
        IReadOnlyList<List<int>> adjacency,
        int acyl,
        int nitrogen
    )
    {
        foreach (var neighbour in adjacency[acyl])
            if (
                neighbour != nitrogen
                && neighbour != partners[acyl]
                && elements[neighbour] != AtomicNumber.Carbon
                && elements[neighbour] != AtomicNumber.Hydrogen
            )
                return false;
        return true;
    }
}
