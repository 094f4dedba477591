namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The held-out bonds from a CH2 that carries an ether's oxygen to a ring of six's carbon between two ring
    /// nitrogens: 2-(methoxymethyl)pyrimidines, a 1,3,5-triazine's, and 2-(ethoxy-, isopropoxy- and
    /// phenoxymethyl)pyrimidine. MMFF94's torsion terms about the bond are flat (0.02 kcal/mol or less), so they are
    /// held against the whole field of the rigid turn, as other heteroarylmethyl bonds are (2.0 to 2.5 kcal/mol here,
    /// the relaxed scans lowest at the same quarter turn): the oxygen rests perpendicular to the ring and reads highest
    /// in its plane, against either nitrogen's lone pair. Before, each read as a benzyl ether's, lowest in the plane
    /// (r −1.00 to −0.997). 2-(Methoxymethyl)quinazoline is left out: the whole field of its rigid turn is uneven
    /// between the ring's two sides (5.4 kcal/mol near the plane on one, 2.3 on the other), which its relaxed scan is
    /// not (r 0.686 against the whole field, 0.992 relaxed); and so is 2-(hydroxymethyl)pyrimidine, whose hydrogen
    /// reaches a ring nitrogen in the plane. The ether's own chain bonds of 2-(ethoxymethyl)pyrimidine (the O–CH2 to the
    /// ring's CH2, r 0.67 against its relaxed scan, whose rigid turn tops at 35 kcal/mol) and of
    /// 2-(isopropoxymethyl)pyrimidine (the CH–O, 0.41 relaxed, and the O–CH2, 0.85) are not held here.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AzinylMethylEtherScans =>
        new()
        {
            {
                "2-methoxymethylpyrimidine",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.01, 0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.01, 0.00, 0.00],
                [2.42, 1.74, 0.57, 0.06, 0.57, 1.75, 2.42, 1.68, 0.50, 0.00, 0.51, 1.69]
            },
            {
                "2-methoxymethyl-4,6-dimethylpyrimidine",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.01, 0.00, 0.01, 0.01, 0.01, 0.00, 0.01, 0.01, 0.01, 0.00, 0.01, 0.01],
                [2.41, 1.68, 0.50, 0.00, 0.49, 1.67, 2.41, 1.75, 0.57, 0.06, 0.56, 1.73]
            },
            {
                "2-ethoxymethylpyrimidine",
                "heteroarylmethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.01],
                [2.45, 1.70, 0.50, 0.00, 0.52, 1.72, 2.45, 1.75, 0.56, 0.06, 0.59, 1.77]
            },
            {
                "2-methoxymethyl-4-methylpyrimidine",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.01],
                [2.41, 1.67, 0.50, 0.00, 0.50, 1.68, 2.43, 1.76, 0.58, 0.06, 0.56, 1.72]
            },
            {
                "2-methoxymethyl-1,3,5-triazine",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.01],
                [2.33, 1.65, 0.54, 0.07, 0.53, 1.64, 2.33, 1.63, 0.48, 0.00, 0.48, 1.62]
            },
            {
                "2-isopropoxymethylpyrimidine",
                "heteroarylmethyl",
                [3, 4, 5, 6],
                [0.00, 0.01, 0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.01, 0.00, 0.00],
                [2.44, 1.71, 0.54, 0.06, 0.61, 1.79, 2.45, 1.67, 0.47, 0.00, 0.54, 1.74]
            },
            {
                "5-chloro-2-methoxymethylpyrimidine",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.48, 1.77, 0.59, 0.08, 0.58, 1.76, 2.48, 1.74, 0.52, 0.00, 0.52, 1.74]
            },
            {
                "2-phenoxymethylpyrimidine",
                "heteroarylmethyl",
                [6, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.05, 1.41, 0.41, 0.00, 0.41, 1.41, 2.05, 1.44, 0.45, 0.04, 0.45, 1.44]
            },
        };
}
