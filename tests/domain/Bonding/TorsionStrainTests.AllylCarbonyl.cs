using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is a
    /// carbon with a plain double bond to a carbon, against a carbon with a plain double bond to an oxygen and no other
    /// heavy neighbour (−1.49 cos θ − 0.37 cos 2θ − 0.62 cos 3θ, read from −2.48 to 1.74) or one carbon (−0.77 cos θ −
    /// 0.64 cos 2θ − 0.20 cos 3θ, from −1.61 to 0.6459039), or with a plain double bond to a nitrogen and no other
    /// heavy neighbour (−0.75 cos θ + 0.31 cos 2θ − 0.77 cos 3θ, from −1.21 to 1.83), from the alkene's carbon to the
    /// double bond's partner. Null for any other bond.
    /// </summary>
    internal static double? AllylCarbonylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        int DoubleTo(int atom, AtomicNumber element) =>
            graph
                .BondsOf(atom)
                .Where(StraightGraph.PlainDouble)
                .Select(bond => bond.GetOtherAtom(atom))
                .FirstOrDefault(other => elements[other] == element, -1);

        foreach (var (c, carbonyl, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || onC is not [var alkene]
                || elements[alkene] != AtomicNumber.Carbon
                || DoubleTo(alkene, AtomicNumber.Carbon) < 0
                || elements[carbonyl] != AtomicNumber.Carbon
            )
                continue;
            var (oxygen, nitrogen) = (
                DoubleTo(carbonyl, AtomicNumber.Oxygen),
                DoubleTo(carbonyl, AtomicNumber.Nitrogen)
            );
            var partner = oxygen >= 0 ? oxygen : nitrogen;
            if (partner < 0)
                continue;
            var others = across.Where(atom => atom != partner).ToList();
            if (others.Any(atom => elements[atom] != AtomicNumber.Carbon))
                continue;
            (double, double, double, double, double)? form = (oxygen >= 0, others.Count) switch
            {
                (true, 0) => (-1.49, -0.37, -0.62, -2.48, 1.74),
                (true, 1) => (-0.77, -0.64, -0.20, -1.61, 0.6459039),
                (false, 0) => (-0.75, 0.31, -0.77, -1.21, 1.83),
                _ => null,
            };
            if (form is not var (a, b, t, least, most))
                continue;

            var cos = CosineAcross(graph, alkene, c, carbonyl, partner);
            var (cos2, cos3) = (2 * cos * cos - 1, 4 * cos * cos * cos - 3 * cos);
            return Math.Clamp((a * cos + b * cos2 + t * cos3 - least) / (most - least), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The molecules whose CH2 bonds between an alkene and a carbonyl or an imine were shaped: but-3-enal,
    /// pent-4-en-2-one and (E)-N-methylbut-3-en-1-imine. Turned in steps of 30° from 0°, against the MMFF94 torsion
    /// terms about the bond, in kcal/mol above the lowest, computed once with RDKit (2022.09, Debian's python3-rdkit)
    /// on the same geometry, the lowest of ten minima of the whole force field from embedded conformers, with the bond
    /// turned rigidly as here.
    /// </summary>
    public static TheoryData<string, int[], double[]> AllylCarbonylFittedScans =>
        new()
        {
            { "but-3-enal", [0, 1, 2, 3], [0.00, 1.16, 2.56, 2.01, 1.38, 2.62, 3.72, 2.64, 1.38, 2.01, 2.57, 1.18] },
            { "but-3-enal", [1, 2, 3, 4], [0.00, 1.14, 2.54, 2.74, 2.85, 3.79, 4.22, 3.40, 2.74, 2.98, 2.55, 0.87] },
            {
                "pent-4-en-2-one",
                [0, 1, 2, 3],
                [0.00, 1.09, 2.54, 2.04, 1.38, 2.59, 3.73, 2.68, 1.37, 1.96, 2.58, 1.24]
            },
            {
                "pent-4-en-2-one",
                [1, 2, 3, 5],
                [0.00, 0.78, 1.79, 2.14, 2.09, 2.05, 1.94, 1.86, 2.12, 2.35, 1.71, 0.47]
            },
            {
                "(E)-N-methylbut-3-en-1-imine",
                [0, 1, 2, 3],
                [0.00, 1.19, 2.59, 2.01, 1.38, 2.63, 3.71, 2.61, 1.38, 2.04, 2.58, 1.15]
            },
            {
                "(E)-N-methylbut-3-en-1-imine",
                [1, 2, 3, 4],
                [0.00, 0.76, 1.44, 0.84, 0.68, 2.09, 3.04, 1.93, 0.63, 0.94, 1.45, 0.66]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH2 that carries an alkene's carbon to an aldehyde's, a ketone's, an aryl ketone's or
    /// an aldoxime's carbon, against the torsion terms about the bond (2.4 to 4.2 kcal/mol, lowest with the alkene's
    /// carbon eclipsing the oxygen or the nitrogen), with the other bonds of these molecules, each by its class's
    /// reference as the held-out test's. Made as the fitted ones: first the torsion terms, then the whole field of the
    /// same rigid turn. Not among them: 3-methylbut-3-enal's and 4-methylpent-4-en-2-one's, whose methallyl CH2–C
    /// bonds read 0.84, and an acid's or an ester's, as but-3-enoic acid's and its methyl ester's, which read 0.85
    /// beside the in-plane term and take none of these forms.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AllylCarbonylScans =>
        new()
        {
            {
                "(E)-pent-3-enal",
                "alkene",
                [1, 2, 3, 4],
                [0.00, 1.20, 2.59, 2.01, 1.38, 2.64, 3.71, 2.61, 1.38, 2.03, 2.57, 1.15],
                [4.80, 3.42, 2.51, 1.62, 1.32, 2.65, 3.36, 1.62, 0.00, 0.83, 2.80, 4.69]
            },
            {
                "(E)-pent-3-enal",
                "allyl carbonyl",
                [2, 3, 4, 5],
                [0.00, 0.89, 2.53, 2.96, 2.79, 3.47, 4.21, 3.69, 2.82, 2.80, 2.60, 1.15],
                [0.85, 1.49, 1.98, 1.44, 0.89, 1.63, 2.34, 1.35, 0.01, 0.00, 0.60, 0.74]
            },
            {
                "hex-5-en-3-one",
                "alkene",
                [0, 1, 2, 3],
                [0.00, 1.19, 2.57, 1.99, 1.38, 2.65, 3.73, 2.62, 1.38, 2.02, 2.56, 1.15],
                [12.45, 10.26, 4.26, 2.21, 0.96, 1.54, 2.27, 1.02, 0.00, 1.34, 3.20, 4.95]
            },
            {
                "hex-5-en-3-one",
                "allyl carbonyl",
                [1, 2, 3, 4],
                [0.00, 0.74, 1.76, 2.16, 2.14, 2.08, 1.94, 1.83, 2.11, 2.39, 1.79, 0.54],
                [0.35, 1.25, 1.62, 1.39, 2.76, 5.02, 5.37, 2.72, 0.57, 0.24, 0.22, 0.00]
            },
            {
                "hex-5-en-3-one",
                "ketone",
                [4, 3, 5, 6],
                [0.00, 0.58, 1.80, 2.00, 1.18, 0.63, 0.68, 0.86, 1.18, 1.77, 1.82, 0.84],
                [0.00, 0.66, 1.54, 1.18, 2.19, 6.38, 7.43, 4.39, 1.08, 1.17, 1.61, 0.75]
            },
            {
                "(E)-hex-4-en-2-one",
                "alkene",
                [1, 2, 3, 4],
                [0.00, 1.09, 2.54, 2.04, 1.38, 2.59, 3.73, 2.68, 1.37, 1.96, 2.58, 1.23],
                [5.25, 10.27, 6.15, 1.15, 0.00, 1.54, 3.36, 2.87, 1.65, 1.92, 2.80, 3.72]
            },
            {
                "(E)-hex-4-en-2-one",
                "allyl carbonyl",
                [2, 3, 4, 6],
                [0.00, 0.78, 1.79, 2.15, 2.09, 2.04, 1.94, 1.86, 2.12, 2.35, 1.71, 0.47],
                [1.37, 0.97, 0.40, 0.00, 0.88, 3.48, 5.51, 4.59, 2.33, 1.61, 1.89, 1.71]
            },
            {
                "1-phenylbut-3-en-1-one",
                "alkene",
                [0, 1, 2, 3],
                [0.00, 1.14, 2.56, 2.02, 1.38, 2.62, 3.73, 2.65, 1.37, 1.99, 2.57, 1.20],
                [17.15, 6.34, 3.35, 1.40, 0.00, 0.90, 2.08, 1.17, 0.57, 1.92, 4.01, 9.88]
            },
            {
                "1-phenylbut-3-en-1-one",
                "allyl carbonyl",
                [1, 2, 3, 4],
                [0.00, 0.21, 1.12, 2.35, 2.54, 1.43, 0.71, 1.50, 2.55, 2.28, 1.09, 0.24],
                [0.00, 0.20, 3.25, 2.47, 2.79, 20.88, 68.21, 416.08, 26.57, 2.50, 4.65, 3.10]
            },
            {
                "1-phenylbut-3-en-1-one",
                "aryl ketone",
                [4, 3, 5, 6],
                [0.00, 2.40, 7.08, 9.36, 6.97, 2.29, 0.00, 2.40, 7.08, 9.36, 6.97, 2.29],
                [0.00, 1.47, 3.43, 5.03, 3.49, 1.39, 1.87, 3.28, 3.72, 4.97, 3.14, 0.37]
            },
            {
                "(E)-but-3-enal-oxime",
                "alkene",
                [0, 1, 2, 3],
                [0.00, 1.19, 2.59, 2.01, 1.38, 2.63, 3.71, 2.61, 1.38, 2.03, 2.57, 1.15],
                [4.38, 4.39, 2.72, 0.82, 0.00, 1.55, 3.15, 2.34, 1.07, 1.50, 2.50, 3.27]
            },
            {
                "(E)-but-3-enal-oxime",
                "allyl carbonyl",
                [1, 2, 3, 4],
                [0.00, 0.76, 1.44, 0.85, 0.68, 2.08, 3.04, 1.95, 0.64, 0.94, 1.45, 0.67],
                [4.00, 3.27, 1.78, 0.19, 0.00, 1.80, 3.17, 2.17, 0.82, 1.39, 2.94, 3.88]
            },
        };
}
