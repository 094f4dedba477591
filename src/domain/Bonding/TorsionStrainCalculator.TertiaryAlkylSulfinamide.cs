using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A sulfinyl sulfur's bond to a secondary sulfinamide's NH, where the sulfur's carbon is a tertiary alkyl one, as a
/// tert-butanesulfinamide's, the N-alkyl sulfinamides that an N-sulfinyl imine's addition gives. A methyl or an
/// ethyl on the sulfur rests syn or anti to the nitrogen's carbon; a tert-butyl cannot stand syn to it, and rests
/// 120° to 150° from it in a broad well over the anti form, rising steeply into the syn one. MMFF94's terms about the
/// bond span about 1 kcal/mol and put its minima at 60° and 240°, while the molecule rises 14 to 18 kcal/mol syn. So
/// the bond is read on the dihedral from the sulfur's carbon to the nitrogen's, 0.47 cos θ + 0.15 cos 2θ − 0.02 cos 3θ,
/// lowest near 134° either side. Shaped on the relaxed MMFF94 scans of the S–N bonds of
/// N-(1-phenylethyl)- and N-benzyl-2-methylpropane-2-sulfinamide.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>0.47 cos θ + 0.15 cos 2θ − 0.02 cos 3θ, least near ±134° (−0.3465909) and most syn (0.60).</summary>
    private static readonly DihedralForm TertiaryAlkylSulfinamideCarbon = new(0.47, 0.15, -0.02, -0.3465909, 0.60);

    /// <summary>
    /// The dihedral from the sulfur's carbon, across the S–N bond, to the nitrogen's, where the bond is a sulfinyl
    /// sulfur's, whose carbon has four heavy neighbours, to a nitrogen with one hydrogen and one tetrahedral carbon;
    /// else null.
    /// </summary>
    private static (int, int, int, int)? TertiaryAlkylSulfinamideDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (sulfur, nitrogen, _, _) in bond.BothWays)
        {
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || SulfinylEnds(molecule, sulfur, nitrogen) is not (var sulfinylCarbon, _)
                || elements[sulfinylCarbon] != AtomicNumber.Carbon
                || kinds[sulfinylCarbon] != EndKind.Alkyl
                || HeavyNeighbours(molecule, sulfinylCarbon) != 4
                || SecondaryAmineCarbon(molecule, nitrogen, sulfur) is not { } carbon
            )
                continue;
            return (sulfinylCarbon, sulfur, nitrogen, carbon);
        }

        return null;
    }

    /// <summary>
    /// The one carbon besides <paramref name="sulfur" /> of a nitrogen with three neighbours, the third a hydrogen,
    /// where that carbon is tetrahedral; else null.
    /// </summary>
    private static int? SecondaryAmineCarbon(PerceivedMolecule molecule, int nitrogen, int sulfur)
    {
        var (carbon, hydrogens, others) = (-1, 0, 0);
        foreach (var atom in molecule.Adjacency[nitrogen].Distinct())
        {
            if (atom == sulfur)
                continue;
            if (molecule.Elements[atom] == AtomicNumber.Hydrogen)
                hydrogens++;
            else if (carbon < 0 && molecule.Kinds[atom] == EndKind.Alkyl)
                carbon = atom;
            else
                others++;
        }
        return carbon >= 0 && hydrogens == 1 && others == 0 ? carbon : null;
    }
}
