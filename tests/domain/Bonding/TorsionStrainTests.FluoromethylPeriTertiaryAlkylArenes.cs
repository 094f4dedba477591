namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a bond that <see cref="FluoromethylTertiaryAlkylAreneStraight" /> reads with the
    /// form to an aromatic carbon with one hydrogen, where the ring carbon that carries the tertiary alkyl group has an
    /// aromatic neighbour whose two other heavy neighbours include an aromatic carbon with one hydrogen: from the
    /// fluorine to the ring's CH, −cos θ + 0.2 cos 2θ − cos 3θ + 0.2 cos 4θ + 0.3 cos 6θ, read from 0 at its least over
    /// a turn to 1 at its most. Null for any other bond.
    /// </summary>
    internal static double? FluoromethylPeriTertiaryAlkylAreneStraight(StraightBond read)
    {
        var graph = read.Graph;
        if (
            FluoromethylTertiaryAlkylAreneStraight(read) is null
            || StraightFluoromethylSixRing(read) is not var (fluorine, methylene, ring, first, second)
        )
            return null;
        // The crowded side carries a carbon with single bonds only beyond the ring; the open side is the ring's CH.
        var crowdedFirst = StraightHeavyBeyond(graph, first, ring).Any(graph.Alkyl);
        var (crowded, open) = crowdedFirst ? (first, second) : (second, first);
        if (!StraightArylCarbonWithOneHydrogen(graph, open))
            return null;
        var peri = StraightHeavyBeyond(graph, crowded, ring)
            .Where(atom => graph.BondsOf(atom).Any(bond => bond.Aromatic))
            .Any(fused =>
                StraightHeavyBeyond(graph, fused, crowded) is [var x, var y]
                && (StraightArylCarbonWithOneHydrogen(graph, x) || StraightArylCarbonWithOneHydrogen(graph, y))
            );
        return peri
            ? StraightShareOverTurn(
                angle =>
                    -Math.Cos(angle)
                    + 0.2 * Math.Cos(2 * angle)
                    - Math.Cos(3 * angle)
                    + 0.2 * Math.Cos(4 * angle)
                    + 0.3 * Math.Cos(6 * angle),
                StraightDihedral(graph, fluorine, methylene, ring, open)
            )
            : null;
    }

    /// <summary>
    /// The bond that the peri-crowded form was shaped on, 4-tert-butyl-3-(fluoromethyl)quinoline's CH2–C bond, from the
    /// tert-butyl's ring carbon to the fluorine, against its relaxed scan, made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> FluoromethylPeriTertiaryAlkylAreneFittedScans =>
        new()
        {
            {
                "4-tert-butyl-3-(fluoromethyl)quinoline",
                [4, 5, 6, 7],
                [6.06, 2.08, 1.64, 1.35, 3.23, 0.24, 0.00, 0.24, 3.23, 1.35, 1.64, 2.08]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of fluoromethyl groups beside a tert-butyl group whose ring carbon stands beside a fused
    /// carbon with a peri CH: on a naphthalene's C2 beside its C1, on a 1,7-naphthyridine's C3, and on a 6-chloro- and
    /// a 6-methoxyquinoline's C3, from the tert-butyl's ring carbon to the fluorine. MMFF94's terms about these bonds are
    /// a benzyl's twofold (1.0 kcal/mol), lowest with the fluorine in the ring's plane either way; a rigid turn drives
    /// the fluorine into the tert-butyl's methyls (the whole field 66 to 72 kcal/mol), so each is held against its
    /// relaxed scan: each 30° point minimised in the MMFF94 force field with RDKit (2022.09) with the dihedral held,
    /// from the record and sixteen embedded starts, swept both ways and then again from each point's lowest until
    /// nothing changes, the lowest energy at each point, in kcal/mol above the lowest (5.8 to 6.3 kcal/mol). The
    /// columns are the rigid turn's torsion terms and whole field, then that scan. Before the peri form they read
    /// r 0.79 to 0.82 with the unfused ring's form, which has no wall a third of a turn from the CH.
    /// </summary>
    public static HeldOutScanTable FluoromethylPeriTertiaryAlkylAreneScans =>
        new()
        {
            {
                "1-tert-butyl-2-(fluoromethyl)naphthalene",
                "peri tertiary-alkyl fluoromethyl",
                [4, 5, 6, 7],
                [0.01, 0.31, 0.72, 0.89, 0.68, 0.26, 0.00, 0.21, 0.73, 0.98, 0.68, 0.16],
                [66.32, 5.98, 4.50, 17.25, 12.70, 0.00, 1.58, 13.51, 14.03, 2.44, 10.90, 65.56],
                [5.82, 1.97, 1.94, 1.19, 2.75, 0.00, 0.33, 0.00, 2.75, 1.19, 1.94, 1.97]
            },
            {
                "6-chloro-4-tert-butyl-3-(fluoromethyl)quinoline",
                "peri tertiary-alkyl fluoromethyl",
                [4, 5, 6, 7],
                [0.01, 0.30, 0.72, 0.89, 0.68, 0.26, 0.00, 0.21, 0.73, 0.98, 0.68, 0.17],
                [71.15, 8.64, 2.67, 13.31, 13.38, 0.20, 0.00, 9.68, 14.01, 2.72, 7.34, 45.86],
                [6.06, 2.05, 1.63, 1.35, 3.23, 0.21, 0.00, 0.21, 3.23, 1.35, 1.63, 2.05]
            },
            {
                "4-tert-butyl-3-(fluoromethyl)-1,7-naphthyridine",
                "peri tertiary-alkyl fluoromethyl",
                [4, 5, 6, 7],
                [0.01, 0.31, 0.72, 0.89, 0.68, 0.26, 0.00, 0.21, 0.73, 0.98, 0.68, 0.17],
                [72.33, 9.92, 2.64, 12.85, 13.81, 0.60, 0.00, 9.26, 14.29, 3.16, 7.09, 42.96],
                [6.16, 2.10, 1.61, 1.44, 3.39, 0.30, 0.00, 0.30, 3.39, 1.44, 1.61, 2.10]
            },
            {
                "4-tert-butyl-3-(fluoromethyl)-6-methoxyquinoline",
                "peri tertiary-alkyl fluoromethyl",
                [4, 5, 6, 7],
                [0.01, 0.17, 0.68, 0.98, 0.73, 0.21, 0.00, 0.26, 0.68, 0.89, 0.72, 0.30],
                [71.81, 44.74, 7.33, 2.98, 14.18, 9.51, 0.00, 0.41, 13.65, 13.23, 2.82, 9.35],
                [6.27, 2.27, 1.78, 1.43, 3.29, 0.26, 0.00, 0.26, 3.29, 1.43, 1.78, 2.27]
            },
        };
}
