using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral or an aryl carbon against the carbon of an imine, an oxime or a hydrazone across a C–C bond
    /// between two tetrahedral carbons: the pair rests gauche, as either against a carbonyl's carbon does, for the
    /// MMFF94 force field gives a C=N carbon the torsion parameters of a C=O one. The staggered term, which has the
    /// three staggered forms alike, missed that the chain of a sec-butyl's CH2–CH bond rests gauche to the CH=N.
    /// Nothing was shaped: the gauche term is the carbonyl's, held out on the imines, oximes and hydrazones of 2-methylbutanal,
    /// 2-methylpentanal, 2-ethylbutanal, 2-methyl-3-phenylpropanal, 2-cyclohexylpropanal and 3-methylpentan-2-one.
    /// </summary>
    private static bool IsAlkylAgainstImineCarbon(PerceivedMolecule molecule, int i, int l) =>
        (molecule.Kinds[i] is EndKind.Alkyl or EndKind.Aryl && IsImineCarbon(molecule, l))
        || (molecule.Kinds[l] is EndKind.Alkyl or EndKind.Aryl && IsImineCarbon(molecule, i));

    /// <summary>
    /// A planar carbon with a double bond to a nitrogen outside an aromatic ring and only carbons and hydrogens
    /// besides, as an aldimine's, a ketimine's, an oxime's or a hydrazone's; not an amidine's or an imidate's.
    /// </summary>
    private static bool IsImineCarbon(PerceivedMolecule molecule, int atom)
    {
        var (elements, shapes, partners, _, adjacency) = molecule;
        if (
            elements[atom] != AtomicNumber.Carbon
            || shapes[atom] != TorsionShape.Planar
            || partners[atom] < 0
            || elements[partners[atom]] != AtomicNumber.Nitrogen
        )
            return false;
        foreach (var other in adjacency[atom])
            if (
                other != partners[atom]
                && elements[other] != AtomicNumber.Carbon
                && elements[other] != AtomicNumber.Hydrogen
            )
                return false;
        return true;
    }
}
