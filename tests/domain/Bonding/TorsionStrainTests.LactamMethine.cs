using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// carbon with a double bond to an oxygen (or a nitrile's carbon) and a carbon with single bonds only, against a nitrogen with three
    /// neighbours and no double bond whose other two are a carbon with single bonds only and a carbon with a double bond
    /// to an oxygen, the two joined by a path of at most four bonds that keeps off the nitrogen: from the carbonyl
    /// substituent to the nitrogen's carbonyl carbon 3.29 cos θ + 3.97 cos 2θ + 1.86 cos 3θ, and from the other
    /// substituent 2.22 cos θ + 1.92 cos 2θ, their sum read from its least to its most over a whole turn in steps of a
    /// degree. Null for any other bond.
    /// </summary>
    internal static double? LactamMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || !graph.SingleBondedNitrogen(nitrogen)
                || onC is not [var first, var second]
                || across is not [var one, var other]
            )
                continue;
            bool Carbonyl(int atom) => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0;
            bool Nitrile(int atom) =>
                elements[atom] == AtomicNumber.Carbon
                && graph.BondsOf(atom).Any(bond => bond.Type == BondType.Triple)
                && graph.Around(atom).Any(n => elements[n] == AtomicNumber.Nitrogen && graph.Around(n).Count == 1);
            var (carbonyl, alkyl) = Carbonyl(first) || Nitrile(first) ? (first, second) : (second, first);
            var (acyl, ring) = Carbonyl(one) ? (one, other) : (other, one);
            if (
                !(Carbonyl(carbonyl) || Nitrile(carbonyl))
                || !graph.Alkyl(alkyl)
                || !Carbonyl(acyl)
                || !graph.Alkyl(ring)
                || RingPath(bonds, ring, acyl, nitrogen) is < 1 or > 4
            )
                continue;

            var (ofCarbonyl, ofAlkyl) = (
                AngleAcross(graph, carbonyl, c, nitrogen, acyl),
                AngleAcross(graph, alkyl, c, nitrogen, acyl)
            );
            double Sum(double turn) =>
                3.29 * Math.Cos(ofCarbonyl + turn)
                + 3.97 * Math.Cos(2 * (ofCarbonyl + turn))
                + 1.86 * Math.Cos(3 * (ofCarbonyl + turn))
                + 2.22 * Math.Cos(ofAlkyl + turn)
                + 1.92 * Math.Cos(2 * (ofAlkyl + turn));
            return ReadOverTurn(Sum);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the lactam's N–CH form was shaped on: their N–CH bonds against relaxed scans,
    /// made as the held-out ones below, and methyl 2-(2-oxopyrrolidin-1-yl)butanoate's ethyl C–C and CH–C(=O) bonds
    /// against their torsion terms. Its ester's C(=O)–O bond reads below the figure (r 0.166 against its whole field)
    /// and is left out; 2-(2-oxopyrrolidin-1-yl)propanamide's CH–C(=O) bond is held with the lactam's α amides.
    /// </summary>
    public static TheoryData<string, int[], double[]> LactamMethineFittedScans =>
        new()
        {
            {
                "methyl-2-(2-oxopyrrolidin-1-yl)butanoate",
                [7, 3, 2, 9],
                [13.87, 8.36, 2.02, 4.05, 7.44, 7.14, 4.19, 2.22, 1.47, 0.00, 1.03, 10.01]
            },
            {
                "2-(2-oxopyrrolidin-1-yl)propanamide",
                [6, 2, 1, 8],
                [10.80, 7.11, 1.64, 3.19, 6.78, 6.88, 5.40, 1.75, 1.20, 0.00, 1.39, 8.46]
            },
            {
                "methyl-2-(2-oxopyrrolidin-1-yl)butanoate",
                [0, 1, 2, 3],
                [2.63, 1.25, 0.00, 1.33, 2.96, 2.17, 0.80, 1.41, 2.37, 1.50, 0.63, 1.72]
            },
            {
                "methyl-2-(2-oxopyrrolidin-1-yl)butanoate",
                [1, 2, 9, 10],
                [4.27, 5.38, 3.83, 2.27, 1.44, 0.93, 1.95, 4.69, 5.78, 3.03, 0.00, 0.97]
            },
        };

    /// <summary>
    /// The held-out bonds from a lactam's nitrogen to a CH that carries a carbonyl carbon and an alkyl carbon, as
    /// levetiracetam's and brivaracetam's: a rigid turn drives the CH's substituents into the lactam's carbonyl oxygen
    /// and its ring CH2 (the whole field tops at 30 to 311 kcal/mol on the four here, where the relaxed scans top at 10.7
    /// to 15.6), and the torsion terms, which know nothing of those contacts, follow the relaxed scans only loosely (r
    /// 0.76 to 0.88 between the two on these molecules and the fitted ones). So these are held against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit, the dihedral held by a
    /// torsion constraint of 10⁵ kcal/mol/rad²) from 12 embedded starts, levetiracetam's from 30 and its record, then
    /// twice swept from the neighbouring points' minima both ways, and from the record and sixteen more, any of the
    /// other hand reflected to the record's, each swept both ways and then again from every point's lowest minimum
    /// until nothing changes, the lower of the two kept at each point (either alone stood up to 4.4 kcal/mol too high
    /// at some points); the molecules are not their own
    /// mirror images, so each angle stands alone. The columns are the rigid turn's torsion terms and whole field, then
    /// the relaxed scan. The other bonds of the three fragments are held below against their classes' references, and
    /// their CH–C(=O) bonds, as levetiracetam's own, with the lactam's α amides. 2-(2-Oxopyrrolidin-1-yl)butanenitrile,
    /// whose nitrile stands in the amide's place, its propanenitrile and its piperidin-2-one sibling are scanned as the
    /// others from 48 starts, keeping their hand: before their nitrile read as the amide's carbonyl they fell to a plain
    /// lactam nitrogen's term and read r 0.46 beside the butanenitrile's scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> LactamMethineScans =>
        new()
        {
            {
                "levetiracetam",
                "lactam N–CH",
                [10, 6, 2, 3],
                [6.78, 5.42, 2.22, 0.66, 1.25, 1.75, 1.17, 0.41, 0.00, 0.05, 1.56, 4.68],
                [68.26, 12.97, 0.00, 2.96, 19.04, 219.59, 59.32, 11.28, 9.59, 11.32, 27.51, 45.23],
                [10.67, 6.63, 0.94, 2.74, 6.46, 7.96, 6.13, 2.36, 1.09, 0.00, 1.08, 8.67]
            },
            {
                "N,N-dimethyl-2-(2-oxopyrrolidin-1-yl)butanamide",
                "lactam N–CH",
                [7, 3, 2, 9],
                [8.23, 5.27, 2.19, 2.20, 2.70, 1.66, 1.18, 1.94, 1.42, 0.00, 1.70, 6.33],
                [81.06, 91.14, 18.53, 12.71, 25.98, 310.85, 102.99, 9.76, 5.03, 0.00, 3.30, 34.93],
                [14.41, 10.39, 6.32, 6.36, 8.06, 7.81, 3.95, 0.65, 0.49, 0.00, 1.50, 12.60]
            },
            {
                "2-(2-oxopiperidin-1-yl)butanamide",
                "lactam N–CH",
                [8, 3, 2, 10],
                [8.21, 5.28, 2.18, 2.17, 2.69, 1.66, 1.14, 1.90, 1.41, 0.00, 1.66, 6.28],
                [43.71, 30.23, 14.72, 19.36, 36.11, 51.01, 18.75, 11.48, 6.34, 0.00, 8.97, 47.63],
                [15.61, 10.56, 2.03, 3.72, 10.34, 11.71, 8.97, 3.05, 2.40, 0.00, 2.73, 14.04]
            },
            {
                "brivaracetam",
                "lactam N–CH",
                [12, 5, 6, 9],
                [7.55, 5.33, 2.50, 1.78, 2.01, 1.72, 1.53, 1.57, 0.75, 0.00, 1.94, 5.88],
                [29.68, 19.12, 11.82, 13.12, 18.93, 25.99, 17.72, 9.51, 4.11, 0.00, 5.47, 30.49],
                [11.25, 7.76, 1.00, 2.66, 6.53, 8.19, 6.45, 2.65, 1.22, 0.00, 1.11, 8.77]
            },
            {
                "2-(2-oxopyrrolidin-1-yl)butanenitrile",
                "lactam N–CH",
                [16, 2, 5, 9],
                [1.11, 0.00, 0.49, 2.31, 2.41, 0.92, 1.14, 3.22, 3.70, 1.87, 0.79, 1.32],
                [2.59, 0.00, 2.59, 17.17, 17.56, 7.59, 2.83, 8.61, 16.36, 12.55, 6.24, 4.80],
                [0.53, 0.31, 1.77, 5.16, 6.25, 3.52, 2.05, 6.01, 9.40, 8.25, 2.55, 0.00]
            },
            {
                "2-(2-oxopyrrolidin-1-yl)propanenitrile",
                "lactam N–CH",
                [13, 1, 4, 8],
                [1.13, 0.00, 0.52, 2.35, 2.43, 0.93, 1.18, 3.27, 3.71, 1.87, 0.82, 1.37],
                [2.51, 0.00, 2.15, 12.81, 13.94, 8.34, 2.98, 8.50, 15.60, 11.25, 5.29, 4.24],
                [0.65, 0.00, 1.41, 4.66, 5.45, 3.15, 2.11, 6.08, 9.79, 8.22, 2.07, 0.06]
            },
            {
                "2-(2-oxopiperidin-1-yl)butanenitrile",
                "lactam N–CH",
                [17, 2, 5, 10],
                [1.03, 0.00, 0.47, 2.21, 2.33, 0.90, 1.09, 3.11, 3.61, 1.86, 0.75, 1.21],
                [3.24, 0.00, 6.04, 43.80, 36.47, 15.51, 3.83, 12.23, 26.53, 20.31, 9.99, 6.53],
                [0.47, 0.00, 2.79, 7.59, 8.86, 4.53, 2.09, 6.49, 11.60, 10.13, 3.46, 0.08]
            },
        };

    /// <summary>The other bonds of the held-out lactams above, against their classes' references.</summary>
    public static TheoryData<string, string, int[], double[], double[]> LactamMethineOtherScans =>
        new()
        {
            {
                "N,N-dimethyl-2-(2-oxopyrrolidin-1-yl)butanamide",
                "C–C",
                [0, 1, 2, 3],
                [2.59, 1.21, 0.00, 1.36, 2.95, 2.11, 0.76, 1.41, 2.36, 1.49, 0.64, 1.73],
                [77.75, 68.74, 35.07, 4.30, 10.00, 13.15, 15.07, 13.16, 8.82, 2.07, 0.00, 16.02]
            },
            {
                "N,N-dimethyl-2-(2-oxopyrrolidin-1-yl)butanamide",
                "amide C–N",
                [2, 9, 11, 12],
                [0.55, 1.54, 11.99, 21.28, 19.53, 8.59, 0.00, 2.33, 12.77, 21.04, 19.47, 9.53],
                [9.92, 12.72, 43.77, 20.43, 14.51, 5.63, 0.00, 6.36, 17.50, 20.28, 17.33, 10.85]
            },
            {
                "2-(2-oxopiperidin-1-yl)butanamide",
                "C–C",
                [0, 1, 2, 3],
                [2.66, 1.25, 0.00, 1.36, 3.01, 2.20, 0.83, 1.44, 2.38, 1.52, 0.67, 1.78],
                [262.23, 92.55, 149.25, 20.04, 19.25, 13.71, 0.82, 0.24, 3.93, 3.77, 0.00, 13.98]
            },
            {
                "brivaracetam",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.78, 0.00, 1.75, 3.11, 1.59, 0.19, 1.64, 3.09, 1.68, 0.01, 0.85],
                [38.72, 9.36, 1.86, 2.57, 4.17, 1.83, 0.00, 2.35, 3.99, 3.87, 21.55, 28.41]
            },
            {
                "brivaracetam",
                "C–C",
                [1, 2, 3, 4],
                [2.43, 1.21, 0.00, 1.24, 2.40, 1.18, 0.30, 2.08, 3.53, 1.97, 0.25, 1.24],
                [12.65, 8.65, 4.49, 7.60, 9.33, 4.08, 0.00, 2.25, 4.62, 2.16, 0.32, 6.32]
            },
            {
                "brivaracetam",
                "C–C",
                [5, 6, 7, 8],
                [2.63, 1.22, 0.00, 1.37, 2.98, 2.15, 0.79, 1.43, 2.37, 1.49, 0.64, 1.75],
                [57.53, 73.84, 24.32, 19.76, 19.51, 12.22, 0.00, 0.47, 3.56, 1.45, 0.60, 48.95]
            },
            {
                "2-(2-oxopyrrolidin-1-yl)butanenitrile",
                "C–C",
                [0, 1, 2, 3],
                [3.47, 1.76, 0.00, 1.50, 3.46, 2.38, 0.72, 1.79, 3.25, 2.07, 0.74, 2.13],
                [7.75, 4.78, 12.19, 16.93, 31.84, 9.87, 3.08, 2.59, 3.25, 1.23, 0.00, 4.49]
            },
            {
                "2-(2-oxopiperidin-1-yl)butanenitrile",
                "C–C",
                [0, 1, 2, 3],
                [3.47, 1.85, 0.00, 1.40, 3.42, 2.44, 0.74, 1.72, 3.23, 2.12, 0.73, 2.05],
                [7.76, 4.95, 18.47, 25.80, 48.82, 12.04, 3.49, 3.72, 3.48, 1.14, 0.00, 4.62]
            },
        };
}
