using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// carbon with a plain double bond to a carbon and no aromatic bond, and a carbon with single bonds only, the two
    /// joined by a path of at most six bonds that keeps off it, against an oxygen whose other neighbour is a carbon
    /// with single bonds only: from the C=C carbon to the oxygen's carbon −0.29 cos θ + 0.16 cos 2θ − 0.14 cos 3θ, and
    /// from the other −0.64 cos θ − 0.24 cos 2θ + 0.90 cos 3θ, their sum read from its least to its most over a whole
    /// turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? CycloalkenylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || elements[oxygen] != AtomicNumber.Oxygen
                || onOxygen is not [var beyond]
                || !graph.Alkyl(beyond)
                || onCarbon is not [var first, var second]
            )
                continue;
            var (alkene, ring) = graph.Alkyl(first) ? (second, first) : (first, second);
            if (
                !graph.Alkyl(ring)
                || !NonAromaticAlkeneCarbon(graph, alkene)
                || RingPath(bonds, alkene, ring, carbon) is < 1 or > 6
            )
                continue;

            var axis = Vector3.Normalize(graph.P(oxygen) - graph.P(carbon));
            Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
            var to = Across(graph.P(beyond) - graph.P(oxygen));
            double Theta(int atom)
            {
                var from = Across(graph.P(atom) - graph.P(carbon));
                return Math.Atan2(Vector3.Dot(Vector3.Cross(from, to), axis), Vector3.Dot(from, to));
            }
            var (ofAlkene, ofRing) = (Theta(alkene), Theta(ring));
            double Sum(double turn) =>
                -0.29 * Math.Cos(ofAlkene + turn)
                + 0.16 * Math.Cos(2 * (ofAlkene + turn))
                - 0.14 * Math.Cos(3 * (ofAlkene + turn))
                - 0.64 * Math.Cos(ofRing + turn)
                - 0.24 * Math.Cos(2 * (ofRing + turn))
                + 0.90 * Math.Cos(3 * (ofRing + turn));
            var turns = Enumerable.Range(0, 360).Select(step => Sum(step * Math.PI / 180)).ToArray();
            var (least, most) = (turns.Min(), turns.Max());
            return Math.Clamp((Sum(0) - least) / (most - least), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form was shaped on, the CH–O bonds of 3-methoxycyclohexene and 3-ethoxycyclohexene, against
    /// their torsion terms, as the held-out ones below are; the ethyl ether's O–CH2 bond is held with them against
    /// the whole field, as any ether's C–O bond.
    /// </summary>
    public static TheoryData<string, int[], double[]> CycloalkenylEtherFittedScans =>
        new()
        {
            {
                "3-methoxycyclohexene",
                [1, 2, 3, 4],
                [2.21, 1.34, 0.00, 0.23, 1.08, 0.87, 0.59, 1.58, 2.40, 1.53, 0.57, 1.31]
            },
            {
                "3-ethoxycyclohexene",
                [1, 2, 3, 4],
                [2.22, 1.34, 0.00, 0.24, 1.08, 0.87, 0.60, 1.58, 2.40, 1.53, 0.57, 1.31]
            },
            {
                "3-ethoxycyclohexene",
                [2, 3, 4, 5],
                [55.62, 22.62, 9.60, 2.20, 2.79, 1.42, 0.00, 1.42, 2.74, 8.38, 54.42, 46.33]
            },
        };

    /// <summary>
    /// The held-out bonds from a ring's allylic CH to an ether's oxygen, as oseltamivir's pentan-3-yl ether's on its
    /// cyclohexene, against their torsion terms: they span 2.4 kcal/mol, more than RT, and are the same whatever the
    /// oxygen's other carbon (within 0.05 kcal/mol from a methyl to a pentan-3-yl group, and on oseltamivir itself),
    /// while a rigid turn drives that carbon into the hydrogens of the ring's C=C carbon and saturated carbon beside
    /// the bond (the whole field tops at 21 to 73 kcal/mol here), and a relaxed turn lets the ring flip between its
    /// half-chairs. Their other bonds, from the oxygen to a branched carbon, belong to a class held against relaxed
    /// scans made for each pair of mirror-swapped twins, which were not made for these, and are held nowhere (the
    /// reading follows the isopropyl ether's whole field at r 0.71, the pentan-3-yl ether's at −0.34).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> CycloalkenylEtherScans =>
        new()
        {
            {
                "3-pentan-3-yloxycyclohexene",
                "cycloalkenyl ether CH–O",
                [1, 2, 3, 4],
                [2.22, 1.32, 0.00, 0.26, 1.10, 0.87, 0.61, 1.61, 2.41, 1.52, 0.58, 1.34],
                [49.56, 28.93, 59.36, 26.24, 47.19, 15.92, 3.59, 0.00, 1.31, 14.62, 57.48, 30.25]
            },
            {
                "3-isopropoxycyclohexene",
                "cycloalkenyl ether CH–O",
                [1, 2, 3, 4],
                [2.22, 1.32, 0.00, 0.26, 1.10, 0.87, 0.61, 1.61, 2.41, 1.52, 0.58, 1.34],
                [43.85, 23.76, 73.40, 28.11, 43.03, 15.03, 3.17, 0.00, 0.99, 9.36, 73.46, 32.11]
            },
            {
                "3-methoxycyclopentene",
                "cycloalkenyl ether CH–O",
                [1, 2, 3, 4],
                [2.35, 1.12, 0.00, 0.54, 1.26, 0.93, 0.92, 2.02, 2.45, 1.35, 0.75, 1.77],
                [18.36, 11.25, 11.94, 20.74, 21.47, 9.20, 0.00, 0.31, 1.09, 0.45, 5.29, 15.07]
            },
        };

    /// <summary>An alkene's carbon that no aromatic bond joins to a ring.</summary>
    private static bool NonAromaticAlkeneCarbon(StraightGraph graph, int atom) =>
        graph.AlkeneCarbon(atom) && !graph.BondsOf(atom).Any(bond => bond.Aromatic);
}
