using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour is such a carbon,
    /// against a ring carbon whose two ring neighbours close a ring of five with it, one a nitrogen with two neighbours
    /// that the carbon's plain double bond goes to, the other a nitrogen with single bonds only and three heavy
    /// neighbours: ½(1 + cos 2θ) from the chain's carbon to each of the two nitrogens, the mean, and ¼(1 + cos θ)² to
    /// the substituted one, read from the least to the most of their sum over a turn of the ring's side a degree at a
    /// time. Null for any other bond.
    /// </summary>
    internal static double? CyclicAmidineMethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool Nitrogen(int atom) => elements[atom] == AtomicNumber.Nitrogen;
        foreach (var (c, n, atC, ring) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || atC.Count != 1
                || !graph.Alkyl(atC[0])
                || elements[n] != AtomicNumber.Carbon
                || ring.Count != 2
            )
                continue;
            var imine = ring.FirstOrDefault(
                atom =>
                    Nitrogen(atom)
                    && graph.Around(atom).Count == 2
                    && graph
                        .BondsOf(n)
                        .Any(bond => bond.Type == BondType.Double && !bond.Aromatic && bond.GetOtherAtom(n) == atom),
                -1
            );
            var amine = ring.FirstOrDefault(atom => atom != imine, -1);
            if (
                imine < 0
                || !Nitrogen(amine)
                || graph.BondsOf(amine).Any(bond => bond.Type != BondType.Single)
                || graph.Around(amine).Count(Heavy) != 3
                || !graph
                    .Around(imine)
                    .Any(x => x != n && graph.Around(amine).Any(y => y != n && y != x && graph.Around(x).Contains(y)))
            )
                continue;

            var chain = atC[0];
            var axis = Vector3.Normalize(graph.P(n) - graph.P(c));
            double Sum(int degrees)
            {
                var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                Vector3 Turned(int atom) => graph.P(n) + Vector3.Transform(graph.P(atom) - graph.P(n), turn);
                double Cos(int l) => NormalsCosine(graph.P(chain), graph.P(c), graph.P(n), Turned(l));
                var perpendicular = ring.Select(atom => Math.Pow(Cos(atom), 2)).Average();
                return perpendicular + Math.Pow(1 + Cos(amine), 2) / 4;
            }
            var turns = Enumerable.Range(0, 360).Select(Sum).ToList();
            return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The held-out CH2–C bonds of a chain on the amidine carbon of a five-membered ring beside a substituted ring
    /// nitrogen: 4H-imidazol-5-ones', as irbesartan's butyl on its spiro ring, and a 1-methyl-2-imidazoline's, against
    /// relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit's) with the dihedral held by a torsion
    /// constraint of 10⁵ kcal/mol/rad², from the built minimum and twelve embedded conformers, then from the
    /// neighbouring points' minima swept both ways until none is lower, the lowest kept, in kcal/mol above the lowest
    /// point. MMFF94's terms about these bonds are an alkene's, spanning under 1 kcal/mol with their minima in the ring's
    /// plane, where a rigid turn's whole field meets the chain against the nitrogen's substituent (40 to 60 kcal/mol);
    /// the relaxed scans put the chain perpendicular to the ring and highest towards that substituent (6.3 to 7.5
    /// kcal/mol). Before this form the reading, an alkene's twofold term lowest in the plane, followed them at
    /// r −0.60 to −0.68. Nothing was shaped on these molecules; their other bonds are held nowhere.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CyclicAmidineMethylScans =>
        new()
        {
            {
                "2-propyl-1,4,4-trimethylimidazol-5-one",
                "cyclic amidine CH2–C",
                [1, 2, 3, 4],
                [0.06, 0.55, 0.98, 0.59, 0.07, 0.11, 0.22, 0.00, 0.08, 0.73, 0.98, 0.42],
                [1.32, 1.83, 1.37, 0.00, 13.35, 48.59, 59.63, 29.97, 6.15, 0.45, 1.61, 1.49],
                [0.53, 0.76, 1.43, 0.00, 0.72, 4.89, 7.46, 4.89, 0.72, 0.05, 1.43, 1.44]
            },
            {
                "2-butyl-3-methyl-1,3-diazaspiro[4.4]non-1-en-4-one",
                "cyclic amidine CH2–C",
                [2, 3, 4, 5],
                [0.00, 0.47, 0.97, 0.62, 0.05, 0.04, 0.18, 0.00, 0.06, 0.68, 0.96, 0.42],
                [0.00, 1.15, 1.55, 0.07, 9.96, 30.00, 56.53, 34.53, 8.66, 0.23, 1.41, 0.68],
                [0.50, 1.37, 1.38, 0.00, 1.19, 4.89, 7.45, 4.87, 1.19, 0.45, 1.62, 1.45]
            },
            {
                "2-ethyl-1-methyl-4,5-dihydroimidazole",
                "cyclic amidine CH2–C",
                [0, 1, 2, 3],
                [0.04, 0.00, 0.10, 0.18, 0.10, 0.00, 0.03, 0.12, 0.11, 0.06, 0.09, 0.11],
                [0.78, 0.60, 1.07, 0.28, 1.50, 40.09, 34.01, 40.13, 6.82, 0.00, 1.08, 1.45],
                [1.25, 1.07, 1.06, 0.00, 0.95, 4.17, 6.27, 4.17, 0.95, 0.02, 0.92, 1.07]
            },
        };
}
