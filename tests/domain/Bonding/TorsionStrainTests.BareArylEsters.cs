using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic carbon of a ring of six between two carbons against an oxygen whose
    /// other neighbour is an ester's or a carbamate's carbonyl carbon, both carbons aromatic, carrying nothing but a
    /// hydrogen besides the ring and each bonded on to a ring carbon: 0.50 cos 2θ + 0.18 cos 4θ from one of them to the
    /// carbonyl carbon, read from its least to its most over a whole turn in tenths of a degree. Null for any other
    /// bond.
    /// </summary>
    internal static double? BareArylEsterStraight(StraightBond read)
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
                || !Reaches(graph, first, second, ring, 4)
                || Reaches(graph, first, second, ring, 3)
                || !StraightBareBeside(graph, first, ring)
                || !StraightBareBeside(graph, second, ring)
            )
                continue;
            return StraightShareOverTurn(
                theta => 0.50 * Math.Cos(2 * theta) + 0.18 * Math.Cos(4 * theta),
                AngleAcross(graph, first, ring, oxygen, carbonyl)
            );
        }

        return null;
    }

    /// <summary>
    /// Whether a ring carbon beside the ester's ring carbon is aromatic and carries, besides that carbon and its
    /// hydrogen, only one other ring carbon.
    /// </summary>
    private static bool StraightBareBeside(StraightGraph graph, int ortho, int ring)
    {
        var elements = graph.Elements;
        var heavy = graph.Around(ortho).Where(atom => atom != ring && elements[atom] != AtomicNumber.Hydrogen).ToList();
        return graph.ArylCarbon(ortho) && heavy is [var next] && elements[next] == AtomicNumber.Carbon;
    }

    /// <summary>
    /// The ring–O bonds of aryl esters with nothing beside the oxygen that the form was shaped on: phenyl propanoate's
    /// and 4-nitrophenyl acetate's, from a ring carbon beside the oxygen to the carbonyl carbon, against relaxed scans
    /// with RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the record and
    /// sixteen embedded conformers, swept both ways and again from each angle's best until nothing changes, the lowest
    /// kept, each point the lower of the angle and its mirror (each molecule its own mirror image). Their torsion terms
    /// are a twofold term (5.1 kcal/mol), lowest in the ring's plane, which the scans contradict (r −0.91 and −0.95),
    /// and a rigid turn drives the carbonyl's oxygen into the ring's hydrogen beside the oxygen (the whole field to 40
    /// and 52 kcal/mol). The scans are nearly flat from 60° to 120° and highest in the plane, 0.89 and 1.26 kcal/mol
    /// up. Before the form each read the twofold term.
    /// </summary>
    public static TheoryData<string, int[], double[]> BareArylEsterFittedScans =>
        new()
        {
            {
                "phenyl-propanoate",
                [6, 5, 4, 2],
                [0.89, 0.40, 0.01, 0.02, 0.00, 0.32, 0.89, 0.32, 0.00, 0.02, 0.01, 0.40]
            },
            {
                "4-nitrophenyl-acetate",
                [5, 4, 3, 1],
                [1.26, 0.68, 0.11, 0.00, 0.08, 0.59, 1.26, 0.59, 0.08, 0.00, 0.11, 0.68]
            },
        };

    /// <summary>
    /// The held-out ring–O bonds of aryl esters and carbamates with nothing beside the oxygen: phenyl acetate and
    /// phenyl benzoate (their records' bonds were held against their torsion terms before, which the scans
    /// contradict), the 4-methyl-, 4-chloro-, 4-methoxy-, 3-methyl- and 3-chlorophenyl acetates, phenyl butanoate and
    /// pivalate, 4-fluoro- and 4-nitrophenyl benzoate, 2-naphthyl and 4-pyridyl acetate, and phenyl
    /// N,N-dimethylcarbamate and N-methylcarbamate, against relaxed scans made as the fitted ones', the columns the rigid
    /// turn's torsion terms and whole field, then that scan. The terms contradict the scans (r −0.96 to −0.75) and a
    /// rigid turn meets the ring's hydrogen (the whole field 17 to 52 kcal/mol). Before the form each read the twofold
    /// term; nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BareArylEsterScans =>
        new()
        {
            {
                "phenyl-acetate",
                "bare aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.14, 3.71, 5.13, 3.99, 1.43, 0.00, 1.14, 3.71, 5.13, 3.99, 1.43],
                [2.97, 0.00, 0.40, 1.59, 1.44, 4.57, 17.19, 6.27, 1.83, 1.84, 0.79, 0.43],
                [0.88, 0.40, 0.01, 0.02, 0.00, 0.32, 0.88, 0.32, 0.00, 0.02, 0.01, 0.40]
            },
            {
                "phenyl-benzoate",
                "bare aryl ester O–aryl",
                [4, 3, 2, 1],
                [0.00, 1.21, 3.79, 5.15, 3.93, 1.36, 0.00, 1.21, 3.79, 5.15, 3.93, 1.36],
                [2.64, 0.22, 0.40, 1.57, 1.56, 4.77, 19.16, 7.89, 1.88, 1.71, 0.62, 0.00],
                [1.06, 0.49, 0.02, 0.00, 0.00, 0.40, 1.06, 0.40, 0.00, 0.00, 0.02, 0.49]
            },
            {
                "4-methylphenyl-acetate",
                "bare aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.46, 4.02, 5.12, 3.66, 1.10, 0.00, 1.46, 4.02, 5.12, 3.66, 1.10],
                [21.61, 5.55, 0.54, 0.67, 1.70, 13.69, 39.10, 8.03, 0.63, 0.23, 0.00, 5.80],
                [0.87, 0.39, 0.01, 0.02, 0.00, 0.31, 0.87, 0.31, 0.00, 0.02, 0.01, 0.39]
            },
            {
                "4-chlorophenyl-acetate",
                "bare aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.14, 3.71, 5.13, 3.99, 1.42, 0.00, 1.14, 3.71, 5.13, 3.99, 1.42],
                [47.49, 12.84, 0.75, 0.00, 0.55, 10.16, 49.13, 15.68, 1.59, 0.38, 1.13, 11.71],
                [1.02, 0.50, 0.04, 0.00, 0.02, 0.42, 1.02, 0.42, 0.02, 0.00, 0.04, 0.50]
            },
            {
                "4-methoxyphenyl-acetate",
                "bare aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.45, 4.01, 5.12, 3.67, 1.11, 0.00, 1.45, 4.01, 5.12, 3.67, 1.11],
                [36.05, 9.60, 1.62, 0.89, 0.56, 5.90, 16.73, 2.93, 0.00, 0.58, 1.18, 10.66],
                [0.83, 0.35, 0.00, 0.11, 0.00, 0.28, 0.83, 0.28, 0.00, 0.11, 0.00, 0.35]
            },
            {
                "3-methylphenyl-acetate",
                "bare aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.44, 4.00, 5.13, 3.69, 1.12, 0.00, 1.44, 4.00, 5.13, 3.69, 1.12],
                [41.46, 10.43, 1.34, 0.61, 0.76, 8.48, 24.60, 4.79, 0.00, 0.23, 0.91, 11.76],
                [0.89, 0.40, 0.01, 0.02, 0.00, 0.34, 0.94, 0.34, 0.00, 0.02, 0.01, 0.40]
            },
            {
                "3-chlorophenyl-acetate",
                "bare aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.43, 3.99, 5.13, 3.70, 1.14, 0.00, 1.43, 3.99, 5.13, 3.70, 1.14],
                [41.18, 10.25, 0.93, 0.39, 1.74, 16.33, 50.45, 10.47, 0.65, 0.00, 0.53, 11.27],
                [1.02, 0.50, 0.04, 0.00, 0.08, 0.61, 1.29, 0.61, 0.08, 0.00, 0.04, 0.50]
            },
            {
                "phenyl-butanoate",
                "bare aryl ester O–aryl",
                [7, 6, 5, 3],
                [0.00, 1.45, 4.01, 5.12, 3.68, 1.12, 0.00, 1.45, 4.01, 5.12, 3.68, 1.12],
                [40.92, 10.21, 1.34, 0.64, 0.73, 8.01, 22.46, 4.26, 0.00, 0.28, 0.92, 11.68],
                [0.90, 0.40, 0.00, 0.03, 0.00, 0.32, 0.90, 0.32, 0.00, 0.03, 0.00, 0.40]
            },
            {
                "phenyl-pivalate",
                "bare aryl ester O–aryl",
                [8, 7, 6, 4],
                [0.00, 1.45, 4.01, 5.12, 3.68, 1.12, 0.00, 1.45, 4.01, 5.12, 3.68, 1.12],
                [43.30, 10.64, 1.31, 0.57, 0.79, 8.94, 25.19, 4.83, 0.00, 0.20, 0.89, 12.23],
                [0.93, 0.43, 0.01, 0.01, 0.00, 0.35, 0.93, 0.35, 0.00, 0.01, 0.01, 0.43]
            },
            {
                "4-fluorophenyl-benzoate",
                "bare aryl ester O–aryl",
                [4, 3, 2, 1],
                [0.00, 1.42, 3.99, 5.13, 3.71, 1.14, 0.00, 1.42, 3.99, 5.13, 3.71, 1.14],
                [48.63, 12.03, 1.22, 0.39, 1.60, 15.51, 48.09, 10.06, 0.54, 0.00, 0.83, 13.30],
                [1.22, 0.61, 0.07, 0.00, 0.04, 0.52, 1.22, 0.52, 0.04, 0.00, 0.07, 0.61]
            },
            {
                "4-nitrophenyl-benzoate",
                "bare aryl ester O–aryl",
                [4, 3, 2, 1],
                [0.00, 1.16, 3.72, 5.13, 3.98, 1.41, 0.00, 1.16, 3.72, 5.13, 3.98, 1.41],
                [52.26, 14.06, 0.94, 0.00, 0.64, 10.96, 51.77, 16.17, 1.62, 0.33, 1.25, 12.84],
                [1.49, 0.81, 0.15, 0.00, 0.11, 0.71, 1.49, 0.71, 0.11, 0.00, 0.15, 0.81]
            },
            {
                "naphthalen-2-yl-acetate",
                "bare aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.45, 4.01, 5.12, 3.67, 1.11, 0.00, 1.45, 4.01, 5.12, 3.67, 1.11],
                [19.63, 4.99, 0.53, 0.80, 1.77, 13.55, 39.90, 8.28, 0.76, 0.36, 0.00, 5.23],
                [0.85, 0.37, 0.00, 0.05, 0.04, 0.35, 0.91, 0.35, 0.04, 0.05, 0.00, 0.37]
            },
            {
                "pyridin-4-yl-acetate",
                "bare aryl ester O–aryl",
                [5, 4, 3, 1],
                [0.00, 1.12, 3.68, 5.12, 4.01, 1.44, 0.00, 1.12, 3.68, 5.12, 4.01, 1.44],
                [28.68, 8.54, 0.94, 0.75, 0.00, 1.39, 10.45, 3.50, 0.35, 1.03, 1.38, 7.54],
                [0.63, 0.22, 0.00, 0.14, 0.02, 0.16, 0.63, 0.16, 0.02, 0.14, 0.00, 0.22]
            },
            {
                "phenyl-N,N-dimethylcarbamate",
                "bare aryl ester O–aryl",
                [7, 6, 5, 3],
                [0.00, 1.11, 3.68, 5.12, 4.01, 1.45, 0.00, 1.11, 3.68, 5.12, 4.01, 1.45],
                [44.63, 13.00, 0.92, 0.16, 0.00, 5.11, 27.23, 9.98, 0.93, 0.56, 1.27, 10.61],
                [1.11, 0.50, 0.01, 0.01, 0.00, 0.41, 1.11, 0.41, 0.00, 0.01, 0.01, 0.50]
            },
            {
                "phenyl-N-methylcarbamate",
                "bare aryl ester O–aryl",
                [6, 5, 4, 2],
                [0.00, 1.12, 3.68, 5.12, 4.01, 1.45, 0.00, 1.12, 3.68, 5.12, 4.01, 1.45],
                [44.18, 12.89, 0.90, 0.11, 0.00, 5.32, 27.76, 10.16, 0.94, 0.51, 1.26, 10.67],
                [1.08, 0.49, 0.01, 0.01, 0.00, 0.40, 1.08, 0.40, 0.00, 0.01, 0.01, 0.49]
            },
        };

    [Theory]
    [InlineData("phenyl-benzoate", new[] { 4, 3, 2, 1 })]
    [InlineData("naphthalen-2-yl-acetate", new[] { 5, 4, 3, 1 })]
    [InlineData("phenyl-N,N-dimethylcarbamate", new[] { 7, 6, 5, 3 })]
    public void A_bare_aryl_ester_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The ester stands out of the ring's plane, reads nearly even from a third of a turn to two thirds and highest in
    /// the plane, alike on either side; the dihedral runs from a ring carbon beside the oxygen to the carbonyl carbon.
    /// </summary>
    [Theory]
    [InlineData("phenyl-acetate", new[] { 5, 4, 3, 1 })]
    [InlineData("4-chlorophenyl-acetate", new[] { 5, 4, 3, 1 })]
    public void A_bare_aryl_ester_reads_lowest_out_of_the_ring_plane(string name, int[] dihedral)
    {
        var molecule = HeldOut.Single(scan => scan.Name == name).Molecule;
        var readings = Enumerable
            .Range(0, 36)
            .Select(step => (double)Strain(Turned(molecule, dihedral, step * 10)).Total)
            .ToArray();
        var (least, most) = (readings.Min(), readings.Max());
        var share = (int degrees) => (readings[degrees / 10] - least) / (most - least);

        Assert.True(share(0) > 0.95 && share(180) > 0.95, $"in plane {share(0)} and {share(180)}");
        foreach (var degrees in new[] { 70, 90, 110, 250, 270, 290 })
            Assert.InRange(share(degrees), 0, 0.15);
        Assert.InRange(share(30), 0.3, 0.7);
    }
}
