namespace Tavrel.Domain.Bonding;

/// <summary>
/// An amino acid's or ester's bond from its α carbon to its carbonyl carbon where the nitrogen carries a carbamate, a
/// urea or a formyl group, as a Boc-, Cbz- or N-formyl amino acid's: the MMFF94 torsion terms about the bond are the
/// N-acyl amino acid's, and the bond takes that form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a nitrogen that is no amine's, bonded to a carbonyl carbon
    /// whose other neighbours are no carbons, and a tetrahedral carbon, against a carbon whose double bond is to an
    /// oxygen and whose other end is an oxygen: the α carbon, the carbonyl's carbon, the nitrogen, the carbon and the
    /// oxygen; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen)? CarbamoylAminoAcidBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) => AminoAcidAlphaBond(molecule, bond, IsCarbamoylNitrogen);

    /// <summary>
    /// A nitrogen that is no amine's, bonded to a carbonyl carbon, where no carbonyl carbon on it holds a carbon.
    /// </summary>
    private static bool IsCarbamoylNitrogen(PerceivedMolecule molecule, int atom)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        return elements[atom] == Atoms.AtomicNumber.Nitrogen
            && kinds[atom] != EndKind.Amine
            && !IsAcylNitrogen(molecule, atom)
            && adjacency[atom].Exists(acyl => kinds[acyl] == EndKind.Carbonyl);
    }
}
