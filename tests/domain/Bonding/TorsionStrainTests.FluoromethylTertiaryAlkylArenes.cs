using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose one heavy neighbour besides
    /// the bond is a fluorine and an aromatic carbon of a ring of six (its two ring neighbours four aromatic bonds
    /// apart, away from it), where one ring neighbour is a carbon whose two heavy neighbours besides it are an atom
    /// with an aromatic bond and a carbon with single bonds only whose three heavy neighbours besides are carbons with
    /// single bonds only, no two of them bonded to each other: from the fluorine to the other ring neighbour,
    /// −cos θ + 0.2 cos 2θ − 0.5 cos 3θ where that is an aromatic carbon with one hydrogen, and
    /// 1.4 cos θ + 0.9 cos 2θ − cos 3θ where it is an aromatic nitrogen with two neighbours, each read from 0 at its
    /// least over a turn to 1 at its most. Null for any other bond.
    /// </summary>
    internal static double? FluoromethylTertiaryAlkylAreneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool TertiaryAlkyl(int atom, int ring)
        {
            if (elements[atom] != AtomicNumber.Carbon || StraightHeavyBeyond(graph, atom, ring) is not [var x, var y])
                return false;
            var aromatic = graph.BondsOf(x).Any(bond => bond.Aromatic) ? x : y;
            var tertiary = aromatic == x ? y : x;
            var beyond = StraightHeavyBeyond(graph, tertiary, atom);
            return graph.BondsOf(aromatic).Any(bond => bond.Aromatic)
                && graph.Alkyl(tertiary)
                && beyond.Count == 3
                && beyond.All(graph.Alkyl)
                && !beyond.Any(one => beyond.Any(other => graph.Around(one).Contains(other)));
        }
        (double, double, double)? Open(int atom) =>
            StraightTwoNeighbourNitrogen(graph, atom) ? (1.4, 0.9, -1)
            : StraightArylCarbonWithOneHydrogen(graph, atom) ? (-1, 0.2, -0.5)
            : null;

        if (StraightFluoromethylSixRing(read) is not var (fluorine, methylene, ring, first, second))
            return null;
        var (open, parts) =
            TertiaryAlkyl(second, ring) && Open(first) is { } fromFirst ? (first, fromFirst)
            : TertiaryAlkyl(first, ring) && Open(second) is { } fromSecond ? (second, fromSecond)
            : (-1, default);
        return open < 0 ? null : StraightFluoromethylShare(graph, fluorine, methylene, ring, open, parts);
    }

    /// <summary>
    /// The bonds of the molecules that the tertiary alkyl's fluoromethyl forms were shaped on: the CH2–C bonds of
    /// 1-(fluoromethyl)-2-tert-butylbenzene and 4-tert-butyl-3-(fluoromethyl)pyridine, from the fluorine to the ring's
    /// CH, and of 3-tert-butyl-2-(fluoromethyl)pyridine, to its ring nitrogen, against their relaxed scans, made as
    /// the held-out ones below; and their tert-butyl groups' aryl–C bonds, from a methyl to the fluoromethyl's ring
    /// carbon, the pyridine's the bond that the tert-butyl's form beside a fluoromethyl on a ring nitrogen's carbon was
    /// shaped on, the others read with the form beside a methyl.
    /// </summary>
    public static TheoryData<string, int[], double[]> FluoromethylTertiaryAlkylAreneFittedScans =>
        new()
        {
            {
                "1-(fluoromethyl)-2-tert-butylbenzene",
                [0, 1, 2, 3],
                [0.08, 0.00, 1.62, 1.14, 1.68, 2.76, 4.51, 2.76, 1.68, 1.14, 1.62, 0.00]
            },
            {
                "1-(fluoromethyl)-2-tert-butylbenzene",
                [2, 7, 8, 9],
                [0.96, 0.11, 0.20, 0.00, 0.96, 0.08, 0.36, 0.08, 0.96, 0.00, 0.20, 0.11]
            },
            {
                "4-tert-butyl-3-(fluoromethyl)pyridine",
                [0, 1, 2, 3],
                [0.07, 0.00, 1.57, 1.13, 1.56, 2.48, 4.13, 2.48, 1.56, 1.13, 1.57, 0.00]
            },
            {
                "4-tert-butyl-3-(fluoromethyl)pyridine",
                [2, 7, 8, 9],
                [0.88, 0.10, 0.12, 0.00, 0.88, 0.07, 0.26, 0.07, 0.88, 0.00, 0.12, 0.10]
            },
            {
                "3-tert-butyl-2-(fluoromethyl)pyridine",
                [0, 1, 2, 3],
                [3.48, 3.21, 3.55, 0.88, 0.00, 1.03, 3.07, 1.03, 0.00, 0.88, 3.55, 3.21]
            },
            {
                "3-tert-butyl-2-(fluoromethyl)pyridine",
                [2, 7, 8, 9],
                [1.71, 0.12, 1.07, 0.00, 1.68, 0.07, 1.17, 0.07, 1.68, 0.00, 1.07, 0.12]
            },
        };

    /// <summary>
    /// The held-out bonds of fluoromethyl groups on a ring of six's carbon beside a ring carbon's tertiary alkyl group:
    /// a tert-butyl on a 4-methyl- and a 4-methoxybenzene's C1 and a pyridine's C3 beside a C4 group, a 1,1-dimethylpropyl
    /// and a 1-methylcyclohexyl on a benzene, from the fluorine to the ring's CH, and a tert-butyl across from a ring
    /// nitrogen, on a pyrimidine's C5, a quinoline's C3, a pyridazine's C4 and a 6-methylpyridine's C3, to the nitrogen.
    /// MMFF94's terms about these bonds are a benzyl's twofold (0.7 to 0.9 kcal/mol), lowest with the fluorine in the
    /// ring's plane either way; a rigid turn drives the fluorine into the tertiary carbon's methyls (the whole field 38
    /// to 66 kcal/mol here), so each is held against its relaxed scan, made as the crowded fluoromethyls' are: each 30°
    /// point minimised in the MMFF94 force field with RDKit (2022.09) with the dihedral held by a stiff restraint,
    /// from the record's own conformation and twelve embedded ones, then from the neighbouring points' minima swept
    /// both ways, the lowest kept, and at each point the lower of the angle and its mirror, in kcal/mol above the
    /// lowest (3.5 to 5.1 kcal/mol); the columns are the rigid turn's torsion terms and whole field, then that scan.
    /// Before these forms each read as a benzyl fluoride's or a 2-pyridylmethyl fluoride's (r −0.46 to −0.13; with
    /// them 0.93 to 0.98). A tert-butyl on a quinoline's C4, pressed towards the group by its own peri hydrogen, read
    /// its relaxed scan at r 0.79 with the form (−0.11 before), and is not among them: the peri-crowded fluoromethyl's
    /// form, shaped on it, now reads it, and its siblings are held with that form's. The 1,1-dimethylpropyl's and
    /// the 1-methylcyclohexyl's own bonds to the ring, whose carbons carry unlike substituents, read nothing as yet;
    /// the tert-butyl groups' bonds are held below.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FluoromethylTertiaryAlkylAreneScans =>
        new()
        {
            {
                "1-tert-butyl-2-(fluoromethyl)-4-methylbenzene",
                "tertiary-alkyl fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.18, 0.67, 0.93, 0.68, 0.20, 0.00, 0.25, 0.67, 0.86, 0.68, 0.27],
                [0.19, 0.00, 8.20, 10.32, 2.75, 5.29, 40.58, 44.53, 5.46, 1.98, 9.87, 9.05],
                [0.09, 0.00, 1.62, 1.15, 1.68, 2.75, 4.51, 2.75, 1.68, 1.15, 1.62, 0.00]
            },
            {
                "1-tert-butyl-2-(fluoromethyl)-4-methoxybenzene",
                "tertiary-alkyl fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.27, 0.68, 0.86, 0.67, 0.26, 0.00, 0.20, 0.69, 0.94, 0.67, 0.18],
                [0.13, 9.00, 10.04, 2.30, 5.88, 45.24, 41.55, 5.87, 3.21, 10.60, 8.35, 0.00],
                [0.07, 0.00, 1.73, 1.15, 1.55, 2.54, 4.25, 2.54, 1.55, 1.15, 1.73, 0.00]
            },
            {
                "1-(fluoromethyl)-2-(2-methylbutan-2-yl)benzene",
                "tertiary-alkyl fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.68, 0.92, 0.68, 0.22, 0.00, 0.24, 0.68, 0.90, 0.68, 0.24],
                [0.00, 8.06, 12.98, 3.36, 4.44, 36.31, 59.67, 8.86, 2.31, 10.29, 12.00, 1.28],
                [0.24, 0.00, 1.81, 1.15, 2.12, 2.89, 5.10, 2.89, 2.12, 1.15, 1.81, 0.00]
            },
            {
                "1-(fluoromethyl)-2-(1-methylcyclohexyl)benzene",
                "tertiary-alkyl fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.25, 0.68, 0.89, 0.68, 0.24, 0.00, 0.22, 0.69, 0.92, 0.68, 0.21],
                [0.76, 13.25, 12.93, 2.07, 7.56, 66.36, 51.92, 5.11, 3.39, 14.85, 10.69, 0.00],
                [0.30, 0.00, 2.09, 1.11, 1.75, 2.57, 4.88, 2.57, 1.75, 1.11, 2.09, 0.00]
            },
            {
                "3-tert-butyl-4-(fluoromethyl)pyridine",
                "tertiary-alkyl fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.18, 0.67, 0.94, 0.68, 0.20, 0.00, 0.25, 0.67, 0.86, 0.68, 0.27],
                [0.02, 0.00, 7.81, 9.70, 2.67, 5.17, 38.28, 41.43, 5.11, 2.01, 9.33, 8.30],
                [0.02, 0.00, 1.67, 1.25, 1.73, 2.78, 4.52, 2.78, 1.73, 1.25, 1.67, 0.00]
            },
            {
                "5-tert-butyl-4-(fluoromethyl)pyrimidine",
                "tertiary-alkyl fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.27, 0.66, 0.58, 0.30, 0.29, 0.38, 0.29, 0.28, 0.57, 0.68, 0.30],
                [3.85, 10.90, 11.90, 2.25, 2.62, 30.54, 38.75, 3.73, 0.00, 7.85, 12.39, 4.74],
                [3.33, 3.10, 3.47, 0.90, 0.00, 0.98, 2.99, 0.98, 0.00, 0.90, 3.47, 3.10]
            },
            {
                "3-tert-butyl-2-(fluoromethyl)quinoline",
                "tertiary-alkyl fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.30, 0.68, 0.56, 0.28, 0.29, 0.38, 0.29, 0.30, 0.58, 0.66, 0.27],
                [4.04, 4.97, 13.14, 8.25, 0.00, 3.97, 41.43, 32.80, 2.88, 2.31, 12.61, 11.58],
                [3.44, 3.19, 3.55, 0.89, 0.00, 1.03, 3.08, 1.03, 0.00, 0.89, 3.55, 3.19]
            },
            {
                "4-tert-butyl-3-(fluoromethyl)pyridazine",
                "tertiary-alkyl fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.28, 0.66, 0.58, 0.30, 0.29, 0.38, 0.28, 0.28, 0.58, 0.68, 0.29],
                [4.03, 11.16, 11.81, 2.15, 2.67, 30.78, 37.70, 3.41, 0.00, 8.04, 12.42, 4.77],
                [3.50, 3.23, 3.54, 0.93, 0.00, 0.87, 2.81, 0.87, 0.00, 0.93, 3.54, 3.23]
            },
            {
                "3-tert-butyl-2-(fluoromethyl)-6-methylpyridine",
                "tertiary-alkyl fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.30, 0.68, 0.57, 0.28, 0.28, 0.38, 0.29, 0.30, 0.58, 0.66, 0.27],
                [4.11, 4.98, 13.08, 8.24, 0.00, 3.88, 40.79, 32.61, 2.86, 2.29, 12.54, 11.62],
                [3.50, 3.23, 3.57, 0.89, 0.00, 1.01, 3.05, 1.01, 0.00, 0.89, 3.57, 3.23]
            },
        };

    /// <summary>
    /// The held-out aryl–C bonds of the tert-butyl groups beside those fluoromethyls above: on a 4-methyl- and a
    /// 4-methoxybenzene and beside a pyridine's C4 fluoromethyl, read with the form beside a methyl, and beside a
    /// fluoromethyl on a ring nitrogen's carbon, on a pyrimidine's C5, a quinoline's C3, a pyridazine's C4 and a
    /// 6-methylpyridine's C3, read with the form of its own, from a methyl to the fluoromethyl's ring carbon, against
    /// relaxed scans made as above. MMFF94 gives these bonds no torsion terms to speak of (0.06 to 0.08 kcal/mol), and
    /// a rigid turn drives the methyls into the ring's neighbours (the whole field 30 to 40 kcal/mol here); the
    /// relaxed scans rise 0.9 to 1.0 kcal/mol with a methyl syn to the fluoromethyl's carbon, as beside a methyl, and
    /// 1.7 with one in the ring's plane either way where the fluorine stands off the plane beside a ring nitrogen.
    /// Before, each read nothing as it turned, the group taken for a rotor whose turn changes nothing.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoFluoromethylTertiaryAlkylScans =>
        new()
        {
            {
                "1-tert-butyl-2-(fluoromethyl)-4-methylbenzene",
                "ortho tert-butyl arene",
                [2, 8, 9, 10],
                [0.07, 0.04, 0.01, 0.00, 0.02, 0.06, 0.07, 0.04, 0.01, 0.00, 0.02, 0.06],
                [15.96, 7.77, 4.03, 17.94, 29.35, 26.30, 1.89, 0.00, 11.99, 35.30, 6.56, 8.62],
                [1.00, 0.11, 0.22, 0.00, 1.00, 0.07, 0.37, 0.07, 1.00, 0.00, 0.22, 0.11]
            },
            {
                "1-tert-butyl-2-(fluoromethyl)-4-methoxybenzene",
                "ortho tert-butyl arene",
                [2, 9, 10, 11],
                [0.07, 0.06, 0.02, 0.00, 0.01, 0.04, 0.07, 0.06, 0.02, 0.00, 0.01, 0.04],
                [15.57, 8.54, 6.29, 35.28, 11.98, 0.00, 1.62, 26.13, 29.10, 18.11, 3.90, 7.75],
                [0.98, 0.11, 0.20, 0.00, 0.98, 0.08, 0.35, 0.08, 0.98, 0.00, 0.20, 0.11]
            },
            {
                "3-tert-butyl-4-(fluoromethyl)pyridine",
                "ortho tert-butyl arene",
                [2, 7, 8, 9],
                [0.01, 0.00, 0.02, 0.05, 0.06, 0.04, 0.01, 0.00, 0.02, 0.05, 0.06, 0.04],
                [10.74, 29.94, 4.91, 7.57, 12.74, 6.61, 3.10, 16.29, 24.63, 22.18, 0.62, 0.00],
                [0.88, 0.09, 0.17, 0.00, 0.88, 0.07, 0.30, 0.07, 0.88, 0.00, 0.17, 0.09]
            },
            {
                "5-tert-butyl-4-(fluoromethyl)pyrimidine",
                "ortho tert-butyl arene",
                [2, 7, 8, 9],
                [0.02, 0.00, 0.01, 0.05, 0.07, 0.06, 0.02, 0.00, 0.01, 0.05, 0.07, 0.06],
                [38.61, 13.03, 8.18, 11.21, 26.96, 8.24, 14.05, 28.53, 11.02, 0.00, 10.97, 28.25],
                [1.66, 0.12, 1.05, 0.00, 1.63, 0.07, 1.14, 0.07, 1.63, 0.00, 1.05, 0.12]
            },
            {
                "3-tert-butyl-2-(fluoromethyl)quinoline",
                "ortho tert-butyl arene",
                [2, 11, 12, 13],
                [0.01, 0.00, 0.03, 0.06, 0.07, 0.05, 0.01, 0.00, 0.03, 0.06, 0.07, 0.05],
                [12.25, 34.31, 12.26, 9.92, 28.26, 11.29, 7.75, 16.43, 40.33, 33.19, 8.29, 0.00],
                [1.66, 0.12, 1.11, 0.00, 1.63, 0.07, 1.20, 0.07, 1.63, 0.00, 1.11, 0.12]
            },
            {
                "4-tert-butyl-3-(fluoromethyl)pyridazine",
                "ortho tert-butyl arene",
                [2, 7, 8, 9],
                [0.07, 0.06, 0.02, 0.00, 0.01, 0.05, 0.07, 0.06, 0.02, 0.00, 0.01, 0.05],
                [27.19, 8.95, 12.25, 32.35, 11.75, 0.00, 8.64, 30.99, 38.88, 14.90, 7.51, 11.32],
                [1.68, 0.12, 1.09, 0.00, 1.65, 0.07, 1.18, 0.07, 1.65, 0.00, 1.09, 0.12]
            },
            {
                "3-tert-butyl-2-(fluoromethyl)-6-methylpyridine",
                "ortho tert-butyl arene",
                [2, 8, 9, 10],
                [0.01, 0.00, 0.03, 0.06, 0.08, 0.05, 0.01, 0.00, 0.03, 0.06, 0.08, 0.05],
                [12.28, 34.44, 11.92, 9.82, 28.18, 11.51, 7.65, 16.40, 40.08, 33.11, 7.98, 0.00],
                [1.71, 0.12, 1.08, 0.00, 1.68, 0.07, 1.18, 0.07, 1.68, 0.00, 1.08, 0.12]
            },
        };
}
