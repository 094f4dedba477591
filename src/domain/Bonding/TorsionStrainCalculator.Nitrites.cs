using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon's bond to an alkyl nitrite's oxygen, as propyl and isopentyl nitrite's C–O: the oxygen lends its
/// lone pairs to the N=O bond, yet the carbon's substituents rest gauche or anti to the nitrogen alike, and only the
/// eclipsed forms are high, as the threefold term between two tetrahedral atoms reads them; an ester's alkoxy oxygen,
/// whose carbonyl meets the carbon's substituent, rests anti alone.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The bond read from a tetrahedral carbon with one or two heavy substituents to an oxygen whose one end is a
    /// nitrite's nitrogen: bonded to that oxygen and doubly to another, and to nothing else. Else none.
    /// </summary>
    private static BondEnds? NitriteEsterEnds(PerceivedMolecule molecule, BondEnds bond) =>
        CarbonAgainst(
            molecule,
            bond,
            static (molecule, oxygen, nitrogen) =>
            {
                var (elements, _, partners, _, adjacency) = molecule;
                return elements[oxygen] == AtomicNumber.Oxygen
                    && elements[nitrogen] == AtomicNumber.Nitrogen
                    && partners[nitrogen] >= 0
                    && partners[nitrogen] != oxygen
                    && elements[partners[nitrogen]] == AtomicNumber.Oxygen
                    && adjacency[nitrogen].Distinct().Count() == 2;
            }
        );
}
