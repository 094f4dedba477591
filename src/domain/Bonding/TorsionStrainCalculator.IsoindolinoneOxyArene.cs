using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A benzene ring on a five-membered ring's carbon that sits between a ring nitrogen and a ring carbon and carries a
/// hydroxyl or an ether's oxygen outside the ring, as the 3-aryl-3-hydroxyisoindolin-1-one of chlorthalidone or the
/// carbinolamine of mazindol: the ring's two sides are alike, so the bond keeps a twofold part, and the ring rests
/// with its plane through the oxygen's bond, the nitrogen and the ring carbon standing either side of it, and is
/// highest square to it. The three substituents differ, so the bond does not read as a rotor that no turn can change.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the oxygen to a ring carbon beside the bond: ½(1 − cos 2θ), lowest eclipsed and anti, highest square.
    /// Shaped on the whole field of the rigid turn of 3-hydroxy-3-phenylisoindolin-1-one's aryl–C bond, whose torsion
    /// terms are flat (0.04 kcal/mol) and whose field, 11.5 kcal/mol at its top, its relaxed scan follows.
    /// </summary>
    private static readonly DihedralForm IsoindolinoneOxyArene = new(0, -0.5, 0, -0.5, 0.5);

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents beyond the bond are an oxygen with two neighbours in no ring with
    /// it, a nitrogen and a carbon that close a five-membered ring with it, against a six-ring aryl carbon whose two
    /// sides are alike: the dihedral from the oxygen to a ring carbon beside the bond; else null.
    /// </summary>
    private static (int, int, int, int)? IsoindolinoneOxyAreneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (rotor, aryl, substituents, ring) in bond.BothWays)
        {
            if (!IsTetrahedralCarbonOnPlainArene(molecule, rotor, aryl, substituents, ring))
                continue;
            var (oxygen, nitrogen, carbon) = (-1, -1, -1);
            foreach (var atom in substituents)
                if (elements[atom] == AtomicNumber.Oxygen)
                    oxygen = atom;
                else if (elements[atom] == AtomicNumber.Nitrogen)
                    nitrogen = atom;
                else if (elements[atom] == AtomicNumber.Carbon)
                    carbon = atom;
            if (
                oxygen < 0
                || nitrogen < 0
                || carbon < 0
                || adjacency[oxygen].Distinct().Count() != 2
                || StepsAround(adjacency, rotor, oxygen, nitrogen) != -1
                || StepsAround(adjacency, rotor, nitrogen, carbon) != 3
            )
                continue;
            return (oxygen, rotor, aryl, ring[0]);
        }

        return null;
    }
}
