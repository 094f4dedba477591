using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon with two carbons and a hydroxyl's or an ether's oxygen, an amine's nitrogen, a halogen, a thioether's sulfur or a nitro group
/// against an aldehyde's carbon, as 2-hydroxy-2-methylpropanal's, an α-aminoisobutyraldehyde's or
/// 2-chloro-2-methylpropanal's: the heteroatom rests eclipsing the carbonyl's oxygen and reads highest a sixth of a turn
/// past it, where the two carbons stand beside the oxygen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the heteroatom to the carbonyl's oxygen: for an oxygen −0.63 cos θ − 0.22 cos 2θ − 0.76 cos 3θ,
    /// for a nitrogen −0.44 cos θ − 0.07 cos 2θ − 0.50 cos 3θ, for a halogen, a thioether's sulfur or a nitro group's nitrogen −0.42 cos θ − 0.05 cos 2θ − 0.48 cos 3θ.
    /// The carbons' parts are left in these, as in a tertiary amide's. Fitted to the MMFF94 torsion terms about the
    /// C–CHO bonds of 2-hydroxy-, 2-amino- and 2-chloro-2-methylpropanal.
    /// </summary>
    private static readonly TertiaryEndForms TertiaryAldehyde = new(
        Carbon: new(0, 0, 0),
        Oxygen: new(-0.63, -0.22, -0.76),
        Nitrogen: new(-0.44, -0.07, -0.50),
        Halogen: new(-0.42, -0.05, -0.48),
        CarbonsAlone: false
    );

    /// <summary>The bond from such a carbon to an aldehyde's carbon; else null.</summary>
    private static TertiaryCarbonEnd? TertiaryAldehydeBond(PerceivedMolecule molecule, BondEnds bond) =>
        TertiaryCarbonEndBond(
            molecule,
            bond,
            TertiaryAldehyde,
            (end, across) =>
                molecule.Elements[end] == AtomicNumber.Carbon
                && across is [var oxygen]
                && oxygen == molecule.Partners[end]
                && molecule.Elements[oxygen] == AtomicNumber.Oxygen
                && molecule.Adjacency[end].Distinct().Count() == 3
        );
}
