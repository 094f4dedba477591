using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a nitrogen with three neighbours and aromatic bonds, no plain double bond, in a
    /// ring of five found by search, one of its ring neighbours a nitrogen and the other a carbon with a hydrogen,
    /// against a carbon with single bonds only whose one heavy neighbour beyond is a carbon with single bonds only whose
    /// heavy neighbours beyond are one carbon with a plain double bond to an oxygen and at most one carbon with single
    /// bonds only: the dihedral θ from the ring's nitrogen to the chain's carbon, −0.394 cos θ + 0.287 cos 2θ +
    /// 0.021 cos 3θ, read from its least to its most over a turn. Null for any other bond.
    /// </summary>
    internal static double? AzaAzolylethylCarbonylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        bool CarbonylCarbon(int atom) => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0;
        foreach (var (nitrogen, methylene, onNitrogen, onMethylene) in read.BothWays)
        {
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || !graph.BondsOf(nitrogen).Any(bond => bond.Aromatic)
                || graph.BondsOf(nitrogen).Any(StraightGraph.PlainDouble)
                || graph.Around(nitrogen).Count != 3
                || onNitrogen is not [var first, var second]
                || AromaticPath(bonds, first, second, nitrogen) != 3
                || !graph.Alkyl(methylene)
                || onMethylene is not [var carbon]
                || !graph.Alkyl(carbon)
            )
                continue;
            var ringNitrogen = new[] { first, second }.FirstOrDefault(
                atom => elements[atom] == AtomicNumber.Nitrogen,
                -1
            );
            var ringCarbon = ringNitrogen == first ? second : first;
            var onCarbon = graph
                .Around(carbon)
                .Where(atom => atom != methylene && elements[atom] != AtomicNumber.Hydrogen)
                .ToList();
            if (
                ringNitrogen < 0
                || elements[ringCarbon] != AtomicNumber.Carbon
                || !graph.Around(ringCarbon).Any(atom => elements[atom] == AtomicNumber.Hydrogen)
                || onCarbon.Count(CarbonylCarbon) != 1
                || onCarbon.Count is not (1 or 2)
                || !onCarbon.All(atom => CarbonylCarbon(atom) || graph.Alkyl(atom))
            )
                continue;
            return StraightShareOverTurn(
                angle => -0.394 * Math.Cos(angle) + 0.287 * Math.Cos(2 * angle) + 0.021 * Math.Cos(3 * angle),
                StraightDihedral(graph, ringNitrogen, nitrogen, methylene, carbon)
            );
        }

        return null;
    }

    /// <summary>
    /// The N–CH2 bonds that the form was shaped on, from a pyrazol-1-yl or a 1,2,4-triazol-1-yl to a CH2 whose carbon
    /// beyond carries a ketone's or an ester's carbonyl, against relaxed scans (the dihedral held, the rest minimised
    /// in MMFF94, from the record and six embedded starts swept both ways, the lowest energy per angle, each molecule
    /// its own mirror image), the dihedral running from the chain's carbon to the ring's nitrogen. Before, they read
    /// r 0.51 to 0.64, the azole nitrogen's term putting the chain across the ring's plane on either side alike.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzaAzolylethylCarbonylFittedScans =>
        new()
        {
            {
                "4-(pyrazol-1-yl)butan-2-one",
                [3, 4, 5, 9],
                [1.24, 0.33, 0.00, 0.27, 2.60, 4.67, 5.59, 4.67, 2.60, 0.27, 0.00, 0.33]
            },
            {
                "methyl-3-(pyrazol-1-yl)propanoate",
                [4, 5, 6, 10],
                [1.34, 0.68, 0.00, 0.26, 1.82, 3.68, 4.21, 3.68, 1.82, 0.26, 0.00, 0.68]
            },
            {
                "4-(1,2,4-triazol-1-yl)butan-2-one",
                [3, 4, 5, 9],
                [1.85, 0.82, 0.08, 0.00, 2.29, 4.62, 6.04, 4.62, 2.29, 0.00, 0.08, 0.82]
            },
        };

    /// <summary>
    /// The held-out N–CH2 bonds of 3-(pyrazol-1-yl)propanoic acids (bare, 4-methyl and 4-chloro), 3-(pyrazol-1-yl)
    /// propanamides (N-methyl and 3-methyl), a 3-(1,2,4-triazol-1-yl)propanamide, methyl and ethyl
    /// 3-(1,2,4-triazol-1-yl)propanoates and methyl 3-(1,2,3-triazol-1-yl)- and 3-(tetrazol-1-yl)propanoates, each drawn
    /// with its chain extended, the azole anti to the carbonyl's carbon, held against the whole field: the torsion
    /// terms about these bonds span 0.34 kcal/mol, less than RT, and a rigid turn meets nothing far from the bond
    /// (4.1 to 5.7 kcal/mol at most, eclipsing the ring's CH). Before, they read r 0.56 to 0.76. Drawn with the chain
    /// gauche, the carbonyl folded over the ring, a rigid turn of the same bond rests elsewhere: the held-out
    /// 2-(1,2,4-triazol-1-ylmethyl)cyclohexanone's record is so (its whole field 9.9 kcal/mol at most, read at r 0.35
    /// after this form and 0.19 before, while its relaxed scan reads 0.88), and it is not among these. Nor is
    /// 3-(pyrazol-1-yl)propanal's: its whole field, lopsided by the record's form of the aldehyde, reads 0.82 (0.77
    /// before), though its relaxed scan reads 0.99.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AzaAzolylethylCarbonylScans =>
        new()
        {
            {
                "methyl-3-(1,2,4-triazol-1-yl)propanoate",
                "aza-azolylethyl carbonyl N–CH2",
                [4, 5, 6, 10],
                [0.34, 0.18, 0.00, 0.12, 0.28, 0.18, 0.06, 0.18, 0.28, 0.12, 0.00, 0.18],
                [1.67, 0.92, 0.00, 0.34, 1.82, 3.90, 4.56, 3.77, 1.92, 0.55, 0.25, 1.15]
            },
            {
                "3-(pyrazol-1-yl)propanoic-acid",
                "aza-azolylethyl carbonyl N–CH2",
                [3, 4, 5, 9],
                [0.34, 0.18, 0.00, 0.12, 0.28, 0.18, 0.06, 0.18, 0.28, 0.12, 0.00, 0.18],
                [2.00, 1.34, 0.17, 0.24, 1.54, 3.61, 4.50, 3.84, 1.55, 0.13, 0.00, 1.16]
            },
            {
                "3-(1,2,4-triazol-1-yl)propanamide",
                "aza-azolylethyl carbonyl N–CH2",
                [3, 4, 5, 9],
                [0.34, 0.18, 0.00, 0.12, 0.28, 0.18, 0.06, 0.18, 0.28, 0.12, 0.00, 0.18],
                [1.60, 0.77, 0.00, 0.53, 2.23, 4.60, 5.38, 4.53, 2.60, 1.12, 0.66, 1.32]
            },
            {
                "N-methyl-3-(pyrazol-1-yl)propanamide",
                "aza-azolylethyl carbonyl N–CH2",
                [4, 5, 6, 10],
                [0.34, 0.18, 0.00, 0.12, 0.28, 0.18, 0.06, 0.18, 0.28, 0.12, 0.00, 0.18],
                [1.75, 0.86, 0.00, 0.49, 2.24, 4.91, 5.71, 4.73, 2.55, 1.05, 0.66, 1.43]
            },
            {
                "methyl-3-(1,2,3-triazol-1-yl)propanoate",
                "aza-azolylethyl carbonyl N–CH2",
                [4, 5, 6, 10],
                [0.34, 0.18, 0.00, 0.12, 0.28, 0.18, 0.06, 0.18, 0.28, 0.12, 0.00, 0.18],
                [1.92, 1.30, 0.20, 0.35, 1.60, 3.35, 4.09, 3.51, 1.55, 0.19, 0.00, 1.10]
            },
            {
                "3-(4-methylpyrazol-1-yl)propanoic-acid",
                "aza-azolylethyl carbonyl N–CH2",
                [3, 4, 5, 10],
                [0.34, 0.18, 0.00, 0.12, 0.28, 0.18, 0.06, 0.18, 0.28, 0.12, 0.00, 0.18],
                [2.02, 1.35, 0.17, 0.24, 1.54, 3.63, 4.53, 3.86, 1.54, 0.12, 0.00, 1.17]
            },
            {
                "methyl-3-(tetrazol-1-yl)propanoate",
                "aza-azolylethyl carbonyl N–CH2",
                [4, 5, 6, 10],
                [0.34, 0.18, 0.00, 0.12, 0.28, 0.18, 0.06, 0.18, 0.28, 0.12, 0.00, 0.18],
                [1.75, 0.97, 0.00, 0.28, 1.67, 3.50, 4.08, 3.38, 1.75, 0.47, 0.24, 1.20]
            },
            {
                "3-(4-chloropyrazol-1-yl)propanoic-acid",
                "aza-azolylethyl carbonyl N–CH2",
                [3, 4, 5, 10],
                [0.34, 0.18, 0.00, 0.12, 0.28, 0.18, 0.06, 0.18, 0.28, 0.12, 0.00, 0.18],
                [2.00, 1.16, 0.00, 0.13, 1.53, 3.81, 4.48, 3.59, 1.53, 0.23, 0.16, 1.34]
            },
            {
                "3-(3-methylpyrazol-1-yl)propanamide",
                "aza-azolylethyl carbonyl N–CH2",
                [3, 4, 5, 10],
                [0.34, 0.18, 0.00, 0.12, 0.28, 0.18, 0.06, 0.18, 0.28, 0.12, 0.00, 0.19],
                [1.81, 0.91, 0.00, 0.46, 2.20, 4.86, 5.66, 4.70, 2.51, 1.02, 0.66, 1.47]
            },
            {
                "ethyl-3-(1,2,4-triazol-1-yl)propanoate",
                "aza-azolylethyl carbonyl N–CH2",
                [5, 6, 7, 11],
                [0.34, 0.18, 0.00, 0.12, 0.28, 0.18, 0.06, 0.18, 0.28, 0.12, 0.00, 0.18],
                [1.67, 1.15, 0.25, 0.55, 1.93, 3.78, 4.57, 3.91, 1.83, 0.34, 0.00, 0.92]
            },
        };

    /// <summary>
    /// The held-out N–CH2 bonds whose rigid turns drive the chain's carbonyl or its branch into the ring (the whole
    /// field 29 to 95 kcal/mol, at one or two points of the turn), against relaxed scans made as the fitted ones above:
    /// 3-(pyrazol-1-yl)propanamide's and 2-(pyrazol-1-ylmethyl)cyclohexanone's, and those with a methyl on the chain's
    /// carbon, a 4-(1,2,4-triazol-1-yl)-3-methylbutan-2-one's and a methyl 2-methyl-3-(pyrazol-1-yl)propanoate's,
    /// whose mirror images are not their own. Before, they read r 0.44 to 0.69. Nothing was shaped on these. The
    /// 2-(pyrazol-1-ylmethyl)cyclopentanone's bond reads its relaxed scan at 0.92 (0.73 before), but its rigid turn
    /// tops at 25 kcal/mol, no clash, and reads 0.71 beside that, so it is not among these. Where a scan stood more
    /// than 1 kcal/mol off one remade from the record and sixteen more starts, then twice 32 of two more seeds, the
    /// record's hand kept, swept until nothing changes, the lowest at each point: the row is the lower of the old and
    /// the new at each point where both rest at one point (the triazolyl methylbutanone's, whose old scan stood up to
    /// 1.6 kcal/mol too high), else the new one alone: the cyclohexanone's and the methyl propanoate's rest at −60°,
    /// where the old scans had them at 90°, and the propanoate's old scan followed its mirror image (r 0.98), not
    /// the record's hand.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AzaAzolylethylCarbonylRelaxedScans =>
        new()
        {
            {
                "3-(pyrazol-1-yl)propanamide",
                "aza-azolylethyl carbonyl N–CH2",
                [3, 4, 5, 9],
                [0.34, 0.19, 0.00, 0.11, 0.28, 0.19, 0.06, 0.17, 0.28, 0.13, 0.00, 0.17],
                [5.40, 2.22, 0.00, 1.10, 4.75, 9.71, 14.06, 70.91, 94.66, 9.63, 5.85, 6.50],
                [0.78, 0.51, 0.00, 0.55, 3.68, 6.40, 7.32, 6.40, 3.68, 0.55, 0.00, 0.51]
            },
            {
                "2-(pyrazol-1-ylmethyl)cyclohexanone",
                "aza-azolylethyl carbonyl N–CH2",
                [6, 7, 8, 12],
                [0.34, 0.18, 0.00, 0.12, 0.28, 0.18, 0.06, 0.18, 0.28, 0.12, 0.00, 0.18],
                [5.20, 10.09, 4.56, 0.57, 1.31, 4.10, 13.27, 66.04, 12.91, 1.58, 0.00, 0.91],
                [1.79, 1.75, 0.30, 0.60, 1.56, 3.56, 5.30, 5.15, 2.19, 0.49, 0.00, 0.69]
            },
            {
                "4-(1,2,4-triazol-1-yl)-3-methylbutan-2-one",
                "aza-azolylethyl carbonyl N–CH2",
                [3, 5, 6, 10],
                [0.34, 0.18, 0.00, 0.12, 0.28, 0.18, 0.06, 0.18, 0.28, 0.12, 0.00, 0.18],
                [6.40, 2.57, 1.53, 2.43, 8.64, 44.24, 14.53, 3.54, 0.77, 0.00, 3.04, 8.74],
                [2.02, 2.42, 1.65, 1.63, 3.59, 6.21, 7.09, 5.85, 3.05, 0.42, 0.00, 0.94]
            },
            {
                "methyl-2-methyl-3-(pyrazol-1-yl)propanoate",
                "aza-azolylethyl carbonyl N–CH2",
                [4, 6, 7, 11],
                [0.34, 0.18, 0.00, 0.12, 0.28, 0.18, 0.06, 0.18, 0.28, 0.12, 0.00, 0.18],
                [4.09, 1.50, 0.00, 0.37, 6.85, 29.44, 8.04, 3.37, 0.78, 0.06, 2.64, 6.23],
                [2.41, 2.10, 1.14, 1.31, 2.54, 4.03, 4.76, 4.52, 2.49, 0.21, 0.00, 0.96]
            },
        };
}
