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
    /// −2.216 cos θ − 3.653 cos 2θ + 1.193 cos 3θ + 0.677 cos 4θ, from its least to its most. Null for any other bond.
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
    /// methylacetamide, against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> BranchedAmideNitrogenFittedScans =>
        new()
        {
            {
                "N-isopropyl-N-methylacetamide",
                [14, 5, 3, 1],
                [0.48, 0.00, 6.31, 7.37, 7.42, 3.30, 0.86, 3.30, 7.42, 7.37, 6.31, 0.00]
            },
            {
                "N-cyclohexyl-N-methylacetamide",
                [17, 5, 3, 1],
                [2.38, 0.00, 2.50, 10.19, 9.75, 5.84, 4.40, 5.84, 9.75, 10.19, 2.50, 0.00]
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
    /// then the relaxed scan. Before the form, the reading followed these scans at r 0.34 to 0.75.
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
                [2.17, 0.00, 2.52, 9.83, 9.24, 5.21, 4.00, 5.21, 9.24, 9.83, 2.52, 0.00]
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
                [1.95, 0.00, 4.27, 7.82, 6.36, 3.01, 1.88, 3.01, 6.36, 7.82, 4.27, 0.00]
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
                [2.31, 0.00, 2.25, 8.89, 7.02, 6.12, 5.29, 6.12, 7.02, 8.89, 2.25, 0.00]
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
                [1.84, 0.24, 6.43, 8.65, 13.38, 4.20, 0.00, 3.70, 11.32, 10.79, 4.98, 3.84]
            },
            {
                "methyl-N-acetyl-N-methylvalinate",
                "branched amide N–CH",
                [19, 5, 3, 1],
                [0.32, 0.00, 2.49, 6.26, 7.14, 4.53, 2.00, 1.61, 1.82, 1.46, 1.28, 1.19],
                [0.00, 62.65, 29.06, 177.92, 94.03, 30.89, 13.15, 308.52, 119.55, 1009.12, 88.37, 1.45],
                [0.00, 0.24, 3.45, 11.59, 13.37, 3.22, 0.49, 4.36, 8.47, 7.12, 5.53, 3.45]
            },
        };
}
