using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon with two carbons and an amine's nitrogen, a halogen, a thioether's sulfur or a nitro group
/// against a carboxylic acid's or an alkyl ester's carbon, as α-aminoisobutyric acid drawn neutral, a
/// 2-chloroisobutyric acid or ethyl 2-bromoisobutyrate: the heteroatom rests eclipsing the carbonyl's oxygen or anti
/// to it, the methyls' pulls to the acid's plane ruling, and reads highest perpendicular to the plane. A hydroxyl or an
/// ether's oxygen on the carbon takes the α-oxy acid's term instead.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the heteroatom to the carbonyl's oxygen: −0.45 cos θ − 0.50 cos 2θ + 0.17 cos 3θ, alike for a
    /// nitrogen and a halogen, the carbons' parts left in it as in a tertiary amide's. Fitted to the MMFF94 torsion
    /// terms about the C–COOH bonds of 2-chloro- and 2-amino-2-methylpropanoic acid.
    /// </summary>
    private static readonly TertiaryEndForms TertiaryAcid = new(
        Carbon: new(0, 0, 0),
        Oxygen: null,
        Nitrogen: new(-0.45, -0.50, 0.17),
        Halogen: new(-0.45, -0.50, 0.17),
        CarbonsAlone: false
    );

    /// <summary>
    /// The bond from such a carbon to a carbon with a double bond to an oxygen whose third neighbour is an oxygen that
    /// carries one hydrogen or one tetrahedral carbon; else null.
    /// </summary>
    private static TertiaryCarbonEnd? TertiaryAcidBond(PerceivedMolecule molecule, BondEnds bond) =>
        TertiaryCarbonEndBond(
            molecule,
            bond,
            TertiaryAcid,
            (end, across) =>
                IsCarbonylBeside(molecule, end, across, AtomicNumber.Oxygen)
                && (across[0] == molecule.Partners[end] ? across[1] : across[0]) is var single
                && molecule.Partners[single] < 0
                && molecule.Adjacency[single].Distinct().Count() == 2
                && molecule
                    .Adjacency[single]
                    .TrueForAll(atom =>
                        atom == end
                        || molecule.Elements[atom] == AtomicNumber.Hydrogen
                        || molecule.Kinds[atom] == EndKind.Alkyl
                    )
        );
}
