namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The C–O bonds that the fused five-ring silyl enol ether's form was fitted to: the tert-butyldimethylsilyl enol
    /// ethers of 1-indanone and 6-methoxy-1-indanone, from the double bond's far carbon to the silicon, against relaxed
    /// scans with RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the
    /// record and sixteen embedded conformers, swept both ways and again from each angle's best until nothing changes,
    /// the lowest kept, each point the lower of the angle and its mirror. Their torsion terms are a twofold term (6.7
    /// kcal/mol), lowest with the silicon in the double bond's plane on either side, which the scans contradict (r −0.33
    /// and −0.35), and a rigid turn drives the silicon's groups into the aromatic ring's hydrogen beside the junction
    /// (the whole field to 4,061 and 3,112 kcal/mol). The scans rest the silicon syn, 1.3 to 1.4 kcal/mol below it a
    /// quarter of a turn away and 8.2 to 8.5 below it anti. Before the form each read r −0.34 and −0.35.
    /// </summary>
    public static TheoryData<string, int[], double[]> FusedFiveRingSilylEnolEtherFittedScans =>
        new()
        {
            {
                "tert-butyl(1H-inden-3-yloxy)dimethylsilane",
                [9, 8, 7, 4],
                [0.00, 0.38, 1.49, 1.34, 3.45, 6.83, 8.15, 6.83, 3.45, 1.34, 1.49, 0.38]
            },
            {
                "tert-butyl(5-methoxy-1H-inden-3-yloxy)dimethylsilane",
                [9, 8, 7, 4],
                [0.00, 0.37, 0.95, 1.37, 3.63, 7.18, 8.54, 7.18, 3.63, 1.37, 0.95, 0.37]
            },
        };

    /// <summary>
    /// The held-out C–O bonds of the tert-butyldimethylsilyl enol ethers of 5-methoxy-, 5-chloro-, 6-methyl- and
    /// 3,3-dimethyl-1-indanone and of 1-indanone's triethylsilyl enol ether, against relaxed scans made as the fitted
    /// ones', the columns the rigid turn's torsion terms and whole field, then that scan. The terms contradict the
    /// scans (r −0.36 to −0.33) and a rigid turn clashes (the whole field 3,717 to 5,301 kcal/mol). Before the form each
    /// read r −0.36 to −0.33; nothing was fitted to these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FusedFiveRingSilylEnolEtherScans =>
        new()
        {
            {
                "tert-butyl(6-methoxy-1H-inden-3-yloxy)dimethylsilane",
                "fused five-ring aryl silyl enol ether C–O",
                [9, 8, 7, 4],
                [0.00, 1.67, 5.02, 6.70, 5.03, 1.68, 0.00, 1.67, 5.02, 6.70, 5.03, 1.68],
                [0.00, 1.14, 2.29, 4.44, 52.19, 4033.07, 94.90, 4032.85, 52.19, 4.44, 2.29, 1.14],
                [0.00, 0.38, 1.53, 1.42, 3.52, 6.86, 8.17, 6.86, 3.52, 1.42, 1.53, 0.38]
            },
            {
                "tert-butyl(6-chloro-1H-inden-3-yloxy)dimethylsilane",
                "fused five-ring aryl silyl enol ether C–O",
                [9, 8, 7, 4],
                [0.00, 1.68, 5.03, 6.70, 5.02, 1.67, 0.00, 1.68, 5.03, 6.70, 5.02, 1.67],
                [0.00, 1.15, 2.32, 4.53, 53.26, 4108.61, 96.41, 4108.24, 53.26, 4.53, 2.32, 1.15],
                [0.00, 0.39, 1.55, 1.47, 3.66, 7.11, 8.45, 7.11, 3.66, 1.47, 1.55, 0.39]
            },
            {
                "tert-butyl(5-methyl-1H-inden-3-yloxy)dimethylsilane",
                "fused five-ring aryl silyl enol ether C–O",
                [9, 8, 7, 4],
                [0.00, 1.67, 5.02, 6.70, 5.03, 1.68, 0.00, 1.67, 5.02, 6.70, 5.03, 1.68],
                [0.00, 1.13, 2.23, 4.31, 53.16, 3716.66, 96.02, 3692.43, 51.88, 4.26, 2.22, 1.12],
                [0.00, 0.37, 1.46, 1.27, 3.37, 6.76, 8.12, 6.76, 3.37, 1.27, 1.46, 0.37]
            },
            {
                "tert-butyl(1,1-dimethyl-1H-inden-3-yloxy)dimethylsilane",
                "fused five-ring aryl silyl enol ether C–O",
                [9, 8, 7, 4],
                [0.00, 1.67, 5.02, 6.70, 5.03, 1.68, 0.00, 1.67, 5.02, 6.70, 5.03, 1.68],
                [0.00, 1.14, 2.22, 4.41, 54.25, 3883.67, 98.68, 3882.29, 54.24, 4.41, 2.22, 1.14],
                [0.00, 0.35, 1.45, 1.31, 3.49, 7.09, 8.50, 7.09, 3.49, 1.31, 1.45, 0.35]
            },
            {
                "(1H-inden-3-yloxy)triethylsilane",
                "fused five-ring aryl silyl enol ether C–O",
                [9, 8, 7, 2],
                [0.00, 1.68, 5.03, 6.70, 5.02, 1.67, 0.00, 1.68, 5.03, 6.70, 5.02, 1.67],
                [0.00, 1.21, 2.72, 95.84, 257.87, 5300.51, 112.50, 5300.50, 257.86, 95.83, 2.72, 1.21],
                [0.00, 0.37, 0.90, 1.36, 3.66, 7.49, 8.80, 7.49, 3.66, 1.36, 0.90, 0.37]
            },
        };

    [Theory]
    [InlineData("tert-butyl(6-chloro-1H-inden-3-yloxy)dimethylsilane", new[] { 9, 8, 7, 4 })]
    [InlineData("(1H-inden-3-yloxy)triethylsilane", new[] { 9, 8, 7, 2 })]
    public void A_fused_five_ring_silyl_enol_ether_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// An indanone's silyl enol ether reads lowest with the silicon eclipsing the double bond, low still a quarter of
    /// a turn away, and highest anti, where the silicon meets the aromatic ring's hydrogen beside the junction.
    /// </summary>
    [Fact]
    public void A_fused_five_ring_silyl_enol_ether_reads_lowest_syn_and_highest_anti()
    {
        var molecule = HeldOut.Single(scan => scan.Name == "tert-butyl(5-methyl-1H-inden-3-yloxy)dimethylsilane");
        int[] dihedral = [9, 8, 7, 4];
        var readings = Enumerable
            .Range(0, 36)
            .Select(step => (double)Strain(Turned(molecule.Molecule, dihedral, step * 10)).Total)
            .ToArray();
        var (least, most) = (readings.Min(), readings.Max());
        var share = (int degrees) => (readings[degrees / 10] - least) / (most - least);

        Assert.InRange(share(0), 0, 0.02);
        Assert.InRange(share(180), 0.98, 1);
        Assert.InRange(share(90), 0.1, 0.35);
        Assert.InRange(share(270), 0.1, 0.35);
    }
}
