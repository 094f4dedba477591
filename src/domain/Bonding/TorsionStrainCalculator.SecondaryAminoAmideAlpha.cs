using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries an amine's nitrogen and one carbon, against a secondary amide's carbonyl carbon,
/// as the α carbon of prilocaine's, mepivacaine's and bupivacaine's anilides or of an amino acid's N-methyl amide: the
/// nitrogen rests near syn to the carbonyl's oxygen, as beside a tertiary amide, and the bond takes that amide's
/// forms of the two dihedrals to the oxygen, which the MMFF94 torsion terms about such a bond follow as closely (r
/// 0.98 to 0.99 on 2-amino-N-methylpropanamide, 2-(methylamino)-N-methylpropanamide and
/// 2-(methylamino)-N-phenylpropanamide, whose bonds the choice was made beside).
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are an amine's nitrogen or its ammonium and a tetrahedral
    /// carbon, against a carbon whose double bond is to an oxygen and whose other end is a nitrogen that carries one
    /// carbon and one hydrogen besides: the α carbon, the carbonyl's carbon, the nitrogen, the α carbon's other carbon
    /// and the oxygen; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen)? SecondaryAminoAmideAlphaBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) =>
        AminoAmideAlphaEnds(
            molecule,
            bond,
            static (molecule, carbonyl, amide) =>
                molecule.Adjacency[amide].Distinct().Count() == 3
                && molecule.Adjacency[amide].Distinct().Count(atom => molecule.Elements[atom] == AtomicNumber.Hydrogen)
                    == 1
                && molecule
                    .Adjacency[amide]
                    .Distinct()
                    .Count(atom => atom != carbonyl && molecule.Kinds[atom] is EndKind.Alkyl or EndKind.Aryl) == 1
        );
}
