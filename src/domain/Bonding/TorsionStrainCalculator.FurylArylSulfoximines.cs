using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A sulfoximine's sulfur between a furan-2-yl's or a benzofuran-2-yl's carbon and a benzene ring's, as
/// S-(furan-2-yl)-S-phenylsulfoximine's, on the furan's own bond. The ring oxygen beside the bond carries no hydrogen,
/// so the furan turns it towards the benzene ring and keeps its C3 hydrogen away: the other ring's carbon rests in the
/// furan's plane on the oxygen's side, and the bond is highest with it on the hydrogen's side, where that hydrogen meets
/// the benzene ring. The bond reads ½(1 − cos φ), φ the other ring's carbon's dihedral to the ring oxygen, which sets
/// the turn's phase from wherever the sulfur's stereocentre puts its oxygen and nitrogen. Shaped on the whole MMFF94
/// field of a rigid turn of S-(furan-2-yl)-S-phenylsulfoximine's furyl–S bond, whose torsion terms are flat.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the other ring's carbon to the furan's ring oxygen: lowest syn, highest anti.</summary>
    private static readonly DihedralForm FurylSulfoximineAryl = new(-1, 0, 0, -1, 1);

    /// <summary>
    /// The dihedral from the other ring's carbon, across the bond, to the ring oxygen, where a five-membered aromatic
    /// ring's carbon between a ring oxygen and a ring carbon that carries a hydrogen is bonded to a sulfoximine's sulfur
    /// whose other ring's carbon stands between two ring carbons that carry a hydrogen; else null.
    /// </summary>
    private static (int, int, int, int)? FurylArylSulfoximine(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, sulfur, neighbours, _) in bond.BothWays)
        {
            if (
                kinds[ring] != EndKind.Aryl
                || neighbours is not [var first, var second]
                || !FiveRingAround(adjacency, ring, first, second)
                || SulfoximineGroup(molecule, sulfur, ring, EndKind.Aryl) is not var (_, _, aryl)
                || HeavyBeyond(adjacency, elements, aryl, sulfur) is not [var one, var other]
                || !RingCarbonWithHydrogen(molecule, one)
                || !RingCarbonWithHydrogen(molecule, other)
            )
                continue;
            var (oxygen, across) = elements[first] == AtomicNumber.Oxygen ? (first, second) : (second, first);
            if (elements[oxygen] == AtomicNumber.Oxygen && RingCarbonWithHydrogen(molecule, across))
                return (aryl, sulfur, ring, oxygen);
        }

        return null;
    }
}
