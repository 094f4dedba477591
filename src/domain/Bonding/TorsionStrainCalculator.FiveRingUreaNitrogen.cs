namespace Tavrel.Domain.Bonding;

/// <summary>
/// A five-membered ring's carbon, a cyclopentyl's or an oxolan-3-yl's, on the flat nitrogen of an open-chain urea
/// whose other carbon is a methyl or a CH2, as 1-cyclopentyl-1,3,3-trimethylurea's. On the oxygen's side of the urea's
/// C–N bond the ring's two carbons, pinched closer than a chain's or a six-ring's, fit either side of the carbonyl's
/// oxygen, and the hydrogen turns further off the carbonyl carbon than an amide's would, over a floor from a quarter to
/// two thirds of the way to perpendicular; it stands highest a third of a turn from the carbonyl carbon, one ring carbon
/// eclipsing it, and low again turned to the nitrogen's other carbon. On the second nitrogen's side it rests as any
/// other secondary carbon there, as a thiourea's. Read from the direction opposite the ring's two carbons, where the
/// hydrogen stands, to the carbonyl carbon.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the direction opposite the ring carbon's two carbons to the carbonyl carbon: −1.371 cos θ − 0.822 cos 2θ +
    /// 2.042 cos 3θ − 0.133 cos 4θ + 0.379 cos 6θ, lowest near 42°, highest near 120°, and 180° a fifth of the way up.
    /// Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of 1-cyclopentyl-1,3,3-trimethylurea
    /// and N-cyclopentyl-N-methylmorpholine-4-carboxamide, the ring on the oxygen's side.
    /// </summary>
    private static readonly DihedralForm FiveRingUreaNitrogen = new(
        -1.371,
        -0.822,
        2.042,
        -2.2927,
        3.5847,
        Fourfold: -0.133,
        Sixfold: 0.379
    );

    /// <summary>
    /// A bond that <see cref="BranchedUreaNitrogenBond" /> finds whose carbon's two substituents are tetrahedral carbons
    /// on one ring of five with it: the bond and the carbonyl's oxygen, as that finder gives them; else null.
    /// </summary>
    private static (
        (int Carbon, int Nitrogen, int[] Substituents, int Acyl) Bond,
        int Oxygen
    )? FiveRingUreaNitrogenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        if (BranchedUreaNitrogenBond(molecule, bond) is not { } urea)
            return null;
        var (_, _, _, kinds, adjacency) = molecule;
        var (carbon, _, substituents, _) = urea.Bond;
        return
            substituents is [var left, var right]
            && kinds[left] == EndKind.Alkyl
            && kinds[right] == EndKind.Alkyl
            && ClosesRingWithout(adjacency, left, right, carbon, 3)
            ? urea
            : null;
    }

    /// <summary>
    /// A urea's five-ring carbon read by the side of the urea's C–N bond it stands on: turned from the carbonyl's
    /// oxygen, towards the second nitrogen, with the thiourea's form, as any secondary carbon there; else with its own.
    /// </summary>
    private static void AddFiveRingUreaNitrogenTerm(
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
        var form = Math.Cos(side * RadiansPerDegree) < 0 ? BranchedThioureaNitrogen : FiveRingUreaNitrogen;
        AddOppositeToOxygenTerm(strains, coordinates, bond, form);
    }
}
