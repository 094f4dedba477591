using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon with three carbons, or two and a hydroxyl's or an ether's oxygen, an amine's nitrogen, a
/// halogen, a thioether's sulfur or a nitro group, against an alkene's carbon that carries a hydrogen besides, as 3,3-dimethylbut-1-ene's, a tertiary allylic
/// alcohol's such as linalool's or 2-methylbut-3-en-2-amine's: a substituent rests eclipsing the double bond, the
/// heteroatom rather anti to it than eclipsing, and each carbon's threefold term turns with it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from each substituent to the double bond's other carbon: for a carbon −0.49 cos 3θ; for an oxygen
    /// 0.48 cos θ − 0.62 cos 3θ, for a nitrogen 0.55 cos θ − 0.23 cos 2θ − 0.73 cos 3θ, for a halogen, a thioether's sulfur or a nitro group's nitrogen 0.27 cos θ + 0.15
    /// cos 2θ − 0.32 cos 3θ. The carbons' onefold and twofold parts are left in the heteroatom's, for they stand a third
    /// of a turn either side of it. Fitted to the MMFF94 torsion terms about the C–CH= bonds of 3,3-dimethylbut-1-ene,
    /// 2-methylbut-3-en-2-ol, 2-methylbut-3-en-2-amine and 3-chloro-3-methylbut-1-ene.
    /// </summary>
    private static readonly TertiaryEndForms TertiaryAllyl = new(
        Carbon: new(0, 0, -0.49),
        Oxygen: new(0.48, 0, -0.62),
        Nitrogen: new(0.55, -0.23, -0.73),
        Halogen: new(0.27, 0.15, -0.32),
        CarbonsAlone: true
    );

    /// <summary>The bond from such a carbon to an alkene's carbon whose one other neighbour is a hydrogen; else null.</summary>
    private static TertiaryCarbonEnd? TertiaryAllylBond(PerceivedMolecule molecule, BondEnds bond) =>
        TertiaryCarbonEndBond(
            molecule,
            bond,
            TertiaryAllyl,
            (end, across) =>
                molecule.Elements[end] == AtomicNumber.Carbon
                && across is [var partner]
                && partner == molecule.Partners[end]
                && molecule.Elements[partner] == AtomicNumber.Carbon
                && molecule.Adjacency[end].Distinct().Count() == 3
        );
}
