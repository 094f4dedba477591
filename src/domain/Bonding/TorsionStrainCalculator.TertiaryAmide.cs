using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon with two carbons and a hydroxyl's or an ether's oxygen, an amine's nitrogen, a halogen, a thioether's sulfur or a nitro group,
/// or an amide's nitrogen as an acylated Aib's, against an amide's carbonyl carbon, as 2-hydroxy-2-methylpropanamide's, a 2-aminoisobutyramide's or a
/// 2-bromoisobutyramide's: the heteroatom rests eclipsing the carbonyl's oxygen, and the bond reads highest with it a
/// sixth of a turn past it, towards the nitrogen, where the two carbons stand beside the oxygen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the heteroatom to the carbonyl's oxygen: for an oxygen −1.04 cos θ + 0.11 cos 2θ − 1.28 cos 3θ,
    /// for a nitrogen −0.85 cos θ + 0.26 cos 2θ − 1.00 cos 3θ, for a halogen, a thioether's sulfur or a nitro group's nitrogen −0.84 cos θ + 0.28 cos 2θ − 0.99 cos 3θ.
    /// The carbons' parts are left in these: they stand a third of a turn either side, where their onefold and twofold
    /// parts fold into the heteroatom's and their threefold adds to it. Fitted to the MMFF94 torsion terms about the
    /// C–C(=O) bonds of 2-hydroxy-, 2-amino- and 2-chloro-2-methylpropanamide. For an amide's nitrogen on the carbon,
    /// as an acylated α,α-disubstituted amino acid's amide's ψ: −0.97 cos θ − 0.75 cos 2θ − 0.86 cos 3θ, fitted to the
    /// torsion terms about the Cα–C(=O) bonds of N-acetyl-Aib-N-methylamide and N-acetyl-α-methylalaninamide. The
    /// carbons' threefold part, −0.52 cos 3θ, which two or three heteroatoms on the carbon would count again, shaped on
    /// the torsion terms about 2,2-dichloropropanamide's C–C(=O) bond.
    /// </summary>
    private static readonly TertiaryEndForms TertiaryAmide = new(
        Carbon: new(0, 0, 0),
        Oxygen: new(-1.04, 0.11, -1.28),
        Nitrogen: new(-0.85, 0.26, -1.00),
        Halogen: new(-0.84, 0.28, -0.99),
        CarbonsAlone: false,
        AcylaminoNitrogen: new(-0.97, -0.75, -0.86),
        CarbonThreefold: -0.52
    );

    /// <summary>The bond from such a carbon to an amide's carbonyl carbon; else null.</summary>
    private static TertiaryCarbonEnd? TertiaryAmideBond(PerceivedMolecule molecule, BondEnds bond) =>
        TertiaryCarbonEndBond(
            molecule,
            bond,
            TertiaryAmide,
            (end, across) => IsCarbonylBeside(molecule, end, across, AtomicNumber.Nitrogen)
        );
}
