using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is
    /// another such carbon, against a carbon with three neighbours, a plain double bond to a nitrogen and an aryl ring's
    /// carbon, where the nitrogen has one heavy neighbour besides: from that carbon to the nitrogen, where the
    /// nitrogen's neighbour stands on the bond's side of the C=N bond (the dihedral from the bond's tetrahedral carbon
    /// to it has a positive cosine), 0.70 cos θ + 2.51 cos 2θ + 0.35 cos 3θ, read from −2.5160425 to 3.56, else
    /// −0.32 cos θ + 1.18 cos 2θ + 0.12 cos 3θ, read from −1.2276348 to 1.38. Where the carbon has two such neighbours,
    /// the sum of a form from each: on the bond's side 0.67 cos θ + 2.59 cos 2θ + 0.49 cos 3θ, read from −2.9 to
    /// 3.1099799, else −1.01 cos θ + 1.03 cos 2θ − 0.03 cos 3θ, read from −1.98 to 1.196472. Null for any other bond.
    /// </summary>
    internal static double? ArylKetimineMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, imine, onC, onImine) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || onC.Count is not (1 or 2)
                || !onC.All(graph.Alkyl)
                || elements[imine] != AtomicNumber.Carbon
                || graph.Around(imine).Count != 3
                || onImine.Count != 2
            )
                continue;
            var nitrogen = onImine.FirstOrDefault(
                atom =>
                    elements[atom] == AtomicNumber.Nitrogen
                    && graph.BondsOf(imine).Any(bond => bond.Contains(atom) && StraightGraph.PlainDouble(bond)),
                -1
            );
            if (nitrogen < 0 || !graph.ArylCarbon(onImine.Single(atom => atom != nitrogen)))
                continue;
            var beyond = graph
                .Around(nitrogen)
                .Where(atom => atom != imine && elements[atom] != AtomicNumber.Hydrogen)
                .ToList();
            if (beyond is not [var onNitrogen])
                continue;
            var sameSide = NormalsCosine(graph, c, imine, nitrogen, onNitrogen) > 0;
            if (onC.Count == 1)
                return DihedralFormStraight(
                    graph,
                    onC[0],
                    c,
                    imine,
                    nitrogen,
                    sameSide ? (0.70, 2.51, 0.35, -2.5160425, 3.56) : (-0.32, 1.18, 0.12, -1.2276348, 1.38)
                );
            var (one, two, three, least, most) = sameSide
                ? (0.67, 2.59, 0.49, -2.9, 3.1099799)
                : (-1.01, 1.03, -0.03, -1.98, 1.196472);
            var sum = onC.Sum(atom =>
            {
                double cos = NormalsCosine(graph, atom, c, imine, nitrogen);
                return one * cos + two * (2 * cos * cos - 1) + three * (4 * cos * cos * cos - 3 * cos);
            });
            return Math.Clamp((sum - least) / (most - least), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds beside which the aryl ketimine CH2's and CH's forms were chosen, the CH–C(=N) bonds of isobutyrophenone's
    /// E-oxime and Z-oxime and the CH2–C(=N) bonds of propiophenone's O-methyl E-oxime and Z-oxime, against their
    /// relaxed scans, made as the held-out ones are (the E-oxime's and the Z-oxime ether's remade as theirs are); and
    /// their other bonds: the ring's bond to the imine's carbon against the torsion terms about it, and the oxime
    /// ether's N–O against its relaxed scan, made as the held-out oxime ethers' are, which those terms contradict.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylKetimineMethyleneFittedScans =>
        new()
        {
            {
                "isobutyrophenone-E-oxime",
                [0, 1, 3, 4],
                [6.13, 7.37, 3.58, 1.37, 2.44, 1.16, 4.36, 7.39, 5.75, 1.89, 0.00, 2.96]
            },
            {
                "isobutyrophenone-E-oxime",
                [1, 3, 6, 7],
                [0.00, 2.40, 7.33, 9.85, 7.45, 2.52, 0.00, 2.40, 7.33, 9.85, 7.45, 2.52]
            },
            {
                "isobutyrophenone-Z-oxime",
                [0, 1, 3, 4],
                [2.46, 3.22, 3.53, 2.11, 2.18, 2.14, 3.28, 3.06, 1.80, 0.84, 0.00, 0.75]
            },
            {
                "isobutyrophenone-Z-oxime",
                [1, 3, 6, 7],
                [0.00, 2.41, 7.33, 9.85, 7.44, 2.52, 0.00, 2.41, 7.33, 9.85, 7.44, 2.52]
            },
            {
                "propiophenone-E-O-methyloxime",
                [0, 1, 2, 3],
                [6.17, 4.46, 1.40, 0.00, 1.48, 3.11, 4.22, 3.11, 1.48, 0.00, 1.40, 4.46]
            },
            {
                "propiophenone-E-O-methyloxime",
                [2, 3, 4, 5],
                [30.71, 25.16, 16.39, 7.90, 3.60, 0.97, 0.00, 0.97, 3.60, 7.90, 16.39, 25.16]
            },
            {
                "propiophenone-E-O-methyloxime",
                [1, 2, 6, 7],
                [0.00, 2.50, 7.43, 9.85, 7.35, 2.42, 0.00, 2.50, 7.43, 9.85, 7.35, 2.42]
            },
            {
                "propiophenone-Z-oxime",
                [0, 1, 2, 3],
                [1.34, 0.80, 0.00, 0.02, 0.56, 1.69, 2.64, 1.69, 0.56, 0.02, 0.00, 0.80]
            },
            {
                "propiophenone-Z-oxime",
                [1, 2, 5, 6],
                [0.00, 2.26, 7.18, 9.84, 7.58, 2.66, 0.00, 2.26, 7.18, 9.84, 7.58, 2.66]
            },
        };

    /// <summary>
    /// The held-out CH2–C(=N) bonds of aryl ketoximes, O-alkyl ketoximes, an N-methyl ketimine and an N,N-dimethyl
    /// hydrazone, E and Z, on a phenyl, a 4-chlorophenyl, a 4-fluorophenyl, a 2-thienyl and a 3-pyridyl ring, with an
    /// ethyl, a propyl and a butyl chain and fluvoxamine's, against relaxed scans: each 30° point minimised in the
    /// MMFF94 force field with the bond held by a torsion constraint, from the record's conformation and eight embedded
    /// ones, swept from the neighbouring points' minima both ways, the lowest kept and the lower of each angle and its
    /// mirror taken. The torsion terms about these bonds span 0.85 kcal/mol (0.24 on the thienyl), about RT, and put the
    /// chain eclipsing the ring, where the relaxed scans read 4 to 7 kcal/mol; a rigid turn's whole field is ruled by the
    /// chain meeting the ring's hydrogen or the nitrogen's substituent (54 to 1,013 kcal/mol). The eclipsing term that
    /// these bonds read before, lowest with the chain eclipsing the C=N bond, followed the relaxed scans at r −0.62 to
    /// −0.12. The O-ethyl and O-benzyl oximes' O–CH2 bonds (atoms 5–6–7–8 of the E ones, 3–4–5–6 of the Z one) and
    /// fluvoxamine's O–CH2 (7–8–9–10), at r 0.127 against their torsion terms (0.60 kcal/mol, a threefold series about RT)
    /// and 0.958 to 0.981 against relaxed scans made as these, are not among the bonds here, nor fluvoxamine's CH3O–CH2
    /// (0–1–2–3), at r 0.511 against its whole field and 0.980 against its relaxed scan, nor its trifluoromethyl group's
    /// bond, which reads nothing. Where a scan stood more than 1 kcal/mol off one remade from the record and sixteen
    /// more starts, swept until nothing changes, the row is the lower of the two at each point: eight starts had left
    /// points up to 3.0 kcal/mol too high (4-chlorovalerophenone's O-ethyl E-oxime's with the chain eclipsing the
    /// ring), most on the Z forms and the longer chains.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylKetimineMethyleneScans =>
        new()
        {
            {
                "propiophenone-E-oxime",
                "aryl ketimine CH2",
                [0, 1, 2, 3],
                [0.43, 0.37, 0.42, 0.77, 0.85, 0.36, 0.00, 0.35, 0.85, 0.78, 0.41, 0.35],
                [28.73, 25.58, 4.39, 0.97, 2.22, 39.10, 165.18, 152.93, 48.78, 0.00, 3.74, 25.83],
                [6.27, 4.50, 1.41, 0.00, 1.43, 3.03, 4.13, 3.03, 1.43, 0.00, 1.41, 4.50]
            },
            {
                "butyrophenone-E-O-methyloxime",
                "aryl ketimine CH2",
                [1, 2, 3, 4],
                [0.43, 0.37, 0.42, 0.77, 0.85, 0.36, 0.00, 0.35, 0.86, 0.79, 0.42, 0.35],
                [31.89, 29.77, 4.85, 1.01, 2.48, 44.08, 185.93, 187.29, 52.20, 0.00, 4.10, 28.90],
                [6.94, 4.86, 1.25, 0.00, 1.07, 3.20, 4.44, 3.20, 1.07, 0.00, 1.25, 4.86]
            },
            {
                "4-chlorovalerophenone-E-O-ethyloxime",
                "aryl ketimine CH2",
                [2, 3, 4, 5],
                [0.43, 0.35, 0.42, 0.79, 0.86, 0.35, 0.00, 0.36, 0.85, 0.77, 0.42, 0.37],
                [32.04, 29.49, 4.04, 0.00, 53.34, 183.96, 190.00, 43.71, 2.47, 0.99, 4.79, 30.16],
                [6.84, 4.88, 1.23, 0.00, 1.40, 3.11, 4.44, 3.11, 1.40, 0.00, 1.23, 4.88]
            },
            {
                "propiophenone-E-dimethylhydrazone",
                "aryl ketimine CH2",
                [0, 1, 2, 3],
                [0.43, 0.36, 0.42, 0.77, 0.85, 0.36, 0.00, 0.36, 0.85, 0.78, 0.41, 0.35],
                [37.59, 22.46, 3.84, 0.00, 47.11, 191.15, 160.02, 44.16, 2.02, 4.12, 21.97, 39.15],
                [7.70, 3.92, 1.73, 0.00, 1.15, 2.95, 4.50, 2.95, 1.15, 0.00, 1.73, 3.92]
            },
            {
                "N-methylpropiophenone-E-imine",
                "aryl ketimine CH2",
                [0, 1, 2, 3],
                [0.43, 0.35, 0.42, 0.78, 0.85, 0.35, 0.00, 0.36, 0.85, 0.77, 0.42, 0.36],
                [76.29, 55.74, 20.11, 0.00, 21.15, 306.99, 139.09, 126.99, 4.37, 1.06, 12.54, 37.88],
                [8.08, 5.82, 2.34, 0.00, 1.48, 3.24, 4.58, 3.24, 1.48, 0.00, 2.34, 5.82]
            },
            {
                "1-thiophen-2-ylpropan-1-one-E-oxime",
                "aryl ketimine CH2",
                [0, 1, 2, 3],
                [0.00, 0.07, 0.24, 0.22, 0.08, 0.05, 0.15, 0.15, 0.09, 0.15, 0.22, 0.13],
                [30.93, 27.31, 4.78, 0.22, 6.25, 46.33, 54.63, 53.03, 10.47, 0.00, 4.59, 28.81],
                [6.64, 5.79, 2.61, 0.00, 2.36, 5.49, 7.29, 5.49, 2.36, 0.00, 2.61, 5.79]
            },
            {
                "1-pyridin-3-ylbutan-1-one-E-O-methyloxime",
                "aryl ketimine CH2",
                [1, 2, 3, 4],
                [0.43, 0.35, 0.42, 0.78, 0.86, 0.35, 0.00, 0.36, 0.85, 0.78, 0.42, 0.36],
                [32.19, 29.56, 4.45, 0.00, 39.28, 210.67, 165.26, 55.54, 2.97, 0.96, 5.07, 29.84],
                [6.66, 5.16, 1.55, 0.00, 1.34, 3.73, 5.11, 3.73, 1.34, 0.00, 1.55, 5.16]
            },
            {
                "1-phenylpentan-1-one-E-O-benzyloxime",
                "aryl ketimine CH2",
                [2, 3, 4, 5],
                [0.43, 0.35, 0.42, 0.79, 0.86, 0.35, 0.00, 0.36, 0.85, 0.77, 0.42, 0.37],
                [32.99, 31.90, 3.96, 0.00, 55.82, 157.45, 212.59, 41.46, 2.53, 1.06, 4.72, 29.56],
                [7.06, 4.43, 1.21, 0.00, 1.14, 3.32, 5.40, 3.32, 1.14, 0.00, 1.21, 4.43]
            },
            {
                "fluvoxamine",
                "aryl ketimine CH2",
                [4, 5, 6, 7],
                [0.43, 0.35, 0.42, 0.79, 0.86, 0.35, 0.00, 0.36, 0.85, 0.77, 0.42, 0.37],
                [32.79, 30.51, 4.48, 0.00, 58.28, 155.92, 202.09, 39.68, 3.59, 2.39, 6.06, 30.88],
                [6.87, 5.13, 2.02, 0.00, 1.83, 3.69, 4.88, 3.69, 1.83, 0.00, 2.02, 5.13]
            },
            {
                "propiophenone-Z-O-methyloxime",
                "aryl ketimine CH2",
                [0, 1, 2, 3],
                [0.44, 0.34, 0.39, 0.75, 0.84, 0.35, 0.00, 0.35, 0.83, 0.74, 0.40, 0.37],
                [2.21, 1.77, 0.24, 2.76, 13.24, 17.78, 13.90, 4.66, 1.02, 0.04, 0.00, 1.11],
                [1.32, 0.79, 0.00, 0.04, 0.60, 1.71, 2.65, 1.71, 0.60, 0.04, 0.00, 0.79]
            },
            {
                "butyrophenone-Z-oxime",
                "aryl ketimine CH2",
                [1, 2, 3, 4],
                [0.43, 0.32, 0.39, 0.78, 0.85, 0.34, 0.00, 0.37, 0.83, 0.73, 0.42, 0.39],
                [4.11, 1.08, 0.00, 1.79, 10.33, 76.50, 1012.97, 149.74, 19.89, 4.06, 3.27, 6.90],
                [1.82, 1.08, 0.00, 0.43, 0.67, 2.20, 3.20, 2.20, 0.67, 0.43, 0.00, 1.08]
            },
            {
                "4-fluoropropiophenone-Z-O-ethyloxime",
                "aryl ketimine CH2",
                [0, 1, 2, 3],
                [0.44, 0.31, 0.39, 0.78, 0.85, 0.34, 0.00, 0.37, 0.82, 0.73, 0.42, 0.40],
                [1.97, 1.42, 0.00, 2.90, 16.81, 19.78, 15.41, 4.54, 0.94, 0.38, 0.34, 1.16],
                [1.34, 0.58, 0.00, 0.08, 0.67, 1.76, 2.69, 1.76, 0.67, 0.08, 0.00, 0.58]
            },
        };

    /// <summary>
    /// The held-out CH–C(=N) bonds of aryl ketoximes and O-methyl ketoximes whose carbon carries an isopropyl or a
    /// sec-butyl group, E and Z, on a phenyl, a 4-fluorophenyl and a 3-pyridyl ring, against relaxed scans made as the
    /// CH2's are, but from starts that all keep the record's arrangement of the CH's two carbons about the bond and with
    /// no mirror taken: the two methyls of an isopropyl group are alike, and a turn and its mirror end the dihedral on
    /// different ones. The torsion terms about these bonds span 0.66 to 0.79 kcal/mol, about RT; the reading that they
    /// took before, a CH's eclipsing term, followed the relaxed scans at r −0.60 to 0.01. Where a scan stood more than
    /// 1 kcal/mol off one remade from the record and sixteen more starts, those carbons kept, swept until nothing
    /// changes, the row is the lower of the two at each point (up to 2.3 kcal/mol too high).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylKetimineMethineScans =>
        new()
        {
            {
                "isobutyrophenone-E-O-methyloxime",
                "aryl ketimine CH",
                [0, 1, 3, 4],
                [0.25, 0.55, 0.65, 0.54, 0.30, 0.06, 0.11, 0.49, 0.79, 0.61, 0.16, 0.00],
                [117.61, 12.34, 0.00, 6.86, 15.85, 32.06, 87.90, 47.04, 20.11, 4.23, 28.75, 63.85],
                [6.20, 2.95, 0.00, 1.88, 5.81, 7.49, 4.47, 1.25, 2.60, 1.47, 3.67, 7.47]
            },
            {
                "isobutyrophenone-Z-O-methyloxime",
                "aryl ketimine CH",
                [0, 1, 3, 4],
                [0.24, 0.00, 0.10, 0.49, 0.68, 0.43, 0.10, 0.06, 0.25, 0.44, 0.54, 0.49],
                [18.84, 19.91, 12.44, 6.28, 13.33, 20.65, 17.13, 6.60, 2.53, 0.83, 0.00, 5.30],
                [2.46, 3.18, 3.04, 2.13, 2.21, 2.16, 3.26, 3.06, 1.81, 0.84, 0.00, 0.75]
            },
            {
                "2-methyl-1-phenylbutan-1-one-E-oxime",
                "aryl ketimine CH",
                [1, 2, 4, 5],
                [0.23, 0.00, 0.16, 0.59, 0.77, 0.48, 0.10, 0.05, 0.29, 0.54, 0.63, 0.53],
                [198.55, 1130.09, 62.33, 5.39, 26.73, 140.54, 73650.99, 247.63, 29.98, 7.52, 0.00, 14.51],
                [8.36, 8.62, 4.77, 2.16, 2.71, 1.79, 6.20, 8.30, 6.13, 2.48, 0.00, 3.65]
            },
            {
                "4-fluoroisobutyrophenone-E-O-methyloxime",
                "aryl ketimine CH",
                [0, 1, 3, 4],
                [0.20, 0.01, 0.15, 0.56, 0.76, 0.47, 0.05, 0.00, 0.30, 0.57, 0.61, 0.46],
                [18.70, 34.44, 117.55, 31.58, 14.09, 5.33, 39.43, 74.79, 86.66, 5.39, 0.00, 8.68],
                [6.18, 7.43, 3.28, 0.94, 2.06, 0.71, 3.92, 6.93, 5.26, 1.88, 0.00, 2.80]
            },
            {
                "2-methyl-1-pyridin-3-ylpropan-1-one-Z-oxime",
                "aryl ketimine CH",
                [0, 1, 3, 4],
                [0.21, 0.03, 0.11, 0.46, 0.66, 0.44, 0.06, 0.00, 0.25, 0.48, 0.52, 0.41],
                [2.75, 8.15, 23.54, 23.06, 16.04, 6.63, 17.20, 23.90, 23.90, 4.02, 0.00, 1.04],
                [1.91, 3.31, 3.26, 2.24, 2.42, 2.26, 3.53, 3.18, 1.79, 0.68, 0.00, 0.78]
            },
        };

    /// <summary>
    /// The other rotatable bonds of the held-out aryl ketimines, CH2 and CH, against the torsion terms about them: the chains'
    /// C–C bonds, the hydrazone's N–N, the benzyl oxime's O-benzyl CH2–ring bond and each
    /// ring's bond to the imine's carbon.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> ArylKetimineMethyleneOtherScans =>
        new()
        {
            {
                "isobutyrophenone-E-O-methyloxime",
                "aryl imine carbon",
                [1, 3, 7, 8],
                [0.00, 2.40, 7.33, 9.85, 7.45, 2.52, 0.00, 2.40, 7.33, 9.85, 7.45, 2.52],
                [9.48, 2.15, 0.97, 2.26, 0.84, 0.00, 5.01, 1.19, 0.90, 2.32, 1.09, 1.23]
            },
            {
                "isobutyrophenone-Z-O-methyloxime",
                "aryl imine carbon",
                [1, 3, 7, 8],
                [0.00, 2.51, 7.43, 9.85, 7.34, 2.42, 0.00, 2.51, 7.43, 9.85, 7.34, 2.42],
                [36.37, 7.87, 0.00, 0.60, 0.33, 9.80, 35.60, 7.92, 0.14, 0.71, 0.46, 10.16]
            },
            {
                "2-methyl-1-phenylbutan-1-one-E-oxime",
                "C–C",
                [0, 1, 2, 3],
                [1.28, 0.75, 0.63, 1.89, 2.35, 0.98, 0.36, 1.89, 2.87, 1.47, 0.00, 0.51],
                [7.99, 5.60, 2.08, 1.80, 2.95, 1.31, 0.00, 4.84, 24.78, 33.57, 46.64, 12.74]
            },
            {
                "2-methyl-1-phenylbutan-1-one-E-oxime",
                "aryl imine carbon",
                [2, 4, 7, 8],
                [0.00, 2.50, 7.43, 9.85, 7.35, 2.42, 0.00, 2.50, 7.43, 9.85, 7.35, 2.42],
                [9.59, 1.28, 0.84, 2.60, 2.17, 1.31, 5.17, 0.00, 0.62, 2.83, 3.03, 2.55]
            },
            {
                "4-fluoroisobutyrophenone-E-O-methyloxime",
                "aryl imine carbon",
                [1, 3, 7, 8],
                [0.00, 2.62, 7.54, 9.85, 7.23, 2.31, 0.00, 2.62, 7.54, 9.85, 7.23, 2.31],
                [4.95, 0.87, 0.89, 2.21, 0.90, 1.39, 9.47, 1.74, 0.95, 2.15, 0.62, 0.00]
            },
            {
                "2-methyl-1-pyridin-3-ylpropan-1-one-Z-oxime",
                "aryl imine carbon",
                [1, 3, 6, 7],
                [0.00, 2.38, 7.30, 9.85, 7.47, 2.55, 0.00, 2.38, 7.30, 9.85, 7.47, 2.55],
                [28.25, 8.18, 0.43, 1.11, 0.42, 6.03, 27.92, 8.25, 0.53, 0.97, 0.00, 5.42]
            },
            {
                "propiophenone-E-oxime",
                "aryl imine carbon",
                [1, 2, 5, 6],
                [0.00, 2.43, 7.35, 9.86, 7.43, 2.50, 0.00, 2.43, 7.35, 9.86, 7.43, 2.50],
                [3.06, 2.66, 2.39, 3.83, 2.61, 0.00, 0.74, 1.17, 2.24, 3.90, 3.34, 0.90]
            },
            {
                "butyrophenone-E-O-methyloxime",
                "C–C",
                [0, 1, 2, 3],
                [2.48, 1.30, 0.00, 0.82, 1.94, 1.34, 0.60, 1.39, 1.92, 0.74, 0.01, 1.38],
                [9.97, 11.23, 6.91, 5.20, 2.39, 1.15, 0.00, 1.07, 4.48, 9.06, 9.79, 9.99]
            },
            {
                "butyrophenone-E-O-methyloxime",
                "aryl imine carbon",
                [2, 3, 7, 8],
                [0.00, 2.52, 7.44, 9.85, 7.34, 2.41, 0.00, 2.52, 7.44, 9.85, 7.34, 2.41],
                [0.77, 1.22, 2.38, 4.03, 3.55, 0.94, 3.16, 2.70, 2.53, 3.95, 2.71, 0.00]
            },
            {
                "4-chlorovalerophenone-E-O-ethyloxime",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.80, 0.00, 1.72, 3.09, 1.60, 0.18, 1.61, 3.09, 1.72, 0.00, 0.81],
                [11.36, 6.65, 1.95, 2.17, 4.10, 2.07, 0.00, 2.09, 4.08, 2.13, 2.20, 7.02]
            },
            {
                "4-chlorovalerophenone-E-O-ethyloxime",
                "C–C",
                [1, 2, 3, 4],
                [2.47, 1.37, 0.01, 0.74, 1.92, 1.38, 0.59, 1.32, 1.94, 0.82, 0.00, 1.29],
                [10.48, 10.56, 10.53, 9.78, 4.69, 1.08, 0.00, 1.12, 2.30, 5.71, 7.60, 12.24]
            },
            {
                "4-chlorovalerophenone-E-O-ethyloxime",
                "aryl imine carbon",
                [3, 4, 9, 10],
                [0.00, 2.51, 7.44, 9.85, 7.34, 2.41, 0.00, 2.51, 7.44, 9.85, 7.34, 2.41],
                [3.08, 0.96, 3.55, 3.99, 2.30, 1.20, 0.68, 0.00, 2.72, 3.92, 2.47, 2.76]
            },
            {
                "propiophenone-E-dimethylhydrazone",
                "hydrazone N–N",
                [2, 3, 4, 5],
                [1.22, 5.18, 7.92, 6.70, 2.74, 0.00, 1.22, 5.18, 7.92, 6.70, 2.74, 0.00],
                [1081.87, 324.10, 255.22, 142.66, 752.21, 351.03, 610.12, 4.65, 0.00, 26.93, 403.39, 334.66]
            },
            {
                "propiophenone-E-dimethylhydrazone",
                "aryl imine carbon",
                [1, 2, 7, 8],
                [0.00, 2.47, 7.40, 9.85, 7.38, 2.45, 0.00, 2.47, 7.40, 9.85, 7.38, 2.45],
                [0.45, 0.00, 2.81, 3.98, 2.47, 2.60, 2.93, 1.12, 3.79, 4.07, 2.31, 1.00]
            },
            {
                "N-methylpropiophenone-E-imine",
                "aryl imine carbon",
                [1, 2, 5, 6],
                [0.00, 2.46, 7.39, 9.86, 7.40, 2.47, 0.00, 2.46, 7.39, 9.86, 7.40, 2.47],
                [0.00, 1.32, 4.03, 4.60, 3.04, 2.75, 2.06, 3.46, 5.74, 4.72, 2.82, 1.01]
            },
            {
                "propiophenone-Z-O-methyloxime",
                "aryl imine carbon",
                [1, 2, 6, 7],
                [0.00, 2.48, 7.41, 9.85, 7.37, 2.44, 0.00, 2.48, 7.41, 9.85, 7.37, 2.44],
                [32.08, 8.42, 0.00, 0.61, 0.57, 7.77, 31.20, 8.51, 0.13, 0.71, 0.67, 8.09]
            },
            {
                "butyrophenone-Z-oxime",
                "C–C",
                [0, 1, 2, 3],
                [2.51, 1.57, 0.08, 0.64, 1.90, 1.50, 0.64, 1.28, 1.99, 0.95, 0.00, 1.17],
                [11.86, 4.76, 0.00, 0.82, 2.67, 1.63, 0.40, 1.98, 3.04, 1.75, 5.93, 11.27]
            },
            {
                "butyrophenone-Z-oxime",
                "aryl imine carbon",
                [2, 3, 6, 7],
                [0.00, 2.56, 7.48, 9.85, 7.29, 2.37, 0.00, 2.56, 7.48, 9.85, 7.29, 2.37],
                [31.22, 8.30, 2.17, 1.60, 0.00, 7.51, 31.39, 8.48, 2.28, 1.70, 0.15, 7.68]
            },
            {
                "4-fluoropropiophenone-Z-O-ethyloxime",
                "aryl imine carbon",
                [1, 2, 7, 8],
                [0.00, 2.47, 7.39, 9.85, 7.38, 2.46, 0.00, 2.47, 7.39, 9.85, 7.38, 2.46],
                [32.42, 6.20, 0.00, 0.80, 0.41, 9.68, 31.24, 6.14, 0.12, 0.86, 0.49, 10.03]
            },
            {
                "1-thiophen-2-ylpropan-1-one-E-oxime",
                "aryl imine carbon",
                [1, 2, 5, 6],
                [0.00, 2.36, 7.36, 9.99, 7.63, 2.63, 0.00, 2.36, 7.36, 9.99, 7.63, 2.63],
                [2.02, 3.07, 5.22, 6.63, 5.00, 1.49, 0.00, 1.33, 4.20, 6.45, 5.73, 3.06]
            },
            {
                "1-pyridin-3-ylbutan-1-one-E-O-methyloxime",
                "C–C",
                [0, 1, 2, 3],
                [2.48, 1.38, 0.01, 0.74, 1.92, 1.39, 0.60, 1.34, 1.94, 0.81, 0.00, 1.30],
                [9.94, 9.58, 8.73, 7.85, 4.21, 1.12, 0.00, 1.17, 2.39, 4.63, 6.11, 10.43]
            },
            {
                "1-pyridin-3-ylbutan-1-one-E-O-methyloxime",
                "aryl imine carbon",
                [2, 3, 7, 8],
                [0.00, 2.43, 7.36, 9.86, 7.42, 2.50, 0.00, 2.43, 7.36, 9.86, 7.42, 2.50],
                [0.18, 0.00, 2.93, 4.18, 2.66, 2.39, 2.41, 1.00, 3.84, 4.29, 2.56, 0.94]
            },
            {
                "1-phenylpentan-1-one-E-O-benzyloxime",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.80, 0.00, 1.72, 3.09, 1.60, 0.18, 1.61, 3.09, 1.72, 0.00, 0.81],
                [11.38, 6.75, 1.92, 1.97, 3.93, 2.00, 0.00, 2.11, 4.13, 2.20, 2.16, 6.92]
            },
            {
                "1-phenylpentan-1-one-E-O-benzyloxime",
                "C–C",
                [1, 2, 3, 4],
                [2.47, 1.38, 0.01, 0.74, 1.92, 1.39, 0.59, 1.32, 1.94, 0.83, 0.00, 1.28],
                [10.47, 10.25, 10.11, 9.34, 4.62, 1.14, 0.00, 0.92, 2.76, 10.54, 12.26, 14.80]
            },
            {
                "1-phenylpentan-1-one-E-O-benzyloxime",
                "aryl imine carbon",
                [3, 4, 14, 15],
                [0.00, 2.41, 7.34, 9.85, 7.44, 2.52, 0.00, 2.41, 7.34, 9.85, 7.44, 2.52],
                [0.92, 0.00, 2.65, 3.94, 2.52, 2.70, 3.34, 0.89, 3.40, 4.01, 2.39, 1.27]
            },
            {
                "fluvoxamine",
                "C–C",
                [1, 2, 3, 4],
                [2.65, 1.30, 0.00, 1.52, 3.01, 1.62, 0.19, 1.59, 3.00, 1.56, 0.03, 1.29],
                [6.42, 3.49, 0.00, 1.74, 4.13, 2.48, 0.71, 2.94, 5.07, 2.91, 0.98, 3.98]
            },
            {
                "fluvoxamine",
                "C–C",
                [2, 3, 4, 5],
                [1.89, 0.82, 0.00, 1.71, 3.09, 1.61, 0.18, 1.60, 3.10, 1.73, 0.00, 0.80],
                [17.96, 8.17, 1.69, 1.70, 4.03, 2.14, 0.00, 1.65, 2.86, 1.89, 8.22, 13.93]
            },
            {
                "fluvoxamine",
                "C–C",
                [3, 4, 5, 6],
                [2.47, 1.39, 0.02, 0.74, 1.92, 1.38, 0.59, 1.32, 1.94, 0.83, 0.00, 1.28],
                [11.15, 12.46, 13.06, 12.89, 5.69, 1.24, 0.00, 1.06, 4.90, 12.58, 15.56, 14.60]
            },
            {
                "fluvoxamine",
                "C–C",
                [8, 9, 10, 11],
                [4.49, 2.72, 0.47, 1.15, 2.36, 1.20, 0.00, 1.26, 2.41, 1.14, 0.43, 2.69],
                [5.85, 3.24, 0.28, 1.93, 4.11, 2.52, 0.76, 2.52, 4.00, 1.69, 0.00, 2.98]
            },
            {
                "fluvoxamine",
                "aryl imine carbon",
                [5, 6, 12, 13],
                [0.00, 2.50, 7.43, 9.85, 7.35, 2.42, 0.00, 2.50, 7.43, 9.85, 7.35, 2.42],
                [3.42, 0.92, 3.48, 4.21, 2.70, 1.67, 1.03, 0.00, 2.71, 4.15, 2.88, 3.25]
            },
        };
}
