using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon's bond to the flat nitrogen of an open-chain thiourea whose other carbon is a secondary carbon
/// too, as 1,1-diisopropyl-3,3-dimethylthiourea's or an N,N-diisopropyl morpholine- or pyrrolidine-carbothioamide's.
/// The large sulfur on one side and the second nitrogen's carbons, turned out of the thiourea's plane, on the other
/// crowd both branches alike, so that neither side keeps the part it has on an amide: either carbon rests with its
/// hydrogen in the plane, towards the thiocarbonyl carbon or towards the other branch, the two wells nearly level, as
/// the other branch turns over to make room. It reads highest with its hydrogen a little past perpendicular towards the
/// other branch, where one of its carbons eclipses the thiocarbonyl carbon, and lower perpendicular. Read from the
/// direction opposite the carbon's two carbons, where its hydrogen stands, to the thiocarbonyl carbon. A carbon whose
/// substituents close a three- or four-membered ring is left out.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the direction opposite the carbon's two carbons to the thiocarbonyl carbon: −0.339 cos θ − 1.734 cos 2θ +
    /// 0.883 cos 3θ + 0.089 cos 4θ + 0.437 cos 6θ, lowest near 169°, the hydrogen towards the other branch, nearly as
    /// low near 30°, highest near 113°. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of
    /// 1,1-diisopropyl-3,3-dimethylthiourea and 1,1-dicyclohexyl-3,3-dimethylthiourea.
    /// </summary>
    private static readonly DihedralForm DibranchedThioureaNitrogen = new(
        -0.339,
        -1.734,
        0.883,
        -1.7738616,
        2.4835617,
        Fourfold: 0.089,
        Sixfold: 0.437
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons that close no ring of three or four
    /// with it, against a flat nitrogen whose other two ends are a carbon with a double bond to a sulfur and a single
    /// bond to a second nitrogen, and another such tetrahedral carbon, the two on no ring with the nitrogen: the carbon,
    /// the nitrogen, the carbon's two substituents and the thiocarbonyl carbon; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int[] Substituents, int Acyl)? DibranchedThioureaNitrogenBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, _, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
            if (
                DibranchedAcyl(molecule, carbon, nitrogen, substituents, across) is { } acyl
                && elements[partners[acyl]] == AtomicNumber.Sulfur
                && CarriesSecondNitrogen(acyl, nitrogen)
            )
                return (carbon, nitrogen, substituents, acyl);

        return null;

        bool CarriesSecondNitrogen(int acyl, int nitrogen)
        {
            foreach (var neighbour in adjacency[acyl])
                if (neighbour != nitrogen && elements[neighbour] == AtomicNumber.Nitrogen)
                    return true;
            return false;
        }
    }
}
