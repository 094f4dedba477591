using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond between the two carbonyl carbons of an α-diketone whose carbonyls each carry a tetrahedral carbon, as
/// biacetyl's or hexane-3,4-dione's: the two oxygens rest anti, the s-trans form, and the bond reads highest with them
/// syn, where a twofold term reads the two planar forms alike.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From one carbonyl's oxygen to the other's: 2.96 cos θ − 0.57 cos 2θ + 0.22 cos 3θ, lowest anti, highest syn.
    /// Shaped on the MMFF94 force field's energy of biacetyl's rigid turn about its C(=O)–C(=O) bond.
    /// </summary>
    private static readonly DihedralForm Diketone = new(2.96, -0.57, 0.22, -3.75, 2.61);

    /// <summary>
    /// Both ends carbons with a double bond to an oxygen whose other substituent is a tetrahedral carbon: the dihedral
    /// from one oxygen to the other; else null.
    /// </summary>
    private static (int, int, int, int)? DiketoneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (j, k, ends1, ends2) = bond;
        var (_, _, partners, kinds, _) = molecule;
        bool Ketone(int carbonyl, int[] ends) =>
            IsCarbonylBeside(molecule, carbonyl, ends, AtomicNumber.Carbon)
            && kinds[ends[0] == partners[carbonyl] ? ends[1] : ends[0]] == EndKind.Alkyl;
        return Ketone(j, ends1) && Ketone(k, ends2) ? (partners[j], j, k, partners[k]) : null;
    }
}
