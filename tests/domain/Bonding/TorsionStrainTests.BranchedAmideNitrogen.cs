using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours besides the nitrogen
    /// are carbons with single bonds only that share no neighbour and no bond, against a nitrogen with three neighbours
    /// and no double bond whose other two are a carbon with a double bond to an oxygen or a sulfur and a carbon with
    /// single bonds only and at most one heavy neighbour besides the nitrogen, the two joined by no path of six bonds
    /// or fewer that leaves the nitrogen out; one of the carbon's two carbons may instead have a double bond to an
    /// oxygen, as an amino acid ester's: from the direction opposite the carbon's two carbons to the acyl carbon,
    /// −2.216 cos θ − 3.653 cos 2θ + 1.193 cos 3θ + 0.677 cos 4θ, from its least to its most; where the acyl carbon's
    /// double bond is to an oxygen, it has a bond to a second nitrogen, and the carbon stands more than a quarter turn
    /// from the oxygen about the acyl carbon–nitrogen bond, −4.506 cos θ − 2.017 cos 2θ + 1.533 cos 3θ + 1.203 cos 4θ
    /// instead. Null for any other bond.
    /// </summary>
    internal static double? BranchedAmideNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var left, var right]
                || !(graph.Alkyl(left) || CarbonylCarbon(left))
                || !(graph.Alkyl(right) || CarbonylCarbon(right))
                || (CarbonylCarbon(left) && CarbonylCarbon(right))
                || graph.Around(left).Contains(right)
                || graph.Around(left).Any(atom => atom != carbon && graph.Around(right).Contains(atom))
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !graph.SingleBondedNitrogen(nitrogen)
                || across is not [var first, var second]
            )
                continue;
            var (acyl, other) = IsAcyl(first) ? (first, second) : (second, first);
            if (
                !IsAcyl(acyl)
                || !graph.Alkyl(other)
                || graph.Around(other).Count(atom => atom != nitrogen && elements[atom] != AtomicNumber.Hydrogen) > 1
                || StraightOnOneRing(graph, other, acyl, nitrogen)
            )
                continue;

            var form = (-2.216, -3.653, 1.193, 0.677, -4.1738368, 4.9522572);
            if (
                elements[graph.DoubleOxygenOrSulfur(acyl)] == AtomicNumber.Oxygen
                && graph.Around(acyl).Any(atom => atom != nitrogen && elements[atom] == AtomicNumber.Nitrogen)
                && Math.Cos(StraightDihedral(graph, graph.DoubleOxygenOrSulfur(acyl), acyl, nitrogen, carbon)) < 0
            )
                form = (-4.506, -2.017, 1.533, 1.203, -5.7253747, 4.6362221);
            return OppositeBranchesStraight(graph, onCarbon, (carbon, nitrogen, acyl), form);
        }

        return null;

        bool CarbonylCarbon(int atom) => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0;

        bool IsAcyl(int atom) => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygenOrSulfur(atom) >= 0;
    }

    /// <summary>
    /// The form a1 cos θ + a2 cos 2θ + a3 cos 3θ + a4 cos 4θ about carbon–nitrogen, θ from the direction opposite the
    /// carbon's two heavy neighbours (the mean of their dihedrals, turned half a turn) to the acyl carbon, read from
    /// the form's least to its most and held within 0 and 1.
    /// </summary>
    private static double OppositeBranchesStraight(
        StraightGraph graph,
        List<int> onCarbon,
        (int Carbon, int Nitrogen, int Acyl) bond,
        (double A1, double A2, double A3, double A4, double Least, double Most) form
    )
    {
        var (carbon, nitrogen, acyl) = bond;
        var (sin, cos) = (0.0, 0.0);
        foreach (var atom in onCarbon)
        {
            var theta = StraightDihedral(graph, atom, carbon, nitrogen, acyl);
            (sin, cos) = (sin + Math.Sin(theta), cos + Math.Cos(theta));
        }
        var c = Math.Cos(Math.Atan2(-sin, -cos));
        var value =
            form.A1 * c
            + form.A2 * (2 * c * c - 1)
            + form.A3 * (4 * c * c * c - 3 * c)
            + form.A4 * (8 * c * c * c * c - 8 * c * c + 1);
        return Math.Clamp((value - form.Least) / (form.Most - form.Least), 0, 1);
    }

    /// <summary>
    /// The bonds that the form of a secondary carbon on an open-chain tertiary amide's nitrogen was shaped on: the N–CH
    /// bonds of N-isopropyl-N-methylacetamide, its isopropyl on the carbonyl oxygen's side, and N-cyclohexyl-N-
    /// methylacetamide, against relaxed scans made as the held-out ones below (remade as theirs are).
    /// </summary>
    public static TheoryData<string, int[], double[]> BranchedAmideNitrogenFittedScans =>
        new()
        {
            {
                "N-isopropyl-N-methylacetamide",
                [14, 5, 3, 1],
                [0.48, 0.00, 2.90, 7.37, 7.42, 3.30, 0.86, 3.30, 7.42, 7.37, 2.90, 0.00]
            },
            {
                "N-cyclohexyl-N-methylacetamide",
                [17, 5, 3, 1],
                [0.54, 0.00, 2.50, 10.19, 9.75, 5.84, 4.40, 5.84, 9.75, 10.19, 2.50, 0.00]
            },
        };

    /// <summary>
    /// The held-out bonds from a secondary carbon to the nitrogen of an open-chain tertiary amide, formamide, carbamate
    /// or urea whose other carbon is a methyl or a benzyl's CH2, the secondary carbon on either side of the amide's C–N
    /// bond, and from the α carbon of an N-acyl-N-alkyl valine's methyl ester, as valsartan's, to its nitrogen. Each is
    /// turned by its hydrogen's dihedral, the one atom on the carbon that has no twin. A rigid turn drives one of the
    /// carbon's carbons into the acyl carbon or the nitrogen's other carbon (the whole field tops at 20 to 2,147
    /// kcal/mol), and the torsion terms, which span 1.8 to 7.1 kcal/mol, follow the relaxed scans at r 0.56 to 0.81 and
    /// lie flatter: where the hydrogen stands perpendicular to the amide's plane, a carbon eclipsing the acyl carbon,
    /// they rise 1.8 to 7.1 kcal/mol and the relaxed scans 5.4 to 13.4. So these are held against relaxed scans: each
    /// 30° point minimised in the MMFF94 force field (RDKit, the hydrogen's dihedral held by a torsion constraint of
    /// 10⁵ kcal/mol/rad²) from ten embedded starts and the record, then twice swept from the neighbouring points'
    /// minima both ways, the lowest kept, and the lower of each angle and its mirror but for the valinates, which are
    /// not their own; every minimum keeps the carbon on the record's side of the amide's C–N bond. A scan that held one
    /// of the carbon's two like carbons instead would read the bond as it is not: the held carbon eclipsing the acyl
    /// carbon costs more than its free twin doing so. The columns are the rigid turn's torsion terms and whole field,
    /// then the relaxed scan. Before the form, the reading followed these scans at r 0.34 to 0.75. Where a scan stood
    /// more than 1 kcal/mol off one remade from the record and sixteen more starts of two seeds, the amide's rotamer
    /// kept, swept until nothing changes, the row is the lower of the two at each point (up to 1.8 kcal/mol too high on
    /// the amides, 2.3 on the urea's and 4.8 on the N-benzyl-N-pentanoyl valinate's, whose chains the earlier starts
    /// left short), or the new one alone where the two rest a point apart (the N-acetyl-N-methyl valinate's, the same
    /// from four seeds of up to 42 starts).
    /// Then ureas whose secondary carbon stands on the second nitrogen's side of the urea's C–N bond, the isopropyl,
    /// cyclohexyl, oxan-4-yl and sec-butyl carbons of trimethylureas, a diethylurea's, and a pyrrolidine's and a
    /// morpholine's carboxamides, made so too (from forty and twice twenty-four embedded starts of two seeds, the
    /// lowest at each point, every start keeping the carbon's side; the torsion terms span 2.7 to 2.9 kcal/mol and the
    /// whole field reaches 46 to 4,446): the second nitrogen, turned out of the urea's plane, crowds the carbon's
    /// branches as a thiourea's does, and with the hydrogen turned towards the nitrogen's other carbon they stand 5.2
    /// to 7.0 kcal/mol up, three quarters of the way to the top or more, where an amide's stand a tenth to half of the
    /// way. Before the urea's own reading, these read r 0.68 to 0.84; ureas whose carbon stands on the oxygen's side
    /// read as amides.
    /// N,N-diisopropylacetamide is not among them: its two branches share the amide's plane, one hydrogen turned to the
    /// other branch, and its bonds are read with a form of their own. The
    /// other bonds of these molecules are not among these rows.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BranchedAmideNitrogenScans =>
        new()
        {
            {
                "(E)-N-isopropyl-N-methylacetamide",
                "branched amide N–CH",
                [14, 5, 3, 1],
                [0.58, 0.00, 0.51, 1.73, 1.87, 1.00, 0.94, 1.80, 1.86, 0.93, 0.51, 0.81],
                [2.17, 0.00, 19.99, 111.08, 95.43, 46.11, 18.85, 40.42, 73.49, 61.71, 24.19, 4.35],
                [0.51, 0.00, 2.52, 9.83, 9.24, 5.21, 4.00, 5.21, 9.24, 9.83, 2.52, 0.00]
            },
            {
                "N-benzyl-N-isopropylacetamide",
                "branched amide N–CH",
                [17, 4, 3, 1],
                [0.55, 0.79, 0.52, 0.93, 1.84, 1.79, 0.97, 1.01, 1.84, 1.70, 0.51, 0.00],
                [3.02, 6.25, 25.79, 56.59, 67.58, 34.68, 18.15, 46.84, 105.48, 121.02, 24.68, 0.00],
                [1.22, 0.00, 3.73, 10.80, 9.65, 4.30, 2.91, 4.30, 9.65, 10.80, 3.73, 0.00]
            },
            {
                "N-isopropyl-N-methylformamide",
                "branched amide N–CH",
                [11, 4, 2, 1],
                [0.74, 0.00, 0.54, 1.92, 2.03, 1.01, 0.99, 2.00, 2.02, 0.93, 0.56, 1.01],
                [1.95, 0.00, 4.27, 20.26, 19.57, 11.13, 1.88, 7.82, 13.90, 16.08, 5.69, 3.51],
                [0.57, 0.00, 2.51, 6.18, 6.36, 3.01, 0.81, 3.01, 6.36, 6.18, 2.51, 0.00]
            },
            {
                "methyl-N-isopropyl-N-methylcarbamate",
                "branched amide N–CH",
                [15, 6, 4, 2],
                [0.61, 0.00, 0.51, 1.77, 1.90, 1.00, 0.95, 1.84, 1.89, 0.93, 0.52, 0.85],
                [2.46, 0.00, 5.16, 36.14, 35.99, 25.07, 3.85, 13.09, 23.74, 30.96, 8.63, 3.56],
                [0.80, 0.00, 2.05, 8.58, 8.36, 3.81, 1.19, 3.81, 8.36, 8.58, 2.05, 0.00]
            },
            {
                "1-isopropyl-1,3,3-trimethylurea",
                "branched amide N–CH",
                [19, 7, 5, 3],
                [1.60, 1.45, 0.14, 0.94, 2.89, 2.43, 0.57, 1.02, 2.89, 2.35, 0.10, 0.00],
                [10.43, 49.94, 51.38, 38.30, 18.92, 27.63, 45.41, 56.03, 31.60, 13.12, 2.25, 0.00],
                [2.31, 0.00, 1.26, 6.57, 7.02, 6.12, 5.29, 6.12, 7.02, 6.57, 1.26, 0.00]
            },
            {
                "N-cyclopentyl-N-methylbenzamide",
                "branched amide N–CH",
                [23, 10, 8, 1],
                [0.71, 0.00, 0.55, 1.93, 2.01, 0.96, 0.90, 1.92, 2.01, 0.96, 0.57, 0.98],
                [8.88, 0.00, 4.13, 24.46, 75.21, 26.67, 3.31, 12.46, 48.05, 13.76, 5.26, 15.70],
                [1.24, 0.00, 1.31, 3.11, 5.35, 2.62, 0.96, 2.62, 5.35, 3.11, 1.31, 0.00]
            },
            {
                "methyl-N-benzyl-N-pentanoylvalinate",
                "branched amide N–CH",
                [38, 14, 6, 4],
                [0.07, 0.44, 2.05, 5.16, 6.89, 4.82, 1.36, 0.40, 1.61, 1.90, 0.75, 0.00],
                [10.71, 315.86, 350.86, 2146.76, 334.95, 28.12, 0.00, 21.53, 1286.49, 1215.25, 137.95, 25.27],
                [1.59, 0.24, 4.16, 8.48, 13.07, 3.10, 0.00, 3.70, 8.33, 6.03, 1.63, 0.54]
            },
            {
                "methyl-N-acetyl-N-methylvalinate",
                "branched amide N–CH",
                [19, 5, 3, 1],
                [0.32, 0.00, 2.49, 6.26, 7.14, 4.53, 2.00, 1.61, 1.82, 1.46, 1.28, 1.19],
                [0.00, 62.65, 29.06, 177.92, 94.03, 30.89, 13.15, 308.52, 119.55, 1009.12, 88.37, 1.45],
                [0.73, 0.00, 3.86, 10.47, 14.77, 5.24, 2.51, 6.39, 10.49, 9.14, 4.38, 2.13]
            },
            {
                "1-isopropyl-1-methyl-3,3-diethylurea",
                "branched urea N–CH",
                [25, 9, 7, 5],
                [1.65, 0.00, 0.03, 2.32, 2.94, 1.03, 0.51, 2.41, 2.93, 0.94, 0.07, 1.43],
                [11.20, 0.00, 2.13, 11.81, 37.05, 79.08, 74.42, 33.38, 24.77, 65.27, 75.64, 55.51],
                [2.09, 0.00, 1.27, 6.24, 7.19, 6.07, 5.22, 6.07, 7.19, 6.24, 1.27, 0.00]
            },
            {
                "(E)-1-cyclohexyl-1,3,3-trimethylurea",
                "branched urea N–CH",
                [22, 7, 5, 3],
                [1.61, 1.45, 0.13, 0.94, 2.89, 2.44, 0.57, 1.03, 2.90, 2.34, 0.09, 0.00],
                [9.83, 40.70, 47.67, 40.20, 20.44, 30.99, 45.02, 52.41, 29.17, 11.74, 2.05, 0.00],
                [2.31, 0.00, 1.20, 6.52, 7.13, 6.27, 5.22, 6.27, 7.13, 6.52, 1.20, 0.00]
            },
            {
                "(E)-1-(oxan-4-yl)-1,3,3-trimethylurea",
                "branched urea N–CH",
                [22, 7, 5, 3],
                [1.62, 1.44, 0.11, 0.94, 2.90, 2.43, 0.56, 1.03, 2.91, 2.34, 0.08, 0.00],
                [8.82, 33.78, 41.08, 35.54, 19.56, 29.72, 40.35, 45.60, 26.17, 10.76, 1.81, 0.00],
                [2.29, 0.00, 1.07, 6.06, 7.03, 6.46, 5.40, 6.46, 7.03, 6.06, 1.07, 0.00]
            },
            {
                "(E)-N-isopropyl-N-methylpyrrolidine-1-carboxamide",
                "branched urea N–CH",
                [23, 9, 7, 1],
                [1.64, 1.48, 0.13, 0.95, 2.93, 2.45, 0.56, 1.03, 2.94, 2.37, 0.08, 0.00],
                [5.21, 148.51, 123.34, 187.07, 21.39, 63.98, 90.52, 326.71, 37.67, 11.07, 3.13, 0.00],
                [1.28, 0.00, 1.49, 5.85, 6.39, 7.22, 6.97, 7.22, 6.39, 5.85, 1.49, 0.00]
            },
            {
                "N-cyclohexyl-N-methylmorpholine-4-carboxamide",
                "branched urea N–CH",
                [27, 10, 8, 1],
                [1.57, 0.00, 0.14, 2.35, 2.86, 1.03, 0.62, 2.45, 2.85, 0.93, 0.17, 1.46],
                [8.85, 0.00, 2.10, 12.70, 31.00, 52.66, 43.48, 30.92, 21.18, 40.16, 46.44, 39.30],
                [2.17, 0.00, 1.21, 7.09, 7.38, 6.11, 5.49, 6.11, 7.38, 7.09, 1.21, 0.00]
            },
            {
                "(E)-1-sec-butyl-1,3,3-trimethylurea",
                "branched urea N–CH",
                [20, 7, 5, 3],
                [1.43, 0.00, 0.18, 2.26, 2.71, 0.98, 0.60, 2.33, 2.72, 0.92, 0.17, 1.33],
                [12.01, 0.00, 10.59, 165.06, 880.22, 4445.88, 240.60, 32.99, 24.81, 95.99, 95.66, 86.37],
                [2.11, 0.00, 2.15, 7.39, 8.02, 6.31, 6.52, 6.41, 7.88, 7.76, 1.38, 0.39]
            },
        };
}
