using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon with two carbons and a hydroxyl's or an ether's oxygen, an amine's nitrogen, a halogen, a
/// thioether's sulfur or a nitro group against an aryl ketone's carbonyl carbon, as the α-hydroxy and α-amino ketones
/// 2-hydroxy-2-methyl-1-phenylpropan-1-one, 1-hydroxycyclohexyl phenyl ketone or a 2-morpholinopropiophenone: the
/// heteroatom rests eclipsing the carbonyl's oxygen and reads highest anti to it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the heteroatom to the carbonyl's oxygen: for an oxygen −0.55 cos θ − 0.21 cos 2θ − 0.27 cos 3θ,
    /// for a nitrogen −0.36 cos θ − 0.06 cos 2θ, for a halogen, a thioether's sulfur or a nitro group's nitrogen −0.41
    /// cos θ − 0.12 cos 2θ, the carbons' parts left in these as in a tertiary amide's. Fitted to the MMFF94 torsion
    /// terms about the C–C(=O) bonds of 2-hydroxy-, 2-amino- and 2-chloro-2-methyl-1-phenylpropan-1-one.
    /// </summary>
    private static readonly TertiaryEndForms TertiaryArylKetone = new(
        Carbon: new(0, 0, 0),
        Oxygen: new(-0.55, -0.21, -0.27),
        Nitrogen: new(-0.36, -0.06, 0),
        Halogen: new(-0.41, -0.12, 0),
        CarbonsAlone: false
    );

    /// <summary>The bond from such a carbon to a ketone's carbonyl carbon whose other neighbour is an aryl ring's carbon; else null.</summary>
    private static TertiaryCarbonEnd? TertiaryArylKetoneBond(PerceivedMolecule molecule, BondEnds bond) =>
        TertiaryCarbonEndBond(
            molecule,
            bond,
            TertiaryArylKetone,
            (end, across) =>
                IsCarbonylBeside(molecule, end, across, AtomicNumber.Carbon)
                && molecule.Kinds[across[0] == molecule.Partners[end] ? across[1] : across[0]] == EndKind.Aryl
        );
}
