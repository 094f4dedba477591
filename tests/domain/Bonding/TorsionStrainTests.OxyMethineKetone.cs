using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are an
    /// oxygen, whose other neighbour, if any, is a hydrogen or a carbon with single bonds only or in an aromatic ring,
    /// and a carbon with single bonds only, against a carbon with a double bond to an oxygen whose other heavy
    /// neighbour is a carbon with single bonds only: the sum of −0.57 cos θ − 1.02 cos 2θ − 0.69 cos 3θ from the oxygen
    /// to the carbonyl's oxygen and −0.02 cos θ − 0.75 cos 2θ + 0.13 cos 3θ from the carbon to the carbonyl's oxygen,
    /// read from its least to its most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? OxyMethineKetoneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (methine, carbonyl, onMethine, across) in read.BothWays)
        {
            var carbonylOxygen = elements[carbonyl] == AtomicNumber.Carbon ? graph.DoubleOxygen(carbonyl) : -1;
            if (!graph.Alkyl(methine) || onMethine.Count != 2 || carbonylOxygen < 0 || across.Count != 2)
                continue;
            var oxygen = onMethine.FirstOrDefault(atom => elements[atom] == AtomicNumber.Oxygen, -1);
            if (oxygen < 0)
                continue;
            var carbon = onMethine.Single(atom => atom != oxygen);
            var onOxygen = graph.Around(oxygen).Where(atom => atom != methine).ToList();
            if (
                !graph.Alkyl(carbon)
                || !graph.Alkyl(across.Single(atom => atom != carbonylOxygen))
                || onOxygen.Count > 1
                || !onOxygen.All(atom =>
                    elements[atom] == AtomicNumber.Hydrogen || graph.Alkyl(atom) || graph.ArylCarbon(atom)
                )
            )
                continue;

            var (fromOxygen, fromCarbon) = (
                AngleAcross(graph, oxygen, methine, carbonyl, carbonylOxygen),
                AngleAcross(graph, carbon, methine, carbonyl, carbonylOxygen)
            );
            return ReadOverTurn(turn =>
                -0.57 * Math.Cos(fromOxygen + turn)
                - 1.02 * Math.Cos(2 * (fromOxygen + turn))
                - 0.69 * Math.Cos(3 * (fromOxygen + turn))
                - 0.02 * Math.Cos(fromCarbon + turn)
                - 0.75 * Math.Cos(2 * (fromCarbon + turn))
                + 0.13 * Math.Cos(3 * (fromCarbon + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// Every rotatable bond of the molecules that the forms were shaped on, (R)-acetoin and (R)-3-hydroxypentan-2-one,
    /// against the MMFF94 torsion terms about the bond, computed as the other fitted scans' are: their CH–C(=O) terms
    /// span 3.0 kcal/mol, lowest with the hydroxyl syn to the carbonyl's oxygen. A relaxed scan of such a bond is ruled
    /// by the hydroxyl's hydrogen bond to the carbonyl's oxygen in a vacuum, so the terms are the reference.
    /// </summary>
    public static TheoryData<string, int[], double[]> OxyMethineKetoneFittedScans =>
        new()
        {
            { "(R)-acetoin", [0, 1, 3, 4], [1.93, 0.43, 0.00, 1.55, 2.99, 2.47, 1.30, 1.39, 2.24, 2.50, 2.45, 2.56] },
            {
                "(R)-3-hydroxypentan-2-one",
                [0, 1, 2, 3],
                [1.94, 1.38, 0.73, 1.68, 2.26, 0.98, 0.21, 1.73, 2.91, 1.55, 0.00, 0.75]
            },
            {
                "(R)-3-hydroxypentan-2-one",
                [1, 2, 4, 5],
                [1.80, 0.30, 0.00, 1.64, 3.00, 2.38, 1.21, 1.38, 2.24, 2.49, 2.45, 2.52]
            },
        };

    /// <summary>
    /// Every rotatable bond of held-out molecules with a bond from a carbon that carries an oxygen and a tetrahedral
    /// carbon to a ketone's carbonyl carbon: (R)-3-hydroxy-4-methylpentan-2-one, (R)-4-hydroxyhexan-3-one,
    /// (R)-1,3-dihydroxybutan-2-one, (S)-2-hydroxy-1-cyclohexylpropan-1-one, (R)-1-hydroxy-1-cyclohexylpropan-2-one,
    /// (S)-3-methoxy- and (R)-3-ethoxybutan-2-one, the open chains of D-erythrulose, D-ribulose and D-xylulose, and the
    /// ketone's bonds of D-fructose's open chain, fructose 6-phosphate's acid and 3,4-dihydroxypentan-2-one, whose
    /// other bonds are held with the carbonyl's vicinal oxymethines; against the torsion terms, as the fitted ones.
    /// Before these forms each such bond read below the figure (r 0.76 to 0.77). Nothing was shaped on these
    /// molecules. The ethers' CH–O bonds (dihedral 0, 1, 2, 3 of both) are held with the
    /// other alkoxy carbonyl methines beside relaxed scans. The ethyl ether's CH2–O bond (1, 2, 3, 4) is held with the
    /// bonds to such an ether's oxygen from a chain, beside its relaxed scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> OxyMethineKetoneScans =>
        new()
        {
            {
                "(S)-3-methoxybutan-2-one",
                "α-oxy ketone methine",
                [0, 1, 4, 5],
                [1.71, 2.39, 2.39, 2.52, 2.28, 1.35, 1.14, 2.30, 2.93, 1.59, 0.00, 0.29]
            },
            {
                "(R)-4-hydroxyhexan-3-one",
                "C–C",
                [0, 1, 2, 3],
                [1.94, 1.38, 0.73, 1.68, 2.26, 0.98, 0.21, 1.73, 2.91, 1.54, 0.00, 0.75]
            },
            {
                "(R)-4-hydroxyhexan-3-one",
                "α-oxy ketone methine",
                [1, 2, 4, 5],
                [1.16, 1.37, 2.23, 2.46, 2.42, 2.47, 1.72, 0.24, 0.00, 1.67, 2.98, 2.31]
            },
            {
                "(R)-4-hydroxyhexan-3-one",
                "α-oxy carbonyl",
                [2, 4, 6, 7],
                [0.70, 0.80, 1.22, 1.88, 1.82, 0.72, 0.00, 0.73, 1.87, 1.93, 1.17, 0.71]
            },
            {
                "(R)-1,3-dihydroxybutan-2-one",
                "α-oxy ketone methine",
                [0, 1, 3, 4],
                [1.21, 1.40, 2.23, 2.44, 2.41, 2.52, 1.81, 0.30, 0.00, 1.63, 2.97, 2.34]
            },
            {
                "(R)-1,3-dihydroxybutan-2-one",
                "α-oxy carbonyl",
                [1, 3, 5, 6],
                [2.26, 2.21, 2.44, 3.15, 2.88, 1.10, 0.00, 1.21, 3.05, 3.23, 2.34, 2.05]
            },
            {
                "D-erythrulose",
                "vicinal oxymethine",
                [0, 1, 2, 3],
                [4.39, 3.64, 1.54, 1.08, 1.18, 0.23, 0.25, 2.41, 3.49, 1.50, 0.00, 1.97]
            },
            {
                "D-erythrulose",
                "α-oxy ketone methine",
                [1, 2, 4, 5],
                [1.22, 1.42, 2.23, 2.42, 2.41, 2.54, 1.81, 0.29, 0.00, 1.64, 2.97, 2.32]
            },
            {
                "D-erythrulose",
                "α-oxy carbonyl",
                [2, 4, 6, 7],
                [2.26, 2.23, 2.46, 3.15, 2.86, 1.08, 0.00, 1.24, 3.08, 3.25, 2.32, 2.03]
            },
            {
                "D-ribulose",
                "vicinal oxymethine",
                [0, 1, 2, 3],
                [5.82, 3.11, 0.00, 0.85, 2.56, 1.51, 0.33, 1.54, 2.11, 0.22, 0.01, 3.60]
            },
            {
                "D-ribulose",
                "vicinal oxymethine",
                [1, 2, 4, 5],
                [1.10, 0.50, 0.65, 2.83, 3.73, 1.45, 0.00, 2.50, 5.25, 4.09, 1.29, 0.66]
            },
            {
                "D-ribulose",
                "α-oxy ketone methine",
                [2, 4, 6, 7],
                [1.20, 1.41, 2.23, 2.42, 2.42, 2.53, 1.78, 0.26, 0.00, 1.66, 2.98, 2.32]
            },
            {
                "D-ribulose",
                "α-oxy carbonyl",
                [4, 6, 8, 9],
                [2.25, 2.22, 2.47, 3.18, 2.90, 1.11, 0.00, 1.23, 3.08, 3.27, 2.35, 2.04]
            },
            {
                "D-xylulose",
                "vicinal oxymethine",
                [0, 1, 2, 3],
                [6.01, 3.46, 0.19, 0.85, 2.62, 1.73, 0.54, 1.69, 2.30, 0.38, 0.00, 3.55]
            },
            {
                "D-xylulose",
                "vicinal oxymethine",
                [1, 2, 4, 5],
                [3.31, 2.13, 0.00, 0.43, 1.87, 1.60, 1.42, 3.38, 4.62, 2.53, 0.32, 1.47]
            },
            {
                "D-xylulose",
                "α-oxy ketone methine",
                [2, 4, 6, 7],
                [1.11, 2.23, 2.95, 1.69, 0.00, 0.17, 1.65, 2.43, 2.39, 2.45, 2.24, 1.38]
            },
            {
                "D-xylulose",
                "α-oxy carbonyl",
                [4, 6, 8, 9],
                [2.26, 2.08, 2.36, 3.23, 3.03, 1.19, 0.00, 1.13, 2.92, 3.17, 2.43, 2.19]
            },
            {
                "(R)-3-hydroxy-4-methylpentan-2-one",
                "C–C",
                [0, 1, 3, 4],
                [2.89, 1.95, 0.54, 1.24, 2.21, 1.34, 0.73, 2.23, 3.22, 1.53, 0.00, 1.29]
            },
            {
                "(R)-3-hydroxy-4-methylpentan-2-one",
                "α-oxy ketone methine",
                [1, 3, 5, 6],
                [1.70, 0.26, 0.00, 1.65, 2.99, 2.34, 1.14, 1.32, 2.23, 2.50, 2.42, 2.43]
            },
            {
                "(S)-2-hydroxy-1-cyclohexylpropan-1-one",
                "α-oxy ketone methine",
                [0, 1, 3, 4],
                [1.22, 2.43, 2.98, 1.55, 0.00, 0.39, 1.82, 2.45, 2.42, 2.51, 2.23, 1.33]
            },
            {
                "(S)-2-hydroxy-1-cyclohexylpropan-1-one",
                "α-oxy carbonyl",
                [1, 3, 5, 6],
                [0.73, 1.25, 1.38, 1.32, 0.83, 0.04, 0.05, 1.18, 1.99, 1.32, 0.15, 0.00]
            },
            {
                "(R)-3-ethoxybutan-2-one",
                "α-oxy ketone methine",
                [0, 1, 5, 6],
                [1.72, 0.30, 0.00, 1.59, 2.93, 2.30, 1.15, 1.35, 2.28, 2.52, 2.39, 2.39]
            },
            {
                "(R)-1-hydroxy-1-cyclohexylpropan-2-one",
                "α-oxy ketone methine",
                [0, 1, 3, 4],
                [2.22, 2.48, 2.47, 2.62, 2.02, 0.50, 0.00, 1.51, 3.00, 2.54, 1.36, 1.40]
            },
            {
                "(R)-1-hydroxy-1-cyclohexylpropan-2-one",
                "C–C",
                [1, 3, 5, 6],
                [3.17, 1.50, 0.00, 1.28, 2.81, 1.85, 0.51, 1.27, 2.18, 1.22, 0.60, 2.15]
            },
            {
                "D-fructose-open",
                "α-oxy ketone methine",
                [1, 2, 4, 5],
                [2.27, 1.51, 1.50, 2.67, 3.05, 1.49, 0.00, 0.62, 2.23, 2.80, 2.56, 2.52]
            },
            {
                "fructose-6-phosphate-open",
                "α-oxy ketone methine",
                [1, 2, 4, 5],
                [2.22, 1.42, 1.34, 2.49, 2.98, 1.53, 0.00, 0.47, 1.99, 2.61, 2.44, 2.45]
            },
            {
                "3,4-dihydroxypentan-2-one",
                "α-oxy ketone methine",
                [0, 1, 3, 4],
                [2.24, 2.54, 2.51, 2.62, 2.03, 0.52, 0.00, 1.51, 3.02, 2.58, 1.37, 1.39]
            },
        };
}
