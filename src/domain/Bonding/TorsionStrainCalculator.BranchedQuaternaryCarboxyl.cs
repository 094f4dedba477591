using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries a carbonyl carbon and two tetrahedral carbons, against an isopropyl's CH, as
/// 1-isopropylcyclohexanecarboxylic acid's and its esters', or 2,2,3-trimethylbutanamide's, its ketone's and its
/// aldehyde's: each of the carbon's three substituents
/// takes a form at its dihedral to each of the CH's two carbons, and the bond reads the sum. The three staggered forms
/// are not level: the CH's hydrogen rests near the carbonyl's carbon, and the bond is highest with a carbon of the CH
/// eclipsing it. A ring of three or four on the carbon turns otherwise and is not read so.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the carbonyl's carbon to each of the CH's carbons 0.475 cos θ + 0.693 cos 2θ + 0.075 cos 3θ, and from each
    /// other carbon 0.231 cos 3θ, in kcal/mol: shaped on the MMFF94 torsion terms about
    /// 1-isopropylcyclohexanecarboxylic acid's CH–C bond, the other carbons' onefold and twofold parts held at nought,
    /// as only the difference of the two forms' parts reads.
    /// </summary>
    private static readonly (SideChainForm Carbonyl, SideChainForm Carbon) BranchedQuaternaryCarboxylForms = (
        new(0.475, 0.693, 0.075),
        new(0, 0, 0.231)
    );

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents beyond the bond are a carbonyl carbon, not a carboxylate's, and
    /// two tetrahedral carbons, none two of them closing a ring of three or four with it, against a
    /// tetrahedral CH whose two heavy substituents are tetrahedral carbons: the two carbons, the CH's two carbons and
    /// the three substituents, the carbonyl's first; else null.
    /// </summary>
    private static (int Carbon, int Methine, int First, int Second, int[] Substituents)? BranchedQuaternaryCarboxylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        bool IsTetrahedralCarbon(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && shapes[atom] == TorsionShape.Tetrahedral
            && kinds[atom] == EndKind.Alkyl;
        foreach (var (carbon, methine, substituents, across) in bond.BothWays)
        {
            if (
                !IsTetrahedralCarbon(carbon)
                || !IsTetrahedralCarbon(methine)
                || substituents.Length != 3
                || across is not [var first, var second]
                || !IsTetrahedralCarbon(first)
                || !IsTetrahedralCarbon(second)
                || adjacency[methine].Count(atom => elements[atom] == AtomicNumber.Hydrogen) != 1
            )
                continue;
            var carbonyls = Array.FindAll(
                substituents,
                atom =>
                    kinds[atom] == EndKind.Carbonyl
                    && elements[atom] == AtomicNumber.Carbon
                    && !IsCarboxylate(molecule, atom)
                    && partners[atom] is >= 0 and var oxygen
                    && elements[oxygen] == AtomicNumber.Oxygen
            );
            if (
                carbonyls is not [var carbonyl]
                || !Array.TrueForAll(substituents, atom => atom == carbonyl || IsTetrahedralCarbon(atom))
                || InSmallRing(adjacency, carbon, substituents)
            )
                continue;
            var others = Array.FindAll(substituents, atom => atom != carbonyl);
            return (carbon, methine, first, second, [carbonyl, .. others]);
        }

        return null;
    }

    /// <summary>
    /// The sum of each substituent's form at its dihedral to each of the CH's two carbons, read from its least to its
    /// most over a turn; a quarter goes to each of the two carbons, and a quarter to each of the CH's carbons.
    /// </summary>
    private static void AddBranchedQuaternaryCarboxylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Methine, int First, int Second, int[] Substituents) bond
    )
    {
        var (carbon, methine, first, second, substituents) = bond;
        Span<double> angles = stackalloc double[6];
        Span<SideChainForm> forms = stackalloc SideChainForm[6];
        for (var index = 0; index < 3; index++)
        {
            var form = index == 0 ? BranchedQuaternaryCarboxylForms.Carbonyl : BranchedQuaternaryCarboxylForms.Carbon;
            angles[2 * index] = DihedralRadians(coordinates, (substituents[index], carbon, methine, first));
            angles[2 * index + 1] = DihedralRadians(coordinates, (substituents[index], carbon, methine, second));
            (forms[2 * index], forms[2 * index + 1]) = (form, form);
        }

        AddToPresent(strains, [carbon, methine, first, second], TurnedFormsShare(angles, forms));
    }
}
