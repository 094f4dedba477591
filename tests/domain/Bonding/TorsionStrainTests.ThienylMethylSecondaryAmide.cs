using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose one heavy neighbour besides
    /// the bond is a nitrogen with no double or aromatic bond and three neighbours, one a hydrogen and one a carbon with
    /// a plain double bond to an oxygen or to a nitrogen that carries a nitro group or a nitrile, and an aromatic carbon whose two ring neighbours close a ring of five with it,
    /// found by search, one of them a sulfur and the other a carbon with one heavy neighbour besides the ring carbon:
    /// from the nitrogen to the sulfur, cos 2θ + 0.16 cos 4θ, read from 0 at its least over a turn to 1 at its most.
    /// Null for any other bond.
    /// </summary>
    internal static double? ThienylMethylSecondaryAmideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        foreach (var (c, nitrogen, ring, beside) in AminomethylOnFiveRing(read))
        {
            if (
                graph.Around(nitrogen).Where(atom => atom != c && Heavy(atom)).ToList() is not [var acyl]
                || elements[acyl] != AtomicNumber.Carbon
                || graph.DoubleOxygen(acyl) < 0 && !NitroOrCyanoImineCarbon(graph, acyl)
                || !graph.ArylCarbon(ring)
            )
                continue;
            bool RingCH(int atom) =>
                elements[atom] == AtomicNumber.Carbon
                && graph.Around(atom).Count(other => other != ring && Heavy(other)) == 1;
            var sulfur = beside.FirstOrDefault(atom => elements[atom] == AtomicNumber.Sulfur, -1);
            if (sulfur < 0 || !RingCH(beside.Single(atom => atom != sulfur)))
                continue;
            return FiveRingMethylGroupStraight(
                graph,
                nitrogen,
                c,
                ring,
                [sulfur, beside.Single(atom => atom != sulfur)],
                (0, 0),
                (0, 0),
                0.16
            );
        }

        return null;
    }

    /// <summary>
    /// The CH2–C bond that the thienylmethyl secondary amide form was shaped on, N-(thiophen-2-ylmethyl)acetamide's,
    /// against the whole field of its rigid turn, as the held-out ones are.
    /// </summary>
    public static TheoryData<string, int[], double[]> ThienylMethylSecondaryAmideFittedScans =>
        new()
        {
            {
                "N-(thiophen-2-ylmethyl)acetamide",
                [3, 4, 5, 6],
                [4.87, 1.89, 0.40, 0.00, 0.76, 3.19, 5.02, 3.52, 1.36, 0.83, 1.73, 4.33]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of a CH2 that carries a secondary amide's NH against a thiophene's carbon between its
    /// sulfur and a ring CH: N-(thiophen-2-ylmethyl)propanamide, N-[(5-methylthiophen-2-yl)methyl]acetamide,
    /// N-(benzothiophen-2-ylmethyl)acetamide and N-(thiophen-2-ylmethyl)benzamide. MMFF94 gives these bonds no torsion
    /// terms, and the rigid turn meets nothing (its whole field tops at 5.0 to 5.1 kcal/mol, with the amide's nitrogen
    /// in the ring's plane on either side), so each is held against the whole field. It rests the nitrogen
    /// perpendicular to the ring. Before these bonds were read so, the reading, a planar end's twofold term lowest in
    /// the ring's plane, followed them at r −0.92. The relaxed scan of N-(thiophen-2-ylmethyl)acetamide rests the same,
    /// lower towards the sulfur (3.1 kcal/mol against 4.6 towards the ring's CH), and reads at r 0.96 beside it.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> ThienylMethylSecondaryAmideScans =>
        new()
        {
            {
                "N-(thiophen-2-ylmethyl)propanamide",
                "heteroarylmethyl",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.94, 4.33, 1.72, 0.82, 1.35, 3.50, 5.01, 3.18, 0.76, 0.00, 0.40, 1.92]
            },
            {
                "N-[(5-methylthiophen-2-yl)methyl]acetamide",
                "heteroarylmethyl",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.94, 1.92, 0.40, 0.00, 0.76, 3.20, 5.03, 3.51, 1.36, 0.82, 1.73, 4.35]
            },
            {
                "N-(benzothiophen-2-ylmethyl)acetamide",
                "heteroarylmethyl",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.00, 4.47, 1.78, 0.84, 1.38, 3.58, 5.13, 3.30, 0.82, 0.00, 0.38, 1.93]
            },
            {
                "N-(thiophen-2-ylmethyl)benzamide",
                "heteroarylmethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.77, 4.33, 1.75, 0.83, 1.33, 3.46, 4.97, 3.15, 0.74, 0.00, 0.41, 1.92]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of a CH2 that carries the NH of an N-nitroguanidine, an N-cyanoguanidine or an
    /// N-cyanoamidine against a thiophene's or a thiazol-5-yl's carbon between its sulfur and a ring CH: clothianidin's,
    /// its N-desmethyl metabolite's, a thiazol-5-ylmethyl nitroguanidine's and a chlorothiazolylmethyl cyanoguanidine's,
    /// and thiophen-2-yl, 5-methylthiophen-2-yl and benzothiophen-2-yl siblings. Their columns are the rigid turn's
    /// torsion terms and whole field, then a relaxed scan (RDKit's MMFF94, each 30° point minimised with the dihedral
    /// held by a torsion constraint of 10⁵ kcal/mol/rad², from the record and thirty-six embedded conformers of two
    /// seeds, swept both ways round the turn three times, the lowest kept, each point the lower of it and its mirror, in kcal/mol above the
    /// lowest point). MMFF94 gives these bonds no torsion terms, and the rigid turn meets nothing (its whole field tops
    /// at 2.6 to 3.4 kcal/mol), but it is not even between the two faces of the ring (clothianidin's 0.53 kcal/mol with
    /// the nitrogen square to one face, 0.00 on the other), as the nitrogen's own bond stands as the record has it;
    /// nothing read from the two faces alike follows more than 0.85 to 0.91 of it. So they are held against the
    /// relaxed scans, even between the faces, which rest the nitrogen perpendicular to the ring and rise to 1.7 to 2.9
    /// kcal/mol with it in the ring's plane on either side, as the secondary amides' do. Before these bonds were read
    /// with the amides' form they followed them at r −0.97 to −0.93, the planar end's twofold term lowest in the ring's
    /// plane; beside the whole field they read r 0.84 to 0.89 after. A pyridin-3-ylmethyl's or a benzyl's bond, which
    /// the force field's terms hold, is not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ThienylMethylNitroimineScans =>
        new()
        {
            {
                "clothianidin",
                "thienylmethyl nitroimine NH CH2–C",
                [7, 8, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.30, 2.59, 1.40, 0.53, 0.60, 1.69, 2.41, 1.43, 0.24, 0.00, 0.31, 0.98],
                [1.60, 0.86, 0.23, 0.00, 0.35, 1.11, 1.74, 1.11, 0.35, 0.00, 0.23, 0.86]
            },
            {
                "1-[(2-chlorothiazol-5-yl)methyl]-2-nitroguanidine",
                "thienylmethyl nitroimine NH CH2–C",
                [6, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.21, 2.62, 1.55, 0.67, 0.68, 1.79, 2.59, 1.62, 0.34, 0.00, 0.26, 0.92],
                [1.66, 0.83, 0.26, 0.00, 0.31, 1.13, 1.78, 1.13, 0.31, 0.00, 0.26, 0.83]
            },
            {
                "1-methyl-2-nitro-3-(thiophen-2-ylmethyl)guanidine",
                "thienylmethyl nitroimine NH CH2–C",
                [7, 8, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.27, 2.68, 1.54, 0.85, 1.06, 2.37, 3.26, 2.06, 0.49, 0.00, 0.22, 0.88],
                [2.16, 0.88, 0.22, 0.00, 0.36, 1.41, 2.21, 1.41, 0.36, 0.00, 0.22, 0.88]
            },
            {
                "2-cyano-1-methyl-3-(thiophen-2-ylmethyl)guanidine",
                "thienylmethyl nitroimine NH CH2–C",
                [6, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.30, 2.39, 1.05, 0.45, 0.78, 2.06, 2.83, 1.65, 0.29, 0.00, 0.26, 0.84],
                [2.12, 0.81, 0.21, 0.00, 0.37, 1.41, 2.20, 1.41, 0.37, 0.00, 0.21, 0.81]
            },
            {
                "N'-cyano-N-(thiophen-2-ylmethyl)acetamidine",
                "thienylmethyl nitroimine NH CH2–C",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.09, 3.05, 1.56, 0.87, 1.06, 2.29, 3.14, 1.98, 0.46, 0.00, 0.26, 1.13],
                [2.89, 1.13, 0.26, 0.00, 0.34, 1.34, 2.07, 1.34, 0.34, 0.00, 0.26, 1.13]
            },
            {
                "1-(benzothiophen-2-ylmethyl)-3-methyl-2-nitroguanidine",
                "thienylmethyl nitroimine NH CH2–C",
                [7, 8, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.37, 0.90, 0.20, 0.00, 0.54, 2.17, 3.36, 2.42, 1.08, 0.86, 1.59, 2.79],
                [2.01, 0.72, 0.21, 0.00, 0.28, 1.45, 2.08, 1.45, 0.28, 0.00, 0.21, 0.72]
            },
            {
                "1-[(2-chlorothiazol-5-yl)methyl]-2-cyano-3-methylguanidine",
                "thienylmethyl nitroimine NH CH2–C",
                [6, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.26, 2.56, 1.39, 0.54, 0.61, 1.70, 2.42, 1.43, 0.24, 0.00, 0.30, 0.95],
                [1.70, 0.76, 0.25, 0.00, 0.28, 1.16, 1.82, 1.16, 0.28, 0.00, 0.25, 0.76]
            },
            {
                "1-methyl-3-[(5-methylthiophen-2-yl)methyl]-2-nitroguanidine",
                "thienylmethyl nitroimine NH CH2–C",
                [7, 8, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.47, 0.96, 0.30, 0.00, 0.28, 1.68, 2.88, 2.12, 0.82, 0.48, 1.14, 2.56],
                [2.16, 0.88, 0.22, 0.00, 0.36, 1.41, 2.22, 1.41, 0.36, 0.00, 0.22, 0.88]
            },
            {
                "1-ethyl-2-nitro-3-(thiazol-5-ylmethyl)guanidine",
                "thienylmethyl nitroimine NH CH2–C",
                [8, 9, 10, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.94, 3.20, 1.69, 0.68, 0.66, 1.75, 2.56, 1.59, 0.31, 0.00, 0.36, 1.25],
                [1.89, 0.84, 0.25, 0.00, 0.34, 1.19, 1.86, 1.19, 0.34, 0.00, 0.25, 0.84]
            },
        };
}
