using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An ester's oxygen on a ring CH whose one ring neighbour is a quaternary bridgehead carbon and whose other is a CH2,
/// as isobornyl and bornyl acetate's O–CH in the rigid cage of a bornane: the ester rests with the CH's hydrogen near
/// syn to the carbonyl's carbon, as a secondary alkyl ester does, and the quaternary carbon near anti, while a rigid
/// turn drives the carbonyl's carbon into the quaternary carbon's methyls and the relaxed molecule pays 16 to 19
/// kcal/mol to hold it syn to them. The plain anti term reads the two ring carbons alike and rests the ester a third of
/// a turn off. The CH is a stereocentre, so its hydrogen stands on one side of the quaternary carbon or the other, and
/// the form's sines change sign with that side: an endo ester, as bornyl's, reads the mirror of an exo one, as
/// isobornyl's.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the carbonyl's carbon to the quaternary carbon, cos θ + 0.1 cos 3θ − 0.7 s sin θ + 0.15 s sin 3θ, s being
    /// +1 where the CH2 stands a positive part of a turn beyond the quaternary carbon about the bond and −1 where it
    /// stands a negative one. Shaped on the relaxed MMFF94 scan about isobornyl acetate's O–CH bond.
    /// </summary>
    private static readonly HandedTurnForm QuaternaryRingEsterForm = new(1, 0, 0.1, -0.7, 0, 0.15);

    /// <summary>The least and the most of that form over a whole turn, the same for either side.</summary>
    private static readonly (double Least, double Most) QuaternaryRingEsterRange = TurnRange(QuaternaryRingEsterForm);

    /// <summary>
    /// A form in cos nθ and in sin nθ for n of 1 to 3, whose sines take the sign of a stereocentre's side.
    /// </summary>
    private readonly record struct HandedTurnForm(
        double Onefold,
        double Twofold,
        double Threefold,
        double SineOnefold,
        double SineTwofold,
        double SineThreefold
    )
    {
        public double At(double theta, double side) =>
            Onefold * Math.Cos(theta)
            + Twofold * Math.Cos(2 * theta)
            + Threefold * Math.Cos(3 * theta)
            + side
                * (
                    SineOnefold * Math.Sin(theta)
                    + SineTwofold * Math.Sin(2 * theta)
                    + SineThreefold * Math.Sin(3 * theta)
                );
    }

    /// <summary>
    /// The atoms of such a bond: the carbonyl's carbon, the ester's oxygen, the ring CH, the crowding ring carbon and
    /// the other ring carbon, with the form and its range.
    /// </summary>
    private readonly record struct CrowdedRingEsterBond(
        int Acyl,
        int Oxygen,
        int Carbon,
        int Crowded,
        int Other,
        HandedTurnForm Form,
        (double Least, double Most) Range
    );

    /// <summary>
    /// A tetrahedral CH whose two heavy neighbours besides the bond are carbons of one ring, one a tetrahedral carbon
    /// with four carbons, two of whose other neighbours lead round to the other, and the other a CH2, against an oxygen
    /// that lends its lone pair to a carbonyl's carbon, its only other heavy neighbour; else null. A quaternary carbon
    /// of one ring only, as a 2,2-dimethylcyclohexyl's, lets its ring flip and is not read so.
    /// </summary>
    private static CrowdedRingEsterBond? CrowdedRingEsterOxygen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (RingEsterMethine(molecule, bond) is not var (acyl, oxygen, carbon, first, second))
            return null;
        var (elements, shapes, _, _, adjacency) = molecule;
        var (crowded, other) = IsQuaternaryCarbon(molecule, first) ? (first, second) : (second, first);
        if (
            !IsQuaternaryCarbon(molecule, crowded)
            || !IsBridgehead(adjacency, crowded, carbon, other)
            || elements[other] != AtomicNumber.Carbon
            || shapes[other] != TorsionShape.Tetrahedral
            || HydrogensOn(molecule, other) != 2
        )
            return null;
        return new(acyl, oxygen, carbon, crowded, other, QuaternaryRingEsterForm, QuaternaryRingEsterRange);
    }

    /// <summary>
    /// A tetrahedral CH whose two heavy neighbours besides the bond are carbons of one ring with it, against an oxygen
    /// that lends its lone pair to a carbonyl's carbon, its only other heavy neighbour: the carbonyl's carbon, the
    /// oxygen, the CH and its two ring neighbours; else null.
    /// </summary>
    private static (int Acyl, int Oxygen, int Carbon, int First, int Second)? RingEsterMethine(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
            if (
                elements[carbon] == AtomicNumber.Carbon
                && shapes[carbon] == TorsionShape.Tetrahedral
                && HydrogensOn(molecule, carbon) == 1
                && onCarbon is [var first, var second]
                && elements[oxygen] == AtomicNumber.Oxygen
                && shapes[oxygen] == TorsionShape.Conjugated
                && onOxygen is [var acyl]
                && kinds[acyl] == EndKind.Carbonyl
                && ClosesRingWithout(adjacency, first, second, carbon, CrowdedRingEsterRingBonds)
            )
                return (acyl, oxygen, carbon, first, second);

        return null;
    }

    /// <summary>
    /// The most bonds between the CH's two ring neighbours the other way round their ring: a seven-ring's.
    /// </summary>
    private const int CrowdedRingEsterRingBonds = 5;

    /// <summary>A tetrahedral carbon whose four neighbours are all carbons.</summary>
    private static bool IsQuaternaryCarbon(PerceivedMolecule molecule, int atom)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        if (elements[atom] != AtomicNumber.Carbon || shapes[atom] != TorsionShape.Tetrahedral)
            return false;
        var carbons = 0;
        foreach (var neighbour in adjacency[atom])
            if (elements[neighbour] == AtomicNumber.Carbon)
                carbons++;
        return carbons == 4;
    }

    /// <summary>
    /// Whether two of the quaternary carbon's neighbours besides the CH lead round to the CH's other ring carbon within
    /// a few bonds, so that the carbon bridges two rings.
    /// </summary>
    private static bool IsBridgehead(IReadOnlyList<List<int>> adjacency, int crowded, int carbon, int other)
    {
        var leading = 0;
        foreach (var neighbour in adjacency[crowded])
            if (neighbour != carbon && ClosesRingWithout(adjacency, neighbour, other, crowded, BridgeheadBonds))
                leading++;
        return leading >= 2;
    }

    /// <summary>
    /// The most bonds from a bridgehead's neighbour round to the CH's other ring carbon: a bornane's.
    /// </summary>
    private const int BridgeheadBonds = 3;

    /// <summary>The least and the most of a handed form over a whole turn, in steps of a degree.</summary>
    private static (double Least, double Most) TurnRange(HandedTurnForm form)
    {
        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var value = form.At(2 * Math.PI * step / TurnSteps, 1);
            (least, most) = (Math.Min(least, value), Math.Max(most, value));
        }

        return (least, most);
    }

    /// <summary>
    /// Adds the term: the form at the dihedral from the carbonyl's carbon to the crowding ring carbon, its sines signed
    /// by the side the other ring carbon stands on, read from 0 at the least to 1 at the most over a whole turn, a
    /// quarter to each of that dihedral's four atoms.
    /// </summary>
    private static void AddCrowdedRingEsterTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        CrowdedRingEsterBond bond
    )
    {
        var (acyl, oxygen, carbon, crowded, other, form, (least, most)) = bond;
        var theta = DihedralRadians(coordinates, (acyl, oxygen, carbon, crowded));
        var side = Math.Sin(DihedralRadians(coordinates, (acyl, oxygen, carbon, other)) - theta) >= 0 ? 1 : -1;
        AddDihedralShare(
            strains,
            (acyl, oxygen, carbon, crowded),
            Math.Clamp((form.At(theta, side) - least) / (most - least), 0, 1)
        );
    }
}
