using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries three carbons, as a tert-butyl group's, against an aryl ring's carbon, as
/// tert-butylbenzene's, or against an aryl ketone's carbonyl carbon, as pivalophenone's. The ring's two sides are
/// alike, and so, once the ketone's ring twists out of the carbonyl's plane to make room for the methyls, are the
/// oxygen's and the ring's, so the bond turns as a sixfold rotor: a threefold group against a twofold end. The ring
/// rests with one carbon in its plane; the ketone with the carbons staggering the oxygen and the ring.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Against an aryl carbon, a ring carbon beside it, which a carbon eclipses at the least; against an aryl ketone's
    /// carbonyl carbon, the oxygen, which the carbons stagger. Shaped on the relaxed scans of tert-butylbenzene's and
    /// pivalophenone's bonds, whose barriers are 0.53 and 0.7 kcal/mol, repeating every sixth of a turn; else null.
    /// </summary>
    private static (int Decider, bool Eclipsed)? SixfoldTertiaryAlkylEnd(
        PerceivedMolecule molecule,
        int end,
        int[] across
    )
    {
        var (elements, _, partners, kinds, _) = molecule;
        if (across.Length != 2)
            return null;
        if (kinds[end] == EndKind.Aryl)
            return (across[0], true);
        var oxygen = partners[end];
        if (
            kinds[end] == EndKind.Carbonyl
            && oxygen >= 0
            && elements[oxygen] == AtomicNumber.Oxygen
            && Array.Exists(across, atom => atom != oxygen && kinds[atom] == EndKind.Aryl)
        )
            return (oxygen, false);

        return null;
    }
}
