using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour is such a carbon or an
    /// aryl ring's carbon, against a ring carbon whose two ring neighbours close a ring of five or six with it, one a
    /// nitrogen with two neighbours that the carbon's plain double bond goes to, the other, with single bonds only, a
    /// nitrogen with three heavy neighbours or a sulfur with two (crowding), or a nitrogen with one hydrogen or an
    /// oxygen with two neighbours: ½(1 + cos 2θ) from the chain's carbon to each of the two ring neighbours, the mean,
    /// and the largest ¼(1 + cos θ)² to a crowding one or, from an aryl ring's carbon, to the imine nitrogen, read from
    /// the least to the most of their sum over a turn of the ring's side a degree at a time. Null for any other bond.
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
                || !(graph.Alkyl(atC[0]) || graph.ArylCarbon(atC[0]))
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
                        && graph
                            .Around(other)
                            .Any(y =>
                                y != n
                                && y != x
                                && Heavy(y)
                                && (
                                    graph.Around(x).Contains(y)
                                    || graph.Around(x).Any(z => z != imine && z != other && graph.Around(y).Contains(z))
                                )
                            )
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
                var towardOther = crowded ? Math.Pow(1 + Cos(other), 2) / 4 : 0;
                var towardImine = graph.ArylCarbon(chain) ? Math.Pow(1 + Cos(imine), 2) / 4 : 0;
                return perpendicular + Math.Max(towardOther, towardImine);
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
    /// With them, made the same way and each its own mirror image, so that each angle's point is the lower of it and its
    /// mirror's: the chain CH2–C bonds of six-membered rings, 1-methyl-1,4,5,6-tetrahydropyrimidines', a
    /// 1,4,5,6-tetrahydropyrimidine's with its NH, a 5,6-dihydro-4H-1,3-oxazine's and a -thiazine's, whose relaxed scans
    /// rise as the five-membered rings' do (1.9 to 9.1 kcal/mol in the plane, towards the ring's NH, oxygen, sulfur or
    /// the nitrogen's methyl), and the benzyl CH2–C bonds of tolazoline, a 4-methylbenzyl and naphazoline's
    /// 1-naphthylmethyl on an NH 2-imidazoline, a benzyl on a 1-methyl-2-imidazoline, a 2-oxazoline, a 2-thiazoline and a
    /// 1,4,5,6-tetrahydropyrimidine, whose aryl ring stands high over the imine nitrogen (2.4 to 7.5 kcal/mol) and rests a
    /// third of a turn from it, as a benzyl on a pyrazole's nitrogen keeps off the ring nitrogen's lone pair beside it.
    /// MMFF94's terms about these bonds span 0.07 to 0.16 kcal/mol, and 1.04 on the benzyl-2-oxazoline's, where their
    /// minima lie in the plane that the relaxed scan puts highest; a rigid turn meets the nitrogen's methyl up to 2,958
    /// kcal/mol. Before the six-membered rings and the aryl rings were taken, the reading, an alkene's, followed them at
    /// r −0.98 to −0.37. Nothing was shaped on these molecules either.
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
            {
                "2-ethyl-1-methyl-1,4,5,6-tetrahydropyrimidine",
                "cyclic amidine CH2–C",
                [0, 1, 2, 3],
                [0.04, 0.03, 0.10, 0.15, 0.08, 0.00, 0.03, 0.11, 0.11, 0.07, 0.07, 0.08],
                [2.95, 2.78, 2.19, 0.75, 12.54, 79.96, 85.66, 119.00, 10.17, 0.00, 1.81, 2.88],
                [1.42, 2.40, 1.81, 0.00, 1.87, 5.76, 9.10, 5.76, 1.87, 0.00, 1.81, 2.40]
            },
            {
                "1-methyl-2-propyl-1,4,5,6-tetrahydropyrimidine",
                "cyclic amidine CH2–C",
                [1, 2, 3, 4],
                [0.04, 0.06, 0.07, 0.11, 0.14, 0.12, 0.03, 0.00, 0.08, 0.16, 0.14, 0.06],
                [3.79, 1.60, 0.00, 1.55, 459.15, 2957.88, 2289.96, 67.78, 13.87, 0.14, 4.25, 7.13],
                [0.97, 1.91, 0.26, 0.00, 1.22, 5.47, 8.91, 5.47, 1.22, 0.00, 0.26, 1.91]
            },
            {
                "2-ethyl-1,4,5,6-tetrahydropyrimidine",
                "cyclic amidine CH2–C",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.04, 0.07, 0.04, 0.00, 0.00, 0.03, 0.05, 0.04, 0.04, 0.03],
                [2.86, 2.08, 0.77, 0.09, 0.68, 3.97, 6.00, 5.07, 1.18, 0.00, 0.76, 2.21],
                [1.75, 1.44, 0.76, 0.00, 0.68, 1.90, 2.66, 1.90, 0.68, 0.00, 0.76, 1.44]
            },
            {
                "2-ethyl-5,6-dihydro-4H-1,3-oxazine",
                "cyclic amidine CH2–C",
                [0, 1, 2, 3],
                [0.16, 0.16, 0.29, 0.38, 0.28, 0.07, 0.00, 0.12, 0.27, 0.31, 0.30, 0.24],
                [1.90, 1.41, 0.59, 0.11, 0.54, 2.31, 3.44, 2.52, 0.64, 0.00, 0.57, 1.52],
                [1.35, 1.02, 0.57, 0.00, 0.54, 1.37, 1.92, 1.37, 0.54, 0.00, 0.57, 1.02]
            },
            {
                "2-ethyl-5,6-dihydro-4H-1,3-thiazine",
                "cyclic amidine CH2–C",
                [0, 1, 2, 3],
                [0.03, 0.07, 0.06, 0.06, 0.10, 0.09, 0.03, 0.00, 0.07, 0.13, 0.09, 0.03],
                [2.12, 1.74, 0.58, 0.00, 2.23, 7.73, 10.61, 7.58, 2.00, 0.26, 0.86, 1.68],
                [2.12, 1.68, 0.58, 0.00, 1.20, 3.24, 4.39, 3.24, 1.20, 0.00, 0.58, 1.68]
            },
            {
                "tolazoline",
                "cyclic amidine CH2–C",
                [3, 6, 7, 8],
                [0.00, 0.00, 0.07, 0.12, 0.08, 0.00, 0.00, 0.05, 0.07, 0.07, 0.07, 0.05],
                [7.47, 6.17, 4.26, 3.25, 4.56, 7.31, 4.54, 1.01, 0.00, 0.90, 3.47, 6.51],
                [7.47, 6.17, 3.47, 0.90, 0.00, 0.45, 1.30, 0.45, 0.00, 0.90, 3.47, 6.17]
            },
            {
                "2-(4-methylbenzyl)-4,5-dihydro-1H-imidazole",
                "cyclic amidine CH2–C",
                [4, 7, 8, 9],
                [0.00, 0.05, 0.07, 0.07, 0.07, 0.05, 0.00, 0.00, 0.08, 0.12, 0.07, 0.00],
                [7.60, 6.61, 3.54, 0.93, 0.00, 0.99, 4.54, 7.32, 4.62, 3.34, 4.37, 6.30],
                [6.63, 5.63, 3.14, 0.93, 0.00, 0.44, 2.00, 0.44, 0.00, 0.93, 3.14, 5.63]
            },
            {
                "naphazoline",
                "cyclic amidine CH2–C",
                [9, 10, 11, 12],
                [0.00, 0.02, 0.09, 0.13, 0.10, 0.03, 0.00, 0.03, 0.09, 0.12, 0.10, 0.05],
                [8.44, 6.51, 4.88, 7.15, 19.04, 12.00, 3.05, 0.22, 0.00, 3.04, 7.63, 9.24],
                [6.95, 6.11, 3.95, 1.75, 0.00, 0.09, 2.08, 0.09, 0.00, 1.75, 3.95, 6.11]
            },
            {
                "2-benzyl-1-methyl-4,5-dihydroimidazole",
                "cyclic amidine CH2–C",
                [3, 6, 7, 8],
                [0.00, 0.04, 0.07, 0.09, 0.09, 0.05, 0.00, 0.00, 0.07, 0.12, 0.09, 0.02],
                [7.08, 7.63, 4.05, 0.00, 1.14, 21.90, 163.49, 1807.84, 144.37, 2.78, 3.80, 5.21],
                [4.90, 4.47, 2.61, 0.00, 0.43, 2.94, 5.44, 2.94, 0.43, 0.00, 2.61, 4.47]
            },
            {
                "2-benzyl-4,5-dihydrooxazole",
                "cyclic amidine CH2–C",
                [3, 6, 7, 8],
                [0.00, 0.25, 0.79, 1.04, 0.75, 0.27, 0.06, 0.28, 0.73, 1.00, 0.81, 0.30],
                [3.11, 2.49, 1.30, 0.40, 0.82, 2.43, 3.06, 1.85, 0.31, 0.00, 1.09, 2.55],
                [2.36, 2.10, 1.09, 0.00, 0.31, 1.44, 1.92, 1.44, 0.31, 0.00, 1.09, 2.10]
            },
            {
                "2-benzyl-4,5-dihydrothiazole",
                "cyclic amidine CH2–C",
                [3, 6, 7, 8],
                [0.02, 0.02, 0.11, 0.16, 0.09, 0.00, 0.02, 0.09, 0.11, 0.09, 0.09, 0.07],
                [4.42, 3.55, 1.97, 1.15, 3.89, 8.32, 8.33, 4.76, 1.15, 0.00, 1.48, 3.66],
                [3.67, 2.96, 1.48, 0.00, 0.79, 2.72, 4.03, 2.72, 0.79, 0.00, 1.48, 2.96]
            },
            {
                "2-benzyl-1,4,5,6-tetrahydropyrimidine",
                "cyclic amidine CH2–C",
                [3, 6, 7, 8],
                [0.00, 0.01, 0.07, 0.12, 0.08, 0.01, 0.00, 0.04, 0.07, 0.08, 0.08, 0.05],
                [8.47, 7.91, 4.35, 1.13, 0.00, 1.17, 6.90, 14.62, 7.13, 3.24, 4.25, 6.56],
                [6.32, 5.66, 3.42, 1.11, 0.00, 0.45, 1.14, 0.45, 0.00, 1.11, 3.42, 5.66]
            },
        };
}
