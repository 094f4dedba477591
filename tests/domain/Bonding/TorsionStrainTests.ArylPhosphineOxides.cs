namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The bond of the molecule that the phosphine oxide's weights were chosen on, dimethylphenylphosphine oxide's
    /// aryl–P bond, against a relaxed scan made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylPhosphineOxideFittedScans =>
        new()
        {
            {
                "dimethylphenylphosphine-oxide",
                [3, 1, 4, 5],
                [0.00, 0.66, 1.51, 1.96, 1.50, 0.69, 0.00, 0.69, 1.50, 1.96, 1.51, 0.66]
            },
        };

    /// <summary>
    /// The held-out aryl–P bonds of aryldimethylphosphine oxides: on 4-chlorophenyl, 4-methoxyphenyl, 3-methylphenyl
    /// and naphthalen-2-yl rings, the dihedral from the P=O oxygen. MMFF94 gives the bond no torsion terms, and a rigid
    /// turn of the record, its methyls left as they stand, tops a third of a turn from the plane (2.6 to 3.0 kcal/mol)
    /// and is uneven between the P=O bond's two places in it. Held against relaxed scans made as the thienyl sulfones'
    /// are: the P=O bond rests in the ring's plane and tops perpendicular to it at 2.0 to 2.2 kcal/mol, a twofold
    /// rotor's, which the phosphonates' in-plane term of the P=O oxygen alone gives once the methyls weigh nothing, as
    /// the esters' oxygens do. The reading before read the same at every angle, as the plain in-plane terms of three
    /// substituents a third of a turn apart sum to a constant; it follows the rigid turn's whole field at r 0.84 to
    /// 0.92.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylPhosphineOxideScans =>
        new()
        {
            {
                "4-chlorophenyldimethylphosphine-oxide",
                "aryl phosphine oxide aryl–P",
                [3, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.97, 1.93, 2.54, 2.63, 1.61, 0.25, 1.61, 2.63, 2.54, 1.93, 0.97],
                [0.00, 0.66, 1.50, 1.96, 1.49, 0.68, 0.00, 0.68, 1.49, 1.96, 1.50, 0.66]
            },
            {
                "4-methoxyphenyldimethylphosphine-oxide",
                "aryl phosphine oxide aryl–P",
                [3, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.79, 2.12, 3.03, 2.80, 2.07, 1.01, 0.00, 1.01, 2.07, 2.80, 3.03, 2.12],
                [0.00, 0.69, 1.64, 2.24, 1.63, 0.71, 0.00, 0.71, 1.63, 2.24, 1.64, 0.69]
            },
            {
                "3-methylphenyldimethylphosphine-oxide",
                "aryl phosphine oxide aryl–P",
                [3, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 1.04, 1.99, 2.54, 2.61, 1.59, 0.24, 1.62, 2.64, 2.59, 2.02, 1.03],
                [0.00, 0.68, 1.53, 1.97, 1.48, 0.68, 0.01, 0.68, 1.48, 1.97, 1.53, 0.68]
            },
            {
                "naphthalen-2-yldimethylphosphine-oxide",
                "aryl phosphine oxide aryl–P",
                [3, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.25, 1.71, 2.78, 2.64, 1.98, 0.99, 0.00, 0.99, 1.98, 2.64, 2.78, 1.71],
                [0.01, 0.71, 1.60, 2.05, 1.53, 0.69, 0.00, 0.69, 1.53, 2.05, 1.60, 0.71]
            },
        };
}
