using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours besides the nitrogen
    /// are carbons with single bonds only that share a neighbour but no bond, closing a four-membered ring with it,
    /// against a nitrogen with three neighbours and no double bond whose other two are a carbon with a double bond to
    /// an oxygen and a single bond to one carbon besides, and a carbon with single bonds only and at most one heavy
    /// neighbour besides the nitrogen, the two joined by no path of six bonds or fewer that leaves the nitrogen out:
    /// from the direction opposite the carbon's two carbons to the acyl carbon, −0.91 cos θ + 1.30 cos 2θ + 0.73 cos 3θ
    /// − 0.34 cos 4θ where the carbon stands less than a quarter turn from the oxygen about the acyl carbon–nitrogen
    /// bond, else −3.18 cos θ + 1.91 cos 2θ − 0.03 cos 3θ − 0.13 cos 4θ, from its least to its most. Null for any
    /// other bond.
    /// </summary>
    internal static double? FourRingAmideNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var left, var right]
                || !graph.Alkyl(left)
                || !graph.Alkyl(right)
                || graph.Around(left).Contains(right)
                || !graph.Around(left).Any(atom => atom != carbon && graph.Around(right).Contains(atom))
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !graph.SingleBondedNitrogen(nitrogen)
                || across is not [var first, var second]
            )
                continue;
            var (acyl, other) = IsAmideCarbon(first, nitrogen) ? (first, second) : (second, first);
            if (
                !IsAmideCarbon(acyl, nitrogen)
                || !graph.Alkyl(other)
                || graph.Around(other).Count(atom => atom != nitrogen && elements[atom] != AtomicNumber.Hydrogen) > 1
                || StraightOnOneRing(graph, other, acyl, nitrogen)
            )
                continue;

            var oxygen = graph.DoubleOxygen(acyl);
            var form =
                Math.Cos(StraightDihedral(graph, oxygen, acyl, nitrogen, carbon)) > 0
                    ? (-0.91, 1.30, 0.73, -0.34, -2.0476505, 1.639483)
                    : (-3.18, 1.91, -0.03, -0.13, -2.5474042, 4.99);
            return OppositeBranchesStraight(graph, onCarbon, (carbon, nitrogen, acyl), form);
        }

        return null;

        // A carbonyl carbon whose one neighbour besides the nitrogen and the oxygen is a carbon.
        bool IsAmideCarbon(int atom, int nitrogen) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.DoubleOxygen(atom) is var oxygen and >= 0
            && graph.Around(atom).Where(other => other != nitrogen && other != oxygen).ToList() is [var beyond]
            && elements[beyond] == AtomicNumber.Carbon;
    }

    /// <summary>
    /// The bonds that the four-ring amide nitrogen's two forms were shaped on: the N–CH bonds of
    /// N-cyclobutyl-N-methylacetamide and N-cyclobutyl-N-methylbenzamide, each with its cyclobutyl on the acyl carbon's
    /// side of the amide's C–N bond (E) and on the oxygen's (Z), against relaxed scans made as the held-out ones below,
    /// the dihedral running from the acyl carbon to the ring carbon's hydrogen, which the mirror of the amide's plane
    /// takes to its negative. The form beside the acyl carbon's carbon was read off the first two, the form beside the
    /// oxygen off the second two.
    /// </summary>
    public static TheoryData<string, int[], double[]> FourRingAmideNitrogenFittedScans =>
        new()
        {
            {
                "(E)-N-cyclobutyl-N-methylacetamide",
                [6, 1, 2, 12],
                [1.34, 0.44, 0.00, 0.87, 4.07, 6.94, 6.70, 6.94, 4.07, 0.87, 0.00, 0.44]
            },
            {
                "(Z)-N-cyclobutyl-N-methylacetamide",
                [6, 1, 2, 12],
                [3.34, 1.14, 0.16, 0.00, 1.94, 3.51, 2.09, 3.51, 1.94, 0.00, 0.16, 1.14]
            },
            {
                "(E)-N-cyclobutyl-N-methylbenzamide",
                [6, 1, 2, 17],
                [1.08, 0.91, 0.28, 0.00, 2.29, 5.72, 8.20, 5.72, 2.29, 0.00, 0.28, 0.91]
            },
            {
                "(Z)-N-cyclobutyl-N-methylbenzamide",
                [6, 1, 2, 17],
                [2.21, 1.48, 0.08, 0.00, 2.20, 3.68, 2.50, 3.68, 2.20, 0.00, 0.08, 1.48]
            },
        };

    /// <summary>
    /// The held-out N–CH bonds from a cyclobutyl, a 3,3-difluorocyclobutyl, an oxetan-3-yl or a 1-methylazetidin-3-yl
    /// to the nitrogen of an open-chain tertiary amide whose other carbon is a methyl, an ethyl or a benzyl's CH2:
    /// N-methyl-N-(oxetan-3-yl)benzamide on both sides of its amide's C–N bond, and its 4-chloro kin; N-methyl-N-
    /// (oxetan-3-yl)acetamide on both sides; and acetamides, a propanamide and a cyclopropanecarboxamide with the ring
    /// carbon on the acyl carbon's side (E), where each rests lowest. The force field's torsion terms about these bonds
    /// are nil (a four-ring's carbon takes none about a bond to an amide's nitrogen), and a rigid turn drives the ring
    /// carbons into the acyl carbon's substituent on the E side (the whole field 135 to 337 kcal/mol) and keeps the
    /// ring's pucker where the minimum put it on the Z side (21 to 29 kcal/mol); these are held
    /// against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit's) with the dihedral held by a
    /// torsion constraint of 10⁴ kcal/mol/rad², the side of the amide's C–N bond kept as the record has it, from the
    /// record and 32 embedded conformers of two seeds swept both ways, then from each point's best swept again until
    /// nothing changes, the lowest kept, in kcal/mol above the lowest point; each is symmetric under the amide plane's
    /// mirror. The hydrogen rests 60° to 90° from the acyl carbon; on the E side it rises to 5.2 to 7.5 kcal/mol
    /// turned to the nitrogen's other carbon, on the Z side to 3.8 to 4.0 at 150° from the acyl carbon, dipping again
    /// at 180°. Before this form they fell to the amide nitrogen's general term and read r −0.17 to 0.22 beside them.
    /// Nothing was shaped on these molecules. A formamide, a carbamate or a urea is not among them: on N-cyclobutyl-N-
    /// methylformamide's E side the ring meets the formyl's hydrogen, and its scan has the Z side's shape (r 0.59
    /// beside the E form); tert-butyl N-methyl-N-(oxetan-3-yl)carbamate reads 0.73 beside the E form.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FourRingAmideNitrogenScans =>
        new()
        {
            {
                "(Z)-N-methyl-N-(oxetan-3-yl)benzamide",
                "four-ring amide N–CH",
                [6, 1, 2, 17],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.62, 9.90, 1.24, 0.00, 11.65, 20.95, 5.19, 17.31, 15.60, 6.29, 10.51, 3.21],
                [1.94, 1.36, 0.59, 0.00, 2.18, 4.01, 3.01, 4.01, 2.18, 0.00, 0.59, 1.36]
            },
            {
                "(E)-N-methyl-N-(oxetan-3-yl)benzamide",
                "four-ring amide N–CH",
                [6, 1, 2, 17],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.17, 5.66, 1.50, 0.00, 17.23, 82.74, 153.35, 46.54, 111.47, 100.62, 15.16, 3.56],
                [1.01, 1.03, 0.49, 0.00, 2.19, 5.62, 7.47, 5.62, 2.19, 0.00, 0.49, 1.03]
            },
            {
                "4-chloro-N-methyl-N-(oxetan-3-yl)benzamide",
                "four-ring amide N–CH",
                [6, 1, 2, 18],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.01, 5.44, 1.43, 0.00, 16.82, 80.73, 151.62, 45.82, 107.08, 99.09, 15.14, 3.54],
                [0.90, 0.98, 0.47, 0.00, 2.17, 5.55, 6.57, 5.55, 2.17, 0.00, 0.47, 0.98]
            },
            {
                "(E)-N-methyl-N-(oxetan-3-yl)acetamide",
                "four-ring amide N–CH",
                [6, 1, 2, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.75, 3.21, 0.00, 5.17, 57.91, 209.90, 53.89, 44.58, 160.31, 15.69, 4.96, 1.89],
                [2.64, 0.29, 0.00, 0.86, 4.10, 5.18, 4.24, 5.18, 4.10, 0.86, 0.00, 0.29]
            },
            {
                "(Z)-N-methyl-N-(oxetan-3-yl)acetamide",
                "four-ring amide N–CH",
                [6, 1, 2, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 6.16, 5.20, 1.53, 18.47, 13.46, 6.05, 15.30, 28.48, 4.50, 5.49, 0.87],
                [1.11, 1.17, 0.69, 0.00, 1.94, 3.82, 2.60, 3.82, 1.94, 0.00, 0.69, 1.17]
            },
            {
                "N-(3,3-difluorocyclobutyl)-N-methylacetamide",
                "four-ring amide N–CH",
                [8, 1, 2, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.52, 1.93, 5.40, 15.34, 172.30, 47.85, 67.34, 189.33, 45.16, 4.76, 0.00, 3.48],
                [2.76, 0.36, 0.00, 0.93, 4.14, 6.75, 6.49, 6.75, 4.14, 0.93, 0.00, 0.36]
            },
            {
                "N-methyl-N-(1-methylazetidin-3-yl)acetamide",
                "four-ring amide N–CH",
                [7, 1, 2, 13],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.70, 2.37, 5.73, 15.13, 199.09, 50.80, 80.17, 186.00, 42.86, 3.54, 0.00, 4.19],
                [1.48, 0.58, 0.00, 0.71, 3.82, 7.03, 6.32, 7.03, 3.82, 0.71, 0.00, 0.58]
            },
            {
                "N-benzyl-N-cyclobutylacetamide",
                "four-ring amide N–CH",
                [1, 3, 11, 25],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [19.37, 7.54, 19.10, 26.92, 154.79, 66.65, 49.58, 337.00, 50.00, 5.95, 0.00, 8.03],
                [3.77, 1.31, 0.00, 0.89, 4.59, 6.60, 5.90, 6.60, 4.59, 0.89, 0.00, 1.31]
            },
            {
                "N-cyclobutyl-N-ethylpropanamide",
                "four-ring amide N–CH",
                [7, 2, 3, 16],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.16, 0.00, 1.75, 18.89, 215.11, 115.24, 54.90, 60.65, 49.55, 12.52, 3.09, 5.66],
                [1.62, 0.44, 0.00, 1.72, 5.55, 7.13, 6.43, 7.13, 5.55, 1.72, 0.00, 0.44]
            },
            {
                "N-cyclobutyl-N-methylcyclopropanecarboxamide",
                "four-ring amide N–CH",
                [6, 1, 2, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.05, 1.93, 9.52, 46.96, 135.14, 51.86, 117.83, 98.74, 41.08, 3.24, 0.00, 3.72],
                [1.26, 0.50, 0.00, 0.61, 3.68, 7.39, 6.98, 7.39, 3.68, 0.61, 0.00, 0.52]
            },
        };
}
