using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose heavy neighbours are a
    /// chlorine or a bromine and an aromatic carbon, and that carbon, whose two ring neighbours are four aromatic bonds
    /// apart away from it: from the halogen to the first ring neighbour, cos 2θ + (w₁ − w₂) cos θ, read from 0 at its
    /// least over a turn to 1 at its most, where w of a ring neighbour is, for a chlorine and a bromine, 0 for a carbon
    /// with no heavy neighbour besides the ring's; 1 and 0.3 for a nitrogen with two neighbours, or 0.4 and 0.3 where
    /// the other ring neighbour's w is above 0; and, for a carbon whose other heavy neighbour besides the ring's next
    /// atom (three aromatic bonds from the other ring neighbour, away from the bond) is a carbon with single bonds
    /// only, or an unsaturated atom that closes a ring of five or six with that next atom over aromatic bonds, 0.75,
    /// but 1.5 and 1.05 where that atom is a nitrogen with two neighbours; 1.1 and 0.85 where it is a fluorine, a
    /// chlorine or a bromine bonded to nothing else, or an oxygen bonded to a methyl. Null for any other bond, and
    /// for one whose ring neighbour carries another substituent.
    /// </summary>
    internal static double? HalomethylAreneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool TwoNeighbourNitrogen(int atom) => StraightTwoNeighbourNitrogen(graph, atom);
        bool Methyl(int atom) => graph.Alkyl(atom) && graph.Around(atom).Count(other => !Heavy(other)) == 3;

        foreach (var (halogen, methylene, ring, first, second, _) in StraightHalomethylEnds(read))
        {
            var chlorine = elements[halogen] == AtomicNumber.Chlorine;
            if (
                !chlorine && elements[halogen] != AtomicNumber.Bromine
                || !graph.ArylCarbon(ring)
                || AromaticPath(graph.Bonds, first, second, ring) != 4
            )
                continue;
            double? Weight(int atom, int across)
            {
                if (TwoNeighbourNitrogen(atom))
                    return chlorine ? 1 : 0.3;
                if (elements[atom] != AtomicNumber.Carbon)
                    return null;
                var around = graph.Around(atom).Where(other => other != ring && Heavy(other)).ToList();
                if (around.Count == 1)
                    return 0;
                var next = around.SingleOrDefault(other => AromaticPath(graph.Bonds, across, other, ring) == 3, -1);
                if (around.Count != 2 || next < 0)
                    return null;
                var substituent = around.Single(other => other != next);
                if (graph.Alkyl(substituent))
                    return 0.75;
                if (graph.Unsaturated(substituent) && AromaticPath(graph.Bonds, substituent, next, atom) is 3 or 4)
                    return TwoNeighbourNitrogen(substituent) ? (chlorine ? 1.5 : 1.05) : 0.75;
                var lonePairs =
                    (
                        elements[substituent] == AtomicNumber.Fluorine
                        || elements[substituent] == AtomicNumber.Chlorine
                        || elements[substituent] == AtomicNumber.Bromine
                    )
                        && graph.Around(substituent).Count == 1
                    || elements[substituent] == AtomicNumber.Oxygen
                        && graph.Around(substituent).Count == 2
                        && graph.Around(substituent).Any(other => other != atom && Methyl(other));
                return lonePairs ? (chlorine ? 1.1 : 0.85) : null;
            }
            if (Weight(first, second) is not { } w1 || Weight(second, first) is not { } w2)
                continue;
            var across = chlorine ? 0.4 : 0.3;
            if (TwoNeighbourNitrogen(first) && w2 > 0)
                w1 = across;
            if (TwoNeighbourNitrogen(second) && w1 > 0)
                w2 = across;
            var c = w1 - w2;
            return StraightShareOverTurn(
                angle => Math.Cos(2 * angle) + c * Math.Cos(angle),
                StraightDihedral(graph, halogen, methylene, ring, first)
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the aryl halomethyl weights were shaped on, the CH2–C bonds of 2-methylbenzyl
    /// chloride and bromide, beside a ring carbon's methyl, of 2-chlorobenzyl chloride and 2-bromobenzyl bromide,
    /// beside its halogen, of 2-(chloromethyl)- and 2-(bromomethyl)pyridine, beside a ring nitrogen, and of
    /// 8-(chloromethyl)- and 8-(bromomethyl)quinoline, beside a fused carbon whose ring nitrogen stands over the
    /// group; and the weight of a ring nitrogen across from a substituted ring carbon, on 3-chloro-2-(chloromethyl)- and
    /// 2-(chloromethyl)-3-methylpyridine; each against its relaxed scan, made as the held-out ones are.
    /// </summary>
    public static TheoryData<string, int[], double[]> HalomethylAreneFittedScans =>
        new()
        {
            {
                "1-(chloromethyl)-2-methylbenzene",
                [0, 1, 2, 3],
                [2.71, 2.13, 0.93, 0.00, 1.16, 5.15, 8.19, 5.15, 1.16, 0.00, 0.93, 2.13]
            },
            {
                "1-(bromomethyl)-2-methylbenzene",
                [0, 1, 2, 3],
                [4.02, 3.11, 1.17, 0.00, 1.75, 6.97, 10.74, 6.97, 1.75, 0.00, 1.17, 3.11]
            },
            {
                "1-chloro-2-(chloromethyl)benzene",
                [0, 1, 2, 3],
                [1.75, 1.50, 0.74, 0.00, 1.73, 6.80, 10.37, 6.80, 1.73, 0.00, 0.74, 1.50]
            },
            {
                "1-bromo-2-(bromomethyl)benzene",
                [0, 1, 2, 3],
                [3.51, 2.96, 1.39, 0.00, 2.22, 8.86, 13.41, 8.86, 2.22, 0.00, 1.39, 2.96]
            },
            {
                "2-(chloromethyl)pyridine",
                [0, 1, 2, 3],
                [2.26, 1.26, 0.00, 0.58, 2.10, 3.40, 4.05, 3.40, 2.10, 0.58, 0.00, 1.26]
            },
            {
                "2-(bromomethyl)pyridine",
                [0, 1, 2, 3],
                [3.41, 2.08, 0.00, 0.00, 1.46, 2.93, 3.74, 2.93, 1.46, 0.00, 0.00, 2.08]
            },
            {
                "8-(chloromethyl)quinoline",
                [0, 1, 2, 3],
                [0.89, 0.56, 0.00, 0.29, 2.70, 7.52, 10.61, 7.52, 2.70, 0.29, 0.00, 0.56]
            },
            {
                "8-(bromomethyl)quinoline",
                [0, 1, 2, 3],
                [2.47, 1.77, 0.33, 0.00, 2.53, 7.96, 11.44, 7.96, 2.53, 0.00, 0.33, 1.77]
            },
            {
                "3-chloro-2-(chloromethyl)pyridine",
                [0, 1, 2, 3],
                [2.57, 2.62, 1.94, 0.00, 0.73, 5.64, 9.38, 5.64, 0.73, 0.00, 1.94, 2.62]
            },
            {
                "2-(chloromethyl)-3-methylpyridine",
                [0, 1, 2, 3],
                [3.44, 3.21, 2.13, 0.00, 0.13, 4.02, 7.31, 4.02, 0.13, 0.00, 2.13, 3.21]
            },
        };

    /// <summary>
    /// The held-out bonds of chloromethyl and bromomethyl groups on an aromatic six-ring's carbon: between two ring
    /// CHs, on a benzene's, a 4-methyl- and a 4-fluorobenzene's C1, a pyridine's C3 and C4 and a naphthalene's C2;
    /// beside a ring nitrogen, on a pyrazine's C2, a pyrimidine's C4, a pyridazine's C3 and a quinoline's C2; beside a
    /// fused carbon, on a naphthalene's C1, a quinoline's C4 and C5, a tetralin's C5, a 1-methylindole's C4 and C7, a
    /// benzothiophene's C4 and a benzofuran's C7, and beside one whose ring nitrogen stands over the group, on a
    /// quinoxaline's C5; beside a ring carbon's trifluoromethyl or methyl, on a 2-(trifluoromethyl)benzene's C1, a
    /// 4-methylpyridine's C3, a 3-methylpyridine's C4 and a 2-methylpyridine's C3; beside a ring carbon's halogen
    /// or methoxy, on a 2-fluoro-, a 2-chloro- and a 2-methoxybenzene's C1; and between a ring nitrogen and a substituted ring carbon, on a 3-methylpyridine's,
    /// a 3-methylquinoline's, a 3-chloropyrazine's and a 3-bromopyridine's C2 and an isoquinoline's C1. MMFF94's
    /// terms about these bonds are a benzyl's twofold (0.7 to 0.9 kcal/mol), lowest with the halogen in the ring's
    /// plane, which the reading followed before (r −0.99 to −0.57 beside the relaxed scans); the whole field of a
    /// rigid turn contradicts them, resting the halogen perpendicular to the ring, but drives the in-plane halogen
    /// into the ring's hydrogen or substituent beside the bond (5 to 168 kcal/mol, where the relaxed scan tops at 2.4
    /// to 14), so each is held against its relaxed scan: each 30° point minimised in the MMFF94 force field with
    /// RDKit (2022.09) with the dihedral held by a stiff restraint, from the record's own conformation and twelve
    /// embedded ones, then from the neighbouring points' minima swept both ways, the lowest kept, and at each point
    /// the lower of the angle and its mirror, in kcal/mol above the lowest; the columns are the rigid turn's torsion
    /// terms and whole field, then that scan (the reading follows the whole field too, at r 0.75 to 0.97). The
    /// methoxy's own O–C bond of the 2-methoxybenzyl halides is left out, and a halomethyl between two substituted
    /// ring carbons, as 2,6-dimethyl- and 2,6-dichlorobenzyl chloride's, is read by the term of a CH2 between them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> HalomethylAreneScans =>
        new()
        {
            {
                "(chloromethyl)benzene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.25, 0.63, 0.79, 0.61, 0.23, 0.00, 0.18, 0.63, 0.86, 0.61, 0.16],
                [6.72, 3.54, 0.61, 0.00, 0.67, 3.74, 6.71, 3.25, 0.54, 0.09, 0.60, 3.44],
                [2.56, 1.76, 0.48, 0.00, 0.43, 1.58, 2.56, 1.58, 0.43, 0.00, 0.48, 1.76]
            },
            {
                "(bromomethyl)benzene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.68, 0.87, 0.66, 0.24, 0.00, 0.21, 0.68, 0.92, 0.66, 0.19],
                [11.28, 5.90, 0.99, 0.00, 1.07, 6.14, 11.27, 5.59, 0.91, 0.05, 0.98, 5.83],
                [3.86, 2.76, 0.79, 0.00, 0.69, 2.47, 3.86, 2.47, 0.69, 0.00, 0.79, 2.76]
            },
            {
                "1-(chloromethyl)-4-methylbenzene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.63, 0.79, 0.61, 0.24, 0.00, 0.18, 0.63, 0.87, 0.61, 0.16],
                [6.71, 3.56, 0.61, 0.00, 0.69, 3.78, 6.69, 3.21, 0.55, 0.12, 0.61, 3.43],
                [2.57, 1.77, 0.49, 0.00, 0.44, 1.57, 2.57, 1.57, 0.44, 0.00, 0.49, 1.77]
            },
            {
                "1-(bromomethyl)-4-fluorobenzene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.19, 0.66, 0.92, 0.68, 0.20, 0.00, 0.25, 0.67, 0.87, 0.68, 0.26],
                [11.48, 5.94, 1.00, 0.05, 0.92, 5.67, 11.47, 6.28, 1.10, 0.00, 1.01, 6.00],
                [3.92, 2.81, 0.81, 0.00, 0.71, 2.52, 3.92, 2.52, 0.71, 0.00, 0.81, 2.81]
            },
            {
                "3-(chloromethyl)pyridine",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.25, 0.63, 0.79, 0.61, 0.23, 0.00, 0.18, 0.63, 0.86, 0.61, 0.17],
                [5.67, 2.93, 0.43, 0.00, 0.73, 3.69, 6.49, 3.22, 0.60, 0.09, 0.44, 2.84],
                [2.08, 1.38, 0.32, 0.00, 0.48, 1.61, 2.59, 1.61, 0.48, 0.00, 0.32, 1.38]
            },
            {
                "4-(chloromethyl)pyridine",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.63, 0.79, 0.61, 0.24, 0.00, 0.18, 0.63, 0.87, 0.61, 0.16],
                [6.29, 3.32, 0.56, 0.00, 0.63, 3.53, 6.27, 3.00, 0.51, 0.11, 0.56, 3.21],
                [2.41, 1.64, 0.44, 0.00, 0.40, 1.47, 2.41, 1.47, 0.40, 0.00, 0.44, 1.64]
            },
            {
                "4-(bromomethyl)pyridine",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.68, 0.87, 0.67, 0.25, 0.00, 0.20, 0.68, 0.92, 0.66, 0.19],
                [10.61, 5.57, 0.94, 0.00, 1.03, 5.83, 10.59, 5.24, 0.86, 0.06, 0.93, 5.50],
                [3.67, 2.62, 0.75, 0.00, 0.66, 2.34, 3.67, 2.34, 0.66, 0.00, 0.75, 2.62]
            },
            {
                "2-(chloromethyl)naphthalene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.25, 0.63, 0.79, 0.61, 0.23, 0.00, 0.18, 0.63, 0.86, 0.61, 0.16],
                [6.72, 3.55, 0.62, 0.00, 0.67, 3.87, 7.01, 3.35, 0.54, 0.09, 0.61, 3.44],
                [2.55, 1.77, 0.49, 0.00, 0.42, 1.61, 2.62, 1.61, 0.42, 0.00, 0.49, 1.77]
            },
            {
                "2-(chloromethyl)pyrazine",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.38, 0.28, 0.31, 0.62, 0.70, 0.28, 0.00, 0.31, 0.69, 0.59, 0.31, 0.31],
                [5.15, 2.35, 0.00, 0.51, 2.03, 3.69, 4.74, 3.87, 2.15, 0.57, 0.08, 2.39],
                [2.24, 1.26, 0.00, 0.48, 1.92, 3.09, 3.69, 3.09, 1.92, 0.48, 0.00, 1.26]
            },
            {
                "4-(chloromethyl)pyrimidine",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.38, 0.31, 0.31, 0.60, 0.69, 0.30, 0.00, 0.29, 0.70, 0.62, 0.31, 0.28],
                [4.98, 2.28, 0.07, 0.64, 2.30, 4.14, 5.11, 4.00, 2.22, 0.60, 0.00, 2.24],
                [2.15, 1.19, 0.00, 0.60, 2.09, 3.36, 3.99, 3.36, 2.09, 0.60, 0.00, 1.19]
            },
            {
                "3-(chloromethyl)pyridazine",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.38, 0.32, 0.31, 0.59, 0.69, 0.31, 0.00, 0.28, 0.70, 0.63, 0.31, 0.27],
                [4.52, 2.05, 0.10, 0.78, 2.57, 4.52, 5.47, 4.27, 2.42, 0.73, 0.00, 1.99],
                [1.97, 1.07, 0.00, 0.73, 2.28, 3.61, 4.29, 3.61, 2.28, 0.73, 0.00, 1.07]
            },
            {
                "2-(chloromethyl)quinoline",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.38, 0.31, 0.31, 0.60, 0.69, 0.31, 0.00, 0.29, 0.70, 0.62, 0.31, 0.28],
                [5.31, 2.43, 0.07, 0.62, 2.31, 4.17, 5.13, 4.01, 2.21, 0.58, 0.00, 2.40],
                [2.26, 1.26, 0.00, 0.58, 2.07, 3.35, 3.99, 3.35, 2.07, 0.58, 0.00, 1.26]
            },
            {
                "2-(bromomethyl)quinoline",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.38, 0.31, 0.34, 0.64, 0.71, 0.30, 0.00, 0.31, 0.72, 0.64, 0.33, 0.30],
                [9.64, 4.58, 0.13, 0.04, 1.66, 4.05, 5.57, 3.99, 1.61, 0.00, 0.09, 4.60],
                [3.43, 2.10, 0.02, 0.00, 1.43, 2.88, 3.67, 2.88, 1.43, 0.00, 0.02, 2.10]
            },
            {
                "1-(chloromethyl)naphthalene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.16, 0.58, 0.82, 0.62, 0.20, 0.00, 0.20, 0.58, 0.78, 0.62, 0.24],
                [8.31, 4.58, 2.22, 0.44, 2.01, 27.63, 91.70, 33.68, 2.68, 0.00, 2.03, 4.98],
                [2.49, 2.35, 1.53, 0.00, 1.28, 6.90, 11.30, 6.90, 1.28, 0.00, 1.53, 2.35]
            },
            {
                "1-(bromomethyl)naphthalene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.67, 0.85, 0.63, 0.21, 0.00, 0.23, 0.68, 0.88, 0.62, 0.18],
                [14.44, 7.95, 2.34, 0.00, 4.22, 53.62, 167.98, 45.48, 3.37, 0.38, 2.53, 7.60],
                [3.94, 3.44, 1.86, 0.00, 1.87, 8.83, 14.21, 8.83, 1.87, 0.00, 1.86, 3.44]
            },
            {
                "4-(chloromethyl)quinoline",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.25, 0.62, 0.78, 0.58, 0.20, 0.00, 0.20, 0.63, 0.83, 0.58, 0.16],
                [7.56, 4.55, 1.87, 0.00, 2.61, 32.36, 86.65, 26.21, 1.90, 0.44, 2.06, 4.18],
                [2.27, 2.14, 1.41, 0.00, 1.24, 6.69, 10.96, 6.69, 1.24, 0.00, 1.41, 2.14]
            },
            {
                "4-(bromomethyl)quinoline",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.18, 0.63, 0.89, 0.68, 0.23, 0.00, 0.21, 0.63, 0.85, 0.68, 0.26],
                [13.25, 7.02, 2.35, 0.38, 3.21, 43.22, 158.18, 51.49, 4.10, 0.00, 2.17, 7.35],
                [3.68, 3.21, 1.73, 0.00, 1.82, 8.58, 13.81, 8.58, 1.82, 0.00, 1.73, 3.21]
            },
            {
                "5-(chloromethyl)quinoline",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.24, 0.62, 0.78, 0.59, 0.20, 0.00, 0.20, 0.62, 0.82, 0.58, 0.16],
                [8.31, 5.03, 2.08, 0.00, 2.41, 32.05, 87.30, 26.41, 1.79, 0.41, 2.23, 4.66],
                [2.70, 2.52, 1.61, 0.00, 1.12, 6.51, 10.79, 6.51, 1.12, 0.00, 1.61, 2.52]
            },
            {
                "5-(chloromethyl)tetralin",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.16, 0.59, 0.84, 0.63, 0.20, 0.00, 0.21, 0.59, 0.78, 0.62, 0.25],
                [8.74, 4.56, 1.80, 0.75, 2.33, 21.60, 62.44, 48.95, 6.23, 0.00, 1.57, 5.42],
                [2.89, 2.22, 1.26, 0.00, 1.33, 5.79, 9.71, 5.79, 1.33, 0.00, 1.26, 2.22]
            },
            {
                "4-(chloromethyl)-1-methylindole",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.38, 0.31, 0.31, 0.59, 0.69, 0.31, 0.00, 0.28, 0.69, 0.62, 0.31, 0.28],
                [8.08, 4.08, 0.48, 0.00, 1.57, 10.56, 23.45, 9.51, 1.36, 0.06, 0.53, 4.03],
                [3.00, 2.03, 0.37, 0.00, 1.11, 3.81, 5.93, 3.81, 1.11, 0.00, 0.37, 2.03]
            },
            {
                "4-(chloromethyl)benzothiophene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.38, 0.28, 0.31, 0.62, 0.69, 0.28, 0.00, 0.31, 0.69, 0.59, 0.31, 0.31],
                [9.27, 4.81, 0.97, 0.11, 1.29, 12.31, 34.17, 14.58, 1.62, 0.00, 0.93, 4.92],
                [3.52, 2.56, 0.75, 0.00, 1.00, 4.20, 6.76, 4.20, 1.00, 0.00, 0.75, 2.56]
            },
            {
                "7-(chloromethyl)benzofuran",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.38, 0.30, 0.31, 0.61, 0.70, 0.30, 0.00, 0.30, 0.70, 0.61, 0.32, 0.30],
                [5.52, 2.57, 0.10, 0.23, 2.09, 7.82, 13.99, 7.84, 2.15, 0.21, 0.00, 2.54],
                [2.09, 1.24, 0.00, 0.22, 1.83, 4.35, 6.08, 4.35, 1.83, 0.22, 0.00, 1.24]
            },
            {
                "7-(chloromethyl)-1-methylindole",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.38, 0.29, 0.30, 0.59, 0.69, 0.30, 0.00, 0.28, 0.68, 0.59, 0.31, 0.30],
                [10.43, 5.79, 2.41, 0.77, 4.57, 62.73, 152.24, 108.50, 10.95, 0.00, 2.06, 6.54],
                [3.58, 3.07, 1.72, 0.00, 1.74, 6.91, 13.38, 6.91, 1.74, 0.00, 1.72, 3.07]
            },
            {
                "5-(chloromethyl)quinoxaline",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.24, 0.64, 0.81, 0.60, 0.21, 0.00, 0.21, 0.64, 0.85, 0.60, 0.17],
                [5.97, 2.60, 0.00, 0.07, 3.37, 16.79, 31.81, 16.31, 3.15, 0.28, 0.39, 2.71],
                [0.98, 0.63, 0.00, 0.15, 2.42, 7.11, 10.16, 7.11, 2.42, 0.15, 0.00, 0.63]
            },
            {
                "1-(chloromethyl)-2-(trifluoromethyl)benzene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.01, 0.27, 0.64, 0.78, 0.60, 0.23, 0.00, 0.19, 0.64, 0.86, 0.59, 0.15],
                [8.41, 4.64, 0.78, 0.00, 9.98, 60.50, 65.92, 37.87, 5.84, 0.36, 1.04, 4.30],
                [2.37, 1.69, 0.59, 0.00, 1.23, 6.07, 10.08, 6.07, 1.23, 0.00, 0.59, 1.69]
            },
            {
                "1-(bromomethyl)-2-(trifluoromethyl)benzene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.18, 0.65, 0.92, 0.69, 0.22, 0.00, 0.23, 0.65, 0.87, 0.69, 0.27],
                [13.70, 6.93, 1.21, 0.25, 10.99, 72.36, 115.86, 105.25, 15.13, 0.00, 0.99, 7.11],
                [3.63, 2.62, 0.77, 0.00, 1.97, 8.17, 12.99, 8.17, 1.97, 0.00, 0.77, 2.62]
            },
            {
                "3-(chloromethyl)-4-methylpyridine",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.25, 0.63, 0.78, 0.60, 0.22, 0.00, 0.19, 0.63, 0.85, 0.60, 0.16],
                [7.85, 4.52, 1.17, 0.00, 3.82, 27.08, 39.14, 18.91, 2.21, 0.25, 1.25, 4.23],
                [2.76, 2.17, 0.97, 0.00, 0.94, 4.54, 7.37, 4.54, 0.94, 0.00, 0.97, 2.17]
            },
            {
                "4-(chloromethyl)-3-methylpyridine",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.01, 0.15, 0.59, 0.86, 0.64, 0.19, 0.00, 0.23, 0.60, 0.78, 0.63, 0.26],
                [7.57, 4.00, 1.18, 0.31, 2.32, 19.62, 41.80, 29.57, 4.26, 0.00, 1.06, 4.32],
                [2.53, 1.97, 0.86, 0.00, 1.09, 4.89, 7.81, 4.89, 1.09, 0.00, 0.86, 1.97]
            },
            {
                "3-(chloromethyl)-2-methylpyridine",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.01, 0.26, 0.63, 0.78, 0.60, 0.22, 0.00, 0.19, 0.64, 0.85, 0.59, 0.15],
                [7.12, 4.01, 0.95, 0.00, 4.30, 29.08, 42.85, 21.70, 2.69, 0.29, 1.12, 3.77],
                [2.26, 1.79, 0.77, 0.00, 1.36, 5.17, 8.08, 5.17, 1.36, 0.00, 0.77, 1.79]
            },
            {
                "1-(chloromethyl)-2-fluorobenzene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.18, 0.61, 0.85, 0.63, 0.20, 0.00, 0.22, 0.61, 0.81, 0.63, 0.23],
                [5.26, 2.40, 0.14, 0.05, 1.71, 8.67, 17.08, 9.03, 1.88, 0.00, 0.04, 2.40],
                [1.44, 0.85, 0.00, 0.03, 1.44, 4.27, 6.34, 4.27, 1.44, 0.03, 0.00, 0.85]
            },
            {
                "1-(chloromethyl)-2-methoxybenzene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.01, 0.27, 0.63, 0.78, 0.60, 0.22, 0.00, 0.19, 0.64, 0.86, 0.59, 0.15],
                [6.65, 3.26, 0.44, 0.00, 2.71, 15.98, 30.99, 14.68, 2.46, 0.34, 0.76, 3.24],
                [1.45, 1.07, 0.30, 0.00, 1.71, 5.89, 8.94, 5.89, 1.71, 0.00, 0.30, 1.07]
            },
            {
                "1-(bromomethyl)-2-chlorobenzene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.01, 0.28, 0.69, 0.85, 0.64, 0.23, 0.00, 0.22, 0.69, 0.91, 0.63, 0.16],
                [12.73, 6.69, 1.43, 0.00, 4.56, 39.42, 86.30, 35.91, 3.82, 0.26, 1.65, 6.57],
                [3.29, 2.69, 1.14, 0.00, 2.13, 8.24, 12.43, 8.24, 2.13, 0.00, 1.14, 2.69]
            },
            {
                "1-(bromomethyl)-2-methoxybenzene",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.17, 0.64, 0.92, 0.69, 0.21, 0.00, 0.23, 0.65, 0.86, 0.69, 0.28],
                [11.99, 6.04, 1.23, 0.27, 3.07, 21.64, 48.32, 23.32, 3.36, 0.00, 1.00, 6.07],
                [3.08, 2.35, 0.76, 0.00, 1.92, 6.89, 10.39, 6.89, 1.92, 0.00, 0.76, 2.35]
            },
            {
                "2-(bromomethyl)-3-methylpyridine",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.27, 0.70, 0.66, 0.35, 0.29, 0.38, 0.31, 0.32, 0.61, 0.72, 0.34],
                [6.11, 4.63, 2.24, 0.20, 5.09, 43.74, 69.54, 37.27, 4.10, 0.00, 2.03, 4.56],
                [3.59, 3.22, 1.92, 0.00, 0.95, 6.19, 10.23, 6.19, 0.95, 0.00, 1.92, 3.22]
            },
            {
                "2-(chloromethyl)-3-methylquinoline",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.31, 0.69, 0.59, 0.30, 0.30, 0.38, 0.29, 0.31, 0.61, 0.68, 0.27],
                [4.74, 3.77, 2.23, 0.07, 0.61, 15.44, 41.73, 29.77, 2.85, 0.00, 2.38, 4.14],
                [3.39, 3.16, 2.11, 0.00, 0.14, 4.04, 7.32, 4.04, 0.14, 0.00, 2.11, 3.16]
            },
            {
                "2-chloro-3-(chloromethyl)pyrazine",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.33, 0.70, 0.57, 0.29, 0.31, 0.38, 0.28, 0.32, 0.62, 0.67, 0.25],
                [3.69, 3.16, 1.92, 0.00, 1.53, 19.40, 43.57, 20.03, 1.75, 0.35, 2.23, 3.16],
                [2.28, 2.33, 1.77, 0.00, 0.70, 5.36, 9.07, 5.36, 0.70, 0.00, 1.77, 2.33]
            },
            {
                "3-bromo-2-(chloromethyl)pyridine",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.33, 0.70, 0.56, 0.29, 0.31, 0.38, 0.27, 0.32, 0.62, 0.67, 0.25],
                [4.31, 3.79, 2.39, 0.00, 1.74, 24.58, 56.22, 25.32, 1.98, 0.41, 2.73, 3.75],
                [2.75, 2.86, 2.20, 0.00, 0.73, 6.07, 10.12, 6.07, 0.73, 0.00, 2.20, 2.86]
            },
            {
                "3-bromo-2-(bromomethyl)pyridine",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.35, 0.72, 0.59, 0.31, 0.31, 0.38, 0.28, 0.35, 0.66, 0.69, 0.25],
                [5.66, 4.47, 2.32, 0.00, 3.53, 41.82, 99.43, 42.81, 3.81, 0.46, 2.68, 4.41],
                [3.10, 3.04, 2.13, 0.00, 1.44, 8.03, 12.79, 8.03, 1.44, 0.00, 2.13, 3.04]
            },
            {
                "1-(chloromethyl)isoquinoline",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.28, 0.68, 0.60, 0.31, 0.29, 0.38, 0.29, 0.30, 0.59, 0.69, 0.31],
                [4.57, 4.04, 3.22, 0.30, 0.98, 26.27, 79.11, 25.83, 0.81, 0.00, 2.98, 4.12],
                [3.12, 3.29, 2.64, 0.00, 0.23, 5.61, 10.14, 5.61, 0.23, 0.00, 2.64, 3.29]
            },
            {
                "1-(bromomethyl)isoquinoline",
                "aryl halomethyl",
                [0, 1, 2, 3],
                [0.00, 0.33, 0.72, 0.61, 0.32, 0.30, 0.38, 0.30, 0.34, 0.64, 0.70, 0.27],
                [5.93, 4.76, 2.79, 0.00, 2.56, 44.21, 149.19, 44.64, 2.72, 0.40, 3.10, 4.66],
                [3.39, 3.37, 2.50, 0.00, 1.06, 7.90, 13.41, 7.90, 1.06, 0.00, 2.50, 3.37]
            },
        };
}
