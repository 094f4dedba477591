using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds that the cyclopropyl's heights were read off, against relaxed scans of the MMFF94 force field
    /// (RDKit): each 30° point minimised with the dihedral held by a torsion constraint of 10⁴ kcal/mol/rad², from the
    /// build and eight embedded starts, then swept from the neighbouring points' minima both ways, the lowest kept, and,
    /// as each molecule is its own mirror image, the lower of each angle and its mirror. The dihedral runs from the
    /// cyclopropyl's hydrogen, which the two ring carbons' mirror leaves in place, so that a scan held at one ring
    /// carbon's angle does not mix the turn with its mirror.
    /// </summary>
    public static TheoryData<string, int[], double[]> CyclopropylPyridoneNitrogenFittedScans =>
        new()
        {
            {
                "1-cyclopropylpyridin-2-one",
                [14, 7, 6, 1],
                [2.78, 2.61, 0.50, 0.00, 1.74, 4.67, 5.05, 4.67, 1.74, 0.00, 0.50, 2.61]
            },
            {
                "1-cyclopropylquinolin-4-one",
                [16, 5, 4, 3],
                [10.66, 9.42, 2.52, 0.00, 0.94, 4.23, 6.29, 4.23, 0.94, 0.00, 2.52, 9.42]
            },
        };

    /// <summary>
    /// The held-out bonds from a cyclopropyl to the ring nitrogen of a pyridone or its kin, as the fluoroquinolones carry
    /// it: a rigid turn drives the ring carbons into a quinolone's peri hydrogen or the carbonyl's oxygen (the whole field
    /// tops at 290 to 1,126 kcal/mol on the quinolones, 7 to 24 on the others, where the rigid ring's angles take what a
    /// relaxed one gives away), and the torsion terms span 0.26 kcal/mol or less, so these are held against relaxed
    /// scans made as the fitted ones above, as the pyridones' N–CH2 bonds are. The hydrogen rests perpendicular to the
    /// ring. Before this form these bonds read r −0.97 to −0.80 on the 4-quinolones, the 1,8-naphthyridinone and the
    /// pyridin-4-one, and 0.41 and 0.62 on the quinolin-2-one and the uracil, whose carbonyl the branched lactam
    /// nitrogen's syn term met. 1-Cyclopropyluracil's N1 stays out: it read its relaxed scan at 0.91 before this form
    /// too. The indolin-2-ones and the isatin, whose lactam ring has five atoms beside a fused benzene (the whole field
    /// 74 to 80 kcal/mol), read 0.74 to 0.78 before the form took them; the 3,4-dihydroquinolin-2-one and the
    /// 1,4-benzoxazin-3-one, whose ring is not flat, stay out: they read 0.92 and 0.90 before it too (0.93 and 0.94
    /// with it).
    /// The ring turned about its nitrogen is one that a half turn maps onto itself, so the points a half turn apart are
    /// one conformation: where the minimiser left them apart, each takes the lower.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CyclopropylPyridoneNitrogenScans =>
        new()
        {
            {
                "1-cyclopropyl-4-oxoquinoline-3-carboxylic-acid",
                "cyclopropyl pyridone N–CH",
                [19, 6, 5, 4],
                [0.17, 0.25, 0.09, 0.00, 0.17, 0.25, 0.09, 0.00, 0.17, 0.25, 0.09, 0.00],
                [45.77, 293.85, 13.91, 0.00, 3.36, 9.96, 8.41, 9.02, 2.99, 4.52, 84.18, 125.06],
                [10.93, 9.01, 2.35, 0.00, 1.08, 4.27, 6.44, 4.27, 1.08, 0.00, 2.35, 9.01]
            },
            {
                "1-cyclopropyl-6-fluoro-4-oxoquinoline-3-carboxylic-acid",
                "cyclopropyl pyridone N–CH",
                [20, 6, 5, 4],
                [0.16, 0.25, 0.09, 0.00, 0.16, 0.25, 0.09, 0.00, 0.16, 0.25, 0.09, 0.00],
                [45.80, 289.95, 13.78, 0.00, 3.41, 10.03, 8.46, 9.05, 2.98, 4.52, 84.51, 124.99],
                [10.92, 9.00, 2.34, 0.00, 1.09, 4.32, 6.49, 4.32, 1.09, 0.00, 2.34, 9.00]
            },
            {
                "1-cyclopropyl-8-methoxy-4-oxoquinoline-3-carboxylic-acid",
                "cyclopropyl pyridone N–CH",
                [21, 6, 5, 4],
                [0.05, 0.10, 0.04, 0.00, 0.05, 0.10, 0.04, 0.00, 0.05, 0.10, 0.04, 0.00],
                [221.67, 1126.25, 32.55, 0.00, 2.00, 12.84, 11.69, 9.71, 3.97, 16.87, 511.59, 320.88],
                [13.47, 10.33, 3.30, 0.00, 0.66, 4.33, 6.40, 4.33, 0.66, 0.00, 3.30, 10.33]
            },
            {
                "1-cyclopropylpyridin-4-one",
                "cyclopropyl pyridone N–CH",
                [12, 5, 4, 3],
                [0.16, 0.25, 0.09, 0.00, 0.16, 0.25, 0.09, 0.00, 0.16, 0.25, 0.09, 0.00],
                [5.55, 6.99, 1.63, 0.00, 3.52, 7.24, 5.21, 6.80, 2.54, 0.93, 4.32, 6.46],
                [3.92, 3.40, 0.81, 0.00, 0.81, 3.40, 3.92, 3.40, 0.81, 0.00, 0.81, 3.40]
            },
            {
                "1-cyclopropyl-1,8-naphthyridin-4-one",
                "cyclopropyl pyridone N–CH",
                [16, 5, 4, 3],
                [0.16, 0.00, 0.09, 0.26, 0.16, 0.00, 0.09, 0.26, 0.16, 0.00, 0.09, 0.26],
                [13.20, 17.44, 11.76, 1.87, 2.77, 6.66, 4.24, 5.90, 2.18, 0.00, 5.94, 23.60],
                [6.73, 6.28, 1.73, 0.00, 0.71, 2.50, 2.98, 2.50, 0.71, 0.00, 1.73, 6.28]
            },
            {
                "1-cyclopropylquinolin-2-one",
                "cyclopropyl pyridone N–CH",
                [20, 11, 10, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [55.05, 573.29, 19.51, 0.00, 4.66, 14.51, 11.73, 13.36, 3.77, 4.78, 123.91, 243.42],
                [10.93, 9.24, 2.46, 0.00, 1.34, 5.97, 8.40, 5.97, 1.34, 0.00, 2.46, 9.24]
            },
            {
                "3-cyclopropyl-1-methyluracil",
                "cyclopropyl pyridone N–CH",
                [17, 7, 6, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.98, 16.03, 3.18, 0.00, 4.95, 13.40, 7.40, 13.41, 5.76, 1.84, 10.75, 13.25],
                [4.73, 4.29, 0.95, 0.00, 1.36, 4.05, 4.29, 4.05, 1.36, 0.00, 0.95, 4.29]
            },
            {
                "1-cyclopropylindolin-2-one",
                "cyclopropyl pyridone N–CH",
                [19, 10, 9, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [15.03, 73.61, 8.67, 0.00, 1.91, 5.27, 4.50, 4.90, 1.36, 1.31, 24.24, 55.22],
                [4.96, 6.08, 1.59, 0.00, 0.77, 2.98, 3.75, 2.98, 0.77, 0.00, 1.59, 6.08]
            },
            {
                "1-cyclopropylindoline-2,3-dione",
                "cyclopropyl pyridone N–CH",
                [14, 5, 4, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [14.99, 56.57, 24.01, 1.26, 1.16, 4.31, 4.27, 4.71, 1.64, 0.00, 8.77, 73.99],
                [4.90, 6.07, 1.61, 0.00, 0.71, 2.81, 3.63, 2.81, 0.71, 0.00, 1.61, 6.07]
            },
            {
                "1-cyclopropyl-3,3-dimethylindolin-2-one",
                "cyclopropyl pyridone N–CH",
                [21, 6, 5, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [16.29, 79.95, 8.69, 0.00, 2.08, 5.64, 4.73, 5.19, 1.47, 1.52, 27.13, 58.02],
                [5.19, 6.11, 1.57, 0.00, 0.81, 3.09, 3.91, 3.09, 0.81, 0.00, 1.57, 6.11]
            },
        };

    /// <summary>
    /// The other bonds of the held-out cyclopropyl quinolones above, against their torsion terms: the 4-quinolone
    /// acids' bond from the ring to the carboxyl, and the 8-methoxy acid's aryl ether bond. The acids' C–O bonds, whose
    /// dihedral ends on the hydroxyl's hydrogen, are held on the 1-ethyl acid's.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> CyclopropylPyridoneNitrogenOtherScans =>
        new()
        {
            {
                "1-cyclopropyl-4-oxoquinoline-3-carboxylic-acid",
                "aryl carboxylic acid",
                [0, 1, 3, 4],
                [0.00, 1.91, 6.20, 8.65, 6.90, 2.79, 0.50, 2.36, 6.47, 8.68, 6.67, 2.37],
                [1.49, 1.06, 2.19, 3.42, 2.57, 1.33, 0.72, 0.00, 1.36, 3.05, 2.57, 1.55]
            },
            {
                "1-cyclopropyl-6-fluoro-4-oxoquinoline-3-carboxylic-acid",
                "aryl carboxylic acid",
                [0, 1, 3, 4],
                [0.00, 1.91, 6.20, 8.65, 6.90, 2.79, 0.50, 2.36, 6.47, 8.68, 6.67, 2.37],
                [1.53, 1.10, 2.22, 3.44, 2.58, 1.32, 0.71, 0.00, 1.37, 3.07, 2.60, 1.59]
            },
            {
                "1-cyclopropyl-8-methoxy-4-oxoquinoline-3-carboxylic-acid",
                "aryl carboxylic acid",
                [0, 1, 3, 4],
                [0.00, 1.98, 6.28, 8.66, 6.84, 2.72, 0.50, 2.43, 6.55, 8.68, 6.60, 2.30],
                [1.46, 1.00, 2.19, 3.48, 2.71, 1.55, 0.82, 0.00, 1.40, 3.11, 2.63, 1.58]
            },
            {
                "1-cyclopropyl-8-methoxy-4-oxoquinoline-3-carboxylic-acid",
                "aryl ether",
                [9, 10, 11, 12],
                [0.00, 2.39, 6.76, 8.74, 6.34, 1.98, 0.00, 2.39, 6.76, 8.74, 6.34, 1.98],
                [2467.67, 2084.58, 313.56, 6.58, 2.22, 1.85, 0.07, 0.00, 4.47, 92.81, 1407.15, 5092.37]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons bonded to each other, against a nitrogen with three neighbours and no double bond whose other two close
    /// a ring of six atoms, each with an aromatic or a double bond, one of them a carbon with a double bond to an
    /// oxygen, or are such a carbonyl carbon and a carbon with three heavy neighbours joined by three or four bonds
    /// through atoms of any kind: the hydrogen's direction taken opposite the sum of the two ring carbons' directions across the bond, θ
    /// from it to one ring neighbour, the form a·(½(1 + cos θ))⁶ + b·(½(1 − cos θ))⁶, where a is the height of the other
    /// neighbour and b of this one, 5.05 for such a carbonyl carbon, 2.8 for a carbon with a hydrogen or with two
    /// neighbours only, and 10.7 for a carbon with three heavy ones, read from its least to its most over a whole turn
    /// in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? CyclopropylPyridoneNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        double? Height(int atom)
        {
            if (elements[atom] != AtomicNumber.Carbon)
                return null;
            if (graph.DoubleOxygen(atom) is var oxygen and >= 0)
                return graph.Around(oxygen).Count == 1 ? 5.05 : null;
            var around = graph.Around(atom);
            var heavy = around.Count(other => elements[other] != AtomicNumber.Hydrogen);
            return (around.Count, heavy) switch
            {
                (2, 2) or (3, 2) => 2.8,
                (3, 3) => 10.7,
                _ => null,
            };
        }

        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            if (
                StraightRingNitrogenCarbon(graph, c, nitrogen, onC, across, StraightSubstituentRing.Three)
                    is not
                    (var left, var right, var one, var other)
                || !SecondaryLactamRingStraight(graph, nitrogen, one, other)
                || Height(other) is not { } a
                || Height(one) is not { } b
            )
                continue;

            double Form(double angle) =>
                a * Math.Pow((1 + Math.Cos(angle)) / 2, 6) + b * Math.Pow((1 - Math.Cos(angle)) / 2, 6);
            return StraightHydrogenForm(graph, (left, right, c, nitrogen, one), Form, 360);
        }

        return null;
    }
}
