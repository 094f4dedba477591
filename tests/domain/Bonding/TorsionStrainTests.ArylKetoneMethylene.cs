using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is
    /// another such carbon, in no ring of three, whose own heavy neighbours besides are such carbons, against a carbon
    /// with three neighbours, a double bond to an oxygen and an aromatic carbon: from the first carbon to the oxygen,
    /// −2.11 cos θ + 0.77 cos 2θ − 0.93 cos 3θ, read from −2.27 to 3.81. Null for any other bond.
    /// </summary>
    internal static double? ArylKetoneMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (methylene, carbonyl, onMethylene, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(carbonyl);
            if (
                !graph.Alkyl(methylene)
                || onMethylene is not [var carbon]
                || !graph.Alkyl(carbon)
                || elements[carbonyl] != AtomicNumber.Carbon
                || oxygen < 0
                || graph.Around(carbonyl).Count != 3
                || across.Where(atom => atom != oxygen).ToList() is not [var ring]
                || !graph.ArylCarbon(ring)
            )
                continue;
            var beyond = graph
                .Around(carbon)
                .Where(atom => atom != methylene && elements[atom] != AtomicNumber.Hydrogen)
                .ToList();
            // A ring of three closes where two of the carbon's neighbours are bonded to each other.
            if (!beyond.All(graph.Alkyl) || beyond.Any(atom => graph.Around(atom).Intersect(beyond).Any()))
                continue;
            return DihedralFormStraight(graph, carbon, methylene, carbonyl, oxygen, (-2.11, 0.77, -0.93, -2.27, 3.81));
        }

        return null;
    }

    [Theory]
    [InlineData("butyrophenone", new[] { 1, 2, 3, 4 })]
    [InlineData("propiophenone", new[] { 0, 1, 2, 3 })]
    [InlineData("1-phenyl-4-(piperidin-1-yl)butan-1-one", new[] { 3, 2, 1, 0 })]
    [InlineData("1-(thiophen-2-yl)butan-1-one", new[] { 1, 2, 3, 4 })]
    public void An_aryl_ketone_methylene_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// An aryl ketone's chain, turned about its CH2–C(=O) bond, reads lowest with the CH2's carbon eclipsing the
    /// carbonyl's oxygen and highest with it eclipsing the ring, a shoulder out of the plane between them, where the
    /// ketone's eclipsing term read the chain low against the ring and highest out of the plane.
    /// </summary>
    [Theory]
    [InlineData("butyrophenone", new[] { 1, 2, 3, 4 })]
    [InlineData("4-chloro-1-(4-fluorophenyl)butan-1-one", new[] { 2, 3, 4, 5 })]
    [InlineData("1-(pyridin-3-yl)butan-1-one", new[] { 1, 2, 3, 4 })]
    public void An_aryl_ketone_chain_reads_lowest_eclipsing_the_oxygen_and_highest_against_the_ring(
        string name,
        int[] dihedral
    )
    {
        var molecule = HeldOut.Single(scan => scan.Name == name).Molecule;
        var readings = Enumerable
            .Range(0, 36)
            .Select(step => (double)Strain(Turned(molecule, dihedral, step * 10)).Total)
            .ToArray();
        var (least, most) = (readings.Min(), readings.Max());
        int FromSyn(double reading) => Array.IndexOf(readings, reading) is var step && step > 18 ? 36 - step : step;

        Assert.Equal(0, FromSyn(least));
        Assert.Equal(18, FromSyn(most));
        Assert.InRange((readings[9] - least) / (most - least), 0.2, 0.6);
    }

    /// <summary>
    /// The bonds that the aryl ketone CH2's form was fitted to: the CH2–C(=O) bonds of 4'-fluorobutyrophenone and
    /// valerophenone, against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylKetoneMethyleneFittedScans =>
        new()
        {
            {
                "4'-fluorobutyrophenone",
                [1, 2, 3, 4],
                [0.00, 0.45, 1.56, 1.32, 1.86, 4.09, 6.15, 4.09, 1.86, 1.32, 1.56, 0.45]
            },
            { "valerophenone", [2, 3, 4, 5], [0.00, 0.44, 1.54, 1.29, 1.82, 4.02, 6.13, 4.02, 1.82, 1.29, 1.54, 0.44] },
        };

    /// <summary>
    /// The held-out CH2–C(=O) bonds of aryl ketones whose CH2 carries a methyl or a chain, from a phenyl, a
    /// 4-fluorophenyl, a pyridin-3-yl or a thiophen-2-yl ring, the chain ending in a chlorine, a dimethylamino, a
    /// piperidin-1-yl, a 4-aryl-4-hydroxypiperidin-1-yl, a 4-arylpiperazin-1-yl, a spiro piperidin-1-yl or an
    /// N-nitroso-N-methylamino group, as haloperidol, fluanisone, azaperone and spiperone have it, against relaxed
    /// scans with RDKit's MMFF94: each 30° point minimised with the dihedral held by a torsion constraint, from the
    /// record, 32 embedded conformers (48 for the nitrosamine and haloperidol, 64 for haloperidol's last four seeds and
    /// for fluanisone, azaperone and spiperone) and, for the smaller molecules first drawn here, every staggered start
    /// of their other bonds, swept both ways and again from each point's best until nothing changed, the lowest of five
    /// such scans of five seeds kept (nine for haloperidol, fluanisone, azaperone and spiperone; the last two moved no
    /// point by more than 0.01 kcal/mol), each point and its mirror the lower of the two, in kcal/mol above the lowest
    /// point. MMFF94's torsion terms about these bonds span 1.5 to 2.3 kcal/mol and rest the CH2's carbon against the
    /// ring, but run against the relaxed scans (r −0.50 to −0.35): they are contradicted, and a rigid turn drives the
    /// carbon into the ring's ortho hydrogen (the closest contact 0.3 to 1.8 Å, the whole field 64 to 56,863 kcal/mol),
    /// which the molecule takes away by turning its ring, while the relaxed scans rise 6.1 to 9.4 kcal/mol, lowest with
    /// the carbon eclipsing the oxygen. Propiophenone's, butyrophenone's, haloperidol's and the nitrosamine's bonds
    /// were held beside their torsion terms. The amines' scans rest lowest with the carbon a little out of the plane,
    /// where the chain's nitrogen comes nearer the carbonyl's carbon; they read 0.91 to 0.93. Before the form they read
    /// the ketone's carbonyl term, as the torsion terms have it, at r −0.35 to −0.12 beside them. Nothing was shaped on
    /// these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylKetoneMethyleneScans =>
        new()
        {
            {
                "4-(dimethylamino)-1-(4-fluorophenyl)butan-1-one",
                "aryl ketone CH2–C(=O)",
                [4, 5, 6, 7],
                [0.63, 0.88, 1.60, 2.30, 2.01, 0.75, 0.00, 0.74, 2.01, 2.31, 1.60, 0.87],
                [0.00, 2.39, 5.99, 3.85, 13.29, 492.42, 135.21, 344.36, 12.09, 2.84, 5.10, 1.89],
                [0.51, 0.13, 0.00, 1.61, 3.35, 5.16, 8.43, 5.16, 3.35, 1.61, 0.00, 0.13]
            },
            {
                "1-phenyl-4-(piperidin-1-yl)butan-1-one",
                "aryl ketone CH2–C(=O)",
                [3, 2, 1, 0],
                [0.59, 0.82, 1.49, 2.13, 1.83, 0.65, 0.00, 0.75, 1.89, 2.08, 1.40, 0.77],
                [0.00, 1.81, 1.90, 1.43, 37.87, 403.60, 136.15, 64.17, 3.13, 2.02, 2.47, 0.19],
                [0.74, 0.35, 0.00, 1.67, 3.43, 5.81, 8.50, 5.81, 3.43, 1.67, 0.00, 0.35]
            },
            {
                "4-chloro-1-(4-fluorophenyl)butan-1-one",
                "aryl ketone CH2–C(=O)",
                [2, 3, 4, 5],
                [0.62, 0.85, 1.54, 2.25, 2.01, 0.79, 0.00, 0.69, 1.96, 2.30, 1.63, 0.89],
                [0.00, 1.97, 5.01, 2.64, 9.27, 364.47, 165.90, 56127.56, 178.23, 7.80, 5.88, 2.58],
                [0.00, 0.41, 2.04, 2.45, 3.84, 6.56, 9.01, 6.56, 3.84, 2.45, 2.04, 0.41]
            },
            {
                "1-(pyridin-3-yl)butan-1-one",
                "aryl ketone CH2–C(=O)",
                [1, 2, 3, 4],
                [0.63, 0.88, 1.61, 2.31, 2.01, 0.75, 0.00, 0.75, 2.01, 2.31, 1.61, 0.88],
                [0.00, 1.89, 4.83, 2.56, 10.49, 323.68, 115.52, 323.68, 10.49, 2.56, 4.83, 1.89],
                [0.00, 0.50, 1.59, 1.31, 1.93, 4.34, 6.53, 4.34, 1.93, 1.31, 1.59, 0.50]
            },
            {
                "1-(thiophen-2-yl)butan-1-one",
                "aryl ketone CH2–C(=O)",
                [1, 2, 3, 4],
                [0.04, 0.46, 1.24, 1.53, 1.06, 0.33, 0.00, 0.33, 1.06, 1.53, 1.24, 0.46],
                [0.00, 1.63, 3.54, 1.98, 9.37, 60.97, 63.92, 60.97, 9.37, 1.98, 3.54, 1.63],
                [0.00, 0.76, 1.53, 0.96, 2.15, 6.00, 8.70, 6.00, 2.15, 0.96, 1.53, 0.76]
            },
            {
                "propiophenone",
                "aryl ketone CH2–C(=O)",
                [0, 1, 2, 3],
                [0.64, 0.90, 1.64, 2.33, 2.02, 0.75, 0.00, 0.76, 2.03, 2.33, 1.62, 0.88],
                [0.00, 1.94, 5.11, 2.79, 10.13, 283.53, 118.74, 394.70, 11.54, 2.71, 5.06, 1.98],
                [0.00, 0.64, 2.00, 1.44, 2.23, 4.18, 6.09, 4.18, 2.23, 1.44, 2.00, 0.64]
            },
            {
                "butyrophenone",
                "aryl ketone CH2–C(=O)",
                [1, 2, 3, 4],
                [0.63, 0.84, 1.57, 2.31, 2.04, 0.77, 0.00, 0.72, 1.99, 2.31, 1.65, 0.93],
                [0.00, 1.02, 3.78, 2.41, 7.59, 243.02, 113.79, 323.14, 12.96, 2.10, 4.69, 2.38],
                [0.00, 0.45, 1.56, 1.32, 1.87, 4.11, 6.16, 4.11, 1.87, 1.32, 1.56, 0.45]
            },
            {
                "4-(methylnitrosamino)-1-(3-pyridyl)-1-butanone",
                "aryl ketone CH2–C(=O)",
                [3, 4, 5, 6],
                [0.63, 0.85, 1.55, 2.25, 2.01, 0.79, 0.00, 0.69, 1.97, 2.31, 1.63, 0.88],
                [0.00, 2.47, 5.56, 3.33, 10.92, 399.17, 198.00, 56862.59, 211.30, 7.87, 5.46, 2.19],
                [0.00, 0.25, 0.95, 1.93, 3.28, 6.54, 9.42, 6.54, 3.28, 1.93, 0.95, 0.25]
            },
            {
                "haloperidol",
                "aryl ketone CH2–C(=O)",
                [13, 14, 15, 16],
                [0.63, 0.87, 1.59, 2.29, 2.00, 0.74, 0.00, 0.74, 2.00, 2.29, 1.59, 0.87],
                [0.00, 2.39, 5.68, 3.44, 13.72, 311.72, 156.83, 517.58, 19.91, 3.69, 4.87, 1.78],
                [1.14, 0.61, 0.00, 2.04, 2.64, 5.06, 8.75, 5.06, 2.64, 2.04, 0.00, 0.61]
            },
            {
                "fluanisone",
                "aryl ketone CH2–C(=O)",
                [13, 14, 15, 16],
                [0.62, 0.83, 1.58, 2.29, 1.96, 0.69, 0.00, 0.78, 1.97, 2.21, 1.54, 0.88],
                [1.62, 0.00, 1.84, 5.38, 252.96, 2035.32, 1535.07, 248.30, 44.96, 5.55, 7.90, 7.18],
                [0.99, 0.58, 0.00, 1.93, 2.67, 4.98, 8.67, 4.98, 2.67, 1.93, 0.00, 0.58]
            },
            {
                "azaperone",
                "aryl ketone CH2–C(=O)",
                [3, 2, 1, 0],
                [0.63, 0.89, 1.61, 2.31, 2.01, 0.75, 0.00, 0.75, 2.01, 2.31, 1.61, 0.88],
                [0.00, 2.20, 5.19, 2.62, 12.70, 431.33, 124.36, 342.85, 9.81, 2.54, 4.89, 1.75],
                [0.85, 0.45, 0.00, 1.73, 2.64, 4.94, 8.95, 4.94, 2.64, 1.73, 0.00, 0.45]
            },
            {
                "spiperone",
                "aryl ketone CH2–C(=O)",
                [3, 2, 1, 0],
                [0.63, 0.89, 1.61, 2.30, 2.01, 0.75, 0.00, 0.75, 2.01, 2.31, 1.60, 0.87],
                [0.00, 2.45, 5.16, 2.28, 14.55, 496.13, 123.26, 270.96, 7.33, 2.15, 4.56, 1.43],
                [1.34, 0.00, 0.03, 1.55, 2.86, 5.08, 8.46, 5.08, 2.86, 1.55, 0.03, 0.00]
            },
        };
}
