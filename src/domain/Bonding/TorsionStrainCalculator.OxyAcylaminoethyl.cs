using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The C–C bond from a carbon that carries an oxygen to a CH2 on a secondary amide's nitrogen, as an
/// N-(2-hydroxyethyl) or N-(2-alkoxyethyl) amide's, or the acetamidomethyl chain on linezolid's and rivaroxaban's
/// oxazolidinone: the nitrogen rests gauche to the oxygen, a little more than a sixth of a turn from it, anti lies a
/// little above, and the bond reads highest with the two eclipsed.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the oxygen to the amide's nitrogen: 0.51 cos θ + 1.18 cos 2θ + 1.42 cos 3θ, lowest near ±70°, highest syn.
    /// Shaped on the MMFF94 torsion terms about the CH2–CH2 bond of N-(2-methoxyethyl)acetamide and the CH2–CH bond of
    /// N-(2-hydroxypropyl)acetamide.
    /// </summary>
    private static readonly DihedralForm OxyAcylaminoethyl = new(0.51, 1.18, 1.42, -1.9598734, 3.11);

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents beyond the bond are an oxygen with two neighbours and at most one
    /// carbon besides, against a tetrahedral carbon whose one heavy substituent is a nitrogen with a hydrogen and a
    /// carbon whose double bond is to an oxygen: the dihedral from the oxygen to the nitrogen; else null.
    /// </summary>
    private static (int, int, int, int)? OxyAcylaminoethylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, methylene, onCarbon, onMethylene) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || kinds[methylene] != EndKind.Alkyl
                || onMethylene is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || adjacency[nitrogen].Distinct().Count() != 3
                || adjacency[nitrogen].Distinct().Count(atom => elements[atom] == AtomicNumber.Hydrogen) != 1
                || adjacency[nitrogen].Distinct().Count(atom => kinds[atom] == EndKind.Carbonyl) != 1
                || onCarbon.Length is 0 or > 2
            )
                continue;
            var oxygen = -1;
            var others = 0;
            foreach (var atom in onCarbon)
                if (elements[atom] == AtomicNumber.Oxygen && adjacency[atom].Distinct().Count() == 2 && oxygen < 0)
                    oxygen = atom;
                else if (elements[atom] == AtomicNumber.Carbon)
                    others++;
            if (oxygen >= 0 && others == onCarbon.Length - 1)
                return (oxygen, carbon, methylene, nitrogen);
        }

        return null;
    }
}
