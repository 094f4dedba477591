using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon with two carbons and a hydroxyl's or an ether's oxygen, an amine's nitrogen, a halogen, a thioether's sulfur or a nitro group
/// against a dialkyl ketone's carbonyl carbon, as 3-hydroxy-3-methylbutan-2-one's, an α-amino ketone's or
/// 3-chloro-3-methylbutan-2-one's: the heteroatom rests eclipsing the carbonyl's oxygen and reads highest a sixth of a
/// turn past it, where the two carbons stand beside the oxygen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the heteroatom to the carbonyl's oxygen: for an oxygen −0.53 cos θ − 0.19 cos 2θ − 0.56 cos 3θ,
    /// for a nitrogen −0.34 cos θ − 0.03 cos 2θ − 0.29 cos 3θ, for a halogen, a thioether's sulfur or a nitro group's nitrogen −0.35 cos θ − 0.03 cos 2θ − 0.29 cos 3θ.
    /// The carbons' parts are left in these, as in a tertiary amide's. Fitted to the MMFF94 torsion terms about the
    /// C–C(=O) bonds of 3-hydroxy-, 3-amino- and 3-chloro-3-methylbutan-2-one.
    /// </summary>
    private static readonly TertiaryEndForms TertiaryKetone = new(
        Carbon: new(0, 0, 0),
        Oxygen: new(-0.53, -0.19, -0.56),
        Nitrogen: new(-0.34, -0.03, -0.29),
        Halogen: new(-0.35, -0.03, -0.29),
        CarbonsAlone: false
    );

    /// <summary>The bond from such a carbon to a ketone's carbonyl carbon whose other neighbour is a tetrahedral carbon; else null.</summary>
    private static TertiaryCarbonEnd? TertiaryKetoneBond(PerceivedMolecule molecule, BondEnds bond) =>
        TertiaryCarbonEndBond(
            molecule,
            bond,
            TertiaryKetone,
            (end, across) =>
                IsCarbonylBeside(molecule, end, across, AtomicNumber.Carbon)
                && molecule.Kinds[across[0] == molecule.Partners[end] ? across[1] : across[0]] == EndKind.Alkyl
        );
}
