namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–S bond of an alkyl aryl sulfide whose ring carries a methyl, a chlorine or a bromine beside the sulfur on
/// both sides, as 2,6-dimethylthioanisole's or 2-chloro-6-methylthioanisole's: the sulfur's carbon rests perpendicular
/// to the ring, between the two substituents, and is highest in the ring's plane, where it meets one of them.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfur's carbon, about the aryl–S axis, to either substituted ring atom, in kcal/mol: lowest at 90°,
    /// out of the ring's plane, and 8.2 to 10.8 in it, syn to either substituent, the fourfold part keeping the
    /// well broad, as the scans are (1.4 to 2.4 kcal/mol a third of a turn out of the plane). A rigid turn drives the
    /// carbon into a substituent, beyond the dihedral's end (the whole field tops at 81 to 225 kcal/mol), which a
    /// molecule takes away by its bond angles; so this form is shaped on the scans of the whole MMFF94 force field,
    /// each point minimised with the bond held, about the aryl–S bonds of 2,6-dimethylthioanisole and
    /// 2,6-dichlorothioanisole. Its twofold symmetry reads the two sides alike, whichever substituent each carries.
    /// </summary>
    private static readonly DihedralForm DiorthoArylSulfideRing = new(0, 4.257, 0, -3.707, 4.807, Fourfold: 0.550);

    /// <summary>
    /// From a thioether's sulfur, bonded to a tetrahedral carbon and to an aromatic carbon of a ring of six whose two
    /// ring atoms beside it each carry a methyl, a chlorine or a bromine: from the tetrahedral carbon to the ring atom
    /// of the lower index; else none.
    /// </summary>
    private static (int, int, int, int)? DiorthoArylSulfideDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        foreach (var (carbon, sulfur, ring, _, substituted) in ArylSulfideOrthos(molecule, bond))
            if (substituted.Length == 2)
                return (carbon, sulfur, ring, Math.Min(substituted[0], substituted[1]));

        return null;
    }
}
