namespace Tavrel.Domain.Bonding;

/// <summary>
/// The CH2–CH bond of an O-alkyl or O-H serine residue whose nitrogen is an ammonium's, as a serine amide's or
/// ester's Cβ–Cα drawn as the cation it is at neutral pH: the oxygen rests anti or gauche to the nitrogen with the
/// carbonyl gauche, and reads highest with the oxygen eclipsing the carbonyl, where the neutral amine's form, whose
/// oxygen rests anti to the nitrogen, reads these bonds at r 0.80. The form sums a term of the dihedral θ from the
/// oxygen to the nitrogen and one of the dihedral φ from the oxygen to the carbonyl's carbon, and was shaped on the
/// MMFF94 torsion terms about the CH2–CH bond of serinamide's cation.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the oxygen to the ammonium's nitrogen: 0.099 cos θ + 1.105 cos 2θ + 0.865 cos 3θ.</summary>
    private static readonly DihedralForm OxymethylAmmonioNitrogen = new(0.099, 1.105, 0.865, 0, 1);

    /// <summary>From the oxygen to the carbonyl's carbon: 0.269 cos φ + 1.161 cos 2φ.</summary>
    private static readonly DihedralForm OxymethylAmmonioCarbonyl = new(0.269, 1.161, 0, 0, 1);

    /// <summary>The sum's least and most over a turn, with φ 110° to 130° from θ either way.</summary>
    private static readonly (double Least, double Most) OxymethylAmmonioRange = (-2.1677693, 1.9535311);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent beyond the bond is an oxygen with single bonds only and no
    /// carbonyl beside it, against a tetrahedral carbon whose two are a carbon with a double bond to an oxygen and an
    /// ammonium's nitrogen, with four neighbours, every heavy one beyond a tetrahedral carbon: the dihedrals from the
    /// oxygen to the nitrogen and to the carbonyl's carbon; else null.
    /// </summary>
    private static ((int, int, int, int) Nitrogen, (int, int, int, int) Carbonyl)? OxymethylAmmonioBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) => SerineSideChainBond(molecule, bond, (nitrogen, alpha) => AlkylAmineNeighbours(molecule, nitrogen, alpha) == 4);
}
