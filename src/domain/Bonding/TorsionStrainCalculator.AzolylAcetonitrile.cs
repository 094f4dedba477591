using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A nitrile's CH2 on a five-membered heteroaryl ring's carbon beside a ring nitrogen that carries a substituent of
/// its own, as 1-methylimidazol-2-yl-, 1-methylbenzimidazol-2-yl-, 1-methylpyrrol-2-yl-, 1-methylpyrazol-5-yl- or
/// 1-methylindol-2-ylacetonitrile's. The nitrile's carbon stands off the ring's plane, as on any such ring, but the
/// nitrogen's substituent is not a ring atom's hydrogen: turned towards it, the nitrile meets it head on, and a
/// relaxed molecule keeps it there at the price of a steep, narrow wall, not the broad rise of a syn contact. So the
/// substituted nitrogen takes the wall that a peri-crowded fused carbon takes at an azole's nitrogen, with its height
/// and steepness as they are there; across the ring, a ring nitrogen's lone pair repels the nitrile's carbon over a
/// wide arc, and its syn term weighs four times a crowded atom's, which turns the lowest point a third of a turn from
/// the lone pair, towards the substituted nitrogen, where relaxed scans rest the chain. The weight was read off the
/// relaxed MMFF94 scan of 1-methylimidazol-2-ylacetonitrile's CH2–C bond.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The weight of the syn term of a nitrile's carbon towards a ring nitrogen's lone pair across the ring.</summary>
    private const double AzolylAcetonitrileSynWeight = 4;

    /// <summary>
    /// A heteroaryl CH2's bond, as <see cref="HeteroarylMethyl" /> finds it, where the CH2's substituent is a nitrile's
    /// carbon, the ring is five-membered and one of the ring carbon's ring neighbours is a nitrogen with three heavy
    /// neighbours; else null.
    /// </summary>
    private static PeriCrowdedAzoleBond? AzolylAcetonitrile(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            HeteroarylMethyl(molecule, bond) is not { OnCarbon: [var nitrile], Ring: [var first, var second] } ring
            || !IsNitrileCarbon(molecule, nitrile)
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
        (int, int)[] crowded = IsRingNitrogen(molecule, other) ? [(nitrile, other)] : [];
        return new(ring with { Crowded = crowded, SynWeight = AzolylAcetonitrileSynWeight }, [(nitrile, substituted)]);

        bool IsSubstitutedRingNitrogen(int atom) =>
            molecule.Elements[atom] == AtomicNumber.Nitrogen && HeavyNeighbours(molecule, atom) == 3;
    }
}
