using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclobutyl's, oxetan-3-yl's or azetidin-3-yl's carbon on the flat nitrogen of an open-chain tertiary amide whose
/// acyl carbon carries a carbon and whose other nitrogen carbon is a methyl or a CH2, as
/// N-methyl-N-(oxetan-3-yl)benzamide's. Unlike an open chain's secondary carbon, whose hydrogen rests in the amide's
/// plane, the four-ring's hydrogen rests turned a sixth to a quarter of a turn out of it, off the acyl carbon. How high the other ways stand depends on which side of
/// the amide's C–N bond the carbon stands, which turning the carbon's own bond leaves as it is. Beside the acyl
/// carbon's own carbon, the ring carbons crowd it when the hydrogen turns towards the nitrogen's other carbon, the
/// bond's highest point; beside the carbonyl's oxygen, which crowds them less, the bond rises least and dips again with
/// the hydrogen turned fully to the other carbon. Read from the direction opposite the two ring carbons, where the
/// hydrogen stands, to the acyl carbon, so a file that leaves hydrogens out reads the same. A formamide's or a
/// carbamate's, where what stands beside the ring on the acyl carbon's side is no carbon, is read by a class of its
/// own; a urea is left out.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The carbon beside the acyl carbon's own carbon, from the direction opposite the ring carbons to the acyl carbon:
    /// −3.18 cos θ + 1.91 cos 2θ − 0.03 cos 3θ − 0.13 cos 4θ, lowest near 70°, highest at 180°, the hydrogen towards the
    /// nitrogen's other carbon. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of
    /// N-cyclobutyl-N-methylacetamide and N-cyclobutyl-N-methylbenzamide, their cyclobutyls anti to the oxygen.
    /// </summary>
    private static readonly DihedralForm FourRingAmideNitrogenBesideCarbon = new(
        -3.18,
        1.91,
        -0.03,
        -2.5474042,
        4.99,
        Fourfold: -0.13
    );

    /// <summary>
    /// The carbon beside the carbonyl's oxygen: −0.91 cos θ + 1.30 cos 2θ + 0.73 cos 3θ − 0.34 cos 4θ, lowest near 75°,
    /// highest near 145°, with a lesser dip at 180°. Shaped on the relaxed scans of the MMFF94 force field about the
    /// N–CH bonds of N-cyclobutyl-N-methylacetamide and N-cyclobutyl-N-methylbenzamide, their cyclobutyls syn to the
    /// oxygen.
    /// </summary>
    private static readonly DihedralForm FourRingAmideNitrogenBesideOxygen = new(
        -0.91,
        1.30,
        0.73,
        -2.0476505,
        1.639483,
        Fourfold: -0.34
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing a four-membered ring with it,
    /// against a flat nitrogen whose other two ends are a carbon with a double bond to an oxygen and a single bond to a
    /// carbon, and a tetrahedral carbon with at most one heavy substituent besides the nitrogen, on no ring with the
    /// acyl carbon: the carbon, the nitrogen, the carbon's two ring neighbours, the acyl carbon and its oxygen; else
    /// null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int[] Substituents, int Acyl, int Oxygen)? FourRingAmideNitrogenBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                BranchedCarbonEnds(molecule, carbon, substituents) is not (var left, var right)
                || SubstituentRingOf(adjacency, carbon, left, right) != SubstituentRing.Four
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || !IsAcylAcross(molecule, across, out var acyl, out var other)
                || partners[acyl] is var oxygen && (oxygen < 0 || elements[oxygen] != AtomicNumber.Oxygen)
                || !CarriesOnlyCarbon(acyl, nitrogen, oxygen)
                || kinds[other] != EndKind.Alkyl
                || HeavyBeyond(adjacency, elements, other, nitrogen).Length > 1
                || ClosesRingWithout(adjacency, other, acyl, nitrogen, LactamRingBonds)
            )
                continue;
            return (carbon, nitrogen, substituents, acyl, oxygen);
        }

        return null;

        // The acyl carbon's third neighbour, besides the nitrogen and the oxygen, is a carbon.
        bool CarriesOnlyCarbon(int acyl, int nitrogen, int oxygen)
        {
            var carbons = 0;
            foreach (var neighbour in adjacency[acyl].Distinct())
            {
                if (neighbour == nitrogen || neighbour == oxygen)
                    continue;
                if (elements[neighbour] != AtomicNumber.Carbon)
                    return false;
                carbons++;
            }
            return carbons == 1;
        }
    }

    /// <summary>
    /// A four-ring carbon read by the side of the amide's C–N bond it stands on: turned towards the carbonyl's oxygen,
    /// with the form beside the oxygen; else with the form beside the acyl carbon's carbon.
    /// </summary>
    private static void AddFourRingAmideNitrogenTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Nitrogen, int[] Substituents, int Acyl, int Oxygen) amide
    )
    {
        var (carbon, nitrogen, substituents, acyl, oxygen) = amide;
        var side = ComputeDihedralAngle(
            coordinates[oxygen].Value,
            coordinates[acyl].Value,
            coordinates[nitrogen].Value,
            coordinates[carbon].Value
        );
        var form =
            Math.Cos(side * RadiansPerDegree) > 0
                ? FourRingAmideNitrogenBesideOxygen
                : FourRingAmideNitrogenBesideCarbon;
        AddOppositeToOxygenTerm(strains, coordinates, (carbon, nitrogen, substituents, acyl), form);
    }
}
