using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–aryl bond of a biaryl whose ring carries a substituent beside the bond, as 2-methylbiphenyl's,
/// 2,2′-dichlorobiphenyl's or 2-bromobiphenyl's: the substituent meets the other ring's atoms beside the
/// bond when the rings, each of six, turn coplanar, and the rings rest twisted, near perpendicular, where no conjugation across the
/// bond makes up for the clash. Across from the substituent a ring nitrogen, as a 2-arylpyridine's, turns its lone pair
/// to it: a methyl's hydrogens meet it more lightly than a hydrogen, a chlorine's or a bromine's lone pairs harder.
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

    /// <summary>
    /// How much a ring nitrogen across weighs beside a ring atom that carries a hydrogen, against a methyl: the relaxed
    /// scan of 2-(2-methylphenyl)pyridine's aryl–aryl bond is 0.65 times as high with the methyl syn to the nitrogen
    /// as with it syn to the hydrogen across, and rests with the methyl 60° from the nitrogen.
    /// </summary>
    private const double OrthoBiarylNitrogenMethylWeight = 0.66;

    /// <summary>
    /// As <see cref="OrthoBiarylNitrogenMethylWeight" />, against a chlorine or a bromine, whose lone pairs meet the
    /// nitrogen's: shaped on 2-(2-chlorophenyl)pyridine's relaxed scan, 1.42 times as high syn to the nitrogen as syn to
    /// the hydrogen, and resting with the chlorine 120° from the nitrogen.
    /// </summary>
    private const double OrthoBiarylNitrogenHalogenWeight = 1.95;

    /// <summary>The weight of an ortho-substituted biaryl's term, or none.</summary>
    private static double? OrthoBiarylHeight(TorsionTerm term) =>
        term switch
        {
            TorsionTerm.OrthoBiarylHydrogen => 1,
            TorsionTerm.OrthoBiarylGroup => OrthoBiarylGroupWeight,
            TorsionTerm.OrthoBiarylNitrogenMethyl => OrthoBiarylNitrogenMethylWeight,
            TorsionTerm.OrthoBiarylNitrogenHalogen => OrthoBiarylNitrogenHalogenWeight,
            _ => null,
        };

    /// <summary>½(1 + cos θ) to the <see cref="OrthoBiarylSharpness" />th power: 1 eclipsed, 0 anti.</summary>
    private static double OrthoBiarylStrain(double theta) =>
        Math.Pow((1 + Math.Cos(theta)) * 0.5, OrthoBiarylSharpness);

    /// <summary>
    /// Between two aromatic rings' carbons where the ring atoms beside the bond on one side carry a substituent and every
    /// other one a hydrogen, or across from that side a ring nitrogen where each substituent is a methyl, or each a
    /// chlorine or a bromine, as a 2-arylpyridine's: from each substituted ring atom to each ring atom beside the bond
    /// across, weighed by what that atom carries; else none.
    /// </summary>
    private static SulfonylBond? OrthoBiarylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        if (!IsBiarylCarbon(molecule, bond.J, bond.Ends1) || !IsBiarylCarbon(molecule, bond.K, bond.Ends2))
            return null;
        foreach (var (ring, other, beside, across) in bond.BothWays)
        {
            var substituted = Array.FindAll(
                beside,
                atom => OrthoBiarylGroup(molecule, atom, ring, beside[0] == atom ? beside[1] : beside[0]) is not null
            );
            if (substituted.Length == 0)
                continue;
            // A ring atom beside the bond with neither a hydrogen nor a substituent on the substituted side, or one
            // across that is no ring nitrogen, as a carbon whose hydrogen the file leaves out, leaves the bond unread.
            if (Array.Exists(beside, atom => !substituted.Contains(atom) && !CarriesHydrogen(atom)))
                return null;
            var nitrogen = OrthoBiarylNitrogenTerm(molecule, substituted, ring, beside);
            var terms = new TorsionTerm[across.Length];
            for (var index = 0; index < across.Length; index++)
            {
                var atom = across[index];
                if (OrthoBiarylGroup(molecule, atom, other, across[0] == atom ? across[1] : across[0]) is not null)
                    terms[index] = TorsionTerm.OrthoBiarylGroup;
                else if (CarriesHydrogen(atom))
                    terms[index] = TorsionTerm.OrthoBiarylHydrogen;
                else if (elements[atom] == AtomicNumber.Nitrogen && nitrogen is { } term)
                    terms[index] = term;
                else
                    return null;
            }

            return new(ring, other, substituted, across, terms);
        }

        return null;

        bool CarriesHydrogen(int atom) =>
            adjacency[atom].Exists(neighbour => elements[neighbour] == AtomicNumber.Hydrogen);
    }

    /// <summary>
    /// The term of a ring nitrogen across from the <paramref name="substituted" /> ring atoms: a methyl's where each
    /// carries a methyl, a halogen's where each carries a chlorine or a bromine; else none, as a methoxy group's or a
    /// fluorine's, which rest elsewhere against the nitrogen's lone pair.
    /// </summary>
    private static TorsionTerm? OrthoBiarylNitrogenTerm(
        PerceivedMolecule molecule,
        int[] substituted,
        int ring,
        int[] beside
    )
    {
        var groups = substituted
            .Select(atom =>
                (Atom: atom, Group: OrthoBiarylGroup(molecule, atom, ring, beside[0] == atom ? beside[1] : beside[0]))
            )
            .ToArray();
        if (!Array.TrueForAll(groups, pair => pair.Group is { } group && IsOrthoGroup(molecule, group, pair.Atom)))
            return null;
        var methyls = Array.FindAll(groups, pair => molecule.Elements[pair.Group!.Value] == AtomicNumber.Carbon).Length;
        return methyls == groups.Length ? TorsionTerm.OrthoBiarylNitrogenMethyl
            : methyls == 0 ? TorsionTerm.OrthoBiarylNitrogenHalogen
            : null;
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
