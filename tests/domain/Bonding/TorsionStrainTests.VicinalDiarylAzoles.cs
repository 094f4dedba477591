using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between an aromatic carbon of a ring of six whose ring atoms beside the
    /// bond are both carbons that carry a hydrogen and an aromatic carbon of a ring of five one of whose ring atoms
    /// beside the bond, a nitrogen with three neighbours or a carbon, carries off the ring an aromatic carbon not fused
    /// to it, and the other is a carbon that carries a hydrogen or a methyl, a nitrogen with three neighbours that
    /// carries a methyl, or, where the first is a nitrogen, a nitrogen with two neighbours: from each ring atom beside the bond on the ring of six to the one that carries the
    /// aryl ring, the sum of parts of cos 2θ, cos 4θ and cos 6θ, 2.807, 1.933 and 0.588, read from 0 at its least
    /// (−2.01067) to 1 at its most (5.32833), the mean of the two; and the same, to the first of them, where both ring
    /// atoms beside the bond on the ring of five are carbons that carry a methyl. Where the ring atom that carries the aryl
    /// ring is a carbon and the other a ring nitrogen or oxygen with two neighbours, the parts −0.457, 1.117 and 0.037, from
    /// −1.15281 to 1.537. Null for any other bond.
    /// </summary>
    internal static double? VicinalDiarylAzoleStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool Plain(int atom, int from) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.Around(atom).Count(other => other != from && Heavy(other)) == 1
            && graph.Around(atom).Any(other => elements[other] == AtomicNumber.Hydrogen);

        foreach (var (near, far, atNear, atFar) in read.BothWays)
        {
            if (
                !StraightArylSixRing(graph, near, atNear)
                || !atNear.All(atom => Plain(atom, near))
                || !graph.ArylCarbon(far)
                || atFar.Count != 2
                || !StraightFiveRing(graph, far, atFar[0], atFar[1])
            )
                continue;
            double Share(int beside, int across, bool lonePair = false)
            {
                var theta = StraightDihedral(graph, beside, near, far, across);
                var (value, least, most) = lonePair
                    ? (
                        -0.457 * Math.Cos(2 * theta) + 1.117 * Math.Cos(4 * theta) + 0.037 * Math.Cos(6 * theta),
                        -1.15281,
                        1.537
                    )
                    : (
                        2.807 * Math.Cos(2 * theta) + 1.933 * Math.Cos(4 * theta) + 0.588 * Math.Cos(6 * theta),
                        -2.01067,
                        5.32833
                    );
                return Math.Clamp((value - least) / (most - least), 0, 1);
            }
            // A carbon that carries a methyl on either side of the bond.
            bool Methylated(int atom) =>
                elements[atom] == AtomicNumber.Carbon
                && graph.Around(atom).Count(other => other != far && Heavy(other)) == 2
                && graph
                    .Around(atom)
                    .Any(other => other != far && graph.Alkyl(other) && graph.Around(other).Count(Heavy) == 1);
            if (atFar.All(Methylated))
                return (Share(atNear[0], atFar[0]) + Share(atNear[1], atFar[0])) / 2;
            foreach (var (arylated, other) in new[] { (atFar[0], atFar[1]), (atFar[1], atFar[0]) })
            {
                var off = graph.Around(arylated).Where(atom => atom != far && Heavy(atom)).ToList();
                // The next ring atom on round the ring: the one bonded to a heavy neighbour of the other ring atom.
                bool Next(int atom) =>
                    graph
                        .Around(other)
                        .Any(beyond =>
                            beyond != far && beyond != atom && Heavy(beyond) && graph.Around(beyond).Contains(atom)
                        );
                if (
                    !(
                        elements[arylated] == AtomicNumber.Carbon
                        || elements[arylated] == AtomicNumber.Nitrogen && graph.Around(arylated).Count == 3
                    )
                    || off.Count != 2
                )
                    continue;
                var (next, group) = Next(off[0]) ? (off[0], off[1]) : (off[1], off[0]);
                var otherFits =
                    Plain(other, far)
                    || elements[other] == AtomicNumber.Carbon
                        && graph
                            .Around(other)
                            .Any(atom => atom != far && graph.Alkyl(atom) && graph.Around(atom).Count(Heavy) == 1)
                        && graph.Around(other).Count(atom => atom != far && Heavy(atom)) == 2
                    || elements[arylated] == AtomicNumber.Nitrogen
                        && elements[other] == AtomicNumber.Nitrogen
                        && graph.Around(other).Count == 2
                    || elements[other] == AtomicNumber.Nitrogen
                        && graph.Around(other).Count == 3
                        && graph
                            .Around(other)
                            .Any(atom => atom != far && graph.Alkyl(atom) && graph.Around(atom).Count(Heavy) == 1);
                // A carbon's aryl ring beside a ring nitrogen or oxygen with two neighbours.
                var lonePair =
                    elements[arylated] == AtomicNumber.Carbon
                    && (elements[other] == AtomicNumber.Nitrogen || elements[other] == AtomicNumber.Oxygen)
                    && graph.Around(other).Count == 2;
                if (
                    !Next(next)
                    || !graph.ArylCarbon(group)
                    || StraightReaches(graph, group, next, arylated, 6)
                    || !otherFits && !lonePair
                )
                    continue;
                return (Share(atNear[0], arylated, lonePair) + Share(atNear[1], arylated, lonePair)) / 2;
            }
        }

        return null;
    }

    /// <summary>Whether one atom reaches another in at most so many bonds without passing a third.</summary>
    private static bool StraightReaches(StraightGraph graph, int from, int to, int excluded, int bonds)
    {
        var seen = new HashSet<int> { from, excluded };
        var front = new List<int> { from };
        for (var step = 0; step < bonds && front.Count > 0; step++)
        {
            if (front.SelectMany(graph.Around).Contains(to))
                return true;
            front = [.. front.SelectMany(graph.Around).Where(seen.Add)];
        }

        return false;
    }

    /// <summary>
    /// The bonds of the molecule that the vicinal diaryl azoles' form was shaped on: 1,5-diphenylpyrazole's C5–phenyl
    /// bond against its relaxed scan, made as the held-out ones below, and its N1–phenyl bond against its torsion
    /// terms, as the N-aryl azoles' are held.
    /// </summary>
    public static TheoryData<string, int[], double[]> VicinalDiarylAzoleFittedScans =>
        new()
        {
            {
                "1,5-diphenylpyrazole",
                [2, 3, 6, 10],
                [7.11, 1.63, 0.00, 0.32, 0.00, 1.63, 7.11, 1.63, 0.00, 0.32, 0.00, 1.63]
            },
            {
                "1,5-diphenylpyrazole",
                [6, 10, 11, 12],
                [0.00, 6.10, 18.09, 23.98, 17.88, 5.89, 0.00, 6.10, 18.09, 23.98, 17.88, 5.89]
            },
        };

    /// <summary>
    /// The held-out bonds from a plain aryl ring to a ring of five's carbon beside a ring atom that carries an aryl ring
    /// of its own: the C5–aryl bonds of 1,5-diarylpyrazoles, celecoxib's among them (its row held before beside the
    /// torsion terms, which the rigid turn's clash with the N-aryl ring, 364 kcal/mol, makes no reference for it), and
    /// the C2–phenyl bonds of 1,2-diphenylpyrrole and 1,2-diphenylimidazole. Their torsion terms put the rings coplanar
    /// either way and a rigid turn meets the other aryl ring (364 to 9,654 kcal/mol), so each is held
    /// beside its relaxed scan (RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint,
    /// from the build and eight embedded conformers, then swept both ways from each point's minimum to its neighbours
    /// until nothing falls, each point the lower of the angle and its mirror, and of it and the point a half turn away,
    /// which the turned ring's half turn maps onto itself): the rings rest near perpendicular, flat some 30° either side
    /// of it, and are highest coplanar (7.1 to 7.8 kcal/mol; 4.4 on the imidazole, whose N3 lone pair lets the ring
    /// nearer coplanar), which the reading of a ring across, lowest coplanar, put at −0.84 to −0.45. Nothing was shaped
    /// on these. Their N-aryl bonds are held below, beside their torsion terms.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> VicinalDiarylAzoleScans =>
        new()
        {
            {
                "celecoxib",
                "vicinal diaryl azole",
                [3, 4, 5, 6],
                [0.00, 1.72, 5.32, 7.19, 5.46, 1.87, 0.00, 1.72, 5.32, 7.19, 5.46, 1.87],
                [36.03, 2.20, 0.00, 3.72, 55.58, 363.68, 48.29, 3.39, 0.15, 4.00, 63.10, 243.94],
                [7.77, 2.15, 0.00, 0.28, 0.00, 2.15, 7.77, 2.15, 0.00, 0.28, 0.00, 2.15]
            },
            {
                "5-(4-methylphenyl)-1-phenylpyrazole",
                "vicinal diaryl azole",
                [3, 4, 7, 11],
                [0.00, 1.69, 5.28, 7.17, 5.48, 1.89, 0.00, 1.69, 5.28, 7.17, 5.48, 1.89],
                [203.79, 6679.22, 33.63, 2.52, 0.25, 13.86, 257.27, 5046.47, 28.14, 2.09, 0.00, 11.25],
                [7.09, 1.62, 0.00, 0.32, 0.00, 1.62, 7.09, 1.62, 0.00, 0.32, 0.00, 1.62]
            },
            {
                "3-methyl-1,5-diphenylpyrazole",
                "vicinal diaryl azole",
                [10, 3, 4, 5],
                [0.00, 1.43, 4.99, 7.13, 5.70, 2.13, 0.00, 1.43, 4.99, 7.13, 5.70, 2.13],
                [180.97, 8516.95, 37.14, 2.67, 0.00, 8.79, 151.40, 9551.33, 43.28, 3.14, 0.19, 10.70],
                [7.09, 1.62, 0.00, 0.33, 0.00, 1.62, 7.09, 1.62, 0.00, 0.33, 0.00, 1.62]
            },
            {
                "1-(4-chlorophenyl)-5-phenylpyrazole",
                "vicinal diaryl azole",
                [7, 11, 12, 13],
                [0.00, 2.13, 5.69, 7.13, 5.01, 1.44, 0.00, 2.13, 5.69, 7.13, 5.01, 1.44],
                [198.29, 11.48, 0.19, 2.96, 41.38, 9654.38, 164.47, 9.52, 0.00, 2.52, 35.43, 8173.68],
                [7.29, 1.72, 0.00, 0.30, 0.00, 1.72, 7.29, 1.72, 0.00, 0.30, 0.00, 1.72]
            },
            {
                "5-phenyl-1-(pyridin-4-yl)pyrazole",
                "vicinal diaryl azole",
                [2, 3, 6, 10],
                [0.00, 1.89, 5.48, 7.17, 5.28, 1.69, 0.00, 1.89, 5.48, 7.17, 5.28, 1.69],
                [271.27, 13.54, 0.00, 1.70, 24.85, 3756.04, 338.32, 16.13, 0.24, 2.03, 28.87, 5035.87],
                [7.48, 1.82, 0.00, 0.21, 0.00, 1.82, 7.48, 1.82, 0.00, 0.21, 0.00, 1.82]
            },
            {
                "1,2-diphenylpyrrole",
                "vicinal diaryl azole",
                [2, 3, 6, 10],
                [0.00, 1.98, 5.56, 7.14, 5.16, 1.59, 0.00, 1.98, 5.56, 7.14, 5.16, 1.59],
                [91.52, 6.61, 0.00, 3.64, 59.51, 3567.51, 108.12, 8.15, 0.17, 4.13, 67.70, 2795.11],
                [7.17, 1.45, 0.00, 1.56, 0.00, 1.45, 7.17, 1.45, 0.00, 1.56, 0.00, 1.45]
            },
            {
                "1,2-diphenylimidazole",
                "vicinal diaryl azole",
                [2, 3, 6, 10],
                [0.00, 1.73, 5.32, 7.18, 5.45, 1.86, 0.00, 1.73, 5.32, 7.18, 5.45, 1.86],
                [59.34, 1254.59, 65.35, 4.65, 0.40, 5.75, 89.36, 2448.42, 55.53, 4.10, 0.00, 2.90],
                [4.37, 0.39, 0.00, 1.80, 0.00, 0.39, 4.37, 0.39, 0.00, 1.80, 0.00, 0.39]
            },
        };

    /// <summary>
    /// The N-aryl bonds of the held-out vicinal diaryl azoles above, against their torsion terms, as the N-aryl azoles'
    /// are held; beside their relaxed scans, made as above, they read 0.918 to 0.938, and 1,2-diphenylimidazole's 0.839.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> VicinalDiarylAzoleOtherScans =>
        new()
        {
            {
                "5-(4-methylphenyl)-1-phenylpyrazole",
                "N-aryl azole",
                [7, 11, 12, 13],
                [0.00, 5.51, 17.49, 23.96, 18.46, 6.48, 0.00, 5.51, 17.49, 23.96, 18.46, 6.48],
                [3.93, 15.16, 15.20, 16.28, 10.79, 1.04, 0.00, 8.99, 13.69, 16.29, 10.88, 1.82]
            },
            {
                "3-methyl-1,5-diphenylpyrazole",
                "N-aryl azole",
                [3, 10, 12, 13],
                [0.00, 5.51, 17.49, 23.96, 18.45, 6.47, 0.00, 5.51, 17.49, 23.96, 18.45, 6.47],
                [3.95, 15.45, 15.32, 16.19, 10.68, 0.97, 0.00, 9.16, 13.76, 16.20, 10.78, 1.75]
            },
            {
                "1-(4-chlorophenyl)-5-phenylpyrazole",
                "N-aryl azole",
                [3, 4, 7, 11],
                [0.00, 6.48, 18.46, 23.96, 17.48, 5.50, 0.00, 6.48, 18.46, 23.96, 17.48, 5.50],
                [3.92, 1.89, 10.90, 16.28, 13.52, 8.72, 0.00, 1.09, 10.80, 16.27, 14.99, 14.78]
            },
            {
                "5-phenyl-1-(pyridin-4-yl)pyrazole",
                "N-aryl azole",
                [6, 10, 11, 12],
                [0.00, 5.89, 17.89, 23.99, 18.09, 6.10, 0.00, 5.89, 17.89, 23.99, 18.09, 6.10],
                [0.00, 0.93, 10.76, 16.82, 14.82, 13.56, 4.03, 1.88, 10.90, 16.85, 13.67, 8.14]
            },
            {
                "1,2-diphenylpyrrole",
                "N-aryl azole",
                [6, 10, 11, 12],
                [0.00, 5.98, 17.97, 23.98, 18.00, 6.01, 0.00, 5.98, 17.97, 23.98, 18.00, 6.01],
                [7.20, 0.00, 7.20, 12.96, 17.74, 28.36, 9.35, 0.26, 7.17, 12.98, 17.26, 24.10]
            },
            {
                "1,2-diphenylimidazole",
                "N-aryl azole",
                [6, 10, 11, 12],
                [0.00, 5.98, 17.97, 23.97, 17.99, 6.00, 0.00, 5.98, 17.97, 23.97, 17.99, 6.00],
                [7.84, 33.96, 23.84, 13.63, 7.47, 0.27, 10.49, 40.20, 23.90, 13.55, 7.49, 0.00]
            },
        };

    /// <summary>
    /// The held-out bonds from a plain aryl ring to a ring of five's carbon between two carbons that carry a methyl, as
    /// 3,5-dimethyl-4-phenylisoxazole's, 1,3,5-trimethyl-4-phenylpyrazole's, 2,4-dimethyl-3-phenylthiophene's and
    /// 2,4-dimethyl-3-phenylfuran's. Their torsion terms put the rings coplanar either way and a rigid turn meets the
    /// methyls (20 to 56 kcal/mol), so each is held beside its relaxed scan, made as those above but from 48 embedded
    /// conformers and swept from every point's minimum to every other point: the rings rest near perpendicular, flat
    /// some 30° either side of it, and are highest coplanar (6.1 to 13.7 kcal/mol), as beside an aryl ring across, whose
    /// form they take; the readings of a plain biaryl, lowest coplanar, scored −0.87 to −0.79. Nothing was shaped on
    /// these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> DimethylAzolylAreneScans =>
        new()
        {
            {
                "3,5-dimethyl-4-phenylisoxazole",
                "dimethyl azolyl arene aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.76, 5.36, 7.20, 5.44, 1.84, 0.00, 1.76, 5.36, 7.20, 5.44, 1.84],
                [21.00, 13.89, 0.72, 0.50, 0.00, 3.38, 20.52, 13.74, 0.71, 0.51, 0.02, 3.49],
                [6.21, 1.41, 0.00, 0.38, 0.00, 1.41, 6.21, 1.41, 0.00, 0.38, 0.00, 1.41]
            },
            {
                "1,3,5-trimethyl-4-phenylpyrazole",
                "dimethyl azolyl arene aryl–aryl",
                [1, 7, 8, 9],
                [0.00, 1.82, 5.42, 7.20, 5.37, 1.78, 0.00, 1.82, 5.42, 7.20, 5.37, 1.78],
                [55.72, 6.18, 0.03, 0.37, 0.93, 21.19, 53.27, 5.98, 0.00, 0.36, 0.91, 21.16],
                [8.11, 1.90, 0.00, 0.24, 0.00, 1.90, 8.11, 1.90, 0.00, 0.24, 0.00, 1.90]
            },
            {
                "3,5-dimethyl-4-phenyl-1H-pyrazole",
                "dimethyl azolyl arene aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.76, 5.36, 7.20, 5.44, 1.84, 0.00, 1.76, 5.36, 7.20, 5.44, 1.84],
                [24.70, 17.03, 0.85, 0.48, 0.00, 4.36, 24.15, 16.83, 0.85, 0.48, 0.03, 4.50],
                [7.19, 1.66, 0.00, 0.34, 0.00, 1.66, 7.19, 1.66, 0.00, 0.34, 0.00, 1.66]
            },
            {
                "2,4-dimethyl-3-phenylthiophene",
                "dimethyl azolyl arene aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.78, 5.38, 7.20, 5.42, 1.82, 0.00, 1.78, 5.38, 7.20, 5.42, 1.82],
                [52.78, 20.64, 0.95, 0.01, 1.67, 34.08, 52.29, 20.47, 0.92, 0.00, 1.64, 33.95],
                [13.71, 4.22, 0.33, 0.00, 0.33, 4.22, 13.71, 4.22, 0.33, 0.00, 0.33, 4.22]
            },
            {
                "2,4-dimethyl-3-phenylfuran",
                "dimethyl azolyl arene aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.83, 5.43, 7.20, 5.37, 1.77, 0.00, 1.83, 5.43, 7.20, 5.37, 1.77],
                [25.08, 4.95, 0.03, 0.42, 0.79, 16.56, 24.45, 4.83, 0.00, 0.41, 0.79, 16.72],
                [7.50, 1.82, 0.00, 0.29, 0.00, 1.82, 7.50, 1.82, 0.00, 0.29, 0.00, 1.82]
            },
            {
                "4-(4-fluorophenyl)-3,5-dimethylisoxazole",
                "dimethyl azolyl arene aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.84, 5.44, 7.20, 5.36, 1.76, 0.00, 1.84, 5.44, 7.20, 5.36, 1.76],
                [21.14, 3.47, 0.02, 0.51, 0.71, 13.81, 20.67, 3.37, 0.00, 0.50, 0.72, 13.96],
                [6.22, 1.41, 0.00, 0.46, 0.00, 1.41, 6.22, 1.41, 0.00, 0.46, 0.00, 1.41]
            },
            {
                "4-(4-methoxyphenyl)-3,5-dimethylisoxazole",
                "dimethyl azolyl arene aryl–aryl",
                [4, 5, 6, 7],
                [0.00, 1.91, 5.50, 7.19, 5.29, 1.69, 0.00, 1.91, 5.50, 7.19, 5.29, 1.69],
                [19.82, 3.15, 0.00, 0.50, 0.74, 14.27, 20.18, 3.24, 0.02, 0.51, 0.74, 14.18],
                [6.14, 1.39, 0.00, 0.38, 0.00, 1.39, 6.14, 1.39, 0.00, 0.38, 0.00, 1.39]
            },
        };

    /// <summary>
    /// 4-(4-Methoxyphenyl)-3,5-dimethylisoxazole's aryl–O bond, against its torsion terms.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> DimethylAzolylAreneOtherScans =>
        new()
        {
            {
                "4-(4-methoxyphenyl)-3,5-dimethylisoxazole",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.58, 2.19, 0.00, 2.19, 6.57, 8.76, 6.58, 2.19],
                [11.48, 11.06, 6.08, 5.12, 3.34, 1.17, 0.00, 1.16, 3.33, 5.12, 6.08, 11.04]
            },
        };

    /// <summary>
    /// The bonds of the molecule that the form beside a ring nitrogen's lone pair was shaped on: 3,4-diphenylisoxazole's
    /// C3–phenyl bond, and its C4–phenyl bond, which the form beside an aryl ring reads, against their relaxed scans,
    /// made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> VicinalDiarylAzoleLonePairFittedScans =>
        new()
        {
            {
                "3,4-diphenylisoxazole",
                [4, 8, 9, 10],
                [1.52, 0.00, 0.53, 2.36, 0.53, 0.00, 1.52, 0.00, 0.53, 2.36, 0.53, 0.00]
            },
            {
                "3,4-diphenylisoxazole",
                [2, 3, 4, 8],
                [3.66, 0.48, 0.00, 1.56, 0.00, 0.48, 3.66, 0.48, 0.00, 1.56, 0.00, 0.48]
            },
        };

    /// <summary>
    /// The held-out bonds from a plain aryl ring to a ring of five's carbon between a ring atom that carries an aryl
    /// ring and a ring nitrogen or oxygen with two neighbours: the C3–aryl bonds of 3,4-diarylisoxazoles, valdecoxib's
    /// among them, and 1-methyl-3,4-diphenylpyrazole's, and the C4–phenyl bonds of 4,5-diphenyloxazole and
    /// 1-methyl-4,5-diphenylimidazole and the oxazole's C5–phenyl bond; then the other aryl ring's bonds of the same
    /// molecules, between a ring atom that carries an aryl ring and a CH, a methyl or an N-methyl. Their torsion terms
    /// put the rings coplanar either way and a rigid turn meets the other aryl ring (19 to 363 kcal/mol), so each is held
    /// beside its relaxed scan (RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion
    /// constraint, from the build and 48 embedded conformers, then swept from every point's minimum to every other point
    /// until nothing falls, each point the lower of the angle and its mirror, and of it and the point a half turn away,
    /// which the turned ring's half turn maps onto itself). Beside the lone pair the ring rests some 30° from coplanar,
    /// its face against the other ring's edge, 1.0 to 2.0 kcal/mol above that coplanar and highest perpendicular (1.9 to
    /// 2.6), where a plain biaryl's reading scored 0.07 to 0.67; beside a CH, a methyl or an N-methyl it rests near
    /// perpendicular, as the other vicinal diaryl azoles do, and 1-methyl-4,5-diphenylimidazole's C5–phenyl bond, which
    /// a plain biaryl's reading put at −0.85 before the N-methyl was taken for the methyl it crowds as, now reads so too.
    /// Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> VicinalDiarylAzoleLonePairScans =>
        new()
        {
            {
                "5-methyl-3,4-diphenylisoxazole",
                "vicinal diaryl azole lone pair",
                [11, 4, 5, 6],
                [0.00, 1.82, 5.42, 7.20, 5.38, 1.78, 0.00, 1.82, 5.42, 7.20, 5.38, 1.78],
                [9.43, 0.35, 1.00, 2.70, 6.56, 18.78, 7.42, 0.00, 0.95, 2.66, 6.82, 22.17],
                [1.27, 0.00, 0.66, 2.37, 0.66, 0.00, 1.27, 0.00, 0.66, 2.37, 0.66, 0.00]
            },
            {
                "valdecoxib",
                "vicinal diaryl azole lone pair",
                [11, 4, 5, 6],
                [0.00, 1.77, 5.37, 7.20, 5.43, 1.83, 0.00, 1.77, 5.37, 7.20, 5.43, 1.83],
                [8.96, 0.00, 0.61, 2.38, 7.54, 27.34, 11.23, 0.40, 0.69, 2.44, 7.36, 23.31],
                [1.38, 0.00, 0.51, 2.10, 0.51, 0.00, 1.38, 0.00, 0.51, 2.10, 0.51, 0.00]
            },
            {
                "4-(4-fluorophenyl)-5-methyl-3-phenylisoxazole",
                "vicinal diaryl azole lone pair",
                [11, 4, 5, 6],
                [0.00, 1.81, 5.41, 7.20, 5.39, 1.79, 0.00, 1.81, 5.41, 7.20, 5.39, 1.79],
                [10.17, 0.38, 0.78, 2.46, 6.82, 20.41, 8.07, 0.00, 0.71, 2.40, 7.02, 23.94],
                [1.39, 0.00, 0.53, 2.18, 0.53, 0.00, 1.39, 0.00, 0.53, 2.18, 0.53, 0.00]
            },
            {
                "1-methyl-3,4-diphenylpyrazole",
                "vicinal diaryl azole lone pair",
                [3, 10, 11, 12],
                [0.00, 1.76, 5.36, 7.20, 5.44, 1.84, 0.00, 1.76, 5.36, 7.20, 5.44, 1.84],
                [11.05, 0.00, 0.78, 2.76, 9.78, 42.35, 14.15, 0.47, 0.85, 2.82, 9.67, 35.17],
                [1.56, 0.00, 0.62, 2.57, 0.62, 0.00, 1.56, 0.00, 0.62, 2.57, 0.62, 0.00]
            },
            {
                "4,5-diphenyloxazole",
                "vicinal diaryl azole lone pair",
                [4, 8, 9, 10],
                [0.00, 1.91, 5.50, 7.19, 5.29, 1.69, 0.00, 1.91, 5.50, 7.19, 5.29, 1.69],
                [18.89, 90.08, 9.88, 2.46, 0.53, 1.40, 28.88, 128.13, 9.90, 2.37, 0.30, 0.00],
                [2.01, 0.00, 0.39, 1.85, 0.39, 0.00, 2.01, 0.00, 0.39, 1.85, 0.39, 0.00]
            },
            {
                "1-methyl-4,5-diphenylimidazole",
                "vicinal diaryl azole lone pair",
                [11, 4, 5, 6],
                [0.00, 1.78, 5.37, 7.19, 5.42, 1.82, 0.00, 1.78, 5.37, 7.19, 5.42, 1.82],
                [11.02, 1.43, 1.62, 3.30, 5.36, 12.54, 5.68, 0.00, 1.37, 3.27, 6.43, 19.49],
                [0.98, 0.00, 0.83, 2.58, 0.83, 0.00, 0.98, 0.00, 0.83, 2.58, 0.83, 0.00]
            },
            {
                "4,5-diphenyloxazole",
                "vicinal diaryl azole lone pair",
                [2, 3, 4, 8],
                [0.00, 1.65, 5.24, 7.19, 5.54, 1.95, 0.00, 1.65, 5.24, 7.19, 5.54, 1.95],
                [13.23, 57.79, 10.75, 2.98, 1.05, 0.00, 11.64, 52.47, 11.03, 3.01, 1.06, 0.15],
                [1.83, 0.00, 0.65, 2.21, 0.65, 0.00, 1.83, 0.00, 0.65, 2.21, 0.65, 0.00]
            },
            {
                "5-methyl-3,4-diphenylisoxazole",
                "vicinal diaryl azole",
                [1, 11, 12, 13],
                [0.00, 1.61, 5.19, 7.17, 5.56, 1.98, 0.00, 1.61, 5.19, 7.17, 5.56, 1.98],
                [60.16, 6.92, 0.03, 1.30, 11.86, 214.03, 62.22, 6.95, 0.00, 1.31, 12.09, 202.47],
                [7.70, 2.15, 0.00, 0.96, 0.00, 2.15, 7.70, 2.15, 0.00, 0.96, 0.00, 2.15]
            },
            {
                "4-(4-fluorophenyl)-5-methyl-3-phenylisoxazole",
                "vicinal diaryl azole",
                [1, 11, 12, 13],
                [0.00, 1.60, 5.19, 7.17, 5.56, 1.98, 0.00, 1.60, 5.19, 7.17, 5.56, 1.98],
                [56.42, 6.60, 0.03, 1.30, 11.65, 185.20, 58.24, 6.62, 0.00, 1.31, 11.85, 174.09],
                [7.59, 2.10, 0.00, 0.98, 0.00, 2.10, 7.59, 2.10, 0.00, 0.98, 0.00, 2.10]
            },
            {
                "1-methyl-4,5-diphenylimidazole",
                "vicinal diaryl azole",
                [1, 11, 12, 13],
                [0.00, 1.58, 5.16, 7.16, 5.58, 2.00, 0.00, 1.58, 5.16, 7.16, 5.58, 2.00],
                [93.22, 14.66, 0.11, 0.85, 14.08, 362.71, 97.38, 14.26, 0.00, 0.83, 14.69, 349.70],
                [11.25, 3.40, 0.00, 0.55, 0.00, 3.40, 11.25, 3.40, 0.00, 0.55, 0.00, 3.40]
            },
            {
                "valdecoxib",
                "vicinal diaryl azole",
                [1, 11, 12, 13],
                [0.00, 1.64, 5.23, 7.17, 5.53, 1.95, 0.00, 1.64, 5.23, 7.17, 5.53, 1.95],
                [54.21, 6.33, 0.03, 1.16, 11.36, 179.66, 56.75, 6.19, 0.00, 1.45, 12.67, 170.16],
                [7.65, 2.09, 0.00, 0.98, 0.00, 2.09, 7.65, 2.09, 0.00, 0.98, 0.00, 2.09]
            },
            {
                "1-methyl-3,4-diphenylpyrazole",
                "vicinal diaryl azole",
                [10, 3, 4, 5],
                [0.00, 1.97, 5.56, 7.18, 5.21, 1.62, 0.00, 1.97, 5.56, 7.18, 5.21, 1.62],
                [28.65, 1.76, 0.01, 1.78, 16.22, 154.45, 29.17, 1.78, 0.00, 1.77, 15.83, 148.33],
                [4.04, 0.53, 0.00, 1.66, 0.00, 0.53, 4.04, 0.53, 0.00, 1.66, 0.00, 0.53]
            },
        };

    /// <summary>
    /// Valdecoxib's aryl–S bond to its sulfonamide, against its torsion terms, as celecoxib's is held.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> VicinalDiarylAzoleLonePairOtherScans =>
        new()
        {
            {
                "valdecoxib",
                "aryl sulfonyl",
                [14, 15, 16, 17],
                [0.80, 0.63, 0.20, 0.00, 0.29, 0.73, 0.82, 0.52, 0.20, 0.13, 0.31, 0.62],
                [18.86, 7.12, 0.59, 0.00, 1.11, 5.04, 16.88, 7.46, 0.96, 0.08, 0.86, 5.27]
            },
        };
}
