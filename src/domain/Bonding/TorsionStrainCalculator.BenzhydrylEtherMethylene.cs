using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A chain's CH2 on a benzhydryl ether's oxygen, as diphenhydramine's, orphenadrine's or benzhydryl ethyl ether's
/// CH2–O bond: the chain rests anti to the benzhydryl carbon, rises 1 to 2.6 kcal/mol gauche and 7 to 10 syn, where
/// it meets the rings. The benzhydryl carbon turns about its own bond to the oxygen as this bond turns, so the rings
/// and the CH's hydrogen do not keep their places, and the carbon across is what the chain meets. MMFF94's torsion
/// terms about the bond rise 2.5 kcal/mol but put their lows gauche, and a rigid turn drives the chain into a ring
/// (30 to 17,500 kcal/mol) on one side or the other, whichever way the record's CH happens to sit.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the CH2's carbon substituent to the benzhydryl carbon: 3.0 cos θ + 1.4 cos 2θ + 1.5 cos 3θ, least at 180°
    /// (−3.1) and most at 0° (5.9). Shaped on the relaxed MMFF94 scans about benzhydryl ethyl ether's and
    /// 2-benzhydryloxyethanol's CH2–O bonds.
    /// </summary>
    private static readonly DihedralForm BenzhydrylEtherMethyleneForm = new(3.0, 1.4, 1.5, -3.1, 5.9);

    /// <summary>
    /// A CH2 whose other heavy neighbour is a tetrahedral carbon, against an ether's oxygen whose other neighbour is a
    /// CH carrying two aryl rings and nothing else: the dihedral from that carbon to the CH; else null.
    /// </summary>
    private static (int, int, int, int)? BenzhydrylEtherMethylene(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, _) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
            if (
                kinds[carbon] == EndKind.Alkyl
                && HydrogensOn(molecule, carbon) == 2
                && onCarbon is [var chain]
                && kinds[chain] == EndKind.Alkyl
                && elements[oxygen] == AtomicNumber.Oxygen
                && onOxygen is [var methine]
                && kinds[methine] == EndKind.Alkyl
                && HydrogensOn(molecule, methine) == 1
                && IsBenzhydrylAcross(molecule, methine, oxygen)
            )
                return (chain, carbon, oxygen, methine);

        return null;
    }
}
