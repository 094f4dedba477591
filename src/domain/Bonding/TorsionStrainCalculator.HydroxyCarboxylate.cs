namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries an oxygen and a carbon, against a carboxylate's carbon, as a lactate's, a
/// 2-hydroxyisobutyrate's or a citrate's C–COO⁻ bond: each substituent rests best in the carboxylate's plane, a carbon
/// more strongly than the oxygen, so that where two carbons and a hydroxyl stand about the tetrahedral carbon the
/// hydroxyl rests perpendicular to the plane, where equal twofold terms of all three would cancel.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// How much an oxygen's twofold term weighs against a carbon's. Shaped on the MMFF94 torsion terms about the C–COO⁻
    /// bonds of lactate and 2-hydroxyisobutyrate: lactate's puts its methyl in the plane, a little turned away from
    /// the hydroxyl's own place there, and 2-hydroxyisobutyrate's its hydroxyl perpendicular, highest in the plane.
    /// </summary>
    private const double OxygenInPlaneWeight = 0.49;

    /// <summary>
    /// How much an aryl ring's carbon's twofold term weighs against a tetrahedral carbon's: as much as an oxygen's, so
    /// that a mandelate's ring and hydroxyl share the plane's pull. Shaped on the MMFF94 torsion terms about
    /// mandelate's CH–COO⁻ bond.
    /// </summary>
    private const double ArylInPlaneWeight = 0.49;

    /// <summary>
    /// Such a bond, read from the tetrahedral carbon to the carboxylate; else null.
    /// </summary>
    private static BondEnds? OxygenBesideCarboxylate(PerceivedMolecule molecule, BondEnds bond)
    {
        var kinds = molecule.Kinds;
        foreach (var read in bond.BothWays)
        {
            var (carbon, carboxylate, ends, _) = read;
            if (
                kinds[carbon] == EndKind.Alkyl
                && IsCarboxylate(molecule, carboxylate)
                && Array.Exists(ends, end => kinds[end] == EndKind.Oxygen)
                && Array.Exists(ends, end => kinds[end] is EndKind.Alkyl or EndKind.Aryl)
            )
                return read;
        }

        return null;
    }

    /// <summary>
    /// The weights of such a bond's in-plane terms, each oxygen's and aryl carbon's as its constant says.
    /// </summary>
    private static double[] OxygenBesideCarboxylateWeights(PerceivedMolecule molecule, BondEnds bond) =>
        InPlaneWeights(
            bond,
            atom =>
                molecule.Kinds[atom] switch
                {
                    EndKind.Oxygen => OxygenInPlaneWeight,
                    EndKind.Aryl => ArylInPlaneWeight,
                    _ => 1,
                }
        );

    /// <summary>
    /// The weight of each of the tetrahedral carbon's substituents in <see cref="AddWeightedInPlaneTerm" />, read once
    /// when the molecule is prepared so that a reading allocates nothing.
    /// </summary>
    private static double[] InPlaneWeights(BondEnds bond, Func<int, double> weightOf) =>
        Array.ConvertAll(bond.Ends1, atom => weightOf(atom));

    /// <summary>
    /// Adds a bond from a tetrahedral carbon to a planar end: the weighted sum of every in-plane term,
    /// ½(1 − cos 2θ), from the carbon's substituents to the planar end's, read from 0 at its least over a whole turn of
    /// the bond to 1 at its most, each substituent's terms weighed by <paramref name="substituentWeights" />, in quarters to the bond's atoms and, shared among them, to each side's end atoms.
    /// </summary>
    private static void AddWeightedInPlaneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        BondEnds bond,
        double[] substituentWeights
    )
    {
        var (carbon, planar, substituents, across) = bond;
        var pairs = substituents.Length * across.Length;
        Span<double> angles = stackalloc double[pairs];
        Span<double> weights = stackalloc double[pairs];
        for (var a = 0; a < substituents.Length; a++)
        for (var b = 0; b < across.Length; b++)
        {
            angles[a * across.Length + b] =
                ComputeDihedralAngle(
                    coordinates[substituents[a]].Value,
                    coordinates[carbon].Value,
                    coordinates[planar].Value,
                    coordinates[across[b]].Value
                ) * RadiansPerDegree;
            weights[a * across.Length + b] = substituentWeights[a];
        }

        static double Sum(ReadOnlySpan<double> angles, ReadOnlySpan<double> weights, double turn)
        {
            var sum = 0.0;
            for (var pair = 0; pair < angles.Length; pair++)
                sum += weights[pair] * (1 - Math.Cos(2 * (angles[pair] + turn))) * 0.5;
            return sum;
        }

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = Sum(angles, weights, 2 * Math.PI * step / TurnSteps);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var span = most - least;
        var share =
            (span > TiedTerms ? (float)Math.Clamp((Sum(angles, weights, 0) - least) / span, 0, 1) : 0) * ShareOfTerm;
        strains[carbon] += share;
        strains[planar] += share;
        foreach (var side in (ReadOnlySpan<int[]>)[substituents, across])
            AddToPresent(strains, side, share / side.Length);
    }
}
