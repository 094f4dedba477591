namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours besides the nitrogen
    /// are carbons with single bonds only that share no neighbour and no bond, against a nitrogen with three neighbours
    /// and no double bond whose other two are aromatic carbons of two fused rings joined by a path of four bonds that
    /// leaves the nitrogen out: for the dihedrals θ from the direction opposite the carbon's two carbons to each
    /// aromatic carbon, half each, 0.537 cos θ − 2.685 cos 2θ, from its least to its most over a turn. Null for any
    /// other bond.
    /// </summary>
    internal static double? FusedDiarylamineMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        if (
            StraightFusedDiarylamine(read, 4) is not var (c, nitrogen, onC, one, other)
            || onC is not [var left, var right]
            || !graph.Alkyl(left)
            || !graph.Alkyl(right)
            || graph.Around(left).Contains(right)
            || graph.Around(left).Any(atom => atom != c && graph.Around(right).Contains(atom))
        )
            return null;
        static double Form(double angle) => 0.537 * Math.Cos(angle) - 2.685 * Math.Cos(2 * angle);
        return StraightHalfEach(Form, Opposite(one), Opposite(other));

        double Opposite(int ring)
        {
            var (sin, cos) = (0.0, 0.0);
            foreach (var atom in onC)
            {
                var theta = StraightDihedral(graph, atom, c, nitrogen, ring);
                (sin, cos) = (sin + Math.Sin(theta), cos + Math.Cos(theta));
            }
            return Math.Atan2(-sin, -cos);
        }
    }

    /// <summary>
    /// The bond that the form of a secondary carbon on a tricyclic diarylamine's nitrogen was shaped on:
    /// 10-isopropylphenothiazine's N–CH, against a relaxed scan made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> FusedDiarylamineMethineFittedScans =>
        new()
        {
            {
                "10-isopropylphenothiazine",
                [4, 3, 1, 20],
                [0.07, 0.60, 3.51, 7.78, 8.11, 3.89, 0.77, 0.00, 4.33, 8.30, 8.47, 4.92]
            },
        };

    /// <summary>
    /// The held-out bonds from a secondary carbon to the nitrogen of a phenothiazine, a phenoxazine or a
    /// 9,9-dimethyl-9,10-dihydroacridine: isopropyls, a sec-butyl, a cyclohexyl and isopromethazine's
    /// 1-(dimethylamino)propan-2-yl. Each is turned by the dihedral from a ring carbon on the nitrogen to the carbon's
    /// hydrogen. The torsion terms about these bonds span 0.5 to 1.2 kcal/mol but follow the relaxed scans at r near
    /// 0, and a rigid turn drives the carbon's carbons into a ring's peri hydrogens (the whole field tops at 40 to
    /// 1,485 kcal/mol here). So these are held against relaxed scans: each 30° point minimised in the MMFF94 force
    /// field (RDKit), the dihedrals from both ring carbons to the hydrogen held by torsion constraints of 10⁵
    /// kcal/mol/rad² at the record's difference between them, so that the nitrogen keeps the record's fold, as a rigid
    /// turn keeps it, from the record and the embedded conformers that share that fold, then twice swept from the
    /// neighbouring points' minima both ways, the lowest kept. A scan that holds one of the two dihedrals alone lets
    /// the nitrogen invert and the rings fold the other way, where the two ring carbons stand on the other sides of
    /// the bond, and takes the lower of two conformations that one turn of the record does not join. The columns are
    /// the rigid turn's torsion terms and whole field, then the relaxed scan. Before the form, the reading followed
    /// these scans at r −0.23 to 0.14. The other bonds of these molecules are not among these rows.
    /// </summary>
    public static HeldOutScanTable FusedDiarylamineMethineScans =>
        new()
        {
            {
                "2-chloro-10-isopropylphenothiazine",
                "fused diarylamine N–CH",
                [4, 3, 1, 21],
                [0.88, 0.85, 0.00, 0.03, 0.88, 0.85, 0.00, 0.03, 0.88, 0.85, 0.00, 0.03],
                [0.00, 18.01, 77.00, 47.49, 18.32, 4.90, 13.84, 33.02, 34.14, 25.09, 18.86, 2.58],
                [0.00, 4.85, 8.83, 8.78, 4.67, 0.07, 0.97, 3.98, 7.95, 7.74, 3.69, 0.78]
            },
            {
                "10-isopropylphenoxazine",
                "fused diarylamine N–CH",
                [4, 3, 1, 20],
                [0.32, 0.50, 0.18, 0.00, 0.32, 0.50, 0.18, 0.00, 0.32, 0.50, 0.18, 0.00],
                [0.00, 6.21, 153.40, 216.18, 146.02, 12.83, 11.76, 45.15, 327.78, 96.79, 46.12, 36.48],
                [0.29, 2.20, 12.35, 12.88, 8.92, 0.00, 1.42, 3.47, 10.27, 11.75, 8.79, 1.12]
            },
            {
                "10-isopropyl-9,9-dimethylacridan",
                "fused diarylamine N–CH",
                [4, 3, 1, 22],
                [0.61, 0.76, 0.15, 0.00, 0.61, 0.76, 0.15, 0.00, 0.61, 0.76, 0.15, 0.00],
                [0.00, 13.20, 305.36, 132.08, 55.88, 4.91, 25.24, 54.46, 166.48, 56.49, 54.19, 15.35],
                [0.32, 3.97, 10.77, 10.14, 7.95, 0.00, 2.91, 5.96, 9.19, 9.67, 6.73, 3.75]
            },
            {
                "10-sec-butylphenothiazine",
                "fused diarylamine N–CH",
                [5, 4, 2, 23],
                [1.16, 0.21, 0.00, 0.95, 1.16, 0.21, 0.00, 0.95, 1.16, 0.21, 0.00, 0.95],
                [6.49, 0.00, 180.16, 421.27, 112.36, 48.12, 26.22, 24.50, 48.03, 172.69, 1485.39, 909.64],
                [0.71, 0.00, 4.22, 10.09, 11.19, 5.44, 0.91, 0.39, 4.76, 8.70, 7.99, 6.28]
            },
            {
                "10-cyclohexylphenothiazine",
                "fused diarylamine N–CH",
                [7, 6, 4, 28],
                [0.99, 0.09, 0.00, 0.89, 0.99, 0.09, 0.00, 0.89, 0.99, 0.09, 0.00, 0.89],
                [0.00, 2.91, 9.52, 17.19, 25.00, 23.70, 12.92, 5.41, 18.61, 38.32, 40.47, 15.61],
                [0.03, 0.66, 3.11, 8.01, 10.71, 3.66, 0.80, 0.00, 4.21, 8.37, 8.93, 5.15]
            },
            {
                "isopromethazine",
                "fused diarylamine N–CH",
                [7, 6, 1, 23],
                [1.11, 0.92, 0.00, 0.19, 1.11, 0.92, 0.00, 0.19, 1.11, 0.92, 0.00, 0.19],
                [0.78, 19.70, 54.11, 36.77, 13.81, 6.14, 13.74, 31.00, 30.35, 22.94, 11.33, 0.00],
                [0.36, 5.71, 8.72, 8.90, 4.59, 1.17, 2.15, 5.63, 10.20, 8.70, 3.12, 0.00]
            },
        };
}
