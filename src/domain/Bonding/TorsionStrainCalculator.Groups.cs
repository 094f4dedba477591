using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// Bonds from a tetrahedral atom to a nitro group, an azide and a sulfonate ester's sulfur: their own torsion terms are
/// nearly flat (MMFF94 gives them 0.00 to 0.01, 0.10 to 0.19 and 0.28 to 0.29 kcal/mol over a whole turn, less than
/// RT), so where they rest is decided by what meets across the bond, and each takes the term that puts it there.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The term and the end atoms of a bond j–k from a tetrahedral atom to a nitro group's nitrogen, an azide's first
    /// nitrogen or, from a sulfonate ester's oxygen, to its sulfur; else null. A nitro group turns the carbon's
    /// substituents perpendicular to its plane (½(1 + cos 2θ) to each oxygen, the mean over every dihedral); an azide
    /// and a sulfonate ester turn the substituent anti to the azide's middle nitrogen or to the sulfonyl's carbon, the
    /// substituent nearest the syn clash deciding (the anti term). Shaped on the whole MMFF94 force field's rigid turns
    /// of 1-nitropropane's CH2–N, propyl azide's CH2–N and ethyl methanesulfonate's O–S bonds. A methyl against a
    /// nitro group or an azide turns as a threefold rotor and reads nothing, as against any planar end.
    /// </summary>
    private static (TorsionTerm Term, int[] Ends1, int[] Ends2)? GroupTermOf(
        IReadOnlyList<AtomicNumber> elements,
        TorsionShape[] shapes,
        int[] partners,
        IReadOnlyList<List<int>> adjacency,
        int j,
        int k,
        int[] ends1,
        int[] ends2
    )
    {
        foreach (
            var (a, b, endsA, endsB, swapped) in (ReadOnlySpan<(int, int, int[], int[], bool)>)
                [(j, k, ends1, ends2, false), (k, j, ends2, ends1, true)]
        )
        {
            if (shapes[a] != TorsionShape.Tetrahedral)
                continue;
            (TorsionTerm, int[])? found =
                IsThreefoldRotor(shapes, a, endsA) ? null
                : IsNitroNitrogen(elements, partners, adjacency, b, a) ? (TorsionTerm.Perpendicular, endsB)
                : IsAzideNitrogen(elements, shapes, partners, b, endsB) ? (TorsionTerm.Anti, endsB)
                : SulfonateCarbon(elements, partners, adjacency, a, b) is { } carbon
                    ? (TorsionTerm.SulfonateEster, [carbon])
                : null;
            if (found is var (term, across))
                return swapped ? (term, across, endsA) : (term, endsA, across);
        }

        return null;
    }

    /// <summary>A nitrogen whose other two neighbours are oxygens bonded to nothing else, one of them doubly.</summary>
    private static bool IsNitroNitrogen(
        IReadOnlyList<AtomicNumber> elements,
        int[] partners,
        IReadOnlyList<List<int>> adjacency,
        int nitrogen,
        int carbon
    )
    {
        if (elements[nitrogen] != AtomicNumber.Nitrogen)
            return false;
        var others = adjacency[nitrogen].Where(atom => atom != carbon).Distinct().ToArray();
        return others.Length == 2
            && Array.IndexOf(others, partners[nitrogen]) >= 0
            && Array.TrueForAll(
                others,
                oxygen =>
                    elements[oxygen] == AtomicNumber.Oxygen
                    && adjacency[oxygen].TrueForAll(neighbour => neighbour == nitrogen)
            );
    }

    /// <summary>A nitrogen whose one end is its double bond's partner, a nitrogen on a straight line, as an azide's.</summary>
    private static bool IsAzideNitrogen(
        IReadOnlyList<AtomicNumber> elements,
        TorsionShape[] shapes,
        int[] partners,
        int nitrogen,
        int[] ends
    ) =>
        elements[nitrogen] == AtomicNumber.Nitrogen
        && ends.Length == 1
        && ends[0] == partners[nitrogen]
        && elements[ends[0]] == AtomicNumber.Nitrogen
        && shapes[ends[0]] == TorsionShape.Linear;

    /// <summary>
    /// From a sulfonate ester's oxygen, bonded to a tetrahedral atom and to a sulfonyl, the sulfonyl's carbon; else
    /// null.
    /// </summary>
    private static int? SulfonateCarbon(
        IReadOnlyList<AtomicNumber> elements,
        int[] partners,
        IReadOnlyList<List<int>> adjacency,
        int oxygen,
        int sulfur
    ) =>
        elements[oxygen] == AtomicNumber.Oxygen
        && adjacency[oxygen].Distinct().Count() == 2
        && SulfonylSubstituent(elements, partners, adjacency, sulfur, oxygen) is { } carbon
        && elements[carbon] == AtomicNumber.Carbon
            ? carbon
            : null;
}
