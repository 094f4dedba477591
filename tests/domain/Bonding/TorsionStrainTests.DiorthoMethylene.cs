using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one heavy neighbour beyond the bond, on a
    /// carbon of a ring of six with an aromatic or double bond whose two ring neighbours each carry three heavy atoms:
    /// (1 + cos 2θ) / 2 from either ring neighbour to the heavy neighbour. Null for any other bond.
    /// </summary>
    internal static double? DiorthoMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        List<int> Heavy(int atom) => [.. graph.Around(atom).Where(other => elements[other] != AtomicNumber.Hydrogen)];

        foreach (var (methylene, ring, _, _) in read.BothWays)
        {
            var beyond = Heavy(methylene).Where(atom => atom != ring).ToList();
            var neighbours = Heavy(ring).Where(atom => atom != methylene).ToList();
            if (
                !graph.Alkyl(methylene)
                || beyond.Count != 1
                || elements[ring] != AtomicNumber.Carbon
                || !graph.Unsaturated(ring)
                || neighbours is not [var first, var second]
                || RingPath(bonds, first, second, ring) != 4
                || Heavy(first).Count < 3
                || Heavy(second).Count < 3
            )
                continue;
            var theta = Iupac(graph.P(first), graph.P(ring), graph.P(methylene), graph.P(beyond[0]));
            return (1 + Math.Cos(2 * theta)) / 2;
        }

        return null;
    }

    /// <summary>
    /// A CH2 on a ring's carbon between two substituted ring atoms, against relaxed scans: each 30° point minimised in
    /// the MMFF94 force field (RDKit) with the dihedral held by a torsion constraint, from ten embedded conformers and
    /// from the neighbouring points' minima swept both ways twice, the lowest taken, and at each point the lower of the
    /// angle and its mirror (each molecule is its own mirror image). A rigid turn drives the CH2's substituent into
    /// the ring's methyls, chlorines or carbonyl oxygen (the whole field tops at 17 to 114 kcal/mol), and the bond's own
    /// torsion terms are highest where the relaxed field is lowest, with the substituent perpendicular to the ring.
    /// The form, a plain twofold term with no weight of its own, was chosen beside these three.
    /// </summary>
    public static TheoryData<string, int[], double[]> DiorthoMethyleneFittedScans =>
        new()
        {
            {
                "2,6-dimethylbenzyl-alcohol",
                [1, 7, 8, 9],
                [5.43, 3.58, 0.94, 0.00, 0.92, 3.20, 5.43, 3.20, 0.92, 0.00, 0.94, 3.58]
            },
            {
                "2,6-dichlorobenzyl-chloride",
                [1, 7, 8, 9],
                [10.21, 7.87, 2.33, 0.00, 2.12, 7.19, 10.21, 7.19, 2.12, 0.00, 2.33, 7.87]
            },
            {
                "3-ethyl-2-methylpyrido[1,2-a]pyrimidin-4-one",
                [3, 2, 1, 0],
                [4.98, 4.70, 2.32, 0.00, 1.24, 4.70, 6.01, 4.70, 1.24, 0.00, 2.32, 4.70]
            },
        };

    /// <summary>
    /// The held-out bonds of the same kind, against relaxed scans made as those above: a 2,6-dichlorobenzyl alcohol's,
    /// a 2,6-dimethylbenzylamine's, a mesityl's CH2 and the CH2 on a 2-methylquinolin-4-one's C3. Each read its least
    /// where the scan peaks before the term (r −0.98 to −0.997).
    /// </summary>
    public static TheoryData<string, int[], double[]> DiorthoMethyleneScans =>
        new()
        {
            {
                "2,6-dichlorobenzyl-alcohol",
                [1, 7, 8, 9],
                [3.94, 2.92, 0.93, 0.00, 0.88, 2.67, 3.94, 2.67, 0.88, 0.00, 0.93, 2.92]
            },
            {
                "2,6-dimethylbenzylamine",
                [1, 7, 8, 9],
                [7.89, 5.28, 2.40, 0.00, 2.34, 4.90, 7.88, 4.90, 2.34, 0.00, 2.40, 5.28]
            },
            {
                "mesitylmethanol",
                [3, 5, 6, 7],
                [5.50, 3.57, 0.95, 0.00, 0.93, 3.18, 5.50, 3.18, 0.93, 0.00, 0.95, 3.57]
            },
            {
                "3-ethyl-2-methylquinolin-4-one",
                [3, 2, 1, 0],
                [5.21, 4.82, 2.29, 0.00, 1.31, 4.62, 5.80, 4.62, 1.31, 0.00, 2.29, 4.82]
            },
        };

    [Theory]
    [MemberData(nameof(DiorthoMethyleneScans))]
    public void A_held_out_diortho_methylene_follows_its_relaxed_scan(string name, int[] dihedral, double[] relaxed) =>
        AssertFollows(HeldOut, name, dihedral, relaxed);
}
