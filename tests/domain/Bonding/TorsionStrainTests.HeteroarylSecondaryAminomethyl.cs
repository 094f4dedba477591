using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose one heavy neighbour besides
    /// the bond is a nitrogen with single bonds to one hydrogen and one other such carbon, and an aromatic carbon whose
    /// two ring neighbours close a ring of five with it, found by search, neither of them a nitrogen but one with three
    /// heavy neighbours: from the nitrogen to the first ring neighbour, cos 2θ + 0.35 cos 4θ + (a₁ − a₂) cos θ +
    /// (b₁ − b₂) cos 3θ, read from 0 at its least over a turn, sought in tenths of a degree, to 1 at its most, where a
    /// and b of a ring neighbour are 0.63 and −0.09 for an oxygen, 0.92 and −0.04 for a sulfur, −0.03 and 0.75 for a
    /// nitrogen, 0.55 and 0.41 for a carbon with three heavy neighbours, 0.64 and 0.19 for a carbon whose other heavy
    /// neighbour is a nitrogen with two neighbours, and 0 otherwise. Null for any other bond.
    /// </summary>
    internal static double? HeteroarylSecondaryAminomethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        foreach (var (c, ring, atC, beside) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || atC is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Unsaturated(nitrogen)
                || graph.Around(nitrogen).Count != 3
                || graph.Around(nitrogen).Count(Heavy) != 2
                || !graph.Around(nitrogen).Where(Heavy).All(other => other == c || graph.Alkyl(other))
                || !graph.ArylCarbon(ring)
                || beside.Count != 2
                || graph.Around(ring).Count != 3
                || beside.Any(atom =>
                    elements[atom] == AtomicNumber.Nitrogen
                    && graph.Around(atom).Count(other => other != ring && Heavy(other)) != 2
                )
                || AromaticPath(graph.Bonds, beside[0], beside[1], ring) != 3
            )
                continue;

            (double A, double B) Side(int atom)
            {
                if (elements[atom] == AtomicNumber.Oxygen)
                    return (0.63, -0.09);
                if (elements[atom] == AtomicNumber.Sulfur)
                    return (0.92, -0.04);
                if (elements[atom] == AtomicNumber.Nitrogen)
                    return (-0.03, 0.75);
                var others = graph.Around(atom).Where(other => other != ring && Heavy(other)).ToList();
                if (others.Count == 2)
                    return (0.55, 0.41);
                return others is [var next] && elements[next] == AtomicNumber.Nitrogen && graph.Around(next).Count == 2
                    ? (0.64, 0.19)
                    : (0, 0);
            }
            return FiveRingMethylGroupStraight(
                graph,
                nitrogen,
                c,
                ring,
                beside,
                Side(beside[0]),
                Side(beside[1]),
                0.35,
                3600
            );
        }

        return null;
    }

    /// <summary>
    /// The CH2–C bonds to the ring that the secondary aminomethyl form was shaped on, of N-methylfurfurylamine,
    /// N-methyl-2-thienylmethylamine, N-methyl-3-thienylmethylamine, N-methyl-1-(1-methylpyrazol-4-yl)methanamine and
    /// N-methyl-1-(1,5-dimethylpyrazol-4-yl)methanamine, against their relaxed scans, made as the held-out ones are
    /// (MMFF94 gives these bonds no torsion terms).
    /// </summary>
    public static TheoryData<string, int[], double[]> HeteroarylSecondaryAminomethylFittedScans =>
        new()
        {
            {
                "N-methylfurfurylamine",
                [1, 2, 3, 4],
                [1.41, 0.42, 0.00, 0.01, 0.62, 1.29, 2.23, 1.29, 0.62, 0.01, 0.00, 0.42]
            },
            {
                "N-methyl-2-thienylmethylamine",
                [1, 2, 3, 4],
                [1.94, 0.56, 0.00, 0.14, 1.27, 2.73, 4.14, 2.73, 1.27, 0.14, 0.00, 0.56]
            },
            {
                "N-methyl-3-thienylmethylamine",
                [1, 2, 3, 4],
                [2.34, 0.87, 0.00, 0.10, 0.14, 1.01, 2.23, 1.01, 0.14, 0.10, 0.00, 0.87]
            },
            {
                "N-methyl-1-(1-methylpyrazol-4-yl)methanamine",
                [1, 2, 3, 4],
                [2.54, 1.15, 0.26, 0.04, 0.00, 0.37, 1.09, 0.37, 0.00, 0.04, 0.26, 1.15]
            },
            {
                "N-methyl-1-(1,5-dimethylpyrazol-4-yl)methanamine",
                [1, 2, 3, 4],
                [2.83, 1.48, 0.69, 0.15, 0.00, 1.28, 3.19, 1.28, 0.00, 0.15, 0.69, 1.48]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of a CH2 that carries a secondary alkylamine's NH against a five-membered aromatic
    /// ring's carbon beside no ring nitrogen: N-ethylfurfurylamine, N-methyl-1-(5-methylfuran-2-yl)methanamine (as
    /// lapatinib's furan carries its amine), N-isopropyl-2-thienylmethylamine,
    /// N-methyl-1-(5-methylthiophen-2-yl)methanamine, N-methyl-1-(3-methylthiophen-2-yl)methanamine and
    /// N-ethyl-1-(1-ethylpyrazol-4-yl)methanamine. MMFF94 gives these
    /// bonds no torsion terms, and a rigid turn drives the amine's substituent into the ring's atoms beside the bond; so
    /// each is held against its relaxed scan: each 30° point minimised in the MMFF94 force field with RDKit (2022.09)
    /// with the dihedral held by a stiff restraint, from the record's own conformation and twelve embedded ones, then
    /// from the neighbouring points' minima swept both ways, the lowest kept, and the lower of each angle and its mirror
    /// taken, as the molecules are their own mirror images; in kcal/mol above the lowest; the columns are the rigid
    /// turn's torsion terms and whole field, then that scan. No ring nitrogen lies beside these bonds, so no vacuum
    /// contact of the NH with a ring nitrogen's lone pair decides the scans.
    /// </summary>
    public static HeldOutScanTable HeteroarylSecondaryAminomethylScans =>
        new()
        {
            {
                "N-ethylfurfurylamine",
                "heteroaryl secondary aminomethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.37, 0.41, 0.00, 0.01, 0.62, 2.31, 4.07, 3.96, 2.80, 2.04, 1.93, 2.03],
                [1.41, 0.42, 0.00, 0.02, 0.62, 1.06, 2.08, 1.06, 0.62, 0.02, 0.00, 0.42]
            },
            {
                "N-methyl-1-(5-methylfuran-2-yl)methanamine",
                "heteroaryl secondary aminomethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.42, 2.11, 2.01, 2.12, 2.85, 3.95, 4.01, 2.26, 0.61, 0.01, 0.00, 0.42],
                [1.42, 0.42, 0.00, 0.01, 0.61, 1.67, 3.11, 1.67, 0.61, 0.01, 0.00, 0.42]
            },
            {
                "N-isopropyl-2-thienylmethylamine",
                "heteroaryl secondary aminomethyl",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.35, 3.05, 1.81, 1.25, 2.08, 4.48, 5.95, 3.96, 1.24, 0.08, 0.00, 0.69],
                [2.33, 0.66, 0.00, 0.11, 1.20, 2.72, 4.05, 2.72, 1.20, 0.11, 0.00, 0.66]
            },
            {
                "N-methyl-1-(5-methylthiophen-2-yl)methanamine",
                "heteroaryl secondary aminomethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.79, 2.37, 1.38, 1.01, 1.91, 4.21, 5.61, 3.71, 1.11, 0.06, 0.00, 0.48],
                [1.96, 0.56, 0.00, 0.14, 1.26, 2.64, 4.13, 2.64, 1.26, 0.14, 0.00, 0.56]
            },
            {
                "N-ethyl-1-(1-ethylpyrazol-4-yl)methanamine",
                "heteroaryl secondary aminomethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.91, 4.33, 2.00, 0.44, 0.01, 0.67, 2.07, 2.16, 0.67, 0.00, 0.23, 1.57],
                [2.56, 1.17, 0.26, 0.04, 0.00, 0.37, 1.10, 0.37, 0.00, 0.04, 0.26, 1.17]
            },
            {
                "N-methyl-1-(3-methylthiophen-2-yl)methanamine",
                "heteroaryl secondary aminomethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.23, 4.25, 1.58, 0.11, 0.00, 2.87, 9.96, 13.40, 4.62, 1.27, 2.39, 4.86],
                [4.35, 3.52, 1.37, 0.10, 0.00, 1.32, 3.26, 1.32, 0.00, 0.10, 1.37, 3.52]
            },
        };

    /// <summary>
    /// The bonds of the molecules that the part of a ring nitrogen with a substituent beside the bond was shaped on:
    /// the CH2–C bonds of N-methyl-1-(1-methylpyrrol-2-yl)methanamine and N-methyl-1-(1-methylindol-2-yl)methanamine
    /// against their relaxed scans, made as the held-out ones are, and their CH3–NH bonds against their torsion terms,
    /// as the other amines' C–N.
    /// </summary>
    public static TheoryData<string, int[], double[]> SecondaryAminomethylRingNitrogenFittedScans =>
        new()
        {
            {
                "N-methyl-1-(1-methylpyrrol-2-yl)methanamine",
                [1, 2, 3, 4],
                [3.09, 3.07, 2.38, 0.41, 0.00, 2.33, 6.06, 2.33, 0.00, 0.41, 2.38, 3.07]
            },
            {
                "N-methyl-1-(1-methylindol-2-yl)methanamine",
                [1, 2, 3, 4],
                [3.27, 2.84, 2.69, 0.58, 0.00, 2.47, 6.65, 2.47, 0.00, 0.58, 2.69, 2.84]
            },
            {
                "N-methyl-1-(1-methylpyrrol-2-yl)methanamine",
                [0, 1, 2, 3],
                [2.77, 1.20, 0.00, 1.70, 3.15, 1.70, 0.44, 1.94, 3.17, 1.56, 0.19, 1.60]
            },
            {
                "N-methyl-1-(1-methylindol-2-yl)methanamine",
                [0, 1, 2, 3],
                [2.80, 1.29, 0.00, 1.63, 3.17, 1.80, 0.45, 1.87, 3.19, 1.66, 0.20, 1.55]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of a CH2 that carries a secondary alkylamine's NH against a five-membered aromatic
    /// ring's carbon beside a ring nitrogen that carries a methyl: N-methyl-1-(1-methylpyrazol-5-yl)methanamine,
    /// N-methyl-1-(1-methylimidazol-5-yl)methanamine, N-ethyl-1-(1-methylpyrrol-2-yl)methanamine and
    /// N-methyl-1-(1,5-dimethylpyrrol-2-yl)methanamine, against relaxed scans made as above from the record's own
    /// conformation and twelve embedded ones; the columns are the rigid turn's torsion terms and whole field, then that
    /// scan. The methylated nitrogen has no lone pair for the NH to reach.
    /// </summary>
    public static HeldOutScanTable SecondaryAminomethylRingNitrogenScans =>
        new()
        {
            {
                "N-methyl-1-(1-methylpyrazol-5-yl)methanamine",
                "heteroaryl secondary aminomethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.95, 1.43, 1.94, 2.30, 5.15, 18.15, 30.95, 10.03, 0.72, 0.00, 1.90, 2.80],
                [2.60, 2.07, 2.16, 0.39, 0.00, 2.13, 5.71, 2.13, 0.00, 0.39, 2.16, 2.07]
            },
            {
                "N-methyl-1-(1-methylimidazol-5-yl)methanamine",
                "heteroaryl secondary aminomethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.43, 3.55, 3.06, 2.84, 8.51, 22.08, 17.31, 4.68, 0.00, 0.90, 3.13, 4.66],
                [3.95, 3.78, 3.10, 0.85, 0.00, 1.79, 5.09, 1.79, 0.00, 0.85, 3.10, 3.78]
            },
            {
                "N-ethyl-1-(1-methylpyrrol-2-yl)methanamine",
                "heteroaryl secondary aminomethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.72, 6.81, 4.09, 0.00, 4.63, 31.46, 78.49, 910.43, 746.22, 11.08, 0.30, 1.82],
                [3.13, 3.11, 2.42, 0.44, 0.00, 2.31, 6.03, 2.31, 0.00, 0.44, 2.42, 3.11]
            },
            {
                "N-methyl-1-(1,5-dimethylpyrrol-2-yl)methanamine",
                "heteroaryl secondary aminomethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.12, 1.68, 0.00, 6.04, 3014.04, 608.21, 309.03, 25.28, 5.43, 0.47, 6.06, 15.22],
                [3.25, 2.84, 2.49, 0.53, 0.00, 2.50, 6.64, 2.50, 0.00, 0.53, 2.49, 2.84]
            },
        };

    /// <summary>The same molecules' bonds from the amine's nitrogen to its carbons, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> SecondaryAminomethylRingNitrogenOtherScans =>
        new()
        {
            {
                "N-methyl-1-(1-methylpyrazol-5-yl)methanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.80, 1.55, 0.20, 1.65, 3.18, 1.88, 0.45, 1.79, 3.16, 1.63, 0.00, 1.29],
                [157.70, 42.66, 4.28, 3.17, 4.94, 2.13, 0.00, 2.21, 4.46, 4.74, 62.10, 104.41]
            },
            {
                "N-methyl-1-(1-methylimidazol-5-yl)methanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.77, 1.60, 0.19, 1.57, 3.17, 1.93, 0.44, 1.71, 3.15, 1.70, 0.00, 1.21],
                [16.77, 14.06, 5.93, 5.21, 2.97, 1.34, 0.00, 2.03, 3.79, 2.45, 4.70, 12.03]
            },
            {
                "N-ethyl-1-(1-methylpyrrol-2-yl)methanamine",
                "C–N",
                [0, 1, 2, 3],
                [1.79, 1.12, 0.38, 1.60, 2.52, 1.13, 0.09, 1.75, 3.32, 1.92, 0.00, 0.57],
                [64.95, 49.05, 48.28, 8.16, 3.61, 1.93, 0.00, 1.78, 3.93, 3.00, 6.52, 18.11]
            },
            {
                "N-ethyl-1-(1-methylpyrrol-2-yl)methanamine",
                "C–N",
                [1, 2, 3, 4],
                [2.76, 1.22, 0.00, 1.67, 3.12, 1.71, 0.45, 1.95, 3.17, 1.57, 0.16, 1.56],
                [15.67, 30.66, 20.02, 27.29, 6.91, 2.76, 0.00, 1.15, 2.67, 1.58, 2.74, 8.95]
            },
            {
                "N-methyl-1-(1,5-dimethylpyrrol-2-yl)methanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.67, 1.60, 0.12, 1.41, 3.12, 2.02, 0.42, 1.54, 3.06, 1.76, 0.00, 1.06],
                [14.00, 6.39, 0.00, 0.09, 2.13, 1.33, 0.33, 2.73, 5.02, 4.47, 8.30, 13.17]
            },
        };
}
