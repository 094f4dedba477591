namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The held-out bonds of amino acids' amides drawn with their amine as its ammonium, as a peptide's free end is at
    /// neutral pH: the α carbon's CH–C(=O) bond of primary, secondary and tertiary amides of alanine, valine, leucine,
    /// isoleucine, phenylalanine, proline and pipecolic acid, of N-methyl and N,N-dimethyl alaninamides, of the
    /// cations of tocainide and prilocaine, and of alanylalanine's N-terminal residue as its zwitterion, with their
    /// other bonds, against their torsion terms as the neutral amines' are (a relaxed scan or the whole field of a
    /// cation in vacuum is ruled by its charge). The terms about the CH–C(=O) bonds span 2.7 to 3.0 kcal/mol, more
    /// than RT, lowest with the ammonium's nitrogen near syn to the carbonyl's oxygen and highest a third of a turn
    /// past anti, as beside the amines; before the ammonium took the amines' forms each of these bonds read r 0.70 to
    /// 0.74 against them, the twofold term of a planar end taking the nitrogen syn and anti to the oxygen alike.
    /// Nothing was shaped on these molecules. Alanylalanine's NH–CH bond (r 0.77 against its terms) is not among
    /// them: the amide α carbon's form beside it was shaped on relaxed scans of neutral acids and amides, and the
    /// zwitterion's relaxed scan is its charges'.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AmmonioAmideAlphaScans =>
        new()
        {
            {
                "alaninamide-cation",
                "ammonium amide α",
                [0, 1, 3, 4],
                [2.33, 1.55, 1.30, 2.17, 2.76, 1.76, 0.24, 0.00, 0.93, 1.77, 2.20, 2.51]
            },
            {
                "leucinamide-cation",
                "C–C",
                [0, 1, 2, 3],
                [1.39, 0.40, 0.00, 1.94, 3.55, 2.42, 0.94, 1.81, 3.02, 2.01, 0.52, 0.85]
            },
            {
                "leucinamide-cation",
                "C–C",
                [1, 2, 3, 4],
                [2.23, 0.87, 0.11, 2.05, 3.48, 1.82, 0.08, 1.06, 2.22, 1.05, 0.00, 1.27]
            },
            {
                "leucinamide-cation",
                "ammonium amide α",
                [0, 1, 6, 7],
                [2.30, 1.52, 1.31, 2.20, 2.75, 1.71, 0.20, 0.00, 0.96, 1.80, 2.22, 2.51]
            },
            {
                "phenylalaninamide-cation",
                "C–C",
                [0, 1, 2, 3],
                [2.34, 0.99, 0.00, 1.65, 3.42, 2.51, 0.90, 1.27, 2.08, 1.23, 0.45, 1.54]
            },
            {
                "phenylalaninamide-cation",
                "benzylic C–C",
                [1, 2, 3, 4],
                [0.00, 0.44, 1.21, 1.58, 1.19, 0.42, 0.00, 0.39, 1.22, 1.63, 1.19, 0.36]
            },
            {
                "phenylalaninamide-cation",
                "ammonium amide α",
                [0, 1, 9, 10],
                [2.31, 1.47, 1.28, 2.21, 2.75, 1.70, 0.20, 0.00, 0.91, 1.74, 2.23, 2.56]
            },
            {
                "valinamide-cation",
                "C–C",
                [0, 1, 2, 3],
                [1.97, 1.05, 0.00, 1.28, 2.63, 1.43, 0.19, 1.94, 4.12, 3.14, 0.96, 1.04]
            },
            {
                "valinamide-cation",
                "ammonium amide α",
                [0, 1, 5, 6],
                [2.25, 1.40, 1.30, 2.29, 2.74, 1.57, 0.10, 0.00, 0.96, 1.80, 2.30, 2.60]
            },
            {
                "isoleucinamide-cation",
                "C–C",
                [0, 1, 2, 3],
                [2.51, 0.99, 0.19, 2.35, 4.12, 2.64, 0.68, 1.13, 1.87, 0.70, 0.00, 1.55]
            },
            {
                "isoleucinamide-cation",
                "C–C",
                [1, 2, 4, 5],
                [2.17, 0.75, 0.10, 2.12, 3.43, 1.66, 0.00, 1.09, 2.20, 0.98, 0.00, 1.31]
            },
            {
                "isoleucinamide-cation",
                "ammonium amide α",
                [0, 1, 6, 7],
                [2.25, 1.39, 1.30, 2.30, 2.74, 1.56, 0.09, 0.00, 0.96, 1.79, 2.30, 2.60]
            },
            {
                "prolinamide-cation",
                "ammonium amide α",
                [0, 4, 5, 6],
                [2.38, 1.71, 1.30, 1.99, 2.71, 1.96, 0.43, 0.00, 0.84, 1.69, 2.07, 2.39]
            },
            {
                "piperidine-2-carboxamide-cation",
                "ammonium amide α",
                [0, 5, 6, 7],
                [2.34, 1.54, 1.29, 2.17, 2.76, 1.77, 0.25, 0.00, 0.91, 1.74, 2.20, 2.53]
            },
            {
                "2-(methylammonio)propanamide",
                "ammonium N–C",
                [1, 0, 2, 3],
                [2.10, 1.19, 0.00, 0.91, 2.10, 1.19, 0.00, 0.91, 2.10, 1.19, 0.00, 0.91]
            },
            {
                "2-(methylammonio)propanamide",
                "ammonium amide α",
                [0, 2, 4, 5],
                [2.40, 1.57, 1.28, 2.15, 2.76, 1.81, 0.30, 0.00, 0.85, 1.67, 2.19, 2.58]
            },
            {
                "2-(dimethylammonio)propanamide",
                "ammonium N–C",
                [0, 1, 3, 4],
                [1.85, 0.44, 0.00, 1.40, 1.85, 0.44, 0.00, 1.40, 1.85, 0.44, 0.00, 1.40]
            },
            {
                "2-(dimethylammonio)propanamide",
                "ammonium amide α",
                [1, 3, 5, 6],
                [2.24, 1.39, 1.32, 2.32, 2.74, 1.53, 0.07, 0.00, 0.98, 1.82, 2.33, 2.62]
            },
            {
                "2-amino-N-methylpropanamide-cation",
                "ammonium amide α",
                [0, 1, 3, 4],
                [0.31, 0.00, 0.90, 1.75, 2.20, 2.53, 2.37, 1.59, 1.30, 2.14, 2.78, 1.84]
            },
            {
                "2-amino-N-methylpropanamide-cation",
                "amide C–N",
                [1, 3, 5, 6],
                [1.98, 4.71, 16.17, 23.68, 18.98, 7.21, 0.00, 3.42, 13.80, 22.00, 20.56, 10.48]
            },
            {
                "2-amino-N-methylbutanamide-cation",
                "C–C",
                [0, 1, 2, 3],
                [1.46, 0.49, 0.00, 1.87, 3.57, 2.53, 1.01, 1.78, 3.02, 2.09, 0.58, 0.87]
            },
            {
                "2-amino-N-methylbutanamide-cation",
                "ammonium amide α",
                [0, 1, 4, 5],
                [0.19, 0.00, 0.89, 1.72, 2.27, 2.63, 2.32, 1.43, 1.27, 2.25, 2.77, 1.68]
            },
            {
                "2-amino-N-methylbutanamide-cation",
                "amide C–N",
                [1, 4, 6, 7],
                [1.91, 5.04, 16.62, 23.83, 18.81, 7.01, 0.00, 3.67, 14.20, 22.30, 20.53, 10.22]
            },
            {
                "N-methylprolinamide-cation",
                "ammonium amide α",
                [0, 4, 5, 6],
                [0.45, 0.00, 0.83, 1.67, 2.07, 2.40, 2.38, 1.71, 1.29, 1.98, 2.71, 1.97]
            },
            {
                "N-methylprolinamide-cation",
                "amide C–N",
                [4, 5, 7, 8],
                [1.98, 4.84, 16.33, 23.72, 18.88, 7.09, 0.00, 3.56, 13.97, 22.07, 20.49, 10.38]
            },
            {
                "2-amino-N-phenylpropanamide-cation",
                "ammonium amide α",
                [0, 1, 3, 4],
                [0.32, 0.00, 0.90, 1.76, 2.20, 2.53, 2.38, 1.62, 1.31, 2.14, 2.78, 1.87]
            },
            {
                "2-amino-N-phenylpropanamide-cation",
                "amide C–N",
                [1, 3, 5, 6],
                [0.00, 6.03, 18.05, 22.88, 16.19, 5.32, 0.06, 4.62, 15.34, 22.69, 18.79, 6.91]
            },
            {
                "2-amino-N-phenylpropanamide-cation",
                "anilide N–aryl",
                [3, 5, 6, 7],
                [0.00, 6.19, 18.19, 23.99, 17.80, 5.81, 0.00, 6.19, 18.19, 23.99, 17.80, 5.81]
            },
            {
                "tocainide-cation",
                "ammonium amide α",
                [0, 1, 3, 4],
                [0.39, 0.00, 0.96, 1.87, 2.23, 2.49, 2.42, 1.75, 1.38, 2.12, 2.82, 1.97]
            },
            {
                "tocainide-cation",
                "amide C–N",
                [1, 3, 5, 6],
                [0.96, 1.52, 12.09, 20.83, 18.22, 7.69, 0.00, 1.48, 10.06, 18.41, 18.97, 10.36]
            },
            {
                "tocainide-cation",
                "anilide N–aryl",
                [3, 5, 6, 7],
                [0.00, 8.43, 18.90, 20.93, 12.50, 2.03, 0.00, 8.43, 18.90, 20.93, 12.50, 2.03]
            },
            {
                "prilocaine-cation",
                "C–C",
                [0, 1, 2, 3],
                [2.21, 0.87, 0.00, 2.08, 3.81, 2.39, 1.01, 2.50, 3.76, 1.91, 0.03, 1.07]
            },
            {
                "prilocaine-cation",
                "ammonium N–C",
                [1, 2, 3, 4],
                [2.11, 0.94, 0.00, 1.17, 2.11, 0.94, 0.00, 1.17, 2.11, 0.94, 0.00, 1.17]
            },
            {
                "prilocaine-cation",
                "ammonium N–C",
                [2, 3, 4, 5],
                [2.07, 1.12, 0.00, 0.95, 2.07, 1.12, 0.00, 0.95, 2.07, 1.12, 0.00, 0.95]
            },
            {
                "prilocaine-cation",
                "ammonium amide α",
                [3, 4, 6, 7],
                [0.36, 0.00, 0.92, 1.81, 2.22, 2.52, 2.41, 1.68, 1.34, 2.13, 2.80, 1.92]
            },
            {
                "prilocaine-cation",
                "amide C–N",
                [4, 6, 8, 9],
                [0.00, 5.76, 17.80, 22.89, 16.41, 5.51, 0.06, 4.40, 15.07, 22.59, 18.96, 7.15]
            },
            {
                "prilocaine-cation",
                "anilide N–aryl",
                [6, 8, 9, 10],
                [0.00, 6.31, 18.31, 23.98, 17.67, 5.68, 0.00, 6.31, 18.31, 23.98, 17.67, 5.68]
            },
            {
                "alanylalanine-zwitterion",
                "ammonium amide α",
                [0, 1, 3, 4],
                [0.00, 0.13, 0.49, 1.21, 2.49, 2.99, 1.80, 0.58, 1.21, 2.57, 2.39, 0.89]
            },
            {
                "alanylalanine-zwitterion",
                "amide C–N",
                [1, 3, 5, 6],
                [6.31, 11.94, 13.80, 10.93, 4.82, 0.00, 2.21, 10.79, 16.58, 12.89, 4.77, 1.95]
            },
            {
                "alanylalanine-zwitterion",
                "carboxylate α",
                [5, 6, 8, 9],
                [1.01, 0.03, 0.00, 0.95, 1.94, 1.97, 1.01, 0.02, 0.00, 0.96, 1.94, 1.96]
            },
            {
                "2-amino-N,N-dimethylpropanamide-cation",
                "ammonium amide α",
                [0, 1, 3, 4],
                [0.31, 0.00, 0.85, 1.66, 2.13, 2.49, 2.33, 1.54, 1.25, 2.10, 2.73, 1.81]
            },
            {
                "2-amino-N,N-dimethylpropanamide-cation",
                "amide C–N",
                [1, 3, 5, 6],
                [0.04, 4.99, 17.38, 24.72, 19.54, 7.12, 0.00, 5.24, 17.49, 24.61, 19.60, 7.37]
            },
            {
                "prolylpyrrolidine-cation",
                "ammonium amide α",
                [0, 4, 5, 6],
                [0.47, 0.00, 0.84, 1.70, 2.07, 2.36, 2.38, 1.74, 1.31, 1.97, 2.71, 2.00]
            },
            {
                "prolylpyrrolidine-cation",
                "amide C–N",
                [4, 5, 7, 8],
                [0.03, 7.17, 19.44, 24.69, 17.74, 5.44, 0.00, 6.94, 19.39, 24.78, 17.64, 5.22]
            },
        };
}
