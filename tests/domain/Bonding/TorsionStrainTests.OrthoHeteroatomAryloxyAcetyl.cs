using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and two hydrogens whose one heavy neighbour beyond
    /// the bond is a carbon that a plain double bond joins to an oxygen and that carries an oxygen whose other
    /// neighbour has single bonds only, a carbon, or a nitrogen whose two other neighbours are carbons with single
    /// bonds only, against an oxygen whose one neighbour beyond is an aromatic carbon that stands beside no nitrogen
    /// with two neighbours and beside an aromatic carbon that holds, by a bond in no ring of up to eight, a fluorine or
    /// an oxygen with two heavy neighbours: 3.40 cos θ + 1.18 cos 2θ + 1.33 cos 3θ from the ring's carbon to the
    /// carbonyl carbon, read from its least to its most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? OrthoHeteroatomAryloxyAcetylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool InRing(int atom, int from) =>
            graph.Around(atom).Any(beyond => beyond != from && Reaches(graph, beyond, from, atom, 6));
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool Heteroatom(int ortho, int ring) =>
            graph.ArylCarbon(ortho)
            && graph
                .Around(ortho)
                .Any(atom =>
                    atom != ring
                    && !InRing(atom, ortho)
                    && (
                        elements[atom] == AtomicNumber.Fluorine
                        || (elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count(Heavy) == 2)
                    )
                );

        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                StraightAryloxyMethylene(graph, carbon, oxygen, onCarbon, onOxygen) is not (var acyl, var ring)
                || graph.DoubleOxygen(acyl) is not (>= 0 and var carbonyl)
                || graph
                    .Around(ring)
                    .Any(atom => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2)
                || !graph.Around(ring).Any(ortho => ortho != oxygen && Heteroatom(ortho, ring))
            )
                continue;
            if (StraightAcetylEster(graph, carbon, acyl, carbonyl) is not null)
                return ReadPairsOverTurn([(AngleAcross(graph, ring, oxygen, carbon, acyl), [3.40, 1.18, 1.33])]);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the choice of form was made on: the CH2–O bonds of 2-(2,6-difluorophenoxy)-N,N-dimethylacetamide
    /// and methyl 2-(2,6-difluorophenoxy)acetate, beside relaxed scans with RDKit's MMFF94, each 30° point minimised
    /// with the dihedral held by a torsion constraint from the record and 16 embedded conformers of each of two seeds,
    /// swept both ways and again from each point's best until nothing changed, the lowest kept; each molecule is its
    /// own mirror image, so each point is the lower of the angle and its mirror. No coefficient was fitted: they take
    /// the aryl alkyl ether's form. The torsion terms about these bonds are a threefold rotor's of 0.41 kcal/mol, less
    /// than RT, and a rigid turn drives the carbonyl group into the ortho fluorines (the whole field to 73,000 and
    /// 2,300,000 kcal/mol); the scans rest the carbonyl carbon anti, lift its gauche form 0.7 to 1.6 kcal/mol above it
    /// and rise to 6.6 to 7.4 kcal/mol syn. Before, each read the form of a ring crowded at both ortho carbons, r 0.77
    /// and 0.68.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoHeteroatomAryloxyAcetylFittedScans =>
        new()
        {
            {
                "2-(2,6-difluorophenoxy)-N,N-dimethylacetamide",
                [7, 8, 9, 10],
                [7.43, 3.74, 1.59, 1.89, 2.28, 0.79, 0.00, 0.79, 2.28, 1.89, 1.59, 3.74]
            },
            {
                "methyl-2-(2,6-difluorophenoxy)acetate",
                [7, 8, 9, 10],
                [6.60, 3.44, 0.71, 0.76, 2.27, 0.99, 0.00, 0.99, 2.27, 0.76, 0.71, 3.44]
            },
        };

    /// <summary>
    /// The held-out CH2–O bonds of aryloxyacetyl groups with a fluorine or a methoxy group beside the ether on the
    /// ring, against relaxed scans made as the fitted ones above (16 to 32 starts of two to five seeds, the lower of each
    /// angle and its mirror): other carbonyls, 1-(2,6-difluorophenoxy)propan-2-one, 2-(2,6-difluorophenoxy)-1-
    /// phenylethanone, ethyl 2-(2,6-difluorophenoxy)acetate and the morpholine amide; one fluorine,
    /// 1-(2-fluorophenoxy)propan-2-one; a third fluorine, 2,4,6-trifluoro; a fluorine or a methoxy beside a chlorine or
    /// a methyl, 2-chloro-6-fluoro, 2-chloro-6-methoxy and methyl 2-(2-fluoro-6-methylphenoxy)acetate. Their torsion
    /// terms are the same 0.41 kcal/mol threefold rotor's, and a rigid turn drives the carbonyl group into the ring's
    /// ortho atoms (the whole field to 28,000 to 2,650,000 kcal/mol). Before, each read the crowded ring's form or the
    /// gauche-or-anti form of a plain ring, r 0.67 to 0.85 beside the scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoHeteroatomAryloxyAcetylScans =>
        new()
        {
            {
                "1-(2,6-difluorophenoxy)propan-2-one",
                "ortho fluoro or alkoxy aryloxyacetyl O–CH2",
                [7, 8, 9, 10],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [5442.35, 114.90, 11.71, 7.34, 12.84, 4.11, 0.00, 4.69, 12.37, 12.95, 2496.43, 250039.05],
                [8.30, 4.98, 2.30, 2.53, 2.40, 0.82, 0.00, 0.82, 2.40, 2.53, 2.30, 4.98]
            },
            {
                "2-(2-chloro-6-fluorophenoxy)-N,N-dimethylacetamide",
                "ortho fluoro or alkoxy aryloxyacetyl O–CH2",
                [7, 8, 9, 10],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [884.40, 166.33, 23.62, 6.86, 13.46, 4.92, 0.00, 4.75, 21.66, 510.56, 7970.13, 62928.96],
                [7.35, 3.76, 1.74, 1.45, 1.71, 0.62, 0.00, 0.62, 1.71, 1.45, 1.74, 3.76]
            },
            {
                "4-[2-(2,6-difluorophenoxy)acetyl]morpholine",
                "ortho fluoro or alkoxy aryloxyacetyl O–CH2",
                [7, 8, 9, 10],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [651.58, 168.62, 21.05, 6.78, 12.56, 4.19, 0.00, 5.00, 22.15, 644.65, 14466.71, 69222.91],
                [6.65, 2.96, 1.29, 1.86, 2.26, 0.78, 0.00, 0.78, 2.26, 1.86, 1.29, 2.96]
            },
            {
                "2-(2,4,6-trifluorophenoxy)-N,N-dimethylacetamide",
                "ortho fluoro or alkoxy aryloxyacetyl O–CH2",
                [5, 6, 7, 8],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [609.99, 147.00, 18.11, 6.72, 12.28, 3.86, 0.00, 5.29, 22.55, 727.57, 9543.01, 79935.45],
                [7.05, 3.41, 1.27, 1.66, 2.13, 0.72, 0.00, 0.72, 2.13, 1.66, 1.27, 3.41]
            },
            {
                "ethyl-2-(2,6-difluorophenoxy)acetate",
                "ortho fluoro or alkoxy aryloxyacetyl O–CH2",
                [7, 8, 9, 10],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [2322163.56, 270.74, 8.00, 5.33, 12.81, 4.54, 0.00, 4.54, 12.81, 5.33, 8.00, 270.79],
                [6.59, 3.42, 0.69, 0.75, 2.26, 0.99, 0.00, 0.99, 2.26, 0.75, 0.69, 3.42]
            },
            {
                "2-(2,6-difluorophenoxy)-1-phenylethanone",
                "ortho fluoro or alkoxy aryloxyacetyl O–CH2",
                [7, 8, 9, 10],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [757.63, 373597.83, 62509.09, 661.45, 21.00, 5.29, 0.00, 3.84, 12.70, 7.23, 12.70, 107.27],
                [7.26, 3.67, 1.45, 1.72, 2.33, 0.76, 0.00, 0.76, 2.33, 1.72, 1.45, 3.67]
            },
            {
                "2-(2-chloro-6-methoxyphenoxy)-N,N-dimethylacetamide",
                "ortho fluoro or alkoxy aryloxyacetyl O–CH2",
                [8, 9, 10, 11],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [1082.13, 9475.92, 123.33, 1.98, 0.62, 0.00, 0.32, 136.20, 2869.77, 28488.27, 6339.35, 468.24],
                [5.19, 2.02, 1.36, 0.00, 0.33, 0.21, 0.12, 0.21, 0.33, 0.00, 1.36, 2.02]
            },
            {
                "methyl-2-(2-fluoro-6-methylphenoxy)acetate",
                "ortho fluoro or alkoxy aryloxyacetyl O–CH2",
                [7, 8, 9, 10],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [2648016.40, 285.98, 10.02, 6.47, 13.77, 4.78, 0.00, 4.78, 13.77, 6.47, 10.03, 286.01],
                [8.40, 4.65, 1.78, 1.64, 2.13, 0.73, 0.00, 0.73, 2.13, 1.64, 1.78, 4.65]
            },
            {
                "1-(2-fluorophenoxy)propan-2-one",
                "ortho fluoro or alkoxy aryloxyacetyl O–CH2",
                [6, 7, 8, 9],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [1317047.79, 282.46, 10.00, 5.91, 12.85, 4.55, 0.00, 4.55, 12.85, 5.91, 10.00, 282.45],
                [8.91, 5.71, 2.55, 2.37, 2.86, 0.97, 0.00, 0.97, 2.86, 2.37, 2.55, 5.71]
            },
        };
}
