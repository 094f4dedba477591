namespace Tavrel.Domain.Bonding;

/// <summary>
/// A protonated amine's CH2 against a carbon that carries a hydroxyl or an ether oxygen, as a β-blocker's
/// N⁺–CH2–CH(OH) bond: the charged nitrogen draws the oxygen gauche more strongly than a neutral amine's does, so that
/// where the far carbon carries a carbon besides the oxygen, the oxygen's gauche preference decides where the bond
/// rests rather than sharing it equally with the carbon's own.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// How much an ammonium's gauche dihedral to an oxygen weighs in its bond's mean, against any other. Shaped
    /// on the MMFF94 torsion terms about the C–C bonds of 2-hydroxypropylammonium and its N-isopropyl form, which put
    /// the nitrogen gauche to the hydroxyl 1.5 to 1.8 kcal/mol below anti (r 0.90 and 0.91 with equal weights, 0.93
    /// with this; twice or six times gives 0.92 to 0.93).
    /// </summary>
    private const float AmmoniumGaucheWeight = 3;

    /// <summary>
    /// Across a C–C bond, the dihedral from an ammonium's nitrogen to an aryl ring's carbon: lowest gauche, near 62°,
    /// anti some 1 kcal/mol higher, highest syn. Shaped on the MMFF94 torsion terms about N-methylphenethylammonium's
    /// CH2–CH2 bond; a neutral amine's nitrogen stays staggered against the ring, anti lowest.
    /// </summary>
    private static readonly DihedralForm AmmoniumArylForm = new(-0.23, 0.41, 1.43, -1.7594428, 1.61);

    /// <summary>Whether dihedral i–j–k–l runs from an ammonium's nitrogen to an aryl carbon across a C–C bond.</summary>
    private static bool AmmoniumArylPair(PerceivedMolecule molecule, int i, int j, int k, int l)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        return kinds[j] == EndKind.Alkyl
            && kinds[k] == EndKind.Alkyl
            && (
                (IsAmmonium(elements, adjacency, i) && kinds[l] == EndKind.Aryl)
                || (IsAmmonium(elements, adjacency, l) && kinds[i] == EndKind.Aryl)
            );
    }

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
