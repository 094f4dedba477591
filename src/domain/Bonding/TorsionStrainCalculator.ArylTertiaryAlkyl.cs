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
    /// The tert-butyl group's bond to an aryl carbon, measured from each of the three carbons to a ring carbon beside
    /// it, lowest eclipsed (one carbon in the ring's plane); or to an aryl ketone's carbonyl carbon, measured to the
    /// oxygen, lowest staggered. Shaped on the relaxed scans of tert-butylbenzene's and pivalophenone's bonds, whose
    /// barriers are 0.53 and 0.7 kcal/mol, repeating every sixth of a turn; else null.
    /// </summary>
    private static (int[] Carbons, int Rotor, int End, int Decider, bool Eclipsed)? ArylTertiaryAlkylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, _) = molecule;
        foreach (var (rotor, end, carbons, across) in bond.BothWays)
        {
            if (
                elements[rotor] != AtomicNumber.Carbon
                || shapes[rotor] != TorsionShape.Tetrahedral
                || carbons.Length != 3
                || !Array.TrueForAll(carbons, atom => elements[atom] == AtomicNumber.Carbon)
            )
                continue;
            if (kinds[end] == EndKind.Aryl && across.Length == 2)
                return (carbons, rotor, end, across[0], true);
            if (
                kinds[end] == EndKind.Carbonyl
                && partners[end] >= 0
                && elements[partners[end]] == AtomicNumber.Oxygen
                && across.Length == 2
                && Array.Exists(across, atom => atom != partners[end] && kinds[atom] == EndKind.Aryl)
            )
                return (carbons, rotor, end, partners[end], false);
        }

        return null;
    }
}
