using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered heteroaryl ring's carbon between a ring carbon and a ring nitrogen with a lone pair,
/// where the CH2 carries a CH2 with an ammonium, as histamine's cation's, or a pyrazolyl's, a thiazolyl's or an
/// oxazolyl's ethylammonium's: the ammonium reaches over to the ring nitrogen's lone pair, so the chain rests near the
/// ring's plane on the nitrogen's side, a twelfth of a turn out of it, and reads highest in the plane on the side of the
/// ring's carbon. An amino group, as neutral histamine's, reaches the lone pair more weakly: the chain rests gauche to
/// the ring nitrogen, a little higher syn to it, and highest on the side of the ring's carbon.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the CH2's carbon to the ring nitrogen: −10.18 cos θ + 2.11 cos 2θ + 0.68 cos 3θ, lowest near 36°,
    /// highest anti. Shaped on histamine's cation's relaxed scan about its CH2–C bond.
    /// </summary>
    private static readonly DihedralForm AzolylEthylammoniumForm = new(-10.18, 2.11, 0.68, -7.793959, 11.61);

    /// <summary>
    /// Measured from the CH2's carbon to the ring nitrogen where the chain ends in an amino group: −0.86 cos θ
    /// + 0.79 cos 2θ + 0.02 cos 3θ, lowest near 73°, highest anti. Shaped on neutral histamine's relaxed scan about
    /// its CH2–C bond.
    /// </summary>
    private static readonly DihedralForm AzolylEthylamineForm = new(-0.86, 0.79, 0.02, -0.9220126, 1.63);

    /// <summary>
    /// The dihedral from the CH2's carbon, across the bond, to the ring nitrogen, and the form that the chain's
    /// ammonium or amino group gives it, where the bond is such a CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? AzolylEthylammoniumBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var chain]
                || kinds[chain] != EndKind.Alkyl
                || HeavyBeyond(adjacency, elements, chain, carbon) is not [var ammonium]
                || !IsAmmonium(molecule, ammonium) && !IsAminoGroup(molecule, ammonium)
                || kinds[ringCarbon] != EndKind.Aryl
                || ring is not [var first, var second]
                || !InFiveRing(molecule, ringCarbon, first, second)
            )
                continue;
            var (nitrogen, other) = IsRingNitrogen(molecule, first) ? (first, second) : (second, first);
            if (IsRingNitrogen(molecule, nitrogen) && elements[other] == AtomicNumber.Carbon)
                return (
                    (chain, carbon, ringCarbon, nitrogen),
                    IsAmmonium(molecule, ammonium) ? AzolylEthylammoniumForm : AzolylEthylamineForm
                );
        }

        return null;
    }

    /// <summary>A nitrogen with three neighbours, two of them hydrogens, as a primary amine's.</summary>
    private static bool IsAminoGroup(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Nitrogen
        && molecule.Adjacency[atom].Distinct().ToArray() is { Length: 3 } around
        && around.Count(other => molecule.Elements[other] == AtomicNumber.Hydrogen) == 2;
}
