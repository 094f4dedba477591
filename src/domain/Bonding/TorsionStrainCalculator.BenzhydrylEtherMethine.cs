using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A benzhydryl carbon's bond to an ether's oxygen whose other carbon is tetrahedral, its two rings apart, as
/// diphenhydramine's, carbinoxamine's, orphenadrine's or benzhydryl ethyl ether's O–CH. The CH rests with its hydrogen
/// near syn to the carbon across the oxygen, the two rings either side of it, and reads highest where a ring eclipses
/// that carbon; with the hydrogen anti the two rings flank the carbon, both gauche, and it stays high, where a branched
/// ether's term would put a second well. Read for the dihedrals θ from the carbon across the oxygen to each ring's
/// carbon, half each: 6.3 cos θ + 1.2 cos 2θ + 0.9 cos 3θ − 1.2 cos 4θ, from 0 at the least to 1 at the most that a
/// whole turn of the bond would reach, so that neither ring is the one measured from. Shaped on relaxed MMFF94 scans
/// about the O–CH bonds of benzhydryl ethyl ether, benzhydryl methyl ether and 2-benzhydryloxyethanol, each point
/// minimised with the dihedral to the CH's hydrogen held.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form of each ring's dihedral, in kcal/mol: highest eclipsing the carbon across the oxygen.
    /// </summary>
    private static readonly FourCosineForm BenzhydrylEtherRing = new(6.3, 1.2, 0.9, -1.2);

    /// <summary>
    /// Bonds within which the two rings' carbons on the CH may not be joined away from it: a fluorenyl's, a xanthenyl's
    /// or a dibenzosuberyl's rings are tied back into one ring system and turn with it, not as a benzhydryl's.
    /// </summary>
    private const int TiedBackRingBonds = 6;

    /// <summary>
    /// The dihedrals from the carbon across the oxygen to each ring's carbon on the CH, where the bond is a benzhydryl
    /// carbon's to an ether's oxygen whose other neighbour is a tetrahedral carbon; else null.
    /// </summary>
    private static ((int, int, int, int) First, (int, int, int, int) Second)? BenzhydrylEtherMethineBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            EtherMethine(molecule, bond) is not var (methine, oxygen, carbon, one, other)
            || elements[carbon] != AtomicNumber.Carbon
            || kinds[carbon] != EndKind.Alkyl
            || kinds[one] != EndKind.Aryl
            || kinds[other] != EndKind.Aryl
            || ClosesRingWithout(adjacency, one, other, methine, TiedBackRingBonds)
        )
            return null;
        return ((carbon, oxygen, methine, one), (carbon, oxygen, methine, other));
    }

    /// <summary>
    /// An ether's bond to a CH: a tetrahedral carbon with three heavy neighbours, against an oxygen with two: the CH,
    /// the oxygen, the atom across the oxygen and the CH's two heavy substituents beyond the bond; else null.
    /// </summary>
    private static (int Methine, int Oxygen, int Across, int One, int Other)? EtherMethine(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (methine, oxygen, onMethine, onOxygen) in bond.BothWays)
            if (
                elements[methine] == AtomicNumber.Carbon
                && kinds[methine] == EndKind.Alkyl
                && elements[oxygen] == AtomicNumber.Oxygen
                && adjacency[oxygen].Distinct().Count() == 2
                && onOxygen is [var across]
                && onMethine is [var one, var other]
                && HeavyNeighbours(molecule, methine) == 3
            )
                return (methine, oxygen, across, one, other);

        return null;
    }

    /// <summary>
    /// Adds the term of an ether's bond to a CH whose two heavy substituents are read alike: half the form at the
    /// dihedral to each, read from 0 at the least to 1 at the most of a whole turn of the bond. A quarter goes to the
    /// atom across the oxygen, the oxygen and the CH, an eighth to each substituent.
    /// </summary>
    private static void AddPairedMethineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) First, (int, int, int, int) Second) term,
        FourCosineForm form
    ) => AddPairedMethineTerm(strains, coordinates, term, form, form);

    /// <summary>
    /// Adds the term of an ether's bond to a CH with two heavy substituents: the first form at the dihedral to the
    /// first, the second at the dihedral to the second, their sum read from 0 at the least to 1 at the most of a whole
    /// turn of the bond. A quarter goes to the atom across the oxygen, the oxygen and the CH, an eighth to each
    /// substituent.
    /// </summary>
    private static void AddPairedMethineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) First, (int, int, int, int) Second) term,
        FourCosineForm firstForm,
        FourCosineForm secondForm
    )
    {
        var first = DihedralRadians(coordinates, term.First);
        var second = DihedralRadians(coordinates, term.Second);
        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turn = 2 * Math.PI * step / TurnSteps;
            var turned = 0.5 * (firstForm.At(first + turn) + secondForm.At(second + turn));
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var value = 0.5 * (firstForm.At(first) + secondForm.At(second));
        var share = (float)Math.Clamp((value - least) / (most - least), 0, 1) * ShareOfTerm;
        var (across, oxygen, methine, one) = term.First;
        strains[oxygen] += share;
        strains[methine] += share;
        AddToPresent(strains, [across], share);
        AddToPresent(strains, [one, term.Second.Item4], share / 2);
    }
}
