using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an oxygen with two neighbours, both carbons with single bonds only, against one
    /// of them whose one other heavy neighbour is a nitrogen with three neighbours and no double bond whose other two
    /// are a carbon with a double bond to an oxygen or a sulfur and a carbon with aromatic bonds, the two joined by no
    /// path of six bonds or fewer that leaves the nitrogen out: from the oxygen's other carbon to the nitrogen, 2.828
    /// cos θ + 2.377 cos 2θ + 1.372 cos 3θ, from its least to its most. Null for any other bond.
    /// </summary>
    internal static double? AnilideAlkoxymethylOxygenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        foreach (var (oxygen, methylene, onOxygen, onMethylene) in read.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Count != 2
                || onOxygen is not [var carbon]
                || !graph.Alkyl(carbon)
                || !graph.Alkyl(methylene)
                || onMethylene is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !graph.SingleBondedNitrogen(nitrogen)
                || graph
                    .Around(nitrogen)
                    .Where(atom => atom != methylene && elements[atom] != AtomicNumber.Hydrogen)
                    .ToList()
                    is not [var one, var two]
            )
                continue;
            var (acyl, aryl) = graph.DoubleOxygenOrSulfur(one) >= 0 ? (one, two) : (two, one);
            if (
                elements[acyl] != AtomicNumber.Carbon
                || graph.DoubleOxygenOrSulfur(acyl) < 0
                || elements[aryl] != AtomicNumber.Carbon
                || !bonds.Any(bond => bond.Aromatic && bond.Contains(aryl))
                || StraightOnOneRing(graph, aryl, acyl, nitrogen)
            )
                continue;

            var theta = StraightDihedral(graph, carbon, oxygen, methylene, nitrogen);
            return FoldedFormShare([2.828, 2.377, 1.372, 0, 0, -2.4535002, 6.5762069], theta);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of an N-aryl amide's alkoxymethyl O–CH2 bond was shaped on: those of
    /// N-(methoxymethyl)-N-phenylacetamide and N-(2,6-dimethylphenyl)-N-(methoxymethyl)acetamide, against relaxed scans
    /// made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> AnilideAlkoxymethylOxygenFittedScans =>
        new()
        {
            {
                "N-(methoxymethyl)-N-phenylacetamide",
                [0, 1, 2, 3],
                [8.15, 4.79, 0.84, 0.00, 0.89, 0.86, 0.55, 0.86, 0.89, 0.00, 0.84, 4.79]
            },
            {
                "N-(2,6-dimethylphenyl)-N-(methoxymethyl)acetamide",
                [0, 1, 2, 3],
                [10.15, 6.51, 1.35, 0.00, 0.96, 0.94, 0.61, 0.94, 0.96, 0.00, 1.35, 6.51]
            },
        };

    /// <summary>
    /// The held-out O–CH2 bonds of alkoxymethyl groups on N-aryl amides' nitrogens: 2-chloro-N-(ethoxymethyl)-N-phenyl-
    /// acetamide's and the chloroacetanilide herbicides alachlor's, acetochlor's and butachlor's, each dihedral from the
    /// ether's carbon to the nitrogen. The torsion terms, which span 1.6 kcal/mol, rest the ether's carbon gauche to
    /// the nitrogen, as a formal's, and follow the relaxed scans at r 0.05 to 0.14 only, and a rigid turn drives that
    /// carbon into the ring or the acyl group (the whole field tops at 933 to 8,955 kcal/mol). So these are held against
    /// relaxed scans made as the anilides' N–aryl bonds' are; the molecules are their own mirror images, and the lower
    /// of each angle and its mirror is kept. The columns are the rigid turn's torsion terms and whole field, then the
    /// relaxed scan. The relaxed scans rest the ether's carbon a quarter turn from the nitrogen, lie within 1.0 kcal/mol
    /// of that on to anti, and rise 8.0 to 10.6 kcal/mol syn to the nitrogen. Before the form, the reading followed them
    /// at r 0.27 to 0.35.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AnilideAlkoxymethylOxygenScans =>
        new()
        {
            {
                "2-chloro-N-(ethoxymethyl)-N-phenylacetamide",
                "anilide alkoxymethyl O–CH2",
                [1, 2, 3, 4],
                [1.43, 0.72, 0.00, 0.73, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.71],
                [110.60, 46.47, 9.11, 1.99, 0.54, 0.02, 0.00, 10.20, 460.07, 8955.04, 366.55, 588.53],
                [8.02, 5.05, 0.94, 0.00, 0.73, 0.52, 0.09, 0.52, 0.73, 0.00, 0.94, 5.05]
            },
            {
                "alachlor",
                "anilide alkoxymethyl O–CH2",
                [10, 11, 12, 13],
                [1.43, 0.73, 0.00, 0.72, 1.62, 1.23, 0.67, 1.21, 1.63, 0.74, 0.00, 0.71],
                [726.59, 933.49, 705.65, 752.61, 67.95, 2.27, 0.00, 0.36, 0.89, 4.81, 12.16, 139.73],
                [10.63, 7.24, 1.83, 0.08, 0.57, 0.29, 0.00, 0.29, 0.57, 0.08, 1.83, 7.24]
            },
            {
                "acetochlor",
                "anilide alkoxymethyl O–CH2",
                [1, 2, 3, 4],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.73, 0.00, 0.73],
                [694.97, 111.96, 9.11, 2.63, 0.54, 0.29, 0.00, 1.54, 8.47, 433.47, 851.77, 1764.62],
                [10.27, 6.85, 1.42, 0.00, 0.97, 0.93, 0.66, 0.93, 0.97, 0.00, 1.42, 6.85]
            },
            {
                "butachlor",
                "anilide alkoxymethyl O–CH2",
                [3, 4, 5, 6],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.73, 0.00, 0.73],
                [836.79, 5682.79, 250.90, 44.96, 6.28, 0.22, 0.00, 4.09, 25.28, 141.51, 680.18, 8227.96],
                [10.60, 7.10, 1.60, 0.00, 0.68, 0.59, 0.51, 0.59, 0.68, 0.00, 1.60, 7.10]
            },
        };
}
