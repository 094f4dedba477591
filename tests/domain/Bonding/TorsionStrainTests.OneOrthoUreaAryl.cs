using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with aromatic bonds whose two heavy neighbours besides the nitrogen are
    /// carbons joined by an aromatic path of four bonds, one with no third heavy neighbour and the other with one more,
    /// bonded to it by a bond that is not aromatic: a carbon with single bonds only, a chlorine or a bromine, joined to
    /// the ring by no path of six bonds or fewer that leaves that carbon out; against a nitrogen with three neighbours
    /// and no double bond whose other two are a carbon with a double bond to an oxygen and a second nitrogen whose other
    /// two neighbours are carbons with single bonds only, and a carbon with single bonds only and at most one heavy
    /// neighbour besides the nitrogen, the two joined by no path of six bonds or fewer that leaves the nitrogen out, the
    /// ring across the urea from the oxygen: from the carbonyl carbon to the ring carbon with no third heavy neighbour,
    /// −0.815 cos θ − 2.390 cos 2θ − 0.094 cos 3θ + 3.202 cos 4θ + 0.051 cos 6θ, from its least to its most. Null for
    /// any other bond.
    /// </summary>
    internal static double? OneOrthoUreaArylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        List<int> Heavy(int atom, int excluded) =>
            [.. graph.Around(atom).Where(other => other != excluded && elements[other] != AtomicNumber.Hydrogen)];
        bool Aromatic(int one, int other) =>
            bonds.Any(bond => bond.Aromatic && bond.Contains(one) && bond.Contains(other));
        foreach (var (ring, nitrogen, onRing, across) in read.BothWays)
        {
            if (
                elements[ring] != AtomicNumber.Carbon
                || onRing is not [var one, var two]
                || elements[one] != AtomicNumber.Carbon
                || elements[two] != AtomicNumber.Carbon
                || AromaticPath(bonds, one, two, ring) != 4
                || StraightArylAmideNitrogen(graph, nitrogen, across) is not (var acyl, var partner, var alkyl)
                || Heavy(alkyl, nitrogen).Count > 1
                || Heavy(acyl, nitrogen).Where(atom => atom != partner).ToList() is not [var amine]
                || elements[amine] != AtomicNumber.Nitrogen
                || graph.Around(amine).Count(atom => atom != acyl && graph.Alkyl(atom)) != 2
            )
                continue;
            var (bare, substituted) = Heavy(one, ring).Count == 1 ? (one, two) : (two, one);
            if (
                Heavy(bare, ring).Count != 1
                || Heavy(substituted, ring) is not [_, _]
                || Heavy(substituted, ring).Where(atom => !Aromatic(substituted, atom)).ToList() is not [var group]
                || Heavy(substituted, ring).Single(atom => atom != group) is var next && !Aromatic(substituted, next)
                || !(
                    graph.Alkyl(group)
                    || elements[group] == AtomicNumber.Chlorine
                    || elements[group] == AtomicNumber.Bromine
                )
                || StraightOnOneRing(graph, group, next, substituted)
                || Math.Abs(StraightDihedral(graph, partner, acyl, nitrogen, ring)) < Math.PI / 2
            )
                continue;

            var theta = StraightDihedral(graph, acyl, nitrogen, ring, bare);
            return FoldedFormShare([-0.815, -2.390, -0.094, 3.202, 0.051, -4.044, 5.543], theta);
        }

        return null;
    }

    /// <summary>
    /// 1,1,3-Trimethyl-3-(2-methylphenyl)urea's record with its urea's C–N bond turned until the ring lies on the
    /// oxygen's side, and its N–aryl bond then turned: the reading follows the torsion terms of that rotamer (MMFF94's,
    /// about the N–aryl bond), where the record's own rotamer reads lowest some 30° out of the plane, a little higher
    /// with the ortho methyl towards the carbonyl, and highest perpendicular; both read as the formula read straight.
    /// </summary>
    [Fact]
    public void A_one_ortho_urea_ring_beside_the_oxygen_reads_its_torsion_terms()
    {
        var molecule = Fitted.Single(scan => scan.Name == "1,1,3-trimethyl-3-(2-methylphenyl)urea").Molecule;
        int[] aryl = [3, 5, 7, 8];
        var byOxygen = Turned(molecule, [4, 3, 5, 7], 0);
        double[] terms = [1.12, 0.00, 7.64, 16.39, 17.51, 9.87, 1.12, 0.00, 7.64, 16.39, 17.51, 9.87];
        var beside = Enumerable
            .Range(0, 12)
            .Select(step => (double)Strain(Turned(byOxygen, aryl, step * 30)).Total)
            .ToArray();
        var across = Enumerable
            .Range(0, 12)
            .Select(step => (double)Strain(Turned(molecule, aryl, step * 30)).Total)
            .ToArray();

        Assert.True(Correlation(beside, terms) > 0.99, string.Join(", ", beside));
        Assert.True(across[1] < across[0] - 0.1 && across[11] < across[6] - 0.1, string.Join(", ", across));
        Assert.Equal(across.Max(), across[3], 1e-3);
        Assert.Equal(across[1], across[11], 1e-3);
        AssertReadsAsIndependentWhenTurned(byOxygen, aryl);
        AssertReadsAsIndependentWhenTurned(molecule, aryl);
    }

    /// <summary>
    /// The bonds that the form of an N-alkyl-N-aryl urea's N–aryl bond beside one ortho group was shaped on: the N–aryl
    /// bonds of 1,1,3-trimethyl-3-(2-methylphenyl)urea and 1-(2-chlorophenyl)-1,3,3-trimethylurea, against relaxed
    /// scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> OneOrthoUreaArylFittedScans =>
        new()
        {
            {
                "1,1,3-trimethyl-3-(2-methylphenyl)urea",
                [3, 5, 7, 8],
                [3.66, 0.00, 2.80, 8.95, 3.31, 1.20, 5.37, 1.20, 3.31, 8.95, 2.80, 0.00]
            },
            {
                "1-(2-chlorophenyl)-1,3,3-trimethylurea",
                [3, 5, 7, 8],
                [3.19, 0.00, 2.85, 9.16, 3.68, 1.47, 5.29, 1.47, 3.68, 9.16, 2.85, 0.00]
            },
        };

    /// <summary>
    /// The held-out N–aryl bonds of N-methyl- and N-ethyl-N-aryl ureas whose second nitrogen carries two alkyl carbons
    /// and whose ring carries an alkyl group, a CF3, a chlorine or a bromine on one carbon beside the nitrogen and nothing
    /// on the other: 2-ethyl, 2-isopropyl, 2-CF3, 2-bromo, 2,3-dimethyl and 4-chloro-2-methyl phenyl rings, a
    /// 2-methylpyridin-3-yl ring, an ethyl on the ring's nitrogen, and a diethylamine's, a morpholine's, a
    /// pyrrolidine's and a piperidine's carbonyl, each dihedral from the carbonyl carbon to the ring's bare carbon beside
    /// the nitrogen, the ring across the urea from the oxygen as in each record (MMFF94's lower rotamer, by 2.8 to 4.5
    /// kcal/mol on the 2-methyl, 2-chloro and 2-ethyl rings). The torsion terms, which span 17.2 to 19.6 kcal/mol, rest
    /// the ring 30° out of the plane on one side only and rise highest a quarter turn from there, as the record's
    /// pyramidal nitrogen leans, where the relaxed scans, alike on both sides, rest the ring about 30° out of the plane
    /// either way with its bare side towards the carbonyl, 0.1 to 2.8 kcal/mol higher with its ortho group there, 2.7 to
    /// 6.2 higher in the plane, and highest perpendicular, 6.2 to 9.3 (r of the terms against them 0.14 to 0.54), while
    /// a rigid turn drives the ortho group into the carbonyl and the N-alkyl carbon (the whole field tops at 2,114 to
    /// 1,272,172 kcal/mol). So these are held against relaxed scans, made as the crowded ureas' are, the rotamers of both
    /// of the urea's C–N bonds kept as the record has them: 9 to 53 starts, where a second seed's 20 to 25 give the
    /// scans of the six fewest-start rows again to the hundredth. The columns are the rigid turn's torsion terms and whole field, then the
    /// relaxed scan. Before the form, the reading followed the torsion terms and read these scans at r 0.14 to 0.54. A
    /// fluorine or a methoxy group beside the nitrogen is not among them: 1-(2-fluorophenyl)-1,3,3-trimethylurea's
    /// relaxed scan rests the ring in the plane with the fluorine away from the carbonyl, and its terms hold it (r 0.89); 1-(2-methoxyphenyl)-1,3,3-trimethylurea's
    /// rests the ring nearly as low in the plane, 0.9 kcal/mol, and its terms lie nearer it (r 0.72).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OneOrthoUreaArylScans =>
        new()
        {
            {
                "1-(2-ethylphenyl)-1,3,3-trimethylurea",
                "one-ortho urea N–aryl",
                [3, 5, 7, 8],
                [0.00, 8.98, 18.55, 19.13, 10.15, 0.59, 0.00, 8.98, 18.55, 19.13, 10.15, 0.59],
                [48.89, 3.72, 1079.30, 560315.18, 30125.20, 12100.59, 103.08, 0.00, 8.07, 68.08, 267.69, 243.53],
                [4.59, 0.00, 2.26, 8.07, 3.22, 2.02, 7.37, 2.02, 3.22, 8.07, 2.26, 0.00]
            },
            {
                "1,1,3-trimethyl-3-(2-propan-2-ylphenyl)urea",
                "one-ortho urea N–aryl",
                [3, 5, 7, 8],
                [1.23, 9.84, 17.21, 15.99, 7.38, 0.00, 1.23, 9.84, 17.21, 15.99, 7.38, 0.00],
                [97.28, 0.00, 14.63, 2434.16, 18582.34, 6249.47, 2068.94, 17.77, 5.59, 70.01, 236.42, 1436.93],
                [6.17, 0.00, 2.45, 8.50, 3.11, 2.80, 9.08, 2.80, 3.11, 8.50, 2.45, 0.00]
            },
            {
                "1,1,3-trimethyl-3-[2-(trifluoromethyl)phenyl]urea",
                "one-ortho urea N–aryl",
                [3, 5, 7, 8],
                [0.00, 0.93, 10.73, 19.60, 18.67, 8.87, 0.00, 0.93, 10.73, 19.60, 18.67, 8.87],
                [59.26, 481.58, 285.85, 50.77, 3.76, 2.64, 360.20, 4223.87, 1272172.22, 18234.49, 11.69, 0.00],
                [3.71, 0.00, 2.79, 8.08, 3.57, 2.56, 7.66, 2.56, 3.57, 8.08, 2.79, 0.00]
            },
            {
                "1-(2-bromophenyl)-1,3,3-trimethylurea",
                "one-ortho urea N–aryl",
                [3, 5, 7, 8],
                [1.11, 9.83, 17.43, 16.32, 7.60, 0.00, 1.11, 9.83, 17.43, 16.32, 7.60, 0.00],
                [43.11, 0.00, 10.83, 438.41, 8034.79, 3462.34, 132.82, 7.82, 5.69, 40.12, 145.75, 174.20],
                [4.44, 0.00, 2.56, 8.85, 3.30, 1.77, 6.50, 1.77, 3.30, 8.85, 2.56, 0.00]
            },
            {
                "1-(2,3-dimethylphenyl)-1,3,3-trimethylurea",
                "one-ortho urea N–aryl",
                [3, 5, 7, 8],
                [1.05, 0.00, 7.66, 16.37, 17.42, 9.76, 1.05, 0.00, 7.66, 16.37, 17.42, 9.76],
                [52.29, 1421.60, 215.05, 85.99, 7.12, 8.08, 130.63, 84351.06, 65050.23, 21933.93, 12.49, 0.00],
                [4.77, 0.00, 2.61, 8.86, 3.40, 1.71, 6.82, 1.71, 3.40, 8.86, 2.61, 0.00]
            },
            {
                "1-(4-chloro-2-methylphenyl)-1,3,3-trimethylurea",
                "one-ortho urea N–aryl",
                [3, 5, 7, 8],
                [1.12, 0.00, 7.65, 16.41, 17.53, 9.88, 1.12, 0.00, 7.65, 16.41, 17.53, 9.88],
                [37.93, 646.48, 175.97, 68.68, 6.72, 6.16, 109.96, 55041.69, 65360.95, 39983.63, 14.17, 0.00],
                [3.61, 0.00, 2.83, 9.12, 3.34, 1.24, 5.34, 1.24, 3.34, 9.12, 2.83, 0.00]
            },
            {
                "1,1,3-trimethyl-3-(2-methylpyridin-3-yl)urea",
                "one-ortho urea N–aryl",
                [3, 5, 7, 8],
                [1.21, 10.01, 17.60, 16.39, 7.59, 0.00, 1.21, 10.01, 17.60, 16.39, 7.59, 0.00],
                [27.50, 0.00, 19.13, 56724.52, 22750.79, 55531.02, 89.99, 3.74, 6.28, 57.26, 151.79, 311.95],
                [2.72, 0.00, 2.86, 8.92, 2.75, 0.07, 3.51, 0.07, 2.75, 8.92, 2.86, 0.00]
            },
            {
                "1-ethyl-3,3-dimethyl-1-(2-methylphenyl)urea",
                "one-ortho urea N–aryl",
                [3, 2, 8, 9],
                [0.15, 0.00, 8.75, 17.65, 17.80, 9.05, 0.15, 0.00, 8.75, 17.65, 17.80, 9.05],
                [51.78, 320.15, 1367.71, 2414.30, 16.92, 4.41, 138.09, 17049.79, 99508.43, 15699.29, 11.51, 0.00],
                [4.87, 0.00, 2.70, 8.60, 2.90, 0.99, 6.31, 0.99, 2.90, 8.60, 2.70, 0.00]
            },
            {
                "1,1-diethyl-3-methyl-3-(2-methylphenyl)urea",
                "one-ortho urea N–aryl",
                [5, 7, 9, 10],
                [0.47, 0.00, 8.54, 17.54, 18.01, 9.47, 0.47, 0.00, 8.54, 17.54, 18.01, 9.47],
                [25.45, 225.94, 7306.63, 55.38, 5.76, 0.00, 38.25, 1775.57, 28491.48, 487.78, 23.87, 0.19],
                [3.44, 0.00, 3.03, 9.27, 3.69, 1.11, 5.06, 1.11, 3.69, 9.27, 3.03, 0.00]
            },
            {
                "N-methyl-N-(2-methylphenyl)morpholine-4-carboxamide",
                "one-ortho urea N–aryl",
                [2, 1, 10, 11],
                [0.09, 9.14, 18.09, 18.00, 8.96, 0.00, 0.09, 9.14, 18.09, 18.00, 8.96, 0.00],
                [38.40, 0.00, 11.81, 9529.71, 38894.00, 17861.27, 121.26, 0.29, 3.81, 44.17, 230.38, 534.35],
                [3.59, 0.00, 2.85, 8.66, 3.48, 1.16, 5.19, 1.16, 3.48, 8.66, 2.85, 0.00]
            },
            {
                "N-methyl-N-(2-methylphenyl)pyrrolidine-1-carboxamide",
                "one-ortho urea N–aryl",
                [2, 1, 9, 10],
                [1.09, 9.82, 17.45, 16.36, 7.63, 0.00, 1.09, 9.82, 17.45, 16.36, 7.63, 0.00],
                [46.83, 0.00, 8.08, 6981.81, 120705.57, 17842.64, 134.07, 5.85, 5.50, 63.68, 315.96, 1044.12],
                [4.16, 0.00, 1.91, 6.23, 2.42, 0.95, 5.59, 0.95, 2.42, 6.23, 1.91, 0.00]
            },
            {
                "N-(2-chlorophenyl)-N-methylpiperidine-1-carboxamide",
                "one-ortho urea N–aryl",
                [2, 1, 10, 11],
                [1.02, 0.00, 7.78, 16.59, 17.60, 9.82, 1.02, 0.00, 7.78, 16.59, 17.60, 9.82],
                [31.36, 97.79, 133.48, 48.23, 6.73, 4.93, 76.24, 554.01, 2114.05, 482.13, 11.24, 0.00],
                [3.18, 0.00, 2.83, 8.41, 3.55, 1.50, 5.43, 1.50, 3.55, 8.41, 2.83, 0.00]
            },
        };
}
