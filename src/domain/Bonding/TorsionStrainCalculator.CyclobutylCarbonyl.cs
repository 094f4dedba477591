using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A four-membered ring's carbon that carries a substituent besides the ring, against a carbonyl carbon, as a
/// 1-methylcyclobutanecarboxylic acid's or a 3-methyloxetane-3-carboxamide's: the ring closes the angle between its
/// two carbons at the bond to some 90°, so the three substituents are not alike as the tertiary alkyl term reads them.
/// The carbonyl's oxygen rests anti to the substituent, over the ring, and is highest near a ring carbon's bond.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the substituent to the carbonyl's oxygen: −0.20 cos 2θ + 0.60 cos 3θ, lowest anti, highest near ±120°.
    /// Shaped on the MMFF94 torsion terms about 1-methylcyclobutanecarboxamide's C–C(=O) bond.
    /// </summary>
    private static readonly DihedralForm CyclobutylCarbonyl = new(0, -0.20, 0.60, -0.80, 0.7103221);

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents beyond the bond are two tetrahedral carbons of one ring of four
    /// with it and one more atom, against a carbonyl carbon: the dihedral from that atom to the carbonyl's oxygen;
    /// else null.
    /// </summary>
    private static (int, int, int, int)? CyclobutylCarbonylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (rotor, carbonyl, ends, _) in bond.BothWays)
        {
            if (
                kinds[rotor] != EndKind.Alkyl
                || ends.Length != 3
                || kinds[carbonyl] != EndKind.Carbonyl
                || partners[carbonyl] is not (>= 0 and var oxygen)
                || elements[oxygen] != AtomicNumber.Oxygen
            )
                continue;
            for (var s = 0; s < 3; s++)
            {
                var (first, second) = (ends[(s + 1) % 3], ends[(s + 2) % 3]);
                if (
                    kinds[first] == EndKind.Alkyl
                    && kinds[second] == EndKind.Alkyl
                    && elements[ends[s]] != AtomicNumber.Hydrogen
                    && StepsAround(adjacency, rotor, first, second) == 2
                )
                    return (ends[s], rotor, carbonyl, oxygen);
            }
        }

        return null;
    }
}
