namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The form of a formal's CH2–O bonds where one of its oxygens is on a secondary carbon, as a secondary alcohol's
    /// methoxymethyl ether's, was shaped on both CH2–O bonds of 2-(methoxymethoxy)propane and
    /// (methoxymethoxy)cyclohexane, against the relaxed scans that the held-out ones of its class are held against
    /// (below), and their CH–O bonds are held against the same scans. The form of a methoxymethyl ester's CH2–O bond
    /// on the alkoxy side was shaped on methoxymethyl acetate's and methoxymethyl propanoate's, against their torsion
    /// terms. The weight of an ether's oxygen on an azole's N–CH2 against a ring nitrogen's lone pair or a fused ring's
    /// carbon beside the nitrogen was shaped on 1-methoxymethylpyrazole's and 9-methoxymethyladenine's CH2–N bonds,
    /// against the whole field, as the held-out ones of their class below.
    /// </summary>
    public static TheoryData<string, int[], double[]> AlkoxymethylFittedScans =>
        new()
        {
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
        };

    [Theory]
    [MemberData(nameof(AlkoxymethylFittedScans))]
    public void A_fitted_alkoxymethyl_group_follows_its_reference(string name, int[] dihedral, double[] reference) =>
        AssertFollows(Fitted, name, dihedral, reference);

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

    [Theory]
    [MemberData(nameof(MethoxymethylEsterAlkoxyScans))]
    public void A_held_out_methoxymethyl_ester_alkoxy_bond_follows_its_torsion_terms(
        string name,
        string bondClass,
        int[] dihedral,
        double[] torsionTerms,
        double[] wholeField
    )
    {
        _ = (bondClass, wholeField);
        AssertFollows(HeldOut, name, dihedral, torsionTerms);
    }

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

    [Theory]
    [MemberData(nameof(AzolylmethylEtherScans))]
    public void A_held_out_azolylmethyl_ether_follows_the_whole_field(
        string name,
        string bondClass,
        int[] dihedral,
        double[] torsionTerms,
        double[] wholeField
    )
    {
        _ = (bondClass, torsionTerms);
        AssertFollows(HeldOut, name, dihedral, wholeField);
    }
}
