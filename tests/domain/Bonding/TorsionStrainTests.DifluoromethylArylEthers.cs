using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose neighbours are two fluorines with no other
    /// neighbour, an oxygen and hydrogens, against that oxygen whose other neighbour is an aromatic carbon: from each
    /// fluorine to that carbon, 1.167 cos φ + 0.738 cos 2φ + 0.8615 cos 3φ + 0.065 cos 4φ, summed over the two, read
    /// from 0 at the sum's least (−2.05720) to 1 at its most (2.70805). Null for any other bond.
    /// </summary>
    internal static double? DifluoromethylArylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, _, _) in read.BothWays)
        {
            if (!graph.Alkyl(carbon) || elements[oxygen] != AtomicNumber.Oxygen)
                continue;
            var around = graph.Around(carbon).Where(atom => atom != oxygen).ToList();
            var fluorines = around
                .Where(atom => elements[atom] == AtomicNumber.Fluorine && graph.Around(atom).Count == 1)
                .ToList();
            if (
                fluorines.Count != 2
                || around.Any(atom => !fluorines.Contains(atom) && elements[atom] != AtomicNumber.Hydrogen)
            )
                continue;
            if (
                graph.Around(oxygen).Where(atom => atom != carbon).ToList() is not [var aryl]
                || !graph.ArylCarbon(aryl)
            )
                continue;
            var sum = fluorines.Sum(fluorine =>
            {
                var phi = StraightDihedral(graph, fluorine, carbon, oxygen, aryl);
                return 1.167 * Math.Cos(phi)
                    + 0.738 * Math.Cos(2 * phi)
                    + 0.8615 * Math.Cos(3 * phi)
                    + 0.065 * Math.Cos(4 * phi);
            });
            return Math.Clamp((sum + 2.05720) / (2.70805 + 2.05720), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the CHF2 group's form against an aryl ether's oxygen was shaped on:
    /// 1-(difluoromethoxy)-4-methylbenzene's CHF2–O bond against its relaxed scan, made as the held-out ones below, and
    /// its aryl–O bond against its torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> DifluoromethylArylEtherFittedScans =>
        new()
        {
            {
                "1-(difluoromethoxy)-4-methylbenzene",
                [16, 6, 5, 4],
                [1.64, 0.21, 0.00, 2.20, 4.65, 2.17, 0.60, 2.17, 4.65, 2.20, 0.00, 0.21]
            },
            {
                "1-(difluoromethoxy)-4-methylbenzene",
                [3, 4, 5, 6],
                [0.00, 2.09, 6.47, 8.76, 6.67, 2.29, 0.00, 2.09, 6.47, 8.76, 6.67, 2.29]
            },
        };

    /// <summary>
    /// The held-out CHF2–O bonds of difluoromethyl aryl ethers, as difluoromethoxybenzene's and those of its 4-chloro,
    /// 4-fluoro, 4-methoxy, 3-methyl and 2-methyl derivatives and of 4-(difluoromethoxy)pyridine: their torsion terms
    /// span 0.50 kcal/mol, less than RT, while a rigid turn drives a fluorine into the ring's hydrogen beside the
    /// oxygen (the whole field tops at 21 to 24 kcal/mol here), which a molecule takes away by its bond angles. Relaxed
    /// (RDKit's MMFF94, each 30° point minimised with the dihedral from the CHF2 group's hydrogen to the ring's carbon
    /// held by a torsion constraint, from the build and eight embedded conformers, then swept both ways from each
    /// point's minimum to its neighbours until nothing falls, each point the lower of the angle and its mirror, the
    /// dihedral ending on the hydrogen, which has no twin), the group rests with its hydrogen some 60° from syn to the
    /// ring's carbon, one fluorine anti to it, is 0.0 to 0.8 kcal/mol higher with the hydrogen anti, 1.2 to 2.2 with it
    /// syn, and highest, 4.3 to 4.7, with a fluorine syn. The reading that took the group for an ether's alkyl carbon,
    /// lowest with the hydrogen syn, scores 0.56 to 0.79 beside these scans. Nothing was shaped on these. The aryl–O
    /// bonds of the molecules added with them, and the methoxy group's, are held against their torsion terms below, as
    /// difluoromethoxybenzene's is above, but for 1-(difluoromethoxy)-2-methylbenzene's, beside an ortho methyl, which
    /// is held with the ortho alkyl aryl ethers' relaxed scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DifluoromethylArylEtherScans =>
        new()
        {
            {
                "1-chloro-4-(difluoromethoxy)benzene",
                "difluoromethyl aryl ether CHF2–O",
                [13, 6, 5, 4],
                [0.50, 0.27, 0.00, 0.23, 0.50, 0.27, 0.00, 0.23, 0.50, 0.27, 0.00, 0.23],
                [5.29, 1.06, 0.00, 11.98, 22.24, 5.46, 1.58, 18.42, 24.11, 5.33, 0.80, 4.06],
                [1.98, 0.43, 0.00, 2.01, 4.29, 1.72, 0.12, 1.72, 4.29, 2.01, 0.00, 0.43]
            },
            {
                "1-(difluoromethoxy)-4-methoxybenzene",
                "difluoromethyl aryl ether CHF2–O",
                [17, 7, 6, 5],
                [0.50, 0.27, 0.00, 0.23, 0.50, 0.27, 0.00, 0.23, 0.50, 0.27, 0.00, 0.23],
                [4.89, 0.75, 0.00, 12.60, 22.34, 5.79, 2.22, 19.57, 24.13, 5.43, 0.80, 3.90],
                [1.83, 0.34, 0.00, 2.16, 4.59, 2.11, 0.53, 2.11, 4.59, 2.16, 0.00, 0.34]
            },
            {
                "1-(difluoromethoxy)-3-methylbenzene",
                "difluoromethyl aryl ether CHF2–O",
                [17, 7, 6, 5],
                [0.50, 0.27, 0.00, 0.23, 0.50, 0.27, 0.00, 0.23, 0.50, 0.27, 0.00, 0.23],
                [4.18, 0.16, 0.00, 14.12, 20.15, 4.69, 2.65, 21.44, 21.32, 4.59, 0.81, 3.94],
                [1.56, 0.16, 0.00, 2.18, 4.61, 2.15, 0.58, 2.15, 4.61, 2.18, 0.00, 0.16]
            },
            {
                "1-(difluoromethoxy)-4-fluorobenzene",
                "difluoromethyl aryl ether CHF2–O",
                [13, 6, 5, 4],
                [0.50, 0.27, 0.00, 0.23, 0.50, 0.27, 0.00, 0.23, 0.50, 0.27, 0.00, 0.23],
                [5.24, 1.01, 0.00, 12.10, 22.21, 5.45, 1.64, 18.60, 24.06, 5.31, 0.80, 4.06],
                [1.96, 0.42, 0.00, 2.02, 4.32, 1.75, 0.16, 1.75, 4.32, 2.02, 0.00, 0.42]
            },
            {
                "1-(difluoromethoxy)-2-methylbenzene",
                "difluoromethyl aryl ether CHF2–O",
                [18, 8, 7, 6],
                [0.50, 0.27, 0.00, 0.23, 0.50, 0.27, 0.00, 0.23, 0.50, 0.27, 0.00, 0.23],
                [3.23, 0.00, 1.42, 15.83, 14.63, 3.86, 5.03, 21.91, 15.25, 4.05, 1.67, 4.17],
                [1.15, 0.00, 0.16, 2.20, 4.31, 2.15, 0.81, 2.15, 4.31, 2.20, 0.16, 0.00]
            },
            {
                "4-(difluoromethoxy)pyridine",
                "difluoromethyl aryl ether CHF2–O",
                [10, 1, 3, 4],
                [0.50, 0.23, 0.00, 0.27, 0.50, 0.23, 0.00, 0.27, 0.50, 0.23, 0.00, 0.27],
                [5.30, 4.11, 0.92, 5.08, 22.39, 17.11, 1.32, 4.96, 20.52, 11.18, 0.00, 1.18],
                [2.23, 0.62, 0.11, 2.12, 4.36, 1.68, 0.00, 1.68, 4.36, 2.12, 0.11, 0.62]
            },
            {
                "difluoromethoxybenzene",
                "difluoromethyl aryl ether CHF2–O",
                [10, 1, 3, 4],
                [0.50, 0.27, 0.00, 0.23, 0.50, 0.27, 0.00, 0.23, 0.50, 0.27, 0.00, 0.23],
                [3.68, 0.00, 0.30, 14.83, 18.50, 4.36, 3.12, 21.37, 19.01, 4.27, 0.92, 3.79],
                [1.68, 0.25, 0.00, 2.18, 4.64, 2.14, 0.55, 2.14, 4.64, 2.18, 0.00, 0.25]
            },
        };

    /// <summary>
    /// The other bonds of the held-out difluoromethyl aryl ethers above, against their torsion terms.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> DifluoromethylArylEtherOtherScans =>
        new()
        {
            {
                "1-chloro-4-(difluoromethoxy)benzene",
                "aryl ether",
                [3, 4, 5, 6],
                [0.00, 2.27, 6.65, 8.76, 6.49, 2.11, 0.00, 2.27, 6.65, 8.76, 6.49, 2.11],
                [13.79, 10.82, 5.60, 4.25, 3.10, 1.88, 0.02, 0.00, 2.05, 4.28, 6.20, 15.18]
            },
            {
                "1-(difluoromethoxy)-4-methoxybenzene",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.18, 6.56, 8.76, 6.59, 2.21, 0.00, 2.18, 6.56, 8.76, 6.59, 2.21],
                [0.00, 1.24, 3.48, 5.34, 6.29, 11.18, 11.77, 11.46, 6.21, 5.10, 3.29, 1.11]
            },
            {
                "1-(difluoromethoxy)-4-methoxybenzene",
                "aryl ether",
                [4, 5, 6, 7],
                [0.00, 2.26, 6.64, 8.76, 6.50, 2.12, 0.00, 2.26, 6.64, 8.76, 6.50, 2.12],
                [14.52, 10.53, 5.48, 4.17, 3.04, 1.97, 0.13, 0.00, 2.11, 4.41, 6.45, 16.08]
            },
            {
                "1-(difluoromethoxy)-3-methylbenzene",
                "aryl ether",
                [4, 5, 6, 7],
                [0.00, 2.29, 6.67, 8.76, 6.47, 2.09, 0.00, 2.29, 6.67, 8.76, 6.47, 2.09],
                [15.21, 9.77, 5.20, 4.13, 3.17, 2.60, 0.59, 0.00, 1.89, 4.09, 6.15, 16.91]
            },
            {
                "1-(difluoromethoxy)-4-fluorobenzene",
                "aryl ether",
                [3, 4, 5, 6],
                [0.00, 2.27, 6.65, 8.76, 6.49, 2.11, 0.00, 2.27, 6.65, 8.76, 6.49, 2.11],
                [13.86, 10.77, 5.59, 4.25, 3.10, 1.90, 0.04, 0.00, 2.05, 4.27, 6.19, 15.27]
            },
            {
                "4-(difluoromethoxy)pyridine",
                "aryl ether",
                [1, 3, 4, 5],
                [0.00, 2.11, 6.49, 8.76, 6.65, 2.27, 0.00, 2.11, 6.49, 8.76, 6.65, 2.27],
                [13.09, 14.34, 6.27, 4.32, 2.03, 0.00, 0.04, 1.94, 3.24, 4.29, 5.47, 10.48]
            },
        };
}
