/*
 * Reads how strained a tertiary amine's CH2–N bond is at its present turn, as a fraction from 0 to
 * 1, and holds the scans this form is judged by. The reading looks at the bond from either end,
 * checks the atoms around it, adds one torsion term for each of the nitrogen's two other carbons,
 * and scales the sum. A scan row names a molecule, four atoms whose middle two are the bond, and
 * twelve energies above that series' own lowest; a held-out row adds a label and a second such
 * series. Rows for C–C bonds and for a branched carbon's C–N bond get null from this form.
 */
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon,
    /// against a nitrogen with three neighbours and single bonds only whose two heavy neighbours beyond are carbons with
    /// single bonds only: to each of the two, from the chain's carbon, −0.421 cos θ − 0.573 cos 2θ + 0.688 cos 3θ, their
    /// sum read from −1.6241814 to 2.4216725, from the polynomials of each dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? TertiaryAmineMethyleneStraight(StraightBond read)
    {
        // The atom numbers used below index this one graph: the element lookup, the neighbour
        // tests and the dihedral cosines must read the same molecule at the same geometry, so none
        // of them may be taken from another reading.
        var graph = read.Graph;
        var elements = graph.Elements;
        // The form is lopsided, with a carbon at one end and a nitrogen at the other, while a bond
        // may list its ends in either order, so both readings are tried. At most one can pass,
        // because the same atom cannot be both the carbon and the nitrogen; the order of the two
        // readings therefore does not change the result. The names in the tuple are only hopes
        // until the test below has passed: on the wrong way round, methylene is the nitrogen and
        // the test turns it away.
        foreach (var (methylene, nitrogen, onMethylene, onNitrogen) in read.BothWays)
        {
            // Any one failed condition skips this reading. One heavy neighbour beyond makes the
            // carbon a CH2: a methyl has none and an isopropyl's CH has two, so neither matches.
            // The count of three takes in hydrogens, so a protonated nitrogen, with four
            // neighbours, is left out. An amide's or an aniline's nitrogen fails on the carbon
            // that has a double or aromatic bond. The list patterns must stand before the tests of
            // chain, first and second, and the conditions must stay joined by ||, since only then
            // does the compiler count those three as assigned after the continue.
            if (
                !graph.Alkyl(methylene)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen).Count != 3
                || graph.Unsaturated(nitrogen)
                || onMethylene is not [var chain]
                || !graph.Alkyl(chain)
                || onNitrogen is not [var first, var second]
                || !graph.Alkyl(first)
                || !graph.Alkyl(second)
            )
                continue;
            // One carbon's share of the torsion, in the units of the fitted coefficients and not
            // yet scaled. It takes chain, methylene and nitrogen from the reading that has just
            // passed, so it may be called only after the test above. Both carbons go through the
            // same polynomial, and so first and second may be swapped without changing the sum,
            // whatever order the neighbours are listed in.
            double Term(int carbon)
            {
                // The four atoms are given in the order in which they are bonded, so that the
                // middle two are the bond being turned; exchanging only those two would measure
                // another angle. The cosine is 1 where the chain eclipses this carbon and −1 where
                // it is anti to it. It is the same for a turn to the left and to the right, so
                // mirror-image conformers read alike, and the polynomial below never needs the
                // angle itself.
                var cos = NormalsCosine(graph, chain, methylene, nitrogen, carbon);
                // The brackets are cos 2θ = 2cos²θ − 1 and cos 3θ = 4cos³θ − 3cos θ, written out
                // so that the cosine is enough. Traced through: anti (cos −1) gives 0.421 − 0.573
                // − 0.688 = −0.84; 60° (cos 0.5) gives −0.2105 + 0.2865 − 0.688 = −0.612; 120°
                // (cos −0.5) gives 0.2105 + 0.2865 + 0.688 = 1.185; eclipsed (cos 1) gives −0.306.
                // Anti is thus lower than gauche, which is what lets the form tell the staggered
                // positions apart.
                return -0.421 * cos - 0.573 * (2 * cos * cos - 1) + 0.688 * (4 * cos * cos * cos - 3 * cos);
            }

            // Shifts the sum by its lowest value and divides by the span, 4.0458539. With the
            // nitrogen's carbons 120° apart, a chain anti to one and 60° from the other sums to
            // −1.452 and reads 0.043; between the two, at 60° from each, −1.224 reads 0.099; at
            // 120° from each, 2.37 reads 0.987. The clamp matters because the polynomials can pass
            // the stated bounds: two cosines near −0.427 sum to about 2.42178, which would read
            // just above 1. Both bounds follow from the three coefficients, so a change to any
            // coefficient needs new bounds, here and in the summary.
            return Math.Clamp((Term(first) + Term(second) + 1.6241814) / (2.4216725 + 1.6241814), 0, 1);
        }

        // Reached when neither way round has the required shape. Null says that the form does not
        // apply, which is different from 0, a true reading at the bottom of the scale, so a caller
        // must not fold the two together. In N,N-diisopropylethylamine, for instance, the ethyl's
        // CH2–N bond gets a number, while both isopropyl C–N bonds end here because their carbon
        // has two heavy neighbours beyond the bond.
        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the form was shaped on, N,N-diisopropylethylamine, against their torsion terms:
    /// its CH2–N bond's span 3.8 kcal/mol, lowest with the methyl anti to an isopropyl's carbon, nearly as low near anti
    /// to the lone pair, and highest eclipsing an isopropyl's carbon.
    /// </summary>
    public static TheoryData<string, int[], double[]> TertiaryAmineMethyleneFittedScans =>
        new()
        {
            {
                "N,N-diisopropylethylamine",
                [0, 1, 2, 3],
                [1.94, 0.18, 0.53, 3.16, 3.76, 1.33, 0.00, 1.42, 2.29, 1.23, 0.97, 2.18]
            },
            {
                "N,N-diisopropylethylamine",
                [1, 2, 3, 4],
                [1.37, 0.94, 0.73, 2.22, 3.26, 1.72, 0.00, 1.07, 3.05, 2.69, 1.01, 0.79]
            },
            {
                "N,N-diisopropylethylamine",
                [1, 2, 6, 7],
                [2.50, 0.32, 0.00, 2.08, 3.02, 1.57, 0.47, 0.94, 1.04, 0.44, 1.21, 2.89]
            },
        };

    /// <summary>
    /// The held-out bonds of tertiary amines whose nitrogen carries two branched carbons, isopropyls, sec-butyls or
    /// cyclohexyls, beside a CH2 with a chain, each beside the reference its class's row names, as the other held-out
    /// scans. The torsion terms about their CH2–N bonds span 3.8 to 4.0 kcal/mol (3.1 on the dicyclohexylamine's),
    /// well above RT; before this form each read r 0.64 to 0.84 against them, as the reading then took the chain's
    /// three staggered forms alike. N-butylpiperidine's CH2–N, an unbranched amine's held beside the same terms (3.8
    /// kcal/mol), read r 0.844 before the form took unbranched and ring carbons on the nitrogen. Nothing was shaped on
    /// these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> TertiaryAmineMethyleneScans =>
        new()
        {
            {
                "N,N-diisopropylpropylamine",
                "C–C",
                [0, 1, 2, 3],
                [2.89, 1.32, 0.00, 2.12, 3.99, 2.16, 0.37, 2.23, 4.06, 2.16, 0.01, 1.33],
                [27.80, 36.61, 64.83, 10.17, 4.70, 3.82, 0.84, 2.09, 4.84, 3.29, 0.00, 3.55]
            },
            {
                "N,N-diisopropylpropylamine",
                "branched amine CH2–N",
                [1, 2, 3, 4],
                [1.96, 0.21, 0.53, 3.14, 3.77, 1.36, 0.00, 1.40, 2.30, 1.25, 0.97, 2.16],
                [13031.42, 1968.26, 11092.45, 130.55, 7.51, 0.00, 3.40, 76.07, 201.37, 413.70, 1940.25, 1580.75]
            },
            {
                "N,N-diisopropylpropylamine",
                "amine C–N",
                [2, 3, 4, 5],
                [2.78, 2.80, 1.11, 0.63, 1.23, 0.95, 0.56, 1.88, 3.17, 1.94, 0.00, 0.67],
                [4.91, 0.00, 7.35, 82.78, 51.42, 59.88, 23.76, 136.35, 95.47, 194.19, 54.82, 44.24]
            },
            {
                "N,N-diisopropylpropylamine",
                "amine C–N",
                [2, 3, 7, 8],
                [2.48, 0.30, 0.00, 2.09, 3.02, 1.56, 0.48, 0.94, 1.02, 0.44, 1.23, 2.90],
                [40.78, 43.01, 85.38, 11.27, 5.52, 0.00, 4.60, 17.58, 59.74, 23.99, 18.93, 8.55]
            },
            {
                "N,N-diisopropylbutylamine",
                "C–C",
                [0, 1, 2, 3],
                [1.84, 0.87, 0.02, 1.65, 3.07, 1.65, 0.16, 1.53, 3.11, 1.81, 0.00, 0.70],
                [7.38, 3.93, 0.66, 1.88, 3.87, 1.99, 0.00, 2.05, 4.12, 2.19, 1.27, 4.54]
            },
            {
                "N,N-diisopropylbutylamine",
                "C–C",
                [1, 2, 3, 4],
                [2.92, 1.41, 0.01, 2.07, 4.01, 2.25, 0.40, 2.20, 4.08, 2.22, 0.00, 1.27],
                [1172.23, 382.37, 45.28, 11.51, 3.89, 2.15, 0.00, 2.16, 4.48, 4.27, 6.20, 108.65]
            },
            {
                "N,N-diisopropylbutylamine",
                "branched amine CH2–N",
                [2, 3, 4, 5],
                [1.95, 0.19, 0.53, 3.15, 3.76, 1.33, 0.00, 1.41, 2.29, 1.23, 0.96, 2.17],
                [216.49, 100.77, 15.75, 7.88, 4.03, 0.00, 4.64, 13.51, 22.47, 14.73, 53.10, 277.00]
            },
            {
                "N,N-diisopropylbutylamine",
                "amine C–N",
                [3, 4, 5, 6],
                [2.79, 2.79, 1.10, 0.63, 1.24, 0.95, 0.56, 1.88, 3.18, 1.93, 0.00, 0.69],
                [5.37, 0.00, 7.25, 93.84, 54.32, 61.85, 22.20, 150.19, 98.30, 219.82, 49.49, 44.30]
            },
            {
                "N,N-diisopropylbutylamine",
                "amine C–N",
                [3, 4, 8, 9],
                [1.32, 0.71, 1.11, 2.84, 3.01, 0.92, 0.00, 1.83, 3.27, 2.14, 0.74, 1.00],
                [41.30, 28.29, 21.43, 7.44, 24.27, 35.13, 100.41, 16.74, 4.62, 0.00, 2.84, 12.44]
            },
            {
                "3-phenyl-N,N-diisopropylpropylamine",
                "C–C",
                [5, 6, 7, 8],
                [3.11, 1.50, 0.00, 1.49, 3.04, 1.84, 0.65, 1.98, 3.00, 1.30, 0.03, 1.70],
                [12.17, 12.66, 8.35, 3.59, 4.01, 2.72, 0.80, 2.47, 4.02, 1.65, 0.00, 4.54]
            },
            {
                "3-phenyl-N,N-diisopropylpropylamine",
                "C–C",
                [6, 7, 8, 9],
                [2.92, 1.30, 0.00, 2.19, 4.08, 2.22, 0.39, 2.21, 4.00, 2.09, 0.00, 1.38],
                [99009.30, 1133.74, 52.34, 15.87, 6.12, 2.50, 0.00, 1.97, 3.91, 11.64, 61.92, 599.26]
            },
            {
                "3-phenyl-N,N-diisopropylpropylamine",
                "branched amine CH2–N",
                [7, 8, 9, 10],
                [2.18, 0.54, 0.41, 2.89, 3.99, 1.77, 0.00, 1.19, 2.46, 1.58, 0.93, 2.00],
                [19.33, 7.94, 0.02, 0.00, 3.87, 13.18, 22.10, 406.17, 127.48, 187.80, 23.12, 15.81]
            },
            {
                "3-phenyl-N,N-diisopropylpropylamine",
                "amine C–N",
                [8, 9, 10, 11],
                [2.50, 2.90, 1.22, 0.45, 1.04, 0.94, 0.48, 1.58, 3.03, 2.08, 0.00, 0.32],
                [29.09, 8.35, 18.66, 21.47, 42.54, 15.60, 5.37, 0.00, 4.21, 11.38, 89.70, 32.00]
            },
            {
                "3-phenyl-N,N-diisopropylpropylamine",
                "amine C–N",
                [8, 9, 13, 14],
                [2.78, 0.69, 0.00, 1.94, 3.18, 1.88, 0.56, 0.95, 1.24, 0.63, 1.11, 2.79],
                [5.52, 43.83, 46.39, 224.97, 95.81, 147.24, 21.05, 61.60, 54.24, 93.57, 6.68, 0.00]
            },
            {
                "N,N-diisopropylpentylamine",
                "C–C",
                [0, 1, 2, 3],
                [1.91, 0.82, 0.00, 1.71, 3.10, 1.61, 0.19, 1.61, 3.09, 1.71, 0.00, 0.82],
                [11.42, 7.04, 2.35, 2.26, 4.13, 2.10, 0.00, 2.09, 4.14, 2.27, 2.16, 6.78]
            },
            {
                "N,N-diisopropylpentylamine",
                "C–C",
                [1, 2, 3, 4],
                [1.89, 0.78, 0.00, 1.75, 3.10, 1.59, 0.18, 1.63, 3.09, 1.69, 0.01, 0.84],
                [13.14, 8.75, 3.42, 2.28, 4.17, 2.15, 0.00, 2.13, 4.24, 2.27, 1.99, 7.02]
            },
            {
                "N,N-diisopropylpentylamine",
                "C–C",
                [2, 3, 4, 5],
                [2.91, 1.46, 0.03, 2.05, 4.03, 2.31, 0.41, 2.15, 4.09, 2.27, 0.00, 1.22],
                [40.52, 60.97, 74.29, 13.69, 3.90, 2.74, 0.00, 1.55, 4.46, 3.12, 0.10, 4.77]
            },
            {
                "N,N-diisopropylpentylamine",
                "branched amine CH2–N",
                [3, 4, 5, 6],
                [2.19, 1.99, 0.92, 1.58, 2.47, 1.19, 0.00, 1.79, 3.99, 2.88, 0.40, 0.55],
                [19.45, 15.43, 27.94, 149.63, 121.95, 555.35, 22.41, 14.77, 5.80, 1.60, 0.00, 6.51]
            },
            {
                "N,N-diisopropylpentylamine",
                "amine C–N",
                [4, 5, 6, 7],
                [1.32, 0.71, 1.10, 2.83, 3.02, 0.93, 0.00, 1.83, 3.27, 2.14, 0.74, 1.00],
                [49.41, 28.04, 23.13, 6.42, 28.73, 36.14, 117.23, 13.88, 4.68, 0.00, 2.34, 12.34]
            },
            {
                "N,N-diisopropylpentylamine",
                "amine C–N",
                [4, 5, 9, 10],
                [1.37, 0.94, 0.73, 2.23, 3.26, 1.71, 0.00, 1.07, 3.05, 2.69, 1.02, 0.79],
                [57.81, 51.14, 28.74, 145.81, 128.01, 144.92, 65.26, 31.61, 4.69, 0.00, 13.20, 87.60]
            },
            {
                "N,N-diisopropyl-2-phenylethylamine",
                "C–C",
                [5, 6, 7, 8],
                [4.07, 2.53, 0.94, 2.20, 3.35, 1.58, 0.00, 1.61, 3.35, 2.17, 0.95, 2.58],
                [45.09, 28.26, 18.43, 18.83, 8.59, 2.22, 0.00, 2.78, 14.43, 33.91, 34.44, 40.38]
            },
            {
                "N,N-diisopropyl-2-phenylethylamine",
                "branched amine CH2–N",
                [6, 7, 8, 9],
                [2.23, 0.53, 0.34, 2.83, 3.96, 1.75, 0.00, 1.23, 2.45, 1.44, 0.77, 1.96],
                [289.47, 105.67, 273.20, 5.57, 0.00, 20.81, 198.80, 133.21, 162.38, 75.63, 31.78, 14.40]
            },
            {
                "N,N-diisopropyl-2-phenylethylamine",
                "amine C–N",
                [7, 8, 9, 10],
                [1.34, 0.93, 0.50, 1.87, 3.11, 1.78, 0.00, 0.91, 2.90, 2.57, 0.83, 0.60],
                [102.37, 23.98, 28.08, 50.20, 34.67, 9.82, 0.00, 11.16, 19.29, 20.75, 29.45, 52.00]
            },
            {
                "N,N-diisopropyl-2-phenylethylamine",
                "amine C–N",
                [7, 8, 12, 13],
                [1.44, 0.87, 0.87, 2.51, 3.20, 1.35, 0.00, 1.52, 3.27, 2.41, 0.78, 0.88],
                [216.93, 24.01, 0.00, 8.60, 12.85, 21.10, 243.42, 127.70, 135.00, 12.15, 62.47, 103.09]
            },
            {
                "N,N-dicyclohexylpropylamine",
                "C–C",
                [0, 1, 2, 3],
                [2.83, 1.36, 0.01, 2.11, 4.05, 2.26, 0.37, 2.14, 4.06, 2.23, 0.00, 1.22],
                [1426.52, 123.05, 48.04, 26.33, 9.59, 1.82, 0.00, 4.86, 10.43, 25.40, 200.39, 722.27]
            },
            {
                "N,N-dicyclohexylpropylamine",
                "branched amine CH2–N",
                [1, 2, 3, 4],
                [0.97, 1.83, 1.52, 1.46, 1.86, 1.19, 0.04, 0.79, 2.89, 3.12, 1.12, 0.00],
                [44.60, 24.44, 0.00, 19.48, 100.21, 46.64, 30.49, 7.57, 5.26, 2.78, 19.23, 106.55]
            },
            {
                "N,N-dicyclohexylpropylamine",
                "amine C–N",
                [2, 3, 4, 5],
                [1.71, 0.00, 0.61, 2.61, 3.11, 1.88, 0.93, 0.85, 0.84, 1.25, 2.54, 3.16],
                [21.80, 6.66, 10.70, 9.87, 2.32, 3.28, 32.41, 25.43, 17.68, 0.00, 12.60, 15.46]
            },
            {
                "N,N-dicyclohexylpropylamine",
                "amine C–N",
                [2, 3, 10, 11],
                [1.73, 3.00, 2.27, 1.07, 0.77, 0.77, 0.84, 1.81, 2.97, 2.36, 0.43, 0.00],
                [2.70, 0.27, 0.00, 32.63, 32.11, 42.35, 5.82, 36.90, 47.80, 112.14, 15.43, 5.86]
            },
            {
                "N,N-di-sec-butylpropylamine",
                "C–C",
                [0, 1, 2, 3],
                [2.91, 1.22, 0.00, 2.28, 4.09, 2.16, 0.41, 2.31, 4.04, 2.05, 0.03, 1.46],
                [30.64, 5.19, 0.75, 3.01, 4.40, 1.61, 0.00, 2.63, 4.00, 13.35, 52.71, 51.28]
            },
            {
                "N,N-di-sec-butylpropylamine",
                "branched amine CH2–N",
                [1, 2, 3, 4],
                [2.13, 0.50, 0.45, 2.94, 3.97, 1.73, 0.00, 1.21, 2.45, 1.58, 0.98, 2.02],
                [18.88, 6.87, 0.00, 1.17, 5.30, 16.54, 23.37, 505.97, 116.94, 149.35, 24.15, 15.16]
            },
            {
                "N,N-di-sec-butylpropylamine",
                "amine C–N",
                [2, 3, 4, 5],
                [1.32, 1.01, 0.81, 2.23, 3.31, 1.83, 0.00, 0.94, 3.04, 2.89, 1.18, 0.76],
                [54.59, 14.43, 3.53, 0.00, 4.62, 17.85, 133.35, 40.87, 29.52, 7.13, 21.27, 33.75]
            },
            {
                "N,N-di-sec-butylpropylamine",
                "C–C",
                [3, 4, 6, 7],
                [3.03, 1.02, 0.02, 2.59, 4.26, 2.01, 0.08, 1.67, 3.02, 1.24, 0.00, 1.89],
                [90.08, 60.47, 4.22, 2.59, 4.57, 1.02, 0.00, 4.75, 7.55, 10.73, 30.71, 116.56]
            },
            {
                "N,N-di-sec-butylpropylamine",
                "amine C–N",
                [2, 3, 8, 9],
                [2.70, 0.58, 0.00, 1.98, 3.14, 1.81, 0.55, 0.95, 1.18, 0.59, 1.16, 2.83],
                [66.71, 11829.18, 471.52, 13196.14, 1070.57, 130.67, 62.77, 250.40, 281.26, 86.09, 4.88, 0.00]
            },
            {
                "N,N-di-sec-butylpropylamine",
                "C–C",
                [3, 8, 10, 11],
                [3.09, 1.24, 0.06, 2.51, 4.37, 2.25, 0.09, 1.52, 3.08, 1.44, 0.00, 1.74],
                [10.88, 3.60, 0.00, 3.10, 5.46, 2.79, 3.13, 8.31, 11.36, 10.74, 13.25, 14.74]
            },
            {
                "N-butylpiperidine",
                "C–C",
                [0, 1, 2, 3],
                [1.88, 0.71, 0.00, 1.81, 3.11, 1.54, 0.19, 1.67, 3.07, 1.63, 0.02, 0.91],
                [2033.43, 34.31, 1.11, 5.29, 5.30, 0.92, 0.00, 5.05, 5.96, 12.14, 761.38, 258.71]
            },
            {
                "N-butylpiperidine",
                "C–C",
                [1, 2, 3, 4],
                [2.80, 1.55, 0.04, 1.88, 3.95, 2.38, 0.35, 1.90, 3.96, 2.37, 0.00, 1.02],
                [32.36, 15.60, 0.37, 2.42, 5.09, 2.20, 0.00, 3.38, 5.46, 3.51, 19.74, 89.51]
            },
            {
                "N-butylpiperidine",
                "tertiary amine CH2–N",
                [2, 3, 4, 5],
                [2.08, 0.32, 0.37, 2.92, 3.76, 1.46, 0.00, 1.35, 2.29, 1.13, 0.70, 2.02],
                [23.50, 2.90, 0.00, 2.41, 3.51, 4.15, 21.38, 11.56, 9.47, 1.38, 6.90, 12.85]
            },
        };
}
