using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH bonds on which adding the pyridone's form over both of a secondary carbon's substituents was chosen,
    /// against relaxed scans made as the cyclopropyl pyridones' are, the dihedral running from the carbon's hydrogen,
    /// which the mirror that swaps its two substituents leaves in place.
    /// </summary>
    public static TheoryData<string, int[], double[]> SecondaryPyridoneNitrogenFittedScans =>
        new()
        {
            {
                "1-isopropylquinolin-4-one",
                [16, 5, 4, 3],
                [2.76, 5.18, 13.17, 9.96, 3.23, 0.00, 0.18, 0.00, 3.23, 9.96, 13.17, 5.18]
            },
            {
                "1-isopropylquinolin-2-one",
                [20, 11, 10, 1],
                [1.37, 3.49, 12.39, 12.99, 6.10, 0.88, 0.00, 0.88, 6.10, 12.99, 12.39, 3.49]
            },
        };

    /// <summary>
    /// The held-out bonds from a secondary carbon to the ring nitrogen of a 4-quinolone, a 1,8-naphthyridin-4-one, a
    /// 4-pyridone or a 2-quinolone: a rigid turn drives a substituent into the peri hydrogen (the whole field tops at 58
    /// to 5,325 kcal/mol on the fused rings, 11 and 14 on the pyridin-4-ones), and the torsion terms span 1.8 kcal/mol
    /// or less, so these are held against relaxed scans made as the fitted ones above, as the pyridones' N–CH2 bonds
    /// are. Before this form the 4-pyridones and 4-quinolones read r −0.99 to −0.50 beside them, the 2-quinolones 0.78
    /// and 0.80, and palbociclib's core, 6-acetyl-8-cyclopentyl-5-methylpyrido[2,3-d]pyrimidin-7-one, whose fused
    /// carbon bears a ring nitrogen rather than a peri hydrogen, 0.81. 1-(Oxan-4-yl)- and 1-(piperidin-4-yl)quinolin-2-one
    /// stay out: they read their relaxed scans at 0.86 and 0.88 before this form too, and so do the bare 8-cyclopentyl-
    /// and 8-isopropylpyrido[2,3-d]pyrimidin-7-ones (0.91 and 0.92 before, 0.89 with it).
    /// The lactams whose nitrogen lies between a carbonyl carbon and a fused benzene ring's carbon in a ring that is
    /// not flat, 3,4-dihydroquinolin-2-ones, 1,4-benzoxazin-3-ones and -thiazin-3-ones and a 3,4-dihydroquinazolin-2-one,
    /// and in five-membered rings, indolin-2-ones, an isatin and a benzothiazol-2-one, are held the same way (the
    /// whole field tops at 52 to 301 kcal/mol, the torsion terms span 1.9 kcal/mol or less); their scans have the
    /// 2-quinolones' shape, and before the form took them they read r 0.60 to 0.84 beside them. 3-Isopropylbenzoxazol-
    /// 2-one is not among them: it read its scan at 0.87 before the form too (0.90 with it). A seven-membered ring's,
    /// a 1-isopropyl-1,3,4,5-tetrahydro-1-benzazepin-2-one's, stays out of the form (0.65 beside its scan).
    /// The ring turned about its nitrogen is one that a half turn maps onto itself, so the points a half turn apart are
    /// one conformation: where the minimiser left them apart, each takes the lower.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> SecondaryPyridoneNitrogenScans =>
        new()
        {
            {
                "1-cyclohexylquinolin-4-one",
                "secondary pyridone N–CH",
                [19, 5, 4, 3],
                [0.04, 0.15, 0.11, 0.00, 0.04, 0.15, 0.11, 0.00, 0.04, 0.15, 0.11, 0.00],
                [13.67, 305.04, 118.32, 191.59, 9.87, 4.11, 0.51, 0.00, 32.52, 524.83, 199.77, 145.16],
                [2.58, 5.49, 13.23, 10.11, 3.03, 0.00, 0.01, 0.00, 3.03, 10.11, 13.23, 5.49]
            },
            {
                "1-(oxan-4-yl)quinolin-4-one",
                "secondary pyridone N–CH",
                [19, 5, 4, 3],
                [0.04, 0.15, 0.11, 0.00, 0.04, 0.15, 0.11, 0.00, 0.04, 0.15, 0.11, 0.00],
                [13.46, 290.52, 105.83, 160.00, 9.27, 4.17, 0.44, 0.00, 30.09, 404.45, 187.98, 141.24],
                [2.46, 5.36, 13.08, 9.96, 3.02, 0.02, 0.00, 0.02, 3.02, 9.96, 13.08, 5.36]
            },
            {
                "1-cyclopentylquinolin-4-one",
                "secondary pyridone N–CH",
                [18, 5, 4, 3],
                [0.10, 0.26, 0.16, 0.00, 0.10, 0.26, 0.16, 0.00, 0.10, 0.26, 0.16, 0.00],
                [88.52, 79.68, 4070.50, 42.15, 14.33, 11.91, 2.36, 0.00, 16.66, 75.37, 5325.37, 98.12],
                [2.89, 5.03, 11.73, 5.81, 2.06, 0.00, 0.76, 0.00, 2.06, 5.81, 11.73, 5.03]
            },
            {
                "1-isopropyl-4-oxoquinoline-3-carboxylic-acid",
                "secondary pyridone N–CH",
                [19, 6, 5, 4],
                [0.07, 0.00, 0.13, 0.20, 0.07, 0.00, 0.13, 0.20, 0.07, 0.00, 0.13, 0.20],
                [15.89, 111.72, 189.08, 523.26, 38.41, 0.00, 0.81, 4.62, 9.65, 183.92, 207.98, 150.52],
                [7.17, 9.00, 13.21, 9.91, 3.31, 0.00, 0.11, 0.00, 3.31, 9.91, 13.21, 9.00]
            },
            {
                "1-isopropyl-6-fluoro-4-oxoquinoline-3-carboxylic-acid",
                "secondary pyridone N–CH",
                [20, 6, 5, 4],
                [0.06, 0.00, 0.13, 0.20, 0.06, 0.00, 0.13, 0.20, 0.06, 0.00, 0.13, 0.20],
                [15.65, 110.63, 187.05, 518.13, 38.20, 0.00, 0.78, 4.64, 9.71, 182.54, 205.11, 148.23],
                [2.91, 4.75, 12.77, 9.20, 3.27, 0.00, 0.28, 0.00, 3.27, 9.20, 12.77, 4.75]
            },
            {
                "1-isopropyl-1,8-naphthyridin-4-one",
                "secondary pyridone N–CH",
                [16, 5, 4, 3],
                [0.06, 0.19, 0.12, 0.00, 0.06, 0.19, 0.12, 0.00, 0.06, 0.19, 0.12, 0.00],
                [6.20, 29.53, 43.80, 49.76, 9.13, 2.38, 0.00, 1.24, 12.98, 57.72, 44.83, 30.25],
                [1.87, 3.51, 9.50, 8.61, 3.21, 0.46, 0.00, 0.46, 3.21, 8.61, 9.50, 3.51]
            },
            {
                "1-isopropylpyridin-4-one",
                "secondary pyridone N–CH",
                [12, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 2.62, 7.09, 13.98, 8.77, 3.87, 0.31, 3.87, 8.77, 13.98, 7.09, 2.62],
                [0.00, 1.64, 4.02, 6.11, 3.81, 1.35, 0.00, 1.35, 3.81, 6.11, 4.02, 1.64]
            },
            {
                "1-cyclohexylpyridin-4-one",
                "secondary pyridone N–CH",
                [15, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 3.10, 6.57, 11.54, 8.43, 4.74, 0.36, 4.74, 8.43, 11.54, 6.57, 3.10],
                [0.00, 1.13, 3.82, 6.60, 3.82, 1.13, 0.00, 1.13, 3.82, 6.60, 3.82, 1.13]
            },
            {
                "1-cyclohexylquinolin-2-one",
                "secondary pyridone N–CH",
                [23, 11, 10, 1],
                [0.37, 0.17, 0.08, 0.93, 1.65, 1.17, 0.57, 1.05, 1.66, 1.05, 0.05, 0.00],
                [4.11, 124.61, 77.16, 208.61, 21.33, 8.67, 0.00, 5.80, 26.62, 272.12, 91.18, 93.95],
                [1.22, 3.87, 13.34, 13.82, 6.11, 1.31, 0.00, 1.31, 6.11, 13.82, 13.34, 3.87]
            },
            {
                "1-isopropyl-3-methylquinolin-2-one",
                "secondary pyridone N–CH",
                [23, 10, 9, 8],
                [0.78, 1.56, 1.76, 0.85, 0.26, 0.52, 0.49, 0.00, 0.34, 1.49, 1.79, 1.00],
                [0.25, 10.25, 24.51, 348.07, 85.34, 61.62, 3.59, 118.14, 96.86, 388.06, 21.65, 0.00],
                [0.00, 0.24, 5.29, 15.26, 10.40, 3.85, 1.37, 3.85, 10.40, 15.26, 5.29, 0.24]
            },
            {
                "6-acetyl-8-cyclopentyl-5-methylpyrido[2,3-d]pyrimidin-7-one",
                "secondary pyridone N–CH",
                [28, 13, 12, 11],
                [0.68, 0.86, 1.76, 1.59, 0.42, 0.00, 0.47, 0.52, 0.24, 0.82, 1.77, 1.56],
                [0.00, 1.16, 30.10, 25.60, 58.76, 46.19, 1.12, 14.45, 98.26, 24.97, 17.31, 21.83],
                [0.00, 0.26, 5.11, 6.29, 5.65, 2.76, 0.63, 2.76, 5.65, 6.29, 5.11, 0.26]
            },
            {
                "1-isopropyl-3,4-dihydroquinolin-2(1H)-one",
                "secondary pyridone N–CH",
                [17, 1, 3, 4],
                [0.41, 0.25, 0.15, 0.96, 1.68, 1.22, 0.59, 1.07, 1.70, 1.12, 0.08, 0.00],
                [13.57, 64.81, 229.01, 81.26, 16.48, 9.03, 0.00, 3.08, 68.96, 205.55, 133.88, 28.50],
                [2.20, 2.29, 9.92, 11.15, 5.87, 1.25, 0.00, 1.25, 5.87, 11.15, 9.92, 2.29]
            },
            {
                "1-cyclohexyl-3,4-dihydroquinolin-2(1H)-one",
                "secondary pyridone N–CH",
                [25, 11, 10, 1],
                [0.39, 0.00, 0.05, 1.07, 1.68, 1.07, 0.59, 1.19, 1.66, 0.95, 0.13, 0.21],
                [16.07, 27.44, 157.14, 161.30, 68.18, 4.96, 0.00, 9.57, 15.76, 75.14, 120.36, 121.93],
                [2.14, 2.48, 11.21, 11.20, 5.95, 1.72, 0.00, 1.72, 5.95, 11.20, 11.21, 2.48]
            },
            {
                "1-(oxan-4-yl)-3,4-dihydroquinolin-2(1H)-one",
                "secondary pyridone N–CH",
                [25, 11, 10, 1],
                [0.32, 0.06, 0.00, 0.87, 1.59, 1.18, 0.66, 1.12, 1.59, 0.93, 0.01, 0.01],
                [5.34, 74.58, 61.56, 63.87, 13.98, 6.47, 0.00, 9.82, 48.70, 66.16, 56.88, 5.43],
                [0.53, 0.77, 9.26, 9.06, 4.89, 1.41, 0.00, 1.41, 4.89, 9.06, 9.26, 0.77]
            },
            {
                "6-fluoro-1-isopropyl-3,4-dihydroquinolin-2(1H)-one",
                "secondary pyridone N–CH",
                [18, 1, 3, 4],
                [0.41, 0.25, 0.15, 0.96, 1.68, 1.22, 0.59, 1.07, 1.70, 1.11, 0.08, 0.00],
                [13.45, 64.51, 228.36, 81.52, 16.62, 9.09, 0.00, 3.11, 69.01, 205.71, 133.31, 28.37],
                [2.20, 2.28, 9.93, 11.19, 5.90, 1.26, 0.00, 1.26, 5.90, 11.19, 9.93, 2.28]
            },
            {
                "1-isopropyl-4,4-dimethyl-3,4-dihydroquinolin-2(1H)-one",
                "secondary pyridone N–CH",
                [19, 1, 3, 4],
                [0.40, 0.00, 0.06, 1.09, 1.69, 1.07, 0.58, 1.19, 1.67, 0.96, 0.15, 0.23],
                [15.62, 27.88, 147.37, 207.37, 79.54, 3.05, 0.00, 9.40, 16.82, 79.83, 271.81, 67.35],
                [2.41, 2.36, 10.08, 11.10, 5.94, 1.22, 0.00, 1.22, 5.94, 11.10, 10.08, 2.36]
            },
            {
                "1-isopropyl-3,4-dihydroquinazolin-2(1H)-one",
                "secondary pyridone N–CH",
                [17, 1, 3, 4],
                [0.59, 0.00, 0.21, 1.43, 1.88, 1.08, 0.74, 1.53, 1.86, 0.97, 0.30, 0.57],
                [15.41, 29.99, 159.43, 236.98, 76.82, 2.42, 0.00, 9.48, 15.39, 84.24, 285.46, 74.23],
                [2.12, 2.10, 9.87, 10.50, 5.66, 0.94, 0.00, 0.94, 5.66, 10.50, 9.87, 2.10]
            },
            {
                "1-isopropyl-3,4-dihydro-1,8-naphthyridin-2(1H)-one",
                "secondary pyridone N–CH",
                [17, 1, 3, 4],
                [0.31, 0.04, 0.01, 0.93, 1.59, 1.04, 0.47, 1.02, 1.59, 0.94, 0.00, 0.00],
                [2.36, 17.11, 32.84, 45.09, 14.79, 5.33, 0.00, 5.12, 19.97, 51.89, 28.54, 12.98],
                [0.71, 1.33, 6.89, 10.74, 5.86, 1.66, 0.00, 1.66, 5.86, 10.74, 6.89, 1.33]
            },
            {
                "4-isopropyl-2H-1,4-benzoxazin-3(4H)-one",
                "secondary pyridone N–CH",
                [17, 1, 3, 4],
                [0.42, 0.27, 0.16, 0.96, 1.69, 1.24, 0.60, 1.06, 1.71, 1.14, 0.09, 0.00],
                [9.50, 66.73, 160.08, 101.87, 15.65, 8.06, 0.00, 2.43, 47.15, 237.84, 113.73, 38.23],
                [1.72, 2.55, 10.29, 11.16, 5.62, 1.02, 0.00, 1.02, 5.62, 11.16, 10.29, 2.55]
            },
            {
                "4-isopropyl-2H-1,4-benzothiazin-3(4H)-one",
                "secondary pyridone N–CH",
                [17, 1, 3, 4],
                [0.35, 0.14, 0.09, 0.96, 1.63, 1.11, 0.54, 1.07, 1.65, 1.00, 0.01, 0.00],
                [18.66, 62.29, 301.25, 69.19, 18.42, 10.31, 0.00, 3.92, 100.29, 173.87, 142.62, 21.86],
                [2.87, 2.19, 9.54, 11.04, 6.46, 1.50, 0.00, 1.50, 6.46, 11.04, 9.54, 2.19]
            },
            {
                "1-isopropylindolin-2-one",
                "secondary pyridone N–CH",
                [16, 1, 3, 4],
                [0.29, 0.01, 0.00, 0.93, 1.58, 1.00, 0.43, 1.00, 1.58, 0.93, 0.00, 0.01],
                [2.65, 27.91, 31.08, 62.60, 10.48, 2.90, 0.00, 2.90, 10.48, 62.64, 31.10, 27.94],
                [1.01, 2.64, 7.22, 10.11, 4.73, 1.27, 0.00, 1.27, 4.73, 10.11, 7.22, 2.64]
            },
            {
                "1-cyclohexylindolin-2-one",
                "secondary pyridone N–CH",
                [22, 10, 9, 1],
                [0.29, 0.01, 0.00, 0.93, 1.58, 1.01, 0.44, 1.01, 1.58, 0.93, 0.00, 0.01],
                [2.66, 35.43, 32.22, 54.33, 10.23, 3.38, 0.00, 3.38, 10.23, 54.38, 32.23, 35.44],
                [1.00, 3.12, 7.76, 10.29, 4.77, 1.51, 0.00, 1.51, 4.77, 10.29, 7.76, 3.12]
            },
            {
                "1-isopropyl-3,3-dimethylindolin-2-one",
                "secondary pyridone N–CH",
                [18, 1, 3, 4],
                [0.29, 0.01, 0.00, 0.93, 1.58, 1.00, 0.43, 1.00, 1.58, 0.93, 0.00, 0.01],
                [2.76, 29.39, 32.55, 67.11, 10.98, 3.04, 0.00, 3.04, 10.98, 67.13, 32.55, 29.38],
                [1.07, 2.65, 7.39, 10.08, 4.80, 1.29, 0.00, 1.29, 4.80, 10.08, 7.39, 2.65]
            },
            {
                "1-isopropylindoline-2,3-dione",
                "secondary pyridone N–CH",
                [17, 1, 3, 4],
                [0.29, 0.01, 0.00, 0.93, 1.58, 1.00, 0.43, 1.00, 1.58, 0.93, 0.00, 0.01],
                [2.71, 28.01, 30.66, 60.36, 9.79, 2.60, 0.00, 2.60, 9.80, 60.35, 30.65, 27.99],
                [1.03, 2.65, 7.14, 9.72, 4.49, 1.17, 0.00, 1.17, 4.49, 9.72, 7.14, 2.65]
            },
            {
                "3-isopropylbenzothiazol-2(3H)-one",
                "secondary pyridone N–CH",
                [16, 1, 3, 4],
                [0.29, 0.01, 0.00, 0.93, 1.58, 1.01, 0.45, 1.01, 1.58, 0.93, 0.00, 0.01],
                [3.22, 40.69, 42.98, 104.09, 13.73, 3.61, 0.00, 3.61, 13.72, 104.03, 42.99, 40.70],
                [1.19, 3.20, 8.88, 11.75, 5.26, 1.25, 0.00, 1.25, 5.26, 11.75, 8.88, 3.20]
            },
        };

    /// <summary>
    /// The held-out isopropyl quinolone acids' bonds from the ring to the carboxyl, and palbociclib's core's bond from
    /// its ring to the acetyl, against their torsion terms.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> SecondaryPyridoneNitrogenOtherScans =>
        new()
        {
            {
                "1-isopropyl-4-oxoquinoline-3-carboxylic-acid",
                "aryl carboxylic acid",
                [0, 1, 3, 4],
                [0.00, 2.33, 6.63, 8.68, 6.52, 2.40, 0.50, 2.75, 6.87, 8.66, 6.24, 1.95],
                [1.56, 1.69, 2.77, 3.25, 1.48, 0.00, 0.75, 1.50, 2.79, 3.63, 2.35, 1.13]
            },
            {
                "1-isopropyl-6-fluoro-4-oxoquinoline-3-carboxylic-acid",
                "aryl carboxylic acid",
                [0, 1, 3, 4],
                [0.00, 2.33, 6.63, 8.68, 6.52, 2.40, 0.50, 2.75, 6.87, 8.66, 6.24, 1.95],
                [1.61, 1.73, 2.80, 3.27, 1.49, 0.00, 0.74, 1.50, 2.80, 3.65, 2.38, 1.17]
            },
            {
                "6-acetyl-8-cyclopentyl-5-methylpyrido[2,3-d]pyrimidin-7-one",
                "aryl ketone",
                [0, 1, 3, 4],
                [0.00, 2.40, 7.03, 9.12, 6.93, 3.04, 1.17, 3.00, 6.89, 9.12, 7.08, 2.44],
                [297.19, 25.00, 7.17, 3.47, 1.45, 17.00, 31.50, 3.68, 0.00, 3.71, 12.08, 405.82]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are such
    /// carbons, neither bonded to the other nor sharing another neighbour, against a nitrogen with three neighbours and
    /// no double bond whose other two close a ring of six atoms, each with an aromatic or a double bond, one of them a
    /// carbon with a double bond to an oxygen, where one of the nitrogen's two is a carbon with three heavy neighbours
    /// or neither has such an oxygen, or whose other two are such a carbonyl carbon and such a carbon with three heavy
    /// neighbours, joined by three or four bonds through atoms of any kind: for each substituent, θ from it to one ring neighbour, the form
    /// a·(½(1 + cos θ))⁶ + b·(½(1 − cos θ))⁶, where a is that neighbour's height and b the other's, 6.65 for such a
    /// carbonyl carbon, 3.3 for a carbon with a hydrogen or with two neighbours only, and 14.3 for a carbon with three
    /// heavy ones; the two forms' sum read from its least to its most over a whole turn in steps of a degree. Null for
    /// any other bond.
    /// </summary>
    internal static double? SecondaryPyridoneNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        bool Fusion(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && !graph.Carbonyl(atom)
            && graph.Around(atom) is { Count: 3 } around
            && around.All(other => elements[other] != AtomicNumber.Hydrogen);
        double? Height(int atom) =>
            elements[atom] != AtomicNumber.Carbon ? null
            : graph.Carbonyl(atom) ? 6.65
            : graph.DoubleOxygen(atom) >= 0 ? null
            : Fusion(atom) ? 14.3
            : graph.Around(atom) is var around
            && (around.Count, around.Count(other => elements[other] != AtomicNumber.Hydrogen)) is (2, 2) or (3, 2)
                ? 3.3
            : null;

        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            if (
                StraightRingNitrogenCarbon(graph, c, nitrogen, onC, across, StraightSubstituentRing.Open)
                    is not
                    (var left, var right, var one, var other)
                || (!Fusion(one) && !Fusion(other) && (graph.Carbonyl(one) || graph.Carbonyl(other)))
            )
                continue;
            if (
                !SecondaryLactamRingStraight(graph, nitrogen, one, other)
                || Height(one) is not { } a
                || Height(other) is not { } b
            )
                continue;

            return SecondaryPyridoneReading(graph, c, nitrogen, onC, one, a, b);
        }

        return null;
    }

    /// <summary>
    /// The two substituents' forms summed, for each θ from it to the ring neighbour <paramref name="one"/> whose
    /// height is <paramref name="a"/>, the other's <paramref name="b"/>, read from the sum's least to its most over a
    /// whole turn in steps of a degree.
    /// </summary>
    private static double SecondaryPyridoneReading(
        StraightGraph graph,
        int c,
        int nitrogen,
        IReadOnlyList<int> onC,
        int one,
        double a,
        double b
    )
    {
        double[] thetas = [.. onC.Select(atom => StraightDihedral(graph, atom, c, nitrogen, one))];
        double Sum(double turn) =>
            thetas.Sum(theta =>
                a * Math.Pow((1 + Math.Cos(theta + turn)) / 2, 6) + b * Math.Pow((1 - Math.Cos(theta + turn)) / 2, 6)
            );
        var turns = Enumerable.Range(0, 360).Select(step => Sum(step * Math.PI / 180)).ToArray();
        return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
    }

    /// <summary>
    /// Whether a nitrogen's two ring neighbours close a ring of six atoms, each with an aromatic or a double bond, one
    /// of them a carbon with a double bond to an oxygen that has no other neighbour, or are such a carbonyl carbon and a
    /// carbon with three heavy neighbours joined by three or four bonds through atoms of any kind.
    /// </summary>
    private static bool SecondaryLactamRingStraight(StraightGraph graph, int nitrogen, int one, int other)
    {
        if (FusedLactamSides(graph, nitrogen, one, other))
            return true;
        if (RingPath(graph.Bonds, one, other, nitrogen) != 4)
            return false;
        var ring = StraightRingBeside(graph, nitrogen, one, other);
        return ring.Length == 5 && ring.All(graph.Unsaturated) && ring.Any(graph.Carbonyl);
    }

    /// <summary>
    /// Whether, of a nitrogen's two ring neighbours, both with an aromatic or a double bond, one is a carbon with a
    /// double bond to an oxygen that has no other neighbour and the other a carbon with three heavy neighbours and no
    /// such oxygen, the two joined by three or four bonds away from the nitrogen through atoms of any kind, as in a
    /// 3,4-dihydroquinolin-2-one or an indolin-2-one.
    /// </summary>
    private static bool FusedLactamSides(StraightGraph graph, int nitrogen, int one, int other)
    {
        var elements = graph.Elements;
        bool Fusion(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.DoubleOxygen(atom) < 0
            && graph.Around(atom) is { Count: 3 } around
            && around.All(neighbour => elements[neighbour] != AtomicNumber.Hydrogen);
        return graph.Unsaturated(one)
            && graph.Unsaturated(other)
            && ((graph.Carbonyl(one) && Fusion(other)) || (graph.Carbonyl(other) && Fusion(one)))
            && RingPath(graph.Bonds, one, other, nitrogen) is 3 or 4;
    }
}
