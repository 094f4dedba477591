using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2 between an alkene's carbon and an aldehyde's, a ketone's or an aldimine's, an aldoxime's or an aldehyde
/// hydrazone's carbon, as but-3-enal's, pent-4-en-2-one's and an N-alkyl but-3-en-1-imine's: the alkene's carbon rests eclipsing the carbonyl's oxygen or
/// the imine's nitrogen, and the bond reads highest with it anti to them, where the eclipsing term that a tetrahedral
/// substituent takes against a double bond puts two more minima a third of a turn either side. Each is measured from
/// the alkene's carbon to the double bond's partner.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// −1.49 cos θ − 0.37 cos 2θ − 0.62 cos 3θ, lowest at 0°, highest at 180°. Shaped on the MMFF94 torsion terms about
    /// but-3-enal's CH2–CHO bond.
    /// </summary>
    private static readonly DihedralForm AllylAldehyde = new(-1.49, -0.37, -0.62, -2.48, 1.74);

    /// <summary>
    /// −0.77 cos θ − 0.64 cos 2θ − 0.20 cos 3θ, lowest at 0°, highest near 94° from it on either side, with anti little
    /// below. Shaped on the MMFF94 torsion terms about pent-4-en-2-one's CH2–C(=O) bond.
    /// </summary>
    private static readonly DihedralForm AllylKetone = new(-0.77, -0.64, -0.20, -1.61, 0.6459039);

    /// <summary>
    /// −0.75 cos θ + 0.31 cos 2θ − 0.77 cos 3θ, lowest at 0°, highest at 180°, with two shallower minima near ±120°.
    /// Shaped on the MMFF94 torsion terms about N-methylbut-3-en-1-imine's CH2–CH=N bond.
    /// </summary>
    private static readonly DihedralForm AllylImine = new(-0.75, 0.31, -0.77, -1.21, 1.83);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a carbon with a double bond to another carbon, against a
    /// carbon whose double bond is to an oxygen and whose one other heavy neighbour, if any, is a carbon, or whose
    /// double bond is to a nitrogen and whose other heavy neighbours are carbons: the dihedral from the alkene's carbon
    /// to the double bond's partner, and its form; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? AllylCarbonylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, _) = molecule;
        foreach (var (carbon, carbonyl, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents is not [var alkene]
                || elements[alkene] != AtomicNumber.Carbon
                || shapes[alkene] != TorsionShape.Planar
                || partners[alkene] < 0
                || elements[partners[alkene]] != AtomicNumber.Carbon
                || elements[carbonyl] != AtomicNumber.Carbon
                || shapes[carbonyl] != TorsionShape.Planar
                || partners[carbonyl] < 0
            )
                continue;
            var partner = partners[carbonyl];
            var others = 0;
            var allCarbons = true;
            foreach (var atom in across)
                if (atom != partner)
                {
                    others++;
                    allCarbons &= elements[atom] == AtomicNumber.Carbon;
                }
            if (!allCarbons)
                continue;
            DihedralForm? form =
                elements[partner] == AtomicNumber.Oxygen
                    ? others == 0
                        ? AllylAldehyde
                        : others == 1
                            ? AllylKetone
                            : null
                    : elements[partner] == AtomicNumber.Nitrogen && others == 0
                        ? AllylImine
                        : null;
            if (form is { } found)
                return ((alkene, carbon, carbonyl, partner), found);
        }

        return null;
    }
}
