using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with no multiple bond whose two heavy neighbours beyond the bond are a
    /// nitrogen, not an amine's, bonded to a carbonyl carbon but to none that also holds a carbon, and a carbon with no
    /// multiple bond, against a carbon with a double bond to an oxygen and an acid's or an ester's oxygen as its other
    /// neighbour: the N-acyl
    /// amino acid's sum, from the nitrogen to the oxygen −0.15 cos θ − 2.67 cos 2θ + 0.98 cos 3θ and from the carbon
    /// 0.15 cos θ − 0.89 cos 2θ, read from −3.036627 to 3.0035408. Null for any other bond.
    /// </summary>
    internal static double? CarbamoylAminoAcidStraight(StraightBond read) =>
        AminoAcidAlphaStraight(
            read,
            static (graph, atom) =>
                graph.Elements[atom] == AtomicNumber.Nitrogen
                && !LendsNothing(graph.Bonds, atom)
                && !AcylatedNitrogen(graph, atom)
                && graph
                    .BondsOf(atom)
                    .Select(bond => bond.GetOtherAtom(atom))
                    .Any(acyl => graph.Elements[acyl] == AtomicNumber.Carbon && graph.DoubleOxygen(acyl) >= 0)
        );

    /// <summary>
    /// The bonds of the molecule beside which the N-acyl amino acid's forms were chosen for a carbamate's, a urea's or
    /// a formyl group's nitrogen, N-Boc-L-alanine, against their torsion terms: the Cα–C(=O) bond's span 5.7 kcal/mol,
    /// lowest with the nitrogen anti to the carbonyl's oxygen. Its NH–CH bond (0, 1, 2, 3) is left out: the amide's
    /// nitrogen is held beside the whole field, which a rigid turn drives into the carbonyls across the bond (295
    /// kcal/mol). Nothing was fitted: the forms are the N-acyl amino acid's.
    /// </summary>
    public static TheoryData<string, int[], double[]> CarbamoylAminoAcidFittedScans =>
        new()
        {
            {
                "N-Boc-L-alanine",
                [1, 2, 3, 4],
                [0.00, 7.28, 18.91, 23.50, 16.57, 5.35, 1.49, 8.89, 19.76, 22.98, 15.23, 3.96]
            },
            {
                "N-Boc-L-alanine",
                [2, 3, 5, 6],
                [0.25, 2.97, 8.95, 12.80, 10.32, 3.65, 0.00, 3.54, 10.23, 12.82, 9.05, 3.04]
            },
            {
                "N-Boc-L-alanine",
                [3, 5, 6, 7],
                [0.97, 0.57, 0.04, 0.43, 0.97, 0.56, 0.00, 0.39, 0.93, 0.53, 0.00, 0.41]
            },
            {
                "N-Boc-L-alanine",
                [0, 1, 10, 11],
                [4.28, 5.22, 3.78, 2.37, 1.47, 0.83, 1.92, 4.76, 5.74, 2.89, 0.00, 1.11]
            },
        };

    /// <summary>
    /// Every rotatable bond but the NH–CH of held-out amino acids and esters whose nitrogen carries a carbamate, a urea
    /// or a formyl group: N-formyl-, N-methoxycarbonyl-, N-carbamoyl- and N-Cbz-L-alanine, N-Boc-L-alanine's methyl
    /// ester and N-Boc-L-valine, each beside the reference its class's row names, as the other held-out scans. Before
    /// this form each Cα–C(=O) bond read r 0.68 to 0.71 against its terms. Nothing was shaped on these molecules. Their
    /// NH–CH bonds are left out as the fitted one's: a rigid turn's whole field is ruled by the clash (244 to 405
    /// kcal/mol, r 0.47 to 0.53).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> CarbamoylAminoAcidScans =>
        new()
        {
            {
                "N-formyl-L-alanine",
                "amide C–N",
                [1, 2, 3, 4],
                [0.00, 7.72, 20.39, 24.90, 17.43, 6.55, 3.02, 9.67, 20.04, 24.21, 17.30, 5.15],
                [0.00, 7.46, 19.92, 24.51, 17.44, 6.97, 3.62, 10.22, 20.29, 24.28, 17.47, 5.37]
            },
            {
                "N-formyl-L-alanine",
                "carbamoyl amino acid α",
                [0, 1, 5, 6],
                [4.29, 5.22, 3.78, 2.38, 1.47, 0.82, 1.92, 4.77, 5.74, 2.88, 0.00, 1.12],
                [6.40, 7.39, 5.16, 2.70, 2.03, 3.74, 6.60, 8.68, 7.38, 2.92, 0.00, 2.30]
            },
            {
                "N-methoxycarbonyl-L-alanine",
                "carbamate C–N",
                [1, 2, 3, 4],
                [0.00, 8.63, 18.02, 18.76, 10.30, 1.67, 1.73, 10.03, 17.94, 17.55, 9.07, 0.41],
                [0.00, 8.96, 19.02, 19.99, 11.89, 5.57, 6.58, 13.42, 21.15, 19.88, 9.78, 0.45]
            },
            {
                "N-methoxycarbonyl-L-alanine",
                "ester C–O",
                [2, 3, 5, 6],
                [0.25, 2.92, 8.89, 12.78, 10.37, 3.71, 0.00, 3.47, 10.18, 12.83, 9.10, 3.08],
                [36.11, 29.02, 15.35, 13.88, 10.12, 3.48, 0.00, 3.37, 10.10, 14.46, 20.11, 36.47]
            },
            {
                "N-methoxycarbonyl-L-alanine",
                "carbamoyl amino acid α",
                [0, 1, 7, 8],
                [4.27, 5.08, 3.73, 2.45, 1.49, 0.73, 1.87, 4.80, 5.70, 2.78, 0.00, 1.21],
                [5.95, 6.26, 3.90, 2.09, 2.03, 3.66, 6.27, 7.95, 6.11, 1.92, 0.00, 2.46]
            },
            {
                "N-Boc-L-alanine-methyl-ester",
                "carbamate C–N",
                [1, 2, 3, 4],
                [0.00, 8.57, 18.36, 19.59, 11.20, 2.12, 1.70, 10.02, 18.40, 18.43, 9.94, 0.86],
                [0.00, 8.93, 19.36, 20.67, 12.53, 5.67, 6.04, 13.00, 21.47, 20.40, 10.29, 0.78]
            },
            {
                "N-Boc-L-alanine-methyl-ester",
                "ester C–O",
                [2, 3, 5, 6],
                [0.25, 2.89, 8.86, 12.77, 10.40, 3.75, 0.00, 3.43, 10.14, 12.84, 9.14, 3.11],
                [66.72, 133.25, 24.55, 13.80, 9.88, 3.80, 0.00, 3.30, 10.48, 28.95, 48.81, 178.20]
            },
            {
                "N-Boc-L-alanine-methyl-ester",
                "tert-butyl O",
                [3, 5, 6, 7],
                [0.97, 0.41, 0.00, 0.53, 0.93, 0.39, 0.00, 0.56, 0.97, 0.43, 0.04, 0.57],
                [15.13, 15.08, 6.36, 29.38, 31.96, 24.88, 5.66, 17.78, 13.63, 5.32, 0.00, 6.97]
            },
            {
                "N-Boc-L-alanine-methyl-ester",
                "carbamoyl amino acid α",
                [0, 1, 10, 11],
                [4.21, 5.09, 3.72, 2.42, 1.47, 0.73, 1.82, 4.72, 5.69, 2.83, 0.00, 1.14],
                [5.15, 5.12, 2.66, 0.91, 1.15, 3.42, 6.38, 7.97, 6.09, 2.05, 0.00, 2.08]
            },
            {
                "N-Boc-L-alanine-methyl-ester",
                "ester C–O",
                [1, 10, 12, 13],
                [0.00, 2.45, 8.42, 12.89, 11.16, 4.60, 0.63, 4.02, 10.70, 13.03, 8.92, 2.84],
                [454.67, 346.12, 155.63, 20.51, 8.82, 3.13, 0.00, 3.62, 10.38, 14.88, 72.24, 351.23]
            },
            {
                "N-carbamoyl-L-alanine",
                "urea C–N",
                [1, 2, 3, 4],
                [2.66, 9.12, 13.71, 12.83, 7.06, 0.67, 0.00, 7.14, 15.20, 15.12, 7.29, 1.04],
                [17.95, 18.28, 17.63, 16.34, 10.27, 2.34, 0.00, 6.27, 14.77, 16.15, 13.55, 20.25]
            },
            {
                "N-carbamoyl-L-alanine",
                "carbamoyl amino acid α",
                [0, 1, 6, 7],
                [4.29, 5.03, 3.72, 2.51, 1.51, 0.69, 1.88, 4.86, 5.71, 2.72, 0.00, 1.29],
                [7.24, 7.07, 4.18, 2.22, 2.45, 4.69, 7.77, 9.25, 6.60, 1.68, 0.00, 3.39]
            },
            {
                "N-Boc-L-valine",
                "C–C",
                [1, 0, 3, 4],
                [2.73, 1.41, 0.09, 1.16, 2.46, 1.70, 0.75, 1.52, 2.06, 0.75, 0.00, 1.54],
                [11.45, 6.65, 0.71, 1.92, 6.01, 4.80, 2.34, 4.40, 6.29, 2.21, 0.00, 5.66]
            },
            {
                "N-Boc-L-valine",
                "carbamate C–N",
                [3, 4, 5, 6],
                [0.00, 8.62, 17.89, 18.51, 10.07, 1.57, 1.74, 10.01, 17.77, 17.29, 8.84, 0.31],
                [0.00, 8.82, 18.63, 19.45, 11.39, 5.45, 6.70, 13.07, 20.37, 19.16, 9.34, 0.30]
            },
            {
                "N-Boc-L-valine",
                "ester C–O",
                [4, 5, 7, 8],
                [0.25, 2.91, 8.87, 12.77, 10.38, 3.73, 0.00, 3.45, 10.16, 12.84, 9.12, 3.09],
                [71.40, 123.86, 23.49, 13.51, 9.75, 3.73, 0.00, 3.42, 10.17, 32.58, 53.22, 172.80]
            },
            {
                "N-Boc-L-valine",
                "tert-butyl O",
                [5, 7, 8, 9],
                [0.94, 0.47, 0.00, 0.49, 0.98, 0.51, 0.04, 0.51, 0.98, 0.49, 0.00, 0.47],
                [31.98, 27.57, 5.93, 16.65, 14.54, 6.27, 0.00, 6.16, 14.32, 16.55, 5.87, 27.28]
            },
            {
                "N-Boc-L-valine",
                "carbamoyl amino acid α",
                [0, 3, 12, 13],
                [4.19, 5.18, 3.82, 2.45, 1.48, 0.74, 1.83, 4.76, 5.79, 2.93, 0.00, 1.06],
                [7.96, 9.34, 4.92, 1.90, 2.91, 6.84, 13.05, 20.21, 10.36, 2.10, 0.00, 3.01]
            },
            {
                "N-Cbz-L-alanine",
                "carbamate C–N",
                [1, 2, 3, 4],
                [0.00, 8.63, 18.06, 18.85, 10.39, 1.71, 1.73, 10.04, 18.00, 17.65, 9.16, 0.45],
                [0.00, 9.11, 19.33, 20.29, 11.97, 5.30, 6.14, 12.99, 20.70, 19.72, 9.83, 0.43]
            },
            {
                "N-Cbz-L-alanine",
                "ester C–O",
                [2, 3, 5, 6],
                [0.25, 2.92, 8.90, 12.78, 10.37, 3.71, 0.00, 3.47, 10.18, 12.83, 9.10, 3.08],
                [41.29, 32.87, 16.87, 14.64, 10.44, 3.57, 0.00, 3.42, 10.38, 15.26, 22.31, 43.66]
            },
            {
                "N-Cbz-L-alanine",
                "ester O",
                [3, 5, 6, 7],
                [0.00, 0.24, 0.55, 0.49, 0.43, 0.74, 0.98, 0.74, 0.43, 0.49, 0.55, 0.24],
                [68.69, 54.34, 18.09, 2.04, 2.18, 1.00, 0.00, 1.10, 2.44, 2.84, 25.32, 67.55]
            },
            {
                "N-Cbz-L-alanine",
                "carbamoyl amino acid α",
                [0, 1, 13, 14],
                [4.27, 5.09, 3.73, 2.45, 1.49, 0.74, 1.87, 4.79, 5.70, 2.78, 0.00, 1.21],
                [5.87, 6.24, 3.93, 2.12, 1.99, 3.53, 6.09, 7.81, 6.08, 1.96, 0.00, 2.38]
            },
        };
}
