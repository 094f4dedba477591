using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A bond from a tetrahedral carbon whose one heavy substituent is an alkene's carbon, as an allyl's, a methallyl's
    /// or a crotyl's CH2, to an ester's oxygen on a phosphoryl group: decided, as an ethyl's is, by the dihedral from
    /// that substituent to the phosphorus, with the ether term, lowest anti and highest syn. The alkene's carbon rests
    /// anti to the phosphorus as an ethyl's carbon does, where relaxed scans of the MMFF94 force field put it (the
    /// torsion terms about the bond alone are a threefold rotor's); the form is the one shaped on ethyl dimethyl
    /// phosphate's CH2–O bond, unchanged. Else none.
    /// </summary>
    private static DecidingDihedral? AllylPhosphorylEsterCarbon(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, substituents, across) in bond.BothWays)
            if (
                AllylAlkene(molecule, carbon, substituents) is { } alkene
                && elements[oxygen] == AtomicNumber.Oxygen
                && adjacency[oxygen].Distinct().Count() == 2
                && across is [var phosphorus]
                && IsPhosphoryl(elements, adjacency, phosphorus)
            )
                return new(alkene, carbon, oxygen, phosphorus, TorsionTerm.Ether);

        return null;
    }
}
