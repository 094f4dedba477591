using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond from an aldehyde acetal's carbon, CH(OR)2, to a five-membered aromatic ring's carbon whose ring neighbours
/// are both carbons, as 3-(dimethoxymethyl)thiophene's, -furan's or -1-methylpyrrole's, 4-(dimethoxymethyl)pyrazole's,
/// or, beside a fused ring, 3-(dimethoxymethyl)benzothiophene's, -benzofuran's or -1-methylindole's. No heteroatom
/// stands beside the bond to hold the acetal's hydrogen, and the ring's wide outer angles leave the acetal free to stand
/// with either oxygen in the ring's plane: the reading is lowest with the hydrogen a sixth of a turn either side of
/// perpendicular, an oxygen then in the plane, a little higher with the hydrogen perpendicular, both oxygens a twelfth
/// of a turn off the plane, and highest with the hydrogen in the plane, both oxygens across it. The twofold term of an
/// aryl ring's carbon would put its low where the molecule has that small rise. Beside a fused ring the ring's peri
/// hydrogen meets an oxygen turned towards it: the hydrogen rests turned over the fused side, both oxygens clear of the
/// peri hydrogen, and the reading is highest with the hydrogen in the plane towards the ring's other carbon. MMFF94's
/// terms about the bond are flat (0 kcal/mol), and a rigid turn brings a hydrogen of a carbon on the oxygens against
/// the ring's hydrogens beside the bond (the whole field 10 to 4,190 kcal/mol), while relaxed scans, in which the
/// alkoxy groups turn clear, rise 1.9 to 2.6 kcal/mol.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the direction opposite the acetal's two oxygens, seen along the bond, where its hydrogen stands, to
    /// either ring carbon beside the bond: 0.68 cos 2θ + 0.58 cos 4θ + 0.06 cos 6θ. Fitted to relaxed MMFF94 scans of
    /// 3-(dimethoxymethyl)thiophene's and -furan's acetal CH–C bonds, each its own mirror image.
    /// </summary>
    private static readonly DihedralForm FiveRingAcetal = new(
        0,
        0.68,
        0,
        -0.6365611,
        1.32,
        Fourfold: 0.58,
        Sixfold: 0.06
    );

    /// <summary>
    /// The same, beside a fused ring, to the ring carbon that is not fused: 0.53 cos θ + 0.54 cos 2θ − 0.41 cos 3θ +
    /// 0.44 cos 4θ + 0.10 cos 6θ, lowest near 129°. Fitted to relaxed MMFF94 scans of 3-(dimethoxymethyl)benzothiophene's
    /// and -benzofuran's acetal CH–C bonds.
    /// </summary>
    private static readonly DihedralForm FusedFiveRingAcetal = new(
        0.53,
        0.54,
        -0.41,
        -1.1543064,
        1.20,
        Fourfold: 0.44,
        Sixfold: 0.10
    );

    /// <summary>
    /// A tetrahedral carbon with one hydrogen whose two other heavy neighbours are oxygens, each bonded to it and to one
    /// other tetrahedral carbon, against an aryl ring's carbon of a five-membered ring whose ring neighbours are two aryl
    /// carbons, each with no heavy neighbour outside the rings, at most one of them fused (its two other neighbours
    /// joined by a ring of their own): the acetal carbon, the ring's carbon, the two oxygens and the ring carbon that is
    /// not fused, with the form; else null.
    /// </summary>
    private static (
        (int Carbon, int Carbonyl, int[] Substituents, int Oxygen) Bond,
        DihedralForm Form
    )? FiveRingAcetalBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (acetal, ring, onAcetal, onRing) in bond.BothWays)
        {
            if (
                elements[acetal] != AtomicNumber.Carbon
                || kinds[acetal] != EndKind.Alkyl
                || kinds[ring] != EndKind.Aryl
                || adjacency[acetal].Distinct().Count() != 4
                || onAcetal is not [var first, var second]
                || !IsAlkylEther(molecule, first)
                || !IsAlkylEther(molecule, second)
                || onRing is not [var one, var other]
                || StepsAround(adjacency, ring, one, other) != 3
            )
                continue;
            var (oneFused, otherFused) = (
                FiveRingNeighbour(molecule, ring, one),
                FiveRingNeighbour(molecule, ring, other)
            );
            if (oneFused is not { } isOneFused || otherFused is not { } isOtherFused || (isOneFused && isOtherFused))
                continue;
            return isOneFused || isOtherFused
                ? ((acetal, ring, [first, second], isOneFused ? other : one), FusedFiveRingAcetal)
                : ((acetal, ring, [first, second], one), FiveRingAcetal);
        }

        return null;
    }

    /// <summary>
    /// Whether a ring carbon beside the bond's ring carbon is fused: true where it is an aryl carbon with two heavy
    /// neighbours besides the bond's, both aryl carbons joined without it; false where it is an aryl carbon with one;
    /// null for a carbon that carries a substituent, or any other atom.
    /// </summary>
    private static bool? FiveRingNeighbour(PerceivedMolecule molecule, int ring, int atom)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (elements[atom] != AtomicNumber.Carbon || kinds[atom] != EndKind.Aryl)
            return null;
        var (first, second, count) = (-1, -1, 0);
        foreach (var neighbour in adjacency[atom])
        {
            if (
                neighbour == ring
                || neighbour == first
                || neighbour == second
                || elements[neighbour] == AtomicNumber.Hydrogen
            )
                continue;
            (first, second) = first < 0 ? (neighbour, second) : (first, neighbour);
            count++;
        }

        return count switch
        {
            1 => false,
            2
                when kinds[first] == EndKind.Aryl
                    && kinds[second] == EndKind.Aryl
                    && StepsAround(adjacency, atom, first, second) > 0 => true,
            _ => null,
        };
    }
}
