using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2 on a five-membered heteroaryl ring's carbon beside a ring nitrogen that carries a substituent of its own,
/// where the CH2's other substituent is a nitrile's carbon or an aryl ring, as 1-methylimidazol-2-yl-,
/// 1-methylbenzimidazol-2-yl-, 1-methylpyrrol-2-yl-, 1-methylpyrazol-5-yl- or 1-methylindol-2-ylacetonitrile's, or
/// 2-benzyl-1-methylimidazole's and 2-benzyl-1-methylbenzimidazole's. The carbon on the CH2 stands off the ring's
/// plane, as on any such ring, but the nitrogen's substituent is not a ring atom's hydrogen: turned towards it, the
/// nitrile or the aryl ring meets it head on, and a relaxed molecule keeps it there at the price of a steep, narrow
/// wall, not the broad rise of a syn contact. So the substituted nitrogen takes the wall that a peri-crowded fused
/// carbon takes at an azole's nitrogen, with its height and steepness as they are there; across the ring, a ring
/// nitrogen's lone pair repels the nitrile's carbon or the aryl ring's edge over a wide arc, and its syn term weighs
/// four times a crowded atom's, which turns the lowest point a third of a turn from the lone pair, towards the
/// substituted nitrogen, where relaxed scans rest the chain. The weight was read off the relaxed MMFF94 scan of
/// 1-methylimidazol-2-ylacetonitrile's CH2–C bond; the benzyls took it with nothing shaped anew.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The weight of the syn term of the CH2's carbon towards a ring nitrogen's lone pair across the ring.</summary>
    private const double NSubstitutedAzolylMethylSynWeight = 4;

    /// <summary>
    /// A heteroaryl CH2's bond, as <see cref="HeteroarylMethyl" /> finds it, where the CH2's substituent is a nitrile's
    /// carbon or an aryl ring's, the ring is five-membered and one of the ring carbon's ring neighbours is a nitrogen with three heavy
    /// neighbours; else null.
    /// </summary>
    private static PeriCrowdedAzoleBond? NSubstitutedAzolylMethyl(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            HeteroarylMethyl(molecule, bond) is not { OnCarbon: [var substituent], Ring: [var first, var second] } ring
            || !(IsNitrileCarbon(molecule, substituent) || molecule.Kinds[substituent] == EndKind.Aryl)
            || !InFiveRing(molecule, ring.RingAtom, first, second)
        )
            return null;
        var substituted =
            IsSubstitutedRingNitrogen(first) ? first
            : IsSubstitutedRingNitrogen(second) ? second
            : -1;
        if (substituted < 0)
            return null;
        var other = substituted == first ? second : first;
        (int, int)[] crowded = IsRingNitrogen(molecule, other) ? [(substituent, other)] : [];
        return new(
            ring with
            {
                Crowded = crowded,
                SynWeight = NSubstitutedAzolylMethylSynWeight,
            },
            [(substituent, substituted)]
        );

        bool IsSubstitutedRingNitrogen(int atom) =>
            molecule.Elements[atom] == AtomicNumber.Nitrogen && HeavyNeighbours(molecule, atom) == 3;
    }
}
