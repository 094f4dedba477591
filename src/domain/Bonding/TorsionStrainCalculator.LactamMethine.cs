using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH's bond to a five- or six-ring lactam's nitrogen where the CH carries a carbonyl carbon and a tetrahedral carbon,
/// as levetiracetam's and brivaracetam's 2-(2-oxopyrrolidin-1-yl)butanamide, or a nitrile's carbon in the carbonyl's
/// place, as 2-(2-oxopyrrolidin-1-yl)butanenitrile's, which turns as the amide does: the CH's carbonyl rests across the
/// lactam's plane on the side where its alkyl group stands clear of the ring's carbonyl, and the bond reads highest with
/// the two carbonyl carbons eclipsed. The two substituents are read a third of a turn apart, so the reading tells the
/// CH's two hands apart.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the CH's carbonyl carbon to the lactam's carbonyl carbon: 3.29 cos θ + 3.97 cos 2θ + 1.86 cos
    /// 3θ; with, from its alkyl carbon, 2.22 cos θ + 1.92 cos 2θ. Fitted to relaxed scans of the MMFF94 force field about
    /// the N–CH bonds of methyl 2-(2-oxopyrrolidin-1-yl)butanoate and 2-(2-oxopyrrolidin-1-yl)propanamide.
    /// </summary>
    private static readonly SideChainForm LactamMethineCarbonyl = new(3.29, 3.97, 1.86);

    private static readonly SideChainForm LactamMethineAlkyl = new(2.22, 1.92, 0);

    /// <summary>The most bonds from the lactam's ring carbon on the nitrogen around to its carbonyl carbon: a six-ring's.</summary>
    private const int LactamMethineRingBonds = 4;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a carbon with a double bond to an oxygen (or a nitrile's
    /// carbon) and a tetrahedral carbon, against a flat nitrogen whose other two neighbours are a tetrahedral carbon and a carbon with a double
    /// bond to an oxygen, the three on one ring: the carbon, the nitrogen, its carbonyl and alkyl substituents and the
    /// lactam's carbonyl carbon; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int Carbonyl, int Alkyl, int Acyl)? LactamMethineBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents is not [var first, var second]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || across is not [var one, var other]
            )
                continue;
            var (carbonyl, alkyl) = kinds[first] == EndKind.Alkyl ? (second, first) : (first, second);
            if (
                (
                    (kinds[carbonyl] == EndKind.Carbonyl && elements[partners[carbonyl]] == AtomicNumber.Oxygen)
                    || IsNitrileCarbon(molecule, carbonyl)
                )
                && kinds[alkyl] == EndKind.Alkyl
                && AcylAndOther(molecule, one, other) is var (acyl, ring)
                && kinds[ring] == EndKind.Alkyl
                && ClosesRingWithout(adjacency, ring, acyl, nitrogen, LactamMethineRingBonds)
            )
                return (carbon, nitrogen, carbonyl, alkyl, acyl);
        }

        return null;
    }

    /// <summary>Of two atoms, a carbon with a double bond to an oxygen and the other: those two; else null.</summary>
    private static (int Acyl, int Other)? AcylAndOther(PerceivedMolecule molecule, int one, int other)
    {
        var (acyl, rest) = molecule.Kinds[one] == EndKind.Carbonyl ? (one, other) : (other, one);
        return
            molecule.Kinds[acyl] == EndKind.Carbonyl
            && molecule.Elements[molecule.Partners[acyl]] == AtomicNumber.Oxygen
            ? (acyl, rest)
            : null;
    }

    /// <summary>A carbon whose only other neighbour is a nitrogen it is triple bonded to, as a nitrile's.</summary>
    private static bool IsNitrileCarbon(PerceivedMolecule molecule, int carbon)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        return elements[carbon] == AtomicNumber.Carbon
            && shapes[carbon] == TorsionShape.Linear
            && adjacency[carbon] is [var a, var b]
            && (
                (elements[a] == AtomicNumber.Nitrogen && adjacency[a].Count == 1)
                || (elements[b] == AtomicNumber.Nitrogen && adjacency[b].Count == 1)
            );
    }

    /// <summary>Adds the term, from each of the CH's two substituents to the lactam's carbonyl carbon.</summary>
    private static void AddLactamMethineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Nitrogen, int Carbonyl, int Alkyl, int Acyl) bond
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (bond.Carbon, bond.Nitrogen, bond.Acyl),
            (bond.Carbonyl, LactamMethineCarbonyl),
            (bond.Alkyl, LactamMethineAlkyl)
        );
}
