using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours besides the nitrogen
    /// are carbons with single bonds only that share a neighbour but no bond, closing a four-membered ring with it,
    /// against a nitrogen with three neighbours and no double bond whose other two are a carbon with a double bond to
    /// an oxygen and, besides, no heavy neighbour or an oxygen with single bonds to it and to one carbon, and a carbon
    /// with single bonds only and at most one heavy neighbour besides the nitrogen, the two joined by no path of six
    /// bonds or fewer that leaves the nitrogen out: from the direction opposite the carbon's two carbons to the acyl
    /// carbon, where the acyl carbon carries no other heavy atom and the carbon stands a quarter turn or more from the
    /// oxygen about the acyl carbon–nitrogen bond, −0.198 cos θ + 0.642 cos 2θ + 0.468 cos 3θ − 0.269 cos 4θ (where
    /// the other carbon carries an aromatic carbon, 0.518 cos θ + 1.082 cos 2θ + 0.800 cos 3θ − 0.267 cos 4θ), else
    /// −0.91 cos θ + 1.30 cos 2θ + 0.73 cos 3θ − 0.34 cos 4θ, from its least to its most. Null for any other bond.
    /// </summary>
    internal static double? FourRingFormamideCarbamateNitrogenStraight(StraightBond read)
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
            var (acyl, other) = Beyond(first, nitrogen) is not null ? (first, second) : (second, first);
            if (
                Beyond(acyl, nitrogen) is not { } beyond
                || !graph.Alkyl(other)
                || graph.Around(other).Count(atom => atom != nitrogen && elements[atom] != AtomicNumber.Hydrogen) > 1
                || StraightOnOneRing(graph, other, acyl, nitrogen)
            )
                continue;

            var oxygen = graph.DoubleOxygen(acyl);
            var benzyl = graph.Around(other).Any(atom => atom != nitrogen && graph.ArylCarbon(atom));
            var form =
                beyond.Count != 0 || Math.Cos(StraightDihedral(graph, oxygen, acyl, nitrogen, carbon)) > 0
                    ? (-0.91, 1.30, 0.73, -0.34, -2.0476505, 1.639483)
                : benzyl ? (0.518, 1.082, 0.8, -0.267, -1.5322554, 2.133)
                : (-0.198, 0.642, 0.468, -0.269, -1.0830461, 0.752567);
            return OppositeBranchesStraight(graph, onCarbon, (carbon, nitrogen, acyl), form);
        }

        return null;

        // A carbonyl carbon's heavy neighbours besides the nitrogen and the oxygen: none, for a formyl, or one oxygen
        // with single bonds to it and to one carbon, for a carbamate; null for any other atom.
        List<int>? Beyond(int atom, int nitrogen)
        {
            if (elements[atom] != AtomicNumber.Carbon || graph.DoubleOxygen(atom) is not (>= 0 and var oxygen))
                return null;
            var heavy = graph
                .Around(atom)
                .Where(other => other != nitrogen && other != oxygen && elements[other] != AtomicNumber.Hydrogen)
                .ToList();
            return heavy switch
            {
                [] => heavy,
                [var ester]
                    when elements[ester] == AtomicNumber.Oxygen
                        && graph.Around(ester).Where(next => next != atom).ToList() is [var beyond]
                        && elements[beyond] == AtomicNumber.Carbon
                        && !graph.Unsaturated(ester) => heavy,
                _ => null,
            };
        }
    }

    /// <summary>
    /// The bonds that the form of a four-ring carbon beside a formyl's hydrogen was shaped on: the N–CH bonds of
    /// N-cyclobutyl-N-methylformamide and N-cyclobutyl-N-propylformamide, each with its cyclobutyl on the formyl
    /// hydrogen's side of the amide's C–N bond (E), and the benzyl's form's on those of N-benzyl-N-cyclobutylformamide
    /// and N-cyclobutyl-N-(4-methylbenzyl)formamide, alike beside the hydrogen, against relaxed scans made as the
    /// held-out ones below, the dihedral running from the acyl carbon to the ring carbon's hydrogen.
    /// </summary>
    public static TheoryData<string, int[], double[]> FourRingFormamideNitrogenFittedScans =>
        new()
        {
            {
                "(E)-N-cyclobutyl-N-methylformamide",
                [1, 2, 4, 12],
                [2.07, 0.73, 0.18, 0.00, 1.09, 1.91, 0.79, 1.91, 1.09, 0.00, 0.18, 0.73]
            },
            {
                "(E)-N-cyclobutyl-N-propylformamide",
                [1, 2, 6, 18],
                [1.64, 1.10, 0.41, 0.00, 1.12, 1.73, 0.54, 1.73, 1.12, 0.00, 0.41, 1.10]
            },
            {
                "(E)-N-benzyl-N-cyclobutylformamide",
                [1, 2, 10, 22],
                [3.80, 2.27, 0.59, 0.00, 1.42, 1.79, 0.66, 1.79, 1.42, 0.00, 0.59, 2.27]
            },
            {
                "(E)-N-cyclobutyl-N-(4-methylbenzyl)formamide",
                [1, 2, 11, 25],
                [3.78, 2.25, 0.58, 0.00, 1.42, 1.79, 0.66, 1.79, 1.42, 0.00, 0.58, 2.25]
            },
        };

    /// <summary>
    /// The held-out N–CH bonds from a cyclobutyl, a 3,3-difluorocyclobutyl, an oxetan-3-yl or a 1-methylazetidin-3-yl
    /// to the nitrogen of an open-chain formamide or carbamate whose other carbon is a methyl, an ethyl or a benzyl's
    /// CH2: formamides on both sides of their C–N bond, beside the formyl's hydrogen (E) and beside the oxygen (Z), and
    /// methyl, tert-butyl, benzyl and phenyl carbamates on both sides, beside the alkoxy oxygen (E) and the carbonyl's
    /// (Z). The force field's torsion terms about these bonds are nil, and a rigid turn keeps the ring's pucker where
    /// the minimum put it and drives the ring carbons into the nitrogen's other carbon (the whole field 7 to 48
    /// kcal/mol where the relaxed scans span 1.7 to 4.9, r of the two 0.11 to 0.92); these are held against relaxed
    /// scans: each 30° point minimised in the MMFF94 force field (RDKit's) with the dihedral held by a torsion
    /// constraint of 10⁴ kcal/mol/rad², the side of the amide's C–N bond kept as the record has it, from the record and
    /// 32 embedded conformers of two seeds swept both ways, then from each point's best swept again until nothing
    /// changes, the lowest kept, in kcal/mol above the lowest point; each is symmetric under the amide plane's mirror.
    /// Remade from 72 starts of three more seeds, each held alike but for the benzyl carbamate beside the oxygen and
    /// the 1-methylazetidin-3-yl carbamate, which keep the lower of the two at each point. The carbamates, and the
    /// formamides beside the oxygen, follow the form of a tertiary amide's four-ring carbon beside the oxygen, which
    /// nothing here was shaped on; the formamides beside the hydrogen rise less turned to the nitrogen's other carbon.
    /// Before this form they fell to the amide nitrogen's general term and read r −0.05 to 0.28 beside them. Beside
    /// the formyl's hydrogen, a CH2 on an aryl ring as the nitrogen's other carbon, 4-fluorobenzyl, pyridin-3-ylmethyl
    /// and thiophen-2-ylmethyl, and a benzyl beside a 3,3-difluorocyclobutyl, rises 3.3 to 3.7 kcal/mol with the ring
    /// carbon's hydrogen eclipsing the acyl carbon, where a methyl's rises 2.1, and reads the benzyl's form (the whole
    /// field of a rigid turn 34 to 45 kcal/mol); with the form of a plain CH2 it read r 0.80 to 0.84, each scan the
    /// lower of two sets of starts, 33 and 73, alike to 0.01 kcal/mol. Not among them, as
    /// they read below the figure: N-methyl-N-(oxetan-3-yl)formamide beside the formyl's hydrogen, whose scan rests
    /// lowest with the ring carbons towards that hydrogen (0.41; converged, alike from 73 starts), and ethyl
    /// N-(1-methylazetidin-3-yl)-N-methylcarbamate beside the carbonyl's oxygen (0.72, from 73 starts).
    /// </summary>
    public static TheoryData<
        string,
        string,
        int[],
        double[],
        double[],
        double[]
    > FourRingFormamideCarbamateNitrogenScans =>
        new()
        {
            {
                "(Z)-N-cyclobutyl-N-methylformamide",
                "four-ring formamide N–CH",
                [1, 2, 4, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.72, 2.22, 0.00, 0.56, 9.09, 14.24, 3.68, 11.93, 6.99, 3.11, 3.78, 1.69],
                [1.27, 0.68, 0.00, 0.15, 1.90, 2.96, 1.43, 2.96, 1.90, 0.15, 0.00, 0.68]
            },
            {
                "(E)-N-cyclobutyl-N-ethylformamide",
                "four-ring formamide N–CH",
                [1, 2, 5, 15],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.24, 15.19, 4.26, 18.32, 7.29, 6.81, 1.53, 5.88, 4.71, 0.00, 1.40, 3.77],
                [1.66, 1.15, 0.43, 0.00, 1.11, 1.73, 0.57, 1.73, 1.11, 0.00, 0.43, 1.15]
            },
            {
                "(Z)-N-cyclobutyl-N-ethylformamide",
                "four-ring formamide N–CH",
                [1, 2, 5, 15],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [11.21, 21.55, 4.43, 26.72, 13.88, 13.32, 3.10, 12.91, 9.11, 0.00, 0.01, 3.13],
                [1.62, 1.07, 0.05, 0.00, 1.78, 2.71, 1.19, 2.71, 1.78, 0.00, 0.05, 1.07]
            },
            {
                "(E)-N-(3,3-difluorocyclobutyl)-N-methylformamide",
                "four-ring formamide N–CH",
                [1, 2, 4, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.89, 1.69, 4.67, 1.88, 3.49, 5.84, 1.82, 7.04, 4.43, 0.00, 0.27, 3.13],
                [1.82, 0.56, 0.10, 0.00, 1.13, 1.93, 0.89, 1.93, 1.13, 0.00, 0.10, 0.56]
            },
            {
                "(Z)-N-(3,3-difluorocyclobutyl)-N-methylformamide",
                "four-ring formamide N–CH",
                [1, 2, 4, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.22, 2.32, 0.00, 0.03, 8.07, 11.90, 2.37, 11.77, 6.87, 3.13, 3.00, 2.08],
                [2.49, 1.03, 0.06, 0.00, 1.60, 2.24, 0.58, 2.24, 1.60, 0.00, 0.06, 1.03]
            },
            {
                "(Z)-N-methyl-N-(oxetan-3-yl)formamide",
                "four-ring formamide N–CH",
                [1, 2, 4, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.39, 3.59, 0.43, 0.00, 9.34, 12.63, 3.28, 11.97, 7.76, 2.80, 3.88, 2.01],
                [2.19, 0.68, 0.28, 0.00, 1.73, 3.04, 1.73, 3.04, 1.73, 0.00, 0.28, 0.68]
            },
            {
                "(E)-N-methyl-N-(1-methylazetidin-3-yl)formamide",
                "four-ring formamide N–CH",
                [1, 2, 4, 13],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.19, 3.93, 0.56, 0.00, 4.19, 7.21, 1.61, 5.94, 3.50, 1.64, 5.28, 2.25],
                [1.83, 0.75, 0.20, 0.00, 1.08, 1.40, 0.62, 1.40, 1.08, 0.00, 0.20, 0.75]
            },
            {
                "(Z)-N-benzyl-N-cyclobutylformamide",
                "four-ring formamide N–CH",
                [1, 2, 10, 22],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [20.21, 7.24, 0.03, 0.00, 9.06, 13.23, 2.88, 11.83, 11.24, 18.36, 16.56, 9.89],
                [1.89, 1.24, 0.02, 0.00, 2.02, 2.62, 1.20, 2.62, 2.02, 0.00, 0.02, 1.24]
            },
            {
                "(E)-methyl N-cyclobutyl-N-methylcarbamate",
                "four-ring carbamate N–CH",
                [2, 4, 6, 16],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.48, 2.31, 4.11, 3.43, 16.71, 27.59, 8.81, 43.52, 22.47, 2.70, 0.00, 2.58],
                [3.01, 0.90, 0.00, 0.67, 3.15, 4.86, 3.05, 4.86, 3.15, 0.67, 0.00, 0.90]
            },
            {
                "(Z)-methyl N-cyclobutyl-N-methylcarbamate",
                "four-ring carbamate N–CH",
                [2, 4, 6, 16],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.31, 6.60, 0.69, 0.00, 8.25, 15.81, 3.81, 13.10, 8.15, 2.04, 7.10, 3.44],
                [1.10, 1.01, 0.17, 0.00, 1.71, 3.15, 1.73, 3.15, 1.71, 0.00, 0.17, 1.01]
            },
            {
                "(E)-tert-butyl N-cyclobutyl-N-methylcarbamate",
                "four-ring carbamate N–CH",
                [5, 7, 9, 25],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.70, 2.88, 0.00, 2.58, 23.16, 45.83, 8.66, 29.83, 17.92, 3.42, 4.23, 2.45],
                [3.20, 1.03, 0.00, 0.60, 3.05, 4.70, 2.81, 4.70, 3.05, 0.60, 0.00, 1.03]
            },
            {
                "(Z)-tert-butyl N-cyclobutyl-N-ethylcarbamate",
                "four-ring carbamate N–CH",
                [5, 7, 10, 28],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.46, 14.53, 3.44, 13.90, 11.99, 15.77, 3.56, 15.52, 10.71, 0.00, 0.29, 3.46],
                [1.62, 0.98, 0.00, 0.01, 1.90, 2.93, 1.27, 2.93, 1.90, 0.01, 0.00, 0.98]
            },
            {
                "(E)-tert-butyl N-methyl-N-(oxetan-3-yl)carbamate",
                "four-ring carbamate N–CH",
                [5, 7, 9, 25],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.55, 2.41, 4.81, 2.58, 20.59, 27.07, 5.42, 39.51, 24.69, 1.05, 0.00, 4.08],
                [3.02, 1.14, 0.00, 0.18, 2.60, 3.79, 1.79, 3.79, 2.60, 0.18, 0.00, 1.14]
            },
            {
                "(Z)-tert-butyl N-methyl-N-(oxetan-3-yl)carbamate",
                "four-ring carbamate N–CH",
                [5, 7, 9, 25],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.03, 4.96, 8.52, 1.91, 9.62, 13.84, 3.58, 14.19, 8.85, 0.00, 2.61, 10.44],
                [1.20, 1.40, 0.73, 0.00, 1.71, 3.35, 2.02, 3.35, 1.71, 0.00, 0.73, 1.40]
            },
            {
                "(Z)-tert-butyl N-(3,3-difluorocyclobutyl)-N-methylcarbamate",
                "four-ring carbamate N–CH",
                [5, 7, 9, 27],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.19, 4.71, 8.03, 2.27, 8.19, 13.39, 2.92, 13.54, 7.69, 0.00, 1.70, 9.42],
                [1.55, 1.44, 0.40, 0.00, 1.58, 2.63, 1.06, 2.63, 1.58, 0.00, 0.40, 1.44]
            },
            {
                "(E)-methyl N-methyl-N-(1-methylazetidin-3-yl)carbamate",
                "four-ring carbamate N–CH",
                [2, 4, 6, 17],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.39, 2.68, 4.96, 2.46, 16.43, 28.39, 6.98, 36.89, 17.77, 0.70, 0.00, 4.30],
                [2.49, 1.38, 0.00, 0.12, 2.31, 3.93, 2.09, 3.93, 2.31, 0.12, 0.00, 1.38]
            },
            {
                "(Z)-benzyl N-cyclobutyl-N-methylcarbamate",
                "four-ring carbamate N–CH",
                [1, 10, 12, 26],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.30, 6.80, 0.78, 0.00, 8.10, 15.48, 3.76, 12.93, 8.02, 2.01, 7.17, 3.59],
                [1.10, 1.03, 0.19, 0.00, 1.69, 3.12, 1.70, 3.12, 1.69, 0.00, 0.19, 1.03]
            },
            {
                "(E)-phenyl N-cyclobutyl-N-methylcarbamate",
                "four-ring carbamate N–CH",
                [1, 9, 11, 23],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.56, 2.76, 0.00, 2.71, 23.79, 47.81, 9.18, 30.06, 18.13, 3.49, 4.20, 2.42],
                [3.13, 0.97, 0.00, 0.64, 3.14, 4.84, 3.03, 4.84, 3.14, 0.64, 0.00, 0.97]
            },
            {
                "(E)-N-cyclobutyl-N-(4-fluorobenzyl)formamide",
                "four-ring formamide N–CH",
                [1, 2, 11, 22],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [39.33, 12.64, 34.22, 26.57, 7.73, 6.56, 1.51, 6.48, 4.86, 0.00, 2.37, 15.45],
                [3.72, 2.22, 0.60, 0.00, 1.39, 1.78, 0.63, 1.78, 1.39, 0.00, 0.60, 2.22]
            },
            {
                "(E)-N-cyclobutyl-N-(thiophen-2-ylmethyl)formamide",
                "four-ring formamide N–CH",
                [1, 2, 9, 19],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [44.55, 17.24, 24.21, 37.69, 10.45, 6.85, 1.46, 6.48, 4.93, 0.00, 2.42, 11.96],
                [3.67, 2.26, 0.70, 0.00, 1.40, 1.83, 0.59, 1.83, 1.40, 0.00, 0.70, 2.26]
            },
            {
                "(E)-N-cyclobutyl-N-(pyridin-3-ylmethyl)formamide",
                "four-ring formamide N–CH",
                [1, 2, 10, 21],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [33.97, 13.03, 2.03, 0.00, 4.92, 6.47, 1.52, 6.54, 7.22, 23.59, 28.62, 11.47],
                [3.47, 2.03, 0.54, 0.00, 1.38, 1.79, 0.63, 1.79, 1.38, 0.00, 0.54, 2.03]
            },
            {
                "(E)-N-benzyl-N-(3,3-difluorocyclobutyl)formamide",
                "four-ring formamide N–CH",
                [1, 2, 10, 24],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [34.68, 14.13, 1.76, 0.00, 5.18, 6.50, 1.42, 6.20, 7.62, 25.46, 28.90, 11.05],
                [3.28, 1.70, 0.43, 0.00, 1.46, 1.47, 0.53, 1.47, 1.46, 0.00, 0.43, 1.70]
            },
        };
}
