using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic carbon's bond to the nitrogen of a five-, six- or seven-membered lactam whose benzene or azine ring
/// carries a carbon, a chlorine or a bromine on one carbon beside the nitrogen and a hydrogen on the other, as
/// 1-(2-methylphenyl)pyrrolidin-2-one's, 1-(2-methylphenyl)piperidin-2-one's, 1-(2-chlorophenyl)piperidin-2-one's or
/// 4-(2-methylphenyl)morpholin-3-one's.
/// A five-membered lactam's ring holds its carbonyl and its CH2 back, and such a ring lies some 30° out of its plane
/// with the ortho group by the CH2, or a little higher with the group by the carbonyl some 30° the other way; it rises
/// highest near a quarter turn, where the conjugation is lost, and again in the plane with the group against the
/// carbonyl's oxygen. A six-membered one's CH2 and carbonyl stand nearer the ortho group on either side, so that
/// the ring turns some 40° out of the lactam's plane, its ortho group beside the carbonyl or, nearly as low, beside the
/// CH2. It rises highest in the plane, where the group meets one or the other, and a little at a quarter turn, where
/// the conjugation of the two planar ends is lost. MMFF94's terms about the bond keep only that conjugation, lowest in
/// the plane. An ethyl or a trifluoromethyl beside the nitrogen of a six-membered one rests beside the carbonyl as a
/// methyl does, but turned against the CH2 it cannot tuck its bulk away, and the near form beside the CH2 is lost.
/// Read from the ortho carbon that carries the group to the ring's CH2.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A five-membered lactam's, from the ortho carbon that carries the group to the lactam ring's CH2:
    /// −1.816 cos θ − 1.789 cos 2θ + 1.338 cos 4θ + 0.428 cos 6θ, lowest near ±31° with the group by the CH2, a second
    /// low near ±150° with it by the carbonyl, highest near ±98° and high again at 180°. Shaped on the relaxed scans of
    /// the MMFF94 force field about the N–aryl bonds of 1-(2-methylphenyl)pyrrolidin-2-one and
    /// 1-(2-chlorophenyl)pyrrolidin-2-one.
    /// </summary>
    private static readonly DihedralForm OneOrthoArylFiveRingLactam = new(
        -1.816,
        -1.789,
        0,
        -3.570441,
        2.821184,
        Fourfold: 1.338,
        Sixfold: 0.428
    );

    /// <summary>
    /// A six-membered lactam's, from the ortho carbon that carries the group to the lactam ring's CH2:
    /// 0.117 cos θ + 0.135 cos 2θ + 1.564 cos 4θ + 0.761 cos 6θ, lowest near ±142° with the group beside the carbonyl
    /// and nearly as low near ±38°, highest in the plane, with a lesser rise at a quarter turn. Shaped on the relaxed
    /// scans of the MMFF94 force field about the N–aryl bonds of 1-(2-methylphenyl)piperidin-2-one and
    /// 1-(2-chlorophenyl)piperidin-2-one.
    /// </summary>
    private static readonly DihedralForm OneOrthoArylSixRingLactam = new(
        0.117,
        0.135,
        0,
        -1.9500767,
        2.5765259,
        Fourfold: 1.564,
        Sixfold: 0.761
    );

    /// <summary>
    /// A six-membered lactam's where the ortho group is a carbon that carries a heavy atom of its own, as an ethyl or a
    /// trifluoromethyl, from the ortho carbon that carries the group to the lactam ring's CH2:
    /// 1.042 cos θ + 0.906 cos 2θ + 1.635 cos 4θ + 0.872 cos 6θ, lowest near ±142° with the group beside the carbonyl,
    /// highest in the plane with it against the CH2, and there the group, which cannot turn its bulk away as a methyl's
    /// hydrogens do, rises far higher than against the carbonyl. Shaped on the relaxed scans of the MMFF94 force field
    /// about the N–aryl bonds of 1-(2-ethylphenyl)piperidin-2-one, 1-[2-(trifluoromethyl)phenyl]piperidin-2-one and
    /// 4-[2-(trifluoromethyl)phenyl]morpholin-3-one.
    /// </summary>
    private static readonly DihedralForm OneBranchedOrthoArylSixRingLactam = new(
        1.042,
        0.906,
        0,
        -2.6300456,
        4.455,
        Fourfold: 1.635,
        Sixfold: 0.872
    );

    /// <summary>
    /// A seven-membered lactam's, from the ortho carbon that carries the group to the lactam ring's CH2:
    /// −0.196 cos θ + 2.174 cos 2θ + 2.517 cos 4θ + 0.360 cos 6θ, lowest near ±48° and nearly as low near ±132°,
    /// highest in the plane, with a lesser rise at a quarter turn. Shaped on the relaxed scans of the MMFF94 force field
    /// about the N–aryl bonds of 1-(2-methylphenyl)azepan-2-one and 1-(2-chlorophenyl)azepan-2-one.
    /// </summary>
    private static readonly DihedralForm OneOrthoArylSevenRingLactam = new(
        -0.196,
        2.174,
        0,
        -2.7093731,
        5.2477084,
        Fourfold: 2.517,
        Sixfold: 0.36
    );

    /// <summary>
    /// An aromatic carbon of a ring of six whose one heavy ring neighbour carries a carbon, a chlorine or a bromine and
    /// whose other carries no third heavy atom, against a flat nitrogen whose other two ends are a carbon with a double
    /// bond to an oxygen and no second nitrogen, and a tetrahedral carbon, the two on one ring of five, six or seven
    /// with the nitrogen: the dihedral from the ortho carbon that carries the group through the aromatic carbon and the
    /// nitrogen to the ring's carbon on it, with the form of the lactam's ring; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OneOrthoArylLactamNitrogenBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (ring, nitrogen, neighbours, across) in bond.BothWays)
        {
            if (
                kinds[ring] != EndKind.Aryl
                || neighbours is not [var first, var second]
                || !ClosesRingWithout(adjacency, first, second, ring, 4)
                || ClosesRingWithout(adjacency, first, second, ring, 3)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || across is not [var one, var other]
            )
                continue;
            var crowded = (HeavyNeighbourCount(molecule, first), HeavyNeighbourCount(molecule, second)) switch
            {
                (3, 2) => first,
                (2, 3) => second,
                _ => -1,
            };
            if (crowded < 0 || !CarriesOrthoGroup(crowded, ring))
                continue;
            if (
                AcylOrThioacylAndOther(molecule, one, other) is var (acyl, alkyl)
                && elements[partners[acyl]] == AtomicNumber.Oxygen
                && kinds[alkyl] == EndKind.Alkyl
                && !CarriesNitrogenOtherThan(molecule, acyl, nitrogen)
                && ClosesRingWithout(adjacency, alkyl, acyl, nitrogen, 5)
                && !ClosesRingWithout(adjacency, alkyl, acyl, nitrogen, 2)
            )
                return (
                    (crowded, ring, nitrogen, alkyl),
                    ClosesRingWithout(adjacency, alkyl, acyl, nitrogen, 3) ? OneOrthoArylFiveRingLactam
                    : !ClosesRingWithout(adjacency, alkyl, acyl, nitrogen, 4) ? OneOrthoArylSevenRingLactam
                    : CarriesBranchedOrthoGroup(crowded, ring) ? OneBranchedOrthoArylSixRingLactam
                    : OneOrthoArylSixRingLactam
                );
        }

        return null;

        // The ortho carbon's substituent off the aryl ring is a tetrahedral carbon with a heavy atom of its own.
        bool CarriesBranchedOrthoGroup(int ortho, int ring)
        {
            foreach (var neighbour in adjacency[ortho])
            {
                if (
                    neighbour == ring
                    || elements[neighbour] == AtomicNumber.Hydrogen
                    || kinds[neighbour] != EndKind.Alkyl
                )
                    continue;
                foreach (var beyond in adjacency[neighbour])
                    if (beyond != ortho && elements[beyond] != AtomicNumber.Hydrogen)
                        return true;
            }
            return false;
        }

        // The ortho carbon's one substituent off the aryl ring is a tetrahedral carbon, a chlorine or a bromine.
        bool CarriesOrthoGroup(int ortho, int ring)
        {
            var groups = 0;
            foreach (var neighbour in adjacency[ortho])
            {
                if (
                    neighbour == ring
                    || elements[neighbour] == AtomicNumber.Hydrogen
                    || ClosesRingWithout(adjacency, neighbour, ring, ortho, 4)
                )
                    continue;
                if (
                    kinds[neighbour] != EndKind.Alkyl
                    && elements[neighbour] != AtomicNumber.Chlorine
                    && elements[neighbour] != AtomicNumber.Bromine
                )
                    return false;
                groups++;
            }
            return groups == 1;
        }
    }
}
