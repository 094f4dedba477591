using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A bond from an enol's oxygen, whose other neighbour is a carbon with a plain double bond to a carbon, as a vinyl,
    /// an isopropenyl or a phosphoenolpyruvate's, to a phosphoryl group's phosphorus with three more substituents, as
    /// an enol phosphate's or an enol phosphonate's: the staggered term, the alkene's carbon lowest between two of the
    /// phosphorus's substituents and highest eclipsing one, as an aryl phosphate's. The oxygen lends its lone pair to
    /// the double bond, yet the MMFF94 force field's torsion terms about the bond are a threefold rotor's (1.9 kcal/mol
    /// across), and the anti term that an ester's oxygen takes would read the same at every angle against three
    /// substituents a third of a turn apart. Nothing is shaped here. Else none.
    /// </summary>
    private static BondEnds? EnolPhosphorylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var read in bond.BothWays)
        {
            var (oxygen, phosphorus, onOxygen, onPhosphorus) = read;
            if (
                elements[oxygen] == AtomicNumber.Oxygen
                && onOxygen is [var enol]
                && adjacency[oxygen].Distinct().Count() == 2
                && elements[enol] == AtomicNumber.Carbon
                && kinds[enol] != EndKind.Aryl
                && shapes[enol] == TorsionShape.Planar
                && partners[enol] >= 0
                && elements[partners[enol]] == AtomicNumber.Carbon
                && onPhosphorus.Length == 3
                && IsPhosphoryl(elements, adjacency, phosphorus)
            )
                return read;
        }

        return null;
    }
}
