using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the nitrogen of a cyclic hydroxamate, an isoxazolidin-3-one's or a 1,2-oxazinan-3-one's, where the
/// ring's oxygen and its acyl carbon both stand on the nitrogen, as clomazone's 2-chlorobenzyl. The oxygen beside it
/// leaves the nitrogen pyramidal and its lone pairs crowd the chain's far side: the chain's carbon rests out of the
/// amide's plane leaning towards the ring's oxygen, a third of a turn from it, and stands highest against the acyl
/// carbon and, lower, against the oxygen. A plain lactam's nitrogen, planar, keeps the chain perpendicular on either
/// side; read with that, the bond stood half a turn from where MMFF94's terms put it. The term sums one form measured
/// from the chain's carbon to the oxygen and one to the acyl carbon, each a staggered threefold part with a twofold
/// part that keeps the chain off the amide's plane, and a onefold part towards the acyl carbon; their two dihedrals
/// differ by less than half a turn as far as the nitrogen is pyramidal, so the sum follows it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the chain's carbon to the ring's oxygen: 0.10 cos θ + 0.47 cos 2θ + 0.68 cos 3θ, in kcal/mol.
    /// Shaped with the acyl carbon's form on MMFF94's torsion terms about the N–CH2 bonds of 2-benzylisoxazolidin-3-one,
    /// 2-benzyl-1,2-oxazinan-3-one and 2-propylisoxazolidin-3-one, turned rigidly from their built minima.
    /// </summary>
    private static readonly SideChainForm CyclicHydroxamateOxygen = new(0.10, 0.47, 0.68);

    /// <summary>
    /// Measured from the chain's carbon to the acyl carbon: 0.94 cos θ + 0.47 cos 2θ + 0.51 cos 3θ, in kcal/mol, highest
    /// where the chain eclipses the acyl carbon. Shaped with the oxygen's form.
    /// </summary>
    private static readonly SideChainForm CyclicHydroxamateCarbonyl = new(0.94, 0.47, 0.51);

    /// <summary>The most bonds from a cyclic hydroxamate's oxygen around to its acyl carbon: a six-ring's.</summary>
    private const int HydroxamateRingBonds = 4;

    /// <summary>
    /// A CH2 whose one heavy substituent beyond is a tetrahedral carbon or an aryl ring's carbon, against a nitrogen
    /// with three neighbours, one an oxygen with two and the other an acyl carbon, the oxygen and the acyl carbon closing a
    /// ring of five or six with the nitrogen: the nitrogen, the CH2 and the substituent, with the oxygen's and the acyl
    /// carbon's forms; else null.
    /// </summary>
    private static (
        (int Near, int Far, int Reference) Bond,
        (int Atom, SideChainForm Form) Oxygen,
        (int Atom, SideChainForm Form) Acyl
    )? CyclicHydroxamateMethylene(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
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
                || adjacency[oxygen].Distinct().Count() != 2
                || kinds[acyl] != EndKind.Carbonyl
                || !ClosesRingWithout(adjacency, oxygen, acyl, nitrogen, HydroxamateRingBonds)
            )
                continue;
            return ((nitrogen, carbon, chain), (oxygen, CyclicHydroxamateOxygen), (acyl, CyclicHydroxamateCarbonyl));
        }

        return null;
    }
}
