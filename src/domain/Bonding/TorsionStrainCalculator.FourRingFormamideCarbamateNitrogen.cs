using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclobutyl's, oxetan-3-yl's or azetidin-3-yl's carbon on the flat nitrogen of an open-chain formamide or
/// carbamate whose other nitrogen carbon is a methyl or a CH2, as N-cyclobutyl-N-methylformamide's or tert-butyl
/// N-methyl-N-(oxetan-3-yl)carbamate's. The four-ring's hydrogen rests turned a sixth to a quarter of a turn out of the
/// amide's plane, off the acyl carbon, as on a tertiary amide's nitrogen. But what stands beside the ring on the acyl
/// carbon's side of the C–N bond is no carbon here: a formyl's hydrogen or a carbamate's alkoxy oxygen, whose
/// substituent points away, which crowds the ring carbons no more than the carbonyl's oxygen does on the other side.
/// So a carbamate's carbon reads the form beside the oxygen on either side, highest turned to the nitrogen's other
/// carbon and dipping again with the hydrogen turned fully to it. Beside a formyl's hydrogen the ring carbons meet
/// less still: the bond rises less as the hydrogen turns to the nitrogen's other carbon, and most with it eclipsing
/// the acyl carbon, which drives the ring carbons into the nitrogen's other carbon; where that carbon is a benzyl's
/// CH2, whose ring reaches back over the amide, that rise stands far above the rest.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The carbon beside a formyl's hydrogen, from the direction opposite the two ring carbons to the acyl carbon:
    /// −0.198 cos θ + 0.642 cos 2θ + 0.468 cos 3θ − 0.269 cos 4θ, lowest near 78°, highest near 138° and nearly as
    /// high at 0°, with a lesser dip at 180°. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds
    /// of N-cyclobutyl-N-methylformamide and N-cyclobutyl-N-propylformamide, their cyclobutyls beside the formyl's
    /// hydrogen.
    /// </summary>
    private static readonly DihedralForm FourRingFormamideNitrogenBesideHydrogen = new(
        -0.198,
        0.642,
        0.468,
        -1.0830461,
        0.752567,
        Fourfold: -0.269
    );

    /// <summary>
    /// The carbon beside a formyl's hydrogen where the nitrogen's other carbon is a CH2 on an aryl ring, from the
    /// direction opposite the two ring carbons to the acyl carbon: 0.518 cos θ + 1.082 cos 2θ + 0.800 cos 3θ
    /// − 0.267 cos 4θ, lowest near ±79°, highest at 0°, where the ring carbons meet the benzyl's ring, and far lower
    /// with the hydrogen turned to that CH2. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds
    /// of N-benzyl-N-cyclobutylformamide and N-cyclobutyl-N-(4-methylbenzyl)formamide, their cyclobutyls beside the
    /// formyl's hydrogen.
    /// </summary>
    private static readonly DihedralForm FourRingFormamideNitrogenBesideHydrogenBenzyl = new(
        0.518,
        1.082,
        0.8,
        -1.5322554,
        2.133,
        Fourfold: -0.267
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing a four-membered ring with it,
    /// against a flat nitrogen whose other two ends are a carbon with a double bond to an oxygen and, besides, no heavy
    /// neighbour (a formamide) or an oxygen with a single bond to a carbon (a carbamate), and a tetrahedral carbon with
    /// at most one heavy substituent besides the nitrogen, on no ring with the acyl carbon: the carbon, the nitrogen,
    /// the carbon's two ring neighbours, the acyl carbon, its oxygen, whether it is a formamide's, and whether the
    /// nitrogen's other carbon carries an aryl ring; else null.
    /// </summary>
    private static (
        int Carbon,
        int Nitrogen,
        int[] Substituents,
        int Acyl,
        int Oxygen,
        bool Formyl,
        bool Benzyl
    )? FourRingFormamideCarbamateNitrogenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents is not [var left, var right]
                || kinds[left] != EndKind.Alkyl
                || kinds[right] != EndKind.Alkyl
                || adjacency[left].Contains(right)
                || !CloseFourRing(adjacency, carbon, left, right)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || !IsAcylAcross(molecule, across, out var acyl, out var other)
                || partners[acyl] is var oxygen && (oxygen < 0 || elements[oxygen] != AtomicNumber.Oxygen)
                || AcylThirdEnd(acyl, nitrogen, oxygen) is not { } formyl
                || kinds[other] != EndKind.Alkyl
                || HeavyNeighboursBesides(other, nitrogen) > 1
                || ClosesRingWithout(adjacency, other, acyl, nitrogen, LactamRingBonds)
            )
                continue;
            return (carbon, nitrogen, substituents, acyl, oxygen, formyl, CarriesAryl(other, nitrogen));
        }

        return null;

        bool CarriesAryl(int atom, int excluded)
        {
            foreach (var neighbour in adjacency[atom])
                if (neighbour != excluded && kinds[neighbour] == EndKind.Aryl)
                    return true;
            return false;
        }

        int HeavyNeighboursBesides(int atom, int excluded)
        {
            var count = 0;
            foreach (var neighbour in adjacency[atom])
                if (neighbour != excluded && elements[neighbour] != AtomicNumber.Hydrogen)
                    count++;
            return count;
        }

        // True for a formyl carbon, whose third end is a hydrogen or none drawn; false for a carbamate's, whose third
        // end is an oxygen with a single bond to a carbon; null for any other.
        bool? AcylThirdEnd(int acyl, int nitrogen, int oxygen)
        {
            var ester = -1;
            foreach (var neighbour in adjacency[acyl])
            {
                if (neighbour == nitrogen || neighbour == oxygen || elements[neighbour] == AtomicNumber.Hydrogen)
                    continue;
                if (ester >= 0 || elements[neighbour] != AtomicNumber.Oxygen || partners[neighbour] >= 0)
                    return null;
                ester = neighbour;
            }
            if (ester < 0)
                return true;
            var carbons = 0;
            foreach (var neighbour in adjacency[ester])
                if (neighbour != acyl)
                {
                    if (elements[neighbour] != AtomicNumber.Carbon)
                        return null;
                    carbons++;
                }
            return carbons == 1 ? false : null;
        }
    }

    /// <summary>
    /// A four-ring carbon on a formamide's or a carbamate's nitrogen read by the side of the C–N bond it stands on:
    /// beside a formyl's hydrogen with that side's form, or its benzyl's where the nitrogen's other carbon carries an
    /// aryl ring, else with the form beside the oxygen.
    /// </summary>
    private static void AddFourRingFormamideCarbamateTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Nitrogen, int[] Substituents, int Acyl, int Oxygen, bool Formyl, bool Benzyl) amide
    )
    {
        var (carbon, nitrogen, substituents, acyl, oxygen, formyl, benzyl) = amide;
        var side = ComputeDihedralAngle(
            coordinates[oxygen].Value,
            coordinates[acyl].Value,
            coordinates[nitrogen].Value,
            coordinates[carbon].Value
        );
        var form =
            !formyl || Math.Cos(side * RadiansPerDegree) > 0 ? FourRingAmideNitrogenBesideOxygen
            : benzyl ? FourRingFormamideNitrogenBesideHydrogenBenzyl
            : FourRingFormamideNitrogenBesideHydrogen;
        AddOppositeToOxygenTerm(strains, coordinates, (carbon, nitrogen, substituents, acyl), form);
    }
}
