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
        var (elements, _, partners, kinds, adjacency) = molecule;
        if (across.Length != 2)
            return null;
        if (kinds[end] == EndKind.Aryl)
            return IsPlainSixRingCarbon(elements, adjacency, end, across) ? (across[0], true) : null;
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

    /// <summary>
    /// Whether the ring carbon's two ring neighbours carry no heavy atom but the ring's, and lie in a six-membered
    /// ring, whose two sides of the bond are alike: a five-membered ring's, as a thiophene's or an isoxazole's, turns
    /// its group as a threefold rotor, its ring atoms set apart, and a substituent beside the bond, as
    /// 2-tert-butyltoluene's methyl, puts the methyls between the two.
    /// </summary>
    private static bool IsPlainSixRingCarbon(
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<List<int>> adjacency,
        int end,
        int[] ring
    )
    {
        int[] Beyond(int atom) =>
            [.. adjacency[atom].Where(other => other != end && elements[other] != AtomicNumber.Hydrogen).Distinct()];
        if (ring is not [var first, var second] || Beyond(first) is not [var left] || Beyond(second) is not [var right])
            return false;
        return left != right && Beyond(left).Intersect(Beyond(right)).Any(atom => atom != first && atom != second);
    }
}
