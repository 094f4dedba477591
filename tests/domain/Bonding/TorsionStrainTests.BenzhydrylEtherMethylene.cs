using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and two hydrogens whose one heavy neighbour beyond
    /// the bond is a carbon with single bonds only, against an oxygen whose one neighbour beyond it is a carbon with
    /// single bonds only, one hydrogen and two aromatic carbons: from the CH2's carbon neighbour to that carbon,
    /// 3.0 cos θ + 1.4 cos 2θ + 1.5 cos 3θ, read from its least to its most over a whole turn in steps of a degree.
    /// Null for any other bond.
    /// </summary>
    internal static double? BenzhydrylEtherMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        int Hydrogens(int atom) => graph.Around(atom).Count(other => elements[other] == AtomicNumber.Hydrogen);
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || Hydrogens(carbon) != 2
                || onCarbon is not [var chain]
                || !graph.Alkyl(chain)
                || elements[oxygen] != AtomicNumber.Oxygen
                || onOxygen is not [var methine]
                || !graph.Alkyl(methine)
                || Hydrogens(methine) != 1
                || graph
                    .Around(methine)
                    .Where(atom => atom != oxygen && elements[atom] != AtomicNumber.Hydrogen)
                    .ToList()
                    is not [var first, var second]
                || !graph.ArylCarbon(first)
                || !graph.ArylCarbon(second)
            )
                continue;
            var theta = AngleAcross(graph, chain, carbon, oxygen, methine);
            return ReadOverTurn(turn =>
                3.0 * Math.Cos(theta + turn) + 1.4 * Math.Cos(2 * (theta + turn)) + 1.5 * Math.Cos(3 * (theta + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds that the benzhydryl ether CH2's form was shaped on: benzhydryl ethyl ether's and
    /// 2-benzhydryloxyethanol's CH2–O bonds, from the CH2's carbon neighbour to the benzhydryl carbon, against relaxed
    /// MMFF94 scans made with RDKit (2022.09), each 30° point minimised with the dihedral held by a torsion constraint,
    /// from the record and 16 embedded conformers, swept both ways and again from each point's best until nothing
    /// changed, the lowest kept; each molecule is its own mirror image, so each point is the lower of the angle and its
    /// mirror. MMFF94's torsion terms about these bonds (2.5 kcal/mol) put the two carbons gauche lowest, against the
    /// relaxed scans (r −0.15 and −0.21); a rigid turn clashes the chain into a ring (51 and 59 kcal/mol), on the side to which
    /// the record's CH happens to turn its rings.
    /// </summary>
    public static TheoryData<string, int[], double[]> BenzhydrylEtherMethyleneFittedScans =>
        new()
        {
            {
                "benzhydryl-ethyl-ether",
                [0, 1, 2, 3],
                [8.12, 5.69, 2.32, 1.53, 2.52, 1.16, 0.00, 1.16, 2.52, 1.53, 2.32, 5.69]
            },
            {
                "2-benzhydryloxyethanol",
                [1, 2, 3, 4],
                [9.82, 7.10, 2.56, 1.69, 2.36, 1.20, 0.00, 1.20, 2.36, 1.69, 2.56, 7.10]
            },
        };

    /// <summary>
    /// The held-out CH2–O bonds of benzhydryl ethers' chains: benzhydryl propyl and butyl ether,
    /// 4,4′-dichlorobenzhydryl ethyl ether, 4-(2-benzhydryloxyethyl)morpholine, bis(thiophen-2-yl)methyl ethyl ether,
    /// diphenhydramine and, their benzhydryl carbon a stereocentre whose hand the scans keep, 4-methyldiphenhydramine,
    /// carbinoxamine, orphenadrine and bromodiphenhydramine, from the CH2's carbon neighbour to the benzhydryl carbon,
    /// against relaxed scans made as the fitted ones', each point of the molecules that are their own mirror image the
    /// lower of the angle and its mirror. The relaxed scans agree on one shape (anti lowest, gauche 1.0 to 2.6, syn
    /// 7.2 to 8.3 kcal/mol) on the committed records as on records embedded afresh, and from a second seed's starts;
    /// the torsion terms (2.5 kcal/mol) run against them, and a rigid turn clashes (32 to 26,000 kcal/mol) on the side
    /// to which the record's CH turns its rings, so that it read 0.97 on one record of diphenhydramine and 0.60 on
    /// another. Before the form they read r 0.49 to 0.72 against the relaxed scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BenzhydrylEtherMethyleneScans =>
        new()
        {
            {
                "benzhydryl-propyl-ether",
                "benzhydryl ether CH2–O",
                [1, 2, 3, 4],
                [1.26, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.52, 1.38, 0.00, 0.49],
                [60.86, 23.95, 7.66, 2.36, 2.64, 1.06, 0.00, 1.63, 3.07, 10.55, 47.23, 59.56],
                [8.33, 5.84, 2.41, 1.55, 2.55, 1.18, 0.00, 1.18, 2.55, 1.55, 2.41, 5.84]
            },
            {
                "benzhydryl-butyl-ether",
                "benzhydryl ether CH2–O",
                [2, 3, 4, 5],
                [1.18, 0.55, 0.00, 1.28, 2.49, 1.65, 0.61, 1.51, 2.55, 1.49, 0.00, 0.36],
                [29.45, 10.08, 1.05, 0.95, 2.03, 0.66, 0.00, 1.88, 2.77, 5.79, 22.10, 31.85],
                [8.29, 5.80, 2.35, 1.54, 2.55, 1.17, 0.00, 1.17, 2.55, 1.54, 2.35, 5.80]
            },
            {
                "4,4'-dichlorobenzhydryl-ethyl-ether",
                "benzhydryl ether CH2–O",
                [0, 1, 2, 3],
                [1.26, 0.53, 0.00, 1.33, 2.51, 1.60, 0.61, 1.56, 2.53, 1.40, 0.00, 0.47],
                [69.31, 24.64, 6.08, 2.52, 2.63, 0.84, 0.00, 1.86, 3.40, 13.28, 60.96, 76.52],
                [8.03, 5.67, 2.22, 1.51, 2.55, 1.15, 0.00, 1.15, 2.55, 1.51, 2.22, 5.67]
            },
            {
                "4-(2-benzhydryloxyethyl)morpholine",
                "benzhydryl ether CH2–O",
                [6, 7, 8, 9],
                [1.24, 0.54, 0.00, 1.32, 2.51, 1.62, 0.61, 1.55, 2.54, 1.43, 0.00, 0.44],
                [17509.88, 4368.01, 936.55, 1406.45, 10.73, 1.32, 0.00, 1.61, 3.50, 8.02, 112.80, 733.89],
                [7.35, 4.94, 1.68, 1.31, 2.24, 0.97, 0.00, 0.97, 2.24, 1.31, 1.68, 4.94]
            },
            {
                "bis(thiophen-2-yl)methyl-ethyl-ether",
                "benzhydryl ether CH2–O",
                [0, 1, 2, 3],
                [1.26, 0.50, 0.00, 1.38, 2.52, 1.58, 0.61, 1.59, 2.52, 1.36, 0.00, 0.51],
                [44.41, 33.95, 11.47, 2.10, 3.44, 1.99, 0.00, 1.30, 3.41, 5.26, 13.57, 28.43],
                [8.14, 5.82, 2.17, 1.46, 2.61, 1.19, 0.00, 1.19, 2.61, 1.46, 2.17, 5.82]
            },
            {
                "diphenhydramine",
                "benzhydryl ether CH2–O",
                [3, 4, 5, 6],
                [1.17, 0.56, 0.00, 1.26, 2.48, 1.66, 0.61, 1.49, 2.55, 1.51, 0.01, 0.34],
                [43.69, 16.04, 0.65, 0.91, 2.03, 0.42, 0.00, 2.38, 2.78, 5.11, 27.15, 47.84],
                [7.51, 5.25, 1.82, 1.18, 2.26, 1.24, 0.00, 1.24, 2.26, 1.18, 1.82, 5.25]
            },
            {
                "4-methyldiphenhydramine",
                "benzhydryl ether CH2–O",
                [3, 4, 5, 6],
                [1.25, 0.52, 0.00, 1.34, 2.51, 1.60, 0.61, 1.57, 2.53, 1.40, 0.00, 0.47],
                [95.85, 33.47, 7.52, 2.65, 2.66, 0.75, 0.00, 2.02, 2.79, 11.90, 72.79, 103.78],
                [7.51, 5.31, 1.80, 1.20, 2.22, 1.26, 0.00, 1.24, 2.28, 1.20, 1.85, 5.25]
            },
            {
                "carbinoxamine",
                "benzhydryl ether CH2–O",
                [3, 4, 5, 6],
                [1.24, 0.44, 0.00, 1.43, 2.54, 1.54, 0.61, 1.62, 2.50, 1.31, 0.00, 0.55],
                [26200.65, 519.97, 70.63, 6.18, 3.30, 1.56, 0.00, 1.39, 11.18, 1373.77, 706.63, 2226.75],
                [7.75, 5.40, 1.58, 1.73, 2.20, 1.13, 0.00, 1.36, 2.45, 1.24, 2.13, 5.07]
            },
            {
                "orphenadrine",
                "benzhydryl ether CH2–O",
                [3, 4, 5, 6],
                [1.25, 0.51, 0.00, 1.36, 2.52, 1.60, 0.61, 1.58, 2.53, 1.39, 0.00, 0.48],
                [59.74, 42.88, 25.75, 5.36, 2.54, 1.25, 0.00, 1.64, 2.97, 2.19, 14.29, 35.78],
                [8.05, 5.92, 2.20, 1.62, 2.23, 1.21, 0.00, 1.25, 2.42, 1.24, 2.38, 6.39]
            },
            {
                "bromodiphenhydramine",
                "benzhydryl ether CH2–O",
                [3, 4, 5, 6],
                [1.25, 0.48, 0.00, 1.39, 2.53, 1.57, 0.61, 1.60, 2.52, 1.35, 0.00, 0.51],
                [47.01, 36.21, 14.27, 1.83, 2.93, 1.74, 0.00, 1.29, 3.03, 4.90, 15.44, 30.17],
                [7.24, 5.33, 1.81, 1.26, 2.29, 1.27, 0.00, 1.24, 2.28, 1.21, 1.80, 4.98]
            },
        };
}
