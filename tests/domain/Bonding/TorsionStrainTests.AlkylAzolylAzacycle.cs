using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aryl azacycle's bond whose aryl carbon's two ring neighbours close a ring of
    /// five with it, one of them a nitrogen whose two other neighbours are a ring atom and a carbon with single bonds
    /// only: the aryl azacycle's in-plane sum, −1 for the ring's carbon and −0.63 for the nitrogen, read from its least
    /// to its most, plus ((1 + cos θ) / 2)³ from the ring's carbon to that ring nitrogen and, when a path of four bonds but
    /// none of three joins the nitrogen to the ring's carbon (a ring of six), 0.75 ((1 + cos θ) / 2)^16 from the nitrogen to
    /// that ring nitrogen, the whole read from its least to its most as the bond turns a degree at a time. Null for any
    /// other bond.
    /// </summary>
    internal static double? AlkylAzolylAzacycleStraight(StraightBond read)
    {
        if (ArylAzacycleEnds(read) is not var (c, aryl, onC, ring, nitrogen, carbon))
            return null;
        var graph = read.Graph;
        if (
            !graph
                .Around(ring[0])
                .Any(x =>
                    x != aryl && graph.Around(ring[1]).Any(y => y != aryl && y != x && graph.Around(x).Contains(y))
                )
        )
            return null;
        var ringNitrogen = ring.FirstOrDefault(
            atom =>
                graph.Elements[atom] == AtomicNumber.Nitrogen
                && graph.Around(atom).Where(x => x != aryl).ToList() is [var one, var other]
                && graph.Alkyl(one) != graph.Alkyl(other),
            -1
        );
        if (ringNitrogen < 0)
            return null;
        var pairs = (
            from i in onC
            from l in ring
            select (
                Weight: i == nitrogen ? -0.63 : -1,
                Angle: (double)Iupac(graph.P(i), graph.P(c), graph.P(aryl), graph.P(l))
            )
        ).ToList();
        double InPlane(double turn) => pairs.Sum(pair => pair.Weight * (1 - Math.Cos(2 * (pair.Angle + turn))) / 2);
        var turns = Enumerable.Range(0, 360).Select(step => InPlane(2 * Math.PI * step / 360)).ToArray();
        var (least, span) = (turns.Min(), turns.Max() - turns.Min());
        var syn = (double)Iupac(graph.P(carbon), graph.P(c), graph.P(aryl), graph.P(ringNitrogen));
        var wall = (double)Iupac(graph.P(nitrogen), graph.P(c), graph.P(aryl), graph.P(ringNitrogen));
        var wallWeight = Joined(graph, nitrogen, carbon, c, 4) && !Joined(graph, nitrogen, carbon, c, 3) ? 0.75 : 0;
        return ReadOverTurn(turn =>
            (InPlane(turn) - least) / span
            + Math.Pow((1 + Math.Cos(syn + turn)) / 2, 3)
            + wallWeight * Math.Pow((1 + Math.Cos(wall + turn)) / 2, 16)
        );
    }

    /// <summary>
    /// The bond that the ring's CH2's height against the ring nitrogen was shaped on, the CH–C2 bond of
    /// 1-methyl-2-(1-methylpyrrol-2-yl)pyrrolidine, built as its (S) form, against a relaxed scan made as the held-out
    /// ones below; the phenyl's form alone read it at r 0.79.
    /// </summary>
    public static TheoryData<string, int[], double[]> AlkylAzolylAzacycleFittedScans =>
        new()
        {
            {
                "1-methyl-2-(1-methylpyrrol-2-yl)pyrrolidine",
                [1, 5, 6, 7],
                [3.32, 4.88, 3.18, 3.57, 0.99, 0.61, 1.88, 8.03, 10.98, 4.68, 0.00, 0.19]
            },
        };

    /// <summary>
    /// The held-out bonds from a five-membered aromatic ring's carbon beside an alkylated ring nitrogen to an
    /// N-alkylpyrrolidine's C2 or an N-methylmorpholine's C3: the N-ethylpyrrolidine, the 1-methylindol-2-yl, the
    /// 1,5-dimethylpyrrol-2-yl, the 1-ethylpyrrol-2-yl, the 1-methylimidazol-2-yl, the 1-methylpyrazol-5-yl and the
    /// morpholine, each built as its (S) form. MMFF94 has no torsion terms about these bonds, and a rigid turn drives
    /// the ring's CH2 into the ring nitrogen's alkyl group (the whole field 626 to 1,522 kcal/mol), so they are held
    /// against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion
    /// constraint of 10⁵ kcal/mol/rad²) from the record and twelve embedded starts, then swept from the neighbouring
    /// points' minima both ways until nothing is lower, the lowest kept; the molecules are not their own mirror images,
    /// so no angle is paired with its mirror. The columns are the rigid turn's torsion terms and whole field, then the
    /// relaxed scan, highest (10.1 to 12.2 kcal/mol) with the ring's CH2 eclipsing the ring nitrogen. The phenyl's
    /// form, alike on either side, read them at r 0.68 to 0.82. Nothing was shaped on these molecules. The morpholine
    /// reads at 0.95 with the six-membered ring's wall of the amine nitrogen against the ring nitrogen (0.88 without).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AlkylAzolylAzacycleScans =>
        new()
        {
            {
                "1-ethyl-2-(1-methylpyrrol-2-yl)pyrrolidine",
                "alkylazolyl azacycle",
                [2, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [24.31, 138.05, 1217.40, 11.54, 1.69, 1.35, 3.16, 18.92, 48.61, 76.89, 1.78, 0.00],
                [3.59, 5.99, 4.03, 4.17, 1.39, 0.99, 2.30, 8.57, 11.95, 5.21, 0.81, 0.00]
            },
            {
                "1-methyl-2-(1-methylindol-2-yl)pyrrolidine",
                "alkylazolyl azacycle",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [25.64, 160.68, 1521.73, 8.91, 1.61, 1.31, 2.97, 17.25, 52.48, 119.46, 2.49, 0.00],
                [3.40, 4.63, 2.78, 2.94, 0.77, 0.30, 1.40, 7.47, 11.53, 4.19, 0.00, 0.03]
            },
            {
                "2-(1,5-dimethylpyrrol-2-yl)-1-methylpyrrolidine",
                "alkylazolyl azacycle",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [27.53, 160.05, 1411.70, 8.78, 1.60, 1.30, 3.00, 17.69, 52.00, 113.28, 2.34, 0.00],
                [3.67, 4.95, 3.08, 3.32, 1.02, 0.56, 1.71, 7.85, 11.67, 4.50, 0.17, 0.00]
            },
            {
                "2-(1-ethylpyrrol-2-yl)-1-methylpyrrolidine",
                "alkylazolyl azacycle",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [71.04, 332.36, 626.62, 5.41, 0.95, 0.44, 2.48, 20.32, 90.44, 100.61, 0.00, 2.01],
                [5.33, 5.93, 3.17, 3.38, 0.71, 0.10, 1.91, 9.13, 12.24, 5.52, 0.00, 0.46]
            },
            {
                "1-methyl-2-(1-methylimidazol-2-yl)pyrrolidine",
                "alkylazolyl azacycle",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [23.95, 114.74, 660.38, 9.61, 5.87, 6.59, 6.97, 14.86, 42.64, 74.76, 2.37, 0.00],
                [3.15, 4.17, 2.75, 3.82, 2.72, 3.36, 5.41, 9.42, 10.33, 5.37, 0.59, 0.00]
            },
            {
                "1-methyl-5-(1-methylpyrrolidin-2-yl)pyrazole",
                "alkylazolyl azacycle",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [23.35, 121.94, 775.58, 7.49, 1.35, 0.88, 2.27, 14.39, 42.69, 70.85, 1.61, 0.00],
                [3.38, 4.96, 3.40, 3.29, 1.06, 0.56, 1.57, 7.25, 10.60, 4.61, 0.33, 0.00]
            },
            {
                "4-methyl-3-(1-methylpyrrol-2-yl)morpholine",
                "alkylazolyl azacycle",
                [1, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [201.54, 1446.24, 658.47, 6.12, 0.00, 0.56, 12.08, 63.16, 39.18, 39.37, 1.12, 1.87],
                [7.74, 6.26, 2.73, 3.37, 0.17, 0.33, 4.95, 11.75, 10.11, 4.21, 0.00, 2.82]
            },
        };
}
