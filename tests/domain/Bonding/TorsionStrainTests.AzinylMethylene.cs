using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one heavy neighbour besides the bond, a
    /// carbon with single bonds only and at most one heavy neighbour besides, none of them nor theirs a nitrogen with
    /// four neighbours, against an aromatic carbon of a six-membered unsaturated ring whose two ring neighbours are an
    /// aromatic carbon with no heavy neighbour off the ring and a nitrogen with two neighbours: from that heavy
    /// neighbour to the ring carbon's carbon neighbour, (cos θ + cos 2θ + 1.125) / 3.125. Null for any other bond.
    /// </summary>
    internal static double? AzinylMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        List<int> HeavyOn(int atom, int besides) => [.. graph.Around(atom).Where(a => a != besides && Heavy(a))];
        bool BareRingCarbon(int atom) => graph.ArylCarbon(atom) && graph.Around(atom).Count(Heavy) == 2;
        bool BareRingNitrogen(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen && graph.Unsaturated(atom) && graph.Around(atom).Count == 2;
        bool Ammonium(int atom) => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 4;
        bool Chain(int atom, int carbon) =>
            graph.Alkyl(atom)
            && HeavyOn(atom, carbon) is var beyond
            && beyond.Count <= 1
            && !beyond.Any(next => Ammonium(next) || HeavyOn(next, atom).Any(Ammonium));

        foreach (var (carbon, aryl, onCarbon, onAryl) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var substituent]
                || !Chain(substituent, carbon)
                || !graph.ArylCarbon(aryl)
                || onAryl is not [var one, var other]
                || !UnsaturatedSixRing(graph, aryl, one, other)
            )
                continue;
            var methine =
                BareRingCarbon(one) && BareRingNitrogen(other) ? one
                : BareRingCarbon(other) && BareRingNitrogen(one) ? other
                : -1;
            if (methine < 0)
                continue;
            var theta = StraightDihedral(graph, substituent, carbon, aryl, methine);
            return (Math.Cos(theta) + Math.Cos(2 * theta) + 1.125) / 3.125;
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of a chain's CH2 on a ring carbon beside a ring nitrogen was shaped on: the CH2–ring
    /// bonds of 2-butylpyridine and 2-ethyl-4-methylpyridine, turned by the dihedral from the chain's carbon to the
    /// ring's CH beside the bond. Their rigid turns run the chain into the CH's hydrogen (5.5 to 5.8 kcal/mol at the
    /// top, 4 kcal/mol apart between turns half a turn apart), so they are held against relaxed scans made with RDKit's
    /// MMFF94 (the dihedral held, the rest minimised from the record and sixteen embedded starts, swept both ways, the
    /// lowest per angle): lowest perpendicular to the ring, 2.3 to 2.4 kcal/mol up eclipsing the CH and 0.6 to 0.7
    /// eclipsing the nitrogen. Their torsion terms put the carbon lowest in the plane (r against the relaxed scans
    /// −0.66 and −0.65), where the plain twofold term of a planar end puts it too (r −0.71 and −0.72). The onefold
    /// part's weight, 1, is the best over them of 0.8, 1 and 1.2 (r 0.98 and 0.97).
    /// </summary>
    public static TheoryData<string, int[], double[]> AzinylMethyleneFittedScans =>
        new()
        {
            {
                "2-butylpyridine",
                [2, 3, 4, 5],
                [2.37, 1.87, 0.52, 0.00, 0.19, 0.48, 0.67, 0.48, 0.19, 0.00, 0.52, 1.87]
            },
            {
                "2-ethyl-4-methylpyridine",
                [0, 1, 2, 3],
                [2.27, 1.80, 0.51, 0.00, 0.36, 0.56, 0.60, 0.56, 0.36, 0.00, 0.51, 1.80]
            },
        };

    [Theory]
    [MemberData(nameof(AzinylMethyleneFittedScans))]
    public void A_fitted_azinyl_methylene_follows_its_relaxed_scan(string name, int[] dihedral, double[] relaxed) =>
        AssertFollows(Fitted, name, dihedral, relaxed);

    /// <summary>
    /// The held-out CH2–ring bonds of that kind, each turned by the dihedral from the chain's carbon to the ring's CH
    /// beside the bond: 2-ethylpyridine's, 2-propylpyridine's, 2-ethylpyrazine's, 4-ethylpyrimidine's and
    /// pioglitazone's 2-pyridylethyl, held against their torsion terms before, and five molecules that no row held
    /// before, 2-ethyl-6-methylpyridine, 2-ethylquinoline, 3-ethylpyridazine, 2-(2-methoxyethyl)pyridine and
    /// 5-chloro-2-propylpyridine. Their rigid turns run the chain into the CH's hydrogen (4.9 to 72 kcal/mol at the top,
    /// or more than 1 kcal/mol apart between turns half a turn apart), so they are held against relaxed scans made as
    /// above; pioglitazone's from forty embedded starts, since sixteen left its long chain folded on one side of the
    /// plane and not the other. The torsion terms run against these (r −0.67 to −0.47), and so did the readings
    /// before this form (−0.73 to −0.55). The columns are the torsion terms, the whole field and the relaxed scan.
    /// </summary>
    public static TheoryData<string, int[], double[], double[], double[]> AzinylMethyleneScans =>
        new()
        {
            {
                "2-ethylpyridine",
                [0, 1, 2, 3],
                [0.18, 0.26, 0.62, 0.95, 0.80, 0.26, 0.00, 0.34, 0.80, 0.88, 0.62, 0.33],
                [5.72, 4.28, 0.80, 0.11, 0.46, 1.06, 1.46, 1.26, 0.52, 0.00, 0.79, 4.50],
                [2.54, 1.77, 0.70, 0.00, 0.35, 0.55, 0.59, 0.55, 0.35, 0.00, 0.70, 1.77]
            },
            {
                "2-propylpyridine",
                [1, 2, 3, 4],
                [0.18, 0.32, 0.61, 0.88, 0.80, 0.32, 0.00, 0.27, 0.80, 0.94, 0.61, 0.27],
                [5.00, 3.66, 0.55, 0.00, 0.55, 1.07, 1.06, 0.69, 0.27, 0.03, 0.71, 4.05],
                [2.36, 1.89, 0.52, 0.00, 0.19, 0.50, 0.67, 0.50, 0.19, 0.00, 0.52, 1.89]
            },
            {
                "2-ethylpyrazine",
                [0, 1, 2, 3],
                [0.18, 0.34, 0.62, 0.88, 0.81, 0.34, 0.00, 0.25, 0.80, 0.96, 0.62, 0.26],
                [5.27, 4.08, 0.73, 0.00, 0.50, 1.19, 1.36, 0.95, 0.42, 0.12, 0.76, 3.95],
                [2.10, 1.66, 0.64, 0.00, 0.32, 0.48, 0.52, 0.48, 0.32, 0.00, 0.64, 1.66]
            },
            {
                "4-ethylpyrimidine",
                [0, 1, 2, 3],
                [0.18, 0.26, 0.62, 0.96, 0.80, 0.25, 0.00, 0.34, 0.81, 0.88, 0.62, 0.33],
                [5.38, 4.07, 0.79, 0.11, 0.44, 1.04, 1.49, 1.29, 0.52, 0.00, 0.75, 4.13],
                [2.13, 1.69, 0.49, 0.00, 0.33, 0.54, 0.59, 0.54, 0.33, 0.00, 0.49, 1.69]
            },
            {
                "pioglitazone",
                [4, 5, 6, 7],
                [0.18, 0.31, 0.61, 0.89, 0.81, 0.33, 0.00, 0.26, 0.79, 0.94, 0.63, 0.28],
                [7.60, 5.80, 1.25, 0.00, 1.08, 3.03, 4.82, 5.96, 5.55, 4.19, 4.04, 7.97],
                [3.33, 2.38, 0.74, 0.10, 0.62, 0.36, 0.22, 0.36, 0.60, 0.00, 0.63, 2.23]
            },
            {
                "2-ethyl-6-methylpyridine",
                [0, 1, 2, 3],
                [0.18, 0.27, 0.62, 0.94, 0.79, 0.26, 0.00, 0.33, 0.80, 0.89, 0.61, 0.32],
                [5.39, 4.22, 0.78, 0.09, 0.42, 0.95, 1.33, 1.17, 0.48, 0.00, 0.71, 4.02],
                [2.55, 1.78, 0.71, 0.00, 0.34, 0.53, 0.56, 0.53, 0.34, 0.00, 0.71, 1.78]
            },
            {
                "2-ethylquinoline",
                [0, 1, 2, 3],
                [0.18, 0.32, 0.61, 0.88, 0.80, 0.33, 0.00, 0.26, 0.79, 0.94, 0.62, 0.27],
                [5.42, 4.04, 0.72, 0.00, 0.48, 1.18, 1.35, 0.96, 0.42, 0.09, 0.79, 4.25],
                [2.56, 1.79, 0.72, 0.00, 0.34, 0.53, 0.57, 0.53, 0.34, 0.00, 0.72, 1.79]
            },
            {
                "3-ethylpyridazine",
                [0, 1, 2, 3],
                [0.18, 0.32, 0.61, 0.88, 0.80, 0.33, 0.00, 0.26, 0.79, 0.94, 0.62, 0.27],
                [4.89, 3.63, 0.63, 0.00, 0.48, 1.16, 1.33, 0.94, 0.41, 0.09, 0.70, 3.80],
                [2.07, 1.64, 0.63, 0.00, 0.33, 0.53, 0.58, 0.53, 0.33, 0.00, 0.63, 1.64]
            },
            {
                "2-(2-methoxyethyl)pyridine",
                [2, 3, 4, 5],
                [0.18, 0.32, 0.61, 0.88, 0.81, 0.33, 0.00, 0.26, 0.79, 0.94, 0.63, 0.27],
                [8.93, 4.77, 0.79, 0.00, 1.33, 3.64, 5.61, 6.81, 6.67, 5.32, 5.03, 9.53],
                [3.76, 2.84, 0.49, 0.00, 0.60, 0.39, 0.27, 0.39, 0.60, 0.00, 0.49, 2.84]
            },
            {
                "5-chloro-2-propylpyridine",
                [1, 2, 3, 4],
                [0.18, 0.28, 0.60, 0.91, 0.79, 0.29, 0.00, 0.30, 0.78, 0.89, 0.61, 0.30],
                [11.89, 72.12, 10.78, 0.38, 0.00, 0.62, 2.74, 5.79, 2.85, 0.01, 0.17, 3.66],
                [2.36, 1.89, 0.51, 0.00, 0.18, 0.49, 0.67, 0.49, 0.18, 0.00, 0.51, 1.89]
            },
        };

    [Theory]
    [MemberData(nameof(AzinylMethyleneScans))]
    public void A_held_out_azinyl_methylene_follows_its_relaxed_scan(
        string name,
        int[] dihedral,
        double[] torsionTerms,
        double[] wholeField,
        double[] relaxed
    )
    {
        _ = (torsionTerms, wholeField);
        AssertFollows(HeldOut, name, dihedral, relaxed);
    }
}
