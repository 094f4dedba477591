namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a secondary amide's NH where the CH2's one heavy substituent is a CH2 on an aromatic ring, as
/// melatonin's, agomelatine's and the N-acyl phenethylamines' chains: like the β-alanine and cysteamine chains, the
/// chain stands across the amide's plane, reads highest syn to the acyl carbon and a little higher anti than across,
/// and takes their form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon with one heavy neighbour beyond, an
    /// aromatic ring's carbon, against a flat nitrogen whose one heavy neighbour besides is a carbon with a double bond
    /// to an oxygen: the carbon, the nitrogen, the substituent and the acyl carbon; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int Substituent, int Acyl)? ArylethylAmideBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) => AcylaminoethylEnds(molecule, bond, static (molecule, ring) => molecule.Kinds[ring] == EndKind.Aryl);
}
