using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries an amine's nitrogen and one carbon, against a primary amide's carbonyl carbon, as
/// the α carbon of prolinamide, of an amino acid's amide (alaninamide, leucinamide) or of a ring's carboxamide beside
/// its nitrogen (piperidine-2-carboxamide): the nitrogen rests near syn to the carbonyl's oxygen, as beside a
/// secondary or a tertiary amide, and the bond takes the tertiary amide's forms of the two dihedrals to the oxygen,
/// which the MMFF94 torsion terms about such a bond follow as closely (r 0.99 on alaninamide, whose bond the choice
/// was made beside).
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are an amine's nitrogen or its ammonium and a tetrahedral
    /// carbon, against a carbon whose double bond is to an oxygen and whose other end is a nitrogen that carries two
    /// hydrogens besides: the α carbon, the carbonyl's carbon, the nitrogen, the α carbon's other carbon and the
    /// oxygen; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen)? PrimaryAminoAmideAlphaBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) =>
        AminoAmideAlphaEnds(
            molecule,
            bond,
            static (molecule, _, amide) =>
                molecule.Adjacency[amide].Distinct().Count() == 3
                && molecule.Adjacency[amide].Distinct().Count(atom => molecule.Elements[atom] == AtomicNumber.Hydrogen)
                    == 2
        );
}
