using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a six-membered heteroaryl ring's carbon beside one ring nitrogen, as a 2-picolylamine's, a
/// 2-pyridylmethanol's, a 2-benzylpyridine's or the 2-pyridylmethyl sulfoxide of a proton-pump inhibitor, where the
/// CH2's other substituent is a nitrogen, an oxygen, a sulfur, an aryl ring or a nitrile's carbon, as a
/// pyridin-2-ylacetonitrile's: that substituent rests in the ring's
/// plane beside the ring nitrogen, and reads highest a sixth of a turn from it. An alkyl substituent, as a 2-ethylpyridine's, keeps the in-plane term of any aryl ring.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the CH2's substituent to the ring nitrogen: −0.18 cos 2θ − 0.186 cos 3θ, lowest syn, highest near
    /// 69°. Shaped on the MMFF94 torsion terms about the CH2–C bonds of 2-picolylamine and 2-benzylpyridine; those of
    /// 2-methylsulfinylmethylpyridine take the same form.
    /// </summary>
    private static readonly DihedralForm AzinylMethyl = new(0, -0.18, -0.186, -0.3659944, 0.2995979);

    /// <summary>
    /// The dihedral from the CH2's substituent, across the bond, to the ring nitrogen, where the bond is such a CH2's;
    /// else null.
    /// </summary>
    private static (int First, int Carbon, int Ring, int Nitrogen)? AzinylMethylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, ring, onCarbon, onRing) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var first]
                || !(
                    elements[first] == AtomicNumber.Nitrogen
                    || elements[first] == AtomicNumber.Oxygen
                    || elements[first] == AtomicNumber.Sulfur
                    || kinds[first] == EndKind.Aryl
                    || IsNitrileCarbon(molecule, first)
                )
                || kinds[ring] != EndKind.Aryl
                || onRing is not [var one, var other]
            )
                continue;
            var nitrogens = Array.FindAll(
                onRing,
                atom => elements[atom] == AtomicNumber.Nitrogen && adjacency[atom].Distinct().Count() == 2
            );
            if (nitrogens is [var nitrogen] && !InFiveRing(molecule, ring, one, other))
                return (first, carbon, ring, nitrogen);
        }

        return null;
    }

    /// <summary>Adds the azinylmethyl term of the dihedral, a quarter to each of its four atoms.</summary>
    private static void AddAzinylMethylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int First, int Carbon, int Ring, int Nitrogen) dihedral
    ) => AddDihedralForm(strains, coordinates, dihedral, AzinylMethyl);
}
