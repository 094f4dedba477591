using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and three heavy neighbours besides the nitrogen,
    /// two of them joined by a path of six bonds or fewer that leaves the carbon out and the third joined to neither,
    /// against a nitrogen with three neighbours and no double bond whose other two are an aromatic carbon and a carbon
    /// with a double bond to an oxygen: from the third neighbour to the acyl carbon, −0.941 cos θ + 1.36 cos 2θ + 3 cos
    /// 3θ, from its least to its most. Null for any other bond.
    /// </summary>
    internal static double? QuaternaryAnilideCarbonStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var a, var b, var c]
                || onCarbon.Any(atom => elements[atom] == AtomicNumber.Hydrogen)
                || !graph.SingleBondedNitrogen(nitrogen)
                || across is not [var one, var other]
            )
                continue;
            var acyl = graph.DoubleOxygen(one) >= 0 ? one : other;
            var aryl = acyl == one ? other : one;
            if (graph.DoubleOxygen(acyl) < 0 || !graph.ArylCarbon(aryl))
                continue;
            var outside =
                Joined(b, c) && !Joined(a, b) && !Joined(a, c) ? a
                : Joined(a, c) && !Joined(a, b) && !Joined(b, c) ? b
                : Joined(a, b) && !Joined(a, c) && !Joined(b, c) ? c
                : -1;
            if (outside < 0)
                continue;

            var theta = StraightDihedral(graph, outside, carbon, nitrogen, acyl);
            var value = -0.941 * Math.Cos(theta) + 1.36 * Math.Cos(2 * theta) + 3 * Math.Cos(3 * theta);
            return Math.Clamp((value + 4.1896927) / (3.419 + 4.1896927), 0, 1);

            bool Joined(int first, int second) => StraightOnOneRing(graph, first, second, carbon);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of a ring carbon with a substituent outside the ring on an N-aryl amide's nitrogen was
    /// shaped on: the N–C4 bonds of N-phenyl-N-[4-(methoxymethyl)piperidin-4-yl]propanamide and
    /// N-phenyl-N-(4-methylpiperidin-4-yl)propanamide, against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> QuaternaryAnilideCarbonFittedScans =>
        new()
        {
            {
                "N-phenyl-N-[4-(methoxymethyl)piperidin-4-yl]propanamide",
                [2, 4, 11, 12],
                [12.08, 5.02, 0.00, 5.36, 9.91, 8.76, 4.97, 8.76, 9.91, 5.36, 0.00, 5.02]
            },
            {
                "N-phenyl-N-(4-methylpiperidin-4-yl)propanamide",
                [2, 4, 11, 12],
                [8.84, 4.69, 0.00, 3.04, 6.77, 6.65, 2.45, 6.65, 6.77, 3.04, 0.00, 4.69]
            },
        };

    /// <summary>
    /// The held-out bonds from a ring carbon with a substituent outside the ring to an N-aryl amide's nitrogen: the
    /// piperidine's C4 of sufentanil and of remifentanil, of remifentanil's core without its chain on the ring's
    /// nitrogen, of sufentanil's with a methyl there, and of a cyclohexane's and an oxane's carbon carrying
    /// sufentanil's methoxymethyl group. Each is turned by the dihedral from the acyl carbon to that substituent. Before
    /// the form, the bond read as a rotor of three alike substituents, which no turn changes: the reading stood still.
    /// A rigid turn drives the substituent or a ring carbon into the aryl ring or the acyl group (the whole field tops
    /// at 25 to 323 kcal/mol), and the torsion terms, which span 2.0 to 6.8 kcal/mol, follow the relaxed scans at r
    /// 0.69 to 0.87: they put the substituent anti to the acyl carbon as low as gauche, where the relaxed scans stand a
    /// third to a half of their height up. So these are held against relaxed scans: each 30° point minimised in the
    /// MMFF94 force field (RDKit, the dihedral held by a torsion constraint of 5,000 kcal/mol/rad²) from twelve and
    /// twenty embedded starts of two seeds and the record, then twice swept from the neighbouring points' minima both
    /// ways, the lowest energy kept, and the lower of each angle and its mirror. The scans of the methyl ester, of
    /// sufentanil and of its core with a methyl on the ring's nitrogen, and the fitted methoxymethyl piperidine's, were
    /// made again from sixteen starts with the amide's rotamer kept as the record has it, and each angle holds the
    /// lower of the two scans: the first had missed basins at eclipsed and anti angles, up to 1.5 kcal/mol too high.
    /// The dihedral runs to the one substituent outside the ring, so the mirror is the same molecule turned the other
    /// way with its two ring carbons swapped, which are alike. The columns are the rigid turn's torsion terms and whole
    /// field, then the relaxed scan. N-tert-butyl-N-phenylpropanamide, whose three methyls are alike, is held with the
    /// tert-butyl amides instead. The other bonds of these molecules are not among these rows.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> QuaternaryAnilideCarbonScans =>
        new()
        {
            {
                "methyl-4-(N-phenylpropanamido)piperidine-4-carboxylate",
                "quaternary anilide N–C",
                [2, 4, 11, 12],
                [6.58, 4.10, 0.55, 0.09, 1.09, 0.65, 0.00, 0.76, 1.06, 0.00, 0.72, 4.41],
                [85.32, 112.03, 23.11, 15.46, 12.64, 14.10, 15.89, 60.22, 63.02, 8.53, 0.00, 14.73],
                [14.66, 6.94, 0.00, 2.28, 7.65, 6.53, 5.12, 6.53, 7.65, 2.28, 0.00, 6.94]
            },
            {
                "N-[4-(methoxymethyl)-1-methylpiperidin-4-yl]-N-phenylpropanamide",
                "quaternary anilide N–C",
                [2, 4, 11, 12],
                [2.08, 1.22, 0.04, 0.91, 2.09, 1.21, 0.00, 0.87, 2.09, 1.26, 0.08, 0.92],
                [19.76, 9.24, 0.00, 9.97, 27.79, 29.37, 8.31, 16.43, 16.13, 11.60, 5.78, 21.20],
                [11.36, 5.01, 0.00, 5.38, 9.16, 9.18, 6.10, 9.18, 9.16, 5.38, 0.00, 5.01]
            },
            {
                "N-[1-(methoxymethyl)cyclohexyl]-N-phenylpropanamide",
                "quaternary anilide N–C",
                [2, 4, 11, 12],
                [2.46, 0.83, 0.00, 1.63, 2.46, 0.83, 0.02, 1.65, 2.46, 0.82, 0.00, 1.64],
                [16.20, 25.49, 11.72, 14.96, 18.18, 12.02, 1.19, 17.54, 18.55, 8.22, 0.00, 7.94],
                [11.49, 4.62, 0.00, 5.75, 9.40, 7.56, 3.82, 7.56, 9.40, 5.75, 0.00, 4.62]
            },
            {
                "N-[4-(methoxymethyl)oxan-4-yl]-N-phenylpropanamide",
                "quaternary anilide N–C",
                [2, 4, 11, 12],
                [1.96, 1.04, 0.06, 1.00, 1.97, 0.99, 0.00, 0.97, 1.97, 1.02, 0.01, 0.95],
                [26.42, 42.23, 25.04, 21.87, 15.66, 10.81, 7.30, 32.04, 61.83, 12.37, 0.00, 14.83],
                [11.70, 5.22, 0.00, 5.22, 9.88, 9.00, 5.79, 9.00, 9.88, 5.22, 0.00, 5.22]
            },
            {
                "sufentanil",
                "quaternary anilide N–C",
                [2, 4, 11, 12],
                [2.01, 0.86, 0.03, 1.19, 2.02, 0.85, 0.00, 1.16, 2.02, 0.88, 0.05, 1.19],
                [27.87, 12.45, 0.00, 12.13, 29.82, 29.82, 12.18, 14.46, 12.71, 11.77, 22.28, 53.76],
                [11.11, 5.57, 0.00, 5.82, 8.96, 9.89, 6.26, 9.89, 8.96, 5.82, 0.00, 5.57]
            },
            {
                "remifentanil",
                "quaternary anilide N–C",
                [2, 4, 11, 12],
                [6.81, 4.49, 0.62, 0.00, 1.31, 1.01, 0.06, 0.69, 1.28, 0.33, 0.73, 4.29],
                [323.42, 231.94, 16.18, 8.60, 34.83, 53.54, 42.28, 63.04, 40.77, 10.85, 0.00, 25.28],
                [14.50, 6.92, 0.00, 3.31, 7.93, 6.71, 4.73, 6.71, 7.93, 3.31, 0.00, 6.92]
            },
        };
}
