using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH's bond to an amide's carbonyl carbon where the CH carries a five- or six-ring lactam's nitrogen and a
/// tetrahedral carbon, as levetiracetam's and brivaracetam's butanamide: the lactam's nitrogen rests syn to the amide's
/// oxygen, a little higher anti, and the bond reads highest with it near perpendicular, the two sides unequal. The two
/// substituents are read a third of a turn apart, so the reading tells the CH's two hands apart.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the lactam's nitrogen to the amide's oxygen: −0.69 cos θ − 1.72 cos 2θ − 0.16 cos 3θ; with,
    /// from the CH's carbon, 0.27 cos θ − 0.93 cos 2θ. Fitted to the MMFF94 torsion terms about the CH–C(=O) bonds of
    /// 2-(2-oxopyrrolidin-1-yl)propanamide and N-methyl-2-(2-oxopyrrolidin-1-yl)butanamide.
    /// </summary>
    private static readonly SideChainForm LactamAlphaAmideNitrogen = new(-0.69, -1.72, -0.16);

    private static readonly SideChainForm LactamAlphaAmideCarbon = new(0.27, -0.93, 0);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a flat nitrogen and a tetrahedral carbon, the nitrogen's
    /// other two neighbours a tetrahedral carbon and a carbon with a double bond to an oxygen on one ring with it,
    /// against a carbon with a double bond to an oxygen whose other heavy neighbour is a nitrogen: the CH, the
    /// amide's carbon, the lactam's nitrogen, the CH's carbon and the amide's oxygen; else null.
    /// </summary>
    private static (int Carbon, int Amide, int Nitrogen, int Alkyl, int Oxygen)? LactamAlphaAmideBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, amide, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents is not [var first, var second]
                || kinds[amide] != EndKind.Carbonyl
                || elements[partners[amide]] != AtomicNumber.Oxygen
                || across.Where(atom => atom != partners[amide]).ToArray() is not [var amideNitrogen]
                || elements[amideNitrogen] != AtomicNumber.Nitrogen
            )
                continue;
            var (nitrogen, alkyl) = elements[first] == AtomicNumber.Nitrogen ? (first, second) : (second, first);
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || kinds[alkyl] != EndKind.Alkyl
                || adjacency[nitrogen].Where(atom => atom != carbon).Distinct().ToArray() is not [var one, var other]
            )
                continue;
            if (
                AcylAndOther(molecule, one, other) is var (acyl, ring)
                && kinds[ring] == EndKind.Alkyl
                && ClosesRingWithout(adjacency, ring, acyl, nitrogen, LactamMethineRingBonds)
            )
                return (carbon, amide, nitrogen, alkyl, partners[amide]);
        }

        return null;
    }

    /// <summary>Adds the term, from each of the CH's two substituents to the amide's oxygen.</summary>
    private static void AddLactamAlphaAmideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Amide, int Nitrogen, int Alkyl, int Oxygen) bond
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (bond.Carbon, bond.Amide, bond.Oxygen),
            (bond.Nitrogen, LactamAlphaAmideNitrogen),
            (bond.Alkyl, LactamAlphaAmideCarbon)
        );
}
