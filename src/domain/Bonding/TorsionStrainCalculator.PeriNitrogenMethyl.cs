namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2 carrying an alkyl or a thioether's sulfur on a fused azine's carbocyclic carbon beside the fusion, whose peri
/// neighbour across the fusion is the other ring's nitrogen, as 8-ethylquinoline's, 5-ethylquinoxaline's or
/// 8-(methylthiomethyl)quinoline's CH2–C bond. An alkyl stands off the ring's plane, as on a naphthalene's peri carbon,
/// but the nitrogen's lone pair is softer than a peri hydrogen: the relaxed molecule rises to about 4 kcal/mol with the
/// alkyl over the nitrogen and 1.4 with it beside the ring CH. A sulfur, larger and on a longer bond, meets the ring
/// CH's hydrogen in the plane too (3 kcal/mol) and rests a third of a turn from it, off the plane, rising to 12 to
/// 13 kcal/mol over the nitrogen. MMFF94's torsion terms about the bond rise 0.7 to 1.7 kcal/mol and put their lows in
/// the plane, over the nitrogen too.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the alkyl carbon to the fused carbon: 1.0 cos θ + 1.4 cos 2θ + 0.4 cos 3θ, least near ±88° (−1.4035) and most
    /// at 0° (2.8). Shaped on the relaxed MMFF94 scan about 8-ethylquinoline's CH2–C8 bond.
    /// </summary>
    private static readonly DihedralForm PeriNitrogenAlkylMethylForm = new(1.0, 1.4, 0.4, -1.4035, 2.8);

    /// <summary>
    /// From the sulfur to the fused carbon: 4.6 cos θ + 3.4 cos 2θ, least near ±110° (−4.1779) and most at 0° (8.0).
    /// Shaped on the relaxed MMFF94 scan about 8-(methylthiomethyl)quinoline's CH2–C8 bond.
    /// </summary>
    private static readonly DihedralForm PeriNitrogenThiomethylForm = new(4.6, 3.4, 0, -4.1779, 8.0);

    /// <summary>
    /// A CH2 whose one heavy substituent is a tetrahedral carbon, or a sulfur with two neighbours and a tetrahedral
    /// carbon on its other side, against an aromatic carbon of a six-membered ring whose two ring neighbours are an
    /// aromatic CH and a fused carbon with a peri ring nitrogen: the dihedral from that substituent to the fused carbon
    /// and its form; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? PeriNitrogenMethyl(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var kinds = molecule.Kinds;
        if (SixRingArylMethylene(molecule, bond) is not var (carbon, ringCarbon, substituent, first, second))
            return null;
        DihedralForm form;
        if (kinds[substituent] == EndKind.Alkyl)
            form = PeriNitrogenAlkylMethylForm;
        else if (
            kinds[substituent] == EndKind.Sulfur
            && HeavyNeighbours(molecule, substituent) == 2
            && IsAlkylBeyond(molecule, substituent, carbon)
        )
            form = PeriNitrogenThiomethylForm;
        else
            return null;
        if (IsAromaticCh(molecule, first) && HasPeriNitrogen(molecule, second, ringCarbon))
            return ((substituent, carbon, ringCarbon, second), form);
        if (IsAromaticCh(molecule, second) && HasPeriNitrogen(molecule, first, ringCarbon))
            return ((substituent, carbon, ringCarbon, first), form);

        return null;
    }
}
