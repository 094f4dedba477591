using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH that carries a carbonyl's carbon, an acid's, an ester's, an amide's or an aldehyde's, and a tetrahedral carbon
/// against a benzene ring's carbon with nothing beside it, as a 2-arylpropanoic acid's (ibuprofen's, flurbiprofen's,
/// naproxen's) or its esters' and amides'. The CH rests with its hydrogen in the ring's plane and its two heavy
/// substituents either side of it, and is highest with the hydrogen perpendicular; of the two forms a third of a turn
/// from rest, the carbonyl's carbon in the ring's plane is the higher, the alkyl's the lower. MMFF94's terms about the
/// bond put the alkyl in the plane lowest and are contradicted by the relaxed field. Read for the dihedrals θ from a
/// ring carbon beside the bond to the alkyl, 1.2 cos 2θ − 0.1 cos 4θ, and to the carbonyl's carbon,
/// 1.4 cos 2θ + 0.3 cos 4θ, half each, from 0 at the least to 1 at the most that a whole turn of the bond would reach:
/// both are twofold, so the ring's two sides read alike, and neither depends on the CH's hand. Shaped on relaxed MMFF94
/// scans of the CH–aryl bonds of 2-phenylpropanoic acid, methyl 2-phenylpropanoate and ibuprofen's amide, each point
/// minimised with the dihedral held.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From a ring carbon beside the bond to the CH's alkyl: 1.2 cos 2θ − 0.1 cos 4θ.</summary>
    private static readonly FourCosineForm ArylPropionicAlkyl = new(0, 1.2, 0, -0.1);

    /// <summary>From a ring carbon beside the bond to the CH's carbonyl carbon: 1.4 cos 2θ + 0.3 cos 4θ.</summary>
    private static readonly FourCosineForm ArylPropionicCarbonyl = new(0, 1.4, 0, 0.3);

    /// <summary>
    /// The dihedrals from a ring carbon beside the bond to the CH's alkyl and to its carbonyl's carbon, where the bond
    /// is a tetrahedral carbon's with two heavy substituents beyond it, a carboxylate's carbon or a carbon with a
    /// double bond to an oxygen, and a tetrahedral carbon, against a six-ring aryl carbon whose two sides are alike;
    /// else null.
    /// </summary>
    private static ((int, int, int, int) Alkyl, (int, int, int, int) Carbonyl)? ArylPropionicMethineBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (methine, aryl, substituents, ring) in bond.BothWays)
        {
            if (
                elements[methine] != AtomicNumber.Carbon
                || shapes[methine] != TorsionShape.Tetrahedral
                || kinds[aryl] != EndKind.Aryl
                || substituents is not [var first, var second]
                || !IsPlainSixRingCarbon(elements, adjacency, aryl, ring)
            )
                continue;
            var (carbonyl, alkyl) = IsMethineCarbonyl(first) ? (first, second) : (second, first);
            if (
                !IsMethineCarbonyl(carbonyl)
                || elements[alkyl] != AtomicNumber.Carbon
                || kinds[alkyl] != EndKind.Alkyl
                || shapes[alkyl] != TorsionShape.Tetrahedral
            )
                continue;
            return ((ring[0], aryl, methine, alkyl), (ring[0], aryl, methine, carbonyl));
        }

        return null;

        bool IsMethineCarbonyl(int atom) =>
            IsCarboxylate(molecule, atom)
            || (
                kinds[atom] == EndKind.Carbonyl
                && elements[atom] == AtomicNumber.Carbon
                && partners[atom] >= 0
                && elements[partners[atom]] == AtomicNumber.Oxygen
            );
    }
}
