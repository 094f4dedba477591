using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is a carbon that
    /// a plain double or triple bond joins to another carbon, not an aryl ring's, against an oxygen whose other
    /// neighbour is an aryl ring's carbon with no ring nitrogen of two neighbours beside it: 3.40 cos θ + 1.18 cos 2θ
    /// + 1.33 cos 3θ from the ring's carbon to the unsaturated carbon, read from its least to its most as the bond
    /// turns, as an alkyl chain's. Null for any other bond.
    /// </summary>
    internal static double? ArylAllylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
            if (
                elements[oxygen] == AtomicNumber.Oxygen
                && graph.Alkyl(carbon)
                && onCarbon is [var beyond]
                && !graph.ArylCarbon(beyond)
                && elements[beyond] == AtomicNumber.Carbon
                && graph
                    .BondsOf(beyond)
                    .Any(bond =>
                        !bond.Aromatic
                        && bond.Type is BondType.Double or BondType.Triple
                        && elements[bond.GetOtherAtom(beyond)] == AtomicNumber.Carbon
                    )
                && onOxygen is [var ring]
                && graph.ArylCarbon(ring)
                && !graph
                    .Around(ring)
                    .Any(atom =>
                        atom != oxygen && elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2
                    )
            )
                return ReadPairsOverTurn([(AngleAcross(graph, beyond, carbon, oxygen, ring), [3.40, 1.18, 1.33])]);

        return null;
    }

    [Theory]
    [InlineData("allyl-phenyl-ether", new[] { 1, 2, 3, 4 })]
    [InlineData("(but-2-ynyloxy)benzene", new[] { 6, 5, 4, 3 })]
    public void An_aryl_allyl_or_propargyl_ether_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The held-out CH2–O bonds of allyl, crotyl, prenyl, propargyl and but-2-ynyl ethers of phenols, a naphthol, a
    /// 3-hydroxypyridine, a 5-hydroxyindole and a 3-hydroxythiophene: allyl phenyl ether, 4-allyloxyanisole,
    /// 4-allyloxybenzaldehyde, 3-allyloxypyridine, 2-allyloxynaphthalene, 5-allyloxy-1-methylindole, crotyl and prenyl
    /// phenyl ether, propargyl phenyl ether, its 4-chloro, 4-cyano and 4-methoxycarbonyl kin, but-2-ynyl phenyl ether
    /// and 3-propargyloxythiophene, the dihedral from the unsaturated carbon to the ring's carbon, against relaxed
    /// scans: each 30° point minimised in the MMFF94 force field (RDKit's) with the dihedral held by a torsion
    /// constraint, from the built minimum and sixteen embedded conformers, swept both ways and again from each point's
    /// best until nothing changes, the lowest kept; each molecule is its own mirror image, so each point is the lower of
    /// the angle and its mirror. MMFF94's terms about these bonds are a threefold rotor's of 0.41 kcal/mol, less than
    /// RT (0.60 on the thiophene's, which the relaxed scan contradicts), and a rigid turn drives the unsaturated carbon into the ring's ortho hydrogen (the whole field 324 to 2,272
    /// kcal/mol); the relaxed scans rest it anti to the ring's carbon, 0.9 to 1.3 above that a sixth of a turn out of
    /// the plane, and 8.5 to 10.1 syn, as an alkyl chain's carbon does. Before they took the aryl alkyl ether's form,
    /// the reading, the threefold term, followed them at r 0.32 to 0.41. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylAllylEtherScans =>
        new()
        {
            {
                "allyl-phenyl-ether",
                "aryl allyl or propargyl ether CH2–O",
                [1, 2, 3, 4],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [281.56, 87.89, 14.61, 4.53, 7.97, 3.29, 0.00, 2.93, 8.01, 5.13, 21.51, 1846.51],
                [10.02, 7.21, 3.35, 1.99, 2.32, 0.98, 0.00, 0.98, 2.32, 1.99, 3.35, 7.21]
            },
            {
                "phenyl-propargyl-ether",
                "aryl allyl or propargyl ether CH2–O",
                [6, 5, 4, 3],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [338.46, 67.64, 7.34, 4.16, 7.87, 3.11, 0.00, 3.11, 7.87, 4.16, 7.34, 67.64],
                [9.12, 6.52, 2.80, 1.62, 2.25, 1.01, 0.00, 1.01, 2.25, 1.62, 2.80, 6.52]
            },
            {
                "4-allyloxyanisole",
                "aryl allyl or propargyl ether CH2–O",
                [1, 2, 3, 4],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [279.52, 1795.27, 21.27, 5.08, 7.95, 2.90, 0.00, 3.27, 7.88, 4.40, 14.32, 86.72],
                [10.07, 7.26, 3.34, 1.98, 2.40, 1.01, 0.00, 1.01, 2.40, 1.98, 3.34, 7.26]
            },
            {
                "4-(prop-2-ynyloxy)benzonitrile",
                "aryl allyl or propargyl ether CH2–O",
                [8, 7, 6, 5],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [326.49, 65.61, 6.77, 3.82, 7.59, 3.03, 0.00, 3.03, 7.59, 3.82, 6.77, 65.61],
                [8.49, 5.96, 2.38, 1.38, 2.19, 1.00, 0.00, 1.00, 2.19, 1.38, 2.38, 5.96]
            },
            {
                "3-(allyloxy)pyridine",
                "aryl allyl or propargyl ether CH2–O",
                [1, 2, 3, 4],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [252.22, 81.05, 13.01, 3.78, 7.14, 2.99, 0.00, 2.75, 7.38, 4.74, 20.57, 1515.98],
                [10.09, 6.99, 2.88, 1.49, 2.26, 1.11, 0.00, 1.11, 2.26, 1.49, 2.88, 6.99]
            },
            {
                "2-(allyloxy)naphthalene",
                "aryl allyl or propargyl ether CH2–O",
                [1, 2, 3, 4],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [278.21, 1844.98, 21.56, 5.10, 7.99, 2.93, 0.00, 3.27, 7.93, 4.47, 14.41, 87.16],
                [9.80, 7.01, 3.25, 1.93, 2.22, 0.97, 0.00, 0.97, 2.22, 1.93, 3.25, 7.01]
            },
            {
                "(E)-(but-2-enyloxy)benzene",
                "aryl allyl or propargyl ether CH2–O",
                [2, 3, 4, 5],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [279.61, 1905.20, 21.82, 5.11, 8.00, 2.92, 0.00, 3.29, 7.94, 4.44, 14.37, 87.94],
                [9.85, 7.03, 3.21, 1.88, 2.25, 0.98, 0.00, 0.98, 2.25, 1.88, 3.21, 7.03]
            },
            {
                "(3-methylbut-2-enyloxy)benzene",
                "aryl allyl or propargyl ether CH2–O",
                [3, 4, 5, 6],
                [0.41, 0.22, 0.00, 0.19, 0.41, 0.22, 0.00, 0.19, 0.41, 0.22, 0.00, 0.19],
                [335.87, 78.34, 11.93, 4.10, 7.95, 3.52, 0.00, 2.78, 7.93, 5.21, 22.80, 2272.18],
                [9.67, 6.76, 2.77, 1.44, 1.95, 0.92, 0.00, 0.92, 1.95, 1.44, 2.77, 6.76]
            },
            {
                "1-chloro-4-(prop-2-ynyloxy)benzene",
                "aryl allyl or propargyl ether CH2–O",
                [7, 6, 5, 4],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [330.71, 66.23, 6.94, 3.93, 7.68, 3.05, 0.00, 3.05, 7.68, 3.93, 6.94, 66.24],
                [8.66, 6.12, 2.51, 1.45, 2.21, 1.01, 0.00, 1.01, 2.21, 1.45, 2.51, 6.12]
            },
            {
                "(but-2-ynyloxy)benzene",
                "aryl allyl or propargyl ether CH2–O",
                [6, 5, 4, 3],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [337.96, 67.16, 7.09, 4.09, 7.86, 3.11, 0.00, 3.11, 7.86, 4.09, 7.09, 67.24],
                [8.93, 6.35, 2.68, 1.53, 2.19, 1.01, 0.00, 1.01, 2.19, 1.53, 2.68, 6.35]
            },
            {
                "4-(allyloxy)benzaldehyde",
                "aryl allyl or propargyl ether CH2–O",
                [1, 2, 3, 4],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [269.99, 86.26, 14.12, 4.37, 7.80, 3.18, 0.00, 2.96, 7.95, 5.05, 21.90, 1892.05],
                [9.93, 7.07, 3.18, 1.88, 2.38, 1.03, 0.00, 1.03, 2.38, 1.88, 3.18, 7.07]
            },
            {
                "methyl-4-(prop-2-ynyloxy)benzoate",
                "aryl allyl or propargyl ether CH2–O",
                [10, 9, 8, 7],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [330.72, 66.30, 7.00, 3.97, 7.69, 3.06, 0.00, 3.06, 7.69, 3.97, 7.00, 66.31],
                [8.78, 6.19, 2.56, 1.51, 2.30, 1.02, 0.00, 1.02, 2.30, 1.51, 2.56, 6.19]
            },
            {
                "5-(allyloxy)-1-methylindole",
                "aryl allyl or propargyl ether CH2–O",
                [1, 2, 3, 4],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [285.49, 89.78, 14.86, 4.64, 8.13, 3.34, 0.00, 2.99, 8.15, 5.18, 21.93, 1973.32],
                [10.06, 7.26, 3.41, 2.06, 2.34, 0.97, 0.00, 0.97, 2.34, 2.06, 3.41, 7.26]
            },
            {
                "3-(prop-2-ynyloxy)thiophene",
                "aryl allyl or propargyl ether CH2–O",
                [5, 4, 3, 2],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [323.62, 60.48, 6.72, 3.54, 6.34, 2.62, 0.00, 2.62, 6.34, 3.54, 6.72, 60.48],
                [9.78, 6.87, 2.73, 1.56, 2.66, 1.25, 0.00, 1.25, 2.66, 1.56, 2.73, 6.87]
            },
        };
}
