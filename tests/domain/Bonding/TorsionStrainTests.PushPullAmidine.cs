/*
 * Recognises the bond from a saturated chain carbon to the NH of a push-pull amidine, a
 * cyanoguanidine or a 1,1-diamino-2-nitroethene, and supplies the scans against which readings of
 * such molecules' bonds are compared. The straight reading leaves the bond's ends and its number
 * to the amidine chain helper shared within the class, and adds only a test of the groups round
 * the central carbon. The two tables cover the same nine molecules: one holds the NH–CH2 bonds
 * with three profiles each, torsion terms, rigid turn and relaxed scan, the other the remaining
 * bonds with the first two. Each profile has twelve values, one per 30° step, with its lowest at
 * 0.00, so a changed value must keep that zero and the order of the steps.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon,
    /// against a nitrogen with three neighbours and single bonds only whose one heavy neighbour beyond is a carbon with
    /// three neighbours: another nitrogen with single bonds only, and a plain double bond either to a nitrogen of two
    /// neighbours whose other one is a carbon triple-bonded to a nitrogen, or to a carbon of three neighbours whose
    /// other heavy one is a nitrogen with two oxygens: the dihedral θ from the chain's carbon to the central carbon,
    /// 0.281 cos θ + 0.164 cos 2θ + 0.238 cos 3θ, read from its least to its most over a turn. Null for any other bond.
    /// </summary>
    internal static double? PushPullAmidineStraight(StraightBond read)
    {
        // Held in a local because the local function and the predicate below both close over it.
        // The predicate is handed atom indices alone, so it can't be a static lambda as the
        // partner tests of the glycosidic and amino amide readings are, which receive the graph as
        // an argument. The indices mean something only within this one graph: centre, nitrogen,
        // acceptor and the atoms in the list must all come from the same bond's reading.
        var graph = read.Graph;
        // Elements are looked up by atom index, the same index that the graph's neighbour lists
        // give. Hydrogens are atoms of the graph in their own right, so two kinds of count are
        // used below and must not be exchanged: the graph's own neighbour count includes
        // hydrogens, the heavy list leaves them out. The nitroethene's CH shows the difference:
        // three neighbours in all (central carbon, hydrogen, nitro nitrogen), but one heavy
        // neighbour beyond the central carbon.
        var elements = graph.Elements;
        // Lists the heavy neighbours of an atom as seen when arriving from another, which is left
        // out so that a list pattern can state exactly what lies beyond. For a nitro nitrogen
        // reached from its carbon the list is the two oxygens; for an imine NH reached from the
        // central carbon it is empty, since the hydrogen is dropped too. The order is the graph's
        // neighbour order, so callers should not let a result hang on which atom comes first; the
        // nitro test below asks the same of both.
        List<int> HeavyAround(int atom, int from) =>
            [.. graph.Around(atom).Where(other => other != from && elements[other] != AtomicNumber.Hydrogen)];
        // The helper's result is returned unchanged, null included; no angle or series term is
        // computed in this method. The predicate only says whether the groups round the central
        // carbon are of the push-pull kind. It does not look at the chain, at the hydrogens on the
        // bond's nitrogen, or at the order of the bond between centre and acceptor, but takes
        // these as settled by the helper. A change to what the helper accepts as an acceptor
        // therefore changes which bonds this form reads, though nothing here is edited.
        return AmidineNitrogenChainStraight(
            read,
            (centre, nitrogen, acceptor, around) =>
            {
                // Two conditions must hold before the acceptor's kind matters. The centre needs a
                // second saturated nitrogen: the bond's own nitrogen has to be skipped, or it
                // would satisfy the search by itself and an amidine with one amine would pass. In
                // 1-cyano-2-propyl-3-methylguanidine, read about the propyl's NH, the methylamino
                // nitrogen is the one found. The acceptor must also lead to exactly one heavy
                // atom: a bare C=NH gives none and a carbon with two nitro groups gives two, and
                // both are refused. The early return is also what lets the compiler treat the
                // matched atom as assigned afterwards.
                if (
                    !around.Any(atom =>
                        atom != nitrogen
                        && atom != acceptor
                        && elements[atom] == AtomicNumber.Nitrogen
                        && !graph.Unsaturated(atom)
                    ) || HeavyAround(acceptor, centre) is not [var next]
                )
                    return false;
                // The acceptor's element picks the arm, and one arm's failure never falls through
                // to the other. For nitrogen, two neighbours in all means the centre and the
                // nitrile carbon, so a protonated acceptor with a hydrogen, three neighbours, is
                // refused; the carbon must then have a triple bond whose far end is nitrogen. For
                // carbon, three neighbours with one heavy atom beyond the centre leave just a
                // hydrogen as the third. Its nitrogen must carry exactly two more heavy atoms,
                // both oxygen; their bond types and charges are not examined, so either way of
                // drawing a nitro group matches. Any other element gives false.
                return elements[acceptor] == AtomicNumber.Nitrogen
                    ? graph.Around(acceptor).Count == 2
                        && elements[next] == AtomicNumber.Carbon
                        && graph
                            .BondsOf(next)
                            .Any(bond =>
                                bond.Type == BondType.Triple
                                && elements[bond.GetOtherAtom(next)] == AtomicNumber.Nitrogen
                            )
                    : elements[acceptor] == AtomicNumber.Carbon
                        && graph.Around(acceptor).Count == 3
                        && elements[next] == AtomicNumber.Nitrogen
                        && HeavyAround(next, acceptor) is [var first, var second]
                        && elements[first] == AtomicNumber.Oxygen
                        && elements[second] == AtomicNumber.Oxygen;
            }
        );
    }

    /// <summary>
    /// The held-out CH2–NH bonds of N-cyanoguanidines and 1,1-diamino-2-nitroethenes, the push-pull amidines of the
    /// histamine H2 antagonists, against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit's)
    /// with the dihedral held by a torsion constraint of 10⁴ kcal/mol/rad², from the built minimum and ten embedded
    /// conformers, then from the neighbouring points' minima swept both ways until none is lower, the lowest kept, in
    /// kcal/mol above the lowest point; each molecule is its own mirror image, and takes at each point the lower of the
    /// angle and its mirror. The torsion terms about these bonds span only 1.1 to 1.3 kcal/mol, and a rigid turn's
    /// whole field is ruled by the chain meeting the central carbon's plane (30 to 805,546 kcal/mol); the relaxed scans
    /// put the chain anti to the central carbon and highest eclipsing it (6.2 to 10.1 kcal/mol), as on an
    /// alkylguanidine's NH. Before this form the reading followed them at r 0.74 to 0.84. Nothing was shaped on these
    /// molecules; their kin with an ethyl, a butyl, a pentyl or a 3-methylbutyl on a cyanoguanidine's NH read r 0.86 to
    /// 0.90 before it and 0.96 to 0.98 with it.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PushPullAmidineScans =>
        new()
        {
            {
                "1-cyano-2-propyl-3-methylguanidine",
                "push-pull amidine NH–CH2",
                [1, 2, 3, 4],
                [1.24, 0.38, 0.00, 0.87, 1.29, 0.46, 0.04, 0.83, 1.20, 0.42, 0.08, 0.91],
                [65.43, 1395.65, 120.94, 4.42, 2.44, 0.99, 0.00, 1.92, 3.76, 1.99, 3.65, 27.54],
                [7.26, 3.63, 0.56, 1.08, 1.92, 0.77, 0.00, 0.77, 1.92, 1.08, 0.56, 3.63]
            },
            {
                "1-cyano-2-isobutyl-3-methylguanidine",
                "push-pull amidine NH–CH2",
                [1, 3, 4, 5],
                [1.24, 0.37, 0.00, 0.87, 1.28, 0.45, 0.04, 0.83, 1.20, 0.41, 0.08, 0.91],
                [69.74, 1793.12, 147.59, 5.00, 2.45, 0.97, 0.00, 1.98, 3.91, 2.07, 3.77, 30.12],
                [7.61, 3.75, 0.54, 1.18, 1.82, 0.65, 0.00, 0.65, 1.82, 1.18, 0.54, 3.75]
            },
            {
                "1-cyano-2-(2-methylthioethyl)-3-methylguanidine",
                "push-pull amidine NH–CH2",
                [2, 3, 4, 5],
                [1.27, 0.39, 0.00, 0.88, 1.31, 0.47, 0.04, 0.84, 1.23, 0.43, 0.07, 0.91],
                [64.74, 274.75, 101.60, 11.68, 5.52, 3.72, 1.94, 2.35, 2.12, 0.00, 2.14, 20.41],
                [7.54, 3.84, 1.68, 0.41, 1.81, 0.84, 0.00, 0.84, 1.81, 0.41, 1.68, 3.84]
            },
            {
                "1-cyano-2-(cyclohexylmethyl)-3-methylguanidine",
                "push-pull amidine NH–CH2",
                [2, 6, 7, 8],
                [1.01, 0.88, 0.08, 0.22, 0.99, 0.80, 0.02, 0.24, 1.07, 0.86, 0.00, 0.16],
                [1571.35, 805545.59, 754.82, 10.32, 6.85, 2.96, 0.00, 3.34, 7.27, 3.24, 32.61, 653.92],
                [10.12, 3.61, 1.45, 1.15, 1.57, 0.74, 0.00, 0.74, 1.57, 1.15, 1.45, 3.61]
            },
            {
                "N-ethyl-N'-methyl-2-nitroethene-1,1-diamine",
                "push-pull amidine NH–CH2",
                [0, 1, 2, 3],
                [1.24, 0.35, 0.00, 0.88, 1.28, 0.44, 0.04, 0.84, 1.20, 0.40, 0.08, 0.92],
                [24.18, 30.19, 24.32, 5.37, 1.39, 0.79, 0.00, 0.95, 1.94, 1.25, 1.12, 7.34],
                [6.23, 3.50, 0.63, 0.75, 1.16, 0.63, 0.00, 0.63, 1.16, 0.75, 0.63, 3.50]
            },
            {
                "N-propyl-N'-methyl-2-nitroethene-1,1-diamine",
                "push-pull amidine NH–CH2",
                [1, 2, 3, 4],
                [1.15, 0.90, 0.08, 0.34, 1.12, 0.82, 0.03, 0.37, 1.20, 0.86, 0.00, 0.29],
                [129.48, 46.27, 2.66, 2.44, 4.02, 1.63, 0.00, 1.48, 2.70, 12.27, 1087.91, 1943.29],
                [6.65, 3.66, 0.61, 1.00, 1.21, 0.51, 0.00, 0.51, 1.21, 1.00, 0.61, 3.66]
            },
            {
                "N-butyl-N'-methyl-2-nitroethene-1,1-diamine",
                "push-pull amidine NH–CH2",
                [2, 3, 4, 5],
                [1.10, 0.91, 0.08, 0.27, 1.07, 0.83, 0.03, 0.30, 1.15, 0.89, 0.00, 0.22],
                [219.83, 31950.21, 39.74, 2.22, 2.89, 1.36, 0.00, 1.41, 2.85, 1.49, 21.50, 194.68],
                [7.17, 4.91, 0.88, 0.93, 1.60, 0.65, 0.00, 0.65, 1.60, 0.93, 0.88, 4.91]
            },
            {
                "N-isobutyl-N'-methyl-2-nitroethene-1,1-diamine",
                "push-pull amidine NH–CH2",
                [1, 3, 4, 5],
                [1.25, 0.91, 0.08, 0.42, 1.21, 0.83, 0.04, 0.46, 1.29, 0.87, 0.00, 0.38],
                [33.96, 8.40, 1.66, 2.72, 2.69, 1.05, 0.00, 0.63, 3.30, 435.11, 914.57, 122.79],
                [7.72, 3.80, 0.61, 1.10, 1.14, 0.34, 0.00, 0.34, 1.14, 1.10, 0.61, 3.80]
            },
            {
                "N-(2-methylthioethyl)-N'-methyl-2-nitroethene-1,1-diamine",
                "push-pull amidine NH–CH2",
                [2, 3, 4, 5],
                [1.13, 0.25, 0.00, 0.89, 1.18, 0.33, 0.03, 0.84, 1.11, 0.30, 0.08, 0.92],
                [1503.72, 80.51, 28.20, 5.26, 5.35, 2.82, 0.00, 1.57, 4.90, 15.09, 174.80, 929.60],
                [6.87, 4.33, 1.86, 1.87, 2.41, 1.04, 0.00, 1.04, 2.41, 1.87, 1.86, 4.33]
            },
        };

    /// <summary>
    /// The other bonds of the held-out push-pull amidines, each beside the reference its class's row names, as the
    /// other held-out scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> PushPullAmidineOtherScans =>
        new()
        {
            {
                "1-cyano-2-propyl-3-methylguanidine",
                "C–C",
                [0, 1, 2, 3],
                [3.05, 1.48, 0.00, 1.39, 2.90, 1.83, 0.73, 1.96, 2.84, 1.21, 0.05, 1.70],
                [8.59, 6.12, 1.28, 1.53, 3.74, 2.10, 0.21, 2.01, 3.54, 1.27, 0.00, 4.25]
            },
            {
                "1-cyano-2-propyl-3-methylguanidine",
                "amidine C–N",
                [2, 3, 4, 5],
                [0.52, 6.01, 11.26, 10.42, 4.49, 0.38, 2.25, 7.28, 10.16, 8.60, 4.01, 0.00],
                [0.00, 3.90, 8.56, 8.83, 10.22, 18.31, 19.70, 18.10, 14.54, 12.35, 8.30, 2.13]
            },
            {
                "1-cyano-2-propyl-3-methylguanidine",
                "amidine C–N",
                [3, 4, 8, 9],
                [1.65, 7.18, 10.80, 9.44, 4.51, 0.00, 0.10, 5.61, 11.50, 11.33, 5.22, 0.23],
                [10.68, 12.17, 12.30, 10.74, 6.70, 1.69, 0.00, 4.56, 8.89, 9.80, 8.11, 8.11]
            },
            {
                "1-cyano-2-isobutyl-3-methylguanidine",
                "C–C",
                [0, 1, 3, 4],
                [3.17, 1.50, 0.00, 1.46, 3.18, 2.16, 0.75, 1.74, 2.92, 1.81, 0.77, 2.11],
                [8.97, 5.84, 1.19, 4.21, 10.33, 7.97, 2.21, 1.27, 3.24, 1.40, 0.00, 4.40]
            },
            {
                "1-cyano-2-isobutyl-3-methylguanidine",
                "amidine C–N",
                [3, 4, 5, 6],
                [0.52, 6.01, 11.26, 10.41, 4.49, 0.38, 2.25, 7.28, 10.15, 8.60, 4.01, 0.00],
                [0.00, 3.90, 8.55, 8.81, 10.27, 18.54, 19.84, 18.21, 14.55, 12.34, 8.30, 2.13]
            },
            {
                "1-cyano-2-isobutyl-3-methylguanidine",
                "amidine C–N",
                [4, 5, 9, 10],
                [1.66, 7.18, 10.80, 9.44, 4.51, 0.00, 0.10, 5.61, 11.50, 11.33, 5.22, 0.23],
                [10.68, 12.16, 12.30, 10.74, 6.70, 1.68, 0.00, 4.57, 8.89, 9.80, 8.11, 8.11]
            },
            {
                "1-cyano-2-(2-methylthioethyl)-3-methylguanidine",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.45, 0.04, 0.02, 1.34, 2.43, 2.00, 1.43, 2.03, 2.42, 1.28, 0.00, 0.07],
                [111.91, 108.84, 208.35, 3.74, 0.98, 0.62, 0.00, 1.05, 1.88, 0.75, 0.73, 7.18]
            },
            {
                "1-cyano-2-(2-methylthioethyl)-3-methylguanidine",
                "C–C",
                [1, 2, 3, 4],
                [3.11, 1.76, 0.06, 1.40, 3.30, 2.46, 1.14, 2.27, 3.38, 1.68, 0.00, 1.42],
                [22.29, 39.92, 69.10, 180.91, 31.55, 4.21, 2.45, 3.88, 5.45, 2.82, 0.00, 4.35]
            },
            {
                "1-cyano-2-(2-methylthioethyl)-3-methylguanidine",
                "amidine C–N",
                [3, 4, 5, 6],
                [0.73, 6.18, 11.05, 9.88, 4.12, 0.49, 2.54, 7.25, 9.76, 8.14, 3.74, 0.00],
                [0.00, 4.71, 9.51, 9.46, 11.26, 25.79, 27.43, 51.17, 18.25, 10.68, 7.02, 1.50]
            },
            {
                "1-cyano-2-(2-methylthioethyl)-3-methylguanidine",
                "amidine C–N",
                [4, 5, 9, 10],
                [1.46, 7.16, 11.06, 9.79, 4.74, 0.05, 0.00, 5.50, 11.61, 11.70, 5.55, 0.23],
                [9.31, 11.21, 11.72, 10.20, 6.33, 1.68, 0.00, 4.43, 8.74, 9.49, 7.34, 6.87]
            },
            {
                "1-cyano-2-(cyclohexylmethyl)-3-methylguanidine",
                "amidine C–N",
                [0, 1, 2, 3],
                [0.53, 0.00, 4.00, 8.60, 10.16, 7.29, 2.27, 0.38, 4.48, 10.41, 11.26, 6.03],
                [0.00, 2.05, 8.27, 12.36, 14.47, 17.85, 19.39, 16.41, 9.88, 8.91, 8.66, 4.00]
            },
            {
                "1-cyano-2-(cyclohexylmethyl)-3-methylguanidine",
                "amidine C–N",
                [1, 2, 6, 7],
                [1.50, 0.20, 5.40, 11.53, 11.54, 5.51, 0.01, 0.00, 4.63, 9.63, 10.94, 7.14],
                [10.99, 8.83, 8.69, 9.93, 8.79, 4.34, 0.00, 2.12, 6.98, 10.89, 12.47, 12.37]
            },
            {
                "1-cyano-2-(cyclohexylmethyl)-3-methylguanidine",
                "C–C",
                [6, 7, 8, 9],
                [3.19, 1.95, 0.72, 1.89, 2.89, 1.63, 0.79, 2.28, 3.09, 1.25, 0.00, 1.69],
                [12.33, 5.72, 0.00, 1.51, 3.16, 0.80, 1.27, 7.19, 10.58, 3.80, 1.99, 9.69]
            },
            {
                "N-ethyl-N'-methyl-2-nitroethene-1,1-diamine",
                "amidine C–N",
                [1, 2, 3, 4],
                [1.21, 6.27, 10.51, 9.32, 3.87, 0.00, 1.58, 6.65, 10.14, 8.93, 4.24, 0.38],
                [118.19, 239.20, 33.29, 7.35, 0.96, 0.00, 5.93, 12.32, 13.33, 10.84, 18.89, 187.04]
            },
            {
                "N-ethyl-N'-methyl-2-nitroethene-1,1-diamine",
                "nitro",
                [3, 4, 5, 6],
                [0.00, 2.21, 6.65, 8.87, 6.66, 2.22, 0.00, 2.21, 6.65, 8.87, 6.66, 2.22],
                [0.00, 2.04, 6.08, 8.10, 5.91, 2.40, 1.61, 3.12, 6.52, 8.10, 5.51, 1.37]
            },
            {
                "N-ethyl-N'-methyl-2-nitroethene-1,1-diamine",
                "amidine C–N",
                [2, 3, 8, 9],
                [1.54, 0.00, 4.29, 10.05, 11.16, 6.56, 1.23, 0.43, 4.60, 9.62, 10.85, 7.00],
                [27.95, 28.11, 17.89, 11.08, 10.36, 5.84, 0.57, 0.00, 3.97, 7.39, 9.05, 20.72]
            },
            {
                "N-propyl-N'-methyl-2-nitroethene-1,1-diamine",
                "C–C",
                [0, 1, 2, 3],
                [3.05, 1.70, 0.05, 1.21, 2.85, 1.96, 0.73, 1.83, 2.89, 1.38, 0.00, 1.48],
                [9.22, 4.48, 0.00, 1.36, 3.65, 2.07, 0.27, 2.21, 3.84, 1.56, 1.47, 6.93]
            },
            {
                "N-propyl-N'-methyl-2-nitroethene-1,1-diamine",
                "amidine C–N",
                [2, 3, 4, 5],
                [0.93, 0.46, 4.85, 9.81, 10.74, 6.61, 1.19, 0.00, 4.59, 10.27, 11.00, 6.15],
                [0.06, 0.00, 3.88, 7.30, 9.22, 22.33, 22.21, 31.90, 14.89, 10.67, 9.76, 5.06]
            },
            {
                "N-propyl-N'-methyl-2-nitroethene-1,1-diamine",
                "nitro",
                [4, 5, 6, 7],
                [0.00, 2.15, 6.59, 8.87, 6.72, 2.29, 0.00, 2.15, 6.59, 8.87, 6.72, 2.29],
                [1.64, 3.13, 6.44, 8.04, 5.49, 1.37, 0.00, 2.01, 5.98, 8.03, 5.89, 2.41]
            },
            {
                "N-propyl-N'-methyl-2-nitroethene-1,1-diamine",
                "amidine C–N",
                [3, 4, 9, 10],
                [1.79, 6.99, 10.41, 8.99, 4.16, 0.37, 1.42, 6.62, 10.78, 9.37, 3.79, 0.00],
                [5.98, 12.81, 13.61, 11.16, 20.65, 148.27, 108.12, 253.02, 29.31, 7.50, 1.09, 0.00]
            },
            {
                "N-butyl-N'-methyl-2-nitroethene-1,1-diamine",
                "C–C",
                [0, 1, 2, 3],
                [1.91, 0.91, 0.02, 1.65, 3.08, 1.67, 0.20, 1.56, 3.12, 1.80, 0.00, 0.74],
                [20.24, 24.61, 22.68, 6.44, 3.57, 2.11, 0.00, 1.72, 3.93, 2.51, 2.23, 6.74]
            },
            {
                "N-butyl-N'-methyl-2-nitroethene-1,1-diamine",
                "C–C",
                [1, 2, 3, 4],
                [3.03, 1.42, 0.00, 1.44, 2.90, 1.79, 0.72, 1.98, 2.83, 1.18, 0.07, 1.74],
                [9.30, 4.37, 0.00, 1.69, 3.81, 1.92, 0.17, 2.12, 3.41, 0.99, 0.79, 5.88]
            },
            {
                "N-butyl-N'-methyl-2-nitroethene-1,1-diamine",
                "amidine C–N",
                [3, 4, 5, 6],
                [0.92, 0.47, 4.87, 9.83, 10.75, 6.60, 1.17, 0.00, 4.62, 10.30, 11.00, 6.13],
                [0.09, 0.00, 3.83, 7.19, 9.04, 22.67, 23.27, 30.95, 15.29, 10.82, 9.86, 5.14]
            },
            {
                "N-butyl-N'-methyl-2-nitroethene-1,1-diamine",
                "nitro",
                [5, 6, 7, 8],
                [0.00, 2.15, 6.58, 8.87, 6.72, 2.29, 0.00, 2.15, 6.58, 8.87, 6.72, 2.29],
                [1.64, 3.13, 6.44, 8.04, 5.49, 1.37, 0.00, 2.01, 5.99, 8.03, 5.89, 2.41]
            },
            {
                "N-butyl-N'-methyl-2-nitroethene-1,1-diamine",
                "amidine C–N",
                [4, 5, 10, 11],
                [1.79, 7.00, 10.42, 9.00, 4.17, 0.37, 1.42, 6.63, 10.80, 9.38, 3.79, 0.00],
                [5.95, 12.77, 13.56, 11.14, 20.68, 146.83, 107.76, 252.48, 29.18, 7.50, 1.11, 0.00]
            },
            {
                "N-isobutyl-N'-methyl-2-nitroethene-1,1-diamine",
                "C–C",
                [0, 1, 3, 4],
                [3.15, 2.12, 0.77, 1.79, 2.92, 1.76, 0.74, 2.13, 3.18, 1.49, 0.00, 1.47],
                [9.85, 4.64, 0.00, 1.43, 3.27, 1.26, 2.86, 8.99, 11.37, 4.35, 1.56, 6.65]
            },
            {
                "N-isobutyl-N'-methyl-2-nitroethene-1,1-diamine",
                "amidine C–N",
                [3, 4, 5, 6],
                [1.22, 0.38, 4.22, 8.89, 10.11, 6.64, 1.58, 0.00, 3.85, 9.27, 10.48, 6.26],
                [125.61, 207.41, 18.51, 10.71, 13.31, 12.18, 6.01, 0.00, 0.80, 7.19, 34.33, 231.75]
            },
            {
                "N-isobutyl-N'-methyl-2-nitroethene-1,1-diamine",
                "nitro",
                [5, 6, 7, 8],
                [0.00, 2.29, 6.72, 8.87, 6.58, 2.15, 0.00, 2.29, 6.72, 8.87, 6.58, 2.15],
                [1.61, 2.47, 6.00, 8.13, 6.02, 1.98, 0.00, 1.46, 5.61, 8.14, 6.47, 3.07]
            },
            {
                "N-isobutyl-N'-methyl-2-nitroethene-1,1-diamine",
                "amidine C–N",
                [4, 5, 10, 11],
                [1.55, 7.00, 10.84, 9.60, 4.58, 0.43, 1.24, 6.57, 11.15, 10.03, 4.27, 0.00],
                [30.10, 20.21, 8.92, 7.40, 4.06, 0.00, 0.59, 5.89, 10.41, 11.16, 19.37, 28.71]
            },
            {
                "N-(2-methylthioethyl)-N'-methyl-2-nitroethene-1,1-diamine",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.46, 0.08, 0.00, 1.27, 2.43, 2.06, 1.44, 1.99, 2.44, 1.37, 0.04, 0.04],
                [84.12, 4.82, 0.00, 1.05, 2.52, 1.91, 1.03, 1.84, 2.34, 6.26, 351.64, 125.52]
            },
            {
                "N-(2-methylthioethyl)-N'-methyl-2-nitroethene-1,1-diamine",
                "C–C",
                [1, 2, 3, 4],
                [3.13, 1.54, 0.00, 1.57, 3.37, 2.35, 1.14, 2.39, 3.34, 1.52, 0.07, 1.68],
                [42.27, 3.24, 0.00, 3.65, 6.45, 4.67, 3.02, 5.17, 5.66, 2.73, 8.51, 75.19]
            },
            {
                "N-(2-methylthioethyl)-N'-methyl-2-nitroethene-1,1-diamine",
                "amidine C–N",
                [3, 4, 5, 6],
                [1.08, 6.26, 10.88, 9.95, 4.33, 0.00, 1.37, 6.70, 10.59, 9.51, 4.62, 0.44],
                [0.95, 6.13, 10.15, 10.31, 11.95, 22.69, 23.52, 26.14, 10.78, 6.54, 3.00, 0.00]
            },
            {
                "N-(2-methylthioethyl)-N'-methyl-2-nitroethene-1,1-diamine",
                "nitro",
                [5, 6, 7, 8],
                [0.00, 2.21, 6.65, 8.87, 6.66, 2.23, 0.00, 2.21, 6.65, 8.87, 6.66, 2.23],
                [0.00, 1.18, 5.23, 7.89, 6.49, 3.29, 1.73, 2.30, 5.69, 7.91, 6.03, 2.12]
            },
            {
                "N-(2-methylthioethyl)-N'-methyl-2-nitroethene-1,1-diamine",
                "amidine C–N",
                [4, 5, 10, 11],
                [1.56, 0.00, 4.22, 9.94, 11.07, 6.53, 1.25, 0.43, 4.53, 9.51, 10.75, 6.96],
                [4.94, 0.00, 2.34, 9.16, 30.60, 247.87, 101.27, 124.83, 19.87, 11.68, 13.60, 11.97]
            },
        };
}
