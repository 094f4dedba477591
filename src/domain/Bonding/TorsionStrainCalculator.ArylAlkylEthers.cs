namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring's carbon across the oxygen to the chain's carbon beyond the CH2, in kcal/mol: 3.40 cos θ
    /// + 1.18 cos 2θ + 1.33 cos 3θ, least anti (−3.55) and most syn (5.91). The ring's conjugation holds the oxygen's
    /// CH2 in the ring's plane, so a chain turned syn to the ring's carbon folds back onto the ortho hydrogen, some
    /// 9 kcal/mol above anti, and still 3.4 a sixth of a turn from there; a quarter of a turn out of the plane it lies
    /// 2 above anti. Shaped on relaxed MMFF94 scans of phenetole's, 2-ethoxynaphthalene's and 3-ethoxypyridine's
    /// CH2–O bonds, each point minimised with the bond held; the torsion terms about the bond alone are a threefold
    /// rotor's of 0.4 kcal/mol, and see neither the fold nor the anti chain's preference.
    /// </summary>
    private static readonly DihedralForm ArylAlkylEther = new(3.40, 1.18, 1.33, -3.55, 5.91);

    /// <summary>
    /// A CH2's bond to an oxygen on an aryl ring's carbon, as phenetole's, an aryloxypropanolamine's or an alkoxy
    /// pyridine's away from its ring nitrogen, where the CH2's one heavy neighbour beyond is a tetrahedral carbon: the
    /// dihedral from the ring's carbon to that carbon; else none.
    /// </summary>
    private static (int, int, int, int)? ArylAlkylEtherBond(PerceivedMolecule molecule, BondEnds bond) =>
        AlkylEtherMethylene(molecule, bond) is (var chain, var carbon, var oxygen, var ring)
        && molecule.Kinds[ring] == EndKind.Aryl
            ? (ring, oxygen, carbon, chain)
            : null;
}
