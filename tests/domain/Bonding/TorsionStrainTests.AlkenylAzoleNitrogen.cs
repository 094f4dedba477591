namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The held-out CH2–N bonds from an allyl or a crotyl to an azole's nitrogen: 1-allylpyrazole's, 1-allylimidazole's,
    /// 9-allyladenine's, 1-allylbenzimidazole's, 1-allyl-1,2,4-triazole's, 1-allylindole's and
    /// (E)-1-(but-2-en-1-yl)pyrazole's, against relaxed scans (RDKit's MMFF94, each 30° point minimised with the
    /// dihedral, from the ring carbon beside the nitrogen to the alkene's carbon, held by a torsion constraint of 10⁴
    /// kcal/mol/rad², from the six lowest of twelve embedded conformers swept both ways round the turn, the lowest kept,
    /// each point the lower of it and its mirror, in kcal/mol above the lowest point). Their torsion terms span 0.02 to
    /// 0.22 kcal/mol, less than RT; a rigid turn keeps the alkene's plane where the record has it, so its far CH2 or
    /// methyl swings against the ring's atoms on one side of the turn and not on the other (the whole field 4.1 to 31.1
    /// kcal/mol, 1.2 kcal/mol apart between a turn and its mirror on 1-allylpyrazole's), which a molecule takes away by
    /// turning the allyl's own C–C bond, as a propyl's methyl on an indole's nitrogen. Relaxed, each rests with the
    /// alkene's carbon perpendicular to the ring and rises 2.3 to 6.1 kcal/mol in its plane, highest towards a fused
    /// ring's carbon. Before the alkene's carbon was read as an alkyl one they read r −0.98 to −0.79, a planar end's
    /// twofold term lowest in the plane. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AlkenylAzoleNitrogenScans =>
        new()
        {
            {
                "1-allylpyrazole",
                "allyl azole N–CH2",
                [4, 3, 2, 1],
                [0.00, 0.11, 0.22, 0.12, 0.00, 0.11, 0.22, 0.12, 0.00, 0.11, 0.22, 0.12],
                [3.54, 1.76, 0.44, 0.00, 0.74, 2.84, 4.43, 3.79, 2.18, 1.24, 1.65, 3.45],
                [1.97, 1.42, 0.39, 0.00, 0.56, 2.04, 3.31, 2.04, 0.56, 0.00, 0.39, 1.42]
            },
            {
                "1-allylimidazole",
                "allyl azole N–CH2",
                [4, 3, 2, 1],
                [0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00],
                [3.64, 3.22, 0.98, 0.00, 0.27, 1.85, 4.06, 3.91, 1.39, 0.26, 0.50, 1.89],
                [2.17, 1.40, 0.50, 0.00, 0.28, 1.26, 2.31, 1.26, 0.28, 0.00, 0.50, 1.40]
            },
            {
                "9-allyladenine",
                "allyl azole N–CH2",
                [4, 3, 2, 1],
                [0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00],
                [3.54, 1.70, 0.34, 0.00, 1.38, 6.81, 9.63, 6.67, 2.65, 0.99, 1.55, 3.39],
                [1.80, 1.35, 0.30, 0.00, 1.00, 3.59, 5.27, 3.59, 1.00, 0.00, 0.30, 1.35]
            },
            {
                "1-allylbenzimidazole",
                "allyl azole N–CH2",
                [4, 3, 2, 1],
                [0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00],
                [4.39, 2.21, 0.65, 0.00, 2.05, 19.31, 16.38, 6.69, 1.24, 0.36, 1.73, 4.20],
                [2.24, 1.95, 0.58, 0.00, 0.69, 2.88, 5.01, 2.88, 0.69, 0.00, 0.58, 1.95]
            },
            {
                "1-allyl-1,2,4-triazole",
                "allyl azole N–CH2",
                [4, 3, 2, 1],
                [0.00, 0.11, 0.22, 0.12, 0.00, 0.11, 0.22, 0.12, 0.00, 0.11, 0.22, 0.12],
                [3.20, 1.52, 0.33, 0.00, 0.73, 2.70, 4.24, 3.71, 2.23, 1.43, 1.87, 3.30],
                [1.80, 1.06, 0.29, 0.00, 0.56, 1.97, 3.22, 1.97, 0.56, 0.00, 0.29, 1.06]
            },
            {
                "1-allylindole",
                "allyl azole N–CH2",
                [4, 3, 2, 1],
                [0.01, 0.00, 0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00, 0.01, 0.02],
                [4.77, 4.52, 1.72, 0.15, 1.39, 8.84, 23.82, 31.09, 2.62, 0.00, 0.93, 2.51],
                [2.32, 2.29, 0.81, 0.00, 0.69, 3.45, 6.07, 3.45, 0.69, 0.00, 0.81, 2.29]
            },
            {
                "(E)-1-(but-2-en-1-yl)pyrazole",
                "allyl azole N–CH2",
                [5, 4, 3, 2],
                [0.00, 0.11, 0.22, 0.12, 0.00, 0.11, 0.22, 0.12, 0.00, 0.11, 0.22, 0.12],
                [3.50, 1.70, 0.40, 0.00, 0.77, 2.91, 4.52, 3.87, 2.24, 1.27, 1.67, 3.45],
                [1.92, 1.37, 0.36, 0.00, 0.59, 2.10, 3.38, 2.10, 0.59, 0.00, 0.36, 1.37]
            },
        };
}
