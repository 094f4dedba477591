namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring's carbon across the oxygen to the chain's carbon beyond the CH2, in kcal/mol: 4.05 cos θ
    /// + 1.94 cos 2θ + 1.58 cos 3θ, least anti (−3.69) and most syn (7.57). Shaped on a relaxed MMFF94 scan of
    /// 2-ethoxy-1H-benzimidazole's CH2–O bond, each point minimised with the bond held: the ring keeps the oxygen's
    /// CH2 in its plane beside the ring nitrogen, so a chain turned syn to the ring's carbon folds back against the
    /// ring some 11 kcal/mol above anti, and gauche lies 1.5 above it.
    /// </summary>
    private static readonly DihedralForm AzaarylAlkylEther = new(4.05, 1.94, 1.58, -3.69, 7.57);

    /// <summary>
    /// A CH2's bond to an oxygen on an aryl ring's carbon beside a ring nitrogen with two neighbours, as a
    /// 2-ethoxybenzimidazole's, a 2-alkoxypyridine's or a 2-alkoxythiazole's, where the CH2's one heavy neighbour
    /// beyond is a tetrahedral carbon: the dihedral from the ring's carbon to that carbon; else none.
    /// </summary>
    private static (int, int, int, int)? AzaarylAlkylEtherBond(PerceivedMolecule molecule, BondEnds bond) =>
        AlkylEtherMethylene(molecule, bond) is (var chain, var carbon, var oxygen, var ring)
        && molecule.Kinds[ring] == EndKind.Aryl
        && BesideAzineNitrogen(molecule.Elements, molecule.Adjacency, ring, oxygen)
            ? (ring, oxygen, carbon, chain)
            : null;
}
