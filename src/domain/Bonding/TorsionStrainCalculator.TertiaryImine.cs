using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon with three carbons, or two and a hydroxyl's or an ether's oxygen, an amine's nitrogen, a
/// halogen, a thioether's sulfur or a nitro group, against an aldimine's or an aldoxime's CH=N carbon, as
/// pivalaldehyde oxime's, an N-alkyl aldimine's or aldicarb's, or a ketimine's, a ketoxime's or a ketone hydrazone's
/// carbon, as pinacolone oxime's: the bond turns much as a tert-butyl's does, a substituent resting eclipsing the
/// double bond, the heteroatom pulling only a little from the carbons.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from each substituent to the double bond's nitrogen: for a carbon −0.19 cos 3θ; for an oxygen
    /// −0.03 cos θ + 0.08 cos 2θ − 0.18 cos 3θ, for a nitrogen −0.04 cos θ + 0.07 cos 2θ − 0.19 cos 3θ, for a halogen,
    /// a thioether's sulfur or a nitro group's nitrogen −0.03 cos θ + 0.10 cos 2θ − 0.18 cos 3θ, the carbons' onefold
    /// and twofold parts left in the heteroatom's. Fitted to the MMFF94 torsion terms about the C–CH=N bonds of
    /// 2,2-dimethylpropanal oxime and 2-hydroxy-, 2-amino- and 2-chloro-2-methylpropanal oxime.
    /// </summary>
    private static readonly TertiaryEndForms TertiaryImine = new(
        Carbon: new(0, 0, -0.19),
        Oxygen: new(-0.03, 0.08, -0.18),
        Nitrogen: new(-0.04, 0.07, -0.19),
        Halogen: new(-0.03, 0.10, -0.18),
        CarbonsAlone: true
    );

    /// <summary>
    /// The bond from such a carbon to a carbon with a double bond to a nitrogen and a hydrogen or a carbon besides, an
    /// aldimine's or a ketimine's; else null.
    /// </summary>
    private static TertiaryCarbonEnd? TertiaryImineBond(PerceivedMolecule molecule, BondEnds bond) =>
        TertiaryCarbonEndBond(
            molecule,
            bond,
            TertiaryImine,
            (end, across) =>
                molecule.Elements[end] == AtomicNumber.Carbon
                && molecule.Partners[end] is var partner and >= 0
                && molecule.Elements[partner] == AtomicNumber.Nitrogen
                && across switch
                {
                    [var only] => only == partner,
                    // A ketimine's, a ketoxime's or a ketone hydrazone's carbon, whose other substituent is a carbon.
                    [var first, var second] => first == partner
                        ? molecule.Kinds[second] is EndKind.Alkyl or EndKind.Aryl
                        : second == partner && molecule.Kinds[first] is EndKind.Alkyl or EndKind.Aryl,
                    _ => false,
                }
                && molecule.Adjacency[end].Distinct().Count() == 3
        );
}
