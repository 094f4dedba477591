using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an oxygen against a carbon with single bonds only and no hydrogen, where the
    /// oxygen's other neighbour is a carbon with single bonds only and the carbon's three heavy neighbours beyond are
    /// a carbon with single bonds only, an aryl ring's carbon beside a ring nitrogen with two neighbours, and an aryl
    /// ring's carbon beside none: −2.20 cos θ + 0.38 cos 2θ + 1.29 cos 3θ from the oxygen's other carbon to the
    /// tetrahedral carbon, plus 0.82 times the cosine to the other ring's carbon less the cosine to the pyridine's,
    /// read from the least to the most of the sum over a turn a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? PyridylArylQuaternaryEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        bool Pyridyl(int atom, int outside) =>
            graph.ArylCarbon(atom)
            && graph
                .Around(atom)
                .Any(other =>
                    other != outside && graph.Elements[other] == AtomicNumber.Nitrogen && graph.Around(other).Count == 2
                );
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                graph.Elements[oxygen] != AtomicNumber.Oxygen
                || !graph.Alkyl(carbon)
                || onOxygen is not [var across]
                || !graph.Alkyl(across)
                || onCarbon.Count != 3
                || onCarbon.Where(graph.Alkyl).ToList() is not [var alkyl]
                || onCarbon.Where(atom => Pyridyl(atom, carbon)).ToList() is not [var pyridyl]
                || onCarbon.Where(atom => graph.ArylCarbon(atom) && atom != pyridyl).ToList() is not [var aryl]
            )
                continue;

            var toAlkyl = AngleAcross(graph, across, oxygen, carbon, alkyl);
            var toAryl = AngleAcross(graph, across, oxygen, carbon, aryl);
            var toPyridyl = AngleAcross(graph, across, oxygen, carbon, pyridyl);
            return ReadOverTurn(turn =>
                -2.20 * Math.Cos(toAlkyl + turn)
                + 0.38 * Math.Cos(2 * (toAlkyl + turn))
                + 1.29 * Math.Cos(3 * (toAlkyl + turn))
                + 0.82 * (Math.Cos(toAryl + turn) - Math.Cos(toPyridyl + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// The bond that the form was shaped on: 2-(1-methoxy-1-phenylethyl)pyridine's O–C bond, beside a relaxed scan
    /// with RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint from the record and
    /// ten embedded conformers of the same hand, swept both ways, the lowest kept; the molecule is not its own mirror
    /// image, so no mirror is taken. Its torsion terms span 1.5 kcal/mol with the three staggered forms alike, and a
    /// rigid turn drives the methyl into a ring (the whole field to 124 kcal/mol); the relaxed scan rests the methyl
    /// gauche to the quaternary carbon's methyl and to the pyridine, anti to the phenyl, 2.5 below the other gauche
    /// form. Before the form it read as two aryl rings' ether, r 0.804.
    /// </summary>
    public static TheoryData<string, int[], double[]> PyridylArylQuaternaryEtherFittedScans =>
        new()
        {
            {
                "2-(1-methoxy-1-phenylethyl)pyridine",
                [0, 1, 2, 3],
                [3.35, 1.19, 0.00, 1.94, 4.97, 4.80, 5.61, 6.02, 7.52, 4.68, 2.49, 2.80]
            },
        };

    /// <summary>
    /// The held-out bonds from an ether's oxygen to a carbon that carries a pyridin-2-yl, another aryl ring and a
    /// tetrahedral carbon, as doxylamine's: doxylamine, the ethyl ether of 1-phenyl-1-(pyridin-2-yl)ethanol, the
    /// methyl ethers of 1-(4-chlorophenyl)-1-(pyridin-2-yl)ethanol, 1-phenyl-1-(pyridin-2-yl)propan-1-ol and
    /// 1-(6-methylpyridin-2-yl)-1-phenylethanol. Held against relaxed scans made as the fitted one's. The columns are
    /// the rigid turn's torsion terms and whole field, then that scan: the torsion terms have the staggered forms
    /// alike and a rigid turn drives the oxygen's carbon into a ring (the whole field to 124 to 106,000 kcal/mol), so
    /// neither is an honest reference here. Before the form each read as two aryl rings' ether, its two gauche forms
    /// alike (r 0.79 to 0.83 beside the scans). Nothing was shaped on these molecules. Left out: the aryl rings' bonds
    /// to the quaternary carbon, which no class reads yet. Doxylamine's O–CH2 bond is held with the tertiary alkyl
    /// ethers' CH2–O bonds.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PyridylArylQuaternaryEtherScans =>
        new()
        {
            {
                "doxylamine",
                "pyridyl aryl quaternary ether",
                [4, 5, 6, 7],
                [0.45, 0.18, 0.06, 0.92, 1.53, 0.77, 0.00, 0.65, 1.53, 1.04, 0.06, 0.06],
                [24.30, 12.94, 2.44, 0.00, 6.42, 20.43, 23.51, 303.16, 368.37, 106280.16, 151.93, 27.11],
                [3.09, 0.93, 0.00, 1.78, 4.54, 4.11, 4.96, 5.74, 7.46, 4.62, 2.20, 2.60]
            },
            {
                "2-(1-ethoxy-1-phenylethyl)pyridine",
                "pyridyl aryl quaternary ether",
                [1, 2, 3, 4],
                [0.46, 0.08, 0.06, 1.03, 1.54, 0.67, 0.00, 0.76, 1.54, 0.95, 0.06, 0.17],
                [7.48, 9.25, 9.87, 104.16, 335.78, 1978.88, 485.21, 235.33, 911.89, 29.10, 0.00, 1.76],
                [3.37, 1.18, 0.00, 1.99, 5.01, 4.81, 5.52, 6.05, 7.56, 4.74, 2.45, 2.81]
            },
            {
                "2-[1-(4-chlorophenyl)-1-methoxyethyl]pyridine",
                "pyridyl aryl quaternary ether",
                [0, 1, 2, 3],
                [0.46, 0.18, 0.06, 0.93, 1.53, 0.77, 0.00, 0.65, 1.53, 1.04, 0.06, 0.06],
                [3.75, 0.60, 0.00, 15.52, 116.93, 258.62, 76.53, 40.07, 63.52, 30.69, 17.11, 5.36],
                [3.40, 2.90, 2.48, 4.76, 7.66, 6.11, 5.31, 5.22, 5.23, 2.06, 0.00, 1.19]
            },
            {
                "2-(1-methoxy-1-phenylpropyl)pyridine",
                "pyridyl aryl quaternary ether",
                [0, 1, 2, 3],
                [0.47, 0.17, 0.06, 0.95, 1.54, 0.75, 0.00, 0.68, 1.54, 1.03, 0.06, 0.09],
                [8.83, 2.44, 0.00, 10.67, 52.12, 89.17, 36.23, 63.35, 2264.71, 318.15, 533.34, 34.85],
                [6.10, 2.88, 0.00, 2.09, 5.39, 5.32, 5.79, 6.78, 8.28, 4.99, 2.67, 5.87]
            },
            {
                "2-(1-methoxy-1-phenylethyl)-6-methylpyridine",
                "pyridyl aryl quaternary ether",
                [0, 1, 2, 3],
                [0.47, 0.13, 0.06, 0.99, 1.55, 0.72, 0.00, 0.72, 1.55, 0.99, 0.06, 0.13],
                [4.85, 5.79, 3.61, 12.53, 40.91, 68.60, 122.38, 30.18, 26.07, 44.34, 2.63, 0.00],
                [3.39, 2.86, 2.55, 4.73, 7.54, 6.00, 5.56, 4.81, 4.95, 1.92, 0.00, 1.21]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the held-out molecules added for these ethers' O–C bonds, held beside their torsion
    /// terms as the other held-out bonds of their classes are: doxylamine's N–CH2 and C–C bonds and the propyl
    /// chain's C–C bond.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> PyridylArylQuaternaryEtherOtherScans =>
        new()
        {
            {
                "doxylamine",
                "amine N–C",
                [0, 1, 3, 4],
                [2.36, 1.66, 0.35, 1.28, 2.41, 1.11, 0.00, 1.92, 3.91, 2.44, 0.10, 0.71]
            },
            {
                "doxylamine",
                "C–C",
                [1, 3, 4, 5],
                [4.53, 2.84, 0.60, 1.28, 2.59, 1.42, 0.00, 1.11, 2.44, 1.42, 0.69, 2.77]
            },
            {
                "2-(1-methoxy-1-phenylpropyl)pyridine",
                "C–C",
                [4, 3, 2, 1],
                [3.14, 1.66, 0.66, 2.57, 3.78, 1.64, 0.00, 1.91, 3.77, 2.30, 0.66, 1.93]
            },
        };
}
