using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The C–O bond of a silyl enol ether whose oxygen's carbon carries a hydrogen besides the double bond, as an
/// aldehyde's silyl enol ether or a vinyl silyl ether's. The wide angle at the oxygen swings the silicon's
/// substituents out over the double bond when the silicon eclipses it, against the hydrogen or the substituent cis to
/// the oxygen on the far carbon, while anti the silicon meets only the oxygen's carbon's hydrogen: so the silicon rests
/// anti to the double bond and the bond is highest near syn, where an alkyl enol ether's twofold term would put a
/// second minimum, as the relaxed scans of the MMFF94 force field about these bonds put it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the double bond's far carbon to the silicon: 2.9 cos θ − 0.8 cos 2θ + 0.2 cos 3θ, lowest anti and highest
    /// syn, level from syn to a sixth of a turn either side. Fitted to relaxed MMFF94 scans about the C–O bonds of
    /// tert-butyldimethyl(vinyloxy)silane and (E)-(but-1-en-1-yloxy)tert-butyldimethylsilane, each point minimised with
    /// the dihedral held.
    /// </summary>
    private static readonly SideChainForm SilylEnolEtherAnti = new(2.9, -0.8, 0.2);

    /// <summary>
    /// Such a bond: the dihedral from the double bond's far carbon, across the C–O bond, to the silicon; else null.
    /// </summary>
    private static (int, int, int, int)? SilylEnolEtherDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, _, onOxygen) in bond.BothWays)
        {
            if (
                elements[carbon] != AtomicNumber.Carbon
                || elements[oxygen] != AtomicNumber.Oxygen
                || kinds[carbon] == EndKind.Aryl
                || shapes[carbon] != TorsionShape.Planar
                || partners[carbon] < 0
                || elements[partners[carbon]] != AtomicNumber.Carbon
                || kinds[partners[carbon]] == EndKind.Aryl
                || adjacency[oxygen].Distinct().Count() != 2
                || onOxygen is not [var silicon]
                || elements[silicon] != AtomicNumber.Silicon
                || adjacency[silicon].Distinct().Count() != 4
            )
                continue;
            var partner = partners[carbon];
            var hydrogens = 0;
            var others = 0;
            foreach (var atom in adjacency[carbon].Distinct())
                if (atom == oxygen || atom == partner)
                    continue;
                else if (elements[atom] == AtomicNumber.Hydrogen)
                    hydrogens++;
                else
                    others++;
            if (hydrogens == 1 && others == 0)
                return (partner, carbon, oxygen, silicon);
        }

        return null;
    }
}
