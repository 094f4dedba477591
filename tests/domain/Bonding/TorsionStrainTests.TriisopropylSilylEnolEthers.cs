using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Whether each of the silicon's three neighbours besides the oxygen is a carbon with single bonds only and two
    /// heavy neighbours of its own besides the silicon, as a triisopropylsilyl group's.
    /// </summary>
    private static bool StraightTriisopropylSilicon(StraightGraph graph, int silicon, int oxygen)
    {
        var elements = graph.Elements;
        var carbons = graph.Around(silicon).Where(atom => atom != oxygen).ToList();
        return carbons.Count == 3
            && carbons.All(carbon =>
                graph.Alkyl(carbon)
                && graph.Around(carbon).Count(atom => atom != silicon && elements[atom] != AtomicNumber.Hydrogen) == 2
            );
    }

    /// <summary>
    /// The C–O bonds that the triisopropylsilyl aryl enol ether's form was fitted to: the triisopropylsilyl enol ethers
    /// of acetophenone and 4′-chloroacetophenone, from the double bond's far carbon to the silicon, against relaxed
    /// scans with RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the
    /// record and sixteen embedded conformers (acetophenone's from thirty-two of a second seed besides), swept both
    /// ways and again from each angle's best until nothing changes, the lowest kept, each point the lower of the angle
    /// and its mirror. Their torsion terms are a twofold term (6.5 kcal/mol) lowest with the silicon in the double
    /// bond's plane, which the scans contradict (r −0.90 and −0.86), and a rigid turn drives the isopropyls into the
    /// ring or the double bond (the whole field to 28,077 and 14,338 kcal/mol). The scans rest the silicon a quarter of
    /// a turn from the double bond, 1.6 to 2.0 kcal/mol below syn and 3.1 to 3.3 below anti. Before the form each read
    /// the tert-butyldimethylsilyl enol ether's aryl form, r 0.76 and 0.69.
    /// </summary>
    public static TheoryData<string, int[], double[]> TriisopropylSilylEnolEtherFittedScans =>
        new()
        {
            {
                "triisopropyl(1-phenylvinyloxy)silane",
                [0, 1, 2, 3],
                [1.95, 1.46, 0.11, 0.00, 0.09, 2.52, 3.13, 2.52, 0.09, 0.00, 0.11, 1.46]
            },
            {
                "triisopropyl(1-(4-chlorophenyl)vinyloxy)silane",
                [12, 11, 10, 3],
                [1.63, 1.33, 0.03, 0.00, 0.15, 2.68, 3.33, 2.68, 0.15, 0.00, 0.03, 1.33]
            },
        };

    /// <summary>
    /// The held-out C–O bonds of the triisopropylsilyl enol ethers of 4′-methoxy-, 4′-methyl- and
    /// 4′-fluoroacetophenone, 2-acetylthiophene, 2-acetonaphthone and 3-acetylpyridine, against relaxed scans made as
    /// the fitted ones' (4′-methoxyacetophenone's and 2-acetylthiophene's with thirty-two starts of a second seed
    /// besides, which lowered the former's anti by 0.6 kcal/mol), the columns the rigid turn's torsion terms and whole
    /// field, then that scan. The terms
    /// contradict the scans (r −0.91 to −0.82) and a rigid turn clashes (the whole field 9,319 to 106,877 kcal/mol).
    /// Before the form each read the aryl form, r 0.62 to 0.80; nothing was fitted to these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> TriisopropylSilylEnolEtherScans =>
        new()
        {
            {
                "triisopropyl(1-(4-methoxyphenyl)vinyloxy)silane",
                "triisopropylsilyl aryl enol ether C–O",
                [12, 11, 10, 3],
                [0.00, 2.16, 5.40, 6.48, 4.33, 1.09, 0.00, 2.16, 5.40, 6.48, 4.33, 1.09],
                [66.55, 363.66, 45.40, 291.63, 507.00, 984.30, 106877.33, 1764.40, 86.04, 0.00, 0.76, 9.37],
                [1.77, 1.44, 0.08, 0.00, 0.09, 2.57, 3.23, 2.57, 0.09, 0.00, 0.08, 1.44]
            },
            {
                "triisopropyl(1-(4-methylphenyl)vinyloxy)silane",
                "triisopropylsilyl aryl enol ether C–O",
                [12, 11, 10, 3],
                [0.00, 1.04, 4.27, 6.45, 5.41, 2.18, 0.00, 1.04, 4.27, 6.45, 5.41, 2.18],
                [63.24, 377.91, 27.70, 3.01, 0.00, 31.33, 315.05, 1041.41, 28217.96, 340.03, 545.43, 17.42],
                [1.83, 1.48, 0.12, 0.00, 0.05, 2.45, 3.05, 2.45, 0.05, 0.00, 0.12, 1.48]
            },
            {
                "triisopropyl(1-(thiophen-2-yl)vinyloxy)silane",
                "triisopropylsilyl aryl enol ether C–O",
                [12, 11, 10, 3],
                [0.00, 1.04, 4.27, 6.45, 5.41, 2.18, 0.00, 1.04, 4.27, 6.45, 5.41, 2.18],
                [341.69, 73.15, 10.80, 0.00, 10.55, 79.37, 472.53, 39706.41, 1621.50, 1814.37, 7.60, 21.35],
                [1.86, 1.46, 0.00, 0.06, 0.49, 3.25, 3.86, 3.25, 0.49, 0.06, 0.00, 1.46]
            },
            {
                "triisopropyl(1-(naphthalen-2-yl)vinyloxy)silane",
                "triisopropylsilyl aryl enol ether C–O",
                [12, 11, 10, 3],
                [0.00, 2.14, 5.39, 6.49, 4.35, 1.10, 0.00, 2.14, 5.39, 6.49, 4.35, 1.10],
                [99.99, 66.17, 42.61, 94.65, 14736.34, 12900.35, 991.50, 38.57, 1.63, 0.00, 12.91, 375.14],
                [1.90, 1.59, 0.21, 0.02, 0.00, 2.42, 3.05, 2.42, 0.00, 0.02, 0.21, 1.59]
            },
            {
                "triisopropyl(1-(4-fluorophenyl)vinyloxy)silane",
                "triisopropylsilyl aryl enol ether C–O",
                [12, 11, 10, 3],
                [0.00, 1.13, 4.38, 6.51, 5.38, 2.13, 0.00, 1.13, 4.38, 6.51, 5.38, 2.13],
                [76.93, 58.67, 1.50, 0.00, 23.36, 371.27, 9319.42, 3550.48, 3217.51, 49.53, 52.97, 178.61],
                [1.79, 1.31, 0.02, 0.00, 0.18, 2.71, 3.35, 2.71, 0.18, 0.00, 0.02, 1.31]
            },
            {
                "triisopropyl(1-(pyridin-3-yl)vinyloxy)silane",
                "triisopropylsilyl aryl enol ether C–O",
                [12, 11, 10, 3],
                [0.00, 1.12, 4.37, 6.50, 5.39, 2.13, 0.00, 1.12, 4.37, 6.50, 5.39, 2.13],
                [99.11, 359.75, 12.48, 0.00, 2.59, 43.06, 1258.64, 8473.42, 11330.98, 84.88, 44.48, 68.56],
                [1.60, 1.30, 0.00, 0.07, 0.45, 3.03, 3.60, 3.03, 0.45, 0.07, 0.00, 1.30]
            },
        };

    [Theory]
    [InlineData("triisopropyl(1-(thiophen-2-yl)vinyloxy)silane", new[] { 12, 11, 10, 3 })]
    [InlineData("triisopropyl(1-(pyridin-3-yl)vinyloxy)silane", new[] { 12, 11, 10, 3 })]
    public void A_triisopropylsilyl_enol_ether_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// An acetophenone's triisopropylsilyl enol ether reads lowest with the silicon square to the double bond and
    /// highest anti, where the isopropyls meet the ring's hydrogens, well above syn.
    /// </summary>
    [Fact]
    public void A_triisopropylsilyl_enol_ether_reads_highest_anti_and_lowest_square()
    {
        var molecule = HeldOut.Single(scan => scan.Name == "triisopropyl(1-(4-methylphenyl)vinyloxy)silane");
        int[] dihedral = [12, 11, 10, 3];
        var readings = Enumerable
            .Range(0, 36)
            .Select(step => (double)Strain(Turned(molecule.Molecule, dihedral, step * 10)).Total)
            .ToArray();
        var (least, most) = (readings.Min(), readings.Max());
        var share = (int degrees) => (readings[degrees / 10] - least) / (most - least);

        Assert.InRange(share(180), 0.98, 1);
        Assert.InRange(share(0), 0.4, 0.75);
        Assert.InRange(share(90), 0, 0.05);
        Assert.InRange(share(270), 0, 0.05);
    }
}
