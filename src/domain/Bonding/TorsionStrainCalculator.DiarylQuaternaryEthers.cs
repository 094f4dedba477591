using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the carbon across the oxygen to the quaternary carbon's one tetrahedral substituent: −1.23 cos θ
    /// + 0.56 cos 2θ + 1.56 cos 3θ, least near gauche (−2.4553) and most some 130° either way, near eclipsing a ring
    /// (2.0478). Shaped on a relaxed MMFF94 scan of 1,1-diphenylethyl methyl ether's O–C bond, each point minimised
    /// with the bond held: the methyl on the oxygen rests gauche to the quaternary carbon's methyl, anti to one ring;
    /// anti to the methyl, between both rings, it lies some 3.2 kcal/mol higher, and eclipsing a ring is the highest
    /// point, so the three staggered forms are far from alike, as a threefold term would have them.
    /// </summary>
    private static readonly DihedralForm DiarylQuaternaryEther = new(-1.23, 0.56, 1.56, -2.4553, 2.0478);

    /// <summary>
    /// An ether's oxygen bond to a carbon with no hydrogen that carries two aryl rings and a tetrahedral carbon, as
    /// clemastine's O–C(CH3)(Ar)2, where the oxygen's other neighbour is a tetrahedral carbon: the dihedral from that
    /// carbon to the tetrahedral substituent; else none.
    /// </summary>
    private static (int, int, int, int)? DiarylQuaternaryEtherBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, _) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || kinds[carbon] != EndKind.Alkyl
                || onOxygen is not [var across]
                || kinds[across] != EndKind.Alkyl
                || onCarbon is not [var first, var second, var third]
            )
                continue;
            var (aryls, alkyl) = (0, -1);
            foreach (var neighbour in (ReadOnlySpan<int>)[first, second, third])
                if (kinds[neighbour] == EndKind.Aryl)
                    aryls++;
                else if (kinds[neighbour] == EndKind.Alkyl)
                    alkyl = neighbour;
            if (aryls == 2 && alkyl >= 0)
                return (across, oxygen, carbon, alkyl);
        }

        return null;
    }
}
