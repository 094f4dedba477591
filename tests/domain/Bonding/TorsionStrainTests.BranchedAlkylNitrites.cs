using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon
    /// with two heavy neighbours or more besides it, against an oxygen whose other neighbour is a nitrogen bonded to it
    /// and doubly to another oxygen alone, as an alkyl nitrite's: from the branch to the nitrogen
    /// 3.397 cos θ + 1.708 cos 2θ + 1.308 cos 3θ, read from −2.9974419 to 6.4141085, from the polynomials of the
    /// cosine. Null for any other bond.
    /// </summary>
    internal static double? BranchedNitriteEsterStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var branch]
                || !graph.Alkyl(branch)
                || graph.Around(branch).Count(atom => atom != carbon && elements[atom] != AtomicNumber.Hydrogen) < 2
                || elements[oxygen] != AtomicNumber.Oxygen
                || onOxygen is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen) is not [_, _]
                || graph.DoubleOxygen(nitrogen) is var nitroso && (nitroso < 0 || nitroso == oxygen)
            )
                continue;
            var (i, a, b, l) = (graph.P(branch), graph.P(carbon), graph.P(oxygen), graph.P(nitrogen));
            var n1 = Vector3.Normalize(Vector3.Cross(a - i, b - a));
            var n2 = Vector3.Normalize(Vector3.Cross(b - a, l - b));
            var c = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
            var form = 3.397 * c + 1.708 * (2 * c * c - 1) + 1.308 * (4 * c * c * c - 3 * c);
            return Math.Clamp((form + 2.9974419) / (6.4141085 + 2.9974419), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the branched nitrite's form was shaped on, isobutyl nitrite: its CH2–O bond
    /// against a relaxed scan made as the held-out ones below, its C–C and O–N bonds against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> BranchedNitriteFittedScans =>
        new()
        {
            {
                "isobutyl-nitrite",
                [0, 1, 3, 4],
                [2.88, 1.55, 0.00, 1.33, 2.87, 1.57, 0.15, 1.64, 3.24, 1.81, 0.13, 1.37]
            },
            {
                "isobutyl-nitrite",
                [1, 3, 4, 5],
                [9.59, 6.52, 2.53, 1.23, 1.66, 0.79, 0.00, 0.79, 1.66, 1.23, 2.53, 6.52]
            },
            {
                "isobutyl-nitrite",
                [3, 4, 5, 6],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45]
            },
        };

    [Theory]
    [MemberData(nameof(BranchedNitriteFittedScans))]
    public void A_fitted_branched_nitrite_follows_its_reference(string name, int[] dihedral, double[] reference) =>
        AssertFollows(Fitted, name, dihedral, reference);

    /// <summary>
    /// The held-out bonds from a CH2 that carries a branched carbon to an alkyl nitrite's oxygen, as 2-methylbutyl's,
    /// 2-ethylbutyl's and cyclohexylmethyl nitrite's. Their torsion terms span 0.60 kcal/mol, as much as RT, gauche
    /// and anti alike, while a rigid turn drives the branch's substituents into the N=O group, beyond the bond (the
    /// whole field tops at 72 to 85 kcal/mol a twelfth of a turn from syn). So these are held against relaxed scans:
    /// each 30° point minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion constraint of 10⁴
    /// kcal/mol/rad²) from the record and 16 embedded starts, then swept from the neighbouring points' minima both ways
    /// until nothing is lower, the lowest kept, and, where the molecule is its own mirror image (all but
    /// 2-methylbutyl nitrite), the lower of each angle and its mirror. The columns are the rigid turn's torsion terms
    /// and whole field, then the relaxed scan; the reading before, the threefold term of an unbranched chain's, read
    /// 0.317 to 0.328 against them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BranchedNitriteScans =>
        new()
        {
            {
                "2-ethylbutyl-nitrite",
                "branched nitrite C–O",
                [2, 5, 6, 7],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [60.67, 72.39, 27.61, 6.13, 2.39, 0.93, 0.00, 0.93, 2.39, 6.13, 27.61, 72.36],
                [10.11, 7.01, 2.76, 1.45, 1.76, 0.79, 0.00, 0.79, 1.76, 1.45, 2.76, 7.01]
            },
            {
                "cyclohexylmethyl-nitrite",
                "branched nitrite C–O",
                [1, 2, 3, 4],
                [0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31],
                [43.09, 16.40, 4.67, 1.77, 2.09, 1.00, 0.00, 0.91, 2.14, 5.35, 32.24, 85.09],
                [9.62, 6.52, 2.51, 1.20, 1.65, 0.78, 0.00, 0.78, 1.65, 1.20, 2.51, 6.52]
            },
            {
                "2-methylbutyl-nitrite",
                "branched nitrite C–O",
                [2, 4, 5, 6],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [62.90, 61.14, 25.50, 4.79, 2.21, 0.96, 0.00, 0.92, 2.52, 6.96, 28.89, 83.05],
                [9.80, 6.69, 2.65, 1.35, 1.74, 0.82, 0.00, 0.79, 1.80, 1.37, 2.64, 6.65]
            },
        };

    /// <summary>The other bonds of the held-out branched nitrites above, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> BranchedNitriteOtherScans =>
        new()
        {
            {
                "2-ethylbutyl-nitrite",
                "C–C",
                [0, 1, 2, 3],
                [2.16, 0.67, 0.07, 2.14, 3.41, 1.61, 0.01, 1.11, 2.14, 0.88, 0.00, 1.37],
                [11.08, 8.13, 2.71, 2.15, 4.17, 1.72, 0.00, 4.51, 10.67, 9.93, 6.21, 5.87]
            },
            {
                "2-ethylbutyl-nitrite",
                "C–C",
                [1, 2, 3, 4],
                [2.16, 1.37, 0.00, 0.88, 2.14, 1.11, 0.01, 1.61, 3.41, 2.14, 0.07, 0.67],
                [11.08, 5.86, 6.21, 9.92, 10.67, 4.51, 0.00, 1.72, 4.17, 2.15, 2.71, 8.13]
            },
            {
                "2-ethylbutyl-nitrite",
                "C–C",
                [1, 2, 5, 6],
                [2.87, 1.37, 0.15, 1.84, 3.25, 1.63, 0.13, 1.56, 2.87, 1.34, 0.00, 1.53],
                [11.12, 14.26, 3.61, 2.84, 4.38, 2.62, 4.26, 14.80, 10.40, 3.42, 0.00, 3.93]
            },
            {
                "2-ethylbutyl-nitrite",
                "nitrite O–N",
                [5, 6, 7, 8],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45],
                [8.74, 6.98, 3.54, 1.93, 1.20, 0.40, 0.00, 0.40, 1.20, 1.93, 3.54, 6.98]
            },
            {
                "cyclohexylmethyl-nitrite",
                "nitrite O–N",
                [0, 1, 2, 3],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45],
                [8.63, 6.98, 3.56, 1.95, 1.21, 0.40, 0.00, 0.41, 1.24, 1.98, 3.55, 6.85]
            },
            {
                "cyclohexylmethyl-nitrite",
                "C–C",
                [2, 3, 4, 5],
                [2.84, 1.30, 0.09, 1.81, 3.22, 1.59, 0.11, 1.54, 2.83, 1.29, 0.00, 1.55],
                [6.56, 3.30, 0.00, 2.24, 4.41, 1.90, 0.28, 4.26, 7.00, 3.60, 0.40, 3.90]
            },
            {
                "2-methylbutyl-nitrite",
                "C–C",
                [0, 1, 2, 3],
                [2.23, 1.36, 0.00, 0.93, 2.19, 1.13, 0.07, 1.70, 3.44, 2.12, 0.10, 0.77],
                [10.30, 5.86, 7.64, 11.62, 11.61, 4.49, 0.00, 1.95, 4.34, 2.23, 2.02, 6.85]
            },
            {
                "2-methylbutyl-nitrite",
                "C–C",
                [1, 2, 4, 5],
                [2.83, 1.48, 0.00, 1.38, 2.90, 1.53, 0.06, 1.58, 3.24, 1.88, 0.20, 1.38],
                [10.40, 2.83, 0.00, 3.93, 6.68, 3.68, 0.33, 2.83, 4.48, 2.01, 3.30, 13.90]
            },
            {
                "2-methylbutyl-nitrite",
                "nitrite O–N",
                [4, 5, 6, 7],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45],
                [8.69, 7.00, 3.54, 1.93, 1.20, 0.39, 0.00, 0.41, 1.23, 1.97, 3.55, 6.90]
            },
        };
}
