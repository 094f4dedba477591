using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aryl azacycle's bond whose aryl carbon's two ring neighbours are a carbon and a
    /// sulfur, an oxygen or a six-membered ring's nitrogen with two neighbours: from the nitrogen and from the ring's
    /// other carbon to the heteroatom, 1.956 cos θ + 1.703 cos 2θ and 0.829 cos θ + 3.224 cos 2θ beside a sulfur,
    /// 2.150 cos θ + 0.912 cos 2θ and 0.692 cos θ + 1.532 cos 2θ beside an oxygen, 1.941 cos θ + 1.469 cos 2θ and
    /// −0.223 cos θ + 2.361 cos 2θ beside the nitrogen, the two summed and read from their least to their most over a whole turn in steps of a
    /// degree. Null for any other bond.
    /// </summary>
    internal static double? HeteroarylAzacycleStraight(StraightBond read)
    {
        if (ArylAzacycleEnds(read) is not var (c, aryl, _, ring, nitrogen, carbon))
            return null;
        var graph = read.Graph;
        var elements = graph.Elements;
        var heteroatom = ring.FirstOrDefault(
            atom =>
                elements[atom] == AtomicNumber.Sulfur
                || elements[atom] == AtomicNumber.Oxygen
                || (
                    elements[atom] == AtomicNumber.Nitrogen
                    && graph.Around(atom).Count == 2
                    && Joined(graph, atom, ring.Single(other => other != atom), aryl, 4)
                    && !Joined(graph, atom, ring.Single(other => other != atom), aryl, 3)
                ),
            -1
        );
        if (heteroatom < 0 || elements[ring.Single(atom => atom != heteroatom)] != AtomicNumber.Carbon)
            return null;
        var ((n1, n2), (c1, c2)) =
            elements[heteroatom] == AtomicNumber.Sulfur ? ((1.956, 1.703), (0.829, 3.224))
            : elements[heteroatom] == AtomicNumber.Oxygen ? ((2.150, 0.912), (0.692, 1.532))
            : ((1.941, 1.469), (-0.223, 2.361));
        var (ofNitrogen, ofCarbon) = (
            AngleAcross(graph, nitrogen, c, aryl, heteroatom),
            AngleAcross(graph, carbon, c, aryl, heteroatom)
        );
        return ReadOverTurn(turn =>
            n1 * Math.Cos(ofNitrogen + turn)
            + n2 * Math.Cos(2 * (ofNitrogen + turn))
            + c1 * Math.Cos(ofCarbon + turn)
            + c2 * Math.Cos(2 * (ofCarbon + turn))
        );
    }

    /// <summary>
    /// The bonds that the forms were shaped on, the CH–C2 bonds of 1-methyl-2-(thiophen-2-yl)pyrrolidine,
    /// 1-methyl-2-(furan-2-yl)pyrrolidine and 2-(1-methylpyrrolidin-2-yl)pyridine, each built as its (S) form, against
    /// relaxed scans made as the held-out ones below; the phenyl's in-plane form read them at r 0.81, 0.53 and 0.69.
    /// </summary>
    public static TheoryData<string, int[], double[]> HeteroarylAzacycleFittedScans =>
        new()
        {
            {
                "1-methyl-2-(thiophen-2-yl)pyrrolidine",
                [1, 5, 6, 7],
                [1.35, 4.92, 6.53, 4.37, 2.83, 3.30, 5.16, 7.10, 5.99, 2.86, 0.49, 0.00]
            },
            {
                "1-methyl-2-(furan-2-yl)pyrrolidine",
                [1, 5, 6, 7],
                [0.62, 2.53, 3.95, 3.15, 3.02, 3.75, 4.67, 5.24, 4.08, 1.95, 0.47, 0.00]
            },
            {
                "2-(1-methylpyrrolidin-2-yl)pyridine",
                [1, 5, 6, 7],
                [1.33, 3.44, 3.75, 2.49, 2.50, 3.53, 5.39, 7.04, 5.82, 3.32, 0.42, 0.00]
            },
        };

    /// <summary>
    /// The held-out bonds from a thiophen-2-yl, a benzothiophen-2-yl, a furan-2-yl, a pyridin-2-yl or a quinolin-2-yl
    /// to a pyrrolidine's or a piperidine's carbon beside its amine nitrogen: the 5-methylthiophene, the benzothiophene,
    /// the N-ethyl forms, the 5-methylfuran, the 6-methylpyridine, the quinoline, the pyridyl piperidine, and the
    /// pyrazin-2-yl and pyrimidin-4-yl, each built as its (S) form. Held against relaxed scans, as the phenyl's are and for the same reasons: each 30° point
    /// minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion constraint of 10⁵ kcal/mol/rad²) from
    /// the record and ten embedded starts, then swept from the neighbouring points' minima both ways, the lowest kept;
    /// the molecules are not their own mirror images, so no angle is paired with its mirror. The columns are the rigid
    /// turn's torsion terms and whole field, then the relaxed scan. The relaxed scans put the nitrogen near syn to the
    /// ring's CH beside the bond, and the lowest with it over the sulfur's side 2.8 kcal/mol above that (3.0 over the oxygen's, 2.5 over the pyridine's nitrogen), which
    /// the phenyl's in-plane form, alike on either side, cannot tell apart. 1-Methyl-2-(thiophen-2-yl)piperidine's
    /// bond, which the phenyl's form already followed (r 0.85; 0.92 now), is not among them. The phenyl's form read
    /// these at r 0.81 to 0.83 (the thiophenes), 0.55 (the furan) and 0.63 to 0.72 (the azines). 2-Thiazolyl and
    /// 2-oxazolyl, with a heteroatom on both sides of the bond, keep the phenyl's form (r 0.92 and 0.88), and pyrimidin-2-yl, with an azine nitrogen on both sides, is held with the diazinyl azacycles.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> HeteroarylAzacycleScans =>
        new()
        {
            {
                "1-methyl-2-(5-methylthiophen-2-yl)pyrrolidine",
                "heteroaryl azacycle",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.94, 10.07, 14.72, 8.90, 3.64, 4.28, 8.21, 13.69, 12.70, 4.50, 0.58, 0.00],
                [1.35, 4.93, 6.55, 4.39, 2.84, 3.31, 5.16, 7.12, 6.03, 2.87, 0.49, 0.00]
            },
            {
                "1-methyl-2-(1-benzothiophen-2-yl)pyrrolidine",
                "heteroaryl azacycle",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.97, 10.17, 14.79, 8.89, 3.66, 4.30, 8.20, 13.61, 12.84, 4.58, 0.58, 0.00],
                [1.36, 5.72, 6.54, 4.39, 2.86, 3.33, 5.18, 7.15, 6.05, 2.90, 0.49, 0.00]
            },
            {
                "1-ethyl-2-(thiophen-2-yl)pyrrolidine",
                "heteroaryl azacycle",
                [2, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.94, 10.12, 15.68, 8.90, 3.57, 4.22, 7.99, 13.73, 13.83, 4.81, 0.61, 0.00],
                [1.36, 4.87, 6.47, 4.41, 2.82, 3.27, 5.12, 7.01, 5.93, 2.96, 0.52, 0.00]
            },
            {
                "1-methyl-2-(5-methylfuran-2-yl)pyrrolidine",
                "heteroaryl azacycle",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.82, 4.15, 6.22, 4.41, 3.21, 4.14, 5.33, 6.10, 5.50, 2.52, 0.54, 0.00],
                [0.61, 2.53, 3.95, 2.98, 2.73, 3.74, 4.65, 5.24, 4.05, 1.96, 0.47, 0.00]
            },
            {
                "2-methyl-6-(1-methylpyrrolidin-2-yl)pyridine",
                "heteroaryl azacycle",
                [1, 5, 6, 7],
                [0.39, 0.07, 0.01, 0.29, 0.66, 0.73, 0.40, 0.01, 0.00, 0.35, 0.67, 0.67],
                [2.95, 17.62, 11.78, 5.32, 4.67, 5.65, 6.57, 8.82, 15.31, 7.50, 0.61, 0.00],
                [1.32, 3.42, 3.74, 2.35, 2.34, 3.36, 5.24, 6.99, 5.76, 3.31, 0.42, 0.00]
            },
            {
                "2-(1-methylpyrrolidin-2-yl)quinoline",
                "heteroaryl azacycle",
                [1, 5, 6, 7],
                [0.39, 0.07, 0.01, 0.29, 0.66, 0.73, 0.40, 0.01, 0.00, 0.35, 0.67, 0.67],
                [2.94, 17.47, 11.86, 5.34, 4.62, 5.56, 6.50, 8.87, 15.46, 7.49, 0.60, 0.00],
                [1.32, 3.42, 3.67, 2.43, 2.41, 3.43, 5.31, 7.04, 5.82, 3.31, 0.41, 0.00]
            },
            {
                "2-(1-methylpiperidin-2-yl)pyridine",
                "heteroaryl azacycle",
                [1, 6, 7, 8],
                [0.36, 0.07, 0.06, 0.37, 0.73, 0.75, 0.36, 0.00, 0.06, 0.44, 0.73, 0.68],
                [24.31, 181.80, 19.88, 5.44, 4.24, 5.71, 12.30, 21.33, 13.15, 5.28, 0.00, 1.36],
                [5.53, 5.49, 3.31, 3.86, 4.04, 4.95, 8.39, 11.71, 6.84, 2.62, 0.00, 0.79]
            },
            {
                "2-(1-ethylpyrrolidin-2-yl)pyridine",
                "heteroaryl azacycle",
                [2, 6, 7, 8],
                [0.38, 0.07, 0.01, 0.29, 0.66, 0.73, 0.39, 0.01, 0.00, 0.35, 0.67, 0.67],
                [2.85, 17.76, 14.65, 5.66, 4.72, 5.69, 6.70, 9.56, 17.01, 7.62, 0.63, 0.00],
                [1.30, 3.35, 4.14, 2.47, 2.39, 3.36, 5.20, 7.72, 6.42, 3.44, 0.44, 0.00]
            },
            {
                "2-(1-methylpyrrolidin-2-yl)pyrazine",
                "heteroaryl azacycle",
                [1, 5, 6, 7],
                [0.39, 0.08, 0.01, 0.28, 0.66, 0.74, 0.40, 0.01, 0.00, 0.35, 0.67, 0.67],
                [2.73, 15.49, 11.13, 5.06, 4.35, 5.24, 6.06, 8.27, 14.78, 6.99, 0.60, 0.00],
                [1.26, 3.23, 3.69, 2.82, 2.67, 3.52, 5.29, 6.51, 5.49, 3.16, 0.42, 0.00]
            },
            {
                "4-(1-methylpyrrolidin-2-yl)pyrimidine",
                "heteroaryl azacycle",
                [1, 5, 6, 7],
                [0.39, 0.07, 0.01, 0.29, 0.66, 0.73, 0.40, 0.02, 0.00, 0.34, 0.67, 0.67],
                [2.70, 15.39, 11.51, 5.44, 4.67, 5.59, 6.55, 8.91, 15.37, 7.34, 0.69, 0.00],
                [1.28, 3.33, 4.15, 3.16, 3.15, 4.17, 5.84, 7.16, 6.01, 3.40, 0.48, 0.00]
            },
        };

    /// <summary>The N-ethyl forms' N–CH2 bonds, held beside their torsion terms as an amine's N–CH2 is.</summary>
    public static TheoryData<string, string, int[], double[]> HeteroarylAzacycleOtherScans =>
        new()
        {
            {
                "1-ethyl-2-(thiophen-2-yl)pyrrolidine",
                "amine N–CH2",
                [0, 1, 2, 3],
                [2.38, 1.28, 0.24, 1.52, 2.37, 0.79, 0.04, 2.28, 3.86, 1.99, 0.00, 1.03]
            },
            {
                "2-(1-ethylpyrrolidin-2-yl)pyridine",
                "amine N–CH2",
                [0, 1, 2, 3],
                [2.38, 1.20, 0.20, 1.54, 2.35, 0.76, 0.07, 2.34, 3.83, 1.90, 0.00, 1.10]
            },
        };
}
