using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is a
    /// nitrogen with three or four neighbours and single bonds only, its other heavy neighbours carbons with single
    /// bonds only, against a carbon with single bonds only whose two are a carbon with a double bond to an oxygen and
    /// a carbon with single bonds only: 0.669 cos θ + 0.053 cos 2θ + 1.426 cos 3θ from the nitrogen to the carbonyl's
    /// carbon plus −0.488 cos φ − 0.229 cos 2φ from the nitrogen to the other carbon, read from −2.1971535 to
    /// 2.5065234, from the polynomials of each dihedral's cosine; where the nitrogen has four neighbours and the
    /// carbonyl's carbon two oxygens bonded to nothing else, −0.219 cos θ + 0.474 cos 2θ + 1.007 cos 3θ plus
    /// −0.856 cos φ − 0.179 cos 2φ, read from −1.8297330 to 1.7875807. Null for any other bond.
    /// </summary>
    internal static double? AminomethylCarbonylMethineStraight(StraightBond read) =>
        NitrogenMethylCarbonylMethineStraight(
            read,
            AlkylAmineNitrogen,
            (-0.219, 0.474, 1.007, -0.856, -0.179),
            (-1.8297330, 1.7875807),
            carboxylate: true
        )
        ?? NitrogenMethylCarbonylMethineStraight(
            read,
            AlkylAmineNitrogen,
            (0.669, 0.053, 1.426, -0.488, -0.229),
            (-2.1971535, 2.5065234),
            carboxylate: false
        );

    /// <summary>
    /// A nitrogen with three or four neighbours and single bonds only, its heavy neighbours but the given carbon
    /// carbons with single bonds only.
    /// </summary>
    private static bool AlkylAmineNitrogen(StraightGraph graph, int nitrogen, int methylene) =>
        !graph.Unsaturated(nitrogen)
        && graph.Around(nitrogen).Count is 3 or 4
        && graph
            .Around(nitrogen)
            .Where(atom => atom != methylene && graph.Elements[atom] != AtomicNumber.Hydrogen)
            .All(graph.Alkyl);

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is a
    /// nitrogen that <paramref name="takes"/> takes (given that carbon), against a carbon with single bonds only whose
    /// two are a carbon with a double bond to an oxygen and a carbon with single bonds only: the onefold, twofold and
    /// threefold weights from the nitrogen to the carbonyl's carbon plus the onefold and twofold to the other carbon,
    /// read over the sum's <paramref name="range"/>; where <paramref name="carboxylate"/> is given, only where it
    /// says whether the nitrogen has four neighbours and the carbonyl is a carboxylate's. Null for any other bond.
    /// </summary>
    internal static double? NitrogenMethylCarbonylMethineStraight(
        StraightBond read,
        Func<StraightGraph, int, int, bool> takes,
        (double N1, double N2, double N3, double C1, double C2) weights,
        (double Least, double Most) range,
        bool? carboxylate = null
    )
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        if (!graph.Alkyl(read.J) || !graph.Alkyl(read.K))
            return null;
        bool Carbonyl(int atom) => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0;
        foreach (var (methylene, methine, onMethylene, onMethine) in read.BothWays)
        {
            if (
                onMethylene is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !takes(graph, nitrogen, methylene)
                || onMethine is not [var a, var b]
            )
                continue;
            var (carbonyl, carbon) = Carbonyl(a) ? (a, b) : (b, a);
            if (!Carbonyl(carbonyl) || !graph.Alkyl(carbon))
                continue;
            var zwitterion = graph.Around(nitrogen).Count == 4 && graph.Carboxylate(carbonyl);
            if (carboxylate is { } wanted && wanted != zwitterion)
                continue;

            var cos = NormalsCosine(graph, nitrogen, methylene, methine, carbonyl);
            var cosPhi = NormalsCosine(graph, nitrogen, methylene, methine, carbon);
            return PairFormReading(cos, cosPhi, weights, range);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the form was shaped on, 3-amino-2-methylpropanal and
    /// 3-amino-2-methylpropanamide, against the MMFF94 torsion terms about them: their CH2–CH bonds span 4.7 kcal/mol,
    /// lowest with the nitrogen gauche to the carbonyl's carbon and anti to the methyl, highest eclipsing the carbonyl's
    /// carbon; their other bonds against their torsion terms too. The zwitterion's forms were shaped on
    /// 3-ammonio-2-methylpropanoate's bonds, against its terms (3.5 kcal/mol about the CH2–CH bond).
    /// </summary>
    public static TheoryData<string, int[], double[]> AminomethylCarbonylMethineFittedScans =>
        new()
        {
            {
                "3-amino-2-methylpropanal",
                [0, 1, 2, 3],
                [2.51, 1.11, 0.00, 1.84, 3.65, 2.50, 1.31, 3.04, 4.69, 3.05, 0.91, 1.52]
            },
            {
                "3-amino-2-methylpropanal",
                [1, 2, 4, 5],
                [0.00, 0.62, 1.81, 1.87, 1.58, 1.89, 1.69, 0.46, 0.08, 1.43, 2.33, 1.21]
            },
            {
                "3-amino-2-methylpropanamide",
                [0, 1, 2, 3],
                [2.54, 1.04, 0.00, 1.92, 3.64, 2.42, 1.37, 3.21, 4.72, 2.93, 0.87, 1.62]
            },
            {
                "3-amino-2-methylpropanamide",
                [1, 2, 4, 5],
                [1.67, 0.22, 0.00, 2.19, 3.61, 2.02, 0.04, 0.40, 1.55, 1.40, 1.07, 1.72]
            },
            {
                "3-ammonio-2-methylpropanoate",
                [0, 1, 2, 3],
                [1.65, 1.38, 1.07, 2.29, 3.09, 1.91, 1.08, 2.47, 3.53, 1.93, 0.00, 0.44]
            },
            {
                "3-ammonio-2-methylpropanoate",
                [0, 1, 4, 5],
                [0.68, 1.97, 2.60, 1.93, 0.63, 0.00, 0.68, 1.98, 2.60, 1.92, 0.63, 0.01]
            },
        };

    /// <summary>
    /// The held-out bonds of 3-amino-2-alkyl carbonyls, aldehydes, a ketone, an ester, an acid and amides, some with
    /// an alkyl on the nitrogen, with their other bonds, against their torsion terms: the terms about their CH2–CH
    /// bonds span 4.7 kcal/mol, more than RT, and before this form each read r 0.80 to 0.81 against them, the three
    /// staggered forms alike. Nothing was shaped on these molecules. The zwitterions of 2-(ammoniomethyl)butanoate,
    /// -pentanoate and -3-methylbutanoate and of the N-methyl and N,N-dimethyl 3-ammonio-2-methylpropanoates, whose
    /// CH2–CH terms span 3.5 kcal/mol, read r 0.82 to 0.85 against them with the amine's forms, and take the
    /// zwitterion's.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AminomethylCarbonylMethineScans =>
        new()
        {
            {
                "3-(dimethylamino)-2-methylpropanal",
                "amine C–N",
                [0, 1, 3, 4],
                [2.35, 1.32, 0.26, 1.49, 2.36, 0.81, 0.00, 2.21, 3.86, 2.05, 0.00, 0.96]
            },
            {
                "3-(dimethylamino)-2-methylpropanal",
                "aminomethyl CH2–CH",
                [1, 3, 4, 5],
                [2.53, 1.09, 0.00, 1.89, 3.72, 2.56, 1.36, 3.09, 4.74, 3.12, 1.00, 1.59]
            },
            {
                "3-(dimethylamino)-2-methylpropanal",
                "aldehyde CH–C(=O)",
                [3, 4, 6, 7],
                [0.02, 0.69, 1.68, 1.62, 1.51, 1.99, 1.68, 0.31, 0.00, 1.45, 2.26, 1.10]
            },
            {
                "methyl-3-amino-2-methylpropanoate",
                "aminomethyl CH2–CH",
                [0, 1, 2, 3],
                [2.52, 1.13, 0.00, 1.82, 3.64, 2.51, 1.30, 3.02, 4.69, 3.06, 0.90, 1.50]
            },
            {
                "methyl-3-amino-2-methylpropanoate",
                "carbonyl CH–C(=O)",
                [1, 2, 4, 5],
                [0.55, 0.02, 0.37, 1.33, 1.82, 1.20, 0.21, 0.00, 0.71, 1.55, 1.82, 1.37]
            },
            {
                "methyl-3-amino-2-methylpropanoate",
                "ester C–O",
                [2, 4, 6, 7],
                [0.00, 2.74, 8.81, 13.01, 10.82, 4.16, 0.63, 4.46, 11.06, 12.94, 8.55, 2.55]
            },
            {
                "3-(methylamino)-2-methylpropanamide",
                "amine C–N",
                [0, 1, 2, 3],
                [1.80, 1.06, 0.34, 1.62, 2.54, 1.13, 0.12, 1.80, 3.29, 1.85, 0.00, 0.64]
            },
            {
                "3-(methylamino)-2-methylpropanamide",
                "aminomethyl CH2–CH",
                [1, 2, 3, 4],
                [2.54, 1.09, 0.00, 1.88, 3.67, 2.49, 1.35, 3.12, 4.71, 3.01, 0.90, 1.58]
            },
            {
                "3-(methylamino)-2-methylpropanamide",
                "carbonyl CH–C(=O)",
                [2, 3, 5, 6],
                [1.61, 0.30, 0.17, 2.33, 3.69, 2.03, 0.00, 0.42, 1.76, 1.68, 1.21, 1.67]
            },
            {
                "2-(aminomethyl)butanal",
                "aminomethyl CH2–CH",
                [0, 1, 2, 3],
                [2.50, 1.14, 0.00, 1.80, 3.63, 2.50, 1.28, 2.99, 4.67, 3.07, 0.89, 1.47]
            },
            {
                "2-(aminomethyl)butanal",
                "C–C",
                [1, 2, 3, 4],
                [1.24, 0.27, 0.00, 1.77, 3.02, 1.73, 0.27, 1.08, 2.37, 1.79, 0.69, 0.95]
            },
            {
                "2-(aminomethyl)butanal",
                "aldehyde CH–C(=O)",
                [1, 2, 5, 6],
                [0.00, 0.72, 1.78, 1.72, 1.56, 1.95, 1.61, 0.29, 0.05, 1.51, 2.27, 1.07]
            },
            {
                "4-amino-3-methylbutan-2-one",
                "aminomethyl CH2–CH",
                [0, 1, 2, 3],
                [2.54, 1.04, 0.00, 1.93, 3.67, 2.46, 1.38, 3.19, 4.71, 2.95, 0.90, 1.63]
            },
            {
                "4-amino-3-methylbutan-2-one",
                "carbonyl CH–C(=O)",
                [1, 2, 4, 5],
                [0.86, 0.00, 0.21, 1.47, 2.08, 1.23, 0.18, 0.22, 0.89, 1.32, 1.52, 1.50]
            },
            {
                "3-amino-2-methylpropanoic-acid",
                "aminomethyl CH2–CH",
                [0, 1, 2, 3],
                [2.52, 1.14, 0.00, 1.82, 3.64, 2.51, 1.30, 3.02, 4.69, 3.06, 0.90, 1.50]
            },
            {
                "3-amino-2-methylpropanoic-acid",
                "carbonyl CH–C(=O)",
                [1, 2, 4, 5],
                [0.55, 0.01, 0.36, 1.33, 1.81, 1.19, 0.21, 0.00, 0.71, 1.54, 1.81, 1.37]
            },
            {
                "3-amino-N,2-dimethylpropanamide",
                "aminomethyl CH2–CH",
                [0, 1, 2, 3],
                [2.53, 1.09, 0.00, 1.88, 3.65, 2.47, 1.34, 3.12, 4.71, 2.99, 0.88, 1.57]
            },
            {
                "3-amino-N,2-dimethylpropanamide",
                "carbonyl CH–C(=O)",
                [1, 2, 4, 5],
                [0.00, 0.37, 1.71, 1.67, 1.19, 1.63, 1.61, 0.30, 0.11, 2.25, 3.67, 2.07]
            },
            {
                "3-amino-N,2-dimethylpropanamide",
                "amide C–N",
                [2, 4, 6, 7],
                [2.09, 4.43, 15.74, 23.49, 19.07, 7.33, 0.00, 3.25, 13.47, 21.65, 20.48, 10.69]
            },
            {
                "2-(ammoniomethyl)butanoate",
                "C–C",
                [0, 1, 2, 3],
                [1.26, 0.32, 0.00, 1.55, 2.64, 1.47, 0.25, 1.15, 2.40, 1.81, 0.77, 1.01]
            },
            {
                "2-(ammoniomethyl)butanoate",
                "aminomethyl carbonyl methine",
                [1, 2, 3, 4],
                [1.66, 1.40, 1.08, 2.29, 3.10, 1.92, 1.10, 2.48, 3.54, 1.93, 0.00, 0.44]
            },
            {
                "2-(ammoniomethyl)butanoate",
                "carboxylate α",
                [1, 2, 5, 6],
                [0.55, 1.81, 2.50, 1.95, 0.72, 0.03, 0.55, 1.78, 2.50, 1.97, 0.72, 0.00]
            },
            {
                "2-(ammoniomethyl)-3-methylbutanoate",
                "C–C",
                [0, 1, 3, 4],
                [2.29, 0.67, 0.00, 2.03, 3.59, 2.27, 0.66, 1.23, 2.03, 1.19, 0.68, 1.87]
            },
            {
                "2-(ammoniomethyl)-3-methylbutanoate",
                "aminomethyl carbonyl methine",
                [1, 3, 4, 5],
                [1.65, 1.40, 1.09, 2.29, 3.09, 1.91, 1.08, 2.48, 3.54, 1.94, 0.00, 0.43]
            },
            {
                "2-(ammoniomethyl)-3-methylbutanoate",
                "carboxylate α",
                [1, 3, 6, 7],
                [0.63, 2.09, 2.93, 2.31, 0.84, 0.00, 0.63, 2.09, 2.93, 2.31, 0.84, 0.00]
            },
            {
                "2-(ammoniomethyl)pentanoate",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.73, 0.00, 1.80, 3.11, 1.56, 0.19, 1.66, 3.08, 1.65, 0.02, 0.89]
            },
            {
                "2-(ammoniomethyl)pentanoate",
                "C–C",
                [1, 2, 3, 4],
                [1.25, 0.31, 0.00, 1.54, 2.62, 1.45, 0.24, 1.15, 2.40, 1.80, 0.75, 0.99]
            },
            {
                "2-(ammoniomethyl)pentanoate",
                "aminomethyl carbonyl methine",
                [2, 3, 4, 5],
                [1.66, 1.40, 1.08, 2.29, 3.10, 1.92, 1.10, 2.48, 3.54, 1.93, 0.00, 0.44]
            },
            {
                "2-(ammoniomethyl)pentanoate",
                "carboxylate α",
                [2, 3, 6, 7],
                [0.73, 1.96, 2.50, 1.79, 0.53, 0.00, 0.73, 1.98, 2.49, 1.76, 0.54, 0.03]
            },
            {
                "2-methyl-3-(methylammonio)propanoate",
                "ammonium N–C",
                [0, 1, 2, 3],
                [2.02, 0.81, 0.00, 1.21, 2.02, 0.81, 0.00, 1.21, 2.02, 0.81, 0.00, 1.21]
            },
            {
                "2-methyl-3-(methylammonio)propanoate",
                "aminomethyl carbonyl methine",
                [1, 2, 3, 4],
                [1.66, 1.38, 1.06, 2.29, 3.10, 1.92, 1.10, 2.48, 3.52, 1.91, 0.00, 0.46]
            },
            {
                "2-methyl-3-(methylammonio)propanoate",
                "carboxylate α",
                [2, 3, 5, 6],
                [0.59, 0.00, 0.71, 2.00, 2.58, 1.87, 0.59, 0.01, 0.71, 1.99, 2.58, 1.88]
            },
            {
                "3-(dimethylammonio)-2-methylpropanoate",
                "ammonium N–C",
                [0, 1, 3, 4],
                [1.92, 0.56, 0.00, 1.36, 1.92, 0.56, 0.00, 1.36, 1.92, 0.56, 0.00, 1.36]
            },
            {
                "3-(dimethylammonio)-2-methylpropanoate",
                "aminomethyl carbonyl methine",
                [1, 3, 4, 5],
                [1.58, 1.29, 0.98, 2.23, 3.09, 1.91, 1.03, 2.37, 3.46, 1.91, 0.00, 0.41]
            },
            {
                "3-(dimethylammonio)-2-methylpropanoate",
                "carboxylate α",
                [3, 4, 6, 7],
                [0.70, 0.02, 0.59, 1.86, 2.56, 1.98, 0.70, 0.00, 0.59, 1.88, 2.56, 1.96]
            },
        };
}
