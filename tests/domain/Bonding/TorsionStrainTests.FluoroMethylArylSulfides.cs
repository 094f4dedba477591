using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between an aromatic carbon of a ring of six and a sulfur whose other
    /// neighbour is a methyl, where one ring atom beside the bond carries a fluorine and the other a methyl: from the
    /// sulfur's methyl to the fluorine's ring atom, −3.373 cos θ + 2.023 cos 2θ − 0.503 cos 3θ + 0.527 cos 4θ
    /// + 0.037 cos 6θ, read from 0 at its least (−2.56522) to 1 at its most (6.463). Null for any other bond.
    /// </summary>
    internal static double? FluoroMethylArylSulfideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        // A methyl: a tetrahedral carbon with no heavy neighbour but the one it hangs on.
        bool Methyl(int atom) => graph.Alkyl(atom) && graph.Around(atom).Count(Heavy) == 1;

        foreach (var (ring, sulfur, atRing, atSulfur) in read.BothWays)
        {
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || atSulfur is not [var carbon]
                || graph.Around(sulfur).Count != 2
                || !Methyl(carbon)
                || !graph.ArylCarbon(ring)
                || atRing.Count != 2
                || !atRing.All(graph.Unsaturated)
                || !StraightSixRing(graph, ring, atRing[0], atRing[1])
            )
                continue;
            foreach (var (fluorinated, methylated) in new[] { (atRing[0], atRing[1]), (atRing[1], atRing[0]) })
            {
                if (
                    StraightLeaning(graph, fluorinated, ring) != AtomicNumber.Fluorine
                    || !graph.Around(methylated).Any(atom => atom != ring && Methyl(atom))
                )
                    continue;
                var theta = StraightDihedral(graph, carbon, sulfur, ring, fluorinated);
                return FoldedFormShare([-3.373, 2.023, -0.503, 0.527, 0.037, -2.56522, 6.463], theta);
            }
        }

        return null;
    }

    /// <summary>
    /// The bond of the molecule that the form of a thioanisole with a fluorine and a methyl beside its sulfur was shaped
    /// on: 2-fluoro-6-methylthioanisole's aryl–S bond against its relaxed scan, made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> FluoroMethylArylSulfideFittedScans =>
        new()
        {
            {
                "2-fluoro-6-methylthioanisole",
                [0, 1, 2, 8],
                [1.03, 0.49, 0.00, 0.99, 2.57, 5.98, 9.19, 5.98, 2.57, 0.99, 0.00, 0.49]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of thioanisoles with a fluorine beside the sulfur on one side and a methyl on the
    /// other, as 2-fluoro-4,6-dimethylthioanisole's and 4-bromo-2-fluoro-6-methylthioanisole's: their torsion terms put
    /// the sulfur's methyl in the ring's plane either way, but a rigid turn drives it into the ring's methyl (the whole
    /// field tops at 166 to 168 kcal/mol), which a molecule takes away by its bond angles. Relaxed as the ortho fluorine
    /// thioanisoles' (RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the
    /// build and eight embedded conformers, then swept both ways from each point's minimum to its neighbours until
    /// nothing falls, each point the lower of the angle and its mirror, which is no twin atom's here), the methyl rests
    /// 60° from the fluorine, 1.0 to 1.2 kcal/mol higher syn to it and perpendicular, and is highest anti to it, against
    /// the ring's methyl (9.1 to 9.3). The reading that took them for plain thioanisoles, lowest in the plane either way,
    /// scores −0.52 to −0.50 here. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FluoroMethylArylSulfideScans =>
        new()
        {
            {
                "2-fluoro-4,6-dimethylthioanisole",
                "fluoro methyl thioanisole aryl–S",
                [0, 1, 2, 9],
                [0.00, 1.15, 3.32, 4.35, 3.20, 1.02, 0.00, 1.15, 3.32, 4.35, 3.20, 1.02],
                [10.20, 10.92, 0.57, 1.12, 14.85, 53.48, 166.91, 120.25, 15.52, 0.99, 0.00, 3.87],
                [1.06, 0.50, 0.00, 0.99, 2.56, 5.95, 9.22, 5.95, 2.56, 0.99, 0.00, 0.50]
            },
            {
                "4-chloro-2-fluoro-6-methylthioanisole",
                "fluoro methyl thioanisole aryl–S",
                [0, 1, 2, 9],
                [0.00, 1.03, 3.20, 4.35, 3.32, 1.15, 0.00, 1.03, 3.20, 4.35, 3.32, 1.15],
                [10.10, 3.80, 0.00, 1.00, 15.66, 116.95, 166.28, 52.81, 14.42, 1.11, 0.55, 10.70],
                [1.02, 0.48, 0.00, 1.00, 2.55, 5.92, 9.10, 5.92, 2.55, 1.00, 0.00, 0.48]
            },
            {
                "2-fluoro-3,6-dimethylthioanisole",
                "fluoro methyl thioanisole aryl–S",
                [0, 1, 2, 9],
                [0.00, 1.15, 3.32, 4.35, 3.20, 1.03, 0.00, 1.15, 3.32, 4.35, 3.20, 1.03],
                [11.02, 11.84, 0.58, 1.08, 14.82, 54.47, 168.64, 120.14, 16.25, 0.98, 0.00, 4.38],
                [1.18, 0.56, 0.00, 0.98, 2.61, 6.06, 9.32, 6.06, 2.61, 0.98, 0.00, 0.56]
            },
            {
                "4-bromo-2-fluoro-6-methylthioanisole",
                "fluoro methyl thioanisole aryl–S",
                [0, 1, 2, 9],
                [0.00, 1.03, 3.20, 4.35, 3.32, 1.15, 0.00, 1.03, 3.20, 4.35, 3.32, 1.15],
                [10.17, 3.85, 0.00, 1.00, 15.77, 117.33, 167.18, 53.12, 14.49, 1.11, 0.55, 10.77],
                [1.03, 0.49, 0.00, 1.00, 2.55, 5.94, 9.14, 5.94, 2.55, 1.00, 0.00, 0.49]
            },
        };
}
