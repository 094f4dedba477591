using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryl sulfonate's or an aryl sulfamate's ester O–S bond, as phenyl methanesulfonate's, phenyl
/// p-toluenesulfonate's or phenyl N,N-dimethylsulfamate's: the ring rests anti to the sulfonyl's carbon or nitrogen,
/// a sulfonyl oxygen's place beside it a little higher, and highest syn, where the ring meets that substituent.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring's carbon on the ester's oxygen, about the O–S axis, to the sulfonyl's carbon or nitrogen: lowest
    /// anti, 1.3 kcal/mol 30° off it, 2.8 to 3.1 gauche and eclipsing an oxygen, and 6.3 syn. A rigid turn of this bond
    /// costs its torsion terms less than RT and drives the ring into the sulfonyl's substituent and the hydrogens
    /// beyond it, which a molecule takes away by turning its other bonds; so this form is shaped on the scans of the
    /// whole MMFF94 force field about phenyl and p-tolyl methanesulfonate's O–S bonds with each point minimised, the
    /// bond held.
    /// </summary>
    private static readonly DihedralForm ArylSulfonateEsterSubstituent = new(2.009, 0.170, 1.160, -2.999, 3.339);

    /// <summary>The form of an aryl sulfonate ester's term, or none.</summary>
    private static DihedralForm? ArylSulfonateForm(TorsionTerm term) =>
        term == TorsionTerm.ArylSulfonateEster ? ArylSulfonateEsterSubstituent : null;

    /// <summary>The O–S bond of an aryl sulfonate or sulfamate ester, read either way; else none.</summary>
    private static SulfonylBond? ArylSulfonateTerm(PerceivedMolecule molecule, BondEnds bond) =>
        ArylSulfonateEsterBond(molecule, bond.J, bond.K) ?? ArylSulfonateEsterBond(molecule, bond.K, bond.J);

    /// <summary>
    /// The O–S bond from an <paramref name="oxygen" /> whose other neighbour is an aryl ring's carbon to a sulfonyl
    /// <paramref name="sulfur" /> whose other substituent is an alkyl or an aryl ring's carbon, or a sulfamate's
    /// nitrogen that carries hydrogens and alkyl carbons only, from the ring's carbon to that substituent; else none.
    /// </summary>
    private static SulfonylBond? ArylSulfonateEsterBond(PerceivedMolecule molecule, int oxygen, int sulfur)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (SulfonylEster(molecule, oxygen, sulfur) is not (var ring, var substituent) || kinds[ring] != EndKind.Aryl)
            return null;
        var takes =
            kinds[substituent] is EndKind.Alkyl or EndKind.Aryl
            || (
                elements[substituent] == AtomicNumber.Nitrogen
                && TakesSulfonamideForms(molecule, substituent)
                && adjacency[substituent]
                    .Where(atom => atom != sulfur)
                    .All(atom => elements[atom] == AtomicNumber.Hydrogen || kinds[atom] == EndKind.Alkyl)
            );
        return takes ? new(oxygen, sulfur, [ring], [substituent], [TorsionTerm.ArylSulfonateEster]) : null;
    }

    /// <summary>
    /// From an <paramref name="oxygen" /> bonded to a sulfonyl <paramref name="sulfur" /> and one other atom, as a
    /// sulfonate's or a sulfamate's ester oxygen: that atom and the sulfonyl's other substituent; else none.
    /// </summary>
    private static (int Beyond, int Substituent)? SulfonylEster(PerceivedMolecule molecule, int oxygen, int sulfur) =>
        molecule.Elements[oxygen] == AtomicNumber.Oxygen
        && molecule.Adjacency[oxygen].Where(atom => atom != sulfur).Distinct().ToArray() is [var beyond]
        && SulfonylSubstituent(molecule, sulfur, oxygen) is { } substituent
            ? (beyond, substituent)
            : null;
}
