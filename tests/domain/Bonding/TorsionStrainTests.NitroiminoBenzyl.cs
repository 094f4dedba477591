using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The held-out CH2–N bonds from a benzyl, a pyridin-3-ylmethyl or a 6-chloropyridin-3-ylmethyl to the
    /// nitrogen of a 2-(nitroimino)imidazolidine, a 2-(cyanoimino)imidazolidine or -thiazolidine, an N-nitroguanidine
    /// or an N'-cyanoacetamidine, as imidacloprid, thiacloprid and acetamiprid have them, each dihedral from the ring's
    /// carbon to the amidine's carbon, against relaxed scans made as the cyclopropyl alkenes' are. The torsion terms
    /// about these bonds span 0.03 to 0.91 kcal/mol and put their minima where the relaxed scans do not (r of the terms
    /// against the scans 0.01 to 0.14), and a rigid turn drives the ring into the imine's side or the nitrogen's other
    /// carbon (the whole field 26 to 965 kcal/mol), while the relaxed scans rise to 6.2 to 8.9 kcal/mol with the ring
    /// syn to the amidine's carbon and stay low across the half turn about anti. Before the benzyl amide's form they
    /// read r 0.48 to 0.79. Thiamethoxam's CH2–N, on an oxadiazinane whose pucker tilts its scan, reads r 0.83 with
    /// the form (0.72 before), and is not among them; nor are nitenpyram's, on a nitroethene, or an open-chain
    /// N-cyanoisothiourea's, which read r 0.67 and 0.87 as they stand.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> NitroiminoBenzylScans =>
        new()
        {
            {
                "1-benzyl-2-(nitroimino)imidazolidine",
                "nitroimino benzyl N–CH2",
                [10, 9, 8, 4],
                [0.81, 0.01, 0.00, 0.79, 0.81, 0.01, 0.00, 0.79, 0.81, 0.01, 0.00, 0.79],
                [22.24, 51.02, 53.15, 6.73, 1.38, 0.00, 1.48, 7.83, 12.83, 12.26, 5.72, 8.74],
                [8.24, 6.11, 2.25, 0.41, 0.40, 0.00, 0.70, 0.00, 0.40, 0.41, 2.25, 6.11]
            },
            {
                "N-benzyl-N'-cyano-N-methylacetamidine",
                "nitroimino benzyl N–CH2",
                [8, 7, 5, 1],
                [0.23, 0.37, 0.14, 0.00, 0.23, 0.37, 0.14, 0.00, 0.23, 0.37, 0.14, 0.00],
                [37.53, 47.76, 15.85, 0.00, 1.53, 6.86, 13.60, 18.85, 10.02, 1.70, 7.07, 19.73],
                [6.32, 3.18, 1.11, 0.00, 0.42, 1.20, 3.31, 1.20, 0.42, 0.00, 1.11, 3.18]
            },
            {
                "imidacloprid",
                "nitroimino benzyl N–CH2",
                [10, 9, 8, 4],
                [0.42, 0.57, 0.16, 0.00, 0.42, 0.57, 0.16, 0.00, 0.42, 0.57, 0.16, 0.00],
                [20.31, 26.45, 8.43, 0.00, 1.83, 4.65, 6.07, 5.62, 3.75, 1.69, 3.20, 9.50],
                [7.03, 5.29, 1.57, 0.00, 0.58, 0.43, 1.23, 0.12, 0.24, 0.00, 1.57, 5.31]
            },
            {
                "thiacloprid",
                "nitroimino benzyl N–CH2",
                [9, 8, 7, 3],
                [0.48, 0.63, 0.15, 0.00, 0.48, 0.63, 0.15, 0.00, 0.48, 0.63, 0.15, 0.00],
                [21.39, 27.79, 9.65, 0.00, 2.03, 5.12, 6.84, 7.12, 4.02, 1.45, 3.47, 10.54],
                [8.07, 5.73, 1.82, 0.00, 0.17, 0.21, 1.61, 0.21, 0.81, 0.00, 1.82, 5.73]
            },
            {
                "acetamiprid",
                "nitroimino benzyl N–CH2",
                [8, 7, 5, 1],
                [0.15, 0.00, 0.11, 0.26, 0.15, 0.00, 0.11, 0.26, 0.15, 0.00, 0.11, 0.26],
                [36.42, 17.70, 5.53, 1.23, 11.01, 20.88, 14.88, 7.35, 1.72, 0.00, 17.04, 49.56],
                [7.06, 3.91, 1.64, 0.00, 0.52, 1.47, 3.95, 1.47, 0.52, 0.00, 1.64, 4.81]
            },
            {
                "1-benzyl-2-(cyanoimino)thiazolidine",
                "nitroimino benzyl N–CH2",
                [9, 8, 7, 3],
                [0.53, 0.00, 0.14, 0.67, 0.53, 0.00, 0.14, 0.67, 0.53, 0.00, 0.14, 0.67],
                [22.25, 11.73, 4.06, 1.49, 3.42, 5.97, 5.75, 4.44, 1.72, 0.00, 9.77, 27.57],
                [8.90, 6.16, 1.97, 0.00, 0.28, 0.01, 0.97, 0.01, 0.28, 0.00, 1.97, 6.16]
            },
            {
                "1-(4-chlorobenzyl)-2-(nitroimino)imidazolidine",
                "nitroimino benzyl N–CH2",
                [10, 9, 8, 4],
                [0.80, 0.79, 0.00, 0.01, 0.80, 0.79, 0.00, 0.01, 0.80, 0.79, 0.00, 0.01],
                [22.06, 8.13, 5.73, 13.34, 13.98, 8.73, 1.86, 0.00, 1.13, 6.60, 57.72, 53.84],
                [7.54, 5.61, 1.90, 0.23, 0.30, 0.00, 0.85, 0.00, 0.30, 0.62, 1.90, 5.61]
            },
            {
                "1-benzyl-1-methyl-2-nitroguanidine",
                "nitroimino benzyl N–CH2",
                [3, 2, 1, 9],
                [0.91, 0.08, 0.00, 0.83, 0.91, 0.08, 0.00, 0.83, 0.91, 0.08, 0.00, 0.83],
                [29.87, 154.32, 964.82, 822.81, 4.29, 0.00, 11.85, 113.45, 169.63, 56.92, 12.16, 6.49],
                [7.39, 4.96, 1.50, 0.00, 1.10, 1.12, 2.47, 0.64, 0.91, 0.00, 1.50, 4.96]
            },
            {
                "1-(pyridin-3-ylmethyl)-2-(cyanoimino)imidazolidine",
                "nitroimino benzyl N–CH2",
                [9, 8, 7, 3],
                [0.82, 0.02, 0.00, 0.80, 0.82, 0.02, 0.00, 0.80, 0.82, 0.02, 0.00, 0.80],
                [23.21, 54.34, 55.81, 6.02, 1.23, 0.00, 1.60, 8.17, 13.37, 12.94, 5.77, 8.88],
                [8.41, 6.22, 2.25, 0.32, 0.64, 0.00, 0.90, 0.00, 0.64, 0.32, 2.25, 6.10]
            },
            {
                "N'-cyano-N-ethyl-N-(4-methoxybenzyl)acetamidine",
                "nitroimino benzyl N–CH2",
                [4, 3, 2, 12],
                [0.01, 0.00, 0.01, 0.03, 0.01, 0.00, 0.01, 0.03, 0.01, 0.00, 0.01, 0.03],
                [40.10, 82.68, 44.02, 0.00, 0.06, 6.12, 19.95, 32.53, 20.78, 24.25, 5.92, 14.20],
                [6.23, 3.55, 0.10, 0.00, 0.28, 0.64, 2.95, 0.85, 0.60, 0.15, 0.60, 3.92]
            },
        };

    /// <summary>
    /// The formula read straight for a CH2 that carries an aromatic ring's carbon on a nitrogen whose other two
    /// neighbours are a tetrahedral carbon and a carbon doubly bonded to a nitrogen with a nitro group or a nitrile on
    /// it, but an open-chain isothiourea's: the benzyl amide's form 4.633 cos θ + 3.703 cos 2θ + 0.847 cos 3θ of the
    /// dihedral from the ring's carbon to the amidine's carbon, read from its least to its most, from the polynomials of
    /// its cosine. Null for any other bond.
    /// </summary>
    internal static double? NitroiminoBenzylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, nitrogen, onCarbon, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var ring]
                || !graph.ArylCarbon(ring)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || across is not [var first, var second]
            )
                continue;
            var (centre, other) = NitroOrCyanoImineCarbon(graph, first) ? (first, second) : (second, first);
            if (!NitroOrCyanoImineCarbon(graph, centre) || !graph.Alkyl(other))
                continue;
            var apart = BondsApart(graph, other, centre, nitrogen);
            if (graph.Around(centre).Any(atom => elements[atom] == AtomicNumber.Sulfur) && (apart < 0 || apart > 6))
                continue;

            var c = CosineAcross(graph, ring, carbon, nitrogen, centre);
            return (4.633 * c + 3.703 * (2 * c * c - 1) + 0.847 * (4 * c * c * c - 3 * c) + 3.8620172)
                / (9.183 + 3.8620172);
        }

        return null;
    }

    /// <summary>
    /// Whether a carbon is doubly bonded to a nitrogen that carries a nitro group's nitrogen, with two oxygens, or a
    /// nitrile's carbon.
    /// </summary>
    internal static bool NitroOrCyanoImineCarbon(StraightGraph graph, int atom)
    {
        var elements = graph.Elements;
        return elements[atom] == AtomicNumber.Carbon
            && graph
                .BondsOf(atom)
                .Where(StraightGraph.PlainDouble)
                .Select(bond => bond.GetOtherAtom(atom))
                .Any(imine =>
                    elements[imine] == AtomicNumber.Nitrogen
                    && graph
                        .Around(imine)
                        .Any(beyond =>
                            beyond != atom
                            && (
                                (
                                    elements[beyond] == AtomicNumber.Nitrogen
                                    && graph.Around(beyond).Count(o => elements[o] == AtomicNumber.Oxygen) == 2
                                )
                                || graph
                                    .BondsOf(beyond)
                                    .Any(bond =>
                                        bond.Type == BondType.Triple
                                        && elements[bond.GetOtherAtom(beyond)] == AtomicNumber.Nitrogen
                                    )
                            )
                        )
                );
    }
}
