using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbonyl carbon whose oxygen is bonded to nothing else, whose other neighbour
    /// is a carbon with single bonds only and three such carbons besides, against a carbon with single bonds only and
    /// four neighbours, one a hydrogen, whose two heavy ones are an oxygen with two neighbours, the other a carbon with
    /// single bonds only or an aryl ring's carbon, and a nitrogen with three neighbours and no double bond whose two
    /// others are joined by a path of three aromatic bonds that leaves it out: for the dihedrals φ from the tertiary
    /// carbon to the oxygen and ψ to the nitrogen, 1.36 cos φ + 0.77 cos 2φ + 3.24 cos ψ + 2.64 cos 2ψ + 1.56 cos 3φ,
    /// from −3.4609413 to 6.3754741 and held within 0 and 1. Null for any other bond.
    /// </summary>
    internal static double? AzolylOxyMethineKetoneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        foreach (var (carbonyl, methine, _, atMethine) in read.BothWays)
        {
            if (
                !graph.Carbonyl(carbonyl)
                || !graph.Alkyl(methine)
                || graph.Around(methine).Count != 4
                || atMethine is not [var first, var second]
            )
                continue;
            var tertiary = graph
                .Around(carbonyl)
                .FirstOrDefault(atom => atom != methine && atom != graph.DoubleOxygen(carbonyl), -1);
            var (oxygen, nitrogen) = elements[first] == AtomicNumber.Oxygen ? (first, second) : (second, first);
            if (
                tertiary < 0
                || !graph.Alkyl(tertiary)
                || graph.Around(tertiary).Count(atom => atom != carbonyl && graph.Alkyl(atom)) != 3
                || elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen) is not { Count: 2 } aroundOxygen
                || aroundOxygen.Single(atom => atom != methine) is var beyond
                    && !(graph.Alkyl(beyond) || graph.ArylCarbon(beyond))
                || !graph.SingleBondedNitrogen(nitrogen)
                || graph.Around(nitrogen).Where(atom => atom != methine).ToList() is not [var one, var other]
                || AromaticPath(bonds, one, other, nitrogen) != 3
            )
                continue;

            var phi = StraightDihedral(graph, tertiary, carbonyl, methine, oxygen);
            var psi = StraightDihedral(graph, tertiary, carbonyl, methine, nitrogen);
            var sum =
                1.36 * Math.Cos(phi)
                + 0.77 * Math.Cos(2 * phi)
                + 3.24 * Math.Cos(psi)
                + 2.64 * Math.Cos(2 * psi)
                + 1.56 * Math.Cos(3 * phi);
            return Math.Clamp((sum + 3.4609413) / (6.3754741 + 3.4609413), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the azolyl ether methine ketone's form was shaped on: the C(=O)–CH bonds of triadimefon and of
    /// its phenoxy imidazole kin, against relaxed scans made as the held-out ones below, the dihedral running from the
    /// tertiary carbon to the oxygen. The two molecules' records are of one hand; the form reads either.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzolylOxyMethineKetoneFittedScans =>
        new()
        {
            { "triadimefon", [1, 4, 6, 7], [5.71, 4.69, 3.75, 7.31, 10.40, 7.32, 1.92, 0.00, 0.34, 0.71, 1.62, 3.95] },
            {
                "3,3-dimethyl-1-phenoxy-1-(imidazol-1-yl)butan-2-one",
                [1, 4, 6, 7],
                [2.67, 0.83, 0.36, 5.79, 9.43, 6.89, 1.77, 0.00, 1.65, 2.00, 2.09, 2.96]
            },
        };

    /// <summary>
    /// The held-out C(=O)–CH bonds of tert-butyl, tert-pentyl and 1-methylcyclohexyl ketones whose other carbon carries
    /// an aryloxy or a methoxy group and a 1,2,4-triazol-1-yl, an imidazol-1-yl or a pyrazol-1-yl ring: climbazole, a
    /// fluoro, a 2,4-dichloro and a biphenylyl ether of triadimefon's ketone, its methyl ether, its tert-pentyl and
    /// 1-methylcyclohexyl kin, and two pyrazoles. The force field's torsion terms about these bonds span 2.4 to 2.5
    /// kcal/mol but put the minima elsewhere (r −0.17 to 0.15 beside the relaxed scans), and a rigid turn drives the
    /// tertiary carbon's methyls through the CH's substituents (the whole field 1,346 to 31,203 kcal/mol); these are
    /// held against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit's) with the dihedral held
    /// by a torsion constraint of 10⁴ kcal/mol/rad², the CH's hand kept as the record has it, from the record and 32
    /// embedded conformers of two seeds, those of the other hand mirrored, swept both ways, then from each point's best
    /// swept again until nothing changes, the lowest kept, in kcal/mol above the lowest point (triadimefon's and
    /// climbazole's, made again from 48 conformers of three other seeds, came out the same to the hundredth). They
    /// rest with the CH's hydrogen eclipsing the tertiary carbon and rise 8.4 to 11.2 kcal/mol where the ring's
    /// nitrogen does. Before this form they fell to the ketone's general term, which follows the torsion terms, and read
    /// r −0.47 to −0.23 beside them. Nothing was shaped on these molecules. An isopropyl ketone's CH, as
    /// 1-(4-chlorophenoxy)-3-methyl-1-(1,2,4-triazol-1-yl)butan-2-one's, is not among them: its scan rises to 5.2
    /// kcal/mol only, and it is left as it reads (r −0.30).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AzolylOxyMethineKetoneScans =>
        new()
        {
            {
                "climbazole",
                "azolyl ether methine ketone C(=O)–CH",
                [1, 4, 6, 7],
                [1.87, 0.64, 0.36, 1.64, 2.46, 1.37, 0.00, 0.27, 1.51, 2.16, 2.31, 2.43],
                [29.16, 141.62, 1225.71, 5583.68, 136.00, 77.06, 100.88, 31202.76, 466.21, 47.08, 0.73, 0.00],
                [2.66, 2.94, 2.08, 1.97, 1.72, 0.00, 1.63, 6.59, 9.10, 5.58, 0.33, 0.95]
            },
            {
                "3,3-dimethyl-1-phenoxy-1-(pyrazol-1-yl)butan-2-one",
                "azolyl ether methine ketone C(=O)–CH",
                [1, 4, 6, 7],
                [1.83, 2.27, 2.35, 2.43, 1.73, 0.31, 0.00, 1.41, 2.46, 1.67, 0.52, 0.81],
                [5439.77, 636.30, 157.71, 1057.40, 368.91, 65.11, 16.28, 0.00, 3.61, 111.91, 3297.34, 517.79],
                [5.36, 4.63, 2.85, 6.53, 9.57, 6.78, 1.56, 0.00, 0.63, 1.17, 2.01, 4.05]
            },
            {
                "1-(4-chlorophenoxy)-3,3-dimethyl-1-(pyrazol-1-yl)butan-2-one",
                "azolyl ether methine ketone C(=O)–CH",
                [1, 4, 6, 7],
                [1.83, 2.26, 2.37, 2.47, 1.76, 0.33, 0.00, 1.41, 2.47, 1.68, 0.54, 0.82],
                [5064.29, 667.04, 162.70, 1483.02, 410.88, 65.87, 15.00, 0.00, 3.86, 108.19, 2948.82, 516.10],
                [5.21, 4.66, 2.91, 6.33, 9.22, 6.43, 1.31, 0.00, 0.50, 1.09, 1.92, 3.89]
            },
            {
                "1-(4-fluorophenoxy)-3,3-dimethyl-1-(1,2,4-triazol-1-yl)butan-2-one",
                "azolyl ether methine ketone C(=O)–CH",
                [1, 4, 6, 7],
                [1.84, 2.29, 2.33, 2.37, 1.68, 0.29, 0.00, 1.40, 2.44, 1.63, 0.48, 0.78],
                [6092.11, 577.59, 193.28, 1036.78, 423.61, 67.38, 16.19, 0.00, 3.14, 101.45, 3474.76, 498.00],
                [5.69, 4.67, 3.74, 7.32, 10.41, 7.33, 1.91, 0.00, 0.33, 0.71, 1.62, 3.96]
            },
            {
                "1-(2,4-dichlorophenoxy)-3,3-dimethyl-1-(1,2,4-triazol-1-yl)butan-2-one",
                "azolyl ether methine ketone C(=O)–CH",
                [1, 4, 6, 7],
                [1.83, 0.81, 0.52, 1.65, 2.45, 1.41, 0.00, 0.31, 1.72, 2.43, 2.35, 2.27],
                [8535.75, 609.87, 5539.02, 126.82, 3.57, 0.00, 18.85, 63.72, 324.03, 695.05, 153.16, 1069.41],
                [4.32, 4.33, 2.20, 1.38, 0.76, 0.00, 1.71, 7.37, 10.28, 6.93, 4.10, 3.06]
            },
            {
                "1-(biphenyl-4-yloxy)-3,3-dimethyl-1-(1,2,4-triazol-1-yl)butan-2-one",
                "azolyl ether methine ketone C(=O)–CH",
                [1, 4, 6, 7],
                [1.85, 2.29, 2.32, 2.35, 1.65, 0.29, 0.00, 1.40, 2.43, 1.62, 0.47, 0.78],
                [7486.69, 549.29, 191.61, 780.85, 385.96, 66.98, 17.43, 0.00, 2.77, 100.29, 4151.34, 542.11],
                [5.60, 4.71, 3.70, 7.51, 10.69, 7.64, 2.11, 0.00, 0.43, 0.76, 1.67, 4.05]
            },
            {
                "1-methoxy-3,3-dimethyl-1-(1,2,4-triazol-1-yl)butan-2-one",
                "azolyl ether methine ketone C(=O)–CH",
                [1, 4, 6, 7],
                [1.82, 0.84, 0.60, 1.76, 2.51, 1.41, 0.00, 0.37, 1.85, 2.54, 2.40, 2.26],
                [875.07, 1283.80, 1345.68, 149.79, 3.10, 0.00, 15.23, 63.11, 371.64, 1042.54, 121.50, 124.78],
                [3.59, 1.92, 0.46, 0.14, 0.17, 0.00, 1.02, 6.10, 8.37, 4.69, 2.79, 3.22]
            },
            {
                "1-(4-chlorophenoxy)-3,3-dimethyl-1-(1,2,4-triazol-1-yl)pentan-2-one",
                "azolyl ether methine ketone C(=O)–CH",
                [2, 5, 7, 8],
                [1.85, 2.29, 2.31, 2.34, 1.64, 0.28, 0.00, 1.40, 2.42, 1.60, 0.46, 0.78],
                [2581.17, 403.86, 176.33, 3804.93, 570.09, 74.08, 14.89, 0.00, 6.88, 76.90, 753.63, 312.26],
                [5.55, 4.95, 3.68, 7.48, 10.40, 7.49, 2.10, 0.00, 0.05, 0.62, 1.70, 3.98]
            },
            {
                "2-(4-chlorophenoxy)-1-(1-methylcyclohexyl)-2-(1,2,4-triazol-1-yl)ethanone",
                "azolyl ether methine ketone C(=O)–CH",
                [1, 7, 9, 10],
                [1.83, 0.80, 0.51, 1.65, 2.45, 1.40, 0.00, 0.30, 1.71, 2.42, 2.34, 2.27],
                [4817.12, 542.24, 2811.39, 113.09, 3.69, 0.00, 16.77, 73.39, 495.51, 1881.84, 191.54, 710.32],
                [5.96, 3.79, 1.45, 0.47, 0.00, 0.10, 1.54, 7.75, 11.22, 7.42, 5.05, 5.25]
            },
        };
}
