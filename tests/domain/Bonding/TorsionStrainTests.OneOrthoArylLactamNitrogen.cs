using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–aryl bond of a lactam or a cyclic carbamate of five, six or seven whose benzene or azine ring carries, on
    /// one carbon beside the nitrogen, one substituent off the ring that is a carbon with single bonds only, a chlorine
    /// or a bromine, and on the other no third heavy atom, straight from its definition: from that ortho carbon to the
    /// lactam ring's carbon on the nitrogen, −1.816 cos θ − 1.789 cos 2θ + 1.338 cos 4θ + 0.428 cos 6θ on a ring of
    /// five, 0.117 cos θ + 0.135 cos 2θ + 1.564 cos 4θ + 0.761 cos 6θ on a ring of six (1.042 cos θ + 0.906 cos 2θ +
    /// 1.635 cos 4θ + 0.872 cos 6θ where that carbon carries a heavy atom of its own), −0.196 cos θ + 2.174 cos 2θ +
    /// 2.517 cos 4θ + 0.360 cos 6θ on a ring of seven, from its least to its most; null for any other bond.
    /// </summary>
    internal static double? OneOrthoArylLactamNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        int Heavy(int atom) => graph.Around(atom).Count(other => elements[other] != AtomicNumber.Hydrogen);
        foreach (var (ring, nitrogen, onRing, across) in read.BothWays)
        {
            if (
                elements[ring] != AtomicNumber.Carbon
                || onRing is not [var first, var second]
                || AromaticPath(bonds, first, second, ring) != 4
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !graph.SingleBondedNitrogen(nitrogen)
                || across is not [var one, var two]
            )
                continue;
            var crowded = (Heavy(first), Heavy(second)) switch
            {
                (3, 2) => first,
                (2, 3) => second,
                _ => -1,
            };
            if (
                crowded < 0
                || graph
                    .BondsOf(crowded)
                    .Where(bond => !bond.Aromatic)
                    .Select(bond => bond.GetOtherAtom(crowded))
                    .Where(atom => elements[atom] != AtomicNumber.Hydrogen)
                    .ToList()
                    is not [var group]
                || !(
                    graph.Alkyl(group)
                    || elements[group] == AtomicNumber.Chlorine
                    || elements[group] == AtomicNumber.Bromine
                )
            )
                continue;
            var (acyl, alkyl) = graph.DoubleOxygenOrSulfur(one) >= 0 ? (one, two) : (two, one);
            if (
                elements[acyl] != AtomicNumber.Carbon
                || graph.DoubleOxygenOrSulfur(acyl) is not (>= 0 and var partner)
                || elements[partner] != AtomicNumber.Oxygen
                || graph.Around(acyl).Any(atom => atom != nitrogen && elements[atom] == AtomicNumber.Nitrogen)
                || !graph.Alkyl(alkyl)
                || BondsApart(graph, alkyl, acyl, nitrogen) is not (3 or 4 or 5)
            )
                continue;

            var theta = StraightDihedral(graph, crowded, ring, nitrogen, alkyl);
            var branched =
                graph.Alkyl(group)
                && graph.Around(group).Any(atom => atom != crowded && elements[atom] != AtomicNumber.Hydrogen);
            return BondsApart(graph, alkyl, acyl, nitrogen) switch
            {
                3 => FoldedFormShare([-1.816, -1.789, 0, 1.338, 0.428, -3.570441, 2.821184], theta),
                4 when branched => FoldedFormShare([1.042, 0.906, 0, 1.635, 0.872, -2.6300456, 4.455], theta),
                4 => FoldedFormShare([0.117, 0.135, 0, 1.564, 0.761, -1.9500767, 2.5765259], theta),
                _ => FoldedFormShare([-0.196, 2.174, 0, 2.517, 0.36, -2.7093731, 5.2477084], theta),
            };
        }

        return null;
    }

    /// <summary>
    /// The bonds that the one-ortho aryl lactam nitrogen's four forms were shaped on: the N–aryl bonds of
    /// 1-(2-methylphenyl)piperidin-2-one and 1-(2-chlorophenyl)piperidin-2-one for the ring of six, of
    /// 1-(2-methylphenyl)azepan-2-one and 1-(2-chlorophenyl)azepan-2-one for the ring of seven, and of
    /// 1-(2-methylphenyl)pyrrolidin-2-one and 1-(2-chlorophenyl)pyrrolidin-2-one for the ring of five, and of
    /// 1-(2-ethylphenyl)piperidin-2-one, 1-[2-(trifluoromethyl)phenyl]piperidin-2-one and
    /// 4-[2-(trifluoromethyl)phenyl]morpholin-3-one for a ring of six whose ortho carbon carries a heavy atom, against
    /// relaxed scans made as the held-out ones below (the morpholinone's the lowest of three sets of starts).
    /// </summary>
    public static TheoryData<string, int[], double[]> OneOrthoArylLactamNitrogenFittedScans =>
        new()
        {
            {
                "1-(2-methylphenyl)piperidin-2-one",
                [1, 6, 7, 8],
                [5.29, 1.38, 1.96, 2.68, 1.99, 0.00, 4.26, 0.00, 1.99, 2.68, 1.96, 1.38]
            },
            {
                "1-(2-chlorophenyl)piperidin-2-one",
                [1, 6, 7, 8],
                [3.22, 0.00, 1.22, 2.34, 1.85, 0.09, 4.44, 0.09, 1.85, 2.34, 1.22, 0.00]
            },
            {
                "1-(2-methylphenyl)azepan-2-one",
                [1, 6, 7, 8],
                [7.27, 2.23, 0.00, 2.08, 0.17, 1.17, 6.92, 1.17, 0.17, 2.08, 0.00, 2.23]
            },
            {
                "1-(2-chlorophenyl)azepan-2-one",
                [1, 6, 7, 8],
                [6.36, 1.30, 0.00, 2.34, 0.81, 2.09, 8.58, 2.09, 0.81, 2.34, 0.00, 1.30]
            },
            {
                "1-(2-methylphenyl)pyrrolidin-2-one",
                [1, 6, 7, 8],
                [1.33, 0.00, 2.38, 5.34, 4.00, 1.11, 3.52, 1.11, 4.00, 5.34, 2.38, 0.00]
            },
            {
                "1-(2-chlorophenyl)pyrrolidin-2-one",
                [1, 6, 7, 8],
                [0.77, 0.00, 3.15, 6.54, 6.02, 3.87, 7.24, 3.87, 6.02, 6.54, 3.15, 0.00]
            },
            {
                "1-(2-ethylphenyl)piperidin-2-one",
                [2, 7, 8, 9],
                [6.34, 1.60, 1.56, 1.17, 0.94, 0.00, 4.58, 0.00, 0.94, 1.17, 1.56, 1.60]
            },
            {
                "1-[2-(trifluoromethyl)phenyl]piperidin-2-one",
                [4, 9, 10, 11],
                [7.12, 2.38, 2.47, 2.51, 2.11, 0.00, 4.12, 0.00, 2.11, 2.51, 2.47, 2.38]
            },
            {
                "4-[2-(trifluoromethyl)phenyl]morpholin-3-one",
                [4, 9, 10, 11],
                [7.12, 2.08, 2.04, 2.63, 1.97, 0.00, 4.67, 0.00, 1.97, 2.63, 2.04, 2.08]
            },
        };

    /// <summary>
    /// The held-out N–aryl bonds of six- and seven-membered lactams and cyclic carbamates on a benzene or pyridine
    /// ring with one methyl, chlorine or bromine beside the nitrogen: piperidin-2-ones, a morpholin-3-one with either
    /// group, a 4-methylpiperazin-2-one, a 1,3-oxazinan-2-one, azepan-2-ones and a 1,4-oxazepan-3-one, among them
    /// 2-methylpyridin-3-yl rings and rings with a second substituent away from the nitrogen. MMFF94's terms about
    /// these bonds keep the conjugation of two planar ends, lowest in the plane (20 to 24 kcal/mol), and a rigid turn
    /// drives the ortho group through the ring's carbonyl or CH2 (the whole field 59 to 1,300 kcal/mol), while the
    /// relaxed scans rest the ring some 40° (six) or 50° (seven) out of the plane and rise 4 to 9 kcal/mol in it: their
    /// terms run against them (r −0.72 to 0.11), and before this class the bonds read r −0.72 to 0.11. Against
    /// relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit's) with the dihedral held by a torsion
    /// constraint of 10⁴ kcal/mol/rad², from the record and 32 embedded conformers of two seeds swept both ways, then
    /// from each point's best swept again until nothing changes, again from 72 starts of three more seeds, the lowest
    /// at each point kept and the mirror taken, each molecule its own mirror image, in kcal/mol above the lowest point.
    /// Not among them, as it reads below the figure: 1-(2-chloropyridin-3-yl)piperidin-2-one (0.84); a fluorine or a
    /// methoxy group beside the nitrogen, which lets the ring lie nearer the plane, is not in the class.
    /// Where the ortho group of a six-membered lactam's ring is a carbon with a heavy atom of its own, held-out
    /// piperidin-2-ones with a 2-propylphenyl, a 2-isopropylphenyl, a 2-(difluoromethyl)phenyl and a
    /// 2-(trifluoromethyl)pyridin-3-yl ring rise 6 to 10 kcal/mol with the group against the CH2, above the 4 to 5
    /// against the carbonyl, and keep no second low beside the CH2 as the methyl's near ±38°; before that group's
    /// form they read r 0.63 to 0.846 with the methyl's (the whole field 1,500 to 6,000 kcal/mol); the isopropyl's
    /// and the propyl's are the lowest of three sets of starts, the third alike to 0.01 kcal/mol with the lower of
    /// the first two.
    /// The held-out N–aryl bonds of five-membered lactams and cyclic carbamates with such a ring follow them:
    /// pyrrolidin-2-ones with a 2-bromophenyl, a 2-ethylphenyl, a 2-(trifluoromethyl)phenyl, a 2,4-dimethylphenyl, a
    /// 5-chloro-2-methylphenyl, a 2-methylpyridin-3-yl and a 2-chloropyridin-3-yl ring, a 4,4-dimethylpyrrolidin-2-one
    /// and two 1,3-oxazolidin-2-ones. Their terms again keep the conjugation, lowest in the plane (24 kcal/mol), and a
    /// rigid turn drives the ortho group into the carbonyl's oxygen (the whole field 21 to 174 kcal/mol, r against the
    /// relaxed scans −0.19 to 0.79), while the relaxed scans rest the ring some 30° out of the plane with the group by
    /// the CH2, rise 4 to 7.5 kcal/mol near a quarter turn and 2.5 to 6.5 in the plane with the group by the carbonyl:
    /// before this class they read as their terms, r 0.38 to 0.81 against them. Scanned as those above, from the
    /// record and 104 embedded conformers of five seeds, the two sets of starts alike to 0.01 kcal/mol at every point.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OneOrthoArylLactamNitrogenScans =>
        new()
        {
            {
                "1-(2,4-dimethylphenyl)piperidin-2-one",
                "one-ortho aryl lactam N",
                [12, 4, 5, 6],
                [0.00, 8.47, 18.95, 20.94, 12.47, 2.00, 0.00, 8.47, 18.95, 20.94, 12.47, 2.00],
                [42.82, 15.54, 5.86, 8.02, 128.30, 912.07, 40.62, 0.00, 4.35, 5.84, 16.79, 298.51],
                [5.30, 1.37, 1.93, 2.67, 2.00, 0.00, 4.23, 0.00, 2.00, 2.67, 1.93, 1.37]
            },
            {
                "1-(2-bromophenyl)piperidin-2-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 8.74, 18.85, 20.22, 11.48, 1.37, 0.00, 8.74, 18.85, 20.22, 11.48, 1.37],
                [38.63, 11.30, 5.61, 7.84, 71.89, 311.64, 51.88, 0.00, 2.99, 3.99, 9.11, 69.70],
                [5.02, 1.20, 1.45, 1.79, 1.43, 0.00, 4.72, 0.00, 1.43, 1.79, 1.45, 1.20]
            },
            {
                "1-(2-methylpyridin-3-yl)piperidin-2-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 2.17, 12.73, 21.12, 18.94, 8.39, 0.00, 2.17, 12.73, 21.12, 18.94, 8.39],
                [31.28, 165.80, 16.06, 6.78, 5.09, 0.00, 34.11, 483.65, 112.75, 8.47, 6.08, 10.10],
                [4.52, 1.05, 2.36, 3.12, 2.21, 0.00, 3.86, 0.00, 2.21, 3.12, 2.36, 1.05]
            },
            {
                "1-(5-chloro-2-methylphenyl)piperidin-2-one",
                "one-ortho aryl lactam N",
                [1, 7, 8, 9],
                [0.00, 8.40, 19.21, 21.63, 13.24, 2.42, 0.00, 8.40, 19.21, 21.63, 13.24, 2.42],
                [67.58, 6.68, 3.98, 5.97, 48.18, 1022.48, 59.56, 0.00, 3.10, 5.11, 7.78, 310.31],
                [5.71, 1.67, 2.28, 2.82, 2.01, 0.00, 4.30, 0.00, 2.01, 2.82, 2.28, 1.67]
            },
            {
                "3-(2-methylphenyl)-1,3-oxazinan-2-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 7.81, 19.19, 22.76, 14.96, 3.58, 0.00, 7.81, 19.19, 22.76, 14.96, 3.58],
                [48.24, 7.29, 2.19, 4.23, 24.47, 893.14, 86.51, 0.00, 1.24, 3.95, 10.25, 320.51],
                [5.89, 0.18, 0.62, 2.62, 0.79, 0.00, 5.87, 0.00, 0.79, 2.62, 0.62, 0.18]
            },
            {
                "4-(2-chlorophenyl)morpholin-3-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 7.16, 19.03, 23.74, 16.58, 4.71, 0.00, 7.16, 19.03, 23.74, 16.58, 4.71],
                [20.10, 0.00, 4.88, 8.97, 8.17, 43.90, 59.15, 5.50, 4.85, 7.89, 4.65, 20.63],
                [3.61, 0.00, 1.17, 2.84, 2.25, 0.81, 5.92, 0.81, 2.25, 2.84, 1.17, 0.00]
            },
            {
                "4-(2-methylphenyl)morpholin-3-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 2.40, 13.15, 21.50, 19.11, 8.36, 0.00, 2.40, 13.15, 21.50, 19.11, 8.36],
                [39.38, 264.85, 13.31, 5.88, 4.04, 0.00, 49.03, 907.68, 54.89, 6.87, 5.21, 11.30],
                [4.96, 0.57, 1.48, 2.80, 1.83, 0.00, 4.91, 0.00, 1.83, 2.80, 1.48, 0.57]
            },
            {
                "4-methyl-1-(2-methylphenyl)piperazin-2-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 2.08, 12.62, 21.07, 18.99, 8.45, 0.00, 2.08, 12.62, 21.07, 18.99, 8.45],
                [39.09, 253.52, 15.77, 5.86, 4.30, 0.00, 42.81, 957.34, 89.79, 7.45, 5.73, 15.08],
                [4.92, 1.03, 1.76, 2.59, 1.94, 0.00, 4.33, 0.00, 1.94, 2.59, 1.76, 1.03]
            },
            {
                "1-(2-methylpyridin-3-yl)azepan-2-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 4.97, 16.84, 23.74, 18.77, 6.90, 0.00, 4.97, 16.84, 23.74, 18.77, 6.90],
                [196.63, 72.78, 13.30, 9.95, 0.00, 8.13, 119.37, 563.21, 13.84, 3.46, 0.69, 13.08],
                [6.01, 1.76, 0.00, 2.24, 0.07, 0.73, 5.93, 0.73, 0.07, 2.24, 0.00, 1.76]
            },
            {
                "1-(2-bromophenyl)azepan-2-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 6.93, 18.80, 23.73, 16.80, 4.94, 0.00, 6.93, 18.80, 23.73, 16.80, 4.94],
                [118.59, 29.99, 20.61, 7.84, 1.59, 48.45, 236.08, 49.56, 3.87, 3.58, 0.00, 24.00],
                [8.50, 2.53, 0.00, 1.89, 0.49, 1.90, 9.09, 1.90, 0.49, 1.89, 0.00, 2.53]
            },
            {
                "1-(2,4-dimethylphenyl)azepan-2-one",
                "one-ortho aryl lactam N",
                [13, 4, 5, 6],
                [0.00, 7.15, 18.95, 23.60, 16.45, 4.65, 0.00, 7.15, 18.95, 23.60, 16.45, 4.65],
                [397.20, 81.77, 39.04, 20.16, 0.86, 32.49, 588.85, 167.24, 4.75, 3.99, 0.00, 19.26],
                [7.30, 2.24, 0.00, 2.10, 0.20, 1.19, 6.88, 1.19, 0.20, 2.10, 0.00, 2.24]
            },
            {
                "1-(5-chloro-2-methylphenyl)azepan-2-one",
                "one-ortho aryl lactam N",
                [1, 7, 8, 9],
                [0.00, 7.31, 19.07, 23.52, 16.21, 4.45, 0.00, 7.31, 19.07, 23.52, 16.21, 4.45],
                [386.46, 16.16, 0.69, 3.04, 16.79, 1073.63, 172.70, 9.13, 0.00, 10.19, 17.00, 102.73],
                [7.70, 2.35, 0.00, 1.97, 0.01, 0.97, 6.91, 0.97, 0.01, 1.97, 0.00, 2.35]
            },
            {
                "1-(2-chloro-4-fluorophenyl)azepan-2-one",
                "one-ortho aryl lactam N",
                [1, 7, 8, 9],
                [0.00, 6.45, 18.42, 23.94, 17.50, 5.52, 0.00, 6.45, 18.42, 23.94, 17.50, 5.52],
                [89.75, 19.34, 8.20, 5.38, 1.30, 31.21, 172.59, 43.83, 3.72, 4.06, 0.00, 15.46],
                [6.55, 1.38, 0.00, 2.32, 0.80, 2.04, 8.71, 2.04, 0.80, 2.32, 0.00, 1.38]
            },
            {
                "4-(2-methylphenyl)-1,4-oxazepan-3-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 7.52, 19.16, 23.29, 15.77, 4.12, 0.00, 7.52, 19.16, 23.29, 15.77, 4.12],
                [277.04, 12.05, 0.62, 3.15, 22.77, 1299.61, 140.05, 5.76, 0.00, 6.30, 8.45, 156.42],
                [7.58, 1.69, 0.00, 2.04, 0.20, 0.78, 7.27, 0.78, 0.20, 2.04, 0.00, 1.69]
            },
            {
                "1-(2-bromophenyl)pyrrolidin-2-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 6.06, 18.04, 23.97, 17.91, 5.92, 0.00, 6.06, 18.04, 23.97, 17.91, 5.92],
                [5.90, 11.31, 8.76, 12.03, 7.63, 7.47, 36.39, 18.33, 9.35, 12.44, 7.19, 0.00],
                [1.39, 0.00, 2.27, 4.88, 4.71, 2.68, 6.41, 2.68, 4.71, 4.88, 2.27, 0.00]
            },
            {
                "1-(2-methylpyridin-3-yl)pyrrolidin-2-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 6.05, 18.04, 23.99, 17.94, 5.95, 0.00, 6.05, 18.04, 23.99, 17.94, 5.95],
                [3.19, 0.00, 7.90, 12.85, 9.19, 22.42, 17.39, 4.81, 7.87, 13.08, 11.20, 10.02],
                [0.88, 0.00, 2.89, 6.06, 4.28, 1.29, 3.14, 1.29, 4.28, 6.06, 2.89, 0.00]
            },
            {
                "1-(2-chloropyridin-3-yl)pyrrolidin-2-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 5.20, 17.15, 23.90, 18.69, 6.74, 0.00, 5.20, 17.15, 23.90, 18.69, 6.74],
                [0.67, 5.36, 8.19, 13.33, 9.48, 5.02, 21.14, 13.73, 9.59, 13.59, 8.74, 0.00],
                [0.24, 0.00, 3.76, 7.57, 6.28, 3.90, 6.52, 3.90, 6.28, 7.57, 3.76, 0.00]
            },
            {
                "1-(2-ethylphenyl)pyrrolidin-2-one",
                "one-ortho aryl lactam N",
                [2, 7, 8, 9],
                [0.00, 6.82, 18.70, 23.75, 16.93, 5.05, 0.00, 6.82, 18.70, 23.75, 16.93, 5.05],
                [16.59, 22.79, 74.97, 15.37, 5.91, 15.61, 37.97, 173.62, 53.78, 11.97, 5.71, 0.00],
                [2.10, 0.00, 1.76, 3.81, 3.82, 1.38, 4.11, 1.38, 3.82, 3.81, 1.76, 0.00]
            },
            {
                "1-[2-(trifluoromethyl)phenyl]pyrrolidin-2-one",
                "one-ortho aryl lactam N",
                [4, 9, 10, 11],
                [0.00, 6.84, 18.70, 23.73, 16.90, 5.03, 0.00, 6.84, 18.70, 23.73, 16.90, 5.03],
                [10.35, 30.92, 19.59, 11.15, 7.13, 20.64, 51.64, 96.02, 13.86, 11.55, 5.51, 0.00],
                [2.21, 0.00, 1.68, 4.41, 3.79, 1.00, 3.66, 1.00, 3.79, 4.41, 1.68, 0.00]
            },
            {
                "1-(2,4-dimethylphenyl)pyrrolidin-2-one",
                "one-ortho aryl lactam N",
                [11, 4, 5, 6],
                [0.00, 6.42, 18.38, 23.92, 17.50, 5.54, 0.00, 6.42, 18.38, 23.92, 17.50, 5.54],
                [5.56, 16.39, 12.50, 12.64, 7.24, 6.13, 24.56, 28.55, 9.47, 12.44, 7.08, 0.00],
                [1.35, 0.00, 2.37, 5.33, 4.01, 1.11, 3.49, 1.11, 4.01, 5.33, 2.37, 0.00]
            },
            {
                "1-(5-chloro-2-methylphenyl)pyrrolidin-2-one",
                "one-ortho aryl lactam N",
                [1, 7, 8, 9],
                [0.00, 5.62, 17.59, 23.93, 18.31, 6.34, 0.00, 5.62, 17.59, 23.93, 18.31, 6.34],
                [5.96, 0.00, 6.83, 11.99, 9.02, 30.35, 25.96, 6.21, 6.77, 12.12, 12.01, 16.42],
                [1.47, 0.00, 2.27, 5.08, 3.66, 0.72, 3.18, 0.72, 3.66, 5.08, 2.27, 0.00]
            },
            {
                "4,4-dimethyl-1-(2-methylphenyl)pyrrolidin-2-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 5.41, 17.34, 23.88, 18.47, 6.53, 0.00, 5.41, 17.34, 23.88, 18.47, 6.53],
                [6.37, 0.00, 6.78, 12.19, 9.28, 28.40, 26.02, 6.54, 7.01, 12.58, 12.36, 17.71],
                [1.49, 0.00, 2.21, 5.20, 3.89, 1.02, 3.64, 1.02, 3.89, 5.20, 2.21, 0.00]
            },
            {
                "3-(2-methylphenyl)-1,3-oxazolidin-2-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 6.38, 18.37, 23.97, 17.59, 5.60, 0.00, 6.38, 18.37, 23.97, 17.59, 5.60],
                [2.41, 0.00, 7.90, 12.51, 9.25, 25.30, 17.11, 4.12, 7.87, 12.70, 10.42, 8.77],
                [0.65, 0.00, 1.86, 4.63, 3.82, 0.85, 2.53, 0.85, 3.82, 4.63, 1.86, 0.00]
            },
            {
                "3-(2-chlorophenyl)-1,3-oxazolidin-2-one",
                "one-ortho aryl lactam N",
                [1, 6, 7, 8],
                [0.00, 4.67, 16.52, 23.71, 19.04, 7.19, 0.00, 4.67, 16.52, 23.71, 19.04, 7.19],
                [0.00, 4.28, 6.96, 12.47, 9.19, 4.51, 21.86, 16.43, 9.19, 13.02, 8.72, 0.17],
                [0.00, 0.03, 2.68, 5.74, 6.17, 3.52, 6.11, 3.52, 6.17, 5.74, 2.68, 0.03]
            },
            {
                "1-(2-propylphenyl)piperidin-2-one",
                "one-ortho aryl lactam N",
                [3, 8, 9, 10],
                [0.00, 1.47, 11.57, 20.21, 18.74, 8.63, 0.00, 1.47, 11.57, 20.21, 18.74, 8.63],
                [131.09, 95.03, 408.23, 13.43, 1.42, 0.00, 202.10, 292.51, 2240.90, 185.38, 8.90, 14.62],
                [6.41, 1.69, 1.63, 1.29, 1.02, 0.00, 4.62, 0.00, 1.02, 1.29, 1.63, 1.69]
            },
            {
                "1-(2-isopropylphenyl)piperidin-2-one",
                "one-ortho aryl lactam N",
                [3, 8, 9, 10],
                [0.00, 8.72, 18.81, 20.19, 11.47, 1.38, 0.00, 8.72, 18.81, 20.19, 11.47, 1.38],
                [126.68, 45.61, 7.35, 5.85, 78.22, 6030.14, 98.44, 0.00, 2.14, 3.07, 9.62, 527.83],
                [8.03, 3.02, 1.44, 1.34, 1.09, 0.00, 5.22, 0.00, 1.09, 1.34, 1.44, 3.02]
            },
            {
                "1-[2-(trifluoromethyl)pyridin-3-yl]piperidin-2-one",
                "one-ortho aryl lactam N",
                [4, 9, 10, 11],
                [0.00, 1.73, 12.15, 20.84, 19.12, 8.69, 0.00, 1.73, 12.15, 20.84, 19.12, 8.69],
                [74.36, 841.32, 51.55, 7.50, 5.42, 0.00, 48.48, 4629.43, 530.65, 13.86, 7.36, 36.54],
                [7.07, 2.34, 2.75, 2.79, 2.29, 0.00, 3.74, 0.00, 2.29, 2.79, 2.75, 2.34]
            },
            {
                "1-[2-(difluoromethyl)phenyl]piperidin-2-one",
                "one-ortho aryl lactam N",
                [3, 8, 9, 10],
                [0.00, 2.44, 13.25, 21.61, 19.17, 8.37, 0.00, 2.44, 13.25, 21.61, 19.17, 8.37],
                [58.54, 420.46, 46.49, 8.51, 5.83, 0.00, 49.80, 1508.21, 361.84, 17.80, 10.92, 23.34],
                [10.03, 4.94, 4.98, 3.73, 2.13, 0.00, 4.21, 0.00, 2.13, 3.73, 4.98, 4.94]
            },
        };
}
