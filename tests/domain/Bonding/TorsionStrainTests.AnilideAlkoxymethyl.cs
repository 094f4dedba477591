using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is an
    /// oxygen with a carbon with single bonds only on its other side, against a nitrogen with three neighbours and no
    /// double bond whose other two are an aromatic carbon and a carbon with a double bond to an oxygen, the two on no
    /// ring of six or fewer with the nitrogen: 1.061 cos θ + 0.666 cos 2θ + 0.079 cos 3θ from the oxygen to the acyl
    /// carbon, read from the least to the most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? AnilideAlkoxymethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (c, oxygen, nitrogen, acyl) in StraightAnilideMethylenes(read))
        {
            if (
                graph.Elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Count != 2
                || !graph.Alkyl(graph.Around(oxygen).Single(atom => atom != c))
                || graph.DoubleOxygen(acyl) < 0
            )
                continue;

            var theta = AngleAcross(graph, oxygen, c, nitrogen, acyl);
            static double Form(double angle) =>
                1.061 * Math.Cos(angle) + 0.666 * Math.Cos(2 * angle) + 0.079 * Math.Cos(3 * angle);
            return ReadOverTurn(turn => Form(theta + turn));
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of an alkoxymethyl's CH2 on an N-aryl amide's nitrogen was fitted to: the N–CH2 bonds
    /// of N-(methoxymethyl)-N-phenylacetamide and N-(2,6-dimethylphenyl)-N-(methoxymethyl)acetamide, turned by the
    /// dihedral from the ether's oxygen to the acyl carbon, against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> AnilideAlkoxymethylFittedScans =>
        new()
        {
            {
                "N-(methoxymethyl)-N-phenylacetamide",
                [1, 2, 3, 10],
                [2.59, 1.98, 0.91, 0.18, 0.00, 0.14, 0.31, 0.25, 0.00, 0.08, 0.93, 2.11]
            },
            {
                "N-(2,6-dimethylphenyl)-N-(methoxymethyl)acetamide",
                [1, 2, 3, 12],
                [2.60, 1.93, 0.89, 0.21, 0.00, 0.10, 0.32, 0.31, 0.00, 0.00, 0.89, 2.13]
            },
        };

    /// <summary>
    /// The held-out bonds from an alkoxymethyl's CH2 to an N-aryl amide's nitrogen: the chloroacetanilide herbicides
    /// alachlor, acetochlor and butachlor, on 2,6-dialkyl rings, and 2-chloro-N-(ethoxymethyl)-N-phenylacetamide on a
    /// bare one, each turned by the dihedral from the ether's oxygen to the acyl carbon. Before the form, these bonds
    /// read r 0.51 to 0.53 beside their torsion terms. The torsion terms span 2.6 to 2.8 kcal/mol, more than RT, and
    /// relaxed scans (each 30° point minimised in the MMFF94 force field from the record and five more embedded starts
    /// and their mirror images, swept both ways) follow them at r 0.85 to 0.97, so they are held against the torsion
    /// terms, as the rigid turn's whole field, which tops at 20 to 57 kcal/mol where the chain meets the ring or the
    /// acyl group, is not. The columns are the rigid turn's torsion terms and whole field. The other bonds of these
    /// molecules are not among these rows.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AnilideAlkoxymethylScans =>
        new()
        {
            {
                "alachlor",
                "anilide alkoxymethyl N–CH2",
                [12, 11, 10, 14],
                [2.71, 1.95, 0.95, 0.37, 0.11, 0.12, 0.40, 0.49, 0.11, 0.00, 0.93, 2.29],
                [21.91, 12.10, 2.14, 0.00, 4.49, 4.11, 2.32, 6.48, 14.57, 5.27, 4.19, 13.96]
            },
            {
                "acetochlor",
                "anilide alkoxymethyl N–CH2",
                [2, 3, 4, 14],
                [2.65, 2.20, 0.91, 0.00, 0.05, 0.40, 0.36, 0.11, 0.05, 0.29, 0.93, 1.94],
                [21.50, 13.92, 3.82, 6.80, 14.07, 4.11, 1.71, 2.22, 2.73, 0.00, 2.36, 11.90]
            },
            {
                "butachlor",
                "anilide alkoxymethyl N–CH2",
                [4, 5, 6, 17],
                [2.76, 1.90, 0.94, 0.45, 0.17, 0.09, 0.38, 0.55, 0.17, 0.00, 0.97, 2.40],
                [23.19, 14.83, 4.88, 5.51, 9.97, 3.48, 1.81, 23.72, 56.55, 0.00, 2.60, 13.30]
            },
            {
                "2-chloro-N-(ethoxymethyl)-N-phenylacetamide",
                "anilide alkoxymethyl N–CH2",
                [2, 3, 4, 11],
                [2.59, 2.08, 0.93, 0.10, 0.00, 0.23, 0.31, 0.16, 0.00, 0.17, 0.92, 2.01],
                [25.36, 20.14, 10.09, 6.25, 4.28, 5.93, 15.82, 23.27, 6.22, 0.00, 4.09, 14.57]
            },
        };
}
