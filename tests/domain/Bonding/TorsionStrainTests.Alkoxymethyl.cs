using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The form of a formal's CH2–O bonds where one of its oxygens is on a secondary carbon, as a secondary alcohol's
    /// methoxymethyl ether's, was shaped on both CH2–O bonds of 2-(methoxymethoxy)propane and
    /// (methoxymethoxy)cyclohexane, against the relaxed scans that the held-out ones of its class are held against
    /// (below, each point of these the lower of it and its mirror angle's, as there), and their CH–O bonds are held
    /// against the same scans, made as the held-out CH–O bonds' are. The form of a methoxymethyl ester's CH2–O bond
    /// on the alkoxy side was shaped on methoxymethyl acetate's and methoxymethyl propanoate's, against their torsion
    /// terms. The weight of an ether's oxygen on an azole's N–CH2 against a ring nitrogen's lone pair or a fused ring's
    /// carbon beside the nitrogen was shaped on 1-methoxymethylpyrazole's and 9-methoxymethyladenine's CH2–N bonds,
    /// against the whole field, as the held-out ones of their class below.
    /// The form of the same molecules' bonds from the CH2 to the ether's oxygen was shaped on them too, against their
    /// relaxed scans, made as the held-out ones of their class below.
    /// </summary>
    public static TheoryData<string, int[], double[]> AlkoxymethylFittedScans =>
        new()
        {
            {
                "2-(methoxymethoxy)propane",
                [0, 1, 3, 4],
                [6.15, 3.57, 0.61, 0.00, 0.95, 0.00, 0.65, 3.90, 6.04, 3.65, 2.76, 4.34]
            },
            {
                "2-(methoxymethoxy)propane",
                [1, 3, 4, 5],
                [6.16, 3.06, 0.00, 0.66, 2.48, 2.08, 1.77, 2.08, 2.48, 0.66, 0.00, 3.06]
            },
            {
                "2-(methoxymethoxy)propane",
                [3, 4, 5, 6],
                [5.75, 3.85, 0.00, 1.20, 3.28, 2.79, 2.04, 2.79, 3.28, 1.20, 0.00, 3.85]
            },
            {
                "(methoxymethoxy)cyclohexane",
                [0, 1, 2, 3],
                [5.74, 4.20, 0.00, 1.29, 3.31, 2.78, 2.04, 2.78, 3.31, 1.29, 0.00, 4.20]
            },
            {
                "(methoxymethoxy)cyclohexane",
                [1, 2, 3, 4],
                [6.21, 3.09, 0.00, 0.64, 2.52, 2.10, 1.80, 2.10, 2.52, 0.64, 0.00, 3.09]
            },
            {
                "(methoxymethoxy)cyclohexane",
                [2, 3, 4, 5],
                [6.23, 4.49, 3.20, 3.80, 6.11, 3.97, 0.68, 0.00, 0.97, 0.01, 0.60, 3.53]
            },
            {
                "methoxymethyl-acetate",
                [3, 4, 5, 6],
                [2.50, 1.28, 0.00, 0.85, 2.06, 1.63, 1.02, 1.73, 2.02, 0.69, 0.00, 1.42]
            },
            {
                "methoxymethyl-propanoate",
                [4, 5, 6, 7],
                [2.42, 1.11, 0.01, 0.98, 2.04, 1.49, 1.02, 1.79, 1.92, 0.52, 0.00, 1.52]
            },
            {
                "1-methoxymethylpyrazole",
                [1, 2, 3, 4],
                [0.21, 0.00, 0.43, 1.51, 3.30, 5.74, 7.39, 6.42, 3.97, 2.00, 0.88, 0.33]
            },
            {
                "9-methoxymethyladenine",
                [1, 2, 3, 4],
                [0.19, 0.00, 0.45, 1.61, 3.90, 7.92, 11.06, 8.22, 4.03, 1.68, 0.59, 0.10]
            },
            {
                "1-methoxymethylpyrazole",
                [0, 1, 2, 3],
                [6.82, 4.02, 0.55, 0.00, 1.69, 1.43, 0.56, 1.43, 1.69, 0.00, 0.55, 4.02]
            },
            {
                "9-methoxymethyladenine",
                [0, 1, 2, 3],
                [8.88, 6.27, 1.62, 0.33, 1.55, 1.01, 0.00, 1.01, 1.55, 0.33, 1.62, 6.27]
            },
        };

    /// <summary>
    /// The held-out bonds of methoxymethyl and ethoxymethyl ethers of secondary alcohols: the CH–O bond from the
    /// secondary carbon to its oxygen, and the formal's two CH2–O bonds. Held against relaxed scans, each 30° point
    /// minimised in the MMFF94 force field with Open Babel (3.1) from several starts, the lowest kept: the rigid turn
    /// of the minimum, and that turn with each bond beside the scanned one set in turn to each of its staggered forms
    /// (60°, 180° and 300°), each start minimised twice, in rounds of twenty steps of conjugate gradients with the
    /// scanned dihedral turned back after each (until ten rounds change the energy by less than 0.0001 kcal/mol, or
    /// for at most four hundred rounds), and with the dihedral held by the force field's own torsion constraint (its
    /// factor 5,000,000) in steps of conjugate gradients until five hundred steps change the energy by less than
    /// 0.000001 kcal/mol, or for at most twenty thousand, what the constraint leaves turned away rigidly and the energy
    /// taken without it; the columns are the rigid turn's torsion terms and whole field, as above, then that scan, in
    /// kcal/mol above its lowest. The torsion terms about these bonds span 2.5 to 3.3 kcal/mol, more than RT, while a
    /// rigid turn drives the secondary carbon's branches into the formal's other oxygen and the carbon beyond it, far
    /// from the bond (the whole field tops at 9,643 to 213,518 kcal/mol about the O–CH2 bonds, 359 to 662 about the CH2–O
    /// bonds to the other alkoxy group and 24 to 12,111 about the CH–O bonds), but for (methoxymethoxy)cyclopentane's
    /// CH2–O bond to its methyl, whose built form holds the ring anti and turns clear of it (5.5 kcal/mol); the
    /// molecule takes the clash away by turning its other bonds. Where the molecule is its own mirror image, its two
    /// branches alike, each point of a CH2–O bond's scan is the lower of that angle's and its mirror angle's, for the
    /// mirror image of the one point's conformation is a start for the other: the scans made from the starts above
    /// differed by up to 3.6 kcal/mol between mirror angles (4-(methoxymethoxy)heptane's O–CH2 at 30° and 330°, the
    /// chains held near the forms they were built in), where they must agree. The CH–O bonds' scans, whose dihedrals
    /// end on one of the secondary carbon's two equal branches, are made as the held-out relaxed scans of such pairs
    /// are, in RDKit's MMFF94. Relaxed, the carbon on each of the
    /// formal's oxygens rests gauche to the other oxygen, 1.2 to 2.0 kcal/mol higher anti and 4.8 to 6.4 syn, and the
    /// secondary carbon's hydrogen stands near the formal's CH2. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> SecondaryFormalScans =>
        new()
        {
            {
                "2-(methoxymethoxy)butane",
                "secondary formal CH–O",
                [1, 2, 4, 5],
                [1.97, 1.10, 0.56, 2.11, 3.29, 1.98, 0.51, 1.18, 2.02, 0.97, 0.00, 1.01],
                [187.52, 21.72, 0.00, 0.23, 3.46, 9.10, 28.76, 35.14, 114.23, 490.19, 1780.73, 232.99],
                [6.70, 4.05, 0.66, 0.00, 0.33, 0.16, 0.62, 4.34, 5.58, 3.70, 2.61, 4.91]
            },
            {
                "2-(methoxymethoxy)butane",
                "secondary formal O–CH2",
                [2, 4, 5, 6],
                [2.50, 1.36, 0.00, 0.77, 2.04, 1.68, 1.02, 1.68, 2.04, 0.78, 0.00, 1.35],
                [145.85, 8.64, 0.00, 1.74, 3.08, 2.47, 2.43, 7.83, 195.52, 221.82, 173360.97, 120.52],
                [6.35, 3.16, 0.00, 0.73, 2.53, 2.05, 1.65, 2.22, 2.41, 1.00, 0.16, 3.28]
            },
            {
                "2-(methoxymethoxy)butane",
                "secondary formal CH2–O",
                [4, 5, 6, 7],
                [2.50, 1.32, 0.00, 0.81, 2.05, 1.66, 1.02, 1.70, 2.03, 0.74, 0.00, 1.38],
                [377.76, 19.77, 0.00, 0.81, 2.99, 2.60, 1.85, 3.26, 4.97, 16.32, 417.92, 129.69],
                [5.61, 3.63, 0.00, 1.10, 3.18, 2.74, 1.97, 3.19, 3.83, 1.40, 1.84, 4.07]
            },
            {
                "3-(methoxymethoxy)pentane",
                "secondary formal CH–O",
                [1, 2, 5, 6],
                [2.01, 1.16, 0.58, 2.10, 3.31, 2.03, 0.55, 1.19, 2.04, 1.00, 0.00, 1.00],
                [18.10, 5.83, 0.00, 3.63, 863.12, 597.41, 8109.01, 172.63, 246.15, 24.82, 20.20, 20.02],
                [6.71, 4.01, 0.31, 0.11, 0.75, 0.00, 0.60, 4.72, 6.55, 3.68, 2.47, 4.69]
            },
            {
                "3-(methoxymethoxy)pentane",
                "secondary formal O–CH2",
                [2, 5, 6, 7],
                [2.50, 1.36, 0.00, 0.77, 2.04, 1.69, 1.02, 1.67, 2.05, 0.79, 0.00, 1.34],
                [92.88, 6.61, 0.00, 2.34, 3.22, 2.43, 3.07, 5.36, 10.72, 227.30, 124796.38, 103.33],
                [5.95, 3.03, 0.00, 0.59, 2.22, 2.01, 1.62, 2.01, 2.22, 0.59, 0.00, 3.03]
            },
            {
                "3-(methoxymethoxy)pentane",
                "secondary formal CH2–O",
                [5, 6, 7, 8],
                [2.50, 1.31, 0.00, 0.82, 2.05, 1.65, 1.02, 1.71, 2.03, 0.73, 0.00, 1.39],
                [358.47, 24.28, 0.00, 0.74, 2.95, 2.55, 1.82, 3.23, 5.16, 14.57, 359.32, 142.53],
                [4.84, 3.51, 0.00, 0.86, 2.50, 1.83, 1.20, 1.83, 2.50, 0.86, 0.00, 3.51]
            },
            {
                "(methoxymethoxy)cyclopentane",
                "secondary formal CH2–O",
                [0, 1, 2, 3],
                [2.52, 1.32, 0.00, 0.82, 2.05, 1.64, 1.03, 1.71, 2.02, 0.72, 0.00, 1.41],
                [5.50, 3.75, 0.58, 2.04, 4.60, 4.14, 2.83, 3.73, 4.07, 1.58, 0.00, 2.80],
                [5.66, 3.55, 0.00, 0.92, 3.02, 2.60, 1.85, 2.60, 3.02, 0.92, 0.00, 3.55]
            },
            {
                "(methoxymethoxy)cyclopentane",
                "secondary formal O–CH2",
                [1, 2, 3, 4],
                [2.54, 1.43, 0.00, 0.70, 2.01, 1.71, 1.03, 1.64, 2.04, 0.82, 0.00, 1.33],
                [565.65, 234.24, 9643.11, 463.36, 12.27, 2.72, 1.17, 1.64, 2.36, 0.92, 0.00, 20.88],
                [6.19, 3.23, 0.00, 0.69, 2.72, 2.34, 1.84, 2.34, 2.72, 0.69, 0.00, 3.23]
            },
            {
                "(methoxymethoxy)cyclopentane",
                "secondary formal CH–O",
                [2, 3, 4, 5],
                [2.09, 0.78, 0.00, 1.26, 2.17, 1.22, 0.83, 2.41, 3.32, 1.92, 0.73, 1.55],
                [13.87, 14.30, 15.09, 17.51, 23.60, 9.16, 1.28, 0.88, 1.80, 0.09, 0.00, 6.94],
                [6.03, 4.70, 4.32, 4.63, 6.01, 2.89, 0.00, 0.59, 1.51, 0.21, 0.30, 3.47]
            },
            {
                "2-(ethoxymethoxy)propane",
                "secondary formal CH–O",
                [0, 1, 3, 4],
                [2.02, 1.22, 0.60, 2.07, 3.32, 2.10, 0.59, 1.20, 2.07, 1.05, 0.00, 0.97],
                [17.66, 5.90, 0.04, 0.00, 3.09, 9.44, 28.49, 37.24, 41.42, 20.87, 23.51, 21.60],
                [6.11, 3.56, 0.60, 0.00, 0.89, 0.00, 0.64, 3.89, 5.95, 3.61, 2.69, 4.31]
            },
            {
                "2-(ethoxymethoxy)propane",
                "secondary formal O–CH2",
                [1, 3, 4, 5],
                [2.50, 1.36, 0.00, 0.76, 2.04, 1.69, 1.02, 1.67, 2.05, 0.79, 0.00, 1.34],
                [214.47, 10.29, 0.00, 2.05, 3.10, 2.29, 2.70, 4.98, 11.75, 259.93, 50971.16, 163.82],
                [6.19, 3.04, 0.00, 0.66, 2.58, 2.19, 1.88, 2.19, 2.58, 0.66, 0.00, 3.04]
            },
            {
                "2-(ethoxymethoxy)propane",
                "secondary formal CH2–O",
                [3, 4, 5, 6],
                [2.50, 1.31, 0.00, 0.82, 2.05, 1.65, 1.02, 1.71, 2.03, 0.73, 0.00, 1.39],
                [662.08, 23.86, 0.00, 0.64, 2.88, 2.52, 1.70, 3.07, 5.10, 16.87, 434.46, 146.11],
                [5.81, 4.05, 0.00, 1.18, 3.22, 2.87, 2.02, 2.87, 3.22, 1.18, 0.00, 4.05]
            },
            {
                "4-(methoxymethoxy)heptane",
                "secondary formal CH–O",
                [2, 3, 7, 8],
                [2.01, 1.16, 0.58, 2.10, 3.31, 2.04, 0.55, 1.20, 2.04, 1.00, 0.00, 1.00],
                [18.64, 5.93, 0.00, 2.15, 491.41, 687.96, 12111.23, 203.91, 367.27, 27.23, 19.20, 19.55],
                [6.75, 3.98, 0.26, 0.12, 0.99, 0.00, 0.55, 4.82, 6.51, 3.69, 2.43, 4.73]
            },
            {
                "4-(methoxymethoxy)heptane",
                "secondary formal O–CH2",
                [3, 7, 8, 9],
                [2.50, 1.36, 0.00, 0.77, 2.04, 1.69, 1.02, 1.67, 2.05, 0.79, 0.00, 1.34],
                [95.12, 6.66, 0.00, 2.42, 3.17, 2.35, 3.15, 5.55, 11.19, 250.84, 93475.39, 106.16],
                [5.94, 3.08, 0.00, 0.55, 2.18, 2.00, 1.59, 2.00, 2.18, 0.55, 0.00, 3.08]
            },
            {
                "4-(methoxymethoxy)heptane",
                "secondary formal CH2–O",
                [7, 8, 9, 10],
                [2.50, 1.31, 0.00, 0.82, 2.05, 1.65, 1.02, 1.71, 2.03, 0.73, 0.00, 1.39],
                [355.68, 23.56, 0.00, 0.80, 3.02, 2.61, 1.89, 3.31, 5.21, 14.72, 377.72, 142.45],
                [4.85, 3.52, 0.00, 0.85, 2.77, 1.90, 1.33, 1.90, 2.77, 0.85, 0.00, 3.52]
            },
        };

    /// <summary>
    /// The held-out CH2–O bonds of methoxymethyl esters on the alkoxy side, from the formal's CH2 to the oxygen of its
    /// methoxy group, held against their torsion terms, as above: they span 2.4 to 2.5 kcal/mol, more than RT, and a
    /// rigid turn meets nothing far from the bond (the whole field tops at 6.2 to 7.1 kcal/mol here), unlike the bond on
    /// the ester's side, whose rigid turn drives the carbonyl into the methoxy group. The torsion terms put the methoxy
    /// carbon gauche to the ester's oxygen, as the anomeric effect does, 1.0 kcal/mol higher anti and 2.4 syn. Nothing
    /// was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> MethoxymethylEsterAlkoxyScans =>
        new()
        {
            {
                "methoxymethyl-benzoate",
                "methoxymethyl ester alkoxy CH2–O",
                [2, 3, 4, 5],
                [2.41, 1.10, 0.01, 0.99, 2.03, 1.48, 1.02, 1.79, 1.91, 0.50, 0.00, 1.52],
                [7.03, 4.99, 1.98, 3.35, 5.29, 4.04, 2.33, 2.79, 2.47, 0.07, 0.00, 4.13]
            },
            {
                "methoxymethyl-butanoate",
                "methoxymethyl ester alkoxy CH2–O",
                [5, 6, 7, 8],
                [2.42, 1.10, 0.01, 0.98, 2.03, 1.49, 1.02, 1.79, 1.91, 0.51, 0.00, 1.52],
                [6.95, 4.66, 1.59, 2.91, 4.82, 3.62, 2.03, 2.61, 2.41, 0.08, 0.00, 3.97]
            },
            {
                "methoxymethyl-isobutyrate",
                "methoxymethyl ester alkoxy CH2–O",
                [5, 6, 7, 8],
                [2.42, 1.11, 0.01, 0.98, 2.04, 1.49, 1.02, 1.79, 1.92, 0.52, 0.00, 1.52],
                [7.00, 4.69, 1.48, 2.70, 4.52, 3.32, 1.79, 2.40, 2.21, 0.00, 0.04, 4.22]
            },
            {
                "methoxymethyl-4-methylbenzoate",
                "methoxymethyl ester alkoxy CH2–O",
                [9, 10, 11, 12],
                [2.42, 1.10, 0.01, 0.98, 2.03, 1.49, 1.02, 1.79, 1.91, 0.51, 0.00, 1.52],
                [6.36, 4.37, 1.87, 3.44, 5.27, 4.03, 2.50, 3.03, 2.62, 0.19, 0.00, 3.86]
            },
        };

    /// <summary>
    /// The held-out bonds from an azole's nitrogen to a CH2 that carries an ether's oxygen, as an N-alkoxymethyl
    /// pyrazole's, triazole's, benzimidazole's, indole's or purine's, acyclovir's among them, where a ring nitrogen's
    /// lone pair or a fused ring's carbon stands beside the nitrogen. Held against the whole field, as the other
    /// azoles' N-alkyl bonds: MMFF94's torsion terms about them span 0.01 to 0.23 kcal/mol here, less than RT, while
    /// the whole field spans 4.9 to 11.1, highest where the oxygen eclipses that neighbour, with nothing beyond the
    /// oxygen in a rigid turn's way (its carbon comes no nearer than 4.0 Å to the ring). Where both of the nitrogen's
    /// ring neighbours carry hydrogens, as an N-alkoxymethyl imidazole's, the whole field spans 1.1 kcal/mol, and
    /// those bonds are not among them (0.81 to 0.89: the oxygen perpendicular to the ring reads lowest, as it rests
    /// there, but what is left turns on which side of the ring the ether's carbon stands). Nothing was shaped on these
    /// molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AzolylmethylEtherScans =>
        new()
        {
            {
                "acyclovir",
                "azolylmethyl ether N–CH2",
                [3, 4, 5, 6],
                [0.02, 0.00, 0.03, 0.05, 0.02, 0.00, 0.03, 0.05, 0.02, 0.00, 0.03, 0.05],
                [8.87, 6.84, 3.42, 1.52, 0.79, 0.61, 0.52, 0.00, 0.23, 0.98, 2.54, 5.92]
            },
            {
                "1-methoxymethylbenzimidazole",
                "azolylmethyl ether N–CH2",
                [1, 2, 3, 4],
                [0.01, 0.03, 0.02, 0.00, 0.01, 0.03, 0.02, 0.00, 0.01, 0.03, 0.02, 0.00],
                [0.66, 0.15, 0.00, 0.09, 0.53, 2.28, 4.91, 2.64, 0.69, 0.30, 0.36, 0.39]
            },
            {
                "9-ethoxymethylguanine",
                "azolylmethyl ether N–CH2",
                [2, 3, 4, 5],
                [0.01, 0.03, 0.02, 0.00, 0.01, 0.03, 0.02, 0.00, 0.01, 0.03, 0.02, 0.00],
                [0.31, 0.00, 0.32, 1.48, 3.76, 7.56, 10.49, 7.82, 3.83, 1.60, 0.58, 0.18]
            },
            {
                "1-ethoxymethylpyrazole",
                "azolylmethyl ether N–CH2",
                [2, 3, 4, 5],
                [0.00, 0.11, 0.23, 0.11, 0.00, 0.11, 0.23, 0.11, 0.00, 0.11, 0.23, 0.11],
                [0.05, 0.00, 0.58, 1.69, 3.49, 5.95, 7.50, 6.36, 3.89, 1.98, 0.86, 0.22]
            },
            {
                "1-methoxymethyl-1,2,4-triazole",
                "azolylmethyl ether N–CH2",
                [1, 2, 3, 4],
                [0.00, 0.11, 0.23, 0.11, 0.00, 0.11, 0.23, 0.11, 0.00, 0.11, 0.23, 0.11],
                [0.08, 0.00, 0.65, 1.86, 3.61, 5.93, 7.51, 6.62, 4.32, 2.40, 1.16, 0.37]
            },
            {
                "1-methoxymethylindole",
                "azolylmethyl ether N–CH2",
                [1, 2, 3, 4],
                [0.02, 0.04, 0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04, 0.02, 0.00],
                [0.94, 0.42, 0.24, 0.00, 0.36, 3.05, 7.31, 3.65, 0.66, 0.27, 0.67, 0.70]
            },
        };

    /// <summary>
    /// The formula read straight for a CH2's bond to an ether's oxygen on an alkyl carbon, where the CH2's other heavy
    /// neighbour is an azole's nitrogen that the azole's formula reads with the oxygen on the CH2: cos θ + 0.83 cos 2θ +
    /// 0.62 cos 3θ of the dihedral from the nitrogen to the oxygen's carbon, its least, −0.9165905 where cos θ is
    /// 0.1836, and its most, 2.45, taken to 0 and 1. Null for any other bond.
    /// </summary>
    internal static double? AzolylmethylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        foreach (var (c, o, atC, atO) in read.BothWays)
            if (
                graph.Elements[o] == AtomicNumber.Oxygen
                && atC is [var n]
                && graph.Elements[n] == AtomicNumber.Nitrogen
                && atO is [var alkoxy]
                && graph.Alkyl(alkoxy)
                && AzoleNitrogenStraight(new StraightBond(graph, c, n, [o], [.. graph.Around(n).Where(a => a != c)]))
                    is not null
            )
                return DihedralFormStraight(graph, n, c, o, alkoxy, (1.0, 0.83, 0.62, -0.9165905, 2.45));

        return null;
    }

    /// <summary>
    /// The held-out bonds from an azole's N–CH2 to an ether's oxygen, as an N-alkoxymethyl pyrazole's, triazole's,
    /// benzimidazole's, indole's or purine's, acyclovir's among them. Held against relaxed scans made as the secondary
    /// alcohols' formals' above, from several starts: the torsion terms about the bond span 1.61 to 1.62 kcal/mol,
    /// more than RT, while a rigid turn drives the oxygen's carbon into the ring's atoms beside the nitrogen, beyond
    /// the bond's own dihedral (the whole field tops at 52 to 707 kcal/mol here), which the molecule takes away by
    /// turning its N–CH2 bond. Each of these molecules is its own mirror image, and each point is the lower of that
    /// angle's and its mirror angle's, as the formals' above: the scans from the starts differed by up to 2.7 kcal/mol
    /// between mirror angles (9-ethoxymethylguanine's), as the chain and the amino groups kept the forms they were built
    /// in. Relaxed, the oxygen's carbon rests gauche to the nitrogen or anti, within 0.6 kcal/mol of each other, and
    /// meets the ring near syn (5.3 to 8.9 kcal/mol). Nothing was shaped on these molecules. The O–CH2
    /// bond beyond the oxygen of acyclovir's chain, whose hydroxyl the vacuum scan lets meet the purine, is not among
    /// them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AzolylmethylEtherOxygenScans =>
        new()
        {
            {
                "acyclovir",
                "azolylmethyl ether CH2–O",
                [4, 5, 6, 7],
                [1.46, 0.77, 0.00, 0.68, 1.60, 1.24, 0.67, 1.19, 1.62, 0.76, 0.00, 0.70],
                [59.48, 19.26, 2.92, 0.38, 1.39, 0.87, 0.00, 1.21, 2.63, 11.33, 49.87, 58.51],
                [8.24, 5.73, 1.25, 0.00, 1.56, 1.20, 0.57, 1.20, 1.56, 0.00, 1.25, 5.73]
            },
            {
                "9-ethoxymethylguanine",
                "azolylmethyl ether CH2–O",
                [1, 2, 3, 4],
                [1.46, 0.78, 0.00, 0.67, 1.60, 1.24, 0.67, 1.19, 1.62, 0.77, 0.00, 0.70],
                [59.13, 18.51, 2.29, 0.00, 1.43, 1.25, 0.55, 1.73, 3.12, 12.20, 48.74, 59.78],
                [7.82, 5.25, 1.02, 0.00, 1.49, 0.95, 0.00, 0.95, 1.49, 0.00, 1.02, 5.25]
            },
            {
                "1-methoxymethylbenzimidazole",
                "azolylmethyl ether CH2–O",
                [0, 1, 2, 3],
                [1.46, 0.78, 0.00, 0.68, 1.60, 1.24, 0.67, 1.19, 1.62, 0.76, 0.00, 0.70],
                [47.41, 15.54, 1.70, 0.00, 1.35, 0.92, 0.05, 1.10, 2.32, 11.24, 46.16, 51.69],
                [6.08, 4.48, 0.60, 0.00, 1.45, 1.13, 0.20, 1.13, 1.45, 0.00, 0.60, 4.48]
            },
            {
                "1-ethoxymethylpyrazole",
                "azolylmethyl ether CH2–O",
                [1, 2, 3, 4],
                [1.47, 0.76, 0.00, 0.70, 1.60, 1.22, 0.67, 1.21, 1.61, 0.72, 0.00, 0.74],
                [706.84, 64.78, 4.25, 0.00, 1.26, 0.81, 0.00, 1.10, 2.11, 7.42, 324.23, 196.71],
                [6.97, 4.26, 0.58, 0.00, 1.74, 1.46, 0.59, 1.46, 1.74, 0.00, 0.58, 4.26]
            },
            {
                "1-methoxymethyl-1,2,4-triazole",
                "azolylmethyl ether CH2–O",
                [0, 1, 2, 3],
                [1.46, 0.76, 0.00, 0.70, 1.60, 1.23, 0.67, 1.20, 1.61, 0.74, 0.00, 0.73],
                [66.73, 19.63, 2.22, 0.00, 1.40, 1.12, 0.42, 1.73, 3.24, 9.85, 44.44, 57.14],
                [7.44, 4.51, 0.76, 0.05, 1.40, 0.92, 0.00, 0.92, 1.40, 0.05, 0.76, 4.51]
            },
            {
                "1-methoxymethylindole",
                "azolylmethyl ether CH2–O",
                [0, 1, 2, 3],
                [1.45, 0.77, 0.00, 0.69, 1.60, 1.24, 0.67, 1.20, 1.62, 0.76, 0.00, 0.71],
                [49.30, 15.15, 1.37, 0.00, 1.58, 1.23, 0.31, 1.22, 2.20, 11.44, 47.23, 53.52],
                [5.34, 3.92, 0.28, 0.00, 1.55, 1.27, 0.46, 1.27, 1.55, 0.00, 0.28, 3.92]
            },
        };
}
