namespace Tavrel.Domain.Bonding;

/// <summary>
/// A protonated amine's CH2 against a carbon that carries a hydroxyl or an ether oxygen, as a β-blocker's
/// N⁺–CH2–CH(OH) bond: the charged nitrogen draws the oxygen gauche more strongly than a neutral amine's does, so that
/// where the far carbon carries a carbon besides the oxygen, the oxygen's gauche preference decides where the bond
/// rests rather than sharing it equally with the carbon's staggered one.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// How much an ammonium's gauche dihedral to an oxygen weighs in its bond's mean, against a staggered one. Shaped
    /// on the MMFF94 torsion terms about the C–C bonds of 2-hydroxypropylammonium and its N-isopropyl form, which put
    /// the nitrogen gauche to the hydroxyl 1.5 to 1.8 kcal/mol below anti (r 0.84 with equal weights, 0.90 with
    /// this; twice gives 0.88, six times 0.91).
    /// </summary>
    private const float AmmoniumGaucheWeight = 3;

    /// <summary>
    /// The weight of dihedral i–j–k–l across a C–C bond in its mean: <see cref="AmmoniumGaucheWeight" /> from an
    /// ammonium's nitrogen, four times bonded, to an oxygen, else 1.
    /// </summary>
    private static float AmmoniumGaucheWeightOf(PerceivedMolecule molecule, BondEnds bond, int i, int l)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        return
            kinds[bond.J] == EndKind.Alkyl
            && kinds[bond.K] == EndKind.Alkyl
            && (
                (IsAmmonium(elements, adjacency, i) && kinds[l] == EndKind.Oxygen)
                || (IsAmmonium(elements, adjacency, l) && kinds[i] == EndKind.Oxygen)
            )
            ? AmmoniumGaucheWeight
            : 1;
    }
}
