namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The held-out bond from a tert-butyl group to a thioamide's NH, as N-tert-butylthioacetamide's, which reads as an
    /// amide's NH–C(CH3)3 bond does: lowest with a methyl anti to the thiocarbonyl carbon, highest with one eclipsing
    /// it. Held against its torsion terms, which span 1.9 kcal/mol and rest where the whole field rests too: a rigid
    /// turn's whole field and the relaxed scan put every minimum there as well, but their three eclipsed forms differ
    /// (13.1 to 22.6 kcal/mol in the rigid turn, for the file's tert-butyl group is bent away from the sulfur; 5.8 and
    /// 14.2 in the relaxed scan, as one methyl or another is held), which a threefold term cannot tell apart. Its
    /// C(=S)–N bond is held against its torsion terms, as the held-out thioamides' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> ThioamideTertiaryAlkylScans =>
        new()
        {
            {
                "N-tert-butylthioacetamide",
                [1, 3, 4, 5],
                [1.90, 1.14, 0.12, 0.91, 1.90, 1.06, 0.00, 0.80, 1.84, 1.04, 0.00, 0.82]
            },
            {
                "N-tert-butylthioacetamide",
                [0, 1, 3, 4],
                [0.11, 6.45, 18.68, 24.02, 17.37, 5.64, 0.00, 5.64, 17.37, 24.02, 18.68, 6.45]
            },
        };

    [Theory]
    [MemberData(nameof(ThioamideTertiaryAlkylScans))]
    public void A_thioamide_tert_butyl_bond_follows_its_torsion_terms(string name, int[] dihedral, double[] terms) =>
        AssertFollows(HeldOut, name, dihedral, terms);
}
