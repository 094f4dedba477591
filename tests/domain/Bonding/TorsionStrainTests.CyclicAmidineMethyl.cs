using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour is such a carbon,
    /// against a ring carbon whose two ring neighbours close a ring of five with it, one a nitrogen with two neighbours
    /// that the carbon's plain double bond goes to, the other, with single bonds only, a nitrogen with three heavy
    /// neighbours or a sulfur with two (crowding), or a nitrogen with one hydrogen or an oxygen with two neighbours:
    /// ½(1 + cos 2θ) from the chain's carbon to each of the two ring neighbours, the mean, and ¼(1 + cos θ)² to a
    /// crowding one, read from the least to the most of their sum over a turn of the ring's side a degree at a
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
            if (imine < 0)
                continue;
            var other = ring.First(atom => atom != imine);
            var beyond = graph.Around(other).Count(atom => atom != n && Heavy(atom));
            var around = graph.Around(other).Count;
            bool? crowding =
                Nitrogen(other) && beyond == 2 ? true
                : elements[other] == AtomicNumber.Sulfur && around == 2 ? true
                : (Nitrogen(other) && beyond == 1 && around == 3)
                || (elements[other] == AtomicNumber.Oxygen && around == 2)
                    ? false
                : null;
            if (
                crowding is not { } crowded
                || graph.BondsOf(other).Any(bond => bond.Type != BondType.Single)
                || !graph
                    .Around(imine)
                    .Any(x =>
                        x != n
                        && Heavy(x)
                        && graph.Around(other).Any(y => y != n && y != x && Heavy(y) && graph.Around(x).Contains(y))
                    )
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
                return perpendicular + (crowded ? Math.Pow(1 + Cos(other), 2) / 4 : 0);
            }
            var turns = Enumerable.Range(0, 360).Select(Sum).ToList();
            return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The held-out CH2–C bonds of a chain on the ring carbon of a five-membered amidine, imidate or thioimidate:
    /// 4H-imidazol-5-ones', as irbesartan's butyl on its spiro ring beside its N-benzyl or an N-methyl,
    /// 1-methyl-2-imidazolines', a 2-imidazoline's with its NH, a 2-oxazoline's, an azlactone's and a 2-thiazoline's,
    /// against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit's) with the dihedral held by a
    /// torsion constraint of 10⁵ kcal/mol/rad², from the built minimum and twelve embedded conformers, then from the
    /// neighbouring points' minima swept both ways until none is lower, the lowest kept, in kcal/mol above the lowest
    /// point. MMFF94's terms about these bonds are an alkene's, spanning 0.06 to 0.98 kcal/mol with their minima in
    /// the ring's plane; a rigid turn's whole field meets the chain against a nitrogen's substituent there (up to 60
    /// kcal/mol); the relaxed scans put the chain perpendicular to the ring and highest in its plane, towards a
    /// nitrogen's substituent (6.3 to 7.5 kcal/mol), a sulfur (3.5) or the NH or oxygen (1.5 to 2.2). Before this form
    /// the reading, an alkene's twofold term lowest in the plane, followed them at r −0.54 to −1.00. Nothing was shaped
    /// on these molecules. Their other bonds are held nowhere (the propyl's and the butyl's CH2–CH2 read their
    /// torsion terms at r 0.92 and 0.93).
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
            {
                "2-butyl-3-benzyl-1,3-diazaspiro[4.4]non-1-en-4-one",
                "cyclic amidine CH2–C",
                [2, 3, 4, 5],
                [0.00, 0.46, 0.95, 0.60, 0.02, 0.01, 0.17, 0.00, 0.04, 0.64, 0.94, 0.41],
                [0.00, 1.33, 1.45, 2.46, 65.67, 115.29, 158.31, 66.51, 12.98, 0.50, 1.79, 0.88],
                [0.41, 0.78, 0.58, 0.54, 2.42, 6.83, 9.91, 6.78, 2.10, 0.00, 1.49, 1.12]
            },
            {
                "2-isobutyl-1-methyl-4,5-dihydroimidazole",
                "cyclic amidine CH2–C",
                [1, 3, 4, 5],
                [0.00, 0.05, 0.10, 0.11, 0.06, 0.00, 0.00, 0.05, 0.10, 0.11, 0.06, 0.01],
                [3.53, 6.45, 3.81, 0.17, 1.56, 40.62, 62.39, 295116.26, 530.36, 17.23, 0.00, 1.28],
                [1.50, 0.89, 0.36, 0.00, 0.41, 4.55, 8.07, 4.55, 0.41, 0.00, 0.24, 0.89]
            },
            {
                "2-ethyl-4,5-dihydro-1H-imidazole",
                "cyclic amidine CH2–C",
                [0, 1, 2, 3],
                [0.05, 0.00, 0.08, 0.16, 0.09, 0.00, 0.04, 0.12, 0.09, 0.04, 0.08, 0.12],
                [2.15, 1.51, 0.58, 0.20, 0.48, 1.93, 3.49, 3.03, 1.02, 0.00, 0.55, 1.70],
                [1.56, 1.10, 0.55, 0.00, 0.48, 1.21, 2.15, 1.21, 0.48, 0.00, 0.55, 1.10]
            },
            {
                "2-ethyl-4,5-dihydrooxazole",
                "cyclic amidine CH2–C",
                [0, 1, 2, 3],
                [0.16, 0.17, 0.29, 0.38, 0.28, 0.07, 0.00, 0.12, 0.27, 0.32, 0.30, 0.23],
                [1.41, 1.04, 0.42, 0.06, 0.38, 1.68, 2.52, 1.84, 0.47, 0.00, 0.42, 1.13],
                [1.43, 1.04, 0.43, 0.00, 0.40, 1.07, 1.52, 1.07, 0.40, 0.00, 0.43, 1.04]
            },
            {
                "4,4-dimethyl-2-propyloxazol-5(4H)-one",
                "cyclic amidine CH2–C",
                [1, 2, 3, 4],
                [0.16, 0.23, 0.29, 0.31, 0.26, 0.12, 0.00, 0.07, 0.28, 0.38, 0.28, 0.16],
                [1.53, 1.22, 0.44, 0.00, 0.52, 1.98, 2.65, 1.78, 0.44, 0.08, 0.45, 1.12],
                [1.22, 0.86, 0.08, 0.00, 0.09, 0.90, 1.65, 1.20, 0.12, 0.00, 0.06, 0.86]
            },
            {
                "2-ethyl-4,5-dihydrothiazole",
                "cyclic amidine CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.02, 0.05, 0.06, 0.03, 0.00, 0.00, 0.03, 0.05, 0.06, 0.03, 0.01],
                [1.47, 1.19, 0.54, 0.10, 1.50, 5.43, 7.40, 5.23, 1.45, 0.00, 0.39, 1.16],
                [1.51, 1.15, 0.43, 0.00, 1.35, 2.45, 3.46, 2.45, 1.35, 0.00, 0.43, 1.15]
            },
        };
}
