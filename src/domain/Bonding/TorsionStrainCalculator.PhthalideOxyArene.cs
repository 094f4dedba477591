using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A benzene ring on a phthalide's C3 that carries a hydroxyl or an ether's oxygen, as 3-hydroxy-3-phenyl-2-benzofuran-1-one's:
/// the carbon sits between the lactone's ring oxygen and the fused benzo ring's carbon, and the aryl ring stands square
/// to the bond to that fused carbon, its ortho hydrogens clear of the benzo ring's, and is highest about a fifth of
/// the way from lying along it. The ring's two sides are alike, so the bond reads twofold. Unlike the isoindolinone
/// with a nitrogen in the ring, which rests with the ring's plane through the oxygen's bond, MMFF94 rests it by the
/// fused carbon and not by either oxygen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the fused ring carbon to a ring carbon beside the bond: 0.46 cos 2θ − 0.15 cos 4θ, lowest square, highest
    /// near 20° from eclipsed. Fitted to the whole field of the rigid turn of 3-hydroxy-3-phenyl-2-benzofuran-1-one's
    /// aryl–C bond, which meets nothing (8.2 kcal/mol at its top) and which its relaxed scan follows, and to the relaxed
    /// scan of 3-methoxy-3-phenyl-2-benzofuran-1-one's, whose methyl a rigid turn drives into the aryl ring.
    /// </summary>
    private static readonly DihedralForm PhthalideOxyArene = new(0, 0.46, 0, -0.61, 0.3263333, Fourfold: -0.15);

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents beyond the bond are an oxygen with two neighbours in no ring with
    /// it, a ring oxygen and an aryl ring's carbon that close a five-membered ring with it, against a six-ring aryl carbon
    /// whose two sides are alike: the dihedral from the fused carbon to a ring carbon beside the bond; else null.
    /// </summary>
    private static (int, int, int, int)? PhthalideOxyAreneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (rotor, aryl, substituents, ring) in bond.BothWays)
        {
            if (!IsTetrahedralCarbonOnPlainArene(molecule, rotor, aryl, substituents, ring))
                continue;
            var (outside, inside, fused) = (-1, -1, -1);
            foreach (var atom in substituents)
                if (elements[atom] == AtomicNumber.Oxygen && adjacency[atom].Distinct().Count() == 2)
                {
                    if (outside < 0)
                        outside = atom;
                    else
                        inside = atom;
                }
                else if (kinds[atom] == EndKind.Aryl)
                    fused = atom;
            if (outside < 0 || inside < 0 || fused < 0)
                continue;
            // Of the two oxygens, the one in the ring reaches the fused carbon in three steps without the rotor.
            if (StepsAround(adjacency, rotor, outside, fused) == 3)
                (outside, inside) = (inside, outside);
            if (
                StepsAround(adjacency, rotor, inside, fused) != 3
                || StepsAround(adjacency, rotor, outside, inside) != -1
            )
                continue;
            return (fused, rotor, aryl, ring[0]);
        }

        return null;
    }
}
