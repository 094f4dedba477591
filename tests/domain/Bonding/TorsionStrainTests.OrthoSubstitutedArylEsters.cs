using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon of a ring of six between two carbons against an oxygen whose
    /// other neighbour is an ester's carbonyl carbon, one or both of those carbons aromatic and crowded, carrying
    /// besides their ring a carbon with single bonds only, an aromatic carbon, a halogen or an oxygen whose other
    /// neighbour is a carbon with single bonds only, and neither carrying anything else but a hydrogen: the sum over the
    /// crowded carbons of 3.1 cos θ + 3.0 cos 2θ + 1.0 cos 3θ from each to the carbonyl carbon, read from its least to
    /// its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? OrthoSubstitutedArylEsterStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, oxygen, _, onOxygen) in read.BothWays)
        {
            if (elements[oxygen] != AtomicNumber.Oxygen || !graph.ArylCarbon(ring))
                continue;
            var beside = graph.Around(ring).Where(atom => atom != oxygen && elements[atom] != AtomicNumber.Hydrogen);
            if (
                onOxygen is not [var carbonyl]
                || !StraightCarboxyl(graph, carbonyl, oxygen, false)
                || beside.ToList() is not [var first, var second]
                || elements[first] != AtomicNumber.Carbon
                || elements[second] != AtomicNumber.Carbon
                || !Reaches(graph, first, second, ring, 4)
                || Reaches(graph, first, second, ring, 3)
                || StraightCrowding(graph, first, ring) is not { } firstCrowded
                || StraightCrowding(graph, second, ring) is not { } secondCrowded
                || !(firstCrowded || secondCrowded)
            )
                continue;
            var crowded = new[] { (first, firstCrowded), (second, secondCrowded) }
                .Where(pair => pair.Item2)
                .Select(pair => (AngleAcross(graph, pair.Item1, ring, oxygen, carbonyl), new[] { 3.1, 3.0, 1.0 }))
                .ToList();
            return ReadPairsOverTurn(crowded);
        }

        return null;
    }

    /// <summary>
    /// Whether an aromatic carbon beside the ester's ring carbon carries, besides its ring, a carbon with single bonds
    /// only, an aromatic carbon, a halogen or an oxygen on a carbon with single bonds only (true) or nothing but a
    /// hydrogen (false); null for any other atom.
    /// </summary>
    private static bool? StraightCrowding(StraightGraph graph, int ortho, int ring)
    {
        var elements = graph.Elements;
        if (!graph.ArylCarbon(ortho))
            return null;
        var heavy = graph.Around(ortho).Where(atom => atom != ring && elements[atom] != AtomicNumber.Hydrogen).ToList();
        if (heavy.Count == 1)
            return false;
        if (heavy.Count != 2)
            return null;
        var substituent = heavy.Where(atom => !Reaches(graph, atom, ring, ortho, 4)).ToList();
        if (substituent is not [var atom])
            return null;
        var onOxygen = graph.Around(atom).Where(next => next != ortho && elements[next] != AtomicNumber.Hydrogen);
        return
            graph.Alkyl(atom)
            || graph.ArylCarbon(atom)
            || elements[atom] == AtomicNumber.Fluorine
            || elements[atom] == AtomicNumber.Chlorine
            || elements[atom] == AtomicNumber.Bromine
            || elements[atom] == AtomicNumber.Iodine
            || (elements[atom] == AtomicNumber.Oxygen && onOxygen.ToList() is [var carbon] && graph.Alkyl(carbon))
            ? true
            : null;
    }

    /// <summary>
    /// The aryl–O bonds of ortho-substituted aryl esters that the form was shaped on: 2-methylphenyl acetate's and
    /// 2-chlorophenyl acetate's, from the crowded ring carbon to the carbonyl carbon, against relaxed scans with RDKit's
    /// MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the record and sixteen
    /// embedded conformers, swept both ways and again from each angle's best until nothing changes, the lowest kept,
    /// each point the lower of the angle and its mirror (each molecule its own mirror image). Their torsion terms are a
    /// twofold term (5.1 kcal/mol), lowest in the ring's plane on either side, which the scans contradict (r −0.69 and
    /// −0.63), and a rigid turn drives the carbonyl into the ortho group (the whole field to 908 and 1,069 kcal/mol).
    /// The scans rest the carbonyl carbon square to the ring, 1.3 and 2.5 kcal/mol above it anti to the ortho group and
    /// 8.5 and 12.7 syn. Before the form each read the twofold term.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoSubstitutedArylEsterFittedScans =>
        new()
        {
            {
                "2-methylphenyl-acetate",
                [9, 4, 3, 1],
                [8.50, 5.60, 1.49, 0.00, 0.04, 0.61, 1.29, 0.61, 0.04, 0.00, 1.49, 5.60]
            },
            {
                "2-chlorophenyl-acetate",
                [9, 4, 3, 1],
                [12.65, 7.08, 1.59, 0.00, 0.63, 1.68, 2.50, 1.68, 0.63, 0.00, 1.59, 7.08]
            },
        };

    /// <summary>
    /// The held-out aryl–O bonds of aryl esters with one or two groups beside the oxygen: 2-ethylphenyl propanoate,
    /// 2-isopropylphenyl acetate, 2-methylphenyl benzoate, thymyl and carvacryl acetate, 2-fluoro-, 2-bromo- and
    /// 2-methoxyphenyl acetate, 2-methoxyphenyl benzoate, 1-naphthyl acetate and benzoate, the 2,6-dimethyl-,
    /// 2,4,6-trimethyl-, 2,6-diisopropyl-, 2,6-dichloro-, 2,6-difluoro- and 2-chloro-6-methylphenyl acetates, and the
    /// carbamates 2-methylphenyl and 2,6-dimethylphenyl N,N-dimethylcarbamate and propoxur, against relaxed scans made
    /// as the fitted ones', the columns the rigid turn's torsion terms and whole field, then that scan. The terms
    /// contradict the scans (r −0.99 to −0.58) and a rigid turn clashes (the whole field 156 to 441,832 kcal/mol).
    /// Before the form each read the twofold term; nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoSubstitutedArylEsterScans =>
        new()
        {
            {
                "2-ethylphenyl-propanoate",
                "ortho substituted aryl ester O–aryl",
                [10, 5, 4, 2],
                [0.00, 1.44, 4.00, 5.13, 3.69, 1.12, 0.00, 1.44, 4.00, 5.13, 3.69, 1.12],
                [5654.82, 653.89, 9.29, 0.64, 1.11, 11.97, 35.47, 7.10, 0.00, 1.60, 152.60, 522.63],
                [10.56, 7.50, 2.66, 0.19, 0.00, 0.66, 1.41, 0.66, 0.00, 0.19, 2.66, 7.50]
            },
            {
                "2-isopropylphenyl-acetate",
                "ortho substituted aryl ester O–aryl",
                [9, 4, 3, 1],
                [0.00, 1.42, 3.99, 5.13, 3.71, 1.14, 0.00, 1.42, 3.99, 5.13, 3.71, 1.14],
                [218776.46, 205.34, 7.54, 0.43, 1.80, 17.46, 55.70, 11.31, 0.63, 0.00, 13.88, 205.67],
                [12.17, 7.72, 2.29, 0.00, 0.18, 0.97, 1.75, 0.97, 0.18, 0.00, 2.29, 7.72]
            },
            {
                "2-methylphenyl-benzoate",
                "ortho substituted aryl ester O–aryl",
                [8, 3, 2, 1],
                [0.00, 1.13, 3.69, 5.13, 4.00, 1.43, 0.00, 1.13, 3.69, 5.13, 4.00, 1.43],
                [1106.38, 328.56, 9.60, 0.00, 0.39, 9.55, 46.19, 15.07, 1.52, 0.56, 9.84, 765.80],
                [8.79, 5.62, 1.46, 0.00, 0.01, 0.62, 1.42, 0.62, 0.01, 0.00, 1.46, 5.62]
            },
            {
                "thymyl-acetate",
                "ortho substituted aryl ester O–aryl",
                [10, 4, 3, 1],
                [0.00, 1.15, 3.72, 5.13, 3.98, 1.42, 0.00, 1.15, 3.72, 5.13, 3.98, 1.42],
                [208134.88, 200.34, 14.41, 0.00, 0.63, 11.75, 57.79, 17.52, 1.79, 0.45, 7.62, 214.99],
                [12.14, 7.70, 2.29, 0.00, 0.19, 1.00, 1.82, 1.00, 0.19, 0.00, 2.29, 7.70]
            },
            {
                "carvacryl-acetate",
                "ortho substituted aryl ester O–aryl",
                [12, 4, 3, 1],
                [0.00, 1.43, 4.00, 5.13, 3.70, 1.13, 0.00, 1.43, 4.00, 5.13, 3.70, 1.13],
                [1002.33, 749.89, 9.74, 0.49, 1.33, 15.12, 47.38, 9.32, 0.26, 0.00, 10.18, 388.82],
                [8.53, 5.64, 1.52, 0.00, 0.02, 0.63, 1.37, 0.63, 0.02, 0.00, 1.52, 5.64]
            },
            {
                "2-fluorophenyl-acetate",
                "ortho substituted aryl ester O–aryl",
                [9, 4, 3, 1],
                [0.00, 1.15, 3.72, 5.13, 3.98, 1.41, 0.00, 1.15, 3.72, 5.13, 3.98, 1.41],
                [156.47, 25.10, 0.87, 0.00, 1.47, 14.53, 56.92, 15.86, 2.29, 0.60, 2.19, 34.37],
                [6.68, 3.28, 0.30, 0.00, 0.58, 1.40, 2.10, 1.40, 0.58, 0.00, 0.30, 3.28]
            },
            {
                "2-bromophenyl-acetate",
                "ortho substituted aryl ester O–aryl",
                [9, 4, 3, 1],
                [0.00, 1.15, 3.72, 5.13, 3.98, 1.41, 0.00, 1.15, 3.72, 5.13, 3.98, 1.41],
                [1247.29, 145.71, 6.75, 0.00, 1.16, 14.00, 61.68, 17.77, 2.15, 0.44, 7.46, 156.89],
                [13.63, 7.88, 1.99, 0.00, 0.46, 1.45, 2.26, 1.45, 0.46, 0.00, 1.99, 7.88]
            },
            {
                "2-methoxyphenyl-acetate",
                "ortho substituted aryl ester O–aryl",
                [9, 4, 3, 1],
                [0.00, 1.17, 3.73, 5.14, 3.97, 1.40, 0.00, 1.17, 3.73, 5.14, 3.97, 1.40],
                [368.48, 49.82, 2.07, 0.00, 1.75, 16.61, 62.53, 16.39, 2.57, 0.92, 4.82, 75.55],
                [9.54, 4.45, 0.62, 0.00, 0.75, 1.76, 2.53, 1.76, 0.75, 0.00, 0.62, 4.45]
            },
            {
                "2-methoxyphenyl-benzoate",
                "ortho substituted aryl ester O–aryl",
                [8, 3, 2, 1],
                [0.00, 1.40, 3.97, 5.14, 3.74, 1.17, 0.00, 1.40, 3.97, 5.14, 3.74, 1.17],
                [374.12, 79.54, 5.50, 1.13, 2.51, 15.68, 60.82, 16.52, 1.57, 0.00, 2.31, 49.82],
                [9.72, 4.52, 0.68, 0.00, 0.57, 1.41, 2.04, 1.41, 0.57, 0.00, 0.68, 4.52]
            },
            {
                "naphthalen-1-yl-acetate",
                "ortho substituted aryl ester O–aryl",
                [13, 4, 3, 1],
                [0.00, 1.43, 3.99, 5.13, 3.71, 1.14, 0.00, 1.43, 3.99, 5.13, 3.71, 1.14],
                [45379.58, 124.83, 5.94, 0.29, 1.05, 14.07, 45.87, 9.39, 0.10, 0.00, 6.69, 169.30],
                [11.50, 7.07, 2.25, 0.07, 0.00, 0.74, 1.51, 0.74, 0.00, 0.07, 2.25, 7.07]
            },
            {
                "naphthalen-1-yl-benzoate",
                "ortho substituted aryl ester O–aryl",
                [12, 3, 2, 1],
                [0.00, 1.43, 3.99, 5.13, 3.70, 1.13, 0.00, 1.43, 3.99, 5.13, 3.70, 1.13],
                [42080.32, 122.60, 5.95, 0.33, 1.21, 14.46, 46.81, 9.78, 0.18, 0.00, 6.81, 173.09],
                [11.99, 7.12, 2.22, 0.03, 0.00, 0.81, 2.00, 0.81, 0.00, 0.03, 2.22, 7.12]
            },
            {
                "2,6-dimethylphenyl-acetate",
                "ortho substituted aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.43, 3.99, 5.13, 3.70, 1.14, 0.00, 1.43, 3.99, 5.13, 3.70, 1.14],
                [1601.89, 930.40, 10.62, 1.00, 16.48, 2003.89, 971.76, 191.11, 5.28, 0.00, 8.61, 268.56],
                [9.16, 6.18, 1.70, 0.00, 1.25, 5.72, 9.16, 5.72, 1.25, 0.00, 1.70, 6.18]
            },
            {
                "2,4,6-trimethylphenyl-acetate",
                "ortho substituted aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.14, 3.71, 5.13, 3.99, 1.42, 0.00, 1.14, 3.71, 5.13, 3.99, 1.42],
                [1713.74, 258.08, 8.53, 0.00, 5.36, 188.09, 1035.85, 1911.68, 15.96, 1.00, 10.53, 915.06],
                [9.16, 6.17, 1.70, 0.00, 1.22, 5.67, 9.16, 5.67, 1.22, 0.00, 1.70, 6.17]
            },
            {
                "2,6-diisopropylphenyl-acetate",
                "ortho substituted aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.16, 3.72, 5.14, 3.98, 1.41, 0.00, 1.16, 3.72, 5.14, 3.98, 1.41],
                [441832.38, 213.11, 14.03, 0.00, 9.66, 152.46, 174207.18, 417.21, 13.35, 0.66, 9.40, 249.09],
                [13.31, 8.80, 2.74, 0.00, 2.20, 8.61, 13.40, 8.61, 2.20, 0.00, 2.74, 8.80]
            },
            {
                "2,6-dichlorophenyl-acetate",
                "ortho substituted aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.38, 3.95, 5.14, 3.76, 1.19, 0.00, 1.38, 3.95, 5.14, 3.76, 1.19],
                [1291.70, 141.54, 6.94, 0.27, 9.08, 182.53, 1267.92, 115.77, 5.38, 0.00, 7.13, 149.27],
                [14.50, 8.74, 2.38, 0.00, 1.87, 8.08, 14.50, 8.08, 1.87, 0.00, 2.38, 8.74]
            },
            {
                "2,6-difluorophenyl-acetate",
                "ortho substituted aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.38, 3.95, 5.14, 3.76, 1.19, 0.00, 1.38, 3.95, 5.14, 3.76, 1.19],
                [212.57, 35.25, 2.35, 0.18, 2.97, 43.46, 210.57, 30.95, 1.81, 0.00, 2.34, 38.31],
                [7.90, 4.42, 0.98, 0.00, 0.75, 3.87, 7.90, 3.87, 0.75, 0.00, 0.98, 4.42]
            },
            {
                "2-chloro-6-methylphenyl-acetate",
                "ortho substituted aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.41, 3.98, 5.14, 3.73, 1.16, 0.00, 1.41, 3.98, 5.14, 3.73, 1.16],
                [2096.03, 775.20, 10.48, 0.68, 9.87, 203.46, 989.96, 83.24, 3.40, 0.00, 12.56, 414.93],
                [10.33, 7.31, 2.36, 0.00, 1.23, 6.90, 13.30, 6.90, 1.23, 0.00, 2.36, 7.31]
            },
            {
                "2-methylphenyl-N,N-dimethylcarbamate",
                "ortho substituted aryl ester O–aryl",
                [11, 6, 5, 3],
                [0.00, 1.43, 4.00, 5.13, 3.70, 1.13, 0.00, 1.43, 4.00, 5.13, 3.70, 1.13],
                [1141.56, 748.62, 9.59, 0.56, 1.58, 15.89, 48.92, 9.78, 0.38, 0.00, 9.94, 346.64],
                [8.83, 5.55, 1.41, 0.00, 0.01, 0.64, 1.47, 0.64, 0.01, 0.00, 1.41, 5.55]
            },
            {
                "propoxur",
                "ortho substituted aryl ester O–aryl",
                [10, 5, 4, 2],
                [0.00, 1.39, 3.96, 5.14, 3.75, 1.18, 0.00, 1.39, 3.96, 5.14, 3.75, 1.18],
                [345.32, 75.31, 6.33, 2.13, 3.48, 17.06, 63.19, 17.39, 2.16, 0.00, 7.02, 102.91],
                [10.39, 5.36, 0.83, 0.00, 0.58, 1.70, 2.76, 1.70, 0.58, 0.00, 0.83, 5.36]
            },
            {
                "2,6-dimethylphenyl-N,N-dimethylcarbamate",
                "ortho substituted aryl ester O–aryl",
                [7, 6, 5, 3],
                [0.00, 1.43, 4.00, 5.13, 3.70, 1.13, 0.00, 1.43, 4.00, 5.13, 3.70, 1.13],
                [1650.02, 909.13, 10.52, 1.01, 16.61, 2001.71, 986.49, 192.85, 5.34, 0.00, 8.92, 274.96],
                [9.94, 6.16, 1.68, 0.00, 1.22, 5.65, 9.94, 5.65, 1.22, 0.00, 1.68, 6.16]
            },
        };

    [Theory]
    [InlineData("naphthalen-1-yl-acetate", new[] { 13, 4, 3, 1 })]
    [InlineData("2-chloro-6-methylphenyl-acetate", new[] { 5, 4, 3, 1 })]
    [InlineData("2-methoxyphenyl-benzoate", new[] { 8, 3, 2, 1 })]
    public void An_ortho_substituted_aryl_ester_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The ester's carbonyl carbon reads lowest square to the ring; with one ortho group it reads highest in the
    /// ring's plane beside that group and far lower in the plane on the bare side, and with two alike it reads as high
    /// in the plane on either side. The dihedrals run from the crowded ring carbon to the carbonyl carbon.
    /// </summary>
    [Theory]
    [InlineData("2-bromophenyl-acetate", new[] { 9, 4, 3, 1 }, false)]
    [InlineData("2,6-dimethylphenyl-acetate", new[] { 5, 4, 3, 1 }, true)]
    public void An_ortho_substituted_aryl_ester_reads_lowest_square_to_the_ring(
        string name,
        int[] dihedral,
        bool twoSided
    )
    {
        var molecule = HeldOut.Single(scan => scan.Name == name).Molecule;
        var readings = Enumerable
            .Range(0, 36)
            .Select(step => (double)Strain(Turned(molecule, dihedral, step * 10)).Total)
            .ToArray();
        var (least, most) = (readings.Min(), readings.Max());
        var lowest = Array.IndexOf(readings, least) * 10;

        Assert.Contains(lowest, new[] { 70, 80, 90, 100, 110, 250, 260, 270, 280, 290 });
        Assert.True(readings[0] - least > 0.95 * (most - least), $"syn {readings[0]} of {least}..{most}");
        var anti = (readings[18] - least) / (most - least);
        if (twoSided)
            Assert.InRange(anti, 0.95, 1);
        else
            Assert.InRange(anti, 0, 0.4);
    }
}
