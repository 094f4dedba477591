using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–aryl bond of a biaryl whose ring carries a substituent beside the bond, as 2-methylbiphenyl's,
/// 2,2′-dichlorobiphenyl's or 2-bromobiphenyl's: the substituent meets the other ring's atoms beside the
/// bond when the rings, each of six, turn coplanar, and the rings rest twisted, near perpendicular, where no conjugation across the
/// bond makes up for the clash.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The power of ½(1 + cos θ) that each substituted ring atom takes from a ring atom across the bond: the meeting is
    /// a contact, steep about the eclipsed form and gone well before perpendicular. Shaped on the relaxed scans of
    /// 2-chlorobiphenyl's, 2,2′-dimethylbiphenyl's and 2-methoxybiphenyl's aryl–aryl bonds, which
    /// fall from their coplanar highest to about two fifths of it 30° away and to a few hundredths at 60°.
    /// </summary>
    private const int OrthoBiarylSharpness = 12;

    /// <summary>
    /// How much a substituted ring atom across weighs beside one that carries a hydrogen, where the two substituents
    /// meet: 2,2′-dimethylbiphenyl's relaxed scan is 1.37 times as high with the methyls syn as with each against a hydrogen.
    /// </summary>
    private const double OrthoBiarylGroupWeight = 1.37;

    /// <summary>The weight of an ortho-substituted biaryl's term, or none.</summary>
    private static double? OrthoBiarylHeight(TorsionTerm term) =>
        term switch
        {
            TorsionTerm.OrthoBiarylHydrogen => 1,
            TorsionTerm.OrthoBiarylGroup => OrthoBiarylGroupWeight,
            _ => null,
        };

    /// <summary>½(1 + cos θ) to the <see cref="OrthoBiarylSharpness" />th power: 1 eclipsed, 0 anti.</summary>
    private static double OrthoBiarylStrain(double theta) =>
        Math.Pow((1 + Math.Cos(theta)) * 0.5, OrthoBiarylSharpness);

    /// <summary>
    /// Between two aromatic rings' carbons where the ring atoms beside the bond on one side carry a substituent and every
    /// other one a hydrogen: from each substituted ring atom to each ring atom beside the bond across, weighed by what
    /// that atom carries; else none.
    /// </summary>
    private static SulfonylBond? OrthoBiarylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (!IsBiarylCarbon(molecule, bond.J, bond.Ends1) || !IsBiarylCarbon(molecule, bond.K, bond.Ends2))
            return null;
        // A ring atom beside the bond with neither a hydrogen nor a substituent, as a 2-arylpyridine's nitrogen, turns
        // its lone pair to the substituent across: attracting a methyl, repelling a chlorine or a methoxy group.
        foreach (var (ring, _, beside, _) in bond.BothWays)
        foreach (var atom in beside)
            if (
                !adjacency[atom].Exists(neighbour => elements[neighbour] == AtomicNumber.Hydrogen)
                && OrthoBiarylGroup(molecule, atom, ring, beside[0] == atom ? beside[1] : beside[0]) is null
            )
                return null;
        foreach (var (ring, other, beside, across) in bond.BothWays)
        {
            var substituted = Array.FindAll(
                beside,
                atom => OrthoBiarylGroup(molecule, atom, ring, beside[0] == atom ? beside[1] : beside[0]) is not null
            );
            if (substituted.Length == 0)
                continue;
            var terms = across
                .Select(atom =>
                    OrthoBiarylGroup(molecule, atom, other, across[0] == atom ? across[1] : across[0]) is not null
                        ? TorsionTerm.OrthoBiarylGroup
                        : TorsionTerm.OrthoBiarylHydrogen
                )
                .ToArray();
            return new(ring, other, substituted, across, terms);
        }

        return null;
    }

    /// <summary>
    /// An aromatic ring's carbon in a ring of six whose two planar ring atoms <paramref name="beside" /> it lead round
    /// to one atom across from it.
    /// </summary>
    private static bool IsBiarylCarbon(PerceivedMolecule molecule, int atom, int[] beside)
    {
        var (_, shapes, _, kinds, adjacency) = molecule;
        if (
            kinds[atom] != EndKind.Aryl
            || beside is not [var first, var second]
            || shapes[first] != TorsionShape.Planar
            || shapes[second] != TorsionShape.Planar
            || adjacency[first].Exists(other => other != atom && adjacency[second].Contains(other))
        )
            return false;
        return adjacency[first]
            .Where(next => next != atom)
            .Any(next =>
                adjacency[next]
                    .Exists(across =>
                        across != first
                        && adjacency[second].Exists(far => far != atom && adjacency[far].Contains(across))
                    )
            );
    }

    /// <summary>
    /// The heavy substituent on <paramref name="ortho" />, a ring atom beside the bond's <paramref name="ring" /> carbon
    /// whose other ring atom beside the bond is <paramref name="facing" />: its heavy neighbour that does not lead on
    /// round the ring, of five or six; else none.
    /// </summary>
    private static int? OrthoBiarylGroup(PerceivedMolecule molecule, int ortho, int ring, int facing)
    {
        var (elements, _, _, _, adjacency) = molecule;
        if (HeavyBeyond(adjacency, elements, ortho, ring) is not [var first, var second])
            return null;
        // The next ring atom reaches the facing one in a bond or two more, not back through the substituted one.
        bool RoundTheRing(int next) =>
            adjacency[next]
                .Where(atom => atom != ortho)
                .Any(atom =>
                    atom == facing
                    || adjacency[atom]
                        .Exists(beyond => beyond == facing || adjacency[facing].Contains(beyond) && beyond != ring)
                );
        return RoundTheRing(first) ? second
            : RoundTheRing(second) ? first
            : null;
    }
}
