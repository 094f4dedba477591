using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon between two nitrogens with two neighbours each that do
    /// not close a ring of five, against a phosphorus as <see cref="PhosphorylOnRingStraight" /> takes it: from the
    /// lone oxygen to either nitrogen cos 2θ, read from its least to its most over a whole turn in steps of a degree.
    /// Null for any other bond.
    /// </summary>
    internal static double? PyrimidinylPhosphorylStraight(StraightBond read) =>
        PhosphorylOnRingStraight(
            read,
            static (graph, first, second) =>
                StraightTwoNeighbourNitrogen(graph, first)
                && StraightTwoNeighbourNitrogen(graph, second)
                && !graph.Around(first).Any(a => graph.Around(second).Any(b => b != a && graph.Around(a).Contains(b)))
                    ? first
                    : null,
            static t => Math.Cos(2 * t)
        );

    /// <summary>
    /// The form read straight for an aromatic ring's carbon with two ring neighbours, of which
    /// <paramref name="reference" /> picks the one that the dihedral ends on, against a phosphorus with four neighbours
    /// whose three beyond are one oxygen bonded to nothing else and two that are each a carbon with single bonds only,
    /// a nitrogen, or an oxygen bonded to such a carbon (no such carbon itself unless <paramref name="alkyl" />): from
    /// that lone oxygen to the picked ring atom, read from its least to its most over a whole turn in steps of a
    /// degree. Null for any other bond.
    /// </summary>
    private static double? PhosphorylOnRingStraight(
        StraightBond read,
        Func<StraightGraph, int, int, int?> reference,
        Func<double, double> form,
        bool alkyl = true
    )
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, phosphorus, onRing, onPhosphorus) in read.BothWays)
        {
            if (
                !graph.ArylCarbon(ring)
                || onRing is not [var first, var second]
                || elements[phosphorus] != AtomicNumber.Phosphorus
                || onPhosphorus.Count != 3
                || onPhosphorus.Count(Lone) != 1
                || !onPhosphorus.All(atom =>
                    Lone(atom)
                    || alkyl && graph.Alkyl(atom)
                    || elements[atom] == AtomicNumber.Nitrogen
                    || elements[atom] == AtomicNumber.Oxygen
                        && graph.Around(atom).Count == 2
                        && graph.Around(atom).Any(next => next != phosphorus && graph.Alkyl(next))
                )
                || reference(graph, first, second) is not { } beside
            )
                continue;
            var angle = AngleAcross(graph, onPhosphorus.Single(Lone), phosphorus, ring, beside);
            return ReadOverTurn(turn => form(angle + turn));

            bool Lone(int atom) => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1;
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the pyrimidinyl phosphoryl's form was shaped on, dimethyl
    /// pyrimidin-2-ylphosphonate: its aryl–P bond against a relaxed scan made as the held-out ones below, its ester
    /// oxygens' O–P bonds against the torsion terms about each.
    /// </summary>
    public static TheoryData<string, int[], double[]> PyrimidinylPhosphorylFittedScans =>
        new()
        {
            {
                "dimethyl-pyrimidin-2-ylphosphonate",
                [3, 2, 6, 7],
                [0.83, 0.55, 0.10, 0.00, 0.10, 0.54, 0.83, 0.54, 0.10, 0.00, 0.10, 0.55]
            },
            {
                "dimethyl-pyrimidin-2-ylphosphonate",
                [0, 1, 2, 3],
                [3.12, 2.08, 1.59, 2.71, 2.91, 1.03, 0.00, 1.51, 2.91, 2.24, 1.59, 2.55]
            },
            {
                "dimethyl-pyrimidin-2-ylphosphonate",
                [3, 2, 4, 5],
                [3.12, 2.55, 1.59, 2.24, 2.91, 1.51, 0.00, 1.03, 2.91, 2.71, 1.59, 2.08]
            },
        };

    /// <summary>
    /// The held-out aryl–P bonds of phosphoryl groups on a six-membered ring's carbon between two ring nitrogens: the
    /// dimethyl 4-methylpyrimidin-2-yl, quinazolin-2-yl, 4,6-dimethylpyrimidin-2-yl, 1,3,5-triazin-2-yl,
    /// 5-chloropyrimidin-2-yl and 4-methoxypyrimidin-2-yl phosphonates, diethyl pyrimidin-2-ylphosphonate and
    /// dimethyl(pyrimidin-2-yl)phosphine oxide, from the P=O oxygen to a ring nitrogen. MMFF94 gives the bond no
    /// torsion terms. Held against relaxed scans made as the heteroaryl phosphonates' are: the P=O bond rests
    /// perpendicular to the ring and is highest in its plane, at 0.6 to 0.9 kcal/mol (the triazine's at 0.4); the
    /// whole field of the rigid turn puts it so too (r 0.93 to 1.00, the 4-methoxypyrimidine's 0.64, where a methoxy
    /// group meets the ring's hydrogen). The phenyl's reading, lowest with the P=O bond in the plane, read −1.00 to
    /// −0.96 against them. Diethyl pyrimidin-2-ylphosphonate's ester C–O bonds, 0–1–2–3 and 3–5–6–7, are left out:
    /// their reading follows the whole field there (r 0.88) and not their torsion terms (0.38), which span 0.3
    /// kcal/mol.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PyrimidinylPhosphorylScans =>
        new()
        {
            {
                "dimethyl-4-methylpyrimidin-2-ylphosphonate",
                "pyrimidinyl phosphoryl aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.53, 1.10, 0.30, 0.02, 0.28, 1.08, 1.53, 1.11, 0.29, 0.00, 0.27, 1.09],
                [0.88, 0.52, 0.09, 0.00, 0.08, 0.55, 0.88, 0.55, 0.08, 0.00, 0.09, 0.52]
            },
            {
                "dimethyl-quinazolin-2-ylphosphonate",
                "pyrimidinyl phosphoryl aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.41, 0.98, 0.22, 0.00, 0.27, 1.02, 1.40, 0.98, 0.25, 0.01, 0.25, 1.00],
                [0.72, 0.41, 0.06, 0.00, 0.06, 0.45, 0.72, 0.45, 0.06, 0.00, 0.06, 0.41]
            },
            {
                "diethyl-pyrimidin-2-ylphosphonate",
                "pyrimidinyl phosphoryl aryl–P",
                [4, 3, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.60, 1.16, 0.33, 0.01, 0.31, 1.14, 1.60, 1.16, 0.32, 0.00, 0.31, 1.15],
                [0.91, 0.62, 0.16, 0.00, 0.16, 0.61, 0.91, 0.61, 0.16, 0.00, 0.16, 0.62]
            },
            {
                "dimethyl-4,6-dimethylpyrimidin-2-ylphosphonate",
                "pyrimidinyl phosphoryl aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.55, 1.11, 0.30, 0.02, 0.28, 1.09, 1.55, 1.12, 0.29, 0.00, 0.28, 1.10],
                [0.90, 0.54, 0.08, 0.00, 0.08, 0.54, 0.93, 0.54, 0.08, 0.00, 0.08, 0.54]
            },
            {
                "dimethyl-1,3,5-triazin-2-ylphosphonate",
                "pyrimidinyl phosphoryl aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.62, 0.52, 0.24, 0.03, 0.04, 0.41, 0.64, 0.57, 0.29, 0.00, 0.00, 0.39],
                [0.37, 0.21, 0.00, 0.01, 0.00, 0.21, 0.37, 0.21, 0.00, 0.01, 0.00, 0.21]
            },
            {
                "dimethyl-5-chloropyrimidin-2-ylphosphonate",
                "pyrimidinyl phosphoryl aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.55, 1.12, 0.31, 0.01, 0.30, 1.10, 1.55, 1.13, 0.31, 0.00, 0.29, 1.11],
                [0.71, 0.47, 0.15, 0.00, 0.16, 0.48, 0.71, 0.48, 0.16, 0.00, 0.15, 0.47]
            },
            {
                "dimethyl-pyrimidin-2-ylphosphine-oxide",
                "pyrimidinyl phosphoryl aryl–P",
                [3, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.95, 0.79, 0.33, 0.00, 0.30, 0.77, 0.94, 0.89, 0.46, 0.13, 0.44, 0.88],
                [0.81, 0.70, 0.28, 0.00, 0.25, 0.68, 0.81, 0.68, 0.25, 0.00, 0.28, 0.70]
            },
            {
                "dimethyl-4-methoxypyrimidin-2-ylphosphonate",
                "pyrimidinyl phosphoryl aryl–P",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.14, 0.67, 0.00, 0.56, 0.74, 0.84, 1.13, 0.74, 0.15, 0.71, 0.68, 0.75],
                [0.58, 0.34, 0.00, 0.01, 0.07, 0.28, 0.50, 0.28, 0.07, 0.01, 0.00, 0.34]
            },
        };

    /// <summary>
    /// The other bonds of the held-out pyrimidinyl phosphoryl groups above, their ester oxygens' O–P bonds, against the
    /// torsion terms about each. The methoxypyrimidine's ring–O bond is held with the azaaryl ethers' ring–O bonds,
    /// against its whole field.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> PyrimidinylPhosphorylOtherScans =>
        new()
        {
            {
                "dimethyl-4-methylpyrimidin-2-ylphosphonate",
                "phosphonate O–P",
                [0, 1, 2, 3],
                [3.12, 2.55, 1.59, 2.24, 2.91, 1.51, 0.00, 1.03, 2.91, 2.71, 1.59, 2.07],
                [1.44, 0.00, 1.10, 18.02, 13.89, 6.47, 0.47, 3.24, 5.83, 3.24, 0.28, 0.63]
            },
            {
                "dimethyl-4-methylpyrimidin-2-ylphosphonate",
                "phosphonate O–P",
                [3, 2, 4, 5],
                [3.12, 2.07, 1.59, 2.71, 2.91, 1.03, 0.00, 1.51, 2.91, 2.24, 1.59, 2.55],
                [1.47, 0.67, 0.32, 3.27, 5.87, 3.26, 0.47, 6.54, 14.17, 18.52, 1.07, 0.00]
            },
            {
                "dimethyl-quinazolin-2-ylphosphonate",
                "phosphonate O–P",
                [0, 1, 2, 3],
                [3.13, 2.55, 1.59, 2.24, 2.91, 1.50, 0.00, 1.03, 2.91, 2.71, 1.59, 2.08],
                [1.44, 0.00, 1.18, 19.94, 15.27, 7.00, 0.53, 3.21, 5.80, 3.19, 0.25, 0.62]
            },
            {
                "dimethyl-quinazolin-2-ylphosphonate",
                "phosphonate O–P",
                [3, 2, 4, 5],
                [3.13, 2.08, 1.59, 2.71, 2.91, 1.03, 0.00, 1.50, 2.91, 2.24, 1.59, 2.55],
                [1.40, 0.58, 0.24, 3.18, 5.74, 3.20, 0.47, 6.34, 13.30, 17.34, 1.19, 0.00]
            },
            {
                "diethyl-pyrimidin-2-ylphosphonate",
                "phosphonate O–P",
                [1, 2, 3, 4],
                [3.12, 2.08, 1.59, 2.71, 2.91, 1.03, 0.00, 1.51, 2.91, 2.24, 1.59, 2.55],
                [1.63, 0.82, 0.28, 3.23, 6.40, 3.68, 0.48, 6.47, 16.63, 21.47, 1.09, 0.00]
            },
            {
                "diethyl-pyrimidin-2-ylphosphonate",
                "phosphonate O–P",
                [4, 3, 5, 6],
                [3.12, 2.55, 1.59, 2.24, 2.91, 1.51, 0.00, 1.03, 2.91, 2.71, 1.59, 2.08],
                [1.63, 0.00, 1.09, 21.47, 16.63, 6.47, 0.48, 3.68, 6.40, 3.23, 0.28, 0.82]
            },
            {
                "dimethyl-4,6-dimethylpyrimidin-2-ylphosphonate",
                "phosphonate O–P",
                [0, 1, 2, 3],
                [3.12, 2.55, 1.59, 2.24, 2.91, 1.51, 0.00, 1.03, 2.91, 2.71, 1.59, 2.07],
                [1.48, 0.00, 1.04, 18.22, 13.95, 6.42, 0.43, 3.24, 5.87, 3.28, 0.33, 0.68]
            },
            {
                "dimethyl-4,6-dimethylpyrimidin-2-ylphosphonate",
                "phosphonate O–P",
                [3, 2, 4, 5],
                [3.12, 2.07, 1.59, 2.71, 2.91, 1.03, 0.00, 1.51, 2.91, 2.24, 1.59, 2.55],
                [1.48, 0.68, 0.33, 3.28, 5.87, 3.24, 0.42, 6.41, 13.94, 18.21, 1.04, 0.00]
            },
            {
                "dimethyl-1,3,5-triazin-2-ylphosphonate",
                "phosphonate O–P",
                [0, 1, 2, 3],
                [3.14, 2.54, 1.59, 2.26, 2.92, 1.50, 0.00, 1.05, 2.92, 2.71, 1.59, 2.09],
                [1.18, 0.44, 0.93, 6.08, 11.39, 8.87, 1.15, 1.85, 4.80, 4.10, 0.33, 0.00]
            },
            {
                "dimethyl-1,3,5-triazin-2-ylphosphonate",
                "phosphonate O–P",
                [3, 2, 4, 5],
                [3.12, 2.08, 1.59, 2.70, 2.91, 1.04, 0.00, 1.50, 2.91, 2.25, 1.59, 2.54],
                [1.98, 10.86, 30.74, 103.38, 57.87, 6.02, 1.90, 10.52, 24.07, 23.63, 0.59, 0.00]
            },
            {
                "dimethyl-5-chloropyrimidin-2-ylphosphonate",
                "phosphonate O–P",
                [0, 1, 2, 3],
                [3.13, 2.54, 1.59, 2.25, 2.91, 1.50, 0.00, 1.04, 2.91, 2.71, 1.59, 2.09],
                [1.34, 0.00, 1.33, 18.59, 14.36, 7.05, 0.78, 3.31, 5.70, 3.10, 0.15, 0.49]
            },
            {
                "dimethyl-5-chloropyrimidin-2-ylphosphonate",
                "phosphonate O–P",
                [3, 2, 4, 5],
                [3.13, 2.09, 1.59, 2.71, 2.91, 1.04, 0.00, 1.50, 2.91, 2.25, 1.59, 2.54],
                [1.34, 0.49, 0.15, 3.10, 5.71, 3.32, 0.78, 7.05, 14.37, 18.60, 1.33, 0.00]
            },
            {
                "dimethyl-4-methoxypyrimidin-2-ylphosphonate",
                "phosphonate O–P",
                [0, 1, 2, 3],
                [3.12, 2.07, 1.59, 2.72, 2.91, 1.03, 0.00, 1.51, 2.91, 2.24, 1.59, 2.55],
                [2.13, 0.65, 1.23, 6.11, 6.30, 2.06, 1.38, 6.82, 9.09, 2.68, 0.00, 1.32]
            },
            {
                "dimethyl-4-methoxypyrimidin-2-ylphosphonate",
                "phosphonate O–P",
                [3, 2, 4, 5],
                [3.13, 2.55, 1.59, 2.25, 2.91, 1.50, 0.00, 1.04, 2.91, 2.71, 1.59, 2.08],
                [1.43, 0.15, 0.38, 24.96, 35.50, 16.15, 4.19, 2.98, 5.39, 2.90, 0.00, 0.46]
            },
        };
}
