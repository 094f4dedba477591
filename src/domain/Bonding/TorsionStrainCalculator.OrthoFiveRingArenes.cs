using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond from a thiophene's or a furan's carbon that has a methyl, a chlorine or a bromine on the ring carbon beside
/// it to an aryl ring with a CH on either side of the bond, as 3-methyl-2-phenylthiophene's: coplanar, the group meets
/// the aryl ring's CH, so the rings rest twisted. Beside a thiophene's sulfur, or at a thiophene's or a furan's C3, the
/// group stands close to the bond and the rings rest some 60° to 90° from coplanar, highest coplanar; beside a furan's
/// small oxygen, at its C2, the ring's wider angle there holds the group back, and the rings rest only some 35° from
/// coplanar, highest perpendicular, where the conjugation across the bond is lost. The aryl ring's CH on either side
/// meets the group alike, so the turn repeats every half turn.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring carbon that carries the group, about the bond, to a ring carbon beside the aryl ring's end, in
    /// kcal/mol: lowest some 60° from coplanar and near as low perpendicular, 5.6 coplanar. Shaped on the relaxed scan
    /// of 3-methyl-2-phenylthiophene's ring–ring bond (RDKit's MMFF94, each 30° point minimised with the dihedral
    /// held), and lent, as it stands, to a chlorine or a bromine and to a thiophene's or a furan's C3.
    /// </summary>
    private static readonly DihedralForm OrthoThienylAreneRing = new(0, 2.503, 0, -1.61737, 3.94, 1.2, 0.237);

    /// <summary>
    /// As <see cref="OrthoThienylAreneRing" />, at a furan's C2: lowest some 35° from coplanar, 0.5 kcal/mol coplanar
    /// and 2.1 perpendicular. Shaped on the relaxed scan of 3-methyl-2-phenylfuran's ring–ring bond, and lent, as it
    /// stands, to a chlorine, a bromine and an ethyl.
    /// </summary>
    private static readonly DihedralForm OrthoFurylAreneRing = new(0, -0.837, 0, -0.76674, 1.348, 0.563, 0.052);

    /// <summary>
    /// Between an aromatic carbon of a ring of five and an aromatic carbon of a ring of six whose ring atoms beside the
    /// bond are carbons with no heavy substituent: where the ring of five's atoms beside the bond are its sulfur or
    /// oxygen with two neighbours and a carbon that carries a methyl, a chlorine or a bromine (or on a furan an ethyl),
    /// each leading on round the ring to a carbon, as a thiophene's or a furan's C2, or a carbon that carries a methyl, a chlorine or a bromine and leads on round
    /// the ring to such a sulfur or oxygen and a carbon that carries a hydrogen and leads on to a carbon, as a
    /// thiophene's or a furan's C3: from the substituted ring carbon to the first of the ring of six's atoms beside the
    /// bond, with <see cref="OrthoFurylAreneRing" /> at a furan's C2, else <see cref="OrthoThienylAreneRing" />; else
    /// none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoFiveRingArene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, aryl, beside, across) in bond.BothWays)
        {
            if (
                kinds[ring] != EndKind.Aryl
                || !IsBiarylCarbon(molecule, aryl, across)
                || across is not [var first, var second]
                || !IsPlainRingCarbon(molecule, first, aryl)
                || !IsPlainRingCarbon(molecule, second, aryl)
                || beside is not [var one, var other]
                || !ClosesRingOfFive(molecule, ring, one, other)
            )
                continue;
            // At a C2: the ring's sulfur or oxygen on one side, the group's carbon on the other.
            if (FiveRingHeteroC3(molecule, ring, beside) is var (near, heteroatom))
            {
                if (
                    OrthoBiarylGroup(molecule, near, ring, heteroatom) is { } group
                    && IsFiveRingGroup(molecule, group, near, heteroatom)
                    && OnRoundIs(near, ring, group, AtomicNumber.Carbon)
                    && OnRoundIs(heteroatom, ring, -1, AtomicNumber.Carbon)
                )
                    return (
                        (near, ring, aryl, first),
                        elements[heteroatom] == AtomicNumber.Oxygen ? OrthoFurylAreneRing : OrthoThienylAreneRing
                    );
                continue;
            }

            // At a C3: the group's carbon, on to the sulfur or oxygen, on one side, and a CH, on to a carbon, on the other.
            foreach (var (carbon, facing) in new[] { (one, other), (other, one) })
            {
                if (
                    elements[carbon] != AtomicNumber.Carbon
                    || !IsPlainRingCarbon(molecule, facing, ring)
                    || !OnRoundIs(facing, ring, -1, AtomicNumber.Carbon)
                    || OrthoBiarylGroup(molecule, carbon, ring, facing) is not { } group
                    || !IsOrthoGroup(molecule, group, carbon)
                    || !OnRoundIs(carbon, ring, group, AtomicNumber.Sulfur)
                        && !OnRoundIs(carbon, ring, group, AtomicNumber.Oxygen)
                )
                    continue;
                return ((carbon, ring, aryl, first), OrthoThienylAreneRing);
            }
        }

        return null;

        // Whether the ring atom's one heavy neighbour but the given end and group is of the element, a sulfur or an
        // oxygen with two neighbours.
        bool OnRoundIs(int atom, int end, int group, AtomicNumber element)
        {
            var onward = -1;
            foreach (var next in HeavyBeyond(adjacency, elements, atom, end))
                if (next != group)
                    onward = onward < 0 ? next : int.MaxValue;
            return onward >= 0
                && onward != int.MaxValue
                && elements[onward] == element
                && (element == AtomicNumber.Carbon || adjacency[onward].Distinct().Count() == 2);
        }
    }
}
