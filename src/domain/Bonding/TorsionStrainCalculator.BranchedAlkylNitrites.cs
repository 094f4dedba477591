using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to an alkyl nitrite's oxygen where the CH2 carries a branched carbon, as isobutyl nitrite's or
/// cyclohexylmethyl nitrite's. The branch rests anti to the nitrite's nitrogen; turned syn, its two substituents meet
/// the N=O group, and gauche, one of them does, so that the bond reads highest syn, lower gauche and lowest anti, as a
/// branched ether's does, where an unbranched chain's reads gauche and anti alike.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedral from the CH2's substituent to the nitrite's nitrogen: 3.397 cos θ + 1.708 cos 2θ + 1.308 cos 3θ,
    /// highest syn, lowest anti. Shaped on the relaxed scan of the MMFF94 force field about isobutyl nitrite's CH2–O
    /// bond.
    /// </summary>
    private static readonly DihedralForm BranchedNitriteEster = new(3.397, 1.708, 1.308, -2.9974419, 6.4141085);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon with two heavy substituents or more
    /// besides it, against an alkyl nitrite's oxygen: the substituent, the CH2, the oxygen and the nitrogen; else null.
    /// </summary>
    private static (int, int, int, int)? BranchedNitriteEsterDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (NitriteEsterEnds(molecule, bond) is not var (carbon, oxygen, substituents, ends))
            return null;
        if (
            substituents is not [var branch]
            || kinds[branch] != EndKind.Alkyl
            || adjacency[branch].Distinct().Count(atom => atom != carbon && elements[atom] != AtomicNumber.Hydrogen) < 2
        )
            return null;
        return (branch, carbon, oxygen, ends[0]);
    }
}
