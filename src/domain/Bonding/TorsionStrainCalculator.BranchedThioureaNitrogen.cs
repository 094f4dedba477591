using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon's bond to the flat nitrogen of an open-chain thiourea whose other carbon is a methyl or a CH2,
/// as 1-isopropyl-1,3,3-trimethylthiourea's or an N-cyclohexyl-N-methylpiperidine-1-carbothioamide's. The carbon rests
/// as on an amide's nitrogen, its hydrogen in the thiourea's plane a little off the thiocarbonyl carbon, but the large
/// sulfur and the second nitrogen's carbons, which the thiourea turns out of its plane, leave no room for its two
/// carbons on that side: with the hydrogen turned towards the nitrogen's other carbon the reading stands nearly as
/// high as with the hydrogen perpendicular to the plane, where an amide's lies halfway. Read from the direction
/// opposite the carbon's two carbons, where its hydrogen stands, to the thiocarbonyl carbon.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the direction opposite the carbon's two carbons to the thiocarbonyl carbon: −4.506 cos θ − 2.017 cos 2θ +
    /// 1.533 cos 3θ + 1.203 cos 4θ, lowest near 38°, highest near 108°, and 180°, the hydrogen towards the nitrogen's
    /// other carbon, three quarters of the way up. Shaped on the relaxed scans of the MMFF94 force field about the
    /// N–CH bonds of 1-isopropyl-1,3,3-trimethylthiourea and 1-cyclohexyl-1,3,3-trimethylthiourea.
    /// </summary>
    private static readonly DihedralForm BranchedThioureaNitrogen = new(
        -4.506,
        -2.017,
        1.533,
        -5.7253747,
        4.6362221,
        Fourfold: 1.203
    );

    /// <summary>
    /// A bond that <see cref="BranchedAmideNitrogenBond" /> finds whose acyl carbon has a double bond to a sulfur and
    /// a single bond to a second nitrogen: the carbon, the nitrogen, the carbon's two substituents and the thiocarbonyl
    /// carbon; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int[] Substituents, int Acyl)? BranchedThioureaNitrogenBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        if (BranchedAmideNitrogenBond(molecule, bond) is not { } amide)
            return null;
        var (elements, _, partners, _, adjacency) = molecule;
        if (elements[partners[amide.Acyl]] != AtomicNumber.Sulfur)
            return null;
        foreach (var neighbour in adjacency[amide.Acyl])
            if (neighbour != amide.Nitrogen && elements[neighbour] == AtomicNumber.Nitrogen)
                return amide;
        return null;
    }
}
