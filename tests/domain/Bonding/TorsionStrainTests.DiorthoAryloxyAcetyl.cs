using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is a carbon with
    /// a double bond to an oxygen, against an oxygen whose other neighbour is an aryl ring's carbon whose two ring
    /// neighbours are aryl carbons that each hold a heavy atom by a bond in no ring: 2.74 cos θ + 0.74 cos 2θ
    /// − 0.14 cos 3θ from the ring's carbon to the carbonyl carbon, read from its least to its most as the bond turns.
    /// Null for any other bond.
    /// </summary>
    internal static double? DiorthoAryloxyAcetylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool InRing(int atom, int from) =>
            graph.Around(atom).Any(beyond => beyond != from && BondsApart(graph, beyond, from, atom) >= 0);
        bool Substituted(int ortho, int ring) =>
            graph.ArylCarbon(ortho)
            && graph
                .Around(ortho)
                .Any(atom => atom != ring && elements[atom] != AtomicNumber.Hydrogen && !InRing(atom, ortho));

        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
            if (
                elements[oxygen] == AtomicNumber.Oxygen
                && graph.Alkyl(carbon)
                && onCarbon is [var carbonyl]
                && elements[carbonyl] == AtomicNumber.Carbon
                && graph.DoubleOxygen(carbonyl) >= 0
                && onOxygen is [var ring]
                && graph.ArylCarbon(ring)
                && graph.Around(ring).Count(ortho => ortho != oxygen && Substituted(ortho, ring)) == 2
            )
                return ReadPairsOverTurn([(AngleAcross(graph, ring, oxygen, carbon, carbonyl), [2.74, 0.74, -0.14])]);

        return null;
    }

    /// <summary>Whether <paramref name="from" /> reaches <paramref name="to" /> within so many bonds without passing <paramref name="excluded" />.</summary>
    private static bool Reaches(StraightGraph graph, int from, int to, int excluded, int bonds) =>
        BondsApart(graph, from, to, excluded) is var apart && apart >= 0 && apart <= bonds;

    /// <summary>
    /// The bonds that the form was shaped on: the CH2–O bonds of 2-(2,6-dimethylphenoxy)-N,N-dimethylacetamide and
    /// methyl 2-(2,6-dimethylphenoxy)acetate, beside relaxed scans with RDKit's MMFF94, each 30° point minimised with
    /// the dihedral held by a torsion constraint from the record and eight embedded conformers, swept both ways, the
    /// lowest kept; each molecule is its own mirror image, so each point is the lower of the angle and its mirror. The
    /// torsion terms about these bonds are a threefold rotor's of 0.41 kcal/mol, less than RT, and a rigid turn drives
    /// the carbonyl group into the ortho methyls (the whole field to 337 and 60,846 kcal/mol); the relaxed scans rest
    /// the carbonyl carbon 150° to 180° from the ring's carbon and rise steadily to 5.1 to 6.9 kcal/mol syn. Before the form each read the threefold term of a plain aryl ether, r −0.05 and −0.04.
    /// </summary>
    public static TheoryData<string, int[], double[]> DiorthoAryloxyAcetylFittedScans =>
        new()
        {
            {
                "2-(2,6-dimethylphenoxy)-N,N-dimethylacetamide",
                [3, 5, 6, 7],
                [6.87, 5.08, 3.56, 1.56, 0.49, 0.00, 1.66, 0.00, 0.49, 1.56, 3.56, 5.08]
            },
            {
                "methyl-2-(2,6-dimethylphenoxy)acetate",
                [2, 4, 5, 6],
                [5.13, 4.46, 3.20, 1.86, 0.28, 0.01, 0.00, 0.01, 0.28, 1.86, 3.20, 4.46]
            },
        };

    /// <summary>
    /// The held-out CH2–O bonds of aryloxyacetyl groups on an aryl ring with both ortho carbons substituted, against
    /// relaxed scans made as the fitted ones above (the lower of each angle and its mirror where the molecule is its
    /// own, the record's hand kept where it has a stereocentre): other carbonyls, 1-(2,6-dimethylphenoxy)propan-2-one,
    /// the N-methylamide and 2-(2,6-dimethylphenoxy)-1-phenylethanone; other ortho substituents, 2,6-dichloro and
    /// 2-chloro-6-methyl; a ring nitrogen, 2,4-dimethylpyridin-3-yl; and lopinavir's 2,6-dimethylphenoxyacetyl on the
    /// NH of N-(1-phenylpropan-2-yl)acetamide. Their torsion terms are the same 0.41 kcal/mol threefold rotor's, and a
    /// rigid turn drives the carbonyl group into the ortho substituents (the whole field to 2,339 to 707,799 kcal/mol).
    /// Before the form each read the threefold term, r −0.08 to 0.09 beside the scans. Where a scan stood more than 1
    /// kcal/mol off one remade from the record and sixteen more starts, swept until nothing changes, the row is the
    /// lower of the two at each point: the 2-chloro-6-methylphenoxy amide's stood 1.2 kcal/mol too high 30° to either
    /// side of the dihedral's zero.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DiorthoAryloxyAcetylScans =>
        new()
        {
            {
                "1-(2,6-dimethylphenoxy)propan-2-one",
                "di-ortho aryloxyacetyl O–CH2",
                [1, 3, 4, 5],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [374.76, 1218.91, 1611.18, 47.82, 1.74, 0.52, 0.00, 2.20, 205.24, 2942.32, 549.87, 276.07],
                [5.77, 4.61, 3.89, 2.70, 0.95, 0.28, 0.00, 0.28, 0.95, 2.70, 3.89, 4.61]
            },
            {
                "2-(2,6-dimethylphenoxy)-N-methylacetamide",
                "di-ortho aryloxyacetyl O–CH2",
                [2, 4, 5, 6],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [720.54, 1371.27, 2339.26, 162.80, 3.90, 0.51, 0.00, 0.44, 27.16, 662.99, 1260.88, 957.26],
                [6.73, 5.70, 4.30, 3.38, 1.04, 0.17, 0.00, 0.17, 1.04, 3.38, 4.30, 5.70]
            },
            {
                "2-(2,6-dichlorophenoxy)-N,N-dimethylacetamide",
                "di-ortho aryloxyacetyl O–CH2",
                [3, 5, 6, 7],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [2457.58, 205924.20, 134.12, 3.32, 0.56, 0.00, 3.83, 207.83, 6356.02, 4855.19, 2084.63, 608.33],
                [4.94, 3.25, 1.32, 0.00, 0.17, 0.10, 1.45, 0.10, 0.17, 0.00, 1.32, 3.25]
            },
            {
                "2-(2-chloro-6-methylphenoxy)-N,N-dimethylacetamide",
                "di-ortho aryloxyacetyl O–CH2",
                [3, 5, 6, 7],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [3136.86, 563.05, 1356.22, 2997.58, 10555.64, 218.59, 4.59, 0.00, 1.19, 6.83, 174.12, 20081.96],
                [6.52, 4.50, 3.25, 1.46, 0.55, 0.00, 1.56, 0.00, 0.55, 1.46, 3.25, 4.50]
            },
            {
                "2-(2,4-dimethylpyridin-3-yloxy)-N,N-dimethylacetamide",
                "di-ortho aryloxyacetyl O–CH2",
                [3, 5, 6, 7],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [5073.58, 33308.25, 263.87, 8.00, 0.97, 0.00, 3.71, 760.43, 62039.54, 2119.31, 951.48, 774.90],
                [6.45, 4.75, 3.53, 1.37, 0.38, 0.00, 1.52, 0.00, 0.38, 1.37, 3.53, 4.75]
            },
            {
                "2-(2,6-dimethylphenoxy)-1-phenylethanone",
                "di-ortho aryloxyacetyl O–CH2",
                [7, 8, 9, 10],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [5672.84, 497.75, 382.65, 867.47, 38589.74, 376.82, 6.06, 0.00, 0.93, 8.30, 140.44, 3246.96],
                [5.64, 4.12, 3.27, 1.34, 0.46, 0.00, 1.14, 0.00, 0.46, 1.34, 3.27, 4.12]
            },
            {
                "N-(1-phenylpropan-2-yl)-2-(2,6-dimethylphenoxy)acetamide",
                "di-ortho aryloxyacetyl O–CH2",
                [10, 12, 13, 14],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [50899.01, 18306.84, 3238.38, 328.80, 5.95, 0.36, 0.00, 4.17, 208.94, 5141.60, 707798.83, 80539.76],
                [5.65, 4.75, 5.25, 4.25, 1.66, 0.32, 0.00, 1.04, 2.24, 4.31, 3.87, 7.07]
            },
        };
}
