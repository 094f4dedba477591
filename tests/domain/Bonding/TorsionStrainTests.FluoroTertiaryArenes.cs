using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a saturated carbon that carries a fluorine and two saturated
    /// carbons and an aromatic ring carbon whose two ring neighbours carry nothing heavy beyond the ring: from the
    /// fluorine to the first ring atom beside the bond, (w₁ − w₂) cos θ + (t₁ + t₂) cos 2θ, read from 0 at its least over
    /// a turn to 1 at its most. On a ring of five, w and t are 0 and −0.7 for a carbon, 2.5 and −0.2 for a nitrogen,
    /// 1.4 and −0.3 for an oxygen and 0.4 and −1.6 for a sulfur; on a ring of six, 0 and −2.1 for a carbon and 4.4 and
    /// −0.5 for a nitrogen. Null for any other bond, and for a ring atom beside the bond of another kind.
    /// </summary>
    internal static double? FluoroTertiaryAreneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;

        foreach (var (tertiary, ring, atTertiary, beside) in read.BothWays)
        {
            if (!graph.Alkyl(tertiary) || atTertiary.Count != 3 || !graph.ArylCarbon(ring))
                continue;
            var fluorines = atTertiary.Where(atom => elements[atom] == AtomicNumber.Fluorine).ToArray();
            if (fluorines is not [var fluorine] || !atTertiary.Where(atom => atom != fluorine).All(graph.Alkyl))
                continue;
            if (beside is not [var first, var second])
                continue;
            int[] Beyond(int atom) => [.. graph.Around(atom).Where(other => other != ring && Heavy(other))];
            if (Beyond(first) is not [var left] || Beyond(second) is not [var right])
                continue;
            // Five atoms when the two beside the bond are bonded to each other's far side, six when their far sides
            // share an atom.
            var size =
                graph.Around(left).Contains(right) ? 5
                : Beyond(left).Intersect(Beyond(right)).Any(atom => atom != first && atom != second) ? 6
                : 0;
            if (size == 0)
                continue;
            var (w1, t1) = Side(first);
            var (w2, t2) = Side(second);
            if (double.IsNaN(w1) || double.IsNaN(w2))
                continue;
            var theta = StraightDihedral(graph, fluorine, tertiary, ring, first);
            // Searched over a fine turn rather than solved, so that the least and most are found independently.
            var values = Enumerable.Range(0, 3600).Select(step => Form(step * Math.PI / 1800)).ToArray();
            var (least, most) = (values.Min(), values.Max());
            return Math.Clamp((Form(theta) - least) / (most - least), 0, 1);

            double Form(double angle) => (w1 - w2) * Math.Cos(angle) + (t1 + t2) * Math.Cos(2 * angle);

            (double, double) Side(int atom)
            {
                var element = elements[atom];
                var count = graph.Around(atom).Count;
                if (element == AtomicNumber.Carbon && count == 3)
                    return size == 5 ? (0, -0.7) : (0, -2.1);
                if (element == AtomicNumber.Nitrogen && count == 2)
                    return size == 5 ? (2.5, -0.2) : (4.4, -0.5);
                if (element == AtomicNumber.Oxygen && size == 5)
                    return (1.4, -0.3);
                if (element == AtomicNumber.Sulfur && size == 5)
                    return (0.4, -1.6);
                return (double.NaN, double.NaN);
            }
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the 2-fluoropropan-2-yl form was shaped on: the group on a pyrimidine's C2, a
    /// quinoline's C2, a thiophene's C2, an isoxazole's C5, a 1-methylimidazole's C4, a 1-methylpyrazole's C3 and a
    /// 1-methyl-1,2,4-triazole's C3, against the whole field of their rigid turns (0.9 to 10 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> FluoroTertiaryAreneFittedScans =>
        new()
        {
            {
                "2-(2-fluoropropan-2-yl)pyrimidine",
                [3, 1, 4, 5],
                [0.01, 0.51, 1.36, 1.87, 1.37, 0.50, 0.00, 0.50, 1.37, 1.87, 1.36, 0.50]
            },
            {
                "4-(2-fluoropropan-2-yl)-1-methylimidazole",
                [8, 5, 4, 3],
                [4.95, 5.04, 4.85, 4.04, 2.29, 0.69, 0.00, 0.69, 2.29, 4.04, 4.85, 5.04]
            },
            {
                "3-(2-fluoropropan-2-yl)-1-methylpyrazole",
                [8, 5, 4, 3],
                [0.00, 0.85, 2.72, 4.61, 5.13, 5.09, 4.91, 5.08, 5.13, 4.61, 2.72, 0.85]
            },
            {
                "3-(2-fluoropropan-2-yl)-1-methyl-1,2,4-triazole",
                [8, 5, 4, 3],
                [0.28, 0.52, 0.87, 0.94, 0.54, 0.16, 0.00, 0.16, 0.54, 0.94, 0.87, 0.52]
            },
            {
                "5-(2-fluoropropan-2-yl)isoxazole",
                [3, 1, 4, 5],
                [0.00, 0.92, 2.59, 3.62, 3.52, 3.34, 3.30, 3.35, 3.52, 3.62, 2.59, 0.92]
            },
            {
                "2-(2-fluoropropan-2-yl)thiophene",
                [3, 1, 4, 5],
                [0.00, 1.49, 4.19, 5.54, 3.74, 2.22, 1.75, 2.22, 3.74, 5.55, 4.19, 1.49]
            },
            {
                "2-(2-fluoropropan-2-yl)quinoline",
                [3, 1, 4, 5],
                [0.00, 1.10, 4.03, 9.03, 10.04, 9.01, 6.85, 9.02, 10.04, 9.04, 4.04, 1.10]
            },
        };

    /// <summary>
    /// The held-out bonds of 2-fluoropropan-2-yl groups on aromatic ring carbons, as the building blocks of synthesis
    /// have them: on a benzene, a pyridine at each carbon, a pyrazine, a pyrimidine's C4, a furan, a thiophene's C3,
    /// an oxazole, a thiazole at C2 and C4, a benzothiazole, a 1,3,4-oxadiazole, a 1-methylpyrazole's C4 and a
    /// 2-methyltetrazole. MMFF94 gives the bonds on rings of five no torsion terms and those on rings of six terms of
    /// less than 1 kcal/mol, while the whole field of the rigid turn spans 1 to 10 kcal/mol: the methyls must straddle
    /// the ring's plane, so they are held against the whole field, as other heteroarylmethyl bonds are. Before this form
    /// each read a constant over the turn. Left out, read by nothing: the group beside a fused or substituted ring atom,
    /// as on a 9-methylpurine's C6, where the far ring's nitrogen decides.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> FluoroTertiaryAreneScans =>
        new()
        {
            {
                "2-(2-fluoropropan-2-yl)furan",
                "heteroarylmethyl",
                [3, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.86, 2.46, 3.52, 3.47, 3.33, 3.26, 3.33, 3.47, 3.52, 2.46, 0.86]
            },
            {
                "2-(2-fluoropropan-2-yl)thiazole",
                "heteroarylmethyl",
                [3, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.43, 5.91, 7.24, 5.65, 2.20, 0.35, 0.00, 0.35, 2.20, 5.65, 7.24, 5.91]
            },
            {
                "2-(2-fluoropropan-2-yl)oxazole",
                "heteroarylmethyl",
                [3, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.56, 2.02, 2.39, 1.80, 0.66, 0.10, 0.00, 0.10, 0.66, 1.80, 2.39, 2.02]
            },
            {
                "2-(2-fluoropropan-2-yl)pyridine",
                "heteroarylmethyl",
                [3, 1, 4, 5],
                [0.37, 0.44, 0.40, 0.08, 0.00, 0.44, 0.76, 0.44, 0.00, 0.08, 0.40, 0.44],
                [0.00, 1.08, 3.99, 8.98, 9.99, 8.98, 6.82, 8.98, 9.99, 8.98, 3.99, 1.08]
            },
            {
                "2-(2-fluoropropan-2-yl)pyrazine",
                "heteroarylmethyl",
                [3, 1, 4, 5],
                [0.37, 0.44, 0.40, 0.08, 0.00, 0.44, 0.76, 0.44, 0.00, 0.08, 0.40, 0.44],
                [0.00, 1.06, 3.92, 8.75, 9.79, 8.81, 6.72, 8.80, 9.79, 8.76, 3.92, 1.06]
            },
            {
                "3-(2-fluoropropan-2-yl)thiophene",
                "heteroarylmethyl",
                [3, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.14, 1.30, 3.17, 4.45, 2.79, 0.99, 0.00, 0.99, 2.79, 4.45, 3.17, 1.30]
            },
            {
                "4-(2-fluoropropan-2-yl)pyridine",
                "heteroarylmethyl",
                [3, 1, 4, 5],
                [1.00, 0.75, 0.25, 0.00, 0.25, 0.75, 1.00, 0.75, 0.25, 0.00, 0.25, 0.75],
                [0.00, 1.59, 4.21, 7.93, 5.65, 2.77, 0.37, 2.77, 5.65, 7.93, 4.21, 1.59]
            },
            {
                "3-(2-fluoropropan-2-yl)pyridine",
                "heteroarylmethyl",
                [3, 1, 4, 5],
                [1.00, 0.75, 0.25, 0.00, 0.25, 0.75, 1.00, 0.75, 0.25, 0.00, 0.25, 0.75],
                [0.00, 1.63, 4.22, 7.64, 5.28, 2.54, 0.34, 2.54, 5.28, 7.64, 4.22, 1.63]
            },
            {
                "(2-fluoropropan-2-yl)benzene",
                "heteroarylmethyl",
                [3, 1, 4, 5],
                [1.00, 0.75, 0.25, 0.00, 0.25, 0.75, 1.00, 0.75, 0.25, 0.00, 0.25, 0.75],
                [0.33, 2.86, 5.84, 8.38, 4.43, 1.71, 0.00, 1.71, 4.43, 8.38, 5.84, 2.86]
            },
            {
                "4-(2-fluoropropan-2-yl)thiazole",
                "heteroarylmethyl",
                [3, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.79, 2.69, 4.94, 5.69, 5.53, 5.14, 5.53, 5.69, 4.94, 2.69, 0.79]
            },
            {
                "4-(2-fluoropropan-2-yl)-1-methylpyrazole",
                "heteroarylmethyl",
                [7, 4, 3, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.19, 1.05, 2.42, 3.07, 1.93, 0.63, 0.00, 0.63, 1.93, 3.07, 2.42, 1.05]
            },
            {
                "2-(2-fluoropropan-2-yl)benzothiazole",
                "heteroarylmethyl",
                [3, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.50, 6.00, 7.36, 5.76, 2.26, 0.36, 0.00, 0.36, 2.26, 5.76, 7.36, 6.00]
            },
            {
                "2-(2-fluoropropan-2-yl)-1,3,4-oxadiazole",
                "heteroarylmethyl",
                [3, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.09, 2.50, 2.80, 2.13, 0.87, 0.16, 0.00, 0.16, 0.87, 2.13, 2.80, 2.50]
            },
            {
                "5-(2-fluoropropan-2-yl)-2-methyltetrazole",
                "heteroarylmethyl",
                [8, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.29, 0.81, 1.02, 0.67, 0.34, 0.24, 0.35, 0.68, 1.03, 0.83, 0.31]
            },
            {
                "4-(2-fluoropropan-2-yl)pyrimidine",
                "heteroarylmethyl",
                [3, 1, 4, 5],
                [0.37, 0.44, 0.40, 0.08, 0.00, 0.44, 0.77, 0.44, 0.00, 0.08, 0.40, 0.44],
                [0.00, 1.10, 4.02, 8.82, 9.79, 8.79, 6.77, 8.79, 9.79, 8.82, 4.02, 1.10]
            },
        };
}
