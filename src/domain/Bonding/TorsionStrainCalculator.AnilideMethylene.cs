using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the nitrogen of an open-chain N-aryl amide, carbamate or urea, or of their thiono forms, as
/// N-ethylacetanilide's, N-benzylacetanilide's or N-ethyl-N-phenylthioacetamide's: the nitrogen is flat, so the CH2's
/// substituent rests perpendicular to the amide's plane, and reads highest eclipsing the acyl carbon, whose oxygen,
/// sulfur or substituent it meets, and less high eclipsing the aryl carbon, half a turn away, whose ring stands across
/// the plane. A thiocarbonyl's sulfur turns this CH2 away as the oxygen does: relaxed scans rest and climb a
/// thioanilide's CH2 where they rest and climb an anilide's.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the CH2's substituent to the acyl carbon: 1.18 cos θ + 3.17 cos 2θ + 0.28 cos 3θ, lowest near
    /// ±92°, highest syn. Fitted to the relaxed scan of the MMFF94 force field about N-ethylacetanilide's N–CH2 bond.
    /// </summary>
    private static readonly SideChainForm AnilideMethyleneForm = new(1.176, 3.167, 0.282);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral or an aromatic carbon, against a flat nitrogen
    /// whose two other neighbours are an aromatic carbon and a carbon with a double bond to an oxygen or a sulfur and no
    /// hydrogen, not on one ring: the dihedral from the substituent to the acyl carbon; else null. A formanilide's CH2,
    /// whose formyl hydrogen crowds it less than the ring does, is not read with this form.
    /// </summary>
    private static (int, int, int, int)? AnilideMethyleneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents is not [var substituent]
                || kinds[substituent] is not (EndKind.Alkyl or EndKind.Aryl)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || across is not [var one, var other]
            )
                continue;
            if (
                AcylOrThioacylAndOther(molecule, one, other) is var (acyl, aryl)
                && kinds[aryl] == EndKind.Aryl
                && !ClosesRingWithout(adjacency, aryl, acyl, nitrogen, ArylLactamRingBonds)
                && !HasHydrogen(acyl)
            )
                return (substituent, carbon, nitrogen, acyl);
        }

        return null;

        bool HasHydrogen(int atom)
        {
            foreach (var neighbour in adjacency[atom])
                if (elements[neighbour] == AtomicNumber.Hydrogen)
                    return true;
            return false;
        }
    }

    /// <summary>
    /// Of two atoms, a planar carbon with a double bond to an oxygen or a sulfur, as an amide's or a thioamide's, and
    /// the other: those two; else null.
    /// </summary>
    private static (int Acyl, int Other)? AcylOrThioacylAndOther(PerceivedMolecule molecule, int one, int other)
    {
        return IsAcylOrThioacyl(molecule, one) ? (one, other)
            : IsAcylOrThioacyl(molecule, other) ? (other, one)
            : null;

        static bool IsAcylOrThioacyl(PerceivedMolecule molecule, int atom) =>
            molecule.Elements[atom] == AtomicNumber.Carbon
            && molecule.Shapes[atom] == TorsionShape.Planar
            && molecule.Partners[atom] >= 0
            && (
                molecule.Elements[molecule.Partners[atom]] == AtomicNumber.Oxygen
                || molecule.Elements[molecule.Partners[atom]] == AtomicNumber.Sulfur
            );
    }
}
