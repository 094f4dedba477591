using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the chain's next carbon to the carbon across the oxygen: 2.59 cos θ + 0.58 cos 2θ + 1.02 cos 3θ, least at
    /// anti (−3.03) and most at syn (4.19). Shaped on a relaxed MMFF94 scan of ethyl 2-ethoxypropanoate's CH2–O bond,
    /// each point minimised with the bond held: the two carbons rest anti, the gauche forms lie 1 to 1.5 kcal/mol above
    /// it beyond a shoulder near 90°, and syn, where the chain's carbon meets the branch across, is the highest point by
    /// far, so the ether term's gauche, which lies below anti, does not hold here.
    /// </summary>
    private static readonly DihedralForm BranchedAlkoxyCarbonylEther = new(2.59, 0.58, 1.02, -3.03, 4.19);

    /// <summary>
    /// An ethyl's or a longer chain's bond to an ether's oxygen whose other carbon carries a tetrahedral carbon and a
    /// carbonyl's carbon that is no carboxylate's besides its hydrogen, as a 2-ethoxypropanoate's, a
    /// 3-ethoxybutan-2-one's or a 2-propoxypropanamide's: the dihedral from the chain's next carbon to that carbon;
    /// else none.
    /// </summary>
    private static (int, int, int, int)? BranchedAlkoxyCarbonylEtherBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var next]
                || kinds[next] != EndKind.Alkyl
                || onOxygen is not [var methine]
                || kinds[methine] != EndKind.Alkyl
            )
                continue;
            var branches = adjacency[methine]
                .Where(atom => atom != oxygen && elements[atom] != AtomicNumber.Hydrogen)
                .Distinct()
                .ToArray();
            if (
                branches is [var first, var second]
                && (kinds[first] == EndKind.Carbonyl ? (first, second) : (second, first)) is var (carbonyl, branch)
                && kinds[carbonyl] == EndKind.Carbonyl
                && !IsCarboxylate(molecule, carbonyl)
                && kinds[branch] == EndKind.Alkyl
            )
                return (next, carbon, oxygen, methine);
        }

        return null;
    }
}
