using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only that carries three heavy atoms, two of them aryl
    /// rings' carbons, against an aromatic carbon of a ring of six one of whose ring atoms beside it carries a methyl,
    /// a chlorine or a bromine with nothing beyond, and the other a hydrogen and nothing heavy off the ring: over the
    /// carbon's three substituents, h·((½(1 + cos θ))¹⁶ + 0.2·(½(1 − cos θ))¹⁶), θ each one's dihedral to the
    /// substituted ring atom, h 1 for an aryl ring's carbon and 0.8 for any other atom, summed and read from the least
    /// to the most of the sum over a turn of the bond a degree at a time. Null for any other bond.
    /// </summary>
    internal static double? OrthoTritylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;

        if (
            StraightOrthoCrowdedRotor(read) is not var (rotor, onRotor, ring, near)
            || !onRotor.All(Heavy)
            || onRotor.Count(graph.ArylCarbon) < 2
        )
            return null;
        var grouped = StraightHeavyBeyond(graph, near, ring)
            .Any(atom =>
                StraightHeavyBeyond(graph, atom, near).Count == 0
                && (
                    graph.Alkyl(atom)
                    || elements[atom] == AtomicNumber.Chlorine
                    || elements[atom] == AtomicNumber.Bromine
                )
            );
        if (!grouped)
            return null;

        var thetas = onRotor.Select(atom => StraightDihedral(graph, atom, rotor, ring, near)).ToList();
        var heights = onRotor.Select(atom => graph.ArylCarbon(atom) ? 1 : 0.8).ToList();
        double Sum(int degrees) =>
            thetas
                .Select(
                    (theta, n) =>
                        heights[n]
                        * (
                            Math.Pow((1 + Math.Cos(theta + double.DegreesToRadians(degrees))) / 2, 16)
                            + 0.2 * Math.Pow((1 - Math.Cos(theta + double.DegreesToRadians(degrees))) / 2, 16)
                        )
                )
                .Sum();
        var turns = Enumerable.Range(0, 360).Select(Sum).ToList();
        return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
    }

    /// <summary>
    /// The bonds that the trityl carbon's walls were shaped on: clotrimazole's and (2-chlorophenyl)diphenylmethanol's
    /// bond from the 2-chlorophenyl ring to the trityl carbon, against relaxed scans (RDKit's MMFF94, each 30° point
    /// minimised with the dihedral held by a torsion constraint of 10⁴ kcal/mol/rad², from the six lowest of twelve
    /// embedded conformers swept both ways round the turn, the lowest kept, each point the lower of it and its mirror,
    /// in kcal/mol above the lowest point). The dihedral runs from the chlorine's ring carbon to the imidazole's
    /// nitrogen or the hydroxyl's oxygen, the one substituent of the carbon that its mirror image does not swap.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoTritylFittedScans =>
        new()
        {
            { "clotrimazole", [1, 6, 7, 20], [6.78, 1.82, 0.00, 1.33, 5.99, 1.05, 0.13, 1.05, 5.99, 1.33, 0.00, 1.82] },
            {
                "(2-chlorophenyl)diphenylmethanol",
                [19, 14, 1, 0],
                [4.68, 1.32, 0.00, 5.11, 6.74, 1.54, 1.02, 1.54, 6.74, 5.11, 0.00, 1.32]
            },
        };

    /// <summary>
    /// The held-out bonds from a benzene ring with a chlorine, a bromine or a methyl beside the bond to a trityl carbon
    /// that carries an azole's nitrogen, a hydroxyl or a methoxy group: 1-[(2-chlorophenyl)diphenylmethyl]pyrazole's
    /// and -1,2,4-triazole's, 1-[(2-methylphenyl)diphenylmethyl]imidazole's, the 2-chlorotrityl methyl ether's,
    /// (2-methylphenyl)- and (2-bromophenyl)diphenylmethanol's and bis(4-fluorophenyl)(2-chlorophenyl)methanol's,
    /// against relaxed scans made as the fitted ones above. Their torsion terms span 0.03 to 0.16 kcal/mol, and a rigid
    /// turn drives the rings through each other (the whole field 368 to 104,196 kcal/mol); relaxed, each rises 4.6 to
    /// 7.1 kcal/mol with a substituent eclipsing the ortho group's ring atom and rests with the three staggered about
    /// the ring's plane. They read nothing that a turn changes before the walls, the carbon taken for a threefold rotor
    /// against a planar end. Nothing was shaped on these. 1-(2-chlorophenyl)-1,1-diphenylethane's bond, whose torsion
    /// terms span 0.92 kcal/mol on a rigid turn that the relaxed scan, 5.0 kcal/mol high, does not follow (r 0.22 of
    /// the reading against the terms, 0.94 against the scan), and N-[(2-chlorophenyl)diphenylmethyl]-N-methylamine's,
    /// whose relaxed scan is uneven between a turn and its mirror, are held nowhere; a fluorine beside the bond, as
    /// 1-[(2-fluorophenyl)diphenylmethyl]imidazole's, takes no wall and reads nothing (its relaxed scan tops at 5.0
    /// kcal/mol with the imidazole perpendicular to the ring, a form these walls do not have).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoTritylScans =>
        new()
        {
            {
                "1-[(2-chlorophenyl)diphenylmethyl]pyrazole",
                "ortho trityl arene",
                [1, 6, 7, 20],
                [0.11, 0.00, 0.06, 0.16, 0.11, 0.00, 0.06, 0.16, 0.11, 0.00, 0.06, 0.16],
                [363.28, 25.58, 0.00, 32.93, 119.08, 367.66, 265.97, 13.16, 47.03, 302.61, 193.85, 223.72],
                [6.61, 1.95, 0.00, 1.77, 6.24, 1.26, 1.63, 1.26, 6.24, 1.77, 0.00, 1.95]
            },
            {
                "1-[(2-chlorophenyl)diphenylmethyl]-1,2,4-triazole",
                "ortho trityl arene",
                [1, 6, 7, 20],
                [0.11, 0.00, 0.06, 0.16, 0.11, 0.00, 0.06, 0.16, 0.11, 0.00, 0.06, 0.16],
                [352.18, 25.62, 0.00, 32.50, 120.03, 376.41, 267.06, 13.20, 47.13, 302.44, 194.32, 207.80],
                [6.35, 1.93, 0.00, 1.89, 6.35, 1.48, 1.67, 1.48, 6.35, 1.89, 0.00, 1.93]
            },
            {
                "1-[(2-methylphenyl)diphenylmethyl]imidazole",
                "ortho trityl arene",
                [1, 6, 7, 20],
                [0.05, 0.00, 0.05, 0.10, 0.05, 0.00, 0.05, 0.10, 0.05, 0.00, 0.05, 0.10],
                [234.24, 3898.89, 2945.82, 30.32, 35.00, 195.76, 662.74, 1678.71, 18921.06, 118.42, 0.00, 26.48],
                [4.97, 2.07, 0.00, 1.73, 4.99, 1.92, 0.02, 1.92, 4.99, 1.73, 0.00, 2.07]
            },
            {
                "(2-chlorophenyl)methoxydiphenylmethane",
                "ortho trityl arene",
                [20, 15, 2, 1],
                [0.03, 0.00, 0.03, 0.06, 0.03, 0.00, 0.03, 0.06, 0.03, 0.00, 0.03, 0.06],
                [5.24, 7.20, 196.41, 2837.27, 146.51, 4.08, 0.00, 25.14, 73.17, 346.84, 65.91, 6.05],
                [3.97, 1.60, 1.33, 3.18, 5.41, 0.48, 0.00, 0.48, 5.41, 3.18, 1.33, 1.60]
            },
            {
                "(2-methylphenyl)diphenylmethanol",
                "ortho trityl arene",
                [19, 14, 1, 0],
                [0.02, 0.00, 0.02, 0.03, 0.02, 0.00, 0.02, 0.03, 0.02, 0.00, 0.02, 0.03],
                [196.85, 201.84, 77.82, 33.04, 34.18, 40.12, 108.49, 104196.40, 1226.74, 38.03, 0.00, 26.28],
                [1.91, 0.64, 0.00, 2.73, 4.62, 1.53, 1.65, 1.53, 4.62, 2.73, 0.00, 0.64]
            },
            {
                "(2-bromophenyl)diphenylmethanol",
                "ortho trityl arene",
                [19, 14, 1, 0],
                [0.03, 0.05, 0.02, 0.00, 0.03, 0.05, 0.02, 0.00, 0.03, 0.05, 0.02, 0.00],
                [22.06, 267.03, 141.53, 73.39, 33.44, 20.63, 36.19, 4293.73, 1640.39, 61.48, 0.00, 3.82],
                [5.01, 1.48, 0.00, 5.16, 7.10, 1.84, 1.41, 1.84, 7.10, 5.16, 0.00, 1.48]
            },
            {
                "bis(4-fluorophenyl)(2-chlorophenyl)methanol",
                "ortho trityl arene",
                [21, 16, 1, 0],
                [0.03, 0.05, 0.02, 0.00, 0.03, 0.05, 0.02, 0.00, 0.03, 0.05, 0.02, 0.00],
                [21.14, 239.40, 116.00, 53.51, 25.60, 15.77, 31.97, 4931.75, 1351.83, 48.78, 0.00, 3.54],
                [4.43, 1.36, 0.00, 4.72, 6.14, 1.68, 1.09, 1.68, 6.14, 4.72, 0.00, 1.36]
            },
        };
}
