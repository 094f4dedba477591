using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An ester's oxygen on a ring CH whose one ring neighbour carries two alkyl carbons besides the ring, as a
/// 2,2-dimethylcyclohexyl's or a 2,2-dimethylcyclopentyl's, or a tert-butyl, as a trans-2-tert-butylcyclohexyl's, and
/// whose other ring neighbour is a CH2: the ester rests with the carbonyl's carbon a twelfth of a turn off syn to the
/// CH's hydrogen, leaning towards the CH2 and away from the crowded carbon, while the relaxed molecule pays 15 to 18
/// kcal/mol to hold the carbonyl's carbon syn to the crowded carbon, where it meets its methyls. The plain anti term
/// reads the two ring carbons alike and rests the ester a third of a turn off. Unlike a bornane's cage, the ring lets
/// the carbonyl's carbon lean off so, and the form carries a twofold that the cage's lacks.
/// The CH is a stereocentre, and the sines change sign with the side the CH2 stands on, as the cage's do.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the carbonyl's carbon to the crowded ring carbon, cos θ + 0.5 cos 2θ + 0.25 cos 3θ − 0.3 s sin θ + 0.4 s
    /// sin 2θ, s being +1 where the CH2 stands a positive part of a turn beyond the crowded carbon about the bond and −1
    /// where it stands a negative one. Shaped on the relaxed MMFF94 scan about 2,2-dimethylcyclohexyl acetate's O–CH.
    /// </summary>
    private static readonly HandedTurnForm GeminalRingEsterForm = new(1, 0.5, 0.25, -0.3, 0.4, 0);

    /// <summary>The least and the most of that form over a whole turn, the same for either side.</summary>
    private static readonly (double Least, double Most) GeminalRingEsterRange = TurnRange(GeminalRingEsterForm);

    /// <summary>
    /// A tetrahedral CH whose two heavy neighbours besides the bond are carbons of one ring, one crowded and the other a
    /// CH2, against an oxygen that lends its lone pair to a carbonyl's carbon, its only other heavy neighbour; else null.
    /// A crowded carbon is a quaternary carbon that bridges no second ring, the cage's being read on its own, or a
    /// ring CH that bears a tert-butyl.
    /// </summary>
    private static CrowdedRingEsterBond? GeminalRingEsterOxygen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (RingEsterMethine(molecule, bond) is not var (acyl, oxygen, carbon, first, second))
            return null;
        var (elements, shapes, _, _, _) = molecule;
        var firstCrowded = IsGeminalRingCarbon(molecule, first, carbon, second);
        if (firstCrowded == IsGeminalRingCarbon(molecule, second, carbon, first))
            return null;
        var (crowded, other) = firstCrowded ? (first, second) : (second, first);
        if (
            elements[other] != AtomicNumber.Carbon
            || shapes[other] != TorsionShape.Tetrahedral
            || HydrogensOn(molecule, other) != 2
        )
            return null;
        return new(acyl, oxygen, carbon, crowded, other, GeminalRingEsterForm, GeminalRingEsterRange);
    }

    /// <summary>
    /// Whether the CH's ring neighbour is a quaternary carbon that is no bridgehead, or a tetrahedral CH bearing a
    /// tert-butyl, a quaternary carbon whose three other neighbours are methyls.
    /// </summary>
    private static bool IsGeminalRingCarbon(PerceivedMolecule molecule, int atom, int carbon, int other)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        if (IsQuaternaryCarbon(molecule, atom))
            return !IsBridgehead(adjacency, atom, carbon, other);
        if (
            elements[atom] != AtomicNumber.Carbon
            || shapes[atom] != TorsionShape.Tetrahedral
            || HydrogensOn(molecule, atom) != 1
        )
            return false;
        foreach (var neighbour in adjacency[atom])
            if (neighbour != carbon && IsTertButylCentre(molecule, neighbour, atom))
                return true;
        return false;
    }

    /// <summary>A quaternary carbon whose three neighbours besides the one it hangs from are methyls.</summary>
    private static bool IsTertButylCentre(PerceivedMolecule molecule, int atom, int from)
    {
        if (!IsQuaternaryCarbon(molecule, atom))
            return false;
        foreach (var neighbour in molecule.Adjacency[atom])
            if (neighbour != from && HydrogensOn(molecule, neighbour) != 3)
                return false;
        return true;
    }
}
