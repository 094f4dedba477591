namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// A nitrile's CH2 on a five-membered heteroaryl ring's carbon beside a ring heteroatom reads lowest with the
    /// nitrile perpendicular to the ring, higher in its plane, and highest in its plane towards a ring sulfur; beside
    /// a ring nitrogen's lone pair it reads as high in the plane on either side.
    /// </summary>
    [Theory]
    [InlineData("thiophen-2-ylacetonitrile", new[] { 1, 2, 3, 4 }, new[] { 90, 0, 180 })]
    [InlineData("thiazol-2-ylacetonitrile", new[] { 1, 2, 3, 4 }, new[] { 90, 0 })]
    [InlineData("thiazol-2-ylacetonitrile", new[] { 1, 2, 3, 4 }, new[] { 90, 180 })]
    [InlineData("pyrimidin-2-ylacetonitrile", new[] { 1, 2, 3, 4 }, new[] { 90, 0 })]
    public void A_heteroaryl_acetonitrile_reads_lowest_with_its_nitrile_perpendicular(
        string name,
        int[] dihedral,
        int[] rising
    )
    {
        var molecule = Fitted.Concat(HeldOut).Single(scan => scan.Name == name).Molecule;

        var readings = rising.Select(degrees => Strain(Turned(molecule, dihedral, degrees)).Total).ToArray();

        for (var step = 1; step < readings.Length; step++)
            Assert.True(readings[step] > readings[step - 1] + 0.3f, $"{name}: {string.Join(", ", readings)}");
    }

    /// <summary>
    /// The bonds that the choice of the crowded ring atoms for a nitrile's carbon was made on, the CH2–C bonds of
    /// thiazol-2-ylacetonitrile and oxazol-2-ylacetonitrile, against the whole field of their rigid turns: MMFF94
    /// gives these bonds no torsion terms, and the turns clash nowhere (2.7 and 4.9 kcal/mol at the most). In the
    /// ring's plane the nitrile meets the ring nitrogen's lone pair nearly as hard as the ring oxygen or sulfur
    /// (2.3 against 2.7 kcal/mol, 3.0 against 4.9), where a carbon's other substituents do not; counted as a plain
    /// ring atom, the nitrogen left the oxazole's bond at r 0.74.
    /// </summary>
    public static TheoryData<string, int[], double[]> HeteroarylAcetonitrileFittedScans =>
        new()
        {
            {
                "thiazol-2-ylacetonitrile",
                [1, 2, 3, 4],
                [2.96, 2.30, 1.04, 0.00, 0.30, 2.76, 4.89, 3.17, 0.59, 0.16, 1.22, 2.45]
            },
            {
                "oxazol-2-ylacetonitrile",
                [1, 2, 3, 4],
                [2.28, 1.80, 0.79, 0.07, 0.37, 1.80, 2.68, 1.55, 0.19, 0.00, 0.73, 1.75]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of nitriles' CH2s on a six-membered heteroaryl ring's carbon beside one ring nitrogen,
    /// as pyridin-2-yl-, quinolin-2-yl-, pyrazin-2-yl- and pyridazin-3-ylacetonitrile, against their torsion terms:
    /// they span 0.66 kcal/mol, more than RT, and are those of 2-picolylamine's bond, lowest with the nitrile in the
    /// ring's plane beside the ring nitrogen; a rigid turn clashes nowhere (4.3 kcal/mol at the most). Before, the
    /// CH2 read the in-plane term of any aryl ring, r 0.69 to 0.70 beside these terms. As every benzylic CH2's,
    /// these bonds' whole field puts the substituent perpendicular to the ring instead; that is a benzyl cyanide's
    /// too, whose bond is held with the benzylic ones above. Isoquinolin-1-ylacetonitrile's bond is not among them:
    /// its rigid turn drives the nitrile into the peri hydrogen (48 kcal/mol), so its reference would be a relaxed
    /// scan. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AzinylAcetonitrileScans =>
        new()
        {
            {
                "pyridin-2-ylacetonitrile",
                "azinylmethyl nitrile",
                [1, 2, 3, 4],
                [0.38, 0.29, 0.28, 0.55, 0.65, 0.29, 0.00, 0.27, 0.66, 0.57, 0.27, 0.27],
                [3.17, 1.60, 0.17, 0.62, 2.10, 3.57, 4.20, 3.39, 1.94, 0.48, 0.00, 1.47]
            },
            {
                "6-methylpyridin-2-ylacetonitrile",
                "azinylmethyl nitrile",
                [1, 2, 3, 4],
                [0.38, 0.29, 0.28, 0.55, 0.65, 0.29, 0.00, 0.27, 0.66, 0.57, 0.27, 0.27],
                [3.18, 1.61, 0.17, 0.60, 2.07, 3.51, 4.14, 3.33, 1.91, 0.47, 0.00, 1.48]
            },
            {
                "5-bromopyridin-2-ylacetonitrile",
                "azinylmethyl nitrile",
                [1, 2, 3, 4],
                [0.38, 0.29, 0.28, 0.55, 0.65, 0.29, 0.00, 0.27, 0.66, 0.57, 0.27, 0.27],
                [3.18, 1.60, 0.17, 0.62, 2.12, 3.59, 4.24, 3.42, 1.96, 0.49, 0.00, 1.47]
            },
            {
                "quinolin-2-ylacetonitrile",
                "azinylmethyl nitrile",
                [1, 2, 3, 4],
                [0.38, 0.27, 0.27, 0.57, 0.66, 0.27, 0.00, 0.29, 0.65, 0.54, 0.28, 0.30],
                [3.12, 1.44, 0.00, 0.50, 1.94, 3.32, 4.09, 3.51, 2.11, 0.64, 0.18, 1.58]
            },
            {
                "pyrazin-2-ylacetonitrile",
                "azinylmethyl nitrile",
                [1, 2, 3, 4],
                [0.38, 0.27, 0.27, 0.57, 0.66, 0.27, 0.00, 0.30, 0.65, 0.54, 0.28, 0.30],
                [2.97, 1.36, 0.00, 0.52, 1.95, 3.36, 4.16, 3.57, 2.14, 0.66, 0.19, 1.51]
            },
            {
                "pyridazin-3-ylacetonitrile",
                "azinylmethyl nitrile",
                [1, 2, 3, 4],
                [0.38, 0.27, 0.27, 0.57, 0.66, 0.27, 0.00, 0.29, 0.66, 0.55, 0.28, 0.30],
                [2.86, 1.31, 0.00, 0.52, 1.96, 3.44, 4.29, 3.63, 2.13, 0.65, 0.18, 1.46]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of nitriles' CH2s on a five-membered heteroaryl ring's carbon beside a ring
    /// heteroatom or a ring's carbon between two ring carbons of a thiophene, or on a pyrimidine's carbon between its
    /// nitrogens, against the whole field of their rigid turns: MMFF94 gives these bonds no torsion terms, or nearly
    /// none (0.01 kcal/mol), and the turns clash nowhere (2.6 to 9.1 kcal/mol at the most, the most with a methyl
    /// beside the bond). The nitrile rests perpendicular to the ring, as a carbon's other substituents there do, and is
    /// highest in its plane towards a ring oxygen, sulfur or nitrogen. Before, the CH2 read the in-plane term of any
    /// aryl ring, r −0.54 to −0.99 beside the whole field. The 1-methylimidazol-2-yl, 1-methylbenzimidazol-2-yl and
    /// 1-methylpyrrol-2-yl nitriles' bonds are not among them: their rigid turns drive the nitrile into the ring
    /// nitrogen's methyl (16 to 25 kcal/mol), so their references would be relaxed scans. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> HeteroarylAcetonitrileScans =>
        new()
        {
            {
                "pyrimidin-2-ylacetonitrile",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.01, 0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.01, 0.00, 0.00],
                [3.37, 2.35, 0.70, 0.03, 0.71, 2.36, 3.37, 2.31, 0.66, 0.00, 0.67, 2.32]
            },
            {
                "4,6-dimethylpyrimidin-2-ylacetonitrile",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.01],
                [3.34, 2.30, 0.67, 0.00, 0.66, 2.29, 3.33, 2.34, 0.71, 0.03, 0.70, 2.33]
            },
            {
                "thiophen-2-ylacetonitrile",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.48, 1.01, 0.37, 0.12, 1.09, 3.93, 5.88, 3.83, 1.02, 0.00, 0.20, 0.89]
            },
            {
                "5-chlorothiophen-2-ylacetonitrile",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.40, 0.94, 0.34, 0.12, 1.13, 4.00, 5.98, 3.91, 1.06, 0.00, 0.16, 0.83]
            },
            {
                "3-methylthiophen-2-ylacetonitrile",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.30, 4.26, 1.33, 0.00, 0.48, 4.90, 9.11, 5.70, 0.78, 0.07, 1.29, 4.26]
            },
            {
                "benzothiophen-2-ylacetonitrile",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.45, 0.86, 0.18, 0.00, 1.00, 3.77, 5.80, 3.88, 1.08, 0.12, 0.36, 0.98]
            },
            {
                "furan-2-ylacetonitrile",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.47, 0.22, 0.00, 0.13, 0.96, 2.62, 3.76, 2.76, 1.07, 0.22, 0.10, 0.30]
            },
            {
                "benzofuran-2-ylacetonitrile",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.41, 0.18, 0.00, 0.16, 0.98, 2.61, 3.73, 2.76, 1.10, 0.25, 0.11, 0.27]
            },
            {
                "benzothiazol-2-ylacetonitrile",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.90, 2.41, 1.21, 0.16, 0.58, 3.16, 4.87, 2.74, 0.29, 0.00, 1.03, 2.26]
            },
            {
                "4-methylthiazol-2-ylacetonitrile",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.89, 2.39, 1.19, 0.16, 0.61, 3.20, 4.92, 2.79, 0.33, 0.00, 1.01, 2.24]
            },
            {
                "benzoxazol-2-ylacetonitrile",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.24, 1.77, 0.78, 0.07, 0.37, 1.79, 2.66, 1.53, 0.18, 0.00, 0.72, 1.71]
            },
            {
                "thiophen-3-ylacetonitrile",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.44, 1.47, 0.35, 0.01, 0.44, 1.63, 2.56, 1.59, 0.42, 0.00, 0.33, 1.46]
            },
        };
}
