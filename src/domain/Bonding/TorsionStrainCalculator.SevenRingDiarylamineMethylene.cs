namespace Tavrel.Domain.Bonding;

/// <summary>
/// A chain's CH2 on the nitrogen of a seven-membered ring fused to an aryl ring on both sides of it, a
/// 10,11-dihydro-5H-dibenz[b,f]azepine's or a 5H-dibenz[b,f]azepine's nitrogen, as imipramine's, desipramine's,
/// clomipramine's and trimipramine's side chains. The nitrogen stands folded between the two rings, so its two ring
/// carbons stand some 160° apart about the bond; the chain's next carbon rests some 60° from either ring carbon and
/// reads highest eclipsing one. Read for the dihedrals θ from the chain's next carbon to each ring carbon on the
/// nitrogen, half each: −0.046 cos θ + 1.174 cos 2θ + 0.909 cos 3θ + 0.539 cos 4θ, from its least to its most. Shaped
/// on the relaxed scan of the MMFF94 force field about 5-propyl-10,11-dihydrodibenz[b,f]azepine's N–CH2 bond, the
/// nitrogen's fold held as the record has it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// −0.046 cos θ + 1.174 cos 2θ + 0.909 cos 3θ + 0.539 cos 4θ, whose least is −1.7890401 near ±60° and most 2.576
    /// eclipsing the ring carbon.
    /// </summary>
    private static readonly DihedralForm SevenRingDiarylamineMethyleneForm = new(
        -0.046,
        1.174,
        0.909,
        -1.7890401,
        2.576,
        Fourfold: 0.539
    );

    /// <summary>Bonds between the two ring carbons on the nitrogen, away from it, in a ring of seven.</summary>
    private const int SevenRingDiarylamineRingBonds = 5;
}
