namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon on the nitrogen of a six-membered ring fused to an aryl ring on both sides of it, a tricyclic
/// diarylamine's nitrogen, as 10-isopropylphenothiazine's, a 10-sec-butyl phenothiazine's or a 10-isopropyl
/// phenoxazine's or 9,10-dihydroacridine's. The nitrogen stands folded between the two rings, so its two ring carbons
/// lie some 150° apart about the bond rather than 120°; the carbon's hydrogen rests eclipsing either ring carbon, and
/// the carbon reads highest with the hydrogen turned away from both ring carbons, where its two carbons turn towards
/// both rings and their peri hydrogens. Read for the dihedrals θ from the direction opposite the carbon's two carbons,
/// where its hydrogen stands, to each ring carbon on the nitrogen, half each: 0.537 cos θ − 2.685 cos 2θ, from its
/// least to its most. Shaped on the relaxed scan of the MMFF94 force field about 10-isopropylphenothiazine's N–CH bond,
/// the nitrogen's fold held as the record has it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// 0.537 cos θ − 2.685 cos 2θ, whose least is −3.222 anti to the ring carbon and most 2.698425 near 87°.
    /// </summary>
    private static readonly DihedralForm FusedDiarylamineMethineForm = new(0.537, -2.685, 0, -3.222, 2.698425);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons that close no ring of three or four
    /// with it, against a nitrogen with three neighbours and no double bond of its own whose other two are aryl ring
    /// fusion carbons joined by four bonds away from the nitrogen, not fewer: the carbon, the nitrogen, the carbon's
    /// two substituents and the two ring carbons; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int[] Substituents, int First, int Second)? FusedDiarylamineMethine(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (_, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                BranchedCarbonEnds(molecule, carbon, substituents) is not (var left, var right)
                || SubstituentRingOf(adjacency, carbon, left, right) != SubstituentRing.Open
                || !IsThreeNeighbourSingleBondedNitrogen(molecule, nitrogen)
                || across is not [var one, var other]
                || kinds[one] != EndKind.Aryl
                || kinds[other] != EndKind.Aryl
                || !IsRingFusionCarbon(molecule, one)
                || !IsRingFusionCarbon(molecule, other)
                || ClosesRingWithout(adjacency, one, other, nitrogen, FusedDiarylamineRingBonds - 1)
                || !ClosesRingWithout(adjacency, one, other, nitrogen, FusedDiarylamineRingBonds)
            )
                continue;
            return (carbon, nitrogen, substituents, one, other);
        }

        return null;
    }

    /// <summary>
    /// Adds the form read to both ring carbons, half each: a quarter to the carbon and the nitrogen, an eighth to each
    /// of the carbon's substituents and each ring carbon.
    /// </summary>
    private static void AddFusedDiarylamineMethineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Nitrogen, int[] Substituents, int First, int Second) bond
    )
    {
        var (carbon, nitrogen, substituents, first, second) = bond;
        var value =
            0.5 * FusedDiarylamineMethineForm.Scaled(OppositeDihedral(first))
            + 0.5 * FusedDiarylamineMethineForm.Scaled(OppositeDihedral(second));
        var share = (float)Math.Clamp(value, 0, 1) * ShareOfTerm;
        strains[carbon] += share;
        strains[nitrogen] += share;
        AddToPresent(strains, substituents, share / substituents.Length);
        AddToPresent(strains, [first, second], share / 2);

        // The dihedral from the direction opposite the carbon's substituents to the ring carbon, in radians.
        double OppositeDihedral(int ring)
        {
            var (sin, cos) = (0.0, 0.0);
            foreach (var atom in substituents)
            {
                var theta =
                    ComputeDihedralAngle(
                        coordinates[atom].Value,
                        coordinates[carbon].Value,
                        coordinates[nitrogen].Value,
                        coordinates[ring].Value
                    ) * RadiansPerDegree;
                sin += Math.Sin(theta);
                cos += Math.Cos(theta);
            }
            return Math.Atan2(-sin, -cos);
        }
    }
}
