using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon with three heavy substituents against a planar end: where each substituent's twofold pull to
/// the end's plane is alike, the three cancel and the bond would read the same at every angle, while a heteroatom on
/// the carbon pulls towards or away from the end's double bond unlike the carbons beside it, and the carbons' own
/// threefold term turns with them. The bond reads the sum of a form for each substituent, measured from it to the
/// end's double bond's partner.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The forms of one kind of planar end, by the substituent that each one measures; an end without an oxygen's form
    /// leaves such a carbon to another term, and one without an acylamino nitrogen's leaves a carbon that carries an
    /// amide's nitrogen. Where a heteroatom's form holds the parts of the two carbons beside it, as it does where the
    /// carbon's own form is nought, <paramref name="CarbonThreefold" /> is such a carbon's threefold part: with two or
    /// three heteroatoms each form would count the carbons' parts again, and their onefold and twofold parts cancel
    /// over the carbon's three places, but their threefold adds, so that much is taken back, shared out among the
    /// heteroatoms.
    /// </summary>
    private sealed record TertiaryEndForms(
        SideChainForm Carbon,
        SideChainForm? Oxygen,
        SideChainForm Nitrogen,
        SideChainForm Halogen,
        bool CarbonsAlone,
        SideChainForm? AcylaminoNitrogen = null,
        double CarbonThreefold = 0
    );

    /// <summary>
    /// The forms of the three substituents, each with its place about the carbon, and the atom of the end that they are
    /// measured to.
    /// </summary>
    private readonly record struct TertiaryCarbonEnd(
        int Carbon,
        int End,
        int Partner,
        (int Atom, SideChainForm Form)[] Substituents
    );

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents are three: tetrahedral carbons and one, two or three heteroatoms,
    /// each an oxygen with no double bond, a tetrahedral nitrogen, or a fluorine, chlorine or bromine, a thioether's
    /// sulfur or a nitro group's nitrogen, which take the halogen's form, or, where the forms allow it, three
    /// tetrahedral carbons; against an end that <paramref name="isEnd" /> accepts: the carbon, the end, the end's double
    /// bond's partner and each substituent's form; else null. Each heteroatom takes its own form, so that an acetal's
    /// two oxygens or a gem-dihalide's two halogens sum theirs.
    /// </summary>
    private static TertiaryCarbonEnd? TertiaryCarbonEndBond(
        PerceivedMolecule molecule,
        BondEnds bond,
        TertiaryEndForms forms,
        Func<int, int[], bool> isEnd
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, end, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents.Length != 3
                || adjacency[carbon].Distinct().Count() != 4
                || partners[end] < 0
                || !isEnd(end, across)
            )
                continue;
            var others = Array.FindAll(substituents, atom => kinds[atom] != EndKind.Alkyl);
            if (others.Length == 0 && !forms.CarbonsAlone)
                continue;
            // Each heteroatom takes its own form, one, two or three of them, as an acetal's or a gem-dihalide's.
            var read = true;
            foreach (var other in others)
                read &= HeteroatomForm(other) is not null;
            if (!read)
                continue;
            // Each heteroatom's share of the carbons' threefold parts that the others' forms count again.
            var taken = -3 * (others.Length - 1) * forms.CarbonThreefold / Math.Max(others.Length, 1);
            return new(
                carbon,
                end,
                partners[end],
                Array.ConvertAll(
                    substituents,
                    atom =>
                        (
                            atom,
                            kinds[atom] == EndKind.Alkyl ? forms.Carbon
                            : HeteroatomForm(atom)!.Value is var form && taken != 0
                                ? form with
                                {
                                    Threefold = form.Threefold + taken,
                                }
                            : HeteroatomForm(atom)!.Value
                        )
                )
            );

            SideChainForm? HeteroatomForm(int other) =>
                elements[other] == AtomicNumber.Oxygen && partners[other] < 0 ? forms.Oxygen
                : elements[other] == AtomicNumber.Nitrogen && kinds[other] == EndKind.Amine ? forms.Nitrogen
                : elements[other] == AtomicNumber.Nitrogen
                && forms.AcylaminoNitrogen is { } acylamino
                && adjacency[other].Exists(atom => atom != carbon && kinds[atom] == EndKind.Carbonyl)
                    ? acylamino
                : elements[other] == AtomicNumber.Fluorine
                || elements[other] == AtomicNumber.Chlorine
                || elements[other] == AtomicNumber.Bromine
                || (kinds[other] == EndKind.Sulfur && partners[other] < 0)
                || IsNitroNitrogen(molecule, other, carbon)
                    ? forms.Halogen
                : null;
        }

        return null;
    }

    /// <summary>Adds the term of a tertiary carbon's bond to a planar end, each substituent's form at its dihedral to the end's atom.</summary>
    private static void AddSubstituentFormsTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        TertiaryCarbonEnd bond
    ) => AddSubstituentFormsTerm(strains, coordinates, (bond.Carbon, bond.End, bond.Partner), bond.Substituents);
}
