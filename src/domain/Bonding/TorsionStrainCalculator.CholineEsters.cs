using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A choline ester's bond from its alkoxy oxygen to the CH2 whose other end carries a quaternary ammonium, as
/// acetylcholine's or benzoylcholine's O–CH2 bond. The ammonium's charge draws the chain towards the carbonyl's
/// oxygen, so that the chain rests some 80° from the carbonyl's carbon, either side, rather than anti to it, as an
/// uncharged ester's does; syn, against the carbonyl's carbon, stays highest.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedral from the CH2's substituent to the acyl carbon: 0.928 cos θ + 1.887 cos 2θ + 1.038 cos 3θ, lowest
    /// near 78°, highest syn. Shaped on the relaxed scan of the MMFF94 force field about acetylcholine's O–CH2 bond.
    /// </summary>
    private static readonly DihedralForm CholineEsterOxygen = new(0.928, 1.887, 1.038, -2.1412789, 3.853);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon bonded to a nitrogen with four carbons
    /// and nothing else, against an oxygen whose other neighbour is a carbonyl's carbon: the substituent, the CH2, the
    /// oxygen and the acyl carbon; else null.
    /// </summary>
    private static (int, int, int, int)? CholineEsterDihedral(PerceivedMolecule molecule, BondEnds bond) =>
        CholineAcylDihedral(molecule, bond, AtomicNumber.Oxygen);

    /// <summary>
    /// As <see cref="CholineEsterDihedral" />, for the ester's <paramref name="link" />, its oxygen or a thioester's
    /// sulfur.
    /// </summary>
    private static (int, int, int, int)? CholineAcylDihedral(
        PerceivedMolecule molecule,
        BondEnds bond,
        AtomicNumber link
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, substituents, across) in bond.BothWays)
            if (
                kinds[carbon] == EndKind.Alkyl
                && elements[oxygen] == link
                && adjacency[oxygen].Distinct().Count() == 2
                && across is [var acyl]
                && kinds[acyl] == EndKind.Carbonyl
                && substituents is [var methylene]
                && kinds[methylene] == EndKind.Alkyl
                && CarriesQuaternaryAmmonium(molecule, methylene, carbon)
            )
                return (methylene, carbon, oxygen, acyl);

        return null;
    }

    /// <summary>
    /// Whether a neighbour of <paramref name="methylene" /> other than <paramref name="carbon" /> is a nitrogen with four
    /// carbons and nothing else.
    /// </summary>
    private static bool CarriesQuaternaryAmmonium(PerceivedMolecule molecule, int methylene, int carbon)
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var atom in adjacency[methylene])
            if (
                atom != carbon
                && elements[atom] == AtomicNumber.Nitrogen
                && adjacency[atom].Distinct().ToArray() is { Length: 4 } around
                && Array.TrueForAll(around, next => elements[next] == AtomicNumber.Carbon)
            )
                return true;
        return false;
    }
}
