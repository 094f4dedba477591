using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a ring of six's carbon beside one ring nitrogen and one ring CH, where the CH2 carries an ether's
/// oxygen whose other substituent is a tetrahedral carbon, as a 2-pyridylmethyl, a quinolin-2-ylmethyl or a
/// pyrazin-2-ylmethyl ether's. Turned into the ring's plane towards the nitrogen, the oxygen's lone pairs meet the
/// nitrogen's, and a relaxed molecule pays near 4.8 kcal/mol there and 3.5 a sixth of a turn from it; towards the CH
/// it lies about 1 kcal/mol up, and it rests between, off the plane on the CH's side. MMFF94's torsion terms about
/// the bond span only 0.6 kcal/mol and put their least where the oxygen eclipses the nitrogen. The form is the one an
/// ether's CH2 takes on a five-membered ring's carbon beside a ring nitrogen, whose lone pair the oxygen meets in the
/// same way: cos 2θ + 0.1 cos 4θ + 2.4 cos θ − 0.1 cos 3θ from the oxygen to the nitrogen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the CH2's ether oxygen, across the bond, to the first of the ring's atoms beside it, with its form, where
    /// the bond is such a CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OneNitrogenAzinylMethylEtherBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            ArylMethyleneOxygen(molecule, bond) is not var (oxygen, methylene, ring, first, second, beyond)
            || beyond is not [var carbon]
            || kinds[carbon] != EndKind.Alkyl
            || InFiveRing(molecule, ring, first, second)
            || !(
                IsRingCarbonHydrogen(first)
                    ? IsPlanarRingNitrogen(molecule, second)
                    : IsRingCarbonHydrogen(second) && IsPlanarRingNitrogen(molecule, first)
            )
        )
            return null;
        return ((oxygen, methylene, ring, first), MethoxymethylForm(molecule, oxygen, ring, first, second));

        bool IsRingCarbonHydrogen(int atom) =>
            elements[atom] == AtomicNumber.Carbon && HeavyBeyond(adjacency, elements, atom, ring).Length == 1;
    }
}
