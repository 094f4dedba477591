using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose heavy neighbours beyond the bond are an
    /// oxygen with two neighbours or a fluorine and at most two carbons, against a carbon with single bonds only whose
    /// heavy neighbours beyond are at most two carbons with single bonds only and a nitrogen with three neighbours, each
    /// a hydrogen, a carbon or a sulfonyl's sulfur, one of them a carbon with a double bond to an oxygen or an aromatic
    /// ring's: from the oxygen or the fluorine to
    /// the nitrogen 0.51 cos θ + 1.18 cos 2θ + 1.42 cos 3θ, read from −1.9598734 to 3.11,
    /// from the polynomials of the dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? OxyAcylaminoethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, methylene, onCarbon, onMethylene) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || !graph.Alkyl(methylene)
                || onMethylene.Count is 0 or > 3
                || onMethylene.FirstOrDefault(atom => elements[atom] == AtomicNumber.Nitrogen, -1)
                    is not (>= 0 and var nitrogen)
                || !onMethylene.TrueForAll(atom => atom == nitrogen || graph.Alkyl(atom))
                || graph.Around(nitrogen) is not { Count: 3 } around
                || !around.TrueForAll(atom =>
                    elements[atom] == AtomicNumber.Hydrogen
                    || elements[atom] == AtomicNumber.Carbon
                    || (
                        elements[atom] == AtomicNumber.Sulfur
                        && graph
                            .Around(atom)
                            .Count(other => elements[other] == AtomicNumber.Oxygen && graph.Around(other).Count == 1)
                            >= 2
                    )
                )
                || !around.Exists(atom => graph.DoubleOxygen(atom) >= 0 || graph.ArylCarbon(atom))
                || onCarbon.Count is 0 or > 3
            )
                continue;
            var oxygens = onCarbon
                .Where(atom =>
                    (elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 2)
                    || elements[atom] == AtomicNumber.Fluorine
                )
                .ToList();
            if (oxygens.Count != 1 || onCarbon.Any(atom => atom != oxygens[0] && elements[atom] != AtomicNumber.Carbon))
                continue;

            var cos = NormalsCosine(graph, oxygens[0], carbon, methylene, nitrogen);
            var (cos2, cos3) = (2 * cos * cos - 1, 4 * cos * cos * cos - 3 * cos);
            return Math.Clamp((0.51 * cos + 1.18 * cos2 + 1.42 * cos3 + 1.9598734) / (3.11 + 1.9598734), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form was shaped on, the CH2–CH2 bond of N-(2-methoxyethyl)acetamide and the CH2–CH bond of
    /// N-(2-hydroxypropyl)acetamide, with their amide C–N bonds, against the MMFF94 torsion terms about the bond,
    /// computed as the other fitted scans' are: they span 5.0 to 5.1 kcal/mol, lowest with the nitrogen gauche to the
    /// oxygen. Their NH–CH2 bonds, whose class is held beside the whole field (r 0.76 and 0.77 there, 0.18 against
    /// their torsion terms), and N-(2-methoxyethyl)acetamide's CH2–O (held so too, r 0.94) are not among them.
    /// </summary>
    public static TheoryData<string, int[], double[]> OxyAcylaminoethylFittedScans =>
        new()
        {
            {
                "N-(2-methoxyethyl)acetamide",
                [0, 1, 3, 4],
                [2.92, 2.67, 12.35, 21.38, 19.21, 8.19, 0.00, 1.88, 10.83, 18.80, 19.34, 11.73]
            },
            {
                "N-(2-methoxyethyl)acetamide",
                [3, 4, 5, 6],
                [5.13, 3.14, 0.17, 0.64, 2.52, 2.19, 1.24, 2.13, 2.63, 0.79, 0.00, 2.80]
            },
            {
                "N-(2-hydroxypropyl)acetamide",
                [0, 1, 3, 4],
                [2.94, 11.74, 19.29, 18.70, 10.75, 1.84, 0.00, 8.20, 19.19, 21.30, 12.25, 2.62]
            },
            {
                "N-(2-hydroxypropyl)acetamide",
                [3, 4, 5, 6],
                [2.57, 0.57, 0.00, 2.87, 4.99, 3.13, 0.64, 1.11, 2.40, 1.76, 1.17, 2.31]
            },
        };

    /// <summary>
    /// Every rotatable bond held beside its torsion terms, as the other held-out scans, of secondary amides with an
    /// oxygen on the carbon beyond their CH2: linezolid and rivaroxaban (drawn neutral) and the acetamidomethyl
    /// oxazolidinone they share, with and without the methyl on its nitrogen, N-(2-methoxypropyl)acetamide,
    /// N-(oxolan-2-ylmethyl)acetamide, N-(2-acetoxypropyl)acetamide and N-(2-methoxypropyl)benzamide. Before this form
    /// each such C–C bond read the plain staggered term, as low anti as gauche (r 0.72 to 0.75). Nothing was shaped on
    /// these molecules. Their NH–CH2 bonds, whose class is held beside the whole field, read below the figure there
    /// (r 0.54 to 0.81; 0.18 to 0.22 against their torsion terms), the rigid turn ruled by the amide's hydrogen or
    /// oxygen meeting the chain's oxygen, as do the CH–O bonds of the 2-methoxypropyl and 2-acetoxypropyl amides
    /// (0.50 to 0.59 there); they are not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> OxyAcylaminoethylScans =>
        new()
        {
            {
                "linezolid",
                "amide C–N",
                [0, 1, 3, 4],
                [1.70, 5.83, 17.62, 24.09, 18.42, 6.63, 0.00, 4.12, 15.06, 23.06, 20.48, 9.54]
            },
            {
                "linezolid",
                "oxy acylaminoethyl",
                [3, 4, 5, 6],
                [2.78, 2.34, 1.21, 1.89, 2.47, 1.20, 0.92, 3.46, 5.02, 2.68, 0.00, 0.84]
            },
            {
                "linezolid",
                "aryl–N",
                [6, 7, 8, 9],
                [0.00, 7.38, 19.08, 23.41, 16.03, 4.33, 0.00, 7.38, 19.08, 23.41, 16.03, 4.33]
            },
            {
                "linezolid",
                "aryl–N",
                [10, 11, 12, 13],
                [1.54, 0.07, 4.26, 9.97, 11.51, 7.29, 1.51, 0.00, 4.29, 10.04, 11.47, 7.21]
            },
            {
                "rivaroxaban",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 3.38, 14.24, 22.14, 19.56, 9.17, 1.55, 4.71, 15.59, 22.89, 18.92, 7.57]
            },
            {
                "rivaroxaban",
                "oxy acylaminoethyl",
                [2, 3, 4, 5],
                [2.62, 2.31, 1.15, 1.77, 2.42, 1.18, 0.73, 3.19, 4.96, 2.80, 0.00, 0.64]
            },
            {
                "rivaroxaban",
                "aryl–N",
                [5, 6, 7, 8],
                [0.00, 6.33, 18.31, 23.97, 17.64, 5.66, 0.00, 6.33, 18.31, 23.97, 17.64, 5.66]
            },
            {
                "rivaroxaban",
                "aryl–N",
                [9, 10, 11, 12],
                [0.00, 3.61, 15.13, 23.05, 19.44, 7.91, 0.00, 3.61, 15.13, 23.05, 19.44, 7.91]
            },
            {
                "rivaroxaban",
                "aryl ketone",
                [0, 1, 23, 24],
                [0.00, 2.45, 7.44, 9.98, 7.53, 2.54, 0.00, 2.45, 7.44, 9.98, 7.53, 2.54]
            },
            {
                "N-[(3-methyl-2-oxo-1,3-oxazolidin-5-yl)methyl]acetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.45, 11.35, 20.15, 20.37, 12.15, 2.53, 0.00, 7.84, 19.31, 22.64, 14.12, 3.47]
            },
            {
                "N-[(3-methyl-2-oxo-1,3-oxazolidin-5-yl)methyl]acetamide",
                "oxy acylaminoethyl",
                [3, 4, 5, 6],
                [2.31, 2.30, 1.13, 1.59, 2.29, 1.08, 0.38, 2.72, 4.85, 3.03, 0.00, 0.25]
            },
            {
                "N-[(2-oxo-1,3-oxazolidin-5-yl)methyl]acetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [1.76, 5.51, 17.25, 24.02, 18.60, 6.80, 0.00, 3.92, 14.72, 22.80, 20.54, 9.82]
            },
            {
                "N-[(2-oxo-1,3-oxazolidin-5-yl)methyl]acetamide",
                "oxy acylaminoethyl",
                [3, 4, 5, 6],
                [2.76, 2.34, 1.21, 1.87, 2.46, 1.20, 0.89, 3.42, 5.02, 2.70, 0.00, 0.80]
            },
            {
                "N-(2-methoxypropyl)acetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.83, 2.72, 12.57, 21.58, 19.28, 8.19, 0.00, 1.92, 10.96, 19.04, 19.53, 11.73]
            },
            {
                "N-(2-methoxypropyl)acetamide",
                "oxy acylaminoethyl",
                [3, 4, 5, 6],
                [2.62, 0.64, 0.00, 2.82, 4.99, 3.19, 0.68, 1.12, 2.41, 1.79, 1.15, 2.30]
            },
            {
                "N-(oxolan-2-ylmethyl)acetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.87, 11.70, 19.43, 18.97, 10.98, 1.96, 0.00, 8.15, 19.22, 21.52, 12.55, 2.75]
            },
            {
                "N-(oxolan-2-ylmethyl)acetamide",
                "oxy acylaminoethyl",
                [3, 4, 5, 6],
                [2.84, 2.36, 1.24, 1.94, 2.48, 1.19, 0.97, 3.56, 5.06, 2.64, 0.00, 0.91]
            },
            {
                "N-(2-acetoxypropyl)acetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [1.78, 9.85, 20.52, 22.74, 14.70, 3.94, 0.00, 6.78, 18.60, 24.01, 17.20, 5.48]
            },
            {
                "N-(2-acetoxypropyl)acetamide",
                "oxy acylaminoethyl",
                [3, 4, 5, 6],
                [2.87, 1.06, 0.00, 2.46, 4.96, 3.62, 1.03, 1.17, 2.48, 1.93, 1.11, 2.20]
            },
            {
                "N-(2-acetoxypropyl)acetamide",
                "ester C–O",
                [5, 7, 8, 9],
                [0.00, 2.70, 8.75, 13.00, 10.88, 4.24, 0.63, 4.39, 11.00, 12.96, 8.61, 2.60]
            },
            {
                "N-(2-methoxypropyl)benzamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 1.29, 10.68, 19.07, 18.62, 9.91, 1.69, 2.55, 11.95, 20.20, 18.50, 8.42]
            },
            {
                "N-(2-methoxypropyl)benzamide",
                "oxy acylaminoethyl",
                [2, 3, 4, 5],
                [2.61, 0.62, 0.00, 2.83, 4.99, 3.17, 0.66, 1.11, 2.40, 1.78, 1.15, 2.30]
            },
            {
                "N-(2-methoxypropyl)benzamide",
                "aryl ketone",
                [0, 1, 8, 9],
                [0.00, 2.13, 6.87, 9.49, 7.36, 2.61, 0.00, 2.13, 6.87, 9.49, 7.36, 2.61]
            },
        };
}
