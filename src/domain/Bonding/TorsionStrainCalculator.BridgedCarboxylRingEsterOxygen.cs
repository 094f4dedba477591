using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An ester's oxygen on a ring CH whose one ring neighbour is a CH that carries a carboxylic ester and bonds to a
/// bridgehead of a bicyclic ring, and whose other ring neighbour is a CH2, as cocaine's and its kin's benzoate or
/// acetate on a tropane's 3-carbon beside the 2-carboxylate. The cage holds the carboxylate axial, across the ring
/// from the equatorial ester, and the ester rests with its carbonyl's carbon a sixth of a turn past syn to the CH's
/// hydrogen, towards the carboxylate's ring carbon and anti to the CH2, a little above it with the hydrogen syn, and
/// highest just past eclipsing the carboxylate's ring carbon, where the relaxed molecule pays 14 to 15 kcal/mol. The
/// plain anti term reads the two ring carbons alike and rests the ester with the hydrogen syn. The CH is a
/// stereocentre, and the sines change sign with the side the CH2 stands on. An equatorial carboxylate, as
/// pseudococaine's, turns off the ester's path, and the bond reads the plain term.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ester's carbonyl carbon to the carboxylate-bearing ring carbon, cos θ + 0.17 cos 2θ + 0.33 cos 3θ −
    /// 1.84 s sin θ − 0.55 s sin 2θ − 0.46 s sin 3θ, s being +1 where the CH2 stands a positive part of a turn beyond
    /// that carbon about the bond and −1 where it stands a negative one. Shaped on the relaxed MMFF94 scans about the
    /// O–CH bonds of cocaine and of its acetate, acetylecgonine methyl ester.
    /// </summary>
    private static readonly HandedTurnForm BridgedCarboxylRingEsterForm = new(1, 0.17, 0.33, -1.84, -0.55, -0.46);

    /// <summary>The least and the most of that form over a whole turn, the same for either side.</summary>
    private static readonly (double Least, double Most) BridgedCarboxylRingEsterRange = TurnRange(
        BridgedCarboxylRingEsterForm
    );

    /// <summary>
    /// A tetrahedral CH whose two heavy neighbours besides the bond are carbons of one ring, one a tetrahedral CH whose
    /// heavy neighbours besides it are a carboxylic ester's or acid's carbonyl carbon, by a bond in no ring, and a
    /// tetrahedral carbon both of whose other heavy neighbours lead round to the other ring carbon within three bonds,
    /// bridging the rings, and the other a CH2, against an oxygen that lends its lone pair to a carbonyl's carbon, its
    /// only other heavy neighbour; else null. With the bond, the carboxyl's carbon.
    /// </summary>
    private static (CrowdedRingEsterBond Bond, int Carboxyl)? BridgedCarboxylRingEsterOxygen(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        if (RingEsterMethine(molecule, bond) is not var (acyl, oxygen, carbon, first, second))
            return null;
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (crowded, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
        {
            if (
                elements[crowded] != AtomicNumber.Carbon
                || shapes[crowded] != TorsionShape.Tetrahedral
                || HydrogensOn(molecule, crowded) != 1
                || HeavyBeyond(adjacency, elements, crowded, carbon) is not [var one, var two]
                || elements[other] != AtomicNumber.Carbon
                || shapes[other] != TorsionShape.Tetrahedral
                || HydrogensOn(molecule, other) != 2
            )
                continue;
            var (carboxyl, bridgehead) = IsCarboxylCarbon(molecule, one, crowded, requireAcidOrEster: true)
                ? (one, two)
                : (two, one);
            if (
                !IsCarboxylCarbon(molecule, carboxyl, crowded, requireAcidOrEster: true)
                || ClosesRingWithout(adjacency, carboxyl, carbon, crowded, adjacency.Count)
                || kinds[bridgehead] != EndKind.Alkyl
                || !BridgesTo(molecule, bridgehead, crowded, other)
            )
                continue;
            return (
                new(acyl, oxygen, carbon, crowded, other, BridgedCarboxylRingEsterForm, BridgedCarboxylRingEsterRange),
                carboxyl
            );
        }

        return null;
    }

    /// <summary>
    /// Whether the bridgehead's two heavy neighbours besides <paramref name="from" /> each lead round to
    /// <paramref name="target" /> within three bonds without passing the bridgehead, so that it joins two rings.
    /// </summary>
    private static bool BridgesTo(PerceivedMolecule molecule, int bridgehead, int from, int target)
    {
        var (elements, _, _, _, adjacency) = molecule;
        return HeavyBeyond(adjacency, elements, bridgehead, from) is [var one, var two]
            && ClosesRingWithout(adjacency, one, target, bridgehead, 3)
            && ClosesRingWithout(adjacency, two, target, bridgehead, 3);
    }

    /// <summary>
    /// Whether the carboxyl's carbon stands axial on the ring, a quarter of a turn or less from the CH2 about the bond
    /// from its ring carbon to the CH, as cocaine's does; an equatorial one, as pseudococaine's, turns off the ester's
    /// path, and the bond reads the plain anti term.
    /// </summary>
    private static bool IsAxialCarboxyl(
        IReadOnlyList<Coordinate> coordinates,
        CrowdedRingEsterBond bond,
        int carboxyl
    ) => Math.Abs(DihedralRadians(coordinates, (carboxyl, bond.Crowded, bond.Carbon, bond.Other))) < 2 * Math.PI / 3;
}
