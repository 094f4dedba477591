namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The N–CH2 bonds of propargyl and but-2-ynyl groups on an azole's nitrogen that the alkyne's place in the azole's
    /// form was shaped on, against the whole field of a rigid turn, as an azole's nitrogen is held: 1-propargylpyrazole's,
    /// whose alkyne stands highest towards the ring nitrogen's lone pair, as a benzyl's ring does, and
    /// 1-but-2-ynylimidazole's, perpendicular to the ring at its lowest.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzolylPropargylFittedScans =>
        new()
        {
            {
                "1-propargylpyrazole",
                [1, 2, 3, 4],
                [1.60, 0.74, 0.00, 0.19, 1.37, 3.39, 4.80, 3.84, 1.73, 0.40, 0.22, 0.89]
            },
            {
                "1-but-2-ynylimidazole",
                [2, 3, 4, 5],
                [2.99, 1.89, 0.60, 0.10, 0.48, 1.82, 2.86, 1.53, 0.28, 0.00, 0.54, 1.88]
            },
        };

    /// <summary>
    /// The held-out N–CH2 bonds of alkynylmethyl groups on an azole's nitrogen, as linagliptin's but-2-ynyl on its
    /// xanthine: 1-propargyl-1,2,4-triazole's, 1-but-2-ynylbenzimidazole's and 1-propargylindole's, against the whole
    /// field of a rigid turn (3 to 24 kcal/mol), as an azole's nitrogen is held; their torsion terms span 0.03 to 0.22
    /// kcal/mol. Before the alkyne's carbon was read as the azole's substituent these bonds read lowest in the ring's
    /// plane, where the field is highest. 7-Propargyltheophylline's bond is left out: the fused ring's carbonyl makes
    /// its highest point (58 kcal/mol) narrower than the syn term towards a fused carbon reads (r 0.84).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AzolylPropargylScans =>
        new()
        {
            {
                "1-propargyl-1,2,4-triazole",
                "azole N",
                [1, 2, 3, 4],
                [0.00, 0.11, 0.22, 0.11, 0.00, 0.11, 0.22, 0.11, 0.00, 0.11, 0.22, 0.11],
                [1.12, 0.46, 0.00, 0.32, 1.48, 3.41, 4.79, 3.93, 1.92, 0.58, 0.26, 0.65]
            },
            {
                "1-but-2-ynylbenzimidazole",
                "azole N",
                [2, 3, 4, 5],
                [0.01, 0.03, 0.01, 0.00, 0.01, 0.03, 0.01, 0.00, 0.01, 0.03, 0.01, 0.00],
                [2.87, 1.81, 0.66, 0.00, 0.66, 6.14, 17.02, 6.78, 0.95, 0.14, 0.77, 1.84]
            },
            {
                "1-propargylindole",
                "azole N",
                [1, 2, 3, 4],
                [0.01, 0.03, 0.01, 0.00, 0.01, 0.03, 0.01, 0.00, 0.01, 0.03, 0.01, 0.00],
                [3.48, 2.34, 1.05, 0.00, 0.75, 8.42, 23.80, 9.14, 1.04, 0.11, 1.11, 2.33]
            },
        };
}
