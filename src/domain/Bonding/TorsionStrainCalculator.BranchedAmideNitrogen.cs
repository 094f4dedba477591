using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon's bond to the flat nitrogen of an open-chain tertiary amide, thioamide, carbamate, urea or
/// formamide whose other carbon is a methyl or a CH2, as N-isopropyl-N-methylacetamide's or N-benzyl-N-isopropyl
/// amides', or the α carbon of an N-acyl-N-alkyl amino acid's ester, as valsartan's valine. The carbon's hydrogen rests
/// in the amide's plane, turned a little off the acyl carbon, and its two carbons straddle the plane towards the
/// nitrogen's smaller carbon; the hydrogen turned to that carbon instead, both of the secondary carbon's carbons
/// against the acyl group, costs more, and the hydrogen perpendicular to the plane, one carbon eclipsing the acyl
/// carbon, most. Whichever side of the amide's C–N bond the carbon stands on, it rests so. Read from the direction
/// opposite the carbon's two carbons, where its hydrogen stands, to the acyl carbon. A carbon whose substituents close
/// a three- or four-membered ring is left out, and so is a nitrogen whose other carbon is branched too, as
/// N,N-diisopropylacetamide's, where the two branches share out the plane between them. An open-chain urea's carbon
/// on the oxygen's side of the C–N bond rests as an amide's; on its second nitrogen's side, whose carbons the urea
/// turns out of its plane against it, it rests as a thiourea's, its hydrogen turned towards the nitrogen's other
/// carbon standing nearly as high as perpendicular to the plane.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the direction opposite the carbon's two carbons to the acyl carbon: −2.216 cos θ − 3.653 cos 2θ + 1.193 cos
    /// 3θ + 0.677 cos 4θ, lowest near 23°, highest near 102°, and 180°, the hydrogen towards the nitrogen's other
    /// carbon, between. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of N-isopropyl-N-
    /// methylacetamide, its isopropyl on the carbonyl oxygen's side, and N-cyclohexyl-N-methylacetamide.
    /// </summary>
    private static readonly DihedralForm BranchedAmideNitrogen = new(
        -2.216,
        -3.653,
        1.193,
        -4.1738368,
        4.9522572,
        Fourfold: 0.677
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons that close no ring of three or four
    /// with it, or a tetrahedral carbon and a carbonyl's carbon, as an amino acid ester's, against a flat nitrogen
    /// whose other two ends are a carbon with a double bond to an oxygen or a sulfur and a tetrahedral carbon with at
    /// most one heavy substituent besides the nitrogen, the two on no ring with the nitrogen: the carbon, the nitrogen,
    /// the carbon's two substituents and the acyl carbon; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int[] Substituents, int Acyl)? BranchedAmideNitrogenBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents is not [var left, var right]
                || kinds[left] != EndKind.Alkyl && kinds[left] != EndKind.Carbonyl
                || kinds[right] != EndKind.Alkyl && kinds[right] != EndKind.Carbonyl
                || kinds[left] == EndKind.Carbonyl && kinds[right] == EndKind.Carbonyl
                || adjacency[left].Contains(right)
                || CloseFourRing(adjacency, carbon, left, right)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || !IsAcylAcross(molecule, across, out var acyl, out var other)
                || kinds[other] != EndKind.Alkyl
                || HeavyBeyond(adjacency, elements, other, nitrogen).Length > 1
                || ClosesRingWithout(adjacency, other, acyl, nitrogen, LactamRingBonds)
            )
                continue;
            return (carbon, nitrogen, substituents, acyl);
        }

        return null;
    }

    /// <summary>
    /// A bond that <see cref="BranchedAmideNitrogenBond" /> finds whose acyl carbon has a double bond to an oxygen and
    /// a single bond to a second nitrogen, an open-chain urea's: the bond, as that finder gives it, and the carbonyl's
    /// oxygen; else null.
    /// </summary>
    private static (
        (int Carbon, int Nitrogen, int[] Substituents, int Acyl) Bond,
        int Oxygen
    )? BranchedUreaNitrogenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        if (BranchedAmideNitrogenBond(molecule, bond) is not { } amide)
            return null;
        var (elements, _, partners, _, adjacency) = molecule;
        var oxygen = partners[amide.Acyl];
        if (oxygen < 0 || elements[oxygen] != AtomicNumber.Oxygen)
            return null;
        foreach (var neighbour in adjacency[amide.Acyl])
            if (neighbour != amide.Nitrogen && elements[neighbour] == AtomicNumber.Nitrogen)
                return (amide, oxygen);
        return null;
    }

    /// <summary>
    /// A urea's secondary carbon read by the side of the urea's C–N bond it stands on, which turning the carbon's own
    /// bond leaves as it is: turned from the carbonyl's oxygen, towards the second nitrogen, with the thiourea's form;
    /// else with the amide's.
    /// </summary>
    private static void AddBranchedUreaNitrogenTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int Carbon, int Nitrogen, int[] Substituents, int Acyl) Bond, int Oxygen) urea
    )
    {
        var (bond, oxygen) = urea;
        var side = ComputeDihedralAngle(
            coordinates[oxygen].Value,
            coordinates[bond.Acyl].Value,
            coordinates[bond.Nitrogen].Value,
            coordinates[bond.Carbon].Value
        );
        var form = Math.Cos(side * RadiansPerDegree) < 0 ? BranchedThioureaNitrogen : BranchedAmideNitrogen;
        AddOppositeToOxygenTerm(strains, coordinates, bond, form);
    }
}
