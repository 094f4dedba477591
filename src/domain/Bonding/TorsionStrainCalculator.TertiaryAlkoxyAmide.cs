using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The N–O bond of an N-alkyl-N-alkoxy amide, a Weinreb amide's, an N-benzyloxy amide's or an N-alkoxy lactam's,
/// where the nitrogen carries an acyl carbon, a tetrahedral carbon and the oxygen, and the oxygen a tetrahedral carbon.
/// The oxygen's carbon rests out of the amide's plane, a third of a turn from the acyl carbon; turned into the plane
/// it meets what the nitrogen's two carbons hold there. How high each way stands depends on which side of the amide's
/// C–N bond the oxygen stands, which turning the N–O bond leaves as it is. Beside the acyl carbon's own substituent,
/// turning the carbon towards the acyl carbon drives it into that substituent, the bond's highest point, and turning
/// it to the nitrogen's carbon rises less than half as high. Beside the carbonyl's oxygen, which crowds it less, the
/// bond rises about as high either way. MMFF94's terms about the bond are threefold and rest the carbon syn to the acyl
/// carbon, where the molecule never goes, so the bond is read on the dihedral from the acyl carbon to the oxygen's
/// carbon with a form for each side.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The oxygen beside the acyl carbon's substituent: 5.64 cos θ + 4.63 cos 2θ − 0.90 cos 3θ + 1.47 cos 4θ, lowest
    /// near 123°, highest at 0°, the carbon eclipsing the acyl carbon. Shaped on the relaxed scans of the MMFF94 force
    /// field about the N–O bonds of N-methoxy-N-methylbutanamide and N-benzyloxy-N-methylacetamide, their oxygens anti
    /// to the carbonyl's.
    /// </summary>
    private static readonly DihedralForm TertiaryAlkoxyAmideBesideSubstituent = new(
        5.64,
        4.63,
        -0.90,
        -6.8281792,
        10.84,
        Fourfold: 1.47
    );

    /// <summary>
    /// The oxygen beside the carbonyl's oxygen: 0.84 cos θ + 4.62 cos 2θ − 1.40 cos 3θ + 0.61 cos 4θ, lowest near
    /// 108°, highest at 180°, the carbon eclipsing the nitrogen's carbon, and four fifths as high at 0°. Shaped on the
    /// relaxed scans of the MMFF94 force field about the N–O bonds of N-methoxy-N-methylpropanamide and
    /// N-ethoxy-N-methylacetamide, their oxygens syn to the carbonyl's.
    /// </summary>
    private static readonly DihedralForm TertiaryAlkoxyAmideBesideOxygen = new(
        0.84,
        4.62,
        -1.40,
        -4.9419047,
        5.79,
        Fourfold: 0.61
    );

    /// <summary>
    /// An oxygen with no neighbour but a tetrahedral carbon besides a nitrogen with three neighbours, that oxygen, a
    /// tetrahedral carbon and a carbon with a double bond to an oxygen whose third neighbour is a carbon or an oxygen:
    /// the dihedral from the acyl carbon to the oxygen's carbon, and the carbonyl's oxygen; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, int CarbonylOxygen)? TertiaryAlkoxyAmideBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (nitrogen, oxygen, onNitrogen, onOxygen) in bond.BothWays)
        {
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || elements[oxygen] != AtomicNumber.Oxygen
                || onOxygen is not [var carbon]
                || kinds[carbon] != EndKind.Alkyl
                || adjacency[oxygen].Distinct().Count() != 2
                || onNitrogen is not [var first, var second]
                || adjacency[nitrogen].Distinct().Count() != 3
            )
                continue;
            var (acyl, alkyl) = kinds[first] == EndKind.Carbonyl ? (first, second) : (second, first);
            if (
                kinds[acyl] != EndKind.Carbonyl
                || kinds[alkyl] != EndKind.Alkyl
                || partners[acyl] is not (>= 0 and var carbonylOxygen)
                || elements[carbonylOxygen] != AtomicNumber.Oxygen
                || !BearsCarbonOrOxygen(acyl, nitrogen, carbonylOxygen)
            )
                continue;
            return ((acyl, nitrogen, oxygen, carbon), carbonylOxygen);
        }

        return null;

        // The acyl carbon's one neighbour besides the nitrogen and its oxygen is a carbon or an oxygen.
        bool BearsCarbonOrOxygen(int acyl, int nitrogen, int carbonylOxygen)
        {
            var count = 0;
            foreach (var neighbour in adjacency[acyl].Distinct())
            {
                if (neighbour == nitrogen || neighbour == carbonylOxygen)
                    continue;
                if (elements[neighbour] != AtomicNumber.Carbon && elements[neighbour] != AtomicNumber.Oxygen)
                    return false;
                count++;
            }
            return count == 1;
        }
    }

    /// <summary>
    /// The N–O bond read by the side of the amide's C–N bond its oxygen stands on: within a quarter turn of the
    /// carbonyl's oxygen, with the form beside the oxygen; else with the form beside the acyl carbon's substituent.
    /// </summary>
    private static void AddTertiaryAlkoxyAmideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) Dihedral, int CarbonylOxygen) amide
    )
    {
        var (dihedral, carbonylOxygen) = amide;
        var (acyl, nitrogen, oxygen, _) = dihedral;
        var side = ComputeDihedralAngle(
            coordinates[carbonylOxygen].Value,
            coordinates[acyl].Value,
            coordinates[nitrogen].Value,
            coordinates[oxygen].Value
        );
        var form =
            Math.Cos(side * RadiansPerDegree) > 0
                ? TertiaryAlkoxyAmideBesideOxygen
                : TertiaryAlkoxyAmideBesideSubstituent;
        AddDihedralForm(strains, coordinates, dihedral, form);
    }
}
