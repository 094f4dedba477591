using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the oxolan-3-yl's weights on a 2,3-dihydro-1,8-naphthyridin-4-one's nitrogen were read off,
    /// the dihedral running from the ring's CH2 on the nitrogen to the oxolane's hydrogen, against relaxed scans made
    /// as the cyclopentyl indolines' are but from 30, 40 and 40 embedded starts of three seeds, each turned to the hand
    /// of the record's stereocentre and every minimum of the other hand set aside; the molecule is not its own mirror,
    /// so no mirror is taken. The two records stand in opposite hands, and the form, read towards the side of the
    /// oxolane's CH2 beside its oxygen, reads both alike.
    /// </summary>
    public static TheoryData<string, int[], double[]> OxolanylAzaQuinolinoneNitrogenFittedScans =>
        new()
        {
            {
                "1-oxolan-3-yl-2,3-dihydro-1,8-naphthyridin-4-one",
                [3, 4, 5, 20],
                [6.00, 4.00, 3.91, 2.02, 1.54, 1.24, 0.00, 2.20, 3.66, 1.36, 1.86, 4.07]
            },
            {
                "6-methyl-1-oxolan-3-yl-2,3-dihydro-1,8-naphthyridin-4-one",
                [3, 4, 5, 21],
                [5.96, 4.04, 1.84, 1.35, 3.65, 2.19, 0.00, 1.22, 1.52, 2.02, 3.89, 3.97]
            },
        };

    /// <summary>
    /// The held-out bonds from an oxolan-3-yl to the nitrogen of a 6-fluoro-, 6-chloro-, 6-bromo- or
    /// 7-methyl-2,3-dihydro-1,8-naphthyridin-4-one and of a 6,7-dihydropyrido[2,3-d]pyrimidin-5-one, of either hand.
    /// The force field's torsion terms about these bonds span 0.9 to 1.2 kcal/mol, but the relaxed scans do not bear
    /// them out (r 0.27 to 0.36 beside them), and a rigid turn drives the oxolane's carbons into the atoms beside the
    /// nitrogen (the whole field 92 to 206 kcal/mol), as it does a cyclopentyl's there, so these are held against
    /// relaxed scans made as the fitted ones above; the columns before them are the rigid turn's torsion terms and
    /// whole field, made with the same MMFF94. Before this form they fell to the cyclopentyl's form on the same ring,
    /// the same either way, and read r 0.75 to 0.77 beside them.
    /// </summary>
    public static HeldOutScanTable OxolanylAzaQuinolinoneNitrogenScans =>
        new()
        {
            {
                "6-fluoro-1-oxolan-3-yl-2,3-dihydro-1,8-naphthyridin-4-one",
                "oxolan-3-yl 1,8-naphthyridinone N–CH",
                [3, 4, 5, 21],
                [0.91, 0.02, 0.00, 0.89, 0.91, 0.02, 0.00, 0.89, 0.91, 0.02, 0.00, 0.89],
                [32.98, 53.44, 76.65, 95.75, 52.70, 3.20, 0.00, 6.28, 5.53, 6.30, 50.69, 94.79],
                [6.01, 4.05, 3.98, 2.06, 1.49, 1.17, 0.00, 2.18, 3.66, 1.47, 2.01, 4.14]
            },
            {
                "6-chloro-1-oxolan-3-yl-2,3-dihydro-1,8-naphthyridin-4-one",
                "oxolan-3-yl 1,8-naphthyridinone N–CH",
                [3, 4, 5, 21],
                [0.91, 0.89, 0.00, 0.02, 0.91, 0.89, 0.00, 0.02, 0.91, 0.89, 0.00, 0.02],
                [32.71, 93.78, 50.46, 6.30, 5.53, 6.27, 0.00, 3.18, 52.33, 95.24, 76.08, 53.11],
                [5.98, 4.12, 2.01, 1.47, 3.65, 2.18, 0.00, 1.16, 1.49, 2.06, 3.98, 4.03]
            },
            {
                "6-bromo-1-oxolan-3-yl-2,3-dihydro-1,8-naphthyridin-4-one",
                "oxolan-3-yl 1,8-naphthyridinone N–CH",
                [3, 4, 5, 21],
                [0.92, 0.90, 0.00, 0.02, 0.92, 0.90, 0.00, 0.02, 0.92, 0.90, 0.00, 0.02],
                [32.98, 95.20, 50.51, 6.25, 5.53, 6.28, 0.00, 3.22, 52.85, 95.39, 76.94, 53.34],
                [5.98, 4.10, 1.98, 1.45, 3.65, 2.18, 0.00, 1.18, 1.50, 2.05, 3.96, 4.02]
            },
            {
                "7-methyl-1-oxolan-3-yl-2,3-dihydro-1,8-naphthyridin-4-one",
                "oxolan-3-yl 1,8-naphthyridinone N–CH",
                [3, 4, 5, 21],
                [1.20, 0.98, 0.00, 0.23, 1.20, 0.98, 0.00, 0.23, 1.20, 0.98, 0.00, 0.23],
                [67.85, 205.51, 41.36, 7.41, 6.77, 4.58, 0.00, 9.54, 94.72, 90.13, 41.77, 48.56],
                [5.91, 3.86, 3.85, 1.99, 1.55, 1.24, 0.00, 2.17, 3.65, 1.28, 1.74, 3.89]
            },
            {
                "8-oxolan-3-yl-6,7-dihydropyrido[2,3-d]pyrimidin-5-one",
                "oxolan-3-yl 1,8-naphthyridinone N–CH",
                [3, 4, 5, 20],
                [0.92, 0.90, 0.00, 0.02, 0.92, 0.90, 0.00, 0.02, 0.92, 0.90, 0.00, 0.02],
                [31.46, 90.22, 48.92, 6.35, 5.54, 6.15, 0.00, 3.19, 50.97, 92.05, 73.26, 50.54],
                [6.08, 4.17, 2.08, 1.50, 3.69, 2.24, 0.00, 1.14, 1.43, 1.97, 3.97, 4.10]
            },
        };

    /// <summary>
    /// The held-out bonds from an oxolan-3-yl to the nitrogen of a 3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine, bare or
    /// beside a 7-methyl, 7-chloro, 7-fluoro or 6-methyl group, and of a 6,7-dihydro-5H-pyrimido[5,4-b][1,4]oxazine, of
    /// either hand, read by the naphthyridinone's form above, which was shaped on none of them. The force field's
    /// torsion terms about these bonds span 1.0 to 1.4 kcal/mol, but the relaxed scans do not bear them out (r 0.12 to
    /// 0.26 beside them), and a rigid turn drives the oxolane's carbons into the atoms beside the nitrogen (the whole
    /// field 88 to 135 kcal/mol), so these are held against relaxed scans made as the fitted ones above, with a fourth
    /// seed of 80 starts that found every point within 0.01 kcal/mol of the other three; the columns before them are
    /// the rigid turn's torsion terms and whole field, made with the same MMFF94. Before this form took them they fell
    /// to the cyclopentyl's form on the same ring, the same either way, and read r 0.77 to 0.79 beside them.
    /// </summary>
    public static HeldOutScanTable OxolanylPyridoOxazineNitrogenScans =>
        new()
        {
            {
                "4-(oxolan-3-yl)-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine",
                "oxolan-3-yl pyrido[3,2-b][1,4]oxazine N–CH",
                [6, 0, 1, 15],
                [1.22, 0.24, 0.00, 0.98, 1.22, 0.24, 0.00, 0.98, 1.22, 0.24, 0.00, 0.98],
                [57.93, 44.04, 35.22, 90.38, 64.28, 6.27, 0.00, 3.94, 4.92, 5.58, 47.97, 133.67],
                [5.26, 3.91, 1.87, 1.00, 2.97, 1.74, 0.00, 0.82, 0.89, 1.36, 4.12, 3.68]
            },
            {
                "7-methyl-4-(oxolan-3-yl)-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine",
                "oxolan-3-yl pyrido[3,2-b][1,4]oxazine N–CH",
                [6, 0, 1, 16],
                [1.22, 0.98, 0.00, 0.25, 1.22, 0.98, 0.00, 0.25, 1.22, 0.98, 0.00, 0.25],
                [58.09, 134.62, 47.69, 5.56, 4.95, 3.97, 0.00, 6.31, 64.87, 90.32, 35.20, 44.32],
                [5.23, 3.66, 4.11, 1.36, 0.88, 0.81, 0.00, 1.73, 2.96, 0.99, 1.85, 3.88]
            },
            {
                "7-chloro-4-(oxolan-3-yl)-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine",
                "oxolan-3-yl pyrido[3,2-b][1,4]oxazine N–CH",
                [6, 0, 1, 16],
                [1.20, 0.97, 0.00, 0.23, 1.20, 0.97, 0.00, 0.23, 1.20, 0.97, 0.00, 0.23],
                [55.28, 128.12, 48.06, 5.70, 4.85, 3.86, 0.00, 6.07, 61.31, 88.06, 34.81, 41.31],
                [5.23, 3.72, 4.18, 1.40, 0.83, 0.73, 0.00, 1.71, 2.95, 1.10, 2.02, 3.95]
            },
            {
                "7-fluoro-4-(oxolan-3-yl)-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine",
                "oxolan-3-yl pyrido[3,2-b][1,4]oxazine N–CH",
                [6, 0, 1, 16],
                [1.20, 0.23, 0.00, 0.97, 1.20, 0.23, 0.00, 0.97, 1.20, 0.23, 0.00, 0.97],
                [55.58, 41.60, 35.05, 88.70, 61.71, 6.09, 0.00, 3.87, 4.85, 5.71, 48.33, 129.32],
                [5.25, 3.97, 2.02, 1.09, 2.95, 1.71, 0.00, 0.73, 0.83, 1.40, 4.19, 3.74]
            },
            {
                "6-methyl-4-(oxolan-3-yl)-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine",
                "oxolan-3-yl pyrido[3,2-b][1,4]oxazine N–CH",
                [6, 0, 1, 16],
                [0.96, 0.91, 0.00, 0.05, 0.96, 0.91, 0.00, 0.05, 0.96, 0.91, 0.00, 0.05],
                [33.36, 76.82, 54.02, 5.54, 4.44, 5.13, 0.00, 2.28, 39.45, 88.23, 69.93, 61.82],
                [5.12, 3.69, 1.75, 0.91, 2.95, 1.71, 0.00, 0.82, 0.90, 1.33, 4.05, 3.54]
            },
            {
                "8-(oxolan-3-yl)-6,7-dihydro-5H-pyrimido[5,4-b][1,4]oxazine",
                "oxolan-3-yl pyrido[3,2-b][1,4]oxazine N–CH",
                [6, 0, 1, 15],
                [1.38, 0.45, 0.00, 0.93, 1.38, 0.45, 0.00, 0.93, 1.38, 0.45, 0.00, 0.93],
                [99.65, 14.41, 44.49, 67.01, 27.32, 8.75, 2.02, 4.28, 5.20, 0.00, 3.46, 40.49],
                [5.36, 3.83, 4.14, 1.35, 0.82, 0.73, 0.00, 1.81, 3.04, 1.15, 2.06, 4.01]
            },
        };

    /// <summary>
    /// The formula read straight for a bond that the cyclopentyl's formula on a 2,3-dihydro-1,8-naphthyridin-4-one's
    /// or a 3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine's nitrogen reads, where one of the carbon's two ring carbons is bonded to an oxygen whose other neighbour is bonded
    /// to the other ring carbon and the other not, an oxolan-3-yl's: for the hydrogen's dihedral θ to the ring's CH2 on the nitrogen, the hydrogen taken opposite the
    /// mean of the two ring carbons and θ counted positive towards the side where the ring carbon beside the oxygen
    /// stands a third of a turn on, cos θ + 0.28 cos 2θ + 0.53 cos 3θ − 0.43 sin 2θ, read from its least to its most
    /// over a turn, a tenth of a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? OxolanylAzaQuinolinoneNitrogenStraight(StraightBond read) =>
        CyclopentylAzaQuinolinoneNitrogenStraight(read) is null
        && CyclopentylPyridoOxazineNitrogenStraight(read) is null
            ? null
            : StraightOxolanylHydrogenForm(
                read,
                static angle =>
                    Math.Cos(angle)
                    + 0.28 * Math.Cos(2 * angle)
                    + 0.53 * Math.Cos(3 * angle)
                    - 0.43 * Math.Sin(2 * angle)
            );

    /// <summary>
    /// Read straight, an oxolan-3-yl's form for a bond that a cyclopentyl's formula on the same ring reads, where one
    /// of the carbon's two ring carbons is bonded to an oxygen whose other neighbour is bonded to the other ring carbon
    /// and the other not: for the hydrogen's dihedral θ to the nitrogen's tetrahedral ring neighbour, the hydrogen taken
    /// opposite the mean of the two ring carbons and θ counted positive towards the side where the ring carbon beside
    /// the oxygen stands a third of a turn on, the form at θ read from its least to its most over a turn. Null where
    /// the carbon is no oxolan-3-yl's.
    /// </summary>
    private static double? StraightOxolanylHydrogenForm(StraightBond read, Func<double, double> form)
    {
        var graph = read.Graph;
        foreach (
            var (c, nitrogen, left, right, one, other) in StraightRingNitrogenCarbons(
                read,
                StraightSubstituentRing.Open
            )
        )
        {
            var near = graph.Alkyl(one) ? one : other;
            bool BesideOxygen(int atom, int across) =>
                graph
                    .Around(atom)
                    .Any(oxygen =>
                        graph.Elements[oxygen] == AtomicNumber.Oxygen
                        && graph.Around(oxygen).Any(beyond => beyond != atom && graph.Around(beyond).Contains(across))
                    );
            if (BesideOxygen(left, right) == BesideOxygen(right, left))
                return null;
            var beside = BesideOxygen(left, right) ? left : right;
            var hydrogen = SmallRingHydrogenDihedral(graph, left, right, c, nitrogen, near);
            var axis = Vector3.Normalize(graph.P(nitrogen) - graph.P(c));
            Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
            var (from, to) = (Across(graph.P(beside) - graph.P(c)), Across(graph.P(near) - graph.P(nitrogen)));
            var side = Math.Atan2(Vector3.Dot(Vector3.Cross(from, to), axis), Vector3.Dot(from, to));
            var sign = Math.Sin(side - hydrogen) >= 0 ? 1 : -1;
            return StraightHydrogenForm(graph, (left, right, c, nitrogen, near), angle => form(sign * angle));
        }

        return null;
    }
}
